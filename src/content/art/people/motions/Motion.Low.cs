/*
 * Builds the motions of people who sit, drive, ride, kneel at work, stoop or get into a car. Most
 * take Standing, lower the hips and place the feet, then call Reaching last, when the trunk that
 * the arms hang from is settled. Heights count from each motion's own origin, which is the floor
 * for chairs, the cushion for Drive and the saddle for Ride, so poses can't be swapped between
 * them unchanged. EnterCar borrows the driving pose and has to move its hips and feet for that
 * reason.
 */
namespace Torvane.Content;

// Sitting, riding and crouching. The figure's origin is on the floor beneath the hips.
public sealed partial class Motion
{
    /// <summary>The height of the chair or the bench that the sitting motions need.</summary>
    public const float ChairHeight = 0.45f;

    /// <summary>From a seat up to the hips.</summary>
    private const float SeatToHips = 0.115f;

    public static Motion Sit { get; } = Loop(6, Sitting);
    public static Motion SitTalk { get; } = Loop(6, t => Speaking(Sitting(t), t));
    public static Motion SitPhone { get; } = Loop(6, t => Phoning(Sitting(t) with { Jaw = Chatter(t) }));
    /// <summary>
    /// Phase 0 keeps the head from sweeping about as it does in Sit. The bend is replaced before
    /// Typing places the hands, so they are fitted to the leaning trunk.
    /// </summary>
    public static Motion SitType { get; } =
        Loop(3, t => Typing(Sitting(0) with { Bend = new(26 + Wave(t), 0, 0) }, t, new(0, 0.69f, 0.34f)));

    /// <summary>The origin is on the cushion, so the figure goes straight under one of a vehicle's seats.</summary>
    public static Motion Drive { get; } = Loop(4, Driving);

    /// <summary>The origin is on the motorbike's saddle.</summary>
    public static Motion Ride { get; } =
        Loop(
            2,
            t =>
                (
                    Standing with
                    {
                        Hips = new(0, SeatToHips, 0),
                        Turn = new(18, 0, 0),
                        Bend = new(20 + Wave(t, 3), 0, 0),
                        Look = new(4, 6 * Wave(t), 0),
                    }
                )
                    .WithFeet(new(new(0.23f, -0.38f, 0.08f), new(15, 8, 0), new(0.35f, 0.3f, 1)))
                    .Reaching(Handlebar, Handlebar.Mirrored)
        );

    /// <summary>Down on one knee, busy with something on the ground 0.5 m ahead.</summary>
    public static Motion Plant { get; } =
        Loop(3, t => Tinkering(Crouching with { Bend = new(30, 4 * Wave(t, 3), 0) }, t, new(0.05f, 0.36f, 0.48f)));

    /// <summary>Stoops for something on the ground with the left hand, which has it half-way through.</summary>
    public static Motion PickUp { get; } =
        Once(1.8f, t => Through(t, Standing, (0.45f, Stooping), (0.55f, Stooping), (1, Standing)));

    /// <summary>Opens a door, ducks in and sits 0.7 m ahead, turned to the right.</summary>
    public static Motion EnterCar { get; } = Once(2.4f, EnteringCar);

    /// <summary>
    /// The right hand; the left is its mirror image. The thumb points inward, which turns the palm
    /// down onto the bar.
    /// </summary>
    private static HandPose Handlebar =>
        HandPose.Gripping(1, new(0.3f, 0.26f, 0.58f), new(0, -0.2f, 1), -Vector3.Right, new(1, -0.6f, -0.3f));

    /// <summary>
    /// The right foot is behind, up on its toe, and the left is flat in front. Plant supplies the
    /// bend.
    /// </summary>
    private static BodyPose Crouching =>
        Standing with
        {
            Hips = new(0, 0.47f, -0.05f),
            Turn = new(22, 0, 0),
            Look = new(38, 0, 0),
            RightFoot = FootPose.Planted(0.11f, -0.42f, roll: 72),
            LeftFoot = FootPose.Planted(-0.2f, 0.22f, -15),
        };

    /// <summary>
    /// The left hand is closed because it has the thing by now. PickUp holds this pose from phase
    /// 0.45 to 0.55, about 0.18 s, around the half-way point at which the thing changes place.
    /// </summary>
    private static BodyPose Stooping =>
        (
            Standing with
            {
                Hips = new(0, 0.6f, -0.24f),
                Turn = new(42, 0, 0),
                Bend = new(32, 18, 0),
                Look = new(45, 0, 0),
            }
        ).Reaching(
            new(new(0.2f, 0.56f, 0.2f), new(1, 0, -1)),
            new(new(-0.16f, 0.36f, 0.36f), -Vector3.Forward) { Curl = 1 }
        );

    /// <summary>
    /// Hips and hands are measured from ChairHeight, which puts the hips at 0.565, but the feet
    /// keep fixed places on the floor.
    /// </summary>
    private static BodyPose Sitting(float t)
    {
        var onThigh = HandPose.Open(
            new(0.16f, ChairHeight + 0.2f, 0.19f),
            new(-0.25f, -0.15f, 1),
            -Vector3.Right,
            new(0.5f, -0.3f, -1)
        );
        var pose = Standing with
        {
            Hips = new(0, ChairHeight + SeatToHips, 0),
            Turn = new(-10, 0, 0),
            Bend = new(15 + 1.2f * Wave(t, 2), 0, 0),
            Look = new(3, 18 * Wave(t), 0),
            RightFoot = FootPose.Planted(0.14f, 0.46f, 10),
            LeftFoot = FootPose.Planted(-0.14f, 0.36f, -10),
        };
        // Reaching comes after the bend, so the hands stay on the thighs while the trunk sways.
        return pose.Reaching(onThigh, onThigh.Mirrored);
    }

    private static BodyPose Driving(float t)
    {
        var pose = Standing with
        {
            Hips = new(0, 0.08f, 0),
            Turn = new(-22, 0, 0),
            Bend = new(14, 0, 0),
            Look = new(0, 10 * Wave(t), 0),
        };
        // Mirroring flips left and right but not height, so the left hand gets the opposite wave.
        // At a wave of 1 the right hand is at 0.44 and the left at 0.40, as if the wheel were
        // turned a little.
        return pose.WithFeet(new(new(0.13f, -0.07f, 0.72f), new(-40, 6, 0), Vector3.Up))
            .Reaching(OnWheel(Wave(t, 2)), OnWheel(-Wave(t, 2)).Mirrored);

        static HandPose OnWheel(float turn) =>
            HandPose.Gripping(1, new(0.16f, 0.42f + 0.02f * turn, 0.42f), new(0, 0.2f, 1), Vector3.Up, Elbows);
    }

    /// <summary>
    /// The origin stays where the figure stood outside the car, and the body moves away from it.
    /// </summary>
    private static BodyPose EnteringCar(float t)
    {
        var reaching = (Standing with { Bend = new(12, -10, 0), Look = new(20, 0, 0) }).Reaching(
            new(new(0.15f, 1, 0.42f), Elbows)
        );
        var pulling = Standing with { Bend = new(4, 22, 0), Right = new(new(0.42f, 1.1f, 0.15f), Elbows) };
        // The right hand keeps its hold from pulling, and the right foot stays on the ground. The
        // left foot takes its turn and knee from Planted, but is raised to 0.32 to step in.
        var ducking = pulling with
        {
            Hips = new(0, 0.78f, 0.25f),
            Turn = new(20, 55, 0),
            Bend = new(35, 0, 0),
            Look = new(35, 50, 0),
            LeftFoot = FootPose.Planted(0.2f, 0.65f, 70) with { At = new(0.2f, 0.32f, 0.65f) },
        };
        // The hands from Driving go along with the chest, so they follow the quarter turn by
        // themselves. The feet are in the model's space and have to be placed anew, ahead of the
        // turned hips.
        var seated = Driving(0) with
        {
            Hips = new(0, 0.55f, 0.7f),
            Turn = new(-22, 90, 0),
            Look = new(0, 90, 0),
            RightFoot = new(new(0.68f, 0.32f, 0.58f), new(-30, 90, 0), Vector3.Up),
            LeftFoot = new(new(0.68f, 0.32f, 0.82f), new(-30, 90, 0), Vector3.Up),
        };
        return Through(t, Standing, (0.2f, reaching), (0.42f, pulling), (0.72f, ducking), (1, seated));
    }
}
