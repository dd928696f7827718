namespace Torvane.Game;

/// <summary>Loads the campaign's wallet when its menu opens.</summary>
public sealed class Coin_Manager : Component
{
    /// <summary>The balance in memory, which outlives the scene. See <see cref="CampaignWallet"/>.</summary>
    public static int Coin { get; set; }

    protected override void OnCreate() => CampaignWallet.Load();
}
