/*
 * Builds the classic levels in which a target must be shot before he gets away. Each method
 * returns its ClassicLevel at once, and its Story does the casting and placing when it is run with
 * a stage. A story gives its targets a walk, and puts a trigger, an escape point or an aircraft
 * where that walk or the flight after it leads. The scripts attached there receive the same
 * actors, so people must be cast before the scripts are made. Conditions given to When join the
 * stages of a story, such as an arrival that starts a theft or a climb.
 */
namespace Torvane.Content.Classic;

// Someone is on his way out, by air, by road, by rope or on foot.
public static partial class ClassicLevels
{
    private static ClassicLevel AirTaxi()
    {
        var roofs = Sets.Rooftops;
        return new(roofs, roofs.EastTower, Sky.Morning)
        {
            Heading = "Air Taxi",
            Description =
                "A swindler in a purple suit is crossing the roof to his helicopter. Shoot him on the way, or through the window before it climbs away.",
            Order = "The man in the purple suit",
            FailText = "The helicopter got away.",
            Story = stage =>
            {
                var swindler = stage.Target(
                    Outfit.Suit(Palette.Purple).With(Physique.Heavy),
                    roofs.HelipadDoor,
                    carrying: Prop.Briefcase
                );
                // The walk ends about 1.65 metres from the middle of the helipad, beside the
                // helicopter and not inside it.
                swindler
                    .AtPace(1.1f)
                    .Walks(roofs.HelipadDoor.Step(-5, 8), roofs.Helipad.Step(-5, 3), roofs.Helipad.Step(-1.6f, 0.4f));
                // The airlift and the failure script must be given the same man, since one carries
                // him off and the other judges the loss by him.
                stage.Airlift(roofs.Helipad, Palette.Yellow, swindler).Add(new level_8_failed { civil = swindler });
                var crew = Outfit.Overalls(Palette.Orange).With(Headwear.HardHat, Palette.White);
                stage.Scatter(stage.Innocent(crew, roofs.Helipad.Step(2, 8).Turned(180), Activity.Guard));
                stage.StreetLife(standing: 4, sitting: 2, strolling: 0);
            },
        };
    }

    /// <summary>Two rebels march the minister to their truck. When one falls, the other hurries him on.</summary>
    private static ClassicLevel Coup()
    {
        var house = Sets.GovernmentHouse;
        return new(house, house.MinistryRoof, Sky.Morning)
        {
            Heading = "Under Escort",
            Description =
                "Two rebel soldiers are marching the minister to their truck. Shoot both soldiers before he reaches it. He is the one in the grey suit.",
            Order = "Both soldiers, and not the minister",
            FailText = "They took the minister.",
            Story = stage =>
            {
                // The truck stands 3 metres short of the gate and the tailboard 5 metres behind
                // that, so the march ends 8 metres before the gate.
                var (start, truck) = (house.StepsFoot.Step(0, -0.5f), house.Gate.Ahead(-3));
                var tailboard = truck.Ahead(-5);
                // The soldiers start a metre to either side of the line and the minister 1.2
                // metres ahead of them. Their walks end with the same offsets from the tailboard,
                // and all three share a pace of 0.6, so the group keeps its shape and the minister
                // gets there first.
                Actor[] soldiers = [Soldier(side: 1), Soldier(side: -1)];
                var minister = stage.Innocent(Outfit.Suit(Palette.Grey).Elderly(), start.Ahead(1.2f), Activity.HandsUp);
                minister.Bears(Tags.Civilian).AtPace(0.6f).Walks(tailboard);

                stage.Park(VehicleKind.Truck, Palette.Olive, truck);
                stage
                    .EscapePoint(tailboard)
                    .Add(new level_9_failed { soldier_1 = soldiers[0], soldier_2 = soldiers[1] });
                // Either death is enough. The pace doubles from 0.6 to 1.2 for everyone in the
                // group at once, because a change to one man alone would pull the minister and his
                // remaining guard apart.
                stage.When(
                    () => soldiers[0].IsDead || soldiers[1].IsDead,
                    () => Array.ForEach([minister, .. soldiers], man => man.AtPace(1.2f))
                );
                stage.StreetLife(standing: 0, sitting: 0, strolling: 2);

                // Side is 1 or -1, so side + 1 gives the wearer numbers 2 and 0: different for the
                // two men, and not negative.
                Actor Soldier(int side) =>
                    stage
                        .Target(Outfit.Soldier.OnWearer(side + 1).Scowling(), start.Step(side, 0), carrying: Prop.Rifle)
                        .AtPace(0.6f)
                        .Walks(tailboard.Step(side, -1.2f));
            },
        };
    }

    /// <summary>Of three workmen, the burglar is the one who takes the rope. At the top a second figure takes over.</summary>
    private static ClassicLevel Rope()
    {
        // In metres a second: the first 1.2 metres of the climb take 2.5 seconds.
        const float ClimbSpeed = 0.48f;

        // The rope comes down the wall, which stands this far before the rope's end, and over the low parapet at its
        // foot. The climber keeps it between himself and the wall, with his hands on it, so that he falls on this side.
        const float ToWall = 0.8f;
        // How far the climber's body stays from the rope, and, doubled, his speed towards the
        // wall.
        const float Reach = 0.25f;
        const float RopeOffWall = 0.04f;
        var roofs = Sets.Rooftops;
        return new(roofs, roofs.OfficeRoof, Sky.Night)
        {
            Heading = "The Rope",
            Description =
                "One of the three workmen under the Skyport sign is a burglar. Hold your fire until one of them takes the rope, and shoot him before he is over the roof.",
            Order = "Hold your fire until one of them takes the rope",
            Story = stage =>
            {
                // All three workmen are dressed from this one outfit, so that clothes do not give
                // the burglar away before he takes the rope.
                var (foot, overalls) = (
                    roofs.ClimbFoot,
                    Outfit.Overalls(Palette.Blue).With(Headwear.HardHat, Palette.Yellow)
                );
                // The last leg runs 4 metres straight at the wall, so that he comes to the rope
                // facing it.
                var burglar = stage
                    .Target(overalls, foot.Step(9, -5).Turned(-90))
                    .AtPace(1.1f)
                    .Walks(foot.Step(0, -4), foot);
                burglar.Bears(Tags.Rope).Bears(Tags.Civilian, height: 0.5f);
                // He is given his own walk here because Climb moves the first figure only up and
                // in to the wall, never over the edge of the roof.
                var onTop = stage
                    .Double(burglar, roofs.ClimbTop.Ahead(0.6f), Activity.Stand)
                    .AtPace(1.35f)
                    .Walks(roofs.HelipadDoor);
                // Neither of these two comes to the rope. The nearer one turns back about 3.6
                // metres from it, and the other works 7 metres to the side.
                stage.Scatter(
                    stage
                        .Innocent(overalls.OnWearer(3), foot.Step(-9, -4).Turned(90))
                        .AtPace(1.1f)
                        .Patrols(foot.Step(-2, -3), foot.Step(-10, -5)),
                    stage.Innocent(overalls.OnWearer(5), foot.Step(7.1f, -1.7f), Activity.Work)
                );

                var volume = stage.Mark("Rope's end", foot);
                // The box spans heights from 0.85 to 1.15 metres and is only 5 centimetres deep,
                // so that it marks the very end of the burglar's walk and not his way there.
                var reach = volume.Add(
                    new BoxCollider
                    {
                        Centre = Vector3.Up,
                        Size = new(0.8f, 0.3f, 0.05f),
                        IsTrigger = true,
                    }
                );
                // Kept in a variable because its check flag drives two things below: the leave to
                // shoot and the start of the climb. Both wait on the one flag, so the new order
                // appears as he begins to rise.
                var watcher = volume.Add(new level_11_failed { civil1 = burglar });
                volume.Add(
                    new level_11
                    {
                        rp1 = Hang(ClassicProps.SlackRope),
                        rp2 = Hang(ClassicProps.TautRope),
                        ch1 = burglar,
                        ch2 = onTop,
                        anim = burglar.Anim,
                        cabin = reach,
                    }
                );

                stage.SpareUntil(burglar, () => watcher.check, "Now: the man who took the rope");
                stage.When(() => watcher.check, Climb);
                stage.Focus = foot.Position + Vector3.Up * 3;

                // Both ropes hang from the same point, so that changing the slack one for the taut
                // one does not shift it. The point is measured back from the wall by the depth of
                // the ledge.
                SceneObject Hang(StoryProp rope)
                {
                    var item = stage.Mark("Rope", foot.Ahead(ToWall - ClassicProps.LedgeDepth));
                    item.Add(new MeshView { Mesh = rope.Mesh });
                    return item;
                }

                void Climb()
                {
                    // His walking has to stop before the watcher below takes over his position, or
                    // the two would both be moving him.
                    burglar.Legs.Enabled = false;

                    // He leaves the rope's end straight up, and then draws in to the wall above its parapet.
                    var grip = foot.Ahead(ToWall - RopeOffWall - Reach).Position with
                    {
                        Y = 0,
                    };
                    burglar.Object.Add(
                        new Watcher(() =>
                        {
                            var at = burglar.Object.Position;
                            // He rises straight up for the first 1.2 metres, to clear the parapet.
                            // Then he closes in at 0.5 metres a second. The grip is 0.8 - 0.04 -
                            // 0.25 = 0.51 metres ahead of the foot, so this takes about a second,
                            // in which he climbs another half metre.
                            var pull = at.Y - foot.Position.Y < 1.2f ? 0 : Reach * 2 * Time.Delta;
                            // Both points are flattened to height 0, so that the whole pull goes
                            // sideways. The height is added separately on the next line.
                            var closer = Maths.Approach(at with { Y = 0 }, grip, pull);
                            burglar.Object.Position = closer with { Y = at.Y + ClimbSpeed * Time.Delta };
                        })
                    );
                }
            },
        };
    }

    /// <summary>A robber carries three sacks down the bank's steps, and after a fourth trip drives off.</summary>
    private static ClassicLevel BankJob()
    {
        var bank = Sets.BankFront;
        return new(bank, bank.OfficeRoof, Sky.Morning)
        {
            Heading = "The Bank Job",
            Description =
                "A masked robber is carrying sacks from the bank to his car, while the staff kneel by the door. After four trips he will drive off. Shoot him first.",
            Order = "The masked robber with the sacks",
            FailText = "He got away with the money.",
            Story = stage =>
            {
                // These two spots are the ends of the robber's patrol and also the centres of the
                // two triggers, so that each end of a trip sets off its own script.
                var (door, boot) = (bank.BankDoor.Step(-8, 0.4f), bank.CarStand.Step(-1.9f, -3));
                // He starts 2 metres from the boot, well outside its trigger of 0.3, so that he
                // does not count as having brought a sack before his first trip.
                var robber = stage.Target(
                    Outfit.Overalls(Palette.Black).With(Headwear.Mask),
                    boot.Step(-2, 0).Turned(-90),
                    carrying: Prop.Sack
                );
                robber.Bears(Tags.Bank).AtPace(2).Patrols(door, boot);
                // He sets out empty-handed. The lookup relies on his having been cast with a sack,
                // and both trigger scripts share this one object.
                var sack = robber.Person[Prop.Sack]!.Hidden();
                // The order is red, blue, green, and the failure script below picks them out by
                // index, so the colours must not be rearranged here alone.
                SceneObject[] staff =
                [
                    .. new[] { Palette.Red, Palette.Blue, Palette.Green }.Zip(
                        bank.BankDoor.Row(3, 1.5f),
                        (colour, place) => stage.Innocent(Outfit.Shirt(colour), place, Activity.Kneel)
                    ),
                ];

                var car = stage.Park(VehicleKind.Saloon, Palette.Maroon, bank.CarStand);
                var wheels = car.Tyres.Children;
                // The wheels are handed to the car's script, so their own rolling is switched off.
                // They are passed by index as FL, FR, RL and RR, which relies on the order of the
                // tyres' children.
                foreach (var wheel in wheels)
                    wheel.Get<RollingWheel>()!.Enabled = false;
                ClassicStage.Token(car.Object, Tags.GetawayCar, height: 1);

                // The two piles start out opposite: three sacks in view by the door, and three
                // hidden by the car.
                stage
                    .Trigger("Bank", door, radius: 0.3f)
                    .Add(
                        new level_14_1
                        {
                            Civilian = robber,
                            Sack = sack,
                            Sacks = Pile(door.Step(1.6f, 0), shown: true),
                        }
                    );
                // The driver is a second figure already seated in the car, so that the robber on
                // foot need not be put into it. His spot is left at the default because SitsIn
                // gives him his place.
                stage
                    .Trigger("Car", boot, radius: 0.3f)
                    .Add(
                        new level_14
                        {
                            anim = robber.Anim,
                            Civilian = robber,
                            Sack = sack,
                            sacks = Pile(boot.Step(0, -1.6f).Turned(90), shown: false),
                            car_civilian = stage.Double(robber, default, Activity.Drive).SitsIn(car),
                            car = car.Object,
                            FL = wheels[0],
                            FR = wheels[1],
                            RL = wheels[2],
                            RR = wheels[3],
                        }
                    );
                // The car has 36 metres to cover from its stand before it reaches this point.
                stage
                    .EscapePoint(bank.CarStand.Ahead(36))
                    .Add(
                        new level_14_failed
                        {
                            civil_red = staff[0],
                            civil_blue = staff[1],
                            civil_green = staff[2],
                            thief = robber,
                        }
                    );
                stage.Bystanders(bank.Plaza.Step(-12, -1).Row(4, 1.4f), 4, Activity.Nervous);

                SceneObject[] Pile(Spot middle, bool shown)
                {
                    // An array, so that the sacks whose visibility is set are the same ones that
                    // are returned. A lazy query would place new ones on each pass.
                    SceneObject[] pile =
                    [
                        .. middle
                            .Row(3, 0.6f)
                            .Select(place => StoryProps.MoneySack.Place(place, place.Yaw, stage.Root)),
                    ];
                    Array.ForEach(pile, each => each.IsShown = shown);
                    return pile;
                }
            },
        };
    }

    private static ClassicLevel Jailbreak()
    {
        var prison = Sets.PrisonYard;
        return new(prison, prison.EastLight, Sky.Sunset)
        {
            Heading = "Jailbreak",
            Description =
                "A helicopter has landed in the yard, and two convicts in black masks are making for it. Shoot both before it clears the wall. The pilot is their hostage.",
            Order = "Both masked convicts",
            FailText = "The helicopter got away.",
            Story = stage =>
            {
                var (first, second) = (
                    Convict(prison.WestBlockDoor, door: 0.4f),
                    Convict(prison.WestBlockDoor.Step(2, 0), door: -0.6f)
                );
                // Both men go to the airlift and to the failure script, so a third convict would
                // have to be added in both places.
                stage
                    .Airlift(prison.LandingGround, Palette.Navy, first, second)
                    .Add(new level_18_failed { civil = first, civil_1 = second });
                FillYard(stage, standing: 6, strolling: 0);
                stage.Focus = prison.Yard;

                // The door value sets both where he stops and how fast he runs. With 0.4 the pace
                // is 1.98, and with -0.6 it is 1.78, so the first man pulls ahead and they end a
                // metre apart beside the helicopter.
                Actor Convict(Spot start, float door) =>
                    stage
                        .Target(Outfit.Prisoner.With(Headwear.Mask), start)
                        .AtPace(1.9f + door / 5)
                        .Walks(
                            prison.Yard.Step(0, -9),
                            prison.LandingGround.Step(-6, 6),
                            prison.LandingGround.Step(-1.6f, door)
                        );
            },
        };
    }

    /// <summary>A thief sidles up to a man on the phone, takes his bag and runs across the square.</summary>
    private static ClassicLevel BagSnatcher()
    {
        var square = Sets.CafeSquare;
        return new(square, square.BellTower, Sky.Night)
        {
            Heading = "Stop, Thief",
            Description =
                "A thief in an orange hoodie is creeping up on the man with the phone. He will snatch the bag and run for the east lane. Shoot him before he gets there.",
            Order = "The thief in the orange hoodie",
            FailText = "The thief got away.",
            Story = stage =>
            {
                var mark = square.WestMeeting;
                var thief = stage.Target(
                    Outfit.Hoodie(Palette.Orange).Scowling(),
                    square.NewsStand.Ahead(-3).Turned(180),
                    carrying: Prop.Bag
                );
                var man = stage.Innocent(Outfit.Suit(Palette.Grey), mark, Activity.Phone, Prop.Bag);
                // The walk ends about 0.76 metres from the man. The flight route is only laid down
                // here, and is taken when TakesFright is called.
                thief
                    .Bears(Tags.CivilEnemy)
                    .AtPace(1.1f)
                    .Walks(mark.Step(-0.7f, -0.3f))
                    .FleesTo(square.Fountain.Ahead(5), square.EastMeeting, square.EastLane);
                // The thief has carried a bag of his own from the start, out of sight. The theft
                // hides one bag and shows the other, and nothing changes hands.
                var loot = thief.Person[Prop.Bag]!.Hidden();

                stage.When(() => thief.HasArrived, Snatch);
                // The first shot sends him running even if he has not yet reached the bag. The
                // pattern also gives false while there is no gun.
                stage.When(static () => Gun.instance is { bullets_fired: > 0 }, thief.TakesFright);
                // The escape point is the last place on his flight route, so the two must be moved
                // together.
                stage.EscapePoint(square.EastLane).Add(new level_21_fail { looch = thief, civil_man = man });
                stage.StreetLife(strolling: 4);

                void Snatch()
                {
                    // Guards against an arrival anywhere but beside the man. The planned 0.76
                    // metres passes, while a thief frightened off early and now far away takes
                    // nothing.
                    if (Vector3.Distance(thief.Position, man.Position) > 2)
                        return;

                    (man.Person[Prop.Bag]!.IsShown, loot.IsShown) = (false, true);
                    thief.TakesFright();
                    man.TakesFright();
                }
            },
        };
    }
}
