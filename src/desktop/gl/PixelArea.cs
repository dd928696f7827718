namespace Torvane.Desktop;

/// <summary>Whole pixels from the bottom left corner of a target, as OpenGL counts them.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>From a rectangle measured from the top left, in units that are each <paramref name="unit"/> pixels.</summary>
    public static PixelArea Of(Rect rect, Vector2 unit, float targetHeight)
    {
        var (from, to) = (Vector2.Round(rect.Corner * unit), Vector2.Round((rect.Corner + rect.Size) * unit));
        return new((int)from.X, (int)(targetHeight - to.Y), (int)(to.X - from.X), (int)(to.Y - from.Y));
    }
}
