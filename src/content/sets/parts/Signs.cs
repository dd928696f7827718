using static Torvane.Content.SetShapes;

namespace Torvane.Content;

/// <summary>Words and pictures on boards, walls and floors.</summary>
public static class Signs
{
    extension(SetBuilder b)
    {
        /// <summary>A board lettered on both sides. The spot is the middle of its lower edge.</summary>
        public void Sign(Spot foot, string text, Colour board, Colour letters, float width, float height)
        {
            using (b.At(foot))
                b.Block(board, default, new(width, height, 0.1f));
            foreach (var side in (Spot[])[foot, foot.Turned(180)])
            {
                using (b.At(side))
                    b.Write(b.Lit(letters), text, new(0, height / 2, 0.05f + Layer), height * 0.56f, width * 0.86f);
            }
        }

        /// <summary>Letters straight on a wall, centred on the spot.</summary>
        public void Lettering(Spot wall, string text, Paint paint, float height)
        {
            using (b.At(wall))
                b.Write(paint, text, new(0, 0, 4 * Layer), height);
        }

        /// <summary>Letters that glow at every hour, and tint what is near them after dark.</summary>
        public void Neon(Spot wall, string text, Colour colour, float height)
        {
            using var _ = b.At(wall);
            b.Ledge(Palette.Black, 0, -height * 0.8f, (StrokeFont.Measure(text) + 0.8f) * height, height * 1.6f, 0.2f);
            b.Write(new Paint(colour, Glow: 1), text, new(0, 0, 0.2f + Layer), height);
            b.Shine(new(0, -1, 2), 7 + 3 * height, colour);
        }

        /// <summary>A tall sign that sticks out of a wall, with its letters one above another.</summary>
        public void BladeSign(Spot wall, string text, Colour board, Colour letters)
        {
            const float pitch = 1.05f;
            var middle = wall.Ahead(0.85f).Turned(90);
            using (b.At(middle))
                b.Block(board, default, new(1.3f, text.Length * pitch + 0.3f, 0.25f));
            foreach (var side in (Spot[])[middle, middle.Turned(180)])
            {
                using var _ = b.At(side);
                for (var i = 0; i < text.Length; i++)
                    b.Write(b.Lit(letters), text[i..(i + 1)], new(0, (text.Length - i - 0.35f) * pitch, 0.15f), 0.7f);
            }
            b.Shine(wall.Ahead(1.5f), 8, letters);
        }

        public void SignPost(Spot foot, string text, Colour board)
        {
            b.Post(Palette.Gunmetal, foot, 0.05f, 2.3f, sides: 4);
            b.Sign(
                foot.AtHeight(foot.Position.Y + 2.3f),
                text,
                board,
                Palette.White,
                0.4f + text.Length * 0.24f,
                0.48f
            );
        }

        /// <summary>A bill pasted on a wall. The spot is the middle of its lower edge.</summary>
        public void Poster(Spot wall, string text, Colour colour, float width = 1)
        {
            using var _ = b.At(wall);
            b.Panel(colour, 0, 0, width, width * 1.4f, 3 * Layer);
            b.Disc(Palette.White, new(0, width * 0.9f, 4 * Layer), width * 0.3f, 8);
            b.Write(Palette.Black, text, new(0, width * 0.3f, 4 * Layer), width * 0.2f, width * 0.85f);
        }

        /// <summary>A hoarding on legs, with a sunrise, a name and a slogan.</summary>
        public void Billboard(Spot foot, string name, string slogan, Colour colour, float width = 11, float legs = 2.4f)
        {
            var height = width * 0.4f;
            using var _ = b.At(foot);
            foreach (var leg in new Spot(0, -0.25f).Row(3, width * 0.4f))
            {
                b.Post(Palette.Iron, leg, 0.12f, legs + height * 0.8f, sides: 4);
                b.Rod(Palette.Iron, leg.Ahead(-1.8f), leg.AtHeight(legs + height * 0.6f), 0.06f);
            }
            b.Block(Palette.White, Vector3.Up * legs, new(width, height, 0.2f));

            var glow = b.Sky.Dusk * 0.8f;
            var text = new Vector3(-width * 0.14f, legs, 0.2f);
            b.Panel(
                new Paint(colour.Shade(0.7f), Glow: glow),
                0,
                legs + 0.15f,
                width - 0.3f,
                height - 0.3f,
                0.14f,
                new Paint(colour, Glow: glow)
            );
            b.Disc(
                new Paint(Palette.Yellow, Glow: glow),
                new(width * 0.33f, legs + height / 2, 0.17f),
                height * 0.3f,
                16
            );
            b.Disc(
                new Paint(Palette.Orange, Glow: glow),
                new(width * 0.33f, legs + height * 0.42f, 0.2f),
                height * 0.22f,
                16,
                half: true
            );
            b.Write(b.Lit(Palette.White), name, text + Vector3.Up * height * 0.6f, height * 0.3f, width * 0.6f);
            b.Write(b.Lit(Palette.Cream), slogan, text + Vector3.Up * height * 0.25f, height * 0.11f, width * 0.6f);
        }

        /// <summary>Letters on a floor, to be read by someone who faces the way the spot does.</summary>
        public void WriteOnFloor(Paint paint, string text, Spot middle, float height)
        {
            using (b.Mesh.At(middle.Position + Vector3.Up * Layer, Quaternion.FromAngles(-90, middle.Yaw + 180, 0)))
                b.Write(paint, text, default, height);
        }

        /// <summary>A dial centred on a spot on a wall.</summary>
        public void Clock(Spot wall, float radius)
        {
            using var _ = b.At(wall);
            b.Disc(Palette.Brass, new(0, 0, 0.1f), radius * 1.12f, 16);
            b.Disc(b.Lit(Palette.Cream), new(0, 0, 0.13f), radius, 16);
            for (var hour = 0; hour < 12; hour++)
            {
                using var turn = b.Mesh.At(default, Quaternion.FromAngles(0, 0, hour * 30));
                b.Panel(Palette.Black, 0, radius * 0.76f, radius * 0.06f, radius * 0.17f, 0.16f);
                if (hour is 2 or 10)
                    b.Panel(Palette.Black, 0, 0, radius * 0.08f, radius * (hour == 2 ? 0.7f : 0.5f), 0.16f);
            }
        }

        /// <summary>A pole with a flag of upright bands, flying to the spot's right.</summary>
        public void Flag(Spot foot, float height, params Colour[] bands)
        {
            const int folds = 6;
            using var _ = b.At(foot);
            b.Post(Palette.White, default, 0.07f, height, 0.04f, sides: 4);
            var (fly, hoist) = (height * 0.3f, Vector3.Down * height * 0.19f);
            for (var fold = 0; fold < folds; fold++)
                b.Sheet(
                    bands[fold * bands.Length / folds],
                    Top(fold),
                    Top(fold + 1),
                    Top(fold + 1) + hoist,
                    Top(fold) + hoist
                );

            Vector3 Top(int fold) =>
                new(fly * fold / folds, height - 0.1f - fold * fold * 0.012f, float.Sin(fold * 1.7f) * 0.16f);
        }
    }
}
