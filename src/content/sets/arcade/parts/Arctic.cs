/*
 * Draws a ball on a drum, a tilted dish and a tracked vehicle, as methods added to SetBuilder.
 * GreatDish and Snowcat move the origin to their spot and draw in local coordinates, while Radome
 * adds its foot to each position. Lamps and the glow of the ball depend on the builder's sky or
 * lighting.
 */
namespace Torvane.Content;

/// <summary>The machines of a polar listening post.</summary>
public static class Arctic
{
    public static readonly Colour Snow = Colour.Hex(0xE2EAF4);

    extension(SetBuilder b)
    {
        /// <summary>A faceted white ball on a drum.</summary>
        public void Radome(Vector3 foot, float radius)
        {
            b.Post(Palette.Gunmetal, foot, radius * 0.75f, radius * 0.6f, sides: 12);
            b.Post(b.Lit(Palette.Orange), foot + Vector3.Up * radius * 0.3f, radius * 0.77f, radius * 0.12f, sides: 12);
            // The drum ends at 0.6 radii, and at that height the ball, with its middle at 1.2, is
            // 0.8 radii from axis to skin. That is more than the drum's 0.75, so the ball hides
            // the drum's upper rim.
            using (b.Solid(stopsWalkers: false))
                b.Mesh.Ball(
                    new Paint(Palette.White, Glow: b.Sky.Dusk * 0.25f),
                    foot + Vector3.Up * radius * 1.2f,
                    new(radius),
                    12
                );
        }

        /// <summary>A radio telescope that looks up, the way the spot faces.</summary>
        public void GreatDish(Spot foot, float radius)
        {
            using var _ = b.At(foot);
            b.Turned(
                Palette.Steel,
                default,
                8,
                (radius * 0.45f, 0),
                (radius * 0.4f, 2.5f),
                (radius * 0.16f, radius * 1.25f)
            );
            // The origin moves to the top of the pedestal and is scaled by the radius, so from
            // here on 1 means the rim of the dish. The struts are scaled too: 0.016 is 0.16 thick
            // on a dish of radius 10.
            using var tilt = b.Mesh.At(Vector3.Up * radius * 1.25f, Quaternion.FromAngles(48, 0, 0), new(radius));
            b.Mesh.Lathe(
                Palette.Chrome,
                [
                    new(0.15f, -0.12f),
                    new(0.6f, 0.06f),
                    new(1, 0.36f),
                    new(0.96f, 0.38f),
                    new(0.56f, 0.12f),
                    new(0, 0.02f),
                ],
                sides: 14
            );
            var focus = Vector3.Up * 0.95f;
            foreach (var strut in new Spot(0, 0).AtHeight(0.33f).Ring(3, 0.9f))
                b.Rod(Palette.Red, strut, focus, 0.016f);
            b.Mesh.Ball(b.Lit(Palette.Red), focus, new(0.07f), 6);
        }

        /// <summary>A tracked vehicle with a plough.</summary>
        public void Snowcat(Spot middle, Colour colour)
        {
            using var _ = b.At(middle);
            // These two volumes carry no paint and roughly follow the body and the cab drawn
            // below, so a change to the visible shape needs one here too.
            b.Hull(default, new(2.8f, 1.6f, 4.6f));
            b.Hull(new(0, 1.6f, 0.6f), new(2, 1, 2.2f));
            b.Mesh.BevelledBox(colour, new(0, 1.2f, 0), new(2.2f, 0.8f, 4.2f), 0.15f);
            b.Mesh.BevelledBox(new Paint(Palette.Glass, Gloss: 0.8f), new(0, 1.95f, 0.6f), new(2, 0.9f, 2.2f), 0.15f);
            b.Mesh.BevelledBox(colour, new(0, 2.45f, 0.6f), new(2.15f, 0.2f, 2.3f), 0.08f);
            b.Box(b.Lit(Palette.Orange), new(0, 2.55f, 0.8f), new(0.9f, 0.14f, 0.2f));
            b.Box(Palette.Tan, new(0, 1.6f, -1.3f), new(1.5f, 0.5f, 1.1f));
            b.Mesh.Plate(Palette.Steel, "2.6,0.9 2.7,0.4 3.1,0 2.5,0 2.4,0.9", 3.2f, 0.03f);
            foreach (var x in (float[])[-1.1f, 1.1f])
                b.Mesh.Plate(Palette.Rubber, "-2.2,0.5 -1.8,0 1.7,0 2.2,0.55 1.9,0.85 -1.9,0.85", 0.75f, 0.06f, x);
        }
    }
}
