/*
 * Covers the chapter's hub and the screens reached from it: experience, the mission card, energy,
 * settings, links, the mission list and the regions. Most tests save a starting state with
 * OpenHub, click through by caption, and compare the save with what is on screen. The links test
 * launches the game itself, because it must replace the connection check with SlowLine, whose
 * answer it gives when it chooses.
 */
namespace Torvane.Tests.Game;

public sealed class ChapterHubTests : ChapterMenuTest
{
    /// <summary>
    /// Levels 1 to 9 cost 900 together, so 1000 leaves 100 at level 10. Level 19 costs 380, and the
    /// 419 left over does not pay for level 20. Levels 28 and 29 cost 580 and 600, and at 30 the
    /// remaining 999 is kept. A saved level of 0 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 10, 100)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(19, 380 + 419, 20, 419)]
    [InlineData(28, 580 + 600 + 999, 30, 999)]
    public void Experience_climbs_the_table(int level, int xp, int levelAfter, int xpAfter)
    {
        OpenHub((SavedKeys.XpLevel, level), (SavedKeys.Xp, xp));
        Player.Step(20);

        Assert.Equal(($"Level {levelAfter}", xpAfter), (ChapterHub.experienceText.Text, Store.GetInt(SavedKeys.Xp)));
    }

    /// <summary>
    /// There are 30 missions, so a next mission of 31 means that all are done: the bar is empty and
    /// the current mission stays at the saved 7.
    /// </summary>
    [Theory]
    [InlineData(30, "THE BOSS", 1f, 30)]
    [InlineData(11, "BOMB", 0.34f, 11)]
    [InlineData(31, "LAST CALL", 0f, 7)]
    public void The_card_shows_the_next_mission(int next, string title, float fill, int current)
    {
        OpenHub((SavedKeys.NextMission, next), (SavedKeys.CurrentMission, 7));

        Assert.Equal((title, current), (ChapterHub.primaryTitle.Text, MissionCatalogue.Current));
        Assert.Equal(fill, ChapterHub.missionBar.Fill, 0.0001f);
    }

    /// <summary>
    /// Cash buys two energy for 3000 and gold buys one for 200. From 7 that is 7 + 2 + 1 = 10 with
    /// 200 gold left. At 9 cash is not offered, so only gold is spent. From 5 both wallets run out
    /// at 9.
    /// </summary>
    [Theory]
    [InlineData(false, 7, 10, 0, 200)]
    [InlineData(false, 9, 10, 3000, 200)]
    [InlineData(true, 5, 9, 0, 400)]
    public void Energy_is_sold_for_cash_and_then_for_gold_until_it_is_full(
        bool inRegions,
        int energy,
        int after,
        int cash,
        int gold
    )
    {
        OpenHub((SavedKeys.Energy, energy), (SavedKeys.Cash, 3000), (SavedKeys.Gold, 400));
        if (inRegions)
            Click("REGIONS");
        Click("Get energy");
        foreach (var button in (string[])["Energy for cash", "Energy for gold"])
        {
            // The loop ends when the button can no longer be clicked, because the energy is full
            // or the wallet is too low.
            while (Offers(button))
                Click(button);
        }
        Click("DONE");

        Assert.Equal((after, cash, gold, after < 10), (Energy, Cash, Gold, Offers("Get energy")));
    }

    [Fact]
    public void Only_the_debug_chord_wipes_the_save_and_never_while_a_name_is_typed()
    {
        OpenHub((SavedKeys.Cash, 77));
        // The key alone must do nothing, so the cash is still there in the first check below.
        Player.Tap(Key.H);
        Click("SETTINGS");
        Player.Wait(0.5);
        Player.ClickAt(Scene.Find<TextField>()!.Pixels.Centre);
        Player.Hold(Key.Control);
        Player.Hold(Key.Shift);
        Player.Strike(Key.H);
        Player.Type("Hugh");
        Player.Tap(Key.Enter);
        Assert.Equal((77, "Hugh"), (Cash, Store.GetText("name")));

        // Control and Shift are still held from above. Enter has ended the typing, so the same key
        // now completes the chord.
        Player.Tap(Key.H);
        Assert.False(Store.Has(SavedKeys.Cash) || Store.Has(SavedKeys.LevelComplete));
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, false)]
    [InlineData(null, 1, false)]
    [InlineData(true, 6, false)]
    public void Links_open_only_after_a_good_answer_that_came_in_time(bool? answer, int afterSeconds, bool opens)
    {
        var (store, line) = (new SavedStore(), new SlowLine());
        ChapterMenuShots.Regular(store);
        var player = Player.Launch(
            SceneNames.ChapterMenu,
            store,
            adjust: setup => setup with { Services = [.. setup.Services, Host, line] }
        );
        player.Wait(afterSeconds);
        // With null the check never answers, which must count as no connection, as must a good
        // answer that comes after six seconds.
        if (answer is { } reached)
            line.Answer.SetResult(reached);

        player.Click("GAMES");
        player.Click("OSTREL");

        Assert.Equal(
            opens
                ? ["https://store.example.com/store/apps/details?id=com.example.ostrel&referrer=utm_source=torvane"]
                : [],
            Host.Links
        );
        Assert.Equal(!opens, player.Sees("NO CONNECTION"));
    }

    [Fact]
    public void The_list_is_placed_once_and_a_locked_mission_can_be_read_but_not_started()
    {
        OpenHub((SavedKeys.NextMission, 20), ("mission20", 1));
        Click("PLAY", "Mission 21");
        var list = Scene.Find<RegionSelection>()!;

        AssertSees("ENEMY ALERTED");
        // The list was scrolled to mission 20 on opening and must not move when mission 21 is
        // picked. Mission 21 becomes the current one for reading, and leaving the list sets it
        // back to 20.
        Assert.Equal((0.637f, 21, false), (list.listScroll.Value, MissionCatalogue.Current, Offers("START")));
        // Mission 1 has no lock, so the lock of mission m is at m - 2. Only mission 20 was saved
        // as open.
        Assert.Equal([20], Enumerable.Range(2, 29).Where(mission => !list.locks[mission - 2].IsShown));
        Click("Back");
        Assert.Equal(20, MissionCatalogue.Current);

        Click("PLAY", "START");
        // START does not load at once: after 2.4 s the progress has not begun and leveltoload is
        // not yet set.
        Player.Wait(2.4);
        Assert.Equal((0, 0f), (MainMenuScript.leveltoload, list.progress));
        Player.WaitForScene(SceneNames.ChapterLevel);
        Assert.Equal((20, 1), (MissionCatalogue.Current, MainMenuScript.leveltoload));
    }

    [Theory]
    [InlineData(1, 1, 0, "LOW ON ENERGY")]
    [InlineData(3, 2, 0, "EXPERIENCE LEVEL")]
    [InlineData(6, 2, 0, "TIER 2 WEAPON")]
    [InlineData(6, 2, 1, null)]
    [InlineData(1, 2, 0, null)]
    public void A_regions_level_starts_only_with_its_energy_experience_and_rifle(
        int level,
        int energy,
        int gun2,
        string? refusal
    )
    {
        // The level itself is saved as open and the experience is too low only for level 3, so a
        // row can be refused only for the reason it names.
        OpenHub(
            (SavedKeys.Energy, energy),
            (SavedKeys.XpLevel, level == 3 ? 1 : 2),
            ("gun2", gun2),
            ($"trainyard{level}", 1)
        );
        Click("REGIONS", $"Level {level}", "START");

        if (refusal is not null)
            Assert.Contains(refusal, Scene.Find<LevelsHandler>()!.errorText.Text);
        // A start spends 2 energy and records the level; a refusal must leave both alone.
        Assert.Equal(
            refusal is null ? (SceneNames.ChapterLevel, 0, level) : (SceneNames.ChapterMenu, energy, 0),
            (Scenes.ActiveName, Energy, Store.GetInt("levelnumber"))
        );
    }

    [Fact]
    public void Other_regions_can_only_be_browsed_and_the_rifle_is_chosen_only_while_the_screen_is_open()
    {
        OpenHub((SavedKeys.InGameSniper, 2), ("gun2", 1));
        Assert.Equal(2, ChapterRifle.Equipped);
        Click("REGIONS", "Level 2");
        // The second rifle is equipped in the hub, but this screen begins with the first, and
        // level 2 cannot be started with it. Going back restores the second.
        Assert.Equal((1, false), (ChapterRifle.Equipped, Offers("START")));

        // Skip leaves out the first region but keeps the indexes, so i starts at 1 and the saved
        // number is i + 1.
        foreach (var (i, region) in Region.All.Index().Skip(1))
        {
            Click(region.Title);
            AssertSees("CANNOT BE STARTED");
            Assert.Equal((i + 1, false), (Store.GetInt("selectedregion"), Offers("START")));
        }
        Click(Region.Ship.Title, "Next level", "Next level", "Previous level");
        AssertSees("2 / 10");
        // Called directly, as the region's ten levels give no way to click a twelfth.
        Scene.Find<LevelsHandler>()!.Level12Func();
        AssertSees("BOOOOOM");

        Click("Back");
        Assert.Equal((true, 2), (Offers("PLAY"), ChapterRifle.Equipped));
    }

    private sealed class SlowLine : IConnectionCheck
    {
        public TaskCompletionSource<bool> Answer { get; } = new();

        /// <summary>
        /// The address is ignored: callers share one task, which stays pending until the test sets
        /// its result.
        /// </summary>
        public Task<bool> Reaches(string address) => Answer.Task;
    }
}
