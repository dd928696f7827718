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

    /// <summary>The keys of cleared levels and owned rifles.</summary>
    [GeneratedRegex(@"^(level_complete|MissionCheck|mission\d+|Gun[2-7])$")]
    private static partial Regex Progress { get; }

    public void Verify()
    {
        foreach (var key in Wallets)
        {
            if (store.GetInt(key) < Math.Min(0, before.GetValueOrDefault(key)))
                throw new InvalidOperationException($"The wallet \"{key}\" has fallen to {store.GetInt(key)}.");
        }
        foreach (var (key, value) in before)
        {
            if (value is > 0 and <= MostProgress && store.GetInt(key) < value && Progress.IsMatch(key))
                throw new InvalidOperationException($"\"{key}\" has fallen from {value} to {store.GetInt(key)}.");
        }
        before = store.Snapshot().Int;
    }
}
