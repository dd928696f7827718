namespace Torvane.Tests.Kits;

public sealed class TargetMarkerTests : WorldTest
{
    private readonly TargetMarker marker;

    public TargetMarkerTests()
    {
        Gallery.View(Vector3.Zero, Vector3.Forward);
        marker = new SceneObject("Target") { Position = new(0, 0, 50) }.Add(
            new TargetMarker { Look = Sights.TargetMarker }
        );
    }

    [Theory]
    [InlineData(100, 0, 10, 90)]
    [InlineData(0, 100, 10, 0)]
    [InlineData(-1, 0, -50, -90)]
    public void AnArrowPointsToATargetOutOfView(float x, float y, float z, float degrees)
    {
        marker.Object.Position = new(x, y, z);

        Step();

        var arrow = Assert.Single(Overlay.Marks);
        Assert.Same(marker.Look.Arrow, arrow.Sprite);
        Assert.Equal(degrees, arrow.Degrees, 1);
    }

    [Fact]
    public void AnArrowPointsToATargetBehindTheScopesRim()
    {
        Camera.Main!.FieldOfView = 6;
        marker.Object.Position = new(3.5f, 0, 50);

        Step();

        Assert.Same(marker.Look.Arrow, Assert.Single(Overlay.Marks).Sprite);
    }

    [Fact]
    public void APinStandsOnATargetInViewOnlyWhileTheTrackerTracks()
    {
        var tracker = new SceneObject("Tracker").Add(new TargetTracker());
        tracker.StartTracking();
        Step();
        var pin = Assert.Single(Overlay.Marks).Pixels;
        Assert.Equal((640, 360), (pin.Centre.X, pin.Bottom));

        tracker.StopTracking();
        Step();
        Assert.Empty(Overlay.Marks);
    }
}
