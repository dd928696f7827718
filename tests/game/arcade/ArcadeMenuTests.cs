/*
 * Checks the way into arcade levels and out of them: which buttons progress opens, the path from
 * the campaign menu through a won level and back, and what pausing does to time, sound and
 * pointer. Tests launch a scene with a prepared store or enter a level through ArcadeFlow, then
 * click and press keys as a player would. Time.Scale, Audio and the active scene are shared by the
 * whole game, which is why leaving a level has to restore them.
 */
namespace Torvane.Tests.Game;

public sealed class ArcadeMenuTests
{
    private static levelSelection Menu => Scene.Find<levelSelection>()!;

    /// <summary>
    /// A new player with 0 saved still has level 1 open. A chapter holds ten levels, so 10 stays in
    /// the first and 11 opens the second.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(10, 10, 1)]
    [InlineData(11, 11, 2)]
    [InlineData(50, 50, 5)]
    public void Progress_opens_levels_and_chapters(int highestOpen, int levels, int chapters)
    {
        var store = new SavedStore();
        store.SetInt(SavedKeys.MissionCheck, highestOpen);
        Player.Launch(SceneNames.ArcadeMenu, store).Step();

        // Comparing with the first buttons, not just a count, proves that the open ones have no
        // gap.
        Assert.Equal(Menu.b.Take(levels), Menu.b.Where(button => button.CanBeWorked));
        Assert.Equal(Menu.mis.Take(chapters), Menu.mis.Where(button => button.CanBeWorked));
    }

    [Fact]
    public void From_the_hub_a_player_wins_level_one_finds_level_two_open_and_goes_back()
    {
        var store = new SavedStore();
        CampaignMenuShots.Veteran(store, cleared: 3);
        var player = Player.Launch(SceneNames.CampaignMenu, store);
        player.Click("ARCADE");
        player.WaitForScene(SceneNames.ArcadeMenu);
        player.Click("PLAY");
        player.Click("OASIS");
        player.Wait(0.2);
        Assert.False(player.CanClick("2"));

        player.Click("1");
        // The goal is still on show after 2.8 seconds, and at 3.1 the level itself must be
        // running.
        player.Wait(2.8);
        Assert.True(player.Sees("TAKE DOWN 1 SOLDIER"));
        player.Wait(0.3);
        Assert.Equal(SceneNames.ArcadeLevel, Scenes.ActiveName);
        // The fixed seed is there to make the bot play the same way in each run.
        Assert.Equal(Outcome.Won, new ArcadeBot(player, PlayStyle.Win, seed: 1).Play().Outcome);

        player.Click("CHOOSE NEXT LEVEL");
        player.Click("OASIS");
        Assert.Equal((true, false), (player.CanClick("2"), player.CanClick("3")));
        // The flag is static and outlives the scene. Left set, it would still be there for the
        // next level chosen.
        Assert.False(PauseGame.IsNextLevelButtonClick);

        // Escape goes back one screen at a time: first from the levels to the chapters, then to
        // the screen with MAIN MENU.
        player.Tap(Key.Escape);
        Assert.True(player.CanClick("OASIS"));
        player.Tap(Key.Escape);
        player.Click("MAIN MENU");
        player.WaitForScene(SceneNames.CampaignMenu);
    }

    [Fact]
    public void A_level_can_be_paused_resumed_and_replayed()
    {
        var player = new ArcadeFlow().Enter(3);
        player.Wait(2.5);

        player.Tap(Key.Escape);
        // A pause slows time to 0.0001 and not to 0, unlike the end of a level.
        Assert.Equal((0.0001f, true, false), (Time.Scale, Audio.Paused, Input.PointerCaptured));
        player.Click("RESUME");
        Assert.Equal((1, false, true), (Time.Scale, Audio.Paused, Input.PointerCaptured));

        player.Tap(Key.Escape);
        player.Click("REPLAY");
        // The 2.5 seconds played are forgotten: the countdown is back at 20, and time and sound
        // run again.
        Assert.Equal((1, false, 20), (Time.Scale, Audio.Paused, Scene.Find<GamePlay>()!.LevelTime));
    }

    [Theory]
    [InlineData("LEVELS", SceneNames.ArcadeMenu)]
    [InlineData("CHAPTER 2 MENU", SceneNames.ChapterMenu)]
    public void Leaving_a_paused_level_brings_the_sound_back(string button, string scene)
    {
        var player = new ArcadeFlow().Enter(1);
        player.Step();
        player.Tap(Key.Escape);

        // The sound was paused for the whole game, so without a reset the next scene would be
        // silent.
        player.Click(button);

        Assert.Equal((scene, false), (Scenes.ActiveName, Audio.Paused));
    }

    [Fact]
    public void The_sound_switch_works_both_ways()
    {
        var player = Player.Launch(SceneNames.ArcadeMenu);

        // The caption tells the present state and not what a click will do, so clicking SOUND ON
        // silences the game.
        player.Click("SOUND ON");
        Assert.Equal(0, Audio.Volume);
        player.Click("SOUND OFF");
        Assert.Equal(1, Audio.Volume);
    }
}
