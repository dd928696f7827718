namespace Torvane.Kits;

/// <summary>What an ad provider reports, always within a frame.</summary>
public enum AdEvent
{
    InterstitialOpened,
    InterstitialClosed,

    /// <summary>An interstitial could not be loaded or shown.</summary>
    InterstitialFailed,

    /// <summary>A video was watched to its end.</summary>
    VideoRewarded,
}

/// <summary>The names under which a provider is started for each kind of ad.</summary>
public static class AdUnits
{
    public const string Banner = "banner";
    public const string Interstitial = "interstitial";
    public const string Video = "rewardedvideo";
}

/// <summary>Shows banners, interstitials and rewarded videos, each only after a start for its unit.</summary>
public interface IAdProvider
{
    bool IsInterstitialReady { get; }
    bool IsVideoAvailable { get; }

    void Start(string applicationKey, string unit);

    /// <summary>Adds a handler, unless it is listening already.</summary>
    void Listen(AdEvent happening, Action handler);

    /// <summary>Fetches a banner for the top of the screen. It is seen while banners are shown.</summary>
    void LoadBanner();
    void ShowBanner();
    void HideBanner();
    void DestroyBanner();

    void LoadInterstitial();
    void ShowInterstitial();

    void ShowVideo();
}
