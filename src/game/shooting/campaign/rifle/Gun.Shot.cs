/*
 * Casts a shot's rays from the centre of the main camera's view and turns what they strike into
 * score, tracers, a start of the kill camera or a failed level. Shoot is the way in: PullTrigger
 * leads to Fire, which calls CastShot for each ray, and Resolve passes a hit through Classify
 * before the car, "Criminal", tracer and miss steps. The rules leave their results in Var1,
 * Active, a and the counters, and later steps of the same shot read Active and a to see whether
 * the turn has ended.
 */
namespace Torvane.Game;

// A shot's ray, and the hit rules for everything but a "Criminal". A rule that needs something which the scene or the
// struck object lacks returns false, and the rest of that shot is left undone.
public sealed partial class Gun
{
    /// <summary>How far a shot carries, in metres.</summary>
    public const float Range = 1500;

    private const int HeadScore = 200;
    private const int BodyScore = 100;
    /// <summary>
    /// Also a threshold: a body hit on the last "Criminal" only injures him while his hp is above
    /// 100, and at 100 or less it can start the kill camera.
    /// </summary>
    private const int Wound = 100;
    private const int HelicopterLevel = 30;

    /// <summary>The tracer. Without one no shot is cast.</summary>
    public Template? Bullets { get; init; }

    /// <summary>The rays of one shot.</summary>
    public int BulletNum { get; init; } = 1;
    /// <summary>
    /// Counts rays, not trigger pulls: with BulletNum at 3, one shot adds 3 towards the level's
    /// bullets_check_number.
    /// </summary>
    public int bullets_fired { get; private set; }

    /// <summary>What the rifle would strike if it were fired now.</summary>
    public static RayHit? InSights() =>
        Camera.Main is { } view ? Physics.Raycast(view.CentreRay, Range, Layers.Shootable) : null;

    public void Shoot()
    {
        if (!Active)
            return;

        PullTrigger();
        // Active is read again because a kill clears it in EndTurn, so a last bullet that kills
        // does not also fail the level.
        if (Active && HasSpentBudget)
            failed_by_any_mean();
    }

    private bool HasSpentBudget =>
        EnemyCounter.instance is { TotalEnemies: >= 1 }
        && mission_initial_work.instance is { bullet_check: true } level
        && bullets_fired >= level.bullets_check_number;

    private void CastShot()
    {
        bullets_fired++;
        MyScope.Get<ClipPlayer>()?.Play(ClipNames.ScopeKick);
        if (InSights() is { } hit)
            Resolve(hit);
    }

    private void Resolve(RayHit hit)
    {
        var struck = hit.Object;
        if (struck.Tag == Tags.Barrel)
            struck.Get<explosive_barrel>()?.explode();
        if (!Classify(hit))
            return;

        if (struck.Name == Names.RealCar)
        {
            if (Scene.Find(Names.Level17)?.Get<Level17>() is not { } chase)
                return;

            chase.Enabled = true;
            mission_initial_work.instance?.halt_car_fun();
        }

        if (struck.Tag == Tags.Criminal)
            HitCriminal(hit);
        else if (!a)
            SpawnTracer();

        if (IsMiss(struck))
            GiveAway();
    }

    private bool Classify(RayHit hit)
    {
        switch (hit.Object.Tag)
        {
            // Must stay first: a Target struck in its box collider would otherwise be judged by
            // the body rules. A "Criminal" falls to the default and is judged later, in
            // HitCriminal.
            case not Tags.Criminal when IsHead(hit):
                return mission_initial_work.instance is { } headRules && HitHead(hit, headRules);
            case Tags.Target:
                return mission_initial_work.instance is { } bodyRules && HitBody(hit, bodyRules);
            case Tags.Innocent:
                return HitInnocent(hit);
            case Tags.Helicopter:
                return HitHelicopter(hit);
            default:
                SpawnTracer();
                return true;
        }
    }

    /// <summary>
    /// The collider's shape alone tells head from body: a box is a head, and another shape is not.
    /// </summary>
    private static bool IsHead(RayHit hit) => hit.Collider is BoxCollider;

    private static bool IsMiss(SceneObject struck) =>
        struck.Tag is not (Tags.Target or Tags.Innocent or Tags.Harmless or Tags.Criminal)
        && struck.Name is not (Names.Head or Names.RearTyre);

    private bool HitHead(RayHit hit, mission_initial_work level)
    {
        if (!level.running_killing)
        {
            ScoreHead();
            // MyFun runs at once here, before EndTurn places the marker and sets MyEnemy, whereas
            // HandOver queues it.
            MyFun();
            EndTurn(hit, ShotOutcome.Kill);
            Log.Write("heyy here");
            return a = true;
        }

        if (hit.Object.Get<Behaviour_AI>() is { run: true })
            ScoreHead();
        return KillIfRunning(hit);
    }

    private bool HitBody(RayHit hit, mission_initial_work level)
    {
        // Scored before the rules are checked, so a body hit that fails a headshot level still
        // adds its 100.
        ScoreBody();
        if (level.headshot)
            return FailOn(hit, Wound);
        if (level.running_killing)
            return KillIfRunning(hit);

        HandOver(hit, ShotOutcome.Kill);
        return a = true;
    }

    /// <summary>
    /// A standing character is wounded and the level fails; a running one goes to the kill camera.
    /// For the last "Criminal" too, the outcome is then Kill, not LastTarget.
    /// </summary>
    private bool KillIfRunning(RayHit hit)
    {
        if (hit.Object.Get<Behaviour_AI>() is not { } character)
            return false;
        if (!character.run)
            return FailOn(hit, Wound);

        running_killing_counter++;
        HandOver(hit, ShotOutcome.Kill);
        return a = true;
    }

    private bool HitInnocent(RayHit hit)
    {
        if (!FailOn(hit, Wound, killedInnocent: true))
            return false;

        if (Progress.Level == 0)
            mission_initial_work.instance?.run_fun();
        if (Progress.Level == HelicopterLevel && Scene.Find(Names.PathsRun) is { } paths)
        {
            paths.Child(0)?.Hide();
            paths.Child(1)?.Hide();
        }
        return a = true;
    }

    private bool HitHelicopter(RayHit hit)
    {
        if (hit.Object.Get<DamageManager>() is not { } receiver)
            return false;

        receiver.TakeShot(Wound, hit.Distance);
        // Set here rather than through failed_by_any_mean, so GameStat is not told of a failure.
        Var1 = ShotOutcome.Failed;
        HideTrigger();
        LevelAIScript.Wake();
        return a = true;
    }

    private void SpawnTracer()
    {
        if (NormalCamera is { Object: var view })
            Bullets?.Spawn(view.Position, view.Rotation);
    }

    /// <summary>A miss tells the level's people that someone is shooting.</summary>
    private static void GiveAway()
    {
        if (mission_initial_work.instance is not { } level)
            return;

        if (level.show_bullet_lost_img)
            mission_briefing_script.instance?.bullet_lost_img.Show();
        LevelAIScript.Wake();
        LevelAIScript.InScene?.HearMiss();
    }

    private static void ScoreHead()
    {
        // HitLastTarget compares this count with head_shot_range, while the saved score grows by
        // 200 a head: two heads give 2 and 400.
        HeadshotCounter++;
        Store.AddInt(SavedKeys.HeadShotScore, HeadScore);
    }

    private static void ScoreBody() => Store.AddInt(SavedKeys.BodyShotScore, BodyScore);
}
