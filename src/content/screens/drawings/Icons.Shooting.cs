/*
 * Draws the icons for the rifle, its parts, its rounds and the figures of a level, each on its
 * first read and kept from then on. A getter usually lays solid shapes first, then cuts holes or
 * strokes lines, and that order matters because a cut removes only what is already there. Lung,
 * Round and Sights make the shapes that are repeated, and the shared helpers turn, mirror and fill
 * them on the grid of 24.
 */
using static Torvane.Engine.Figure;

namespace Torvane.Content;

// The rifle, its parts, and what a level measures.
public static partial class Icons
{
    /// <summary>
    /// The rifle is drawn level and each piece is then turned by the same -38 degrees about (12,
    /// 12), which keeps them together. Level points may therefore lie off the grid: the barrel's
    /// end at (26, 12) lands near (23, 3.4).
    /// </summary>
    public static Sprite Rifle =>
        field ??= Solid(
            Turned(
                Through(
                    -1.5f,
                    12,
                    4,
                    12.5f,
                    6,
                    11.2f,
                    18,
                    11.2f,
                    18,
                    13.6f,
                    8,
                    14.2f,
                    6.6f,
                    16.6f,
                    4.8f,
                    16.4f,
                    4.6f,
                    15,
                    -1.5f,
                    17
                ),
                -38
            ),
            Turned(Box(17, 11.3f, 9, 1.3f), -38),
            Turned(Box(6.5f, 7.6f, 9, 2.3f, 0.7f).Add(Box(9.6f, 9, 2.6f, 3)), -38),
            Turned(Box(10, 13, 2.8f, 3.6f), -38)
        );

    /// <summary>
    /// The slit is cut last and runs from y = 5 to 19, past both edges of the wide end (6.8 to
    /// 17.2), so it parts it fully.
    /// </summary>
    public static Sprite Scope =>
        field ??= Solid(
                Through(
                    1,
                    8,
                    5,
                    8,
                    7,
                    10,
                    14,
                    10,
                    18,
                    6.8f,
                    23,
                    6.8f,
                    23,
                    17.2f,
                    18,
                    17.2f,
                    14,
                    14,
                    7,
                    14,
                    5,
                    16,
                    1,
                    16
                ),
                Box(8.8f, 6, 3.6f, 5, 0.8f),
                Box(9.3f, 13, 2.6f, 5),
                Box(6.5f, 17.2f, 8.2f, 1.8f, 0.6f)
            )
            .Cut(Box(20, 5, 0.9f, 14));

    /// <summary>
    /// The slots start at x = 10, 14 and 18 and are 2 wide, which leaves bars of 2 between them.
    /// </summary>
    public static Sprite Muzzle =>
        field ??= Solid(Box(0.5f, 10, 8, 4), Box(7, 7, 16, 10, 2))
            .Cut(Each(3, i => Box(10 + 4 * i, 9.2f, 2, 5.6f, 1)).Aggregate((a, b) => a.Add(b)));

    /// <summary>
    /// Soft's pen carries the body up to y = 5.25, so a gap of 0.95 stays under the round on top.
    /// Stroked turns the open curve into an outline that Cut can take away.
    /// </summary>
    public static Sprite Magazine =>
        field ??= Soft(
                Through(6, 6, 15, 6)
                    .CurveTo(new(15, 13), new(19, 18))
                    .LineTo(new(11.5f, 22))
                    .CurveTo(new(6, 15), new(6, 6))
            )
            .Fill(Through(6.5f, 1.5f, 13, 1.5f, 17, 2.9f, 13, 4.3f, 6.5f, 4.3f))
            .Cut(Through(10.5f, 9).CurveTo(new(11, 14), new(13.6f, 17.8f)).Stroked(1.5f));

    public static Sprite Bullet => field ??= Solid(Round(12));
    /// <summary>
    /// Each round is 5.8 wide and they stand 7.5 apart, so 1.7 stays clear between them and the
    /// outer two end at x = 1.6 and 22.4.
    /// </summary>
    public static Sprite Ammo => field ??= Solid(Round(4.5f), Round(12), Round(19.5f));

    /// <summary>
    /// The slits between the teeth run to y = 23, past the jaw's end at 22.3, so they are open at
    /// the bottom.
    /// </summary>
    public static Sprite Skull =>
        field ??= Solid(Circle(12, 10.5f, 9), Box(7, 15, 10, 7.3f, 1.8f))
            .Cut(
                Circle(8.2f, 11.3f, 2.5f)
                    .Add(Circle(15.8f, 11.3f, 2.5f))
                    .Add(Through(12, 13.8f, 13.4f, 16.6f, 10.6f, 16.6f))
            )
            .Cut(Box(9.7f, 19, 1.1f, 4).Add(Box(13.2f, 19, 1.1f, 4)));

    /// <summary>
    /// The ticks reach from y = 1.2 to 5.7 and so cross the ring, whose top is at y = 4.
    /// </summary>
    public static Sprite Target => field ??= Sights(8, 4.5f).Fill(Circle(12, 12, 2));

    /// <summary>
    /// Short ticks and a wider ring leave the middle free for the head and shoulders.
    /// </summary>
    public static Sprite HeadShot =>
        field ??= Sights(9.3f, 2).Fill(Circle(12, 10.3f, 3.7f)).Fill(Arc(12, 20.8f, 6, -70, 70).LineTo(new(12, 21)));

    public static Sprite Lungs =>
        field ??= Solid(Lung, Mirrored(Lung))
            .Stroke(Through(12, 2.5f, 12, 10, 8.5f, 13).Add(Through(12, 10, 15.5f, 13)), 1.9f);

    /// <summary>
    /// The two arcs must meet in the dip: 7.2 + 5.6 × sin 59° is 12, at y = 5.9, and the right arc
    /// starts there too. A new radius or centre needs a new angle.
    /// </summary>
    public static Sprite Heart =>
        field ??= Solid(Arc(7.2f, 8.8f, 5.6f, -135, 59).ArcTo(new(16.8f, 8.8f), 5.6f, -59, 135).LineTo(new(12, 21.5f)));

    public static Sprite Shield =>
        field ??= Soft(
            Through(12, 2.3f, 20, 5.3f).CurveTo(new(21, 17), new(12, 21.8f)).CurveTo(new(3, 17), new(4, 5.3f))
        );

    public static Sprite Clock => field ??= Lines(Circle(12, 12, 9.6f), Through(12, 6.5f, 12, 12, 16, 14.5f));

    /// <summary>
    /// The handle starts about 8.5 from the ring's centre, just past the ring's outer edge at 8.4.
    /// </summary>
    public static Sprite Zoom =>
        field ??= Lines(Circle(10, 10, 7.3f), Through(10, 7, 10, 13), Through(7, 10, 13, 10))
            .Stroke(Through(16, 16, 21, 21), 3.2f);

    public static Sprite Range =>
        field ??= Lines(
            Through(3, 12, 21, 12),
            Through(7, 7.5f, 2.5f, 12, 7, 16.5f),
            Through(17, 7.5f, 21.5f, 12, 17, 16.5f)
        );

    public static Sprite Flag =>
        field ??= Soft(Through(5, 3.5f, 20, 3.5f, 16.5f, 8.5f, 20, 13.5f, 5, 13.5f))
            .Stroke(Through(5, 3, 5, 21.5f), Pen);

    /// <summary>
    /// The left lung, whose inner edge is at x = 9.8. Its mirror image starts at 14.2, which leaves
    /// room for the windpipe.
    /// </summary>
    private static Figure Lung =>
        Through(9.8f, 7)
            .LineTo(new(9.8f, 17))
            .CurveTo(new(9.5f, 20), new(3.5f, 21))
            .CurveTo(new(1, 21), new(1.5f, 16))
            .CurveTo(new(3, 6.5f), new(8, 5.5f));

    /// <summary>
    /// A round centred on x, with gaps of 0.8 between tip, case and base. It reaches 2.9 to either
    /// side, so x must be from 2.9 to 21.1 to stay on the grid.
    /// </summary>
    private static Figure Round(float x) =>
        Through(x - 1.7f, 7.3f)
            .CurveTo(new(x - 1.6f, 3), new(x, 0.8f))
            .CurveTo(new(x + 1.6f, 3), new(x + 1.7f, 7.3f))
            .Add(
                Through(
                    x - 1.8f,
                    8.1f,
                    x + 1.8f,
                    8.1f,
                    x + 2.9f,
                    10.6f,
                    x + 2.9f,
                    20.6f,
                    x - 2.9f,
                    20.6f,
                    x - 2.9f,
                    10.6f
                )
            )
            .Add(Box(x - 2.9f, 21.4f, 5.8f, 1.7f, 0.5f));

    /// <summary>
    /// Four ticks run inward from 1.2 off each edge, whatever the ring's radius. Within this class
    /// the name means this method, not the type Sights that other screens use.
    /// </summary>
    private static Sprite Sights(float radius, float tick) =>
        Lines([Circle(12, 12, radius), .. Each(4, i => Turned(Through(12, 1.2f, 12, 1.2f + tick), 90 * i))]);
}
