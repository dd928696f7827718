/*
 * Draws street lights and hanging lines on a SetBuilder. A light has two halves that must be kept
 * together: a part painted with b.Lit, which looks bright, and a b.Shine call, which places the
 * light it casts. Lamp and WallLamp work in the frame of their Spot, while the lines run between
 * two points in the caller's frame. Cable draws the wire and returns points along it, and Festoon
 * and Bunting hang bulbs or cloth from those points, so a change to its sag or spacing moves both.
 */
namespace Torvane.Content;

/// <summary>The kinds of street light.</summary>
public enum LampStyle
{
    /// <summary>A lantern on an iron post.</summary>
    Lantern,

    /// <summary>A tall post whose arm reaches over the road.</summary>
    Arm,

    /// <summary>A mast of white floodlights, for a yard.</summary>
    Flood,
}

/// <summary>Lights, each of which casts a pool after dark, and the lines that things hang from.</summary>
public static class Lamps
{
    extension(SetBuilder b)
    {
        // The foot must face the road for Arm and the yard for Flood, since both throw their light
        // ahead, along positive z. For Lantern the direction hardly matters.
        public void Lamp(Spot foot, LampStyle style = LampStyle.Lantern)
        {
            using var _ = b.At(foot);
            switch (style)
            {
                case LampStyle.Lantern:
                    b.Mesh.Tube(Palette.Iron, default, Vector3.Up * 0.9f, 0.16f, 0.09f, sides: 4);
                    b.Post(Palette.Iron, default, 0.07f, 3.9f, 0.05f, sides: 4);
                    // The glass fills 3.9 to 4.4, between the top of the post and the cap, so
                    // these three heights move together. The light itself is placed lower, at 3.6,
                    // clear of the glass.
                    b.Mesh.Tube(b.Lit(Palette.Lamplight), Vector3.Up * 3.9f, Vector3.Up * 4.4f, 0.17f, 0.3f, sides: 4);
                    b.Mesh.Tube(Palette.Iron, Vector3.Up * 4.4f, Vector3.Up * 4.7f, 0.38f, 0, sides: 4);
                    b.Shine(Vector3.Up * 3.6f, 9.5f);
                    break;
                case LampStyle.Arm:
                    b.Post(Palette.Gunmetal, default, 0.11f, 6.6f, 0.07f, sides: 4);
                    b.Rod(Palette.Gunmetal, new(0, 6.5f, 0), new(0, 7, 1.5f), 0.06f);
                    b.Box(Palette.Gunmetal, new(0, 6.95f, 1.8f), new(0.38f, 0.12f, 0.9f));
                    b.Box(b.Lit(Palette.Lamplight), new(0, 6.8f, 1.85f), new(0.3f, 0.15f, 0.66f));
                    b.Shine(new(0, 4.5f, 1.8f), 11.5f);
                    break;
                // Takes Flood and also any value that is not named above, so a new style needs its
                // own case before this one.
                default:
                    b.Post(Palette.Steel, default, 0.17f, 10, 0.1f, sides: 4);
                    b.Block(Palette.Gunmetal, new(0, 10, 0), new(2.2f, 0.7f, 0.35f));
                    // Three lamps at -0.7, 0 and 0.7. The offset of 0.2 brings them in front of
                    // the housing, whose face is 0.175 ahead of the mast.
                    for (var lamp = -1; lamp <= 1; lamp++)
                        b.Panel(b.Lit(Palette.White), lamp * 0.7f, 10.1f, 0.55f, 0.5f, 0.2f);
                    b.Shine(new(0, 6, 6), 19, Colour.Hex(0xFFF3D6));
                    break;
            }
        }

        // The spot marks the bottom of the glass on the wall; the iron cap rests on the glass at
        // 0.18. A null colour paints the glass as Lamplight but goes on to Shine as null.
        public void WallLamp(Spot wall, Colour? colour = null)
        {
            using var _ = b.At(wall);
            b.Ledge(Palette.Iron, 0, 0.18f, 0.44f, 0.08f, 0.42f);
            b.Ledge(b.Lit(colour ?? Palette.Lamplight), 0, 0, 0.3f, 0.18f, 0.32f);
            b.Shine(new(0, -0.3f, 1.5f), 8.5f, colour);
        }

        /// <summary>A sagging line hung with bulbs.</summary>
        public void Festoon(Vector3 from, Vector3 to)
        {
            foreach (var (index, point) in b.Cable(from, to).Index())
            {
                b.Mesh.Tube(b.Lit(Palette.Lamplight), point, point + Vector3.Down * 0.17f, 0.03f, 0.09f, sides: 3);
                // Only points 2, 7, 12 and so on cast light, to keep the number of lights down to
                // one in five bulbs. A line with fewer than three points, which is one under 4.4
                // m, has bulbs but casts none.
                if (index % 5 == 2)
                    b.Shine(point, 7);
            }
        }

        /// <summary>A sagging line hung with pennants, or with <paramref name="size"/> near a metre, with washing.</summary>
        public void Bunting(Vector3 from, Vector3 to, float size, params Colour[] colours)
        {
            using var fine = b.Trimming();
            // Half the width of one piece, laid along the line. Pieces are thus 0.9 of their size
            // wide.
            var along = (to - from).Direction * size * 0.45f;
            // Washing keeps its full width at the hem, while a pennant narrows to a twentieth of
            // it, almost a point.
            var hem = size > 0.6f ? along : along * 0.05f;
            foreach (var (index, point) in b.Cable(from, to).Index())
            {
                var low = point + Vector3.Down * size * b.Dice.Range(0.8f, 1.15f);
                // Colours repeat in order along the line. At least one is needed as soon as the
                // line is long enough to give points, because the remainder by zero throws.
                b.Sheet(colours[index % colours.Length], point - along, point + along, low + hem, low - hem);
            }
        }

        /// <summary>A sagging wire. Returns points about a metre apart along it.</summary>
        public Vector3[] Cable(Vector3 from, Vector3 to)
        {
            const int spans = 6;
            var length = Vector3.Distance(from, to);
            // The counter is a float so that span / spans is not an integer division, which would
            // give 0 for each start.
            for (var span = 0f; span < spans; span++)
                b.Rod(Palette.Iron, Point(span / spans), Point((span + 1) / spans), 0.018f);
            // Rounding down keeps the gaps at 1.1 or a little more, measured along the straight
            // line. For 10 m the count is 9, which gives eight points, at 1/9 to 8/9; the ends are
            // left out. Below 2.2 m there are none, and Math.Max stops a very short line from
            // asking Range for a negative count, which throws.
            var count = (int)(length / 1.1f);
            return [.. Enumerable.Range(1, Math.Max(0, count - 1)).Select(i => Point((float)i / count))];

            // The sag is a parabola, zero at both ends and deepest at t = 0.5, where it is 0.16 /
            // 4 = 4% of the length: 0.4 m on a line of 10 m.
            Vector3 Point(float t) => Vector3.Lerp(from, to, t) + Vector3.Down * length * 0.16f * t * (1 - t);
        }
    }
}
