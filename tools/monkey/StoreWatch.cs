using System.Text.RegularExpressions;

namespace Torvane.Tools;

/// <summary>Throws when a wallet falls below zero, or when something that the player has won is taken away.</summary>
internal sealed partial class StoreWatch(SavedStore store)
{
    /// <summary>No flow has more levels. A larger number was never won, so the game may bring it into range.</summary>
    private const int MostProgress = 50;

    private static readonly string[] Wallets =
    [
        SavedKeys.CampaignCoins,
        SavedKeys.ClassicCoins,
        SavedKeys.Cash,
        SavedKeys.Gold,
        SavedKeys.Energy,
    ];

    private Dictionary<string, int> before = store.Snapshot().Int;

    private static readonly string[] Counters =
    [
        SavedKeys.LevelComplete,
        SavedKeys.LevelComplete1,
        SavedKeys.MissionCheck,
    ];

    /// <summary>The flags of open missions and owned rifles.</summary>
    [GeneratedRegex(@"^(mission\d+|Gun[2-7]|gun_purchase_\d)$")]
    private static partial Regex Flags { get; }

    public void Verify()
    {
        foreach (var key in Wallets)
        {
            if (store.GetInt(key) < Math.Min(0, before.GetValueOrDefault(key)))
                throw new InvalidOperationException($"The wallet \"{key}\" has fallen to {store.GetInt(key)}.");
        }
        foreach (var (key, value) in before)
        {
            if (store.GetInt(key) < LeastKept(key, value) && IsWon(key, value))
                throw new InvalidOperationException($"\"{key}\" has fallen from {value} to {store.GetInt(key)}.");
        }
        before = store.Snapshot().Int;
    }

    private static bool IsWon(string key, int value) =>
        Counters.Contains(key) ? value is > 0 and <= MostProgress : value == 1 && Flags.IsMatch(key);

    /// <summary>The campaign's menu turns a finished campaign back to its last level, and everything stays open.</summary>
    private static int LeastKept(string key, int value) =>
        (key, value) is (SavedKeys.LevelComplete, Progress.LevelCount) ? Progress.LastLevel : value;
}
