/*
 * Draws five chapter pictures in code, each a gradient sky with flat shapes laid over it. Under
 * makes the card and its sky, and a chain of With calls then paints from back to front, so the
 * order of the calls decides what hides what. Coordinates run from the top left corner with y
 * downward, on a card of 210 by 250. The pictures are drawn when All is first read and kept from
 * then on.
 */
using static Torvane.Engine.Figure;

namespace Torvane.Content.Arcade;

/// <summary>A small poster of each chapter's place, in flat colours.</summary>
internal static class Postcards
{
    /// <summary>
    /// The shapes are written in these units, so a new size would not rescale them. LevelPicker
    /// also derives its card width and tile height from it.
    /// </summary>
    public static readonly Vector2 Size = new(210, 250);

    /// <summary>
    /// LevelPicker indexes this list by ChapterIndex, so the order here must follow the order of
    /// the chapters.
    /// </summary>
    public static IReadOnlyList<Sprite> All => field ??= [Oasis(), Harbour(), Temple(), Airfield(), IceStation()];

    // csharpier-ignore
    private static Sprite Oasis() =>
        Under(0xE8783C, 0xFFDF9A).With(0xFFF4D0, Circle(150, 70, 26))
            .With(0xD98A50, Through(0, 150, 14, 118, 58, 118, 74, 152, 130, 158, 150, 132, 196, 132, 210, 150, 210, 250, 0, 250))
            .With(0x2E9C9A, Circle(108, 152, 25))
            .With(0xF1D3A0, Box(78, 152, 60, 50), Box(148, 104, 16, 98), Box(144, 116, 24, 6), Box(44, 172, 36, 30), Box(162, 176, 36, 26))
            .With(0x2E9C9A, Through(147, 104, 156, 86, 165, 104))
            .With(0x8A4B2C, Box(100, 172, 16, 40, 8), Box(56, 180, 8, 10), Box(176, 183, 8, 9))
            .With(0xE3AC66, Through(0, 196, 90, 204, 210, 198, 210, 250, 0, 250))
            .With(0xC98848, Through(0, 236, 120, 216, 210, 230, 210, 250, 0, 250))
            .With(0x3C5A34, Palm(30, 236, 96));

    // csharpier-ignore
    private static Sprite Harbour() =>
        Under(0x3B86D4, 0xD4ECF5).With(0xFFFFFF, Box(18, 52, 66, 16, 8), Box(34, 42, 34, 18, 9))
            .With(0x2A86A8, Box(0, 176, 210, 74)).With(0x1F6C90, Box(0, 216, 210, 34))
            .With(0x5C6470, Through(110, 200, 128, 168, 190, 164, 210, 178, 210, 204))
            .With(0xF5F1E8, Through(144, 170, 151, 72, 171, 72, 178, 170))
            .With(0xD23B32, Through(145.5f, 150, 147, 128, 175, 128, 176.5f, 150), Through(148.5f, 108, 150, 88, 172, 88, 173.5f, 108), Through(148, 52, 161, 38, 174, 52))
            .With(0xFFD86B, Box(152, 52, 18, 16)).With(0x2D3339, Box(146, 67, 30, 5), Box(66, 148, 3, 52))
            .With(0xF5F1E8, Box(34, 180, 26, 22)).With(0x27405C, Box(39, 185, 16, 7))
            .With(0xD23B32, Through(16, 200, 102, 194, 88, 220, 22, 220));

    // csharpier-ignore
    private static Sprite Temple() =>
        Under(0x4FA69A, 0xE6F2C0).With(0x6FAE86, Through(0, 120, 26, 70, 52, 116, 150, 124, 182, 58, 210, 104, 210, 250, 0, 250))
            .With(0xB9B08C, Box(40, 186, 130, 26), Box(52, 162, 106, 26), Box(64, 138, 82, 26), Box(76, 116, 58, 24), Box(88, 90, 34, 28), Box(84, 84, 42, 8))
            .With(0xDDD5B0, Through(90, 212, 97, 116, 113, 116, 120, 212)).With(0x3A3F34, Box(99, 98, 12, 18))
            .With(0x3F8A48, Box(0, 210, 210, 40), Circle(26, 206, 26), Circle(184, 204, 26))
            .With(0x1F5538, Palm(24, 250, 120), Circle(150, 232, 18), Circle(186, 226, 24), Box(0, 238, 210, 12));

    // csharpier-ignore
    private static Sprite Airfield() =>
        Under(0x5B5BA8, 0xFFB98A).With(0xFFE7B8, Circle(60, 176, 30)).With(0x9A7A3C, Box(0, 180, 210, 70))
            .With(0x4A4C58, Through(20, 250, 84, 180, 104, 180, 150, 250))
            .With(0xF5F1E8, Through(83, 250, 87, 226, 92, 226, 92, 250), Through(89, 214, 91, 198, 94, 198, 94, 214))
            .With(0x343048, Box(164, 124, 20, 60), Through(156, 124, 152, 102, 196, 102, 192, 124), Box(173, 84, 2, 20), Box(118, 160, 42, 24, 10))
            .With(0xFFD86B, Box(158, 107, 32, 10))
            .With(0x343048, Through(22, 84, 14, 56, 24, 55, 42, 74, 116, 58, 134, 60, 120, 72, 92, 79, 62, 108, 52, 108, 66, 83));

    // csharpier-ignore
    private static Sprite IceStation() =>
        Under(0x101C48, 0x3F8F9C).With(0xFFFFFF, Circle(30, 30, 1.4f), Circle(92, 20, 1), Circle(176, 38, 1.5f), Circle(130, 52, 1), Circle(60, 62, 1))
            .With(0x6A82AC, Through(0, 150, 48, 84, 92, 140, 142, 70, 210, 156, 210, 250, 0, 250))
            .With(0xDCE9F7, Through(30, 109, 48, 84, 68, 110, 54, 104, 44, 114), Through(120, 101, 142, 70, 168, 103, 150, 96, 138, 110))
            .With(0xC4D6EC, Through(0, 196, 100, 186, 210, 194, 210, 250, 0, 250))
            .With(0x46505E, Box(126, 172, 36, 34)).With(0xF7FAFF, Circle(144, 154, 28))
            .With(0xE2562B, Box(46, 188, 66, 24, 3)).With(0xFFD86B, Box(54, 195, 10, 8), Box(74, 195, 10, 8), Box(94, 195, 10, 8))
            .With(0x1C3C40, Through(2, 236, 22, 168, 42, 236), Through(168, 242, 188, 180, 208, 242));

    /// <summary>
    /// The sky is wholly the horizon colour at y 180, and an even mix of both at y 90. Each scene
    /// covers the card below 180 with land or water, so the gradient's end is hidden.
    /// </summary>
    private static Sprite Under(uint zenith, uint horizon) =>
        new Sprite(Size.X, Size.Y).Fill(
            Box(0, 0, Size.X, Size.Y),
            point => Colour.Hex(zenith).Mix(Colour.Hex(horizon), point.Y / 180)
        );

    /// <summary>
    /// Fills the shapes one after another, each over the result of the last, so later ones cover
    /// earlier ones. In Oasis the circle around (108, 152) becomes a dome because the next call
    /// paints a wall over its lower half.
    /// </summary>
    private static Sprite With(this Sprite card, uint colour, params Figure[] shapes) =>
        shapes.Aggregate(card, (drawn, shape) => drawn.Fill(shape, Colour.Hex(colour)));

    /// <summary>
    /// Gives trunk and leaves as one figure, so that With paints them in a single colour. The foot
    /// is the y of the ground, and the height is measured upward from it.
    /// </summary>
    private static Figure Palm(float x, float foot, float height)
    {
        // Twelve to the right of the foot, which makes the trunk lean. Palm(30, 236, 96) has its
        // crown at (42, 140).
        var crown = new Vector2(x + 12, foot - height);
        var palm = Through(x - 4, foot, crown.X - 2, crown.Y, crown.X + 2, crown.Y, x + 4, foot);
        // Degrees from straight up. As y points down, positive angles lean right and negative ones
        // left, and those beyond 90 either way droop below the crown.
        foreach (var degrees in (float[])[-125, -80, -35, 25, 75, 120])
        {
            // Turns the leaf about its root at the origin first and moves it to the crown second.
            // The other way round, it would swing about the corner of the card.
            var turn = Matrix3x2.CreateRotation(degrees * Maths.ToRadians) * Matrix3x2.CreateTranslation(crown);
            palm.Add(Through(0, 2, -7, -20, 0, -40, 7, -20).Transformed(turn));
        }
        return palm;
    }
}
