namespace Torvane.Game;

/// <summary>Where the player stands in the classic levels. The campaign shares the keys, and counts past their end.</summary>
public static class ClassicProgress
{
    public const int LevelCount = 22;
    public const int LastLevel = LevelCount - 1;

    /// <summary>The level being played, from 0.</summary>
    public static int Level => Math.Clamp(Store.GetInt(SavedKeys.LevelNum), 0, LastLevel);

    /// <summary>The newest level that the grid opens, from 0.</summary>
    public static int NextLevel => Math.Clamp(Progress.LevelsCleared, 0, LastLevel);

    /// <summary>Counts the level being played as cleared, unless a later one already is.</summary>
    public static void ClearLevel()
    {
        if (Progress.LevelsCleared > Level)
            return;

        Store.SetInt(SavedKeys.LevelComplete, Level + 1);
        if (Store.GetInt(SavedKeys.LevelComplete1) <= Level)
            Store.SetInt(SavedKeys.LevelComplete1, Level + 1);
    }
}
