/*
 * Follows a level from its last shot to the result panel and on to the menu, checking pay, saved
 * progress, failure texts and the buttons offered. Tests set saved values through the range's
 * callback, finish the level by a shot or a direct call to a fail method, and then compare the
 * panel with the wallet and the saves handed to the writer. Pay is saved at the win itself, before
 * the panel shows, so the panel's counting must never add to the wallet.
 */
using System.Globalization;

namespace Torvane.Tests.Game;

public sealed class ResultPanelTests
{
    /// <summary>
    /// Starting above zero tells pay that is added apart from pay that replaces what was saved.
    /// </summary>
    private const int Balance = 5000;

    private static int Total => CompleteMissionAnimatedScore.instance!.TotalReward;

    [Fact]
    public void Doubling_keeps_the_pay_of_an_earlier_win_and_is_handed_to_the_disk_once_when_the_video_has_paid()
    {
        List<SaveData> handedOn = [];
        var range = new FiringRange(
            [Tags.Target],
            saved: store => store.SetInt(SavedKeys.CampaignCoins, Balance),
            handedOn: handedOn.Add
        );
        // Loaded after the range is built, since that is when the store with the balance comes
        // into use.
        CampaignWallet.Load();
        Win(range);
        // The 200 is the head shot score, as Win shoots the head; the reward is that of the
        // range's default level, 6.
        var pay = CampaignLevels.All[6].Reward + 200;
        Assert.Equal(Balance + pay, CampaignWallet.Saved);
        range.Player.Click("Replay");
        Win(range);

        range.Player.Click("DOUBLE IT");
        range.Player.WatchVideo();
        Assert.True(FiringRange.Result.reward_panel.IsShown);
        // One pay each for the first win, the second win and the doubling makes three. The last
        // save handed on and the coins in memory must agree.
        Assert.Equal(
            (Balance + 3 * pay, Balance + 3 * pay),
            (handedOn[^1].Int[SavedKeys.CampaignCoins], Coin_Manager.Coin)
        );

        // Collect only closes the panel, however often it is pressed.
        range.Player.Wait(0.5);
        range.Player.Tap(Key.Enter);
        range.Player.Tap(Key.Enter);
        range.Player.WaitForScene(SceneNames.CampaignMenu);

        Assert.Equal(Balance + 3 * pay, CampaignWallet.Saved);
        Assert.Equal(7, Progress.LevelsCleared);
    }

    /// <summary>
    /// Winning level 6 with 6 cleared moves progress to 7. With 9 cleared it is a replay, which
    /// pays in full but leaves progress at 9.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(9, 9)]
    public void A_win_hands_its_whole_pay_to_the_disk_in_the_frame_of_the_win_and_the_panel_pays_nothing_more(
        int cleared,
        int clearedAfter
    )
    {
        List<SaveData> handedOn = [];
        var range = new FiringRange(
            [Tags.Target],
            saved: store =>
            {
                store.SetInt(SavedKeys.CampaignCoins, Balance);
                // The callback runs after the range has set its own progress, so this value is the
                // one that counts.
                store.SetInt(SavedKeys.LevelComplete, cleared);
            },
            handedOn: handedOn.Add
        );
        CampaignWallet.Load();
        var pay = CampaignLevels.All[6].Reward + 200;
        range.Begin().ShootHead(0);
        range.Player.WaitUntil(() => FiringRange.Result.a, 10, "the win");

        var won = handedOn[^1];
        Assert.Equal(
            (Balance + pay, clearedAfter),
            (won.Int[SavedKeys.CampaignCoins], won.Int[SavedKeys.LevelComplete])
        );
        // The panel is not up yet, so the money was handed over before it had anything to show.
        Assert.False(FiringRange.Result.CompletePanel.IsShown);

        range.AwaitResult();
        // Gives the counted-up total time to finish, and any second payment time to show itself.
        range.Player.Wait(3);
        Assert.Equal((Balance + pay, pay), (CampaignWallet.Saved, Total));
        Assert.Equal($"{pay}", CompleteMissionAnimatedScore.instance!.TotalText.Text);
    }

    /// <summary>
    /// The button has a different label after the last level, but both lead to the same menu.
    /// </summary>
    [Theory]
    [InlineData(6, "Next")]
    [InlineData(Progress.LastLevel, "MISSIONS")]
    public void A_win_leads_on_to_the_level_list(int level, string button)
    {
        var range = new FiringRange([Tags.Target], level);
        Win(range);

        range.Player.Click(button);
        range.Player.WaitForScene(SceneNames.CampaignMenu);

        Assert.True(range.Player.WaitFor(() => range.Player.Sees("MISSION "), 5));
    }

    /// <param name="shots">In order: the places shot in the body, and "lost" or "dead" for a target that got away or a player shot.</param>
    [Theory]
    [InlineData(6, "", "0", ResultTexts.KilledInnocent)]
    [InlineData(6, "heads=1", "1", FiringRange.OwnFailText)]
    [InlineData(40, "", "0", FiringRange.OwnFailText)]
    [InlineData(6, "", "0 dead", ResultTexts.KilledInnocent)]
    [InlineData(7, "", "lost dead", "You lost your Target")]
    public void A_failure_gives_the_reason_that_lost_the_level(int level, string rules, string shots, string reason)
    {
        // Place 0 is the innocent and place 1 the target, so shot "0" kills an innocent and shot
        // "1" can break the head shot rule.
        var range = new FiringRange([Tags.Innocent, Tags.Target], level, LevelRules.Of(rules)).Begin();
        foreach (var shot in shots.Split(' '))
        {
            if (shot == "dead")
                FiringRange.Result.FailFun3();
            else if (shot == "lost")
                FiringRange.Result.FailFun2();
            else
                range.ShootBody(int.Parse(shot, CultureInfo.InvariantCulture));
        }

        Assert.Equal(reason, range.AwaitResult());
        range.Player.Wait(5);
        // The first cause has to stand. In "0 dead" the player is reported shot after the innocent
        // dies, and the text must still name the innocent five seconds later.
        Assert.Equal(reason, FiringRange.Result.FailReason.Text);
    }

    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(6, 9, false)]
    [InlineData(47, 47, true)]
    [InlineData(48, 48, false)]
    public void Only_the_newest_level_short_of_the_last_can_be_skipped(int level, int cleared, bool offered)
    {
        // A level is the newest when its number equals the count cleared. Level 6 with 9 cleared
        // is behind the player, and 48 is the last, so neither can be skipped.
        var range = new FiringRange(
            [Tags.Innocent, Tags.Target],
            level,
            saved: store => store.SetInt(SavedKeys.LevelComplete, cleared)
        );
        // Shooting the innocent loses the level, which brings up the panel that may hold the
        // offer.
        range.Begin().ShootBody(0);
        range.AwaitResult();
        range.Player.Wait(0.5);

        Assert.Equal(offered, range.Player.CanClick("WATCH"));
        if (!offered)
            return;

        range.Player.Click("WATCH");
        range.Player.WatchVideo();
        range.Player.WaitForScene(SceneNames.CampaignMenu);
        // The skip counts as one level cleared: 6 becomes 7, and 47 becomes 48.
        Assert.Equal(cleared + 1, Progress.LevelsCleared);
    }

    /// <summary>
    /// A level number beyond the list plays the nearest level. A rifle number that names no rifle plays the first, with
    /// the first rifle's magazine, whatever magazine the level before had.
    /// </summary>
    [Theory]
    [InlineData(400, 9, "Mission 49")]
    [InlineData(-3, -1, "Mission 01")]
    public void Saved_numbers_outside_their_tables_play_the_nearest_level_with_the_first_rifle(
        int level,
        int gun,
        string mission
    )
    {
        var range = new FiringRange(
            [Tags.Target],
            saved: store =>
            {
                store.SetInt(SavedKeys.LevelNum, level);
                store.SetInt(SavedKeys.LevelNum1, level);
                store.SetInt(SavedKeys.Gun, gun);
                // A leftover magazine of 4 that must give way to the first rifle's own.
                store.SetInt(SavedKeys.NumOfBullets, 4);
            }
        );
        // Level 400 is held to the last mission and -3 to the first. Rifles differ: 9 is not held
        // to the last one but falls back to the first, like -1.
        Assert.True(range.Player.Sees(mission));
        Assert.Equal(Gun.FirstRifleMagazine(0), Store.GetInt(SavedKeys.NumOfBullets));

        Win(range);

        Assert.Equal(Rifles.Campaign[0].Name, Gun.instance!.Name);
        // No coins were saved beforehand, so the wallet holds this win's total and nothing else.
        Assert.Equal(Total, CampaignWallet.Saved);
    }

    /// <summary>
    /// Works again after a replay, because Begin closes the new briefing and recounts the targets.
    /// The 3 seconds let the panel finish counting before a button is pressed.
    /// </summary>
    private static void Win(FiringRange range)
    {
        range.Begin().ShootHead(0);
        range.AwaitResult();
        range.Player.Wait(3);
        Assert.True(FiringRange.Result.CompletePanel.IsShown);
    }
}
