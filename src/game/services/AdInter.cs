namespace Torvane.Game;

/// <summary>Keeps an interstitial loaded, and shows it on request.</summary>
public sealed class AdInter : Component
{
    public static AdInter? InScene => Scene.Find<AdInter>();

    public void ShowInst()
    {
        if (Ads.Provider is { IsInterstitialReady: true } ads)
        {
            ads.ShowInterstitial();
            return;
        }

        RequestLoad();
        StartProvider();
    }

    protected override void OnStart() => StartProvider();

    // The handlers are static, so that the provider keeps one of each however many scenes come and go.
    private static void StartProvider()
    {
        if (Ads.Start(AdUnits.Interstitial) is not { } ads)
            return;

        ads.LoadInterstitial();
        ads.Listen(AdEvent.InterstitialFailed, RequestLoad);
        ads.Listen(AdEvent.InterstitialClosed, RequestLoad);
        ads.Listen(AdEvent.InterstitialOpened, LogOpening);
    }

    private static void RequestLoad() => Ads.Provider?.LoadInterstitial();

    private static void LogOpening() => Log.Write("Interstitial opened");
}
