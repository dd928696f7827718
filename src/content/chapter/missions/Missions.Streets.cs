namespace Torvane.Content.Chapter;

// Missions 1, 5, 16, 20, 27 and 28, in the café square and the high street.
public static partial class Missions
{
    private static CafeSquare Square => Sets.CafeSquare;
    private static Outfit Raider => Outfit.Hoodie(Palette.Olive).With(Headwear.Bandana, Palette.Black).Scowling();
    private static HighStreet Street => Sets.HighStreet;

    /// <summary>A terrorist makes a long call by the fountain, and takes the metro when it is over.</summary>
    private static void LastCall(MissionStage stage)
    {
        stage
            .Suspect(Outfit.Jacket(Palette.Maroon).With(Whiskers.Beard).Scowling(), carrying: Prop.Phone)
            .At(Square.Fountain.Ahead(3))
            .LeavesAfter(75, Square.Market.Ahead(-4), Square.Metro);
        stage.Bystanders(Square.Terrace, 5, seated: true);
        stage.Civilian(stage.Crowd.Next()).Strolls(Square.ShopFronts);
        stage.Traffic(Square.NorthRoad, cars: 2);
        stage.Failure = "He finished his call and got away.";
    }

    /// <summary>A thief runs from a couple at the cash machine, over the crossing and through the car park to his bike.</summary>
    private static void Pickpocket(MissionStage stage)
    {
        var victim = Street.CashMachine.Step(0, -1.4f).Toward(Street.EastKerb);
        var bike = Street.CarPark.Ahead(4);
        stage.Park(VehicleKind.Motorbike, Palette.Red, bike);
        stage
            .Suspect(Outfit.Hoodie(Palette.Orange).With(Headwear.Cap).With(Physique.Slim), carrying: Prop.Bag)
            .Runs(
                victim.Ahead(2.5f),
                Street.CinemaDoor.Ahead(2),
                Street.EastKerb,
                Street.WestKerb,
                bike.Step(-0.5f, -1)
            );
        stage.Civilian(Outfit.Dress(Palette.Teal)).At(victim).Doing(Motion.Nervous);
        stage.Civilian(Outfit.Coat(Palette.Grey).Elderly()).At(victim.Step(-1, -0.4f)).Doing(Motion.Talk);
        stage.FeaturedFrom = 11;
        stage.Bystanders(Street.Diner, 3, seated: true);
        stage.Bystanders(Street.Seats, 2, seated: true);
        stage.Civilian(stage.Crowd.Next()).Strolls(Street.WestPavement, from: 0.3f);
        stage.Failure = "The pickpocket escaped.";
    }

    /// <summary>Dorvo leaves the café and threads his way through market day to the metro.</summary>
    private static void Dorvo(MissionStage stage)
    {
        stage
            .Suspect(Outfit.Shirt(Palette.Green).With(Eyewear.Sunglasses).With(Whiskers.Moustache))
            .Walks(
                Square.WestMeeting.Step(6, -6),
                Square.WestMeeting,
                Square.Fountain.Ahead(3),
                Square.Market.Ahead(-2),
                Square.Metro.Ahead(-1)
            );
        stage.Crowd.Avoid(Palette.Teal);
        stage.Bystanders(Square.Market.Ahead(1.5f).Row(3, 5), 3);
        stage.Bystanders(Square.Terrace, 6, seated: true);
        stage.Bystanders(Square.WestMeeting.Step(1, -5).Ring(3, 0.8f), 3);
        stage.FeaturedFrom = 11;
        stage.StreetLife(standing: 4, strolling: 4);
        stage.Failure = "Dorvo got away.";
    }

    /// <summary>Mervak takes a short call outside the cinema, and walks on to his car.</summary>
    private static void Mervak(MissionStage stage)
    {
        var mervak = stage
            .Suspect(Outfit.Suit(Palette.Cream).With(Hairstyle.Bald).With(Whiskers.Beard).Scowling(), Prop.Phone)
            .At(Street.CinemaDoor.Ahead(1.5f))
            .LeavesAfter(10, Street.CarStand.Step(1.5f, 4), Street.CarStand.Step(1.5f, 0))
            .BoltsAtAShot();
        stage.Getaway(VehicleKind.Saloon, Palette.Maroon, Street.CarStand, mervak);
        stage.Bystanders(Street.Diner, 4, seated: true);
        stage.Civilian(stage.Crowd.Next()).Strolls(Street.WestPavement, from: 0.3f);
        stage.Traffic(Street.MainRoad.Oncoming, cars: 2);
        stage.Failure = "Mervak drove off.";
    }

    /// <summary>Two bombers part at the fountain, one for the café and one for the metro. A shot sets the other running.</summary>
    private static void TwoBombers(MissionStage stage)
    {
        (Outfit Outfit, Vector3[] Route)[] bombers =
        [
            (Outfit.Shirt(Palette.Cream), [Square.Fountain.Step(-8, 3), Square.WestMeeting, Square.CafeDoor.Ahead(11)]),
            (Outfit.Hoodie(Palette.Blue), [Square.Fountain.Step(5, 5), Square.Market.Ahead(-6), Square.Metro]),
        ];
        foreach (var (outfit, route) in bombers)
            stage.BlowsUp(
                route[^1],
                stage.Suspect(outfit.WithBombVest().Scowling(), Prop.Detonator).Walks(route).BoltsAtAShot()
            );
        stage.Bystanders(Square.Terrace, 5, seated: true);
        stage.Civilian(stage.Crowd.Next()).Strolls(Square.ShopFronts);
        stage.Traffic(Square.NorthRoad, cars: 2);
        stage.AtStake = Square.Terrace[0];
        stage.Failure = "A bomber reached his mark.";
    }

    /// <summary>Three gunmen leave their van by the bank, come down the street and turn back on the queue at the cinema.</summary>
    private static void ThreeTerrorists(MissionStage stage)
    {
        var van = Street.MainRoad.Oncoming.Beside(Street.CinemaDoor.Step(12, 0));
        stage.Park(VehicleKind.Van, Palette.Black, van.Turned(25));
        foreach (var (i, start) in van.Step(-1.9f, 5).Row(3, 2.3f).Index())
        {
            stage
                .Gunman(Raider.OnWearer(i))
                .Walks(start.Ahead(-1.5f * i), start.Ahead(24.5f), Street.CinemaDoor.Step(i - 1, 1))
                .RunsAtAlarm();
        }
        stage.Hostiles[1].StopsAtAlarm();
        stage.FeaturedFrom = 12;
        stage.Bystanders(Street.CinemaDoor.Step(-3, 0.4f).Row(4, 1.1f).Select(spot => spot.Turned(90)), 4);
        stage.StreetLife(standing: 4, sitting: 2, strolling: 0, cars: 0);
        stage.AtStake = Street.CinemaDoor;
        stage.Failure = "They reached the crowd at the cinema.";
    }
}
