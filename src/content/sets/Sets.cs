namespace Torvane.Content;

/// <summary>The places of the campaign and the classic levels.</summary>
public static partial class Sets
{
    public static CafeSquare CafeSquare => field ??= new();

    /// <summary>Every set of every flow.</summary>
    public static IReadOnlyList<Set> All => [CafeSquare];
}
