namespace Torvane.Content.Chapter;

// Missions 17, 18, 21, 23 and 25, in the desert.
public static partial class Missions
{
    private static Outpost Camp => Sets.Outpost;
    private static Outpost Ruin => Sets.RuinedOutpost;
    private static Outfit Guard => Outfit.Fatigues(Palette.Forest).With(Headwear.Helmet, Palette.Maroon).Scowling();

    /// <summary>One marksman in the far tower keeps the camp's prisoners at their work.</summary>
    private static void SniperOutpost(MissionStage stage)
    {
        stage.Gunman(Marksman, Prop.SniperRifle).At(Camp.FarTower.Ahead(0.8f));
        stage.FeaturedFrom = 12;
        WorkParty(stage);
    }

    /// <summary>One sentry stands at the gate. The other walks his beat, and runs for a gun pit when he hears a shot.</summary>
    private static void OutpostSecurity(MissionStage stage)
    {
        stage.Gunman(Guard).At(Camp.Gate.Step(-2, 0));
        stage.Gunman(Guard.OnWearer(2)).Walks(Camp.MotorPool, Camp.Parade, Camp.WestPit).RunsAtAlarm();
        WorkParty(stage);
    }

    /// <summary>The camp is awake: one guard fires from a pit, and the other dashes to and fro across the parade ground.</summary>
    private static void EnemyAlerted(MissionStage stage)
    {
        stage.Gunman(Guard).At(Camp.EastPit);
        stage.Gunman(Guard.OnWearer(6)).Patrols(Camp.CommandHut, Camp.Parade, Camp.MotorPool).RunsAtAlarm();
        stage.Park(VehicleKind.Truck, Palette.Olive, Camp.Gate.Step(-14, 14).Turned(90));
    }

    /// <summary>Three survivors hold the burning camp, and take to the gun pits at the first shot.</summary>
    private static void LastStand(MissionStage stage)
    {
        stage.Gunman(Guard).At(Ruin.CommandHut.Ahead(3)).Doing(Motion.RifleNervous).BreaksFor(Ruin.WestPit);
        stage.Gunman(Guard.OnWearer(3)).Walks(Ruin.MotorPool, Ruin.Parade.Step(-4, -6), Ruin.EastPit).RunsAtAlarm();
        stage.Gunman(Guard.OnWearer(8)).At(Ruin.FarTower.Ahead(0.8f));
        stage.FeaturedFrom = 12;
    }

    /// <summary>A sentry runs in from the track to sound the alarm, while his comrade pins the sniper down.</summary>
    private static void StoppingTheAlarm(MissionStage stage)
    {
        var post = stage.Place(StoryProps.AlarmPost, Camp.Alarm);
        stage
            .Gunman(Guard)
            .Runs(Camp.Gate.Ahead(7), Camp.Parade, Camp.Alarm.Ahead(6), Camp.Alarm.Ahead(-2.6f))
            .RunsAtAlarm();
        stage.Gunman(Guard.OnWearer(5)).At(Camp.WestPit);
        stage.When(
            () => General.fail,
            () =>
                post.Add(
                    new SoundSource
                    {
                        Clip = Sounds.Siren,
                        Loops = true,
                        PlaysWhenEnabled = true,
                    }
                )
        );
        stage.AtStake = Camp.Alarm;
        stage.Failure = "He raised the alarm.";
    }

    private static void WorkParty(MissionStage stage)
    {
        foreach (var (i, spot) in Camp.Standing.Index())
            stage.Civilian(Outfit.Prisoner.OnWearer(i)).At(spot).Doing(i % 2 == 0 ? Motion.Plant : Motion.Talk);
        stage.Civilian(Outfit.Prisoner.OnWearer(7), Prop.Sack).Strolls(Camp.Strolls[0], from: 0.3f);
    }
}
