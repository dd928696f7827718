namespace Torvane.Game;

// The keys of the campaign's menu, its shops and the ads.
public static partial class SavedKeys
{
    /// <summary>1 once the first-run gift has been taken.</summary>
    public const string UserFirstTime = "user_first_time";

    /// <summary>1 once the workshop's hint has been shown.</summary>
    public const string UpgradeTutorial = "Upgrade_Tutorial";

    // 1 once the visit to that page has been paid.
    public const string VideoChannelVisited = "youtubeClicked";
    public const string FanPageVisited = "FacebookClicked";
    public const string Shared = "SHARECLICKED";

    /// <summary>1 once a mission has been selected with 25 levels cleared.</summary>
    public const string Settime10 = "Settime10";

    /// <summary>How often the level list's pop-up has been closed, up to 2.</summary>
    public const string PopupClosings = "popup_val";

    /// <summary>Text: a date as its 64-bit value.</summary>
    public const string Gift = "Gift";

    /// <summary>1 once the first rifle offer is closed for good.</summary>
    public const string OfferClosed = "offercount";
    public const string AdLevelSelection = "ad_lvlsec_val";

    /// <summary>
    /// The rifle last equipped on the carousel. The carousel writes <see cref="Gun"/> too, but the classic armoury
    /// writes its own numbers there, so a level takes its rifle from this record.
    /// </summary>
    public const string CampaignGun = "campaign_gun";

    /// <summary>
    /// 1 once the last campaign level has been won. The level list turns a count of 49 back into 48 so that the last
    /// level stays the one to play, and this record keeps what that count no longer says.
    /// </summary>
    public const string CampaignFinished = "campaign_finished";

    /// <summary>For carousel rifles 1 to 6: 1 when it is owned.</summary>
    public static readonly IReadOnlyList<string> CampaignRiflesOwned = ["Gun2", "Gun3", "Gun4", "Gun5", "Gun6", "Gun7"];

    /// <summary>The videos still needed for offered rifle 1 to 3.</summary>
    public static string OfferVideosLeft(int rifle) => $"Gun{rifle}Adcount";

    /// <summary>The videos still needed for the coin shop's gun 1 to 5.</summary>
    public static string ShopVideosLeft(int gun) => $"GunWatch_{gun}";

    /// <summary>The coin shop writes the gun's number here, and the chapter writes 1 for its rifle of that number.</summary>
    public static string GunOwned(int gun) => $"gun{gun}";
}
