namespace Torvane.Engine;

/// <summary>Where one player stands in one clip.</summary>
public sealed class Playback(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    /// <summary>Seconds of the clip played. It counts on past the end.</summary>
    public float Time { get; set; }

    /// <summary>How fast the clip plays. Never negative.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The time as a share of the clip's length: 1 at the end, 2.5 half-way through the third loop.</summary>
    public float Progress
    {
        get => clip.Length > 0 ? Time / clip.Length : 1;
        set => Time = value * clip.Length;
    }

    public bool IsOver => !clip.Loops && Time >= clip.Length;

    internal float TimeInClip => clip.Loops ? Maths.Wrap(Time, clip.Length) : Math.Min(Time, clip.Length);

    /// <summary>Fires the events that lie between an earlier time and the present one.</summary>
    internal void FireEventsSince(float before, SceneObject owner)
    {
        var now = Time;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (moment, action) = clip.Events[i];
            if (clip.Loops)
                moment += MathF.Ceiling((before - moment) / clip.Length) * clip.Length;
            else if (moment >= clip.Length)
                moment = MathF.BitDecrement(clip.Length);
            if (before <= moment && moment < now)
                action(owner);
        }
    }
}
