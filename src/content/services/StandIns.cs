namespace Torvane.Content;

/// <summary>What stands in for a phone's services, as far as it needs nothing from the machine.</summary>
public static class StandIns
{
    /// <summary>The services for one world. A host adds its own: analytics, a link opener, a clipboard.</summary>
    public static IReadOnlyList<object> Services() => [Publisher.Settings, new LocalAds(), new ShareSheet()];

    /// <summary>
    /// Gives the scene that is being built its ad components. Call it before making any screen. A scene without a
    /// banner never puts one up, and its rules' calls to hide one find none.
    /// </summary>
    public static void AddAds(bool banner = true)
    {
        new SceneObject("Ads Manager").Add(new _ads_manager());
        new SceneObject("Rewarded Videos").Add(new AdRewarded());

        var ads = new SceneObject("Ads");
        if (banner)
            ads.Add(new AdBanner());
        ads.Add(new AdInter());
    }
}
