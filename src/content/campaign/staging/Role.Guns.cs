namespace Torvane.Content;

// What a role does with a gun.
public sealed partial class Role
{
    private const float FlashSeconds = 0.15f;

    /// <summary>A round that is only seen and heard. It passes through people.</summary>
    private static readonly Template TracerRound = new(
        "Tracer round",
        round =>
        {
            round.Layer = Layers.Debris;
            round.Add(new SphereCollider { Radius = 0.02f });
            round.Add(new Body { HasGravity = false });
            round.Add(
                new SoundSource
                {
                    Clip = Sounds.EnemyShot,
                    PlaysWhenEnabled = true,
                    Range = 40,
                }
            );
            round.Add(new Effect_AutoDestruct());
            Effects.AddTracerStreak(round);
        }
    );

    /// <summary>Fires one shot at somebody, who falls dead.</summary>
    public void Shoots(Role victim)
    {
        Object.Face(victim);
        Mind.anim?.SetFlag(AnimatorParameters.Shoot, true);
        Flashes();
        victim.Mind.passive_enemy_death_fun();
    }

    /// <summary>His gun flashes and sounds once.</summary>
    public void Flashes()
    {
        if (Person.Gun is not { } gun)
            return;

        gun.Flash.Show();
        if (gun.Flash.Get<SoundSource>() is null)
            Audio.Play(Sounds.EnemyShot);
        Mind.After(FlashSeconds, gun.Flash.Hide);
    }

    /// <summary>Fires at the player when the level says so. A number lets the level's scripts find his gun.</summary>
    public Role ShootsBack(int? gunNumber = null)
    {
        var gun = Person.Gun ?? Person.Arm(Prop.Pistol);
        gun.Flash.Add(new SoundSource { Clip = Sounds.EnemyShot, PlaysWhenEnabled = true });
        var wounds = stage.Wounds;
        gun.Flash.Add(new Watcher(() => wounds.Flinch(Object)));
        (Mind.can_shoot, Mind.gun_mine) = (true, gun.Object);
        if (gunNumber is { } number)
        {
            gun.Object.Name = Names.NumberedEnemyGun(number);
            Mind.gunpoint = new SceneObject(Names.GunPos(number), gun.Object.Parent);
            Mind.gunpoint.PlaceAt(gun.Object);
        }
        return this;
    }

    /// <summary>His gun flashes at this interval for as long as he is in a firing pose and the player's turn goes on.</summary>
    public Role FiresEvery(double seconds)
    {
        stage.At(0, () => Mind.Every(seconds, Fire, firstAfter: seconds / 2));
        return this;

        void Fire()
        {
            if (Gun.Active && Mind is { run: false, anim: { } animator } && HumanAnimator.IsFiring(animator))
                Flashes();
        }
    }

    /// <summary>Fires a tracer straight ahead about once a second, for as long as the player's turn goes on.</summary>
    public Role GivesCoveringFire()
    {
        var gun = Person.Gun ?? Person.Arm(Prop.Pistol);
        var trigger = gun.Object.Add(
            new gunNewBehaviourScript
            {
                bullet = TracerRound,
                start_point = gun.Muzzle,
                bullet_force = 2500,
                Enabled = false,
            }
        );
        stage.At(0, () => trigger.Enabled = true);
        stage.When(() => !Gun.Active, () => trigger.Enabled = false);
        return StartsWith(AnimatorParameters.Shoot);
    }

    /// <summary>A tween by which a script fires his gun once. He <see cref="ShootsBack"/>.</summary>
    public ScaleTween MuzzleTween()
    {
        var gun = ShootsBack().Person.Gun!;
        var flame = gun.Muzzle.AddChild("Flame");
        flame.LocalScale = default;
        flame.Add(new MeshView { Mesh = Effects.FlashMesh, Shading = Shading.Translucent });
        var swell = flame.Add(
            new ScaleTween(0, 4)
            {
                Seconds = FlashSeconds,
                Style = TweenStyle.ThereAndBack,
                Enabled = false,
            }
        );
        flame.Add(new Watcher(() => gun.Flash.IsShown = swell.Enabled));
        return swell;
    }

    /// <summary>Gives him a pistol on his hip, and a hidden one in his hand for a script to show in its place.</summary>
    public (SceneObject Holstered, SceneObject Drawn) Holsters()
    {
        var holstered = Person[Bone.Hips].AddChild("Holstered pistol", new(0.21f, 0, 0));
        holstered.LocalAngles = new(90, 0, 0);
        holstered.Add(new MeshView { Mesh = Prop.Pistol.Mesh });
        var drawn = (Person.Gun ?? Person.Arm(Prop.Pistol)).Object;
        drawn.Hide();
        return (holstered, drawn);
    }
}
