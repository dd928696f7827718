namespace Torvane.Tests.Game;

public sealed class TargetPinTests
{
    /// <summary>Metres from the middle of the head up to the point of a pin or an arrow that marks it.</summary>
    private const float Nearest = 0.12f;
    private const float Furthest = 0.4f;

    [Theory]
    [InlineData(Activity.Stand)]
    [InlineData(Activity.Sit)]
    [InlineData(Activity.Kneel)]
    [InlineData(Activity.Prone)]
    public void TheBriefingArrowAndThePinStandJustAboveTheHeadHoweverHeRests(Activity resting)
    {
        var range = new FiringRange(
            [Tags.Target],
            rules: stage =>
            {
                foreach (var target in stage.Targets)
                    target.Doing(resting);
            }
        );
        var target = range[0];
        range.Player.Wait(2.5);
        var arrow = target.Object.Child("Briefing arrow")!;
        Assert.True(arrow.IsActive);
        var tip = arrow.ToWorld(arrow.Get<MeshView>()!.Mesh.Bounds.Min with { X = 0, Z = 0 });
        AssertJustAbove(target.Person.HeadCentre, tip);

        range.Begin();
        var camera = Camera.Main!;
        var pin = Assert.Single(Overlay.Marks, mark => mark.Sprite == Sights.TargetMarker.Pin).Pixels;
        var head = camera.ToScreen(target.Person.HeadCentre);
        var metresPerPixel = head.Z / camera.FocalLength;
        AssertJustAbove(
            new(head.X * metresPerPixel, -head.Y * metresPerPixel, 0),
            new(pin.Centre.X * metresPerPixel, -pin.Bottom * metresPerPixel, 0)
        );
    }

    private static void AssertJustAbove(Vector3 head, Vector3 point)
    {
        Assert.InRange(point.Y - head.Y, Nearest, Furthest);
        Assert.InRange((point - head).Flat.Length(), 0, 0.1f);
    }
}
