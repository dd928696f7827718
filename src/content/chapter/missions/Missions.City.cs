namespace Torvane.Content.Chapter;

// Missions 7, 13, 19, 24, 26 and 29, in the rest of the city.
public static partial class Missions
{
    private static Rooftops Roofs => Sets.Rooftops;
    private static BackAlley Alley => Sets.BackAlley;
    private static BankFront Bank => Sets.BankFront;
    private static Park Park => Sets.Park;
    private static GovernmentHouse Palace => Sets.GovernmentHouse;

    /// <summary>Two marksmen cover the street from their nests, a roof apart.</summary>
    private static void RooftopSnipers(MissionStage stage)
    {
        stage.Gunman(Marksman, Prop.SniperRifle).At(Roofs.Nests[0]).Doing(Motion.RifleAim);
        stage.Gunman(Marksman.OnWearer(3), Prop.SniperRifle).At(Roofs.Nests[2]);
        stage.Bystanders(Roofs.GardenSeats, 3, seated: true);
        stage.Park(VehicleKind.Helicopter, Palette.Red, Roofs.Helipad);
        stage.Traffic(Roofs.Street, cars: 3);
    }

    /// <summary>Two thugs hold a man on his knees behind the club, while their leader walks over to finish him.</summary>
    private static void HostageSituation(MissionStage stage)
    {
        var hostage = stage.Civilian(Outfit.Shirt(Palette.PaleBlue)).At(Alley.Lot).Kneels();
        foreach (var (i, side) in Alley.Lot.Ahead(-0.8f).Row(2, 4.6f).Index())
            stage.Gunman(Thug.OnWearer(i)).At(side.Toward(Alley.Lot)).Doing(Motion.RifleAim);
        stage
            .Gunman(Outfit.Coat(Palette.Black).With(Hairstyle.Bald).Scowling(), Prop.Pistol)
            .Walks(
                Alley.Lot.Step(0.5f, -3.5f),
                Alley.Lot.Step(6, -3),
                Alley.Lot.Step(5, 2.5f),
                Alley.Lot.Step(-5, 2.5f),
                Alley.Lot.Step(-5, -3),
                Alley.Lot.Step(-0.8f, -1)
            )
            .StopsAtAlarm()
            .Threatens(hostage);
        (stage.Featured, stage.FeaturedFrom) = (hostage.Object, 11);
        stage.Park(VehicleKind.Van, Palette.Black, Alley.VanStand);
        stage.Traffic(Alley.Lane, cars: 1);
        stage.Failure = "They killed the hostage.";
    }

    /// <summary>A drug lord haggles over a sack by the club's door. When he is done, or shot at, he makes for his van.</summary>
    private static void DrugDeal(MissionStage stage)
    {
        var deal = Alley.BackDoor.Ahead(3).Turned(-70);
        var lord = stage
            .Suspect(Outfit.Suit(Palette.White).With(Eyewear.Sunglasses).With(Physique.Heavy), Prop.Briefcase)
            .At(deal)
            .Doing(Motion.Talk)
            .LeavesAfter(20, Alley.VanStand.Step(1.8f, 1))
            .BoltsAtAShot();
        stage
            .Gunman(Outfit.Suit(Palette.Black).With(Eyewear.Sunglasses))
            .At(deal.Step(-1.5f, -2).Turned(50))
            .BreaksFor(Alley.Lot)
            .BoltsAtAShot();
        stage.Civilian(Outfit.Hoodie(Palette.Teal)).At(deal.Ahead(2).Turned(180)).Doing(Motion.Listen);
        stage.Place(StoryProps.MoneySack, deal.Step(0.5f, 1));
        stage.Getaway(VehicleKind.Van, Palette.Cream, Alley.VanStand, lord);
        stage.FeaturedFrom = 10;
        stage.Traffic(Alley.Lane, cars: 1);
        stage.Failure = "The drug lord got away.";
    }

    /// <summary>Corvell has left a van full of explosives before the bank, and walks to a safe distance.</summary>
    private static void RemoteDetonation(MissionStage stage)
    {
        stage.Park(VehicleKind.Van, Palette.Yellow, Bank.VanStand);
        stage.Place(StoryProps.BombCrate, Bank.VanStand.Ahead(-3.6f));
        var corvell = stage
            .Suspect(
                Outfit.Coat(Palette.Maroon).With(Eyewear.Glasses).With(Whiskers.Stubble).Scowling(),
                Prop.Detonator
            )
            .Walks(Bank.VanStand.Step(-2, 3), Bank.StepsFoot.Ahead(2.5f), Bank.CarStand.Step(-2, 9))
            .BoltsAtAShot();
        stage.BlowsUp(Bank.VanStand, corvell);
        stage.Bystanders(Bank.GuardPosts, 2, Outfit.Police);
        stage.Bystanders(Bank.Terrace, 3, seated: true);
        stage.Civilian(stage.Crowd.Next()).Strolls(Bank.RoundThePool);
        stage.Traffic(Bank.Avenue, cars: 2);
        stage.AtStake = Bank.VanStand;
        stage.Failure = "Corvell set the bomb off.";
    }

    /// <summary>A hostage has slipped away and limps for the boathouse. The two on his trail are faster.</summary>
    private static void FollowingHostage(MissionStage stage)
    {
        var walk = Park.Crossroads.Turned(90);
        Vector3[] trail =
        [
            walk.Ahead(-4),
            Park.PondSide.Ahead(-6),
            Park.BoathouseDoor.Step(-10, 2),
            Park.BoathouseDoor.Ahead(-3),
        ];
        var hostage = stage.Civilian(Outfit.Shirt(Palette.White)).Walks([walk.Ahead(-10), .. trail]).Marked();
        stage.Suspect(Thug, Prop.Pistol).Runs([walk.Step(0.6f, -27), .. trail]).Chases(hostage);
        stage
            .Suspect(Outfit.Hoodie(Palette.Black).With(Headwear.Mask), Prop.Sack)
            .Runs([walk.Step(-0.6f, -30), .. trail])
            .Chases(hostage);
        stage.FeaturedFrom = 11;
        stage.StreetLife(standing: 4, sitting: 3, strolling: 0);
        stage.AtStake = hostage.Object.Position;
        stage.Failure = "They caught the hostage.";
    }

    /// <summary>A bomber wires the palace's steps under two marksmen on its wings, and then leaves by the gate.</summary>
    private static void BomberAndSnipers(MissionStage stage)
    {
        var site = Palace.StepsFoot.Ahead(1).Turned(110);
        stage.Place(StoryProps.BombCrate, site.Ahead(0.95f));
        var bomber = stage
            .Suspect(Outfit.Overalls(Palette.Orange).With(Headwear.Mask))
            .At(site)
            .Doing(Motion.Plant)
            .LeavesAfter(25, Palace.Forecourt, Palace.Gate.Ahead(3));
        stage.BlowsUp(site, bomber);
        stage.Gunman(Marksman, Prop.SniperRifle).At(Palace.WestRoof).Doing(Motion.RifleAim);
        stage.Gunman(Marksman.OnWearer(6), Prop.SniperRifle).At(Palace.EastRoof);
        stage.Park(VehicleKind.Van, Palette.Black, Palace.MediaVanStand.Ahead(12));
        stage.Civilian(stage.Crowd.Next()).Strolls(Palace.GardenPavement, from: 0.2f);
        stage.Traffic(Palace.Avenue, cars: 2);
        stage.Failure = "The bomber got clear, and set the bomb off.";
    }
}
