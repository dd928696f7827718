/*
 * Holds the stance that human motions start from and the factories that make them. Loop, Once and
 * Going all end in Human, which ties a pose function to the standard skeleton and lists the
 * motion. Standing and the arm poses are computed at each use, so they don't depend on the order
 * in which static members are initialised.
 */
using System.Runtime.CompilerServices;

namespace Torvane.Content;

// What every human motion is made with.
public sealed partial class Motion
{
    private static Vector3 Elbows => new(0.6f, -1, -0.5f);
    private static HandPose Hanging => HandPose.Swung(-5, 17);

    private static BodyPose Standing =>
        new BodyPose { Hips = new(0, 0.955f, 0) }
            .WithHands(Hanging)
            .WithFeet(FootPose.Planted(0.115f, 0, 9));

    /// <summary>
    /// The name comes from the property being initialised, so renaming the property renames the
    /// motion.
    /// </summary>
    private static Motion Loop(float seconds, Func<float, BodyPose> pose, [CallerMemberName] string name = "") =>
        Human(name, seconds, pose);

    private static Motion Once(float seconds, Func<float, BodyPose> pose, [CallerMemberName] string name = "") =>
        Human(name, seconds, pose, loops: false);

    private static Motion Going(
        Gait gait,
        Func<BodyPose, BodyPose>? manner = null,
        [CallerMemberName] string name = ""
    ) => Human(name, gait.Seconds, t => manner?.Invoke(gait.At(t)) ?? gait.At(t), speed: gait.Speed);

    private static Motion Human(
        string name,
        float seconds,
        Func<float, BodyPose> pose,
        bool loops = true,
        float speed = 0
    ) =>
        Listed(
            new(name, seconds, () => HumanSkeleton.Standard, (t, bones) => pose(t).Solve(bones))
            {
                Loops = loops,
                GroundSpeed = speed,
            }
        );

    /// <summary>Eases from each pose to the next. The first is at phase 0.</summary>
    private static BodyPose Through(float t, BodyPose first, params ReadOnlySpan<(float Phase, BodyPose Pose)> keys)
    {
        var (since, pose) = (0f, first);
        // Phases must rise. Each key eases in from the phase of the one before, then replaces it:
        // with a first key at 0.2, phase 0.1 is half-way there.
        foreach (var key in keys)
            (since, pose) = (key.Phase, pose.Toward(key.Pose, Maths.Smooth(Maths.Fraction(since, key.Phase, t))));
        return pose;
    }
}
