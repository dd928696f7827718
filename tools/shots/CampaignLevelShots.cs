/*
 * Lists the screenshots of campaign levels. Shot pairs a save for the mission with a visit that
 * brings the level to the wanted moment, and a settle time that goes with it. The visits build on
 * one another: Begin starts play, ScopeIn adds the rifle's scope, and Miss adds shots that go
 * wide. The others let a CampaignBot do the playing.
 */
namespace Torvane.Tools;

/// <summary>The prompts and panels of a campaign level, and the kill camera moment by moment.</summary>
public static class CampaignLevelShots
{
    private const int SplitScreenMission = 13;

    /// <summary>Its inmates fall to the rifle itself, so that an award shows while the player aims at the next.</summary>
    private const int InmatesMission = 30;

    /// <summary>
    /// Each entry becomes a shot of its own that plays the same kill again and settles for that
    /// long: kill-01 has 0.1 seconds, kill-12 has 9.6.
    /// </summary>
    private static readonly double[] KillCameraSeconds = [0.1, 1.2, 3, 5.2, 6.4, 7, 7.3, 7.6, 7.9, 8.3, 8.8, 9.6];

    public static IEnumerable<ScreenShot> All =>
        [
            Shot("tutorial-zoom", 1, Begin, settle: 4),
            Shot("tutorial-aim", 1, player => ScopeIn(player, after: 2), settle: 3),
            Shot("split-briefing", SplitScreenMission, _ => { }, settle: 6),
            Shot("scope", 4, player => ScopeIn(player)),
            Shot("warning", 4, player => Miss(player, times: 1)),
            Shot("reloading", 3, player => Miss(player, times: 2)),
            Shot("pause", 2, Pause),
            Shot("failed", 2, player => Play(player, PlayStyle.Wrong)),
            Shot("doubled", 2, DoubleReward),
            Shot("award", InmatesMission, FirstAward, settle: 0.5),
            .. KillCameraSeconds.Select((seconds, i) => Shot($"kill-{i + 1:00}", 2, Kill, seconds)),
        ];

    private static ScreenShot Shot(string name, int mission, Action<Player> visit, double settle = 1) =>
        new($"level-{name}", SceneNames.CampaignLevel, visit)
        {
            Saved = store => CampaignFlow.Reach(store, mission),
            Settle = settle,
        };

    private static void Begin(Player player)
    {
        player.Click("START");
        player.Wait(1);
    }

    /// <summary>
    /// The delay falls between the start of play and the right click, so the aiming tutorial gets
    /// two more seconds before the scope.
    /// </summary>
    private static void ScopeIn(Player player, double after = 0)
    {
        Begin(player);
        player.Wait(after);
        player.Tap(Key.MouseRight);
    }

    /// <summary>
    /// The mouse is swung 600 to the side once, before the first shot, and the aim stays there.
    /// Each shot has a second's wait before it.
    /// </summary>
    private static void Miss(Player player, int times)
    {
        ScopeIn(player);
        player.MoveMouse(new(600, 0));
        for (var shot = 0; shot < times; shot++)
        {
            player.Wait(1);
            player.Tap(Key.MouseLeft);
        }
    }

    private static void Pause(Player player)
    {
        Begin(player);
        player.Tap(Key.Escape);
    }

    private static void Play(Player player, PlayStyle style) => new CampaignBot(player, style, seed: 1).Play();

    /// <summary>
    /// Stops the bot as soon as the flag is set, so the settle time counts from there. The fixed
    /// seed gives each picture the same bot.
    /// </summary>
    private static void Kill(Player player) =>
        new CampaignBot(player, PlayStyle.Win, seed: 1).PlayUntil(() => Gun.dummyVar);

    /// <summary>
    /// With no ScoreManager in the scene the pattern is false, and the bot plays on.
    /// </summary>
    private static void FirstAward(Player player) =>
        new CampaignBot(player, PlayStyle.Win, seed: 1).PlayUntil(() => Scene.Find<ScoreManager>() is { Score: > 0 });

    /// <summary>
    /// The level has to be played to win first, as the button clicked next belongs to what follows,
    /// and the video comes after that click.
    /// </summary>
    private static void DoubleReward(Player player)
    {
        Play(player, PlayStyle.Win);
        player.Click("DOUBLE IT");
        player.WatchVideo();
    }
}
