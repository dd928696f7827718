namespace Torvane.Engine;

/// <summary>
/// One playing of a clip. The frame owns its progress and writes how it should sound; the mixer, perhaps on another
/// thread, only reads that, and keeps a place of its own in the samples.
/// </summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    public SoundClip Clip => clip;

    /// <summary>A music loop that plays on across a scene change passes from the source before to the one after.</summary>
    public SoundSource? Source { get; set; }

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

    /// <summary>Seconds into the clip at which it begins.</summary>
    public double Offset { get; init; }

    /// <summary>Real seconds over which it swells from silence.</summary>
    public float FadeIn { get; init; }

    public float Left { get; private set; }
    public float Right { get; private set; }

    /// <summary>Seconds of the clip to a real second. At 0 the voice holds its place in silence.</summary>
    public float Rate { get; private set; }

    public bool IsStopped { get; private set; }

    /// <summary>It has been stopped, and is dying away.</summary>
    public bool IsFading => fadeOut > 0;

    public bool IsOver => IsStopped || (!Loops && Played >= clip.Seconds - Clock.Tolerance);

    /// <summary>Seconds of the clip that have been heard.</summary>
    public double Played { get; private set; }

    private double waiting;
    private double heard;
    private float fadeOut;
    private float fadeLeft;
    private (float Left, float Right) lastHeard;

    /// <summary>Stops it at once, or dies away over real seconds.</summary>
    public void Stop(float fade = 0)
    {
        if (IsStopped || IsFading)
            return;
        if (fade > 0 && Rate > 0)
            (fadeOut, fadeLeft) = (fade, fade);
        else
            IsStopped = true;
    }

    /// <summary>Works out the rate and the two gains from the source, the listener and the time scale.</summary>
    public void Tune(AudioStage audio, SceneObject? ear)
    {
        if (IsFading)
        {
            // Its source may be gone: it dies away as it last sounded.
            var left = fadeLeft / fadeOut;
            (Left, Right) = (lastHeard.Left * left, lastHeard.Right * left);
            return;
        }

        var held = Source is { IsPaused: true } || (audio.IsHeld && clip.Kind != SoundKind.Interface);
        var slowed = clip.Kind is SoundKind.World or SoundKind.Bed && Source is not { SetsOwnPitch: true };
        Rate = held
            ? 0
            : Math.Max(0, Source?.Pitch ?? 1)
                * (slowed ? AudioStage.PitchAt(Time.Scale, stillWhenFrozen: Loops && clip.Kind == SoundKind.World) : 1);

        var gain =
            volume
            * (
                Source is null ? 1
                : Source.Muted ? 0
                : Source.Volume
            );
        if (FadeIn > 0)
            gain *= Maths.Clamp01((float)(heard / FadeIn));
        if (clip.Kind == SoundKind.Bed)
            gain *= audio.Duck;

        var (point, range) = Source is { Range: { } reach } ? (Source.Object.Position, reach) : (Point, Range);
        var pan = 0f;
        if (point is { } at && ear is not null)
        {
            var offset = at - ear.Position;
            gain *= range / Math.Max(Math.Max(range, offset.Length()), 1e-3f);
            pan = 0.7f * Vector3.Dot(offset.Direction, ear.Rotation * Vector3.Right);
        }
        (Left, Right) = lastHeard = (gain * Math.Min(1, 1 - pan), gain * Math.Min(1, 1 + pan));
    }

    public void Advance()
    {
        const double frame = 1.0 / Clock.FramesPerSecond;
        if (IsFading)
        {
            fadeLeft -= (float)frame;
            IsStopped = fadeLeft <= 0;
        }
        if (Rate == 0)
            return;

        var waited = Math.Min(waiting, frame);
        waiting -= waited;
        heard += frame - waited;
        Played += (frame - waited) * Rate;
    }
}
