/*
 * Draws fire bowls, huts, hangars and fuel tanks, as methods added to SetBuilder. The three larger
 * ones move the origin to the given spot and build towards negative z, so the spot marks the
 * front. Hangar also reserves its own ground in the plan, and gets the curve of its shell and ribs
 * from Vault.
 */
namespace Torvane.Content;

/// <summary>What people set up far from a town. Whatever has a door stands behind the spot and opens on it.</summary>
public static class Camps
{
    extension(SetBuilder b)
    {
        /// <summary>An iron bowl of fire.</summary>
        public void Brazier(Vector3 foot)
        {
            b.Turned(Palette.Iron, foot, 6, (0.35f, 0), (0.1f, 0.3f), (0.1f, 0.7f), (0.5f, 1));
            b.Mesh.Tube(
                new Paint(Palette.Orange, Glow: 1),
                foot + Vector3.Up,
                foot + Vector3.Up * 1.6f,
                0.38f,
                0,
                sides: 5
            );
            // The inner flame starts at the rim like the outer one but rises to 1.85 instead of
            // 1.6, so its tip shows above it.
            b.Mesh.Tube(
                new Paint(Palette.Yellow, Glow: 1),
                foot + Vector3.Up,
                foot + new Vector3(0.1f, 1.85f, 0),
                0.24f,
                0,
                sides: 4
            );
            b.Shine(foot + Vector3.Up * 3.5f, 14, Colour.Hex(0xFFC880));
        }

        /// <summary>A flat-roofed prefabricated hut with a row of windows and its name over the door.</summary>
        public void FlatHut(Spot door, float width, Colour colour, string name, float stilts = 0.9f)
        {
            const float depth = 5;
            using var _ = b.At(door);
            var middle = new Vector3(0, stilts, -depth / 2);
            // Flat drops the height, so this volume starts at the ground and fills the space
            // between the stilts as well as the hut.
            b.Hull(middle.Flat, new(width, stilts + 3, depth));
            b.Mesh.BevelledBox(colour, middle + Vector3.Up * 1.5f, new(width, 3, depth), 0.3f);
            b.Mesh.BevelledBox(Arctic.Snow, middle + Vector3.Up * 3.05f, new(width - 0.3f, 0.4f, depth - 0.3f), 0.18f);
            b.Box(Palette.Steel, middle + new Vector3(width / 4, 3.2f, -0.8f), new(0.9f, 0.6f, 0.9f));
            foreach (var leg in Plot.Around(middle, width - 1.4f, depth - 1.2f).Corners(0))
                b.Box(Palette.Iron, leg, new(0.35f, stilts + 0.1f, 0.35f));
            b.Box(Palette.Steel, new(0, 0, 0.5f), new(1.8f, stilts + 0.05f, 1));
            b.Box(Palette.Steel, new(0, 0, 1.3f), new(1.8f, stilts / 2 + 0.05f, 0.6f));
            b.Panel(Palette.Gunmetal, 0, stilts + 0.1f, 1.1f, 1.9f, 0.04f);
            b.Write(Palette.Black, name, new(0, stilts + 2.38f, 0.05f), 0.45f);
            // The second wall is turned by 180 degrees so that its windows face outwards at the
            // back.
            foreach (var wall in (Spot[])[new(0, 0), new(0, -depth, 180)])
            {
                using var face = b.At(wall.AtHeight(stilts));
                foreach (var window in new Spot(0, 0).Row(4, width / 4.4f))
                {
                    b.Panel(Palette.White, window.Position.X, 1, 1.3f, 1, 0.03f);
                    b.Panel(b.Pane, window.Position.X, 1.1f, 1.1f, 0.8f, 0.06f);
                }
            }
            b.Shine(new(0, 3, 2.5f), 9);
        }

        /// <summary>A ribbed half-round shed, its doors ajar. The spot is in the set's own space.</summary>
        public void Hangar(Spot door, float radius, float length, Colour colour, string name)
        {
            // Comes before the origin moves, as the plan takes the door's place in the set. The
            // plot leaves 2 clear on each side of the shed.
            b.Plan.KeepOpen(Plot.Around(door.Ahead(-length / 2), 2 * radius + 4, length + 4));
            using var _ = b.At(door);
            using (b.Solid())
                b.Mesh.Extrude(colour, Vault(radius), -length, 0);
            // The extra 0.1 allows for rounding in the sum, so that the sixth rib, at the far end,
            // is not lost.
            for (var z = 0f; z < length + 0.1f; z += length / 5)
                b.Mesh.Loft(colour.Shade(0.8f), [Rib(-z - 0.2f), Rib(-z + 0.2f)], capped: false);

            // Only x and y are scaled, so widths and heights below are fractions of the radius
            // while the z offsets stay as written. The ribs are drawn before this, since their
            // points already include the radius.
            using var front = b.Mesh.At(default, scale: new(radius, radius, 1));
            b.Disc(Palette.Limestone, Vector3.Forward * 0.04f, 0.95f, 16, half: true);
            b.Panel(b.Sky.Dusk > 0 ? b.Pane : Palette.Iron, 0, 0, 0.6f, 0.48f, 0.08f);
            foreach (var x in (float[])[-0.62f, -0.4f, 0.4f, 0.62f])
            {
                // The inner leaves start about 0.3 from the middle, so the panel behind shows
                // between them as the open gap.
                b.Panel(colour.Shade(0.85f), x, 0, 0.21f, 0.48f, 0.12f);
                b.Panel(b.Pane, x, 0.3f, 0.15f, 0.09f, 0.16f);
            }
            b.Write(Palette.Maroon, name, new(0, 0.64f, 0.1f), 0.22f, 1.15f);
            b.Shine(new(0, 0.4f, 3), radius * 1.5f);

            Vector3[] Rib(float z) => Array.ConvertAll(Vault(radius + 0.12f), point => new Vector3(point, z));
        }

        /// <summary>A tank that lies on cradles, behind the spot.</summary>
        public void FuelTank(Spot end, Colour colour)
        {
            using var _ = b.At(end);
            using (b.Solid())
                b.Mesh.Turned(
                    new Paint(colour, Gloss: 0.3f),
                    Vector3.Up * 1.8f,
                    -Vector3.Forward,
                    "0,0 0.2,0.9 0.7,1.4 6.3,1.4 6.8,0.9 7,0",
                    10
                );
            foreach (var z in (float[])[-1.6f, -5.4f])
            {
                b.Box(Palette.Concrete, new(0, 0, z), new(2.4f, 0.9f, 0.5f));
                // A band of 1.48 round a tank of 1.4 stands 0.08 out of its skin.
                b.Mesh.Tube(Palette.Gunmetal, new(0, 1.8f, z - 0.1f), new(0, 1.8f, z + 0.1f), 1.48f, sides: 10);
            }
            b.Box(Palette.Gunmetal, new(0, 3.1f, -3.5f), new(0.7f, 0.35f, 0.7f));
        }
    }

    /// <summary>
    /// Nine points in steps of 22.5 degrees make a half circle from (radius, 0) over (0, radius) to
    /// (-radius, 0). Shell and ribs both use it, so their corners line up at different radii.
    /// </summary>
    private static Vector2[] Vault(float radius) =>
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)) * radius)];
}
