using System.Globalization;

namespace Torvane.Content;

/// <summary>
/// How each flow's rifles handle in a level, by the figures that their cards show. The steadier a card says that a
/// rifle is, the less it sways in the scope; and the fuller a chapter rifle's reload bar, the sooner it is ready again.
/// A rifle of middling stability sways as every rifle once did, so that the levels stay as hard as they were made.
/// </summary>
public static class RifleHandling
{
    /// <summary>The strength of the look's sway for a rifle of middling stability.</summary>
    public const float MiddlingSway = 0.008f;

    /// <summary>What each step of stability leaves of the sway.</summary>
    private const float PerStep = 0.8f;

    /// <summary>The campaign's figure of middling stability, of 2 to 7 on the cards.</summary>
    private const int CampaignMiddle = 4;

    /// <summary>The gun scene's figure of middling stability, of 6.4 to 9.2 out of 10 on its cards.</summary>
    private const float ClassicMiddle = 7.5f;

    /// <summary>The chapter's bar of middling stability, and the change of the bar that counts as a step.</summary>
    private const float ChapterMiddle = 0.45f;
    private const float ChapterStep = 0.1f;

    /// <summary>Degrees by which the chapter's scope wanders at middling stability.</summary>
    private const float ChapterMiddlingWander = 0.1f;

    /// <summary>The chapter's reload bar at which a reload takes as long as the rifles were made for, and how much fuller halves it.</summary>
    private const float ChapterMiddleReload = 0.6f;
    private const float ChapterHalvingReload = 0.5f;

    /// <summary>The stability that a campaign rifle's card shows, as a number.</summary>
    public static int CampaignStability(int rifle) =>
        int.Parse(RifleCatalogue.StatsOf(rifle)[3].Text, CultureInfo.InvariantCulture);

    /// <summary>The look's sway with this campaign rifle in hand.</summary>
    public static float CampaignSway(int rifle) => MiddlingSway * Steps(CampaignStability(rifle) - CampaignMiddle);

    /// <summary>The look's sway with this classic rifle in hand, by its card in the gun scene.</summary>
    public static float ClassicSway(int rifle) =>
        MiddlingSway * Steps(ClassicArmoury.Rifles[rifle].Stability.Bar - ClassicMiddle);

    /// <summary>Degrees by which the scope of this chapter rifle wanders, by its stability bar.</summary>
    public static float ChapterWander(int number) =>
        ChapterMiddlingWander * Steps((ChapterRifle.All[number - 1].Stability - ChapterMiddle) / ChapterStep);

    /// <summary>What a chapter rifle's reload bar makes of a reload that takes this long at the middle.</summary>
    public static float ChapterReload(int number, float seconds) =>
        seconds * MathF.Pow(2, -(ChapterRifle.All[number - 1].ReloadTime - ChapterMiddleReload) / ChapterHalvingReload);

    private static float Steps(float steadier) => MathF.Pow(PerStep, steadier);
}
