namespace Torvane.Kits;

/// <summary>
/// A named button that keys hold down. A hold must begin while the button is live, so a key that is still down from
/// before works nothing. A <see cref="Button"/> on the same object holds it too, under the free pointer.
/// </summary>
public sealed class ControlButton : Control
{
    private static KeySet MouseButtons => (KeySet)Key.MouseLeft + Key.MouseRight;

    /// <summary>The name under which <see cref="Controls"/> reports it.</summary>
    public string? Action { get; init; }
    public required KeySet Keys { get; init; }

    /// <summary>While it is held, <see cref="Controls"/> reports this key as held.</summary>
    public Key? StandsFor { get; init; }

    /// <summary>Its mouse button works under the free pointer, away from the widgets, as in a showroom.</summary>
    public bool ByDragging { get; init; }

    /// <summary>Called when it goes down.</summary>
    public Action? Pushed { get; set; }

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }

    protected override bool Aims => !ByDragging && Keys - MouseButtons != Keys;

    protected override void Read(bool live)
    {
        var mouseCounts = ByDragging ? !Widgets.PressTaken : Input.PointerCaptured;
        var keysCount = !Widgets.KeysTaken && (ByDragging || !Widgets.PanelWantsPointer);
        var keys =
            !live || !keysCount ? default
            : mouseCounts ? Keys
            : Keys - MouseButtons;
        var pointed = live && Get<Button>() is { IsPressed: true };

        var wasHeld = IsHeld;
        WasPressed = Input.WasAnyPressed(keys) || pointed && !wasHeld;
        IsHeld = WasPressed || wasHeld && (Input.IsAnyHeld(keys) || pointed);
        if (WasPressed)
            Pushed?.Invoke();
    }
}
