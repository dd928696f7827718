namespace Torvane.Content.Chapter;

/// <summary>The chapter's missions, in the order of play.</summary>
public static partial class Missions
{
    public static IReadOnlyList<Mission> All =>
        field ??= [.. InOrder().Select((mission, index) => mission with { Number = index + 1 })];

    private static Mission[] InOrder() =>
        [LastCall(), LastCall(), ThreeArmedMen(), .. Enumerable.Repeat(LastCall(), 27)];

    /// <summary>A terrorist paces through the empty square on the phone, and takes the metro when his call is over.</summary>
    private static Mission LastCall()
    {
        var square = Sets.CafeSquare;
        return new(square, square.ClockTower, Sky.Morning, ShootingPath.WeaponScript, Story);

        void Story(MissionStage stage)
        {
            stage
                .Suspect(Outfit.Jacket(Palette.Maroon).With(Whiskers.Beard).Scowling(), carrying: Prop.Phone)
                .Walks(
                    square.NewsStand,
                    square.WestMeeting,
                    square.Fountain.Ahead(5),
                    square.Market.Ahead(-4),
                    square.Metro
                );
            stage.Traffic(square.NorthRoad, cars: 2);
            stage.Park(VehicleKind.Van, Palette.Charcoal, square.CarStand);
        }
    }

    /// <summary>Three gunmen lord it over the square. At the first shot one runs for cover and the others open fire.</summary>
    private static Mission ThreeArmedMen()
    {
        var square = Sets.CafeSquare;
        return new(square, square.LibraryRoof, Sky.Sunset, ShootingPath.ScopeSniper, Story);

        void Story(MissionStage stage)
        {
            var gang = Outfit.Fatigues(Palette.Charcoal).With(Headwear.Cap).Scowling();
            stage.Gunman(gang).At(square.Fountain.Ahead(3));
            stage.Gunman(gang.OnWearer(2)).Patrols(square.WestMeeting, square.WestMeeting.Ahead(8));
            stage.Gunman(gang.OnWearer(3)).At(square.EastMeeting).BreaksFor(square.Market.Ahead(-3));
            stage.Civilian(Outfit.Shirt(Palette.Cream)).At(square.Fountain.Ahead(5).Turned(180)).Kneels();
            stage.StreetLife();
        }
    }
}
