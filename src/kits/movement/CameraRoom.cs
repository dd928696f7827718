namespace Torvane.Kits;

/// <summary>Keeps a camera that follows something out of walls and above the ground, and with its subject in sight.</summary>
public static class CameraRoom
{
    private const float Clearance = 0.25f;

    /// <summary>The steepest that a camera is lifted to see over what stands before its subject.</summary>
    private const float HighestLift = 70;

    /// <summary>
    /// Turns tried, in degrees up and round: rising before swinging, since what hides a subject from a camera that
    /// follows the line of fire is most often a low wall before him. The last ones look down from high above.
    /// </summary>
    private static readonly (float Lift, float Swing)[] Turns =
    [
        .. new[] { 0, 25, -25, 50, -50, 80, -80 }.SelectMany(swing =>
            new[] { 0, 12, 24, 36, 48, 60 }.Select(lift => ((float)lift, (float)swing))
        ),
        (HighestLift, 0),
        (HighestLift, 90),
        (HighestLift, -90),
        (HighestLift, 180),
    ];

    /// <summary>The point at an offset from another, or as far toward it as the scenery allows.</summary>
    public static Vector3 ClearOfScenery(Vector3 from, Vector3 offset)
    {
        var ray = new Ray(from, offset.Direction);
        var room = Physics.Raycast(ray, offset.Length() + Clearance, LayerSet.Of(Layers.Scenery))?.Distance;
        return room is { } distance ? ray.At(Math.Max(distance - Clearance, distance / 2)) : from + offset;
    }

    /// <summary>An offset raised by degrees toward the zenith, no further than <see cref="HighestLift"/>, and swung by degrees about the vertical.</summary>
    public static Vector3 Turned(Vector3 offset, float lift, float swing)
    {
        var (length, level) = (offset.Length(), offset.Flat);
        if (length < 1e-4f)
            return offset;

        var heading = level.LengthSquared() > 1e-8f ? level.Direction : -Vector3.Forward;
        var elevation = MathF.Atan2(offset.Y, level.Length()) * Maths.ToDegrees;
        var raised = Math.Max(elevation, Math.Min(elevation + lift, HighestLift)) * Maths.ToRadians;
        var round = Quaternion.About(Vector3.Up, swing) * heading;
        return (round * MathF.Cos(raised) + Vector3.Up * MathF.Sin(raised)) * length;
    }

    /// <summary>
    /// The least turn, as <see cref="Turned"/> makes it, of a camera's offset from what it follows, after which the
    /// camera, kept clear of scenery, sees every one of a subject's points past walls and parapets. Where none sees
    /// them all, the least turn that sees the most.
    /// </summary>
    public static (float Lift, float Swing) TurnToSee(Vector3 from, Vector3 offset, ReadOnlySpan<Vector3> subject)
    {
        var (best, mostSeen) = (default((float, float)), -1);
        foreach (var turn in Turns)
        {
            var seen = Seen(ClearOfScenery(from, Turned(offset, turn.Lift, turn.Swing)), subject);
            if (seen == subject.Length)
                return turn;
            if (seen > mostSeen)
                (best, mostSeen) = (turn, seen);
        }
        return best;
    }

    /// <summary>Where a camera that stands at an offset from something sees all of a subject, turned as little as will do.</summary>
    public static Vector3 Overlooking(Vector3 from, Vector3 offset, ReadOnlySpan<Vector3> subject)
    {
        var (lift, swing) = TurnToSee(from, offset, subject);
        return ClearOfScenery(from, Turned(offset, lift, swing));
    }

    /// <summary>Nothing of the scenery stands between an eye and any of the points.</summary>
    public static bool Sees(Vector3 eye, ReadOnlySpan<Vector3> points) => Seen(eye, points) == points.Length;

    /// <summary>How many of the points an eye sees past the scenery.</summary>
    private static int Seen(Vector3 eye, ReadOnlySpan<Vector3> points)
    {
        var seen = 0;
        foreach (var point in points)
            if (Physics.Between(eye, point, LayerSet.Of(Layers.Scenery)) is null)
                seen++;
        return seen;
    }
}
