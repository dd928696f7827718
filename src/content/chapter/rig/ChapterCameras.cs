namespace Torvane.Content.Chapter;

/// <summary>The cameras of a mission, and which covers which.</summary>
internal static class ChapterCameras
{
    private const float Far = 1500;
    private const int CutDepth = 3;

    public static LayerSet World => LayerSet.AllBut(Layers.Hands);

    /// <summary>A <see cref="Cut"/> is running.</summary>
    public static bool IsViewTaken
    {
        get
        {
            var cameras = Scene.Every<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i] is { IsRunning: true, Depth: CutDepth })
                    return true;
            }

            return false;
        }
    }

    /// <summary>The player's own view.</summary>
    public static Camera AddView(SceneObject eye)
    {
        eye.Tag = Camera.MainTag;
        var view = eye.Add(
            new Camera
            {
                FieldOfView = Player_Controller.PlainFieldOfView,
                Far = Far,
                Sees = World,
            }
        );

        // The rules cut the view short behind a panel, and leave it shorter than the skyline. The panels are
        // see-through, so a second camera then stands in. It also tells the zoom's sound of the lens.
        var twin = eye.AddChild("Backdrop");
        twin.Tag = Tags.ZoomCamera;
        var backdrop = twin.Add(
            new Camera
            {
                FieldOfView = view.FieldOfView,
                Far = Far,
                Depth = 1,
                Enabled = false,
            }
        );
        twin.Add(
            new Watcher(() =>
            {
                (backdrop.FieldOfView, backdrop.Sees, backdrop.Near) = (view.FieldOfView, view.Sees, view.Near);
                backdrop.Enabled = view.Far < Far;
            })
        );
        return view;
    }

    /// <summary>Draws the hands over the player's view.</summary>
    public static Camera OfHands() =>
        new()
        {
            FieldOfView = Hands.FieldOfView,
            Near = Hands.Near,
            Far = 10,
            Depth = 2,
            Backdrop = Backdrop.Keep,
            Sees = LayerSet.Of(Layers.Hands),
        };

    /// <summary>A camera that takes the picture from the player for as long as it runs.</summary>
    public static Camera Cut(float fieldOfView) =>
        new()
        {
            FieldOfView = fieldOfView,
            Near = 0.05f,
            Far = Far,
            Depth = CutDepth,
            Sees = World,
        };
}
