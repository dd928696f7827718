/*
 * Plays the campaign menu from the mission list through advice and workshop to the end of a level,
 * and checks which mission, upgrade and coins result. Each test calls the inherited Open first,
 * which launches a player with given cleared levels, coins and saved values;
 * MyLevelSelection.instance and Hub are read after that. Click then works the buttons in order, so
 * a click depends on the page that the one before it opened. The checks compare the words on
 * screen with saved state such as Progress and Coins.
 */
namespace Torvane.Tests.Game;

public sealed class LevelListTests : MenuTest
{
    [Fact]
    public void The_list_scrolls_to_the_next_level_wherever_that_is_and_locks_those_after_it()
    {
        Open();
        Click("PLAY", "Equip");
        var list = MyLevelSelection.instance!;

        // Buttons count from zero, so the number of cleared levels is also the index of the next
        // level's button: 0 cleared wants LevelBtn[0] in view.
        for (var cleared = 0; cleared < Progress.LevelCount; cleared++)
        {
            Store.SetInt(SavedKeys.LevelComplete, cleared);
            list.SetScrollBar();
            // No frame is stepped inside the loop, so the layout is arranged by hand before the
            // rectangles are read.
            Widgets.Arrange();
            // A button cut off by the edge of the list has a visible height below its full height;
            // equal heights mean that it is wholly in view.
            Assert.Equal(list.LevelBtn[cleared].Pixels.Height, list.LevelBtn[cleared].VisiblePixels.Height, 0.1f);
        }
        // Open's default of 3 cleared levels unlocks missions 1 to 4. The count is still 4 after
        // the loop saved higher numbers, as SetScrollBar moves the list without unlocking
        // anything.
        Assert.Equal(4, list.LevelBtn.Count(button => button.CanBeWorked));
    }

    /// <summary>
    /// With n levels cleared, mission n + 1 is normally selected. Here 49 would ask for mission 50
    /// and -3 for mission -2, so both are pulled back to the ends of the list.
    /// </summary>
    [Theory]
    [InlineData(49, 49)]
    [InlineData(700, 49)]
    [InlineData(-3, 1)]
    public void Progress_outside_the_list_selects_the_nearest_mission(int cleared, int mission)
    {
        Open(cleared, saved: (SavedKeys.Gun, -8));
        Click("PLAY", "Equip");

        AssertSees($"MISSION {mission}");
        Assert.True(MyLevelSelection.instance!.LevelBtn[mission - 1].CanBeWorked);
    }

    [Fact]
    public void The_selected_mission_is_typed_out_and_is_the_one_that_starts()
    {
        Open();
        Click("PLAY", "Equip", "2");
        // Right after the click the text is still being typed, so its later words must be missing;
        // the next line waits for them.
        Assert.False(Player.Sees("concert massacre"));
        AssertSees("is responsible for a concert massacre last year. Kill him");

        Click("START");
        Player.WaitForScene(SceneNames.CampaignLevel);

        // Progress counts from zero, so the button labelled 2 starts level 1.
        Assert.Equal((1, 1), (Progress.Level, Progress.Template));
    }

    /// <summary>
    /// The level shown is one above the saved level of that part: a scope saved at 1 opens on 2.
    /// Page and advice are separate columns because they can differ, as in the last row, where the
    /// words name the scope and the workshop opens on Ammo.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0, 0, "Scope", 1, "Scope")]
    [InlineData(10, 1, 1, 1, 0, "Scope", 2, "Scope")]
    [InlineData(13, 1, 1, 1, 0, "Magazine", 2, "Magazine")]
    [InlineData(28, 3, 3, 2, 1, "Muzzle", 3, "Muzzle to increase the Range")]
    [InlineData(30, 3, 3, 2, 1, "Ammo", 2, "Ammo to increase the Damage")]
    [InlineData(24, 2, 3, 3, 2, "Ammo", 3, "Scope")]
    public void The_advice_opens_the_workshop_on_the_level_that_is_due(
        int cleared,
        int scope,
        int magazine,
        int muzzle,
        int ammo,
        string page,
        int level,
        string advice
    )
    {
        Open(
            cleared,
            1000,
            (SavedKeys.GunScope, scope),
            (SavedKeys.GunMagazine, magazine),
            (SavedKeys.GunMuzzle, muzzle),
            (SavedKeys.GunAmmo, ammo)
        );
        Click("PLAY", "Equip", "ADVICE");
        // The two spaces before the advice belong to the expected words.
        AssertSees($"It is recommend to upgrade your gun's  {advice}");

        Click("WORKSHOP");

        var workshop = Hub.Get<UpgradationOfGuns>()!;
        Assert.Equal((page, level), (workshop.Dummy?.Name, workshop.ShownLevel));
        // BUY can be clicked without enough money: the first row has 1000 coins, while the first
        // scope level takes 4000 in the guided test below.
        Assert.True(Player.CanClick("BUY"));
    }

    [Fact]
    public void The_advice_and_the_hints_follow_a_purchase()
    {
        Open(cleared: 8, coins: 50000, (SavedKeys.GunScope, 1), (SavedKeys.GunMagazine, 1));
        Click("PLAY", "Equip");
        var damage = Scene.Find<IconHandler>()!.DamageIcon;
        Assert.Equal((false, true), (damage.Children[1].IsShown, damage.Children[2].IsShown));

        // An upgrade takes two clicks on BUY, one to ask and one to confirm. The first pair buys
        // what the advice opened on, the second pair an ammo level.
        Click("ADVICE", "WORKSHOP", "BUY", "BUY", "Ammo", "BUY", "BUY", "DONE", "Equip");

        Assert.Equal((true, false), (damage.Children[1].IsShown, damage.Children[2].IsShown));
        Assert.False(Player.CanClick("ADVICE"));
    }

    [Fact]
    public void A_video_skips_a_failed_level_and_leads_to_the_list()
    {
        Open();
        Click("PLAY");
        StartLevel();
        Assert.Equal(Outcome.Lost, new CampaignFlow().Bot(Player, PlayStyle.Wrong, 1).Play().Outcome);

        WatchVideo("WATCH");

        AssertSees("MISSION 5");
        Assert.Equal(4, Progress.LevelsCleared);
        // A skipped level is reported as completed under its own number: 3 were cleared, so level
        // 4 is the one skipped.
        Assert.Equal("Level_Complete_4_v42 level_index=4", Host.Events[^1]);
    }

    [Fact]
    public void A_video_doubles_a_won_levels_reward()
    {
        Open();
        Click("PLAY");
        StartLevel();
        Assert.Equal(Outcome.Won, new CampaignFlow().Bot(Player, PlayStyle.Win, 1).Play().Outcome);
        // The wait covers both the payment and the button, since the reward is worked out from the
        // saved coins before it is doubled.
        Player.WaitUntil(() => Coins > 1000 && Player.CanClick("DOUBLE IT"));
        var reward = Coins - 1000;

        WatchVideo("DOUBLE IT");
        Click("COLLECT");

        AssertSees("MISSION 5");
        // The saved wallet and the running Coin_Manager must agree. A reward of 500 would leave
        // 2000 in both.
        Assert.Equal((1000 + 2 * reward, 1000 + 2 * reward), (Coins, Coin_Manager.Coin));
    }

    /// <summary>
    /// The first scope level costs 4000, so the two rows sit on either side of being able to pay.
    /// </summary>
    [Theory]
    [InlineData(4000, true)]
    [InlineData(3999, false)]
    public void A_first_upgrade_is_guided_without_a_way_out_only_for_a_player_who_can_pay(int coins, bool guided)
    {
        Open(cleared: 3, coins);

        Click("PLAY", "Equip", "ADVICE");
        Player.Wait(1);
        Assert.Equal((guided, !guided), (Player.Sees("Your first upgrade"), Player.CanClick("CANCEL")));
        if (!guided)
            return;

        Click("WORKSHOP", "BUY");
        Player.Wait(1);
        Assert.False(Player.CanClick("CANCEL"));
        Click("BUY");
        Player.Wait(1);

        // The 4000 coins are spent to the last one, and the hint to press BUY has gone.
        Assert.Equal((1, 0, false), (RiflePart.Scope.Level, Coins, Player.Sees("Press BUY")));
        Assert.True(Scene.Find<UpgradeTutorial>()!.ConfirmCancelButton.CanBeWorked);
    }
}
