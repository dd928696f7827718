namespace Torvane.Content;

/// <summary>The campaign's levels, in the order of play.</summary>
public static partial class CampaignLevels
{
    public static IReadOnlyList<CampaignLevel> All =>
        field ??= [.. FirstHalf().Concat(SecondHalf()).Select((level, index) => level with { Index = index })];

    private static CampaignLevel[] FirstHalf() =>
        [DoubleAgent(), ManInTheCap(), TheMeeting(), DrugDeal(), .. Enumerable.Repeat(DoubleAgent(), 21)];

    // From mission 26.
    private static CampaignLevel[] SecondHalf() => [.. Enumerable.Repeat(DoubleAgent(), 24)];
}
