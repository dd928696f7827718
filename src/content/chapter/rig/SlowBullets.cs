namespace Torvane.Content.Chapter;

/// <summary>The templates of the two slow-motion bullets: each with its wake, its camera, and the rifle that it leaves.</summary>
internal static class SlowBullets
{
    /// <summary>
    /// How far the shape reaches ahead of the bullet's origin. It must touch before the rules' test of nearness
    /// strikes, which takes every hit for a body shot.
    /// </summary>
    private const float Nose = 0.3f;

    public static Template OfScopeSniper(Loadout rifle) =>
        new(
            "Bullet",
            root =>
            {
                var bullet = root.AddChild("Flight");
                var (model, wake) = AddBullet(bullet);
                AddRifle(root, rifle);
                var dolly = bullet.AddChild("Dolly");
                var (follow, effect) = (AddCamera(dolly, "Follow camera"), AddCamera(dolly, "Effect camera").Hidden());
                BulletLens.AddTo(dolly, model.Object, follow, effect);
                bullet.Add(
                    new Action_Bullet
                    {
                        mainCamera = follow.Object,
                        effectCam = effect,
                        bulletMesh = model.Object,
                        bulletBack = model.Back,
                        trailColor = wake,
                        impactEffect = Thud,
                        bloodeffect = Effects.Blood,
                        orange = Palette.Orange,
                        blue = Palette.Blue,
                        red = Palette.Red,
                        tOrange = Colour.Hex(0xFFD9A0, 0.6f),
                        tblue = Colour.Hex(0xBFE0FF, 0.6f),
                        tRed = Colour.Hex(0xFFB8A8, 0.6f),
                    }
                );
            }
        );

    public static Template OfWeaponScript(Loadout rifle, WeaponSights sights) =>
        new(
            "Follow bullet",
            root =>
            {
                // The HUD comes back at the hit, and the scope must not come with it.
                sights.Lower();
                var (model, _) = AddBullet(root);
                var standIn = AddRifle(root, rifle).Add(new SettingParentNull { Time = 0 }).Object;
                var camera = AddCamera(root.AddChild("Dolly"), "Bullet camera");
                var blood = root.AddChild("Wound", Vector3.Forward * Nose).Hidden();
                blood.LocalAngles = new(0, 180, 0);
                blood.Add(new Cues()).At(0, () => Effects.Blood.Spawn(blood));

                var whine = root.Get<SoundSource>()!;
                root.Add(new Watcher(() => whine.Enabled = model.Object.IsShown));

                // The rules take the body away soon after its fall. The view goes back to the perch as they do.
                root.Add(
                    new Watcher(() => standIn.IsShown = camera.Enabled = WeaponBehavior.enemy is { IsActive: true })
                );
                root.Add(
                    new ChapterBullet
                    {
                        bulletObj = model.Object,
                        bulletCamera = BulletLens.AddTo(camera.Object.Parent!, model.Object, camera),
                        cameraBullet = camera,
                        bloodEffect = blood,
                        testSource = root.Add(new SoundSource()),
                        shotSound = Sounds.RifleShot,
                        hurtSound = Sounds.ImpactFlesh,
                    }
                );
            }
        );

    private static Template Thud =>
        new(
            "Thud",
            root =>
            {
                root.Add(new SoundSource { Clip = Sounds.ImpactFlesh, PlaysWhenEnabled = true });
                root.RemoveAfter(2);
            }
        );

    private static (BulletModel Model, Trail Wake) AddBullet(SceneObject bullet)
    {
        bullet.Layer = Layers.Bullets;
        bullet.Add(new BoxCollider { Centre = Vector3.Forward * Nose / 2, Size = new(0.01f, 0.01f, Nose) });
        bullet.Add(new Body { IsKinematic = true });
        // It dies away into the hit rather than stopping dead.
        bullet.Add(
            new SoundSource
            {
                Clip = Sounds.BulletFlight,
                Loops = true,
                PlaysWhenEnabled = true,
                FadeOut = 0.12f,
            }
        );

        var model = new BulletModel(bullet);
        model.Object.LocalPosition = Vector3.Forward * (Nose - 0.06f);
        return (model, Effects.AddWake(model.Object.AddChild("Wake", Vector3.Forward * -0.06f)));
    }

    /// <summary>Lays the rifle with its muzzle, flashing, just behind the bullet.</summary>
    private static SceneObject AddRifle(SceneObject root, Loadout loadout)
    {
        var rifle = new Rifle(loadout.Design, root, loadout.Fitting);
        rifle.Object.LocalPosition = Vector3.Forward * 0.05f - rifle.MuzzlePoint.LocalPosition;
        Effects.AddMuzzleFlash(rifle.MuzzlePoint, size: 0.35f);
        return rifle.Object;
    }

    private static Camera AddCamera(SceneObject dolly, string name) => dolly.AddChild(name).Add(ChapterCameras.Cut(36));
}
