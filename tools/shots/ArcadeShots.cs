/*
 * Lists the arcade's screenshots, each with its own save, scene and visit. Menu shots click their
 * way in from the arcade's menu, while level shots load the level's scene directly and act there.
 */
namespace Torvane.Tools;

/// <summary>Every panel of the arcade.</summary>
public static class ArcadeShots
{
    public static IEnumerable<ScreenShot> All =>
        [
            Menu("menu"),
            Menu("chapters", "PLAY"),
            Menu("levels", "PLAY", "LOST TEMPLE"),
            Menu("loading", "PLAY", "LOST TEMPLE", "24"),
            Level("under-fire", 20, static player => player.WaitUntil(() => Scene.Find<Vitality>()!.Left < 70)) with
            {
                Settle = 0.05,
            },
            Level("pause", 7, static player => player.Tap(Key.Escape)),
            Level("won", 33, static player => new ArcadeBot(player, PlayStyle.Win, seed: 1).Play()),
            Level("won-all", 50, static player => new ArcadeBot(player, PlayStyle.Win, seed: 1).Play()),
            Level("lost", 12, static player => player.Wait(20)),
        ];

    /// <summary>
    /// The clicks run in the order given. The save reaches level 24, the one that the loading shot
    /// then clicks.
    /// </summary>
    private static ScreenShot Menu(string name, params string[] clicks) =>
        new($"arcade-{name}", SceneNames.ArcadeMenu, player => Array.ForEach(clicks, player.Click))
        {
            Saved = static store => ArcadeFlow.Reach(store, 24),
        };

    /// <summary>
    /// The save chooses the level, as the scene is the same for all. The visit brings about the
    /// moment, even by only waiting, as for "lost".
    /// </summary>
    private static ScreenShot Level(string name, int level, Action<Player> visit) =>
        new($"arcade-{name}", SceneNames.ArcadeLevel, visit) { Saved = store => ArcadeFlow.Reach(store, level) };
}
