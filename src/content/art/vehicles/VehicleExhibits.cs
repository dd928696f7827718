/*
 * Turns each row of Fleet into two gallery exhibits. All gives out names and functions, and a
 * scene is built only when its function runs: Front seats a driver in a live vehicle, while Rear
 * opens a door and puts the merged parked mesh beside it. The row's Distance scales the view in
 * both, and the gap between the vehicles in Rear.
 */
namespace Torvane.Content;

/// <summary>The gallery's pictures of vehicles: each from the front with a driver, and from behind with a door open beside a parked one.</summary>
internal static class VehicleExhibits
{
    private static readonly (VehicleKind Kind, Colour Colour, float Distance)[] Fleet =
    [
        (VehicleKind.Saloon, Palette.Red, 6.5f),
        (VehicleKind.PoliceCar, Palette.Navy, 6.5f),
        (VehicleKind.Van, Palette.Teal, 8),
        (VehicleKind.MediaVan, Palette.White, 9.5f),
        (VehicleKind.Truck, Palette.Olive, 11),
        (VehicleKind.Motorbike, Palette.Orange, 4.4f),
        (VehicleKind.Helicopter, Palette.Blue, 12),
    ];

    public static IEnumerable<Exhibit> All =>
        Fleet.SelectMany(entry =>
        {
            // PoliceCar gives "vehicle-policecar" and "vehicle-policecar-rear", so renaming an
            // enum member renames its pictures.
            var name = $"vehicle-{entry.Kind.ToString().ToLowerInvariant()}";
            return new Exhibit[]
            {
                new(name, () => Front(entry.Kind, entry.Colour, entry.Distance), Frames: 45),
                new($"{name}-rear", () => Rear(entry.Kind, entry.Colour, entry.Distance), Frames: 45),
            };
        });

    private static void Front(VehicleKind kind, Colour colour, float distance)
    {
        Gallery.Studio();
        var vehicle = new Vehicle(kind, colour);
        vehicle.Object.Angles = new(0, -125, 0);
        Person
            .Dress(vehicle.Seats[0].AddChild("Driver"), Outfit.Suit(Palette.Grey))
            .Animate(kind == VehicleKind.Motorbike ? Activity.Ride : Activity.Drive);
        // For a distance of 6.5 the view is from height 2.34 and z -6.175, towards a point 0.985
        // up.
        Gallery.View(new Vector3(0, 0.36f, -0.95f) * distance, Vector3.Up * (0.4f + distance * 0.09f));
    }

    private static void Rear(VehicleKind kind, Colour colour, float distance)
    {
        Gallery.Studio();
        var vehicle = new Vehicle(kind, colour);
        vehicle.Object.Place(new(-0.3f * distance, 0, 0), Quaternion.FromAngles(0, 35, 0));
        // Doors go left before right, so 1 is the front right one. A vehicle with fewer than two
        // doors yields null here and nothing opens.
        vehicle.Doors.ElementAtOrDefault(1)?.Open();
        var parked = new SceneObject("Parked") { Position = new(0.36f * distance, 0, 0), Angles = new(0, 140, 0) };
        parked.Add(new MeshView { Mesh = Vehicle.Parked(kind, colour), Shadow = Shadow.Fixed });
        Gallery.View(new Vector3(0, 0.55f, -1.25f) * distance, Vector3.Up * distance * 0.1f);
    }
}
