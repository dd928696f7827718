namespace Torvane.Game;

/// <summary>
/// The campaign's money: the saved balance and its copy in memory, which the menu's counters show. The menus keep the
/// two equal; a level pays into the saved one alone. Sums stop at the ends of their range.
/// </summary>
public static class CampaignWallet
{
    public const int StartingBalance = 1000;

    public static int Saved => Store.GetInt(SavedKeys.CampaignCoins);

    /// <summary>
    /// Coins that are in the wallet already but that the counters have yet to count up to. A reward is saved whole
    /// when it is taken, so that no way out of the game can lose part of it; the count-up on the screen is only a show.
    /// </summary>
    public static int Uncounted { get; set; }

    /// <summary>The saved balance as the menu's counters show it.</summary>
    public static int Counted => AsCounted(Saved);

    /// <summary>A balance as the counters show it; never below 0, even just after a wipe.</summary>
    public static int AsCounted(int balance) => Math.Max(0, balance - Uncounted);

    /// <summary>Loads the copy in memory. A player who has no balance yet is given the starting one.</summary>
    public static void Load()
    {
        Coin_Manager.Coin = Store.GetInt(SavedKeys.CampaignCoins, StartingBalance);
        Store.SetInt(SavedKeys.CampaignCoins, Coin_Manager.Coin);
    }

    /// <summary>Adds to the saved balance, and the copy in memory follows.</summary>
    public static void AddInMenu(int amount) => Coin_Manager.Coin = Store.AddInt(SavedKeys.CampaignCoins, amount);

    /// <summary>Adds to the copy in memory, and saves that.</summary>
    public static void AddInMemory(int amount)
    {
        Store.SetInt(SavedKeys.CampaignCoins, Coin_Manager.Coin);
        AddInMenu(amount);
    }

    /// <summary>Adds to the saved balance, and leaves the copy in memory as it is.</summary>
    public static void AddToSaved(int amount) => Store.AddInt(SavedKeys.CampaignCoins, amount);
}
