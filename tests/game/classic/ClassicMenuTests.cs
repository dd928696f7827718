/*
 * Plays through the classic menus as a player would, by clicks and keys, and checks the level, the
 * coins and the saved values that result. Open starts from the campaign and OpenMenu from the
 * classic menu, both with prepared progress and saved keys; AwaitLevel must follow a click on
 * START before Gun or ClassicProgress is read, and Play finishes the level. Level indices count
 * from 0, while the grid's buttons are labelled from 1.
 */
using Torvane.Content.Classic;

namespace Torvane.Tests.Game;

public sealed class ClassicMenuTests : ClassicTest
{
    /// <summary>
    /// Looked up afresh at each use, because the tests change scenes and a kept reference would
    /// belong to the old one.
    /// </summary>
    private static start_script Desk => Scene.Find<start_script>()!;

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(48, 6, 21)]
    public void From_the_campaign_to_a_win_and_a_purchase_in_each_shop_and_back(int cleared, int rifle, int level)
    {
        Open(cleared, saved: (SavedKeys.Gun, rifle));
        Click("CLASSIC", "COLLECT", "PLAY", "TAKE THIS ONE", "START");
        AwaitLevel();
        Assert.Equal((level, Rifles.Classic[0].Name), (ClassicProgress.Level, Gun.instance!.Name));
        Assert.Null(Scene.Find("Banner"));
        Assert.Equal(Outcome.Won, Play().Outcome);
        Assert.Equal(2500, ClassicCoins);

        Click("Rifles", "Next rifle", "Buy rifle", "Back", "SHOP", "ATTACHMENTS", "MUZZLE", "Buy Flash hider");
        // The prize of 2500 is spent to the last coin on the rifle and the flash hider together,
        // each bought in a different shop.
        Assert.Equal((0, true, true), (ClassicCoins, ClassicArmoury.IsOwned(1), PartKind.Muzzle.IsOwned(1, 1)));

        Click("Back", "CLASSIC MENU", "CAMPAIGN", "CLASSIC");
        Player.Wait(1);
        // Winning level 1 raises one cleared level to 2 but must not pull 48 down, hence the
        // larger of the two.
        Assert.Equal(
            (0, false, Math.Max(cleared, 2)),
            (ClassicCoins, Player.CanClick("COLLECT"), Progress.LevelsCleared)
        );
    }

    /// <summary>
    /// The newest level is the cleared count held within 0 and 21, the last index. With 9 cleared,
    /// the buttons 1 to 10 can be clicked; with 48 or a negative count, the saved progress still
    /// keeps its own value.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    [InlineData(22, 21)]
    [InlineData(48, 21)]
    [InlineData(int.MaxValue, 21)]
    [InlineData(-3, 0)]
    public void The_grid_opens_the_levels_up_to_the_newest_and_leaves_the_progress_alone(int cleared, int newest)
    {
        OpenMenu(cleared);

        Click("LEVELS");

        var grid = Scene.Find<unlock_level>()!;
        Assert.Equal(
            Enumerable.Range(1, newest + 1),
            Enumerable.Range(1, 22).Where(level => Player.CanClick($"{level}"))
        );
        Assert.Equal((newest, true), (grid.cleared_btn.Count(mark => mark.IsShown), grid.current_btn[newest].IsShown));
        Assert.Equal((newest, cleared), (Store.GetInt(SavedKeys.LevelNum), Progress.LevelsCleared));
    }

    [Fact]
    public void Escape_goes_from_the_grid_by_way_of_the_rifles_to_the_question_whether_to_leave()
    {
        OpenMenu(saved: (SavedKeys.Gun, 2));
        Click("LEVELS");

        // Each press of Escape goes one step back, and a further press leaves the question
        // standing. Reaching the desk changes the saved rifle from 2 to 1.
        foreach (
            var (words, rifle) in new[]
            {
                ("CHOOSE YOUR RIFLE", 2),
                ("MISSION DESK", 1),
                ("Go back", 1),
                ("Go back", 1),
            }
        )
        {
            Player.Tap(Key.Escape);
            Assert.Equal((true, rifle), (Player.Sees(words), Store.GetInt(SavedKeys.Gun)));
        }
        Click("LEAVE");
        Assert.Equal(SceneNames.CampaignMenu, Scenes.ActiveName);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(5, 5, 3)]
    [InlineData(8, 8, 3)]
    [InlineData(22, 21, 1)]
    public void The_desk_opens_on_the_first_level_not_cleared_each_time(int cleared, int shown, int ammo)
    {
        OpenMenu(cleared);

        // Going back and in again must show the same level, not the one after it.
        Click("MISSION DESK", "NEXT MISSION", "Back", "NEXT MISSION");

        AssertSees(ClassicLevels.All[shown].Heading);
        Player.Wait(2.5);
        Assert.Equal((shown, ammo, true), (Desk.level_panel, Store.GetInt(SavedKeys.Ammo), Player.CanClick("START")));
    }

    [Fact]
    public void The_desk_starts_only_open_levels_and_a_win_leads_back_to_it()
    {
        OpenMenu();
        // Previous level has nowhere to go from level 0, so one Next level must land on 1, which
        // is still closed.
        Click("MISSION DESK", "NEXT MISSION", "Previous level", "Next level");
        Assert.Equal((1, false), (Desk.level_panel, Player.CanClick("START")));

        Click("Previous level", "START");
        AwaitLevel();
        Play();
        Click("LEVELS", "START");
        AwaitLevel();

        Assert.Equal(1, ClassicProgress.Level);
    }

    [Fact]
    public void The_links_and_the_sound_controls_of_both_front_ends_work()
    {
        OpenMenu();
        var hub = Scene.Find<start_game_new>()!;

        Click("SETTINGS");
        Player.Wait(0.5);
        Player.ClickAt(hub.main_sound_slider.VisiblePixels.Centre);
        Assert.Equal(0.5, hub.main_sound.Volume, tolerance: 0.02);
        Click("DONE", "RATE", "GAMES", "OPEN", "MISSION DESK", "RATE", "GAMES", "MUSIC");

        Assert.True(Desk.aud.Muted);
        // The second link has no constant to compare with, so the fourth is held against it and
        // the next check looks at its text.
        Assert.Equal([Links.GamePage, Host.Links[1], Links.GamePage, Host.Links[1]], Host.Links);
        Assert.Contains("developer?id=", Host.Links[1]);
    }
}
