namespace Torvane.Game;

/// <summary>A soldier's bullet, slow enough to be watched on its way.</summary>
public sealed class MoveBullet : Component
{
    private const float Speed = 15;
    private const double Lifetime = 2.5;

    protected override void OnCreate() => Object.RemoveAfter(Lifetime);

    protected override void OnFrame() => Object.Position += Object.Forward * Speed * Time.Delta;

    protected override void OnTrigger(Collider other)
    {
        if (other.Name != Names.PlayerTrigger)
            return;

        Get<BoxCollider>()!.Enabled = false;
        Object.Remove();
    }
}

/// <summary>Lets a projectile hurt the first civilian that it touches, unless a soldier has stopped it.</summary>
public sealed class PistolDamage : Component
{
    public required float DamageCivil;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag is not (Tags.Enemy or Tags.Civilian))
            return;

        Get<BoxCollider>()!.Enabled = false;
        if (other.Object.GetAbove<Civilian>() is not { } civilian)
            return;

        civilian.DamageTake(DamageCivil);
        civilian.AlertEnemy();
    }
}
