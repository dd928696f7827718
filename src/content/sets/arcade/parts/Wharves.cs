/*
 * Furnishes a harbour with houses, perch towers and quayside gear. Cottage and NetLoft both get
 * their walls, roof and windows from the private Gabled. NetLoft, Steeple, Lighthouse and
 * DockCrane start with Under, which lays the deck and moves the origin to the ground behind its
 * edge; their heights are then reckoned from the perch's own. Boxes, net and anchor open a scope
 * at their spot and need no perch.
 */
namespace Torvane.Content;

/// <summary>The buildings and the gear of a fishing port.</summary>
public static class Wharves
{
    /// <summary>
    /// Sets the height of a cottage's storeys and also the spacing of the window rows, so the two
    /// stay in step.
    /// </summary>
    private const float Storey = 2.7f;

    extension(SetBuilder b)
    {
        /// <summary>A painted timber house with its gable to the front, behind the spot.</summary>
        public void Cottage(Spot door, Colour boards, int storeys, string? trade = null)
        {
            using var _ = b.At(door);
            // Zero or fewer storeys still give a house of one. The plot ends at the door's line,
            // so the house lies wholly behind the spot.
            b.Gabled(new(-3.8f, -8, 3.8f, 0), Math.Max(1, storeys) * Storey, boards);
            b.Door(default, Palette.Navy, Palette.White);
            if (trade is null)
                return;

            b.Sign(new Spot(0, 0.15f).AtHeight(2.7f), trade, Palette.Navy, Palette.White, 4.2f, 0.7f);
            b.Shine(new(0, 2.5f, 2), 7);
        }

        public void NetLoft(Perch perch, Colour boards)
        {
            // The front wall stands 2.6 behind the edge while the deck is 3 deep, so the deck runs
            // 0.4 into the wall.
            using var _ = b.Under(perch, Palette.White, 2.6f);
            var eaves = perch.Edge.Position.Y + 2.4f;
            b.Gabled(new(-4, -9, 4, 0), eaves, boards);
            // Loading doors, one per storey above the ground. The bound keeps each frame's top, at
            // `y + 2.1`, under the perch's floor: a perch at 9 has eaves at 11.4 and doors at 3.3
            // and 6.
            for (var y = Storey + 0.6f; y < eaves - 4.5f; y += Storey)
            {
                b.Panel(Palette.White, 0, y - 0.1f, 1.9f, 2.2f, 0.03f);
                b.Panel(boards.Shade(0.5f), 0, y, 1.6f, 2, 0.06f);
            }
            // The hoist beam comes out below the ridge, which is 2.88 above the eaves at this
            // width of 8.
            b.Rod(Palette.Bark, new(0, eaves + 2.3f, 0), new(0, eaves + 2.3f, 1.6f), 0.15f);
            b.Door(default, Palette.Navy, Palette.White, width: 2);
        }

        /// <summary>A stone clock tower under a copper spire.</summary>
        public void Steeple(Perch perch)
        {
            using var _ = b.Under(perch, Palette.Limestone, 5.2f);
            var (shaft, top) = (Plot.Around(default, 5.4f, 5.4f), perch.Edge.Position.Y + 3);
            b.Block(Palette.Sandstone, shaft, 0, top);
            b.Block(Palette.Limestone, shaft.Grown(0.3f), top, top + 0.5f);
            // Taking 2.65 off each side of a shaft 5.4 wide leaves a tip of 0.1.
            b.Taper(Palette.Verdigris, shaft, top + 0.5f, shaft.Grown(-2.65f), top + 8);
            foreach (var (side, _) in shaft.Sides)
            {
                // This is 2.6 below the perch's floor, whereas the arches start 0.1 above it, so
                // the deck covers neither.
                b.Clock(side.AtHeight(top - 5.6f), 1.6f);
                using (b.At(side))
                    b.Arch(b.Pane, 0, top - 2.9f, 1.5f, 2.5f, 0.04f);
            }
        }

        public void Lighthouse(Perch perch, Colour band)
        {
            const int bands = 5;
            using var _ = b.Under(perch, Palette.Iron, 4.2f);
            // The underside of the deck's slab, so the shaft ends beneath the floor and does not
            // poke through it.
            var top = perch.Edge.Position.Y - 0.3f;
            for (var i = 0; i < bands; i++)
                b.Post(
                    i % 2 == 0 ? Palette.White : band,
                    Vector3.Up * top * i / bands,
                    Radius(i),
                    top / bands,
                    Radius(i + 1),
                    sides: 12
                );
            b.Turned(Palette.Iron, Vector3.Up * (top - 0.7f), 12, (2.3f, 0), (3.4f, 0.6f));
            b.Post(band, Vector3.Up * top, 1.7f, 1.3f, sides: 8);
            b.Post(new Paint(Palette.Lamplight, Glow: 1), Vector3.Up * (top + 1.3f), 1.45f, 1.9f, sides: 8);
            b.Turned(band, Vector3.Up * (top + 3.2f), 8, (2, 0), (0.9f, 1.1f), (0.1f, 1.5f), (0, 2.6f));
            b.Door(new(0, 3.4f), Palette.Navy);
            b.Shine(new(0, 5, 7), 14);

            // Every band ends at the radius where the next begins, so the shaft tapers without a
            // ledge. Without the cast, `i / bands` would be 0 for every band but the end of the
            // last.
            static float Radius(int i) => Maths.Lerp(3.5f, 2.2f, (float)i / bands);
        }

        public void DockCrane(Perch perch, Colour colour)
        {
            using var _ = b.Under(perch, colour, 4);
            var top = perch.Edge.Position.Y - 0.3f;
            // The sign comes from the perch's place in the set, but the 17 is applied in the
            // crane's own frame, so where the jib points also depends on the way the perch faces.
            // An X of exactly 0 counts as negative.
            var tip = new Vector3(perch.Edge.Position.X > 0 ? 17 : -17, top + 9, -1);
            b.Block(Palette.Concrete, default, new(4.6f, 1, 4.6f));
            b.Truss(colour, default, Vector3.Up * top, 3);
            b.Block(colour, new(0, top, -0.8f), new(4.4f, 3, 3.6f));
            b.Panel(b.Pane, 0, top + 1.3f, 3.6f, 1.2f, 1.04f);
            b.Truss(colour, new(0, top + 2.5f, -1), tip, 1.1f);
            // The cable stops 9 above the ground whatever the perch's height, and the crate, 1.8
            // high from 7.2, meets its end.
            b.Rod(Palette.Iron, tip, tip with { Y = 9 }, 0.05f);
            b.Crate(new(tip with { Y = 7.2f }), 1.8f);
        }

        public void FishBoxes(Spot middle)
        {
            foreach (var stack in middle.Row(3, 1.05f))
            {
                using var _ = b.At(stack.Turned(b.Dice.Range(-8, 8)));
                // Rolled once, because the boxes, the hull and the fish on top must agree on the
                // height.
                var count = b.Dice.Whole(1, 4);
                for (var i = 0; i < count; i++)
                    b.Box(
                        b.Dice.Pick([Palette.Blue, Palette.Orange, Palette.White]),
                        Vector3.Up * i * 0.34f,
                        new(0.95f, 0.32f, 0.7f)
                    );
                b.Hull(default, new(0.95f, count * 0.34f, 0.7f));
                b.Mesh.Ball(
                    new Paint(Palette.Chrome, Gloss: 0.8f),
                    Vector3.Up * count * 0.34f,
                    new(0.42f, 0.08f, 0.28f),
                    5
                );
            }
        }

        /// <summary>A net hung to dry, with its floats.</summary>
        public void NetRack(Spot middle)
        {
            using var _ = b.At(middle);
            b.Obstacle(default, new(6, 2, 1.4f));
            b.Rod(Palette.Bark, new(-3.2f, 2.2f, 0), new(3.2f, 2.2f, 0), 0.07f);
            // `side` serves two axes: the posts stand left and right of the middle, while the two
            // sheets fall to the front and the back from the one rail, like a tent.
            foreach (var side in (float[])[-1, 1])
            {
                b.Rod(Palette.Bark, new(side * 3, 0, 0), new(side * 3, 2.4f, 0), 0.09f);
                b.Sheet(
                    Palette.Verdigris.Shade(0.8f),
                    new(-2.7f, 2.25f, 0),
                    new(2.7f, 2.25f, 0),
                    new(2.5f, 0.5f, side * 0.6f),
                    new(-2.6f, 0.3f, side * 0.6f)
                );
                foreach (var cork in new Spot(0, side * 0.62f).AtHeight(0.45f).Row(6, 0.95f))
                    b.Mesh.Ball(Palette.Orange, cork, new(0.16f), 4);
            }
        }

        /// <summary>An old anchor on a round plinth.</summary>
        public void Anchor(Spot middle)
        {
            using var _ = b.At(middle);
            // Points that repeat a radius make an upright face and points that repeat a height a
            // flat one, which gives two steps.
            b.Turned(Palette.Limestone, default, 10, (2, 0), (2, 0.25f), (1.4f, 0.25f), (1.4f, 0.6f));
            b.Mesh.Pipe(
                Palette.Iron,
                0.13f,
                new(-1.2f, 1.6f, 0),
                new(-0.7f, 0.9f, 0),
                new(0, 0.7f, 0),
                new(0.7f, 0.9f, 0),
                new(1.2f, 1.6f, 0)
            );
            b.Mesh.Pipe(Palette.Iron, 0.13f, new(0, 0.7f, 0), new(0, 3.3f, 0));
            b.Mesh.Pipe(Palette.Wood, 0.11f, new(-0.8f, 2.8f, 0), new(0.8f, 2.8f, 0));
        }

        // The plot must be centred on X and have its front at Z 0, because the gable's outline and
        // the attic window are placed from the origin and not from the plot.
        private void Gabled(Plot plot, float eaves, Colour boards)
        {
            var (half, ridge) = (plot.Width / 2, eaves + plot.Width * 0.36f);
            using (b.Solid())
                b.Mesh.Extrude(
                    boards,
                    [new(-half, 0), new(-half, eaves), new(0, ridge), new(half, eaves), new(half, 0)],
                    plot.South,
                    plot.North
                );
            var tiles = b.Dice.Pick([Palette.Slate, Palette.Terracotta, Palette.Charcoal.Shade(1.3f)]);
            foreach (var x in (float[])[-half - 0.4f, half + 0.4f])
            {
                // The roof falls 0.72 for each unit outwards, so an overhang of 0.4 ends 0.29
                // below the eaves and its underside runs on in line with the gable.
                Vector2[] slope = [new(0, ridge), new(x, eaves - 0.29f), new(x, eaves - 0.05f), new(0, ridge + 0.24f)];
                b.Mesh.Extrude(tiles, slope, plot.South - 0.2f, plot.North + 0.2f);
                b.Mesh.Extrude(Palette.White, slope, plot.North + 0.2f, plot.North + 0.4f);
            }
            // The roof has dropped only 0.86 at this X, so a chimney that starts 1.2 below the
            // ridge has its foot buried.
            b.Box(Palette.DarkBrick, new(1.2f, ridge - 1.2f, plot.Centre.Z - 1), new(0.7f, 1.9f, 0.7f));
            foreach (var (side, length) in plot.Sides)
            {
                using var face = b.At(side);
                b.Panel(Palette.Granite, 0, 0, length, 0.5f, 0.02f);
                foreach (var way in (float[])[-1, 1])
                {
                    b.Panel(Palette.White, way * (length / 2 - 0.12f), 0.5f, 0.24f, eaves - 0.5f, 0.03f);
                    // The bound leaves room for a window 1.35 high: eaves at 5.4 give rows at 0.95
                    // and 3.65, eaves at 2.7 only the first.
                    for (var y = 0.95f; y < eaves - 1.4f; y += Storey)
                        Window(way * length * 0.28f, y);
                }
            }
            Window(0, eaves + 0.75f);

            // Draws in whichever frame is open at the call: a wall's own inside the loop, the
            // building's for the attic.
            void Window(float x, float y)
            {
                b.Panel(Palette.White, x, y, 1.3f, 1.35f, 0.03f);
                b.Panel(b.Dice.Odds(0.6f) ? b.Pane : Palette.Glass, x, y + 0.14f, 1, 1.07f, 0.06f);
            }
        }
    }
}
