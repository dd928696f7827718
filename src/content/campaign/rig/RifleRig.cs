namespace Torvane.Content;

/// <summary>A rifle that the player may carry, with the parts that are fitted to it.</summary>
public sealed record Loadout(RifleDesign Design, Fitting? Fitting = null)
{
    /// <summary>Sets the report and the kick.</summary>
    public bool IsHeavy => Design.Receiver == ReceiverStyle.Heavy;
    public bool SemiAuto { get; init; }

    /// <summary>How many scopes its model has, for the rules to choose among.</summary>
    public int Scopes { get; init; } = 4;

    /// <summary>The strength of the look's sway while it is in hand: see <see cref="RifleHandling"/>.</summary>
    public float Sway { get; init; } = RifleHandling.MiddlingSway;
}

/// <summary>
/// The player of the campaign and the classic levels: a body with its root at the feet, a view, rifles in hand, and
/// their HUD. Its scene must also enable the controls after its start, as <see cref="pause_game"/> does, and mark the
/// level as running, as <see cref="LevelOutcomeReset"/> does.
/// </summary>
public sealed class RifleRig
{
    /// <summary>
    /// The field of view at each step of the zoom. At step 2, the most that mission 2 allows, a head at 100 m is 15
    /// pixels tall at 720p. The rules lower the scope at the list's last step, so that one lies beyond the slider.
    /// </summary>
    private static readonly float[] ZoomSteps = [24, 14, 6.5f, 5, 4.2f, 3.5f, 2.9f, 2.4f, 2.1f, 1.8f, 1.8f];

    /// <summary>The tutorial has a single step, which must do the work of step 2.</summary>
    private static readonly int[] TutorialZoomSteps = [24, 7, 7, 5, 4, 4, 3, 2, 2];

    private readonly SceneObject head;
    private readonly List<Rifle> models = [];
    private readonly SceneObject hitMarker = new("Hit marker") { Tag = Tags.HitMarker };

    /// <param name="rifles">By rifle number.</param>
    /// <param name="held">The number by which the rules size the rifle in hand, and the HUD draws its reticle.</param>
    /// <param name="tracer">What leaves the rifle at a shot that the kill camera does not take.</param>
    public RifleRig(IReadOnlyList<Loadout> rifles, Template tracer, int held)
    {
        Object = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        Object.AddChild("Chest", Vector3.Up * 1.3f).Tag = Tags.PlayerCube;
        head = Object.AddChild("Eyes", Vector3.Up * Perch.EyeHeight);
        head.AddChild("Eyepiece", Vector3.Forward * 0.12f).Tag = Tags.Scope;
        (View, GunView) = AddCameras();
        Gun.Held = held;
        Hud = new RifleHud(View.Object, reticle: held);

        // They are added in the order in which they must run: the input, the look, the zoom, the rifle, the magazine.
        Look = NewLook();
        Guns = [.. rifles.Select(rifle => NewGun(rifle, tracer))];
        Magazine = NewMagazine();
        var holder = AddControls();
        Look.noiseX = Look.noiseY = rifles[Math.Min(held, rifles.Count - 1)].Sway;
        Object.Add(new Watcher(() => Look.noiseX = Look.noiseY = rifles[holder.GunIndex].Sway));
        AddZoom();
        foreach (var (number, gun) in Guns.Index())
            Carry(gun, rifles[number], number);
        Object.Add(Magazine);
        Object.Add(new ManualReload { Magazine = Magazine });
        Object.Add(new Stealth_recovery { stealth = Hud.BreathMeter });
    }

    public SceneObject Object { get; }
    public Camera View { get; }

    /// <summary>Draws the rifle and the hands over the view.</summary>
    public Camera GunView { get; }
    public RifleHud Hud { get; }
    public FPSController Look { get; }
    public IReadOnlyList<Gun> Guns { get; }

    /// <summary>The model of each of <see cref="Guns"/>.</summary>
    public IReadOnlyList<Rifle> Models => models;
    public level_loading Magazine { get; }

    /// <summary>Starts the view at the height of a point, and not pitched down as the look would have it.</summary>
    public void PitchToward(Vector3 point) => Look.rotationY = Look.rotationYtemp = -(point - head.Position).Pitch;

    private (Camera View, Camera GunView) AddCameras()
    {
        var eye = head.AddChild(Names.FPSCamera);
        eye.Tag = Camera.MainTag;
        var view = new Camera
        {
            FieldOfView = 55,
            Far = Gun.Range,
            Sees = LayerSet.AllBut(Layers.Hands),
        };
        return (eye.Add(view), head.AddChild(Names.GunView).Add(Hands.NewCamera()));
    }

    private FPSController NewLook() =>
        new()
        {
            // Below 2 m/s the view does not bob, which suits a perch.
            motor = Object.Add(new FootMotor { Walker = Object.Add(new Walker()), Speed = 1.9f }),
            FPSmain = head,
            FPSCamera = View,
            GunView = GunView,

            // Even at rest the bob lifts the view by this much.
            localCameraPositionTemp = Vector3.Down * 0.3f,

            // The rifle in hand sets the sway, which at middling stability wanders by about half a head at 100 m.
            noiseX = RifleHandling.MiddlingSway,
            noiseY = RifleHandling.MiddlingSway,
        };

    private Gun NewGun(Loadout rifle, Template tracer) =>
        new()
        {
            slide = Hud.Zoom,
            Slider = Hud.Zoom.Object,
            MyScope = Hud.Scope,
            StealthButton = Hud.Breath,
            FireButton = Hud.Fire.Object,
            TouchCanvas = Hud.Canvas,
            BulletsImage = Hud.Cartridges,
            HeadshotImage = Hud.HeadShot,
            CrosshairImg = Sights.Crosshair,
            ZoomFOVLists = [.. ZoomSteps],
            fov_cam_zoom_gun = TutorialZoomSteps,
            Bullets = tracer,
            my_Bullet = KillCamera.For(rifle),
            BulletInstantiatePoint = View.Object.Child("Muzzle") ?? View.Object.AddChild("Muzzle", Vector3.Forward),
            go = hitMarker,
            Shell = Effects.SpentCase,
            ShellSpawn = head.Child("Port") ?? head.AddChild("Port", new(0.17f, -0.12f, 0.5f)),
            BoltTime = HandMotions.CaseEjection,
            KickPower = rifle.IsHeavy ? 1.3f : 0.8f,
            SemiAuto = rifle.SemiAuto,
            SoundGunFire =
                rifle.SemiAuto ? Sounds.CarbineShot
                : rifle.IsHeavy ? Sounds.HeavyShot
                : Sounds.RifleShot,
            SoundBoltStart = Sounds.BoltOpen,
            SoundBoltEnd = Sounds.BoltClose,
            SoundReloadStart = Sounds.Reload,

            // A bolt action starts with an empty chamber. It then holds exactly what the HUD shows, and both reload together.
            AmmoIn = rifle.SemiAuto ? 1 : 0,
            boltout = true,
        };

    private level_loading NewMagazine() =>
        new()
        {
            touch_canvas = Hud.Canvas,
            action_Camera = Hud.Readouts,
            ammos = Hud.Ammunition,
            ammo_white = Hud.Cartridges,
            whiteScreen = Hud.Glare,
            FireButton = Hud.Fire.Object,
            MyScope = Hud.Scope,
            ZoomSlider = Hud.Zoom,
            ReloadSound = Hud.Reloading,
            pause_btn = Hud.Pause,
        };

    private GunHanddle AddControls()
    {
        var holder = new GunHanddle { FPScamera = View, Guns = Guns };
        Object.Add(
            new FPSInputControllerNew
            {
                gunHanddle = holder,
                FPSmotor = Look,
                s = Hud.Zoom,
                FireButton = Hud.Fire,
            }
        );
        Object.Add(Look);
        return Object.Add(holder);
    }

    private void AddZoom() =>
        Object.Add(
            new MyZoomScript
            {
                MyGuns = Guns,
                ZoomSlider = Hud.Zoom,
                GunView = GunView,
                ZoomingText = Hud.ZoomText,
                ZoomImage = Hud.Scope,
                FireButton = Hud.Fire.Object,
                Scr = Magazine,
                Scr1 = View.Object.Add(
                    new CameraZoominEffect
                    {
                        MyGuns = Guns,
                        MyScope = Hud.Scope,
                        Enabled = false,
                    }
                ),
            }
        );

    /// <summary>Only the rifle in use is shown, so all can bear its tag. The rules know rifle 0's model by a second.</summary>
    private void Carry(Gun gun, Loadout rifle, int number)
    {
        var carried = head.AddChild(rifle.Design.Name);
        carried.Tag = Tags.GunUsed;
        carried.Add(new SoundSource { SetsOwnPitch = true });
        carried.Add(gun);

        var hands = new Hands(rifle.Design, carried, rifle.Fitting, rifle.Scopes);
        models.Add(hands.Rifle);
        hands.AddClipPlayer();
        if (number == 0)
            hands.Object.Tag = Tags.FirstGunUsed;
    }
}
