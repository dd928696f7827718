namespace Torvane.Game;

/// <summary>The addresses, identifiers and keys of a build. The host offers them as a service.</summary>
public sealed record PublisherSettings
{
    /// <summary>Eight lower-case hex digits, passed with each start of the ad provider.</summary>
    public required string AdKey { get; init; }

    /// <summary>The store's scheme and host.</summary>
    public required string StoreAddress { get; init; }

    /// <summary>The running application's own identifier.</summary>
    public required string ApplicationId { get; init; }
    public required string GameStoreId { get; init; }

    /// <summary>The store identifiers of the three promoted products.</summary>
    public required IReadOnlyList<string> PromotedStoreIds { get; init; }

    /// <summary>The product that the arcade's rate button leads to.</summary>
    public required string ArcadeStoreId { get; init; }

    /// <summary>The product whose page ends the shared text.</summary>
    public required string SharedStoreId { get; init; }
    public required string DeveloperName { get; init; }
    public required string DeveloperNumber { get; init; }
    public required string WebSite { get; init; }

    /// <summary>The chapter's hub asks for this page, to learn whether its links can work.</summary>
    public required string ConnectionCheckAddress { get; init; }
    public required string VideoChannel { get; init; }
    public required string FanPage { get; init; }
    public required string ReferralCode { get; init; }
    public required string SupportAddress { get; init; }

    public string StorePage(string id) => $"{StoreAddress}/store/apps/details?id={id}";
}
