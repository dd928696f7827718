namespace Torvane.Content;

/// <summary>
/// The living picture behind a menu: a set seen over a rifle from one of its perches, with people and traffic, and a
/// view that drifts. The action lies right of the middle, clear of the menu. Hiding <see cref="Object"/> hides it all.
/// </summary>
public sealed class MenuBackdrop
{
    /// <summary>Above a <see cref="Showroom"/>'s camera, unless that is given a depth.</summary>
    public const int Depth = 1;

    private const int StrollersOnRoute = 3;
    private static readonly Colour[] CarColours = [Palette.Teal, Palette.Cream, Palette.Maroon, Palette.Mustard];

    /// <summary>A few outfits go a long way at this distance, and each is a mesh to make.</summary>
    private static readonly Lazy<Outfit[]> Cast = new(() =>
    {
        var crowd = new Crowd(7);
        return [.. Enumerable.Range(0, 5).Select(_ => crowd.Next())];
    });

    private int people;

    public MenuBackdrop(Set set, Sky sky, int perch = 0, RifleDesign? rifle = null, SceneObject? parent = null)
    {
        Object = new SceneObject("Backdrop", parent);
        set.Place(sky, Object);
        Populate(set);

        var post = set.Perches[perch];
        var eye = new SceneObject("Backdrop camera", Object) { Tag = Camera.MainTag, Position = post.Eye };
        eye.Add(
            new Camera
            {
                FieldOfView = Hands.FieldOfView,
                Near = Hands.Near,
                Depth = Depth,
            }
        );
        eye.Add(new Watcher(Drift));
        Drift();
        Sniper = new Hands(rifle ?? Rifles.Campaign[0], eye).Object;

        void Drift()
        {
            var time = (float)(Time.Now - Scenes.EnteredAt);
            eye.Angles = new(
                post.Pitch - 7 + 0.6f * MathF.Sin(time * 0.31f),
                post.Stand.Yaw - 8 + 5 * MathF.Sin(time * 0.11f),
                0
            );
        }
    }

    public SceneObject Object { get; }

    /// <summary>The hands that hold the rifle. They take the clips of <see cref="HandMotions"/>.</summary>
    public SceneObject Sniper { get; }

    /// <summary>Makes the slow part of a backdrop ahead of need, on any thread.</summary>
    public static void Prepare(Set set, Sky sky)
    {
        set.Prepare(sky);
        Array.ForEach(Cast.Value, Person.Prepare);
    }

    private void Populate(Set set)
    {
        foreach (var (i, spot) in set.Standing.Take(6).Index())
            Passer(i % 2 == 0 ? Activity.Talk : Activity.Listen).Place(spot, spot.Rotation);
        foreach (var route in set.Strolls)
        {
            for (var i = 0; i < StrollersOnRoute; i++)
                Passer(Activity.Stand).Add(new Rounds(route.Points, speed: 1.3f, (i + 0.3f) / StrollersOnRoute));
        }
        foreach (var (i, road) in set.Roads.Concat(set.Roads).Index())
        {
            var car = new Vehicle(VehicleKind.Saloon, CarColours[i % CarColours.Length], Object);
            car.Object.Add(new Rounds(road.Loop, speed: 7, (i + 0.3f) / (2 * set.Roads.Count)));
        }
    }

    private SceneObject Passer(Activity resting)
    {
        var root = new SceneObject("Passer-by", Object);
        Person.Dress(root, Cast.Value[people++ % Cast.Value.Length]).Animate(resting);
        return root;
    }

    /// <summary>Goes round a closed route for ever, from a share of the way.</summary>
    private sealed class Rounds(IReadOnlyList<Vector3> loop, float speed, float share) : Component
    {
        private int next = 1;

        protected override void OnCreate()
        {
            Object.Position = loop[0];
            Travel(share * loop.Select((point, i) => Vector3.Distance(point, loop[(i + 1) % loop.Count])).Sum());
            Object.Rotation = Quaternion.Facing((loop[next] - Object.Position).Flat);
        }

        protected override void OnFrame()
        {
            Travel(speed * Time.Delta);
            var heading = Quaternion.Facing((loop[next] - Object.Position).Flat);
            Object.Rotation = Maths.Approach(Object.Rotation, heading, 200 * Time.Delta);
        }

        private void Travel(float distance)
        {
            while (Vector3.Distance(Object.Position, loop[next]) is var left && left <= distance)
                (Object.Position, distance, next) = (loop[next], distance - left, (next + 1) % loop.Count);
            Object.Position = Maths.Approach(Object.Position, loop[next], distance);
        }
    }
}
