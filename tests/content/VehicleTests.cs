/*
 * Checks vehicles by geometry: rays shot from the left find what stops a bullet, and transforms
 * read after stepping or passing time show whether tyres roll and doors swing.
 */
namespace Torvane.Tests.Content;

public sealed class VehicleTests : WorldTest
{
    /// <summary>
    /// The ray keeps the point's height and depth and runs from X = -20 to X = 20, so it crosses
    /// the whole vehicle.
    /// </summary>
    private static RayHit? ShootFromTheLeftAt(Vector3 point) =>
        Physics.Raycast(new(point with { X = -20 }, Vector3.Right), 40, Layers.Shootable);

    [Theory]
    [InlineData(VehicleKind.Saloon)]
    [InlineData(VehicleKind.PoliceCar)]
    [InlineData(VehicleKind.Van)]
    [InlineData(VehicleKind.Truck)]
    [InlineData(VehicleKind.Helicopter)]
    public void ShotsReachTheDriversHeadButNotHisLegs(VehicleKind kind)
    {
        var vehicle = new Vehicle(kind, Palette.Red);
        var seat = vehicle.Seats[0].Position;

        // No driver is seated, so a null hit means that nothing of the vehicle covers the head.
        Assert.Null(ShootFromTheLeftAt(seat + Vector3.Up * 0.78f));
        var door = ShootFromTheLeftAt(seat + Vector3.Up * 0.1f);
        Assert.Same(vehicle.Object, door?.Object);
        Assert.IsType<HullCollider>(door?.Collider);
    }

    [Theory]
    [InlineData(VehicleKind.Saloon)]
    [InlineData(VehicleKind.Van)]
    [InlineData(VehicleKind.Truck)]
    [InlineData(VehicleKind.Motorbike)]
    public void ARearTyreCanBeShotAndRollsWithoutSlipping(VehicleKind kind)
    {
        var vehicle = new Vehicle(kind, Palette.Red);
        var tyre = vehicle.Tyres.Children[^1];
        Assert.Equal(Names.RearTyre, ShootFromTheLeftAt(tyre.Position)?.Object.Name);

        Step();
        // The height of the tyre's centre is its radius, so this distance is a quarter of its
        // circumference: 0.47 for a radius of 0.3.
        vehicle.Object.Position += Vector3.Forward * tyre.Position.Y * MathF.PI / 2;
        Step();

        Assert.True(
            Maths.Angle(tyre.Up, Vector3.Forward) < 1,
            "A quarter turn brings the top of the tyre to the front."
        );
    }

    [Fact]
    public void DoorsSwingOutwardAndShutAgain()
    {
        var doors = new Vehicle(VehicleKind.Saloon, Palette.Red).Doors.ToList();

        doors.ForEach(door => door.Open());
        Pass(1);
        // A point one unit behind the door's own origin; its distance from the middle grows as the
        // door swings out, on either side.
        Assert.All(doors, door => Assert.True(MathF.Abs(door.Object.ToWorld(-Vector3.Forward).X) > 1.5f));

        doors.ForEach(door => door.Close());
        Pass(1);
        Assert.All(doors, door => Assert.Equal(Quaternion.Identity, door.Object.LocalRotation));
    }
}
