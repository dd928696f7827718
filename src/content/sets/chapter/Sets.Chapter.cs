/*
 * Creates each of these sets once, in static initialisers, so that callers share the same
 * instances.
 */
namespace Torvane.Content;

// The places of the mission chapter.
public static partial class Sets
{
    public static Factory Factory { get; } = new();
    public static ContainerYard ContainerYard { get; } = new();
    public static Checkpoint Checkpoint { get; } = new();
    public static Outpost Outpost { get; } = new();
    public static RuinedOutpost RuinedOutpost { get; } = new();

    /// <summary>
    /// Builds a new list on each read.
    /// </summary>
    public static IReadOnlyList<Set> Chapter => [Factory, ContainerYard, Checkpoint, Outpost, RuinedOutpost];
}
