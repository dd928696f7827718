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
    public float Curl { get; init; } = 0.3f;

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

    public HandPose Moved(float x, float y, float z) => this with { At = At + new Vector3(x, y, z) };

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

/// <summary>A pose as a director gives it: where the hips, hands and feet are. The knees and elbows are worked out.</summary>
/// <param name="Turn">The angles of the hips.</param>
/// <param name="Bend">The angles of the chest against the hips.</param>
/// <param name="Look">The angles of the head in the model's space, whatever the body does.</param>
internal readonly record struct BodyPose(
    Vector3 Hips,
    Vector3 Turn,
    Vector3 Bend,
    Vector3 Look,
    HandPose Right,
    HandPose Left,
    FootPose RightFoot,
    FootPose LeftFoot,
    float Jaw = 0
)
{
    private static readonly TwoBones Arm = new(HumanSkeleton.UpperArm, HumanSkeleton.Forearm, -1);
    private static readonly TwoBones Leg = new(HumanSkeleton.Thigh, HumanSkeleton.Shin, 1);

    private Quaternion HalfBend => Quaternion.FromAngles(Bend / 2);
    private Quaternion ChestTurn => Quaternion.FromAngles(Turn) * HalfBend * HalfBend;

    public BodyPose WithHands(HandPose right) => this with { Right = right, Left = right.Mirrored };

    public BodyPose WithFeet(FootPose right) => this with { RightFoot = right, LeftFoot = right.Mirrored };

    /// <summary>Puts hands at places in the model's space, as the trunk is posed now.</summary>
    public BodyPose Reaching(HandPose? right = null, HandPose? left = null)
    {
        var chest = Hips + Quaternion.FromAngles(Turn) * (Offset(Bone.Spine) + HalfBend * Offset(Bone.Chest));
        var back = Quaternion.Conjugate(ChestTurn);
        return this with { Right = Carried(right) ?? Right, Left = Carried(left) ?? Left };

        HandPose? Carried(HandPose? hand) =>
            hand?.Map(point => Rest(Bone.Chest) + back * (point - chest), way => back * way);
    }

    public BodyPose Toward(BodyPose other, float t) =>
        new(
            Maths.Lerp(Hips, other.Hips, t),
            Maths.Lerp(Turn, other.Turn, t),
            Maths.Lerp(Bend, other.Bend, t),
            Maths.Lerp(Look, other.Look, t),
            Right.Toward(other.Right, t),
            Left.Toward(other.Left, t),
            RightFoot.Toward(other.RightFoot, t),
            LeftFoot.Toward(other.LeftFoot, t),
            Maths.Lerp(Jaw, other.Jaw, t)
        );

    /// <summary>Writes every bone's local rotation, and returns where the hips are.</summary>
    public Vector3 Solve(Quaternion[] bones)
    {
        var look = Quaternion.Conjugate(ChestTurn) * Quaternion.FromAngles(Look);
        bones[(int)Bone.Hips] = Quaternion.FromAngles(Turn);
        bones[(int)Bone.Spine] = bones[(int)Bone.Chest] = HalfBend;
        bones[(int)Bone.Neck] = bones[(int)Bone.Head] = Maths.Slerp(Quaternion.Identity, look, 0.5f);
        bones[(int)Bone.Jaw] = Quaternion.FromAngles(Maths.Clamp01(Jaw) * 7, 0, 0);
        SolveArm(bones, 1, Right);
        SolveArm(bones, -1, Left);
        SolveLeg(bones, 1, RightFoot);
        SolveLeg(bones, -1, LeftFoot);
        return Hips;
    }

    private static void SolveArm(Quaternion[] bones, int side, HandPose hand)
    {
        var (upper, lower) = Arm.Reach(hand.At - Rest(Bone.RightUpperArm.OnSide(side)), hand.Elbow);
        var wrist = Quaternion.Conjugate(upper * lower) * HandPose.Turn(hand.Fingers, hand.Thumb);
        bones[(int)Bone.RightUpperArm.OnSide(side)] = upper;
        bones[(int)Bone.RightForearm.OnSide(side)] = lower;
        bones[(int)Bone.RightHand.OnSide(side)] = Maths.Slerp(Quaternion.Identity, wrist, hand.Fingers.Length());
        bones[(int)Bone.RightFingers.OnSide(side)] = Quaternion.FromAngles(0, 0, side * (20 - 105 * hand.Curl));
    }

    private void SolveLeg(Quaternion[] bones, int side, FootPose foot)
    {
        var (back, thigh) = (Quaternion.Conjugate(Quaternion.FromAngles(Turn)), Bone.RightThigh.OnSide(side));
        var (upper, lower) = Leg.Reach(back * (foot.At - Hips) - Offset(thigh), back * foot.Knee);
        bones[(int)thigh] = upper;
        bones[(int)Bone.RightShin.OnSide(side)] = lower;
        bones[(int)Bone.RightFoot.OnSide(side)] =
            Quaternion.Conjugate(upper * lower) * back * Quaternion.FromAngles(foot.Angles);
    }

    private static Vector3 Rest(Bone bone) => HumanSkeleton.Standard.Bones[(int)bone].At;

    private static Vector3 Offset(Bone bone) => HumanSkeleton.Standard.Offset((int)bone);
}
