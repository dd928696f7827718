/*
 * Each test writes one save to disk and starts two games from it: the real program in a window,
 * and a twin inside the test. The twin lets the test find its way in the window, and as nothing
 * ends it, it also tells what a finished win is worth. End stops the real program in the way under
 * test and waits for it, and only then is the save read back and judged. Launch has to come before
 * the GameProcess, which finds its save already in the folder.
 */
namespace Torvane.Tests.Desktop;

/// <summary>A reward is taken in the real window, and the game is ended while the screen still shows it coming.</summary>
public sealed class RewardExitTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public static TheoryData<string> Ends => ["close", "interrupt", "termination", "hang-up", "kill"];

    /// <summary>
    /// Each test has ended its game by now, so neither the folder nor the display is taken from a
    /// running program.
    /// </summary>
    public void Dispose()
    {
        data.Dispose();
        display.Dispose();
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_gift_is_kept_whole_or_still_offered_however_the_game_ends_during_its_count_up(string end)
    {
        var store = new SavedStore();
        CampaignMenuShots.Veteran(store, cleared: 3, coins: 1000, hadGift: false);
        var twin = Launch(store);

        using (var game = new GameProcess(display, data))
        {
            game.Click(twin, "COLLECT");
            // Long enough for the click to arrive, and short enough for the coins to be still
            // counting.
            Thread.Sleep(300);
            End(game, end);
        }

        // Saved reads the file anew at each use, so one reading is kept and both values come from
        // the same save.
        var saved = Saved;
        var (coins, taken) = (saved.Int[SavedKeys.CampaignCoins], saved.Int[SavedKeys.UserFirstTime]);
        // The gift is 2000 coins, and its coins and its mark have to be saved together. With
        // (3000, 0) it could be taken twice, and with (1000, 1) it would be lost.
        Assert.Contains((coins, taken), new[] { (3000, 1), (1000, 0) });
        Assert.True(end == "kill" || taken == 1, "A polite end saved nothing.");
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_win_is_saved_with_its_pay_however_the_game_ends_before_the_panel_shows(string end)
    {
        var twin = Launch(new SavedStore());
        using (var game = new GameProcess(display, data))
        {
            var road = new WindowRoad(game, twin, data);
            road.Click("START");
            road.PlayTutorial();
            // Polls the file while the game is running. The key is missing from a new save until
            // the win, hence the default.
            game.WaitUntil("the win on disk", () => Saved.Int.GetValueOrDefault(SavedKeys.LevelComplete) == 1);
            Assert.False(road.HasSent("Level_Complete_1_v42"), "The panel came up too soon for this test.");
            End(game, end);
        }

        // The twin plays on to its panel, so that its wallet holds the pay that the disk has to
        // match.
        twin.WaitUntil(() => CompleteMissionAnimatedScore.instance is not null, 10, "the twin's panel");
        var saved = Saved.Int;
        Assert.Equal(
            (CampaignWallet.Saved, 1),
            (saved.GetValueOrDefault(SavedKeys.CampaignCoins), saved.GetValueOrDefault(SavedKeys.LevelComplete))
        );
    }

    /// <summary>
    /// The kill camera's bullet crawls for five seconds of real time before it gathers speed, and the game is ended while
    /// it does: the win was saved with the shot, and the next start offers the level after it.
    /// </summary>
    [Theory]
    [InlineData(1, "close")]
    [InlineData(1, "termination")]
    [InlineData(1, "kill")]
    [InlineData(3, "close")]
    [InlineData(3, "termination")]
    [InlineData(3, "kill")]
    public void A_win_is_kept_however_the_game_ends_while_its_kill_camera_flies(int level, string end)
    {
        var store = new SavedStore();
        // Level 3 needs a save with two levels cleared, and starts from the menu. Level 1 starts
        // from an empty save and goes through the tutorial.
        if (level > 1)
            CampaignMenuShots.Veteran(store, cleared: level - 1, coins: 1000);
        var twin = Launch(store);
        using (var game = new GameProcess(display, data))
        {
            var road = new WindowRoad(game, twin, data);
            if (level > 1)
                Array.ForEach(["PLAY", "Equip", "START"], road.Click);
            road.Click("START");
            if (level == 1)
                road.PlayTutorial();
            else
                road.ShootStandingTarget();
            // Well inside the bullet's five slow seconds. The check after it makes sure that the
            // panel has not come up, since a win saved only by the panel would otherwise pass.
            Thread.Sleep(1500);
            Assert.False(road.HasSent($"Level_Complete_{level}_v42"), "The panel came up too soon for this test.");
            End(game, end);
        }

        twin.WaitUntil(() => CompleteMissionAnimatedScore.instance is not null, 15, "the twin's panel");
        var saved = Saved;
        Assert.Equal(
            (CampaignWallet.Saved, level, 1),
            (
                saved.Int.GetValueOrDefault(SavedKeys.CampaignCoins),
                saved.Int.GetValueOrDefault(SavedKeys.LevelComplete),
                saved.Int.GetValueOrDefault(SavedKeys.TutorialLevel1)
            )
        );

        // The next start leads to the menu, whose level list holds the next level, and not back into the tutorial.
        var again = Player.Launch(store: new SavedStore(saved));
        again.WaitForScene(SceneNames.CampaignMenu);
        again.Step(2);
        // NextLevel equals the number of levels cleared: 1 after the first level is won, and 3
        // after the third.
        Assert.Equal(level, Progress.NextLevel);
    }

    /// <summary>
    /// Reads the disk at each use. Launch has to have written the file first, or the reading
    /// throws.
    /// </summary>
    private SaveData Saved => SaveFormat.Read(File.ReadAllBytes(Path.Combine(data["torvane"], SaveFile.FileName)))!;

    /// <summary>Writes the save for the real program, and starts its twin from the same.</summary>
    private Player Launch(SavedStore store)
    {
        var folder = Directory.CreateDirectory(data["torvane"]).FullName;
        File.WriteAllBytes(Path.Combine(folder, SaveFile.FileName), SaveFormat.Write(store.Snapshot()));
        return Player.Launch(store: new SavedStore(store.Snapshot()));
    }

    /// <summary>
    /// The numbers are the standard signals for hang-up, interrupt, kill and, for any other word,
    /// termination. A killed process can't choose its exit code, so only the other ends must give
    /// 0. The wait also means that the save is read after the program is gone.
    /// </summary>
    private static void End(GameProcess game, string end)
    {
        if (end == "close")
            game.CloseWindow();
        else
            game.Signal(
                end switch
                {
                    "hang-up" => 1,
                    "interrupt" => 2,
                    "kill" => 9,
                    _ => 15,
                }
            );
        var code = game.WaitForExit();
        Assert.True(end == "kill" || code == 0, $"The game ended with {code}. {string.Join('\n', game.Errors)}");
    }
}
