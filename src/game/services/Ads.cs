namespace Torvane.Game;

/// <summary>What the three ad components share: the host's provider, and the check that comes before its use.</summary>
public static class Ads
{
    public static bool IsOnline => Service<INetwork>() is { IsReachable: true };

    internal static IAdProvider? Provider => Service<IAdProvider>();

    /// <summary>The provider while the device is online. Offline, the log is told.</summary>
    internal static IAdProvider? Online()
    {
        if (IsOnline)
            return Provider;

        Log.Write("Error. Check internet connection!");
        return null;
    }

    /// <summary>Starts the provider for an ad unit, and returns it if that could be done.</summary>
    internal static IAdProvider? Start(string unit)
    {
        var provider = Online();
        provider?.Start(Service<PublisherSettings>()?.AdKey ?? "", unit);
        return provider;
    }
}
