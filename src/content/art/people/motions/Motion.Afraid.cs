/*
 * Builds the motions of people who are frightened, held captive, wounded or dying, each as a
 * function from a phase, 0 at the start and 1 at the end, to a body pose. Loop and Once turn these
 * functions into motions. The poses start from a shared stance such as Standing, Sitting or
 * Breathing and replace parts of it, so what is set last wins: Shielding, for one, discards the
 * hands it is given. Fretting also serves the rifle motions, and Shielding the fleeing run.
 * BeHeld, HostageOffset and the holder's arms in HoldHostage have to be changed together, or the
 * arm misses the neck.
 */
namespace Torvane.Content;

// Fear, wounds and death.
public sealed partial class Motion
{
    /// <summary>Crouched a little, hands raised, looking all about.</summary>
    public static Motion Nervous { get; } = Loop(3, Fretting);

    /// <summary>Ducks at a shot, and comes up nervous.</summary>
    public static Motion Startle { get; } =
        Once(1.1f, t => Through(t, Standing, (0.2f, Ducking), (0.55f, Ducking), (1, Fretting(0))));

    /// <summary>
    /// Sitting varies with its phase in the bend, the look and the hands fitted to them. All three
    /// are replaced here, so a fixed phase of 0 loses nothing. The head darts at half strength, at
    /// most 24 degrees to a side.
    /// </summary>
    public static Motion SitNervous { get; } =
        Loop(
            3,
            t => Shielding(Sitting(0) with { Bend = new(38 + Wave(t, 6), 0, 0), Look = new(32, Darting(t) / 2, 0) })
        );

    /// <summary>
    /// The head darts at a third of its strength, at most 16 degrees to a side. The wave on the
    /// hands' height makes them tremble by about a centimetre.
    /// </summary>
    public static Motion HandsUp { get; } =
        Loop(
            3,
            t =>
                (Breathing(t, 3) with { Look = new(6, Darting(t) / 3, 0) }).WithHands(
                    HandPose.Open(
                        new(0.4f, 1.7f + 0.01f * Wave(t, 9), 0.1f),
                        Vector3.Up,
                        -Vector3.Right,
                        new(1, -0.8f, 0.2f)
                    )
                )
        );

    /// <summary>On both knees, hands behind the head.</summary>
    public static Motion Kneel { get; } =
        Loop(
            4,
            t =>
                (Kneeling(t) with { Look = new(14, 14 * Wave(t), 0) }).WithHands(
                    HandPose.Open(new(0.14f, 1.67f, -0.08f), new(-1, 0.2f, -0.35f), Vector3.Down, new(1, 0.1f, 0.5f))
                )
        );

    /// <summary>
    /// Bend and look follow the same wave, so the head nods in time with the bow. The hand sits 3
    /// cm from the middle, which brings the palms together, and a curl of 0 replaces the slight
    /// bend that Open gives the fingers.
    /// </summary>
    public static Motion Pray { get; } =
        Loop(
            3,
            t =>
                (
                    Kneeling(t) with
                    {
                        Bend = new(10 + 7 * Wave(t, 2), 0, 0),
                        Look = new(-12 + 8 * Wave(t, 2), 0, 0),
                        Jaw = Wave(t, 10),
                    }
                ).WithHands(
                    HandPose.Open(new(0.03f, 1.36f, 0.25f), new(0, 1, 0.5f), -Vector3.Forward, Elbows) with
                    {
                        Curl = 0,
                    }
                )
        );

    /// <summary>Tugging at the arm round the neck. Stand it at <see cref="HostageOffset"/>.</summary>
    public static Motion BeHeld { get; } =
        Loop(
            3,
            t =>
                (
                    Standing with
                    {
                        Hips = new(0.015f * Wave(t, 2), 0.9f, 0.04f),
                        Bend = new(-11, 5 * Wave(t, 3), 3),
                        Look = new(-12, -12 + 10 * Wave(t, 2), 10),
                        Jaw = 0.6f + 0.4f * Wave(t, 4),
                    }
                ).WithHands(
                    HandPose.Gripping(
                        1,
                        new(0.09f, 1.42f + 0.01f * Wave(t, 6), 0.2f),
                        new(-0.3f, 1, -0.3f),
                        Vector3.Right,
                        Elbows
                    )
                )
        );

    /// <summary>Swaying, with a hand pressed to a wound.</summary>
    public static Motion Stagger { get; } =
        Loop(
            2.6f,
            t =>
                Standing with
                {
                    Hips = new(0.07f * Wave(t), 0.88f + 0.015f * Wave(t, 2), -0.05f),
                    Turn = new(10, 8 * Wave(t, 1, 0.2f), 0),
                    Bend = new(22 + 6 * Wave(t, 2), 0, 9 * Wave(t, 1, 0.1f)),
                    Look = new(20 + 9 * Wave(t, 2, 0.2f), 14 * Wave(t), 0),
                    Left = HandPose.Open(new(-0.05f, 1.17f, 0.16f), new(1, 0, -0.1f), Vector3.Up, new(-1, -0.5f, 0)),
                    Right = HandPose.Swung(24 + 8 * Wave(t), 22, 0.14f),
                    RightFoot = FootPose.Planted(0.2f, -0.1f, 20),
                    LeftFoot = FootPose.Planted(-0.18f, 0.12f, -10),
                    Jaw = 0.8f,
                }
        );

    /// <summary>Reels, buckles and ends on the back.</summary>
    public static Motion Die { get; } = Once(1.5f, Dying);

    /// <summary>Where a hostage stands in the space of whoever holds them, whose head then shows beside theirs.</summary>
    public static Vector3 HostageOffset => new(-0.19f, 0, 0.3f);

    /// <summary>Where the hostage of someone who stands at a spot is held, facing the same way.</summary>
    public static Spot HostageOf(Spot holder) => holder.Step(HostageOffset.X, HostageOffset.Z);

    /// <summary>
    /// Startle uses this for two keys in a row, at 0.2 and 0.55, so the figure stays down between
    /// them.
    /// </summary>
    private static BodyPose Ducking =>
        Shielding(
            Standing with
            {
                Hips = new(0, 0.72f, -0.14f),
                Turn = new(22, 0, 0),
                Bend = new(26, 0, 0),
                Look = new(45, 0, 0),
            }
        );

    /// <summary>
    /// Degrees to turn the head, from -48 to 48. The sum is meant to overshoot: waves of 0.5 and 0
    /// give 1.25, which is cut to 1 and so to 48 degrees. The cut makes the head rest at each side
    /// before it whips back.
    /// </summary>
    private static float Darting(float t) => 48 * Math.Clamp(2.5f * Wave(t) + Wave(t, 3), -1, 1);

    /// <summary>
    /// Hands over the head and the mouth wide open. Apply it after any other change to the arms or
    /// the jaw, because it overwrites both. Trunk, look and feet stay as they came.
    /// </summary>
    private static BodyPose Shielding(BodyPose pose) =>
        (pose with { Jaw = 1 }).WithHands(
            HandPose.Open(new(0.15f, 1.7f, 0.06f), new(-0.5f, 1, -0.6f), -Vector3.Forward, new(0.5f, -0.4f, 1))
        );

    /// <summary>
    /// One glance is shared out along the body: at the full 48 degrees the hips turn 7.2, the bend
    /// twists 16.8 and the look goes to 57.6. Startle ends on phase 0 of this pose, where Nervous
    /// begins, so the one can follow the other without a jump.
    /// </summary>
    private static BodyPose Fretting(float t) =>
        (
            Standing with
            {
                Hips = new(0.03f * Wave(t), 0.875f + 0.006f * Wave(t, 6), -0.06f),
                Turn = new(10, Darting(t) * 0.15f, 0),
                Bend = new(12, Darting(t) * 0.35f, 0),
                Look = new(-4, Darting(t) * 1.2f, 0),
                Jaw = 0.7f,
            }
        )
            .WithFeet(FootPose.Planted(0.17f, 0, 14))
            .WithHands(
                HandPose.Open(
                    new(0.19f, 1.38f + 0.012f * Wave(t, 9), 0.25f),
                    new(0, 1, 0.4f),
                    new(-1, 0, -0.5f),
                    Elbows
                )
            );

    /// <summary>
    /// The feet stand on their toes behind the body, rolled by 78 degrees. Planted turns them about
    /// the toe, so the ankles rise while the toes stay on the ground. Hips and turn replace those
    /// of Breathing.
    /// </summary>
    private static BodyPose Kneeling(float t) =>
        (Breathing(t, 3) with { Hips = new(0, 0.51f, -0.04f), Turn = new(4, 0, 0) }).WithFeet(
            FootPose.Planted(0.11f, -0.53f, roll: 78)
        );

    /// <summary>
    /// Blends through four stages, each laid over the result of those before it. Once a stage has
    /// its full weight, nothing of the earlier ones is left.
    /// </summary>
    private static BodyPose Dying(float t)
    {
        var reeling = (
            Standing with
            {
                Hips = new(0, 0.93f, -0.07f),
                Bend = new(-22, 12, 0),
                Look = new(-35, 0, 0),
                Jaw = 1,
            }
        ).WithHands(HandPose.Swung(30, 50, 0.16f));
        // Arms, feet and jaw carry over from reeling, so the knees have to fold as the hips drop.
        var buckling = reeling with
        {
            Hips = new(0, 0.5f, -0.36f),
            Turn = new(-22, 0, 0),
            Bend = new(24, 0, 6),
            Look = new(22, 10, 0),
        };
        // Flat on the back, with arms and legs set one by one so that the body doesn't lie
        // symmetrically. The feet don't use Planted, since their soles are off the ground.
        var lying = reeling with
        {
            Hips = new(0, 0.125f, -0.62f),
            Turn = new(-90, 0, 0),
            Bend = default,
            Look = new(-86, 0, 28),
            Right = new(new(0.6f, 1.62f, -0.07f), new(0.3f, -1, -0.05f)),
            Left = new(new(-0.44f, 0.97f, -0.07f), new(-1, 0.3f, 0)),
            RightFoot = new(new(0.2f, 0.075f, 0.24f), new(-60, 35, 0), Vector3.Up),
            LeftFoot = new(new(-0.12f, 0.075f, 0.1f), new(-45, -50, 0), new(-1, 0.5f, 0)),
        };
        // Mostly lying, with a quarter of the buckling pose left in the trunk and limbs. The hips
        // are taken from lying unblended, so they reach the ground first and the rest settles
        // after them.
        var landing = lying.Toward(buckling, 0.25f) with { Hips = lying.Hips };

        // The stages overlap, so that the fall gathers speed instead of pausing at each.
        return Standing
            .Toward(reeling, Over(0, 0.16f))
            .Toward(buckling, Over(0.12f, 0.62f))
            .Toward(landing, MathF.Pow(Maths.Fraction(0.3f, 0.66f, t), 2))
            .Toward(lying, Over(0.6f, 0.85f));

        // Eased weight of a stage between two phases. The landing squares its fraction instead, so
        // it starts slowly and hits at full speed: half-way, at phase 0.48, its weight is 0.25.
        float Over(float start, float end) => Maths.Smooth(Maths.Fraction(start, end, t));
    }
}
