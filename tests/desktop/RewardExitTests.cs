namespace Torvane.Tests.Desktop;

/// <summary>The first-run gift is taken in the real window, and the game is ended during its count-up.</summary>
public sealed class RewardExitTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public void Dispose()
    {
        data.Dispose();
        display.Dispose();
    }

    [Theory]
    [InlineData("close")]
    [InlineData("interrupt")]
    [InlineData("termination")]
    [InlineData("hang-up")]
    [InlineData("kill")]
    public void The_gift_is_kept_whole_or_still_offered_however_the_game_ends_during_its_count_up(string end)
    {
        var store = new SavedStore();
        CampaignMenuShots.Veteran(store, cleared: 3, coins: 1000, hadGift: false);
        var folder = Directory.CreateDirectory(data["torvane"]).FullName;
        File.WriteAllBytes(Path.Combine(folder, SaveFile.FileName), SaveFormat.Write(store.Snapshot()));
        var twin = Player.Launch(store: new SavedStore(store.Snapshot()));

        using (var game = new GameProcess(display, data))
        {
            game.Click(twin, "COLLECT");
            Thread.Sleep(300);
            switch (end)
            {
                case "close":
                    game.CloseWindow();
                    break;
                default:
                    game.Signal(
                        end switch
                        {
                            "hang-up" => 1,
                            "interrupt" => 2,
                            "kill" => 9,
                            _ => 15,
                        }
                    );
                    break;
            }
            var code = game.WaitForExit();
            Assert.True(end == "kill" || code == 0, $"The game ended with {code}. {string.Join('\n', game.Errors)}");
        }

        var saved = SaveFormat.Read(File.ReadAllBytes(Path.Combine(folder, SaveFile.FileName)))!;
        var (coins, taken) = (saved.Int[SavedKeys.CampaignCoins], saved.Int[SavedKeys.UserFirstTime]);
        Assert.Contains((coins, taken), new[] { (3000, 1), (1000, 0) });
        Assert.True(end == "kill" || taken == 1, "A polite end saved nothing.");
    }
}
