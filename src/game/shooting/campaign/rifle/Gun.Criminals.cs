namespace Torvane.Game;

// The hit rules for a "Criminal": one of several targets, who may take more than one hit.
public sealed partial class Gun
{
    /// <summary>The most hit points with which a target can be finished by the kill camera.</summary>
    private const int FullHealth = 200;
    private const int HeadWound = 201;

    /// <summary>Who takes up which gun when his partner is first wounded.</summary>
    private static readonly (string Wounded, string Partner, int Gun)[] Partners =
    [
        (Names.FatCriminal, Names.BlackCriminal, 3),
        (Names.BlackCriminal, Names.FatCriminal, 2),
    ];

    /// <summary>
    /// The last "Criminal" to be hit in the head. Where one man is named, the last target falls only while this is he;
    /// the saved "person" keeps the named man once he has been hit, for the count's own check at the end.
    /// </summary>
    public string head_shot_person_name { get; set; } = "";

    /// <summary>Reports the player dead if either of the two partners still stands.</summary>
    public void DeadFailure()
    {
        if (Partners.Any(pair => Scene.Find(pair.Wounded) is not null))
            GameStat.instance?.FailFun3();
    }

    private void HitCriminal(RayHit hit)
    {
        Var1 = ShotOutcome.CriminalHit;
        if (mission_initial_work.instance is not { } level)
            return;

        ScoreCriminal(hit, level);
        if (
            EnemyCounter.instance is not { TotalEnemies: var left }
            || hit.Object.Get<DamageManager>() is not { } target
        )
            return;

        if (target.hp <= FullHealth && left >= 1 && level is { score_based_level_check: true, IsScoreReached: true })
        {
            HandOver(hit, ShotOutcome.Kill);
            a = true;
        }
        else if (target.hp <= FullHealth && left == 1)
            HitLastTarget(hit, target, level);
        else
            Injure(hit, target);
    }

    private void ScoreCriminal(RayHit hit, mission_initial_work level)
    {
        Store.AddInt(SavedKeys.TotalScore, IsHead(hit) ? HeadScore : BodyScore);
        if (!IsHead(hit))
        {
            ScoreBody();
            return;
        }

        ScoreHead();
        head_shot_person_name = hit.Object.Name;
        if (head_shot_person_name == level.head_shot_char_name)
            Store.SetText(SavedKeys.Person, head_shot_person_name);
    }

    private void HitLastTarget(RayHit hit, DamageManager target, mission_initial_work level)
    {
        // A hit that reaches the score has been handed over already.
        if (level.score_based_level_check)
        {
            FailOn(hit, FullHealth);
            return;
        }

        var hasHeads = HeadshotCounter >= level.head_shot_range;
        if (!level.headshot)
            HitLastTargetAnywhere(hit, target, level);
        else if (hasHeads)
            HitLastTargetWithHeads(hit, level);

        if (!hasHeads)
            FailOn(hit, FullHealth);
    }

    private void HitLastTargetAnywhere(RayHit hit, DamageManager target, mission_initial_work level)
    {
        if (!IsHead(hit) && target.hp > Wound)
            target.TakeShot(Wound, hit.Distance);
        else if (IsHead(hit) && level.running_killing)
            KillIfRunning(hit);
        else
            HandOver(hit, ShotOutcome.LastTarget);
    }

    private void HitLastTargetWithHeads(RayHit hit, mission_initial_work level)
    {
        if (level.running_killing)
            KillIfRunning(hit);
        else if (!level.head_shot_char_specfic || head_shot_person_name == level.head_shot_char_name)
            HandOver(hit, ShotOutcome.LastTarget);
        else
            FailOn(hit, Wound);
    }

    /// <summary>A hit that does not end the player's turn.</summary>
    private void Injure(RayHit hit, DamageManager target)
    {
        if (target.hp == FullHealth)
        {
            target.Get<Animator>()?.SetFlag(AnimatorParameters.Drunk, true);
            ArmPartnerOf(target.Name);
        }

        if (!IsHead(hit))
            target.TakeShot(Wound, hit.Distance);
        else if (Active)
        {
            target.TakeShot(HeadWound, hit.Distance);
            head_shot_responsive();
        }
        dummyVar = false;
    }

    private static void ArmPartnerOf(string name)
    {
        foreach (var (wounded, partner, gun) in Partners)
        {
            if (wounded != name || Scene.Find(partner) is not { } shooter)
                continue;

            EnemyGuns.AimAtPlayer(shooter);
            EnemyGuns.Raise(gun)?.Child(0)?.Show();
        }
    }
}
