namespace Torvane.Game;

/// <summary>Three guards open fire at their first loss. Only a man in a shirt can hit, and only if the other shirt fell.</summary>
public sealed class Level27Work : Component, IEnemyFire
{
    private const float Damage = 15;

    public required SceneObject BlueShirt { get; init; }
    public required SceneObject GreyShirt { get; init; }
    public required SceneObject BlueMuzzle { get; init; }
    public required SceneObject GreyMuzzle { get; init; }

    public float PlayerHealth { get; private set; } = 100;

    /// <summary>Armed two seconds after the start, and cleared when the guards open fire.</summary>
    private bool flag1;

    /// <summary>The player's death has not been reported yet.</summary>
    private bool DeadFlag = true;

    protected override void OnStart() => After(2, SetFlag);

    protected override void OnFrame()
    {
        if (flag1 && EnemyCounter.TargetsLeft == 2)
        {
            flag1 = false;
            After(1, DoAnimation);
            mission_initial_work.instance?.panic_fun();
            mission_initial_work.instance?.shoot_at_player_fun_2();
        }
        if (!DeadFlag || PlayerHealth > 0 || Gun.Var1 == ShotOutcome.LastTarget)
            return;

        DeadFlag = false;
        GameStat.instance?.FailFun3();
    }

    private void SetFlag() => flag1 = true;

    private void DoAnimation()
    {
        if (GreyShirt.IsGone)
            After(1, MuzzleOnBlue);
        if (BlueShirt.IsGone)
            After(1, MuzzleOnGrey);
    }

    private void MuzzleOnBlue() => MuzzleOn(BlueShirt, BlueMuzzle, BlueMuzzleOff);

    private void BlueMuzzleOff() => MuzzleOff(BlueShirt, BlueMuzzle, MuzzleOnBlue);

    private void MuzzleOnGrey() => MuzzleOn(GreyShirt, GreyMuzzle, GreyMuzzleOff);

    private void GreyMuzzleOff() => MuzzleOff(GreyShirt, GreyMuzzle, MuzzleOnGrey);

    /// <summary>One shot of the loop, which ends with the shooter, the player or the level.</summary>
    private void MuzzleOn(SceneObject shooter, SceneObject muzzle, Action off)
    {
        if (!KeepsFiring(shooter))
            return;

        muzzle.Show();
        PlayerHealth -= Damage;
        After(0.2, off);
    }

    private void MuzzleOff(SceneObject shooter, SceneObject muzzle, Action on)
    {
        if (!KeepsFiring(shooter))
            return;

        muzzle.Hide();
        After(1, on);
    }

    private bool KeepsFiring(SceneObject shooter) =>
        PlayerHealth > 0 && shooter.Exists() && Gun.Var1 != ShotOutcome.LastTarget;
}
