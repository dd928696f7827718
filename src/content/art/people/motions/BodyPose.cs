/*
 * Turns a pose given by its end points into local bone rotations. Hips and feet are in the model's
 * space, but hands are stored as if the chest were at rest, so they ride along when the trunk
 * moves; Reaching converts places in the model's space to that form. Directors build or blend
 * poses, and Solve then sets the trunk and head and works out each limb with TwoBones.
 */
namespace Torvane.Content;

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

    /// <summary>
    /// Spine and chest each take half the bend, so 20 degrees forward is 10 at each. ChestTurn must
    /// apply it twice to match what Solve writes.
    /// </summary>
    private Quaternion HalfBend => Quaternion.FromAngles(Bend / 2);
    private Quaternion ChestTurn => Quaternion.FromAngles(Turn) * HalfBend * HalfBend;

    public BodyPose WithHands(HandPose right) => this with { Right = right, Left = right.Mirrored };

    public BodyPose WithFeet(FootPose right) => this with { RightFoot = right, LeftFoot = right.Mirrored };

    /// <summary>Puts hands at places in the model's space, as the trunk is posed now.</summary>
    public BodyPose Reaching(HandPose? right = null, HandPose? left = null)
    {
        // Finds the posed chest by following the chain up from the hips. If an upright trunk sinks
        // by 0.1, a fixed target is stored 0.1 higher. Set the hips and angles first, since later
        // changes carry the hands away.
        var chest = Hips + Quaternion.FromAngles(Turn) * (Offset(Bone.Spine) + HalfBend * Offset(Bone.Chest));
        var back = Quaternion.Conjugate(ChestTurn);
        return this with { Right = Carried(right) ?? Right, Left = Carried(left) ?? Left };

        HandPose? Carried(HandPose? hand) =>
            hand?.Map(point => Rest(Bone.Chest) + back * (point - chest), way => back * way);
    }

    /// <summary>
    /// Angles are blended as plain numbers, so going from 350 to 10 passes through 180 and not
    /// through 0.
    /// </summary>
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
        // Undoing the chest's rotation keeps the gaze independent of the body. Neck and head each
        // take half, which together make the whole turn.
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
        // The length of Fingers is a weight: at zero the hand stays in line with the forearm, and
        // at one it turns fully.
        bones[(int)Bone.RightHand.OnSide(side)] = Maths.Slerp(Quaternion.Identity, wrist, hand.Fingers.Length());
        bones[(int)Bone.RightFingers.OnSide(side)] = HandPose.FingerTurn(side, hand.Curl);
    }

    private void SolveLeg(Quaternion[] bones, int side, FootPose foot)
    {
        var (back, thigh) = (Quaternion.Conjugate(Quaternion.FromAngles(Turn)), Bone.RightThigh.OnSide(side));
        // The target is brought into the hips' space and measured from the top of the thigh,
        // because the thigh's rotation is local to the hips.
        var (upper, lower) = Leg.Reach(back * (foot.At - Hips) - Offset(thigh), back * foot.Knee);
        bones[(int)thigh] = upper;
        bones[(int)Bone.RightShin.OnSide(side)] = lower;
        // Cancels the leg and then the hips, so that the foot's angles hold in the model's space
        // and a planted sole stays put.
        bones[(int)Bone.RightFoot.OnSide(side)] =
            Quaternion.Conjugate(upper * lower) * back * Quaternion.FromAngles(foot.Angles);
    }

    private static Vector3 Rest(Bone bone) => HumanSkeleton.Standard.Bones[(int)bone].At;

    private static Vector3 Offset(Bone bone) => HumanSkeleton.Standard.Offset((int)bone);
}
