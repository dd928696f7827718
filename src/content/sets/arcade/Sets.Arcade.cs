/*
 * Keeps one instance of each arcade place for the whole program; Arcade gathers these same objects
 * into a list at each read.
 */
namespace Torvane.Content;

// The places of the arcade levels.
public static partial class Sets
{
    public static Oasis Oasis { get; } = new();
    public static Harbour Harbour { get; } = new();
    public static JungleTemple JungleTemple { get; } = new();
    public static Airfield Airfield { get; } = new();
    public static IceStation IceStation { get; } = new();

    public static IReadOnlyList<Set> Arcade => [Oasis, Harbour, JungleTemple, Airfield, IceStation];
}
