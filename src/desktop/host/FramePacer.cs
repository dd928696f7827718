namespace Torvane.Desktop;

/// <summary>Turns real time into whole frames. Time beyond the cap is forgiven, so a slow machine plays slower.</summary>
public sealed class FramePacer
{
    public const int MostFramesInPicture = 6;

    /// <summary>A frame may run this early, or a display near 60 Hz would stutter between none and two.</summary>
    private const double Slack = 0.2;

    private double owed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Clock.FramesPerSecond);

    /// <summary>The frames to run now that this much more time has passed.</summary>
    public int Take(TimeSpan passed)
    {
        owed = Math.Min(owed + passed.TotalSeconds * Clock.FramesPerSecond, MostFramesInPicture);
        var frames = owed < 1 - Slack ? 0 : Math.Max(1, (int)owed);
        owed -= frames;
        return frames;
    }
}
