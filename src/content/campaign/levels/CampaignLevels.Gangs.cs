/*
 * Builds five campaign levels as data plus a delegate. Each method picks a set, a perch and a sky
 * at once, but its people, props and timers come into being when the level's Story is called with
 * a stage. Within a Story the roles are cast before the work object or condition that refers to
 * them, because these take hold of the finished roles. Timers and conditions registered through
 * AfterFirstKill, When and At then carry the action on after the Story has returned.
 */
namespace Torvane.Content;

// Missions 21 to 25: gangs, and targets who give only one chance.
public static partial class CampaignLevels
{
    /// <summary>Three plotters confer over a holdall by the pond. The survivors of the first shot lose their nerve.</summary>
    private static CampaignLevel ThreePlotters()
    {
        var park = Sets.Park;
        return new(park, park.MuseumRoof, Sky.Night)
        {
            Briefing =
                "They stand round a holdall near the pond, and will part in 40 seconds. The first shot will scatter them.",
            TargetLine = "Three plotters by the pond",
            Story = stage =>
            {
                // Turning toward the perch's eye and then by 180 leaves the spot facing away from
                // the perch, wherever that is. The holdall, the ring of men and the briefing mark
                // share this one spot, so moving it moves the whole scene.
                var centre = park.PondSide.Step(-6, -5).Toward(stage.Perch.Eye).Turned(180);
                StoryProps.Holdall.Place(centre, 0, stage.Root);
                Outfit[] outfits =
                [
                    Outfit.TShirt(Palette.Maroon).With(Physique.Heavy),
                    Outfit.Jacket(Palette.Black),
                    Outfit.Shirt(Palette.Blue),
                ];
                // Zip pairs outfits and places by index and stops at the shorter list, so a fourth
                // outfit would also need a ring of four. ToList matters because the query is lazy:
                // without it, reading the men again would cast them again. The order fixes who is
                // who below: men[0] is the heavy one in maroon, men[1] wears black and men[2]
                // blue.
                var men = outfits
                    .Zip(
                        centre.Ring(3, 1.3f),
                        (outfit, place) =>
                            stage
                                .Criminal(outfit.Scowling())
                                .At(place)
                                .Doing(Activity.Talk)
                                .EscapesAt(park.Lawn, park.PavilionDoor)
                    )
                    .ToList();
                // Both onlookers are taken by index in the work object, so the count must not fall
                // below 2.
                var couple = stage.Bystanders(
                    park.Crossroads.Step(12, 1).Ring(2, 0.6f),
                    count: 2,
                    doing: Activity.Talk
                );
                // The work object is kept because the first kill has to call its DoAnimation.
                // TimeToFailLevel repeats the 40 seconds promised in the briefing, so change the
                // two together.
                var script = stage.Script(
                    new Level21Work
                    {
                        Fat = men[0],
                        Black = men[1],
                        Blue = men[2],
                        Ch1 = couple[0],
                        Ch2 = couple[1],
                        PathFor1Ch = stage.Signal(
                            "Onlookers' path",
                            () => couple.ForEach(onlooker => onlooker.Mind.run_fun())
                        ),
                        TimeToFailLevel = 40,
                    }
                );
                // Two delays run from the same first kill: the script's animation at 0.2 and the
                // rules' run_fun at 4, which leaves 3.8 seconds between them.
                stage.AfterFirstKill(0.2, script.DoAnimation);
                stage.AfterFirstKill(4, stage.Rules.run_fun);
                stage.BriefOn(stage.Mark("Plot", centre));
                stage.StreetLife(standing: 0, strolling: 3);
                stage.Bystanders(park.Standing.Skip(2), count: 4, doing: Activity.Talk);
            },
        };
    }

    /// <summary>The boss's car pulls up before the bank and lets out a gangster, who walks to the exchange.</summary>
    private static CampaignLevel DropOff()
    {
        var bank = Sets.BankFront;
        return new(bank, bank.EastRoof, Sky.Noon)
        {
            Briefing =
                "Wait for a black car to stop in front of the bank. Whoever gets out must not reach the exchange.",
            TargetLine = "The man who leaves the black car",
            Story = stage =>
            {
                var car = new Vehicle(VehicleKind.Saloon, Palette.Black, stage.Root);
                stage.Drives(car, bank.Avenue.Oncoming.Loop);
                stage.Innocent(Outfit.Suit(Palette.Charcoal).With(Headwear.PeakedCap)).SitsIn(car);
                // The car starts out hidden with its driver already seated, and is handed to the
                // work object below together with a time of 0.5.
                car.Object.Hide();

                var gangster = stage
                    .Target(Outfit.Suit(Palette.Maroon).With(Eyewear.Sunglasses))
                    .At(bank.CarStand)
                    .Awaits(bank.StepsFoot.Ahead(2), bank.ExchangeDoor)
                    .Stops()
                    .EscapesAt(bank.ExchangeDoor);
                // He must be hidden before the story ends, since the condition below takes his
                // being shown as the cue to get out. Left visible, he would set off Alight at the
                // start. can_run stays false until Alight has brought him out of the car.
                gangster.Object.Hide();
                gangster.Mind.can_run = false;
                stage.When(() => gangster.Object.IsShown, Alight);
                stage.Script(
                    new Level22Work
                    {
                        RealTarget = gangster.Mind,
                        TargetCar = car.Object,
                        TimeToEnableCar = 0.5f,
                        TimeToEnableTarget = 7.9f,
                    }
                );
                stage.BriefOn(stage.Mark("Kerb", bank.CarStand), span: 4);
                // Street life adds no cars of its own here. The two others come from Traffic on
                // the avenue itself, while the black car keeps to the Oncoming loop.
                stage.StreetLife(cars: 0);
                stage.Traffic(bank.Avenue, cars: 2);

                void Alight()
                {
                    car.Doors[3].Open();
                    gangster.StepsOut(car.Doors[3]);
                    gangster.Mind.can_run = true;
                    // At takes a moment on the stage's clock and not a delay, hence the sum: if he
                    // appears at 8, the door shuts at 9.8.
                    stage.At(stage.Elapsed + 1.8, car.Doors[3].Close);
                }
            },
        };
    }

    /// <summary>A bomber walks through the palace gate toward the audience of a speech. Only a head shot spares them.</summary>
    private static CampaignLevel Bomber()
    {
        var palace = Sets.GovernmentHouse;
        return new(palace, palace.CourtRoof, Sky.Noon)
        {
            Briefing =
                "He is walking toward the minister's audience. Shoot him in the head: a body shot sets off his vest.",
            TargetLine = "The bomber: head shot only",
            FailText = "His vest went off. Only a head shot, in time, could stop him.",
            Story = stage =>
            {
                stage.NeedsHeadShots(1);
                // The aisle is the end of his walk, the place he flees to and the centre of the
                // distance check, so walking and fleeing both lead him to the same losing
                // condition.
                var aisle = palace.StepsFoot.Ahead(7);
                var bomber = stage
                    .Target(Outfit.Shirt(Palette.Khaki).WithBombVest().Scowling(), carrying: Prop.Detonator)
                    .Walks(palace.Gate.Step(30, 3), palace.Gate.Ahead(2), aisle)
                    .Stops()
                    .FleesTo(aisle);
                // Death does not set off the blast by itself. This prepares a signal that spawns
                // it and hands that signal to a component on the body. Explode reads the position
                // when the signal is raised, so the blast appears where the corpse then lies.
                bomber.OnDeath = corpse =>
                {
                    var blast = stage.Signal("Blast", () => Explode(corpse.Root), corpse.Root);
                    corpse.Root.Add(new Level23BodyHitBlastOnRagdoll { Blast = blast });
                };
                // IsAlive keeps a man shot on the very spot from losing the level this way. The
                // distance allows for his not standing on the exact point: 0.8 from the aisle
                // triggers it, 0.9 does not.
                stage.When(
                    () => bomber.IsAlive && Vector3.Distance(bomber.Object.Position, aisle) < 0.9f,
                    () =>
                    {
                        // He does not get away: he reaches the audience, and the level is lost to his vest.
                        Explode(bomber);
                        Gun.instance?.failed_by_any_mean();
                    }
                );

                stage.Innocent(Outfit.Suit(Palette.Navy).Elderly()).At(palace.Podium).Doing(Activity.Talk).FleesTo();
                stage.Bystanders(palace.Audience, count: 10, doing: Activity.Sit);
                stage.StreetLife(standing: 4, sitting: 0, strolling: 2);
            },
        };

        static void Explode(SceneObject at) => Effects.Explosion.Spawn(at.Position + Vector3.Up, Quaternion.Identity);
    }

    /// <summary>Four gangsters loiter by the loading dock, and leave under the viaduct at the far end of the lane.</summary>
    private static CampaignLevel FourGangsters()
    {
        var alley = Sets.BackAlley;
        return new(alley, alley.TenementRoof, Sky.Sunset)
        {
            Briefing =
                "They wear red bandanas. When the first falls, the rest will run left along the lane to the viaduct.",
            TargetLine = "Four gangsters in red bandanas",
            Story = stage =>
            {
                // AtHeight(0) takes the dock's own height out first, so the men, the barrel and
                // the mark measured from this corner start from height 0.
                var corner = alley.Dock.AtHeight(0).Step(5.5f, 6);
                // This array is read with the row's index, so a row longer than four would need
                // more colours or throw.
                Colour[] colours = [Palette.White, Palette.Black, Palette.Denim, Palette.Olive];
                foreach (var (i, place) in corner.Row(4, 1.8f).Index())
                {
                    var outfit = Outfit.TShirt(colours[i]).With(Headwear.Bandana, Palette.Red).Scowling();
                    // The first two turn by 50 and the last two by -50, and talkers alternate with
                    // listeners. Their leaving times are staggered: man 0 has 30 and man 3 has 33.
                    stage
                        .Criminal(outfit)
                        .At(place.Turned(i < 2 ? 50 : -50))
                        .Doing(i % 2 == 0 ? Activity.Talk : Activity.Listen)
                        .LeavesAfter(30 + i, alley.ViaductExit);
                }
                stage.Barrel(corner.Step(-4.6f, 0));
                stage.Script(new Level24Work());
                stage.BriefOn(stage.Mark("Corner", corner), span: 1.2f);
                stage.StartFacing(alley.Brazier);
                stage.StreetLife(standing: 2, sitting: 2, strolling: 0, cars: 1);
                stage.Strollers(alley.ScrapYardPavement, 2);
            },
        };
    }

    /// <summary>A double agent crosses the square with his bodyguard. Whichever outlives the other runs for it.</summary>
    private static CampaignLevel Bodyguard()
    {
        var square = Sets.CafeSquare;
        return new(square, square.BakeryRoof, Sky.Sunset)
        {
            Briefing = "He wears white, and the big man behind him is his guard. Neither may leave the square alive.",
            TargetLine = "The agent and his bodyguard",
            Story = stage =>
            {
                var start = square.WestMeeting.Step(13, 1);
                // Both men take these later points and differ in the first alone, so a change of
                // route here keeps them together.
                Vector3[] way = [square.Fountain.Ahead(3), square.EastLane];
                stage.Criminal(Outfit.Suit(Palette.White).Elderly()).Fearless().Leaves([start, .. way]);
                // His start is measured from the agent's, so moving start moves the pair, and the
                // offset keeps them from standing in the same place.
                stage
                    .Criminal(Outfit.Suit(Palette.Black).With(Physique.Heavy).With(Eyewear.Sunglasses), Prop.Pistol)
                    .Fearless()
                    .Leaves([start.Step(2.4f, 0.5f), .. way]);
                stage.Script(new Level25Work());
                stage.StreetLife(standing: 4, strolling: 3);
            },
        };
    }
}
