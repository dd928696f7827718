namespace Torvane.Game;

/// <summary>The scenes' names, as the scene list holds them. Several are loaded by name alone.</summary>
public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string CampaignMenu = "Menu Scene";
    public const string CampaignLevel = "MyLevels";
    public const string Loading = "Loading";
    public const string ChapterMenu = "UI_MainMenu";
    public const string ChapterLevel = "ChapterLevel";
    public const string ClassicLevel = "main_scene";
    public const string ClassicMenu = "ClassicMenu";
    public const string ArcadeMenu = "menu";
    public const string ArcadeLevel = "main";
}

/// <summary>The places in the scene list of the scenes that are loaded by position.</summary>
public static class ScenePositions
{
    public const int Splash = 0;
    public const int CampaignMenu = 1;
    public const int CampaignLevel = 2;
    public const int ChapterMenu = 4;
    public const int ChapterLevel = 5;
}
