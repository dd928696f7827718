namespace Torvane.Tools;

/// <summary>One menu or panel, and the way to it from the start of a scene: <c>p => p.Click("Shop")</c>.</summary>
public sealed record ScreenShot(string Name, string Scene, Action<Player>? Visit = null)
{
    /// <summary>Fills the save before the scene loads. Without it the player is new.</summary>
    public Action<SavedStore>? Saved { get; init; }

    /// <summary>The seconds between the end of the visit and the picture.</summary>
    public double Settle { get; init; } = 1;
}

/// <summary>What <c>./dev shots screens</c> shows.</summary>
public static class ScreenShots
{
    public static IEnumerable<ScreenShot> All =>
        [
            new("splash", SceneNames.Splash),
            // The campaign.
            .. CampaignMenuShots.All,
            .. CampaignLevelShots.All,
            // The mission chapter.
            .. ChapterMenuShots.All,
            // Its missions.
            .. MissionShots.All,
            // The classic levels.
            .. ClassicShots.All,
            // The arcade.
            .. ArcadeShots.All,
        ];
}
