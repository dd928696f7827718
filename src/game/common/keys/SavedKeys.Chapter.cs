namespace Torvane.Game;

// The mission chapter's keys.
public static partial class SavedKeys
{
    /// <summary>The mission that the chapter's menu offers, from 1.</summary>
    public const string NextMission = "nextmission";

    /// <summary>Attempts since the last win.</summary>
    public const string DeathCount = "deathCount";

    /// <summary>Presses of Next since the last forced video.</summary>
    public const string AdCountWin = "AdCountWin";

    /// <summary>The equipped rifle, from 1.</summary>
    public const string InGameSniper = "ingamesniper";

    /// <summary>The equipped scope, from 0.</summary>
    public const string InGameScope = "ingamescope";
    public const string City = "city";

    /// <summary>1 low, 2 medium, 3 high.</summary>
    public const string Quality = "quality";

    /// <summary>Float: the listener's volume in the chapter.</summary>
    public const string Volume = "volume";

    /// <summary>Float: how fast the chapter's view turns.</summary>
    public const string Sensitivity = "sensitivity";

    /// <summary>1 once this mission can be played.</summary>
    public static string MissionOpened(int number) => $"mission{number}";
}
