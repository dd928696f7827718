namespace Torvane.Content;

/// <summary>
/// Where a wrist is and which way its elbow points. A hand is given as if its owner stood straight, and goes along
/// with the chest.
/// </summary>
internal readonly record struct HandPose(Vector3 At, Vector3 Elbow)
{
    /// <summary>The way the fingers point. Without one, the hand continues the forearm.</summary>
    public Vector3 Fingers { get; init; }
    public Vector3 Thumb { get; init; }

    /// <summary>From a flat hand (0) to a fist (1).</summary>
    public float Curl { get; init; } = 0.25f;

    public HandPose Mirrored => Map(Flip, Flip);

    /// <summary>A fist round something that points forward, with its top up.</summary>
    public static HandPose Gripping(int side, Vector3 grip, Vector3 forward, Vector3 up, Vector3 elbow) =>
        new(grip - Turn(forward, up) * HumanSkeleton.Grip(side), elbow)
        {
            Fingers = forward.Direction,
            Thumb = up,
            Curl = 1,
        };

    public static HandPose Open(Vector3 at, Vector3 fingers, Vector3 thumb, Vector3 elbow) =>
        new(at, elbow)
        {
            Fingers = fingers.Direction,
            Thumb = thumb,
            Curl = 0.1f,
        };

    /// <summary>A right arm swung forward at the shoulder and the elbow, in degrees.</summary>
    public static HandPose Swung(float shoulder, float elbow, float outward = 0.06f) =>
        new(
            HumanSkeleton.Shoulder
                + Quaternion.FromAngles(-shoulder, 0, 0) * Vector3.Down * HumanSkeleton.UpperArm * 0.99f
                + Quaternion.FromAngles(-shoulder - elbow, 0, 0) * Vector3.Down * HumanSkeleton.Forearm * 0.99f
                + Vector3.Right * outward,
            new(0.35f, -0.3f, -1)
        );

    public static Quaternion Turn(Vector3 fingers, Vector3 thumb) =>
        Quaternion.Facing(fingers, thumb) * Quaternion.Conjugate(HumanSkeleton.GripTurn);

    public static Quaternion FingerTurn(int side, float curl) => Quaternion.FromAngles(0, 0, side * (18 - 128 * curl));

    public HandPose Map(Func<Vector3, Vector3> point, Func<Vector3, Vector3> direction) =>
        this with
        {
            At = point(At),
            Elbow = direction(Elbow),
            Fingers = direction(Fingers),
            Thumb = direction(Thumb),
        };

    public HandPose Toward(HandPose other, float t) =>
        new(Maths.Lerp(At, other.At, t), Maths.Lerp(Elbow, other.Elbow, t))
        {
            Fingers = Maths.Lerp(Fingers, other.Fingers, t),
            Thumb = Maths.Lerp(Thumb, other.Thumb, t),
            Curl = Maths.Lerp(Curl, other.Curl, t),
        };

    private static Vector3 Flip(Vector3 v) => v with { X = -v.X };
}

/// <summary>Where an ankle is in the model's space, how the foot is turned, and which way the knee points.</summary>
internal readonly record struct FootPose(Vector3 At, Vector3 Angles, Vector3 Knee)
{
    public FootPose Mirrored => new(At with { X = -At.X }, Angles * new Vector3(1, -1, -1), Knee with { X = -Knee.X });

    /// <summary>A foot on the ground, tipped onto its toe (a positive roll) or its heel without slipping.</summary>
    public static FootPose Planted(float x, float z, float yaw = 0, float roll = 0)
    {
        var pivot = new Vector3(0, -HumanSkeleton.Ankle, roll > 0 ? HumanSkeleton.Toe : HumanSkeleton.Heel);
        var heading = Quaternion.FromAngles(0, yaw, 0);
        var at = new Vector3(x, HumanSkeleton.Ankle, z) + heading * (pivot - Quaternion.FromAngles(roll, 0, 0) * pivot);
        return new(at, new(roll, yaw, 0), heading * new Vector3(0, 0.3f, 1));
    }

    public FootPose Toward(FootPose other, float t) =>
        new(Maths.Lerp(At, other.At, t), Maths.Lerp(Angles, other.Angles, t), Maths.Lerp(Knee, other.Knee, t));
}
