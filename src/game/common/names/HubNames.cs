namespace Torvane.Game;

// What the rules of the campaign's menu look for.

public static partial class Names
{
    public const string Hub = "Dravik's Script";
    public const string UpgradeImage = "Upgrade Image";
    public const string TutorialBackground = "Tutorial BG";
}

public static partial class Tags
{
    /// <summary>The rifle on show in a showroom.</summary>
    public const string ShownRifle = "GUN";

    // Where the workshop's camera looks for each part. The scope's is Scope.
    public const string Muzzle = "DravikMuzzle";
    public const string Magazine = "DravikMagazine";
    public const string Ammo = "DravikAmmo";

    public const string MissionText = "mission_text";
}

public static partial class AnimatorParameters
{
    /// <summary>A level button's highlight is pulsing.</summary>
    public const string Highlighted = "work";

    // Triggers of the main panel's two repeated motions.
    public const string MenuMotion = "Ranim1";
    public const string MenuShot = "GunShoot";
}
