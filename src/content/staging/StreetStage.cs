namespace Torvane.Content;

/// <summary>
/// What the stages of the city's levels have in common: the people and cars that have no part in the story. Cast the
/// targets first, so that nobody is dressed like them or stands in their way.
/// </summary>
/// <param name="seed">Varies the crowd and the traffic from level to level.</param>
public abstract class StreetStage<TRole>(SceneObject root, Set set, Perch perch, int seed)
{
    /// <summary>The room that bystanders leave round anyone who is already placed.</summary>
    private const float ElbowRoom = 0.7f;

    private static readonly Activity[] StandingAbout = [Activity.Talk, Activity.Listen, Activity.Phone, Activity.Stand];
    private static readonly Activity[] SittingAbout = [Activity.SitTalk, Activity.Sit, Activity.SitPhone];
    private static readonly Colour[] CarColours =
    [
        Palette.Teal,
        Palette.Cream,
        Palette.Maroon,
        Palette.Mustard,
        Palette.Steel,
    ];

    public SceneObject Root => root;
    public Perch Perch => perch;

    /// <summary>Deals out the bystanders' outfits. It avoids each target's colour and headwear by itself.</summary>
    public Crowd Crowd { get; } = new(seed);

    /// <summary>The parent of the marks that are given no other.</summary>
    protected SceneObject Marks { get; } = new("Marks");

    /// <summary>Where everyone who has been cast so far stands.</summary>
    protected abstract IEnumerable<(Vector3 Position, bool IsTarget)> Placed { get; }

    /// <summary>An empty object at a spot.</summary>
    public SceneObject Mark(string name, Spot spot, SceneObject? parent = null) =>
        new(name, parent ?? Marks) { Position = spot, Rotation = spot.Rotation };

    /// <summary>An unseen, named volume that whoever comes within a radius of a spot touches.</summary>
    public SceneObject Trigger(string name, Vector3 at, float radius = 0.6f, SceneObject? parent = null)
    {
        var volume = Mark(name, new(at + Vector3.Up), parent);
        volume.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return volume;
    }

    /// <summary>The points of a route, as the objects that a character is given.</summary>
    public SceneObject[] Points(params IEnumerable<Vector3> route) =>
        [.. route.Select(point => Mark("Point", new(point)))];

    /// <summary>Places round a spot for people who face each other. The first is in full view of the perch.</summary>
    public Spot[] Circle(Spot middle, int count, float radius = 0.9f) =>
        middle.Toward(Perch.Eye).Turned(180).Ring(count, radius);

    /// <summary>Fills the set with people who stand, sit and stroll where it has room for them, and cars on its roads.</summary>
    public void StreetLife(int standing = 6, int sitting = 4, int strolling = 5, int cars = 2)
    {
        Fill(set.Standing, standing, StandingAbout);
        Fill(set.Seats, sitting, SittingAbout);
        foreach (var (i, route) in set.Strolls.Index())
            Strollers(route, Share(strolling, i, set.Strolls.Count));
        foreach (var (i, road) in set.Roads.Index())
            Traffic(road, Share(cars, i, set.Roads.Count));

        static int Share(int total, int index, int among) => (total + among - 1 - index) / among;
    }

    /// <summary>People at the first of these spots that are free, and that hide no target from the perch.</summary>
    public List<TRole> Bystanders(IEnumerable<Spot> spots, int count, Activity doing = Activity.Stand) =>
        Fill(spots, count, [doing]);

    /// <summary>People spread along a closed walk.</summary>
    public void Strollers(Route route, int count)
    {
        for (var i = 0; i < count; i++)
            Stroller(From(route.Points, (i + 0.3f) / count));
    }

    /// <summary>Cars spread round a road. They take no notice of the story, and hitting one is a miss.</summary>
    public void Traffic(Road road, int cars)
    {
        for (var i = 0; i < cars; i++)
        {
            var pick = seed + Placed.Count() + i;
            var car = new Vehicle(
                pick % 4 == 0 ? VehicleKind.Van : VehicleKind.Saloon,
                CarColours[pick % CarColours.Length],
                Root
            );
            Drive(car, From(road.Loop, (i + 0.15f) / cars));
            SeatDriver(car);
        }
    }

    /// <summary>A vehicle that stands at a spot.</summary>
    public Vehicle Park(VehicleKind kind, Colour colour, Spot spot)
    {
        var vehicle = new Vehicle(kind, colour, Root);
        vehicle.Object.Place(spot, spot.Rotation);
        return vehicle;
    }

    /// <summary>The set's way out that lies nearest to a point.</summary>
    internal Vector3 ExitNear(Vector3 point) => set.Exits.MinBy(exit => Vector3.Distance(exit, point));

    protected abstract TRole Bystander(Spot spot, Activity doing);

    /// <summary>Casts someone who walks round these points for ever, from the first.</summary>
    protected abstract void Stroller(IReadOnlyList<Vector3> loop);

    protected abstract void SeatDriver(Vehicle car);

    /// <summary>Sends a vehicle round these points for ever, from the first.</summary>
    protected Behaviour_AI Drive(Vehicle vehicle, IReadOnlyList<Vector3> route)
    {
        vehicle.Object.Place(route[0], Quaternion.Facing((route[1] - route[0]).Flat));
        vehicle.Object.Add(new Navigator { TurningRadius = 3, Acceleration = 5 });
        return vehicle.Object.Add(new Behaviour_AI { it_is_vehicle = true, points = Points(route.Skip(1)) });
    }

    /// <summary>The same closed route, begun a share of the way round.</summary>
    private static Vector3[] From(IReadOnlyList<Vector3> loop, float share)
    {
        var legs = loop.Select((point, i) => Vector3.Distance(point, loop[(i + 1) % loop.Count])).ToList();
        var (leg, left) = (0, legs.Sum() * share);
        for (; left > legs[leg]; leg++)
            left -= legs[leg];
        var start = Maths.Approach(loop[leg], loop[(leg + 1) % loop.Count], left);
        return [start, .. loop.Skip(leg + 1), .. loop.Take(leg + 1)];
    }

    private List<TRole> Fill(IEnumerable<Spot> spots, int count, Activity[] inTurn) =>
        [.. spots.Where(IsFree).Take(count).Select((spot, i) => Bystander(spot, inTurn[i % inTurn.Length]))];

    private bool IsFree(Spot spot) =>
        Placed.All(who =>
            Vector3.Distance(who.Position, spot) > ElbowRoom && !(who.IsTarget && Hides(spot, who.Position))
        );

    private bool Hides(Vector3 bystander, Vector3 target)
    {
        var (toward, offset) = ((Perch.Eye - target).Flat.Direction, (bystander - target).Flat);
        return Vector3.Dot(offset, toward) is > 0 and < 12 && Vector3.Cross(offset, toward).Length() < 1;
    }
}
