/*
 * Adds freight and transport models to SetBuilder as extension methods, built from simple shapes
 * in a local frame at the given spot. Larger models reuse the smaller ones: Ship stacks its cargo
 * with Containers, Forklift and Wagon stand on Wheel, and Containers falls back on PlainContainer
 * for piles that aren't close. Colours, names and small shifts come from the builder's dice, so
 * the order of the draws affects what follows. Many sizes are tied to ContainerHeight or to a
 * local deck height, and parts that rest on each other have to be changed together.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>What carries and holds goods: containers, cranes, wagons and a ship.</summary>
public static class Freight
{
    /// <summary>
    /// Also the step from tier to tier in Containers.
    /// </summary>
    public const float ContainerHeight = 2.6f;

    private static readonly Colour[] Liveries = [Rust, Teal, Denim, Orange, Maroon, Steel, Mustard, Blue, Forest, Red];
    private static readonly string[] Lines = ["NORDA", "KESTREL", "OCEANA", "TALLIS"];

    extension(SetBuilder b)
    {
        /// <summary>Containers end to end, centred on the spot, each pile as high as its digit.</summary>
        public void Containers(Spot middle, string heights)
        {
            // Each character is paired with one place in the row, so "2312" makes four piles.
            // Places are 6.3 m apart for boxes of 6 m, which leaves a gap even after the random
            // shift of 0.08.
            foreach (var (foot, digit) in middle.Row(heights.Length, 6.3f).Zip(heights))
            {
                // Subtracting the character '0' turns a digit into its number: '3' gives three
                // tiers, and '0' leaves the place empty.
                for (var tier = 0; tier < digit - '0'; tier++)
                {
                    var at = foot.Step(b.Dice.Range(-0.08f, 0.08f), 0)
                        .AtHeight(foot.Position.Y + tier * ContainerHeight);
                    var colour = b.Dice.Pick(Liveries).Shade(b.Dice.Range(0.9f, 1.08f));
                    // Close containers are drawn in detail and about one in five carries a name.
                    // That takes further draws from the dice, which plain ones don't, so moving a
                    // pile over the limit changes the look of those after it.
                    if (Facade.IsClose(at))
                        b.Container(at, colour, b.Dice.Odds(0.22f) ? b.Dice.Pick(Lines) : null);
                    else
                        PlainContainer(b, at, colour);
                }
            }
        }

        /// <summary>A tank in a container's frame, with warnings on the side that the spot faces.</summary>
        public void ChemicalTank(Spot foot, Colour colour, string warning)
        {
            using var _ = b.At(foot);
            b.Hull(default, new(6, ContainerHeight, 2.4f));
            b.Mesh.Tube(new Paint(colour, 0.5f), new(-2.8f, 1.3f, 0), new(2.8f, 1.3f, 0), 1.15f, sides: 12);
            var corners = Plot.Around(default, 5.9f, 2.3f).Corners(0.08f);
            var up = Vector3.Up * (ContainerHeight - 0.14f);
            // Walks the four corners with i one behind j, so each turn draws an upright and the
            // lower and upper rails of one side.
            for (var (i, j) = (3, 0); j < 4; i = j++)
            {
                b.Rod(Navy, corners[i], corners[i] + up, 0.1f);
                b.Rod(Navy, corners[i], corners[j], 0.08f);
                b.Rod(Navy, corners[i] + up, corners[j] + up, 0.08f);
            }
            // The tank's side is at 1.15, so the plate and the diamond lie just in front of it and
            // the lettering in front of those.
            b.Panel(Iron, 0.6f, 0.95f, 3.1f, 0.7f, 1.17f);
            b.Write(Yellow, warning, new(0.6f, 1.3f, 1.2f), 0.45f, 2.8f);
            b.Disc(Orange, new(-1.9f, 1.3f, 1.17f), 0.6f, 4);
            b.Write(Iron, "!", new(-1.9f, 1.3f, 1.2f), 0.55f);
        }

        /// <summary>A quayside crane whose boom reaches the way the spot faces.</summary>
        public void Gantry(Spot foot, Colour colour)
        {
            const float deck = 25;
            using var _ = b.At(foot);
            foreach (var leg in Plot.Around(default, 13, 9).Corners(0))
            {
                b.Block(colour, leg, new(0.9f, deck, 0.9f));
                b.Block(Yellow, leg, new(3, 1.1f, 1.1f));
            }
            foreach (var x in (float[])[-6.5f, 6.5f])
            {
                b.Box(colour, new(x, 12, 0), new(0.7f, 0.8f, 9));
                b.Box(colour, new(x, deck - 1, 0), new(0.8f, 1, 9));
                // One diagonal brace on each side, then a sloping strut up to the peak at deck +
                // 12, from which the stays below hold the boom.
                b.Rod(colour, new(x, 12.5f, -4.5f), new(x, deck - 1, 4.5f), 0.3f);
                b.Rod(colour, new(x, deck, 4.5f), new(0, deck + 12, 3), 0.35f);
            }
            foreach (var z in (float[])[-4.5f, 4.5f])
            {
                b.Box(colour, new(0, 12, z), new(13, 1, 0.7f));
                b.Box(colour, new(0, deck - 1.2f, z), new(13, 1.2f, 0.8f));
            }
            b.Truss(White, new(0, deck + 1, -15), new(0, deck + 1, 32), 2.2f);
            b.Box(White, new(0, deck, -9), new(5, 3.4f, 7));
            foreach (var z in (float[])[-14, 18, 31])
                b.Rod(Iron, new(0, deck + 12, 3), new(0, deck + 2, z), 0.1f);
            // The load hangs by matching heights: the ropes end at 19, the top of the 0.4 m
            // spreader at 18.6, and the container at 16 is 2.6 m high and so just touches it. Move
            // them together.
            foreach (var x in (float[])[-2.5f, 2.5f])
                b.Rod(Iron, new(x * 0.3f, deck, 0), new(x, 19, 0), 0.05f);
            b.Box(Yellow, new(0, 18.6f, 0), new(6, 0.4f, 2));
            b.Container(new Spot(0, 0, 180).AtHeight(16), b.Dice.Pick(Liveries), b.Dice.Pick(Lines));
            b.Box(b.Lit(White), new(0, 11.7f, -4.5f), new(3, 0.3f, 0.5f));
            b.Shine(new(0, 7, -3), 20, White);
        }

        /// <summary>A laden freighter, 104 m long and 16 m wide, with its bow to the spot's left.</summary>
        public void Ship(Spot middle, string name)
        {
            const float deck = 5.5f;
            using var _ = b.At(middle);
            using (b.Solid())
            {
                // The three bands share their outlines at 1.4 and at deck - 0.4. The height and
                // flare must be the same on both sides of a seam, or the hull would show a gap or
                // a step.
                b.Mesh.Loft(Red, [Outline(-1, 0.93f), Outline(1.4f, 0.96f)]);
                b.Mesh.Loft(Navy, [Outline(1.4f, 0.96f), Outline(deck - 0.4f, 1)]);
                b.Mesh.Loft(White, [Outline(deck - 0.4f, 1), Outline(deck, 1)]);
            }
            b.Write(White, name, new(-4, 3.4f, 8.05f), 1.7f);
            // Ten piles centred on x -5 reach from about -36 to 26, between the taper of the bow
            // at -40 and the deckhouse, which begins at 32.5.
            foreach (var (z, heights) in (ReadOnlySpan<(float, string)>)[(5.6f, "2312032213"), (0, "3233233323")])
                b.Containers(new Spot(-5, z).AtHeight(deck), heights);

            b.Block(White, new(38, deck, 0), new(11, 12, 13));
            b.Block(White, new(36.5f, deck + 12, 0), new(7, 2.8f, 17));
            b.Panel(b.Pane, 36.5f, deck + 13.1f, 6.2f, 1.1f, 8.55f);
            // Four rows of five windows, at heights 7.5, 10.3, 13.1 and 15.9, set 0.05 m in front
            // of the deckhouse wall.
            for (var y = deck + 2; y < deck + 11; y += 2.8f)
            {
                for (var x = 34f; x < 43; x += 2)
                    b.Panel(b.Pane, x, y, 0.9f, 0.9f, 6.55f);
            }
            b.Turned(Orange, new(46, deck, 0), 8, (2.4f, 0), (2, 16));
            b.Hoop(Iron, new(46, deck + 16, 0), 2.05f, 1.4f, 8);
            b.Rod(White, new(36, deck + 14, 0), new(36, deck + 22, 0), 0.2f);
            b.Rod(White, new(-45, deck, 0), new(-45, deck + 10, 0), 0.2f);

            // Five corners with the bow as a single point. At flare 1 they span x -55 to 49 and z
            // -8 to 8. The shoulders stay at x -40 whatever the flare, so only the bow, the stern
            // and the width draw in towards the keel.
            static Vector3[] Outline(float y, float flare) =>
                [
                    new(-55 * flare, y, 0),
                    new(-40, y, 8 * flare),
                    new(49 * flare, y, 8 * flare),
                    new(49 * flare, y, -8 * flare),
                    new(-40, y, -8 * flare),
                ];
        }

        public void Forklift(Spot foot)
        {
            using var _ = b.At(foot);
            b.Block(Yellow, new(0, 0.25f, -0.2f), new(1.15f, 0.8f, 2));
            b.Box(Iron, new(0, 1.05f, -0.45f), new(0.55f, 0.5f, 0.2f));
            b.Box(Yellow, new(0, 2.1f, -0.1f), new(1.1f, 0.08f, 1.3f));
            // The corners are taken at height 1, where the roof posts begin. Wheel uses only their
            // x and z, so the same points serve for both.
            foreach (var corner in new Plot(-0.5f, -0.7f, 0.5f, 0.5f).Corners(1))
            {
                b.Rod(Iron, corner, corner with { Y = 2.1f }, 0.04f);
                b.Wheel(corner with { X = corner.X * 1.1f }, 0.32f);
            }
            foreach (var x in (float[])[-0.33f, 0.33f])
            {
                b.Box(Iron, new(x, 0.1f, 0.9f), new(0.1f, 2.5f, 0.14f));
                b.Box(Iron, new(x, 0.1f, 1.5f), new(0.12f, 0.05f, 1.2f));
            }
            // Rests on the forks, whose top is at 0.1 + 0.05.
            b.Crate(new Spot(0, 1.55f).AtHeight(0.15f), 1);
        }

        /// <summary>A wheel on the ground under a point, with its axle along x.</summary>
        public void Wheel(Vector3 at, float radius) =>
            b.Mesh.Tube(Rubber, new(at.X - 0.12f, radius, at.Z), new(at.X + 0.12f, radius, at.Z), radius);

        /// <summary>A track that runs the way the spot faces.</summary>
        public void Rails(Spot start, float length, bool sleepers = true)
        {
            using var _ = b.At(start);
            // The flag is tested in the loop's condition, so without sleepers the loop ends before
            // its first turn.
            for (var z = 0.5f; sleepers && z < length; z += 1.1f)
                b.Mark(Bark, Plot.Around(new(0, 0, z), 2.4f, 0.35f));
            foreach (var x in (float[])[-0.72f, 0.72f])
                b.Box(new Paint(Gunmetal, 0.6f), new(x, 0, length / 2), new(0.1f, 0.08f, length));
        }

        /// <summary>A goods wagon, 10 m long: a tanker, or an open one heaped with coal.</summary>
        public void Wagon(Spot middle, Colour colour, bool tanker)
        {
            using var _ = b.At(middle);
            b.Block(Iron, new(0, 0.7f, 0), new(2.3f, 0.3f, 10));
            foreach (var axle in Plot.Around(default, 1.5f, 7).Corners(0))
                b.Wheel(axle, 0.45f);
            if (tanker)
            {
                // The barrel, 1.3 m in radius at height 2.2, reaches down to 0.9 and so sinks
                // slightly into the chassis, whose top is at 1.
                b.Pipework(new Paint(colour, 0.4f), 1.3f, new(0, 2.2f, -3.7f), new(0, 2.2f, 3.7f));
                b.Hoop(Gunmetal, Vector3.Up * 3.2f, 0.5f, 0.5f, 8);
                return;
            }

            b.Block(colour, Vector3.Up, new(2.6f, 1.5f, 9.4f));
            // Seven ribs, a little wider and higher than the body so that they stand out from it.
            for (var z = -4.5f; z < 5; z += 1.5f)
                b.Box(colour.Shade(0.7f), new(0, 1, z), new(2.75f, 1.55f, 0.14f));
            // Three heaps 3 m apart and 3.1 m long, so they overlap. They start at 2.5, the top of
            // the body.
            for (var z = -3; z <= 3; z += 3)
                b.Taper(
                    Charcoal,
                    Plot.Around(new(0, 0, z), 2.4f, 3.1f),
                    2.5f,
                    Plot.Around(new(0, 0, z), 0.3f, 0.8f),
                    3.1f
                );
        }

        /// <summary>A site hut, 7 m wide, whose door is at the spot.</summary>
        public void Cabin(Spot door, Colour colour, string name)
        {
            using var _ = b.At(door);
            b.Block(colour, new(0, 0, -1.6f), new(7, 3.2f, 3.2f));
            b.Box(Granite, new(0, 3.2f, -1.5f), new(7.4f, 0.14f, 3.8f));
            b.Door(default, Denim, White, 1);
            foreach (var x in (float[])[-2.1f, 2.1f])
            {
                b.Panel(White, x, 1.1f, 1.9f, 1.3f);
                // Two layers out, so that the pane lies in front of the white frame behind it.
                b.Panel(b.Pane, x, 1.2f, 1.7f, 1.1f, 2 * SetShapes.Layer);
            }
            // The board grows with the name: six letters give 0.6 + 6 * 0.42 = 3.12 m.
            b.Sign(new Spot(0, 0.2f).AtHeight(3.35f), name, Navy, White, 0.6f + name.Length * 0.42f, 0.75f);
            b.Shine(new(0, 2.5f, 1.5f), 7);
        }
    }

    private static void PlainContainer(SetBuilder b, Spot foot, Colour colour)
    {
        using (b.At(foot))
            b.Block(colour, default, new(6, ContainerHeight - 0.04f, 2.4f));
    }
}
