namespace Torvane.Game;

// The classic flow's keys.
public static partial class SavedKeys
{
    /// <summary>The progress that the one-level-at-a-time screen goes by.</summary>
    public const string LevelComplete1 = "level_complete1";

    /// <summary>The level that this screen shows, from 0.</summary>
    public const string LevelSelection = "level_selection";

    // The last win's pay.
    public const string HeadShotPay = "headshot";
    public const string BodyShotPay = "bodyshot";
    public const string TotalPay = "Total";
    public const string FailedCounter = "failed_counter";

    /// <summary>1 once the classic wallet has had its gift.</summary>
    public const string ClassicGift = "gif";
    public const string Car = "car";

    // Texts.
    public const string Mode = "mode";
    public const string LevelName = "level_name";

    /// <summary>Written 0 when this classic level is lost.</summary>
    public static string FailureMark(int level) => $"{level}";

    /// <summary>1 when classic rifle 0 to 3 is owned.</summary>
    public static string ClassicRifleOwned(int rifle) => $"gun_purchase_{rifle}";

    public static string ClassicRiflePrice(int rifle) => $"Gun_money_{rifle}";

    /// <summary>The variant of a part that a classic rifle is shown with.</summary>
    public static string PartPurchased(PartKind kind, int rifle) => $"gun_{kind.Key}_purchase{rifle}";

    /// <summary>The variant from which a part's page steps.</summary>
    public static string PartVariant(PartKind kind, int rifle) => $"gun_{kind.Key}_{rifle}";

    /// <summary>The variant that a part's button shows.</summary>
    public static string PartShown(PartKind kind) => $"{kind.Name}_purchased";

    /// <summary>Text: "true" once attachment 1 and up has been bought for shop gun 1 or 2.</summary>
    public static string AttachmentOwned(int gun, PartKind kind, int number) => $"gun_{gun}_{kind.Name}_{number}";

    /// <summary>The attachment that is fitted to shop gun 1 or 2, or 0 for none.</summary>
    public static string AttachmentChosen(int gun, PartKind kind) => $"gun_{gun}_{kind.Key}";

    /// <summary>Float, from 0 to 1.</summary>
    public static string ShopGunStat(int gun, ShopStat stat) => $"gun_{gun}_{stat}";
}
