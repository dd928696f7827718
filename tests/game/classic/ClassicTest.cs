/*
 * Launches the classic scenes from a save built in memory and lets tests drive and read them.
 * OpenMenu and Enter both get their store from Saved. AwaitLevel is for a level that the game
 * loads itself, and Play hands the same player to a bot with a fixed seed.
 */
using Torvane.Content.Classic;

namespace Torvane.Tests.Game;

/// <summary>A test that plays the classic scenes by mouse and keys.</summary>
public abstract class ClassicTest : MenuTest
{
    protected static int ClassicCoins => ClassicArmoury.Coins;
    protected static level_failed_complete End => Scene.Find<level_failed_complete>()!;
    protected static SceneObject Target => Scene.Find<Quarry>()!.Object;

    protected void OpenMenu(int cleared = 0, int coins = 1000, params (string Key, int Value)[] saved) =>
        Launch(Saved(cleared, coins, saved), SceneNames.ClassicMenu);

    /// <summary>Enters a level, counted from 1, as the newest unless the saved values say otherwise.</summary>
    protected void Enter(int level, params (string Key, int Value)[] saved) =>
        Launch(Saved(level - 1, coins: 0, saved), SceneNames.ClassicLevel);

    protected void AwaitLevel()
    {
        Player.WaitForScene(SceneNames.ClassicLevel);
        Player.Step(2);
    }

    protected Verdict Play(PlayStyle style = PlayStyle.Win) => new ClassicBot(Player, style, seed: 1).Play();

    private static SavedStore Saved(int cleared, int coins, (string Key, int Value)[] saved)
    {
        var store = new SavedStore();
        ClassicFlow.Regular(store, cleared, coins);
        // Comes after the regular progress, so a pair that names the same key replaces it.
        foreach (var (key, value) in saved)
            store.SetInt(key, value);
        return store;
    }
}
