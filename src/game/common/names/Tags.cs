namespace Torvane.Game;

/// <summary>The tags that the rules look for. This file holds the campaign's and those that flows share.</summary>
public static partial class Tags
{
    public const string Player = "Player";

    /// <summary>What enemies turn to when they aim at the player.</summary>
    public const string PlayerCube = "PlayerCube";
    public const string PlayerCube2 = "PlayerCube2";
    public const string Bullet = "Bullet";

    /// <summary>"floor": a level's only target, whom any hit kills.</summary>
    public const string Target = "floor";

    /// <summary>"floor1": someone who must not be shot.</summary>
    public const string Innocent = "floor1";

    /// <summary>"floor2": something that may be hit without its counting as a miss.</summary>
    public const string Harmless = "floor2";

    /// <summary>One of several targets, with hit points and a score.</summary>
    public const string Criminal = "Criminal";
    public const string Helicopter = "heli";
    public const string Barrel = "barrel";
    public const string Ragdoll = "Ragdoll";

    /// <summary>"love": marks the point to which the kill camera's bullet flies.</summary>
    public const string HitMarker = "love";

    /// <summary>"gun_used": the rifle in use.</summary>
    public const string GunUsed = "gun_used";

    /// <summary>"gun_used2": the animated model of rifle 0.</summary>
    public const string FirstGunUsed = "gun_used2";

    /// <summary>Where the eye goes when the scope comes up.</summary>
    public const string Scope = "DravikScope";
}
