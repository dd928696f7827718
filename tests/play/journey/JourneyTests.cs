/*
 * Plays the four flows in turn on one save on disk and then returns to the campaign, so that each
 * flow meets what the others have stored. Before each stage Restart reopens the save, compares it
 * with what was held before and launches a new player at the splash scene. The stages reach their
 * levels with Click, win them with Win, and compare balances read before and after. Their order
 * matters, since later stages rely on the rifle, coins and cleared levels left by earlier ones.
 */
using Torvane.Content.Arcade;

namespace Torvane.Tests.Play;

/// <summary>One player goes through the whole game from an empty save, with nothing but the keyboard and the mouse.</summary>
public sealed partial class JourneyTests : IDisposable
{
    /// <summary>A person loses a level now and then, and tries again.</summary>
    private const int MostTries = 3;

    private readonly TempFolder folder = new();
    private SaveFile? save;
    private Player player = null!;
    /// <summary>
    /// Raised for each launch and each try, so a lost level is not retried on the same seed, while
    /// the whole journey still repeats from run to run.
    /// </summary>
    private int seed;

    public void Dispose()
    {
        // The save lies in the folder, so it is closed first. It is null if nothing was opened.
        save?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_new_player_finishes_all_four_flows_and_keeps_everything_over_restarts()
    {
        foreach (var flow in (Action[])[PlayCampaign, PlayChapter, PlayClassic, PlayArcade, RevisitCampaign])
        {
            Restart();
            flow();
        }
    }

    /// <summary>Closes the program, if it runs, and starts it on what the disk holds.</summary>
    private void Restart()
    {
        // Taken before the save is closed. On the first start there is none, and the new file is
        // compared with a fresh snapshot.
        var before = save?.Store.Snapshot() ?? new();
        save?.Dispose();
        save = SaveFile.Open(folder.Path, Assert.Fail)!;

        var after = save.Store.Snapshot();
        Assert.Equal(before.Int, after.Int);
        Assert.Equal(before.Float, after.Float);
        Assert.Equal(before.Text, after.Text);
        player = Player.Launch(SceneNames.Splash, save.Store, ++seed);
    }

    /// <summary>Clicks these buttons in turn, closing any ad that is in the way.</summary>
    private void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // An ad may hide the button, so its close button ends the wait too; the ad is then
            // closed before the click.
            player.WaitUntil(
                () => player.CanClick(button) || player.CanClick(AdScreens.CloseButton),
                what: $"a button \"{button}\""
            );
            player.CloseAds();
            player.Click(button);
        }
    }

    private void Win(Flow flow, int level, string retry = "TRY AGAIN")
    {
        for (var tries = 1; ; tries++)
        {
            player.WaitForScene(flow.LevelScene);
            player.CloseAds();
            var verdict = flow.Bot(player, PlayStyle.Win, ++seed).Play();
            if (verdict.Outcome == Outcome.Won)
                break;

            // With three tries, the first and second losses go on to the retry button and the
            // third fails the test. An outcome that is neither won nor lost fails at once.
            Assert.True(verdict.Outcome == Outcome.Lost && tries < MostTries, $"{flow.Name} {level}: {verdict}");
            TestContext.Current.TestOutputHelper?.WriteLine($"{flow.Name} {level}: {verdict}");
            Click(retry);
        }
        player.Wait(1);
    }

    private void PlayChapter()
    {
        var chapter = new ChapterFlow();
        Click("CHAPTERS", "PLAY CHAPTER 2", "TAKE THE GIFT", "OK");
        Assert.Equal((500, 5), (Store.GetInt(SavedKeys.Cash), Store.GetInt(SavedKeys.Gold)));
        Click("PLAY");
        foreach (var mission in chapter.Levels)
        {
            var (cash, coins) = (Store.GetInt(SavedKeys.Cash), CampaignWallet.Saved);
            Click("START");
            Win(chapter, mission);

            Assert.Equal(mission, MissionCatalogue.Current);
            // Holds after the last mission too, where the key is for a number one past the end.
            Assert.Equal(1, Store.GetInt(SavedKeys.MissionOpened(mission + 1)));
            Assert.Equal(Scene.Find<General>()!.combinedCash.Text, $"{Store.GetInt(SavedKeys.Cash) - cash}");
            Assert.Equal(coins + MissionRewards.CampaignCoins, CampaignWallet.Saved);
            Click(mission < MissionCatalogue.Count ? ["NEXT"] : ["NOT NOW", "MISSIONS"]);
            player.WaitForScene(SceneNames.ChapterMenu);
        }

        var savings = Store.GetInt(SavedKeys.Cash);
        Click("Back", "ARMOURY", "Next rifle");
        // The purchase must wait until the next rifle is the one on show.
        player.WaitUntil(() => player.Sees("TIER 2"));
        Click("BUY", "Buy for cash", "EQUIP");
        Assert.Equal((savings - 4000, 2), (Store.GetInt(SavedKeys.Cash), Store.GetInt(SavedKeys.InGameSniper)));
    }

    private void PlayClassic()
    {
        var classic = new ClassicFlow();
        // The hub opens on the number of the campaign's rifle, which here is still for sale.
        Click("CLASSIC", "COLLECT", "PLAY", "Previous rifle", "TAKE THIS ONE", "1", "START");
        Assert.Equal(start_game_new.Gift, ClassicArmoury.Coins);
        foreach (var level in classic.Levels)
        {
            var coins = ClassicArmoury.Coins;
            Win(classic, level);

            // The level is stored counting from 0, and the rifle in hand must be the first classic
            // one, which the step back in the hub chose.
            Assert.Equal((level - 1, Rifles.Classic[0].Name), (ClassicProgress.Level, Gun.instance!.Name));
            Assert.InRange(Store.GetInt(SavedKeys.TotalPay), 1, int.MaxValue);
            Assert.Equal(coins + Store.GetInt(SavedKeys.TotalPay), ClassicArmoury.Coins);
            // The campaign's count must stay full while classic levels are being won.
            Assert.Equal(Progress.LastLevel, Progress.LevelsCleared);
            Click(level < ClassicProgress.LevelCount ? "NEXT LEVEL" : "FINISH");
        }

        var savings = ClassicArmoury.Coins;
        Click("PLAY", "Next rifle", "Buy rifle");
        Assert.Equal((1, savings - ClassicArmoury.Rifles[1].Price), (ClassicArmoury.Carried, ClassicArmoury.Coins));

        // A look at the next rifle leaves its number in the key that the campaign shares, and the campaign its own rifle.
        Click("Next rifle");
        Assert.Equal((2, RifleToBuy), (Store.GetInt(SavedKeys.Gun), Progress.Rifle));
    }

    private void PlayArcade()
    {
        var arcade = new ArcadeFlow();
        Click("ARCADE");
        player.WaitForScene(SceneNames.ArcadeMenu);
        Click("PLAY");
        foreach (var level in arcade.Levels)
        {
            Click(new ArcadeLevel(level).Chapter.Title, $"{level}");
            Win(arcade, level, retry: "REPLAY");

            // The key holds the level to play next, held at the last: winning level 3 stores 4,
            // but winning the last stores its own number.
            Assert.Equal(Math.Min(level + 1, GamePlay.LevelCount), Store.GetInt(SavedKeys.MissionCheck));
            Click(level < GamePlay.LevelCount ? "CHOOSE NEXT LEVEL" : "ARCADE MENU");
        }
        player.WaitForScene(SceneNames.ArcadeMenu);
    }
}
