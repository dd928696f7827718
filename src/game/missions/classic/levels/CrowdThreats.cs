namespace Torvane.Game;

/// <summary>A level in which a man walks up to a chatting crowd, and shows his weapon when he reaches the volume.</summary>
public abstract class CrowdThreat : OutcomeWatcher
{
    /// <summary>The crowd. The first of them is not watched.</summary>
    public required SceneObject[] civil;
    public required SceneObject civil_enemy,
        gun;

    /// <summary>What the first of the crowd are doing, as animator parameters.</summary>
    protected abstract string[] Chatter { get; }

    protected override string? Verdict => WonBy(civil_enemy) ?? CrowdVerdict;
    protected string? CrowdVerdict => LostBy(civil.AsSpan(1));

    protected override void OnStart()
    {
        gun.Hide();
        foreach (var person in civil)
            person.LetWalk(false);
        foreach (var (person, doing) in civil.Zip(Chatter))
            person.Act(doing);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.CivilEnemy)
            return;

        gun.Show();
        civil_enemy.LetWalk(false);
        Run(Threaten());
    }

    protected abstract IEnumerable<Wait> Threaten();
}

/// <summary>A gunman draws on a crowd, which scatters, and then he runs too.</summary>
public sealed class level_4_failed : CrowdThreat
{
    protected override string[] Chatter => [AnimatorParameters.Talk, AnimatorParameters.CellTalk];

    protected override IEnumerable<Wait> Threaten()
    {
        civil_enemy.Act(AnimatorParameters.DrawGun);
        yield return Wait.Seconds(3);
        Array.ForEach(civil, Release);
        yield return Wait.Seconds(5);
        Release(civil_enemy);

        static void Release(SceneObject person)
        {
            person.LetWalk();
            person.TurnAndRun();
        }
    }
}

/// <summary>A bomber raises his detonator in a crowd, and three seconds later presses it.</summary>
public sealed class level_12 : CrowdThreat
{
    public required SceneObject Explosion,
        Explosion_2;

    /// <summary>A dead body for each of the crowd.</summary>
    public required IReadOnlyList<Template> civil_ragdols;
    public required Template civil_enemy_ragdoll;

    protected override string[] Chatter =>
        [
            AnimatorParameters.Talk,
            AnimatorParameters.CellTalk,
            AnimatorParameters.Talk,
            AnimatorParameters.Talk,
            AnimatorParameters.CellTalk,
        ];

    protected override string? Verdict => level_12_failed.hit_bomb ? CrowdVerdict : base.Verdict;

    protected override void OnStart()
    {
        Explosion.Hide();
        Explosion_2.Hide();
        base.OnStart();
    }

    protected override IEnumerable<Wait> Threaten()
    {
        civil_enemy.Act(AnimatorParameters.Boom);
        yield return Wait.Seconds(3);

        // A dead man presses nothing.
        if (civil_enemy.IsGone)
            yield break;

        foreach (var (person, body) in civil.Zip(civil_ragdols).Append((civil_enemy, civil_enemy_ragdoll)))
        {
            if (person.IsActive)
                body.Spawn(person.Position, person.Rotation);
            person.Hide();
        }
        Explosion.Show();
        Explosion_2.Show();
        yield return Wait.Seconds(3);
        level_failed_complete.Report(LevelOutcome.Failed);
    }
}

/// <summary>A part of the bomber at which any hit decides the level.</summary>
public abstract class DecidingZone : HitZone<DamageManager>
{
    protected abstract string Outcome { get; }

    public override void OnHit(RayHit hit, BallisticBullet bullet)
    {
        base.OnHit(hit, bullet);
        Decided();
        level_failed_complete.Report(Outcome);
    }

    /// <summary>Leaves word that the zone has decided the level, whether or not it passed any damage on.</summary>
    protected virtual void Decided() { }
}

/// <summary>The bomb.</summary>
public sealed class level_12_failed : DecidingZone
{
    /// <summary>The bomb has been hit since the zone started, so the bomber's death wins nothing.</summary>
    public static bool hit_bomb { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        hit_bomb = false;
    }

    protected override string Outcome => LevelOutcome.Failed;

    /// <summary>The bomb is noted as decided, with or without a receiver behind it.</summary>
    protected override void NoteHit() { }

    protected override void Decided() => hit_bomb = true;
}

/// <summary>The bomber's head, which pays as any other does.</summary>
public sealed class level_12_failed1 : DecidingZone
{
    public level_12_failed1() => (Suffix, DamageMult) = (DamageReceiver.HeadVariant, 3);

    protected override string Outcome => LevelOutcome.Complete;

    protected override void NoteHit() => Hit_Head.head_shot = true;
}
