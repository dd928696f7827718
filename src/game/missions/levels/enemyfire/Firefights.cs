namespace Torvane.Game;

/// <summary>A level whose surviving targets turn their numbered guns on the player, and wear him down frame by frame.</summary>
public abstract class Firefight : Component, IEnemyFire
{
    private const float Damage = 0.2f;

    /// <summary>The player's death ends the level. Cleared once it has.</summary>
    public bool FailFlag { get; set; } = true;

    public float PlayerHealth { get; private set; } = 100;

    /// <summary>The enemies are not firing.</summary>
    protected bool Flag { get; set; } = true;

    protected static int TargetsLeft => EnemyCounter.TargetsLeft;

    private bool PlayerDeadFlag => PlayerHealth > 0;
    private bool flashing;

    protected void OpenFire(params ReadOnlySpan<int> guns)
    {
        Flag = false;
        foreach (var number in guns)
            EnemyGuns.Raise(number);
        var shooters = Scene.Every<DamageManager>();
        for (var i = 0; i < shooters.Count; i++)
        {
            if (shooters[i] is { Tag: Tags.Criminal, Object.IsActive: true } shooter)
                EnemyGuns.AimAtPlayer(shooter.Object);
        }
        if (flashing)
            return;

        flashing = true;
        After(1, OnMuzzle1);
    }

    /// <summary>Nothing hurts while the kill camera's bullet is in flight.</summary>
    protected void Hurt()
    {
        if (PlayerDeadFlag && Scene.Find(Names.KillBulletInFlight) is null)
            PlayerHealth -= Damage;
    }

    protected void ReportDeath()
    {
        if (PlayerDeadFlag || !FailFlag)
            return;

        FailFlag = false;
        GameStat.instance?.MyFun5();
    }

    private void OnMuzzle1()
    {
        EnemyGuns.Flash(true);
        After(0.15, OffMuzzle1);
    }

    private void OffMuzzle1()
    {
        EnemyGuns.Flash(false);
        if (PlayerHealth > 0)
            After(1, OnMuzzle1);
    }
}

/// <summary>After the first of three has fallen, the others hurt the player in every second frame.</summary>
public sealed class Level5Work : Firefight
{
    protected override void OnFrame()
    {
        if (TargetsLeft is 1 or 2 && Flag)
        {
            OpenFire([.. Enumerable.Range(1, TargetsLeft)]);
            Hurt();
        }
        else
            Flag = true;
        ReportDeath();
    }
}

/// <summary>After the first of two has fallen, the other hurts the player in every frame of his turn.</summary>
public sealed class Level9Work : Firefight
{
    protected override void OnFrame()
    {
        if (TargetsLeft == 1 && Flag)
            OpenFire(3, 2);
        if (!Gun.Active)
            return;

        if (!Flag)
            Hurt();
        ReportDeath();
    }
}
