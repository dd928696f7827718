namespace Torvane.Game;

/// <summary>Drives to a drop-off point, and lets its passenger out there.</summary>
public sealed class BossCarScript : Component
{
    private const float DrivingSpeed = 10;
    private const float NearEnough = 3;
    private const float SecondsToStepOut = 2;

    public required SceneObject stop1;

    /// <summary>The passenger, who is hidden until then.</summary>
    public required SceneObject target;

    private Navigator? thisAgent;
    private bool hasArrived;

    protected override void OnStart()
    {
        thisAgent = Get<Navigator>();
        thisAgent?.Destination = stop1.Position;
        thisAgent?.Speed = DrivingSpeed;
    }

    protected override void OnFrame()
    {
        if (hasArrived || Vector3.Distance(Object.Position, stop1.Position) > NearEnough)
            return;

        hasArrived = true;
        thisAgent?.Speed = 0;
        After(SecondsToStepOut, target.Show);
    }
}
