namespace Torvane.Content.Chapter;

/// <summary>The controls and read-outs of a mission, which are the same for both shooting paths.</summary>
internal sealed class MissionHud
{
    private const float Edge = RifleHud.Edge;
    private const float ColumnWidth = 190;

    /// <summary>Degrees of the field of view to a notch of the wheel.</summary>
    private const float ZoomStep = 5;

    private readonly SceneObject controls;
    private readonly SceneObject trigger;

    public MissionHud(string objective, Action pause)
    {
        Canvas = Screens.New("HUD", Sorting.Hud);
        var page = Canvas.Object;
        page.Tag = Tags.Hud;

        // The scope sniper's bullet takes the first child of the third for the crosshair.
        Scope = Screens.New("Scope canvas", Sorting.Scope, page).Object.ScopeOverlay();
        Scope.Object.Hide();
        Blood = page.BloodVignette().Object.Hidden();
        var aim = page.Layer("Aim");
        Crosshair = aim.Crosshair().Object;
        var touch = page.Layer("Touch");
        touch.Tag = Tags.TouchControls;
        controls = touch.Layer("Controls");

        var corner = controls.Row(8).At(Anchor.TopLeft, Edge, Edge);
        Pause = corner.PauseButton(pause).Object;
        var task = corner.Chip();
        task.Icon(Icons.Target, 20, Theme.Danger);
        task.Text(objective, Theme.Body with { Size = 16 });

        Zoom = controls
            .ZoomSlider(Player_Controller.NoZoom, Player_Controller.FullZoom, ZoomStep)
            .At(Anchor.Right, Edge);
        Zoom.Get<ZoomKeys>()!.LastZoom = 4;
        trigger = controls.Column(8).At(Anchor.BottomRight, Edge, Edge).Wide(ColumnWidth);
        Fire = trigger.FireButton().Wide();

        var left = controls.Column(8).At(Anchor.BottomLeft, Edge, Edge).Wide(240);
        LookHint = left.KeyHint(Icons.Mouse, "LOOK").Wide();
        var life = left.Chip().Named("Health").Wide();
        life.Icon(Icons.Heart, 22, Theme.Danger);
        Health = life.ProgressBar(10, Theme.Good);

        var banner = page.Chip(56).At(Anchor.Top, 0, 110).Padded(new(22, 0));
        banner.Icon(Icons.HeadShot, 32, Theme.Danger);
        banner.Heading("HEAD SHOT");
        HeadShot = banner.Hidden().Add(new UIController { Body = banner }).Object;

        page.Add(new TargetTracker());
        page.Add(new Watcher(() => ShowAiming(aim)));
    }

    public Canvas Canvas { get; }

    /// <summary>The pause chip, which the scene hides once the mission has ended.</summary>
    public SceneObject Pause { get; }
    public ScopeOverlay Scope { get; }
    public SceneObject Crosshair { get; }
    public SceneObject Blood { get; }
    public SceneObject HeadShot { get; }
    public SceneObject LookHint { get; }
    public Picture Health { get; }
    public Slider Zoom { get; }
    public ControlButton Fire { get; }

    /// <summary>Takes the zoom slider's bar from it, for a rig that fills it by a rule of its own.</summary>
    public Picture TakeZoomGauge()
    {
        var bar = Zoom.Bar!;
        Zoom.Bar = null;
        return bar;
    }

    /// <summary>Adds the look pad, at the saved sensitivity.</summary>
    public void LookThrough(Camera view) => controls.CameraPad(view).PerCount *= ChapterSettings.TurnRate;

    /// <summary>Adds what a rifle with a clip needs.</summary>
    public AmmoDisplay AddAmmunition()
    {
        trigger.KeyHint("R", "RELOAD").Wide().Add(new ControlButton { Action = ShooterActions.Reload, Keys = Key.R });
        var plate = trigger.Chip(48).Named("Ammunition").Wide();
        plate.Icon(Icons.Bullet, 28);
        return new(plate, plate.Heading());
    }

    /// <summary>The rules give the HUD back at a bullet's hit, while another camera than the player's still has the view.</summary>
    private void ShowAiming(SceneObject aim)
    {
        controls.IsShown = aim.IsShown = Time.Scale > 0 && !ChapterCameras.IsViewTaken;
        Scope.Object.Parent!.IsShown = !ChapterCameras.IsViewTaken;
        if (aim.IsShown)
            TargetTracker.Instance?.StartTracking();
        else
            TargetTracker.Instance?.StopTracking();
    }
}
