namespace Torvane.Content;

// The people and cars that have no part in the story. Cast the targets first, so that nobody is dressed like them.
public sealed partial class Stage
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

    private readonly Crowd crowd;

    /// <summary>Deals out the bystanders' outfits. It avoids each target's colour and headwear by itself.</summary>
    public Crowd Crowd => crowd;

    /// <summary>Fills the set with people who stand, sit and stroll where it has room for them, and cars on its roads.</summary>
    public void StreetLife(int standing = 6, int sitting = 4, int strolling = 5, int cars = 2)
    {
        var set = level.Set;
        foreach (var (i, role) in Bystanders(set.Standing, standing).Index())
            role.Doing(StandingAbout[i % StandingAbout.Length]);
        foreach (var (i, role) in Bystanders(set.Seats, sitting).Index())
            role.Doing(SittingAbout[i % SittingAbout.Length]);
        foreach (var (i, route) in set.Strolls.Index())
            Strollers(route, Share(strolling, i, set.Strolls.Count));
        foreach (var (i, road) in set.Roads.Index())
            Traffic(road, Share(cars, i, set.Roads.Count));

        static int Share(int total, int index, int among) => (total + among - 1 - index) / among;
    }

    /// <summary>People at the first of these spots that are free, and that hide no target from the perch.</summary>
    public List<Role> Bystanders(IEnumerable<Spot> spots, int count, Activity doing = Activity.Stand) =>
        [.. spots.Where(IsFree).Take(count).Select(spot => Bystander().At(spot).Doing(doing))];

    /// <summary>People spread along a closed walk.</summary>
    public void Strollers(Route route, int count)
    {
        for (var i = 0; i < count; i++)
            Bystander().Walks(From(route.Points, (i + 0.3f) / count));
    }

    /// <summary>People who wander at random within a radius of a spot.</summary>
    public void Wanderers(Spot around, float radius, int count)
    {
        foreach (var spot in around.Ring(count, radius / 2))
        {
            var wanderer = Bystander().At(spot);
            var urge = wanderer.Object.Add(new Characters_AI { wanderRadius = radius });
            When(() => wanderer.Mind.run, () => urge.Enabled = false);
        }
    }

    /// <summary>Cars spread round a road. They take no notice of the story, and hitting one is a miss.</summary>
    public void Traffic(Road road, int cars)
    {
        for (var i = 0; i < cars; i++)
        {
            var pick = level.Index + Rules.all_humans.Count + i;
            var car = new Vehicle(
                pick % 4 == 0 ? VehicleKind.Van : VehicleKind.Saloon,
                CarColours[pick % CarColours.Length],
                Root
            );
            Drive(car, From(road.Loop, (i + 0.15f) / cars));
            Enrol(new SceneObject("Driver", car.Object) { Tag = Tags.Innocent }, crowd.Next(), null).SitsIn(car);
        }
    }

    /// <summary>A vehicle of the story, which obeys the level's orders and waits through the briefing.</summary>
    public Behaviour_AI Drives(Vehicle vehicle, IReadOnlyList<Vector3> route, float speed = Behaviour_AI.VehicleSpeed)
    {
        var mind = Drive(vehicle, route);
        vehicle.Object.Add(new Cues()).At(0, () => mind.agent?.Speed = speed);
        Rules.humans.Add(vehicle.Object);
        Rules.all_humans.Add(mind);
        Rules.enemy_vehicle.Add(mind);
        return mind;
    }

    /// <summary>A vehicle that stands at a spot.</summary>
    public Vehicle Park(VehicleKind kind, Colour colour, Spot spot)
    {
        var vehicle = new Vehicle(kind, colour, Root);
        vehicle.Object.Place(spot, spot.Rotation);
        return vehicle;
    }

    /// <summary>A police car, with an officer at each of its front doors who covers a point.</summary>
    public void Police(Spot spot, Vector3 covering)
    {
        Park(VehicleKind.PoliceCar, Palette.Navy, spot);
        foreach (var side in (int[])[-1, 1])
            Innocent(Outfit.Police.OnWearer(roles.Count))
                .At(spot.Step(side * 1.6f, 0.6f).Toward(covering))
                .Doing(Activity.Aim)
                .Mind.can_getscared = false;
    }

    /// <summary>Lets a script swing a vehicle's door.</summary>
    public static RotationTween Swing(VehicleDoor door) =>
        door.Object.Add(new RotationTween(default, new(0, door.OpenYaw, 0)) { Seconds = 0.6f, Enabled = false });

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

    private Behaviour_AI Drive(Vehicle vehicle, IReadOnlyList<Vector3> route)
    {
        vehicle.Object.Place(route[0], Quaternion.Facing((route[1] - route[0]).Flat));
        vehicle.Object.Add(new Navigator { TurningRadius = 3, Acceleration = 5 });
        return vehicle.Object.Add(new Behaviour_AI { it_is_vehicle = true, points = Points(route.Skip(1)) });
    }

    private Role Bystander()
    {
        var role = Enrol(new SceneObject("Bystander", Root) { Tag = Tags.Innocent }, crowd.Next(), null).FleesTo();

        // Whoever the level's own reaction has not moved takes fright by himself, each in his own time.
        var reaction = 0.4 + roles.Count % 7 * 0.15;
        When(() => Gun.instance is { bullets_fired: > 0 } && Gun.Active, () => cues.After(reaction, Scatter));
        return role;

        void Scatter()
        {
            if (role.IsAlive && Gun.Active && !role.Mind.anim!.GetBool(AnimatorParameters.Nervous))
                role.Mind.run_fun();
        }
    }

    private bool IsFree(Spot spot) =>
        roles.All(role => Vector3.Distance(role.Object.Position, spot) > ElbowRoom)
        && !Targets.Any(target => Hides(spot, target.Object.Position));

    private bool Hides(Vector3 bystander, Vector3 target)
    {
        var (toward, offset) = ((Perch.Eye - target).Flat.Direction, (bystander - target).Flat);
        return Vector3.Dot(offset, toward) is > 0 and < 12 && Vector3.Cross(offset, toward).Length() < 1;
    }

    /// <summary>The set's way out that lies nearest to a point.</summary>
    internal Vector3 ExitNear(Vector3 point) => level.Set.Exits.MinBy(exit => Vector3.Distance(exit, point));
}
