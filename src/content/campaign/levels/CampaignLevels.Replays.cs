/*
 * Derives harder missions from levels that other methods of the class build. Each method calls
 * such a builder, passes Adding a step that works on the stage, and copies the result through a
 * with expression that swaps the texts and, in most cases, the perch and sky. A property left out
 * there keeps the earlier level's value. The added steps need the earlier story's cast to be on
 * the stage already, since several pick people out of stage.Targets. A change to the number or
 * order of targets in a base story therefore reaches these missions too.
 */
namespace Torvane.Content;

// Missions 36 to 47: earlier stories from another perch, under a rule that makes them harder.
public static partial class CampaignLevels
{
    private static CampaignLevel MeetingAgainstTheClock() =>
        TheMeeting()
            .Adding(stage =>
            {
                stage.NeedsHeadShots(1);
                stage.BombClock();
                StoryProps.BombCrate.Place(Sets.BackAlley.BackDoor.Step(-1.8f, -0.8f), Compass.South, stage.Root);
            }) with
        {
            Perch = Sets.BackAlley.BreweryRoof,
            Sky = Sky.Noon,
            Briefing =
                "The man in the blue shirt has set a bomb at the club's door. You have a minute, and need his head.",
            TargetLine = "Blue shirt: head shot only",
            FailText = "Only a head shot on the man in the blue shirt will do.",
            WinText = "BOMB DEFUSED!",
        };

    /// <summary>A siren starts Mr. Belvane running, and his three customers with him.</summary>
    private static CampaignLevel DealerOnTheRun() =>
        DrugDeal()
            .Adding(stage =>
            {
                var park = Sets.Park;
                stage.NeedsRunningKill();
                // Single throws unless DrugDeal has put exactly one target on the stage. His way
                // out has four stops: the crossroads, two points of the pond circuit taken
                // backwards, and the boathouse exit.
                var dealer = stage
                    .Targets.Single()
                    .FleesTo([park.Crossroads, .. park.RoundThePond.Reversed.Points.Take(2), park.BoathouseExit]);
                Outfit[] looks =
                [
                    Outfit.Hoodie(Palette.Pink),
                    Outfit.TShirt(Palette.Black),
                    Outfit.Coat(Palette.Red).OnWoman(),
                ];
                // ToList makes each customer once, here; a lazy query would create new people
                // whenever it was read. The order of the looks is also the order in which the
                // script below picks them, so the pink hoodie is customers[0].
                var customers = looks
                    .Zip(
                        park.PondSide.Step(-5, -6).Ring(3, 0.9f),
                        (outfit, place) => stage.Innocent(outfit).At(place).Doing(Activity.Talk).FleesTo().Mind
                    )
                    .ToList();
                stage.Script(
                    new Level37Work
                    {
                        WhiteBeared = dealer.Mind,
                        FunkyBoy = customers[0],
                        BlackShirtShort = customers[1],
                        FemaleWithCoat = customers[2],
                    }
                );
                // The siren is timed from the script's own constant, two seconds before the run,
                // so the two stay together if RunsAfter changes. The 20 seconds in the briefing
                // are plain text and must be changed by hand.
                stage.At(Level37Work.RunsAfter - 2, () => Audio.Play(Sounds.Siren));
            }) with
        {
            Perch = Sets.Park.EastLookout,
            Sky = Sky.Morning,
            Briefing =
                "Mr. Belvane, in white, must be shot on the run. A siren will start him in 20 seconds, or a shot into the grass.",
            TargetLine = "Mr. Belvane, once he runs",
            FailText = "Only Mr. Belvane may be shot, and only while he runs.",
            WinText = "CAUGHT ON THE RUN!",
        };

    private static CampaignLevel ThreeHeads() =>
        RooftopCell().Adding(stage => stage.NeedsHeadShots(3)) with
        {
            Perch = Sets.Rooftops.EastBlock,
            Sky = Sky.Sunset,
            Briefing = "Three masked men, and all three in the head. When the first falls, the others will shoot back.",
            TargetLine = "Three masked men: head shots only",
            FailText = "All three terrorists must be shot in the head, and nobody else.",
            WinText = "HAT TRICK!",
        };

    /// <summary>
    /// SerialKiller sends its gunman to the lawn before the pavilion door. The wanderers are spread
    /// around that same spot, so his route leads in among them.
    /// </summary>
    private static CampaignLevel Rifleman() =>
        SerialKiller().Adding(stage => stage.Wanderers(Sets.Park.Lawn, radius: 8, count: 5)) with
        {
            Perch = Sets.Park.WestLookout,
            Sky = Sky.Night,
            Briefing =
                "The killer in the green shirt is back, after dark. Stop him before he is in among the crowd on the lawn.",
            TargetLine = "The man with the rifle",
            FailText = "You shot a passer-by, and not the man with the rifle.",
            WinText = "THE PARK IS SAFE!",
        };

    /// <summary>
    /// Courier builds a new level on each call, so the rule added here does not reach its own
    /// mission or RunningCourier, which starts from the same story.
    /// </summary>
    private static CampaignLevel Chip() =>
        Courier().Adding(stage => stage.NeedsHeadShots(1)) with
        {
            Perch = Sets.CafeSquare.MarketRoof,
            Sky = Sky.Night,
            Briefing =
                "The chip is sewn into his navy suit. He carries a briefcase, and is walking from the café to the metro.",
            TargetLine = "The man with the briefcase: head shot only",
            FailText = "Only a head shot on the courier keeps the chip whole.",
            WinText = "CHIP RECOVERED!",
        };

    /// <summary>
    /// Inmates takes perch and sky as arguments, so the with expression leaves them out. The script
    /// comes as a function because it needs both groups of inmates. A score of 700 takes, for
    /// example, three heads and one body.
    /// </summary>
    private static CampaignLevel PrisonScore() =>
        Inmates(
                Sets.PrisonYard.RadioMast,
                Sky.Morning,
                (white, black) => new Level41Work { WhiteAssasins = white, BlackAssasins = black }
            )
            .Adding(stage => stage.NeedsScore(700)) with
        {
            Briefing =
                "An inmate's head scores 200 and his body 100. They run at the first kill. Leave the warders alone.",
            TargetLine = "Score 700 on the inmates",
            FailText = "Only inmates score, and you needed 700.",
            WinText = "HIGH SCORE!",
        };

    private static CampaignLevel RobbersWithoutAMiss() =>
        ThreeRobbers()
            .Adding(stage =>
            {
                // At 200 a head and 100 a body, two heads and a body make exactly 500, while one
                // head and two bodies stop at 400. The fail text's "more than 400" is the same
                // bar, as scores rise in hundreds.
                stage.NeedsScore(500);
                stage.AllowsNoMiss();
                stage.Script(new level42work());
            }) with
        {
            Perch = Sets.HighStreet.TowerBlock,
            Sky = Sky.Morning,
            Briefing = "Three robbers and three bullets. A head scores 200 and a body 100, so you need two heads.",
            TargetLine = "Three robbers: two heads, no miss",
            FailText = "You needed more than 400 from three shots at the robbers.",
            WinText = "NOT ONE WASTED!",
        };

    private static CampaignLevel RunningCourier() =>
        Courier()
            .Adding(stage =>
            {
                // A head at a full run is too much to ask of a single bullet.
                const float trot = 2.5f;
                var courier = stage.Targets.Single().FleesTo(Sets.CafeSquare.Fountain.Ahead(3), Sets.CafeSquare.Metro);
                stage.NeedsHeadShots(1);
                stage.NeedsRunningKill();
                stage.AllowsNoMiss();
                stage.Script(new Level43Work { Boss = courier.Mind });
                // Two conditions in sequence: nothing is watched for the first 6 seconds, and from
                // then on he runs once Gun.Active is true. If it is true already at 6 seconds, he
                // need not wait further.
                stage.At(6, () => stage.When(() => Gun.Active, courier.Mind.run_fun));
                // The trot is set once his run flag is up, not while he still walks. The ?.
                // assigns nothing if he has no agent at that moment.
                stage.When(() => courier.Mind.run, () => courier.Mind.agent?.Speed = trot);
            }) with
        {
            Perch = Sets.CafeSquare.InsuranceRoof,
            Sky = Sky.Night,
            Briefing =
                "The courier in the navy suit is late, and will soon run for the metro. One bullet, in the head, on the run.",
            TargetLine = "The courier: one head shot, once he runs",
            FailText = "You had one shot: at the courier's head, while he ran.",
            WinText = "ONE IN A MILLION!",
        };

    /// <summary>The leak again, from behind the man, whose briefing looks past him down the street to the van.</summary>
    private static CampaignLevel ShortOfTheVan() =>
        Leak()
            .Adding(stage =>
            {
                stage.NeedsHeadShots(1);
                var man = stage.Targets.First().Object;
                var way = (Sets.HighStreet.MediaVanStand.Position - man.Position).Flat.Direction;
                // Swapping X and Z and negating one gives a level vector at right angles to way:
                // for way (0, 0, 1) it is (-1, 0, 0).
                var roadside = new Vector3(-way.Z, 0, way.X);
                // The view starts above, behind and to one side of him, so the van lies beyond
                // him. With him at the origin and the van along +Z, the camera is at (-2.5, 2,
                // -9).
                stage.BriefOn(man, from: man.Position + Vector3.Up * 2 - way * 9 + roadside * 2.5f);
            }) with
        {
            Perch = Sets.HighStreet.Footbridge,
            Sky = Sky.Sunset,
            Briefing = "He wears a mustard jacket, and is walking away from you along the shops to the media van.",
            TargetLine = "Mustard jacket: head shot only",
            FailText = "Only a head shot on the man in the mustard jacket will do.",
            WinText = "NO NEWS TONIGHT!",
        };

    /// <summary>The gang has cornered a shopkeeper, whom its leader shoots unless the player shoots first.</summary>
    private static CampaignLevel FourBullets() =>
        FourGangsters()
            .Adding(stage =>
            {
                stage.AllowsNoMiss();

                // A shot at the barrel would count as a miss, and kill the shopkeeper.
                stage.Root.GetBelow<explosive_barrel>()?.Object.Hide();
                // The leader is whichever target FourGangsters creates first, so the order there
                // decides who threatens the shopkeeper.
                var leader = stage.Targets.First();
                leader.Person.Arm(Prop.Pistol);
                var stand = new Spot(leader.Object.Position, Compass.South);
                // He stands 2.6 to one side and 1 ahead, about 2.8 from the leader, and faces him.
                // He must be placed first, because the leader is then turned toward the victim's
                // position.
                var victim = stage
                    .Innocent(Outfit.Overalls(Palette.Teal).Elderly())
                    .At(stand.Step(-2.6f, 1).Toward(stand))
                    .Doing(Activity.HandsUp);
                leader.At(stand.Toward(victim.Object.Position)).Doing(Activity.Aim);
                stage.Script(
                    new Level45Work
                    {
                        RealTarget = leader,
                        civilian_to_die = victim,
                        Time = 25,
                    }
                );
                // The leader's shot is shown when the victim's death flag goes up in the animator,
                // so the flash goes with the fall whenever the script brings it about.
                stage.When(() => victim.Mind.anim!.GetFlag(AnimatorParameters.Death), leader.Flashes);
            }) with
        {
            Perch = Sets.BackAlley.BottlingRoof,
            Sky = Sky.Morning,
            Briefing =
                "Four red bandanas, four bullets. They will shoot the old man in 25 seconds, and run at the first kill.",
            TargetLine = "Four gangsters, four bullets",
            FailText = "Each of your four bullets had to kill a gangster.",
            WinText = "FOUR FOR FOUR!",
        };

    private static CampaignLevel DoubleDuty() =>
        Bodyguard()
            .Adding(stage =>
            {
                stage.NeedsHeadShots(2);
                stage.NeedsRunningKill();
            }) with
        {
            Perch = Sets.CafeSquare.BellTower,
            Sky = Sky.Sunset,
            Briefing = "The agent in white and his guard, both in the head. The second will run: take him as he does.",
            TargetLine = "Two head shots, the second on the run",
            FailText = "You needed both men's heads, the second while he ran.",
            WinText = "DOUBLE DUTY DONE!",
        };

    private static CampaignLevel BanditBoss() =>
        Bandits()
            .Adding(stage =>
            {
                // The count says how many heads are needed, and the two fields set next say whose.
                // BanditsBoss must be the name that Bandits gives the boss, or the rule would
                // point at nobody on the stage.
                stage.NeedsHeadShots(1);
                (stage.Rules.head_shot_char_specfic, stage.Rules.head_shot_char_name) = (true, BanditsBoss);
            }) with
        {
            Perch = Sets.Rooftops.WestBlock,
            Sky = Sky.Morning,
            Briefing =
                "The boss, in purple, is walking behind the stair head: his head first. Then the bandits, pair by pair.",
            TargetLine = "The boss's head, then his four bandits",
            FailText = "The boss had to be shot in the head before he hid, and no bystander at all.",
            WinText = "THE BOSS IS DOWN!",
        };
}
