/*
 * Turns moments of play into an event name with whole numbers, and hands them to the host's
 * analytics service. The public methods of Analytics choose the name and keys and end in Send,
 * which does nothing when no service is offered. AnalyticScript reports the current campaign level
 * when it starts.
 */
namespace Torvane.Game;

/// <summary>Every event that the game reports. Levels and missions are numbered as the player sees them, from 1.</summary>
public static class Analytics
{
    public static void TutorialStarted() => TutorialStep("start");

    public static void TutorialZoom() => TutorialStep("zoom");

    public static void TutorialAim() => TutorialStep("aim");

    public static void TutorialShoot() => TutorialStep("shoot");

    public static void TutorialCompleted() => TutorialStep("complete");

    public static void LevelStarted(int number) => Send($"Level_{number}_Start_v42", ("level_index", number));

    public static void LevelCompleted(int number) => Send($"Level_Complete_{number}_v42", ("level_index", number));

    public static void MissionStarted(int mission) => Send("LevelStart", ("levelIndex_v_21", mission));

    public static void MissionCompleted(int mission, int deaths) =>
        Send("LevelComplete", ("levelNumber_v_21", mission), ("deaths", deaths));

    /// <summary>
    /// The step is both part of the name and the key, so "zoom" sends Level_1_zoom_v42 with zoom =
    /// 1.
    /// </summary>
    private static void TutorialStep(string step) => Send($"Level_1_{step}_v42", (step, 1));

    private static void Send(string name, params (string Key, int Value)[] values) =>
        Service<IAnalytics>()?.Send(name, values.ToDictionary());
}

/// <summary>Reports the start of a campaign level.</summary>
public sealed class AnalyticScript : Component
{
    public void OnCheck_LevelAnalytics(int i) => Analytics.LevelStarted(i);

    /// <summary>
    /// Progress.Level counts from 0, so 0 is reported as 1.
    /// </summary>
    protected override void OnStart() => OnCheck_LevelAnalytics(Progress.Level + 1);
}
