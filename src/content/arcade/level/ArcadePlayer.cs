namespace Torvane.Content.Arcade;

/// <summary>The sniper on his perch: a body that can be seen and wounded, a view, and a semi-automatic rifle.</summary>
internal sealed class ArcadePlayer
{
    /// <summary>The scope's first step is wide, since against the clock the next soldier matters more than a head.</summary>
    public static readonly float[] FieldsOfView = [Hands.FieldOfView, 17, 10, 6];

    /// <summary>The view opens this many degrees above the action, to take in the skyline.</summary>
    private const float Uplift = 4;

    /// <summary>How far a shot throws the view up, as a share of its height.</summary>
    private const float Kick = 0.03f;

    private static readonly Template Bullet = new(
        "Bullet",
        bullet =>
        {
            (bullet.Tag, bullet.Layer) = (Tags.Bullet, Layers.Bullets);
            bullet.Add(new BoxCollider { Size = new(0.03f), IsTrigger = true });
            bullet.Add(new BallisticBullet { Speed = 1400, Effects = Effects.OnStone });
            bullet.Add(new PistolDamage { DamageCivil = ArcadeCast.CivilianWound });
            Effects.AddTracerStreak(bullet.AddChild("Streak", new(0.1f, -0.1f, 1.2f)));
        }
    );

    public ArcadePlayer(ArcadeLevel level, ArcadeHud hud)
    {
        var body = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        SceneObject[] starts = [.. ArcadeLevel.All.Select(StartPoint)];
        body.PlaceAt(starts[level.Number - 1]);
        body.Add(new Game.Arcade.Player { PlayerStartingPoint = starts });
        body.Add(CapsuleCollider.Between(Vector3.Up * 0.4f, Vector3.Up * Perch.EyeHeight, 0.35f));
        Vitality = body.Add(new Vitality());

        var head = body.AddChild("Head", Vector3.Up * Perch.EyeHeight);
        head.AddChild("Hit point").Tag = Tags.HitPoint;
        head.AddChild(Names.PlayerTrigger).Add(new SphereCollider { Radius = 1, IsTrigger = true });
        head.Add(new ShooterLook { Pitch = level.Perch.Pitch - Uplift });
        var view = head.AddChild("View").Add(new Camera { FieldOfView = FieldsOfView[0], Sees = Scenery });
        view.Object.Tag = Camera.MainTag;
        view.Object.Add(new ShooterView());
        hud.Controls.CameraPad(view);

        var rifle = head.Add(
            new SemiAutomatic
            {
                View = view,
                Bullet = Bullet,
                Zoom = hud.Zoom,
                FieldsOfView = FieldsOfView,
            }
        );
        var inHand = Carry(rifle, head);
        rifle.Fired += () => view.Object.Turn(-view.FieldOfView * Kick, 0, 0);
        head.Add(new Watcher(() => inHand.IsShown = !hud.ShowScope(rifle.IsScoped)));
    }

    public static RifleDesign Rifle => Rifles.Classic[1];
    public Vitality Vitality { get; }

    private static LayerSet Scenery => LayerSet.AllBut(Layers.Hands);

    private static SceneObject StartPoint(ArcadeLevel level) =>
        new($"Start {level.Number}") { Position = level.Perch.Stand, Rotation = level.Perch.Stand.Rotation };

    /// <summary>The rifle in the hands, and the camera that draws them over the view.</summary>
    private static SceneObject Carry(SemiAutomatic rifle, SceneObject head)
    {
        var inHand = head.AddChild("In hand");
        inHand.Add(Hands.NewCamera());
        var hands = new Hands(Rifle, inHand);

        // Carried low, so that it hides no soldier.
        hands.Object.LocalPosition = new(0.07f, -0.075f, 0);
        var motions = hands.AddClipPlayer();
        rifle.Fired += () =>
        {
            Audio.Play(Sounds.CarbineShot);
            if (!inHand.IsShown)
                return;

            var (muzzle, port) = (hands.Rifle.MuzzlePoint, hands.Rifle.CasePort);
            Effects.MuzzleFlash.Spawn(muzzle.Position, muzzle.Rotation, muzzle);
            Effects.SpentCase.Spawn(port.Position, head.Rotation).Get<Body>()!.Velocity += head.Right * 2;
            motions.Stop();
            motions.Play(HandMotions.Shoot.Name);
            motions.Queue(HandMotions.Idle.Name);
        };
        return inHand;
    }
}
