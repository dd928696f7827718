namespace Torvane.Game;

/// <summary>A background figure that strolls to a new walkable point near it every few seconds.</summary>
public sealed class Characters_AI : Component
{
    public required float wanderRadius;

    /// <summary>Seconds between two choices.</summary>
    public float wanderTimer;

    private Navigator? agent;
    private float timer;

    protected override void OnEnable() => timer = wanderTimer = Chance.Whole(5, 10);

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < wanderTimer)
            return;

        timer = 0;
        agent ??= Get<Navigator>();
        var point = Object.Position + Chance.InSphere() * wanderRadius;
        if (WalkableGround.Near(point, wanderRadius)?.Nearest(point) is { } spot)
            agent?.Destination = spot;
    }
}
