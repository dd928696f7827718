namespace Torvane.Engine;

/// <summary>Acts when the pointer is pressed and released on it. The picture on its object is its face.</summary>
public sealed class Button : Interactive
{
    private const float PressedDepth = 2;

    public Action? Clicked { get; set; }

    /// <summary>Plays its sound, before <see cref="Clicked"/>.</summary>
    public Action? Sound { get; set; }

    /// <summary>A key that clicks it, whenever the pointer could.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>A second such key, for the one button of a notice, which both confirms and closes it.</summary>
    public Key? OtherShortcut { get; set; }

    /// <summary>One of its keys went down in this frame.</summary>
    internal bool IsKeyed =>
        Shortcut is { } key && Input.WasPressed(key) || OtherShortcut is { } other && Input.WasPressed(other);

    /// <summary>The words on it, without tags.</summary>
    public string Caption =>
        string.Join(
            ' ',
            from label in Object.AllBelow<Label>()
            where label.IsRunning && label.Text != ""
            select TextBlock.Plain(label.Text)
        );

    protected internal override void Prepare(ref Setting setting)
    {
        base.Prepare(ref setting);
        if (IsPressed && IsHovered)
            setting.ToPixels = Matrix3x2.CreateTranslation(0, PressedDepth) * setting.ToPixels;
    }

    protected internal override void Paint(Painter painter)
    {
        if (IsHovered && Get<Picture>() is { IsRunning: true } face)
            face.Paint(painter, IsPressed ? Colour.Black.WithAlpha(0.22f) : Colour.White.WithAlpha(0.16f));
    }

    protected internal override void OnClick()
    {
        Sound?.Invoke();
        Clicked?.Invoke();
    }
}
