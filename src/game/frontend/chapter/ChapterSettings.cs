namespace Torvane.Game;

/// <summary>The volume, aim and quality settings, as both the chapter's menu and its missions work them.</summary>
public static class ChapterSettings
{
    /// <summary>The sensitivity of a new player, at which the view turns at its usual rate.</summary>
    public const float UsualSensitivity = 5;
    private const float LeastSensitivity = 0.5f;
    private const float VolumeStep = 0.1f;

    public static float SavedVolume => Store.GetFloat(SavedKeys.Volume, 1);

    /// <summary>The factor on the rate at which the view turns.</summary>
    public static float TurnRate =>
        Math.Max(LeastSensitivity, Store.GetFloat(SavedKeys.Sensitivity, UsualSensitivity)) / UsualSensitivity;

    /// <summary>Moves the listener's volume so many steps up, or down.</summary>
    public static void StepVolume(int steps) => Audio.Volume += steps * VolumeStep;

    public static void SaveQuality(int level) => Store.SetInt(SavedKeys.Quality, MainMenuScript.qualityLevel = level);

    public static void ApplyQuality()
    {
        if (MainMenuScript.qualityLevel is >= 1 and <= 3)
            Display.Quality = (Quality)(MainMenuScript.qualityLevel - 1);
    }
}
