namespace Torvane.Game;

// What the classic flow's rules look for.

public static partial class Tags
{
    // What the levels' trigger volumes answer to.
    public const string CivilEnemy = "civil_enemy";
    public const string EscapeHelicopter = "helicoptor";
    public const string GetawayCar = "car";
    public const string Bank = "bank";
    public const string Rope = "Rope";

    // In the menu. Each part of the rifle on show bears its kind's key as a tag.
    public const string CoinsText = "coins_text";
    public const string UpgradeButton = "upgrade";

    /// <summary>"gun_in": the parent of the parts of the rifle on show.</summary>
    public const string RifleParts = "gun_in";
}

public static partial class AnimatorParameters
{
    // The hand-over.
    public const string WalkToMeeting = "walk";
    public const string WaitShift = "waitshift";
    public const string ShakingHandsDone = "shaking_hands_done";
}
