namespace Torvane.Content;

/// <summary>
/// A wave, or a control such as a pitch, as a function of seconds. Oscillators and filters keep state, so a signal is
/// read once, sample by sample from 0, and never used in two places.
/// </summary>
internal readonly struct Signal(Func<float, float> at)
{
    public const float Step = 1f / SoundClip.SampleRate;

    public float this[float time] => at(time);

    public static implicit operator Signal(float value) => new(_ => value);

    public static Signal operator +(Signal a, Signal b) => new(t => a[t] + b[t]);

    public static Signal operator *(Signal a, Signal b) => new(t => a[t] * b[t]);

    /// <summary>Rises in a millisecond, and falls to a thousandth in the given seconds.</summary>
    public Signal Struck(float seconds) =>
        this * new Signal(t => Math.Min(1, t * 1000) * MathF.Exp(-6.9f * t / seconds));

    /// <summary>Rises, holds, and dies away so as to be silent at the end of its length.</summary>
    public Signal Swelled(float attack, float release, float length) =>
        this * new Signal(t => Maths.Smooth(t / attack) * Maths.Smooth((length - t) / release));

    /// <summary>Overdrives the wave, which thickens it and bounds it to ±1.</summary>
    public Signal Driven(float gain)
    {
        var input = this;
        return new(t => MathF.Tanh(input[t] * gain));
    }

    public Signal LowPass(Signal hertz, float resonance = 0.7f) => Filtered(hertz, resonance, 1, 0, 0);

    public Signal BandPass(Signal hertz, float resonance) => Filtered(hertz, resonance, 0, 1 / resonance, 0);

    public Signal HighPass(Signal hertz) => Filtered(hertz, 0.7f, 0, 0, 1);

    public float[] Render(float seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        // A short fade, so that a wave cut off in mid-swing does not click.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = at(i * Step) * Math.Min(1, (samples.Length - i) / 200f);
        return samples;
    }

    /// <summary>A state-variable filter in its trapezoidal form, which stays stable however fast it is swept.</summary>
    private Signal Filtered(Signal hertz, float resonance, float lows, float band, float highs)
    {
        var input = this;
        float first = 0,
            second = 0,
            tuned = -1,
            slope = 0;
        return new(t =>
        {
            if (hertz[t] is var cutoff && cutoff != tuned)
                (tuned, slope) = (cutoff, MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10, 20000) * Step));
            var high = (input[t] - (1 / resonance + slope) * first - second) / (1 + slope * (slope + 1 / resonance));
            var middle = slope * high + first;
            var low = slope * middle + second;
            (first, second) = (middle + slope * high, low + slope * middle);
            return lows * low + band * middle + highs * high;
        });
    }
}
