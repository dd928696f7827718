/*
 * Plays a campaign level through FiringRange and checks what Escape and the pause panel's buttons
 * do to the panel, the pause flag, the pointer, the sound and the loaded scene. A test builds its
 * range first, since that launches the scene, then sends keys and clicks and reads the outcome
 * from shared singletons.
 */
namespace Torvane.Tests.Game;

public sealed class EscapeTests
{
    private static bool IsPanelUp => FiringRange.Result.PausePanel.IsShown;

    /// <summary>
    /// Twenty frames under one press must leave the panel as the first frame put it, so four
    /// presses read up, down, up, down.
    /// </summary>
    [Theory]
    [InlineData("briefing")]
    [InlineData("tutorial")]
    [InlineData("play")]
    [InlineData("kill camera")]
    public void One_press_is_one_step_however_long_it_is_held(string moment)
    {
        var range = new FiringRange([Tags.Target], moment == "tutorial" ? 0 : 6);
        if (moment != "briefing")
            range.Begin();
        if (moment == "kill camera")
            range.ShootBody(0);

        foreach (var expected in (bool[])[true, false, true, false])
        {
            range.Player.Hold(Key.Escape);
            for (var frame = 0; frame < 20; frame++)
            {
                range.Player.Step();
                Assert.Equal(expected, IsPanelUp);
                // The panel opens at all four moments, but the flag rises with it in ordinary play
                // alone.
                Assert.Equal(expected && moment == "play", pause_game.instance!.PauseFlag);
            }
            range.Player.Release(Key.Escape);
            // A frame with the key up separates this press from the next.
            range.Player.Step();
        }
    }

    [Fact]
    public void The_key_and_the_button_stay_in_step_and_a_pause_frees_the_pointer()
    {
        var player = new FiringRange([Tags.Target]).Begin().Player;

        // The second round would catch a button that closed the panel while the key still took it
        // for open.
        for (var round = 0; round < 2; round++)
        {
            player.Tap(Key.Escape);
            Assert.Equal((true, false), (IsPanelUp, Input.PointerCaptured));
            player.Click("RESUME");
            Assert.Equal((false, true), (IsPanelUp, Input.PointerCaptured));
        }
        Assert.Equal(0, Gun.instance!.bullets_fired);
    }

    [Fact]
    public void A_level_that_ends_behind_the_pause_is_one_press_away_and_heard_again()
    {
        var range = new FiringRange([Tags.Target], saved: store => store.SetFloat(SavedKeys.Sound, 1)).Begin();
        range.Player.Tap(Key.Escape);
        Assert.Equal(0, Audio.Volume);
        // Ending the level while paused puts its result behind the pause panel. The next Escape
        // must uncover it and bring the volume back from 0 to 1.
        FiringRange.Result.FailFun2();
        range.AwaitResult();

        range.Player.Tap(Key.Escape);

        Assert.Equal((false, false, 1f), (IsPanelUp, pause_game.instance!.PauseFlag, Audio.Volume));
        Assert.True(range.Player.WaitFor(() => range.Player.CanClick("TRY AGAIN"), 1));
    }

    [Theory]
    [InlineData("RESUME", null)]
    [InlineData("RESTART", SceneNames.CampaignLevel)]
    [InlineData("MISSIONS", SceneNames.CampaignMenu)]
    [InlineData("MAIN MENU", SceneNames.CampaignMenu)]
    public void A_pause_left_up_over_the_last_win_leads_on_and_leaves_the_sound_on(string button, string? scene)
    {
        var range = new FiringRange(
            [Tags.Target],
            Progress.LastLevel,
            saved: store => store.SetFloat(SavedKeys.Sound, 1)
        ).Begin();
        range.ShootBody(0);
        range.Player.Tap(Key.Escape);
        Assert.True(IsPanelUp);
        range.Player.WaitUntil(() => FiringRange.Result.CompletePanel.IsShown, what: "the win");
        // Counted after the win, so that a rise of one comes from the button.
        var loads = Scenes.Loads;

        range.Player.Click(button);
        range.Player.CloseAds();
        range.Player.Wait(3);

        Assert.Equal(scene is null ? loads : loads + 1, Scenes.Loads);
        Assert.Equal(scene ?? SceneNames.CampaignLevel, Scenes.ActiveName);
        Assert.Equal(1f, Audio.Volume);
        if (scene is not null)
            return;

        Assert.False(IsPanelUp);
        // With the win on show and no pause over it, Escape leaves for the menu instead of
        // pausing.
        range.Player.Tap(Key.Escape);
        range.Player.WaitForScene(SceneNames.CampaignMenu);
    }
}
