namespace Torvane.Content.Chapter;

// Missions 2, 4, 8, 12 and 14, at the ironworks.
public static partial class Missions
{
    private static Factory Works => Sets.Factory;
    private static Outfit Stoker => Outfit.Overalls(Palette.Denim).With(Headwear.HardHat, Palette.Yellow);

    /// <summary>A man with a tool bag crosses the yard for the main valve, which bursts if he gets there.</summary>
    private static void BoilerValve(MissionStage stage)
    {
        var wrecker = stage
            .Suspect(Outfit.Hoodie(Palette.Red).Scowling(), carrying: Prop.Bag)
            .Walks(Works.EastYard.Ahead(4), Works.InsideGate.Ahead(4), Works.Valve.Ahead(-3), Works.Valve.Ahead(0.8f));
        stage.BlowsUp(Works.Valve.Ahead(1), wrecker);
        DayShift(stage);
        stage.AtStake = Works.Valve;
        stage.Failure = "He broke the boilers' valve.";
    }

    /// <summary>A saboteur slips in on the night shift, lays his charge at the first boiler and runs for his van.</summary>
    private static void BoilerBomb(MissionStage stage)
    {
        var van = stage.Park(VehicleKind.Van, Palette.White, Works.MidYard.Step(0, 6));
        var saboteur = stage
            .Suspect(Outfit.Jacket(Palette.Orange).With(Headwear.Beanie).Scowling(), carrying: Prop.Sack)
            .Sabotages(Works.Furnace, from: [Works.Valve.Step(4, -3)], thenRunsTo: van.Object.ToWorld(new(2, 0, 0)));
        stage.BlowsUp(Works.Furnace, saboteur);
        DayShift(stage, hands: 2);
        stage.AtStake = Works.Furnace;
        stage.Failure = "He got away, and blew the boiler up.";
    }

    /// <summary>Three shooters close in from three sides, and fire on the hall until the sniper gives himself away.</summary>
    private static void FactorySiege(MissionStage stage)
    {
        Spot[] posts = [Works.MidYard, Works.Valve.Step(8, -3), Works.EastYard];
        foreach (var (i, post) in posts.Index())
        {
            var start = post.Toward(Works.HallDoor).Ahead(-3 - i);
            stage.Gunman(Mercenary.OnWearer(i)).Walks(start, post).StopsAtAlarm().FiresAt(Works.HallDoor);
        }
        foreach (var (i, spot) in Works.LoadingDock.Row(2, 1.6f).Index())
            stage.Civilian(Stoker.OnWearer(i)).At(spot).Doing(Motion.Nervous);
        stage.Park(VehicleKind.Van, Palette.Black, Works.WestYard);
        stage.Traffic(Works.WorksRoad, cars: 2);
    }

    /// <summary>Two marksmen watch the street from the tops of the outer boilers.</summary>
    private static void SnipersOnBoilers(MissionStage stage)
    {
        stage.Gunman(Marksman, Prop.SniperRifle).At(Works.BoilerTops[2]).Doing(Motion.RifleAim);
        stage.Gunman(Marksman.OnWearer(4), Prop.SniperRifle).At(Works.BoilerTops[0].Turned(-25));
        stage.FeaturedFrom = 13;
        DayShift(stage);
    }

    /// <summary>Two raiders come in at the gate and make for the hall's doors, at a run once they are fired on.</summary>
    private static void FactoryBreakIn(MissionStage stage)
    {
        stage.Gunman(Thug).Walks(Works.Gate.Step(-7, -2.2f), Works.Gate.Step(-1, 0), Works.HallDoor).RunsAtAlarm();
        stage
            .Gunman(Thug.OnWearer(2))
            .Walks(Works.Gate.Step(-11, -2.2f), Works.Gate.Step(1.5f, 0), Works.MidYard, Works.HallDoor.Step(8, 0))
            .RunsAtAlarm();
        stage.Civilian(Outfit.Police).At(Works.InsideGate.Step(-7, -1).Turned(160)).Doing(Motion.HandsUp);
        stage.Park(VehicleKind.Van, Palette.Black, Works.WestKerb);
        DayShift(stage, hands: 2);
        stage.AtStake = Works.HallDoor;
        stage.Failure = "They got into the factory.";
    }

    private static void DayShift(MissionStage stage, int hands = 4)
    {
        stage.Bystanders(Works.Standing, hands, Stoker);
        stage.Civilian(Stoker.OnWearer(9), Prop.Sack).Strolls(Works.Strolls[0]);
        stage.Traffic(Works.WorksRoad, cars: 2);
    }
}
