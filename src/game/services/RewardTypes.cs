/*
 * Ties the text that names a video's reward to the component that pays it. AdRewarded keeps the
 * text of its latest request and passes it to Grant once a video is rewarded. Grant looks the text
 * up in one table, whose entry finds the receiver and calls it.
 */
namespace Torvane.Game;

/// <summary>What a video can be watched for, and who pays it. The texts are case-sensitive.</summary>
public static class RewardTypes
{
    /// <summary>
    /// Has no entry in the table, so a video watched for it pays nothing.
    /// </summary>
    public const string Nothing = "Test";
    public const string OfferCoins = "Coin50k";
    public const string ShopCoins = "FreeCoinCh1";
    public const string HubCoins = "FreeCoinNew";
    public const string SkipLevel = "SkipLevel";
    public const string DoubleCoins = "DubbleCoin";

    public const int CoinsForVideo = 30000;
    public const int VideosForGun = 3;

    /// <summary>
    /// A repeated key would throw while the table is built. "gun1" and "Gun1" can both stand here
    /// because the default comparer heeds case.
    /// </summary>
    private static readonly Dictionary<string, Action> Receivers = new([
        To<InAppButton>(OfferCoins, static offers => offers.AdCallBackCoin50k()),
        To<Inapp_Manager>(ShopCoins, static shop => shop.ShowPopupAds()),
        To<MainMenu>(HubCoins, static hub => hub.free_coins_fun()),
        To<GameStat>(SkipLevel, static results => results.skip_level_by_reward_fun()),
        To<GameStat>(DoubleCoins, static results => results.double_rewrd_ad_function()),
        To<InAppButton>(OfferedRifle(1), static offers => offers.AdCallBackgun1()),
        To<InAppButton>(OfferedRifle(2), static offers => offers.AdCallBackgun2()),
        To<InAppButton>(OfferedRifle(3), static offers => offers.AdCallBackgun3()),
        To<ShopManager>(ShopGun(1), static shop => shop.Gun1Watch()),
        To<ShopManager>(ShopGun(2), static shop => shop.Gun2Watch()),
        To<ShopManager>(ShopGun(3), static shop => shop.Gun3Watch()),
        To<ShopManager>(ShopGun(4), static shop => shop.Gun4Watch()),
        To<ShopManager>(ShopGun(5), static shop => shop.Gun5Watch()),
    ]);

    /// <summary>One video toward carousel rifle 1, 2 or 3.</summary>
    public static string OfferedRifle(int number) => $"gun{number}";

    /// <summary>One video toward the coin shop's gun 1 to 5.</summary>
    public static string ShopGun(int number) => $"Gun{number}";

    /// <summary>
    /// A text without an entry is passed over silently, and null is treated as Nothing.
    /// </summary>
    internal static void Grant(string? type) => Receivers.GetValueOrDefault(type ?? Nothing)?.Invoke();

    /// <summary>
    /// The scene is searched at payment, not when the table is built, so the reward lapses if no
    /// receiver is there by then.
    /// </summary>
    private static KeyValuePair<string, Action> To<T>(string type, Action<T> pay)
        where T : Component =>
        new(
            type,
            () =>
            {
                if (Scene.Find<T>() is { } receiver)
                    pay(receiver);
            }
        );
}
