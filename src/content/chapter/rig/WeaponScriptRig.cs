/*
 * Fits out the shared rig for a rifle that fires from a clip and is drawn over the world by a
 * second camera. The constructor gathers the player's movement, look, sights, case pool and
 * tracers into a ShooterRig, then AddRifle puts a WeaponBehavior in its arsenal. The hands are
 * animated apart from that, by the graph from Handling, which answers the Ready, Fire and Reload
 * triggers. The timings of the two must agree, so they share ReloadSeconds and the lengths in
 * HandMotions.
 */
using Triggers = Torvane.Game.AnimatorParameters.Weapon;

namespace Torvane.Content.Chapter;

/// <summary>The rig of <see cref="ShootingPath.WeaponScript"/>: a bolt-action rifle with a clip, drawn by a camera of its own.</summary>
internal sealed class WeaponScriptRig : ChapterRig
{
    private const int Clip = 5;
    /// <summary>
    /// Joins the Case template in the pool to shellRBPoolIndex in AddRifle, so both must use the
    /// same key.
    /// </summary>
    private const int CasePool = 1;
    private const float ReloadSeconds = 2.4f;

    /// <summary>The share of the hands' reload after which they are back at rest.</summary>
    private const float ReloadDone = 0.8f;

    private static readonly Template Case = new(
        "Case",
        root =>
        {
            root.Layer = Layers.Debris;
            root.Add(new MeshView { Mesh = Cartridges.Spent });
            root.Add(HullCollider.Block(default, Cartridges.Spent.Bounds.Size));
            root.Add(
                new Body
                {
                    Mass = 0.1f,
                    Bounce = 0.3f,
                    SpinDrag = 1,
                }
            );
            root.Add(new EjectedShell());
        }
    );

    // The last shot has its own bullet.
    private static readonly Template Streak = new(
        "Streak",
        root =>
        {
            if (!WeaponBehavior.lastBullet)
                Effects.Tracer.Spawn(root);
            root.RemoveAfter(3);
        }
    );

    public WeaponScriptRig(MissionHud hud, float pitch)
        : base(hud, pitch)
    {
        var pool = Object.Add(new Pool { Kinds = { [CasePool] = Case } });
        var rig = Object.Add(
            new ShooterRig
            {
                Legs = Object.Add(new ShooterLegs { Capsule = Object.Add(new Walker()) }),
                Look = Head.Add(new ShooterLook { Pitch = pitch }),
                View = View.Object.Add(new ShooterView()),
                Sights = AddSights(),
                Arsenal = Holder.Add(new Arsenal()),
                Pool = pool,
                Tracers = Object.Add(new Tracers { Streak = Streak }),
                Hud = hud.Canvas,
                AmmoDisplay = hud.AddAmmunition(),
            }
        );
        // This must follow the initialiser above, which makes the sights: their RaisedAt places
        // the bullet point, and the slow bullet lowers them.
        rig.Arsenal.Weapons.Add(AddRifle(rig.Sights));
        Hands.Object.Add(new Animator { Graph = Handling() });
        AddHitSound(Tags.HurtSound, Sounds.ImpactFlesh);
    }

    private static AnimatorGraph Handling()
    {
        var idle = HandMotions.Idle;
        // The event looks for the bolt sound that AddRifle puts on the hands, the same object that
        // holds the animator. With no source there, the bolt is silent.
        var bolt = HandMotions.Bolt with { Events = [new(0.2f, static hands => hands.Get<SoundSource>()?.Play())] };
        // The reload's pace brings the hands to ReloadDone just as ReloadSeconds runs out. A
        // motion 3 seconds long would play at 3 * 0.8 / 2.4 = 1, and reach its 80% mark at 2.4
        // seconds. The last transition has no trigger, and leads back to idle when a motion has
        // played through.
        return new(
            [
                new(idle),
                new(HandMotions.Draw),
                new(bolt),
                new(HandMotions.Reload) { Pace = static _ => HandMotions.Reload.Length * ReloadDone / ReloadSeconds },
            ],
            [
                new(HandMotions.Draw.Name) { Trigger = Triggers.Ready, Fade = 0 },
                new(bolt.Name) { Trigger = Triggers.Fire, Fade = 0.04f },
                new(HandMotions.Reload.Name) { Trigger = Triggers.Reload },
                new(idle.Name) { AfterProgress = 1 },
            ]
        );
    }

    /// <summary>
    /// RaisedAt is the move that brings the eyepiece to 0.12 straight ahead of the head. An
    /// eyepiece 0.3 ahead and 0.2 below gives a move of 0.18 back and 0.2 up. It is measured here,
    /// so the weapon must still be at its rest position.
    /// </summary>
    private WeaponSights AddSights()
    {
        var lens = View.Object.AddChild("Weapon camera");
        lens.Tag = Tags.WeaponCamera;
        return Holder.Add(
            new WeaponSights
            {
                View = View,
                WeaponCamera = lens.Add(ChapterCameras.OfHands()),
                Zoom = Hud.Zoom,
                PlainFieldOfView = View.FieldOfView,
                WeaponFieldOfView = Hands.FieldOfView,
                RaisedAt = Vector3.Forward * 0.12f - Head.ToLocal(Hands.Rifle.Eyepiece.Position),
                ZoomedOverlay = Hud.Scope.Object,
                PlainOverlay = Hud.Crosshair,
            }
        );
    }

    private WeaponBehavior AddRifle(WeaponSights sights)
    {
        var rifle = Hands.Rifle;
        var flash = rifle.MuzzlePoint.AddChild("Flash");
        flash.LocalScale = new(1.6f);
        // World leaves out the hands' layer, so on it the smoke is drawn by the weapon camera,
        // together with the rifle.
        var smoke = new SceneObject("Muzzle smoke", Weapon) { Layer = Layers.Hands };
        Hands.Object.Add(new SoundSource { Clip = Sounds.Bolt });
        for (var i = 0; i < 3; i++)
            Weapon.Add(new SoundSource());

        // The bullet point subtracts RaisedAt, so once the weapon has moved by that much the two
        // cancel and the point lies 1.2 straight ahead. The shell's delay is the moment in the
        // bolt motion at which the case comes out, in seconds.
        return Weapon.Add(
            new WeaponBehavior
            {
                weaponMesh = Hands.Object,
                weaponNumber = 5,
                semiAuto = true,
                fireRate = 0.9f,
                range = 1000,
                shotSpread = 0.0008f,
                kickUp = 4,
                kickSide = 0.8f,
                bulletsPerClip = Clip,
                bulletsLeft = Clip,
                reloadTime = ReloadSeconds,
                fireSnd = Sounds.RifleShot,
                noammoSnd = Sounds.DryClick,
                reloadSnd = Sounds.Reload,
                readySnd = Sounds.Draw,
                muzzleFlash = flash.Add(new MeshView { Mesh = Effects.FlashMesh, Shading = Shading.Additive }),
                muzzleLightObj = flash.Add(new Light { Colour = Colour.Hex(0x664824), Range = 2 }),
                muzzleSmokeParticles = smoke.Add(new ParticleEmitter { Style = Specks.MuzzleSmoke with { Rate = 6 } }),
                muzzleSmokeOffset = new(0.1f, -0.1f, 1),
                muzzleSmokeAlpha = 0.8f,
                spawnShell = true,
                shellRBPoolIndex = CasePool,
                shellEjectPosition = rifle.CasePort,
                shellEjectDelay = HandMotions.Bolt.Length * HandMotions.CaseEjection,
                bullet = SlowBullets.OfWeaponScript(Loadout, sights),
                bulletPoint = Weapon.AddChild("Bullet point", Vector3.Forward * 1.2f - sights.RaisedAt),
            }
        );
    }
}
