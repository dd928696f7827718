/*
 * Keeps one instance of each city set for the whole program, so that the scenery cache, which is
 * keyed by set, can find scenery already made.
 */
namespace Torvane.Content;

/// <summary>The places of the campaign and the classic levels.</summary>
public static partial class Sets
{
    public static CafeSquare CafeSquare { get; } = new();
    public static HighStreet HighStreet { get; } = new();
    public static Rooftops Rooftops { get; } = new();
    public static BankFront BankFront { get; } = new();
    public static GovernmentHouse GovernmentHouse { get; } = new();
    public static PrisonYard PrisonYard { get; } = new();
    public static BackAlley BackAlley { get; } = new();
    public static Park Park { get; } = new();

    /// <summary>
    /// The order counts, since a set's place in All decides the hours at which SetExhibits shows
    /// it.
    /// </summary>
    public static IReadOnlyList<Set> City =>
        [CafeSquare, HighStreet, Rooftops, BankFront, GovernmentHouse, PrisonYard, BackAlley, Park];

    /// <summary>Every set of every flow.</summary>
    public static IReadOnlyList<Set> All => [.. City, .. Chapter, .. Arcade];
}
