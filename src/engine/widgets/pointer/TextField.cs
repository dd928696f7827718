namespace Torvane.Engine;

/// <summary>One line that the player types. A click gives it the keyboard, and Enter, Esc or a click elsewhere ends that.</summary>
public sealed class TextField : Interactive
{
    /// <summary>Shows the text, from its left edge.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; init; }
    public string Text { get; set; } = "";
    public int MostCharacters { get; init; } = 20;
    public Action<string>? Changed { get; set; }

    /// <summary>Told when Enter is pressed.</summary>
    public Action<string>? Submitted { get; set; }

    public bool HasKeyboard => Widgets.Pointer.Typing == this;

    internal void ReadKeys()
    {
        var text = Input.WasPressed(Key.Backspace) && Text != "" ? Text[..^1] : Text;
        foreach (var character in Input.Typed)
        {
            if (text.Length < MostCharacters && !char.IsControl(character) && !char.IsSurrogate(character))
                text += character;
        }
        if (text != Text)
        {
            Text = text;
            Changed?.Invoke(text);
        }
        if (Input.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    protected internal override void Prepare(ref Setting setting)
    {
        base.Prepare(ref setting);
        Label.Text = Text;
        Placeholder?.Enabled = Text == "" && !HasKeyboard;
    }

    protected internal override void Paint(Painter painter)
    {
        if (!HasKeyboard || Time.RealNow % 1 > 0.6)
            return;

        var end = ToLocal(Label.Pixels.Corner).X + Math.Min(Label.NaturalWidth, Label.Size.X);
        painter.Paint(null, Rect.Around(new(end + 2, Size.Y / 2), new(2, Label.Style.Size * 1.1f)), Label.Colour);
    }
}
