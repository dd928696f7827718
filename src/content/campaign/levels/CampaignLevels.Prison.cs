/*
 * Builds two levels in one prison yard. Inmates does the work for the transfer and takes its
 * perch, sky and script as arguments, so PrisonTransfer merely supplies these. It casts ten
 * runners, splits them into two groups of five and passes both to the given factory. The pick-up
 * level flies a helicopter along Course, a function of time, and Warders posts the same guards in
 * both.
 */
namespace Torvane.Content;

// Missions 30 and 31: the intelligence that is to leave the prison.
public static partial class CampaignLevels
{
    private static CampaignLevel PrisonTransfer() =>
        Inmates(
            Sets.PrisonYard.WaterTower,
            Sky.Sunset,
            (white, black) => new Level30Work { WhiteAssasins = white, BlackAssasins = black }
        );

    /// <summary>Ten inmates take their exercise. At the first kill, or when their van is due, they run for the gate.</summary>
    private static CampaignLevel Inmates(Perch perch, Sky sky, Func<Behaviour_AI[], Behaviour_AI[], RunnerWaves> script)
    {
        var prison = Sets.PrisonYard;
        return new(prison, perch, sky)
        {
            Briefing =
                "Any five in orange will do, but no warder. At the first kill they run round the yard and out, in three waves.",
            TargetLine = "Any five inmates",
            Story = stage =>
            {
                // The places add up to ten: 2 + 2 + 1 + 2 + 3. Their index also reads RollCall,
                // and the split below cuts at five, so keep the total when moving men about.
                Spot[] places =
                [
                    .. prison.Court.Ring(2, 2.5f),
                    .. prison.Yard.Step(6, 4).Turned(80).Ring(2, 0.8f),
                    prison.Yard.Step(12, -9),
                    .. prison.Weights.Row(2, 3),
                    .. prison.LandingGround.Ahead(6).Ring(3, 1.4f),
                ];
                Activity[] pastimes = [Activity.Talk, Activity.Listen, Activity.Stand];
                var runners = places
                    .Select(
                        (place, i) =>
                        {
                            // Each runs the length of the yard before he turns for the gate.
                            var side = place.Position.X < 0 ? 1 : -1;
                            // side is 1 for a place at negative X and -1 otherwise, 0 included.
                            // Man 3 at X = -4 runs to Step(-29, 7) and then for the east exit.
                            // Adding i gives each man a corner of his own.
                            var corner = prison.Yard.Step(-side * (26 + i), 10 - i);
                            var exit = side > 0 ? prison.EastExit : prison.WestExit;
                            var inmate = stage
                                .Criminal(Outfit.Prisoner.OnWearer(i))
                                .At(place)
                                .Doing(pastimes[i % pastimes.Length])
                                .FleesTo(corner, prison.RollCall[i], exit);
                            return (Who: inmate, Exit: exit.Position);
                        }
                    )
                    .ToList();
                Behaviour_AI[] minds = [.. runners.Select(runner => runner.Who.Mind)];
                stage.Script(script(minds[..5], minds[5..]));
                stage.LostWhenTooFewStay(runners);
                // At 45 the run does not start outright: a wait for an active gun begins, so the
                // flight is put off while the gun is inactive.
                stage.At(45, () => stage.When(() => Gun.Active, stage.Rules.run_fun));

                stage.Park(VehicleKind.Van, Palette.Navy, prison.VanStand);
                Warders(stage);
                stage.BriefOn(stage.Mark("Yard", prison.LandingGround.Ahead(6)), span: 1.6f);
            },
        };
    }

    /// <summary>A helicopter circles ever lower over the dead inmates, and after two minutes climbs away.</summary>
    private static CampaignLevel IntelPickUp()
    {
        var prison = Sets.PrisonYard;
        return new(prison, prison.Silo, Sky.Noon)
        {
            Briefing =
                "It is circling the yard, lower each time. One hit anywhere brings it down. You have two minutes.",
            TargetLine = "The helicopter",
            Story = stage =>
            {
                var helicopter = Chopper.Cast(stage, Palette.Maroon, Course);
                stage.Script(new Level31Work());
                // Laid out side by side beside the landing circle, where the crew will come for them.
                foreach (var (i, spot) in prison.LandingGround.Step(-6, 15).Turned(90).Row(5, 2.3f).Index())
                    stage.Corpse(Outfit.Prisoner.OnWearer(i), spot.Turned(i % 2 * 12 - 6));
                Warders(stage);
                // The corpses take wearers 0 to 4, so the strays go on from 5 and share no number
                // with the dead.
                foreach (var (i, spot) in prison.Court.Ring(3, 4).Index())
                    stage.Stray(Outfit.Prisoner.OnWearer(i + 5), spot);
                stage.BriefOn(helicopter, span: 3.5f);
            },
        };

        Vector3 Course(double seconds)
        {
            // At 0.42 radians a second one round takes about 15 seconds; the 2 sets where on the
            // ellipse it begins.
            var (sin, cos) = MathF.SinCos((float)seconds * 0.42f + 2);
            var leaving = (float)Math.Max(0, seconds - Level31Work.LeavesAfter);
            // Falls from 15 at the start through 12.5 at half of LeavesAfter to 10 at its end.
            var height = Maths.Lerp(15, 10, (float)(seconds / Level31Work.LeavesAfter));
            // leaving is 0 until LeavesAfter, and squaring it makes the departure start gently: 2
            // seconds in, the offset is (-3.6, 1.2, 2.4), and at 4 seconds four times that.
            return prison.Yard.Position
                + new Vector3(4 + 22 * cos, height, 11 * sin - 2)
                + new Vector3(-0.9f, 0.3f, 0.6f) * leaving * leaving;
        }
    }

    private static void Warders(Stage stage)
    {
        var prison = Sets.PrisonYard;
        Spot[] posts = [prison.WestBlockDoor, prison.EastBlockDoor, prison.WallWalk, .. prison.Towers.Take(2)];
        foreach (var (i, post) in posts.Index())
            stage.Innocent(Outfit.Police.OnWearer(i), Prop.Rifle).At(post).Doing(Activity.Guard);
    }
}
