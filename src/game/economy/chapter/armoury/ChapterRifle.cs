namespace Torvane.Game;

/// <summary>A rifle of the chapter's weapon screen, with its prices and the fills of its four bars.</summary>
public sealed record ChapterRifle(
    string Name,
    int Cash,
    int Gold,
    float Damage,
    float Range,
    float Stability,
    float ReloadTime
)
{
    /// <summary>The first so many are for sale, and each is its own tier. The rest are still to come.</summary>
    public const int ForSale = 3;

    private static readonly SavedFlags Owned = new(SavedKeys.GunOwned, WeaponsController.RifleCount);

    public static IReadOnlyList<ChapterRifle> All { get; } =
    [
        new("XM-109", 1000, 20, 0.3f, 0.4f, 0.35f, 0.6f),
        new("TAC-330", 4000, 400, 0.4f, 0.5f, 0.45f, 0.5f),
        new("XM-200", 10000, 900, 0.5f, 0.45f, 0.3f, 0.7f),
        new("AMR-2", 6000, 50, 0.55f, 0.5f, 0.5f, 0.4f),
        new("DMR-25", 8000, 65, 0.6f, 0.5f, 0.6f, 0.4f),
        new("M-25", 9000, 80, 0.65f, 0.6f, 0.55f, 0.3f),
        new("DSR-50", 10000, 100, 0.7f, 0.6f, 0.65f, 0.63f),
        new("SAKO-TRG", 12500, 115, 0.85f, 0.75f, 0.7f, 0.5f),
        new("DRAGONOV", 15000, 150, 0.95f, 0.6f, 0.85f, 0.85f),
    ];

    /// <summary>The number, from 1, of the rifle that is taken on missions.</summary>
    public static int Equipped
    {
        get => Store.GetInt(SavedKeys.InGameSniper);
        set => Store.SetInt(SavedKeys.InGameSniper, value);
    }

    public static ChapterRifle? Find(int number) => number >= 1 && number <= All.Count ? All[number - 1] : null;

    public static bool IsOwned(int number) => Owned.IsSet(number);
}
