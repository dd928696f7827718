namespace Torvane.Content.Classic;

// The devices that several stories use: volumes, murders, blasts, cameras and helicopters.
public sealed partial class ClassicStage
{
    /// <summary>From raising a gun to firing it, which is the player's last chance.</summary>
    private const double AimingSeconds = 2.5;

    /// <summary>A volume at which someone's arrival loses the level, under a ring that shows the player where it is.</summary>
    public SceneObject EscapePoint(Vector3 at)
    {
        Checkpoint(at, Theme.Danger, radius: 1.3f);
        return Trigger("Escape", at, radius: 0.8f);
    }

    /// <summary>A spinning ring on the ground.</summary>
    public void Checkpoint(Vector3 at, Colour colour, float radius)
    {
        var ring = Mark("Checkpoint", new(at + Vector3.Up * 0.04f));
        (ring.LocalAngles, ring.LocalScale) = (new(90, 0, 0), new(radius));
        ring.Add(
            new MeshView
            {
                Mesh = ClassicProps.Ring.Mesh,
                Shading = Shading.Unlit,
                Tint = colour,
            }
        );
        ring.Add(new checkpoint_rotation());
    }

    /// <summary>The volume round some people in which a passing bullet is noticed.</summary>
    public SceneObject Earshot(Vector3 middle, SceneObject? parent = null) =>
        Trigger("Earshot", middle, radius: 7, parent);

    /// <summary>Three people who talk among themselves until a bullet passes near them, and then run.</summary>
    public void TalkUntilShotAt(Vector3 middle, Actor first, Actor second, Actor third) =>
        Earshot(middle)
            .Add(
                new bullet_trigger
                {
                    anim1 = first,
                    anim2 = second,
                    anim3 = third,
                }
            );

    /// <summary>Unless the killer is dead by then, he aims, fires, and the victim falls.</summary>
    public void Murders(Actor killer, Actor victim) =>
        Shoots(
            killer,
            victim.Position,
            () =>
            {
                watch.IsMurder |= !victim.IsDead;
                victim.Health.Dead(0);
            }
        );

    /// <summary>The same, at the player.</summary>
    public void ShootsPlayer(Actor killer)
    {
        if (!killer.IsDead)
            Order.Text = "He has seen you!";
        Shoots(killer, Perch.Eye, PlayerHit.kill);
    }

    /// <summary>A hidden object that explodes when it is shown.</summary>
    public SceneObject Blast(Vector3 at)
    {
        var blast = Mark("Blast", new(at)).Hidden();
        blast.Add(
            new WhileShown(() =>
            {
                Effects.Explosion.Spawn(blast.Position, Quaternion.Identity);
                Audio.PlayAt(Sounds.Explosion, blast.Position, range: 120);
            })
        );
        return blast;
    }

    /// <summary>A camera for a scene that the player only watches.</summary>
    public SceneObject CutCamera(Vector3 from, Vector3 subject)
    {
        var eye = new SceneObject("Cut camera", Root) { Tag = Camera.MainTag, Position = from };
        eye.LookAt(subject);
        eye.Add(
            new Camera
            {
                FieldOfView = 40,
                Far = Gun.Range,
                Depth = 2,
                Sees = LayerSet.AllBut(Layers.Hands),
            }
        );
        return eye;
    }

    /// <summary>A police car, and an officer beside it who covers a point.</summary>
    public void Cordon(Spot spot, Vector3 covering)
    {
        Park(VehicleKind.PoliceCar, Palette.Navy, spot);
        Innocent(Outfit.Police.OnWearer(cast.Count), spot.Step(1.6f, 0.8f).Toward(covering), Activity.Aim);
    }

    /// <summary>
    /// A helicopter that takes targets aboard on its left as each ends his route, and leaves once all who live are in.
    /// Returns the volume in the air that it makes for.
    /// </summary>
    public SceneObject Airlift(Spot pad, Colour colour, params Actor[] passengers)
    {
        const float Speed = 2.6f;
        var helicopter = new Vehicle(VehicleKind.Helicopter, colour, Root, Shadow.None);
        var craft = helicopter.Object;
        craft.Place(pad, pad.Rotation);
        Token(craft, Tags.EscapeHelicopter, height: 1);
        Innocent(Outfit.Jacket(Palette.Khaki).With(Headwear.CrashHelmet, Palette.White), pad, Activity.Drive)
            .SitsIn(helicopter, 1);
        foreach (var (i, passenger) in passengers.Index())
            Board(passenger, helicopter, seat: 2 * i);

        var away = pad.Ahead(16).Position + Vector3.Up * 15;
        var flight = craft.Add(
            new Watcher(() => craft.Position = Maths.Approach(craft.Position, away, Speed * Time.Delta))
            {
                Enabled = false,
            }
        );
        When(
            () => Array.TrueForAll(passengers, static passenger => !passenger.Object.IsActive),
            () => After(2, () => flight.Enabled = true)
        );
        return Trigger("Escape", away);
    }

    /// <summary>
    /// The end of a level lowers the scope at once. If a death has just decided it, this shows the fall from close by,
    /// on the line of fire, or as near it as the whole of the body is in sight over walls and parapets.
    /// </summary>
    internal void ShowLastFall()
    {
        const float Distance = 6;
        if (lastFall is not var (place, time) || Time.Now > time + 0.2)
            return;

        var subject = place + Vector3.Up * 0.9f;
        var offset = Maths.Approach(subject, Perch.Eye, Distance) - subject;
        ReadOnlySpan<Vector3> body = [place + Vector3.Up * 0.05f, subject, place + Vector3.Up * 1.6f];
        CutCamera(CameraRoom.Overlooking(subject, offset, body), subject);
        (Rig.View.Enabled, Rig.Hud.Canvas.Enabled) = (false, false);
        Rig.Hud.Scope.Hide();
    }

    /// <summary>Gives something a single small point that trigger volumes meet, so that each passage is one contact.</summary>
    internal static void Token(SceneObject bearer, string tag, float height)
    {
        var token = bearer.AddChild(tag, Vector3.Up * height);
        token.Tag = tag;
        token.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
    }

    private void Board(Actor passenger, Vehicle vehicle, int seat)
    {
        var seated = Double(passenger, default, Activity.Drive).SitsIn(vehicle, seat);
        vehicle.Doors[seat].Open();
        When(
            () => passenger.HasArrived,
            () =>
            {
                passenger.Object.Hide();
                seated.Object.Show();
                vehicle.Doors[seat].Close();
            }
        );
    }

    private void Shoots(Actor killer, Vector3 point, Action hit)
    {
        if (killer.IsDead)
            return;

        killer.AimsAt(point);
        After(AimingSeconds, Fire);

        void Fire()
        {
            if (killer.IsDead)
                return;

            killer.Fires();
            hit();
        }
    }
}
