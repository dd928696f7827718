namespace Torvane.Content;

/// <summary>The oscillators and controls from which every sound is made.</summary>
internal static class Waves
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth whose edge is rounded over a sample each side, which keeps high notes from aliasing.</summary>
    public static Signal Saw(Signal hertz) =>
        Oscillator(
            hertz,
            static (phase, step) =>
                2 * phase
                - 1
                + (
                    phase < step ? MathF.Pow(1 - phase / step, 2)
                    : phase > 1 - step ? -MathF.Pow(1 - (1 - phase) / step, 2)
                    : 0
                )
        );

    /// <summary>A beat that jumps to 1 and dies away within each cycle, faster when it is sharper.</summary>
    public static Signal Pulses(Signal hertz, float sharpness) =>
        Oscillator(hertz, (phase, _) => Math.Min(1, phase * 40) * MathF.Exp(-phase * sharpness));

    public static Signal Noise(int seed)
    {
        var dice = new Dice(seed);
        return new(_ => dice.Range(-1, 1));
    }

    /// <summary>Moves from one value to another, most of the way within the given seconds.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        new(t => to + (from - to) * MathF.Exp(-3 * t / seconds));

    /// <summary>Passes smoothly through evenly spaced values.</summary>
    public static Signal Contour(float seconds, params float[] values) =>
        new(t =>
        {
            var place = Maths.Clamp01(t / seconds) * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            return Maths.Lerp(values[index], values[index + 1], Maths.Smooth(place - index));
        });

    /// <summary>Swings to and fro about a centre.</summary>
    public static Signal Sway(float centre, float depth, float hertz) =>
        new(t => centre + depth * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Struck metal: partials that share no fundamental, the higher ones dying first.</summary>
    public static Signal Metal(float hertz, float seconds) =>
        Sine(hertz).Struck(seconds)
        + Sine(hertz * 1.59f).Struck(seconds * 0.7f) * 0.6f
        + Sine(hertz * 2.37f).Struck(seconds * 0.5f) * 0.45f
        + Sine(hertz * 3.41f).Struck(seconds * 0.3f) * 0.3f;

    /// <summary>A blow: a low tone that falls in pitch as it dies.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        Sine(Glide(hertz * 2.6f, hertz, seconds / 6)).Struck(seconds);

    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        var phase = 0.0;
        return new(t =>
        {
            var step = hertz[t] * Signal.Step;
            var value = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return value;
        });
    }
}
