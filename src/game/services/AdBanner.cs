namespace Torvane.Game;

/// <summary>The scene's banner. It is up from the start only for a player past the chapter's first mission.</summary>
public sealed class AdBanner : Component
{
    public static AdBanner? InScene => Scene.Find<AdBanner>();

    /// <summary>Starts the provider for banners.</summary>
    public void LoadBanner() => Ads.Start(AdUnits.Banner);

    public void ShowBanner()
    {
        if (Ads.Online() is not { } ads)
            return;

        ads.ShowBanner();
        ads.LoadBanner();
    }

    public void HideBanner() => Ads.Provider?.HideBanner();

    public void DestroyBanner() => Ads.Provider?.DestroyBanner();

    protected override void OnCreate()
    {
        LoadBanner();
        if (Store.GetInt(SavedKeys.CurrentMission) is not (0 or 1))
            ShowBanner();
    }
}

/// <summary>Shows the banner each time that its object is shown.</summary>
public sealed class MyEneble : Component
{
    protected override void OnEnable() => AdBanner.InScene?.ShowBanner();
}
