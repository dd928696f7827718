namespace Torvane.Engine;

/// <summary>A window on its first child, which the wheel, a drag or the bar along its far edge moves.</summary>
public sealed class ScrollView : Interactive
{
    /// <summary>The room along the far edge that belongs to the bar.</summary>
    public const float BarRoom = 16;

    private const float BarThickness = 6;
    private const float UnitsPerNotch = 90;
    private float hiddenLength;
    private (float Pointer, float Travel, bool OnBar) grab;

    public bool IsHorizontal { get; init; }

    /// <summary>The value counts from the end: 1 shows the start.</summary>
    public bool IsReversed { get; init; }
    public Sprite? BarSprite { get; init; }
    public Colour BarColour { get; init; } = Colour.White;

    /// <summary>The scroll bar's value: 0 shows the start (the top or the left) and 1 the end.</summary>
    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    /// <summary>How far from its start the content has been moved, from 0 to 1.</summary>
    private float Travel
    {
        get => IsReversed ? 1 - Value : Value;
        set => Value = IsReversed ? 1 - value : value;
    }

    private int Axis => IsHorizontal ? 0 : 1;
    private float ThumbLength => Size[Axis] * Math.Max(0.08f, Size[Axis] / (Size[Axis] + hiddenLength));

    internal void Turn(float notches) => Travel -= hiddenLength > 0 ? notches * UnitsPerNotch / hiddenLength : 0;

    protected internal override void Prepare(ref Setting setting)
    {
        setting.Clip = setting.Clip.Intersect(setting.PixelsOf(Size));
        if (Object.Child(0)?.Get<LayoutBox>() is not { } content)
            return;

        hiddenLength = Math.Max(0, Measure.SizeIn(content.Object, Size)[Axis] - Size[Axis]);
        content.Anchor = Anchor.TopLeft;
        content.Offset = (IsHorizontal ? Vector2.UnitX : Vector2.UnitY) * -hiddenLength * Travel;
    }

    protected internal override void Paint(Painter painter)
    {
        if (hiddenLength <= 0)
            return;

        painter.Paint(BarSprite, Bar(0, Size[Axis]), Colour.White.WithAlpha(0.1f));
        painter.Paint(BarSprite, Bar((Size[Axis] - ThumbLength) * Travel, ThumbLength), BarColour);
    }

    protected internal override void OnPress()
    {
        var point = ToLocal(Widgets.Pointer.PressedAt);
        grab = (point[Axis], Travel, point[1 - Axis] > Size[1 - Axis] - BarRoom);
    }

    protected internal override void OnDrag()
    {
        if (hiddenLength <= 0)
            return;

        var pointer = ToLocal(Input.Pointer)[Axis];
        Travel = grab.OnBar
            ? Maths.Fraction(ThumbLength / 2, Size[Axis] - ThumbLength / 2, pointer)
            : grab.Travel - (pointer - grab.Pointer) / hiddenLength;
    }

    private Rect Bar(float start, float length) =>
        IsHorizontal
            ? new(start, Size.Y - BarThickness, length, BarThickness)
            : new(Size.X - BarThickness, start, BarThickness, length);
}
