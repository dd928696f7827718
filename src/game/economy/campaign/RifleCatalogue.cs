namespace Torvane.Game;

/// <summary>One line of a rifle's stats: how full its bar is, and what it reads.</summary>
public readonly record struct RifleStat(float Fill, string Text);

/// <summary>A bar and its text.</summary>
public sealed record StatRow(Picture Bar, Label Value)
{
    public void Show(RifleStat stat) => (Bar.Fill, Value.Text) = stat;
}

/// <summary>The name and the four stats of a rifle on a screen.</summary>
public sealed record RifleCard(Label GunName, StatRow Damage, StatRow Range, StatRow MaxZoom, StatRow Stability)
{
    public void Show(int rifle, string name)
    {
        GunName.Text = name;
        var stats = RifleCatalogue.StatsOf(rifle);
        Damage.Show(stats[0]);
        Range.Show(stats[1]);
        MaxZoom.Show(stats[2]);
        Stability.Show(stats[3]);
    }
}

/// <summary>The campaign's seven rifles. Rifle 0 is owned from the start, and its stats follow its parts.</summary>
public static class RifleCatalogue
{
    // Damage, range, zoom and stability, here of rifle 0 with parts of level 0 to 3. The zoom of the first two scopes both
    // end at 3x, as the zoom slider's reach has it.
    private static readonly RifleStat[][] ByPartLevel =
    [
        [new(0.3f, "45%"), new(0.35f, "25 ft"), new(0.5f, "3x"), new(0.2f, "2")],
        [new(0.35f, "60%"), new(0.48f, "50 ft"), new(0.6f, "3x"), new(0.3f, "3")],
        [new(0.4f, "60%"), new(0.58f, "75 ft"), new(0.7f, "4x"), new(0.4f, "4")],
        [new(0.55f, "90%"), new(0.78f, "90 ft"), new(0.8f, "5x"), new(0.5f, "4")],
    ];

    private static readonly RiflePart[] PartOfStat =
    [
        RiflePart.Ammo,
        RiflePart.Muzzle,
        RiflePart.Scope,
        RiflePart.Magazine,
    ];

    private static readonly (int Threshold, int Price, RifleStat[] Stats)[] ForSale =
    [
        (300000, 8000, [new(0.63f, "60%"), new(0.7f, "90ft"), new(0.6f, "5X"), new(0.8f, "4")]),
        (300000, 10000, [new(0.8f, "75%"), new(0.5f, "95ft"), new(0.6f, "7X"), new(0.9f, "6")]),
        (300000, 14000, [new(0.4f, "65%"), new(0.55f, "50ft"), new(0.8f, "5X"), new(0.9f, "5")]),
        (300000, 18000, [new(0.56f, "78%"), new(0.89f, "79ft"), new(0.76f, "4X"), new(0.55f, "7")]),
        (600000, 22000, [new(0.58f, "85%"), new(0.85f, "79ft"), new(0.76f, "6X"), new(0.6f, "7")]),
        (600000, 24000, [new(0.5f, "65%"), new(0.8f, "100ft"), new(0.79f, "5X"), new(0.9f, "5")]),
    ];

    /// <summary>The stat of rifle 0 that a part governs, with that part at this level.</summary>
    public static RifleStat FirstRifleStat(RiflePart part, int level) =>
        ByPartLevel[level][Array.IndexOf(PartOfStat, part)];

    public static bool IsOwned(int rifle) => rifle == 0 || Store.GetInt(SavedKeys.CampaignRiflesOwned[rifle - 1]) == 1;

    public static void Grant(int rifle) => Store.SetInt(SavedKeys.CampaignRiflesOwned[rifle - 1], 1);

    /// <summary>The balance from which rifle 1 to 6 is sold. It lies far above the price.</summary>
    public static int ThresholdOf(int rifle) => ForSale[rifle - 1].Threshold;

    public static int PriceOf(int rifle) => ForSale[rifle - 1].Price;

    /// <summary>Damage, range, zoom and stability, as the cards show them.</summary>
    public static RifleStat[] StatsOf(int rifle) =>
        rifle > 0 ? ForSale[rifle - 1].Stats : [.. PartOfStat.Select((part, row) => ByPartLevel[part.Level][row])];
}
