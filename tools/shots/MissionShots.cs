/*
 * Lists scripted visits to a chapter mission, from the pause panel to the promotion after a win.
 * InMission saves the progress, begins the mission and lets it run briefly before the entry's own
 * visit. Visits that depend on play wait for a condition in the scene's General instead of a fixed
 * time.
 */
namespace Torvane.Tools;

/// <summary>The panels of a mission of the chapter.</summary>
internal static class MissionShots
{
    public static IEnumerable<ScreenShot> All =>
        [
            InMission("pause", 3, player => player.Tap(Key.Escape)),
            InMission(
                "settings",
                3,
                player =>
                {
                    player.Tap(Key.Escape);
                    player.Click("SETTINGS");
                }
            ),
            InMission("under-fire", 30, player => player.WaitUntil(() => Controller.health <= 70, 60)) with
            {
                Settle = 0.2,
            },
            InMission("failed", 30, player => player.WaitUntil(() => Controller.failedUi.IsActive, 180)),
            InMission("rating", 30, Win),
            InMission(
                "promotion",
                30,
                player =>
                {
                    Win(player);
                    player.Click("5 stars");
                }
            ),
        ];

    /// <summary>
    /// Searches the scene on every use, so the waiting conditions read the mission that is running
    /// now.
    /// </summary>
    private static General Controller => Scene.Find<General>()!;

    private static void Win(Player player)
    {
        // Marks every target dead directly, with no shooting, then waits for the game itself to
        // open the completion panel.
        Scene.All<CharacterGenericHandler>().ForEach(target => target.dead = true);
        player.WaitUntil(() => Controller.completePanel.IsActive);
    }

    private static ScreenShot InMission(string name, int mission, Action<Player> visit) =>
        new(
            $"mission-{name}",
            SceneNames.ChapterLevel,
            player =>
            {
                // The mission must have begun before the visit, since visits look for its
                // controller and targets.
                ChapterFlow.Begin(player);
                player.Wait(2.5);
                visit(player);
            }
        )
        {
            Saved = store =>
            {
                ChapterFlow.Reach(store, mission);
                store.SetInt(SavedKeys.Energy, 3);
            },
        };
}
