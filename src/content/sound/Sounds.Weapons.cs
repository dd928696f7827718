/*
 * Builds the clips for firing, handling and aiming a rifle and for bullets striking, along with
 * their debris. Each initialiser only registers a length, a peak and a callback through Once, Shot
 * or Loop; the callback runs when samples are filled, and writes onto the tape it is given. The
 * private methods at the end either place sounds on that tape or return a new Signal. They build a
 * signal afresh on each call because filters and oscillators keep state and can be read once only.
 * Echo and Reverb follow the last sound added.
 */
using static Torvane.Content.Waves;

namespace Torvane.Content;

// Rifles, their handling, and what their bullets do.
public static partial class Sounds
{
    /// <summary>The report of a bolt-action rifle.</summary>
    public static SoundClip RifleShot { get; } = Shot(2.4f, 0.9f, tape => Report(tape, 62, 0.5f, crack: 1));

    /// <summary>The report of a large-calibre rifle.</summary>
    public static SoundClip HeavyShot { get; } = Shot(3, 0.95f, tape => Report(tape, 44, 0.85f, crack: 0.8f));

    /// <summary>The report of a light, self-loading rifle.</summary>
    public static SoundClip CarbineShot { get; } = Shot(1.7f, 0.8f, tape => Report(tape, 88, 0.28f, crack: 1.3f));

    /// <summary>A gun fired from across the street.</summary>
    public static SoundClip EnemyShot { get; } = Once(1.5f, 0.5f, tape => FarShots(tape, 0));

    /// <summary>
    /// The gaps of 0.1, 0.105 and 0.095 s are uneven, so the four shots do not sound mechanical.
    /// The clip is 0.3 s longer than EnemyShot, which leaves the last shot, at 0.3 s, the same 1.5
    /// s to die away.
    /// </summary>
    public static SoundClip EnemyBurst { get; } = Once(1.8f, 0.5f, tape => FarShots(tape, 0, 0.1f, 0.205f, 0.3f));

    /// <summary>The bolt lifted and drawn back.</summary>
    public static SoundClip BoltOpen { get; } = Once(0.4f, 0.42f, tape => OpenBolt(tape, 0).Reverb(0.3f, 0.15f));

    /// <summary>The bolt pushed home and locked.</summary>
    public static SoundClip BoltClose { get; } = Once(0.4f, 0.46f, tape => CloseBolt(tape, 0).Reverb(0.3f, 0.15f));

    /// <summary>The bolt worked both ways.</summary>
    public static SoundClip Bolt { get; } =
        Once(0.85f, 0.46f, tape => CloseBolt(OpenBolt(tape, 0), 0.38f).Reverb(0.3f, 0.15f));

    /// <summary>A whole reload: the magazine changed and the bolt worked.</summary>
    public static SoundClip Reload { get; } =
        Once(
            2.9f,
            0.48f,
            tape =>
            {
                // The magazine's last clack ends at 0.47 s, and the rustle fills 0.6 to 1.1 s,
                // just before the new magazine arrives at 1.15 s.
                PullMagazine(tape, 0.1f).Add(0.6f, 0.5f, Rustle(0.5f), 0.25f);
                SeatMagazine(tape, 1.15f);
                // The inner call runs first and hands back the tape. Closing starts 0.38 s after
                // opening, as in Bolt, and the opening lasts 0.32 s, so the two do not overlap.
                // The last clack ends at 2.51 s, leaving about 0.4 s for the reverb.
                CloseBolt(OpenBolt(tape, 1.8f), 2.18f).Reverb(0.3f, 0.15f);
            }
        );

    /// <summary>A rifle brought up to the shoulder.</summary>
    public static SoundClip Draw { get; } =
        Once(0.55f, 0.3f, tape => tape.Add(0, 0.35f, Rustle(0.35f)).Add(0.28f, 0.12f, Clack(1100), 0.5f));

    /// <summary>
    /// Two clacks 35 ms apart, the faint higher one first, run together into one click with a hard
    /// end.
    /// </summary>
    public static SoundClip DryClick { get; } =
        Once(0.16f, 0.4f, tape => tape.Add(0, 0.05f, Clack(2900), 0.4f).Add(0.035f, 0.1f, Clack(2100)));

    /// <summary>A spent case bouncing on stone.</summary>
    public static SoundClip CaseDrop { get; } =
        Once(
            0.6f,
            0.16f,
            tape =>
                tape.Add(0, 0.25f, Metal(3900, 0.22f))
                    .Add(0.15f, 0.2f, Metal(4150, 0.18f), 0.55f)
                    .Add(0.25f, 0.2f, Metal(3950, 0.15f), 0.35f)
                    .Add(0.31f, 0.2f, Metal(4100, 0.2f), 0.2f)
        );

    // The zoom sounds may start on every frame of a change, so they are single teeth of a ratchet.
    public static SoundClip ZoomIn { get; } = Once(0.05f, 0.12f, tape => tape.Add(0, 0.04f, Tick(2600)));

    /// <summary>
    /// Matches ZoomIn in length and peak, so that only the lower pitch tells the direction.
    /// </summary>
    public static SoundClip ZoomOut { get; } = Once(0.05f, 0.12f, tape => tape.Add(0, 0.04f, Tick(1900)));

    /// <summary>Loop: the air round a spinning bullet. Pitched for slow motion, in which it is heard.</summary>
    public static SoundClip BulletFlight { get; } =
        Loop(
            2,
            0.45f,
            tape =>
                tape.Bed(Noise(1).BandPass(Sway(1700, 500, 1), 2.5f) * Sway(0.7f, 0.3f, 16), pan: -0.4f)
                    .Bed(Noise(2).BandPass(Sway(2300, -600, 1), 4) * Sway(0.7f, -0.3f, 16), pan: 0.4f)
                    .Bed(Noise(3).LowPass(260), 2.2f)
        );

    public static SoundClip ImpactFlesh { get; } =
        Once(
            0.4f,
            0.6f,
            tape =>
                tape.Add(0, 0.3f, Thump(85, 0.25f))
                    .Add(0, 0.2f, Noise(1).BandPass(Glide(1700, 420, 0.08f), 1.3f).Struck(0.18f), 2)
        );

    public static SoundClip ImpactStone { get; } =
        Once(
            0.7f,
            0.5f,
            tape =>
            {
                tape.Add(0, 0.2f, Noise(1).BandPass(1900, 0.7f).Struck(0.13f), 1.6f)
                    .Add(0, 0.15f, Thump(150, 0.1f), 0.6f);
                // A quiet falling whine, set to one side and 30 ms late, suggests the bullet
                // glancing off.
                tape.Add(0.03f, 0.5f, Sine(Glide(3400, 1300, 0.5f)).Struck(0.6f), 0.1f, 0.5f);
                Debris(tape, from: 0.05f, to: 0.5f, count: 12, gain: 0.25f);
            }
        );

    public static SoundClip ImpactMetal { get; } =
        Once(
            0.8f,
            0.5f,
            tape =>
                tape.Add(0, 0.7f, Metal(870, 0.7f) + Metal(1310, 0.4f) * 0.6f)
                    .Add(0, 0.05f, Noise(1).HighPass(2000).Struck(0.04f), 2)
        );

    /// <summary>
    /// Debris returns nothing, so it has to be the outermost call; the knock is added first, while
    /// its tape argument is evaluated.
    /// </summary>
    public static SoundClip ImpactWood { get; } =
        Once(
            0.4f,
            0.5f,
            tape =>
                Debris(
                    tape.Add(0, 0.2f, Metal(290, 0.13f) + Noise(1).BandPass(1100, 1).Struck(0.08f) * 3),
                    0.02f,
                    0.2f,
                    6,
                    0.5f
                )
        );

    /// <summary>The accent of a head shot: a blow, and a bright ring after it.</summary>
    public static SoundClip HeadShot { get; } =
        Once(
            1.3f,
            0.65f,
            tape =>
                tape.Add(0, 0.6f, Thump(58, 0.55f).Driven(2))
                    .Add(0, 0.1f, Noise(1).BandPass(2400, 0.8f).Struck(0.08f), 1.5f)
                    .Add(0.02f, 1, Metal(1760, 1), 0.25f)
                    .Reverb(1.1f, 0.3f),
            SoundKind.Interface
        );

    public static SoundClip Explosion { get; } =
        Once(
            3.6f,
            0.95f,
            tape =>
            {
                tape.Add(0, 1.6f, Thump(36, 1.6f).Driven(2.5f), 0.8f);
                // Runs twice, for -1 and 1. The side is both the noise's seed and its pan, so left
                // and right carry different noise and the blast sounds wide. The low-pass takes
                // away much of the noise's strength, hence the factor of 5 ahead of the overdrive.
                for (var side = -1; side <= 1; side += 2)
                    tape.Add(
                        0,
                        3.4f,
                        (Noise(side).LowPass(Glide(5200, 170, 0.7f)).Struck(4) * 5).Driven(1.3f),
                        0.7f,
                        side * 0.6f
                    );
                Debris(tape, from: 0.35f, to: 2.2f, count: 40, gain: 0.14f);
                tape.Echo(700, (0.42f, 0.25f), (0.9f, 0.14f)).Reverb(2.2f, 0.25f);
            }
        );

    /// <summary>The bullet's crack, the blast, the blow in the chest, and then the street giving it all back.</summary>
    private static void Report(Tape tape, float body, float length, float crack) =>
        tape.Add(0, 0.05f, Noise(1).HighPass(2200).Struck(0.04f), crack * 0.7f)
            .Add(0, length, Noise(2).LowPass(Glide(7500, 420, length * 0.4f)).Struck(length).Driven(5), 0.85f)
            .Add(0, length, Thump(body, length * 0.8f).Driven(2.2f), 0.7f)
            .Add(0.012f, 0.2f, Metal(body * 17, 0.16f), 0.06f)
            .Add(0.03f, length * 3.4f, Noise(3).LowPass(Glide(900, 180, length * 2)).Struck(length * 4.5f), 0.9f)
            .Echo(1500, (0.19f, 0.24f), (0.37f, 0.2f), (0.68f, 0.11f), (1.05f, 0.06f))
            .Reverb(tape.Seconds * 0.8f, 0.35f);

    /// <summary>
    /// Adds one pop for each time given, in seconds from the start of the tape. Echo and Reverb run
    /// once, after the loop, so that earlier shots are not put through them again.
    /// </summary>
    private static void FarShots(Tape tape, params float[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            // The index seeds the noise, so shots in a burst differ. The thump is added after the
            // overdrive and stays outside its limit of ±1.
            var pop = Noise(i).LowPass(Glide(3400, 500, 0.07f)).Struck(0.17f).Driven(4) + Thump(120, 0.12f) * 0.5f;
            tape.Add(times[i], 0.2f, pop);
        }
        tape.Echo(1200, (0.16f, 0.3f), (0.41f, 0.16f)).Reverb(1.2f, 0.5f);
    }

    /// <summary>
    /// Lasts 0.32 s from the given time. The rising slide ends at 0.21 s, just after the second
    /// clack starts at 0.2 s, so the bolt seems to hit its stop.
    /// </summary>
    private static Tape OpenBolt(Tape tape, float at) =>
        tape.Add(at, 0.1f, Clack(1500), 0.6f)
            .Add(at + 0.06f, 0.15f, Slide(1700, 3000, 0.15f))
            .Add(at + 0.2f, 0.12f, Clack(1950));

    /// <summary>
    /// Reverses the slide of OpenBolt, from high to low, then gives two clacks, the second deeper
    /// for the lock. It ends 0.33 s after the given time.
    /// </summary>
    private static Tape CloseBolt(Tape tape, float at) =>
        tape.Add(at, 0.13f, Slide(2900, 1600, 0.13f))
            .Add(at + 0.12f, 0.12f, Clack(1250))
            .Add(at + 0.21f, 0.12f, Clack(900), 0.8f);

    private static Tape PullMagazine(Tape tape, float at) =>
        tape.Add(at, 0.1f, Clack(2300), 0.6f)
            .Add(at + 0.07f, 0.22f, Slide(1500, 800, 0.22f))
            .Add(at + 0.27f, 0.1f, Clack(700), 0.4f);

    /// <summary>
    /// The thump under the first clack gives the magazine weight; the light, high clack 40 ms later
    /// is the catch.
    /// </summary>
    private static Tape SeatMagazine(Tape tape, float at) =>
        tape.Add(at, 0.16f, Slide(800, 1500, 0.16f))
            .Add(at + 0.16f, 0.15f, Clack(760) + Thump(130, 0.12f))
            .Add(at + 0.2f, 0.1f, Clack(2200), 0.5f);

    /// <summary>Small things falling, ever fainter.</summary>
    private static void Debris(Tape tape, float from, float to, int count, float gain)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
        {
            // One draw, from 0 to 1, sets both the time and the loudness, so later bits are
            // fainter even though they are not made in order of time. In Explosion a draw of 0.5
            // lands at 1.275 s with a gain of 3 * 0.14 * 0.6, or 0.252.
            var lateness = dice.Next();
            var bit = Noise(i).BandPass(dice.Range(1200, 5200), 3).Struck(0.05f);
            tape.Add(Maths.Lerp(from, to, lateness), 0.05f, bit, 3 * gain * (1.1f - lateness), dice.Range(-0.8f, 0.8f));
        }
    }

    /// <summary>
    /// Everything follows from one pitch: Clack(2100) rings at 2100 Hz, with noise round 3570 Hz
    /// and a thump at 300 Hz. The pitch also seeds the noise, so clacks of different pitch do not
    /// share it.
    /// </summary>
    private static Signal Clack(float hertz) =>
        Metal(hertz, 0.08f) * 0.35f
        + Noise((int)hertz).BandPass(hertz * 1.7f, 1).Struck(0.04f) * 2
        + Thump(hertz / 7, 0.04f) * 0.4f;

    private static Signal Tick(float hertz) =>
        Noise(1).BandPass(hertz, 3).Struck(0.02f) * 3 + Sine(hertz / 2).Struck(0.025f) * 0.5f;

    /// <summary>
    /// The seconds should equal the length given to the tape, since the glide and the closing fade
    /// are both timed by them; a shorter length on the tape would cut the fade off. The 70 Hz sway
    /// roughens the noise into a scrape.
    /// </summary>
    private static Signal Slide(float from, float to, float seconds) =>
        (Noise((int)from).BandPass(Contour(seconds, from, to), 3) * Sway(0.8f, 0.3f, 70)).Swelled(
            0.03f,
            0.03f,
            seconds
        );

    /// <summary>
    /// The contour starts and ends at 0, so it serves as the envelope too, with two swells like
    /// cloth moving twice.
    /// </summary>
    private static Signal Rustle(float seconds) =>
        (Noise(7).BandPass(1400, 0.6f) * Contour(seconds, 0, 0.8f, 0.3f, 1, 0.4f, 0));
}
