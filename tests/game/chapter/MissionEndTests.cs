/*
 * Brings chapter missions to an end and checks what a win or a loss pays, saves, shows and leads
 * to. The tests start a mission with Begin or Enter, mostly force the outcome by writing the
 * game's own state (dead flags, General.fail, health, the alarm), then let frames pass until a
 * panel shows. Results are read back from the saved store, the panels and the host's recorded
 * events. State has to be written before the step that should see it, since outcomes are decided
 * while frames run.
 */
using Torvane.Content.Chapter;

namespace Torvane.Tests.Game;

public sealed class MissionEndTests : MissionTest
{
    [Theory]
    [InlineData(0, 250, 100)]
    [InlineData(3, 550, 130)]
    public void A_win_pays_once_in_the_frame_that_decides_it_with_a_bonus_for_head_shots_and_opens_the_next_mission(
        int headShots,
        int cash,
        int gold
    )
    {
        // The order matters: these keys are matched by position with the values in paid below.
        // Three head shots raise cash from 250 to 550 and gold from 100 to 130, so one is worth
        // 100 cash and 10 gold.
        string[] keys =
        [
            SavedKeys.Cash,
            SavedKeys.Gold,
            SavedKeys.Xp,
            SavedKeys.CampaignCoins,
            "mission4",
            SavedKeys.NextMission,
            SavedKeys.DeathCount,
        ];
        int[] paid = [cash, gold, 15, 9500, 1, 4, 0];
        Begin(3, saved: store => store.SetInt(SavedKeys.DeathCount, 2));
        // The step sits in the loop header so that a frame passes after each flag. The flag is a
        // bool, so setting it three times within one frame could count once at most.
        for (var i = 0; i < headShots; i++, Player.Step())
            Raycasting.headShot = true;
        KillAll();

        // The first outcome holds, so the delay before the panel only shows what is saved already.
        Player.Step();
        Assert.Equal(paid, keys.Select(key => Store.GetInt(key)));
        Assert.Equal(3.6f, SecondsUntilPanel(), 0.1f);
        Player.Wait(10);

        Assert.Equal(paid, keys.Select(key => Store.GetInt(key)));
        // The cash label shows the bonus alone, so 550 paid reads "300" and 250 paid reads "0",
        // while the gold label shows the whole sum.
        Assert.Equal(($"{cash - 250}", $"{gold}"), (Controller.cashBonus.Text, Controller.combinedGold.Text));
        // The store began with 2 deaths and the event reports 3, one more than was saved, although
        // the win has already set the saved count to 0.
        Assert.Equal(["LevelStart levelIndex_v_21=3", "LevelComplete levelNumber_v_21=3 deaths=3"], Host.Events);
    }

    /// <summary>
    /// A space in the string starts a new frame and a plus puts both events in the same one. "fail"
    /// sets the flag, "fall" takes all health, "kill" ends the targets.
    /// </summary>
    [Theory]
    [InlineData("fail kill", false)]
    [InlineData("fail+kill", false)]
    [InlineData("fall kill", false)]
    [InlineData("fall+kill", false)]
    [InlineData("kill fail", true)]
    [InlineData("kill fall", true)]
    public void The_first_outcome_holds_and_a_loss_wins_a_tie(string frames, bool won)
    {
        Begin(3);
        foreach (var frame in frames.Split(' '))
        {
            General.fail |= frame.Contains("fail");
            Controller.health = frame.Contains("fall") ? 0 : Controller.health;
            if (frame.Contains("kill"))
                KillAll();
            Player.Step();
        }

        SecondsUntilPanel();
        // The extra ten seconds give the later event time to overturn the first, which it must not
        // do.
        Player.Wait(10);
        Assert.Equal((won, !won), Panels);
        Assert.Equal((won, won), (Store.GetInt(SavedKeys.Cash) > 0, Store.Has("mission4")));
    }

    [Fact]
    public void A_bomb_that_kills_the_last_target_is_a_loss()
    {
        var site = Square.Fountain.Ahead(3);
        Begin(
            22,
            story: stage =>
            {
                stage.Gunman(Outfit.Soldier).At(Square.WestMeeting);
                stage.Gunman(Outfit.Soldier).Walks(site.Ahead(5), site).Arms(site);
            }
        );
        // With the standing gunman dead, the bomber is the last target, and his own bomb kills
        // him.
        Targets[0].dead = true;
        SecondsUntilPanel();
        // Both conditions hold at once here, targets finished and bomb exploded, which is what
        // makes the loss panel below a real choice between them.
        Assert.True(General.complete && Mission4.explode);
        Assert.Equal((false, true), Panels);
    }

    [Theory]
    [InlineData(3, 82.5f)]
    [InlineData(8, 42.5f)]
    public void Return_fire_after_the_alarm_wears_the_player_down(int mission, float seconds)
    {
        Begin(mission);
        Player.Wait(10);
        // Ten seconds without an alarm cost no health, so the time measured next is owed to the
        // alarm alone.
        Assert.Equal(100, Controller.health);
        Player_Controller.chaosNow = true;
        Assert.Equal(seconds, SecondsUntilPanel(), 0.1f);
        Assert.True(Player.Sees("You were shot down."));
    }

    [Theory]
    [InlineData(25, 1, 90)]
    [InlineData(29, 1, 70)]
    [InlineData(29, 2, 90)]
    [InlineData(22, 0, 100)]
    public void The_fire_ends_with_the_gunmen_and_some_missions_have_none(int mission, int killed, float health)
    {
        // The gunmen fire for seven seconds, some are killed, and eight more seconds show whether
        // the fire goes on. In mission 29 one death leaves health at 70, and two leave it at 90.
        Begin(mission);
        Player_Controller.chaosNow = true;
        Player.Wait(7);
        foreach (var target in Targets.Take(killed))
            target.dead = true;
        Player.Wait(8);
        Assert.Equal(health, Controller.health);
        Assert.Equal(health / 100, Controller.heathFg.Fill);
    }

    [Theory]
    [InlineData(ShootingPath.ScopeSniper, "TRY AGAIN", 1)]
    [InlineData(ShootingPath.WeaponScript, "RETRY, NO AD", 0)]
    public void A_lost_mission_is_played_again_to_a_win(ShootingPath path, string button, int energyLeft)
    {
        Enter(
            9,
            path,
            stage =>
                stage.Suspect(Outfit.Soldier).Walks(Square.WestMeeting, Square.Fountain.Ahead(5), Square.EastMeeting),
            store => store.SetInt(SavedKeys.Energy, 1)
        );
        // An idle bot never wins, which gives the loss that the retry needs. The two buttons
        // differ in price: from one saved energy, "TRY AGAIN" leaves 1 and "RETRY, NO AD" leaves
        // 0.
        Assert.Equal(Outcome.Lost, LetBotPlay(PlayStyle.Idle));
        Player.Click(button);
        Player.CloseAds();

        // The scene inherits stopped time, so the wait that stops it for the cinematic runs out during play.
        Assert.Equal(0, Time.Scale);
        Assert.Equal(Outcome.Won, LetBotPlay());
        Assert.Equal(energyLeft, Store.GetInt(SavedKeys.Energy));
        Assert.EndsWith("deaths=2", Host.Events[^1]);
    }

    /// <summary>
    /// Mission 1 shows no ad on the first press and mission 2 does. With two presses already
    /// counted, mission 1 shows one as well and the count returns to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 1)]
    [InlineData(2, 0, true, 1)]
    [InlineData(1, 2, true, 0)]
    public void Next_leads_to_the_list_of_missions_by_way_of_the_ads(
        int mission,
        int presses,
        bool showsAd,
        int pressesAfter
    )
    {
        Begin(mission, ShootingPath.WeaponScript, saved: store => store.SetInt(SavedKeys.AdCountWin, presses));
        KillAll();
        Player.Click("NEXT");
        Assert.Equal(showsAd, Cover.Showing is not null);
        // Having an ad on screen is not enough to set a reward type: mission 2 shows one and
        // leaves it null. The third press sets it to Nothing.
        Assert.Equal(presses == 2 ? RewardTypes.Nothing : null, AdRewarded.Instance!.RewardType);
        Assert.Equal((mission + 1, pressesAfter), (MissionCatalogue.Current, Store.GetInt(SavedKeys.AdCountWin)));
        Assert.True(General.nextBool);
        Player.CloseAds();
        Player.WaitForScene(SceneNames.ChapterMenu);
    }

    [Fact]
    public void The_last_win_asks_for_a_rating_and_starts_the_chapter_over()
    {
        Begin(30, ShootingPath.WeaponScript);
        KillAll();
        Player.Click("2 stars");
        Assert.Equal(2, Controller.stars.Count(star => star.IsActive));
        Player.Click("CLOSE");
        Player.Click("MISSIONS");
        // The next mission wraps round to 1 and the current one stays 30, yet the key for mission
        // 31 is still written.
        Assert.Equal(
            (30, 1, 1),
            (MissionCatalogue.Current, Store.GetInt(SavedKeys.NextMission), Store.GetInt("mission31"))
        );
    }
}
