/*
 * Checks that the markers over a target point to just above his head, in the briefing and in play.
 * The campaign test poses the targets, measures the briefing arrow in the world, then begins the
 * level and converts the drawn pin from pixels to metres. The other flows are entered by name and
 * compare each marker's PinPoint with the head's collider. Both end in AssertJustAbove, which
 * holds the shared limits.
 */
using Torvane.Content.Classic;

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
        // The arrow belongs to the briefing, so it is measured before Begin starts the level.
        range.Player.Wait(2.5);
        var arrow = target.Object.Child("Briefing arrow")!;
        Assert.True(arrow.IsActive);
        // The lowest point of the mesh, taken on its own axis, is the arrow's tip; ToWorld then
        // applies the arrow's placing.
        var tip = arrow.ToWorld(arrow.Get<MeshView>()!.Mesh.Bounds.Min with { X = 0, Z = 0 });
        AssertJustAbove(target.Person.HeadCentre, tip);

        range.Begin();
        var camera = Camera.Main!;
        var pin = Assert.Single(Overlay.Marks, mark => mark.Sprite == Sights.TargetMarker.Pin).Pixels;
        var head = camera.ToScreen(target.Person.HeadCentre);
        // At the head's depth one pixel spans depth over focal length: 50 m and a focal length of
        // 1,000 give 0.05 m.
        var metresPerPixel = head.Z / camera.FocalLength;
        // Screen Y grows downwards, so it is negated to make a higher point larger. Z is 0 for
        // both, which leaves only the sideways offset for the second check.
        AssertJustAbove(
            new(head.X * metresPerPixel, -head.Y * metresPerPixel, 0),
            new(pin.Centre.X * metresPerPixel, -pin.Bottom * metresPerPixel, 0)
        );
    }

    /// <summary>Classic targets board a helicopter and a car, and the arcade's soldiers walk their beats.</summary>
    [Theory]
    [InlineData("classic", 8, true)]
    [InlineData("classic", 14, true)]
    [InlineData("classic", 11, false)]
    [InlineData("arcade", 1, false)]
    public void The_pins_of_the_other_flows_stand_just_above_the_head_too(string flow, int level, bool boards)
    {
        var player = Flow.All.Single(each => each.Name == flow).Enter(level);
        if (boards)
        {
            // The list is taken once, on entry, so the wait follows the same targets until none of
            // them is running.
            var onFoot = Scene.All<Quarry>();
            player.WaitUntil(() => onFoot.TrueForAll(target => !target.IsRunning), 60, "the boarding");
        }
        player.Wait(2);

        var markers = Scene.All<TargetMarker>();
        Assert.NotEmpty(markers);
        foreach (var marker in markers)
        {
            // A marker sits either on the person, who has the model as a child, or on a child of
            // the person.
            var person = marker.Object.Child(Creature.ModelName) is null ? marker.Object.Parent! : marker.Object;
            // The highest active solid sphere is taken as the head, whatever the pose or the flow.
            var head = Scene
                .Every<SphereCollider>()
                .Where(shape => shape.Object.IsWithin(person) && !shape.IsTrigger && shape.Object.IsActive)
                .MaxBy(shape => shape.Bounds.Centre.Y)!;
            AssertJustAbove(head.Bounds.Centre, marker.PinPoint);
        }
    }

    private static void AssertJustAbove(Vector3 head, Vector3 point)
    {
        // For a head centred at 1.7 m, the point must lie between 1.82 and 2.1 m.
        Assert.InRange(point.Y - head.Y, Nearest, Furthest);
        Assert.InRange((point - head).Flat.Length(), 0, 0.1f);
    }
}
