namespace Torvane.Game;

/// <summary>The shop's buttons for videos and for rating the game.</summary>
public sealed class Inapp_Manager : Component
{
    public required SceneObject InappConfirmPenal { get; init; }
    public required Label InappConfirmPenaltxt { get; init; }

    /// <summary>Asks for a video toward the coin shop's gun 1 to 5.</summary>
    public void VideoGun(int gun) => AdRewarded.Instance?.ShowVideoAds(RewardTypes.ShopGun(gun));

    public void VideoGun1() => VideoGun(1);

    public void VideoGun2() => VideoGun(2);

    public void VideoGun3() => VideoGun(3);

    public void VideoGun4() => VideoGun(4);

    public void VideoGun5() => VideoGun(5);

    public void FreeCoin() => AdRewarded.Instance?.FreeCoin();

    public void ShowPopupAds()
    {
        CampaignWallet.AddInMemory(RewardTypes.CoinsForVideo);
        InappConfirmPenaltxt.Text = "YOU RECEIVED 30,000 GOLD";
        InappConfirmPenal.Show();
    }

    public void OnBuy() => InappConfirmPenal.Hide();

    public void Rate() => Links.RateInMarket();
}
