/*
 * Builds the looping motions of a figure that stays in place, from idling and talking to climbing.
 * A property gives Loop a length and a function from t to a BodyPose. That function usually starts
 * from Standing, by way of Breathing or Idling, and passes the pose through helpers such as Folded
 * or Phoning, which return changed copies. Order matters: a helper overwrites the fields it sets,
 * so what a caller put there before is lost, while other fields pass through. Right-hand and
 * right-foot shapes serve the left through Mirrored.
 */
namespace Torvane.Content;

// Standing about, talking and working.
public sealed partial class Motion
{
    public static Motion Idle { get; } = Loop(6, Idling);

    /// <summary>
    /// The same t drives the sway and the speech. Speaking replaces the Look that Idling made but
    /// blends from its hands.
    /// </summary>
    public static Motion Talk { get; } = Loop(6, t => Speaking(Idling(t), t));

    /// <summary>Arms folded, nodding.</summary>
    public static Motion Listen { get; } =
        Loop(
            6,
            t => Folded(Idling(t) with { Look = new(3 + 5 * Math.Max(0, Wave(t, 6) * Wave(t, 2)), 5 * Wave(t), 4) })
        );

    /// <summary>Feet apart, hands clasped, watching to either side.</summary>
    public static Motion Guard { get; } =
        Loop(
            8,
            t =>
                (
                    Breathing(t, 2) with
                    {
                        Hips = new(0, 0.945f, 0),
                        Look = new(0, 42 * Math.Clamp(1.5f * Wave(t), -1, 1), 0),
                    }
                )
                    .WithFeet(FootPose.Planted(0.19f, 0, 14))
                    .WithHands(new(new(0.075f, 0.97f, 0.17f), new(1, 0, -0.5f)) { Curl = 0.7f })
        );

    /// <summary>
    /// Phoning sets just Look and Right, so the Left and Jaw given here survive it. The free hand
    /// moves from gesturing to hanging as the wave rises: the blend's argument reaches 1 at a wave
    /// of 0.3 and 0 at -0.7.
    /// </summary>
    public static Motion Phone { get; } =
        Loop(
            6,
            t =>
                Phoning(
                    Idling(t) with
                    {
                        Left = Gesture(t).Mirrored.Toward(Hanging.Mirrored, Maths.Smooth(0.7f + Wave(t))),
                        Jaw = Chatter(t),
                    }
                )
        );

    /// <summary>Tapping at a laptop that lies on the left hand.</summary>
    public static Motion Type { get; } =
        Loop(3, t => Typing(Breathing(t, 1) with { Bend = new(6, 0, 0) }, t, new(0, 1.12f, 0.33f)));

    /// <summary>Back against a wall that stands 0.3 m behind.</summary>
    public static Motion Lean { get; } =
        Loop(
            6,
            t =>
                Folded(
                    Idling(t) with
                    {
                        Hips = new(0, 0.925f, -0.12f),
                        Turn = new(-9, 0, 2),
                        Bend = new(4 + Wave(t, 2), 0, -2),
                        RightFoot = FootPose.Planted(0.08f, 0.12f, 10),
                        LeftFoot = new(new(-0.11f, 0.42f, -0.21f), new(80, 0, 0), Vector3.Forward),
                    }
                )
        );

    /// <summary>With someone who stands 0.9 m ahead.</summary>
    public static Motion ShakeHands { get; } =
        Loop(
            2.4f,
            t =>
                (
                    Breathing(t, 1) with
                    {
                        Bend = new(7, -12, 0),
                        Look = new(4 + 3 * Wave(t, 2), 0, 0),
                        Jaw = Wave(t, 7) * Wave(t),
                    }
                ).Reaching(
                    HandPose.Gripping(
                        1,
                        new(-0.012f, 1.1f + 0.022f * Wave(t, 5), 0.45f),
                        new(-0.25f, -0.1f, 1),
                        Vector3.Up,
                        Elbows
                    ) with
                    {
                        Curl = 0.6f,
                    }
                )
        );

    /// <summary>Busy with both hands at something 0.5 m ahead, at chest height.</summary>
    public static Motion Work { get; } =
        Loop(
            3,
            t =>
                Tinkering(
                    Standing with
                    {
                        Hips = new(0, 0.93f, -0.03f),
                        Bend = new(14, 5 * Wave(t, 3), 0),
                        Look = new(20, 0, 0),
                        LeftFoot = FootPose.Planted(-0.14f, 0.12f, -10),
                    },
                    t,
                    new(0, 1.2f, 0.42f)
                )
        );

    /// <summary>Hand over hand on a rope or a ladder 0.25 m ahead. Something else must raise the figure.</summary>
    public static Motion Climb { get; } = Loop(1.4f, Climbing);

    /// <summary>
    /// Sways Bend alone. A caller that sets Bend through "with" replaces this sway whole and does
    /// not add to it.
    /// </summary>
    private static BodyPose Breathing(float t, int breaths) =>
        Standing with
        {
            Bend = new(1.2f * Wave(t, breaths), 0, 0),
        };

    /// <summary>
    /// One weight drives hips, turn and bend, so they shift together. At weight 1 the hips move
    /// 0.03 to the side and Turn rolls by 2.5, while Bend rolls by -4 to bring the upper body back
    /// over the feet.
    /// </summary>
    private static BodyPose Idling(float t)
    {
        // Scaling before the clamp makes the figure rest on one leg before it shifts: a wave of
        // 0.8 gives 1.12, which is held at 1.
        var weight = Math.Clamp(1.4f * Wave(t), -1, 1);
        return Standing with
        {
            Hips = new(0.03f * weight, 0.951f, 0),
            Turn = new(0, 3 * weight, 2.5f * weight),
            Bend = new(1.2f * Wave(t, 2), 0, -4 * weight),
            Look = new(2 + 2 * Wave(t, 2), 16 * Wave(t, 1, 0.3f), 0),
            LeftFoot = FootPose.Planted(-0.125f, 0.05f, -15),
        };
    }

    /// <summary>
    /// A fast wave times a slow one, so that the jaw works in bursts. For waves within -1 to 1 the
    /// slow factor runs from 0.2 to 1.2, and it keeps its sign.
    /// </summary>
    private static float Chatter(float t) => Wave(t, 19) * (0.7f + 0.5f * Wave(t, 3));

    /// <summary>
    /// Made for the right hand; callers mirror it for the left. The differing counts 3, 7 and 4
    /// keep the three axes from moving in step.
    /// </summary>
    private static HandPose Gesture(float t) =>
        HandPose.Open(
            new(0.23f + 0.06f * Wave(t, 3), 1.16f + 0.05f * Wave(t, 7), 0.25f + 0.03f * Wave(t, 4)),
            new(0.3f, 0.3f + 0.3f * Wave(t, 7, 0.1f), 1),
            new(0.7f, 1, 0),
            Elbows
        );

    /// <summary>
    /// Blends each hand from where the pose has it towards a gesture. The right one's argument
    /// stays at 1 or more until its wave drops below -0.2, so it does most of the talking; the left
    /// one's rises above 0 only when its wave is under about 0.08. The shift of 0.37 keeps the two
    /// from matching.
    /// </summary>
    private static BodyPose Speaking(BodyPose pose, float t) =>
        pose with
        {
            Look = new(2 + 4 * Wave(t, 7), 7 * Wave(t, 2), 3 * Wave(t, 3)),
            Right = pose.Right.Toward(Gesture(t), Maths.Smooth(1.2f + Wave(t, 1, 0.1f))),
            Left = pose.Left.Toward(Gesture(t + 0.37f).Mirrored, Maths.Smooth(0.1f - 1.2f * Wave(t))),
            Jaw = Chatter(t),
        };

    /// <summary>
    /// Look adds up Turn and Bend so that the head follows the trunk and stays by the phone; the
    /// incoming Look is dropped. Set Turn and Bend before calling. With Idling at weight 1, the
    /// roll is 2.5 - 4 - 4 = -5.5.
    /// </summary>
    private static BodyPose Phoning(BodyPose pose) =>
        pose with
        {
            Look = new(pose.Turn.X + pose.Bend.X + 3, pose.Turn.Y + pose.Bend.Y, pose.Turn.Z + pose.Bend.Z - 4),
            Right = HandPose.Gripping(
                1,
                new(0.13f, 1.62f, 0.05f),
                new(0.12f, 1, -0.5f),
                -Vector3.Forward,
                new(0.25f, -1, 0.6f)
            ) with
            {
                Curl = 0.35f,
            },
        };

    /// <summary>
    /// Each hand crosses the middle, the right to x -0.055 and the left to 0.055. The right lies
    /// 0.07 higher and a little further forward so that the forearms don't meet, which is why
    /// neither is a mirror of the other.
    /// </summary>
    private static BodyPose Folded(BodyPose pose) =>
        pose with
        {
            Right = new(new(-0.055f, 1.25f, 0.19f), new(0.6f, -1, 0.2f))
            {
                Fingers = new(-0.9f, 0.1f, -0.4f),
                Thumb = Vector3.Up,
                Curl = 0.5f,
            },
            Left = new(new(0.055f, 1.18f, 0.175f), new(-0.6f, -1, 0.1f))
            {
                Fingers = new(0.9f, 0.1f, -0.4f),
                Thumb = Vector3.Up,
                Curl = 0.5f,
            },
        };

    /// <summary>
    /// Both hands are offsets from the laptop, so moving it moves them too. The right taps by 0.008
    /// in height while drifting sideways; the left stays still, 0.08 to the left of the given
    /// point.
    /// </summary>
    private static BodyPose Typing(BodyPose pose, float t, Vector3 laptop) =>
        (pose with { Look = new(22, 0, 0) }).Reaching(
            HandPose.Open(
                laptop + new Vector3(0.09f + 0.02f * Wave(t, 2), 0.075f + 0.008f * Wave(t, 11), -0.14f),
                new(-0.3f, -0.2f, 1),
                -Vector3.Right,
                Elbows
            ),
            HandPose.Gripping(
                -1,
                laptop - Vector3.Right * 0.08f,
                new(0.3f, 0, 1),
                -Vector3.Right,
                Elbows with
                {
                    X = -0.6f,
                }
            ) with
            {
                Curl = 0,
            }
        );

    /// <summary>
    /// Hands work around the point given. The phase of 0.25 puts the right hand's rise out of step
    /// with its sideways swing, so it circles instead of sliding along a slant.
    /// </summary>
    private static BodyPose Tinkering(BodyPose pose, float t, Vector3 at) =>
        pose.Reaching(
            HandPose.Gripping(
                1,
                at + new Vector3(0.12f + 0.05f * Wave(t, 3), 0.07f * Wave(t, 3, 0.25f), 0),
                Vector3.Forward,
                new(Wave(t, 6) - 0.5f, 1, 0),
                Elbows
            ),
            HandPose.Gripping(
                -1,
                at + new Vector3(-0.14f, 0.04f * Wave(t, 2), 0.02f * Wave(t, 3)),
                Vector3.Forward,
                new(1, 0.6f, 0),
                Elbows with
                {
                    X = -0.6f,
                }
            )
        );

    /// <summary>
    /// One pull moves all four limbs, with opposite signs for hand and foot on the same side. At
    /// pull 1 the right hand is at 1.88 and the left at 1.48, while the right foot is at 0.15 and
    /// the left at 0.53.
    /// </summary>
    private static BodyPose Climbing(float t)
    {
        var pull = Wave(t);
        var pose = Standing with
        {
            Hips = new(0.03f * pull, 0.95f, -0.08f),
            Turn = new(6, 0, 0),
            Bend = new(-6, 0, 6 * pull),
            Look = new(-22, 0, 0),
            RightFoot = Rung(-pull),
            LeftFoot = Rung(pull).Mirrored,
        };
        return pose.Reaching(Hold(pull), Hold(-pull).Mirrored);

        static HandPose Hold(float up) =>
            HandPose.Gripping(
                1,
                new(0.015f, 1.68f + 0.2f * up, 0.25f),
                new(-0.5f, 0.3f, 1),
                Vector3.Up,
                new(1, -0.8f, 0)
            );
        static FootPose Rung(float up) => new(new(0.08f, 0.34f + 0.19f * up, 0.13f), new(10, 0, 0), new(0.5f, 0.3f, 1));
    }
}
