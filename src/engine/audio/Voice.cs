namespace Torvane.Engine;

/// <summary>
/// One playing of a clip. The frame owns its progress and writes how it should sound; the mixer, perhaps on another
/// thread, only reads that, and keeps a place of its own in the samples.
/// </summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    public SoundClip Clip => clip;
    public SoundSource? Source { get; init; }
    public bool Loops { get; init; }

    /// <summary>Where a voice without a source stands, or null when it is heard alike everywhere.</summary>
    public Vector3? Point { get; init; }
    public float Range { get; init; }

    /// <summary>Seconds of the audio clock between the voice's making and its first sample.</summary>
    public double Delay
    {
        get;
        init => (field, waiting) = (value, value);
    }

    public float Left { get; private set; }
    public float Right { get; private set; }

    /// <summary>Seconds of the clip to a real second. At 0 the voice holds its place in silence.</summary>
    public float Rate { get; private set; }

    public bool IsStopped { get; private set; }
    public bool IsOver => IsStopped || (!Loops && played >= clip.Seconds - Clock.Tolerance);

    private double waiting;
    private double played;

    public void Stop() => IsStopped = true;

    /// <summary>Works out the rate and the two gains from the source, the listener and the time scale.</summary>
    public void Tune(AudioStage audio, SceneObject? ear)
    {
        var held = Source is { IsPaused: true } || (audio.IsHeld && clip.Kind != SoundKind.Interface);
        var slowed = clip.Kind == SoundKind.World && Source is not { SetsOwnPitch: true };
        Rate = held ? 0 : Math.Max(0, Source?.Pitch ?? 1) * (slowed ? AudioStage.PitchAt(Time.Scale, Loops) : 1);

        var gain =
            volume
            * (
                Source is null ? 1
                : Source.Muted ? 0
                : Source.Volume
            );
        var (point, range) = Source is { Range: { } reach } ? (Source.Object.Position, reach) : (Point, Range);
        var pan = 0f;
        if (point is { } at && ear is not null)
        {
            var offset = at - ear.Position;
            gain *= range / Math.Max(Math.Max(range, offset.Length()), 1e-3f);
            pan = 0.7f * Vector3.Dot(offset.Direction, ear.Rotation * Vector3.Right);
        }
        (Left, Right) = (gain * Math.Min(1, 1 - pan), gain * Math.Min(1, 1 + pan));
    }

    public void Advance()
    {
        if (Rate == 0)
            return;

        const double frame = 1.0 / Clock.FramesPerSecond;
        var waited = Math.Min(waiting, frame);
        waiting -= waited;
        played += (frame - waited) * Rate;
    }
}
