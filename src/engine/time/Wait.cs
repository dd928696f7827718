namespace Torvane.Engine;

/// <summary>What a sequence yields. However short, a wait ends no sooner than the next frame.</summary>
public readonly record struct Wait(double Length, bool InRealTime)
{
    public static Wait Frame => new(0, InRealTime: true);

    public static Wait Seconds(double seconds) => new(seconds, InRealTime: false);

    public static Wait RealSeconds(double seconds) => new(seconds, InRealTime: true);
}
