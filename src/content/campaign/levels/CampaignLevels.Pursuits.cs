/*
 * Builds five levels whose targets move along routes laid out in the Story. People get their way
 * as a list of points; cars and the motorbike are vehicles that the stage drives along a lane,
 * with their riders seated in them. Each method returns at once, and its Story later casts the
 * roles and registers the conditions, triggers and signals that act during play. The getaway level
 * is the most involved: its work object takes four signals, built on GetOut and RunOff, that bring
 * each man out and send him away.
 */
namespace Torvane.Content;

// Missions 16 to 20: targets on the move, on foot and on wheels.
public static partial class CampaignLevels
{
    /// <summary>An armed woman walks down the street and crosses to the jeweller's, where the police lie in wait.</summary>
    private static CampaignLevel JewelThief()
    {
        var street = Sets.HighStreet;
        return new(street, street.CornerRoof, Sky.Morning)
        {
            Briefing =
                "She wears a purple jacket and has a pistol. Stop her before she crosses the road to the jeweller's.",
            TargetLine = "The woman in the purple jacket",
            Story = stage =>
            {
                stage
                    .Target(Outfit.Jacket(Palette.Purple).OnWoman().With(Eyewear.Sunglasses), carrying: Prop.Pistol)
                    .Leaves(street.WestKerb.Step(-32, -0.6f), street.WestKerb, street.EastKerb, street.JewellerDoor);
                // The police cover the west kerb, the point on her route from which she crosses to
                // the east one.
                stage.Police(street.MainRoad.Beside(street.StoreDoor), covering: street.WestKerb);
                stage.StreetLife(strolling: 0, cars: 0);
                stage.Strollers(street.RoundTheCarPark, 2);
            },
        };
    }

    /// <summary>A getaway car crosses the park with the police behind it. Once it is hit, its two men get out and run.</summary>
    private static CampaignLevel GetawayCar()
    {
        // Both cars use this speed, which keeps the police 10 units behind: they start 58 before
        // the crossroads and the red car 48.
        const float speed = 5;
        var park = Sets.Park;
        return new(park, park.EastRoof, Sky.Noon)
        {
            Briefing =
                "Hit the red car anywhere to stop it before it leaves the park. Then take both men as they get out.",
            TargetLine = "The red car",
            Story = stage =>
            {
                // Starts a car fromEnd units before the point of the drive beside the crossroads,
                // then sends it through the drive's last six points. If the set's drive gains or
                // loses points, check that those six still lie ahead of the start.
                Vector3[] Drive(float fromEnd) =>
                    [park.Drive.Beside(park.Crossroads).Ahead(-fromEnd), .. park.Drive.Points.TakeLast(6)];
                var car = new Vehicle(VehicleKind.Saloon, Palette.Red, stage.Root);
                (car.Object.Name, car.Object.Tag) = (Names.RealCar, Tags.Harmless);
                stage.Drives(car, Drive(48), speed);
                // Close enough behind the red car to share the first picture with it.
                var police = new Vehicle(VehicleKind.PoliceCar, Palette.Navy, stage.Root);
                stage.Drives(police, Drive(58), speed);
                stage.Innocent(Outfit.Police).SitsIn(police);
                // The trigger lies 62 past the crossroads and the red car starts 48 before them,
                // so it has about 110 units to go, or 22 seconds at speed 5.
                stage
                    .Trigger("End of the road", park.Drive.Beside(park.Crossroads).Ahead(62), radius: 2)
                    .Add(new Level17Fail());

                // The first man takes seat 1 and the second seat 0, which must agree with the
                // doors used below: men[0] leaves by Doors[1] and men[1] by Doors[0]. ToList casts
                // them once; the lazy query would otherwise cast new men whenever it was read.
                var men = new[] { Palette.Black, Palette.Brown }
                    .Select(
                        (colour, seat) =>
                            stage.Criminal(Outfit.Jacket(colour).With(Headwear.Beanie)).SitsIn(car, 1 - seat)
                    )
                    .ToList();
                // The men's own markers stay off while they sit in the car, which carries a mark
                // for them. GetOut turns each man's marker on.
                foreach (var man in men)
                    man.Marker.Enabled = false;
                // The empty child is made now because Level17 needs the object at once, while the
                // marker itself is added to it later.
                var redMark = car.Object.AddChild("Mark");

                // The car is marked once play begins, and not over the briefing.
                stage.At(0, () => redMark.Add(new TargetMarker { Look = Sights.TargetMarker, Height = 1.8f }));
                // Added disabled, and the story does not enable it itself. Each signal keeps one
                // man's step apart from the other's, with his own door and exit, and looks at his
                // state when it is raised and not now.
                stage.Root.Add(
                    new Level17
                    {
                        Enabled = false,
                        Tyre = car.Tyres,
                        Door = Stage.Swing(car.Doors[1]),
                        RedImage = redMark,
                        Target1 = stage.Signal("First out", () => GetOut(men[0], car.Doors[1])),
                        Target1_2 = stage.Signal("First away", () => RunOff(men[0], park.BoathouseExit)),
                        Target2 = stage.Signal("Second out", () => GetOut(men[1], car.Doors[0])),
                        Target2_2 = stage.Signal("Second away", () => RunOff(men[1], park.PavilionExit)),
                    }
                );
                stage.BriefOn(car.Object, span: 2);
                stage.StartFacing(park.Drive.Beside(park.Crossroads).Ahead(-14).Position);
                stage.StreetLife(strolling: 3, cars: 0);
            },
        };

        // Life is tested when the signal is raised, since a man can be shot before his turn comes.
        // For a dead man this call leaves the door alone and shows no marker.
        static void GetOut(Role man, VehicleDoor door)
        {
            if (!man.IsAlive)
                return;

            door.Open();
            man.StepsOut(door);
            man.Marker.Enabled = true;
        }

        // The exit is set before run_fun, so that he has somewhere to go when he starts. Nothing
        // happens if he is dead or the gun is inactive at that moment.
        static void RunOff(Role man, Spot exit)
        {
            if (man.IsAlive && Gun.Active)
                man.EscapesAt(exit).Mind.run_fun();
        }
    }

    /// <summary>An assassin crosses the square toward Agent Torrik, and shoots him unless he is stopped.</summary>
    private static CampaignLevel Assassin()
    {
        var square = Sets.CafeSquare;
        return new(square, square.ClockTower, Sky.Noon)
        {
            Briefing =
                "Torrik is the man with the briefcase. The assassin, in a long black coat, is coming from the café.",
            TargetLine = "The assassin in the black coat",
            Story = stage =>
            {
                // Torrik and the woman take the two places of this ring, and the assassin's walk
                // ends a step from the same meeting point. Move that point and all three move with
                // it.
                var talk = square.EastMeeting.Turned(90).Ring(2, 0.6f);
                var torrik = stage
                    .Innocent(Outfit.Suit(Palette.PaleBlue), carrying: Prop.Briefcase)
                    .At(talk[0])
                    .Doing(Activity.Listen);
                stage.Innocent(Outfit.Dress(Palette.Pink)).At(talk[1]).Doing(Activity.Talk).FleesTo();
                var assassin = stage
                    .Target(Outfit.Coat(Palette.Black).With(Headwear.Hat).Scowling(), carrying: Prop.Pistol)
                    .Fearless()
                    .Walks(square.WestMeeting.Step(14, 1), square.Fountain.Ahead(3), square.EastMeeting.Step(3, 3))
                    .Stops()
                    .EscapesAt(square.Metro.Step(-8, 4), square.EastLane, square.EastExit);
                stage.Script(
                    new Level18Script
                    {
                        RealTarget = assassin,
                        BriefCaseMan = torrik,
                        Time = 29,
                    }
                );
                // Waits for the death flag in Torrik's animator and not for his health, so the
                // assassin's flash goes with the fall that is seen. The ! assumes that Torrik has
                // an animator by the time the condition is tested.
                stage.When(() => torrik.Mind.anim!.GetFlag(AnimatorParameters.Death), assassin.Flashes);
                stage.StreetLife(standing: 8, strolling: 6);
            },
        };
    }

    /// <summary>An official walks up the high street to the media van, where a reporter waits for his story.</summary>
    private static CampaignLevel Leak()
    {
        var street = Sets.HighStreet;
        return new(street, street.PharmacyRoof, Sky.Morning)
        {
            Briefing =
                "He wears a mustard jacket and carries a laptop. The van is far up the street on the right, outside the studio.",
            TargetLine = "The man in the mustard jacket",
            Story = stage =>
            {
                stage.Park(VehicleKind.MediaVan, Palette.White, street.MediaVanStand);
                var interview = street.Interview;
                StoryProps.NewsCamera.Place(interview.Step(1.6f, 1.6f), Compass.South, stage.Root);
                stage
                    .Innocent(Outfit.Suit(Palette.Red).OnWoman(Hairstyle.Bob))
                    .At(interview.Step(-0.6f, 1.4f).Turned(180))
                    .Doing(Activity.Phone)
                    .FleesTo();
                // His walk ends at the spot on which the trigger below is placed, and that trigger
                // carries the level's script. Given another end point, he could miss it.
                stage
                    .Target(Outfit.Jacket(Palette.Mustard).With(Eyewear.Glasses), carrying: Prop.Laptop)
                    .Named(Names.RealTarget)
                    .Leaves(street.StoreDoor.Step(-4, 1), interview);
                stage.Trigger("Interview", interview).Add(new Level19Script());
                stage.StreetLife(standing: 6, sitting: 4, strolling: 4);
            },
        };
    }

    /// <summary>A biker watches the palace from the avenue, and then rides away along it.</summary>
    private static CampaignLevel Biker()
    {
        var palace = Sets.GovernmentHouse;
        return new(palace, palace.MuseumRoof, Sky.Noon)
        {
            Briefing = "He has stopped on the avenue, to your left. In a few seconds he will ride off past the gate.",
            TargetLine = "The biker",
            Story = stage =>
            {
                // The bike's start and heading and the biker's exit are all measured from this
                // point of the avenue beside the gate.
                var lane = palace.Avenue.Beside(palace.Gate);
                var bike = new Vehicle(VehicleKind.Motorbike, Palette.Red, stage.Root);
                bike.Object.Name = Names.SportBike;
                // The route is laid now but the speed is 0, so the bike stands 32 before the gate
                // until the condition below raises it to 5.
                var engine = stage.Drives(bike, [lane.Ahead(-32), .. palace.Avenue.Points.TakeLast(6)], speed: 0);
                // Tips the bike from upright to 78 degrees in half a second and keeps the lane's
                // yaw, so its heading does not change. It is added disabled, and so does not play
                // at the start.
                bike.Object.Add(
                    new RotationTween(new(0, lane.Yaw, 0), new(0, lane.Yaw, 78)) { Seconds = 0.5f, Enabled = false }
                );
                // Two waits in a row: first for 9 seconds to pass or a LevelAIScript to exist,
                // then for an active gun. At 10 seconds with the gun inactive, the bike still
                // stands. The ?. skips the change if the engine has no agent.
                stage.When(
                    () => stage.Elapsed > 9 || LevelAIScript.instance is not null,
                    () => stage.When(() => Gun.Active, () => engine.agent?.Speed = 5)
                );

                // The exit lies 44 past the gate and the bike starts 32 before it, so the ride is
                // about 76 units, or some 15 seconds at speed 5.
                var biker = stage
                    .Target(Outfit.Jacket(Palette.Black).With(Headwear.CrashHelmet, Palette.Yellow))
                    .SitsIn(bike, doing: Activity.Ride)
                    .EscapesAt(lane.Ahead(44));
                // He leaves on the bike and not on foot, and nothing in this story sets can_run
                // back to true.
                biker.Mind.can_run = false;
                stage.BriefOn(bike.Object);
                // The look is picked by the post's X, cut to a whole number, so it belongs to the
                // place and not to the order of the sentries: X = 12.7 gives wearer 12.
                foreach (var post in palace.Sentries)
                    stage
                        .Innocent(Outfit.Soldier.OnWearer((int)post.Position.X), Prop.Rifle)
                        .At(post)
                        .Doing(Activity.Guard);
                // The cars come from Traffic below, on the oncoming side, and so stay off the lane
                // the bike takes.
                stage.StreetLife(strolling: 0, cars: 0);
                stage.Strollers(palace.GatePavement, 3);
                stage.Traffic(palace.Avenue.Oncoming, cars: 2);
            },
        };
    }
}
