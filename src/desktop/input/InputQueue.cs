namespace Torvane.Desktop;

/// <summary>
/// Keeps what the devices report until frames take it. However slow the picture, every press reaches a frame, two
/// presses of one key reach two frames, and a click falls where it was made.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Key Key, Vector2? At)> presses = [];

    public KeySet Held { get; set; }
    public Vector2 Pointer { get; set; }
    public Vector2 Motion { get; set; }
    public float Wheel { get; set; }
    public string? Typed { get; set; }

    /// <param name="at">For a click, where the pointer was.</param>
    public void Press(Key key, Vector2? at = null) => presses.Enqueue((key, at));

    public InputRecord Next()
    {
        var (struck, clickedAt) = (default(KeySet), default(Vector2?));
        while (presses.TryPeek(out var press) && !struck.Has(press.Key) && (press.At is null || clickedAt is null))
        {
            struck += presses.Dequeue().Key;
            clickedAt ??= press.At;
        }

        // A key whose press is still waiting is not down yet, as far as the game knows.
        var held = Held;
        foreach (var (key, _) in presses)
            held -= key;

        var record = new InputRecord
        {
            Held = held,
            Struck = struck,
            Pointer = clickedAt ?? Pointer,
            Motion = Motion,
            Wheel = Wheel,
            Typed = Typed,
        };
        (Motion, Wheel, Typed) = (default, 0, null);
        return record;
    }

    /// <summary>Drops what no frame has taken yet.</summary>
    public void Forget()
    {
        presses.Clear();
        (Motion, Wheel, Typed) = (default, 0, null);
    }
}
