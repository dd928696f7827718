/*
 * Builds the motions of people who hold a pistol, a detonator or a rifle. A stance or a gait
 * supplies the legs and trunk, then AimingPistol, AimingRifle or Porting puts both hands on the
 * gun, replacing whatever the arms did. Aimed guns are placed with Reaching after the trunk is
 * set, while a carried rifle is given as plain hand poses and so goes along with the chest. Kick
 * supplies the recoil, from 0 at rest to 1 at its peak, and the aiming motions pass 0. Grasp swaps
 * ordinary motions for the rifle ones.
 */
namespace Torvane.Content;

// With a gun in the right hand. Whenever it is aimed, it points along the figure's z axis.
public sealed partial class Motion
{
    /// <summary>Seconds between the kicks of a firing motion.</summary>
    private const float ShotInterval = 1.15f;

    public static Motion Aim { get; } = Loop(3, t => AimingPistol(Braced(t), 0));
    /// <summary>
    /// One loop is one shot, so the length of the loop is also the time between kicks.
    /// </summary>
    public static Motion Fire { get; } = Loop(ShotInterval, t => AimingPistol(Braced(t), Kick(t)));
    public static Motion AimWalk { get; } = Going(Gait.Walk, pose => AimingPistol(pose, 0));

    /// <summary>Pulls a pistol from the belt, and ends aiming it.</summary>
    public static Motion DrawGun { get; } =
        Once(
            1.1f,
            t =>
                Through(
                    t,
                    Standing,
                    (
                        0.35f,
                        Standing with
                        {
                            Bend = new(5, 16, 0),
                            Right = new(new(0.22f, 1.08f, -0.06f), new(0.5f, 0, -1)) { Curl = 1 },
                        }
                    ),
                    (0.85f, AimingPistol(Braced(0), 0))
                )
        );

    /// <summary>Raises a detonator high, and ends holding it there.</summary>
    public static Motion Detonate { get; } =
        Once(
            1.4f,
            t =>
                Through(
                    t,
                    Standing,
                    (
                        0.6f,
                        Standing with
                        {
                            Bend = new(-10, 0, 4),
                            Look = new(-18, 0, 0),
                            Jaw = 1,
                            Right = HandPose.Gripping(
                                1,
                                new(0.32f, 1.96f, 0.16f),
                                new(0, 0.8f, 1),
                                new(0, 1, -0.8f),
                                new(1, -0.3f, 0.3f)
                            ),
                            Left = HandPose.Swung(10, 30, 0.3f).Mirrored,
                        }
                    )
                )
        );

    /// <summary>An arm round a hostage at <see cref="HostageOffset"/>, and a pistol at their head.</summary>
    public static Motion HoldHostage { get; } =
        Loop(
            3,
            t =>
                (
                    Braced(t) with
                    {
                        Turn = new(0, -10, 0),
                        Bend = new(2, -6, -4),
                        Look = new(2, 16 * Wave(t), -4),
                        Jaw = Wave(t, 9) * Wave(t),
                    }
                ).Reaching(
                    HandPose.Gripping(1, new(0.1f, 1.36f, 0.33f), new(-1, 0.5f, -0.15f), Vector3.Up, new(1, -0.7f, 0)),
                    HandPose.Open(new(-0.25f, 1.36f, 0.42f), new(1, 0, 0.1f), Vector3.Up, new(-1, 0.1f, 0.2f))
                )
        );

    public static Motion RifleIdle { get; } = Loop(6, t => Porting(Idling(t) with { Look = new(0, 32 * Wave(t), 0) }));
    public static Motion RifleTalk { get; } = Loop(6, t => Porting(Speaking(Idling(t), t)));
    /// <summary>
    /// Porting takes away the raised hands of Fretting and leaves its crouch and darting head. The
    /// twist of the bend shrinks too, from at most 16.8 degrees to about 10.
    /// </summary>
    public static Motion RifleNervous { get; } = Loop(3, t => Porting(Fretting(t)));
    /// <summary>
    /// Porting is passed as the manner of going, so it runs on the gait's pose at each phase and
    /// changes the arms and the twist, but not the stride.
    /// </summary>
    public static Motion RifleStroll { get; } = Going(Gait.Stroll, Porting);
    public static Motion RifleWalk { get; } = Going(Gait.Walk, Porting);
    public static Motion RifleJog { get; } = Going(Gait.Jog, Porting);
    public static Motion RifleRun { get; } = Going(Gait.Run, Porting);
    public static Motion RifleAim { get; } = Loop(3, t => AimingRifle(Braced(t), 0));
    public static Motion RifleFire { get; } = Loop(ShotInterval, t => AimingRifle(Braced(t), Kick(t)));
    public static Motion RifleAimWalk { get; } = Going(Gait.Walk, pose => AimingRifle(pose, 0));

    /// <summary>Lying behind a rifle, with the shoulders over the origin.</summary>
    public static Motion Prone { get; } = Loop(4, t => Lying(t, 0));
    public static Motion ProneFire { get; } = Loop(ShotInterval, t => Lying(t, Kick(t)));

    /// <summary>
    /// Recoil at a phase of the firing loop. It climbs evenly to 1 by phase 0.04, about 0.05 s,
    /// then eases back to 0 by phase 0.34, about 0.4 s. At 0.02 it is 0.5. It is 0 at both ends of
    /// the loop, so the shots join up smoothly.
    /// </summary>
    private static float Kick(float t) => t < 0.04f ? t / 0.04f : 1 - Maths.Smooth((t - 0.04f) / 0.3f);

    /// <summary>
    /// Left foot forward, right foot back and turned out. The hips turn 18 degrees and the bend
    /// takes 14 of them back, so the chest faces nearly ahead.
    /// </summary>
    private static BodyPose Braced(float t) =>
        Standing with
        {
            Hips = new(0, 0.925f, 0),
            Turn = new(3, 18, 0),
            Bend = new(5 + Wave(t), -14, 0),
            RightFoot = FootPose.Planted(0.17f, -0.16f, 38),
            LeftFoot = FootPose.Planted(-0.13f, 0.17f, 4),
        };

    private static BodyPose AimingPistol(BodyPose pose, float kick)
    {
        // The grip's height is counted from the hips, so the gun follows a walking figure's rise
        // and fall. With hips at 0.925 it is at 1.475. A full kick lifts it 3 cm, pushes it back 6
        // cm and tips the barrel up by about 14 degrees.
        var (grip, barrel) = (
            new Vector3(0.03f, pose.Hips.Y + 0.55f + 0.03f * kick, 0.6f - 0.06f * kick),
            new Vector3(0, 0.25f * kick, 1)
        );
        // The left fist closes just beside and below the right one. Both are worked out from the
        // same grip and barrel, so they stay together through the kick.
        return (pose with { Look = new(6 - 3 * kick, 0, -4) }).Reaching(
            HandPose.Gripping(1, grip, barrel, Vector3.Up, Elbows),
            HandPose.Gripping(
                -1,
                grip + new Vector3(-0.008f, -0.025f, 0.01f),
                barrel with
                {
                    X = 0.25f,
                },
                Vector3.Up,
                Elbows with
                {
                    X = -0.6f,
                }
            )
        );
    }

    private static BodyPose AimingRifle(BodyPose pose, float kick)
    {
        var (right, left) = OnRifle(
            new(0.11f, pose.Hips.Y + 0.47f, 0.25f - 0.04f * kick),
            new(0, 0.06f * kick, 1),
            new(1, -0.7f, 0)
        );
        // Brings the chest to 38 degrees in all, whatever the hips already contribute: a turn of
        // 18, as in Braced, leaves 20 for the bend. This replaces the whole bend, including the
        // breathing in Braced.
        return (pose with { Bend = new(8 - 4 * kick, 38 - pose.Turn.Y, 0), Look = new(12, 4, -12) }).Reaching(
            right,
            left
        );
    }

    /// <summary>
    /// Carries the rifle slantwise before the chest, its barrel to the left and down. Since the
    /// hands go along with the chest, a twist swings the gun too, and it is cut to 0.6 to keep that
    /// small. The look is left alone, so the caller may set it first.
    /// </summary>
    private static BodyPose Porting(BodyPose pose)
    {
        var (right, left) = OnRifle(new(0.11f, 1.16f, 0.22f), new(-0.78f, -0.3f, 0.42f), new(1, -0.4f, -0.6f));
        return pose with { Bend = pose.Bend with { Y = pose.Bend.Y * 0.6f }, Right = right, Left = left };
    }

    private static BodyPose Lying(float t, float kick)
    {
        // Heights are fixed here, because the hips lie near the ground and AimingRifle's offset
        // from them would put the gun far too high. The barrel stays almost level even at a full
        // kick.
        var (right, left) = OnRifle(new(0.1f, 0.25f, 0.29f - 0.04f * kick), new(0, 0.03f * kick, 1), new(0.7f, -1, 0));
        // The turn lays the body face down and the negative bend lifts the chest off the ground
        // again, with a slight wave for breath.
        return (
            Standing with
            {
                Hips = new(0, 0.125f, -0.45f),
                Turn = new(86, 6, 0),
                Bend = new(-27 + Wave(t), 0, 0),
                Look = new(16, 0, -8),
            }
        )
            .WithFeet(new(new(0.27f, 0.11f, -1.29f), new(135, -25, 0), new(0.5f, -1, 0)))
            .Reaching(right, left);
    }

    /// <summary>
    /// Gives both hands for a rifle from where the right one grips it and where the barrel points.
    /// </summary>
    private static (HandPose Right, HandPose Left) OnRifle(Vector3 grip, Vector3 barrel, Vector3 rightElbow)
    {
        // The left hand's place and directions are written in the rifle's own space and turned
        // with it, so the hand stays on the foregrip wherever the barrel points.
        var rifle = Quaternion.Facing(barrel);
        var left = HandPose.Gripping(
            -1,
            grip + rifle * PropModels.Foregrip,
            rifle * new Vector3(0.75f, 0.3f, 0.6f),
            rifle * new Vector3(-0.6f, 0.2f, 0.75f),
            new(-0.4f, -1, 0)
        );
        // Loosening the left fist to 0.7 bends the fingers less and doesn't move the wrist, which
        // Gripping has already placed.
        return (HandPose.Gripping(1, grip, barrel, Vector3.Up, rightElbow), left with { Curl = 0.7f });
    }
}
