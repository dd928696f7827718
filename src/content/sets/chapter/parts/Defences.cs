/*
 * Adds military structures and battle damage to SetBuilder as extension methods. Most open a local
 * frame at a spot with b.At and then work in its coordinates, x to the right, y up and z ahead,
 * until the frame is disposed at the end of the scope. Variation comes from the builder's dice, so
 * an added or removed draw shifts the results of later ones. Wreck and Rubble both start with
 * Scorch, which tints the ground it finds and therefore needs the ground laid beforehand.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>What soldiers put up, and what is left after a fight.</summary>
public static class Defences
{
    public const float GabionHeight = 1.3f;

    private static readonly Colour Soot = Colour.Hex(0x2E2A29);

    extension(SetBuilder b)
    {
        /// <summary>A striped pole from a post at the spot, across the road to its right.</summary>
        public void Boom(Spot post, float length, float raised = 0)
        {
            using var _ = b.At(post);
            b.Block(Yellow, default, new(0.45f, 1.25f, 0.45f));
            // A second frame inside the post's, lifted to the hinge and tilted by the raised angle
            // in degrees, so the stripes can be laid along a plain x axis. The iron weight sits at
            // negative x, behind the hinge, and dips as the pole rises.
            using var pole = b.Mesh.At(Vector3.Up * 1.05f, Quaternion.FromAngles(0, 0, raised));
            // One section for each metre begun, so a length of 6.5 would give seven.
            for (var metre = 0; metre < length; metre++)
                b.Box(metre % 2 == 0 ? Red : White, new(metre + 0.5f, 0, 0), new(1, 0.16f, 0.1f));
            b.Box(Iron, new(-0.55f, -0.1f, 0), new(0.6f, 0.36f, 0.25f));
        }

        /// <summary>A sentry's hut, glazed all round.</summary>
        public void SentryBox(Spot foot, Colour colour)
        {
            using var _ = b.At(foot);
            var floor = Plot.Around(default, 2.4f, 2.4f);
            b.Block(colour, floor, 0, 2.6f);
            b.Taper(Gunmetal, floor.Grown(0.4f), 2.6f, floor.Grown(-0.7f), 3.1f);
            foreach (var (side, _) in floor.Sides)
            {
                // Each side is a frame of its own, so the same two panels serve for all the walls.
                using var wall = b.At(side);
                b.Panel(b.Pane, 0, 1.2f, 1.9f, 1);
                b.Panel(Red, 0, 0.6f, 2.4f, 0.25f);
            }
            b.Shine(Vector3.Up * 2.5f, 7);
        }

        /// <summary>Three crossed girders.</summary>
        public void TankTrap(Spot foot)
        {
            // The ring's spots face its middle. Each girder starts on the ground 0.7 m out and
            // ends 0.7 m beyond the middle at a height of 1.2, so the three cross 0.6 m up.
            foreach (var end in foot.Ring(3, 0.7f))
                b.Rod(Rust, end, end.Ahead(1.4f).Position + Vector3.Up * 1.2f, 0.09f);
        }

        /// <summary>A wall of wire baskets filled with earth, between two points.</summary>
        public void Gabions(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            // Baskets are about 1.3 m wide and stretch to fill the run exactly: 9.5 m gives 7
            // baskets of 1.36 m. A run needs to be longer than 0.65 m to get one at all.
            var count = (int)MathF.Round(length / 1.3f);
            // Yaw is that of the direction from one end to the other; the quarter turn lays the
            // frame's x axis along the wall, which is the way Row spreads the baskets.
            using var _ = b.At(new Spot((from + to) / 2, (to - from).Yaw - 90));
            b.Hull(default, new(length, GabionHeight, 1.1f));
            foreach (var basket in new Spot(0, 0).Row(count, length / count))
            {
                // The 0.07 m taken from the width leaves a seam between neighbours, and the varied
                // height breaks the top line. The earth is marked at this same height, so that it
                // lies on its own basket.
                var size = new Vector3(length / count - 0.07f, GabionHeight + b.Dice.Range(-0.06f, 0.04f), 1.1f);
                b.Box(Khaki.Shade(b.Dice.Range(0.85f, 1.05f)), basket, size);
                b.Mark(Earth.Mix(Sand, 0.4f), Plot.Around(basket, size.X - 0.16f, 0.94f), size.Y);
            }
        }

        /// <summary>A ridge tent, 5 m wide and 7 m deep, whose open flap is at the spot.</summary>
        public void Tent(Spot flap, Colour canvas)
        {
            using var _ = b.At(flap);
            using (b.Solid())
                b.Mesh.Extrude(
                    canvas,
                    [new(-2.5f, 0), new(2.5f, 0), new(2.3f, 1.7f), new(0, 3.2f), new(-2.3f, 1.7f)],
                    -7,
                    0
                );
            // A triangle 0.04 m in front of the canvas stands for the opening, so that it isn't
            // lost in the end wall: lit at dusk, sooty dark by day.
            b.Sheet(
                b.Sky.Dusk > 0.5f ? b.Lit(Ochre) : Soot,
                new(-0.8f, 0, 0.04f),
                new(0.8f, 0, 0.04f),
                new(0, 2.4f, 0.04f)
            );
            b.Shine(new(0, 1.5f, 1), 5);
            // Gives frames at 0.1, 2.35, 4.6 and 6.85 m, the last just inside the back wall. The
            // ropes reach 3.4 m to each side, so tents in a row need more than 6.8 m between
            // centres.
            for (var z = -0.1f; z > -7; z -= 2.25f)
            {
                foreach (var side in (float[])[-1, 1])
                {
                    b.Rod(canvas.Shade(0.72f), new(0, 3.22f, z), new(2.32f * side, 1.72f, z), 0.05f);
                    b.Rod(Cream, new(2.3f * side, 1.7f, z), new(3.4f * side, 0, z), 0.015f);
                }
            }
        }

        /// <summary>A half-round iron hut, 8 m wide and 13 m deep, whose door is at the spot.</summary>
        public void NissenHut(Spot door, Colour colour, string name)
        {
            using var _ = b.At(door);
            using (b.Solid())
            {
                // Thirteen strips of 1 m, each going back from the one before, with alternate
                // shades to show the sheets.
                for (var sheet = 0; sheet < 13; sheet++)
                    b.Mesh.Extrude(colour.Shade(sheet % 2 == 0 ? 1 : 0.88f), Arch(), -sheet - 1, -sheet);
            }
            b.Door(default, Gunmetal, Khaki);
            b.Panel(b.Pane, -2.1f, 1.2f, 1.1f, 0.9f);
            b.Panel(b.Pane, 2.1f, 1.2f, 1.1f, 0.9f);
            b.Write(White, name, new(0, 3.1f, 0.05f), 0.45f, 3.6f);
            b.Shine(new(0, 2.5f, 1.5f), 7);

            // Nine points in steps of 22.5 degrees, from (4, 0) over (0, 4) to (-4, 0).
            static Vector2[] Arch() =>
                [.. Enumerable.Range(0, 9).Select(i => 4 * new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)))];
        }

        /// <summary>A timber tower with a ring of sandbags and a tin roof. The spot is the middle of its platform.</summary>
        public void Lookout(Spot stand)
        {
            // The spot's height is the deck's, and the legs go down to height 0. No frame is
            // opened and the spot's direction is not used: the deck lies square to the axes and
            // the ladder is on the south side.
            var (y, deck) = (stand.Position.Y, Plot.Around(stand, 4, 4));
            var (feet, heads) = (deck.Grown(0.4f).Corners(0), deck.Grown(-0.2f).Corners(y));
            b.Platform(Wood, deck, y, y - 0.25f);
            // Here j is a corner and i the one before it, starting with the pair 3 and 0, so the
            // four sides close. Each side gets a leg, a roof post, a rail at half height and
            // crossed braces above and below it.
            for (var (i, j) = (3, 0); j < 4; i = j++)
            {
                var (waist, nextWaist) = ((feet[i] + heads[i]) / 2, (feet[j] + heads[j]) / 2);
                b.Rod(Bark, feet[i], heads[i], 0.17f);
                b.Rod(Bark, heads[i], heads[i] + Vector3.Up * 3.2f, 0.08f);
                foreach (
                    var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)
                        [
                            (feet[i], nextWaist),
                            (feet[j], waist),
                            (waist, nextWaist),
                            (waist, heads[j]),
                            (nextWaist, heads[i]),
                        ]
                )
                    b.Rod(Wood, from, to, 0.07f);
            }
            b.Sandbags([.. heads, heads[0]]);
            b.Taper(Olive, deck.Grown(0.3f), y + 3.2f, deck.Grown(-1.8f), y + 4.1f);
            b.Ladder(new Spot(stand.Position.X, deck.South - 0.1f, Compass.South), y);
            b.Box(b.Lit(White), stand.AtHeight(y + 3), new(0.4f, 0.2f, 0.4f));
            b.Shine(stand.AtHeight(y + 2), 6, White);
        }

        /// <summary>A camouflage net on poles.</summary>
        public void Netting(Plot plot, float height)
        {
            Colour[] patches = [Olive, Khaki, Olive.Shade(0.78f), Tan.Shade(0.85f)];
            foreach (var pole in plot.Corners(0))
                b.Rod(Bark, pole, pole with { Y = height }, 0.07f);
            // Cells of 1 m, each cut from a patch colour. The plot should measure whole metres, or
            // the last cells go past its edge.
            for (var x = plot.West; x < plot.East; x++)
            {
                for (var z = plot.South; z < plot.North; z++)
                    b.Sheet(b.Dice.Pick(patches), Array.ConvertAll(new Plot(x, z, x + 1, z + 1).Corners(0), Draped));
            }
            b.Hull(plot.Centre with { Y = height }, new(plot.Width, 0.3f, plot.Depth));

            // The height depends on the point alone, so neighbouring cells share their edges
            // without gaps. The sines are 0 along the edges, where the poles end, and 1 in the
            // middle, where a net at 4.2 m rises to 5.1.
            Vector3 Draped(Vector3 p) =>
                p with
                {
                    Y =
                        height
                        + 0.9f
                            * float.SinPi((p.X - plot.West) / plot.Width)
                            * float.SinPi((p.Z - plot.South) / plot.Depth),
                };
        }

        /// <summary>Green cases of ammunition.</summary>
        public void Munitions(Spot foot)
        {
            using var _ = b.At(foot);
            foreach (
                var at in (Vector3[])[new(-0.75f, 0, 0), new(0.75f, 0, 0.1f), new(0, 0.55f, 0), new(0.2f, 0, 0.85f)]
            )
            {
                b.Block(Olive.Shade(b.Dice.Range(0.8f, 1.1f)), at, new(1.4f, 0.54f, 0.7f));
                b.Panel(Yellow, at.X, at.Y + 0.22f, 0.6f, 0.1f, at.Z + 0.375f);
            }
        }

        /// <summary>A vehicle burnt to a shell, on its scorch.</summary>
        public void Wreck(Spot spot, VehicleKind kind = VehicleKind.Saloon)
        {
            b.Scorch(spot, 3.4f);
            var whole = Vehicle.Parked(kind, Rust);
            // A copy of the vertices, which the loop below overwrites in place through the span.
            var burnt = whole.Vertices.ToArray();
            foreach (ref var vertex in burnt.AsSpan())
            {
                // Runs from 0 to 0.6 in waves along the body and up it, so the paint goes from
                // plain soot to a little over half rust.
                var rust = 0.3f + 0.3f * float.Sin(vertex.Position.Z * 2.3f + vertex.Position.Y * 4);
                vertex = vertex with { Colour = Soot.Mix(Rust, rust).Packed, Gloss = 0, Glow = 0 };
            }

            // It has sunk on to its rims.
            using var _ = b.At(spot.AtHeight(spot.Position.Y - 0.16f));
            b.Mesh.Add(new(burnt, [.. whole.Indices]));
            b.Hull(whole.Bounds.Centre.Flat, whole.Bounds.Size * 0.9f);
        }

        public void Scorch(Vector3 middle, float radius)
        {
            // Read once at the middle, so a scorch across two surfaces takes the tint of that one.
            var ground = b.SurfaceAt(middle).Paint.Colour;
            // Two discs on separate layers, so they don't flicker against each other: the outer
            // with 0.35 soot, the inner with 0.73. Their edges are pulled in by up to 30 per cent,
            // but the inner reaches at most 0.62 of the radius and the outer's corners at least
            // 0.7, so the inner stays within.
            foreach (var (ring, share) in (ReadOnlySpan<(int, float)>)[(3, 1), (4, 0.62f)])
            {
                var centre = middle + Vector3.Up * ring * SetShapes.Layer;
                Vector3[] rim =
                [
                    .. new Spot(centre)
                        .Ring(14, radius * share)
                        .Select(s => s.Ahead(b.Dice.Range(0, 0.3f) * radius * share).Position),
                ];
                for (var i = 0; i < rim.Length; i++)
                    b.Mesh.Face(ground.Mix(Soot, 1.35f - share), centre, rim[i], rim[(i + 1) % rim.Length]);
            }
        }

        /// <summary>Broken slabs and charred beams, too low to hide anyone.</summary>
        public void Rubble(Vector3 middle, float radius, Colour colour)
        {
            b.Scorch(middle, radius * 1.5f);
            // A radius of 3 gives 21 pieces, of which 6 are beams, as every fourth is one from the
            // first on. Distances are drawn evenly from 0 to the radius, which crowds the pieces
            // towards the middle.
            for (var piece = 0; piece < radius * 7; piece++)
            {
                var at = new Spot(middle, b.Dice.Range(0, 360)).Ahead(b.Dice.Range(0, radius));
                using var _ = b.Mesh.At(
                    at,
                    Quaternion.FromAngles(b.Dice.Range(-28, 28), b.Dice.Range(0, 180), b.Dice.Range(-20, 20))
                );
                if (piece % 4 == 0)
                    b.Box(Soot, Vector3.Up * 0.2f, new(0.18f, 0.18f, b.Dice.Range(1.6f, 3)));
                else
                    b.Box(
                        colour.Shade(b.Dice.Range(0.55f, 1)),
                        default,
                        new(b.Dice.Range(0.4f, 1.3f), 0.35f, b.Dice.Range(0.4f, 1))
                    );
            }
        }
    }
}
