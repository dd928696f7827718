namespace Torvane.Game;

/// <summary>What a person in the mission chapter is doing.</summary>
public static class CharacterStates
{
    public const string Idle = "idle";
    public const string Talking = "talking";
    public const string Walking = "walking";
    public const string Running = "running";
    public const string Work = "work";
    public const string Shoot = "shoot";
    public const string Hostage = "hostage";
    public const string Dead = "dead";
}

/// <summary>Which clips a target plays, and how he takes the alarm.</summary>
public enum CharacterClass
{
    None = 0,
    Plain = 1,
    Soldier = 2,
}

/// <summary>How a soldier with a destination takes the alarm. Any other kind carries on as before.</summary>
public static class SoldierTypes
{
    /// <summary>He runs to his destination.</summary>
    public const string Runner = "runner";

    /// <summary>He shoots from where he stands.</summary>
    public const string Stopper = "stopper";
}
