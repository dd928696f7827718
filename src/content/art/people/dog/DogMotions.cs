/*
 * Poses the dog by formula at a phase from 0 to 1, which Motion samples into clips. Each pose sets
 * neck, head, jaw and tail through Carriage, then has Stand solve the legs and return the position
 * of the first bone. Bones that neither touches keep the identity they come with. Waves make whole
 * cycles so that loops close, and the names serve as animator states in Dog, so they must differ.
 */
using System.Runtime.CompilerServices;
using static Torvane.Content.Motion;

namespace Torvane.Content;

/// <summary>The dog's motions.</summary>
public static class DogMotions
{
    /// <summary>
    /// Below zero so that the legs, straight at rest, keep a slight bend and the paws can stay
    /// planted as the trunk bobs.
    /// </summary>
    private const float Crouch = -0.012f;

    /// <summary>
    /// Three seconds is the shortest loop to which Motion gives a blink.
    /// </summary>
    public static Motion Idle { get; } =
        new(
            nameof(Idle),
            3,
            () => DogSkeleton.Standard,
            (t, bones) =>
            {
                Carriage(
                    bones,
                    look: new(0, 22 * Wave(t), 8 * Wave(t)),
                    jaw: 12 + 4 * Wave(t, 9),
                    wag: 28 * Wave(t, 6)
                );
                return Stand(bones, Crouch + 0.003f * Wave(t, 3), _ => default);
            }
        );

    public static Motion Bark { get; } =
        new(
            nameof(Bark),
            0.55f,
            () => DogSkeleton.Standard,
            (t, bones) =>
            {
                // One yap in the first half of the loop, widest at a phase of 0.25; the second
                // half is a pause in which the tail still wags.
                var yap = Math.Max(0, Wave(t));
                Carriage(bones, look: new(-24 * yap, 0, 0), jaw: 32 * yap, wag: 30 * Wave(t, 2));
                return Stand(bones, Crouch - 0.025f * yap, leg => new(0, 0, leg.IsFront ? 0.04f : -0.06f));
            }
        );

    /// <summary>At 0.8 m/s.</summary>
    public static Motion Walk { get; } = Going(0.8f, 0.72f, 0.62f, [0.25f, 0.75f, 0, 0.5f]);

    /// <summary>A trot, at 1.5 m/s.</summary>
    public static Motion Run { get; } = Going(1.5f, 0.52f, 0.45f, [0, 0.5f, 0.5f, 0]);

    /// <summary>At 3 m/s.</summary>
    public static Motion Gallop { get; } = Going(3, 0.42f, 0.3f, [0, 0.12f, 0.5f, 0.62f]);

    public static Motion Die { get; } =
        new(
            nameof(Die),
            0.8f,
            () => DogSkeleton.Standard,
            (t, bones) =>
            {
                var down = Maths.Smooth(t);
                Carriage(bones, look: new(40 * down, 0, 0), jaw: 14, wag: 0);
                // The legs buckle first, lowest at a phase of about 0.57, as if the trunk were
                // still level. The roll then turns trunk and legs together, and the squared weight
                // holds back the slide to the side until late in the fall.
                var hips = Stand(bones, Crouch - 0.2f * float.SinPi(t * 0.88f), _ => default);
                bones[0] = Quaternion.FromAngles(0, 0, -88 * down);
                return Maths.Lerp(hips, hips with { X = 0.25f, Y = 0.11f }, down * down);
            }
        )
        {
            Loops = false,
        };

    /// <param name="footfalls">The phase at which each leg lands.</param>
    private static Motion Going(
        float speed,
        float seconds,
        float stance,
        float[] footfalls,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            () => DogSkeleton.Standard,
            (t, bones) =>
            {
                // The trunk rides lower than in Crouch because a paw half a stride away is farther
                // from the top of its leg.
                Carriage(bones, look: new(8 + 3 * Wave(t, 2), 0, 0), jaw: 6, wag: 14 * Wave(t));
                return Stand(
                    bones,
                    -0.05f + 0.006f * speed * Wave(t, 2, -stance - 0.25f),
                    leg =>
                    {
                        // Phase 0 is the landing. On the ground the paw goes back by one stride at
                        // exactly the ground speed, so it does not slide: a walk covers 0.8 * 0.72
                        // * 0.62 = 0.357 m, from 0.179 ahead to 0.179 behind. The swing then lifts
                        // it and brings it back to where it lands.
                        var (phase, stride) = (Maths.Wrap(t - footfalls[leg.Number], 1), speed * seconds * stance);
                        var swing = Maths.Fraction(stance, 1, phase);
                        return new(
                            0,
                            (0.05f + 0.03f * speed) * float.SinPi(swing),
                            stride * (0.5f - Maths.Clamp01(phase / stance) + Maths.Smooth(swing))
                        );
                    }
                );
            }
        )
        {
            // Stride divides the real speed by this to set the pace, so it must be the speed that
            // the paws were posed for.
            GroundSpeed = speed,
        };

    private static void Carriage(Quaternion[] bones, Vector3 look, float jaw, float wag)
    {
        // Neck and head share the look evenly: a pitch of 40 gives each 20. Positive pitch is nose
        // down, and opens the jaw.
        bones[(int)DogBone.Neck] = bones[(int)DogBone.Head] = Quaternion.FromAngles(look / 2);
        bones[(int)DogBone.Jaw] = Quaternion.FromAngles(jaw, 0, 0);
        bones[(int)DogBone.Tail] = Quaternion.FromAngles(8, wag, 0);
    }

    /// <summary>Raises the level trunk by some height, and puts each paw at an offset from where it rests.</summary>
    private static Vector3 Stand(Quaternion[] bones, float rise, Func<DogLeg, Vector3> pawOf)
    {
        foreach (var leg in DogLeg.All)
        {
            var fold = leg.IsFront ? 1 : -1;
            // Measured from the top of the leg after the trunk has moved, so a lower trunk
            // shortens the reach and the paw stays put.
            var offset = leg.Joint(2) + pawOf(leg) - leg.Top - Vector3.Up * rise;
            // Front legs fold backward and hind legs forward. The third bone undoes the turns of
            // the two above it, which keeps the paw level.
            var (upper, lower) = new TwoBones(DogLeg.Segment, DogLeg.Segment, fold).Reach(
                offset,
                Vector3.Forward * fold
            );
            (bones[leg.Upper], bones[leg.Upper + 1], bones[leg.Upper + 2]) = (
                upper,
                lower,
                Quaternion.Conjugate(upper * lower)
            );
        }
        return DogSkeleton.Standard.Bones[0].At + Vector3.Up * rise;
    }
}
