namespace Torvane.Kits;

/// <summary>
/// Eases a following camera up and round, over whatever stands between it and its subject, and back once the way is
/// clear: so that a wall or a parapet never fills the picture in place of the subject.
/// </summary>
public sealed class SightKeeper
{
    /// <summary>The share of the way to the wanted turn that is made in a frame.</summary>
    private const float Ease = 0.12f;

    private float lift;
    private float swing;

    /// <summary>
    /// Where the camera stands: at an offset from what it follows, clear of scenery, and turned as far as it must be to
    /// see the subject's points. A weight of 0 asks for no turn, and 1 for all that is needed.
    /// </summary>
    public Vector3 Place(Vector3 from, Vector3 offset, ReadOnlySpan<Vector3> subject, float weight)
    {
        var wanted = weight > 0 ? CameraRoom.TurnToSee(from, offset, subject) : default;
        lift = Maths.Lerp(lift, wanted.Lift * Maths.Clamp01(weight), Ease);
        swing = Maths.Lerp(swing, wanted.Swing * Maths.Clamp01(weight), Ease);
        return CameraRoom.ClearOfScenery(from, CameraRoom.Turned(offset, lift, swing));
    }
}
