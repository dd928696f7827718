namespace Torvane.Game;

/// <summary>
/// Two gunmen hold off a policeman, who dies unless the player acts in time, and his death loses the level for the
/// level's own reason. A miss turns them on the player.
/// </summary>
public sealed class Level28Work : Component, IEnemyFire
{
    public required SceneObject White { get; init; }
    public required SceneObject Black { get; init; }
    public required DamageManager Policeman { get; init; }

    /// <summary>Seconds from the level's start.</summary>
    public required float PoliceManDeadTime { get; init; }

    /// <summary>Where the gunmen aim. Unless set, the object that is tagged so.</summary>
    public SceneObject? PlayerCube { get; set; }

    /// <summary>It decides only whether the policeman still dies: running out does not end the level.</summary>
    public float PlayerHealth { get; private set; } = 100;

    /// <summary>The policeman's death has not been reported yet.</summary>
    private bool DeadFlag = true;

    private IEnumerable<SceneObject> Gunmen => new[] { White, Black }.Where(gunman => gunman.Exists());

    public void DoAnimation()
    {
        SetFiring(false);
        After(2, DoWork);
    }

    protected override void OnStart()
    {
        PlayerCube ??= Scene.FindTagged(Tags.PlayerCube);
        After(PoliceManDeadTime, PoliceDie);
    }

    protected override void OnFrame()
    {
        if (!DeadFlag || Policeman is not { IsGone: false, hp: 0 })
            return;

        DeadFlag = false;
        GameStat.instance?.FailFun();
    }

    private void PoliceDie()
    {
        if (Gun.Var1 == ShotOutcome.None && PlayerHealth > 0)
            Policeman.hp = 0;
    }

    private void DoWork()
    {
        foreach (var gunman in Gunmen)
            gunman.Face(PlayerCube);
        SetFiring(true);
        Every(0.5, DecreaseHealth, firstAfter: 0.5);
    }

    private void DecreaseHealth()
    {
        if (Gun.Var1 != ShotOutcome.LastTarget && PlayerHealth >= 0)
            PlayerHealth -= 5;
    }

    private void SetFiring(bool firing)
    {
        foreach (var animator in Gunmen.Select(gunman => gunman.Get<Animator>()))
        {
            animator?.SetFlag(AnimatorParameters.FiringRifle, firing);
            animator?.SetFlag(AnimatorParameters.Nervous, !firing);
        }
    }
}
