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
