namespace Torvane.Engine;

/// <summary>How a sound answers slow motion and the listener's pause.</summary>
public enum SoundKind
{
    /// <summary>Drops in pitch in slow motion. Its loops fall silent while time stands still.</summary>
    World,

    /// <summary>
    /// The air of a place. It drops in pitch in slow motion, goes on behind a frozen scene, and gives way to a clip that
    /// <see cref="SoundClip.Ducks"/>.
    /// </summary>
    Bed,

    /// <summary>Keeps its pitch.</summary>
    Music,

    /// <summary>Keeps its pitch, and is heard even while the listener is paused.</summary>
    Interface,
}

/// <summary>
/// A stereo sound whose length is known at once and whose samples are made only when something wants to hear them.
/// <paramref name="fill"/> is given silence of that length, left and right interleaved, and may run on any thread.
/// </summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> fill, SoundKind kind = SoundKind.World)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(() => Make(seconds, fill));
    private int asked;

    public string Name => name;
    public float Seconds => seconds;
    public SoundKind Kind => kind;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>It is loud and long, as a report with its echoes is, and the beds draw back while it lasts.</summary>
    public bool Ducks { get; init; }

    /// <summary>Left and right interleaved. Made on the spot if need be, so never read them in a frame.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public override string ToString() => name;

    /// <summary>Starts making the samples on another thread, unless that has been done.</summary>
    internal void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref asked, 1) == 0)
            ThreadPool.QueueUserWorkItem(static made => _ = made.Value, samples, preferLocal: false);
    }

    private static short[] Make(float seconds, Action<float[]> fill)
    {
        var wave = new float[2 * Math.Max(1, (int)Math.Round((double)seconds * SampleRate))];
        fill(wave);
        return Array.ConvertAll(wave, static value => (short)(Math.Clamp(value, -1, 1) * short.MaxValue));
    }
}
