namespace Torvane.Game;

/// <summary>Loads the campaign's wallet when its menu opens, and keeps the menu's coin counters current.</summary>
public sealed class Coin_Manager : Component
{
    /// <summary>The balance in memory, which outlives the scene. See <see cref="CampaignWallet"/>.</summary>
    public static int Coin { get; set; }

    // The counters of the hub, the coin shop, the gold shop, the level list and the chapter's panel.
    public Label? Cointxt { get; set; }
    public Label? ShopCointxt { get; set; }
    public Label? goldshoptxt { get; set; }
    public Label? levelcointxt { get; set; }
    public Label? chpenalcpointxt { get; set; }

    protected override void OnCreate() => CampaignWallet.Load();

    protected override void OnFrame()
    {
        foreach (
            var counter in (ReadOnlySpan<Label?>)[Cointxt, ShopCointxt, goldshoptxt, levelcointxt, chpenalcpointxt]
        )
            counter?.Show(CampaignWallet.AsCounted(Coin));
    }
}
