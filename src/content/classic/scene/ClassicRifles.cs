namespace Torvane.Content.Classic;

/// <summary>The classic rifles as a level has them, and the bullet that they fire.</summary>
internal static class ClassicRifles
{
    /// <summary>The scope that a rifle comes with, and the four of the attachment shop.</summary>
    public const int Scopes = 5;

    /// <summary>Faster than life, so that a runner is hit where the crosshair was on him.</summary>
    private const float BulletSpeed = 3600;

    /// <summary>The tracer that strikes the hit zones, and that the alarms' volumes notice as it passes.</summary>
    public static readonly Template Bullet = new(
        "Bullet",
        root =>
        {
            (root.Tag, root.Layer) = (Tags.Bullet, Layers.Bullets);
            root.Add(new BallisticBullet { Speed = BulletSpeed, Effects = Effects.OnStone });
            root.Add(new SphereCollider { Radius = 0.005f });
            Effects.AddTracerStreak(root.AddChild("Streak", new(0.1f, -0.1f, 0)));
        }
    );

    /// <summary>A player who holds the rifle that he has chosen and owns, and no other.</summary>
    public static RifleRig NewRig()
    {
        var number = ClassicArmoury.Carried;
        var loadout = new Loadout(Rifles.Classic[number])
        {
            SemiAuto = number == ClassicArmoury.SemiAutomatic,
            Scopes = Scopes,
            Sway = RifleHandling.ClassicSway(number),
        };
        var rig = new RifleRig([loadout], Bullet, Progress.SharedRifle);
        rig.Hud.Zoom.Max = ClassicArmoury.Rifles[number].Zoom.Bar;

        var fitter = rig.Object.Add(new Gun_modyfying());
        var model = rig.Models[0];
        var parts = (model.Scope.Variants, model.Muzzle.Variants, model.Magazine.Variants);
        if (number == ClassicArmoury.SingleShot)
            (fitter.gun_1_Scope, fitter.gun_1_Muzzle, fitter.gun_1_Magazine) = parts;
        else if (number == ClassicArmoury.SemiAutomatic)
            (fitter.gun_2_Scope, fitter.gun_2_Muzzle, fitter.gun_2_Magazine) = parts;
        return rig;
    }
}
