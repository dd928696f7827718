namespace Torvane.Tests.Desktop;

/// <summary>
/// A bot wins a level in a program of its own, which has the real save and its writer, and the program is killed
/// between the win and its panel. Whatever stands between them, a delay or a film, only shows the win.
/// </summary>
public sealed class WinKillTests
{
    public const string WinnerArgument = "--winner";

    /// <summary>How long the game goes on after the win, still short of the panel.</summary>
    private const double Seconds = 0.5;

    [Theory]
    [InlineData("chapter", 3)]
    [InlineData("classic", 2)]
    [InlineData("arcade", 2)]
    public void A_win_is_kept_when_the_game_is_killed_before_its_panel(string flow, int level)
    {
        using var data = new TempFolder();
        using (
            var game = new GameProcess(
                null,
                data,
                typeof(WinKillTests).Assembly.Location,
                WinnerArgument,
                flow,
                $"{level}"
            )
        )
        {
            game.WaitUntil("the win", () => game.Output.Contains("won") || game.Output.Contains("shown"));
            Assert.DoesNotContain("shown", game.Output);

            // The writer puts a frame on the disk within half a second.
            Thread.Sleep(1000);
            game.Signal(9);
            game.WaitForExit();
        }

        var saved = SaveFormat.Read(File.ReadAllBytes(Path.Combine(data["torvane"], SaveFile.FileName)))!.Int;
        (string Key, int Value)[] earned = flow switch
        {
            "chapter" =>
            [
                (SavedKeys.MissionOpened(level + 1), 1),
                (SavedKeys.NextMission, level + 1),
                (SavedKeys.Xp, MissionRewards.overallXp),
            ],
            "classic" => [(SavedKeys.LevelComplete, level), (SavedKeys.LevelComplete1, level)],
            _ => [(SavedKeys.MissionCheck, level + 1)],
        };
        Assert.Equal(earned, earned.Select(pair => (pair.Key, saved.GetValueOrDefault(pair.Key))));
    }

    /// <summary>Plays a level to a win on the real save, and says so a moment after the win, before its panel.</summary>
    public static int Win(string name, int level)
    {
        using var file = SaveFile.Open(SaveFile.DefaultFolder, Console.Error.WriteLine)!;
        var flow = Flow.All.Single(each => each.Name == name);
        var player = flow.Enter(level, seed: level, store: file.Store);
        var (isWon, isShown) = name switch
        {
            "chapter" => (
                () => Scene.Find<General>()?.Outcome == General.Ending.Won,
                () => Scene.Find<General>()?.completePanel.IsActive == true
            ),
            "classic" => (
                () => Scene.Find<level_failed_complete>()?.temp == true,
                () => Scene.Find<level_failed_complete>()?.complete_canvas.IsActive == true
            ),
            _ => (
                (Func<bool>)(() => Scene.Find<GamePlay>()?.CurrentEnemies == 0),
                (Func<bool>)(() => Scene.Find<GamePlay>()?.LevelCompletePanel.IsActive == true)
            ),
        };
        var after = 0;
        player.Stepped += () =>
        {
            if (isShown())
                Tell("shown");
            else if (isWon() && ++after == (int)(Seconds * Clock.FramesPerSecond))
                Tell("won");
        };
        flow.Bot(player, PlayStyle.Win, level).Play();
        Tell("shown");
        return 0;

        static void Tell(string what)
        {
            Console.WriteLine(what);
            Thread.Sleep(Timeout.Infinite);
        }
    }
}
