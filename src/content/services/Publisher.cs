/*
 * Holds the settings that StandIns.Services hands to a world as one of its services.
 */
namespace Torvane.Content;

/// <summary>This build's addresses, identifiers and ad key. A publisher puts its own here.</summary>
public static class Publisher
{
    /// <summary>
    /// Built once and then shared, so each caller gets the same object. The application, game and
    /// shared store identifiers are separate entries with equal text, and the arcade one extends
    /// it: changing one leaves the others as they were.
    /// </summary>
    public static PublisherSettings Settings { get; } =
        new()
        {
            AdKey = "0a1b2c3d",
            StoreAddress = "https://store.example.com",
            ApplicationId = "com.example.torvane",
            GameStoreId = "com.example.torvane",
            PromotedStoreIds = ["com.example.fennow", "com.example.ostrel", "com.example.varquin"],
            ArcadeStoreId = "com.example.torvane.arcade",
            SharedStoreId = "com.example.torvane",
            DeveloperName = "Example Games",
            DeveloperNumber = "1000000000000000001",
            WebSite = "https://www.example.com",
            ConnectionCheckAddress = "https://www.example.com",
            VideoChannel = "https://video.example.com/torvane",
            FanPage = "https://social.example.com/torvane",
            ReferralCode = "torvane",
            SupportAddress = "support@example.com",
        };
}
