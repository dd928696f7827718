namespace Torvane.Game;

/// <summary>The saved volumes of the sound and the music.</summary>
public static class Volumes
{
    /// <summary>Turns both fully up, on the first run only.</summary>
    public static void WriteDefaults()
    {
        if (Store.GetInt(SavedKeys.SoundsFirstTime) != 0)
            return;

        Store.SetFloat(SavedKeys.Music, 1);
        Store.SetFloat(SavedKeys.Sound, 1);
        Store.SetInt(SavedKeys.SoundsFirstTime, 1);
    }
}
