namespace Torvane.Kits;

/// <summary>How a tween runs through its time, and whether it runs again.</summary>
public enum TweenStyle
{
    Once,

    /// <summary>Out and home again within its time, like a flash.</summary>
    ThereAndBack,
    Loop,

    /// <summary>Out and home again, for ever.</summary>
    Pulse,
}

/// <summary>
/// Moves something between two values while it is enabled, and disables itself at the end. Enabled again, it plays
/// anew.
/// </summary>
public abstract class Tween : Component
{
    private bool isReversed;

    public float Seconds { get; init; } = 1;
    public TweenStyle Style { get; init; }
    public bool InRealTime { get; init; }

    /// <summary>It starts and stops gently. Cleared for a steady spin.</summary>
    public bool Eased { get; init; } = true;

    /// <summary>From 0 at the first value to 1 at the end of its time.</summary>
    public float Progress { get; private set; }

    /// <summary>Plays back from where it stands.</summary>
    public void RunBack() => (isReversed, Enabled) = (true, true);

    protected abstract void Apply(float share);

    protected override void OnAnimate()
    {
        if (!isReversed && Progress == 1)
            Progress = 0;

        var step = (InRealTime ? Clock.RealDelta : Time.Delta) / Seconds;
        var goal = isReversed ? 0 : 1;
        var repeats = !isReversed && Style is TweenStyle.Loop or TweenStyle.Pulse;
        Progress = repeats ? Maths.Wrap(Progress + step, 1) : Maths.Approach(Progress, goal, step);

        var share = Style is TweenStyle.ThereAndBack or TweenStyle.Pulse ? 1 - MathF.Abs(2 * Progress - 1) : Progress;
        Apply(Eased ? Maths.Smooth(share) : share);
        if (!repeats && Progress == goal)
            (isReversed, Enabled) = (false, false);
    }
}
