/*
 * Describes a dog's body as data: the rest position and parent of each bone, the solid shapes
 * around them, and the joints that hold the loose bones together. The trunk is written out by
 * hand, while the legs are generated from four DogLeg values through BonesOf, FleshOf and
 * JointsOf. Everything refers to bones by index, so the order of the Bones list must match
 * DogBone, with three entries for each leg after the tail.
 */
namespace Torvane.Content;

/// <summary>The bones of the trunk. Four legs of three bones follow: right and left in front, then behind.</summary>
internal enum DogBone
{
    Hips,
    Chest,
    Neck,
    Head,
    Jaw,
    Tail,
    /// <summary>
    /// This is 6, the index at which the leg bones start. A new trunk bone goes before it and needs
    /// an entry at the same place in Bones.
    /// </summary>
    FirstLeg,
}

/// <summary>One of a dog's legs. Its middle joint points forward in front and backward behind.</summary>
internal readonly record struct DogLeg(int Number)
{
    public const float Segment = 0.235f;
    public const float Paw = 0.045f;

    public static DogLeg[] All => [new(0), new(1), new(2), new(3)];

    public bool IsFront => Number < 2;
    /// <summary>
    /// Legs 0 to 3 give 6, 9, 12 and 15. The shank and paw are reached by adding 1 and 2, so
    /// BonesOf must keep that order.
    /// </summary>
    public int Upper => (int)DogBone.FirstLeg + Number * 3;
    public DogBone Parent => IsFront ? DogBone.Chest : DogBone.Hips;
    /// <summary>
    /// The height is 0.045 + 2 * 0.235 = 0.515, so two straight segments end exactly at paw height.
    /// </summary>
    public Vector3 Top => new(Number % 2 == 0 ? 0.075f : -0.075f, Paw + 2 * Segment, IsFront ? 0.22f : -0.3f);

    /// <summary>
    /// Counts segments down from the top: 1 is the middle joint at a height of 0.28, and 2 is the
    /// paw at 0.045.
    /// </summary>
    public Vector3 Joint(int below) => Top + Vector3.Down * Segment * below;
}

/// <summary>The frame of a dog 0.65 m tall at the shoulder.</summary>
internal static class DogSkeleton
{
    public static Anatomy Standard { get; } =
        new()
        {
            Bones =
            [
                new("Hips", 0, new(0, 0.54f, -0.28f)),
                new("Chest", (int)DogBone.Hips, new(0, 0.54f, -0.04f)),
                new("Neck", (int)DogBone.Chest, new(0, 0.58f, 0.26f)),
                new("Head", (int)DogBone.Neck, new(0, 0.74f, 0.38f)),
                new("Jaw", (int)DogBone.Head, new(0, 0.715f, 0.46f)),
                new("Tail", (int)DogBone.Hips, new(0, 0.58f, -0.38f)),
                .. DogLeg.All.SelectMany(BonesOf),
            ],
            Head = new((int)DogBone.Head, new(0, 0.76f, 0.41f), new(0, 0.75f, 0.54f), 0.085f),
            Flesh =
            [
                new((int)DogBone.Chest, new(0, 0.5f, 0.02f), new(0, 0.5f, 0.21f), 0.14f),
                new((int)DogBone.Hips, new(0, 0.52f, -0.3f), new(0, 0.52f, -0.08f), 0.115f),
                new((int)DogBone.Neck, new(0, 0.58f, 0.27f), new(0, 0.68f, 0.35f), 0.09f),
                .. DogLeg.All.SelectMany(FleshOf),
            ],
            Loose =
            [
                new((int)DogBone.Hips, 9),
                new(
                    (int)DogBone.Chest,
                    12,
                    to => new BallJoint
                    {
                        To = to,
                        Axis = Vector3.Forward,
                        Swing = 20,
                        Twist = 15,
                        Friction = 3,
                    }
                ),
                new(
                    (int)DogBone.Neck,
                    5,
                    to => new BallJoint
                    {
                        To = to,
                        Axis = new(0, 1, 1),
                        Swing = 35,
                        Twist = 25,
                    }
                ),
                .. DogLeg.All.SelectMany(JointsOf),
            ],
        };

    private static BoneRest[] BonesOf(DogLeg leg) =>
        [
            new($"Leg{leg.Number}", (int)leg.Parent, leg.Top),
            new($"Shank{leg.Number}", leg.Upper, leg.Joint(1)),
            new($"Paw{leg.Number}", leg.Upper + 1, leg.Joint(2)),
        ];

    /// <summary>
    /// The paw gets no flesh of its own; the lower shape ends at its joint.
    /// </summary>
    private static Flesh[] FleshOf(DogLeg leg) =>
        [new(leg.Upper, leg.Top, leg.Joint(1), 0.05f), new(leg.Upper + 1, leg.Joint(1), leg.Joint(2), 0.04f)];

    /// <summary>
    /// The hinge range is mirrored, 0 to 110 in front and -110 to 0 behind, so each pair folds only
    /// its own way.
    /// </summary>
    private static LooseBone[] JointsOf(DogLeg leg) =>
        [
            new(
                leg.Upper,
                2,
                to => new BallJoint
                {
                    To = to,
                    Axis = Vector3.Down,
                    Swing = 45,
                    Friction = 0.3f,
                }
            )
            {
                Twitch = new(-1.5f, 0, 0),
            },
            new(
                leg.Upper + 1,
                1.5f,
                to => new HingeJoint
                {
                    To = to,
                    Min = leg.IsFront ? 0 : -110,
                    Max = leg.IsFront ? 110 : 0,
                    Friction = 0.2f,
                }
            ),
        ];
}
