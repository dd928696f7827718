namespace Torvane.Engine;

/// <summary>Plays clips by name, one at a time. Asking for a clip that it lacks does nothing.</summary>
public sealed class ClipPlayer : ClipDriver
{
    private readonly Dictionary<string, Playback> playbacks = [];
    private readonly Queue<(string Name, float Fade)> queued = [];

    public required IReadOnlyList<AnimationClip> Clips
    {
        get;
        init
        {
            field = value;
            foreach (var clip in value)
                playbacks[clip.Name] = new Playback(clip);
        }
    }

    /// <summary>The clip that <see cref="Play()"/> plays.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Plays the default clip from its beginning whenever the player is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>A clip's time and speed. The time of a clip that another has replaced is 0.</summary>
    public Playback? this[string name] => playbacks.GetValueOrDefault(name);

    public bool Has(string name) => playbacks.ContainsKey(name);

    public bool IsPlaying(string name) => Playing is { IsOver: false } playing && playing.Clip.Name == name;

    public void Play()
    {
        if (DefaultClip is not null)
            Play(DefaultClip);
    }

    /// <summary>Cuts to a clip. One that is playing already plays on.</summary>
    public void Play(string name) => BlendTo(name, 0);

    /// <summary>Fades to a clip. One that is playing already plays on.</summary>
    public void BlendTo(string name, float seconds = DefaultFade)
    {
        if (IsPlaying(name) || !Has(name))
            return;

        queued.Clear();
        Switch(name, seconds);
    }

    /// <summary>Plays a clip once those before it have run out.</summary>
    public void Queue(string name, float fade = 0)
    {
        if (Has(name))
            queued.Enqueue((name, fade));
    }

    /// <summary>Stops, and leaves the pose as it stands.</summary>
    public void Stop()
    {
        queued.Clear();
        Playing?.Time = 0;
        LetGo();
    }

    public void Stop(string name)
    {
        if (Playing?.Clip.Name == name)
            Stop();
    }

    protected override void OnEnable()
    {
        if (!PlaysWhenEnabled)
            return;

        Stop();
        Play();
    }

    protected override void OnAnimate()
    {
        if (Playing is null or { IsOver: true } && queued.TryDequeue(out var next))
            Switch(next.Name, next.Fade);
        Advance();
    }

    private void Switch(string name, float fade)
    {
        Playing?.Time = 0;
        Begin(playbacks[name], fade);
    }
}
