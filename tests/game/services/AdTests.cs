/*
 * Checks what a watched ad pays, when ads and the banner appear, and how the game waits behind
 * them. Most tests open the menu through the inherited Open, start an ad by a button or a direct
 * call, and end it with WatchVideo or CloseAds before they compare coins, saved values and what is
 * on screen. Two tests launch their own player instead, to replace the host's services. Payment
 * depends on the scene as well as on the ad, because the receivers live in the scene.
 */
namespace Torvane.Tests.Game;

public sealed class AdTests : MenuTest
{
    private static bool BannerIsUp => Scene.Find("Banner") is not null;

    /// <summary>
    /// Types are case-sensitive: "gun1" and "Gun1" raise different counters, and "coin50K" pays
    /// nothing while "Coin50k" adds 30000 to the 1000 coins from Open.
    /// </summary>
    [Theory]
    [InlineData("Coin50k", "Coin=31000")]
    [InlineData("FreeCoinCh1", "Coin=31000")]
    [InlineData("FreeCoinNew", "Coin=31000")]
    [InlineData("gun1", "Gun1Adcount=2")]
    [InlineData("gun2", "Gun2Adcount=2")]
    [InlineData("gun3", "Gun3Adcount=2")]
    [InlineData("Gun1", "GunWatch_1=2")]
    [InlineData("Gun2", "GunWatch_2=2")]
    [InlineData("Gun3", "GunWatch_3=2")]
    [InlineData("Gun4", "GunWatch_4=2")]
    [InlineData("Gun5", "GunWatch_5=2")]
    [InlineData("SkipLevel", "")]
    [InlineData("DubbleCoin", "")]
    [InlineData("Test", "")]
    [InlineData("coin50K", "")]
    public void A_finished_video_pays_its_type_once_if_the_scene_has_its_receiver(string type, string change)
    {
        Open();
        // Loads the menu a second time, so that a receiver left over from the first load would pay
        // as well and give 61000 coins instead of 31000.
        Scenes.Load(SceneNames.CampaignMenu);
        Player.Step(3);
        var before = Store.Snapshot().Int;

        AdRewarded.Instance!.ShowVideoAds(type);
        Player.WatchVideo();
        Player.Wait(1);

        // Except keeps the entries whose key or value is new since the snapshot, so any other
        // saved number that changed would also fail the test. No change gives the empty string.
        Assert.Equal(
            change,
            string.Join(' ', Store.Snapshot().Int.Except(before).Select(entry => $"{entry.Key}={entry.Value}"))
        );
    }

    [Theory]
    [InlineData("menu", "", true)]
    [InlineData("level", "", false)]
    [InlineData("restart", "Video", false)]
    [InlineData("home", "Interstitial", true)]
    [InlineData("first next", "", true)]
    [InlineData("second next", "Video", true)]
    public void Ads_come_at_their_moments(string moment, string cover, bool banner)
    {
        // The saved count decides whether going on shows a video: at 0 there is none, at 1 there
        // is.
        Open(saved: (SavedKeys.AdCount, moment == "second next" ? 1 : 0));
        if (moment != "menu")
        {
            Click("PLAY");
            StartLevel();
        }
        if (moment is "restart" or "home")
        {
            Click("START");
            Player.Wait(4);
            Player.Tap(Key.Escape);
            Click(moment == "home" ? "MAIN MENU" : "RESTART");
        }
        else if (moment.EndsWith("next"))
        {
            new CampaignFlow().Bot(Player, PlayStyle.Win, 1).Play();
            Click("MISSIONS");
        }

        Assert.Equal(cover, Cover.Showing?.Name ?? "");
        // Taken once the ad is up, so the comparison at the end shows that these ads pay no coins.
        var coins = Coins;
        Player.Wait(LocalAds.VideoSeconds + 1);
        Player.CloseAds();
        Player.Wait(6);
        // Going on by MISSIONS ends on a page with a Back button; two clicks lead out of it before
        // the banner is looked for.
        if (Player.CanClick("Back"))
            Click("Back", "Back");
        Assert.Equal((banner, coins), (BannerIsUp, Coins));
    }

    /// <summary>The campaign's levels carry no banner, so that playing the chapter puts none over their view.</summary>
    [Theory]
    [InlineData(SceneNames.Splash, 0, false)]
    [InlineData(SceneNames.Splash, 1, false)]
    [InlineData(SceneNames.Splash, 2, true)]
    [InlineData(SceneNames.CampaignLevel, 2, false)]
    public void A_scene_opens_with_its_banner_only_past_the_chapters_first_mission(
        string scene,
        int mission,
        bool banner
    )
    {
        // An empty store, not a veteran's, so that the current mission is the only progress saved.
        var store = new SavedStore();
        store.SetInt(SavedKeys.CurrentMission, mission);

        Launch(store, scene);

        Assert.Equal(banner, BannerIsUp);
    }

    [Fact]
    public void The_game_stands_still_behind_an_ad_and_goes_on_at_its_own_pace()
    {
        Open();
        Time.Scale = 0.5f;
        var (now, ticks) = (Time.Now, 0);
        // Due after 0.1 seconds of game time. It must not fire during the 3 seconds behind the ad,
        // but once in the second after it, which is worth 0.5 at half speed.
        Hub.After(0.1, () => ticks++);

        AdInter.InScene!.ShowInst();
        Player.Wait(3);
        Assert.Equal((now, 0), (Time.Now, ticks));
        Player.CloseAds();
        Player.Wait(1);

        Assert.Equal((0.5f, 1), (Time.Scale, ticks));
        // The interstitial just shown has been replaced, so the next one is ready.
        Assert.True(Service<IAdProvider>()!.IsInterstitialReady);
    }

    /// <summary>
    /// The row with 0 stands for a game that was already paused: regaining focus must not set it
    /// going.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void Focus_comes_back_to_the_time_scale_and_the_sounds_that_it_left(float scale)
    {
        Open();
        Time.Scale = scale;

        World.Current.SetFocus(false);
        Assert.Equal((0, false), (Time.Scale, Hub.MusicOfMenu.IsPlaying));
        World.Current.SetFocus(true);

        Assert.Equal((scale, true), (Time.Scale, Hub.MusicOfMenu.IsPlaying));
    }

    [Fact]
    public void Offline_a_request_shows_nothing_and_online_the_next_but_one_finds_a_video()
    {
        // Starts out unreachable, as a bool is false until set.
        var network = new Network();
        var store = new SavedStore();
        CampaignMenuShots.Veteran(store, cleared: 3, coins: 0);
        // Launched without the inherited helper, so the Player property stays unset and Click
        // cannot be used here; the local player does the clicking.
        var player = Player.Launch(
            SceneNames.CampaignMenu,
            store,
            adjust: setup => setup with { Services = [network, .. setup.Services] }
        );
        Array.ForEach(["More", "WATCH"], player.Click);
        network.IsReachable = true;
        // The first request with a connection still shows nothing; the video comes with the
        // following click.
        player.Click("WATCH");
        Assert.Equal((null, false), (Cover.Showing, BannerIsUp));

        player.Click("WATCH");
        player.WatchVideo();

        Assert.Equal(30000, Coins);
    }

    [Fact]
    public void The_menu_works_on_a_host_that_offers_no_service()
    {
        var store = new SavedStore();
        CampaignMenuShots.Veteran(store, cleared: 3, coins: 0);
        // With an empty list of services, links, sharing and videos have nothing to answer them,
        // yet the clicks must lead on into the level and pay nothing.
        var player = Player.Launch(SceneNames.CampaignMenu, store, adjust: setup => setup with { Services = [] });

        Array.ForEach(
            [
                "RATE",
                "More",
                "WATCH",
                "SHOW ME",
                "Share the game",
                "Visit our fan page",
                "DONE",
                "Back",
                "PLAY",
                "Equip",
                "START",
            ],
            player.Click
        );
        player.WaitForScene(SceneNames.CampaignLevel);

        Assert.Equal(0, Coins);
    }

    private sealed class Network : INetwork
    {
        public bool IsReachable { get; set; }
    }

    /// <summary>
    /// Counter 0 pays nothing and counter 1 adds 1000 to the 1000 coins from Open.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 2000)]
    public void The_older_manager_pays_by_its_counter(int counter, int coins)
    {
        Open();
        _ads_manager._instance!.rewardCounter = counter;

        _ads_manager._instance.GetReward();

        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void A_video_for_coins_in_a_level_pays_nothing_since_the_offers_are_not_there()
    {
        Open();
        Click("PLAY");
        StartLevel();

        Scene.Objects.Select(item => item.Get<Stealth_recovery>()).First(meter => meter is not null)!.Coin50k();
        Player.WatchVideo();

        // The reward type was recorded, so the request did go through; the coins stay at 1000
        // because the offers that would pay them are not in the level.
        Assert.Equal((RewardTypes.OfferCoins, 1000), (AdRewarded.Instance!.RewardType, Coins));
    }

    [Fact]
    public void An_object_can_bring_the_banner_back_each_time_it_is_shown()
    {
        Open();
        // Hidden before the component is added, so that the later Show is what brings the banner
        // back.
        var page = new SceneObject("Page").Hidden();
        page.Add(new MyEneble());
        AdBanner.InScene!.HideBanner();
        Assert.False(BannerIsUp);

        page.Show();

        Assert.True(BannerIsUp);
    }
}
