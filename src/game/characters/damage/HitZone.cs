namespace Torvane.Game;

/// <summary>Passes the damage of the ballistic bullets that strike it on to a receiver.</summary>
public abstract class HitZone<TReceiver> : HitReceiver
    where TReceiver : DamageReceiver
{
    /// <summary>The way of dying that a killing hit here chooses.</summary>
    public int Suffix { get; init; }
    public float DamageMult { get; init; } = 1;

    /// <summary>Unless set, the receiver of <see cref="HitReceiver.RootObject"/>.</summary>
    public TReceiver? damageManage
    {
        get => field.Live();
        set;
    }

    public override void OnHit(RayHit hit, BallisticBullet bullet)
    {
        if (damageManage is { } receiver)
        {
            var distance = Vector3.Distance(bullet.pointShoot, hit.Point);
            var push = bullet.Object.Forward * bullet.HitForce;
            receiver.ApplyDamage((int)(DamageMult * bullet.Damage), push, distance, Suffix);
            NoteHit();
        }
        base.OnHit(hit, bullet);
    }

    protected override void OnStart() => damageManage ??= RootObject.Get<TReceiver>();

    /// <summary>Leaves word, for the level's rules, that this kind of zone was hit.</summary>
    protected abstract void NoteHit();
}

/// <summary>A zone where the first touch of anything tagged as a bullet kills, whatever hit points are left.</summary>
public abstract class FatalHitZone : HitZone<DamageManager>
{
    /// <summary>A bullet has touched it.</summary>
    private bool temp;

    protected override void OnCollision(Contact contact) => OnTrigger(contact.Other);

    protected override void OnTrigger(Collider other)
    {
        if (temp || other.Tag != Tags.Bullet)
            return;

        temp = true;
        NoteHit();
        damageManage?.Dead(0);
    }
}
