namespace Torvane.Game;

/// <summary>Asks for rewarded videos, and pays for each that is finished. The first one made lives for the whole run.</summary>
public sealed class AdRewarded : Component
{
    public static AdRewarded? Instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>What the latest request was for: one of <see cref="RewardTypes"/>.</summary>
    public string? RewardType { get; private set; }

    public void Coin50k() => ShowVideoAds(RewardTypes.OfferCoins);

    public void gun1() => ShowVideoAds(RewardTypes.OfferedRifle(1));

    public void gun2() => ShowVideoAds(RewardTypes.OfferedRifle(2));

    public void gun3() => ShowVideoAds(RewardTypes.OfferedRifle(3));

    public void Gun1() => ShowVideoAds(RewardTypes.ShopGun(1));

    public void Gun2() => ShowVideoAds(RewardTypes.ShopGun(2));

    public void Gun3() => ShowVideoAds(RewardTypes.ShopGun(3));

    public void Gun4() => ShowVideoAds(RewardTypes.ShopGun(4));

    public void Gun5() => ShowVideoAds(RewardTypes.ShopGun(5));

    public void FreeCoin() => ShowVideoAds(RewardTypes.ShopCoins);

    public void FreeCoinNew() => ShowVideoAds(RewardTypes.HubCoins);

    public void SkipLevel() => ShowVideoAds(RewardTypes.SkipLevel);

    public void DubbleCoin() => ShowVideoAds(RewardTypes.DoubleCoins);

    public void ShowVideoAds(string rt)
    {
        RewardType = rt;
        ShowVideoAd();
    }

    public void ShowVideoAd()
    {
        if (Ads.Provider is { IsVideoAvailable: true } ads)
            ads.ShowVideo();
        else
            StartProvider();
    }

    /// <summary>A forced video, which pays nothing. An interstitial stands in when there is none.</summary>
    public void ShowRewarded()
    {
        if (Ads.Provider is not { IsVideoAvailable: true })
            ShowInterstial();
        ShowVideoAds(RewardTypes.Nothing);
    }

    public void ShowInterstial() => AdInter.InScene?.ShowInst();

    /// <summary>Hands the reward of the latest request to its receiver in the running scene, if there is one.</summary>
    public void RewardedVideoAdRewardedEvent() => RewardTypes.Grant(RewardType);

    /// <summary>Pays the latest request without a video.</summary>
    public void test() => RewardedVideoAdRewardedEvent();

    protected override void OnCreate()
    {
        Log.Enabled = false;
        if (Instance is null)
            (Instance, Object.OutlivesScene) = (this, true);
        else
            Object.Remove();
    }

    protected override void OnStart()
    {
        // A second copy may start before it is removed, and must not be paid as well.
        if (Instance == this)
            StartProvider();
    }

    private void StartProvider() =>
        Ads.Start(AdUnits.Video)?.Listen(AdEvent.VideoRewarded, RewardedVideoAdRewardedEvent);
}
