namespace Torvane.Game;

/// <summary>The arcade's pause menu, and the ways out of a level.</summary>
public sealed class PauseGame : Component
{
    private const float PausedScale = 0.0001f;

    /// <summary>Asks the arcade's menu to open on its chapters.</summary>
    public static bool IsNextLevelButtonClick;

    public required SceneObject Paused;

    public void PGame() => (Time.Scale, Paused.IsShown, Audio.Paused) = (PausedScale, true, true);

    public void RGame() => (Time.Scale, Paused.IsShown, Audio.Paused) = (1, false, false);

    public void Reload() => Leave(SceneNames.ArcadeLevel);

    public void Next()
    {
        IsNextLevelButtonClick = true;
        Leave(SceneNames.ArcadeMenu);
    }

    public void Home() => Leave(SceneNames.Loading);

    protected override void OnStart() => (Time.Scale, Audio.Paused) = (1, false);

    /// <summary>The listener outlives the scene, so a pause must not be carried into the menus.</summary>
    private static void Leave(string scene)
    {
        Audio.Paused = false;
        Scenes.Load(scene);
    }
}
