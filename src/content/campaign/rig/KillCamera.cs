namespace Torvane.Content;

/// <summary>The template of the kill camera: the bullet with its wake, the rifle that it leaves, and the camera.</summary>
public static class KillCamera
{
    /// <summary>Metres to a unit of the rules' dolly, which then follows from 0.6 m and draws back to 6 m.</summary>
    private const float DollyScale = 0.5f;

    private static readonly AnimatorGraph Spin = new(
        [
            new(
                new AnimationClip("Spin", 0.22f)
                {
                    Loops = true,
                    Tracks =
                    [
                        new("Bullet model")
                        {
                            Rotation = Keys<Quaternion>.Sampled(
                                0.22f,
                                8,
                                turn => Quaternion.FromAngles(0, 0, 360 * turn)
                            ),
                        },
                    ],
                }
            ),
        ],
        []
    );

    public static Template For(Loadout rifle) => new(Names.KillBullet, root => Build(root, rifle));

    private static void Build(SceneObject root, Loadout rifle)
    {
        (root.Tag, root.Layer) = (Tags.Bullet, Layers.Bullets);
        root.Add(new SphereCollider { Radius = 0.07f, IsTrigger = true });
        root.Add(new Animator { Graph = Spin });

        // The rules find the bullet first, and show the fourth child on arrival, once the rifle has left the bullet.
        var bullet = AddBullet(root);
        var rifles = root.AddChild("Rifle that fired");
        var dolly = root.AddChild("Dolly");
        var wound = root.AddChild("Wound");
        wound.LocalAngles = new(0, 180, 0);
        var impact = root.AddChild("Impact").Hidden();

        dolly.LocalScale = new(DollyScale);
        var mount = dolly.AddChild("Bullet camera", new(-0.42f, 0.16f, -1.5f));
        var flight = root.Add(
            new bullet_follow_action
            {
                GunToBeShownOnFire = rifles,
                MuzzleTobeShownOnFire = [AddRifle(rifles, rifle)],
                BulletToBeShown = bullet.Object,
                BulletCamera = mount,
                Clot = wound,
                ps = wound.Add(
                    new ParticleEmitter { Style = Specks.BloodPuff with { Burst = 9, Size = new(0.06f, 0.16f) } }
                ),
            }
        );
        impact.Add(
            new StrikeSound { Flight = flight, Sound = impact.Add(new SoundSource { Clip = Sounds.ImpactFlesh }) }
        );
        AddCamera(mount, flight, bullet);
    }

    private static SoundSource AddBullet(SceneObject root)
    {
        var bullet = root.AddChild("Bullet").Hidden();
        new BulletModel(bullet).Object.LocalScale = new(1.2f);
        var wake = Effects.AddWake(bullet.AddChild("Wake", Vector3.Forward * -0.07f)).Object;

        // A hot core, since the pale wake alone is lost against sunlit paving.
        wake.Add(
            new Trail
            {
                Life = 0.3f,
                Width = 0.014f,
                Spacing = 0.1f,
                Colour = Palette.Orange.WithAlpha(0.85f),
                Glows = false,
            }
        );
        return bullet.Add(
            new SoundSource
            {
                Clip = Sounds.BulletFlight,
                Loops = true,
                PlaysWhenEnabled = true,
                Enabled = false,
                FadeIn = 0.45f,
                FadeOut = 0.12f,
            }
        );
    }

    /// <summary>Lays the rifle with its muzzle just behind the bullet, and returns its flash.</summary>
    private static SceneObject AddRifle(SceneObject holder, Loadout loadout)
    {
        var rifle = new Rifle(loadout.Design, holder, loadout.Fitting);
        rifle.Object.Hidden().LocalPosition = Vector3.Forward * -0.1f - rifle.MuzzlePoint.LocalPosition;
        return Effects.AddMuzzleFlash(rifle.MuzzlePoint.Hidden());
    }

    private static void AddCamera(SceneObject mount, bullet_follow_action flight, SoundSource whine)
    {
        mount.Add(new CameraShake { Enabled = false });
        mount.Add(new SettingFOVforBulletCam { Bullet = whine, FOVForLevels = [Gun.Range] });

        // The pull-back's steps follow the world's axes, so they would dive into the street. Starting them past their
        // bounds leaves the camera where the shake has thrown it, which is well back.
        mount.Add(
            new AfterDeadSetCameraOnEnemy
            {
                DummyX = -4,
                DummyY = -3,
                DummyZ = -7,
            }
        );

        var lens = mount.AddChild("Lens");
        lens.Tag = Camera.MainTag;
        var camera = lens.Add(
            new Camera
            {
                Near = 0.1f,
                Depth = 2,
                Sees = LayerSet.AllBut(Layers.Hands),
            }
        );
        lens.Add(
            new KillCameraLens
            {
                Flight = flight,
                Mount = mount,
                Camera = camera,
            }
        );
    }
}
