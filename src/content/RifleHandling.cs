using System.Globalization;

namespace Torvane.Content;

/// <summary>
/// How steadily the campaign's and the classic levels' rifles hold in the scope, by the stability that their cards show:
/// the steadier the card, the less the look sways. The campaign's rifle of middling stability, and the classic's first
/// rifle, sway as every rifle once did, so that the levels stay as hard as they were made.
/// </summary>
public static class RifleHandling
{
    /// <summary>The strength of the look's sway for a rifle of middling stability.</summary>
    public const float MiddlingSway = 0.008f;

    /// <summary>What each step of stability leaves of the sway.</summary>
    private const float PerStep = 0.8f;

    /// <summary>The campaign's figure of middling stability, of 2 to 7 on the cards.</summary>
    private const int CampaignMiddle = 4;

    /// <summary>The stability that a campaign rifle's card shows, as a number.</summary>
    public static int CampaignStability(int rifle) =>
        int.Parse(RifleCatalogue.StatsOf(rifle)[3].Text, CultureInfo.InvariantCulture);

    /// <summary>The look's sway with this campaign rifle in hand.</summary>
    public static float CampaignSway(int rifle) => MiddlingSway * Steps(CampaignStability(rifle) - CampaignMiddle);

    /// <summary>
    /// The look's sway with this classic rifle in hand, by its card in the gun scene. Every classic level is played with
    /// the first rifle until another is bought, so that one sways as every rifle once did, and the dearer ones less.
    /// </summary>
    public static float ClassicSway(int rifle) =>
        MiddlingSway
        * Steps(
            ClassicArmoury.Rifles[rifle].Stability.Bar - ClassicArmoury.Rifles[ClassicArmoury.SingleShot].Stability.Bar
        );

    private static float Steps(float steadier) => MathF.Pow(PerStep, steadier);
}
