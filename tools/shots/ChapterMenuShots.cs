/*
 * Lists scripted visits to the chapter's menu, along with three that start from the loading scene.
 * Shot supplies the usual save, built by Regular on top of the campaign's Veteran save, and turns
 * its labels into clicks. SpinToPrize plays the wheel until a prize can be accepted, because a
 * picture of the prize can't be had from a fixed list of clicks.
 */
namespace Torvane.Tools;

/// <summary>Every panel of the chapter's menu.</summary>
public static class ChapterMenuShots
{
    /// <summary>
    /// The loading entries set no save, so they show a new player; with Settle at 0 the first is
    /// taken before the default second has passed. A with expression replaces a property whole:
    /// "region-refusal" therefore loses the experience and bonus values that Shot saves.
    /// </summary>
    public static IEnumerable<ScreenShot> All =>
        [
            new("chapter-loading", SceneNames.Loading) { Settle = 0 },
            new("chapter-welcome", SceneNames.Loading),
            new("chapter-welcome-taken", SceneNames.Loading, static player => player.Click("TAKE THE GIFT")),
            Shot("menu"),
            Shot("menu-settings", "SETTINGS"),
            Shot("menu-games", "GAMES"),
            Shot("menu-offline", "GAMES", "FENNOW"),
            Shot("menu-quit", "QUIT"),
            Shot("menu-energy", "Get energy"),
            Shot("bonus", "DAILY BONUS"),
            Shot("bonus-claimed", "DAILY BONUS", "CLAIM"),
            Shot("wheel", "LUCKY WHEEL"),
            Shot("wheel-prize") with
            {
                Visit = static player =>
                {
                    // This Visit replaces the one made by Shot, so it has to open the wheel
                    // itself.
                    player.Click("LUCKY WHEEL");
                    SpinToPrize(player, "SPIN FREE");
                },
            },
            Shot("missions", "PLAY"),
            Shot("missions-locked", "PLAY", "Mission 9"),
            Shot("missions-starting", "PLAY", "START"),
            Shot("armoury", "ARMOURY"),
            Shot("armoury-locked", "ARMOURY", "XM-200"),
            Shot("armoury-buy", "ARMOURY", "TAC-330", "BUY"),
            Shot("armoury-refusal", "ARMOURY", "XM-200", "BUY", "Buy for cash"),
            Shot("showroom", "SHOWROOM"),
            Shot("showroom-locked", "SHOWROOM", "XM500"),
            Shot("showroom-price", "SHOWROOM", "XM500", "SEE PRICE"),
            Shot("showroom-inspect", "SHOWROOM", "INSPECT") with
            {
                Settle = 4,
            },
            Shot("showroom-upgrades", "SHOWROOM", "UPGRADES", UpgradeColliderCheck.Rows[2]),
            Shot("region-1", "REGIONS"),
            Shot("region-1-locked", "REGIONS", "Level 5"),
            Shot("region-2", "REGIONS", Region.Ship.Title, "Level 3"),
            Shot("region-3", "REGIONS", Region.Camp.Title),
            Shot("region-4", "REGIONS", Region.All[3].Title),
            Shot("region-refusal", "REGIONS", "START") with
            {
                Saved = static store => Regular(store, energy: 0),
            },
            Shot("region-energy", "REGIONS", "Get energy"),
        ];

    /// <summary>Saves a player who has taken the welcome gift and reached a mission.</summary>
    public static void Regular(SavedStore store, int mission = 8, int cash = 4750, int gold = 320, int energy = 3)
    {
        // Starts from a campaign save with LevelsToUnlock levels cleared, then adds the chapter's
        // own progress and purse.
        CampaignMenuShots.Veteran(store, chapter_Manager.LevelsToUnlock);
        ChapterFlow.Reach(store, mission);
        store.SetInt(SavedKeys.ChapterFirstTime, -1);
        store.SetInt(SavedKeys.WelcomeTaken, 1);
        store.SetInt(SavedKeys.Cash, cash);
        store.SetInt(SavedKeys.Gold, gold);
        store.SetInt(SavedKeys.Energy, energy);
    }

    /// <summary>Spins the open wheel by this button, and again after each blank. Returns the number of spins.</summary>
    public static int SpinToPrize(Player player, string button)
    {
        // The test for OK comes before each spin, so the count is 0 if a prize is already waiting,
        // and 2 after one blank and one prize. The loop ends only when OK can be clicked.
        var spins = 0;
        for (; !player.CanClick("OK"); spins++)
        {
            player.Click(button);
            // Looks the wheel up afresh on each check; it must be in the scene.
            player.WaitUntil(() => !Scene.Find<SpinningRewardSystem>()!.spin, 120, "the wheel to stop");
            // Runs two more steps after the wheel stops, before the loop looks for OK again.
            player.Step(2);
        }
        return spins;
    }

    private static ScreenShot Shot(string name, params string[] clicks) =>
        new($"chapter-{name}", SceneNames.ChapterMenu, player => Array.ForEach(clicks, player.Click))
        {
            Saved = static store =>
            {
                // Regular must have the same store first; these values are then added to it.
                Regular(store);
                store.SetInt(SavedKeys.Xp, 105);
                store.SetInt(SavedKeys.BonusDay, 2);
                store.SetInt(SavedKeys.BonusTaken, 2);
            },
        };
}
