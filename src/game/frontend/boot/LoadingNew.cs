namespace Torvane.Game;

/// <summary>The way into the mission chapter. It writes a new player's defaults, and goes straight on.</summary>
public sealed class LoadingNew : Component
{
    private const int DefaultsWritten = -1;

    /// <summary>The defaults were written in this run of the game.</summary>
    private static bool onceLevel;

    public required Picture loadingBar { get; init; }
    public float progress { get; private set; }

    public void LoadAsync(int index) => Run(CoveredLoad.Of(index, done => progress = done));

    protected override void OnStart()
    {
        Display.Quality = Quality.High;
        if (Store.GetInt(SavedKeys.ChapterFirstTime) != DefaultsWritten)
            WriteDefaults();
        Time.Scale = 1;
        Scenes.Load(onceLevel && MainMenuScript.leveltoload == 1 ? SceneNames.ChapterLevel : SceneNames.ChapterMenu);
    }

    protected override void OnFixedStep() => loadingBar.Fill = progress;

    private static void WriteDefaults()
    {
        Store.SetFloat(SavedKeys.Sensitivity, ChapterSettings.UsualSensitivity);
        Store.SetFloat(SavedKeys.Volume, Audio.Volume);
        Store.SetInt(SavedKeys.NextMission, 1);
        Store.SetInt(SavedKeys.Practice, 1);
        Store.SetInt(SavedKeys.InGameSniper, 1);
        Store.SetInt(SavedKeys.CurrentMission, 1);
        Store.SetInt(SavedKeys.ChapterFirstTime, DefaultsWritten);
        onceLevel = true;
    }
}
