namespace Torvane.Content;

/// <summary>
/// The view down a scope: a round lens with fine hairs, and darkness out to the window's edges. It is all bands and
/// lines, so that the renderer never touches the clear middle.
/// </summary>
public sealed class ScopeLens : Widget
{
    public static readonly Colour Hair = Colour.Hex(0x05070A, 0.92f);

    /// <summary>Runs beside the hairs, so that they show at night too.</summary>
    public static readonly Colour Halo = Colour.White.WithAlpha(0.13f);

    private const int Sides = 96;

    /// <summary>From the glass outward: a radius, as a share of the lens's, and the colour there.</summary>
    private static readonly (float Radius, Colour Colour)[] Rings =
    [
        (0.84f, Colour.Hex(0x04080E, 0)),
        (0.93f, Colour.Hex(0x04080E, 0.2f)),
        (0.98f, Colour.Hex(0x04080E, 0.55f)),
        (0.995f, Colour.Hex(0x020305, 0.8f)),
        (1, Colour.Hex(0x020305)),
        (1.02f, Colour.Hex(0x020305)),
        (1.026f, Colour.Hex(0x2C3643)),
        (1.034f, Colour.Hex(0x141A22)),
        (1.13f, Colour.Hex(0x0C1016)),
        (1.136f, Colour.Hex(0x1A212B)),
        (1.145f, Colour.Hex(0x05070A)),
        (12, Colour.Black),
    ];

    /// <summary>The lens's radius, as a share of its box's shorter side.</summary>
    public float Share { get; init; } = 0.47f;

    protected override void Paint(Painter painter)
    {
        var (centre, radius) = (Area.Centre, Share * Math.Min(Size.X, Size.Y));
        PaintHairs(painter, centre, radius);
        for (var side = 0; side < Sides; side++)
        {
            var (from, to) = (
                Figure.Toward(360f * side / Sides) * radius,
                Figure.Toward(360f * ((side + 1) % Sides) / Sides) * radius
            );
            for (var ring = 1; ring < Rings.Length; ring++)
            {
                var ((near, inner), (far, outer)) = (Rings[ring - 1], Rings[ring]);
                painter.Band(
                    centre + from * near,
                    centre + to * near,
                    centre + to * far,
                    centre + from * far,
                    inner,
                    outer
                );
            }
        }
    }

    private static void PaintHairs(Painter painter, Vector2 centre, float radius)
    {
        const float Opening = 9;
        var hair = painter.Pixel * Math.Max(1, MathF.Floor(Canvas.Scale));
        foreach (var way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            Line(way, Opening, hair + 2 * painter.Pixel, Halo);
            Line(way, Opening, hair, Hair);
            Line(way, radius * 0.56f, hair * 5, Hair);
        }

        // A hair exactly between two rows of pixels would fall on either, so it is nudged onto one.
        void Line(Vector2 way, float start, float width, Colour colour)
        {
            var (middle, side) = (centre + new Vector2(painter.Pixel / 8), new Vector2(way.Y, way.X) * width / 2);
            var (near, far) = (middle + way * start, middle + way * radius);
            painter.Band(near - side, near + side, far + side, far - side, colour, colour);
        }
    }
}

/// <summary>A scope overlay. Its range text is the first child of its second child.</summary>
public sealed record ScopeOverlay(SceneObject Object, Picture Reticle, Label Range);

/// <summary>Blocks that cover the view during play.</summary>
public static class ViewCovers
{
    extension(SceneObject page)
    {
        /// <summary>
        /// For a canvas at <see cref="Sorting.Scope"/>. <paramref name="shownAtScale"/> is the scale that the rules give
        /// the overlay, at which the lens then just fits the window.
        /// </summary>
        public ScopeOverlay ScopeOverlay(int reticle = 0, float shownAtScale = 1)
        {
            var scope = page.Layer("Scope");
            scope.Add(new ScopeLens { Share = 0.47f / shownAtScale });
            var middle = scope.Image(Sights.Reticles.Nearest(reticle)).Named("Reticle");
            var range = scope.Layer("Range").Strong().At(Anchor.Centre, 150, 150).Coloured(Theme.Accent).Shadowed();
            return new(scope, middle, range);
        }

        public Picture Crosshair() => page.Image(Sights.Crosshair).Named("Crosshair");

        /// <summary>Red round the edges of the window. Fade it with its alpha.</summary>
        public Picture BloodVignette() => page.Layer("Blood").Add(new Picture { Sprite = Sights.Blood });
    }
}
