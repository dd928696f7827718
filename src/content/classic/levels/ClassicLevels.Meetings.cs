/*
 * Builds the levels in which the player must pick the wanted person out of a meeting. Each method
 * chooses a set, a perch, a sky and the texts, and returns them with a Story delegate, so nothing
 * is placed until that delegate is called with a stage. A Story works out its spots first, then
 * creates the actors, and only then hands them to the scripts, triggers and timers that refer to
 * them. Spots are reused between these steps: in several levels the place a target makes for is
 * also where the escape script sits, so the two must move together.
 */
namespace Torvane.Content.Classic;

// People meet, and the player must tell which of them is wanted.
public static partial class ClassicLevels
{
    /// <summary>Three men talk by the fountain. A miss sends the one in red down the west lane.</summary>
    private static ClassicLevel ThreeColours()
    {
        var square = Sets.CafeSquare;
        return new(square, square.BakeryRoof, Sky.Morning)
        {
            Heading = "The Man in Red",
            Description =
                "Three men are talking by the fountain. Shoot the one in the red jacket, and spare his friends. If you miss, he will run for the lane.",
            Order = "The man in the red jacket",
            Story = stage =>
            {
                // The order of the circle decides who stands where: places[0] is the target's, and
                // the two friends take places[1] and places[2]. Away also measures against
                // places[0].
                var places = stage.Circle(square.Fountain.Ahead(4), 3, radius: 1.1f);
                var red = stage
                    .Target(Outfit.Jacket(Palette.Red).Scowling(), places[0])
                    .Bears(Tags.CivilEnemy)
                    .FleesTo(square.WestLane);

                // Each friend runs off on his own side, clear of the man who falls between them.
                Spot Away(Spot place) => place.Position.X < places[0].Position.X ? square.WestExit : square.EastExit;
                // Away compares X alone. A friend with a smaller X than the target gets the west
                // exit; a larger or equal X gives the east one, so a tie still has an exit.
                var blue = stage.Innocent(Outfit.Jacket(Palette.Blue), places[1]).FleesTo(Away(places[1]));
                var green = stage.Innocent(Outfit.Jacket(Palette.Green), places[2]).FleesTo(Away(places[2]));
                stage.TalkUntilShotAt(red.Position, red, blue, green);
                // This is the same spot that the man in red was given to flee to. If one is moved
                // without the other, he no longer runs to where the failure script waits.
                stage
                    .EscapePoint(square.WestLane)
                    .Add(
                        new level_1_failed
                        {
                            civil_red = red,
                            civil_blue = blue,
                            civil_green = green,
                        }
                    );
                // No strollers are asked for here because the next call adds three of its own,
                // kept to the shop fronts.
                stage.StreetLife(strolling: 0);
                stage.Strollers(square.ShopFronts, 3);
            },
        };
    }

    /// <summary>A spy strolls past two friends on the promenade, and on to his car.</summary>
    private static ClassicLevel BrushPass()
    {
        var park = Sets.Park;
        return new(park, park.WestRoof, Sky.Sunset)
        {
            Heading = "A Walk in the Park",
            Description =
                "A spy in a green coat will brush past two friends on the promenade, and walk on to his car. Shoot him before he reaches it.",
            Order = "The spy in the green coat",
            Story = stage =>
            {
                // The friends stand in a ring of two, set 1.4 to one side of the spy's line, so
                // that he passes them and not through them. The car spot lies 1.7 beside the stand
                // where the saloon is parked, which keeps his goal out of the bodywork.
                var (pair, car) = (
                    park.Crossroads.Step(4, -1.4f).Turned(90).Ring(2, 0.6f),
                    park.CarStand.Step(1.7f, 0)
                );
                // Two marks share one position because they play different parts: the spy is given
                // Flight as a goal of his own, while Walk is what the Friends and Kerb marks refer
                // to. Walk must therefore be made before those two.
                var (flight, walk) = (stage.Mark("Flight", car), stage.Mark("Walk", car));
                var (friends, kerb) = (
                    stage.Mark("Friends", park.Crossroads.Step(4, 0), walk),
                    stage.Mark("Kerb", car, walk)
                );

                var green = stage.Target(
                    Outfit.Coat(Palette.Green).With(Headwear.Hat),
                    park.Crossroads.Step(28, 0).Turned(-90)
                );
                // He starts 28 along from the crossroads and the Friends mark is at 4, which
                // leaves 24 to cover before the meeting. The goals are passed by position, Flight
                // first, so their order matters.
                green.Bears(Tags.Civilian).Bears(Tags.CivilEnemy).AtPace(1.2f).Seeks(flight, friends, kerb);
                var red = stage.Innocent(Outfit.Dress(Palette.Red), pair[0], Activity.Talk).FleesTo(park.BoathouseExit);
                var blue = stage
                    .Innocent(Outfit.Shirt(Palette.Blue), pair[1], Activity.Listen)
                    .FleesTo(park.BoathouseExit);

                stage.Park(VehicleKind.Saloon, Palette.Black, park.CarStand);
                // The trigger sits on the Friends mark itself, and level_2 is given that mark and
                // the kerb, the same two objects that the spy seeks.
                stage.Trigger("Meeting", friends.Position).Add(new level_2 { p1 = friends, p2 = kerb });
                stage
                    .Earshot(green.Position, green)
                    .Add(
                        new bullet_trigger_level2
                        {
                            anim1 = red,
                            anim2 = blue,
                            anim3 = green,
                            goal_1_1 = flight,
                            goal_1_2 = walk,
                        }
                    );
                // The escape point uses the same car spot as the Flight and Walk marks, so he
                // fails the level by reaching his goal.
                stage
                    .EscapePoint(car)
                    .Add(
                        new level_2_failed
                        {
                            civil_red = red,
                            civil_blue = blue,
                            civil_green = green,
                        }
                    );
                stage.StreetLife(strolling: 3);
            },
        };
    }

    /// <summary>A buyer and a seller shake hands for twelve seconds, and the case changes hands.</summary>
    private static ClassicLevel HandOver()
    {
        var square = Sets.CafeSquare;
        return new(square, square.GalleryRoof, Sky.Noon)
        {
            Heading = "The Hand-Over",
            Description =
                "Our man will sell a briefcase to a buyer in a white suit. Hold your fire until they have shaken on the deal, and then shoot the buyer.",
            Order = "Hold your fire until the deal is done",
            Story = stage =>
            {
                // Every place in the deal is measured along this one heading. The buyer comes from
                // -13 to -0.45 and the seller from 8 to 0.45, so they stop 0.9 apart, with 12.55
                // and 7.55 to walk.
                var meeting = square.WestMeeting.Ahead(3).Turned(-90);
                // The order is relied on below: goals[0] places the trigger, and goals[1] is the
                // mark whose appearance sends the seller away. The second must start hidden, or
                // that condition would hold from the outset.
                SceneObject[] goals =
                [
                    stage.Mark("Meeting", meeting.Ahead(-0.45f)),
                    stage.Mark("Café", square.CafeDoor.Step(5, 14)).Hidden(),
                ];
                var buyer = stage.Target(
                    Outfit.Suit(Palette.White).With(Eyewear.Sunglasses),
                    meeting.Ahead(-13),
                    carrying: Prop.Briefcase
                );
                var seller = stage.Innocent(
                    Outfit.Coat(Palette.Navy),
                    meeting.Ahead(8).Turned(180),
                    carrying: Prop.Briefcase
                );
                buyer.Bears(Tags.Civilian).AtPace(1.2f).Seeks(goals);
                seller.Walks(meeting.Ahead(0.45f));

                // The radius is tiny, so the volume covers little more than the buyer's mark. The
                // seller's own stopping place, 0.9 away, lies well outside it.
                var volume = stage.Trigger("Meeting", goals[0].Position, radius: 0.02f);
                volume.Add(new level_5_failed { civil1 = buyer, civil2 = seller });
                // Both men carry a briefcase from the start, but the buyer's is hidden here, so
                // only the seller's is seen before the exchange. The null-forgiving lookups rest
                // on the carrying arguments above: take one away and there is no case to find.
                volume.Add(
                    new level_5
                    {
                        civilians = [buyer, seller],
                        animate = [buyer.Anim, seller.Anim],
                        brief_case = [seller.Person[Prop.Briefcase]!, buyer.Person[Prop.Briefcase]!.Hidden()],
                        goal = goals,
                    }
                );
                // The flag is a static member of level_5_failed, which is why the lambda can be
                // static and needs no reference to the instance added above. It belongs to the
                // type and not to this one volume.
                stage.SpareUntil(buyer, static () => level_5_failed.check, "Now: the buyer in the white suit");
                // The Café mark serves as a signal as well as a goal: once it is shown, the seller
                // leaves by the east exit.
                stage.When(() => goals[1].IsShown, () => seller.Walks(square.EastExit));
                stage.Focus = meeting;
                stage.StreetLife(strolling: 0);
                stage.Strollers(square.ShopFronts, 3);
            },
        };
    }

    /// <summary>Each twin stands in a group of three, and once alarmed runs about the forecourt.</summary>
    private static ClassicLevel Twins()
    {
        var house = Sets.GovernmentHouse;
        return new(house, house.HotelRoof, Sky.Sunset)
        {
            Heading = "The Twins",
            Description =
                "The Karr twins are at a reception on the forecourt, one in each group. Both wear blue suits. Shoot the two of them, and nobody else.",
            Order = "Both men in blue suits",
            Story = stage =>
            {
                // Each call creates three actors, one of them a target, so the level has two
                // targets. The script below needs all six and has to come after both calls.
                var (west, east) = (Group(side: 1), Group(side: -1));
                stage.Script(
                    new level_6_failed
                    {
                        civil_blue = west.Blue,
                        civil_red = west.Red,
                        civil_green = west.Green,
                        civil_blue1 = east.Blue,
                        civil_red1 = east.Red,
                        civil_green1 = east.Green,
                    }
                );
                stage.Focus = house.Forecourt;
                // Index pairs each sentry post with its number, counted from zero, and that number
                // picks the wearer, so neighbouring soldiers are not given the same one.
                foreach (var (i, post) in house.Sentries.Index())
                    stage.Innocent(Outfit.Soldier.OnWearer(i), post, Activity.Guard, Prop.Rifle);
                stage.StreetLife(standing: 0, sitting: 3, strolling: 2);

                (Actor Blue, Actor Red, Actor Green) Group(int side)
                {
                    // The side is 1 or -1, which puts the group's middle at 5.5 or -5.5, 11 apart
                    // in all. Any other value would also shift the wearer numbers below.
                    var middle = house.Forecourt.Step(5.5f * side, -2);
                    var (places, exit) = (stage.Circle(middle, 3), stage.ExitNear(middle));
                    // The two points lie on either side of the group, 9 ahead and 3 behind, so the
                    // twin's run covers 12 from end to end and passes through the middle.
                    var blue = stage
                        .Target(Outfit.Suit(Palette.Blue).With(Whiskers.Beard), places[0])
                        .FleesRound(middle.Ahead(9), middle.Ahead(-3));
                    // With the next line this gives wearers 2 and 3 to side 1, and 0 and 1 to side
                    // -1, so none of the four guests shares a number.
                    var red = stage.Innocent(Outfit.Dress(Palette.Red).OnWearer(side + 1), places[1]).FleesTo(exit);
                    var green = stage.Innocent(Outfit.Suit(Palette.Green).OnWearer(side + 2), places[2]).FleesTo(exit);
                    stage.TalkUntilShotAt(middle, blue, red, green);
                    return (blue, red, green);
                }
            },
        };
    }

    /// <summary>A motorcyclist stops at the crossing for nine seconds, to take a message from our informer.</summary>
    private static ClassicLevel Courier()
    {
        var street = Sets.HighStreet;
        return new(street, street.Footbridge, Sky.Morning)
        {
            Heading = "The Courier",
            Description =
                "The gang’s courier is coming down the street on a motorbike. Our informer will stop him at the crossing. Shoot the rider before he is off again.",
            Order = "The rider in the yellow helmet",
            FailText = "The courier got away.",
            Story = stage =>
            {
                var halt = street.MainRoad.Oncoming.Beside(street.WestKerb).Step(1.2f, 0);
                var bike = stage.Park(VehicleKind.Motorbike, Palette.Red, halt.Ahead(-62));
                // Speeding up to 4.5 at a rate of 2 takes 2.25 seconds. If the bike brakes at the
                // same rate, its 62 units take 62 / 4.5 + 2.25, or about 16 seconds. That leaves
                // some nine of the 25 before it is sent on, so a change to the speed, the distance
                // or the timer alters the halt.
                var engine = bike.Object.Add(
                    new Navigator
                    {
                        TurningRadius = 1,
                        Speed = 4.5f,
                        Acceleration = 2,
                        Destination = halt,
                    }
                );
                var rider = stage.Target(
                    Outfit.Jacket(Palette.Black).With(Headwear.CrashHelmet, Palette.Yellow),
                    halt,
                    Activity.Ride
                );
                rider.SitsIn(bike).Bears(Tags.CivilEnemy, height: 0.2f);
                var informer = stage.Innocent(Outfit.Coat(Palette.Tan), street.WestKerb, Activity.Talk);

                // The new destination lies beyond the escape point at 22, so the bike is still
                // under way when it passes there, roughly six seconds after setting off.
                stage.After(25, () => engine.Destination = halt.Ahead(45));
                // The timer above is not cancelled when the rider dies, and may still change the
                // destination. It leaves this separate flag alone.
                stage.When(() => rider.IsDead, () => engine.IsHalted = true);
                stage.EscapePoint(halt.Ahead(22)).Add(new level_21_fail { looch = rider, civil_man = informer });
                stage.StreetLife(strolling: 2, cars: 1);
            },
        };
    }

    /// <summary>Three robbers talk over their loot. The first shot starts a long run across the park.</summary>
    private static ClassicLevel ShareOut()
    {
        var park = Sets.Park;
        return new(park, park.EastRoof, Sky.Sunset)
        {
            Heading = "The Share-Out",
            Description =
                "Three masked robbers are sharing out their loot by the pond. Shoot all three. At your first shot they will run for their van, and stop only once for breath.",
            Order = "All three robbers",
            FailText = "A robber reached the van.",
            Story = stage =>
            {
                var (loot, van) = (park.Crossroads.Step(33, 0), park.CarStand.Ahead(-22));
                // Zip pairs each colour with the place of the same number. ToList is essential:
                // the query is lazy and its selector creates actors, so without a list each pass
                // over it would put another gang on the stage.
                var gang = new[] { Palette.Red, Palette.Blue, Palette.Green }
                    .Zip(
                        stage.Circle(loot, 3, radius: 1.1f),
                        (colour, place) => stage.Target(Outfit.Hoodie(colour).With(Headwear.Mask), place)
                    )
                    .ToList();
                foreach (var (i, robber) in gang.Index())
                {
                    // The first stops are at 0, 2 and 4, so the three do not crowd onto one spot
                    // while they get their breath.
                    robber.Bears(Tags.CivilEnemy).FleesTo(park.Crossroads.Step(2 * i, 0));
                    // Each robber has his own condition and his own six-second rest, counted from
                    // his own arrival. The loop variable is fresh on each turn, so each lambda
                    // keeps its own man.
                    stage.When(
                        () => robber.HasArrived,
                        () => stage.After(6, () => robber.Walks(park.Crossroads.Step(-36, 0), van.Step(1.9f, 0)))
                    );
                }

                StoryProps.MoneySack.Place(loot, parent: stage.Root);
                stage.Park(VehicleKind.Van, Palette.Gunmetal, van);
                stage.TalkUntilShotAt(loot, gang[0], gang[1], gang[2]);
                // This repeats the last waypoint of the run, 1.9 to the side of the van's own
                // spot. Change both together.
                stage
                    .EscapePoint(van.Step(1.9f, 0))
                    .Add(
                        new level_20_failed
                        {
                            civil_red = gang[0],
                            civil_blue = gang[1],
                            civil_green = gang[2],
                        }
                    );
                stage.StreetLife(standing: 4, sitting: 3, strolling: 0);
                stage.Strollers(park.DrivePavement, 2);
            },
        };
    }
}
