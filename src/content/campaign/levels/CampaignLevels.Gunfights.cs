/*
 * Builds four levels in which several roles are cast and then handed to one work object that
 * follows the fight. The first passes its object to Script; the other three pass theirs to
 * UnderFire. Each Story runs when it is given a stage, and its order matters: cast the men,
 * prepare what hangs on them, such as triggers and holsters, then build the work object from
 * these. Local functions cast men who share a behaviour, and Vorsk's outfit serves both levels he
 * appears in.
 */
namespace Torvane.Content;

// Missions 26 to 29: enemies who come in company, and most of whom shoot back.
public static partial class CampaignLevels
{
    private const string BanditsBoss = "Boss";

    /// <summary>Dask waits by the bandstand. Whoever stops to talk to him is the buyer, and dies with him.</summary>
    private static CampaignLevel Dask()
    {
        var park = Sets.Park;
        return new(park, park.MansionsRoof, Sky.Morning)
        {
            Briefing =
                "Dask wears a teal coat. Hold your fire until his buyer stops to talk to him, then take them both.",
            TargetLine = "Dask, and whoever joins him",
            Story = stage =>
            {
                var meeting = park.Crossroads.Step(-1, -17).Turned(-90);
                // Shared by both men, so Dask and his buyer flee by the same way, and the buyer's
                // walk continues along it too.
                Vector3[] away = [park.Crossroads, park.Crossroads.Step(-28, 0), park.PavilionDoor];
                var dask = stage
                    .Criminal(Outfit.Coat(Palette.Teal).With(Eyewear.Glasses), carrying: Prop.Briefcase)
                    .At(meeting)
                    .Doing(Activity.Listen)
                    .Awaits(away)
                    .Stops()
                    .EscapesAt(away);
                // The escape route is part of his walk, so he would go on along it if nothing held
                // him at the meeting. The stop trigger is there for that: centred 0.7 ahead of the
                // meeting with a radius of 0.5, it covers 0.2 to 1.2, and his waypoint at 0.8 lies
                // inside it.
                var buyer = stage
                    .Suspect(Outfit.Suit(Palette.Brown).With(Headwear.Hat, Palette.Tan))
                    .Walks([meeting.Ahead(17), meeting.Ahead(0.8f), .. away])
                    .Stops()
                    .EscapesAt(away);
                buyer.Object.Add(new StopManForLevel26());
                var stop = stage.Trigger(Names.StopCube, meeting.Ahead(0.7f), radius: 0.5f);
                // His flight begins inside the trigger, so the trigger is put away as soon as he
                // runs. Left in place, it could halt him again.
                stage.When(() => buyer.Mind.run, stop.Hide);
                stage.Script(new Level26Work { RealTarget1 = dask.Mind, RealTarget2 = buyer.Mind });
                // The walkers come from the two calls below, on chosen paths, so the general
                // strolling count is 0.
                stage.StreetLife(standing: 6, strolling: 0);
                stage.Strollers(park.RoundThePond, 2);
                stage.Strollers(park.DrivePavement, 2);
            },
        };
    }

    /// <summary>Three guards watch over Mr. Vorsk while he waits for his air taxi.</summary>
    private static CampaignLevel VorsksGuards()
    {
        var roofs = Sets.Rooftops;
        return new(roofs, roofs.EastTower, Sky.Noon)
        {
            Briefing =
                "Spare Vorsk, in white, for now. Kill one man in a shirt and the other finds you: begin with the one in black.",
            TargetLine = "Three guards on the helipad",
            Story = stage =>
            {
                // This copy of the helipad faces the perch and serves to place men and marks. The
                // helicopter is placed from roofs.Helipad, which keeps the set's own heading, so
                // the two are not interchangeable.
                var pad = roofs.Helipad.Toward(stage.Perch.Eye);
                stage.Park(VehicleKind.Helicopter, Palette.Blue, roofs.Helipad.Step(2, -2));
                // Blue and grey are kept because the work object needs them as a pair. The man in
                // black is cast and let go: he patrols, and no field of the work object refers to
                // him.
                var blue = Guard(Outfit.Shirt(Palette.Blue)).At(roofs.Nests[2]);
                var grey = Guard(Outfit.Shirt(Palette.Grey)).At(pad.Step(5, 7));
                Guard(Outfit.Suit(Palette.Black)).Patrols(roofs.HelipadPatrol.Points);
                // Vorsk is an innocent in this level and a criminal in the next, in the same
                // outfit.
                stage.Innocent(Vorsk).At(pad.Step(3, 2)).Doing(Activity.Phone).Fearless().FleesTo(roofs.HelipadExit);
                stage.AfterFirstKill(0.6, stage.Rules.run_fun);
                // Gun may be null by its type, and the ! rests on Guard below giving each man a
                // rifle. A guard cast without a gun would fail here with a null reference.
                stage.UnderFire(
                    new Level27Work
                    {
                        BlueShirt = blue,
                        GreyShirt = grey,
                        BlueMuzzle = blue.Person.Gun!.Flash,
                        GreyMuzzle = grey.Person.Gun!.Flash,
                    }
                );
                stage.BriefOn(stage.Mark("Pad", pad.Step(10, 5)), span: 3.2f);
                stage.StartFacing(pad.Step(6, 4));
                stage.StreetLife(standing: 4, sitting: 2, strolling: 1);

                // Casts the guards alike and returns the role, so that the caller adds where each
                // one stands or patrols.
                Role Guard(Outfit outfit) =>
                    stage.Criminal(outfit.With(Eyewear.Sunglasses), Prop.Rifle).Doing(Activity.Guard).ShootsBack();
            },
        };
    }

    /// <summary>
    /// This is an expression and not a stored value: the outfit is put together at each use, and an
    /// edit here changes Vorsk in both levels.
    /// </summary>
    private static Outfit Vorsk => Outfit.Suit(Palette.White).With(Physique.Heavy).With(Hairstyle.Bald).Scowling();

    /// <summary>Vorsk and his last guard trade shots with a policeman who has cut off the lane behind the club.</summary>
    private static CampaignLevel VorskCornered()
    {
        var alley = Sets.BackAlley;
        return new(alley, alley.DepotRoof, Sky.Night)
        {
            Briefing =
                "Vorsk, in white, and his guard have a policeman pinned down. In 25 seconds they finish him, and then you.",
            TargetLine = "Mr. Vorsk and his guard",
            FailText = "They killed the policeman before you stopped them.",
            Story = stage =>
            {
                // The post faces the club's back door, and Gunman turns both enemies toward the
                // post, so the two sides stay aimed at each other when it is moved.
                var post = alley.Lot.Step(-8, -1).Toward(alley.BackDoor);
                stage.Park(VehicleKind.PoliceCar, Palette.Navy, post.Step(0.5f, -3.4f).Turned(70));
                var policeman = stage.Innocent(Outfit.Police).At(post).Doing(Activity.Aim).Fearless().ShootsBack();
                stage
                    .Innocent(Outfit.Police.OnWoman())
                    .At(post.Step(2.2f, -0.8f))
                    .Doing(Activity.Aim)
                    .Fearless()
                    .GivesCoveringFire();
                policeman.StartsWith(AnimatorParameters.Shoot).FiresEvery(1.7);

                // The script takes exactly no hit points for the gunmen's work, so the player's bullet must leave fewer.
                policeman.Health.hp = 50;

                var white = Gunman(Vorsk, Prop.Pistol, alley.BackDoor.Ahead(1), interval: 1.3);
                var black = Gunman(Outfit.Suit(Palette.Black), Prop.Rifle, alley.Lot.Step(3.5f, -2), interval: 0.9);
                // The object is kept because a condition below reads its PlayerHealth.
                // PoliceManDeadTime matches the 25 seconds in the briefing, so change them
                // together.
                var script = stage.UnderFire(
                    new Level28Work
                    {
                        White = white,
                        Black = black,
                        Policeman = policeman.Health,
                        PoliceManDeadTime = 25,
                    }
                );
                // The policeman's death turns the guns on the player. After that there are two
                // ways to run_fun: PlayerHealth at 0 or less, or 4 seconds gone since the first
                // kill. The lambdas read their values whenever they are tested, so they follow the
                // fight and not its state at this moment.
                stage.When(() => !policeman.IsAlive, stage.Rules.shoot_at_player_fun);
                stage.When(() => script.PlayerHealth <= 0, stage.Rules.run_fun);
                stage.AfterFirstKill(4, stage.Rules.run_fun);
                stage.BriefOn(stage.Mark("Gunfight", alley.Lot.Step(-2.5f, -2)), span: 2.6f);
                stage.Bystanders(alley.VanStand.Step(3, -6).Row(3, 1.4f), count: 3, doing: Activity.Nervous);

                // Whatever heading the caller's spot has is replaced here, since it is turned
                // toward the policeman's post. EscapesAt gives the gunmen their way out in
                // advance, before the run_fun calls above can send them along it.
                Role Gunman(Outfit outfit, Prop gun, Spot spot, double interval) =>
                    stage
                        .Criminal(outfit, gun)
                        .At(spot.Toward(post))
                        .ShootsBack()
                        .StartsWith(AnimatorParameters.FiringRifle)
                        .FiresEvery(interval)
                        .EscapesAt(alley.ViaductExit);
            },
        };
    }

    /// <summary>Two pairs of bandits hold a roof. Their boss goes into hiding, and gives himself up when he is alone.</summary>
    private static CampaignLevel Bandits()
    {
        var roofs = Sets.Rooftops;
        return new(roofs, roofs.WestTower, Sky.Night)
        {
            Briefing =
                "They stand in pairs, and whoever sees his partner fall opens fire. The boss will hide until they are dead.",
            TargetLine = "Four bandits and their boss",
            Story = stage =>
            {
                var mask = Outfit.Jacket(Palette.Black).With(Headwear.Mask);
                // This man and the bald one carry rifles from the start. Blue and white are cast
                // without a weapon and get theirs through Holsters below.
                var black = stage.Criminal(mask, Prop.Rifle).At(roofs.Nests[0]).Doing(Activity.Guard);
                var blue = stage
                    .Criminal(Outfit.Hoodie(Palette.Blue).With(Headwear.Bandana))
                    .Patrols(roofs.GuardPosts[2].Ahead(-4), roofs.GuardPosts[1].Step(-4, -4));
                // Two places for one pair: talk[0] goes to the bald man and talk[1] to the one in
                // white.
                var talk = roofs.GuardPosts[0].Step(-4, -1).Turned(70).Ring(2, 0.9f);
                var bald = stage
                    .Criminal(Outfit.TShirt(Palette.Charcoal).With(Hairstyle.Bald).Scowling(), Prop.Rifle)
                    .At(talk[0])
                    .Doing(Activity.Guard);
                var white = stage
                    .Criminal(Outfit.Shirt(Palette.White).With(Headwear.Bandana))
                    .At(talk[1])
                    .Doing(Activity.Talk);

                // Used both as the last point of the boss's route and as the place of the second
                // trigger, so the two cannot drift apart.
                var surrender = roofs.RoofDoor.Step(4, 3);
                var boss = stage
                    .Criminal(Outfit.Suit(Palette.Purple).With(Headwear.Hat, Palette.Cream).With(Whiskers.Beard))
                    .Named(BanditsBoss)
                    .Awaits(
                        roofs.GuardPosts[0].Ahead(-5),
                        roofs.MainRoof,
                        roofs.MainRoof.Step(-2, -6),
                        roofs.MainExit,
                        surrender
                    )
                    .Stops();
                boss.Object.Add(new StopBoss());
                // The first trigger sits on the fourth point of the boss's route, the main exit,
                // and the second on the fifth. He therefore comes to the hiding place before the
                // place of surrender.
                var (hiding, giveUp) = (
                    stage.Trigger(Names.StopBossPoint, roofs.MainExit, radius: 0.4f),
                    stage.Trigger(Names.StopBossPoint1, surrender, radius: 0.4f)
                );

                // He is called out only once, so he must not stop to hide after that.
                giveUp.Hide();
                // Five criminals are cast, so the count reaches 1 at the fourth kill. The tuple is
                // assigned from left to right: the hiding trigger goes off before the other comes
                // on, so the two are not shown together.
                stage.When(() => EnemyCounter.TargetsLeft == 1, () => (hiding.IsShown, giveUp.IsShown) = (false, true));

                // Each result holds one man's gun twice, holstered and drawn. Both are made before
                // the work object, which takes the halves as separate fields.
                var (blueGun, whiteGun) = (blue.Holsters(), white.Holsters());
                stage.UnderFire(
                    new Level29Work
                    {
                        Boss = boss.Mind,
                        Blue = blue,
                        Black = black,
                        White = white,
                        BlackBald = bald,
                        BlueMuzzle = blue.MuzzleTween(),
                        BlackMuzzle = black.MuzzleTween(),
                        WhiteMuzzle = white.MuzzleTween(),
                        BlackBaldMuzzle = bald.MuzzleTween(),
                        BlueGun1 = blueGun.Holstered,
                        BlueGun2 = blueGun.Drawn,
                        WhiteGun1 = whiteGun.Holstered,
                        WhiteGun2 = whiteGun.Drawn,
                    }
                );
                // Each sack takes the yaw of its own place on the ring, so the sacks turn with the
                // ring.
                foreach (var loot in roofs.CardTable[0].Step(-1.8f, 0.8f).Ring(3, 0.4f))
                    StoryProps.MoneySack.Place(loot, loot.Yaw, stage.Root);
                stage.BriefOn(boss, span: 2);
                stage.StreetLife(standing: 4, sitting: 2, strolling: 0);
            },
        };
    }
}
