/*
 * Draws the general icons, and holds the helpers with which the whole class draws. Each getter
 * starts from an empty sprite of its own, fills, strokes and cuts it in order, and keeps the
 * result, so the work is done once, on the first read. Solid, Lines and Bold lay several figures
 * on one sprite, while Soft rounds a single outline by stroking its edge as well, and so reaches
 * 0.75 past the given points. Angles start at the top and run clockwise, as y grows downward.
 */
using static Torvane.Engine.Figure;

namespace Torvane.Content;

/// <summary>
/// The game's icons, on a grid of 24. Most are white, to be tinted where they are shown. This file holds the signs
/// for getting about.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// The sprite's size and the centre for turning and mirroring come from this, but the points
    /// are written out for 24, so it can't be changed alone.
    /// </summary>
    private const float Grid = 24;
    private const float Pen = 2.2f;

    public static Sprite Disc => field ??= Solid(Circle(12, 12, 11.6f));
    /// <summary>
    /// The band is 11.6 - 9.4 = 2.2 wide, the same as Pen.
    /// </summary>
    public static Sprite Ring => field ??= Solid(Circle(12, 12, 11.6f)).Cut(Circle(12, 12, 9.4f));
    public static Sprite Busy => field ??= New().Stroke(Arc(12, 12, 9.5f, 0, 270), 3);
    public static Sprite Tick => field ??= New().Stroke(Through(4, 13, 9.5f, 18.5f, 20, 6.5f), 3.2f);
    public static Sprite Cross => field ??= Bold(Through(5, 5, 19, 19), Through(19, 5, 5, 19));
    public static Sprite Plus => field ??= Bold(Through(12, 4, 12, 20), Through(4, 12, 20, 12));
    public static Sprite Minus => field ??= Bold(Through(4, 12, 20, 12));
    /// <summary>
    /// The other three directions are this chevron turned clockwise.
    /// </summary>
    public static Sprite Up => field ??= Bold(Chevron);
    public static Sprite Right => field ??= Bold(Turned(Chevron, 90));
    public static Sprite Down => field ??= Bold(Turned(Chevron, 180));
    public static Sprite Left => field ??= Bold(Turned(Chevron, 270));

    /// <summary>A solid arrow that points up, for upgrades and prompts.</summary>
    public static Sprite Arrow =>
        field ??= Soft(Through(12, 2.5f, 21, 12.5f, 15.5f, 12.5f, 15.5f, 21.5f, 8.5f, 21.5f, 8.5f, 12.5f, 3, 12.5f));
    public static Sprite Play => field ??= Soft(Through(6.5f, 4, 20, 12, 6.5f, 20));
    public static Sprite Skip => field ??= Soft(Through(4, 5, 15, 12, 4, 19)).Fill(Box(17.5f, 4, 3.2f, 16, 1));

    /// <summary>
    /// The door runs on to y = 24, below the wall, so that no sill is left under it.
    /// </summary>
    public static Sprite Home =>
        field ??= Soft(Through(12, 2.8f, 22, 11.5f, 19, 11.5f, 19, 20.5f, 5, 20.5f, 5, 11.5f, 2, 11.5f))
            .Cut(Box(9.6f, 14, 4.8f, 10, 1));

    /// <summary>
    /// Dots and bars share their middles: for i = 2 the bar spans y = 17 to 20 and the dot is at
    /// 18.5.
    /// </summary>
    public static Sprite List =>
        field ??= Solid([
            .. Each(3, i => Box(8, 4 + 6.5f * i, 14, 3, 1.4f)),
            .. Each(3, i => Circle(3.8f, 5.5f + 6.5f * i, 1.9f)),
        ]);

    /// <summary>
    /// The arc sweeps 300 degrees and ends at 405, which is 45, near (17.7, 6.8). That is about the
    /// middle of the arrowhead's long side, so the two join.
    /// </summary>
    public static Sprite Restart =>
        field ??= New()
            .Stroke(Arc(12, 12.5f, 8, 105, 405), 2.8f)
            .Fill(Through(21.5f, 2.5f, 21.5f, 10.5f, 13.5f, 10.5f));

    /// <summary>
    /// Each tooth is centred on x = 12 before it is turned, and sinks 3 into the disc so that no
    /// gap shows.
    /// </summary>
    public static Sprite Gear =>
        field ??= Solid([Circle(12, 12, 8), .. Each(8, i => Turned(Box(9.7f, 1, 4.6f, 6, 1.2f), 45 * i))])
            .Cut(Circle(12, 12, 3.6f));

    public static Sprite Power => field ??= Bold(Arc(12, 13, 8.3f, 40, 320), Through(12, 2.5f, 12, 11.5f));

    /// <summary>
    /// The arc's ends are at 12 ± 4.6, which gives the legs' x of 7.4 and 16.6. The legs go 1 into
    /// the body.
    /// </summary>
    public static Sprite Lock =>
        field ??= Solid(Box(4, 10, 16, 12.5f, 2.5f))
            .Stroke(
                Arc(12, 7.5f, 4.6f, -90, 90).Add(Through(7.4f, 7.5f, 7.4f, 11)).Add(Through(16.6f, 7.5f, 16.6f, 11)),
                2.5f
            )
            .Cut(Box(10.8f, 13.6f, 2.4f, 5.4f, 1.2f));

    public static Sprite Star => field ??= Soft(StarShape(12, 12.8f, 10.5f));
    /// <summary>
    /// The waves are centred on 90 degrees, which is to the right, where the speaker faces.
    /// </summary>
    public static Sprite Sound =>
        field ??= Speaker().Stroke(Arc(12, 12, 5, 50, 130).Add(Arc(12, 12, 9.5f, 45, 135)), Pen);
    public static Sprite Muted => field ??= Speaker().Stroke(Through(16, 9, 22, 15).Add(Through(22, 9, 16, 15)), Pen);

    public static Sprite Music =>
        field ??= Solid(
                Circle(6, 18.3f, 3.4f),
                Circle(17.5f, 16.3f, 3.4f),
                Through(7.2f, 4, 20.9f, 1.8f, 20.9f, 6.5f, 7.2f, 8.7f)
            )
            .Stroke(Through(8.3f, 18, 8.3f, 6).Add(Through(19.8f, 16, 19.8f, 4)), Pen);

    public static Sprite Video =>
        field ??= Solid(Box(1.5f, 4, 21, 16, 3.5f)).Cut(Through(9.5f, 8, 16.5f, 12, 9.5f, 16));

    public static Sprite Share =>
        field ??= Solid(Circle(5.5f, 12, 3.5f), Circle(18, 5, 3.5f), Circle(18, 19, 3.5f))
            .Stroke(Through(18, 5, 5.5f, 12, 18, 19), Pen);

    /// <summary>
    /// The order matters: the cut clears the inner ends of both links, and only then is the bar
    /// that joins them stroked. Stroked earlier, it would be cut away too.
    /// </summary>
    public static Sprite Link =>
        field ??= Lines(Turned(Box(0.5f, 8.5f, 10.5f, 7, 3.5f), -45), Turned(Box(13, 8.5f, 10.5f, 7, 3.5f), -45))
            .Cut(Turned(Box(8, 9.6f, 8, 4.8f), -45))
            .Stroke(Through(8.8f, 15.2f, 15.2f, 8.8f), Pen);

    public static Sprite Mail =>
        field ??= Solid(Box(1.5f, 4, 21, 16, 2.5f)).Cut(Through(4, 7.5f, 12, 13.5f, 20, 7.5f).Stroked(1.8f));

    /// <summary>
    /// The cut is 1.5 larger than the front sheet on each side, which leaves a clear edge between
    /// it and the sheet behind.
    /// </summary>
    public static Sprite Copy =>
        field ??= Lines(Box(4, 3, 11, 13, 2)).Cut(Box(6.5f, 5.5f, 16, 18, 3)).Fill(Box(8, 7, 13, 15, 2.5f));

    public static Sprite Info =>
        field ??= Solid(Circle(12, 12, 10.5f)).Cut(Circle(12, 7.3f, 1.6f)).Cut(Box(10.7f, 10.3f, 2.6f, 7.8f, 1.2f));

    public static Sprite Warning =>
        field ??= Soft(Through(12, 3, 22, 20.5f, 2, 20.5f))
            .Cut(Circle(12, 17.7f, 1.4f))
            .Cut(Box(10.8f, 8.5f, 2.4f, 6.6f, 1.1f));

    public static Sprite Person => field ??= Solid(Circle(12, 7, 4.7f), Arc(12, 22, 8.7f, -90, 90));

    public static Sprite Screen =>
        field ??= Lines(Box(2.5f, 4, 19, 12.5f, 2), Through(8, 20.5f, 16, 20.5f), Through(12, 17, 12, 20));

    public static Sprite Mouse => field ??= MouseWith(null);
    /// <summary>
    /// The arc goes from (5, 8.5) up to (11, 2.5), and the lines close the button along the middle
    /// and the bottom.
    /// </summary>
    public static Sprite MouseLeft =>
        field ??= MouseWith(Arc(11, 8.5f, 6, 270, 360).LineTo(new(11, 11.5f)).LineTo(new(5, 11.5f)));
    public static Sprite MouseRight =>
        field ??= MouseWith(
            Arc(13, 8.5f, 6, 0, 90).LineTo(new(19, 11.5f)).LineTo(new(13, 11.5f)).LineTo(new(13, 2.5f))
        );
    /// <summary>
    /// It has no lines between buttons, so it strokes the body itself and doesn't go through
    /// MouseWith.
    /// </summary>
    public static Sprite MouseWheel =>
        field ??= New().Stroke(MouseBody, 1.6f).Fill(Box(10.1f, 5, 3.8f, 8, 1.9f), Theme.Accent);

    /// <summary>
    /// Made anew at each read, as the other shared figures are. LineTo changes the figure it is
    /// called on, so a kept one could be altered by its users.
    /// </summary>
    private static Figure Chevron => Through(4.5f, 15.5f, 12, 8, 19.5f, 15.5f);
    private static Figure MouseBody => Box(4.5f, 1.5f, 15, 21, 7.2f);

    private static Sprite New() => new(Grid, Grid);

    /// <summary>
    /// The figures are filled one by one on the same sprite, so they may overlap to form one shape.
    /// With no figures the sprite stays empty.
    /// </summary>
    private static Sprite Solid(params Figure[] figures) =>
        figures.Aggregate(New(), (icon, figure) => icon.Fill(figure));

    private static Sprite Lines(params Figure[] figures) =>
        figures.Aggregate(New(), (icon, line) => icon.Stroke(line, Pen));

    private static Sprite Bold(params Figure[] figures) =>
        figures.Aggregate(New(), (icon, line) => icon.Stroke(line, 3));

    /// <summary>A solid polygon with its corners taken off.</summary>
    private static Sprite Soft(Figure polygon, Colour? colour = null) =>
        New().Fill(polygon, colour).Stroke(polygon.LineTo(polygon.Contours[0][0]), 1.5f, colour);

    /// <summary>
    /// Clockwise about the middle of the grid: the point (12, 8) turned by 90 goes to (16, 12).
    /// </summary>
    private static Figure Turned(Figure figure, float degrees) =>
        figure.Transformed(Matrix3x2.CreateRotation(degrees * Maths.ToRadians, new(Grid / 2)));

    /// <summary>
    /// Flips left and right about the middle, so x becomes 24 - x.
    /// </summary>
    private static Figure Mirrored(Figure figure) => figure.Transformed(Matrix3x2.CreateScale(-1, 1, new(Grid / 2)));

    /// <summary>
    /// Counts from 0. Callers that join the figures with an Aggregate without a seed need a count
    /// of at least 1, as it throws on an empty sequence.
    /// </summary>
    private static IEnumerable<Figure> Each(int count, Func<int, Figure> make) =>
        Enumerable.Range(0, count).Select(make);

    /// <summary>
    /// Ten corners, 36 degrees apart, starting with the tip at the top. Even ones lie on the full
    /// radius and odd ones at 0.46 of it: for a radius of 10, corner 1 is 4.6 out at 36 degrees.
    /// The outline is left open, and Soft closes it for Star.
    /// </summary>
    private static Figure StarShape(float x, float y, float radius)
    {
        var star = Through(x, y - radius);
        for (var point = 1; point < 10; point++)
            star.LineTo(new Vector2(x, y) + Toward(36 * point) * radius * (point % 2 == 0 ? 1 : 0.46f));
        return star;
    }

    /// <summary>
    /// A new sprite at each call, so that Sound and Muted each add their marks to their own.
    /// </summary>
    private static Sprite Speaker() => Soft(Through(2.5f, 9, 6.5f, 9, 11.5f, 4.5f, 11.5f, 19.5f, 6.5f, 15, 2.5f, 15));

    /// <summary>
    /// The lit button is filled first, so that the outline covers its edges. For null an empty
    /// figure is filled, and just the outline shows.
    /// </summary>
    private static Sprite MouseWith(Figure? lit) =>
        New()
            .Fill(lit ?? new(), Theme.Accent)
            .Stroke(MouseBody.Add(Through(12, 2, 12, 12)).Add(Through(5, 12, 19, 12)), 1.6f);
}
