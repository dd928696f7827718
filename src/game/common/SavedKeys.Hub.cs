namespace Torvane.Game;

// The keys of the campaign's menu, its shops and the ads.
public static partial class SavedKeys
{
    public const string AdLevelSelection = "ad_lvlsec_val";
}
