namespace Torvane.Game;

/// <summary>What the campaign's result panels say. Levels are counted from 0.</summary>
public static class ResultTexts
{
    public const string OutOfBullets = "Out of Bullets";
    public const string Dead = "You are dead";
    public const string HostagesKilled = "Hostages are killed by the terrorists.";
    public const string BombPlanted = "Bomb is Planted on the building.";

    private const int FirstLevelWithOwnReason = 35;

    /// <summary>The praise for a win, or null for the levels that keep the panel's own.</summary>
    public static string? Win(int level) =>
        level switch
        {
            0 or 11 or 28 => "CONGRATS!",
            1 or 8 or 12 or 19 or 20 or 21 or 23 or 30 => "GOOD JOB!",
            2 or 13 or 24 or 29 => "LESS CRIMINAL!",
            3 or 14 or 16 or 25 or 27 => "HOLY SHOT!",
            4 or 15 or 26 => "YOU SAVED THE CITY",
            5 => "IS IT LOVE?",
            6 or 10 or 17 => "JOB DONE!",
            7 or 18 => "SWEET DREAMS...",
            9 => "RESPECT CITIZENS",
            22 => "BOMB DEFUSED!",
            _ => null,
        };

    public const string KilledInnocent = "You Killed an innocent.";

    /// <summary>
    /// The later levels give their own reason for every broken rule. The earlier ones blame an innocent's death only
    /// where there was one, and otherwise give the level's own reason too.
    /// </summary>
    public static string BrokenRule(int level, IReadOnlyList<string> ownReasons, bool killedInnocent) =>
        (level >= FirstLevelWithOwnReason || !killedInnocent) && level >= 0 && level < ownReasons.Count
            ? ownReasons[level]
            : KilledInnocent;

    public static string LostTarget(int level) =>
        level switch
        {
            5 => "Hostage is killed by the gangster.",
            13 => "ATM System is hacked.",
            6 or 14 => "Target is out of range of your gun, Please Upgrade Your Gun Muzzle.",
            _ => "You lost your Target",
        };
}
