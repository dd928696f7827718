/*
 * Puts the chapter's thirty missions in order and numbers them. The first read of All runs
 * InOrder, which pairs a set and one of its perches with a sky, a shooting path and a story
 * method. The stories are handed over as delegates, so none of them runs until it is given a
 * MissionStage. The outfits here are shared by stories set in several places.
 */
using static Torvane.Content.Chapter.ShootingPath;

namespace Torvane.Content.Chapter;

/// <summary>The chapter's missions, in the order of play. Each is written in the file of its place.</summary>
public static partial class Missions
{
    /// <summary>
    /// Number comes from the position in the list, so index 0 becomes mission 1. The numbered
    /// copies are kept after the first read, and later reads return the same list.
    /// </summary>
    public static IReadOnlyList<Mission> All =>
        field ??= [.. InOrder().Select((mission, index) => mission with { Number = index + 1 })];

    /// <summary>
    /// Built anew at each use. Stories add OnWearer(i) when several men wear it in one scene.
    /// </summary>
    private static Outfit Thug => Outfit.Jacket(Palette.Maroon).With(Headwear.Mask).Scowling();
    private static Outfit Mercenary => Outfit.Fatigues(Palette.Charcoal).With(Headwear.Cap, Palette.Red).Scowling();
    /// <summary>
    /// The rifle is no part of the outfit, so each story passes Prop.SniperRifle beside it.
    /// </summary>
    private static Outfit Marksman => Outfit.Fatigues(Palette.Slate).With(Headwear.Beanie, Palette.Red).Scowling();

    /// <summary>
    /// Moving or inserting a row renumbers those after it, and the number also picks the briefing
    /// and the count of targets. Take the perch from the same set as the row's first argument.
    /// </summary>
    private static Mission[] InOrder() =>
        [
            new(Square, Square.InsuranceRoof, Sky.Morning, WeaponScript, LastCall),
            new(Works, Works.MillRoof, Sky.Noon, WeaponScript, BoilerValve),
            new(Avenue, Avenue.HotelMast, Sky.Morning, ScopeSniper, ThreeArmedMen),
            new(Works, Works.SignalMast, Sky.Night, WeaponScript, BoilerBomb),
            new(Street, Street.CarParkRoof, Sky.Noon, WeaponScript, Pickpocket),
            new(Avenue, Avenue.PlazaMast, Sky.Noon, ScopeSniper, ArmedPatrol),
            new(Roofs, Roofs.WestTower, Sky.Sunset, ScopeSniper, RooftopSnipers),
            new(Works, Works.SidingMast, Sky.Sunset, ScopeSniper, FactorySiege),
            new(Avenue, Avenue.ViaductMast, Sky.Night, WeaponScript, Suspicion),
            new(Port, Port.HarbourOffice, Sky.Sunset, ScopeSniper, ChemicalContainers),
            new(Port, Port.LightMast, Sky.Night, WeaponScript, SuicideBomber),
            new(Works, Works.BoilerMast, Sky.Morning, ScopeSniper, SnipersOnBoilers),
            new(Alley, Alley.TenementRoof, Sky.Noon, ScopeSniper, HostageSituation),
            new(Works, Works.YardMast, Sky.Noon, ScopeSniper, FactoryBreakIn),
            new(Avenue, Avenue.CinemaRoof, Sky.Sunset, WeaponScript, RunningScared),
            new(Square, Square.LibraryRoof, Sky.Noon, ScopeSniper, Dorvo),
            new(Camp, Camp.SouthCrag, Sky.Morning, ScopeSniper, SniperOutpost),
            new(Camp, Camp.EastCrag, Sky.Noon, ScopeSniper, OutpostSecurity),
            new(Alley, Alley.FireEscape, Sky.Night, WeaponScript, DrugDeal),
            new(Street, Street.CornerRoof, Sky.Night, WeaponScript, Mervak),
            new(Camp, Camp.WestRidge, Sky.Sunset, WeaponScript, EnemyAlerted),
            new(Port, Port.QuayMast, Sky.Morning, ScopeSniper, Informant),
            new(Ruin, Ruin.SouthCrag, Sky.Sunset, ScopeSniper, LastStand),
            new(Bank, Bank.InsuranceRoof, Sky.Noon, WeaponScript, RemoteDetonation),
            new(Camp, Camp.FarEastCrag, Sky.Night, WeaponScript, StoppingTheAlarm),
            new(Park, Park.HotelRoof, Sky.Morning, ScopeSniper, FollowingHostage),
            new(Square, Square.HotelRoof, Sky.Sunset, WeaponScript, TwoBombers),
            new(Street, Street.NorthBridge, Sky.Noon, ScopeSniper, ThreeTerrorists),
            new(Palace, Palace.MuseumRoof, Sky.Night, ScopeSniper, BomberAndSnipers),
            new(Port, Port.WestMast, Sky.Sunset, WeaponScript, Boss),
        ];
}
