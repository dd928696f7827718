/*
 * Builds missions in which the player has to act before a deadline or before a man gets away. Each
 * method returns a level whose Story callback places the target, the people in danger and some
 * street life, and most then set the loss with LostAfter or with a route that leads to an exit.
 * Courier and SerialKiller also serve as the base of replay missions, which add rules to the same
 * story, so a change to their cast or routes shows up there as well.
 */
namespace Torvane.Content;

// Missions 6 to 10: somebody's life, or the nation's secrets, will not wait.
public static partial class CampaignLevels
{
    /// <summary>A robber holds a woman before the bank, and kills her at a miss or when his patience ends.</summary>
    private static CampaignLevel HostageTaker()
    {
        const float patience = 45;
        var bank = Sets.BankFront;
        return new(bank, bank.WestRoof, Sky.Morning)
        {
            Briefing = "He holds her on the bank's steps and gives the police 45 seconds. If you miss, she dies.",
            TargetLine = "The man behind the hostage",
            Story = stage =>
            {
                // He faces the player's eye, and the hostage's place is worked out from his.
                // Moving the stand or the perch therefore moves both and keeps her with him.
                var stand = bank.BankDoor.Toward(stage.Perch.Eye);
                var taker = stage
                    .Target(Outfit.Jacket(Palette.Black).With(Headwear.Mask))
                    .At(stand)
                    .Doing(Activity.HoldHostage);
                var lady = stage
                    .Innocent(Outfit.Dress(Palette.Yellow))
                    .At(Motion.HostageOf(stand))
                    .Doing(Activity.BeHeld);
                // She is entered in the rules' own list because passive_enemy_death_fun, called on
                // the rules below, is given no person.
                stage.Rules.pasive_enemy.Add(lady.Mind);
                stage.When(() => lady.Mind.death, taker.Flashes);
                stage.LostAfter(patience, taker);
                // The loss is set for 45 seconds, but her death waits further until Gun.Active is
                // true. Her death flag then sets off the taker's flash, whatever caused it.
                stage.At(patience, () => stage.When(() => Gun.Active, stage.Rules.passive_enemy_death_fun));

                stage.Police(bank.VanStand, covering: stand);
                stage.Police(bank.CarStand.Turned(180), covering: stand);
                stage.Bystanders(bank.Plaza.Row(7, 1.7f), count: 7, doing: Activity.Nervous);
            },
        };
    }

    /// <summary>A man with a rifle crosses the park toward the crowded tea room.</summary>
    private static CampaignLevel SerialKiller()
    {
        var park = Sets.Park;
        return new(park, park.WestRoof, Sky.Noon)
        {
            Briefing =
                "He has a rifle, and is crossing the park toward the tea room. Stop him before he is out of range.",
            TargetLine = "The man in the green shirt",
            Story = stage =>
            {
                // No At is given, so the first point of the route is where he appears. The lawn
                // has to stay among his stops, because Rifleman puts its crowd there.
                stage
                    .Target(Outfit.Shirt(Palette.Green).With(Hairstyle.Bald).Scowling(), carrying: Prop.Rifle)
                    .Leaves(park.Crossroads.Step(24, -2), park.Crossroads.Ahead(-2), park.Lawn, park.PavilionDoor);
                stage.Bystanders(park.Terrace, count: 4, doing: Activity.SitTalk);
                stage.StreetLife(standing: 4, sitting: 2, strolling: 3);
            },
        };
    }

    /// <summary>A courier crosses the square with stolen papers and makes for the metro.</summary>
    private static CampaignLevel Courier()
    {
        var square = Sets.CafeSquare;
        return new(square, square.LibraryRoof, Sky.Sunset)
        {
            Briefing = "He has left the café in a navy suit and is making for the metro. He must not reach the stairs.",
            TargetLine = "The man with the briefcase",
            Story = stage =>
            {
                // RunningCourier reads this man with Single, which throws if the story makes a
                // second target. It also repeats the fountain and the metro as his flight, so a
                // new route here has to be copied there.
                stage
                    .Target(Outfit.Suit(Palette.Navy), carrying: Prop.Briefcase)
                    .Leaves(square.WestMeeting.Step(14, 1), square.Fountain.Ahead(3), square.Metro);
                stage.Bystanders(square.Terrace, count: 4, doing: Activity.SitTalk);
                stage.StreetLife(sitting: 2);
            },
        };
    }

    /// <summary>Two gunmen hold up the passers-by outside the jeweller's. Whichever survives the first shot fires back.</summary>
    private static CampaignLevel TwoGunmen()
    {
        var street = Sets.HighStreet;
        return new(street, street.CarParkRoof, Sky.Night)
        {
            Briefing = "Both wear vests, so aim for the head. The second will shoot back: you will have eight seconds.",
            TargetLine = "Two gunmen at the jeweller's",
            Story = stage =>
            {
                var pavement = street.JewellerDoor.Ahead(1).Row(4, 2.2f);
                var fat = stage
                    .Criminal(Outfit.Jacket(Palette.Brown).With(Physique.Heavy).With(Headwear.Bandana, Palette.Red))
                    .Named(Names.FatCriminal);
                var black = stage.Criminal(Outfit.Hoodie(Palette.Black).With(Headwear.Mask)).Named(Names.BlackCriminal);
                // The gunmen take the two ends of the row, 6.6 apart, and face inward. The range
                // 1..3 below leaves out its end, so the passers-by get places 1 and 2, between
                // them.
                fat.At(pavement[0].Toward(pavement[1])).Doing(Activity.Aim).Tough().ShootsBack(gunNumber: 2);
                black.At(pavement[3].Toward(pavement[2])).Doing(Activity.Aim).Tough().ShootsBack(gunNumber: 3);
                foreach (var place in pavement[1..3])
                    stage.Innocent(stage.Crowd.Next()).At(place).Doing(Activity.HandsUp);

                stage.UnderFire(new Level9Work());
                stage.LostAfter(60, fat);
                stage.BriefOn(stage.Mark("Hold-up", street.JewellerDoor), span: 1.4f);
                stage.Bystanders(street.WestKerb.Step(-8, -2).Row(4, 1.5f), count: 4, doing: Activity.Nervous);
                stage.Bystanders(street.Diner, count: 3, doing: Activity.Sit);
            },
        };
    }

    /// <summary>A killer in a grey cap walks up behind our old agent, who is waiting in the palace's forecourt.</summary>
    private static CampaignLevel AgentInDanger()
    {
        const float strikesAt = 32;
        var palace = Sets.GovernmentHouse;
        return new(palace, palace.EmbassyRoof, Sky.Morning)
        {
            Briefing =
                "Our agent is the old man in the forecourt. The one in the grey cap is coming up behind him with a gun.",
            TargetLine = "The gunman in the grey cap",
            Story = stage =>
            {
                stage
                    .Innocent(Outfit.Coat(Palette.Tan).Elderly())
                    .Named(Names.OldAgent)
                    .At(palace.Forecourt.Turned(-90))
                    .Doing(Activity.Phone);
                // The agent is turned a quarter from the forecourt's heading, and this spot is 4
                // to the side of the same point, at his back. The stop before it lies 4 further
                // out on the same line, so the killer's last steps lead straight at him.
                var ambush = palace.Forecourt.Step(4, 0);
                var killer = stage
                    .Target(
                        Outfit.Jacket(Palette.Grey).With(Headwear.Cap, Palette.Grey).Scowling(),
                        carrying: Prop.Pistol
                    )
                    .Named(Names.AgentsKiller)
                    .Walks(palace.WestDoor.Ahead(13), palace.StepsFoot.Step(8, 1), ambush.Step(4, 0), ambush)
                    .Stops()
                    .EscapesAt(palace.WestExit);
                // He raises the gun on reaching the ambush, not at a set time, so a change of
                // route needs no new timing here.
                stage.When(() => killer.IsAt(ambush), () => killer.Mind.anim?.SetFlag(AnimatorParameters.Aim, true));
                // The shot comes before the flight: he flashes first, and then the rules are told
                // to run. The signal hangs under a child named Names.PathsRun, so that name is
                // part of how it is found.
                stage.Signal(
                    "Flight",
                    () =>
                    {
                        killer.Flashes();
                        stage.Rules.run_fun();
                    },
                    stage.Root.AddChild(Names.PathsRun)
                );
                stage.LostAfter(strikesAt, killer);
                stage.StreetLife(strolling: 2);
            },
        };
    }
}
