/*
 * Hangs ledges, balconies, bay windows, fire escapes and ladders on walls, and lays the deck for
 * perches. Each method moves the origin to its wall or edge, then builds outwards along Z from
 * there. Balcony and OpenWindow take the spot where someone stands, 0.8 out, so they register the
 * floor in the set's own frame before they step back to the wall. Surround supplies the railings
 * for the balconies and the fire escape.
 */
namespace Torvane.Content;

/// <summary>What hangs on a wall above the street.</summary>
public static class Balconies
{
    extension(SetBuilder b)
    {
        /// <summary>A shallow railed ledge with flowers, under a window.</summary>
        public void Balconette(Spot wall)
        {
            using var fine = b.Trimming();

            using var _ = b.At(wall);
            // Starts its own thickness below the spot, so the top of the ledge is level with it.
            b.Ledge(Palette.Limestone, 0, -0.14f, 1.9f, 0.14f, 0.55f);
            Surround(b, 1.8f, 0.5f, 0.8f, spacing: 0.45f);
            b.Box(
                b.Dice.Odds(0.5f) ? Palette.Leaf : Palette.Red.Mix(Palette.Pink, 0.4f),
                new(0, 0.62f, 0.6f),
                new(1.2f, 0.24f, 0.22f)
            );
        }

        /// <summary>A balcony for someone to stand on at the spot, which is 0.8 m out from the wall.</summary>
        public void Balcony(Spot stand, float width = 3.4f)
        {
            // Must come before the scope below, since the plot is given in the coordinates the
            // spot came in. It reaches from the wall to 1.6 out, with the stand in the middle.
            b.Floor(Plot.Behind(stand.Ahead(0.8f), width, 1.6f), stand.Position.Y);
            using var _ = b.At(stand.Ahead(-0.8f));
            b.Block(Palette.Limestone, new(0, -0.2f, 0.8f), new(width, 0.2f, 1.6f));
            Surround(b, width - 0.1f, 1.55f, 0.9f, spacing: 0.4f);
            b.Ledge(Palette.Limestone, 0, 0, width, 2.85f, 0.16f);
            b.Ledge(Palette.Limestone, 0, 2.85f, width + 0.3f, 0.18f, 0.34f);
            // As many whole leaves as fit: the usual width of 3.4 takes three, and less than 0.95
            // takes none.
            foreach (var leaf in new Spot(0, 0).Row((int)(width / 0.95f), 0.95f))
            {
                // Glass at 0.19 stands proud of the frame's 0.16, or the frame would hide it.
                b.Panel(b.Pane.Shade(0.8f), leaf.Position.X, 0.3f, 0.8f, 1.75f, 0.19f, b.Pane);
                b.Panel(b.Pane, leaf.Position.X, 2.15f, 0.8f, 0.5f, 0.19f);
            }
            b.Shine(new(0, 2, 1), 4);
        }

        /// <summary>An open bay window with someone's place behind its sill. The spot is 0.8 m out from the wall.</summary>
        public void OpenWindow(Spot stand, Colour wall)
        {
            const float width = 3;
            b.Floor(Plot.Behind(stand.Ahead(0.8f), width, 1.6f), stand.Position.Y);
            using var _ = b.At(stand.Ahead(-0.8f));
            // Widens upwards from a small foot on the wall to the full bay, so the floor seems to
            // rest on a bracket.
            b.Taper(wall.Shade(0.8f), new(-1, 0, 1, 0.2f), -0.8f, new(-width / 2, 0, width / 2, 1.6f), 0);
            b.Block(wall, new(0, 0, 1.54f), new(width, 0.75f, 0.12f));
            b.Box(Palette.Limestone, new(0, 0.75f, 1.55f), new(width + 0.1f, 0.06f, 0.24f));
            b.Block(Palette.Limestone, new(0, 2.6f, 0.85f), new(width + 0.2f, 0.2f, 1.7f));
            b.Panel(b.Lit(Palette.Brown), 0, 0, width, 2.6f, 0.17f, b.Lit(Palette.Ochre.Shade(0.7f)));
            // Half the post's thickness is taken off, so its outer face is flush with the bay's
            // end. The same X, drawn in by 0.85, places the curtain.
            foreach (var x in (float[])[0.06f - width / 2, width / 2 - 0.06f])
            {
                b.Block(wall, new(x, 0, 0.74f), new(0.12f, 0.75f, 1.48f));
                b.Box(Palette.Limestone, new(x, 0.8f, 1.54f), new(0.12f, 1.8f, 0.12f));
                b.Panel(Palette.Maroon, x * 0.85f, 0.2f, 0.5f, 2.4f, 0.2f);
            }
        }

        /// <summary>Iron landings and stairs up a wall, from the first floor to the top.</summary>
        public void FireEscape(Spot foot, int storeys)
        {
            using var _ = b.At(foot);
            // Landings start at storey 1, so a building of one storey or none gets nothing.
            for (var storey = 1; storey < storeys; storey++)
            {
                using var landing = b.Mesh.At(Vector3.Up * (Building.Level(storey) + 0.3f));
                b.Block(Palette.Iron, new(0, -0.08f, 0.55f), new(4.6f, 0.08f, 1.1f));
                using (b.Trimming())
                    Surround(b, 4.6f, 1.1f, 0.95f, spacing: 0.9f);
                // No flight leaves the top landing.
                if (storey == storeys - 1)
                    break;

                // Climbs one storey within this landing's scope, so its head meets the next
                // landing. The stair hugs the outer rail and is 0.6 wide towards the wall.
                var (low, high) = (new Vector3(-1.6f, 0, 0.95f), new Vector3(1.4f, Building.Storey, 0.95f));
                var across = Vector3.Forward * 0.6f;
                b.Sheet(Palette.Iron, low, high, high - across, low - across);
                b.Rod(Palette.Iron, low, high, 0.07f);
                b.Rod(Palette.Iron, low + Vector3.Up * 0.9f, high + Vector3.Up * 0.9f);
            }
        }

        /// <summary>Rungs up the wall behind the spot.</summary>
        public void Ladder(Spot foot, float height)
        {
            using var _ = b.At(foot);
            b.Rod(Palette.Rust, new(-0.28f, 0, 0.18f), new(-0.28f, height, 0.18f), 0.035f);
            b.Rod(Palette.Rust, new(0.28f, 0, 0.18f), new(0.28f, height, 0.18f), 0.035f);
            // Rungs are as wide as the gap between the rails, 0.56, and at the same distance from
            // the wall.
            for (var y = 0.3f; y < height; y += 0.4f)
                b.Panel(Palette.Rust, 0, y, 0.56f, 0.05f, 0.18f);
        }

        /// <summary>The floor and low parapet of a perch that no flat roof provides.</summary>
        public void Deck(Perch perch, Colour colour)
        {
            // The extra 0.4 is the two side parapets of 0.2, which leaves the perch its full width
            // inside them.
            const float width = Perch.Width + 0.4f;
            using var _ = b.At(perch.Edge);
            // The slab's top is level with the edge and its body hangs 0.3 below. Towers built
            // under a perch count on that thickness.
            b.Block(colour.Shade(0.85f), new(0, -0.3f, -1.5f), new(width, 0.3f, 3));
            b.Block(colour, new(0, 0, -0.1f), new(width, Building.Parapet, 0.2f));
            // Begins behind the front parapet, so the two meet at the corner without overlapping.
            // The back stays open.
            b.Block(colour, new(0.1f - width / 2, 0, -1.6f), new(0.2f, Building.Parapet, 2.8f));
            b.Block(colour, new(width / 2 - 0.1f, 0, -1.6f), new(0.2f, Building.Parapet, 2.8f));
        }
    }

    /// <summary>
    /// Works in the caller's frame, with the wall at Z 0. Joining four corners by three runs leaves
    /// one side without bars, so the order of Corners decides which; it has to be the one along the
    /// wall.
    /// </summary>
    private static void Surround(SetBuilder b, float width, float depth, float height, float spacing)
    {
        var corners = new Plot(-width / 2, 0, width / 2, depth).Corners(0);
        for (var i = 0; i < 3; i++)
            b.Bars(Palette.Iron, corners[i], corners[i + 1], height, spacing);
    }
}
