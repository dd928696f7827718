namespace Torvane.Game;

// The level campaign's keys.
public static partial class SavedKeys
{
    /// <summary>The level's template and briefing. Equal to <see cref="LevelNum"/> while a level runs.</summary>
    public const string LevelNum1 = "level_num1";

    public const string Tutorial = "Tutorial";
    public const string TutorialLevel1 = "Tutorial_lvl1";
    public const string TutorialLevel2 = "Tutorial_lvl2";
    public const string TutorialLevel3 = "Tutorial_lvl3";

    // The levels, 0 to 3, of the first rifle's parts.
    public const string GunScope = "GunScope1";
    public const string GunMuzzle = "GunMuzzle1";
    public const string GunMagazine = "GunMagazine1";
    public const string GunAmmo = "GunAmmo1";

    /// <summary>The size of the magazine.</summary>
    public const string NumOfBullets = "NumOfBullets";
    public const string Ammo = "ammo";
    public const string AmmoPack = "ammo_pack";
    public const string BulletCount = "bullet_count";

    public const string TotalScore = "total_score";
    public const string HeadShotScore = "head_shot_score";
    public const string BodyShotScore = "body_shot_score";

    /// <summary>Text: the level's named target, once he has been shot in the head.</summary>
    public const string Person = "person";

    /// <summary>Presses of Next since the last forced video.</summary>
    public const string AdCount = "adcount";

    /// <summary>How many levels have been won.</summary>
    public const string RateUs = "rate_us";

    /// <summary>1 once the player has gone to the rating page.</summary>
    public const string RateCount = "ratecount";
}
