/*
 * Reports an outcome straight to the end screen, without playing the level out, and checks what is
 * then saved, paid, shown and loaded. The tests enter a level with chosen saved values and call
 * Report, which steps one frame so that the scene can act before anything is read. What comes
 * later than that frame, such as the failure canvas, needs a further wait.
 */
namespace Torvane.Tests.Game;

public sealed class EndScreenTests : ClassicTest
{
    [Theory]
    [InlineData(4, 3, 3, false, 4, 4, 500)]
    [InlineData(4, 3, 9, true, 4, 9, 1500)]
    [InlineData(4, 10, 1, false, 10, 1, 500)]
    [InlineData(22, 21, 21, false, 22, 22, 500)]
    [InlineData(22, 48, 0, true, 48, 0, 1500)]
    public void A_win_always_pays_and_never_lowers_progress(
        int level,
        int grid,
        int desk,
        bool headShot,
        int gridAfter,
        int deskAfter,
        int pay
    )
    {
        // In these rows a counter rises only from just below the level won: on level 4 a 3 becomes
        // 4, while 1, 9 and 10 stay.
        Enter(level, (SavedKeys.LevelComplete, grid), (SavedKeys.LevelComplete1, desk));
        var campaignCoins = Coins;
        Hit_Head.head_shot = headShot;

        // The purse starts at 0, so 500 or 1500 is the whole pay, and the second report must add
        // nothing to it.
        Report(LevelOutcome.Complete);
        Report(LevelOutcome.Complete);

        Assert.Equal((gridAfter, deskAfter), (Progress.LevelsCleared, Store.GetInt(SavedKeys.LevelComplete1)));
        Assert.Equal((pay, $"{pay}", false, campaignCoins), (ClassicCoins, End.total.Text, Hit_Head.head_shot, Coins));
    }

    [Theory]
    [InlineData(4, 5, true)]
    [InlineData(5, 0, false)]
    public void The_win_after_five_tries_takes_the_controls_at_once(int tries, int after, bool controls)
    {
        // Four saved tries end as 5 with the touch canvas still on; five end as 0 with it off in
        // the frame of the report.
        Enter(1, (SavedKeys.TryCounter, tries));
        Player.Wait(1.5);
        var end = End;

        Report(LevelOutcome.Complete);

        Assert.Equal((after, controls), (Store.GetInt(SavedKeys.TryCounter), end.touch_canvas.Enabled));
    }

    [Fact]
    public void A_failure_is_counted_and_freezes_the_scene_a_second_later_even_while_the_breath_refills()
    {
        Enter(8, ("7", 3));
        Player.Wait(1.5);
        Hit_Head.head_shot = true;
        // Changed after level 8 has loaded, yet it is still the key "7" that must drop from 3 to
        // 0.
        Store.SetInt(SavedKeys.LevelNum1, 10);
        Player.Tap(Key.MouseRight);
        Player.Wait(1);
        Player.Tap(Key.Shift);
        Assert.Equal(0.5f, Time.Scale);
        // Leaves the breath time to be refilling when the failure comes, as its half speed must
        // not undo the freeze.
        Player.Wait(6);

        Report(LevelOutcome.Failed);
        Assert.False(End.failed_canvas.IsShown);
        Player.Wait(2);

        // The frozen clock runs at a tiny scale, not at 0.
        Assert.Equal((true, 0.00001f, true), (End.failed_canvas.IsShown, Time.Scale, End.top_bar.IsShown));
        Assert.Equal((0, 1, 0), (Store.GetInt("7"), Store.GetInt(SavedKeys.FailedCounter), ClassicCoins));
        Assert.True(Hit_Head.head_shot);
    }

    [Theory]
    [InlineData(LevelOutcome.Complete, "NEXT LEVEL", "LEVEL 3 ")]
    [InlineData(LevelOutcome.Complete, "Replay", "LEVEL 2 ")]
    [InlineData(LevelOutcome.Complete, "LEVELS", "2 OF 22 CLEARED")]
    [InlineData(LevelOutcome.Complete, "Rifles", "CHOOSE YOUR RIFLE")]
    [InlineData(LevelOutcome.Failed, "TRY AGAIN", "LEVEL 2 ")]
    [InlineData(LevelOutcome.Failed, "Classic menu", "MISSION DESK")]
    public void A_results_buttons_lead_where_they_say_with_the_clock_running(
        string outcome,
        string button,
        string words
    )
    {
        Enter(2);
        Report(outcome);
        // Counted after the report, so that the one extra load can only come from the button.
        var loads = Scenes.Loads;

        Click(button);

        AssertSees(words);
        Assert.Equal((loads + 1, 1f), (Scenes.Loads, Time.Scale));
    }

    [Fact]
    public void Escape_stills_the_story_and_leaving_a_pause_brings_the_sound_back()
    {
        Enter(2);
        Player.Wait(2);

        Player.Tap(Key.Escape);
        var place = Target.Position;
        Player.Wait(2);
        Assert.Equal((place, false), (Target.Position, Input.PointerCaptured));

        Player.Tap(Key.Escape);
        Player.Wait(1);
        Assert.NotEqual(place, Target.Position);

        // Pauses a second time, so that the level is left from a pause, with clock and sound still
        // to be restored.
        Player.Tap(Key.Escape);
        Click("Classic menu");
        Assert.Equal((SceneNames.ClassicMenu, 1f, 1f), (Scenes.ActiveName, Time.Scale, Audio.Volume));
    }

    private void Report(string outcome)
    {
        level_failed_complete.Report(outcome);
        Player.Step();
    }
}
