/*
 * Plays whole campaign missions and measures what their scripts do over time: enemy fire,
 * countdowns, waves of runners, and the ends of bosses and vehicles. Begin must come first in a
 * test, as it enters the mission, closes the briefing and lets the scripts settle. Kill then
 * empties health directly, with no shot fired, and SecondsUntil or a wait lets the script answer
 * before the singletons and scene objects are read. Missions are numbered from 1 here, while
 * CampaignLevels.All is indexed from 0.
 */
namespace Torvane.Tests.Game;

/// <summary>The timing and the damage of the level scripts, in the missions that carry them.</summary>
public sealed class LevelScriptTests
{
    /// <summary>
    /// Null until Begin sets it, and used by the timing helpers.
    /// </summary>
    private Player player = null!;

    private static GameStat Result => GameStat.instance!;

    /// <param name="fallen">Places in the cast of those who die together. Nobody means a miss.</param>
    [Theory]
    [InlineData(5, new[] { 0 }, 5, 70)]
    [InlineData(9, new[] { 0 }, 2.5, 70)]
    [InlineData(27, new[] { 0 }, 1.9, 100)]
    [InlineData(27, new[] { 0 }, 5, 55)]
    [InlineData(27, new[] { 1 }, 5, 55)]
    [InlineData(27, new[] { 2 }, 5, 100)]
    [InlineData(28, new int[0], 4.3, 80)]
    [InlineData(29, new[] { 0 }, 2.4, 100)]
    [InlineData(29, new[] { 1 }, 5, 85)]
    [InlineData(29, new[] { 0, 1 }, 5, 100)]
    [InlineData(29, new[] { 0, 3 }, 5, 70)]
    public void Survivors_wear_the_player_down_at_their_rate_and_he_sees_it(
        int mission,
        int[] fallen,
        double seconds,
        float health
    )
    {
        Begin(mission);
        Kill(fallen);
        // With nobody fallen there is no kill to start the shooting, so the script is woken as a
        // miss would wake it.
        if (fallen.Length == 0)
            LevelAIScript.Wake();
        player.Wait(seconds);

        // Who fell matters as much as the time. In mission 29, after 5 seconds, losing place 1
        // leaves the player at 85, places 0 and 3 leave 70, and places 0 and 1 leave him unhurt.
        // Single also demands exactly one source of fire on the object.
        Assert.Equal(health, Scene.Find("script_obj")!.Components.OfType<IEnemyFire>().Single().PlayerHealth, 1f);
        if (health < 100)
            Assert.InRange(Scene.Find("Wounds/Blood")!.Get<Picture>()!.Alpha, 0.1f, 1);
    }

    [Theory]
    [InlineData(5, 16.7)]
    [InlineData(9, 8.3)]
    [InlineData(27, 9.3)]
    [InlineData(29, 21.5)]
    public void Unanswered_fire_kills(int mission, double seconds)
    {
        Begin(mission);
        Kill(0);

        // The time runs from the kill, not from the start of play, so the settling time is not
        // part of it.
        Assert.Equal(seconds, SecondsUntil(() => Result.HasEnded || Result.FailPanel.IsShown), 0.3);
        AssertFails(ResultTexts.Dead);
    }

    [Fact]
    public void Fire_stops_hurting_once_the_last_target_is_hit()
    {
        Begin(29);
        Kill(0);
        player.Wait(3);
        Gun.Var1 = ShotOutcome.LastTarget;
        player.Wait(3);

        // Exactly 95 after both waits: nothing more may be lost once the outcome is LastTarget.
        Assert.Equal(95, Scene.Find<Level29Work>()!.PlayerHealth);
    }

    [Theory]
    [InlineData(6, 45, "Hostage is killed by the gangster.")]
    [InlineData(18, 31, "You lost your Target")]
    [InlineData(28, 25, "They killed the policeman before you stopped them.")]
    [InlineData(31, 130, "You lost your Target")]
    [InlineData(35, 32, ResultTexts.HostagesKilled)]
    [InlineData(36, 60, ResultTexts.BombPlanted)]
    [InlineData(45, 27, "You lost your Target")]
    public void A_clock_runs_out_on_time(int mission, double seconds, string reason)
    {
        // No settling time, because the clock starts with play and 2.5 seconds would be far
        // outside the tolerance of 0.3.
        Begin(mission, settle: 0);

        Assert.Equal(seconds, SecondsUntil(() => Result.HasEnded), 0.3);
        AssertFails(reason);
    }

    [Theory]
    [InlineData(28, 2, 25)]
    [InlineData(35, 3, 32)]
    public void The_first_kill_saves_whoever_was_to_die(int mission, int fallen, double deadline)
    {
        Begin(mission);
        // Begin has already used 2.5 seconds. For a deadline of 25 the kill comes at about 21.5,
        // and the 4 seconds after it end at 25.5, just past the moment the level would have been
        // lost.
        player.Wait(deadline - 6);
        // Kill fires no shot, so the outcome that one would have left is set by hand.
        Gun.Var1 = ShotOutcome.CriminalHit;
        Kill(fallen);
        player.Wait(4);

        Assert.False(Result.HasEnded);
    }

    [Fact]
    public void The_bomb_clock_pads_its_seconds_and_stops_with_the_last_target()
    {
        Begin(36, settle: 0.5);
        Assert.True(player.Sees("1:00"));
        player.Wait(51);
        Assert.True(player.Sees("0:09"));

        Gun.HeadshotCounter = 1;
        Kill(0);
        // Twelve seconds would take the clock past zero from 9, so a time still at 9 shows that it
        // stopped.
        player.Wait(12);
        Assert.Equal((9, false), (Scene.Find<Level36Work>()!.time, Result.FailPanel.IsShown));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(41)]
    public void Inmates_run_in_three_waves_after_the_first_kill(int mission)
    {
        Begin(mission);
        Kill(9);

        // The runners are running totals, so the waves are of 4, 3 and 2. Each gap is timed from
        // the wave before, which puts the last one 8 seconds after the kill.
        foreach (var (runners, gap) in new[] { (4, 1), (7, 2), (9, 5) })
            Assert.Equal(gap, SecondsUntil(() => Scene.All<Behaviour_AI>().Count(who => who.run) == runners), 0.1);
    }

    [Theory]
    [InlineData(26, false, Tags.Criminal)]
    [InlineData(26, true, Tags.Innocent)]
    [InlineData(33, false, Tags.Target)]
    [InlineData(33, true, Tags.Innocent)]
    public void A_suspect_becomes_a_target_by_his_deed_unless_a_miss_comes_first(int mission, bool misses, string tag)
    {
        Begin(mission);
        var suspect = Scene.Find("Suspect")!;
        // Until his deed the suspect has no working box, and both his tag and his box must change
        // together.
        Assert.Equal((Tags.Innocent, false), (suspect.Tag, suspect.Get<BoxCollider>()!.Enabled));

        if (misses)
            LevelAIScript.Wake();
        player.Wait(13);

        Assert.Equal((tag, !misses), (suspect.Tag, suspect.Get<BoxCollider>()!.Enabled));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void The_boss_gives_himself_up_when_he_is_alone_whether_or_not_he_has_hidden(double wait)
    {
        Begin(29);
        var boss = Scene.Find<StopBoss>()!;
        player.Wait(wait);
        // He is still walking at the start of play and has stopped 25 seconds later, so the two
        // rows catch him in different states.
        Assert.Equal(wait == 0, boss.Get<Behaviour_AI>()!.walk);

        Kill(0, 1, 2, 3);
        SecondsUntil(() => boss.Get<Animator>()!.GetFlag(AnimatorParameters.HandsUp));

        var head = boss.Get<BoxCollider>()!;
        // Giving himself up is no use if he cannot be shot, so his box must be in view from the
        // perch. Index 28 is mission 29.
        Assert.True(new Mark(head).IsSeenFrom(CampaignLevels.All[28].Perch.Eye));
    }

    [Fact]
    public void The_helicopter_counts_as_killed_when_it_has_struck_the_ground()
    {
        Begin(31);
        var helicopter = Scene.FindTagged(Tags.Helicopter)!;
        helicopter.Get<DamageManager>()!.hp = 0;

        // The lower bound of 1.5 seconds rules out a kill counted as soon as health reaches zero,
        // before the fall.
        Assert.InRange(SecondsUntil(() => Result.a), 1.5, 5);
        Assert.InRange(helicopter.Position.Y, -0.5f, 2);
    }

    [Fact]
    public void The_occupiers_van_laps_the_avenue_upright()
    {
        Begin(49);
        var van = Scene.Find<AiCarNew>()!;

        SecondsUntil(() => van.currentPathObj == 0);

        Assert.Equal(1, van.Object.Up.Y, 0.02f);
    }

    [Fact]
    public void The_police_fire_their_tracers_toward_the_gunmen()
    {
        // The shorter settling time matters: a round has to be in the air at this moment, or there
        // is none to find.
        Begin(28, settle: 1.1);

        var round = Scene.Find("Tracer round(Clone)")!;
        var toDoor = (Sets.BackAlley.BackDoor - round.Position).Flat.Direction;
        // The dot product keeps just the part of the velocity that points at the door, so a fast
        // round flying elsewhere falls short of 35.
        Assert.InRange(Vector3.Dot(round.Get<Body>()!.Velocity, toDoor), 35, 55);
    }

    /// <summary>
    /// Places index the children of the characters object, in scene order. Gun.Var1 is left
    /// untouched, so tests that need an outcome set it themselves.
    /// </summary>
    private static void Kill(params int[] places)
    {
        var cast = Scene.Find(Names.Characters)!.Children;
        foreach (var place in places)
            cast[place].Get<DamageManager>()!.hp = 0;
    }

    /// <param name="settle">Seconds of play, in which the scripts arm themselves.</param>
    private void Begin(int mission, double settle = 2.5)
    {
        // A fixed seed keeps the timings repeatable from run to run.
        player = new CampaignFlow().Enter(mission, seed: 1);
        player.Wait(1.2);
        player.Click("START");
        player.Wait(settle);
    }

    private double SecondsUntil(Func<bool> condition)
    {
        var from = Time.Now;
        // The limit of 140 leaves room for the longest clock tested, 130 seconds.
        player.WaitUntil(condition, 140);
        return Time.Now - from;
    }

    private void AssertFails(string reason)
    {
        // The text is read only once the panel is up, which can be later than the end of the
        // level.
        SecondsUntil(() => Result.FailPanel.IsShown);
        Assert.Equal(reason, Result.FailReason.Text);
    }
}
