namespace Torvane.Content;

/// <summary>The vehicles that a set or a level can place.</summary>
public enum VehicleKind
{
    Saloon,
    PoliceCar,
    Van,
    MediaVan,
    Truck,
    Motorbike,
    Helicopter,
}

/// <summary>
/// A vehicle in the scene, standing on its origin and facing along z. The hulls on its own object leave the windows
/// open, so that whoever sits inside can be shot.
/// </summary>
public sealed class Vehicle
{
    private const string FrontTyre = "FTyre";

    private static readonly ArtCache<(VehicleKind Kind, Colour Colour, bool Parked), Blueprint> Blueprints = new(
        key => new Blueprint(key.Kind, key.Colour, key.Parked),
        most: 10
    );

    /// <param name="shadow">None for a helicopter that leaves the ground.</param>
    public Vehicle(VehicleKind kind, Colour colour, SceneObject? parent = null, Shadow shadow = Shadow.Moving)
    {
        var plan = Blueprints[(kind, colour, false)];
        Object = new SceneObject(kind.ToString(), parent) { Layer = Layers.Actors };
        Show(Object, plan.Body, shadow);
        Object.Add(new HitReceiver { Effects = Effects.OnMetal });
        foreach (var hull in plan.Hulls)
            Object.Add(HullCollider.Block(hull.Centre, hull.Size));

        Rotors = [.. plan.Rotors.Select(rotor => Attach(Object, "Rotor", rotor.Part).Add(new Rotor(rotor.Axis)))];
        Tyres = Object.AddChild("Tyres");
        foreach (var (part, radius) in plan.Wheels)
        {
            var tyre = Attach(Tyres, part.Pivot.Z > 0 ? FrontTyre : Names.RearTyre, part);
            tyre.Add(HullCollider.Round(Wheels.Outline(radius, part.Solid.Bounds.Size.X)));
            tyre.Add(new RollingWheel(radius));
        }
        Doors = [.. plan.Doors.Select(door => Attach(Object, "Door", door).Add(new VehicleDoor()))];
        Seats = [.. plan.Seats.Select(seat => Object.AddChild("Seat", seat))];
        for (var i = 0; i < plan.Beacons.Count; i++)
            Attach(Object, "Beacon", plan.Beacons[i]).Add(new Beacon(phase: i * 0.5f));
        Motor.Fit(this, kind);
    }

    public SceneObject Object { get; }

    /// <summary>Its children are the wheels, front first and left before right. Each has a <see cref="RollingWheel"/>.</summary>
    public SceneObject Tyres { get; }

    /// <summary>Front first, and left before right.</summary>
    public IReadOnlyList<VehicleDoor> Doors { get; }

    /// <summary>The top of each cushion or saddle, facing forward: in the order of the doors, the driver's first.</summary>
    public IReadOnlyList<SceneObject> Seats { get; }

    /// <summary>A helicopter's main rotor, which is its object's first child, and its tail rotor.</summary>
    public IReadOnlyList<Rotor> Rotors { get; }

    /// <summary>One plain mesh with dark windows and nothing inside, to merge into scenery.</summary>
    public static Mesh Parked(VehicleKind kind, Colour colour) => Blueprints[(kind, colour, true)].Merged;

    private static SceneObject Attach(SceneObject parent, string name, VehiclePart part)
    {
        var item = parent.AddChild(name, part.Pivot);
        Show(item, part, Shadow.None);
        return item;
    }

    private static void Show(SceneObject item, VehiclePart part, Shadow shadow)
    {
        item.Add(new MeshView { Mesh = part.Solid, Shadow = shadow });
        if (part.Glass.Indices.Length > 0)
            item.Add(new MeshView { Mesh = part.Glass, Shading = Shading.Translucent });
    }
}
