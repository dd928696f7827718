namespace Torvane.Tests.Play;

/// <summary>
/// The ways out of a level that the bot has ended, in every flow and after each flow's last level: Escape, and every
/// button of the end panels.
/// </summary>
public sealed class WaysOutTests
{
    private const PlayStyle Won = PlayStyle.Win;
    private const PlayStyle Lost = PlayStyle.Wrong;

    /// <summary>Seconds after the end at which the early rows press Escape, before any panel has come up.</summary>
    private const double BeforeThePanel = 0.3;

    /// <summary>
    /// The flow, its level, how it ends, whether Escape is first pressed just after the end rather than on the settled
    /// panel, and the scene that Escape leads to, a step a press.
    /// </summary>
    public static TheoryData<string, int, PlayStyle, bool, string> Escapes =>
        new()
        {
            { "campaign", 49, Won, false, SceneNames.CampaignMenu },
            { "campaign", 49, Lost, false, SceneNames.CampaignMenu },
            { "campaign", 8, Lost, false, SceneNames.CampaignMenu },
            { "campaign", 1, Won, false, SceneNames.Splash },
            { "campaign", 1, Lost, false, SceneNames.CampaignLevel },
            { "chapter", 30, Won, false, SceneNames.ChapterMenu },
            { "chapter", 30, Lost, false, SceneNames.CampaignMenu },
            { "chapter", 5, Won, false, SceneNames.ChapterMenu },
            { "classic", 22, Won, false, SceneNames.ClassicMenu },
            { "classic", 22, Lost, false, SceneNames.ClassicMenu },
            { "arcade", 50, Won, false, SceneNames.ArcadeMenu },
            { "arcade", 50, Lost, false, SceneNames.ArcadeMenu },
            { "arcade", 7, Won, false, SceneNames.ArcadeMenu },
            { "campaign", 8, Won, true, SceneNames.CampaignMenu },
            { "campaign", 8, Lost, true, SceneNames.CampaignMenu },
            { "chapter", 5, Won, true, SceneNames.ChapterMenu },
            { "chapter", 5, Lost, true, SceneNames.CampaignMenu },
            { "classic", 22, Won, true, SceneNames.ClassicMenu },
            { "classic", 22, Lost, true, SceneNames.ClassicMenu },
            { "arcade", 7, Won, true, SceneNames.ArcadeMenu },
            { "arcade", 7, Lost, true, SceneNames.ArcadeMenu },
        };

    /// <summary>The flow's last level, a button of its pause, the buttons after it, and the scene that they lead to.</summary>
    public static TheoryData<string, int, string, string, string> Pauses =>
        new()
        {
            { "campaign", 49, "RESUME", "", "" },
            { "campaign", 49, "RESTART", "", SceneNames.CampaignLevel },
            { "campaign", 49, "MISSIONS", "", SceneNames.CampaignMenu },
            { "campaign", 49, "MAIN MENU", "", SceneNames.CampaignMenu },
            { "chapter", 30, "RESUME", "", "" },
            { "chapter", 30, "RESTART", "", SceneNames.ChapterLevel },
            { "chapter", 30, "SETTINGS", "BACK RESUME", "" },
            { "chapter", 30, "MAIN MENU", "", SceneNames.CampaignMenu },
            { "classic", 22, "RESUME", "", "" },
            { "classic", 22, "Restart", "", SceneNames.ClassicLevel },
            { "classic", 22, "LEVELS", "", SceneNames.ClassicMenu },
            { "classic", 22, "Classic menu", "", SceneNames.ClassicMenu },
            { "arcade", 50, "RESUME", "", "" },
            { "arcade", 50, "REPLAY", "", SceneNames.ArcadeLevel },
            { "arcade", 50, "LEVELS", "", SceneNames.ArcadeMenu },
            { "arcade", 50, "CHAPTER 2 MENU", "", SceneNames.ChapterMenu },
        };

    /// <summary>The flow, its level, how it ends, a button of its panel, and the scene that the button leads to.</summary>
    public static TheoryData<string, int, PlayStyle, string, string> Buttons =>
        new()
        {
            { "campaign", 49, Won, "Replay", SceneNames.CampaignLevel },
            { "campaign", 49, Won, "MISSIONS", SceneNames.CampaignMenu },
            { "campaign", 49, Won, "DOUBLE IT", SceneNames.CampaignMenu },
            { "campaign", 49, Lost, "Home", SceneNames.CampaignMenu },
            { "campaign", 49, Lost, "MISSIONS", SceneNames.CampaignMenu },
            { "campaign", 49, Lost, "TRY AGAIN", SceneNames.CampaignLevel },
            { "campaign", 8, Lost, "NO THANKS", "" },
            { "campaign", 8, Lost, "WATCH", SceneNames.CampaignMenu },
            { "campaign", 8, Won, "Home", SceneNames.CampaignMenu },
            { "chapter", 30, Won, "NOT NOW", "" },
            { "chapter", 30, Won, "Home", SceneNames.CampaignMenu },
            { "chapter", 30, Won, "REPLAY", SceneNames.ChapterLevel },
            { "chapter", 30, Won, "MISSIONS", SceneNames.ChapterMenu },
            { "chapter", 30, Lost, "Home", SceneNames.CampaignMenu },
            { "chapter", 30, Lost, "TRY AGAIN", SceneNames.ChapterLevel },
            { "classic", 22, Won, "Classic menu", SceneNames.ClassicMenu },
            { "classic", 22, Won, "Rifles", SceneNames.ClassicMenu },
            { "classic", 22, Won, "LEVELS", SceneNames.ClassicMenu },
            { "classic", 22, Won, "Replay", SceneNames.ClassicLevel },
            { "classic", 22, Won, "FINISH", SceneNames.ClassicMenu },
            { "classic", 22, Lost, "TRY AGAIN", SceneNames.ClassicLevel },
            { "arcade", 50, Won, "ARCADE MENU", SceneNames.ArcadeMenu },
            { "arcade", 50, Won, "REPLAY", SceneNames.ArcadeLevel },
            { "arcade", 50, Won, "CHAPTER 2 MENU", SceneNames.ChapterMenu },
            { "arcade", 50, Lost, "REPLAY", SceneNames.ArcadeLevel },
            { "arcade", 50, Lost, "LEVELS", SceneNames.ArcadeMenu },
        };

    [Theory, MemberData(nameof(Escapes))]
    public void Escape_after_an_end_goes_back_a_step_a_press_and_never_pauses(
        string flow,
        int level,
        PlayStyle style,
        bool early,
        string destination
    )
    {
        var player = early ? PlayToTheEnd(flow, level, style) : Finish(flow, level, style);
        var loads = Scenes.Loads;
        if (early)
            PressBeforeThePanel(player, loads);

        for (var press = 0; press < 3 && Scenes.Loads == loads; press++)
        {
            var before = Seen();
            player.Tap(Key.Escape);
            player.Wait(0.5);
            Assert.False(player.Sees("PAUSED"), $"Press {press + 1} paused the level.");
            Assert.True(Scenes.Loads > loads || Seen() != before, $"Press {press + 1} did nothing.");
            player.CloseAds();
        }

        player.WaitForScene(destination);
        AssertHeard(player);
    }

    [Theory, MemberData(nameof(Buttons))]
    public void Every_button_of_an_end_leads_on_and_leaves_the_sound_on(
        string flow,
        int level,
        PlayStyle style,
        string button,
        string destination
    )
    {
        var player = Finish(flow, level, style);

        // The chapter's last mission asks for a rating before its panel shows.
        if (button != "NOT NOW" && player.CanClick("NOT NOW"))
            player.Click("NOT NOW");
        var before = Seen();
        player.Click(button);
        if (button is "DOUBLE IT" or "WATCH")
        {
            player.WatchVideo();
            if (player.WaitFor(() => player.CanClick("COLLECT"), 2))
                player.Click("COLLECT");
        }
        player.Wait(0.5);
        player.CloseAds();

        if (destination == "")
            Assert.NotEqual(before, Seen());
        else
            player.WaitForScene(destination);
        AssertHeard(player);
    }

    [Theory, MemberData(nameof(Pauses))]
    public void Every_button_of_a_pause_leads_on_and_gives_the_sound_back(
        string flow,
        int level,
        string button,
        string then,
        string destination
    )
    {
        var player = Enter(flow, level);
        if (player.WaitFor(() => player.CanClick("START"), 6))
            player.Click("START");
        player.Wait(6);
        player.Tap(Key.Escape);
        Assert.True(player.Sees("PAUSED"));
        var loads = Scenes.Loads;

        foreach (var name in (string[])[button, .. then.Split(' ', StringSplitOptions.RemoveEmptyEntries)])
            player.Click(name);
        player.Wait(0.5);
        player.CloseAds();

        if (destination == "")
            Assert.True(player.WaitFor(() => !player.Sees("PAUSED"), 1));
        else
            player.WaitUntil(() => Scenes.Loads > loads && Scenes.ActiveName == destination, what: destination);
        AssertHeard(player);
    }

    /// <summary>Plays a level to its end, for a returning player with the sound on, and waits for the panel to settle.</summary>
    private static Player Finish(string name, int level, PlayStyle style)
    {
        var player = Enter(name, level);
        var verdict = Flow.All.Single(flow => flow.Name == name).Bot(player, style, seed: level).Play();
        Assert.Equal(style == Won ? Outcome.Won : Outcome.Lost, verdict.Outcome);

        // Past the reveal of a reward, and the offers that come with a panel.
        player.Wait(4);
        return player;
    }

    /// <summary>Plays a level until its rules end it, and not until its panel.</summary>
    private static Player PlayToTheEnd(string name, int level, PlayStyle style)
    {
        var player = Enter(name, level);
        Flow.All.Single(flow => flow.Name == name).Bot(player, style, seed: level).PlayUntil(() => HasEnded(name));
        Assert.True(HasEnded(name), "The level did not end.");
        return player;
    }

    /// <summary>
    /// Presses Escape a moment after the end, before the panel where a flow waits for one, and sees that nothing
    /// pauses while the panel comes up.
    /// </summary>
    private static void PressBeforeThePanel(Player player, int loads)
    {
        player.Wait(BeforeThePanel);
        player.Tap(Key.Escape);
        for (var frame = 0; frame < 5 * Clock.FramesPerSecond && Scenes.Loads == loads; frame++)
        {
            player.Step();
            Assert.False(player.Sees("PAUSED"), $"Escape {BeforeThePanel} s after the end paused the level.");
        }
    }

    /// <summary>The level has been decided, in the frame in which its rules end it, whether or not a panel is up.</summary>
    private static bool HasEnded(string flow) =>
        flow switch
        {
            "campaign" => GameStat.instance is { HasEnded: true },
            "chapter" => Scene.Find<General>() is { Outcome: not General.Ending.None },
            "classic" => Scene.Find<level_failed_complete>() is { temp: true },
            _ => Scene.Find<GamePlay>() is { TotalEnemies: > 0, CurrentEnemies: 0 } or { GameOverPanel.IsActive: true },
        };

    /// <summary>Enters a level as a player who has come so far, with the sound on.</summary>
    private static Player Enter(string name, int level)
    {
        var store = new SavedStore();
        switch (name)
        {
            case "campaign":
                CampaignFlow.Reach(store, level);
                break;
            case "chapter":
                CampaignMenuShots.Veteran(store, cleared: 20);
                ChapterFlow.Reach(store, level);
                break;
            case "classic":
                ClassicFlow.Regular(store, cleared: level - 1);
                break;
            default:
                ArcadeFlow.Reach(store, level);
                break;
        }
        store.SetFloat(SavedKeys.Sound, 1);
        return Player.Launch(Flow.All.Single(flow => flow.Name == name).LevelScene, store, seed: level);
    }

    private static string Seen() =>
        string.Join('|', Widgets.ClickableButtons().Select(button => button.Caption + button.Name));

    /// <summary>Nothing that was pressed has left the game silent.</summary>
    private static void AssertHeard(Player player)
    {
        player.Wait(2);
        Assert.False(Audio.Paused, "The listener is paused.");
        Assert.True(Audio.Volume > 0, $"The listener's volume is {Audio.Volume}.");
    }
}
