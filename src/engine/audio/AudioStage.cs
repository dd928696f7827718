namespace Torvane.Engine;

/// <summary>
/// The listener, the audio clock and everything that is sounding. All of it moves by frames alone, so a game goes
/// the same way with or without speakers.
/// </summary>
public sealed class AudioStage
{
    /// <summary>Time scales below this are a frozen scene behind a panel, and not slow motion.</summary>
    private const float Frozen = 0.0002f;

    private const float LowestPitch = 0.45f;
    private readonly List<Voice> voices = [];
    private Mixer? mixer;
    private long frames;
    private (SoundClip? Clip, long Frame) latest;

    /// <summary>The listener's volume, from 0 to 1. It outlives the scene.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Holds the audio clock and all but interface sounds. It outlives the scene.</summary>
    public bool Paused { get; set; }

    /// <summary>The audio clock: real seconds for which the listener has not been paused.</summary>
    public double Now => (double)frames / Clock.FramesPerSecond;

    internal bool IsHeld => Paused || Scene.Foreground is not null;

    /// <summary>
    /// Plays a clip once, alike everywhere, even if the scene changes. Asked for twice running in one frame, as by a
    /// button and by its handler, it is played once.
    /// </summary>
    public void Play(SoundClip clip, float volume = 1)
    {
        if (latest == (clip, Time.Frame))
            return;

        latest = (clip, Time.Frame);
        Start(new Voice(clip, volume));
    }

    /// <summary>Plays a clip once at a point. For the range, see <see cref="SoundSource.Range"/>.</summary>
    public void PlayAt(SoundClip clip, Vector3 point, float volume = 1, float range = 40) =>
        Start(new Voice(clip, volume) { Point = point, Range = range });

    /// <summary>Connects the speakers. Until a host does, no clip's samples are ever made.</summary>
    public Mixer Connect()
    {
        if (mixer is null)
        {
            mixer = new Mixer(this);
            voices.ForEach(mixer.Add);
        }
        return mixer;
    }

    /// <summary>The pitch of a world sound. True slow motion would be too deep to hear, so it has a floor.</summary>
    internal static float PitchAt(float timeScale, bool loops) =>
        timeScale >= Frozen ? Maths.Lerp(LowestPitch, 1, MathF.Sqrt(timeScale))
        : loops ? 0
        : 1;

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        mixer?.Add(voice);
        return voice;
    }

    internal bool HasVoiceOf(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsOver)
                return true;
        }
        return false;
    }

    internal void StopVoicesOf(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal void FinishFrame()
    {
        if (!IsHeld)
            frames++;

        var ear = voices.Count > 0 ? Ear() : null;
        foreach (var voice in voices)
        {
            voice.Tune(this, ear);
            voice.Advance();
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }

    /// <summary>The main camera, or while there is none (a kill camera has the view), the first that runs.</summary>
    private static SceneObject? Ear()
    {
        if (Camera.Main is { } main)
            return main.Object;

        var cameras = Scene.Every<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].IsRunning)
                return cameras[i].Object;
        }
        return null;
    }
}
