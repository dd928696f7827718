/*
 * Builds the levels in which somebody is killed unless the player fires in time. Each Story
 * creates the killer and the victim, passes both to the scripts, and then sets the deadline, which
 * ends in a call to stage.Murders. The deadline is a fixed delay in some levels and the killer's
 * arrival at a waypoint in others, and the president's level uses both. Timers start from within
 * the Story, so the delays must be kept in step with the level's text and with the killer's walk.
 * FillYard is a helper that peoples the prison yard.
 */
namespace Torvane.Content.Classic;

// Someone will be killed, unless the player fires first.
public static partial class ClassicLevels
{
    /// <summary>A robber comes out of the jeweller's behind the shop's assistant.</summary>
    private static ClassicLevel Hostage()
    {
        var street = Sets.HighStreet;
        return new(street, street.HardwareRoof, Sky.Noon)
        {
            Heading = "Human Shield",
            Description =
                "A masked robber has come out of the jeweller’s with a hostage. Aim for his head, over her shoulder. In half a minute he will lose his nerve.",
            Order = "The masked man behind the hostage",
            FailText = "He killed the hostage.",
            Story = stage =>
            {
                // The spot is turned toward the shooter's eye, and the robber, the hostage and
                // both cordons are all placed from it. The hostage's place is derived from it too,
                // so the pair must be given the same spot.
                var door = street.JewellerDoor.Toward(stage.Perch.Eye);
                var robber = stage.Target(
                    Outfit.Jacket(Palette.Maroon).With(Headwear.Mask),
                    door,
                    Activity.HoldHostage
                );
                var hostage = stage.Innocent(Outfit.Dress(Palette.Yellow), Motion.HostageOf(door));
                stage.Script(new level_13 { male = robber, female2 = hostage });
                stage.Script(new level_13_failed { civil = hostage, villian = robber });

                hostage.FleesTo(street.WestKerb);
                // The line above only names where she will run. The robber's death is what sets
                // her off here.
                stage.When(() => robber.IsDead, hostage.TakesFright);
                // Nothing here cancels this delay when the robber is shot, so a change to
                // stage.Murders must allow for a killer who is already dead.
                stage.After(32, () => stage.Murders(robber, hostage));
                stage.Cordon(street.EastKerb.Step(0, 4).Turned(-60).OnRoad, door);
                stage.Cordon(street.CarStand.Step(-4, -8).Turned(-20).OnRoad, door);
                stage.Bystanders(street.CarPark.Turned(-90).Row(4, 1.3f), 4, Activity.Nervous);
            },
        };
    }

    /// <summary>A debtor is given time for one prayer.</summary>
    private static ClassicLevel LastPrayer()
    {
        var alley = Sets.BackAlley;
        return new(alley, alley.DepotRoof, Sky.Sunset)
        {
            Heading = "One Last Prayer",
            Description =
                "A debtor is on his knees by the brick wall, and has been given twenty seconds to pray. Shoot the man in the hat who stands over him.",
            Order = "The man in the hat, before the prayer ends",
            FailText = "The prayer ended before you fired.",
            Story = stage =>
            {
                // The debtor kneels on this spot and the killer stands 1.8 behind it on the same
                // heading. Turning it swings the pair round together, and so changes the player's
                // view of them.
                var ground = alley.WallFoot.Step(1, -2).Turned(250);
                var killer = stage.Target(
                    Outfit.Suit(Palette.Cream).With(Headwear.Hat, Palette.Brown),
                    ground.Ahead(-1.8f),
                    carrying: Prop.Pistol
                );
                var debtor = stage.Innocent(Outfit.Shirt(Palette.PaleBlue), ground);
                stage.Script(new level_15 { animvictim = debtor, animvillian = killer });
                stage.Script(new level_15_failed { civil_victim = debtor, civil_perpetrator = killer });
                // The delay matches the twenty seconds promised in the description. Change both
                // together.
                stage.After(20, () => stage.Murders(killer, debtor));
                stage.Park(VehicleKind.Saloon, Palette.Black, alley.CarStand);
                stage.Strollers(alley.ScrapYardPavement, 2);
                stage.Traffic(alley.Lane, 1);
            },
        };
    }

    /// <summary>A convict crosses the crowded yard to the informer at the weights.</summary>
    private static ClassicLevel Informer()
    {
        var prison = Sets.PrisonYard;
        return new(prison, prison.WestLight, Sky.Noon)
        {
            Heading = "The Informer",
            Description =
                "Our informer is at the weights. A convict in a red bandana is crossing the yard to him with a smuggled pistol. Shoot him before he gets there.",
            Order = "The convict in the red bandana",
            FailText = "The informer is dead.",
            Story = stage =>
            {
                var killer = stage.Target(
                    Outfit.Prisoner.With(Headwear.Bandana, Palette.Red).Scowling(),
                    prison.Court.Ahead(-8),
                    carrying: Prop.Pistol
                );
                var informer = stage.Innocent(
                    Outfit.Prisoner.With(Eyewear.Glasses).Elderly(),
                    prison.Weights,
                    Activity.Listen
                );
                // The last waypoint is beside the weights, not on them, where the informer stands.
                // There is no clock in this level: the player's time is the length of this route
                // divided by the pace, so moving a waypoint changes the difficulty.
                killer
                    .Concealing()
                    .AtPace(1.3f)
                    .Walks(prison.Court.Step(3, 10), prison.Yard, prison.Weights.Step(2, 1.5f));
                // The failure script is the one used for the debtor's level, given the same two
                // roles of victim and perpetrator.
                stage.Script(new level_15_failed { civil_victim = informer, civil_perpetrator = killer });
                stage.When(() => killer.HasArrived, () => stage.Murders(killer, informer));
                FillYard(stage, standing: 10, strolling: 5);
            },
        };
    }

    /// <summary>A gangster works his way along the avenue toward the bank's guard, and both fire as he comes.</summary>
    private static ClassicLevel NightWatch()
    {
        var bank = Sets.BankFront;
        return new(bank, bank.EastRoof, Sky.Night)
        {
            Heading = "Night Watch",
            Description =
                "The bank’s guard is alone against a gangster with a rifle, who is closing in by dashes. Shoot the gangster when he stops to fire, before he reaches the steps.",
            Order = "The gangster with the rifle",
            FailText = "The guard is dead.",
            Story = stage =>
            {
                // He works through these in order, and the first is also where he is created, so
                // his first dash covers no ground. The third is measured from the van's stand and
                // not from the steps, and must follow the van if that is moved.
                Spot[] stands =
                [
                    bank.StepsFoot.Step(36, 2),
                    bank.StepsFoot.Step(27, 3),
                    bank.VanStand.Step(1.8f, -4),
                    bank.StepsFoot.Step(7, 1),
                ];
                var gangster = stage.Target(
                    Outfit.Suit(Palette.White).With(Headwear.Hat),
                    stands[0].Turned(-90),
                    carrying: Prop.Rifle
                );
                var guard = stage.Innocent(Outfit.Police, bank.BankDoor, carrying: Prop.Pistol);
                stage.Script(new level_17 { civil_security = guard, civil_gangster = gangster });
                stage.Park(VehicleKind.Van, Palette.Navy, bank.VanStand);

                // Each stand gets eight seconds. For the second stand the dash is at 8 and the
                // exchanges at 12.5, 13.7 and 14.9. The first 4.5 seconds are for running: from 36
                // to 27 is about 9, or three seconds at a pace of 3.
                foreach (var (i, stand) in stands.Index())
                {
                    stage.After(8 * i, () => Dash(stand));
                    // The cast gives the bare list a type, which foreach needs.
                    foreach (var second in (double[])[4.5, 5.7, 6.9])
                        stage.After(8 * i + second, Exchange);
                }
                // Four stands of eight seconds make 32. The last exchange begins at 30.9, so the
                // guard's final shot, at 31.6, still comes before this.
                stage.After(8 * stands.Length, () => stage.Murders(gangster, guard));

                void Dash(Spot stand)
                {
                    // From the second dash on, this follows a round of firing, so the Shoot flag
                    // is cleared and the legs are enabled again before he runs.
                    gangster.Anim.SetFlag(AnimatorParameters.Shoot, false);
                    gangster.AtPace(3).Walks(stand).Legs.Enabled = true;
                }

                void Exchange()
                {
                    // A dead gangster ends the exchange for both men, so the guard stops firing as
                    // well.
                    if (gangster.IsDead)
                        return;

                    gangster.AimsAt(guard.Position);
                    guard.AimsAt(gangster.Position);
                    // The gangster fires first and the guard 0.4 seconds later. Both shots fall
                    // within the 1.2 seconds between exchanges, so one round is over before the
                    // next begins.
                    stage.After(0.3, gangster.Fires);
                    stage.After(0.7, guard.Fires);
                }
            },
        };
    }

    /// <summary>Two assassins come for the president. Once either is dead the other has twelve seconds left.</summary>
    private static ClassicLevel Speech()
    {
        var house = Sets.GovernmentHouse;
        return new(house, house.EmbassyRoof, Sky.Sunset)
        {
            Heading = "The Speech",
            Description =
                "Two assassins have come for the president: one on the east wing’s roof, and one in a red coat on the carpet. When one falls the other will hurry. Shoot both.",
            Order = "The man in the red coat, and the one on the roof",
            FailText = "The president is dead.",
            Story = stage =>
            {
                var walker = stage.Target(
                    Outfit.Coat(Palette.Red).With(Eyewear.Sunglasses),
                    house.Gate.Ahead(-4).Turned(180),
                    carrying: Prop.Pistol
                );
                var sniper = stage.Target(
                    Outfit.Fatigues(Palette.Black).With(Headwear.Mask),
                    house.EastRoof,
                    Activity.Guard,
                    Prop.SniperRifle
                );
                var president = stage
                    .Innocent(Outfit.Suit(Palette.Navy).Elderly(), house.Podium)
                    .FleesTo(house.MainDoor);
                // Dividing X by four draws the guards in but keeps each on his own side: a post at
                // 8 runs to 2, and one at -8 to -2. The script below reads guards[0] and
                // guards[1], so the set must have at least two posts or the Story throws.
                Actor[] guards =
                [
                    .. house.GuardPosts.Select(post =>
                        stage
                            .Innocent(Outfit.Police, post, Activity.Guard)
                            .FleesTo(house.Podium.Step(post.Position.X / 4, -3))
                    ),
                ];
                stage
                    .Earshot(house.Podium)
                    .Add(
                        new bullet_trigger_level_22
                        {
                            anim1 = guards[0],
                            anim2 = president,
                            anim3 = guards[1],
                        }
                    );
                stage.Script(new level_18_failed { civil = walker, civil_1 = sniper });

                walker.Concealing().AtPace(0.75f).Walks(house.StepsFoot);
                // While both assassins live, only the walker's arrival at the steps threatens the
                // president.
                stage.When(() => walker.HasArrived, () => stage.Murders(walker, president));
                // These two lines mirror each other: the death of one man gives the survivor
                // twelve seconds. The walker may still reach the steps sooner than that, and then
                // the line above acts first.
                stage.When(() => walker.IsDead, () => stage.After(12, () => stage.Murders(sniper, president)));
                stage.When(() => sniper.IsDead, () => stage.After(12, () => stage.Murders(walker, president)));
                stage.Park(VehicleKind.MediaVan, Palette.White, house.MediaVanStand);
                stage.Bystanders(house.Audience, 12, Activity.Sit);
                stage.StreetLife(standing: 0, sitting: 0, strolling: 2);
            },
        };
    }

    /// <summary>Convicts for bystanders, and a guard on each of the far towers.</summary>
    private static void FillYard(ClassicStage stage, int standing, int strolling)
    {
        // The counter is a local captured by the delegate, so it lasts between calls and starts
        // again at zero for each new yard. The remainder runs 0 to 5 and round again, giving six
        // wearers in turn.
        var number = 0;
        // This is set before StreetLife so that the extras placed there can be dressed as
        // prisoners.
        stage.NextExtra = () => Outfit.Prisoner.OnWearer(number++ % 6);
        stage.StreetLife(standing, sitting: 3, strolling);
        // The towers come from the prison set whatever stage is passed in, so this helper suits
        // only levels built on that set. Take accepts a shorter list, and would then post fewer
        // guards.
        foreach (var tower in Sets.PrisonYard.Towers.Take(2))
            stage.Innocent(Outfit.Police, tower, Activity.Guard, Prop.Rifle);
    }
}
