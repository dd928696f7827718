namespace Torvane.Tests.Game;

/// <summary>A test that plays the campaign's menu by mouse and keys, on a host that records what leaves the game.</summary>
public abstract class MenuTest
{
    protected Player Player { get; private set; } = null!;
    protected RecordingHost Host { get; } = new();

    protected static int Coins => CampaignWallet.Saved;
    protected static MainMenu Hub => MainMenu.instance!;

    /// <summary>Opens the menu for a player past the tutorial.</summary>
    protected void Open(int cleared = 3, int coins = 1000, params (string Key, int Value)[] saved)
    {
        var store = new SavedStore();
        CampaignMenuShots.Veteran(store, cleared, coins);
        foreach (var (key, value) in saved)
            store.SetInt(key, value);
        Launch(store);
    }

    protected void Launch(SavedStore store, string scene = SceneNames.CampaignMenu)
    {
        Player = Player.Launch(
            scene,
            store,
            adjust: setup => setup with { Services = [.. setup.Services, Host], Calendar = Host }
        );
        Player.Step(2);
    }

    protected void Click(params string[] buttons) => Array.ForEach(buttons, Player.Click);

    /// <summary>From the carousel to the briefing of the level that is selected.</summary>
    protected void StartLevel()
    {
        Click("Equip", "START");
        Player.WaitForScene(SceneNames.CampaignLevel);
        Player.Step(5);
    }

    protected void WatchVideo(string button)
    {
        Click(button);
        Player.WatchVideo();
    }

    protected void AssertSees(string words) => Player.WaitUntil(() => Player.Sees(words), 8, $"the words \"{words}\"");
}
