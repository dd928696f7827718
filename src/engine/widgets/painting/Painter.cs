namespace Torvane.Engine;

/// <summary>Turns a widget's shapes, given in its own units from its top left corner, into flat triangles.</summary>
public sealed partial class Painter
{
    private readonly Atlas atlas = new();
    private FlatPicture picture = new();
    private Setting setting;

    /// <summary>Pixels to a unit for glyphs and sprites. It moves in steps while a widget is being scaled.</summary>
    private float density;

    /// <summary>The widget is neither turned nor scaled, so its edges can be put on whole pixels.</summary>
    private bool isCrisp;

    /// <summary>The width of one of the window's pixels, in the widget's units.</summary>
    public float Pixel { get; private set; }

    /// <summary>Paints a sprite, or without one the whole box, up to a fill amount.</summary>
    public void Paint(Sprite? sprite, Rect box, Brush brush, float fill = 1, FillWay way = FillWay.Rightward)
    {
        if (fill <= 0 || box.Width <= 0 || box.Height <= 0 || Math.Max(brush.From.A, brush.To.A) <= 0)
            return;

        var size = box.Size;
        box = Snapped(box);
        var job = new Job(box, brush);
        if (fill >= 1)
            Slices(sprite, size, job);
        else if (way != FillWay.Round)
            Slices(sprite, size, job with { Side = FillEdge(box, fill, way) });
        else
        {
            // A wedge of more than half a turn is not convex, so each half is cut by itself.
            var hand = new HalfPlane(box.Centre, Figure.Toward(fill * 360 - 90));
            var rightHalf = job with { Side = new(box.Centre, Vector2.UnitX) };
            Slices(sprite, size, fill < 0.5f ? rightHalf with { OtherSide = hand } : rightHalf);
            if (fill > 0.5f)
                Slices(sprite, size, job with { Side = new(box.Centre, -Vector2.UnitX), OtherSide = hand });
        }
    }

    /// <summary>Paints four corners in order, with one colour along a to b and another along c to d.</summary>
    public void Band(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Colour first, Colour second)
    {
        var (start, opposite) = (Vertex(a, default, first), Vertex(c, default, second));
        picture.Triangle(null, setting.Clip, start, Vertex(b, default, first), opposite);
        picture.Triangle(null, setting.Clip, start, opposite, Vertex(d, default, second));
    }

    internal void Begin(FlatPicture target)
    {
        picture = target;
        atlas.Trim();
    }

    internal void Use(in Setting next)
    {
        setting = next;
        var matrix = next.ToPixels;
        var scale = Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        Pixel = 1 / scale;
        isCrisp = matrix.M11 == Canvas.Scale && matrix.M22 == Canvas.Scale;
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(scale / Canvas.Scale) - 0.01f);
        density = Canvas.Scale * MathF.Pow(2, Math.Clamp(halfOctaves, -2, 3) / 2);
    }

    private static HalfPlane FillEdge(Rect box, float fill, FillWay way)
    {
        var forward = way switch
        {
            FillWay.Rightward => Vector2.UnitX,
            FillWay.Leftward => -Vector2.UnitX,
            FillWay.Upward => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        return new(box.Centre + forward * box.Size * (fill - 0.5f), -forward);
    }

    private Rect Snapped(Rect box)
    {
        if (!isCrisp)
            return box;

        var origin = setting.ToPixels.Translation;
        var corner = Vector2.Round(origin + box.Corner * density);
        return Rect.At(
            (corner - origin) / density,
            Vector2.Max(Vector2.One, Vector2.Round(box.Size * density)) / density
        );
    }

    private void Slices(Sprite? sprite, Vector2 size, in Job job)
    {
        var fineness = sprite is { IsSoft: true } ? 1 : density;
        if (sprite is not { Border: > 0 })
        {
            var whole = sprite is null ? default : atlas.Of(sprite, sprite.IsSoft ? sprite.Size : size * density);
            Piece(whole.Texture, job.Box, whole.Uv, job);
            return;
        }

        var (texture, uv, pixels, _) = atlas.Of(sprite, sprite.Size * fineness);
        var rimPixels = Vector2.Round(pixels * sprite.Border / sprite.Size, MidpointRounding.ToNegativeInfinity);
        var rim = Vector2.Min(rimPixels / fineness, job.Box.Size / 2);
        for (var cell = 0; cell < 9; cell++)
        {
            if (cell != 4 || !sprite.IsHollow)
                Piece(texture, Slice(job.Box, rim, cell), Slice(uv, uv.Size * rimPixels / pixels, cell), job);
        }
    }

    private static Rect Slice(Rect box, Vector2 rim, int cell)
    {
        ReadOnlySpan<float> xs = [box.X, box.X + rim.X, box.Right - rim.X, box.Right];
        ReadOnlySpan<float> ys = [box.Y, box.Y + rim.Y, box.Bottom - rim.Y, box.Bottom];
        var (row, column) = Math.DivRem(cell, 3);
        return new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }

    private void Piece(Texture? texture, Rect box, Rect uv, in Job job)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;

        Span<Vector2> once = stackalloc Vector2[6],
            twice = stackalloc Vector2[6];
        var count = job.Side.Clip(
            [box.Corner, new(box.Right, box.Y), box.Corner + box.Size, new(box.X, box.Bottom)],
            once
        );
        count = job.OtherSide.Clip(once[..count], twice);

        Span<FlatVertex> corners = stackalloc FlatVertex[count];
        for (var i = 0; i < count; i++)
        {
            var point = twice[i];
            corners[i] = Vertex(
                point,
                uv.Corner + (point - box.Corner) / box.Size * uv.Size,
                job.Brush.At(point, job.Box)
            );
            if (i >= 2)
                picture.Triangle(texture, setting.Clip, corners[0], corners[i - 1], corners[i]);
        }
    }

    private FlatVertex Vertex(Vector2 point, Vector2 uv, Colour colour) =>
        new(Vector2.Transform(point, setting.ToPixels), uv, colour.WithAlpha(colour.A * setting.Opacity).Packed);

    private readonly record struct Job(Rect Box, Brush Brush, HalfPlane Side = default, HalfPlane OtherSide = default);
}
