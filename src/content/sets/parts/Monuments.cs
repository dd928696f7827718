/*
 * Builds fountains, columns, porticoes, domes and statues on a SetBuilder, mostly from turned
 * profiles, whose pairs are a radius and a height. Each method except Column opens a frame at its
 * position and measures from there; Dome and Statue also scale that frame, so their numbers are
 * proportions or sizes at scale 1. Portico calls Column inside its own frame, and the heights of
 * its beam, cornice and pediment build on one another. The dusk value of the sky decides how
 * strongly water and dome metal glow and how an inscription is painted.
 */
namespace Torvane.Content;

/// <summary>Stonework for squares and public buildings.</summary>
public static class Monuments
{
    /// <summary>
    /// Shared by all the falling water. Its glow is fixed, unlike that of the standing water, which
    /// follows the dusk.
    /// </summary>
    private static readonly Paint Spray = new(Colour.Hex(0xD9F1F7), Gloss: 0.6f, Glow: 0.35f);

    extension(SetBuilder b)
    {
        /// <summary>A round basin with two bowls and falling water.</summary>
        public void Fountain(Vector3 middle, float radius)
        {
            using var _ = b.Mesh.At(middle);
            var (stone, water) = (Palette.Limestone, new Paint(Palette.Water, Gloss: 0.8f, Glow: b.Sky.Dusk * 0.6f));
            // The profile goes up the outside, 0.4 inwards over the rim and down the inside to
            // 0.25, so the basin is a wall with a hollow. The radius has to be well above 0.4.
            b.Turned(stone, default, 16, (radius, 0), (radius, 0.55f), (radius - 0.4f, 0.55f), (radius - 0.4f, 0.25f));
            // The water reaches 0.1 into the wall, which hides its edge.
            b.MarkRing(water, Vector3.Up * 0.36f, radius - 0.3f, sides: 16);
            b.Turned(stone, default, 8, (0.6f, 0.3f), (0.35f, 1.1f), (0.22f, 3.6f), (0, 3.9f));
            // Heights and radii of the lower and the upper bowl. At a radius of 3 the bowls are
            // 1.26 and 0.66 wide from the middle.
            foreach (var (y, bowl) in ((float, float)[])[(1.9f, radius * 0.42f), (3.1f, radius * 0.22f)])
            {
                b.Turned(stone, Vector3.Up * y, 12, (0.3f, -0.45f), (bowl, -0.08f), (bowl, 0));
                b.MarkRing(water, Vector3.Up * y, bowl - 0.14f, sides: 12);
                foreach (var lip in new Spot(0, 0).AtHeight(y).Ring(8, bowl))
                {
                    // Spots on a ring face its middle, so a negative Ahead goes outwards: the
                    // water leaves the lip, then steepens as it falls.
                    var crest = lip.Ahead(-0.3f).AtHeight(y - 0.3f);
                    b.Rod(Spray, lip, crest, 0.035f);
                    // The lower bowl spills to 0.4, just above the basin's water at 0.36, and the
                    // upper one to 1.9, the water level of the lower bowl. It lands 0.5 beyond the
                    // lip: at a radius of 3 the upper jets come down at 1.16, inside the lower
                    // bowl's 1.26.
                    b.Rod(Spray, crest, lip.Ahead(-0.5f).AtHeight(y < 2 ? 0.4f : 1.9f), 0.03f);
                }
            }
            b.Shine(Vector3.Up * 2.4f, radius + 5, Palette.PaleBlue);
        }

        // The height is that of the whole column with both slabs: the shaft runs through them, and
        // the upper slab ends exactly at the height, ready to carry a beam.
        public void Column(Vector3 foot, float height, Colour stone, float radius = 0.5f)
        {
            var slab = new Vector3(radius * 2.6f, 0.35f, radius * 2.6f);
            b.Block(stone, foot, slab);
            b.Post(stone, foot, radius, height, radius * 0.84f, sides: 10);
            b.Box(stone, foot + Vector3.Up * (height - 0.35f), slab);
        }

        /// <summary>Columns under an inscribed beam and a pediment, in front of a spot on a wall.</summary>
        public void Portico(
            Spot wall,
            int columns,
            float spacing,
            float height,
            string inscription,
            Colour stone,
            float depth = 4
        )
        {
            // The beam reaches one metre past the middle of each end column: four columns 3 apart
            // give 11. The inscription may fill width - 2, the distance between the end columns,
            // so there must be at least two columns.
            var width = (columns - 1) * spacing + 2;
            using var _ = b.At(wall);
            foreach (var foot in new Spot(0, depth - 0.9f).Row(columns, spacing))
            {
                b.Column(foot, height, stone, height * 0.055f);
                b.Shine(foot.Ahead(1.8f).AtHeight(1), 7);
            }
            b.Block(stone, new(0, height, depth / 2), new(width, 1.6f, depth));
            b.Box(stone, new(0, height + 1.6f, depth / 2 + 0.15f), new(width + 0.8f, 0.3f, depth + 0.5f));
            // After dusk the letters take the paint of the window panes instead of charcoal. They
            // stand 0.03 in front of the beam.
            b.Write(
                b.Sky.Dusk > 0.5f ? b.Pane : Palette.Charcoal,
                inscription,
                new(0, height + 0.8f, depth + 0.03f),
                0.85f,
                width - 2
            );

            // The eaves rest on the beam of 1.6 and the cornice of 0.3. The gable rises by 17% of
            // the width, so 1.87 for a width of 11.
            var (eaves, apex) = (height + 1.9f, height + 1.9f + width * 0.17f);
            using (b.Solid())
                b.Mesh.Extrude(
                    stone,
                    [new(-width / 2 - 0.4f, eaves), new(width / 2 + 0.4f, eaves), new(0, apex)],
                    -3,
                    depth + 0.3f
                );
            // The front of the pediment is at depth + 0.3. The recessed-looking triangle is 0.03
            // ahead of it and the disc another 0.03, so that no two lie in one plane and flicker.
            // The insets leave an upright triangle only where the width is above about 4.4.
            var z = depth + 0.33f;
            b.Mesh.Face(
                stone.Shade(0.8f),
                new(1.8f - width / 2, eaves + 0.25f, z),
                new(width / 2 - 1.8f, eaves + 0.25f, z),
                new(0, apex - 0.5f, z)
            );
            b.Disc(Palette.Brass, new(0, eaves + width * 0.07f, z + 0.03f), width * 0.04f);
        }

        /// <summary>A windowed drum under a dome and a lantern.</summary>
        public void Dome(Vector3 foot, float radius, Colour stone, Colour cap)
        {
            // The frame is scaled by the radius, so each number below is a multiple of it, the
            // thickness of the panels too.
            using var _ = b.Mesh.At(foot, scale: new(radius));
            b.Turned(stone, default, 16, (1.05f, 0), (1.05f, 0.8f), (1.14f, 0.8f), (1.14f, 0.9f));
            // Ring spots face inwards, so each is turned by 180 degrees to put its window on the
            // outside. A drum of 16 sides and radius 1.05 has its flats about 1.03 from the axis,
            // so 1.035 just clears them.
            foreach (var side in new Spot(0, 0).Ring(16, 1.035f))
            {
                using var face = b.At(side.Turned(180));
                b.Panel(b.Pane, 0, 0.2f, 0.17f, 0.45f, 0.005f);
            }
            var metal = new Paint(cap, Gloss: 0.35f, Glow: b.Sky.Dusk * 0.3f);
            b.Turned(
                metal,
                Vector3.Up * 0.9f,
                16,
                (1, 0),
                (0.95f, 0.35f),
                (0.78f, 0.68f),
                (0.5f, 0.93f),
                (0.18f, 1.05f)
            );
            // The dome ends at 1.95 with a radius of 0.18; the lantern starts at 1.9, slightly
            // narrower, so its foot is hidden and no gap shows.
            b.Post(stone, Vector3.Up * 1.9f, 0.17f, 0.38f, sides: 8);
            b.Post(Palette.Brass, Vector3.Up * 2.28f, 0.21f, 0.42f, 0, sides: 8);
        }

        /// <summary>A bronze figure with one arm raised, on a plinth.</summary>
        public void Statue(Spot foot, float scale = 1)
        {
            using var _ = b.Mesh.At(foot, foot.Rotation, new(scale));
            var bronze = new Paint(Palette.Verdigris.Shade(0.8f), Gloss: 0.3f);
            b.Block(Palette.Granite, default, new(2.2f, 0.4f, 2.2f));
            b.Block(Palette.Limestone, Vector3.Up * 0.4f, new(1.4f, 1.8f, 1.4f));
            b.Box(Palette.Limestone, Vector3.Up * 2.2f, new(1.7f, 0.2f, 1.7f));
            // The plinth adds up to 2.4 (0.4 + 1.8 + 0.2), where the robe begins. The head and
            // arms are given from the ground, so a change to the plinth must move them as well.
            b.Turned(bronze, Vector3.Up * 2.4f, 7, (0.5f, 0), (0.3f, 1.3f), (0.42f, 1.9f), (0.1f, 2.1f));
            b.Mesh.Ball(bronze, new(0, 4.7f, 0), new(0.2f, 0.25f, 0.21f), 6);
            b.Mesh.Tube(bronze, new(0.36f, 4.25f, 0), new(0.8f, 5.2f, 0.3f), 0.12f, 0.07f, sides: 5);
            b.Mesh.Tube(bronze, new(-0.38f, 4.25f, 0), new(-0.5f, 3.3f, 0.15f), 0.12f, 0.08f, sides: 5);
        }
    }
}
