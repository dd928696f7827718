namespace Torvane.Game;

/// <summary>Three guards open fire at their first loss. Only a man in a shirt can hit, and only if the other shirt fell.</summary>
public sealed class Level27Work() : CountWatcher(armsAfter: 2), IEnemyFire
{
    private const float Damage = 15;

    public required SceneObject BlueShirt { get; init; }
    public required SceneObject GreyShirt { get; init; }
    public required SceneObject BlueMuzzle { get; init; }
    public required SceneObject GreyMuzzle { get; init; }

    public float PlayerHealth { get; private set; } = 100;

    protected override bool IsDue => TargetsLeft == 2;

    /// <summary>The player's death has not been reported yet.</summary>
    private bool DeadFlag = true;

    protected override void React()
    {
        After(1, DoAnimation);
        Level?.panic_fun();
        Level?.shoot_at_player_fun_2();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!DeadFlag || PlayerHealth > 0 || Gun.Var1 == ShotOutcome.LastTarget)
            return;

        DeadFlag = false;
        GameStat.instance?.FailFun3();
    }

    private void DoAnimation()
    {
        if (GreyShirt.IsGone)
            After(1, () => MuzzleOn(BlueShirt, BlueMuzzle));
        if (BlueShirt.IsGone)
            After(1, () => MuzzleOn(GreyShirt, GreyMuzzle));
    }

    private void MuzzleOn(SceneObject shooter, SceneObject muzzle)
    {
        if (!KeepsFiring(shooter))
            return;

        muzzle.Show();
        PlayerHealth -= Damage;
        After(0.2, () => MuzzleOff(shooter, muzzle));
    }

    private void MuzzleOff(SceneObject shooter, SceneObject muzzle)
    {
        if (!KeepsFiring(shooter))
            return;

        muzzle.Hide();
        After(1, () => MuzzleOn(shooter, muzzle));
    }

    private bool KeepsFiring(SceneObject shooter) =>
        PlayerHealth > 0 && shooter.Exists() && Gun.Var1 != ShotOutcome.LastTarget;
}
