using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>What holds a perch up where there is no roof.</summary>
public static class Vantages
{
    extension(SetBuilder b)
    {
        /// <summary>A deck at the head of a lattice mast, which stands on the ground or on a floor so high.</summary>
        public void Mast(Perch perch, Colour colour, float foot = 0)
        {
            var head = perch.Edge.Ahead(-1.5f);
            b.Deck(perch, colour);
            b.Truss(colour, head.AtHeight(foot), head.Position + Vector3.Down * 0.3f, 2.6f);
            b.Block(Concrete, head.AtHeight(foot), new(3.6f, 0.6f, 3.6f));
        }

        /// <summary>A flat-topped rock, with a few sandbags to rest a rifle on.</summary>
        public void Crag(Perch perch, Colour stone, Colour? ground = null)
        {
            b.Butte(perch.Edge.Ahead(-3.2f).AtHeight(0), 3.9f, perch.Edge.Position.Y, stone, ground);
            b.Sandbags(perch.Edge.Step(-1.5f, -0.1f), perch.Edge.Step(1.5f, -0.1f));
        }

        /// <summary>A rock in layers, which widens downward from a level top of some radius.</summary>
        public void Butte(Spot foot, float radius, float height, Colour stone, Colour? ground = null)
        {
            ReadOnlySpan<float> levels = [0, 0.3f, 0.42f, 0.68f, 0.78f, 1];
            ReadOnlySpan<float> spreads = [0.62f, 0.24f, 0.2f, 0.1f, 0.04f, 0];
            var outline = new Spot(0, 0).Ring(9, 1).Select(spot => spot.Position * b.Dice.Range(1, 1.16f)).ToArray();
            var rings = new Vector3[levels.Length][];
            for (var i = 0; i < rings.Length; i++)
            {
                var (reach, y) = (radius + height * spreads[i], height * levels[i]);
                rings[i] = Array.ConvertAll(outline, spoke => spoke * reach + Vector3.Up * y);
            }

            using var _ = b.At(foot);
            for (var i = 1; i < rings.Length; i++)
            {
                using (b.Solid())
                    b.Mesh.Loft(
                        stone.Mix(
                            ground ?? Sand,
                            i == 1 ? 0.5f
                                : i % 2 == 0 ? 0.3f
                                : 0
                        ),
                        [rings[i - 1], rings[i]]
                    );
            }
        }
    }
}
