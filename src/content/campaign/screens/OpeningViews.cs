namespace Torvane.Content;

/// <summary>Fits the briefing's cameras, and the player's first view, to the level once it has been made.</summary>
public sealed class OpeningViews : Component
{
    /// <summary>The share of its first distance to which the camera creeps.</summary>
    private const float CloseIn = 0.85f;

    /// <summary>Degrees by which the lens looks down, which lifts the subject clear of the panel.</summary>
    private const float Lift = 5;

    /// <summary>Degrees of yaw. A player who starts facing his target has him in the scope, but must still aim.</summary>
    private const float Aside = -1.7f;

    public required briefing_cam_work Follow { get; init; }
    public required Camera Lens { get; init; }
    public required Camera FromPerch { get; init; }
    public required RifleRig Rig { get; init; }

    protected override void OnStart()
    {
        if (mission_briefing_script.instance?.mylevel is not { Children: [var start, var subject, ..] })
            return;

        // The camera settles behind its subject, so the subject is turned away from where the camera starts.
        var away = subject.Position - start.Position;
        subject.Angles = new(0, away.Yaw, 0);
        (Follow.distance, Follow.height) = (away.Flat.Length() * CloseIn, -away.Y * CloseIn);
        Lens.Object.LocalAngles = new(Lift, -SplitTurn, 0);

        FromPerch.Object.Position = Rig.Object.Position + Vector3.Up * Perch.EyeHeight;
        FromPerch.Object.LookAt(subject.Position);
        Rig.PitchToward(subject.Position);
        Rig.Look.rotationX = Rig.Look.rotationXtemp = Aside;
    }

    /// <summary>A split screen shows only the right half of the view. This turn brings the subject to its middle.</summary>
    private float SplitTurn => MathF.Atan(-Lens.Pixels.X / 2 / Lens.FocalLength) * Maths.ToDegrees;
}
