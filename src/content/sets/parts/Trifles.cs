/*
 * Dresses a set with small props, as methods on SetBuilder that mostly place their parts in the
 * frame of a given spot. Pigeons and Bicycle also hold a Trimming scope until they return, so that
 * all they draw falls within it. Pigeons is the one that rolls the builder's dice, three times a
 * bird, so a change there shifts what is rolled later.
 */
namespace Torvane.Content;

/// <summary>The small things that make a place look lived in.</summary>
public static class Trifles
{
    extension(SetBuilder b)
    {
        /// <summary>A flock pecking about on a floor.</summary>
        public void Pigeons(Vector3 middle, int count)
        {
            using var fine = b.Trimming();

            foreach (var place in new Spot(middle).Ring(count, 1.1f))
            {
                // The ring's spots face its middle, so a step of -0.7 to 0.6 from the radius of
                // 1.1 leaves a bird 0.5 to 1.8 from the middle. The turn comes after the step and
                // changes only where the bird looks.
                using var _ = b.At(place.Ahead(b.Dice.Range(-0.7f, 0.6f)).Turned(b.Dice.Range(0, 360)));
                var feathers = Palette.Slate.Shade(b.Dice.Range(1, 2));
                b.Mesh.Tube(feathers, new(0, 0.1f, -0.2f), new(0, 0.09f, 0.04f), 0.01f, 0.085f, sides: 4);
                b.Mesh.Tube(feathers.Shade(0.8f), new(0, 0.08f, 0.03f), new(0, 0.24f, 0.11f), 0.07f, 0.025f, sides: 4);
            }
        }

        public void Bicycle(Spot foot, Colour colour)
        {
            const int spokes = 8;
            const float radius = 0.34f;
            using var fine = b.Trimming();

            using var _ = b.At(foot);
            var (rear, front, crank) = (
                new Vector3(0, radius, -0.55f),
                new Vector3(0, radius, 0.55f),
                new Vector3(0, 0.3f, -0.1f)
            );
            var (saddle, stem) = (new Vector3(0, 0.88f, -0.28f), new Vector3(0, 0.95f, 0.35f));
            // Each wheel is an eight-sided rim of rods. Its hub is one radius up, so the lowest
            // corner, Spoke(6), just touches the floor, and Spoke(8) comes round to Spoke(0) to
            // close the rim.
            for (var i = 0; i < spokes; i++)
            {
                b.Rod(Palette.Rubber, rear + Spoke(i), rear + Spoke(i + 1));
                b.Rod(Palette.Rubber, front + Spoke(i), front + Spoke(i + 1));
            }
            // The frame is one path, with a rod between each point and the next. It goes back from
            // saddle to stem so that it can end at the front hub.
            Vector3[] frame = [crank, rear, saddle, crank, stem, saddle, stem, front];
            foreach (var (from, to) in frame.Zip(frame.Skip(1)))
                b.Rod(colour, from, to);
            b.Rod(Palette.Chrome, stem - Vector3.Right * 0.28f, stem + Vector3.Right * 0.28f);
            b.Box(Palette.Brown, saddle, new(0.14f, 0.05f, 0.26f));

            static Vector3 Spoke(int i) =>
                new Vector3(0, float.SinPi(2f * i / spokes), float.CosPi(2f * i / spokes)) * radius;
        }

        public void PicnicTable(Spot middle, Colour colour)
        {
            using var _ = b.At(middle);
            b.Block(colour, Vector3.Up * 0.72f, new(2, 0.06f, 0.8f));
            // One sign serves two axes: the benches stand to the front and back, along Z, and the
            // legs and bearers to the left and right, along X.
            foreach (var side in (int[])[-1, 1])
            {
                b.Block(colour, new(0, Furniture.SeatHeight - 0.05f, side * 0.72f), new(2, 0.05f, 0.3f));
                b.Box(Palette.Iron, new(side * 0.7f, 0.34f, 0), new(0.06f, 0.06f, 1.6f));
                b.Box(Palette.Iron, new(side * 0.7f, 0, 0), new(0.1f, 0.72f, 0.4f));
            }
        }

        /// <summary>A six-sided pillar pasted with bills.</summary>
        public void AdvertisingColumn(Vector3 foot)
        {
            b.Post(Palette.Forest, foot, 0.66f, 2.7f);
            b.Turned(Palette.Forest, foot + Vector3.Up * 2.7f, 6, (0.85f, 0), (0.4f, 0.4f), (0, 0.9f));
            (string Title, Colour Colour)[] bills =
            [
                ("OPERA", Palette.Pink),
                ("ZOO", Palette.Yellow),
                ("JAZZ", Palette.PaleBlue),
            ];
            // Height alternates by twos and bills by threes, so each bill hangs once low and once
            // high, on opposite faces: OPERA is on 0 at 0.9 and on 3 at 1.6.
            foreach (var (i, side) in new Spot(foot).Ring(6, 0.52f).Index())
                b.Poster(
                    side.Turned(180).AtHeight(foot.Y + 0.9f + i % 2 * 0.7f),
                    bills[i % 3].Title,
                    bills[i % 3].Colour,
                    0.58f
                );
        }

        /// <summary>The sniper's mat and cases, at the sides of a perch where they are in nobody's way.</summary>
        public void SnipersKit(Perch perch)
        {
            using var _ = b.At(perch.Edge);
            // Everything lies behind the edge, at negative Z. Only this flat mat is in the middle;
            // the solid pieces begin 1.1 or more to either side.
            b.Mark(Palette.Olive.Shade(0.8f), new(-0.6f, -2.3f, 0.6f, -0.4f));
            b.Box(Palette.Olive, new(-1.6f, 0, -0.6f), new(0.55f, 0.3f, 0.32f));
            b.Box(Palette.Iron, new(-1.6f, 0.3f, -0.6f), new(0.2f, 0.03f, 0.05f));
            b.Box(Palette.Charcoal, new(1.6f, 0, -1.3f), new(0.42f, 0.14f, 1.3f));
            b.Mesh.Tube(new Paint(Palette.Steel, 0.6f), new(-1.15f, 0, -0.5f), new(-1.15f, 0.3f, -0.5f), 0.05f);
        }
    }
}
