using static Torvane.Engine.Figure;

namespace Torvane.Content;

/// <summary>What is drawn over the view during play: crosshair, reticles, target markers and blood.</summary>
public static class Sights
{
    /// <summary>The side of a reticle's sprite. Beyond it the lens draws the hairs on.</summary>
    public const float ReticleSize = 200;

    private static readonly Colour Edge = Colour.Black.WithAlpha(0.55f);
    private static readonly Colour[] Illuminations = [Colour.Hex(0xFF3B30), Colour.Hex(0x3BFF7A)];

    public static Sprite Crosshair =>
        field ??= Edged(new(40, 40), FourWays(Through(0, -7, 0, -16)).Add(Circle(0, 0, 0.3f)), 2, Colour.White);

    public static MarkerLook TargetMarker => field ??= Marker(Theme.Danger);

    /// <summary>For someone to be spared or something to be noticed.</summary>
    public static MarkerLook FriendMarker => field ??= Marker(Theme.Good);

    /// <summary>The middles of eight reticles: four patterns lit in red, then the same in green.</summary>
    public static IReadOnlyList<Sprite> Reticles =>
        field ??= [
            .. from light in Illuminations
            from pattern in Patterns()
            select Reticle(pattern.Etched, pattern.Lit, light),
        ];

    /// <summary>Stretched over the window, it reddens the edges and leaves the middle alone.</summary>
    public static Sprite Blood => field ??= DrawBlood();

    private static (Figure Etched, Figure Lit)[] Patterns() =>
        [
            (FourWays(Marks(y => Through(-1, y, 0, y - 1.2f, 1, y, 0, y + 1.2f, -1, y))), Circle(0, 0, 0.8f)),
            (
                FourWays(Marks(y => Through(y % 40 == 0 ? -6 : -3, y, y % 40 == 0 ? 6 : 3, y))),
                FourWays(Through(0, 0, 0, 6))
            ),
            (Marks(y => Through(-4 - y / 4, y, 4 + y / 4, y)), Through(-7, 9, 0, 0, 7, 9)),
            (Circle(0, 0, 80), Circle(0, 0, 0.8f).Add(FourWays(Arc(0, 0, 24, 15, 75)))),
        ];

    private static Figure Marks(Func<float, Figure> at) =>
        Enumerable.Range(1, 4).Aggregate(new Figure(), (marks, i) => marks.Add(at(20 * i)));

    private static Sprite Reticle(Figure etched, Figure lit, Colour light)
    {
        var centred = Matrix3x2.CreateTranslation(ReticleSize / 2, ReticleSize / 2);
        return new Sprite(ReticleSize, ReticleSize)
            .Stroke(etched.Transformed(centred), 3.2f, ScopeLens.Halo)
            .Stroke(etched.Transformed(centred), 1.3f, ScopeLens.Hair)
            .Stroke(lit.Transformed(centred), 4.5f, light.WithAlpha(0.22f))
            .Stroke(lit.Transformed(centred), 1.7f, light);
    }

    private static Figure FourWays(Figure arm) =>
        Enumerable
            .Range(0, 4)
            .Aggregate(new Figure(), (all, i) => all.Add(arm.Transformed(Matrix3x2.CreateRotation(i * MathF.PI / 2))));

    /// <summary>Strokes a figure about the sprite's centre, with a dark edge so that it shows on any ground.</summary>
    private static Sprite Edged(Sprite sprite, Figure figure, float pen, Colour colour, bool filled = false)
    {
        figure = figure.Transformed(Matrix3x2.CreateTranslation(sprite.Size / 2));
        return sprite.Stroke(figure, pen + 2, Edge).Stroke(figure, pen, colour).Fill(filled ? figure : new(), colour);
    }

    private static MarkerLook Marker(Colour colour) =>
        new(
            Edged(new(26, 38), Arc(0, -7, 8, -120, 120).LineTo(new(0, 10)).LineTo(new(-7, -3)), 2, colour, filled: true)
                .Fill(Circle(13, 12, 3.4f)),
            Edged(new(36, 36), Through(0, -13, 12, 11, 0, 5, -12, 11, 0, -13), 2, colour, filled: true)
        );

    private static Sprite DrawBlood()
    {
        const float Rim = 190,
            Side = 2 * Rim + 8;
        var red = Colour.Hex(0x9E0610);
        var blood = new Sprite(Side, Side)
        {
            Border = Rim,
            IsHollow = true,
            IsSoft = true,
        }.Fill(
            Box(0, 0, Side, Side),
            p =>
                red.WithAlpha(
                    0.85f * MathF.Pow(Maths.Fraction(30, 1.1f * Rim, Vector2.Distance(p, new(Side / 2))), 2.4f)
                )
        );

        // Drops lie only in the corners, which are never stretched.
        var (dice, drops) = (new Dice(7), new Figure());
        for (var drop = 0; drop < 56; drop++)
        {
            var (x, y) = (dice.Range(0f, 160f), dice.Range(0f, 160f));
            var radius = Math.Max(1.5f, dice.Range(0.3f, 1f) * (190 - x - y) / 8);
            drops.Add(Circle(drop % 2 == 0 ? x : Side - x, drop % 4 < 2 ? y : Side - y, radius));
        }
        return blood.Fill(drops, red.Shade(0.75f).WithAlpha(0.6f));
    }
}
