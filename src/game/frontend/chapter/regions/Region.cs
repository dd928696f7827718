namespace Torvane.Game;

/// <summary>A level of a region: what it tells, pays and asks for. A few show other figures than they ask for.</summary>
public sealed record RegionLevel(
    string Title,
    int Cash,
    int Gold,
    int Energy,
    int XpLevel,
    int Tier,
    string Objective,
    string Description
)
{
    public int EnergyShown { get; init; } = Energy;
    public int XpLevelShown { get; init; } = XpLevel;
    public string Weapon { get; init; } = $"TIER <color=orange>{Tier}</color> WEAPON";
}

/// <summary>One of the region screen's four regions.</summary>
public sealed partial record Region(string Title, IReadOnlyList<RegionLevel> Levels, SavedFlags? Opened)
{
    public static Region TrainYard { get; } = Of("TRAIN YARD", TrainYardLevels(), SavedKeys.TrainYardOpened);
    public static Region Ship { get; } = Of("VAVIV IVAROVI", ShipLevels(), SavedKeys.ShipOpened);
    public static Region Camp { get; } = Of("PATGONIAN CAMP", CampLevels(), SavedKeys.CampOpened);
    public static IReadOnlyList<Region> All { get; } = [TrainYard, Ship, Camp, new("ABANDONED CITY", [], null)];

    /// <summary>The saved choice, or null while there is none.</summary>
    public static Region? Selected =>
        Store.GetInt(SavedKeys.SelectedRegion) is >= 1 and var number && number <= All.Count ? All[number - 1] : null;

    public bool Has(int level) => level >= 1 && level <= Levels.Count;

    public bool IsOpen(int level) => level == 1 || (Opened?.IsSet(level) ?? false);

    private static Region Of(string title, RegionLevel[] levels, Func<int, string> key) =>
        new(title, levels, new(key, levels.Length));
}
