/*
 * Draws the word and the scope as vector figures on sprites, each made when first read and then
 * kept. DrawTitle fills six letters around a gap, and DrawScope lays the scope in it as the O.
 * Emblem passes a plain tile through the same DrawScope, so a change to the scope shows in the
 * title, the emblem and the window icon alike.
 */
using static Torvane.Engine.Figure;

namespace Torvane.Content;

/// <summary>The game's name and its emblem, the O that is a scope.</summary>
public static class Lettering
{
    private const float Top = 22;
    private const float Height = 84;
    /// <summary>
    /// 22 + 42 = 64, half the title's height of 128, so the scope's hairs, which reach 62 from its
    /// centre, stay between 2 and 126.
    /// </summary>
    private const float Middle = Top + Height / 2;

    /// <summary>"TORVANE" in square-cut capitals.</summary>
    public static Sprite Title => field ??= DrawTitle();

    /// <summary>The scope on a dark tile.</summary>
    public static Sprite Emblem =>
        field ??= DrawScope(
            new Sprite(128, 128).Fill(Box(0, 0, 128, 128, 26), p => Theme.Raised.Mix(Theme.Ink, p.Y / 128)),
            new(64, 64),
            0.88f
        );

    public static Texture WindowIcon(int pixels = 64) => Emblem.Render(pixels, pixels);

    /// <summary>
    /// Each letter is drawn from its own left edge, and Left sets it along the word. The holes in
    /// the R and the A run the opposite way round to their outlines.
    /// </summary>
    private static Sprite DrawTitle()
    {
        (float Left, Figure Shape)[] letters =
        [
            (0, Through(0, 0, 78, 0, 78, 18, 49, 18, 49, 84, 29, 84, 29, 18, 0, 18)),
            (
                206,
                Through(0, 0, 58, 0, 74, 16, 74, 42, 60, 55, 78, 84, 55, 84, 39, 57, 20, 57, 20, 84, 0, 84)
                    .Add(Through(20, 17, 20, 40, 49, 40, 54, 35, 54, 22, 49, 17))
            ),
            (290, Through(0, 0, 22, 0, 44, 60, 66, 0, 88, 0, 55, 84, 33, 84)),
            (
                364,
                Through(33, 0, 55, 0, 88, 84, 66, 84, 61, 70, 27, 70, 22, 84, 0, 84)
                    .Add(Through(44, 23, 33, 54, 55, 54))
            ),
            (464, Through(0, 0, 20, 0, 57, 51, 57, 0, 77, 0, 77, 84, 57, 84, 20, 33, 20, 84, 0, 84)),
            (558, Through(0, 0, 68, 0, 68, 18, 20, 18, 20, 33, 60, 33, 60, 51, 20, 51, 20, 66, 68, 66, 68, 84, 0, 84)),
        ];
        var word = new Figure();
        foreach (var (left, shape) in letters)
            word.Add(shape.Transformed(Matrix3x2.CreateTranslation(left + 2, Top)));

        var title = new Sprite(630, 128).Fill(
            word,
            p => Colour.White.Mix(Colour.Hex(0xB9C6D6), (p.Y - Top - 20) / Height)
        );
        // The ring spans 136 ± 48, or 88 to 184, between the T, which ends at 80, and the R, which
        // starts at 208.
        return DrawScope(title, new(136, Middle), 1);
    }

    private static Sprite DrawScope(Sprite sprite, Vector2 centre, float scale)
    {
        // Scaling comes first, about the scope's own origin. The other order would scale the
        // centre as well and move the scope.
        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(centre);
        var scope = Circle(0, 0, 48).Add(Arc(0, 0, 34, 360, 0));
        for (var quarter = 0; quarter < 4; quarter++)
            scope.Add(
                Through(-4, -62, 4, -62, 4, -30, 0, -14, -4, -30)
                    .Transformed(Matrix3x2.CreateRotation(quarter * MathF.PI / 2))
            );
        return sprite
            .Fill(scope.Transformed(place), p => Theme.Accent.Mix(Theme.Danger, (p.Y - centre.Y + 20) / 220))
            .Fill(Circle(0, 0, 6).Transformed(place), Theme.Danger);
    }
}
