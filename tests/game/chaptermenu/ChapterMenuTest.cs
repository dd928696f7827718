namespace Torvane.Tests.Game;

/// <summary>A test that plays the chapter's menu, on a clock and a connection that it sets by hand.</summary>
public abstract class ChapterMenuTest : MenuTest
{
    protected static int Cash => Store.GetInt(SavedKeys.Cash);
    protected static int Gold => Store.GetInt(SavedKeys.Gold);
    protected static int Energy => Store.GetInt(SavedKeys.Energy);
    protected static MainMenuScript ChapterHub => Scene.Find<MainMenuScript>()!;

    /// <summary>Opens the hub for a player at mission 1 who has had the gift, and has nothing but what is saved here.</summary>
    protected void OpenHub(params (string Key, int Value)[] saved)
    {
        var store = new SavedStore();
        ChapterMenuShots.Regular(store, mission: 1, cash: 0, gold: 0, energy: 0);
        foreach (var (key, value) in saved)
            store.SetInt(key, value);
        Launch(store, SceneNames.ChapterMenu);
    }

    /// <summary>Closes the game, and opens the hub again after a while.</summary>
    protected void ComeBack(double hours = 0)
    {
        Host.Now += TimeSpan.FromHours(hours);
        Launch(Store, SceneNames.ChapterMenu);
    }

    /// <summary>Waits for a button that may still be fading in or gliding into place, and says whether it came.</summary>
    protected bool Offers(string button) => Player.WaitFor(() => Player.CanClick(button), 1);
}
