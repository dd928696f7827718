namespace Torvane.Game;

/// <summary>A kind of part for the campaign's first rifle, with levels 0 to 3.</summary>
/// <param name="Prices">Of levels 1, 2 and 3.</param>
/// <param name="CameraTag">What the workshop's camera looks at, from <paramref name="CameraOffset"/>.</param>
public sealed record RiflePart(string Name, string Key, int[] Prices, string CameraTag, Vector3 CameraOffset)
{
    public const int TopLevel = 3;

    public static readonly RiflePart Scope = new(
        "Scope",
        SavedKeys.GunScope,
        [4000, 9000, 14000],
        Tags.Scope,
        new(0, 0.05f, -0.2f)
    );
    public static readonly RiflePart Muzzle = new(
        "Muzzle",
        SavedKeys.GunMuzzle,
        [7000, 14000, 21000],
        Tags.Muzzle,
        new(-0.23f, -0.08f, -0.64f)
    );
    public static readonly RiflePart Magazine = new(
        "Magazine",
        SavedKeys.GunMagazine,
        [5000, 10000, 15000],
        Tags.Magazine,
        new(0, 0, -0.3f)
    );
    public static readonly RiflePart Ammo = new(
        "Ammo",
        SavedKeys.GunAmmo,
        [8000, 16000, 24000],
        Tags.Ammo,
        new(0.05f, 0.25f, -0.36f)
    );

    public static readonly IReadOnlyList<RiflePart> All = [Scope, Muzzle, Magazine, Ammo];

    /// <summary>The level that the player has.</summary>
    public int Level => Math.Clamp(Store.GetInt(Key), 0, TopLevel);

    public int PriceOf(int level) => level == 0 ? 0 : Prices[level - 1];
}
