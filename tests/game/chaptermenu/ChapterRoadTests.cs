/*
 * Follows longer journeys between scenes: from the campaign into the chapter, from the hub into a
 * mission, and back. They start from a campaign save through Open, from a chapter save through
 * OpenHub, or at the loading scene, and wait for the next scene before acting in it. ComeBack
 * relaunches the game on the same save, which shows what outlasts a run. Some steps set static
 * state such as General.fail or leveltoload directly to choose a route.
 */
namespace Torvane.Tests.Game;

public sealed class ChapterRoadTests : ChapterMenuTest
{
    [Fact]
    public void A_newcomer_takes_his_gifts_buys_a_rifle_and_wins_the_first_mission_with_it()
    {
        Open(cleared: 15);
        Click("CHAPTERS", "PLAY CHAPTER 2");
        Player.WaitForScene(SceneNames.ChapterMenu);
        Player.Wait(1);
        // The gift covers the hub, so no other button may be clickable until it is taken.
        Assert.Equal(["TAKE THE GIFT"], Widgets.ClickableButtons().Select(button => button.Caption));
        Click("TAKE THE GIFT", "OK");
        Assert.Equal((500, 5), (Cash, Gold));

        Click("DAILY BONUS", "CLAIM", "OK", "CLOSE");
        Assert.Equal(1500, Cash);
        Click("LUCKY WHEEL");
        ChapterMenuShots.SpinToPrize(Player, "SPIN FREE");
        Click("OK", "CLOSE");
        // The prize is not fixed, so the test asks only that one of the wallets has changed.
        Assert.NotEqual((1500, 5, 0), (Cash, Gold, Energy));

        // Two more days' bonuses pay for the second rifle.
        for (var day = 0; day < 2; day++)
        {
            Host.Now += TimeSpan.FromDays(1);
            Click("DAILY BONUS", "CLAIM", "OK", "CLOSE");
        }
        // Read here because the wheel may have added cash. The bonuses alone bring it to 1500 +
        // 2000 + 3000 = 6500, enough for the price of 4000.
        var before = Cash;
        Click("ARMOURY", "Next rifle");
        AssertSees("TIER 2");
        Click("BUY", "Buy for cash", "EQUIP", "Back", "PLAY", "START");
        Assert.Equal(before - 4000, Cash);

        Player.WaitForScene(SceneNames.ChapterLevel);
        Assert.Equal(Outcome.Won, new ChapterBot(Player, PlayStyle.Win, 1).Play().Outcome);
        // The rifle just bought and equipped must be the one in hand in the mission.
        Assert.True(Scene.Every<WeaponsController>()[0].weapons[2]?.IsShown);
        Click("NEXT");
        Player.WaitForScene(SceneNames.ChapterMenu);

        AssertSees("MISSION 2 OF 30");
        Assert.True(Offers("START"));
        Assert.False(General.nextBool);
        Click("Back");
        Assert.Equal(
            ("Level 1", 0.75f, "2/30"),
            (ChapterHub.experienceText.Text, ChapterHub.xpBar.Fill, ChapterHub.missionNumber.Text)
        );
        Assert.True(ChapterHub.Gun3d.IsActive);
    }

    [Fact]
    public void The_settings_take_effect_in_a_mission_and_the_hub_opens_again_at_high_quality()
    {
        OpenHub((SavedKeys.Quality, 1));
        // Opening the hub overwrites the saved quality of 1 with 3.
        Assert.Equal((3, Quality.High), (Store.GetInt(SavedKeys.Quality), Display.Quality));
        Click("PLAY", "START");
        var usualRate = PlayMission();

        ComeBack();
        Click("SETTINGS");
        Assert.Equal(3, Store.GetInt(SavedKeys.Quality));
        Click("LOW");
        Player.ClickAt(ChapterHub.volumeBar.Pixels.Centre);
        var aim = ChapterHub.sensitivitybar.Pixels;
        // Two pixels inside the right end sets the aim close to its maximum, which doubles the
        // usual turning rate.
        Player.ClickAt(aim.Centre + new Vector2(aim.Width / 2 - 2, 0));
        Click("DONE", "PLAY", "START");
        Assert.Equal(2 * usualRate, PlayMission(), 0.001f);
        Assert.Equal((Quality.Low, 1), (Display.Quality, Store.GetInt(SavedKeys.Quality)));
        Assert.Equal(0.5f, Audio.Volume, 0.01f);

        // A lower quality lasts only until the hub opens again; the volume and the aim stay.
        ComeBack();
        Assert.Equal((3, Quality.High), (Store.GetInt(SavedKeys.Quality), Display.Quality));
        Click("PLAY", "START");
        Assert.Equal(2 * usualRate, PlayMission(), 0.001f);
        Assert.Equal(Quality.High, Display.Quality);
        Assert.Equal(0.5f, Audio.Volume, 0.01f);

        // Waits for the mission, begins it, and returns the turning rate in force there, so that
        // the saved aim is measured by its effect.
        float PlayMission()
        {
            Player.WaitForScene(SceneNames.ChapterLevel);
            ChapterFlow.Begin(Player);
            return Scene.Every<LookPad>()[0].PerCount;
        }
    }

    [Theory]
    [InlineData(true, 0, SceneNames.ChapterMenu)]
    [InlineData(true, 1, SceneNames.ChapterLevel)]
    [InlineData(false, 1, SceneNames.ChapterMenu)]
    public void The_router_writes_the_defaults_once_and_skips_the_hub_only_in_that_run(
        bool isNew,
        int wish,
        string next
    )
    {
        var store = new SavedStore();
        if (!isNew)
            ChapterMenuShots.Regular(store, mission: 8);
        // The statics are set after the launch and before the first step, because the router reads
        // them in that step.
        var player = Player.Launch(SceneNames.Loading, store);
        (MainMenuScript.leveltoload, Audio.Volume) = (wish, 0.25f);

        player.Step();

        Assert.Equal(next, Scenes.ActiveName);
        // A new save gets mission 1, a sensitivity of 5 and the current volume of 0.25. An old one
        // keeps its mission 8, and its unset values still read 0.
        Assert.Equal(
            isNew ? (1, 5, 0.25f) : (8, 0, 0),
            (store.GetInt("nextmission"), store.GetFloat("sensitivity"), store.GetFloat("volume"))
        );
    }

    [Fact]
    public void The_way_back_leads_to_the_campaign_and_the_chapter_then_opens_on_its_hub_again()
    {
        Open(cleared: 15);
        // One trip in and out and in again. The gift was taken the first time, so the second visit
        // must come straight to PLAY.
        Click("CHAPTERS", "PLAY CHAPTER 2", "TAKE THE GIFT", "OK", "CAMPAIGN", "CHAPTERS", "PLAY CHAPTER 2");

        Player.WaitForScene(SceneNames.ChapterMenu);
        Assert.True(Offers("PLAY"));
    }

    [Theory]
    [InlineData("RESTART", "", false)]
    [InlineData("MAIN MENU", "Interstitial", true)]
    [InlineData("TRY AGAIN", "Interstitial", false)]
    [InlineData("RETRY, NO AD", "", false)]
    public void A_mission_hides_the_banner_and_its_ways_out_show_their_ads(string button, string cover, bool banner)
    {
        OpenHub((SavedKeys.NextMission, 2), ("mission2", 1), (SavedKeys.CurrentMission, 2), (SavedKeys.Energy, 1));
        Assert.NotNull(Scene.Find("Banner"));
        Click("PLAY", "START");
        Player.WaitForScene(SceneNames.ChapterLevel);
        ChapterFlow.Begin(Player);
        Assert.Null(Scene.Find("Banner"));
        // The first two buttons belong to the pause menu and the other two to the failure screen,
        // so the mission is paused or failed to bring up the right one.
        if (button is "RESTART" or "MAIN MENU")
            Player.Tap(Key.Escape);
        else
            General.fail = true;

        Click(button);

        Assert.Equal(cover, Cover.Showing?.Name ?? "");
        // The cover must be closed before the way out can finish. Only MAIN MENU leads to a scene
        // with the banner.
        Player.CloseAds();
        Player.Wait(1);
        Assert.Equal(banner, Scene.Find("Banner") is not null);
    }
}
