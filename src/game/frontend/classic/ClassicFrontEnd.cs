namespace Torvane.Game;

/// <summary>The buttons that the parts of the classic menu have in common.</summary>
public abstract class ClassicFrontEnd : Component
{
    /// <summary>The player is using <see cref="start_script"/> rather than the hub, so a level leads back there.</summary>
    public static bool IsOneAtATime { get; set; }

    /// <summary>Chooses the level to play, from 0.</summary>
    public static void SetLevelNumber(int n) => Store.SetInt(SavedKeys.LevelNum, n);

    public static void SetLevelName(string name) => Store.SetText(SavedKeys.LevelName, name);

    public static void Rate() => Links.RateOnStorePage();

    private protected static void Show(params ReadOnlySpan<SceneObject> panels)
    {
        foreach (var panel in panels)
            panel.Show();
    }

    private protected static void Hide(params ReadOnlySpan<SceneObject> panels)
    {
        foreach (var panel in panels)
            panel.Hide();
    }
}
