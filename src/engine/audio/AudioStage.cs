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

    /// <summary>How far the beds draw back under a clip that ducks them: about 12 dB.</summary>
    private const float Ducked = 0.25f;

    /// <summary>Seconds of such a clip for which the beds stay back, and over which they then come in again.</summary>
    private const double DuckHold = 1.2;
    private const double DuckRelease = 1.2;

    private readonly List<Voice> voices = [];

    /// <summary>Music loops whose sources have gone in this frame, which a source of the next scene may take up.</summary>
    private readonly List<Voice> released = [];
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

    /// <summary>The share of their volume that the beds keep this frame.</summary>
    internal float Duck { get; private set; } = 1;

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
    internal static float PitchAt(float timeScale, bool stillWhenFrozen) =>
        timeScale >= Frozen ? Maths.Lerp(LowestPitch, 1, MathF.Sqrt(timeScale))
        : stillWhenFrozen ? 0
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
            if (voice.Source == source && !voice.IsOver && !voice.IsFading)
                return true;
        }
        return false;
    }

    /// <summary>Lets a music loop play on until the end of the frame, for a source of the next scene to take up.</summary>
    internal void Release(Voice voice)
    {
        voice.Source = null;
        released.Add(voice);
    }

    /// <summary>A released loop of this clip, now the source's; or null.</summary>
    internal Voice? TakeUp(SoundClip clip, SoundSource source)
    {
        var index = released.FindIndex(voice => voice.Clip == clip && !voice.IsOver);
        if (index < 0)
            return null;

        var voice = released[index];
        released.RemoveAt(index);
        voice.Source = source;
        return voice;
    }

    internal void StopVoicesOf(SoundSource source, float fade = 0)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop(fade);
        }
    }

    internal void FinishFrame()
    {
        if (!IsHeld)
            frames++;

        released.ForEach(static voice => voice.Stop());
        released.Clear();
        Duck = 1;
        foreach (var voice in voices)
        {
            if (voice.Clip.Ducks && !voice.IsOver)
                Duck = Math.Min(Duck, DuckAfter(voice.Played));
        }

        var ear = voices.Count > 0 ? Ear() : null;
        foreach (var voice in voices)
        {
            voice.Tune(this, ear);
            voice.Advance();
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }

    private static float DuckAfter(double played) =>
        Maths.Lerp(Ducked, 1, Maths.Smooth((float)((played - DuckHold) / DuckRelease)));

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
