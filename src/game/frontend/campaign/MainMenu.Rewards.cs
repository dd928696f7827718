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

    /// <summary>The reward of a visit, in the wallet already, whose count-up waits for the collect button.</summary>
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

    /// <summary>Pays the whole gift in the frame that marks it taken, and then counts it up on the screen.</summary>
    public void AddCoinsToReward()
    {
        Store.SetInt(SavedKeys.UserFirstTime, 1);
        var coins = GiftCoins - num_coin_add;
        num_coin_add = GiftCoins;
        CountUp(() => Take(coins));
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

        // The key closes the page for good, so its reward is saved with it; the collect button only counts it up.
        Store.SetInt(page.Key, 1);
        Take(page.Reward);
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
        CountUp(() => coins_val_onfreecoins = 0);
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

        RewardPanel.Show();
    }

    private void CloseVisitedPages()
    {
        foreach (var page in Visits)
            page.Button.CanBeWorked = Store.GetInt(page.Key) != 1;
    }

    /// <summary>Puts coins into the wallet, and keeps them off the counters until they are counted up.</summary>
    private static void Take(int coins)
    {
        CampaignWallet.AddInMenu(coins);
        CampaignWallet.Uncounted += coins;
    }

    /// <summary>Makes a change that gives the counters more to count, and starts the count-up unless it runs.</summary>
    private void CountUp(Action change)
    {
        var isCounting = CampaignWallet.Uncounted > coins_val_onfreecoins;
        change();
        if (!isCounting)
            Run(ad_coins());
    }

    /// <summary>Shows the balance rising by ten a frame. The coins are all in the wallet already.</summary>
    private IEnumerable<Wait> ad_coins()
    {
        while (CampaignWallet.Uncounted > coins_val_onfreecoins)
        {
            CampaignWallet.Uncounted -= Math.Min(CoinsInStep, CampaignWallet.Uncounted - coins_val_onfreecoins);
            if (CampaignWallet.Uncounted > coins_val_onfreecoins)
                yield return Wait.Seconds(CoinStep);
        }
    }

    private sealed record Visit(Button Button, string Key, int Reward);
}
