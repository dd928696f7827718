namespace Torvane.Content;

/// <summary>
/// The stereo samples of a clip in the making. In a loop, whatever runs past the end (a note, an echo, a reverb's
/// tail) comes round to the beginning, so the seam cannot be heard.
/// </summary>
internal sealed class Tape(float[] stereo, bool loops)
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>The delays of the reverb's combs in samples. They share no factor, so that no pitch rings out.</summary>
    private static readonly int[] Combs = [1423, 1621, 1861, 2053, 2273, 2503];
    private static readonly int[] Diffusers = [557, 331, 127];

    private int Frames => stereo.Length / 2;

    public float Seconds => (float)Frames / Rate;

    /// <summary>Lays a signal on the tape. The pan runs from -1, left, to 1.</summary>
    public Tape Add(float at, float seconds, Signal signal, float gain = 1, float pan = 0) =>
        Add(at, signal.Render(seconds), gain, pan);

    public Tape Add(float at, float[] samples, float gain = 1, float pan = 0)
    {
        var (left, right) = (gain * Math.Min(1, 1 - pan), gain * Math.Min(1, 1 + pan));
        var start = (int)(at * Rate);
        var count = loops ? samples.Length : Math.Min(samples.Length, Frames - start);
        for (var i = 0; i < count; i++)
        {
            var frame = (start + i) % Frames;
            stereo[2 * frame] += samples[i] * left;
            stereo[2 * frame + 1] += samples[i] * right;
        }
        return this;
    }

    /// <summary>Lays a steady signal round the whole of a loop, its end fading into its beginning.</summary>
    public Tape Bed(Signal signal, float gain = 1, float pan = 0)
    {
        const float overlap = 0.25f;
        var length = Seconds + overlap;
        var fade = new Signal(t => MathF.Sin(MathF.PI / 2 * Maths.Clamp01(Math.Min(t, length - t) / overlap)));
        return Add(0, length, signal * fade, gain, pan);
    }

    /// <summary>Adds duller copies of what is there, as from walls at these delays, on alternate sides.</summary>
    public Tape Echo(float hertz, params (float Delay, float Gain)[] walls)
    {
        var next = 0;
        var dry = new Signal(_ => next < Frames ? Mono(next++) : 0).LowPass(hertz).Render(Seconds);
        for (var i = 0; i < walls.Length; i++)
            Add(walls[i].Delay, dry, walls[i].Gain, i % 2 == 0 ? -0.6f : 0.6f);
        return this;
    }

    /// <summary>Puts what is there into a space whose sound dies away in the given seconds.</summary>
    public Tape Reverb(float seconds, float amount)
    {
        var dry = new float[Frames + (loops ? (int)(seconds * Rate) : 0)];
        for (var i = 0; i < Frames; i++)
            dry[i] = Mono(i);
        return Add(0, Reverberate(dry, seconds, 0), amount, -1).Add(0, Reverberate(dry, seconds, 37), amount, 1);
    }

    /// <summary>Takes out any offset, fades a one-shot's end, and brings the loudest sample to the given level.</summary>
    public void Finish(float peak)
    {
        for (var side = 0; side < 2; side++)
        {
            var offset = 0f;
            // A loop is gone through twice, so that the filter meets the beginning as it left the end.
            for (var pass = loops ? 0 : 1; pass < 2; pass++)
            {
                for (var i = side; i < stereo.Length; i += 2)
                {
                    offset += (stereo[i] - offset) * 0.003f;
                    stereo[i] -= pass * offset;
                }
            }
        }

        var scale = peak / stereo.Max(MathF.Abs);
        var fade = stereo.Length * 0.15f;
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] *= loops ? scale : scale * Maths.Smooth((stereo.Length - 1 - i) / fade);
    }

    private float Mono(int frame) => (stereo[2 * frame] + stereo[2 * frame + 1]) / 2;

    private static float[] Reverberate(float[] dry, float seconds, int spread)
    {
        var wet = new float[dry.Length];
        foreach (var delay in Combs)
        {
            var line = new float[delay + spread];
            var feedback = MathF.Pow(0.001f, line.Length / (seconds * Rate));
            var dulled = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                dulled += (slot - dulled) * 0.45f;
                wet[i] += dulled / Combs.Length;
                slot = dry[i] + dulled * feedback;
            }
        }
        foreach (var delay in Diffusers)
        {
            var line = new float[delay + spread];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                var fed = wet[i] + slot * 0.6f;
                (wet[i], slot) = (slot - fed * 0.6f, fed);
            }
        }
        return wet;
    }
}
