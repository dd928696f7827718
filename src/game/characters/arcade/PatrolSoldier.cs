namespace Torvane.Game;

/// <summary>An arcade soldier. Once alerted he runs at his quarry while it is far off, and stands to fire when it is near.</summary>
/// <param name="quarry">The tag of the object that he chases.</param>
public abstract class PatrolSoldier(string quarry) : Patroller
{
    private const float FiringRange = 120;
    private const float ChaseSpeed = 4;

    public required SceneObject OwnFirePoint;
    public required Template Bullet;
    public required SoundClip Shoot;
    public GamePlay? game;

    /// <summary>Whom he chases.</summary>
    public SceneObject? Player;

    public virtual void AlertEnemy()
    {
        naveagent.Enabled = true;
        Object.Face(Scene.FindTagged(Tags.Player));
        FollowPlayer = true;
    }

    /// <summary>One shot, which every other time goes a little wide.</summary>
    public void FireBullet()
    {
        Object.Face(Scene.FindTagged(Tags.Player));
        var wide = Chance.Next() switch
        {
            < 0.5f => 0,
            < 0.65f => 1,
            _ => -2,
        };
        var bullet = Bullet.Spawn(OwnFirePoint.Position, OwnFirePoint.Rotation);
        if (Scene.FindTagged(Tags.HitPoint) is { } hitPoint)
        {
            Object.Face(hitPoint);
            bullet.LookAt(hitPoint.Position + new Vector3(wide, 0, wide));
        }
        Play(Shoot, volume: 0.5f);
    }

    /// <summary>His death, which the scene must report only once.</summary>
    public void EnemyHit()
    {
        Die();
        game?.enemyLeft();
        Object.GetBelow<TargetMarker>()?.Enabled = false;
    }

    public void PlayerDied()
    {
        FollowPlayer = false;
        if (EnemyAnim.State is not (AnimatorStates.Fire or AnimatorStates.Run))
            return;

        EnemyAnim.SetFlag(AnimatorParameters.Fire, false);
        EnemyAnim.SetFlag(AnimatorParameters.Run, false);
        EnemyAnim.SetFlag(AnimatorParameters.Idle, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Player = Scene.FindTagged(quarry);
    }

    protected override void OnStart() => game = Scene.Find<GamePlay>();

    protected override void OnFrame()
    {
        if (!FollowPlayer || Player.Live() is not { } chased)
            return;

        EnemyAnim.SetFlag(AnimatorParameters.Walk, false);
        EnemyAnim.SetFlag(AnimatorParameters.Fire, true);
        if (Vector3.Distance(Object.Position, chased.Position) >= FiringRange)
            RunAt(chased);
        else if (EnemyAnim.State != AnimatorStates.Fire)
            naveagent.Speed = 0;
    }

    private void RunAt(SceneObject chased)
    {
        if (EnemyAnim.State != AnimatorStates.Run)
        {
            EnemyAnim.SetFlag(AnimatorParameters.Fire, false);
            (naveagent.Speed, naveagent.Enabled) = (ChaseSpeed, true);
        }
        naveagent.Destination = chased.Position;
    }
}

/// <summary>The soldier who goes for the player, and fires a bullet at every alert.</summary>
public sealed class Enemy() : PatrolSoldier(Tags.Player)
{
    public override void AlertEnemy()
    {
        base.AlertEnemy();
        FireBullet();
    }
}

/// <summary>The soldier who goes for the terrorist, and holds his fire when alerted.</summary>
public sealed class Enemy_2() : PatrolSoldier(Tags.Terrorist);
