/*
 * Draws the icons for currencies and prizes, each built on its first read and then kept, so that
 * later reads hand back the same sprite. HasColours leans on this when it compares a sprite with
 * the five getters that it names, and it may draw some of them on the way. The shapes are laid in
 * order, later ones over earlier ones, with helpers that the rest of the class shares. Points are
 * on the grid of 24, with y growing downward.
 */
using static Torvane.Engine.Figure;

namespace Torvane.Content;

// Money and prizes. The currencies have colours of their own.
public static partial class Icons
{
    private static readonly Colour Gilt = Colour.Hex(0xFFCB3D);
    private static readonly Colour DeepGilt = Colour.Hex(0xD98E14);
    private static readonly Colour PaleGilt = Colour.Hex(0xFFEDA3);

    /// <summary>
    /// The rim's mix is 0.1 at its top, y = 1, and reaches full Gilt at y = 10.
    /// </summary>
    public static Sprite Coin =>
        field ??= New()
            .Fill(Circle(12, 12, 11), p => PaleGilt.Mix(Gilt, p.Y / 10))
            .Fill(Circle(12, 12, 8.4f), DeepGilt)
            .Fill(StarShape(12, 12.4f, 6.4f), PaleGilt);

    public static Sprite Cash =>
        field ??= New()
            .Fill(Turned(Box(2, 4.5f, 20, 12, 1.5f), -12), Colour.Hex(0x238A52))
            .Fill(Box(1, 7.5f, 22, 13, 1.8f), Colour.Hex(0x5FDB8F))
            .Fill(Box(3, 9.5f, 18, 9, 2.5f), Colour.Hex(0x2A9E5E))
            .Fill(Circle(12, 14, 3.1f).Add(Circle(6, 14, 1)).Add(Circle(18, 14, 1)), Colour.Hex(0xC9F7DA));

    /// <summary>
    /// The calls nest, so the innermost is drawn first: two ingots at the bottom, then one above,
    /// centred on x = 12. They stand 0.6 and 1 apart and don't overlap.
    /// </summary>
    public static Sprite Gold => field ??= Ingot(Ingot(Ingot(New(), 0.3f, 13), 12.3f, 13), 6.3f, 4);

    public static Sprite Energy =>
        field ??= Soft(
            Through(14, 1.5f, 12.8f, 9.8f, 19.5f, 9.8f, 10, 22.5f, 11.2f, 14.2f, 4.5f, 14.2f),
            Colour.Hex(0x52C8FF)
        );

    /// <summary>
    /// The letters are scaled before they are moved. The other way round, the offset of 4.4 would
    /// grow to 50.6, far off the grid.
    /// </summary>
    public static Sprite Xp =>
        field ??= Soft(
                Through(12, 1.2f, 21.8f, 6.6f, 21.8f, 17.4f, 12, 22.8f, 2.2f, 17.4f, 2.2f, 6.6f),
                Colour.Hex(0x9468F0)
            )
            .Fill(
                Typeface
                    .Bold.Outline("XP")
                    .Transformed(Matrix3x2.CreateScale(11.5f) * Matrix3x2.CreateTranslation(4.4f, 16.2f))
            );

    /// <summary>
    /// The ribbon's slot starts at y = 7, where the bow's ends meet, so it is cut before the bow is
    /// stroked.
    /// </summary>
    public static Sprite Gift =>
        field ??= Solid(Box(2, 7.5f, 20, 5, 1.2f), Box(3.8f, 13.7f, 16.4f, 8.5f, 1.2f))
            .Cut(Box(10.9f, 7, 2.2f, 16))
            .Stroke(Bow.Add(Mirrored(Bow)), 1.8f);

    public static Sprite Cart =>
        field ??= Soft(Through(6.5f, 6.5f, 21.5f, 6.5f, 19.5f, 13, 8, 13))
            .Stroke(Through(2, 3, 5, 3, 8, 16.5f, 19, 16.5f), 2)
            .Fill(Circle(9, 20.7f, 1.9f).Add(Circle(17.8f, 20.7f, 1.9f)));

    public static Sprite Trophy =>
        field ??= Solid(
                Arc(12, 9, 6, 90, 270).LineTo(new(6, 2.5f)).LineTo(new(18, 2.5f)),
                Box(10.6f, 14, 2.8f, 6),
                Box(6.5f, 19, 11, 3, 1)
            )
            .Stroke(CupHandle.Add(Mirrored(CupHandle)), 1.8f);

    /// <summary>
    /// Four wedges of 45 degrees, turned by 90 each, leave every other eighth of the wheel empty.
    /// </summary>
    public static Sprite Wheel =>
        field ??= Lines(Circle(12, 12, 10))
            .Fill(
                Each(4, i => Turned(Arc(12, 12, 10, 0, 45).LineTo(new(12, 12)), 90 * i)).Aggregate((a, b) => a.Add(b))
            )
            .Fill(Circle(12, 12, 2.6f));

    /// <summary>
    /// Whole-number division picks the row of a day: i = 4 is column 1, row 1, at (10.6, 15.6).
    /// </summary>
    public static Sprite Calendar =>
        field ??= Lines(Box(3.5f, 5, 17, 16, 2), Through(8, 2.5f, 8, 6), Through(16, 2.5f, 16, 6))
            .Fill(Box(3.5f, 5, 17, 4.8f))
            .Fill(
                Each(6, i => Box(6.4f + i % 3 * 4.2f, 11.8f + i / 3 * 3.8f, 2.8f, 2.4f)).Aggregate((a, b) => a.Add(b))
            );

    /// <summary>
    /// The left loop only; Gift adds its mirror image.
    /// </summary>
    private static Figure Bow => Through(12, 7).CurveTo(new(10, 1), new(7, 2.6f)).CurveTo(new(4.5f, 6), new(12, 7));
    private static Figure CupHandle => Through(6, 5, 2.5f, 5).CurveTo(new(2, 11), new(7, 11.5f));

    /// <summary>It is drawn in colours of its own, and should not be tinted.</summary>
    public static bool HasColours(Sprite icon) =>
        icon == Coin || icon == Cash || icon == Gold || icon == Energy || icon == Xp;

    /// <summary>
    /// The pale top follows the slanted sides, which move in by 2 over a height of 8: at 2.4 down,
    /// the left edge is at x + 1.4. Below it the mix goes from 0 at y + 3 to 5/6 at the foot.
    /// </summary>
    private static Sprite Ingot(Sprite icon, float x, float y) =>
        icon.Fill(
                Through(x + 2, y, x + 9.4f, y, x + 11.4f, y + 8, x, y + 8),
                p => Gilt.Mix(DeepGilt, (p.Y - y - 3) / 6)
            )
            .Fill(Through(x + 2, y, x + 9.4f, y, x + 10, y + 2.4f, x + 1.4f, y + 2.4f), PaleGilt);
}
