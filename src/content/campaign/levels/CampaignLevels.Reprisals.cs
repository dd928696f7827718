/*
 * Builds missions from the ground up, each as a level with a set, a perch, a sky, texts and a
 * Story callback that fills the stage. A story first places its people with chained calls, then
 * ties them together with timers (At), conditions (When, AfterFirstKill) or a script object that
 * is handed the people it drives. The order matters: whoever a timer or script refers to has to be
 * created before it. Times used more than once are local constants, but the seconds quoted in a
 * briefing are plain text and must be kept in step by hand.
 */
namespace Torvane.Content;

// Missions 32 to 35: a beaten enemy lashes out.
public static partial class CampaignLevels
{
    /// <summary>A gunman holds up a family outside the cinema, and marches them down the pavement to his van.</summary>
    private static CampaignLevel UlvethFamily()
    {
        // Shared by the gunman's LeavesAfter and the captives' SetsOff, so that the three leave
        // together. Changing only one of them would break up the march.
        const double setsOffAt = 7;
        var street = Sets.HighStreet;
        return new(street, street.HardwareRoof, Sky.Sunset)
        {
            Briefing =
                "He has stopped the mother and her son outside the cinema, and will march them to the van. Mind your line.",
            TargetLine = "The man with the gun",
            WinText = "FAMILY SAVED!",
            Story = stage =>
            {
                var van = stage.Park(VehicleKind.Van, Palette.Charcoal, street.CarStand.Ahead(-6).Turned(180));
                van.Doors[0].Open();
                // The gunman's goal lies beside the van: the van stands 6 behind the car stand,
                // and this spot is 3 behind it and 1.6 to the side.
                var (start, door) = (street.CinemaDoor.Step(4, 0.8f).Turned(-90), street.CarStand.Step(1.6f, -3));
                var gunman = stage
                    .Target(Outfit.Jacket(Palette.Brown).With(Headwear.Beanie).Scowling(), carrying: Prop.Pistol)
                    .At(start)
                    .Doing(Activity.Aim)
                    .LeavesAfter(setsOffAt, door);
                // The flag follows the walk itself and not the clock, so his pose changes only
                // when he is really under way. Without an animator nothing is set.
                stage.When(() => gunman.Mind.walk, () => gunman.Mind.anim?.SetFlag(AnimatorParameters.Shoot, true));

                Outfit[] family = [Outfit.Dress(Palette.Teal), Outfit.TShirt(Palette.Yellow).With(Physique.Slim)];
                foreach (var (outfit, place) in family.Zip(start.Ahead(2).Row(2, 0.9f)))
                {
                    // Each captive keeps the X of their own place, and only Z changes, to one less
                    // than the door's. The two paths are therefore parallel, and mother and son
                    // end level with each other instead of meeting at one point.
                    var captive = stage
                        .Innocent(outfit)
                        .At(place)
                        .Doing(Activity.HandsUp)
                        .Awaits(place with { Position = place.Position with { Z = door.Position.Z - 1 } })
                        .Stops()
                        .FleesTo();
                    // Awaits gives a captive a route but does not start it; this timer does. The
                    // variable is declared inside the loop, so each timer releases its own
                    // captive.
                    stage.At(setsOffAt, captive.SetsOff);
                }
                stage.BriefOn(stage.Mark("Hold-up", start.Ahead(1)));
                stage.Bystanders(street.WestKerb.Step(-12, -2).Row(3, 1.5f), count: 3, doing: Activity.Nervous);
                stage.Bystanders(street.Diner, count: 4, doing: Activity.Sit);
                stage.Strollers(street.RoundTheCarPark, 3);
            },
        };
    }

    /// <summary>A dog drops a bag on the lawn and barks. Two men walk toward it, and one of them picks it up.</summary>
    private static CampaignLevel DogsDelivery()
    {
        const float dropsAt = 8;

        // The script stops the courier after 6.5 seconds of walking, which must leave him a reach from the bag.
        const float couriersWalk = 10.2f;
        var park = Sets.Park;
        return new(park, park.CornerBlock, Sky.Sunset)
        {
            Briefing =
                "Follow the dog across the lawn. Everyone is innocent until he stoops for the bag, and a miss calls it all off.",
            TargetLine = "Whoever picks up the dog's bag",
            WinText = "GOOD DOG, BAD MAN!",
            Story = stage =>
            {
                var start = park.Lawn.Ahead(-15);
                // The drop is placed where the dog will be after dropsAt seconds of walking, plus
                // half a unit. Were WalkSpeed 1.5, that would be 8 × 1.5 + 0.5 = 12.5 ahead of the
                // start. The first stop of the dog's route lies on the same line, so it passes
                // over this spot.
                var drop = start.Ahead(dropsAt * Behaviour_AI.WalkSpeed + 0.5f);
                var dog = stage.DogWithBag(start, [drop.Ahead(8), .. park.RoundThePond.Points.Skip(1)]);
                // Three bags play one: the dog's, this one on the grass and the one in the
                // courier's hand. The last two start hidden, and the script is given all three.
                var bag = Prop.Bag.Stand(stage.Root, drop);
                bag.Hide();

                // Turning before stepping sets the direction he comes from, and Toward then faces
                // him back at the bag. His first stop is the drop, so his walk is exactly
                // couriersWalk long.
                var approach = drop.Turned(140).Ahead(couriersWalk).Toward(drop);
                Vector3[] away = [park.Crossroads.Ahead(-12), park.Crossroads.Ahead(-22), park.BoathouseDoor];
                var courier = stage
                    .Suspect(Outfit.Jacket(Palette.Olive).With(Headwear.Cap), carrying: Prop.Bag)
                    .At(approach)
                    .Awaits([drop, .. away])
                    .Stops()
                    .EscapesAt(away[^1]);
                // His second stop is only about 1.8 from the bag, after which he goes on to the
                // playground. Until the courier stoops, the two men's walks look alike.
                var decoy = stage
                    .Innocent(Outfit.Hoodie(Palette.Charcoal).Scowling())
                    .Awaits(drop.Step(-6, 7), drop.Step(-1.5f, -1), park.Playground)
                    .Stops()
                    .FleesTo();
                // The courier is created carrying a bag, so the lookup finds one; the ! relies on
                // that.
                var bagInHand = courier.Person[Prop.Bag]!;
                bagInHand.Hide();
                stage.Script(
                    new Level3Work
                    {
                        Dog = dog.Model,
                        dog_stoping_time = dropsAt,
                        DogsBag = dog.Bag!,
                        RealBag = bag,
                        RealBag2 = bagInHand,
                        RealTarget = courier.Mind,
                        pasive_Target2 = decoy.Mind,
                    }
                );
                stage.BriefOn(dog.Root);
                stage.StartFacing(drop);
                stage.StreetLife(standing: 8, strolling: 0);
                stage.Strollers(park.Promenade, 3);
            },
        };
    }

    /// <summary>Three mafiosi climb down the back of the raided club, and run for the viaduct as each lands.</summary>
    private static CampaignLevel Retreat()
    {
        var alley = Sets.BackAlley;
        return new(alley, alley.FireEscape, Sky.Morning)
        {
            Briefing =
                "They are climbing down the back of the club. Each will run left, to the viaduct, when he lands.",
            TargetLine = "Three men on the club's wall",
            WinText = "NO WAY OUT!",
            Story = stage =>
            {
                var wall = alley.LadderFoot.Ahead(0.15f);
                // Height over speed spaces out the landings: 6.2 / 0.45 is about 14 seconds, 8.2 /
                // 0.42 about 20 and 8.6 / 0.34 about 25. Changing one figure alone moves that man
                // nearer to another. The first man gets no rope, as he comes down at the ladder.
                Climber(Palette.Cream, wall, height: 6.2f, speed: 0.45f);
                Climber(Palette.PaleBlue, Rope(wall.Step(-5.6f, 0)), height: 8.2f, speed: 0.42f);
                Climber(Palette.Mustard, Rope(wall.Step(-15.7f, 0)), height: 8.6f, speed: 0.34f);
                stage.BriefOn(stage.Mark("Wall", alley.BackDoor.AtHeight(5.5f)), span: 3.2f);
                stage.StreetLife(standing: 4, sitting: 2, strolling: 0, cars: 1);
                stage.Strollers(alley.ScrapYardPavement, 2);

                void Climber(Colour suit, Spot foot, float height, float speed) =>
                    stage
                        .Criminal(Outfit.Suit(suit).With(Headwear.Hat))
                        .ClimbsDown(foot, height, speed)
                        .EscapesAt(alley.Lot, alley.ViaductExit);

                // Hangs a rope just ahead of the foot and returns the foot unchanged, so the call
                // can stand in for the spot in a climber's arguments.
                Spot Rope(Spot foot)
                {
                    var rope = stage.Mark("Rope", foot.Ahead(0.25f), stage.Root);
                    rope.Add(new MeshView { Mesh = StoryProps.Rope.Mesh });
                    rope.LocalScale = new(1, Building.Level(3) + 0.8f, 1);
                    return foot;
                }
            },
        };
    }

    /// <summary>Three informers kneel before the bank, each with a gunman behind him. The gang's leader looks on.</summary>
    private static CampaignLevel Informers()
    {
        const double patience = 30;
        var bank = Sets.BankFront;
        return new(bank, bank.HotelRoof, Sky.Sunset)
        {
            Briefing =
                "They shoot in 30 seconds, unless one of them falls first. Begin with the leader in green, or he will run.",
            TargetLine = "Three gunmen and their leader",
            WinText = "INFORMERS RESCUED!",
            Story = stage =>
            {
                var line = bank.StepsFoot.Step(-7.5f, 3).Row(3, 2.6f);
                Outfit[] captives =
                [
                    Outfit.Shirt(Palette.PaleBlue),
                    Outfit.Dress(Palette.Pink),
                    Outfit.Suit(Palette.Tan),
                ];
                Outfit[] gang =
                [
                    Outfit.Hoodie(Palette.Black),
                    Outfit.TShirt(Palette.White),
                    Outfit.Jacket(Palette.Orange),
                ];
                // ToList here and on the gunmen below creates all six people at once, hostages
                // first. A lazy query would put them off until after the fatal shot object is
                // added, and the order of the cast that the script counts on would be lost. The
                // leader is likewise created only after that object.
                var hostages = captives
                    .Zip(line, (outfit, place) => stage.Innocent(outfit).At(place).Doing(Activity.Kneel))
                    .ToList();
                Vector3[] away = [bank.Plaza.Step(-6, 2), bank.Metro];
                var gunmen = gang.Zip(
                        line,
                        (outfit, place) =>
                            stage
                                .Criminal(outfit.With(Headwear.Mask), Prop.Pistol)
                                .At(place.Step(0.3f, -1.7f))
                                .Doing(Activity.Aim)
                                .ShootsBack()
                                .FiresEvery(1.1)
                                .EscapesAt(away)
                    )
                    .ToList();

                // The script expects the fatal shot after the first six of the cast, and the heartbeat on their parent.
                new SceneObject("Fatal shot", stage.Characters) { IsShown = false }.Add(
                    new SoundSource { Clip = Sounds.EnemyShot, PlaysWhenEnabled = true }
                );
                var heart = stage.Characters.Add(new SoundSource { Clip = Sounds.Heartbeat, Loops = true });
                stage.At(patience - 10, heart.Play);

                var seat = line[0].Step(-4, 0).Toward(line[1]);
                // Both chairs exist from the start: one upright under the leader, and one tipped
                // over slightly behind it, hidden. The script receives the pair.
                var (chair, upset) = (
                    StoryProps.Chair.Place(seat, seat.Yaw, stage.Root),
                    StoryProps.Chair.Place(seat.Ahead(-0.3f).AtHeight(0.26f), parent: stage.Root)
                );
                (upset.Angles, upset.IsShown) = (new(-90, seat.Yaw, 0), false);
                var leader = stage
                    .Criminal(Outfit.Suit(Palette.Green).With(Whiskers.Beard).Scowling())
                    .At(seat)
                    .StartsWith(AnimatorParameters.ChairSitting)
                    .EscapesAt(away);

                var script = stage.Script(
                    new Level35Work
                    {
                        TargetGreen = leader,
                        TargetBlack = gunmen[0],
                        TargetWhite = gunmen[1],
                        TargetOrange = gunmen[2],
                        Chair1 = chair,
                        Chair2 = upset,
                        GreenPath = stage.Signal("Leader's path", leader.Mind.run_fun),
                    }
                );
                // The first kill silences the heartbeat at once and calls the script's animation a
                // fifth of a second later, whichever of the gang has fallen.
                stage.AfterFirstKill(0.2, script.DoAnimation);
                stage.AfterFirstKill(0, () => heart.Enabled = false);
                stage.At(patience, Execute);
                stage.Park(VehicleKind.Van, Palette.Black, bank.VanStand);
                stage.BriefOn(stage.Mark("Line", line[0]), span: 1.7f);
                stage.StartFacing(line[1]);

                // The fail panel follows the last hostage's death at once, so the others go first to be seen.
                void Execute()
                {
                    // The execution goes ahead only if all four of the gang are still alive at 30
                    // seconds. One kill before then, even of the leader alone, calls it off.
                    if (!leader.IsAlive || !gunmen.TrueForAll(gunman => gunman.IsAlive))
                        return;

                    GameStat.instance?.fail_quick_responce_fun();
                    gunmen[2].Shoots(hostages[2]);
                    // Times given to At count from the start of the stage, not from this call,
                    // hence the added patience. Hostages fall at 30 and 30.8 seconds, and the
                    // script takes over at 32.
                    stage.At(patience + 0.8, () => gunmen[1].Shoots(hostages[1]));
                    stage.At(patience + 2, script.DieHostages);
                }
            },
        };
    }
}
