/*
 * Answers the game's ad calls with screens from AdScreens and reports back through the handlers
 * given to Listen. A unit must be started before its ads can load or show. Full-screen ads also
 * wait until no Cover is up, and an interstitial must be loaded again after each showing.
 */
namespace Torvane.Content;

/// <summary>An ad provider that shows the game's own art. It needs no network, and so always finds one.</summary>
public sealed class LocalAds : IAdProvider, INetwork
{
    public const float VideoSeconds = 5;

    private readonly HashSet<string> started = [];
    private readonly List<(AdEvent Happening, Action Handler)> handlers = [];
    private SceneObject? banner;
    /// <summary>
    /// Kept apart from the banner, so a choice made before loading, or before DestroyBanner, is
    /// applied by the next LoadBanner.
    /// </summary>
    private bool showsBanner;
    private bool hasInterstitial;
    /// <summary>
    /// Shared by interstitials and videos, so successive ads of either kind move on to the next
    /// poster.
    /// </summary>
    private int adsShown;

    public bool IsReachable => true;
    public bool IsInterstitialReady => hasInterstitial && Cover.Showing is null;
    public bool IsVideoAvailable => started.Contains(AdUnits.Video) && Cover.Showing is null;

    public void Start(string applicationKey, string unit) => started.Add(unit);

    public void Listen(AdEvent happening, Action handler)
    {
        if (!handlers.Contains((happening, handler)))
            handlers.Add((happening, handler));
    }

    public void LoadBanner()
    {
        if (started.Contains(AdUnits.Banner))
            (banner ??= AdScreens.Banner()).IsShown = showsBanner;
    }

    public void ShowBanner() => SwitchBanner(true);

    public void HideBanner() => SwitchBanner(false);

    public void DestroyBanner()
    {
        banner?.Remove();
        banner = null;
    }

    public void LoadInterstitial() => hasInterstitial = started.Contains(AdUnits.Interstitial);

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            Raise(AdEvent.InterstitialFailed);
            return;
        }

        // Cleared before any event is raised, so a handler that loads the next interstitial isn't
        // undone.
        hasInterstitial = false;
        AdScreens.Interstitial(adsShown++).Closed += () => Raise(AdEvent.InterstitialClosed);
        Raise(AdEvent.InterstitialOpened);
    }

    public void ShowVideo()
    {
        // When no video is available the call does nothing and raises no event.
        if (IsVideoAvailable)
            AdScreens.Video(adsShown++, VideoSeconds, watched: () => Raise(AdEvent.VideoRewarded));
    }

    private void SwitchBanner(bool shown)
    {
        showsBanner = shown;
        banner?.IsShown = shown;
    }

    private void Raise(AdEvent happening)
    {
        // FindAll makes a new list, so a handler may call Listen during the loop without breaking
        // it.
        foreach (var (_, handler) in handlers.FindAll(entry => entry.Happening == happening))
            handler();
    }
}
