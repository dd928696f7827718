using System.Collections.Concurrent;

namespace Torvane.Engine;

/// <summary>Turns what is sounding into samples for the speakers. One thread, any one, may call <see cref="Fill"/>.</summary>
public sealed class Mixer
{
    private const int MostChannels = 64;

    /// <summary>The limiter leaves everything below this level alone.</summary>
    private const float Knee = 0.7f;

    /// <summary>How far a gain moves toward its aim in a sample: about 2 ms in all, so that no change clicks.</summary>
    private const float Glide = 0.012f;

    private const float Inaudible = 1e-4f;

    /// <summary>Every voice swells in over this many samples, 3 ms, as few clips begin at rest and a loop may begin anywhere.</summary>
    private const int Attack = SoundClip.SampleRate * 3 / 1000;

    private readonly AudioStage audio;
    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Channel> channels = [];

    internal Mixer(AudioStage audio) => this.audio = audio;

    /// <summary>Writes the next samples at <see cref="SoundClip.SampleRate"/>, left and right interleaved, within ±1.</summary>
    public void Fill(Span<float> stereo)
    {
        while (arriving.TryDequeue(out var voice))
        {
            if (channels.Count < MostChannels || voice.Loops)
                channels.Add(new Channel(voice));
        }

        stereo.Clear();
        foreach (var channel in channels)
            channel.AddTo(stereo, audio.Volume);
        channels.RemoveAll(static channel => channel.IsDone);

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Add(Voice voice)
    {
        voice.Clip.Prepare();
        arriving.Enqueue(voice);
    }

    private static float Limit(float sample) =>
        MathF.Abs(sample) is var level && level <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((level - Knee) / (1 - Knee)), sample);

    /// <summary>The mixer's own place in a voice, which runs at the device's pace.</summary>
    private sealed class Channel(Voice voice)
    {
        private long delay = (long)(voice.Delay * SoundClip.SampleRate);
        private double cursor = Math.Floor(voice.Offset * SoundClip.SampleRate);
        private float left;
        private float right;
        private float rate;

        /// <summary>Samples into the attack, from the first that could be heard.</summary>
        private int attacked = -1;

        public bool IsDone { get; private set; }

        public void AddTo(Span<float> stereo, float volume)
        {
            // A loop that cannot be heard need not move on, which makes parked cars and far fires free.
            var unheard = voice.Loops && (voice.Left + voice.Right) * volume < Inaudible;
            var silenced = voice.IsStopped || voice.Rate == 0 || unheard;
            if (!voice.Clip.IsReady || (silenced && left + right < Inaudible))
            {
                IsDone = voice.IsOver;
                return;
            }

            var (aimLeft, aimRight) = silenced ? (0, 0) : (voice.Left * volume, voice.Right * volume);
            if (!silenced)
                rate = voice.Rate;
            var samples = voice.Clip.Samples;
            var length = samples.Length / 2;
            // The attack brings in the first gain: only later changes of it glide.
            if (attacked < 0)
                (left, right, attacked, cursor) = (aimLeft, aimRight, 0, cursor % length);

            var skipped = (int)Math.Min(delay, stereo.Length / 2);
            delay -= skipped;
            for (var i = 2 * skipped; i + 1 < stereo.Length && !IsDone; i += 2)
            {
                var at = (int)cursor;
                var next =
                    at + 1 < length ? at + 1
                    : voice.Loops ? 0
                    : at;
                var blend = (float)(cursor - at);
                left += (aimLeft - left) * Glide;
                right += (aimRight - right) * Glide;
                var swell = attacked < Attack ? (float)++attacked / Attack / short.MaxValue : 1f / short.MaxValue;
                stereo[i] += swell * left * float.Lerp(samples[2 * at], samples[2 * next], blend);
                stereo[i + 1] += swell * right * float.Lerp(samples[2 * at + 1], samples[2 * next + 1], blend);

                cursor += rate;
                if (cursor >= length)
                    (cursor, IsDone) = (cursor % length, !voice.Loops);
            }
        }
    }
}
