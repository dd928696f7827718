namespace Torvane.Engine;

/// <summary>All the canvases of a world: their events, the capture of the pointer, and their picture.</summary>
public sealed class WidgetLayer
{
    private readonly Arranger arranger = new();
    private readonly Painter painter = new();
    private bool freedByEscape;

    internal WidgetLayer() => Pointer = new(arranger.Showing);

    public OverlayLayer Overlay { get; } = new();

    /// <summary>Something on the screen waits for a click, so the pointer is free.</summary>
    public bool PanelWantsPointer { get; private set; }

    /// <summary>A text field or a button's shortcut has had this frame's keys.</summary>
    public bool KeysTaken { get; private set; }

    /// <summary>The latest press of the left button came down on a widget.</summary>
    public bool PressTaken => Pointer.PressWasTaken;

    internal PointerRouter Pointer { get; }

    /// <summary>Lays everything out as it stands now, and lists the widgets that show, from back to front.</summary>
    public IReadOnlyList<Widget> Arrange()
    {
        arranger.Arrange();
        return arranger.Showing;
    }

    /// <summary>The buttons that a click in the middle of their visible pixels would work now, from back to front.</summary>
    public List<Button> ClickableButtons() => [.. Arrange().OfType<Button>().Where(Pointer.Reaches)];

    /// <summary>Adds the widgets and the overlay, as they stand now, to a picture.</summary>
    public void Paint(FlatPicture picture)
    {
        var showing = Arrange();
        painter.Begin(picture);
        for (var i = 0; i < arranger.UnderOverlay; i++)
            Paint(showing[i]);
        Overlay.Paint(painter);
        for (var i = arranger.UnderOverlay; i < showing.Count; i++)
            Paint(showing[i]);
    }

    internal void BeginFrame()
    {
        Overlay.Clear();
        arranger.Arrange();
        DecideCapture();
        try
        {
            if (Input.PointerCaptured)
                Pointer.LetGo();
            else
                Pointer.Route();
            KeysTaken = Pointer.RouteKeys();

            var controls = Scene.Every<Control>();
            for (var i = 0; i < controls.Count; i++)
                controls[i].Read(controls[i].IsLive);
        }
        catch (Exception fault) when (World.Current.Survives(fault)) { }

        // Only from the next frame, so that the click which takes the pointer back does not also fire.
        if (Input.WasPressed(Key.MouseLeft) && !PressTaken)
            freedByEscape = false;
    }

    private static bool AnyControlAims()
    {
        var controls = Scene.Every<Control>();
        for (var i = 0; i < controls.Count; i++)
        {
            if (controls[i] is { Aims: true, IsLive: true })
                return true;
        }
        return false;
    }

    private void DecideCapture()
    {
        PanelWantsPointer = arranger.Showing.Exists(static w =>
            w is Interactive { WantsPointer: true, IsUsable: true }
        );
        var aiming = !PanelWantsPointer && AnyControlAims();
        freedByEscape = aiming && (freedByEscape || Input.WasPressed(Key.Escape));
        Input.PointerCaptured = aiming && !freedByEscape;
    }

    private void Paint(Widget widget)
    {
        var isScrolledAway =
            widget.Setting.Clip != Setting.OfWindow.Clip && widget.VisiblePixels is { Width: 0 } or { Height: 0 };
        if (widget.Setting.Opacity <= 0 || isScrolledAway)
            return;

        painter.Use(widget.Setting);
        widget.Paint(painter);
    }
}
