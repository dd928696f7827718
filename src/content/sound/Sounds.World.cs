/*
 * Builds the clips for voices, a dog, vehicles, alarms, fire and the background air, using the
 * same Once and Loop registration and deferred callbacks as the weapons, and sharing their Debris.
 * Human and animal voices come from Throat, and both engines from Motor. In the looped beds the
 * rates of Sway, Pulses and Saw make whole cycles in the length of the loop, and contours end on
 * the value they began with, so that the end meets the beginning. Changing a loop's length or one
 * of these rates means checking that again.
 */
using static Torvane.Content.Waves;

namespace Torvane.Content;

// People, the dog, machines and the air.
public static partial class Sounds
{
    /// <summary>
    /// The voice lasts 0.6 s; the rest of the second is room for Cry's echo and reverb.
    /// </summary>
    public static SoundClip ManCry { get; } = Once(1, 0.5f, tape => Cry(tape, 0.6f, 1, 170, 235, 200, 110));

    /// <summary>
    /// A size of 1.25 raises the resonances by a quarter, the first from 780 to 975 Hz at its most
    /// open, as in a smaller mouth.
    /// </summary>
    public static SoundClip WomanCry { get; } =
        Once(1.2f, 0.45f, tape => Cry(tape, 0.8f, 1.25f, 480, 760, 720, 690, 400));

    /// <summary>The player takes a bullet.</summary>
    public static SoundClip PlayerHit { get; } =
        Once(
            0.9f,
            0.7f,
            tape =>
            {
                tape.Add(0, 0.5f, Thump(55, 0.45f).Driven(2.5f))
                    .Add(0, 0.1f, Noise(1).LowPass(2200).Struck(0.09f), 1.5f);
                // The grunt follows the blow by 50 ms. The 0.26 appears twice because Throat must
                // fade out exactly where the tape stops reading it.
                tape.Add(0.05f, 0.26f, Throat(0.26f, 0.85f, 140, 150, 95), 0.7f)
                    .Add(0.02f, 0.8f, Sine(3100).Struck(1.2f), 0.03f);
            }
        );

    /// <summary>Loop: a heart at 75 beats a minute, for a held breath.</summary>
    public static SoundClip Heartbeat { get; } =
        Loop(
            0.8f,
            0.55f,
            tape =>
                tape.Add(0, 0.3f, Thump(54, 0.24f).Driven(1.8f)).Add(0.24f, 0.3f, Thump(64, 0.18f).Driven(1.5f), 0.7f),
            SoundKind.Music
        );

    /// <summary>Loop: a dog barking in twos and threes.</summary>
    public static SoundClip Barking { get; } =
        Loop(
            2.6f,
            0.55f,
            tape =>
            {
                // Two barks, then three. The last ends at 1.97 s, so the pause before the loop
                // starts again, about 0.65 s, is close to the 0.69 s between the groups, and the
                // join is hard to pick out.
                foreach (
                    var (at, pitch) in new[] { (0.02f, 1), (0.34f, 0.94f), (1.2f, 1.05f), (1.48f, 1), (1.8f, 0.9f) }
                )
                    tape.Add(
                        at,
                        0.17f,
                        Throat(0.17f, 0.9f, 260 * pitch, 470 * pitch, 380 * pitch, 210 * pitch).Driven(3)
                    );
                tape.Echo(1400, (0.14f, 0.2f)).Reverb(0.7f, 0.3f);
            }
        );

    /// <summary>Loop: a helicopter's blades and turbine.</summary>
    public static SoundClip Rotor { get; } =
        Loop(
            2,
            0.6f,
            tape =>
                tape.Bed(Noise(1).LowPass(520, 1.2f) * Pulses(13, 5), 7)
                    .Bed(Noise(2).BandPass(1500, 0.8f) * Pulses(13, 9), 0.9f)
                    .Bed(Saw(52).LowPass(210) * Sway(0.7f, 0.3f, 13), 0.5f)
                    .Bed(Noise(3).BandPass(4300, 30), 0.7f)
        );

    /// <summary>Loop: a car's engine at town speed. Raise its pitch to drive faster.</summary>
    public static SoundClip Engine { get; } = Loop(2, 0.4f, tape => Motor(tape, firing: 46, brightness: 420));

    /// <summary>Loop: a motorbike's engine.</summary>
    public static SoundClip BikeEngine { get; } = Loop(2, 0.42f, tape => Motor(tape, firing: 94, brightness: 1500));

    /// <summary>Loop: a police car's wail.</summary>
    public static SoundClip Siren { get; } =
        Loop(
            4,
            0.2f,
            tape =>
                tape.Add(0, 4.005f, Sine(Sway(980, 330, 0.25f)).Driven(2).LowPass(3000).Swelled(0.005f, 0.005f, 4.005f))
                    .Reverb(1, 0.35f)
        );

    /// <summary>Three blasts of a klaxon: the enemy knows.</summary>
    public static SoundClip Alarm { get; } =
        Once(
            2.6f,
            0.5f,
            tape =>
            {
                // The blasts start at 0, 0.6 and 1.2 s with 0.14 s between them, and the last ends
                // at 1.66 s, leaving nearly a second for the echoes.
                for (var blast = 0; blast < 3; blast++)
                {
                    // Made anew for each blast, because a signal cannot be read twice. The two
                    // saws stay about a minor third apart as they rise.
                    var horn = Saw(Glide(300, 466, 0.2f)) + Saw(Glide(355, 554, 0.2f));
                    tape.Add(blast * 0.6f, 0.46f, horn.BandPass(1200, 0.9f).Driven(2).Swelled(0.02f, 0.06f, 0.46f));
                }
                tape.Echo(1500, (0.23f, 0.25f)).Reverb(1.2f, 0.4f);
            }
        );

    /// <summary>One beep of a bomb's timer.</summary>
    public static SoundClip BombBeep { get; } =
        Once(0.2f, 0.25f, tape => tape.Add(0, 0.11f, Sine(2093).Driven(1.5f).Swelled(0.004f, 0.02f, 0.11f)));

    /// <summary>Loop: something burning.</summary>
    public static SoundClip Fire { get; } =
        Loop(
            4,
            0.35f,
            tape =>
                Debris(
                    tape.Bed(Noise(1).LowPass(330) * Sway(1, 0.3f, 1.75f), 2.5f)
                        .Bed(Noise(2).BandPass(2200, 0.5f), 0.08f),
                    0,
                    4,
                    70,
                    0.4f
                )
        );

    /// <summary>
    /// Loop: far traffic, with cars, vans and mopeds going by, horns and birds. It runs for over a minute, and no two of
    /// its passes are alike, so that a player waiting at the scope does not hear it come round.
    /// </summary>
    public static SoundClip City { get; } =
        Loop(
            64,
            0.16f,
            tape =>
            {
                // Separate seeds and opposite sways keep left and right from moving together. The
                // rates make 8 and 12 whole cycles in 64 s. The f matters: 1 / 8 in integers would
                // be 0.
                tape.Bed(Noise(1).LowPass(Sway(240, 50, 1 / 8f)), 3, -0.7f)
                    .Bed(Noise(2).LowPass(Sway(260, -60, 3 / 16f)), 3, 0.7f);
                // One sequence of draws serves both the traffic and the birds, so adding or
                // removing a draw changes everything drawn after it.
                var dice = new Dice(16);
                for (var at = 0.6f; at < 64; at += dice.Range(3.2f, 6.8f))
                {
                    // Mostly cars; now and then a van, deeper and slower, or a moped, higher and quicker.
                    var (size, length) = dice.Next() switch
                    {
                        < 0.2f => (0.7f, dice.Range(6, 8)),
                        < 0.35f => (1.5f, dice.Range(2.6f, 3.6f)),
                        _ => (dice.Range(0.85f, 1.15f), dice.Range(4, 6)),
                    };
                    // Size scales the whole sweep: for a van, 0.7 gives 350 Hz, a peak between 574
                    // and 686, then 294. It ends lower than it began, like something passing and
                    // going away. The noise below is seeded from the start time; starts are at
                    // least 3.2 s apart, so no two passes share a seed, nor one with the beds.
                    var whoosh = Contour(length, 500 * size, dice.Range(820, 980) * size, 420 * size);
                    tape.Add(
                        at,
                        length,
                        Noise(10 + (int)(at * 10))
                            .BandPass(whoosh, dice.Range(0.7f, 1.1f))
                            .Swelled(length / 2, length / 2, length),
                        dice.Range(0.6f, 1),
                        dice.Range(-0.8f, 0.8f)
                    );
                }
                foreach (
                    var (at, pitch, pan) in new[] { (8.6f, 1f, 0.6f), (29.3f, 0.84f, -0.5f), (51.7f, 1.12f, 0.2f) }
                )
                {
                    // Each horn sounds a short toot and a longer one: the first at 8.6 s, then at
                    // 8.88 s until 9.22 s.
                    foreach (var (after, length) in new[] { (0f, 0.16f), (0.28f, 0.34f) })
                        tape.Add(
                            at + after,
                            length,
                            (Saw(392 * pitch) + Saw(494 * pitch)).LowPass(1100).Swelled(0.02f, 0.04f, length),
                            0.06f,
                            pan
                        );
                }
                foreach (
                    var (at, chirps, pan) in new[]
                    {
                        (3.1f, 3, -0.7f),
                        (13.2f, 2, 0.4f),
                        (24.5f, 4, 0.7f),
                        (40.8f, 2, -0.3f),
                        (57.4f, 3, 0.5f),
                    }
                )
                {
                    // The first chirp falls exactly on its time, as its random gap is multiplied
                    // by 0. The gap is drawn again for each chirp, not added up; up to four chirps
                    // stay in order, but a fifth could start before the fourth.
                    for (var chirp = 0; chirp < chirps; chirp++)
                        tape.Add(
                            at + chirp * dice.Range(0.13f, 0.19f),
                            0.09f,
                            Sine(Contour(0.09f, 3300, dice.Range(4200, 4800), 3700)).Swelled(0.02f, 0.04f, 0.09f),
                            0.05f,
                            pan
                        );
                }
                tape.Reverb(1.4f, 0.4f);
            },
            SoundKind.Bed
        );

    /// <summary>Loop: gusts over a high perch.</summary>
    public static SoundClip Wind { get; } =
        Loop(
            12,
            0.15f,
            tape =>
                tape.Bed(
                        Noise(1).BandPass(Contour(12, 320, 620, 380, 800, 440, 320), 1.6f)
                            * Contour(12, 0.5f, 1, 0.5f, 1, 0.6f, 0.5f),
                        pan: -0.7f
                    )
                    .Bed(
                        Noise(2).BandPass(Contour(12, 420, 340, 700, 460, 640, 420), 1.6f)
                            * Contour(12, 0.6f, 0.5f, 1, 0.6f, 0.9f, 0.6f),
                        pan: 0.7f
                    )
                    .Bed(Noise(3).BandPass(Contour(12, 900, 1250, 950, 1500, 900), 22), 0.7f)
                    .Bed(Noise(4).LowPass(120), 1.2f),
            SoundKind.Bed
        );

    private static void Cry(Tape tape, float seconds, float size, params float[] pitches) =>
        tape.Add(0, seconds, Throat(seconds, size, pitches)).Echo(1500, (0.17f, 0.14f)).Reverb(0.7f, 0.25f);

    /// <summary>A rough voice through the resonances of a mouth that opens on "ah" and closes on "uh".</summary>
    private static Signal Throat(float seconds, float size, params float[] pitches)
    {
        // Each call builds its own cords, because one signal cannot feed three filters. The fixed
        // seeds 5 and 6 give all three the same voice to filter.
        Signal Formant(float open, float closed, float gain)
        {
            // Slow noise round 1 multiplies the pitch, so the voice wavers about its contour.
            var tremor = 1 + Noise(5).LowPass(45) * 0.9f;
            var cords = Saw(Contour(seconds, pitches) * tremor) * Sway(1, 0.25f, 47) + Noise(6) * 0.4f;
            // The resonance goes from closed to open, holds, and closes again over the length of
            // the cry.
            return cords.BandPass(Contour(seconds, closed * size, open * size, open * size, closed * size), 6) * gain;
        }

        var mouth = Formant(780, 540, 1) + Formant(1220, 1020, 0.8f) + Formant(2650, 2450, 0.45f);
        // The overdrive comes before the fade, so the voice keeps its roughness as it dies away.
        // The fade takes the last 55 percent: in a cry of 0.6 s it starts at 0.27 s.
        return mouth.Driven(2).Swelled(0.025f, seconds * 0.55f, seconds);
    }

    /// <summary>
    /// The saw at half the firing rate needs whole cycles too, so in a loop of 2 s the firing rate
    /// must be a whole number: 46 gives 92 and 46 cycles.
    /// </summary>
    private static void Motor(Tape tape, float firing, float brightness) =>
        tape.Bed((Saw(firing) + Saw(firing / 2) * 0.5f).Driven(2).LowPass(brightness, 1.3f) * Sway(1, 0.08f, 3))
            .Bed(Noise(1).BandPass(brightness * 1.6f, 0.8f) * Pulses(firing, 3), 2)
            .Bed(Noise(2).LowPass(700), 0.6f);
}
