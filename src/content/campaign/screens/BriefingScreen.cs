/*
 * Lays out the briefing panel and builds the two cameras that go with it. The main lens rides on a
 * dolly moved by briefing_cam_work, and a second camera hangs under the hidden split layer.
 * OpeningViews receives both, with the rifle rig, and aims them when it starts; the labels and the
 * button are exposed for other code to fill and wire.
 */
namespace Torvane.Content;

/// <summary>The briefing: its panel along the foot of the window, and the camera that closes in on the scene above it.</summary>
public sealed class BriefingScreen
{
    public BriefingScreen(RifleRig rig, int reward)
    {
        var page = Screens.New("Briefing").Object;
        Split = page.Layer("Split screen").Hidden();
        Split.Wash(Theme.Accent).At(Anchor.Centre).Wide(4).Tall();

        Panel = page.Layer("Briefing panel");
        var plate = Panel.Panel(980).At(Anchor.Bottom, 0, Theme.Margin).Wide(980).Padded(new(32, 22));
        var row = plate.Row(32).Tall(156);
        var words = row.Column(6).Tall();
        Number = words.Strong().Aligned(Anchor.Left).Coloured(Theme.Accent);
        Headline = words.Text("", Theme.Heading with { Size = 23 }).Tall(60).Aligned(Anchor.Left);
        Details = words.Body().Coloured(Theme.Muted).Tall().Aligned(Anchor.TopLeft);

        var side = row.Column(10).Wide(210);
        side.Caption("REWARD");
        side.Amount(Icons.Coin, $"{reward}");
        // The handler is empty, so a click has no effect of its own; code holding Start can attach
        // one.
        Start = side.MainButton("START", static () => { }, Icons.Play).Tall(60).OnKey(Key.Enter).Silent();

        var dolly = new SceneObject(Names.BriefingCamera);
        var follow = dolly.Add(new briefing_cam_work { damping = 0.35f, smoothRotation = false });
        // The lens is a child of the dolly, so OpeningViews can tilt it locally without disturbing
        // the motion of its parent.
        Camera = dolly.AddChild("Lens").Add(NewCamera(Rect.Unit));
        dolly.Add(
            new OpeningViews
            {
                Follow = follow,
                Lens = Camera,
                Rig = rig,
                FromPerch = NewPerchCamera(),
            }
        );
    }

    public SceneObject Panel { get; }
    public Label Number { get; }
    public Label Headline { get; }
    public Label Details { get; }
    public Button Start { get; }
    public Camera Camera { get; }

    /// <summary>The dividing line and the right half of a briefing on a split screen.</summary>
    public SceneObject Split { get; }

    private static Camera NewCamera(Rect viewport) =>
        new()
        {
            FieldOfView = 32,
            Far = Gun.Range,
            Sees = LayerSet.AllBut(Layers.Hands),
            Viewport = viewport,
        };

    /// <summary>
    /// Reads Split, so the constructor must set that first. The viewport starts halfway across: in
    /// a window 1920 pixels wide it covers 960 to 1920.
    /// </summary>
    private Camera NewPerchCamera() => Split.AddChild("View from the perch").Add(NewCamera(new(0.5f, 0, 0.5f, 1)));
}
