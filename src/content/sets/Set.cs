namespace Torvane.Content;

/// <summary>
/// A place that levels are staged in: its scenery, and named spots and routes in it. The action lies round the origin.
/// A set is only a description, and costs nothing until it is prepared or placed.
/// </summary>
public abstract class Set
{
    protected const float North = Compass.North;
    protected const float East = Compass.East;
    protected const float South = Compass.South;
    protected const float West = Compass.West;

    /// <summary>The running scene's set, and the one that a background load is making.</summary>
    private static readonly ArtCache<(Set Set, Sky Sky), Scenery> Made = new(key => key.Set.Make(key.Sky), most: 2);

    public string Name => GetType().Name;

    public abstract IReadOnlyList<Perch> Perches { get; }

    /// <summary>The main spots, which every perch sees.</summary>
    public abstract IReadOnlyList<Spot> Landmarks { get; }

    /// <summary>Where bystanders can stand without being in a story's way. Neighbours in the list face each other in pairs.</summary>
    public abstract IReadOnlyList<Spot> Standing { get; }

    /// <summary>The floor under the middle of each seat, which is <see cref="Furniture.SeatHeight"/> high.</summary>
    public virtual IReadOnlyList<Spot> Seats => [];

    public abstract IReadOnlyList<Route> Strolls { get; }

    public virtual IReadOnlyList<Road> Roads => [];

    /// <summary>Places to flee to, which no perch sees.</summary>
    public abstract IReadOnlyList<Spot> Exits { get; }

    /// <summary>The part of the set whose shadows are drawn.</summary>
    protected virtual Bounds ShadowArea => new(new(-85, 0, -70), new(85, 45, 90));

    /// <summary>Makes the scenery for an hour, or finds it made. Any thread may call this.</summary>
    public Scenery Prepare(Sky sky) => Made[(this, sky)];

    /// <summary>Puts the scenery, its sky, its walkable area and the perches' fences in the running scene, at the origin.</summary>
    public SceneObject Place(Sky sky, SceneObject? parent = null)
    {
        var place = new SceneObject(Name, parent) { Layer = Layers.Scenery };
        place.Add(new Atmosphere { Daylight = sky.Daylight, ShadowArea = ShadowArea });
        Prepare(sky).AddTo(place);
        foreach (var perch in Perches)
            Fence(perch, place);
        Enliven(place);
        return place;
    }

    /// <summary>Makes the scenery afresh, and does not keep it.</summary>
    internal Scenery Make(Sky sky)
    {
        var builder = new SetBuilder(sky, Perches, Landmarks, seed: Name.Sum(letter => letter));
        Build(builder);
        foreach (var perch in Perches)
            builder.SnipersKit(perch);
        return builder.Finish();
    }

    /// <summary>Two people in conversation at each of these places.</summary>
    protected static Spot[] Pairs(params Spot[] places) => [.. places.SelectMany(place => place.Ring(2, 0.6f))];

    /// <summary>A perch on a roof so many storeys up, at the middle of the building's front.</summary>
    protected static Perch RoofPerch(string name, Spot front, int storeys, Vector3 looksAt) =>
        new(name, front.AtHeight(Building.Level(storeys)), looksAt);

    protected abstract void Build(SetBuilder b);

    /// <summary>Adds what moves by itself, such as smoke.</summary>
    protected virtual void Enliven(SceneObject place) { }

    private static void Fence(Perch perch, SceneObject place)
    {
        const float thickness = 1;
        const float height = 5;
        var fence = new SceneObject($"{perch.Name} fence", place) { Layer = Layers.Fences };
        fence.Place(perch.Edge, perch.Edge.Rotation);
        foreach (var (side, length) in new Plot(-Perch.Width / 2, -Perch.Depth, Perch.Width / 2, -0.3f).Sides)
        {
            var centre = side.Ahead(thickness / 2).AtHeight(height / 2);
            fence.Add(HullCollider.Block(centre, new(length + 2 * thickness, height, thickness), side.Rotation));
        }
    }
}
