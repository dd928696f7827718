namespace Torvane.Game;

// The keys of the chapter's menu, its timed rewards, its armoury and its regions.
public static partial class SavedKeys
{
    /// <summary>-1 once the chapter's defaults have been written.</summary>
    public const string ChapterFirstTime = "FirstTime";
    public const string Practice = "practice";

    /// <summary>1 once the welcome gift has been taken.</summary>
    public const string WelcomeTaken = "init";

    /// <summary>Text.</summary>
    public const string PlayerName = "name";

    /// <summary>Date: the latest daily claim.</summary>
    public const string DailyBonus = "DailyBonus";

    /// <summary>1 once <see cref="DailyBonus"/> has had its first value.</summary>
    public const string FirstBonus = "firstbonus";

    /// <summary>The slot that the next claim pays, from 0.</summary>
    public const string BonusDay = "BonusDay";

    /// <summary>How many slots are ticked.</summary>
    public const string BonusTaken = "bonustaken";

    /// <summary>1 once the wheel's first free spin has been used.</summary>
    public const string WheelSpun = "first";

    /// <summary>Date: the wheel's latest reward.</summary>
    public const string WheelRewarded = "timeHr";

    // Two dates and a count, all written when the wheel is first seen.
    public const string WheelSeen = "time";
    public const string PlayDate = "PlayDate";
    public const string PlayDays = "d";

    // The weapon screen clears these two.
    public const string PendingWeapon = "weapon";
    public const string PendingScope = "sc";

    /// <summary>The rifle whose upgrade levels the showroom shows.</summary>
    public const string UpgradedGun = "selectedgun";
    public const string Gun1Damage = "gun1damage";
    public const string Gun1Range = "gun1range";
    public const string Gun1Stability = "gun1stability";
    public const string Gun1Zoom = "gun1zoom";

    /// <summary>The region, from 1.</summary>
    public const string SelectedRegion = "selectedregion";

    /// <summary>The region's level that was started last.</summary>
    public const string RegionLevel = "levelnumber";

    // 1 once this level of the region is open.
    public static string TrainYardOpened(int level) => $"trainyard{level}";

    public static string ShipOpened(int level) => $"ship{level}";

    public static string CampOpened(int level) => $"zombie{level}";
}

/// <summary>A numbered family of saved flags, whose keys are made once so that they can be read in every frame.</summary>
public sealed class SavedFlags(Func<int, string> key, int count)
{
    private readonly string[] keys = [.. Enumerable.Range(1, count).Select(key)];

    /// <summary>The flag of this number, from 1, is saved as exactly 1.</summary>
    public bool IsSet(int number) => number >= 1 && number <= count && Store.GetInt(keys[number - 1]) == 1;
}
