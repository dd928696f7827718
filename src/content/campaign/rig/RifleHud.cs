namespace Torvane.Content;

/// <summary>The controls and read-outs of the rifle that the campaign and the classic levels share.</summary>
public sealed class RifleHud
{
    /// <summary>Kept clear along the window's edges.</summary>
    public const float Edge = 24;

    /// <summary>The zoom slider's reach for the rifles whose reach the rules do not set.</summary>
    public const int StrongestZoom = 7;

    private const int MostCartridges = 4;
    private const float MagazineWidth = 190;

    /// <summary>The size to which the rules pop the scope's overlay.</summary>
    private const float ScopeScale = 1.1f;

    private static readonly AnimationClip ScopeKick = new(ClipNames.ScopeKick, 0.3f)
    {
        Tracks = [new("") { Position = new((0, default), (0.04f, new(8, 34, 0)), (0.3f, default)) { Eased = true } }],
    };

    /// <param name="view">The controls are there only while this object is shown.</param>
    public RifleHud(SceneObject view, int reticle)
    {
        var underMarkers = Screens.New("Scope canvas", Sorting.Scope).Object;
        Glare = underMarkers.Wash(Colour.White.WithAlpha(0.3f));
        Scope = underMarkers.ScopeOverlay(reticle, ScopeScale).Object.Hidden();
        Scope.Add(new ClipPlayer { Clips = [ScopeKick] });

        Canvas = Screens.New("Controls", Sorting.Hud, view);
        var page = Canvas.Object;
        Readouts = page.Layer("Read-outs");
        LookPad = page.LookPad();
        page.Layer("Legs").Add(new MoveStick());
        page.Layer("Jump").Add(new ControlButton { Action = Controls.Jump, Keys = Key.Space });
        Pause = page.PauseButton().At(Anchor.TopLeft, Edge, Edge).Object;

        Zoom = page.ZoomSlider(0, StrongestZoom).At(Anchor.Right, Edge);
        Zoom.InWholeSteps = true;
        Zoom.Get<ZoomKeys>()!.LastZoom = 2;
        ZoomText = Zoom.Object.Heading().Floating().At(Anchor.Top, 0, -52).Coloured(Theme.Accent).Shadowed();
        ReachMark = Zoom
            .Object.Child("Track")!
            .Icon(Icons.Disc, 8, Theme.Danger)
            .At(Anchor.TopRight, 8)
            .Object.Hidden();

        var trigger = page.Column(8).At(Anchor.BottomRight, Edge, Edge).Wide(MagazineWidth);
        Fire = trigger.FireButton().Wide();
        Reloading = AddReloading(trigger);
        (Cartridges, Ammunition) = AddMagazine(trigger);

        var left = page.Column(8).At(Anchor.BottomLeft, Edge, Edge).Wide(210);
        Breath = left.BreathButton().Wide().Object.Hidden();
        BreathMeter = Breath.ProgressBar(4);
        BreathMeter.Object.Parent!.Floating().At(Anchor.Bottom, 0, 1).Wide().Inset(new(8, 0));
        BreathMeter.Fill = 1;
        AddHeartbeat(Breath, BreathMeter);
        var look = left.KeyHint(Icons.Mouse, "LOOK").Wide();
        left.KeyHint("R", "RELOAD").Wide();
        left.KeyHint("W A S D", "MOVE").Wide();

        // The hint goes with the pad, which the briefing and the tutorial lock for a while.
        left.Add(new Watcher(() => look.IsShown = LookPad.IsLive));

        // The banner outlasts the controls, since it is shown in the kill camera too.
        var banner = Screens.New("Banners", Sorting.Hud).Object.Chip(56).At(Anchor.Top, 0, 150).Padded(new(22, 0));
        banner.Icon(Icons.HeadShot, 32, Theme.Danger);
        banner.Heading("HEAD SHOT");
        banner.Add(new SoundSource { Clip = Sounds.HeadShot, PlaysWhenEnabled = true });
        HeadShot = banner.Hidden().Add(new UIController { Body = banner }).Object;
    }

    /// <summary>The canvas of the controls, which the rules disable to take them away.</summary>
    public Canvas Canvas { get; }

    /// <summary>A layer for what a flow shows during play. The rules know it as the action camera.</summary>
    public SceneObject Readouts { get; }

    public LookPad LookPad { get; }
    public ControlButton Fire { get; }
    public SceneObject Pause { get; }
    public SceneObject Breath { get; }
    public Picture BreathMeter { get; }

    public Slider Zoom { get; }
    public Label ZoomText { get; }

    /// <summary>Marks the end of the slider as the limit of this rifle's scope.</summary>
    public SceneObject ReachMark { get; }
    public SceneObject Scope { get; }

    public IReadOnlyList<SceneObject> Cartridges { get; }
    public Label Ammunition { get; }
    public SceneObject Reloading { get; }
    public SceneObject HeadShot { get; }

    /// <summary>The white that a scene fades in from.</summary>
    public Picture Glare { get; }

    private static SceneObject AddReloading(SceneObject column)
    {
        var chip = column.Chip().Named("Reloading").Wide().Hidden();
        chip.Spinner(20);
        chip.Caption("RELOADING").Coloured(Theme.Accent);
        return chip;
    }

    /// <summary>
    /// A slot for each cartridge that the magazine holds, of which a spent one leaves its shadow, and the count of
    /// presses that fire before the reload takes the trigger.
    /// </summary>
    private static (SceneObject[] Cartridges, Label Ammunition) AddMagazine(SceneObject column)
    {
        var plate = column.Column(6).Named("Magazine").Padded(new(12, 10, 12, 8));
        plate.Plate(Theme.Glass, radius: 8);
        var count = plate.Row(8).Named("Shots left");
        var left = count.Heading().Coloured(Theme.Text);
        var until = count.Text("", Theme.Caption with { Size = 12 });

        var slots = plate.Row(0);
        var cartridges = new SceneObject[MostCartridges];
        for (var i = 0; i < cartridges.Length; i++)
        {
            var shadow = slots.Icon(Icons.Bullet, 38, Colour.White.WithAlpha(0.18f)).Object;
            shadow.IsShown = i < Gun.MagazineSize;
            cartridges[i] = shadow.Icon(Icons.Bullet, 38).Object.Hidden();
        }

        var small = Theme.Caption with { Size = 11 };
        var figures = plate.Row(6);
        figures.Text("MAGAZINES / SIZE", small).Coloured(Theme.Muted);
        plate.Add(new Watcher(() => ShowShotsLeft(left, until)));
        return (cartridges, figures.Text("", small));
    }

    /// <summary>The presses that the magazine's count lets through before it locks the trigger for a reload.</summary>
    private static void ShowShotsLeft(Label left, Label until)
    {
        if (level_loading.instance is not { } magazine)
            return;

        var shots = magazine.ReloadFlag ? magazine.WhiteBullets : 0;
        left.Show(shots);
        until.Text =
            shots == 0 ? "RELOADING"
            : shots == 1 ? "SHOT, THEN RELOAD"
            : "SHOTS, THEN RELOAD";
        left.Colour = until.Colour =
            shots == 1 ? Theme.Accent
            : shots == 0 ? Theme.Muted
            : Theme.Text;
    }

    /// <summary>The heart is heard for as long as the breath meter drains.</summary>
    private static void AddHeartbeat(SceneObject button, Picture meter)
    {
        var heart = button.Add(
            new SoundSource
            {
                Clip = Sounds.Heartbeat,
                Loops = true,
                PlaysWhenEnabled = true,
                Muted = true,
            }
        );
        var before = meter.Fill;
        button.Add(new Watcher(() => (heart.Muted, before) = (meter.Fill >= before, meter.Fill)));
    }
}
