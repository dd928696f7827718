namespace Torvane.Game;

/// <summary>The keys of the saved store, whole numbers unless said. This file holds those that flows share.</summary>
public static partial class SavedKeys
{
    /// <summary>The level to play, from 0. While the campaign's menu runs it is the selected mission, from 1.</summary>
    public const string LevelNum = "level_num";

    /// <summary>How many levels are cleared, which is also the index of the newest one.</summary>
    public const string LevelComplete = "level_complete";

    /// <summary>The equipped rifle.</summary>
    public const string Gun = "gun";

    /// <summary>1 for a returning player, 0 until the tutorial level is won.</summary>
    public const string User = "user";

    /// <summary>Text: how the running level has ended, one of <see cref="LevelOutcome"/>.</summary>
    public const string LevelFailedComplete = "level_failed_complete";
    public const string TryCounter = "try_counter";

    /// <summary>The chapter's mission, from 1.</summary>
    public const string CurrentMission = "currentmission";

    /// <summary>Float: the listener's volume.</summary>
    public const string Sound = "sound";

    /// <summary>Float: the music's volume.</summary>
    public const string Music = "music";
    public const string SoundsFirstTime = "sounds_firsttime";

    /// <summary>The campaign's money. Write it through <see cref="CampaignWallet"/>.</summary>
    public const string CampaignCoins = "Coin";
    public const string ClassicCoins = "coins";
    public const string Cash = "cash";
    public const string Gold = "gold";
    public const string Energy = "energy";
    public const string Xp = "xp";
    public const string XpLevel = "xplevel";
}

/// <summary>The texts of <see cref="SavedKeys.LevelFailedComplete"/>.</summary>
public static class LevelOutcome
{
    public const string Running = "null";
    public const string Complete = "complete";
    public const string Failed = "failed";
}
