namespace Torvane.Game;

/// <summary>The animation clips that the rules play by name.</summary>
public static partial class ClipNames
{
    public const string Idle = "Idle";
    public const string RunWalk = "RunWalk";
    public const string Bolt = "Bolt";
    public const string Reload = "Reload";

    /// <summary>The rifle is brought up as play begins.</summary>
    public const string StartGun = "StartGunAnimation";

    /// <summary>The scope's overlay jumps at a shot.</summary>
    public const string ScopeKick = "Scope Image Animation";
    public const string Hand = "HandAnimation";
}
