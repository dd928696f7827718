namespace Torvane.Game;

/// <summary>What a video can be watched for, and who pays it. The texts are case-sensitive.</summary>
public static class RewardTypes
{
    public const string Nothing = "Test";
    public const string OfferCoins = "Coin50k";
    public const string ShopCoins = "FreeCoinCh1";
    public const string HubCoins = "FreeCoinNew";
    public const string SkipLevel = "SkipLevel";
    public const string DoubleCoins = "DubbleCoin";

    private static readonly Dictionary<string, Action> Receivers = new() { };

    /// <summary>One video toward carousel rifle 1, 2 or 3.</summary>
    public static string OfferedRifle(int number) => $"gun{number}";

    /// <summary>One video toward the coin shop's gun 1 to 5.</summary>
    public static string ShopGun(int number) => $"Gun{number}";

    internal static void Grant(string? type) => Receivers.GetValueOrDefault(type ?? Nothing)?.Invoke();
}
