namespace Torvane.Engine;

/// <summary>What the keyboard and mouse did for one frame. The window fills it, and so do the bot and the tests.</summary>
public readonly record struct InputRecord
{
    public KeySet Held { get; init; }

    /// <summary>Keys that went down since the last frame, even if they are up again.</summary>
    public KeySet Struck { get; init; }

    /// <summary>Pixels from the top left corner of the window.</summary>
    public Vector2 Pointer { get; init; }

    /// <summary>How far the mouse moved, in counts, right and down. It moves even while the pointer is captured.</summary>
    public Vector2 Motion { get; init; }

    /// <summary>Notches, positive away from the player.</summary>
    public float Wheel { get; init; }

    public string? Typed { get; init; }
}

/// <summary>This frame's input, with the presses and releases worked out.</summary>
public sealed class InputState
{
    private InputRecord record;
    private KeySet pressed;
    private KeySet released;

    public Vector2 Pointer => record.Pointer;
    public Vector2 Motion => record.Motion;
    public float Wheel => record.Wheel;
    public string Typed => record.Typed ?? "";

    /// <summary>The game wants the pointer hidden and held in the window.</summary>
    public bool PointerCaptured { get; set; }

    /// <summary>True too for a key that went down and up within the frame.</summary>
    public bool IsHeld(Key key) => record.Held.Has(key) || pressed.Has(key);

    public bool WasPressed(Key key) => pressed.Has(key);

    public bool WasReleased(Key key) => released.Has(key);

    public bool IsAnyHeld(KeySet keys) => keys - record.Held - pressed != keys;

    public bool WasAnyPressed(KeySet keys) => keys - pressed != keys;

    internal void Read(in InputRecord next)
    {
        pressed = next.Struck + (next.Held - record.Held);
        released = record.Held + pressed - next.Held;
        record = next;
    }
}
