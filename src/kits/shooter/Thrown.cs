namespace Torvane.Kits;

/// <summary>A pooled case. It leaves the weapon that it was ejected under, and lies about for a while.</summary>
public sealed class EjectedShell : Component
{
    public void Begin() => Run(Fly());

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.Seconds(0.1);
        Object.SetParent(null);
        yield return Wait.Seconds(4);
        Object.Hide();
    }
}

/// <summary>A pooled arrow, which flies point first and stays where it strikes.</summary>
public sealed class ArrowShot : Component
{
    /// <summary>What a full draw adds to its damage.</summary>
    public float FullDrawBonus { get; init; }
    public float DamageBonus { get; private set; }

    /// <summary>How far the bow was drawn, from 0 to 1.</summary>
    public float Draw { get; private set; }

    /// <param name="unseenFor">Seconds for which it is not drawn, while it is still in front of the eye.</param>
    public void Loose(float draw, float unseenFor)
    {
        (Draw, DamageBonus) = (draw, FullDrawBonus * draw);
        Run(Appear(unseenFor));
    }

    protected override void OnEnable() => Get<Body>()?.IsKinematic = false;

    protected override void OnFrame()
    {
        if (Get<Body>() is { IsKinematic: false } body)
            Object.LookAt(Object.Position + body.Velocity);
    }

    protected override void OnCollision(Contact contact) => Get<Body>()?.IsKinematic = true;

    private IEnumerable<Wait> Appear(float after)
    {
        var view = Object.GetBelow<MeshView>();
        view?.Enabled = after <= 0;
        yield return Wait.Seconds(after);
        view?.Enabled = true;
    }
}

/// <summary>A pooled grenade.</summary>
public sealed class Grenade : Component
{
    public required Template Blast { get; init; }

    /// <summary>Seconds until it goes off.</summary>
    public float Fuse { get; set; } = 2;

    protected override void OnFrame()
    {
        if ((Fuse -= Time.Delta) > 0)
            return;

        Blast.Spawn(Object.Position, Quaternion.Identity);
        Object.Hide();
    }
}

/// <summary>Draws the streaks of shots whose hits are worked out by ray.</summary>
public sealed class Tracers : Component
{
    /// <summary>A streak that flies along its z axis, and removes itself.</summary>
    public required Template Streak { get; init; }

    /// <param name="ahead">How far from the origin the streak appears, and <paramref name="aheadInWater"/> under water.</param>
    public void Draw(Vector3 origin, Vector3 direction, float ahead, float aheadInWater)
    {
        var start = Object.GetAbove<ShooterRig>() is { Legs.IsUnderWater: true } ? aheadInWater : ahead;
        Streak.Spawn(origin + direction.Direction * start, Quaternion.Facing(direction));
    }
}
