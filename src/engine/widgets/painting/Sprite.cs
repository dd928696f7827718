namespace Torvane.Engine;

/// <summary>A drawing of filled figures, in units of its own. It becomes pixels only when shown, at the size shown.</summary>
public class Sprite(float width, float height)
{
    private readonly List<(Figure Figure, float Pen, Func<Vector2, Colour>? Paint)> layers = [];

    /// <summary>Its natural size, in the units of a canvas.</summary>
    public Vector2 Size => new(width, height);

    /// <summary>When above 0, a rim of this width keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>Nothing is drawn inside the <see cref="Border"/>, which spares the renderer those pixels.</summary>
    public bool IsHollow { get; init; }

    /// <summary>It has no edges to keep sharp, so its pixels are made at its natural size, however large it is shown.</summary>
    public bool IsSoft { get; init; }

    /// <summary>Adds a layer, white by default so that whoever shows it chooses the colour.</summary>
    public Sprite Fill(Figure figure, Colour? colour = null) => Fill(figure, _ => colour ?? Colour.White);

    /// <summary>Adds a layer whose colour changes from point to point.</summary>
    public Sprite Fill(Figure figure, Func<Vector2, Colour> paint) => Add(figure, 0, paint);

    public Sprite Stroke(Figure figure, float penWidth, Colour? colour = null) =>
        Add(figure, penWidth, _ => colour ?? Colour.White);

    /// <summary>Cuts a figure out of all that has been drawn so far.</summary>
    public Sprite Cut(Figure figure) => Add(figure, 0, null);

    public Texture Render(int pixelsWide, int pixelsHigh)
    {
        var blended = Draw(pixelsWide, pixelsHigh);
        var texture = new Texture(pixelsWide, pixelsHigh);
        for (var i = 0; i < blended.Length; i++)
            texture.Pixels[i] = Straight(blended, i);
        return texture;
    }

    /// <summary>Its pixels in rows from the top, each colour multiplied by its alpha.</summary>
    protected virtual Vector4[] Draw(int pixelsWide, int pixelsHigh)
    {
        var scale = new Vector2(pixelsWide, pixelsHigh) / Size;
        var blended = new Vector4[pixelsWide * pixelsHigh];
        foreach (var (figure, pen, paint) in layers)
        {
            var shape = pen > 0 ? figure.Stroked(pen) : figure;
            var cover = Rasteriser.Cover(shape, Matrix3x2.CreateScale(scale), pixelsWide, pixelsHigh);
            for (var i = 0; i < cover.Length; i++)
            {
                if (cover[i] < 0.002f)
                    continue;

                var colour = paint?.Invoke(new Vector2(i % pixelsWide + 0.5f, i / pixelsWide + 0.5f) / scale);
                var layer = colour is var (r, g, b, _) ? new Vector4(r, g, b, 1) : Vector4.Zero;
                blended[i] = Vector4.Lerp(blended[i], layer, Math.Min(1, cover[i]) * (colour?.A ?? 1));
            }
        }
        return blended;
    }

    private Sprite Add(Figure figure, float pen, Func<Vector2, Colour>? paint)
    {
        layers.Add((figure, pen, paint));
        return this;
    }

    /// <summary>A clear pixel takes a neighbour's colour, or smoothing would give the drawing a fringe.</summary>
    private static uint Straight(Vector4[] blended, int i)
    {
        const float Faint = 0.002f;
        var source =
            blended[i].W > Faint
                ? blended[i]
                : blended[Math.Max(i - 1, 0)] + blended[Math.Min(i + 1, blended.Length - 1)];
        var colour = source.W > Faint ? source / source.W : Vector4.One;
        return new Colour(colour.X, colour.Y, colour.Z, blended[i].W).Packed;
    }
}
