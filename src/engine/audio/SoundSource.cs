namespace Torvane.Engine;

/// <summary>
/// Plays its clip, and one-shots over it. Disabling or hiding it stops them all, except that a music loop plays on into
/// the next scene if a source there plays the same clip. Loops that are not music begin at a chance point of the clip,
/// so that two sources of one loop never sound as one.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip before.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                voice?.Stop();
            field = value;
        }
    }

    public bool Loops { get; init; }

    /// <summary>Plays the clip each time that the source is enabled or shown.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Muted { get; set; }

    /// <summary>The speed of its sounds: 2 is an octave up, and 0 holds them.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A script ties <see cref="Pitch"/> to the time scale, so slow motion must not lower it again.</summary>
    public bool SetsOwnPitch { get; set; }

    /// <summary>
    /// When set, the source is heard from its side: at full volume within this many metres, and half as loud at each
    /// doubling of the distance. Otherwise it is heard alike everywhere.
    /// </summary>
    public float? Range { get; init; }

    /// <summary>Real seconds over which its clip swells from silence.</summary>
    public float FadeIn { get; init; }

    /// <summary>Real seconds over which its clip dies away when stopped, disabled or hidden.</summary>
    public float FadeOut { get; init; }

    public bool IsPaused { get; private set; }

    /// <summary>Its clip, or a one-shot, is playing or scheduled, and the source is not paused.</summary>
    public bool IsPlaying => !IsPaused && Audio.HasVoiceOf(this);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play() => PlayAt(Audio.Now);

    /// <summary>Plays the clip at a time of the audio clock, or at once if that has passed.</summary>
    public void PlayAt(double time)
    {
        voice?.Stop();
        IsPaused = false;
        if (IsRunning && Clip is not null)
        {
            voice =
                (Loops ? Audio.TakeUp(Clip, this) : null)
                ?? Audio.Start(
                    new Voice(Clip, 1)
                    {
                        Source = this,
                        Loops = Loops,
                        Delay = Math.Max(0, time - Audio.Now),
                        Offset = Loops && Clip.Kind != SoundKind.Music ? DecorChance.Range(0, Clip.Seconds) : 0,
                        FadeIn = FadeIn,
                    }
                );
        }
    }

    /// <summary>Plays a clip once, over whatever else the source plays. No clip, no sound.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
            Audio.Start(new Voice(clip, volume) { Source = this });
    }

    public void Stop()
    {
        IsPaused = false;
        Audio.StopVoicesOf(this, FadeOut);
    }

    public void Pause() => IsPaused = true;

    /// <summary>Goes on from where <see cref="Pause"/> held it. A source that was silent stays so.</summary>
    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        if (voice is { Loops: true, Clip.Kind: SoundKind.Music, IsOver: false } && !IsPaused)
            Audio.Release(voice);
        voice = null;
        Stop();
    }
}
