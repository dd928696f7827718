/*
 * Polls Raylib and turns its state into entries that frames take from the queue later. Poll
 * fetches events first, then reads the pointer, buttons and keys; the pointer comes before the
 * buttons because the comparing path stamps a click with queue.Pointer. Presses, motion, wheel and
 * text pile up over several polls, while Held and Pointer are overwritten each time. Capture
 * leaves a flag behind, which the next Poll uses up to discard one motion.
 */
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>Reads the window's keyboard and mouse into a queue.</summary>
internal sealed class Devices(InputQueue queue)
{
    /// <summary>A window that shrinks pushes a captured pointer along, and news of that can trail the new size.</summary>
    private const int PollsToSettle = 3;

    /// <summary>
    /// Needs both enums to run from A to Z unbroken and in the same order, as i = 2 pairs C with C.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enumerable.Range(0, Key.Z - Key.A + 1).Select(i => KeyValuePair.Create(KeyboardKey.A + i, Key.A + i))
    )
    {
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.LeftControl] = Key.Control,
        [KeyboardKey.RightControl] = Key.Control,
        [KeyboardKey.F5] = Key.F5,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
    };

    /// <summary>
    /// Hooks the open window's connection, so the window must exist before a Devices does.
    /// </summary>
    private readonly bool watchesButtons = X11Buttons.Watch();
    private KeySet buttons;
    private bool captured;

    /// <summary>Capturing and freeing the pointer both move it, which is no movement of the player's.</summary>
    private bool pointerJumped;
    private int pollsSinceResize = PollsToSettle;

    public void Poll()
    {
        Raylib.PollInputEvents();
        ReadPointer();
        ReadButtons();
        queue.Held = buttons + ReadKeys();
    }

    public void Capture(bool wanted)
    {
        // A repeated request must not set the flag again, or it would throw away real motion.
        if (wanted == captured)
            return;

        (captured, pointerJumped) = (wanted, true);
        if (wanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private void ReadPointer()
    {
        // A resize gives counts of 0, 1 and 2 at this poll and the next two, whose motion is
        // dropped; at 3 motion counts again.
        pollsSinceResize = Raylib.IsWindowResized() ? 0 : Math.Min(pollsSinceResize + 1, PollsToSettle);
        pointerJumped |= pollsSinceResize < PollsToSettle;
        queue.Pointer = captured ? Display.Size / 2 : Raylib.GetMousePosition();
        queue.Motion += pointerJumped ? default : Raylib.GetMouseDelta();
        queue.Wheel += Raylib.GetMouseWheelMoveV().Y;
        pointerJumped = false;
    }

    private void ReadButtons()
    {
        if (watchesButtons)
        {
            while (X11Buttons.TryTake(out var change))
                Button(change.Button, change.IsDown, change.At);
            return;
        }
        Compare(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        Compare(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));

        void Compare(Key button, bool isDown)
        {
            // Only a difference from the last known state counts, so a held button is pressed
            // once.
            if (isDown != buttons.Has(button))
                Button(button, isDown, queue.Pointer);
        }
    }

    private void Button(Key button, bool isDown, Vector2 at)
    {
        buttons = isDown ? buttons + button : buttons - button;
        // A captured click carries no place, so different buttons can share one frame in
        // InputQueue.Next.
        if (isDown)
            queue.Press(button, captured ? null : at);
    }

    private KeySet ReadKeys()
    {
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
                queue.Press(key);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            queue.Press(Key.Backspace);
        while (Raylib.GetCharPressed() is not 0 and var letter)
            queue.Typed += char.ConvertFromUtf32(letter);

        KeySet held = default;
        // Two codes can share a key: Shift stays held until both shift keys are up.
        foreach (var (code, key) in Keys)
        {
            if (Raylib.IsKeyDown(code))
                held += key;
        }
        return held;
    }
}
