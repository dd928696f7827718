namespace Torvane.Game;

/// <summary>Glides the briefing's camera to a place behind and above the level's point of interest.</summary>
public sealed class briefing_cam_work : Component
{
    public SceneObject? target
    {
        get => field.Live();
        set;
    }

    public float distance { get; set; } = 3;
    public float height { get; set; } = 3;
    public float damping { get; set; } = 5;
    public float rotationDamping { get; set; } = 10;
    public bool smoothRotation { get; set; } = true;
    public bool followBehind { get; set; } = true;

    /// <summary>The scene, and not the level, gives the camera its start and its target.</summary>
    public bool main_cam { get; init; }

    protected override void OnStart()
    {
        if (main_cam || mission_briefing_script.instance?.mylevel is not { Children: [var start, var subject, ..] })
            return;

        Object.Position = start.Position;
        target = subject;
    }

    protected override void OnLateFrame()
    {
        if (target is not { } subject)
            return;

        var wanted = subject.ToWorld(new(0, height, followBehind ? -distance : distance));
        Object.Position = Maths.Lerp(Object.Position, wanted, Time.Delta * damping);

        var facing = Quaternion.Facing(subject.Position - Object.Position, subject.Up);
        Object.Rotation = smoothRotation ? Maths.Slerp(Object.Rotation, facing, Time.Delta * rotationDamping) : facing;
    }
}
