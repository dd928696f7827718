namespace Torvane.Kits;

/// <summary>The switch for all the <see cref="TargetMarker"/>s of a scene. In a scene without one they always show.</summary>
public sealed class TargetTracker : Component
{
    public static TargetTracker? Instance
    {
        get => field.Live();
        private set;
    }

    public bool IsTracking { get; private set; }

    public void StartTracking() => IsTracking = true;

    public void StopTracking() => IsTracking = false;

    protected override void OnCreate() => Instance = this;
}
