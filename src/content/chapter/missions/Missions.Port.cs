namespace Torvane.Content.Chapter;

// Missions 10, 11, 22 and 30, among the containers.
public static partial class Missions
{
    private static ContainerYard Port => Sets.ContainerYard;
    private static Outfit Docker => Outfit.Overalls(Palette.Orange).With(Headwear.HardHat, Palette.White);

    /// <summary>Two men stand guard over a case of explosives by the tanks, while a third brings the fuse.</summary>
    private static void ChemicalContainers(MissionStage stage)
    {
        var charge = Port.Chemicals.Ahead(1.2f);
        stage
            .Gunman(Outfit.Hoodie(Palette.Purple).With(Headwear.Mask), Prop.Pistol)
            .Walks(Port.OpenContainer.Ahead(4), Port.Apron, Port.Chemicals.Ahead(-3), charge)
            .RunsAtAlarm()
            .Arms(charge);
        stage.Featured = stage.Gunman(Thug).At(Port.Chemicals.Step(2.4f, -0.5f).Turned(160)).Object;
        stage.Gunman(Thug.OnWearer(5)).Patrols(Port.Chemicals.Step(-3, -2.5f), Port.Chemicals.Step(-10, -3));
        stage.FeaturedFrom = 13;
        stage.Park(VehicleKind.Van, Palette.Black, Port.EastApron);
        Dockers(stage);
        stage.Failure = "The chemical containers blew up.";
    }

    /// <summary>The bomb lies in the mouth of a container. Its keeper comes to prime it, and then runs for the quay.</summary>
    private static void SuicideBomber(MissionStage stage)
    {
        var site = Port.OpenContainer.Turned(180);
        var bomber = stage
            .Suspect(Outfit.Shirt(Palette.Cream).WithBombVest().With(Whiskers.Beard).Scowling(), Prop.Detonator)
            .Sabotages(site, from: [Port.Apron], thenRunsTo: Port.Helipad.Ahead(-4), StoryProps.BombCrate);
        stage.BlowsUp(site, bomber);
        Dockers(stage);
        stage.AtStake = site;
        stage.Failure = "He set the bomb off.";
    }

    /// <summary>The informant kneels before one captor while the other comes to shoot him. Once he runs, they fire after him.</summary>
    private static void Informant(MissionStage stage)
    {
        var place = Port.OpenContainer.Ahead(3);
        var informant = stage.Civilian(Outfit.Shirt(Palette.White).With(Eyewear.Glasses)).At(place).Kneels();
        stage.Gunman(Mercenary).At(place.Step(-2.2f, 0.8f).Toward(place)).Doing(Motion.RifleAim).Threatens(informant);
        stage
            .Gunman(Outfit.Coat(Palette.Black).Scowling(), Prop.Pistol)
            .Walks(Port.Chemicals.Ahead(-3), Port.Office.Ahead(8), place.Step(1.2f, 0))
            .StopsAtAlarm()
            .Threatens(informant);
        stage.Featured = informant.Object;
        stage.Park(VehicleKind.Saloon, Palette.Black, Port.Office.Step(-2, 5).Turned(30));
        Dockers(stage);
        stage.Failure = "They killed our informant.";
    }

    /// <summary>Mr. Quorth leaves his car and runs for the helicopter, while his last three men spread out and fire.</summary>
    private static void Boss(MissionStage stage)
    {
        var car = Port.WestApron.Ahead(5);
        var door = Port.Helipad.Step(-2.2f, 1);
        var boss = stage
            .Suspect(
                Outfit.Suit(Palette.White).With(Physique.Heavy).With(Headwear.Hat, Palette.White).Elderly().Scowling(),
                Prop.Briefcase
            )
            .Runs(car.Step(-2, 3), Port.Apron, Port.OpenContainer.Ahead(4), door);
        stage.Gunman(Mercenary).Runs(car.Step(2.5f, 4), Port.Apron.Step(6, 3)).RunsAtAlarm();
        stage.Gunman(Mercenary.OnWearer(3)).Runs(car.Step(-5, 1), Port.Chemicals.Step(2, -2)).RunsAtAlarm();
        stage.Gunman(Marksman, Prop.SniperRifle).At(Port.EastStack);
        stage.FeaturedFrom = 11;
        stage.Park(VehicleKind.Saloon, Palette.Black, car).Doors[0].Open();
        stage.Park(VehicleKind.Van, Palette.Black, car.Step(0.5f, -7));
        var helicopter = stage.Getaway(VehicleKind.Helicopter, Palette.White, Port.Helipad, boss);
        helicopter.Object.Add(
            new SoundSource
            {
                Clip = Sounds.Rotor,
                Loops = true,
                PlaysWhenEnabled = true,
                Range = 140,
            }
        );
        stage.AtStake = Port.Helipad;
        stage.Failure = "Mr. Quorth escaped.";
    }

    private static void Dockers(MissionStage stage)
    {
        stage.Bystanders(Port.Standing, 4, Docker);
        stage.Civilian(Docker.OnWearer(7)).Strolls(Port.Strolls[0], from: 0.3f);
        stage.Traffic(Port.HaulRoad, cars: 2, VehicleKind.Truck);
    }
}
