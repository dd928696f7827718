namespace Torvane.Kits;

/// <summary>
/// Flies from where it is put, along its z axis and on scaled time, until it strikes something. It finds its hit
/// with a ray, so it needs a collider only to be noticed by the triggers that it passes.
/// </summary>
public sealed class BallisticBullet : Component
{
    private Vector3 velocity;

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 800;

    /// <summary>The share of gravity that it feels. At 0 it strikes exactly what it was aimed at.</summary>
    public float Drop { get; init; }
    public int Damage { get; init; } = 100;

    /// <summary>The force, in newtons for one fixed step, with which it shoves a loose body.</summary>
    public float HitForce { get; init; } = 3000;

    /// <summary>Scaled seconds.</summary>
    public float Lifetime { get; init; } = 3;
    public LayerSet Strikes { get; init; } = Layers.Shootable;

    /// <summary>What is seen and heard where it strikes something that has no <see cref="HitReceiver"/>.</summary>
    public HitEffects Effects { get; init; } = new();

    /// <summary>Where it was fired from.</summary>
    public Vector3 pointShoot { get; private set; }

    protected override void OnStart()
    {
        (pointShoot, velocity) = (Object.Position, Object.Forward * Speed);
        Object.RemoveAfter(Lifetime);
    }

    protected override void OnFrame()
    {
        velocity += PhysicsWorld.Gravity * Drop * Time.Delta;
        var end = Object.Position + velocity * Time.Delta;
        var found = Physics.Between(Object.Position, end, Strikes, ignoring: Object);
        Object.Place(found?.Point ?? end, Quaternion.Facing(velocity));
        if (found is not { } hit)
            return;

        Object.Remove();
        hit.Collider.Body?.AddForce(Object.Forward * HitForce, hit.Point);
        if (hit.Object.GetAbove<HitReceiver>() is { IsRunning: true } receiver)
            receiver.OnHit(hit, this);
        else
            Effects.Play(hit);
    }
}
