/*
 * Puts a target before a camera at the origin and checks which mark the overlay draws for it, and
 * where. The constructor sets up the view and the marker, a test moves the target or raises a
 * scope, and one Step then refreshes Overlay.Marks, where a single mark is expected: an arrow for
 * a target out of view, a pin for one in view. Scope tests measure against the lens that ScopeUp
 * returns.
 */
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

    /// <summary>
    /// Degrees run from straight up, positive to the right. The last target is behind the camera
    /// and to the left: dividing -1 by a depth of -50 would put it on the right, so the expected
    /// -90 guards against that flip.
    /// </summary>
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

    /// <summary>A sniper's scope narrows the view far more than a soldier's sights, and either has its lens.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(30)]
    public void AnArrowPointsFromInsideTheLensToATargetBeyondIt(float fieldOfView)
    {
        var glass = ScopeUp(fieldOfView);
        // Turns pixels into metres at a depth of 50, here for a spot 1.2 radii from the centre.
        // With a radius of 300 and a focal length of 1000 that is 18 metres. The focal length
        // depends on the field of view, so it must be read after ScopeUp.
        var beside = glass.Radius * 1.2f / Camera.Main!.FocalLength * 50;
        marker.Object.Position = new(beside, 0, 50);

        Step();

        var arrow = Assert.Single(Overlay.Marks);
        Assert.Same(marker.Look.Arrow, arrow.Sprite);
        Assert.Equal(90, arrow.Degrees, 1);
        AssertWithin(glass, arrow.Pixels);
    }

    [Fact]
    public void APinNearTheLensRimIsSlidInsideTheGlass()
    {
        var glass = ScopeUp(6);
        // The pin's foot falls at 0.95 of the radius, inside the glass, but the picture standing
        // on it would cross the rim.
        marker.Height = glass.Radius * 0.95f / Camera.Main!.FocalLength * 50;

        Step();

        var pin = Assert.Single(Overlay.Marks);
        Assert.Same(marker.Look.Pin, pin.Sprite);
        AssertWithin(glass, pin.Pixels);
    }

    [Fact]
    public void ATargetInViewWhosePinWouldStandOffTheScreenKeepsItsPinOnIt()
    {
        // The screen's upper half is 360 pixels. The target is put a metre below the top edge and
        // its pin 2 metres above it, so the pin's foot would be a metre off the screen.
        var metresToTop = 360 / Camera.Main!.FocalLength * 50;
        (marker.Object.Position, marker.Height) = (new(0, metresToTop - 1, 50), 2);

        Step();

        var pin = Assert.Single(Overlay.Marks);
        Assert.Same(marker.Look.Pin, pin.Sprite);
        Assert.InRange(pin.Pixels.Y, 0, 360);
    }

    [Fact]
    public void APinStandsOnATargetInViewOnlyWhileTheTrackerTracks()
    {
        var tracker = new SceneObject("Tracker").Add(new TargetTracker());
        tracker.StartTracking();
        Step();
        var pin = Assert.Single(Overlay.Marks).Pixels;
        // The target is straight ahead, so the pin's foot is at the middle of a 1280 by 720
        // screen.
        Assert.Equal((640, 360), (pin.Centre.X, pin.Bottom));

        tracker.StopTracking();
        Step();
        Assert.Empty(Overlay.Marks);
    }

    [Fact]
    public void APinFollowsTheHeadThatItStandsOver()
    {
        var head = new SceneObject("Head", marker.Object) { LocalPosition = new(0, 1.65f, 0) };
        (marker.Head, marker.HeadMiddle, marker.Height) = (head, new(0, 0.1f, 0), 0.25f);

        foreach (var at in (ReadOnlySpan<Vector3>)[new(0, 1.65f, 0), new(0.3f, 1.1f, 0.2f), new(-0.4f, 0.3f, 1)])
        {
            head.LocalPosition = at;
            Step();

            var pin = Assert.Single(Overlay.Marks).Pixels;
            // The 0.35 is the head's middle at 0.1 plus the marker's height of 0.25.
            var point = Camera.Main!.ToScreen(marker.Object.ToWorld(at) + Vector3.Up * 0.35f);
            Shapes.AssertNear(new(point.X, point.Y, 0), new(pin.Centre.X, pin.Bottom, 0), 0.5f);
        }
    }

    /// <summary>Raises the scope's overlay at a field of view, and returns its clear glass.</summary>
    private static (Vector2 Centre, float Radius) ScopeUp(float fieldOfView)
    {
        Camera.Main!.FieldOfView = fieldOfView;
        Screens.New("Scope canvas", Sorting.Scope).Object.ScopeOverlay();
        // The lens is read from SightLens.Up after a step has run with the overlay in place.
        Step();
        return Assert.NotNull(SightLens.Up);
    }

    /// <summary>
    /// A circle is convex, so a mark whose four corners are inside it lies inside as a whole.
    /// </summary>
    private static void AssertWithin((Vector2 Centre, float Radius) glass, Rect mark)
    {
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [mark.Corner, mark.Corner + mark.Size, new(mark.X, mark.Bottom), new(mark.Right, mark.Y)]
        )
            Assert.InRange(Vector2.Distance(corner, glass.Centre), 0, glass.Radius);
    }
}
