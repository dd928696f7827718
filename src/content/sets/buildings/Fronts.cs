/*
 * Builds doors, shop fronts, blinds and cash machines from thin panels stacked outwards from a
 * wall. The last number of a Panel or Ledge is its distance out, and each layer must exceed the
 * one behind it to show. Most methods move the origin to the spot they are given, but ShopFront
 * draws at the origin its caller has set. ShopFront builds on Display for its glass and goods and
 * on Awning for its blind.
 */
using static Torvane.Content.SetShapes;

namespace Torvane.Content;

/// <summary>What opens on to the street. Each stands on a spot at the foot of a wall, facing out.</summary>
public static class Fronts
{
    /// <summary>
    /// Display mixes these with the glass colour, so goods look as if seen through the pane.
    /// </summary>
    private static readonly Colour[] Wares =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Teal,
        Palette.White,
        Palette.Pink,
        Palette.Tan,
    ];

    extension(SetBuilder b)
    {
        // The frame stands out 0.07, the leaf 0.1, and the sunk panels and handle 0.125. The
        // panels are 0.4 narrower than the leaf, so the width must be greater than that.
        public void Door(Spot foot, Colour colour, Colour? frame = null, float width = 1.2f)
        {
            using var _ = b.At(foot);
            b.Ledge(frame ?? Palette.Granite, 0, 0, width + 0.4f, 2.75f, 0.07f);
            b.Panel(colour, 0, 0, width, 2.15f, 0.1f);
            b.Panel(colour.Shade(0.75f), 0, 0.25f, width - 0.4f, 0.7f, 0.125f);
            b.Panel(colour.Shade(0.75f), 0, 1.15f, width - 0.4f, 0.8f, 0.125f);
            b.Panel(Palette.Brass, width / 2 - 0.1f, 1, 0.06f, 0.14f, 0.125f);
            b.Panel(b.Pane, 0, 2.23f, width, 0.35f, 0.1f);
        }

        /// <summary>The rolling door of a garage or a loading bay.</summary>
        public void RollerDoor(Spot foot, Colour colour, float width = 3.6f, float height = 3.2f)
        {
            using var _ = b.At(foot);
            b.Ledge(Palette.Gunmetal, 0, 0, width + 0.3f, height + 0.1f, 0.08f);
            b.Ledge(Palette.Gunmetal, 0, height, width + 0.4f, 0.35f, 0.3f);
            // Each slat runs from a darker foot to the full colour, and that repeated step is what
            // makes the lines between slats. At a height of 3.2 a slat is 0.4 high.
            for (var slat = 0; slat < 8; slat++)
                b.Panel(colour.Shade(0.8f), 0, slat * height / 8, width, height / 8, 0.11f, colour);
        }

        /// <summary>Fills the ground storey of the wall at the present origin.</summary>
        public void ShopFront(Shop shop, float width, Colour trim, bool lettered = true)
        {
            var inner = width - 1;
            b.Ledge(shop.Colour.Shade(0.8f), 0, 0, inner, 3.05f, 0.08f);
            b.Ledge(shop.Colour, 0, 3.05f, inner + 0.2f, 0.8f, 0.22f);
            // Without lettering the shop also loses its goods and its blind, which keeps distant
            // fronts cheap.
            if (lettered)
                b.Write(b.Lit(Palette.Cream), shop.Name, new(0, 3.45f, 0.25f), 0.46f, inner - 0.6f);

            // The panes on one side of the door. A front 12 wide has an inner width of 11, giving
            // 2 panes a side, each 2.275 wide.
            var panes = Math.Max(1, (int)((inner / 2 - 0.9f) / 1.9f));
            var paneWidth = (inner / 2 - 0.95f) / panes;
            for (var pane = 0; pane < 2 * panes; pane++)
            {
                // Whole-number division gives the place outwards from the door, and the remainder
                // gives the side, -1 or 1. In a front 12 wide, pane 0 stands at -1.99 and pane 3
                // at 4.26.
                var x = (0.85f + (pane / 2 + 0.5f) * paneWidth) * (pane % 2 * 2 - 1);
                Display(b, x, 0.6f, paneWidth - 0.14f, 2.2f, wares: lettered ? 3 : 0);
            }
            b.Panel(trim, 0, 0, 1.4f, 2.8f, 0.105f);
            Display(b, 0, 0.25f, 1.1f, 2.4f, wares: 0);
            b.Panel(trim, 0, 1, 1.1f, 0.07f, 0.16f);
            b.Shine(new(0, 2.2f, 1.6f), 6.5f);
            if (shop.Awning && lettered)
                b.Awning(new Spot(0, 0).AtHeight(3.02f), inner, shop.Colour);
        }

        /// <summary>A striped blind that slopes out and down from a line on a wall.</summary>
        public void Awning(Spot top, float width, Colour colour, float reach = 1.3f)
        {
            using var _ = b.At(top);
            // The blind is solid, but walkers pass through it.
            using var solid = b.Solid(stopsWalkers: false);
            // The count is odd, so both end stripes take the shop's colour. A width of 11 gives 17
            // stripes.
            var stripes = (int)(width / 1.3f) * 2 + 1;
            var (stripe, drop) = (width / stripes, -0.35f * reach);
            for (var i = 0; i < stripes; i++)
            {
                var (paint, x) = (i % 2 == 0 ? colour : Palette.White, i * stripe - width / 2);
                b.Sheet(paint, new(x, 0, 0), new(x, drop, reach), new(x + stripe, drop, reach), new(x + stripe, 0, 0));
                // A strip hangs straight down from the outer edge of each stripe.
                b.Panel(paint, x + stripe / 2, drop - 0.18f, stripe, 0.18f, reach);
            }
        }

        public void CashMachine(Spot foot)
        {
            using var _ = b.At(foot);
            // Centred 0.15 out and 0.3 deep, so its back touches the wall and its face is at 0.3,
            // with the panels beyond that.
            b.Block(Palette.Navy, new(0, 0, 0.15f), new(1.3f, 2.5f, 0.3f));
            b.Panel(Palette.Steel, 0, 0.85f, 1, 1, 0.33f);
            b.Panel(new Paint(Palette.NeonBlue, Glow: 0.9f), 0.1f, 1.3f, 0.5f, 0.4f, 0.36f);
            b.Panel(Palette.Black, -0.33f, 1.4f, 0.18f, 0.05f, 0.36f);
            b.Box(Palette.Gunmetal, new(0, 1.02f, 0.42f), new(0.9f, 0.08f, 0.25f));
            b.Write(b.Lit(Palette.Yellow), "CASH", new(0, 2.17f, 0.33f), 0.27f);
            b.Shine(new(0, 2, 1), 4, Palette.PaleBlue);
        }
    }

    private static void Display(SetBuilder b, float x, float y, float width, float height, int wares)
    {
        // Any dusk at all lights the whole window, unlike the rooms above, which light up by lot.
        if (b.Sky.Dusk > 0)
            b.Panel(b.Lit(Colour.Hex(0xE0A45C)), x, y, width, height, 0.13f, b.Lit(Colour.Hex(0xFFEDC2)));
        else
            b.Panel(
                new Paint(Palette.Glass.Shade(0.7f), 0.7f),
                x,
                y,
                width,
                height,
                0.13f,
                new Paint(Colour.Hex(0x7C9DB5), 0.7f)
            );

        using var fine = b.Trimming();
        for (var i = 0; i < wares; i++)
        {
            var paint = new Paint(b.Dice.Pick(Wares).Mix(Palette.Glass, 0.3f), Glow: b.Sky.Dusk * 0.6f);
            // The offset is centred for three goods, at -0.29, 0 and 0.29 of the width. A fourth
            // would land at 0.58, outside the pane.
            b.Panel(paint, x + (i - 1) * width * 0.29f, y, width * 0.2f, b.Dice.Range(0.25f, 0.9f), 0.155f);
        }
    }
}
