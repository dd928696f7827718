/*
 * Draws mud-brick houses, towers and fort blocks, and the goods and animals among them, as methods
 * added to SetBuilder. Most methods move the origin to the given spot, draw in local coordinates,
 * and give the origin back when the using ends. MudHouse and MudTower are put together from
 * MudRoom, Rampart and Arch, and the walls take the paint of their windows and slits from Opening.
 * Many sizes and choices come from the builder's dice, so adding or moving a roll changes the
 * rolls that follow.
 */
namespace Torvane.Content;

/// <summary>The mud-brick buildings of the desert, and what stands between them.</summary>
public static class Adobe
{
    public static readonly Colour Glaze = Colour.Hex(0x2AA5A8);
    private static readonly Colour Shadowed = Colour.Hex(0x54382A);

    extension(SetBuilder b)
    {
        /// <summary>A house with a roof terrace, behind the spot. A tall one has a second room or a dome on top.</summary>
        public void MudHouse(Spot door, Colour plaster, Colour dye, bool isTall)
        {
            using var _ = b.At(door);
            var (width, height) = (b.Dice.Range(6, 8.4f), b.Dice.Range(2.9f, 3.4f));
            b.MudRoom(new(-width / 2, -6.5f, width / 2, 0), 0, height, plaster);
            b.Arch(Palette.Cream, 0, 0, 1.6f, 2.4f, 0.06f);
            b.Arch(dye.Shade(0.8f), 0, 0, 1.2f, 2.2f, 0.09f);
            if (b.Dice.Odds(0.5f))
                b.Awning(new Spot(0, 0).AtHeight(2.8f), 3.6f, dye, 1.6f);
            // The roof gets one of three tops: a low house has a rug, while a tall one has a dome
            // in 35% of cases and otherwise a second room over part of the roof, which leaves the
            // rest as a terrace.
            if (!isTall)
                b.Rug(new Spot(b.Dice.Range(-1, 1), -3, b.Dice.Range(0, 180)).AtHeight(height), dye);
            else if (b.Dice.Odds(0.35f))
                b.Mesh.Ball(
                    b.Dice.Odds(0.4f) ? Glaze : Palette.White,
                    new(0, height, -3.2f),
                    new(2.4f, 2.6f, 2.4f),
                    10
                );
            else
                b.MudRoom(new(0.1f - width / 2, -6.4f, 0.8f, -2.2f), height, height + 2.8f, plaster.Shade(1.05f));
            b.Shine(new(0, 2, 2), 6);
        }

        /// <summary>A block of a fort, with battlements and slits.</summary>
        public void Rampart(Plot plot, float height, Colour plaster)
        {
            b.Block(plaster, plot, 0, height);
            foreach (var (side, length) in plot.Sides)
            {
                // In this frame x runs along the wall and z points out of it, so the small z
                // offsets keep the bands in front of the block. Merlons and slits are counted by
                // whole steps: a wall of 6.4 gets three merlons and two slits. Merlons are 0.5
                // deep and set back 0.25, which makes them flush with the face.
                using var face = b.At(side);
                b.Panel(plaster.Shade(0.82f), 0, 0, length, 1.6f, 0.03f, plaster);
                b.Panel(Palette.Cream, 0, height - 1.3f, length, 0.4f, 0.04f);
                foreach (var merlon in new Spot(0, -0.25f).AtHeight(height).Row((int)(length / 1.7f), 1.7f))
                    b.Box(plaster, merlon, new(0.9f, 0.8f, 0.5f));
                foreach (var slit in new Spot(0, 0).Row((int)(length / 2.6f), 2.6f))
                    b.Arch(b.Opening, slit.Position.X, height - 3.8f, 0.6f, 1.6f, 0.04f);
            }
        }

        // Everything is measured from the height of the perch's edge. With the edge at 15, the
        // wide base ends at 7.5, the shaft at 13.9, and the room behind goes from there to 17.6.
        // The breastwork in front ends at 14.7, which is 0.3 below the edge.
        public void MudTower(Perch perch, Colour plaster)
        {
            using var _ = b.Under(perch, Palette.Wood, 3.4f);
            var top = perch.Edge.Position.Y;
            b.Rampart(Plot.Around(default, 6.4f, 6.4f), top * 0.5f, plaster);
            b.Rampart(Plot.Around(default, 5.2f, 5.2f), top - 1.1f, plaster.Shade(1.05f));
            b.MudRoom(new(-1.9f, -2.3f, 1.9f, 0.4f), top - 1.1f, top + 2.6f, plaster);
            b.Box(plaster, new(0, top - 1.1f, 1.3f), new(3.6f, 0.8f, 1.8f));
            b.Mesh.Ball(Glaze, new(0, top + 2.7f, -0.95f), new(1.3f, 1.7f, 1.1f));
        }

        /// <summary>A round-headed opening on the wall at the present origin.</summary>
        public void Arch(Paint paint, float x, float y, float width, float height, float z)
        {
            // The half disc adds width / 2 on top, so the panel stops that much lower: an arch 4.8
            // wide and 7.4 high has a panel of 5 and a disc of radius 2.4.
            b.Panel(paint, x, y, width, height - width / 2, z);
            b.Disc(paint, new(x, y + height - width / 2, z), width / 2, 8, half: true);
        }

        public void Rug(Spot middle, Colour dye)
        {
            using var _ = b.At(middle);
            // Each layer is smaller and lies 0.02 above the last, so that no two share a plane and
            // flicker.
            b.Mark(dye, Plot.Around(default, 3, 2), 0.02f);
            b.Mark(Palette.Cream, Plot.Around(default, 2.5f, 1.5f), 0.04f);
            b.Mark(dye.Shade(0.7f), Plot.Around(default, 2.2f, 1.2f), 0.06f);
            b.MarkRing(Palette.Yellow, Vector3.Up * 0.08f, 0.5f, sides: 4);
        }

        public void Jars(Spot middle)
        {
            foreach (var jar in middle.Ring(3, 0.45f))
            {
                using (b.Mesh.At(jar, scale: new(b.Dice.Range(0.7f, 1.15f))))
                    b.Turned(Palette.Terracotta, default, 6, (0.18f, 0), (0.38f, 0.5f), (0.14f, 0.85f), (0.22f, 1));
            }
        }

        public void Well(Vector3 middle)
        {
            using var _ = b.Mesh.At(middle);
            b.Turned(Palette.Sandstone, default, 8, (2.4f, 0), (2.4f, 0.2f), (1.5f, 0.2f), (1.5f, 0.9f));
            b.MarkRing(new Paint(Glaze.Shade(0.7f), Gloss: 0.8f), Vector3.Up * 0.9f, 1.1f, sides: 8);
            foreach (var x in (float[])[-1.25f, 1.25f])
                b.Rod(Palette.Bark, new(x, 0.9f, 0), new(x, 2.8f, 0), 0.1f);
            b.Rod(Palette.Bark, new(-1.5f, 2.6f, 0), new(1.5f, 2.6f, 0), 0.1f);
            b.Rod(Palette.Cream, new(0, 2.6f, 0), new(0, 1.8f, 0));
            // The bucket's top is at 1.8, where the rope ends.
            b.Mesh.Tube(Palette.Brown, Vector3.Up * 1.45f, Vector3.Up * 1.8f, 0.15f, 0.22f, sides: 6);
        }

        public void Camel(Spot feet, Colour blanket)
        {
            using var _ = b.At(feet);
            var hide = Palette.Tan.Shade(b.Dice.Range(0.85f, 1));
            using (b.Solid())
                b.Mesh.Ball(hide, new(0, 1.55f, 0), new(0.48f, 0.5f, 1.1f));
            b.Mesh.Ball(blanket, new(0, 1.85f, -0.05f), new(0.54f, 0.55f, 0.55f), 6);
            b.Mesh.Pipe(hide, 0.16f, new(0, 1.6f, 0.9f), new(0, 1.55f, 1.5f), new(0, 2.3f, 1.75f));
            b.Mesh.Ball(hide, new(0, 2.35f, 1.95f), new(0.15f, 0.16f, 0.36f), 6);
            foreach (var hoof in Plot.Around(default, 0.5f, 1.4f).Corners(0))
                b.Mesh.Tube(hide.Shade(0.9f), hoof, hoof * 0.9f + Vector3.Up * 1.4f, 0.06f, 0.14f, sides: 4);
        }

        // Rolls at each read, so windows and slits are decided one by one and about 60% are lit at
        // dusk. The dice stand before the test of the sky, so a read costs a roll by day too; in
        // the other order, the later rolls would differ between day and dusk.
        private Paint Opening => b.Dice.Odds(0.6f) && b.Sky.Dusk > 0 ? b.Pane : Shadowed;

        private void MudRoom(Plot plot, float bottom, float top, Colour plaster)
        {
            b.Block(plaster, plot, bottom, top);
            foreach (var (side, length) in plot.Sides)
            {
                using var face = b.At(side);
                // The coping is 0.3 deep and set back 0.15, so it ends flush with the wall; the
                // 0.01 off its length keeps its ends clear of the neighbouring face.
                b.Box(plaster.Shade(1.08f), new(0, top, -0.15f), new(length - 0.01f, 0.35f, 0.3f));
                foreach (var beam in new Spot(0, 0).AtHeight(top - 0.35f).Row((int)(length / 1.5f), 1.3f))
                {
                    using (b.Trimming())
                        b.Rod(Palette.Bark, beam, beam.Ahead(0.45f), 0.08f);
                }
                // A wall longer than 5 gets two windows, spaced by its length: 3.6 apart on a
                // front of 6, which leaves room for the door.
                foreach (var window in new Spot(0, 0).Row(length > 5 ? 2 : 1, length * 0.6f))
                    b.Panel(b.Opening, window.Position.X, top - 1.8f, 0.7f, 0.9f, 0.04f);
            }
        }
    }
}
