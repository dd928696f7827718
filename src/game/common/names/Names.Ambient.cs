namespace Torvane.Game;

// The names that ambient movers and small helpers look for.
public static partial class Names
{
    /// <summary>"Run": the point at which a climber begins to run.</summary>
    public const string RunPoint = "Run";

    /// <summary>"Trigger": what stands for the player when enemies look and shoot.</summary>
    public const string PlayerTrigger = "Trigger";
    public const string Pointer = "Pointer";
}
