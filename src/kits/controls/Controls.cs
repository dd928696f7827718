namespace Torvane.Kits;

/// <summary>Where a touch stands in this frame: just down, moving, held still, or just up.</summary>
public enum TouchStage
{
    Landed,
    Moved,
    Still,
    Lifted,
}

/// <summary>The left button as a finger: its pixel, and its movement in this frame to the right and up.</summary>
public readonly record struct Touch(TouchStage Stage, Vector2 Position, Vector2 Movement);

/// <summary>What the player did with the on-screen controls in this frame. Without a live control, a name reads as idle.</summary>
public static class Controls
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string ScrollWheel = "Mouse ScrollWheel";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Jump = "Jump";
    public const string Pause = "Pause";

    /// <summary>The pad that turns the mission chapter's view.</summary>
    public const string CameraPad = "cam";

    /// <summary>The one touch that a mouse can make, unless it came down on a widget.</summary>
    public static Touch? FirstTouch
    {
        get
        {
            if (Widgets.PressTaken || !(Input.IsHeld(Key.MouseLeft) || Input.WasReleased(Key.MouseLeft)))
                return null;

            var stage =
                Input.WasPressed(Key.MouseLeft) ? TouchStage.Landed
                : Input.WasReleased(Key.MouseLeft) ? TouchStage.Lifted
                : Input.Motion == Vector2.Zero ? TouchStage.Still
                : TouchStage.Moved;
            return new(
                stage,
                Input.PointerCaptured ? Display.Size / 2 : Input.Pointer,
                new(Input.Motion.X, -Input.Motion.Y)
            );
        }
    }

    /// <summary>An axis of the controls that have no name of their own.</summary>
    public static float Axis(string axis) => Axis(null, axis);

    /// <summary>An axis of a named pad.</summary>
    public static float Axis(string? pad, string axis)
    {
        var sum = 0f;
        var controls = Scene.Every<AxisControl>();
        for (var i = 0; i < controls.Count; i++)
            sum += controls[i].Pad == pad ? controls[i].ValueOf(axis) : 0;
        return sum;
    }

    /// <summary>Both axes of a pad, to the right and up.</summary>
    public static Vector2 PadAxes(string? pad) => new(Axis(pad, Horizontal), Axis(pad, Vertical));

    public static bool Held(string action) => AnyButton(action, static (b, name) => b.IsHeld && b.Action == name);

    public static bool Pressed(string action) =>
        AnyButton(action, static (b, name) => b.WasPressed && b.Action == name);

    public static bool KeyHeld(Key key) =>
        Input.IsHeld(key) && ReachesGame(key) || AnyButton(key, static (b, k) => b.IsHeld && b.StandsFor == k);

    public static bool KeyPressed(Key key) =>
        Input.WasPressed(key) && ReachesGame(key) || AnyButton(key, static (b, k) => b.WasPressed && b.StandsFor == k);

    private static bool ReachesGame(Key key) =>
        !Widgets.KeysTaken
        && key switch
        {
            // The debug keys.
            Key.H or Key.Q or Key.A or Key.Z or Key.X or Key.C or Key.V => Input.IsHeld(Key.Control)
                && Input.IsHeld(Key.Shift),

            // The breath is held only through its button.
            Key.P => false,
            Key.R => !Widgets.PanelWantsPointer,
            _ => true,
        };

    private static bool AnyButton<T>(T wanted, Func<ControlButton, T, bool> matches)
    {
        var buttons = Scene.Every<ControlButton>();
        for (var i = 0; i < buttons.Count; i++)
        {
            if (matches(buttons[i], wanted))
                return true;
        }
        return false;
    }
}
