/*
 * Lists scripted visits to the classic menu and to moments in its levels. Shot opens the menu with
 * eight levels cleared and clicks through labels, while InLevel opens the level scene and lets
 * play run for a number of seconds. Both only describe the work, and the save is written before
 * the scene starts.
 */
namespace Torvane.Tools;

/// <summary>Every panel of the classic menu, and those of a level that the bot's pictures leave out.</summary>
public static class ClassicShots
{
    /// <summary>Outlasts the desk's loading cover.</summary>
    private const double Uncovered = 3;

    /// <summary>
    /// "desk-cover" and "desk-level" make the same clicks and differ only in Settle: after 1 second
    /// the cover still shows, after 3 it has gone. Skip(1) leaves the first part kind out of the
    /// generated attachment pictures, though not out of the "parts" ones.
    /// </summary>
    public static IEnumerable<ScreenShot> All =>
        [
            Shot("menu"),
            Shot("gift") with
            {
                Saved = store => CampaignMenuShots.Veteran(store, cleared: 1),
            },
            Shot("settings", "SETTINGS"),
            Shot("more", "GAMES"),
            Shot("leave") with
            {
                Visit = player => player.Tap(Key.Escape),
            },
            Shot("shop", "SHOP"),
            Shot("rifles", "PLAY"),
            Shot("rifles-offer", "PLAY", "Next rifle"),
            Shot("rifles-dear", "PLAY", "Next rifle", "Next rifle", "Next rifle"),
            Shot("rack", "PLAY", "RACK", "KM50"),
            .. PartKind.All.Select(kind => Shot($"parts-{kind.Key}", "PLAY", "PARTS", kind.Name, "Next variant")),
            Shot("grid", "LEVELS"),
            Shot("desk", "MISSION DESK"),
            Shot("desk-leave", "MISSION DESK", "CAMPAIGN"),
            Shot("desk-cover", "MISSION DESK", "NEXT MISSION"),
            Shot("desk-level", "MISSION DESK", "NEXT MISSION") with
            {
                Settle = Uncovered,
            },
            Shot("desk-locked", "MISSION DESK", "NEXT MISSION", "Next level"),
            Shot("attachments", "SHOP", "ATTACHMENTS") with
            {
                Settle = Uncovered,
            },
            Shot("attachments-offer", "SHOP", "ATTACHMENTS", "Next gun"),
            Shot("attachments-fitted", "SHOP", "ATTACHMENTS", "SCOPE", "Buy Desert", "Desert"),
            Shot("attachments-refusal", "SHOP", "ATTACHMENTS", "SCOPE", "Offset", "Buy Offset"),
            .. PartKind
                .All.Skip(1)
                .Select(kind => Shot($"attachments-{kind.Key}", "SHOP", "ATTACHMENTS", kind.Name, $"Next {kind.Key}")),
            InLevel("pause", level: 2, seconds: 2, player => player.Tap(Key.Escape)),
            InLevel("shot", level: 7, seconds: 33),
            InLevel("failed", level: 8, seconds: 36),
        ];

    private static ScreenShot Shot(string name, params string[] clicks) =>
        new($"classic-{name}", SceneNames.ClassicMenu, player => Array.ForEach(clicks, player.Click))
        {
            Saved = store => ClassicFlow.Regular(store, cleared: 8, coins: 4500),
        };

    /// <summary>
    /// Joins two delegates, so the wait runs first and then the extra action; adding null leaves
    /// just the wait. The cast is needed because a bare lambda has no type to add to. For "pause"
    /// that means 2 seconds of play, Escape, then the default 1 second to settle.
    /// </summary>
    private static ScreenShot InLevel(string name, int level, double seconds, Action<Player>? then = null) =>
        new($"classic-{name}", SceneNames.ClassicLevel, (Action<Player>)(player => player.Wait(seconds)) + then)
        {
            // The level reaches the scene only through the save: level 7 is stored as 6 cleared.
            Saved = store => ClassicFlow.Regular(store, cleared: level - 1),
        };
}
