namespace Torvane.Content.Chapter;

// Missions 3, 6, 9 and 15, on the avenue behind the roadblock.
public static partial class Missions
{
    private static Checkpoint Avenue => Sets.Checkpoint;

    /// <summary>Three gunmen hold up the street. At the first shot one runs for cover and the others open fire.</summary>
    private static void ThreeArmedMen(MissionStage stage)
    {
        var road = Avenue.MidAvenue;
        stage.Gunman(Thug).At(road.Turned(-70)).Doing(Motion.RifleAim);
        stage.Gunman(Thug.OnWearer(2)).Patrols(road.Step(5, 4), road.Step(5, -8));
        stage.Gunman(Thug.OnWearer(3)).At(road.Step(-7, -9)).BreaksFor(Avenue.EastBlocks);
        foreach (var victim in road.Step(-3.2f, 1.2f).Toward(road).Row(2, 1.3f))
            stage.Civilian(stage.Crowd.Next()).At(victim).Kneels();
        stage.Civilian(stage.Crowd.Next()).At(Avenue.Grocer).Doing(Motion.HandsUp);
        stage.Civilian(stage.Crowd.Next()).At(Avenue.BusStop).Doing(Motion.Nervous);
        stage.FeaturedFrom = 11;
        stage.Traffic(Avenue.CrossStreet, cars: 2);
    }

    /// <summary>A patrol comes down the tram lines toward the police, and charges once it is fired on.</summary>
    private static void ArmedPatrol(MissionStage stage)
    {
        foreach (var (i, lane) in ((float[])[0, 2.6f, -2.6f]).Index())
        {
            stage
                .Gunman(Mercenary.OnWearer(i))
                .Walks(Avenue.FarAvenue.Step(lane, -2 - 2.5f * i), Avenue.Barrier.Step(lane, 0))
                .RunsAtAlarm();
        }
        stage.FeaturedFrom = 12;
        ManTheRoadblock(stage);
        stage.AtStake = Avenue.Barrier;
        stage.Failure = "They reached the barrier.";
    }

    /// <summary>An agent fiddles with something behind the concrete blocks, and then walks off to his car.</summary>
    private static void Suspicion(MissionStage stage)
    {
        var (place, car) = (Avenue.WestBlocks.Step(-3, -1.5f).Turned(60), Avenue.MidAvenue.Step(6, -13).Turned(180));
        stage.Place(StoryProps.Holdall, place.Ahead(0.7f));
        var agent = stage
            .Suspect(Outfit.Coat(Palette.Tan).With(Headwear.Hat, Palette.Brown).With(Eyewear.Sunglasses))
            .At(place)
            .Doing(Motion.Plant)
            .LeavesAfter(18, Avenue.MidAvenue, car.Step(1.6f, 0));
        stage.Getaway(VehicleKind.Saloon, Palette.Black, car, agent);
        ManTheRoadblock(stage);
        stage.AtStake = Avenue.Barrier;
        stage.Failure = "The agent got away.";
    }

    /// <summary>Two abductors have got past the roadblock, and run for the van that waits at the city's limit.</summary>
    private static void RunningScared(MissionStage stage)
    {
        var van = Avenue.CityLimit;
        stage
            .Suspect(Outfit.Hoodie(Palette.Yellow).With(Headwear.Mask), Prop.Sack)
            .Runs(Avenue.Barrier.Step(1, -6), Avenue.MidAvenue.Step(3.5f, -8), van.Step(-2, 0));
        stage
            .Suspect(Outfit.Jacket(Palette.White).With(Headwear.Mask), Prop.Bag)
            .Runs(Avenue.Barrier.Step(-2, -3), Avenue.MidAvenue.Step(-5, -4), van.Step(2, 0));
        foreach (var door in stage.Getaway(VehicleKind.Van, Palette.White, van, [.. stage.Hostiles]).Doors)
            door.Open();
        stage.FeaturedFrom = 10;
        ManTheRoadblock(stage);
        stage.AtStake = van;
        stage.Failure = "The abductors fled the city.";
    }

    private static void ManTheRoadblock(MissionStage stage)
    {
        stage.Bystanders(Avenue.PolicePosts, 3, Outfit.Police);
        stage.StreetLife(standing: 4, sitting: 1, strolling: 2);
    }
}
