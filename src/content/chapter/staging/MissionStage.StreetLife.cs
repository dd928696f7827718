namespace Torvane.Content.Chapter;

// The people and cars that have no part in the story. Cast the targets first, so that nobody is dressed like them.
public sealed partial class MissionStage
{
    private const float CarSpeed = 8;

    /// <summary>The room that bystanders leave round a target.</summary>
    private const float WideBerth = 3;

    private static readonly Colour[] CarColours = [Palette.Cream, Palette.Teal, Palette.Steel, Palette.Mustard];
    private int cars;

    /// <summary>Civilians who talk and stroll where the set has room for them, and cars on its roads.</summary>
    public void StreetLife(int standing = 4, int sitting = 0, int strolling = 3, int cars = 2)
    {
        var set = Mission.Set;
        Bystanders(set.Standing, standing);
        Bystanders(set.Seats, sitting, seated: true);
        for (var i = 0; i < strolling && set.Strolls.Count > 0; i++)
            Civilian(Crowd.Next()).Strolls(set.Strolls[i % set.Strolls.Count], from: (i + 0.3f) / strolling);
        if (set.Roads.Count > 0)
            Traffic(set.Roads[0], cars);
    }

    /// <summary>Civilians in conversation at the first of these spots that are clear of the targets.</summary>
    public void Bystanders(IEnumerable<Spot> spots, int count, Outfit? uniform = null, bool seated = false)
    {
        var free = spots.Where(spot => hostiles.All(them => Vector3.Distance(them.Object.Position, spot) > WideBerth));
        foreach (var (i, spot) in free.Take(count).Index())
        {
            var (speaking, silent) = seated ? (Motion.SitTalk, Motion.Sit) : (Motion.Talk, Motion.Listen);
            Civilian(uniform?.OnWearer(i) ?? Crowd.Next()).At(spot).Doing(i % 2 == 0 ? speaking : silent);
        }
    }

    /// <summary>Cars spread round a road. They take no notice of the story, and stop a shot.</summary>
    public void Traffic(Road road, int cars, VehicleKind? only = null)
    {
        for (var i = 0; i < cars; i++, this.cars++)
        {
            var kind = only ?? (this.cars % 3 == 2 ? VehicleKind.Van : VehicleKind.Saloon);
            var car = new Vehicle(kind, CarColours[(Mission.Number + this.cars) % CarColours.Length], Root);
            SeatDriver(car);
            Paths.Send(
                car.Object.Add(new BezierMover { speed = CarSpeed }),
                Paths.Round(road.Loop, (i + 0.15f) / cars)
            );
        }
    }

    /// <summary>A vehicle that stands at a spot.</summary>
    public Vehicle Park(VehicleKind kind, Colour colour, Spot spot)
    {
        var vehicle = new Vehicle(kind, colour, Root);
        vehicle.Object.Place(spot, spot.Rotation);
        Paths.Parked.Add(spot);
        return vehicle;
    }

    /// <summary>A crate, an alarm post or the like, at a spot.</summary>
    public SceneObject Place(StoryProp prop, Spot spot) => prop.Place(spot, spot.Yaw, Root);

    private void SeatDriver(Vehicle vehicle) =>
        Person.Dress(vehicle.Seats[0].AddChild("Driver"), Crowd.Next()).Animate(Activity.Drive);
}
