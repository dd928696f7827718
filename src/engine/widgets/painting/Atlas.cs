namespace Torvane.Engine;

/// <summary>A part of a texture. For a glyph, the offset leads from the pen to its top left pixel.</summary>
internal readonly record struct Stamp(Texture Texture, Rect Uv, Vector2 Size, Vector2 Offset = default);

/// <summary>Glyphs and sprites as pixels, each made when it is first shown at a size, packed on shelves.</summary>
internal sealed class Atlas
{
    /// <summary>Glyphs are kept for this many positions within a pixel, so that small text is evenly spaced.</summary>
    public const int Phases = 3;

    private const int PageSize = 1024;
    private const int LargestShared = 300;
    private const int PixelBudget = 6 * PageSize * PageSize;
    private const float PhasedBelow = 32;

    private readonly Dictionary<(object Art, int A, int B), Stamp> stamps = [];
    private Texture? page;
    private int x,
        y,
        shelfHeight,
        pixelsHeld;

    /// <summary>Starts afresh once too much has gathered, as when the window is resized over and over.</summary>
    public void Trim()
    {
        if (pixelsHeld <= PixelBudget)
            return;

        stamps.Clear();
        (page, pixelsHeld) = (null, 0);
    }

    public Stamp Of(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        return stamps.TryGetValue((sprite, width, height), out var stamp)
            ? stamp
            : stamps[(sprite, width, height)] = Keep(sprite.Render(width, height));
    }

    public Stamp Of(Glyph glyph, float pixelSize, int phase)
    {
        var key = (glyph, Quarters: (int)MathF.Round(pixelSize * 4), Phase: pixelSize < PhasedBelow ? phase : 1);
        return stamps.TryGetValue(key, out var stamp)
            ? stamp
            : stamps[key] = Draw(glyph, key.Quarters / 4f, (float)key.Phase / Phases);
    }

    private Stamp Draw(Glyph glyph, float size, float shift)
    {
        var ink = glyph.Outline.Bounds;
        var corner = new Vector2(MathF.Floor(ink.X * size) - 1, MathF.Floor(ink.Y * size) - 1);
        var image = new Texture((int)(ink.Width * size) + 5, (int)(ink.Height * size) + 4);
        var toPixels = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(shift - corner.X, -corner.Y);
        var cover = Rasteriser.Cover(glyph.Outline, toPixels, image.Width, image.Height);

        // Blending in sRGB thins light letters on a dark ground, so edges are given a little more.
        for (var i = 0; i < cover.Length; i++)
            image.Pixels[i] = Colour.White.WithAlpha(cover[i] * (1.25f - 0.25f * cover[i])).Packed;
        return Keep(image) with { Offset = corner };
    }

    private Stamp Keep(Texture image)
    {
        var size = new Vector2(image.Width, image.Height);
        if (Math.Max(image.Width, image.Height) > LargestShared)
        {
            pixelsHeld += image.Pixels.Length;
            return new(image, Rect.Unit, size);
        }

        if (x + image.Width + 2 > PageSize)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        var target = page is null || y + image.Height + 2 > PageSize ? NewPage() : page;

        // The rim repeats the image's edge, so that smoothing never reads the stamp next door.
        for (var row = -1; row <= image.Height; row++)
        {
            var from = image.Pixels.AsSpan(Math.Clamp(row, 0, image.Height - 1) * image.Width, image.Width);
            var to = target.Pixels.AsSpan((y + 1 + row) * PageSize + x, image.Width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        target.MarkChanged();

        var uv = Rect.At(new Vector2(x + 1, y + 1) / PageSize, size / PageSize);
        (x, shelfHeight) = (x + image.Width + 2, Math.Max(shelfHeight, image.Height + 2));
        return new(target, uv, size);
    }

    private Texture NewPage()
    {
        page = new(PageSize, PageSize);
        (x, y, shelfHeight) = (0, 0, 0);
        pixelsHeld += page.Pixels.Length;
        return page;
    }
}
