namespace Torvane.Content;

/// <summary>
/// A helicopter as a level's target. It flies its course during play, and one hit anywhere sends it spinning down.
/// It counts as killed when it strikes the ground, so that the player sees it fall.
/// </summary>
internal sealed class Chopper : Component
{
    /// <summary>Degrees of tilt for each metre a second of speed, and for each metre a second squared to the side.</summary>
    private const float Nod = 1.1f,
        Bank = 3.5f;

    private readonly Stage stage;
    private readonly Vehicle craft;
    private readonly Func<double, Vector3> course;
    private readonly DamageManager health;
    private readonly DecreaseCounter count;
    private readonly TargetMarker marker;
    private Body? wreck;

    private Chopper(Stage stage, Colour colour, Func<double, Vector3> course)
    {
        (this.stage, this.course) = (stage, course);
        craft = new Vehicle(VehicleKind.Helicopter, colour, stage.Root, Shadow.None);
        var body = craft.Object;
        body.Tag = Tags.Helicopter;

        // A shot through the cabin's windows is a hit too.
        body.Add(HullCollider.Block(new(0, 1.35f, 0.4f), new(1.9f, 1.7f, 3.8f)));
        health = body.Add(new DamageManager());
        count = body.Add(new DecreaseCounter { Enabled = false });
        marker = body.Add(
            new TargetMarker
            {
                Look = Sights.TargetMarker,
                Height = 3.8f,
                Enabled = false,
            }
        );
        stage.At(0, () => marker.Enabled = true);
        Person
            .Dress(craft.Seats[0].AddChild("Pilot"), Outfit.Fatigues(Palette.Charcoal).With(Eyewear.Sunglasses))
            .Animate(Activity.Drive);
    }

    /// <param name="course">Where it is, so many seconds into play.</param>
    public static SceneObject Cast(Stage stage, Colour colour, Func<double, Vector3> course)
    {
        var chopper = new Chopper(stage, colour, course);
        return chopper.craft.Object.Add(chopper).Object;
    }

    protected override void OnCreate() => Fly();

    protected override void OnFrame()
    {
        if (health.IsAlive)
            Fly();
        else if (wreck is null)
            Fall();
        else if (wreck.IsKinematic)
            Crash();
    }

    private Vector3 VelocityAt(double time) => course(time + 0.5) - course(time - 0.5);

    private void Fly()
    {
        var now = stage.Elapsed;
        var velocity = VelocityAt(now).Flat;
        var sideways = Vector3.Dot(VelocityAt(now + 1) - velocity, Vector3.Cross(Vector3.Up, velocity.Direction));
        var roll = Math.Clamp(-sideways * Bank, -22, 22);
        Object.Place(course(now), Quaternion.FromAngles(Math.Min(velocity.Length() * Nod, 16), velocity.Yaw, roll));
    }

    private void Fall()
    {
        marker.Enabled = false;
        Object.SetLayerOfTree(Layers.Debris);
        foreach (var rotor in craft.Rotors)
            rotor.Enabled = false;
        craft.Rotors[0].Object.Add(new RotateTyre { axis = "y", speed = 14 });
        Effects.Fire.Spawn(Object).LocalPosition = new(0, 2.4f, -1);
        Object.Add(new HelicopterStopRotataion());

        // The drag stands for the lift that the rotor still gives.
        wreck = Object.Add(
            new Body
            {
                Mass = 1200,
                Drag = 1.3f,
                Velocity = VelocityAt(stage.Elapsed),
                Spin = new(0, 3.2f, 0.15f),
            }
        );
        WatchFall();
    }

    /// <summary>No kill camera follows a shot at a helicopter, so it has a camera of its own, on the line of fire.</summary>
    private void WatchFall()
    {
        var lens = stage.Mark("Crash camera", new(Maths.Approach(Object.Position, stage.Perch.Eye, 20)), stage.Root);
        Camera.Main?.Enabled = false;
        lens.Add(
            new Camera
            {
                FieldOfView = 40,
                Far = Gun.Range,
                Sees = LayerSet.AllBut(Layers.Hands),
            }
        );
        lens.Add(new Watcher(() => lens.LookAt(Object.Position + Vector3.Up)));
        if (GameStat.instance is { } result)
            (result.GunView.IsShown, result.Scope.IsShown, result.TouchCanvas.Enabled) = (false, false, false);
    }

    private void Crash()
    {
        Effects.Explosion.Spawn(Object.Position + Vector3.Up, Quaternion.Identity);
        Effects.Fire.Spawn(Object).LocalPosition = new(0.6f, 1, 1.5f);
        (count.Enabled, Enabled) = (true, false);
    }
}
