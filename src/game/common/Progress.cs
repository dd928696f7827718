namespace Torvane.Game;

/// <summary>
/// Where the player stands in the campaign, as saved. The flows share some keys, so the numbers that index tables are
/// read as the nearest valid entry; but a rifle number that names no rifle the campaign owns is read as the first.
/// </summary>
public static class Progress
{
    public const int LevelCount = 49;
    public const int LastLevel = LevelCount - 1;
    public const int RifleCount = 7;

    /// <summary>The level being played, from 0.</summary>
    public static int Level => Math.Clamp(Store.GetInt(SavedKeys.LevelNum), 0, LastLevel);

    /// <summary>The template and briefing being played, from 0.</summary>
    public static int Template => Math.Clamp(Store.GetInt(SavedKeys.LevelNum1), 0, LastLevel);

    /// <summary>
    /// The rifle equipped in the campaign, from 0: the one last equipped on the carousel, if it is owned, and otherwise
    /// the first. A save from before the campaign kept its own record is read from the shared key.
    /// </summary>
    public static int Rifle =>
        (Store.Has(SavedKeys.CampaignGun) ? Store.GetInt(SavedKeys.CampaignGun) : Store.GetInt(SavedKeys.Gun))
            is var rifle
        && rifle is >= 0 and < RifleCount
        && RifleCatalogue.IsOwned(rifle)
            ? rifle
            : 0;

    public static int LevelsCleared => Store.GetInt(SavedKeys.LevelComplete);

    /// <summary>How many levels the player has won at least once: every one, after the last has been won.</summary>
    public static int LevelsWon =>
        Store.GetInt(SavedKeys.CampaignFinished) == 1 ? LevelCount : Math.Clamp(LevelsCleared, 0, LevelCount);

    /// <summary>The newest level that is open, from 0.</summary>
    public static int NextLevel => Math.Clamp(LevelsCleared, 0, LastLevel);

    public static bool IsOnNewestLevel => Level == LevelsCleared;
    public static bool IsReturningPlayer => Store.GetInt(SavedKeys.User) != 0;
    public static bool HasWonTutorial => Store.GetInt(SavedKeys.TutorialLevel1) != 0;

    /// <summary>Neither returning nor past the tutorial: every road leads this player to level 0.</summary>
    public static bool IsNewPlayer => !IsReturningPlayer && !HasWonTutorial;

    /// <summary>The tutorial level, played by someone who is not yet a returning player.</summary>
    public static bool IsTutorialRun => Level == 0 && !IsReturningPlayer;

    /// <summary>The shared key as a campaign rifle's number, by which a classic level sizes the rifle that it lends.</summary>
    public static int SharedRifle => Math.Clamp(Store.GetInt(SavedKeys.Gun), 0, RifleCount - 1);

    /// <summary>Equips a rifle for the campaign's levels.</summary>
    public static void EquipRifle(int rifle)
    {
        Store.SetInt(SavedKeys.Gun, rifle);
        Store.SetInt(SavedKeys.CampaignGun, rifle);
    }

    /// <summary>Chooses the level that the gameplay scene will play.</summary>
    public static void SelectLevel(int index)
    {
        Store.SetInt(SavedKeys.LevelNum, index);
        Store.SetInt(SavedKeys.LevelNum1, index);
    }

    /// <summary>Counts the level being played as cleared, which opens the next if it was the newest.</summary>
    public static void ClearLevel()
    {
        if (IsOnNewestLevel)
            Store.AddInt(SavedKeys.LevelComplete, 1);
        if (Level == LastLevel)
            Store.SetInt(SavedKeys.CampaignFinished, 1);
    }
}
