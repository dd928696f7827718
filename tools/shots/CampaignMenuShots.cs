/*
 * Lists scripted visits to the campaign menu, each a record that holds a save to fill, clicks to
 * make and a time to settle. Shot builds an entry from a name and button labels, and a with
 * expression then swaps out single properties. Nothing runs while the list is built: the save, the
 * visit and the wait happen later, in that order, when the picture is taken. Veteran writes the
 * save behind these entries, and the chapter's and classic menu's pictures call it too.
 */
namespace Torvane.Tools;

/// <summary>Every panel of the campaign's menu, and the stand-ins for a phone's screens.</summary>
public static class CampaignMenuShots
{
    public static IEnumerable<ScreenShot> All =>
        [
            Shot("menu"),
            Shot("gift") with
            {
                Saved = store => Veteran(store, cleared: 1, hadGift: false),
            },
            Shot("settings", "SETTINGS"),
            Shot("quit", "QUIT"),
            Shot("more", "GAMES"),
            Shot("chapters", "CHAPTERS"),
            Shot("rifles", "PLAY"),
            Shot("rifles-unowned", "PLAY", "SOVEREIGN"),
            Shot("rifles-refusal", "PLAY", "ROAR95", "BUY"),
            Shot("workshop", "PLAY", "WORKSHOP"),
            .. RiflePart.All.Select(part =>
                Shot($"workshop-{part.Name.ToLowerInvariant()}", "PLAY", "WORKSHOP", part.Name)
            ),
            Shot("workshop-confirm", "PLAY", "WORKSHOP", "Scope", "BUY"),
            Shot("levels", "PLAY", "Equip") with
            {
                Settle = 5,
            },
            Shot("levels-special", "PLAY", "Equip") with
            {
                Saved = store => Veteran(store, cleared: 42),
                Settle = 5,
            },
            Shot("levels-advice", "PLAY", "Equip", "ADVICE"),
            Shot("first-upgrade", "PLAY", "Equip", "ADVICE", "WORKSHOP"),
            Shot("first-upgrade-confirm", "PLAY", "Equip", "ADVICE", "WORKSHOP", "BUY"),
            Shot("loading", "PLAY", "Equip", "START"),
            Shot("coins", "More"),
            Shot("coins-free", "More", "SHOW ME"),
            Shot("share", "More", "SHOW ME", "Share the game"),
            Shot("video", "More", "WATCH") with
            {
                Settle = 3,
            },
            Shot("interstitial") with
            {
                Visit = static player =>
                {
                    // Steps the world once before InScene is read. If that is null, nothing is
                    // shown and the picture is still taken, of the plain menu.
                    player.Step();
                    AdInter.InScene?.ShowInst();
                },
            },
            Shot("offers", "OFFERS"),
            Shot("offers-video", "OFFERS", "Earn Thunder"),
            Shot("gun-shop", "GUN SHOP", "RIFLE"),
        ];

    /// <summary>Saves a player who is past the tutorial, with so many levels cleared.</summary>
    public static void Veteran(SavedStore store, int cleared, int coins = 12750, bool hadGift = true)
    {
        // The cast gives the collection expression a type, which foreach can't infer by itself.
        foreach (
            var key in (string[])
                [SavedKeys.User, SavedKeys.TutorialLevel1, SavedKeys.TutorialLevel2, SavedKeys.TutorialLevel3]
        )
            store.SetInt(key, 1);
        // Zero leaves the gift still to come, which the "gift" entry asks for with one level
        // cleared.
        store.SetInt(SavedKeys.UserFirstTime, hadGift ? 1 : 0);
        store.SetInt(SavedKeys.LevelComplete, cleared);
        store.SetInt(SavedKeys.CampaignCoins, coins);
    }

    /// <summary>
    /// Clicks the labels strictly in order, so each must be clickable once the one before it has
    /// been clicked. With no labels the menu is left as it opens.
    /// </summary>
    private static ScreenShot Shot(string name, params string[] clicks) =>
        new($"campaign-{name}", SceneNames.CampaignMenu, player => Array.ForEach(clicks, player.Click))
        {
            Saved = store => Veteran(store, cleared: 8),
        };
}
