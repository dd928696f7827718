/*
 * Fixes the order of the campaign and numbers its levels by their place in it. Two private methods
 * call one factory method per level; All joins their arrays, first half first, and stamps the
 * indexes. Where a call stands in these arrays is therefore what decides its level's number.
 */
namespace Torvane.Content;

/// <summary>The campaign's levels, in the order of play.</summary>
public static partial class CampaignLevels
{
    /// <summary>
    /// Built on the first read and then kept. The copy overwrites whatever Index a level was made
    /// with: DoubleAgent gets 0, Bodyguard 24, Dask 25 and OccupiedCity 48. Inserting or moving a
    /// call renumbers the levels behind it.
    /// </summary>
    public static IReadOnlyList<CampaignLevel> All =>
        field ??= [.. FirstHalf().Concat(SecondHalf()).Select((level, index) => level with { Index = index })];

    private static CampaignLevel[] FirstHalf() =>
        [
            DoubleAgent(),
            ManInTheCap(),
            TheMeeting(),
            DrugDeal(),
            RooftopCell(),
            HostageTaker(),
            SerialKiller(),
            Courier(),
            TwoGunmen(),
            AgentInDanger(),
            MafiaAssociate(),
            Tessik(),
            ThreeRobbers(),
            Hacker(),
            CafeExchange(),
            JewelThief(),
            GetawayCar(),
            Assassin(),
            Leak(),
            Biker(),
            ThreePlotters(),
            DropOff(),
            Bomber(),
            FourGangsters(),
            Bodyguard(),
        ];

    private static CampaignLevel[] SecondHalf() =>
        [
            Dask(),
            VorsksGuards(),
            VorskCornered(),
            Bandits(),
            PrisonTransfer(),
            IntelPickUp(),
            UlvethFamily(),
            DogsDelivery(),
            Retreat(),
            Informers(),
            MeetingAgainstTheClock(),
            DealerOnTheRun(),
            ThreeHeads(),
            Rifleman(),
            Chip(),
            PrisonScore(),
            RobbersWithoutAMiss(),
            RunningCourier(),
            ShortOfTheVan(),
            FourBullets(),
            DoubleDuty(),
            BanditBoss(),
            BruteForce(),
            OccupiedCity(),
        ];
}
