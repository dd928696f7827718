/*
 * Draws the glass of a wall, either as one window to a bay or as a band along a whole storey. Each
 * pane is lit or mirrors the sky, with more of them lit as dusk deepens. DrawStorey sends Ribbon
 * and Curtain to DrawBand and the rest to DrawWindow, which also serves the ground storey whatever
 * the glazing. DrawWindow reads isDetailed, so Draw must set that field first. Glaze is static, so
 * that dormers can use it too.
 */
using static Torvane.Content.SetShapes;

namespace Torvane.Content;

internal sealed partial class Facade
{
    /// <summary>
    /// Glaze picks one for each pane, but DrawBand picks one for a whole storey.
    /// </summary>
    private static readonly Colour[] RoomLights =
    [
        Palette.Lamplight,
        Palette.Lamplight.Shade(0.85f),
        Colour.Hex(0xFFBE73),
        Colour.Hex(0xFFEFC9),
        Colour.Hex(0xB9D8F5),
    ];

    /// <summary>A pane that mirrors the sky, or shows a lit room.</summary>
    public static void Glaze(SetBuilder b, Colour glass, float x, float y, float width, float height, float z)
    {
        // All the rolls are made before the test, so the dice move on equally whether the pane is
        // lit or not. At a Dusk of 0 no pane is lit, and at 1 about 42 in 100 are.
        var (lot, light, sheen) = (b.Dice.Next(), b.Dice.Pick(RoomLights), Mirror(b, glass));
        if (lot < b.Sky.Dusk * 0.42f)
            b.Panel(b.Lit(light.Shade(0.8f)), x, y, width, height, z, b.Lit(light));
        else
            b.Panel(sheen.Foot, x, y, width, height, z, sheen.Top);
    }

    /// <summary>
    /// One roll shades the whole pane, so neighbours differ slightly. The top is then mixed 30%
    /// with the haze to fade upwards into the sky.
    /// </summary>
    private static (Paint Foot, Paint Top) Mirror(SetBuilder b, Colour glass)
    {
        var colour = glass.Shade(b.Dice.Range(0.82f, 1.12f));
        return (new(colour, Gloss: 0.7f), new(colour.Mix(b.Sky.Daylight.Haze, 0.3f), Gloss: 0.7f));
    }

    private void DrawWindow(float x, float sill)
    {
        // The last case takes Industrial, and also Ribbon and Curtain when they reach the ground
        // storey. A wall 12 long has 3 bays of 4, which gives windows 3.2 wide.
        var (width, height) = building.Glazing switch
        {
            Glazing.None => (0, 0),
            Glazing.Shuttered => (1.05f, 1.8f),
            Glazing.Arched => (1.15f, 1.35f),
            Glazing.Sash => (1.3f, 1.7f),
            Glazing.Barred => (0.9f, 1.2f),
            _ => (BayWidth - 0.8f, 1.8f),
        };
        if (width == 0)
            return;

        Glaze(b, Palette.Glass, x, sill, width, height, 2 * Layer);
        if (!isDetailed)
            return;

        if (building.Glazing == Glazing.Shuttered)
        {
            // The inner edge falls at 0.595 of the width from the middle, about 0.62, which is
            // just where the frame ends.
            b.Panel(building.Accent, x - width * 0.82f, sill, width * 0.45f, height + 0.05f, 2 * Layer);
            b.Panel(building.Accent, x + width * 0.82f, sill, width * 0.45f, height + 0.05f, 2 * Layer);
        }

        // The scope lasts until the method returns, so frame, sill and bars fall inside it, and
        // the pane and shutters above do not.
        using var fine = b.Trimming();
        var (trim, bars) = (building.Trim, 3 * Layer);
        // The frame shows only as a rim of 0.1 at the sides and top, since the glass lies in front
        // of it. The ledge below closes the bottom edge.
        b.Panel(trim, x, sill, width + 0.2f, height + 0.1f);
        b.Ledge(trim, x, sill - 0.12f, width + 0.36f, 0.12f, 0.14f);
        switch (building.Glazing)
        {
            case Glazing.Shuttered:
                b.Panel(trim, x, sill, 0.07f, height, bars);

                break;
            case Glazing.Sash:
                b.Panel(trim, x, sill + height / 2, width, 0.07f, bars);
                b.Panel(trim.Shade(0.9f), x, sill + height + 0.1f, width + 0.45f, 0.22f);
                break;
            case Glazing.Arched:
                // The radius of 0.675 equals half the frame's width, so the arch sits flush on it.
                // The smaller glass disc in front leaves a rim of 0.1, and stays unlit even over a
                // lit pane.
                b.Disc(trim, new(x, sill + height + 0.1f, Layer), width / 2 + 0.1f, sides: 8, half: true);
                b.Disc(Palette.Glass, new(x, sill + height + 0.08f, 2 * Layer), width / 2, sides: 8, half: true);
                b.Panel(trim, x, sill, 0.07f, height, bars);
                break;
            default:
                // Three uprights and one crossbar split the glass into eight.
                for (var bar = -1; bar <= 1; bar++)
                    b.Panel(Palette.Iron, x + bar * width / 4, sill, 0.05f, height, bars);
                b.Panel(Palette.Iron, x, sill + height / 2, width, 0.05f, bars);
                break;
        }
    }

    private void DrawBand(float floor)
    {
        var isCurtain = building.Glazing == Glazing.Curtain;
        var glass = isCurtain ? Colour.Hex(0x5B8FB0).Mix(building.Accent, 0.18f) : Palette.Glass;
        var (sill, height) = isCurtain ? (floor + 0.25f, 2.7f) : (floor + 0.95f, 1.6f);
        // A far wall makes do with a third of the panes: a front 19 long has 6 bays, so 6 panes
        // close up and 2 from afar.
        var panes = isClose ? bays : Math.Max(1, bays / 3);
        var width = (length - 0.6f) / panes;

        // An office floor is lit in long runs, and more dimly than a home.
        var (isLit, light) = (false, b.Lit(b.Dice.Pick(RoomLights).Mix(glass, 0.3f).Shade(0.88f)));
        for (var pane = 0; pane < panes; pane++)
        {
            // Subtracting half of (panes - 1) centres the row: three panes stand at -1, 0 and 1
            // widths.
            var (x, lot, sheen) = ((pane - (panes - 1) / 2f) * width, b.Dice.Next(), Mirror(b, glass));
            // The state carries over from pane to pane and is decided afresh with odds of 0.3,
            // which makes the long runs. The first pane must decide, having none before it.
            if (b.Dice.Odds(0.3f) || pane == 0)
                isLit = lot < b.Sky.Dusk * 0.4f;
            b.Panel(
                isLit ? light.Shade(0.55f) : sheen.Foot,
                x,
                sill,
                width - 0.14f,
                height,
                2 * Layer,
                isLit ? light : sheen.Top
            );
        }
    }
}
