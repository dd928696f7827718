namespace Torvane.Game;

/// <summary>
/// Guards stand in two pairs, Blue with Black and BlackBald with White, and whoever loses his partner opens fire.
/// Their boss walks off at the start, and on again when he is the last. Anyone whom a level leaves out counts as gone.
/// </summary>
public abstract class PairedGuards : Component, IEnemyFire
{
    private const float Damage = 5;

    public Behaviour_AI? Boss { get; init; }
    public SceneObject? Blue { get; init; }
    public SceneObject? Black { get; init; }
    public SceneObject? White { get; init; }
    public SceneObject? BlackBald { get; init; }

    /// <summary>Where the guards aim. Unless set, the object that is tagged so.</summary>
    public SceneObject? PlayerCube { get; set; }

    // Each swells a muzzle flash once.
    public ScaleTween? BlueMuzzle { get; init; }
    public ScaleTween? BlackMuzzle { get; init; }
    public ScaleTween? WhiteMuzzle { get; init; }
    public ScaleTween? BlackBaldMuzzle { get; init; }

    // A gun as it is carried, and as it is fired.
    public SceneObject? BlueGun1 { get; init; }
    public SceneObject? BlueGun2 { get; init; }
    public SceneObject? WhiteGun1 { get; init; }
    public SceneObject? WhiteGun2 { get; init; }

    public float PlayerHealth { get; private set; } = 100;

    /// <summary>Each pair is being watched for its first loss.</summary>
    private bool flag1,
        flag2;

    /// <summary>The boss has not been called out yet.</summary>
    private bool AllDeadFlag = true;

    /// <summary>The player's death has not been reported yet.</summary>
    private bool PlayerDeadFlag = true;

    protected override void OnStart()
    {
        PlayerCube ??= Scene.FindTagged(Tags.PlayerCube);
        After(0.5, HideBoss);
        After(1, SetFlag);
    }

    protected override void OnFrame()
    {
        if (PlayerDeadFlag && PlayerHealth <= 0)
        {
            PlayerDeadFlag = false;
            GameStat.instance?.FailFun3();
        }
        if (flag1 && !(Blue.Exists() && Black.Exists()))
        {
            flag1 = false;
            After(2, Blue.Exists() ? StartFiringBlue : StartFiringBlack);
        }
        if (flag2 && !(BlackBald.Exists() && White.Exists()))
        {
            flag2 = false;
            After(2, BlackBald.Exists() ? StartFiringBlackBald : StartFiringWhite);
        }
        if (AllDeadFlag && EnemyCounter.TargetsLeft == 1)
        {
            AllDeadFlag = false;
            HideBoss();
        }
    }

    private void SetFlag() => flag1 = flag2 = true;

    private void HideBoss() => Boss.Live()?.walk_fun();

    private void StartFiringBlue()
    {
        if (Blue.Live()?.Get<Behaviour_AI>() is { } patrol)
        {
            patrol.StopWalking();
            patrol.agent?.Enabled = false;
        }
        StartFiring(Blue, DecreaseHealthByBlue, BlueGun1, BlueGun2);
    }

    private void StartFiringBlack() => StartFiring(Black, DecreaseHealthByBlack);

    private void StartFiringWhite() => StartFiring(White, DecreaseHealthByWhite, WhiteGun1, WhiteGun2);

    private void StartFiringBlackBald() => StartFiring(BlackBald, DecreaseHealthByBlackBald);

    /// <summary>The shooter's damage step runs every second from half a second on, for the rest of the level.</summary>
    private void StartFiring(
        SceneObject? shooter,
        Action damageStep,
        SceneObject? carried = null,
        SceneObject? fired = null
    )
    {
        if (!shooter.Exists())
            return;

        EnemyGuns.OpenFire(shooter, PlayerCube, AnimatorParameters.FiringRifle, carried, fired);
        Every(1, damageStep, firstAfter: 0.5);
    }

    private void DecreaseHealthByBlack() => DecreaseHealth(Black, BlackMuzzle);

    private void DecreaseHealthByBlue() => DecreaseHealth(Blue, BlueMuzzle);

    private void DecreaseHealthByBlackBald() => DecreaseHealth(BlackBald, BlackBaldMuzzle);

    private void DecreaseHealthByWhite() => DecreaseHealth(White, WhiteMuzzle);

    private void DecreaseHealth(SceneObject? shooter, ScaleTween? muzzle)
    {
        if (Gun.Var1 == ShotOutcome.LastTarget || PlayerHealth < 0 || !shooter.Exists())
            return;

        PlayerHealth -= Damage;
        muzzle?.Enabled = true;
    }
}

public sealed class Level29Work : PairedGuards;

public sealed class Level43Work : PairedGuards;
