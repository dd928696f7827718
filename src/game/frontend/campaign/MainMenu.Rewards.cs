namespace Torvane.Game;

// Coins for nothing: the first-run gift, the video, and visits to the maker's pages.
public sealed partial class MainMenu
{
    public const int GiftCoins = 2000;
    public const int VideoChannelCoins = 5000;
    public const int PageCoins = 1000;

    private const int CoinsInStep = 10;
    private const double CoinStep = 0.002;
    private const double SpriteStep = 0.15;
    private static readonly TimeSpan mainTIme = TimeSpan.FromSeconds(5);

    /// <summary>What the gift has paid in this run.</summary>
    private static int num_coin_add;

    /// <summary>The coins that have been taken but not yet counted into the wallet.</summary>
    private int owed;

    /// <summary>The reward that waits for the collect button.</summary>
    private int coins_val_onfreecoins;

    /// <summary>The page that the player has gone to.</summary>
    private Visit? visit;
    private DateTimeOffset startTime;

    public required SceneObject RewardPanel { get; init; }
    public required Label reward_TopBarScore { get; init; }

    /// <summary>Its children are the gift's flying coins.</summary>
    public required SceneObject GiftSprites { get; init; }

    /// <summary>The panel that offers the video.</summary>
    public required SceneObject Adpenal { get; init; }
    public required Button free_btn { get; init; }
    public required Button youtube_btn { get; init; }
    public required Button fb_btn { get; init; }
    public required Button share_btn { get; init; }

    public required SceneObject free_coins_result_panel { get; init; }
    public required Label VisitResultText { get; init; }
    public required SceneObject CollectButton { get; init; }

    /// <summary>Its children are a visit's flying coins.</summary>
    public required SceneObject money_of_reward_freecoins { get; init; }

    // Which page the player has gone to.
    public bool isyoutube => visit == Visits[0];
    public bool isfacebook => visit == Visits[1];
    public bool ishare => visit == Visits[2];

    private Visit[] Visits =>
        field ??= [
            new(youtube_btn, SavedKeys.VideoChannelVisited, VideoChannelCoins),
            new(fb_btn, SavedKeys.FanPageVisited, PageCoins),
            new(share_btn, SavedKeys.Shared, PageCoins),
        ];

    public void AddCoinsToReward()
    {
        Store.SetInt(SavedKeys.UserFirstTime, 1);
        CountIn(GiftCoins - num_coin_add);
        num_coin_add = GiftCoins;
    }

    public void RewardPanelClose()
    {
        Run(ad_coins_anim(GiftSprites));
        After(1.5, RewardPanelClose2);
    }

    public void FreeCoinRewarded() => AdRewarded.Instance?.FreeCoinNew();

    public void free_coins_fun()
    {
        CampaignWallet.AddInMenu(RewardTypes.CoinsForVideo);
        Adpenal.Hide();
    }

    public void youtube_free_coins_fun() => visit = Visits[0];

    public void facebook_free_coins_fun() => visit = Visits[1];

    public void shareit_free_coins_fun() => visit = Visits[2];

    /// <summary>The player has left for the page.</summary>
    public void InitilizeFreeCoinTimer() => startTime = Calendar.GetUtcNow();

    /// <summary>The player is back, and is paid if the visit was long enough.</summary>
    public void FinalFreeCoinTimer()
    {
        if (visit is not { } page)
            return;

        visit = null;
        var paid = Calendar.GetUtcNow() - startTime > mainTIme;
        free_coins_result_panel.Show();
        CollectButton.IsShown = paid;
        if (!paid)
        {
            VisitResultText.Text = "We are sorry, something went wrong";
            After(3, free_coins_result_panel.Hide);
            return;
        }

        Store.SetInt(page.Key, 1);
        CloseVisitedPages();
        free_btn.CanBeWorked = true;
        coins_val_onfreecoins += page.Reward;
        VisitResultText.Text = $"Collect your reward {page.Reward} coins";
    }

    /// <summary>The collect button.</summary>
    public void free_coins_reward_panel_off_anim()
    {
        CollectButton.Hide();
        Run(ad_coins_anim(money_of_reward_freecoins));
        CountIn(coins_val_onfreecoins);
        coins_val_onfreecoins = 0;
        After(2, free_coins_result_panel.Hide);
    }

    /// <summary>Shows the coin sprites one after another, and then hides them all.</summary>
    private static IEnumerable<Wait> ad_coins_anim(SceneObject sprites)
    {
        sprites.Show();
        foreach (var sprite in sprites.Children)
        {
            sprite.Show();
            yield return Wait.Seconds(SpriteStep);
        }
        sprites.Children.ShowOnly(-1);
        sprites.Hide();
    }

    private void RewardPanelClose2() => RewardPanel.Hide();

    private void OfferGift()
    {
        if (Store.GetInt(SavedKeys.UserFirstTime) != 0)
            return;

        reward_TopBarScore.Show(CampaignWallet.Saved);
        RewardPanel.Show();
    }

    private void CloseVisitedPages()
    {
        foreach (var page in Visits)
            page.Button.CanBeWorked = Store.GetInt(page.Key) != 1;
    }

    private void CountIn(int coins)
    {
        var isCounting = owed > 0;
        owed += coins;
        if (!isCounting)
            Run(ad_coins());
    }

    private IEnumerable<Wait> ad_coins()
    {
        while (owed > 0)
        {
            Pay(CoinsInStep);
            reward_TopBarScore.Show(CampaignWallet.Saved);
            if (owed > 0)
                yield return Wait.Seconds(CoinStep);
        }
    }

    /// <summary>A count-up takes seconds, and a player who leaves before its end must not lose the rest.</summary>
    private void PayWhatIsOwed()
    {
        if (owed > 0)
            Pay(owed);
    }

    private void Pay(int coins)
    {
        owed -= coins;
        CampaignWallet.AddInMenu(coins);
    }

    private sealed record Visit(Button Button, string Key, int Reward);
}
