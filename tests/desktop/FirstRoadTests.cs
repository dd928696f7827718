namespace Torvane.Tests.Desktop;

/// <summary>
/// A new player's first minutes in the real window. The test cannot look into the other process, so it plays a twin of
/// the game alongside, to learn where the buttons and the target are, and follows the real one by its picture, its
/// analytics and its save.
/// </summary>
public sealed class FirstRoadTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();
    private readonly SavedStore twinStore = new();
    private GameProcess game;
    private Player twin;

    public FirstRoadTests() => (game, twin) = (new(display, data), Player.Launch(store: twinStore));

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
        display.Dispose();
    }

    [Fact]
    public void A_new_player_wins_the_tutorial_reaches_mission_2_and_keeps_it_all_over_a_restart()
    {
        Click("START");
        PlayTutorial();
        Click("CONTINUE");
        Click("COLLECT");
        twin.Wait(5);
        game.WaitUntil("the gift", () => SavedCoins() == CampaignWallet.Saved);
        StartNewestMission();
        Await("Level_2_Start_v42");
        Assert.Equal(0, game.Stop());
        Assert.Empty(game.Errors);

        game.Dispose();
        (game, twin) = (new(display, data), Player.Launch(store: twinStore));
        StartNewestMission();
        Await("Level_2_Start_v42", times: 2);

        Assert.Equal(0, game.Stop());
        Assert.Equal(CampaignWallet.Saved, SavedCoins());
        Assert.True(SavedCoins() > CampaignLevels.All[0].Reward);
    }

    private WindowRoad Road => new(game, twin, data);

    private void PlayTutorial()
    {
        Road.PlayTutorial();
        Road.Await("Level_Complete_1_v42");
    }

    private void StartNewestMission()
    {
        foreach (var button in (string[])["PLAY", "Equip", "START"])
            Click(button);
    }

    private void Click(string name) => game.Click(twin, name);

    private void Await(string analyticsEvent, int times = 1) => Road.Await(analyticsEvent, times);

    private int SavedCoins() => Road.SavedCoins();
}
