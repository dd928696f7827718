namespace Torvane.Game;

/// <summary>The offers: carousel rifles 1 to 3 for three videos each, and coins for one.</summary>
public sealed class InAppButton : Component
{
    private const string Coins = "coin";

    private static readonly string[] RifleNames = ["THUNDER", "ROAR95", "AWM_FIRE"];

    /// <summary>What the video panel is about: "coin", or an offered rifle's reward type.</summary>
    public string? Buttoname { get; private set; }

    /// <summary>The videos still needed for each of the three rifles.</summary>
    public required IReadOnlyList<Label> gunadcount { get; init; }
    public required SceneObject adpenal { get; init; }
    public required Label PenalAdcount { get; init; }

    /// <summary>The first rifle's own entry button, and its panel.</summary>
    public required SceneObject Gunoffer { get; init; }

    /// <inheritdoc cref="Gunoffer"/>
    public required SceneObject gunofferpenal { get; init; }

    /// <summary>Announces the first rifle to a player who was not looking at it on the carousel.</summary>
    public required SceneObject c_penal { get; init; }
    public required SceneObject coin_Suc_Penal { get; init; }
    public required SceneObject Gun_Suc_Penal { get; init; }
    public required Label cointxt { get; init; }
    public required Label guntxt { get; init; }

    public void Coin50k()
    {
        Buttoname = Coins;
        PressButton();
    }

    /// <summary>Opens the video panel on rifle 1, 2 or 3.</summary>
    public void Gun(int rifle)
    {
        Buttoname = RewardTypes.OfferedRifle(rifle);
        ShowCount(rifle);
        adpenal.Show();
    }

    public void Gun1() => Gun(1);

    public void Gun2() => Gun(2);

    public void Gun3() => Gun(3);

    public void PressButton()
    {
        if (Buttoname is not null)
            AdRewarded.Instance?.ShowVideoAds(Buttoname == Coins ? RewardTypes.OfferCoins : Buttoname);
    }

    public void AdCallBackgun1() => AdCallBackgun(1);

    public void AdCallBackgun2() => AdCallBackgun(2);

    public void AdCallBackgun3() => AdCallBackgun(3);

    /// <summary>Counts one finished video toward rifle 1, 2 or 3.</summary>
    private void AdCallBackgun(int rifle)
    {
        Store.SetInt(SavedKeys.OfferVideosLeft(rifle), VideosLeft(rifle) - 1);
        ShowCount(rifle);
        if (VideosLeft(rifle) != 0)
            return;

        RifleCatalogue.Grant(rifle);
        adpenal.Hide();
        if (rifle == 1)
            CloseFirstOffer();
        if (rifle == 1 && GunSelection.guncount != 1)
        {
            c_penal.Show();
            return;
        }

        guntxt.Text = $"{RifleNames[rifle - 1]} GUN RECEIVED";
        Gun_Suc_Penal.Show();
    }

    public void AdCallBackCoin50k()
    {
        CampaignWallet.AddInMemory(RewardTypes.CoinsForVideo);
        cointxt.Text = "30,000 Coins Received";
        coin_Suc_Penal.Show();
    }

    public void BtnOk()
    {
        gunofferpenal.Hide();
        CloseFirstOffer();
    }

    protected override void OnCreate()
    {
        for (var rifle = 1; rifle <= RifleNames.Length; rifle++)
            gunadcount[rifle - 1].Show(VideosLeft(rifle));
        // An offer that paid its rifle while it still stayed open is closed now.
        if (VideosLeft(1) <= 0)
            Store.SetInt(SavedKeys.OfferClosed, 1);
        Gunoffer.IsShown &= Store.GetInt(SavedKeys.OfferClosed) != 1;
    }

    private static int VideosLeft(int rifle) =>
        Store.GetInt(SavedKeys.OfferVideosLeft(rifle), RewardTypes.VideosForGun);

    private void ShowCount(int rifle)
    {
        gunadcount[rifle - 1].Show(VideosLeft(rifle));
        PenalAdcount.Text = $" WATCH {VideosLeft(rifle)} VIDEOS AND EARN FREE {RifleNames[rifle - 1]} GUN";
    }

    private void CloseFirstOffer()
    {
        Store.SetInt(SavedKeys.OfferClosed, 1);
        Gunoffer.Hide();
    }
}
