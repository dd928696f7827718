/*
 * Builds a fixed street scene in code, offered both as a scene definition for the bench and as an
 * exhibit. Build places the set first, then people and cars at its spots, then the cameras and the
 * HUD.
 */
namespace Torvane.Tools;

/// <summary>A level without rules: a square seen from its perch, with a crowd, cars, the rifle and some of the HUD.</summary>
internal static class BenchStreet
{
    public static SceneDefinition Definition { get; } = new("Bench street", Build);
    public static Exhibit Exhibit => new("bench-street", Build);

    private static void Build()
    {
        var set = Sets.CafeSquare;
        set.Place(Sky.Noon);

        var crowd = new Crowd(1);
        // A set with fewer than twelve standing spots simply gets a smaller crowd.
        foreach (var spot in set.Standing.Take(12))
            Person.Dress(At(spot), crowd.Next()).Animate(Activity.Talk);
        foreach (var road in set.Roads)
            _ = new Vehicle(VehicleKind.Saloon, Palette.Red, At(road.Beside(set.Landmarks[0])));

        Look(set.Perches[0]);

        var hud = Screens.New("HUD").Object;
        hud.Crosshair();
        hud.PauseButton().At(Anchor.TopLeft, 24, 24);
        hud.ZoomSlider(0, 4).At(Anchor.Right, 24);
        hud.FireButton().At(Anchor.BottomRight, 24, 24);
    }

    /// <summary>
    /// Two cameras share one object: the first sees everything but the hands, the second only the
    /// hands, with a field of view and near distance of their own. Backdrop.Keep leaves the first
    /// picture in place beneath them.
    /// </summary>
    private static void Look(Perch perch)
    {
        var view = Gallery.View(perch.Eye, perch.LooksAt, fieldOfView: 50);
        view.Sees = LayerSet.AllBut(Layers.Hands);
        var hands = new Hands(Rifles.Campaign[0], view.Object);
        // Without this layer the second camera would not see the hands.
        hands.Object.SetLayerOfTree(Layers.Hands);
        view.Object.Add(
            new Camera
            {
                Depth = 1,
                Backdrop = Backdrop.Keep,
                Sees = LayerSet.Of(Layers.Hands),
                FieldOfView = Hands.FieldOfView,
                Near = Hands.Near,
            }
        );
    }

    private static SceneObject At(Spot spot) => new("Extra") { Position = spot, Rotation = spot.Rotation };
}
