/*
 * Defines the human skeleton: where each bone rests, the solid shapes around the bones, and the
 * jointed parts of a ragdoll. Of turns an outfit into a shoulder width and a bulk, and a cache
 * calls Make once for each such pair, so people of like build share one Anatomy. Only the right
 * side is measured, and the left is derived by negating x and adding one to the bone. That makes
 * the order of the Bone enum part of the design, since its values also serve as indices into the
 * lists of bones.
 */
namespace Torvane.Content;

/// <summary>A person's bones. Each is a scene object of this name, and each left bone follows its right one.</summary>
public enum Bone
{
    /// <summary>
    /// The bones in Make must be listed in this order, because Person finds a bone's object by
    /// casting these values to an index.
    /// </summary>
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Eyes,
    /// <summary>
    /// The last bone without a left twin. Pair compares parents with it, so a new middle bone
    /// belongs before it.
    /// </summary>
    Jaw,
    /// <summary>
    /// From here on each right bone is followed at once by its left one, which OnSide, Pair and
    /// Limb count on.
    /// </summary>
    RightUpperArm,
    LeftUpperArm,
    RightForearm,
    LeftForearm,
    RightHand,
    LeftHand,
    RightFingers,
    LeftFingers,
    RightThigh,
    LeftThigh,
    RightShin,
    LeftShin,
    RightFoot,
    LeftFoot,
}

/// <summary>The measures of a person 1.8 m tall. A side is 1 for right and -1 for left.</summary>
internal static class HumanSkeleton
{
    /// <summary>
    /// Lengths in metres, added up in Make from the shoulder down and from the ankle up. A longer
    /// shin or thigh therefore raises the hip joint without moving the Hips bone, whose height is
    /// written out there.
    /// </summary>
    public const float UpperArm = 0.29f;
    public const float Forearm = 0.26f;
    public const float Thigh = 0.42f;
    public const float Shin = 0.42f;
    public const float Ankle = 0.08f;
    public const float HipWidth = 0.092f;

    /// <summary>Where the sole rolls off the ground, ahead of and behind the ankle.</summary>
    public const float Toe = 0.17f,
        Heel = -0.062f;

    /// <summary>Heads are a little larger than life, since that is what a face needs to be read through a scope.</summary>
    public const float HeadScale = 1.12f;

    /// <summary>Puts the enlarged head back on its neck.</summary>
    public static readonly Vector3 HeadShift = new(0, 1.61f * (1 - HeadScale), 0);

    /// <summary>
    /// The right shoulder joint of a standard build. Outfits change only its x.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.195f, 1.435f, -0.005f);

    /// <summary>How a thing that points along z, with y up, lies in a hanging fist.</summary>
    public static readonly Quaternion GripTurn = Quaternion.FromAngles(90, 0, 0);

    /// <summary>
    /// Keyed by the two numbers that Make uses. An Anatomy is shared by everyone with the same key,
    /// so a change to one would show on them all.
    /// </summary>
    private static readonly ArtCache<(float Shoulder, float Bulk), Anatomy> Skeletons = new(size =>
        Make(size.Shoulder, size.Bulk)
    );

    /// <summary>The skeleton that motions are worked out on. The others differ only by a little at the shoulders.</summary>
    public static Anatomy Standard => Skeletons[(Shoulder.X, 1)];

    /// <summary>
    /// Heavy is tested first, so a heavy woman gets 1.35 and not 0.92. Slim leaves the bulk alone
    /// and narrows only the shoulders.
    /// </summary>
    public static Anatomy Of(Outfit outfit) =>
        Skeletons[
            (
                ShoulderOf(outfit),
                outfit.Physique == Physique.Heavy ? 1.35f
                : outfit.IsWoman ? 0.92f
                : 1
            )
        ];

    /// <summary>
    /// The two adjustments add up: a heavy man has 0.195 + 0.022 = 0.217, and a heavy woman 0.195 -
    /// 0.028 + 0.022 = 0.189.
    /// </summary>
    public static float ShoulderOf(Outfit outfit) =>
        Shoulder.X
        + (outfit.IsWoman ? -0.028f : 0)
        + outfit.Physique switch
        {
            Physique.Heavy => 0.022f,
            Physique.Slim => -0.008f,
            _ => 0,
        };

    /// <summary>
    /// Must be given a right bone that has a twin. A left bone with side -1 would give the next
    /// pair's right bone.
    /// </summary>
    public static Bone OnSide(this Bone right, int side) => side > 0 ? right : right + 1;

    /// <summary>The middle of the fist, from the wrist.</summary>
    public static Vector3 Grip(int side) => new(-0.028f * side, -0.085f, 0);

    private static Anatomy Make(float shoulder, float bulk)
    {
        var arm = Shoulder with { X = shoulder };
        // With the standard shoulder at 1.435 the elbow comes to 1.145 and the wrist to 0.885, the
        // arm hanging straight down.
        var (elbow, wrist) = (arm + Vector3.Down * UpperArm, arm + Vector3.Down * (UpperArm + Forearm));
        // Bulk counts in full at the hips and spine but only by its square root at the chest and
        // limbs, so weight gathers round the middle. At 1.35 the hips' radius grows from 0.125 to
        // 0.169, while the upper arm's grows by only 16%, from 0.066 to 0.077.
        var girth = MathF.Sqrt(bulk);
        var ankle = new Vector3(HipWidth, Ankle, 0);
        // Measured up from the ankle at 0.08, which puts the knee at 0.50 and the hip joint at
        // 0.92.
        var (knee, hip) = (ankle + Vector3.Up * Shin, ankle + Vector3.Up * (Shin + Thigh));
        return new()
        {
            Bones =
            [
                Rest(Bone.Hips, Bone.Hips, new(0, 0.96f, 0)),
                Rest(Bone.Spine, Bone.Hips, new(0, 1.08f, 0)),
                Rest(Bone.Chest, Bone.Spine, new(0, 1.22f, 0)),
                Rest(Bone.Neck, Bone.Chest, new(0, 1.51f, -0.012f)),
                Rest(Bone.Head, Bone.Neck, new(0, 1.61f, -0.008f)),
                Rest(Bone.Eyes, Bone.Head, new(0, 1.712f, 0)),
                Rest(Bone.Jaw, Bone.Head, new(0, 1.65f, 0)),
                .. Pair(Bone.RightUpperArm, Bone.Chest, arm),
                .. Pair(Bone.RightForearm, Bone.RightUpperArm, elbow),
                .. Pair(Bone.RightHand, Bone.RightForearm, wrist),
                .. Pair(Bone.RightFingers, Bone.RightHand, wrist + Vector3.Down * 0.09f),
                .. Pair(Bone.RightThigh, Bone.Hips, hip),
                .. Pair(Bone.RightShin, Bone.RightThigh, knee),
                .. Pair(Bone.RightFoot, Bone.RightShin, ankle),
            ],
            Head = new((int)Bone.Head, new(0, 1.675f, 0), new(0, 1.725f, 0), 0.125f),
            Eyes = (int)Bone.Eyes,
            Flesh =
            [
                Across(Bone.Chest, 1.35f, 0.07f, 0.14f * girth),
                Across(Bone.Hips, 0.96f, 0.06f, 0.125f * bulk),
                Across(Bone.Spine, 1.15f, 0.05f, 0.125f * bulk),
                new((int)Bone.Neck, new(0, 1.48f, -0.01f), new(0, 1.53f, -0.01f), 0.07f),
                .. Limb(Bone.RightUpperArm, arm, elbow, 0.066f * girth),
                .. Limb(Bone.RightForearm, elbow, wrist + Vector3.Down * 0.13f, 0.056f * girth),
                .. Limb(Bone.RightThigh, hip + Vector3.Down * 0.05f, knee + Vector3.Up * 0.03f, 0.092f * girth),
                .. Limb(Bone.RightShin, knee, ankle + Vector3.Up * 0.04f, 0.072f * girth),
                .. Limb(Bone.RightFoot, new(HipWidth, 0.048f, -0.02f), new(HipWidth, 0.048f, 0.13f), 0.06f),
            ],
            Loose =
            [
                new((int)Bone.Hips, 14),
                new(
                    (int)Bone.Spine,
                    22,
                    to => new BallJoint
                    {
                        To = to,
                        ConeAxis = new(0, 1, 0.25f),
                        Swing = 32,
                        Twist = 30,
                        Friction = 4,
                    }
                ),
                new(
                    (int)Bone.Head,
                    6,
                    to => new BallJoint
                    {
                        To = to,
                        Swing = 35,
                        Twist = 55,
                        Friction = 1,
                    }
                ),
                .. LooseLimbs(1),
                .. LooseLimbs(-1),
            ],
        };
    }

    /// <summary>
    /// Makes the loose bones of one arm and one leg. Multiplying x by side mirrors the cone axes
    /// and twitches. The hinges need no mirroring: on both sides elbows bend from 0 to -145 and
    /// knees the other way, from 0 to 115, with 0 as the straight limb of the rest pose.
    /// </summary>
    private static LooseBone[] LooseLimbs(int side) =>
        [
            new(
                (int)Bone.RightUpperArm.OnSide(side),
                3,
                to => new BallJoint
                {
                    To = to,
                    Axis = Vector3.Down,
                    ConeAxis = new(side, -0.7f, 0.6f),
                    Swing = 105,
                    Twist = 85,
                    Friction = 0.5f,
                }
            )
            {
                // Right gives (0.8, 0, 0.2) and left (-0.8, 0, 0.2), so the arms are thrown apart
                // and not both to one side.
                Twitch = new(side * 0.8f, 0, 0.2f),
            },
            new(
                (int)Bone.RightForearm.OnSide(side),
                2.5f,
                to => new HingeJoint
                {
                    To = to,
                    Min = -145,
                    Max = 0,
                    Friction = 0.3f,
                }
            )
            {
                Twitch = new(side * 2, 1, 0.8f),
            },
            new(
                (int)Bone.RightThigh.OnSide(side),
                8,
                to => new BallJoint
                {
                    To = to,
                    Axis = Vector3.Down,
                    ConeAxis = new(side * 0.3f, -1, 0.55f),
                    Swing = 52,
                    Twist = 35,
                    Friction = 3,
                }
            )
            {
                Twitch = new(side * 0.35f, -0.3f, 0.9f),
            },
            new(
                (int)Bone.RightShin.OnSide(side),
                5,
                to => new HingeJoint
                {
                    To = to,
                    Min = 0,
                    Max = 115,
                    Friction = 2,
                }
            )
            {
                Twitch = new(side * 0.3f, 0, 0.9f),
            },
        ];

    /// <summary>
    /// Positions are measured from the model's origin, not from the parent: the head is at 1.61 and
    /// its parent, the neck, at 1.51. The enum name becomes the bone's name, and Hips is given
    /// itself as parent, being the root.
    /// </summary>
    private static BoneRest Rest(Bone bone, Bone parent, Vector3 at) => new(bone.ToString(), (int)parent, at);

    /// <summary>
    /// A parent beyond Jaw is itself one of a pair, so the left bone takes the left parent:
    /// LeftForearm hangs from LeftUpperArm. Both upper arms share Chest, which has no twin.
    /// </summary>
    private static BoneRest[] Pair(Bone right, Bone parent, Vector3 at) =>
        [Rest(right, parent, at), Rest(right + 1, parent > Bone.Jaw ? parent + 1 : parent, at with { X = -at.X })];

    /// <summary>
    /// Lies across the body, centred on x = 0. The standard chest runs 0.07 to each side with a
    /// radius of 0.14, so it reaches 0.21 from the middle.
    /// </summary>
    private static Flesh Across(Bone bone, float y, float half, float radius) =>
        new((int)bone, new(-half, y, 0.005f), new(half, y, 0.005f), radius);

    /// <summary>
    /// Takes the right limb's ends and gives right then left, negating x at both ends. The radius
    /// is the same for both.
    /// </summary>
    private static Flesh[] Limb(Bone right, Vector3 start, Vector3 end, float radius) =>
        [
            new((int)right, start, end, radius),
            new((int)right + 1, start with { X = -start.X }, end with { X = -end.X }, radius),
        ];
}
