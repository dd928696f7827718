namespace Torvane.Content;

/// <summary>The build's scenes. The game loads some of them by position, so the order is fixed.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build),
        Campaign.CampaignMenu.Definition,
        CampaignScene.Playing(CampaignLevels.All),
        new(SceneNames.Loading, Chapter.LoadingScene.Build),
        Chapter.ChapterMenu.Definition,
        Chapter.MissionScene.Playing(Chapter.Missions.All),
        Classic.ClassicScene.Definition,
        Classic.ClassicMenu.Definition,
        Arcade.ArcadeMenu.Definition,
        Arcade.ArcadeScene.Definition,
    ];
}
