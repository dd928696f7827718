namespace Torvane.Engine;

/// <summary>A sprite, or without one a plain box, in a colour.</summary>
public sealed class Picture : Widget
{
    private (float From, float To, double Start, float Seconds) fade = (1, 1, 0, 0);

    public Sprite? Sprite { get; set; }
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>When set, the colour changes to this one toward the bottom, or the right.</summary>
    public Colour? EndColour { get; set; }
    public bool GradientAcross { get; set; }

    /// <summary>A sprite without a border keeps its shape within the box, unless this is set.</summary>
    public bool Stretches { get; set; }

    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillWay FillWay { get; set; }

    /// <summary>Multiplies the colour's own alpha. Setting it ends a fade.</summary>
    public float Alpha
    {
        get => Maths.Lerp(fade.From, fade.To, fade.Seconds > 0 ? (float)(Time.RealNow - fade.Start) / fade.Seconds : 1);
        set => FadeTo(value, 0);
    }

    /// <summary>Moves <see cref="Alpha"/> evenly, in real time.</summary>
    public void FadeTo(float alpha, float seconds) => fade = (Alpha, alpha, Time.RealNow, seconds);

    protected internal override void Paint(Painter painter)
    {
        var faded = Colour.White.WithAlpha(Alpha);
        Paint(painter, new(Colour * faded, (EndColour ?? Colour) * faded, GradientAcross));
    }

    internal void Paint(Painter painter, Brush brush)
    {
        var box = Area;
        if (Sprite is { Border: 0, Size: var natural } && !Stretches)
            box = Rect.Around(box.Centre, natural * Math.Min(Size.X / natural.X, Size.Y / natural.Y));
        painter.Paint(Sprite, box, brush, Fill, FillWay);
    }
}
