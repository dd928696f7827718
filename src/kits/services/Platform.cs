namespace Torvane.Kits;

// The game reaches each of these through Service<T>(), and does without any that its host does not offer.

/// <summary>Whether the device is online.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}

/// <summary>Finds out whether a web address answers.</summary>
public interface IConnectionCheck
{
    /// <summary>Returns at once. The answer comes within a few seconds, and is false on any failure.</summary>
    Task<bool> Reaches(string address);
}

/// <summary>Takes the game's events. A failure is never reported.</summary>
public interface IAnalytics
{
    void Send(string name, IReadOnlyDictionary<string, int> values);
}

/// <summary>Hands a store, web or mail address to the platform. A failure is never reported.</summary>
public interface ILinkOpener
{
    void Open(string address);
}

/// <summary>Offers a text to the player, to pass on.</summary>
public interface IShareSheet
{
    void Show(string subject, string text);
}

/// <summary>Keeps a text for the player to paste elsewhere.</summary>
public interface IClipboard
{
    void Copy(string text);
}
