namespace Torvane.Engine;

/// <summary>What the clip player and the animator share: playing one clip and fading to the next. Disabled, it freezes.</summary>
public abstract class ClipDriver : Component
{
    public const float DefaultFade = 0.3f;

    /// <summary>Plays on at any time scale, 0 included.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Scales the pace of every clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or that has run out and holds its last pose.</summary>
    public Playback? Playing { get; private set; }

    private Poser Poser => field ??= new(Object);

    private protected void Begin(Playback? next, float fade, float progress = 0)
    {
        Playing = next;
        next?.Progress = progress;
        Poser.Switch(next?.Clip, fade);
        if (fade <= 0)
            Poser.Apply(next?.TimeInClip ?? 0, 0);
    }

    /// <summary>Lets go of the clip and leaves the pose as it stands.</summary>
    private protected void LetGo() => Playing = null;

    private protected void Advance(float pace = 1)
    {
        if (Playing is not { } playing)
            return;

        var elapsed = InRealTime ? Clock.RealDelta : Time.Delta;
        var (before, holding) = (playing.Time, playing.IsOver && !Poser.IsFading);
        playing.Time += elapsed * Speed * playing.Speed * pace;
        if (!holding)
            Poser.Apply(playing.TimeInClip, elapsed);
        playing.FireEventsSince(before, Object);
    }
}
