namespace Torvane.Tests.Desktop;

/// <summary>A reward is taken in the real window, and the game is ended while the screen still shows it coming.</summary>
public sealed class RewardExitTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public static TheoryData<string> Ends => ["close", "interrupt", "termination", "hang-up", "kill"];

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
            Thread.Sleep(300);
            End(game, end);
        }

        var saved = Saved;
        var (coins, taken) = (saved.Int[SavedKeys.CampaignCoins], saved.Int[SavedKeys.UserFirstTime]);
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
            game.WaitUntil("the win on disk", () => Saved.Int.GetValueOrDefault(SavedKeys.LevelComplete) == 1);
            Assert.False(road.HasSent("Level_Complete_1_v42"), "The panel came up too soon for this test.");
            End(game, end);
        }

        twin.WaitUntil(() => CompleteMissionAnimatedScore.instance is not null, 10, "the twin's panel");
        var saved = Saved.Int;
        Assert.Equal(
            (CampaignWallet.Saved, 1),
            (saved.GetValueOrDefault(SavedKeys.CampaignCoins), saved.GetValueOrDefault(SavedKeys.LevelComplete))
        );
    }

    private SaveData Saved => SaveFormat.Read(File.ReadAllBytes(Path.Combine(data["torvane"], SaveFile.FileName)))!;

    /// <summary>Writes the save for the real program, and starts its twin from the same.</summary>
    private Player Launch(SavedStore store)
    {
        var folder = Directory.CreateDirectory(data["torvane"]).FullName;
        File.WriteAllBytes(Path.Combine(folder, SaveFile.FileName), SaveFormat.Write(store.Snapshot()));
        return Player.Launch(store: new SavedStore(store.Snapshot()));
    }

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
