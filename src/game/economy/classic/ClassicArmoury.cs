namespace Torvane.Game;

/// <summary>A stat as its bar, from 0 to 10, and in words.</summary>
public readonly record struct ClassicStat(float Bar, string Text);

/// <summary>One of the classic hub's rifles.</summary>
public sealed record ClassicRifle(
    string Name,
    int Price,
    ClassicStat Damage,
    ClassicStat Range,
    ClassicStat Zoom,
    ClassicStat Stability
);

/// <summary>The classic hub's four rifles, and the money that buys them.</summary>
public static class ClassicArmoury
{
    // The rifles that the attachment shop knows as its guns 1 and 2.
    public const int SingleShot = 0;
    public const int SemiAutomatic = 2;

    // csharpier-ignore
    public static readonly IReadOnlyList<ClassicRifle> Rifles =
    [
        new("HUNTING RIFLE", 1000, new(6, "60%"), new(5, "500ft"), new(4, "4x"), new(6.4f, "64%")),
        new("DSR 50", 2000, new(7.3f, "73%"), new(6.4f, "640ft"), new(4, "4x"), new(7, "70%")),
        new("KM50", 10000, new(7.8f, "78%"), new(7.5f, "750ft"), new(6, "6x"), new(7.8f, "78%")),
        new("PKM", 20000, new(9, "90%"), new(8, "800ft"), new(9, "9x"), new(9.2f, "92%")),
    ];

    private static readonly string[] OwnedKeys = [.. Rifles.Select((_, rifle) => SavedKeys.ClassicRifleOwned(rifle))];

    public static int Coins => Store.GetInt(SavedKeys.ClassicCoins);

    /// <summary>The rifle on show. The campaign shares the key, and a number that only it knows stands for the first.</summary>
    public static int OnShow => Store.GetInt(SavedKeys.Gun) is var rifle && IsRifle(rifle) ? rifle : SingleShot;

    /// <summary>The rifle that is taken into a level: the one on show if it is owned, and otherwise the first.</summary>
    public static int Carried => IsOwned(OnShow) ? OnShow : SingleShot;

    public static bool IsRifle(int number) => number >= 0 && number < Rifles.Count;

    public static bool IsOwned(int rifle) => rifle == SingleShot || Store.GetInt(OwnedKeys[rifle]) == 1;

    /// <summary>Takes a price from the wallet, if the wallet covers it.</summary>
    public static bool Pay(int price)
    {
        if (Coins < price)
            return false;

        Store.AddInt(SavedKeys.ClassicCoins, -price);
        return true;
    }

    /// <summary>Buys a rifle that is not yet owned, if the wallet covers it.</summary>
    public static void Buy(int rifle)
    {
        if (!IsOwned(rifle) && Pay(Rifles[rifle].Price))
            Store.SetInt(OwnedKeys[rifle], 1);
    }

    /// <summary>Writes the balance in the hub's top bar.</summary>
    internal static void ShowCoins() => Scene.FindTagged(Tags.CoinsText)?.Get<Label>()?.Show(Coins);
}

/// <summary>A rifle's name and its four stat rows, each a slider whose child 4 is its text.</summary>
public sealed record ClassicRifleCard(Label Name, Slider Damage, Slider Range, Slider Zoom, Slider Stability)
{
    /// <summary>A number that is no rifle's leaves the card as it is.</summary>
    public void Show(int number)
    {
        if (!ClassicArmoury.IsRifle(number))
            return;

        var rifle = ClassicArmoury.Rifles[number];
        Name.Text = rifle.Name;
        Write(Damage, rifle.Damage);
        Write(Range, rifle.Range);
        Write(Zoom, rifle.Zoom);
        Write(Stability, rifle.Stability);
    }

    private static void Write(Slider row, ClassicStat stat)
    {
        row.Value = stat.Bar;
        row.Object.Child(4)?.Get<Label>()?.Text = stat.Text;
    }
}
