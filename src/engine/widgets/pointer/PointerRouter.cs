namespace Torvane.Engine;

/// <summary>Hands the free pointer, and the keyboard, to the widgets they are meant for.</summary>
internal sealed class PointerRouter(List<Widget> showing)
{
    /// <summary>Pixels after which a press on a button in a list becomes a drag of the list.</summary>
    private const float DragThreshold = 10;

    public Interactive? Hovered { get; private set; }
    public Interactive? Pressed { get; private set; }
    public TextField? Typing { get; private set; }
    public Vector2 PressedAt { get; private set; }

    /// <summary>The latest press came down on a widget.</summary>
    public bool PressWasTaken { get; private set; }

    /// <summary>The topmost widget that takes or blocks the pointer at a pixel.</summary>
    public Widget? At(Vector2 pixel)
    {
        for (var i = showing.Count - 1; i >= 0; i--)
        {
            if (showing[i].Blocks && showing[i].VisiblePixels.Contains(pixel))
                return showing[i];
        }
        return null;
    }

    public bool Reaches(Interactive widget) => widget.IsUsable && Worked(At(widget.VisiblePixels.Centre)) == widget;

    public void LetGo() => (Hovered, Pressed, Typing, PressWasTaken) = (null, null, null, false);

    public void Route()
    {
        (Pressed, Typing) = (StillUsable(Pressed), StillUsable(Typing));
        var under = At(Input.Pointer);
        Hovered = Worked(under);
        if (Input.Wheel != 0 && ListAround(under) is { } list)
            list.Turn(Input.Wheel);

        if (Input.WasPressed(Key.MouseLeft))
        {
            (PressedAt, PressWasTaken, Typing) = (Input.Pointer, under is not null, Hovered as TextField);
            Press(Hovered ?? ListAround(under));
        }
        if (
            Pressed is Button
            && Vector2.Distance(Input.Pointer, PressedAt) > DragThreshold
            && ListAround(Pressed) is { } dragged
        )
            Press(dragged);
        if (Input.IsHeld(Key.MouseLeft))
            Pressed?.OnDrag();
        if (Input.WasReleased(Key.MouseLeft))
            Release();
    }

    /// <summary>Gives the keys to the text field, or to the topmost button with a shortcut. True if one took them.</summary>
    public bool RouteKeys()
    {
        if (Typing is { } field)
        {
            if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
                Typing = null;
            field.ReadKeys();
            return true;
        }

        for (var i = showing.Count - 1; i >= 0; i--)
        {
            if (showing[i] is Button button && button.IsKeyed && Reaches(button))
            {
                button.OnClick();
                return true;
            }
        }
        return false;
    }

    private static Interactive? Worked(Widget? widget) =>
        (widget as Interactive ?? widget?.Object.GetAbove<Interactive>()) is { IsUsable: true } found ? found : null;

    private static ScrollView? ListAround(Widget? widget) =>
        widget?.Object.GetAbove<ScrollView>() is { IsUsable: true } list ? list : null;

    private T? StillUsable<T>(T? widget)
        where T : Interactive => widget is { IsUsable: true } && showing.Contains(widget) ? widget : null;

    private void Press(Interactive? widget)
    {
        Pressed = widget;
        widget?.OnPress();
    }

    private void Release()
    {
        var released = Pressed;
        Pressed = null;
        if (released == Hovered)
            released?.OnClick();
    }
}
