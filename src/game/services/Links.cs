using System.Net;

namespace Torvane.Game;

/// <summary>Every way out of the game to a store, a web page or a mail.</summary>
public static class Links
{
    private const string PromoSubject = "Torvane: Promo Code";
    private const string PromoBody = "Please give me promo code\n\n\n\n________\n\n\n\n________";

    /// <summary>The address of the game's own store page, or nothing in a build without settings.</summary>
    public static string GamePage => Settings is { } build ? build.StorePage(build.GameStoreId) : "";

    private static PublisherSettings? Settings => Service<PublisherSettings>();

    public static void Open(string address) => Service<ILinkOpener>()?.Open(address);

    public static void RateInMarket() => Open(static build => Market(build.ApplicationId));

    public static void RateOnStorePage() => Open(static _ => GamePage);

    public static void RateArcadeProduct() => Open(static build => Market(build.ArcadeStoreId));

    public static void MoreGamesByName() =>
        Open(static build =>
            $"{build.StoreAddress}/store/apps/developer?id={WebUtility.UrlEncode(build.DeveloperName)}"
        );

    public static void MoreGamesByNumber() =>
        Open(static build => $"{build.StoreAddress}/store/apps/dev?id={build.DeveloperNumber}");

    public static void PrivacyPolicy() => Open(static build => $"{build.WebSite}/privacy-policy/");

    /// <summary>Opens the page of promoted product 0, 1 or 2.</summary>
    public static void Promotion(int product) =>
        Open(build =>
            $"{build.StorePage(build.PromotedStoreIds.Nearest(product))}&referrer=utm_source={build.ReferralCode}"
        );

    public static void VideoChannel() => Open(static build => build.VideoChannel);

    public static void FanPage() => Open(static build => build.FanPage);

    public static void PromoCodeMail() =>
        Open(static build =>
            $"mailto:{build.SupportAddress}?subject={MyEscapeURL(PromoSubject)}&body={MyEscapeURL(PromoBody)}"
        );

    /// <summary>Mail programs take a plus for a plus, so spaces are percent-encoded too.</summary>
    private static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private static string Market(string id) => $"market://details?id={id}";

    private static void Open(Func<PublisherSettings, string> address)
    {
        if (Settings is { } build)
            Open(address(build));
    }
}
