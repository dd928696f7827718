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

    private const int RimSides = 64;

    /// <summary>How far out the glass is clear, as a share of the lens's radius. Beyond, the rim darkens it.</summary>
    private const float ClearGlass = 0.92f;

    /// <summary>Long thin triangles are dear, so the darkness has few sides. The rim hides its corners.</summary>
    private const int DarknessSides = 12;

    private static readonly Colour Darkness = Colour.Hex(0x030407);

    /// <summary>From the glass outward: a radius, as a share of the lens's, and the colour there.</summary>
    private static readonly (float Radius, Colour Colour)[] Rim =
    [
        (0.87f, Darkness.WithAlpha(0)),
        (0.96f, Darkness.WithAlpha(0.25f)),
        (1, Darkness),
        (1.02f, Darkness),
        (1.028f, Colour.Hex(0x27303C)),
        (1.11f, Darkness),
    ];

    /// <summary>The lens's radius, as a share of its box's shorter side.</summary>
    public float Share { get; init; } = 0.47f;

    /// <summary>The part of the window that the glass shows clearly, as it was last drawn.</summary>
    public (Vector2 Centre, float Radius) Glass =>
        (Pixels.Centre, ClearGlass * Share * Math.Min(Pixels.Width, Pixels.Height));

    protected override void Paint(Painter painter)
    {
        var (centre, radius) = (Area.Centre, Share * Math.Min(Size.X, Size.Y));
        PaintHairs(painter, centre, radius);
        PaintRing(painter, DarknessSides, radius, (1.1f, Darkness), (12, Darkness));
        for (var ring = 1; ring < Rim.Length; ring++)
            PaintRing(painter, RimSides, radius, Rim[ring - 1], Rim[ring]);
    }

    private void PaintRing(
        Painter painter,
        int sides,
        float radius,
        (float Radius, Colour Colour) inner,
        (float Radius, Colour Colour) outer
    )
    {
        var (centre, near, far) = (Area.Centre, inner.Radius * radius, outer.Radius * radius);
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (Figure.Toward(360f * side / sides), Figure.Toward(360f * ((side + 1) % sides) / sides));
            painter.Band(
                centre + from * near,
                centre + to * near,
                centre + to * far,
                centre + from * far,
                inner.Colour,
                outer.Colour
            );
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
            var lens = new ScopeLens { Share = 0.47f / shownAtScale };
            scope.Add(lens);
            scope.Add(new SightLens { Glass = () => lens.Glass });
            var middle = scope.Image(Sights.Reticles.Nearest(reticle)).Named("Reticle");
            var range = scope.Layer("Range").Strong().At(Anchor.Centre).Coloured(Theme.Accent).Shadowed();
            range.Object.Add(new BesideLens(lens));
            return new(scope, middle, range);
        }

        public Picture Crosshair() => page.Image(Sights.Crosshair).Named("Crosshair");

        /// <summary>Red round the edges of the window. Fade it with its alpha.</summary>
        public Picture BloodVignette() => page.Layer("Blood").Add(new Picture { Sprite = Sights.Blood });
    }

    /// <summary>
    /// Keeps a label out in the darkness just past the lens's rim, at the end of its left hair, where it can never lie
    /// over what the lens shows. The rim moves with the window's shape, so the place is found again every frame.
    /// </summary>
    private sealed class BesideLens(ScopeLens lens) : Component
    {
        private const float Gap = 44;

        protected override void OnLateFrame()
        {
            var radius = lens.Share * Math.Min(Canvas.Size.X, Canvas.Size.Y);
            Get<LayoutBox>()!.Offset = new(-(radius + Gap), -16);
        }
    }
}
