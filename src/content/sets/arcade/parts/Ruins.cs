/*
 * Raises overgrown stone monuments from a few shared colours and dice rolls. Pyramid and Shrine
 * each open a scope at their centre, stack Terrace upon Terrace there, and crown the stack with a
 * Sanctuary. Both helpers build round the current origin, so that scope must be open before they
 * are called. BrokenPillar and StoneHead are single pieces that use neither helper.
 */
namespace Torvane.Content;

/// <summary>The mossy stonework of a lost city.</summary>
public static class Ruins
{
    public static readonly Colour Stone = Colour.Hex(0xBDB498);
    public static readonly Colour Moss = Colour.Hex(0x6E9445);
    private static readonly Colour Ochre = Colour.Hex(0xB9583A);

    extension(SetBuilder b)
    {
        /// <summary>Terraces round the spot, with a stair up the side that it faces and a sanctuary on top.</summary>
        public void Pyramid(Spot middle, float side, int tiers)
        {
            // Each tier is 2.7 high and 4.8 narrower than the one below. The top one must still
            // hold a sanctuary 9 wide, so four tiers need a side well above 23.4.
            const float rise = 2.7f;
            const float setBack = 2.4f;
            using var _ = b.At(middle);
            for (var tier = 0; tier < tiers; tier++)
                b.Terrace(side - 2 * setBack * tier, tier * rise, rise);

            var (top, steps) = (tiers * rise, tiers * 5);
            // The stair starts 3 in front of the lowest terrace and ends 0.4 behind the front of
            // the highest. A side of 30 with four tiers gives 18 and 7.4.
            var (toe, head) = (side / 2 + 3, side / 2 - setBack * (tiers - 1) - 0.4f);
            // A float counter keeps `step / steps` from being a whole-number division, which would
            // leave every tread at the toe.
            for (var step = 0f; step < steps; step++)
            {
                // Treads all reach back to the same line and only their fronts recede, so each
                // rests on the one below and no gap shows under the stair.
                var tread = new Plot(-3.2f, head - 1, 3.2f, Maths.Lerp(toe, head, step / steps));
                b.Box(
                    Stone.Shade(step % 2 == 0 ? 1.12f : 1),
                    tread.Centre with
                    {
                        Y = top * step / steps,
                    },
                    new(tread.Width, top / steps, tread.Depth)
                );
            }
            foreach (var x in (float[])[-3.6f, 3.6f])
                b.Pipework(Stone.Shade(0.85f), 0.7f, new(x, 0.3f, toe), new(x, top, head));
            b.Sanctuary(9, top, 5);
            b.Shine(new(0, top + 2, head + 2), 14, Palette.Orange);
        }

        public void Shrine(Perch perch)
        {
            const int tiers = 4;
            using var _ = b.Under(perch, Stone, 4.6f);
            // The deck's slab is 0.3 thick and hangs below the perch's height, so the terraces
            // share out what is left: a perch at 8.3 gives four of 2.
            var rise = (perch.Edge.Position.Y - 0.3f) / tiers;
            for (var tier = 0; tier < tiers; tier++)
                b.Terrace(10.5f - tier * 1.2f, tier * rise, rise);
            // With the origin 4.6 behind the edge, the front wall stands 2.9 back, just where the
            // deck's depth of 3 runs out.
            b.Sanctuary(3.4f, tiers * rise, 3);
        }

        public void BrokenPillar(Vector3 foot, float height)
        {
            b.Block(Stone.Shade(0.9f), foot, new(1.5f, 0.4f, 1.5f));
            // Whole drums of 0.9 are stacked until the height is reached, so the top may
            // overshoot: a height of 3 ends at 3.1.
            for (var y = 0.4f; y < height; y += 0.9f)
                b.Post(
                    Stone.Mix(Moss, b.Dice.Range(0, 0.45f)),
                    foot + new Vector3(b.Dice.Range(-0.05f, 0.05f), y, 0),
                    0.58f,
                    0.9f,
                    0.54f,
                    sides: 8
                );
            b.Fern(foot + Vector3.Right * 0.9f, 1, Moss);
        }

        /// <summary>A carved head, twice the height of a man.</summary>
        public void StoneHead(Spot chin)
        {
            using var _ = b.At(chin);
            b.Hull(default, new(3.2f, 4.4f, 3));
            b.Mesh.BevelledBox(Stone, Vector3.Up * 1.9f, new(3.2f, 4, 3), 0.5f);
            b.Mesh.BevelledBox(Stone.Mix(Moss, 0.6f), Vector3.Up * 3.9f, new(3.7f, 1.2f, 3.5f), 0.35f);
            b.Mesh.BevelledBox(Stone.Shade(1.08f), new(0, 2, 1.6f), new(0.8f, 1.2f, 0.7f), 0.2f);
            // The face is 1.5 in front of the middle, so mouth and eyes at 1.54 lie just clear of
            // it.
            b.Panel(Stone.Shade(0.45f), 0, 0.8f, 1.4f, 0.28f, 1.54f);
            foreach (var side in (float[])[-1, 1])
            {
                b.Panel(b.Lit(Palette.Teal), side * 0.75f, 2.45f, 0.6f, 0.32f, 1.54f);
                b.Mesh.BevelledBox(Ochre, new(side * 1.7f, 2, 0.2f), new(0.5f, 1.6f, 0.9f), 0.15f);
            }
        }

        private void Terrace(float side, float bottom, float rise)
        {
            var (plot, top) = (Plot.Around(default, side, side), bottom + rise);
            b.Taper(Stone.Shade(0.8f), plot, bottom, plot.Grown(-0.5f), top - 0.45f);
            b.Box(Stone.Mix(Moss, 0.3f), Vector3.Up * (top - 0.45f), new(side - 0.4f, 0.45f, side - 0.4f));
            foreach (var (edge, length) in plot.Grown(-0.45f).Sides)
            {
                // Whole slabs only: a terrace 30 wide has edges of 29.1 and takes 11. Each is 2.2
                // wide, which leaves joints of 0.4.
                foreach (var slab in edge.AtHeight(bottom).Row((int)(length / 2.6f), 2.6f))
                {
                    using var face = b.At(slab);
                    // The second roll happens only if the first fails, so about 26 slabs in a
                    // hundred turn mossy.
                    var colour = b.Dice.Odds(0.12f) ? Ochre : Stone.Mix(Moss, b.Dice.Odds(0.3f) ? 0.7f : 0);
                    // Stops 0.8 short of the tier's top, so `rise` has to be greater than that.
                    b.Ledge(colour.Shade(b.Dice.Range(0.88f, 1.06f)), 0, 0, 2.2f, rise - 0.8f, 0.5f);
                    if (b.Dice.Odds(0.12f))
                        b.Fern(new(0, rise, -0.3f), 1.7f, Palette.Leaf);
                }
            }
        }

        private void Sanctuary(float side, float floor, float height)
        {
            var plot = Plot.Around(default, side, side);
            b.Block(Stone, plot, floor, floor + height);
            b.Block(Ochre, plot.Grown(0.3f), floor + height * 0.8f, floor + height * 1.02f);
            // The roof draws in by 0.3 of the side all round, which leaves a flat top 0.4 as wide
            // as the walls.
            b.Taper(Stone.Mix(Moss, 0.4f), plot, floor + height, plot.Grown(-side * 0.3f), floor + height * 1.5f);
            foreach (var (wall, _) in plot.Sides)
            {
                using (b.At(wall))
                    b.Panel(
                        b.Sky.Dusk > 0 ? b.Lit(Palette.Orange) : Palette.Iron,
                        0,
                        floor,
                        side * 0.3f,
                        height * 0.65f,
                        0.05f
                    );
            }
        }
    }
}
