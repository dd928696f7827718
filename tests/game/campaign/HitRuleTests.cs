/*
 * Fires single shots in a FiringRange level and checks how each is judged: the outcome left in
 * Gun.Var1, the health and scores, the alarm, and whether the level ends. The tables cover people,
 * then things, and the last tests cover the sky, a barrel and a plain miss. FiringRange returns in
 * the frame of the shot, so most checks see the verdict before any later script can change it;
 * reactions that take time are awaited through AwaitResult.
 */
using static Torvane.Game.ShotOutcome;

namespace Torvane.Tests.Game;

public sealed class HitRuleTests
{
    private const bool Head = true;
    private const bool Body = false;
    /// <summary>
    /// A class member is found before any imported name, so the bare LastTarget in the rows and in
    /// the pattern below means this outcome.
    /// </summary>
    private const ShotOutcome LastTarget = ShotOutcome.LastTarget;

    // csharpier-ignore
    [Theory]
    // The level's only target.
    [InlineData(Tags.Target, Head, "", false, 100, Kill, 100, 200, 0)]
    [InlineData(Tags.Target, Body, "", false, 100, Kill, 100, 0, 100)]
    [InlineData(Tags.Target, Head, "heads=1", false, 100, Kill, 100, 200, 0)]
    [InlineData(Tags.Target, Body, "heads=1", false, 100, Failed, 0, 0, 100)]
    [InlineData(Tags.Target, Head, "running=1", true, 100, Kill, 100, 200, 0)]
    [InlineData(Tags.Target, Body, "running=1", true, 100, Kill, 100, 0, 100)]
    [InlineData(Tags.Target, Head, "running=1", false, 100, Failed, 0, 0, 0)]
    [InlineData(Tags.Target, Body, "running=1", false, 100, Failed, 0, 0, 100)]
    // An innocent's head is no box.
    [InlineData(Tags.Innocent, Head, "", false, 100, Failed, 0, 0, 0)]
    // The last "Criminal".
    [InlineData(Tags.Criminal, Body, "", false, 200, CriminalHit, 100, 0, 100)]
    [InlineData(Tags.Criminal, Body, "", false, 100, LastTarget, 100, 0, 100)]
    [InlineData(Tags.Criminal, Head, "", false, 200, LastTarget, 200, 200, 0)]
    [InlineData(Tags.Criminal, Head, "", false, 300, CriminalHit, 99, 200, 0)]
    [InlineData(Tags.Criminal, Head, "running=1", true, 200, Kill, 200, 200, 0)]
    [InlineData(Tags.Criminal, Head, "running=1", false, 200, Failed, 100, 200, 0)]
    [InlineData(Tags.Criminal, Head, "heads=1", false, 200, LastTarget, 200, 200, 0)]
    [InlineData(Tags.Criminal, Head, "heads=2", false, 200, Failed, 0, 200, 0)]
    [InlineData(Tags.Criminal, Head, "heads=1 running=1", true, 200, Kill, 200, 200, 0)]
    [InlineData(Tags.Criminal, Head, "heads=1 running=1", false, 200, Failed, 100, 200, 0)]
    [InlineData(Tags.Criminal, Head, "heads=1 boss", false, 200, LastTarget, 200, 200, 0)]
    [InlineData(Tags.Criminal, Body, "heads=0 boss", false, 200, Failed, 100, 0, 100)]
    [InlineData(Tags.Criminal, Head, "score=200", false, 200, Kill, 200, 200, 0)]
    [InlineData(Tags.Criminal, Body, "score=200", false, 200, Failed, 0, 0, 100)]
    public void A_hit_is_judged_by_whom_it_struck_and_where(
        string tag,
        bool head,
        string rules,
        bool running,
        int hp,
        ShotOutcome outcome,
        int hpLeft,
        int headScore,
        int bodyScore
    )
    {
        // Place 0 is the one shot in all rows. An innocent gets a target beside him, so that the
        // level still has an enemy to count. Health and running are set after Begin, just before
        // the shot.
        var range = new FiringRange(
            tag == Tags.Innocent ? [tag, Tags.Target] : [tag],
            rules: LevelRules.Of(rules)
        ).Begin();
        (range[0].Health.hp, range[0].Mind.run) = (hp, running);

        (head ? range.ShootHead : (Action<int>)range.ShootBody)(0);

        // Health has to be read together with the outcome. With no rules, a criminal hit in the
        // head at 300 drops to 99 as CriminalHit, but at 200 he is LastTarget and keeps all 200,
        // as the hit that ends the level takes nothing off here.
        Assert.Equal((outcome, hpLeft), (Gun.Var1, range[0].Health.hp));
        // Scores do not depend on success: a body hit under "heads=1" fails the level and still
        // scores 100.
        Assert.Equal(
            (headScore, bodyScore),
            (Store.GetInt(SavedKeys.HeadShotScore), Store.GetInt(SavedKeys.BodyShotScore))
        );
        Assert.Equal(outcome is not (Kill or LastTarget), Gun.Active);
        // A failure ends the level in the frame of the shot, whereas a winning hit has not ended
        // it yet.
        Assert.Equal(outcome == Failed, FiringRange.Result.HasEnded);
    }

    // csharpier-ignore
    [Theory]
    [InlineData("", "Crate", true, Kill, true)]
    [InlineData(Tags.Innocent, "Crate", true, Kill, false)]
    [InlineData("", "Crate", false, None, true)]
    [InlineData(Tags.Harmless, "Crate", false, None, false)]
    [InlineData("", Names.RearTyre, false, None, false)]
    [InlineData(Tags.Helicopter, "Helicopter", false, Failed, true)]
    public void A_hit_on_a_thing_is_judged_by_its_shape_tag_and_name(
        string tag,
        string name,
        bool box,
        ShotOutcome outcome,
        bool alarm
    )
    {
        // The range's own target stands at x = -3 and is never hit. The thing goes up at x = 4,
        // clear of him.
        var range = new FiringRange([Tags.Target]).Begin();
        var thing = new SceneObject(name) { Tag = tag, Position = new(4, 1, 20) };
        // Shape decides before anything else is known: an untagged crate gives Kill as a box and
        // None as a hull.
        thing.Add<Collider>(box ? new BoxCollider() : new HullCollider());
        thing.Add(new DamageManager());

        range.Shoot(() => thing.Position);

        Assert.Equal(outcome, Gun.Var1);
        Assert.Equal(alarm, LevelAIScript.InScene!.Enabled);
        // The helicopter row gives Failed, yet the level goes on; for a person the same outcome
        // ends it.
        Assert.False(FiringRange.Result.HasEnded);
    }

    /// <summary>
    /// Even a shot that strikes nothing uses up a bullet, but the level's script stays asleep.
    /// </summary>
    [Fact]
    public void A_shot_at_the_sky_is_spent_and_alarms_nobody()
    {
        var range = new FiringRange([Tags.Target]).Begin();

        range.ShootSky();

        Assert.Equal(1, Gun.instance!.bullets_fired);
        Assert.False(LevelAIScript.InScene!.Enabled);
    }

    [Fact]
    public void A_barrel_kills_those_near_it_and_counts_as_a_miss()
    {
        // The three stand at x = -3, 0 and 3. With the barrel at x = -6 they are 3, 6 and 9 m from
        // it, and the blast must reach the first but not the second.
        var range = new FiringRange([Tags.Criminal, Tags.Criminal, Tags.Criminal]).Begin();
        var barrel = Barrels.Explosive(new(-6, 0, 20));
        barrel.Add(new explosive_barrel());

        range.Shoot(() => barrel.Position + Vector3.Up * 0.5f);
        // The blast gets three more frames to do its damage and lower the count from 3 to 2.
        range.Player.Step(3);

        Assert.Equal([false, true, true], new[] { range[0].IsAlive, range[1].IsAlive, range[2].IsAlive });
        Assert.Equal(2, EnemyCounter.instance!.TotalEnemies);
        Assert.True(LevelAIScript.InScene!.Enabled);
        Assert.True(barrel.Get<BreakableBarrel>()!.IsCrushed);
    }

    [Theory]
    [InlineData(0, null, AnimatorParameters.Nervous)]
    [InlineData(3, null, AnimatorParameters.Run)]
    [InlineData(4, "You are dead", AnimatorParameters.Shoot)]
    [InlineData(5, "Hostage is killed by the gangster.", null)]
    [InlineData(8, "You are dead", AnimatorParameters.Shoot)]
    public void A_miss_brings_on_the_levels_own_reaction(int level, string? failure, string? acting)
    {
        var range = new FiringRange(
            [Tags.Criminal],
            level,
            saved: store => CampaignMenuShots.Veteran(store, level)
        ).Begin();
        // Both reactions are allowed, so the level number alone decides whether he is nervous,
        // runs or shoots.
        range[0].Mind.can_run = range[0].Mind.can_shoot = true;

        // This point is 12 m out, short of the man at 20 m, so the shot misses him.
        range.ShootGround();

        // AwaitResult gives null when no panel comes up within 15 seconds, which is how the rows
        // without a failure pass.
        Assert.Equal(failure, range.AwaitResult());
        Assert.True(acting is null || range[0].Mind.anim!.GetFlag(acting));
    }
}
