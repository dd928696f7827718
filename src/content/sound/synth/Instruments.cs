/*
 * Defines the voices that Score plays. Score calls Note with a pitch and a held length, renders
 * the signal for that length plus Ring, and keeps the samples for repeats. Note must therefore
 * build new signals on each call, and a voice shaped by Swelled must end at length plus its Ring,
 * or it is cut short or trails into silence. Struck voices ignore the length and die away by
 * themselves.
 */
using static Torvane.Content.Waves;

namespace Torvane.Content;

/// <summary>A voice of the band: the wave of a note at a pitch and of a length, and how long it rings on after that.</summary>
internal sealed record Instrument(Func<float, float, Signal> Note, float Ring);

/// <summary>The band that plays the music and the stings. Drums ignore the pitch.</summary>
internal static class Instruments
{
    /// <summary>Slow, detuned strings.</summary>
    public static readonly Instrument Pad = new(
        (hertz, length) =>
            (Saw(hertz * 0.996f) + Saw(hertz * 1.004f)).LowPass(950).Swelled(0.7f, 1.1f, length + 0.8f) * 0.5f,
        Ring: 0.8f
    );

    /// <summary>Short bowed notes.</summary>
    public static readonly Instrument Strings = new(
        (hertz, length) =>
            (Saw(hertz * 0.997f) + Saw(hertz * 1.003f)).LowPass(2400).Swelled(0.012f, 0.09f, length + 0.03f) * 0.5f,
        Ring: 0.03f
    );

    /// <summary>
    /// Only one saw has vibrato, so the pair drifts in and out of tune. The filter follows the
    /// pitch: at 440 Hz it opens from 660 to 2640 Hz, then settles at 1540.
    /// </summary>
    public static readonly Instrument Brass = new(
        (hertz, length) =>
            (Saw(Sway(hertz, hertz * 0.004f, 5.2f)) + Saw(hertz * 1.003f))
                .LowPass(Contour(0.5f, hertz * 1.5f, hertz * 6, hertz * 4.5f, hertz * 3.5f))
                .Swelled(0.04f, 0.25f, length + 0.2f) * 0.5f,
        Ring: 0.2f
    );

    /// <summary>
    /// With no ring, a note is silent by the time the next step starts, which keeps low notes from
    /// piling up.
    /// </summary>
    public static readonly Instrument Bass = new(
        (hertz, length) =>
            (Saw(hertz).LowPass(Glide(1100, 220, 0.25f), 1.2f) * 0.7f + Sine(hertz) * -0.6f).Swelled(
                0.005f,
                0.07f,
                length
            ),
        Ring: 0
    );

    public static readonly Instrument Pluck = new(
        (hertz, _) => Saw(hertz).LowPass(Glide(hertz * 9, hertz * 1.4f, 0.22f), 1.1f).Struck(0.9f),
        Ring: 0.6f
    );

    /// <summary>A soft electric piano.</summary>
    public static readonly Instrument Keys = new(
        (hertz, _) =>
            Sine(hertz).Struck(3.2f)
            + Sine(hertz * 2.001f).Struck(1.6f) * 0.4f
            + Sine(hertz * 3.004f).Struck(0.8f) * 0.16f
            + Sine(hertz * 7.02f).Struck(0.15f) * 0.05f,
        Ring: 2
    );

    /// <summary>
    /// The top partial, at 4.2 times the pitch, is off the harmonic series, which makes it
    /// metallic; higher partials die sooner.
    /// </summary>
    public static readonly Instrument Bell = new(
        (hertz, _) =>
            Sine(hertz).Struck(0.9f) + Sine(hertz * 2).Struck(0.5f) * 0.4f + Sine(hertz * 4.2f).Struck(0.2f) * 0.25f,
        Ring: 0.8f
    );

    public static readonly Instrument Kick = new((_, _) => Thump(52, 0.5f).Driven(1.6f), Ring: 0.4f);

    public static readonly Instrument Tom = new(
        (_, _) => Thump(88, 0.7f) + Noise(3).LowPass(900).Struck(0.12f),
        Ring: 0.5f
    );

    public static readonly Instrument Snare = new(
        (_, _) => Noise(1).BandPass(2600, 0.6f).Struck(0.3f) * 1.4f + Thump(175, 0.16f) * 0.6f,
        Ring: 0.25f
    );

    public static readonly Instrument Hat = new((_, _) => Noise(2).HighPass(7500).Struck(0.08f), Ring: 0.05f);

    /// <summary>
    /// The decay of 3 s outlasts the ring, so a short stroke ends in Render's closing fade.
    /// </summary>
    public static readonly Instrument Cymbal = new(
        (_, _) => Noise(4).HighPass(4200).LowPass(Glide(14000, 6000, 1.5f)).Struck(3),
        Ring: 2.2f
    );
}
