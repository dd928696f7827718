namespace Torvane.Content;

/// <summary>The build's scenes. The game loads some of them by position, so the order is fixed.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build),
        // The campaign.
        Campaign.CampaignMenu.Definition,
        // Its levels.
        CampaignScene.Playing(CampaignLevels.All),
        // The mission chapter.
        new(SceneNames.Loading, Chapter.LoadingScene.Build),
        Chapter.ChapterMenu.Definition,
        // Its missions.
        Chapter.MissionScene.Playing(Chapter.Missions.All),
        // The classic levels.
        Classic.ClassicScene.Definition,
        Classic.ClassicMenu.Definition,
        // The arcade.
        Arcade.ArcadeMenu.Definition,
        Arcade.ArcadeScene.Definition,
    ];
}
