namespace Torvane.Game;

// The tags of ambient movers and small helpers.
public static partial class Tags
{
    public const string Waypoint = "Waypoint";

    /// <summary>The place that a direction marker points to.</summary>
    public const string Base = "Base";
}
