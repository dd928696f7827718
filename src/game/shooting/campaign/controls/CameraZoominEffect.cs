namespace Torvane.Game;

/// <summary>Moves the view up to the scope while the rifle is zoomed, and back afterwards.</summary>
public sealed class CameraZoominEffect : Component
{
    /// <summary>By rifle number.</summary>
    public required IReadOnlyList<Gun> MyGuns { get; init; }
    public required SceneObject MyScope { get; init; }

    private SceneObject? Scope;

    /// <summary>Where the view stood at first.</summary>
    private Vector3 Prev;

    protected override void OnStart()
    {
        Prev = Object.Position;
        After(0.1, () => Scope = Scene.FindTagged(Tags.Scope));
    }

    protected override void OnFrame()
    {
        if (!MyGuns.Nearest(Gun.Held).Zooming)
        {
            Object.Position = Maths.Approach(Object.Position, Prev, Time.Delta);
            MyScope.LocalScale = Vector3.Zero;
        }
        else if (Scope is not null)
            Object.Position = Maths.Approach(Object.Position, Scope.Position, 1.5f * Time.Delta);
    }
}
