/*
 * Defines the two levels fought at Government House, and the wreckage and dead guards that dress
 * them. Both stories place their cast first and then arm triggers that wait on the clock or on the
 * state of a character. Each also keeps its leader hidden from the start: the van's script is
 * handed the first one, while a trigger in the story itself brings out the second. Insurgent and
 * FallenSentries serve both levels, and Ruins only the second.
 */
namespace Torvane.Content;

// Missions 48 and 49: the fight for Government House.
public static partial class CampaignLevels
{
    /// <summary>
    /// The number tells the men apart. Callers give each man of a level his own, such as 0 to 4 for
    /// the five soldiers of OccupiedCity.
    /// </summary>
    private static Outfit Insurgent(int wearer) =>
        Outfit.Fatigues(Palette.Charcoal).With(Headwear.Mask).OnWearer(wearer);

    /// <summary>Four men lay bombs along both wings. A van comes in through the gate with the man who will set them off.</summary>
    private static CampaignLevel BruteForce()
    {
        var palace = Sets.GovernmentHouse;
        return new(palace, palace.MinistryRoof, Sky.Sunset)
        {
            Briefing =
                "Two kneel at each wing, and their leader is coming by van. You have a minute. A red barrel kills all near it.",
            TargetLine = "Four bombers and their leader",
            FailText = "You shot one of the people you were there to protect.",
            WinText = "THE GOVERNMENT STANDS!",
            Story = stage =>
            {
                foreach (var (i, wall) in palace.WallSpots.Index())
                {
                    // The man is 0.4 behind the wall spot and the bomb 0.25 ahead of it, so he
                    // kneels 0.65 from what he is laying.
                    stage.Criminal(Insurgent(i)).At(wall.Ahead(-0.4f)).Doing(Activity.Plant);
                    StoryProps.Bomb.Place(wall.Ahead(0.25f), Compass.South, stage.Root);
                }
                stage.Barrel(palace.WallSpots[0].Step(3, -1));

                var stop = palace.Forecourt.Ahead(-4);
                var leader = stage
                    .Criminal(Outfit.Coat(Palette.Maroon).With(Whiskers.Beard).Scowling(), carrying: Prop.Detonator)
                    .At(stop.Step(-1.7f, 1.5f))
                    .Patrols(stop.Step(-6, 0), stop.Step(-6, 9));
                // He has to exist now because the van's script takes him as its target, but he
                // must not be seen before the van arrives. This story never shows him itself.
                leader.Object.Hide();
                var van = stage.Park(VehicleKind.Van, Palette.Black, palace.Gate.Ahead(9).Turned(180).OnRoad);
                van.Object.Add(new Navigator { TurningRadius = 3, Acceleration = 4 });
                // Added disabled so that the van waits outside the gate. The timer below enables
                // it 4 seconds into the level.
                var drive = van.Object.Add(
                    new BossCarScript
                    {
                        stop1 = stage.Mark("Drop-off", stop),
                        target = leader,
                        Enabled = false,
                    }
                );
                stage.At(4, () => drive.Enabled = true);
                // Tied to his appearing and not to a time, so the door opens with him however long
                // the drive takes.
                stage.When(() => leader.Object.IsShown, van.Doors[1].Open);

                stage.BombClock();
                FallenSentries(stage);
                stage.Bystanders(palace.StepsFoot.Row(5, 2.2f), count: 5, doing: Activity.Nervous);
                stage.BriefOn(stage.Mark("East wing", palace.WallSpots[2].Step(3, 0)), span: 1.4f);
            },
        };
    }

    /// <summary>
    /// The enemy holds the palace by night, with the cabinet kneeling on its carpet. When his five soldiers are dead, or
    /// his helicopter is ready, their general comes out and runs for it.
    /// </summary>
    private static CampaignLevel OccupiedCity()
    {
        const double helicopterReadyAt = 75;
        var palace = Sets.GovernmentHouse;
        return new(palace, palace.HotelRoof, Sky.Morning)
        {
            Briefing =
                "Five soldiers hold the palace, and partners avenge each other. Then their general will run for his helicopter.",
            TargetLine = "Five soldiers, and then the general",
            FailText = "You shot a hostage, and the city's last hope with him.",
            WinText = "THE CITY IS FREE!",
            Story = stage =>
            {
                // ToList makes the soldiers once. Left as a lazy query, each later use of roof[0]
                // or steps[0] would cast another soldier instead of finding the same one.
                var roof = palace.WestRoof.Row(2, 7).Select((post, i) => Soldier(i).At(post)).ToList();
                // Numbers go on from the two men on the roof, so these start at 2.
                var steps = palace.GuardPosts.Select((post, i) => Soldier(2 + i).At(post)).ToList();
                Soldier(4).Patrols(palace.ForecourtPatrol.Points);
                // Takes the two roof men and the first two at the guard posts, each with his own
                // muzzle tween. The fifth soldier, on patrol, has no part in it. Fewer than two
                // guard posts would make steps[1] throw.
                stage.UnderFire(
                    new Level29Work
                    {
                        Blue = roof[0],
                        Black = roof[1],
                        White = steps[0],
                        BlackBald = steps[1],
                        BlueMuzzle = roof[0].MuzzleTween(),
                        BlackMuzzle = roof[1].MuzzleTween(),
                        WhiteMuzzle = steps[0].MuzzleTween(),
                        BlackBaldMuzzle = steps[1].MuzzleTween(),
                    }
                );
                stage.Barrel(palace.WestRoof.Ahead(-0.6f));

                stage.Park(VehicleKind.Helicopter, Palette.Olive, palace.Lawn);
                var general = stage
                    .Criminal(
                        Outfit.Coat(Palette.White).With(Headwear.PeakedCap, Palette.Red).With(Whiskers.Moustache),
                        Prop.Pistol
                    )
                    .At(palace.MainDoor)
                    .Tough()
                    .EscapesAt(palace.StepsFoot, palace.Forecourt.Ahead(9), palace.Lawn.Step(-2, 1));
                // Created with the others but hidden until the trigger below. He counts as a
                // target meanwhile, which is why that trigger looks for one left and not for none.
                general.Object.Hide();
                // Whichever comes first brings him out. With five soldiers and the general there
                // are six targets, so one left means that the soldiers are dead; otherwise he
                // comes once 75 seconds have passed.
                stage.When(
                    () => EnemyCounter.TargetsLeft == 1 || stage.Elapsed > helicopterReadyAt,
                    () =>
                    {
                        Audio.Play(Sounds.Alarm);
                        general.Object.Show();
                        // Started only after he is shown, so that he does not run while unseen.
                        general.Mind.run_fun();
                    }
                );

                Colour[] suits = [Palette.Navy, Palette.Grey, Palette.Maroon, Palette.Tan];
                // Zip stops at the shorter list. Four suits meet a row of four places, 3 apart, so
                // a fifth hostage needs a longer row as well as another suit.
                foreach (var (suit, place) in suits.Zip(palace.Forecourt.Ahead(-5).Row(4, 3)))
                    stage.Innocent(Outfit.Suit(suit)).At(place).Doing(Activity.Kneel);
                Ruins(stage);
                stage.BriefOn(stage.Mark("Palace", palace.StepsFoot), span: 5);

                // Leaves out the place and returns the role, so that each caller can add a fixed
                // post or a patrol.
                Role Soldier(int wearer) => stage.Criminal(Insurgent(wearer), Prop.Rifle).Doing(Activity.Guard);
            },
        };
    }

    /// <summary>What the taking of the palace has left: burning cars, dead sentries and the occupiers' own vehicles.</summary>
    private static void Ruins(Stage stage)
    {
        var palace = Sets.GovernmentHouse;
        foreach (
            var wreck in (Spot[])
                [palace.MediaVanStand.Turned(15), palace.CarStand.Turned(-25), palace.Gate.Step(16, 4).Turned(110)]
        )
        {
            stage.Park(VehicleKind.Saloon, Palette.Iron, wreck).Doors[0].Open();
            // The spot was turned before this step ahead, so the fire sits 1.3 towards the front
            // of each car whichever way it points, and 0.9 up.
            Effects.Fire.Spawn(wreck.Ahead(1.3f).AtHeight(0.9f), Quaternion.Identity);
        }
        FallenSentries(stage);
        stage.Park(VehicleKind.Truck, Palette.Olive, palace.CarStand.Step(-7, 38));
        // The van's start is found from the point of the avenue beside the gate, moved back by 40,
        // so it has to drive up before it passes the palace.
        stage.Patrol(
            VehicleKind.Van,
            Palette.Olive,
            palace.Avenue,
            palace.Avenue.Beside(palace.Gate).Ahead(-40),
            speed: 22
        );
    }

    /// <summary>The palace's sentries, each dead at his post.</summary>
    private static void FallenSentries(Stage stage)
    {
        // The index varies the wearer from post to post, and comes out the same in both levels
        // because both use this list.
        foreach (var (i, post) in Sets.GovernmentHouse.Sentries.Index())
            stage.Corpse(Outfit.Soldier.OnWearer(i), post);
    }
}
