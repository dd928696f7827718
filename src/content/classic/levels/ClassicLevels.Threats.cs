/*
 * Builds the levels in which the wanted person is armed. Each Story places the gunman, gives him
 * his route, and hands him to the scripts that watch for the shot or for failure. Two of the
 * levels end with the gun turned on the player through stage.ShootsPlayer: one after a fixed
 * delay, the other three seconds after the gunman gets to the car park. The mugging instead opens
 * on a second camera, which is passed to its shot script along with the player's own.
 */
namespace Torvane.Content.Classic;

// Someone has a gun, and means to use it.
public static partial class ClassicLevels
{
    /// <summary>The level opens on a close view of a mugging, until the victim breaks away.</summary>
    private static ClassicLevel Mugging()
    {
        var alley = Sets.BackAlley;
        return new(alley, alley.IceWorksRoof, Sky.Noon)
        {
            Heading = "Hands Up",
            Description =
                "A mugger in a cap is holding up a man with a bag behind the club. Once the man has broken away, shoot the mugger.",
            Order = "The mugger in the yellow cap",
            Story = stage =>
            {
                // The ring's first place is the mugger's and the second his victim's, 1.1 from the
                // centre. That centre, 2.5 out from the back door, is also where the close camera
                // looks.
                var pair = alley.BackDoor.Ahead(2.5f).Turned(-90).Ring(2, 1.1f);
                var cap = stage.Target(
                    Outfit.Hoodie(Palette.Grey).With(Headwear.Cap, Palette.Yellow).Scowling(),
                    pair[0],
                    Activity.Aim
                );
                var bag = stage.Innocent(Outfit.Jacket(Palette.Teal).Elderly(), pair[1], Activity.Nervous, Prop.Bag);
                cap.FleesRound(alley.Brazier.Step(3, 0), alley.Lot, alley.BackDoor.Ahead(1));
                bag.FleesTo(alley.WallFoot.Step(3, -1.5f));

                // The camera is set at a height of 1.8 and aimed at 1.4 above the centre of the
                // pair. If the two are moved, the aim must be moved with them, as it is worked out
                // separately.
                var close = stage.CutCamera(
                    alley.Lot.Step(3, 4).AtHeight(1.8f),
                    alley.BackDoor.Ahead(2.5f).AtHeight(1.4f)
                );
                // The position is read once, during set-up, so the earshot is centred on where the
                // mugger first stands and not on where he runs.
                stage
                    .Earshot(cap.Position)
                    .Add(
                        new bullet_trigger_level3
                        {
                            anim1 = cap,
                            anim2 = bag,
                            player = stage.Rig.Look.FPSmain,
                            cam = close,
                        }
                    );
                stage.Script(new level_3_failed { civil_cap = cap, civil_beg = bag });
                stage.Bystanders(alley.Brazier.Ahead(1).Ring(2, 1.1f), 2, Activity.Talk);
                stage.Traffic(alley.Lane, 1);
            },
        };
    }

    /// <summary>A gunman draws on the cinema's queue, runs to the car park, and turns on the player there.</summary>
    private static ClassicLevel CinemaQueue()
    {
        var street = Sets.HighStreet;
        return new(street, street.PharmacyRoof, Sky.Sunset)
        {
            Heading = "The Matinée",
            Description =
                "A man in a black coat is walking up to the cinema’s queue with a pistol in his pocket. Shoot him before he turns it on you.",
            Order = "The man in the black coat",
            FailText = "He shot first.",
            Story = stage =>
            {
                // The gunman walks to this spot and the queue's trigger is placed on it, so both
                // follow if it is moved.
                var stand = street.CinemaDoor.Step(-5.5f, 0.6f);
                var gunman = stage.Target(
                    Outfit.Coat(Palette.Black).Scowling(),
                    stand.Step(-26, 0).Turned(90),
                    carrying: Prop.Pistol
                );
                // He starts 26 from the stand, about twenty seconds away at a pace of 1.3. Walks
                // gives the approach to the queue, and FleesTo the car park where his second act
                // begins.
                gunman.Bears(Tags.CivilEnemy).AtPace(1.3f).Walks(stand).FleesTo(street.CarPark);
                // The spread runs the query once and stores the four people, so each draws one
                // outfit from the crowd and the script gets the same actors that stand on the
                // stage.
                SceneObject[] queue =
                [
                    .. street
                        .CinemaDoor.Ahead(0.4f)
                        .Ring(4, 1.1f)
                        .Select(place =>
                            stage.Innocent(stage.Crowd.Next(), place, carrying: Prop.Phone).FleesTo(street.NorthExit)
                        ),
                ];

                // The script takes the gun as well as the man, so he must be created with a pistol
                // for there to be one to pass.
                stage
                    .Trigger("Queue", stand)
                    .Add(
                        new level_4_failed
                        {
                            civil = queue,
                            civil_enemy = gunman,
                            gun = gunman.Gun,
                        }
                    );
                // He has two destinations, the queue and the car park, so the test names the car
                // park itself and does not ask merely whether he has arrived. The distance counts
                // height too, and must fall below half a unit. The player then has three more
                // seconds.
                stage.When(
                    () => Vector3.Distance(gunman.Position, street.CarPark) < 0.5f,
                    () => stage.After(3, () => stage.ShootsPlayer(gunman))
                );
                stage.StreetLife(standing: 0, sitting: 5, strolling: 0, cars: 1);
                stage.Strollers(street.WestPavement, 2);
            },
        };
    }

    /// <summary>A rival paces the bank's roof, and finds the player after half a minute.</summary>
    private static ClassicLevel Marksman()
    {
        var bank = Sets.BankFront;
        return new(bank, bank.WestRoof, Sky.Sunset)
        {
            Heading = "The Other Marksman",
            Description =
                "A hired rifle is pacing the roof of the bank, and he is looking for you. You have half a minute to shoot him first.",
            Order = "The marksman on the bank’s roof",
            FailText = "He found you first.",
            Story = stage =>
            {
                // The beat runs between 26 and 29 along the roof. At a pace of 0.7 each length of
                // 3 takes a little over four seconds, which sets how often he turns.
                var post = bank.BankRoof.Step(26, 0);
                var rival = stage.Target(
                    Outfit.Fatigues(Palette.Charcoal).With(Headwear.Beanie, Palette.Red),
                    post,
                    Activity.Guard,
                    Prop.SniperRifle
                );
                rival.AtPace(0.7f).Patrols(post.Step(3, 0), post);
                stage.Script(new level_7_failed { civil = rival });
                // The delay runs from set-up and takes no account of where he is on his beat. It
                // matches the half minute given in the description, so change both together.
                stage.After(30, () => stage.ShootsPlayer(rival));
                stage.StreetLife();
            },
        };
    }
}
