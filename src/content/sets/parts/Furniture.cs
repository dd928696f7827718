/*
 * Builds street furniture on a SetBuilder from boxes, rods, tubes and panels, and works out where
 * people can sit on it. SeatsOf and ChairsAt only compute spots and draw nothing; CafeTable places
 * its own chairs through ChairsAt, so drawn chairs and the spots given to callers agree. The
 * methods that take a Spot open b.At on it and then measure from there, x across, y up and z
 * ahead, until the scope ends with the method. Those that take a Vector3 foot stay in the caller's
 * frame. Solid scopes likewise cover only what is drawn while they are open.
 */
namespace Torvane.Content;

/// <summary>What people sit on, lean on and walk round in a street or a square.</summary>
public static class Furniture
{
    /// <summary>
    /// Height in metres of the top of a seat. Bench and Chair subtract the thickness of the seat
    /// from it to place the slab, so 0.45 less 0.06 puts the underside of a bench at 0.39.
    /// </summary>
    public const float SeatHeight = 0.45f;

    /// <summary>How far a café chair stands from the middle of its table.</summary>
    private const float ChairDistance = 0.9f;

    /// <summary>The two places on each bench.</summary>
    public static Spot[] SeatsOf(params IEnumerable<Spot> benches) =>
        [.. benches.SelectMany(bench => bench.Row(2, 0.95f))];

    /// <summary>The two chairs at each café table: the first ahead of it and the second behind.</summary>
    public static Spot[] ChairsAt(params IEnumerable<Spot> tables) =>
        [.. tables.SelectMany(table => table.Ring(2, ChairDistance))];

    extension(SetBuilder b)
    {
        /// <summary>Seats do not stop walkers, so that whoever sits on one is on the walkable area.</summary>
        public void Bench(Spot middle)
        {
            using var _ = b.At(middle);
            // A box is placed by the middle of its base, so this one fills 0.39 to 0.45 and ends
            // exactly at SeatHeight.
            using (b.Solid(stopsWalkers: false))
                b.Box(Palette.Wood, new(0, SeatHeight - 0.06f, 0), new(2, 0.06f, 0.46f));
            using (b.Solid(stopsWalkers: false))
                b.Box(Palette.Wood, new(0, 0.56f, -0.29f), new(2, 0.3f, 0.05f));
            // The legs stand 0.875 either side of the middle, inside the two-metre seat. Each has
            // an upright up to the underside of the seat and a rod that leans back to 0.85, just
            // below the top of the backrest at 0.86.
            foreach (var leg in new Spot(0, 0).Row(2, 1.75f))
            {
                b.Box(Palette.Iron, leg, new(0.06f, SeatHeight - 0.06f, 0.42f));
                b.Rod(Palette.Iron, leg.Ahead(-0.24f), leg.Ahead(-0.35f).AtHeight(0.85f), 0.035f);
            }
        }

        /// <summary>Its seat and back are solid, so that one who is shot in it falls out of it and not through it.</summary>
        public void Chair(Spot seat, Colour colour)
        {
            using var _ = b.At(seat);
            using (b.Solid(stopsWalkers: false))
                b.Box(colour, new(0, SeatHeight - 0.04f, 0), new(0.44f, 0.04f, 0.42f));
            using (b.Solid(stopsWalkers: false))
                b.Box(colour, new(0, 0.62f, -0.25f), new(0.42f, 0.26f, 0.02f));
            // The corners with negative z are the back legs: they run on to 0.88, the top of the
            // backrest (0.62 + 0.26). The front pair stops under the seat at 0.41.
            foreach (var leg in new Plot(-0.2f, -0.24f, 0.2f, 0.18f).Corners(0))
                b.Rod(Palette.Iron, leg, leg with { Y = leg.Z < 0 ? 0.88f : SeatHeight - 0.04f }, 0.018f);
        }

        /// <summary>A round table laid for two, with its chairs.</summary>
        public void CafeTable(Spot middle, Colour chairs)
        {
            // The chairs come before b.At(middle) because ChairsAt returns spots in the caller's
            // frame. Drawn inside that scope, they would be moved by the table's position twice.
            foreach (var seat in ChairsAt(middle))
                b.Chair(seat, chairs);
            using var _ = b.At(middle);
            b.Mesh.Tube(Palette.Iron, default, Vector3.Up * 0.7f, 0.12f, 0.03f, sides: 4);
            // The top is 0.04 thick on a 0.7 stem, so its surface is at 0.74, where the two small
            // vessels below start. Change these heights together.
            b.Post(Palette.White, Vector3.Up * 0.7f, 0.42f, 0.04f, sides: 10);
            b.Mesh.Tube(Palette.Brown, new(0.08f, 0.74f, 0.2f), new(0.08f, 0.82f, 0.2f), 0.045f, sides: 4);
            b.Mesh.Tube(Palette.Teal, new(-0.08f, 0.74f, -0.2f), new(-0.08f, 0.84f, -0.2f), 0.04f, sides: 4);
        }

        /// <summary>It hides whoever sits under it from a high perch.</summary>
        public void Parasol(Vector3 foot, Colour colour, float radius = 1.5f)
        {
            b.Rod(Palette.White, foot, foot + Vector3.Up * 2.9f, 0.035f);
            // The rim hangs at 2.45 and the peak is at 3, which gives the cloth its slope.
            var rim = new Spot(foot + Vector3.Up * 2.45f).Ring(8, radius);
            using var solid = b.Solid(stopsWalkers: false);
            // The modulo closes the ring: the last sheet joins rim[7] to rim[0]. The number of
            // sheets must stay even, or two of the same colour would meet there.
            for (var i = 0; i < 8; i++)
                b.Sheet(i % 2 == 0 ? colour : Palette.White, foot + Vector3.Up * 3, rim[i], rim[(i + 1) % 8]);
        }

        public void Bin(Vector3 foot)
        {
            b.Post(Palette.Forest, foot, 0.26f, 0.85f, 0.3f);
            b.MarkRing(Palette.Black, foot + Vector3.Up * 0.85f, 0.22f, sides: 6);
        }

        // Each pair is a radius and a height above the foot. The last radius of zero closes the
        // top to a point at 0.9.
        public void Bollard(Vector3 foot) => b.Turned(Palette.Iron, foot, 5, (0.11f, 0), (0.09f, 0.8f), (0, 0.9f));

        public void Hydrant(Vector3 foot)
        {
            b.Turned(Palette.Red, foot, 6, (0.15f, 0), (0.13f, 0.62f), (0, 0.8f));
            // The crossbar is 0.44 long, so it sticks out on both sides of a body about 0.13 to
            // 0.15 in radius and reads as two outlets.
            b.Mesh.Tube(
                Palette.Red,
                foot + new Vector3(-0.22f, 0.48f, 0),
                foot + new Vector3(0.22f, 0.48f, 0),
                0.07f,
                sides: 4
            );
        }

        public void PhoneBox(Spot foot)
        {
            using var _ = b.At(foot);
            b.Block(Palette.Red, default, new(1, 2.4f, 1));
            // The roof starts at 2.4, the top of the block, and overhangs it by 0.05 on each side
            // before it narrows.
            b.Taper(Palette.Red, Plot.Around(default, 1.1f, 1.1f), 2.4f, Plot.Around(default, 0.5f, 0.5f), 2.65f);
            foreach (var (side, _) in Plot.Around(default, 1, 1).Sides)
            {
                // Turns the frame to one side of the box, so that the panes can be placed as on
                // any wall. The scope ends with each pass, so the next side starts again from the
                // frame of the box.
                using var face = b.At(side);
                // Panes are 0.45 high at steps of 0.52, which leaves bars of 0.07 between them.
                for (var pane = 0; pane < 3; pane++)
                    b.Panel(b.Pane, 0, 0.6f + pane * 0.52f, 0.7f, 0.45f);
            }
        }

        /// <summary>A booth with a counter of papers.</summary>
        public void Kiosk(Spot front, string name, Colour colour)
        {
            using var _ = b.At(front);
            // The plot ends at z = 0, so the given spot lies on the front wall and the booth
            // extends 2.4 behind it. The counter, sign and papers rely on this.
            var plot = new Plot(-1.7f, -2.4f, 1.7f, 0);
            b.Block(colour, plot, 0, 2.9f);
            // The top of the roof is the plot drawn in by 0.9 all round, which leaves 1.6 by 0.6.
            // A plot less than 1.8 deep would leave nothing to narrow to.
            b.Taper(colour.Shade(0.7f), plot.Grown(0.35f), 2.9f, plot.Grown(-0.9f), 3.6f);
            b.Panel(b.Lit(Palette.Tan), 0, 1.05f, 2.9f, 1.2f);
            b.Ledge(Palette.Cream, 0, 0.95f, 3.1f, 0.08f, 0.35f);
            b.Write(b.Lit(Palette.Cream), name, new(0, 2.5f, 0.03f), 0.36f, 3);
            // Twelve papers in two rows of six. The integer division i / 6 comes before the
            // multiplication, so it gives row 0 or 1: paper 7 is in column 1 of row 1, at x =
            // -0.69 and y = 1.7.
            for (var i = 0; i < 12; i++)
                b.Panel(
                    b.Dice.Pick([Palette.White, Palette.Red, Palette.Yellow, Palette.Blue]),
                    i % 6 * 0.46f - 1.15f,
                    0.4f + i / 6 * 1.3f,
                    0.34f,
                    0.44f,
                    0.055f
                );
            b.Shine(new(0, 2, 1.2f), 6);
        }

        /// <summary>A market table of produce under a striped roof.</summary>
        public void Stall(Spot middle, Colour colour)
        {
            using var _ = b.At(middle);
            b.Block(Palette.Wood, default, new(3, 0.8f, 1.2f));
            // The heaps are centred on the table top, so only their upper halves show. Each is
            // 0.36 in half-width and they are 0.72 apart, so neighbours just touch.
            foreach (var tray in new Spot(0, 0).AtHeight(0.8f).Row(4, 0.72f))
            {
                var produce = b.Dice.Pick([Palette.Orange, Palette.Red, Palette.Yellow, Palette.Leaf, Palette.Purple]);
                b.Mesh.Ball(produce, tray, new(0.36f, 0.22f, 0.56f), 5);
            }
            foreach (var leg in Plot.Around(default, 3.1f, 1.9f).Corners(0))
                b.Rod(Palette.Wood, leg, leg + Vector3.Up * 2.45f, 0.04f);
            // Two awnings back to back, the second turned by 180 degrees, share one ridge at 2.8
            // and slope away to either side.
            b.Awning(new Spot(0, 0).AtHeight(2.8f), 3.5f, colour, 1.2f);
            b.Awning(new Spot(0, 0, 180).AtHeight(2.8f), 3.5f, colour, 1.2f);
        }

        /// <summary>A sandwich board.</summary>
        public void MenuBoard(Spot foot, string text)
        {
            using var _ = b.At(foot);
            b.Taper(Palette.Wood, Plot.Around(default, 0.66f, 0.5f), 0, Plot.Around(default, 0.66f, 0.06f), 1.05f);
            // The board is 0.25 deep at the foot and 0.03 at the top on each side of its middle,
            // over a height of 1.05, which is a lean of about 12 degrees. This frame starts at the
            // foot of the front face and tilts to match, so the panel and text lie along it. A new
            // shape for the board needs a new angle.
            using var slope = b.Mesh.At(new(0, 0, 0.25f), Quaternion.FromAngles(-12, 0, 0));
            b.Panel(Palette.Black, 0, 0.15f, 0.54f, 0.82f);
            b.Write(Palette.White, text, new(0, 0.75f, 0.05f), 0.14f, 0.46f);
        }
    }
}
