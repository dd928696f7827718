namespace Torvane.Game;

// The arcade's saved keys, tags and animator states.
public static partial class SavedKeys
{
    /// <summary>"Level": the arcade level to play, from 1.</summary>
    public const string ArcadeLevel = "Level";

    /// <summary>The highest arcade level that is open, or 0 before the first play.</summary>
    public const string MissionCheck = "MissionCheck";
}

public static partial class Tags
{
    public const string Enemy = "Enemy";
    public const string Civilian = "Civilian";
    public const string Terrorist = "Terrorist";

    /// <summary>"Hit": the point of the player that soldiers aim at.</summary>
    public const string HitPoint = "Hit";
    public const string WalkPoint = "WalkPoint";

    /// <summary>"Running": where a civilian's flight ends.</summary>
    public const string Refuge = "Running";
}

public static partial class AnimatorParameters
{
    public const string Idle = "Idle";
}

/// <summary>The states of a person's animator that the rules ask about.</summary>
public static class AnimatorStates
{
    public const string Fire = "Fire";
    public const string Run = "Run";
}
