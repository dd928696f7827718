/*
 * Draw measures what stands before each bay and what the perches can see, then lays masonry, upper
 * storeys, street level and ironwork in turn. Every wall gets its masonry; the later steps are
 * skipped where they would be hidden or too far off to matter. All of them draw relative to the
 * foot of the wall's middle, an origin that Draw sets for its whole run. The field isDetailed
 * passes the current level of detail down to DrawWindow, so it is set before each step that draws
 * windows.
 */
using static Torvane.Content.SetShapes;

namespace Torvane.Content;

/// <summary>Draws one wall of a building, with no more detail than its distance and its neighbours let show.</summary>
internal sealed partial class Facade(SetBuilder b, Building building, Spot middle, float length, bool isFront)
{
    private const float Bay = 3.1f;

    /// <summary>
    /// Rounding down means a bay is never narrower than Bay unless the whole wall is. A length of
    /// 12 gives 3 bays, each stretched to 4.
    /// </summary>
    private readonly int bays = Math.Max(1, (int)(length / Bay));
    private readonly bool isClose = IsClose(middle);

    /// <summary>The windows being drawn get frames, sills and bars.</summary>
    private bool isDetailed;

    private float BayWidth => length / bays;

    /// <summary>Whether a point is near enough to the action to be seen large through a scope.</summary>
    public static bool IsClose(Vector3 point) => new Plot(-66, -52, 66, 72).Contains(point);

    public void Draw()
    {
        // The height of whatever stands 0.6 from the wall at each bay, with 0 for open ground.
        // Neighbours must be in the plan by now to count.
        var cover = new float[bays];
        for (var bay = 0; bay < bays; bay++)
            cover[bay] = b.Plan.HeightAt(middle.Step(Across(bay), 0.6f));

        using var wall = b.At(middle);
        var isOpen = cover.Max() == 0;
        var isSeen = b.IsSeen(middle);
        // An unseen wall counts as hidden to any height, so no test against this value can pass.
        var hiddenBelow = isSeen ? b.HiddenBelow(middle, length) : float.MaxValue;
        var isStreetFront = isFront && isOpen;
        var isDressed = isSeen && isClose && isOpen && (isFront || hiddenBelow < building.Height);
        DrawMasonry(isDressed);
        // The masonry is already up, so leaving here gives a blank wall and not a gap. The minimum
        // is used because one bay left uncovered is enough to need windows.
        if (!isSeen || cover.Min() >= building.Height || length < 2.5f)
            return;

        // What no perch sees may still show from the street, but only near the action, and plain windows will do.
        for (var storey = 1; storey < building.Storeys; storey++)
        {
            // Storey 1 is the first above the ground, and its top is Level(2), or 7.2. If all
            // below 8 is hidden, storey 1 is out of view and storey 2, which reaches 10.4, is in
            // view.
            var isInView = Building.Level(storey + 1) > hiddenBelow;
            isDetailed = isClose && (isInView || isStreetFront);
            if (isClose || isInView)
                DrawStorey(storey, cover);
        }
        // The loop leaves the last storey's value behind, so the street level needs its own.
        isDetailed = isDressed;
        if (isOpen && (isClose || hiddenBelow < Building.GroundStorey))
            DrawStreetLevel();
        if (isClose && isStreetFront)
            DrawIronwork();
    }

    /// <summary>
    /// The middle of a bay, measured from the middle of the wall: -4, 0 and 4 for three bays of 4.
    /// </summary>
    private float Across(int bay) => (bay + 0.5f) * BayWidth - length / 2;

    private void DrawMasonry(bool dressed)
    {
        var (wall, top, street) = (building.Wall, building.Height, Building.GroundStorey);
        if (!dressed)
        {
            b.Panel(wall.Shade(0.86f), 0, 0, length, top, 0, wall);
            return;
        }

        // A panel to each bay gives the lamps corners to light.
        for (var bay = 0; bay < bays; bay++)
            b.Panel(wall.Shade(0.78f), Across(bay), 0, BayWidth, street, 0, wall.Shade(0.92f));
        b.Ledge(Palette.Granite, 0, 0, length, 0.35f, 0.04f);
        b.Stonework(wall.Shade(0.85f), new(-length / 2, 0.5f, length / 2, street - 0.4f));
        // With one storey the top equals the street height, so there is no upper wall to draw.
        if (building.Storeys == 1)
            return;

        b.Panel(wall.Shade(0.94f), 0, street, length, top - street, 0, wall.Shade(1.03f));
        // The ledge runs from 3.9 to 4.12 and so covers the joint between the two parts of the
        // wall.
        b.Ledge(building.Trim, 0, street - 0.1f, length, 0.22f, 0.12f);
        if (building.Glazing is Glazing.Shuttered or Glazing.Sash or Glazing.Arched)
            b.Ledge(building.Trim, 0, top - 0.35f, length, 0.3f, 0.3f);
    }

    private void DrawStorey(int storey, float[] cover)
    {
        var floor = Building.Level(storey);
        if (building.Glazing is Glazing.Ribbon or Glazing.Curtain)
        {
            // A band cannot be cut bay by bay, so it is drawn whole if any bay is clear enough.
            if (cover.Min() <= floor + 1)
                DrawBand(floor);
            return;
        }

        for (var bay = 0; bay < bays; bay++)
        {
            // A neighbour must end more than 1 below the floor: at a floor of 7.2, one 6 high
            // leaves the window and one 6.5 high removes it.
            if (cover[bay] == 0 || cover[bay] + 1 < floor)
                DrawWindow(Across(bay), floor + 0.8f);
        }
    }

    private void DrawStreetLevel()
    {
        // This comes first, so a bare front wins over a shop.
        if (isFront && building.BareFront)
            return;

        if (isFront && building.Shop is { } shop)
        {
            b.ShopFront(shop, length, building.Trim, lettered: middle.Position.Length() < 100);
            return;
        }

        if (isFront)
            b.Door(new(0, 0), building.Accent, building.Trim);
        for (var bay = 0; bay < bays; bay++)
        {
            // Keeps windows clear of the door. With four bays of 3.25 the middle pair, at 1.625,
            // is dropped and the outer pair, at 4.875, stays.
            if (!isFront || MathF.Abs(Across(bay)) > 2.2f)
                DrawWindow(Across(bay), 1.2f);
        }
    }

    private void DrawIronwork()
    {
        if (building.FireEscape)
            b.FireEscape(new(Across(0) + BayWidth / 2, 0), building.Storeys);
        for (var storey = 1; building.Balconies && storey < Math.Min(building.Storeys, 3); storey++)
        {
            // Odd storeys start at bay 1 and even ones at bay 0, which staggers the balconies.
            for (var bay = storey % 2; bay < bays; bay += 2)
                b.Balconette(new Spot(Across(bay), 0).AtHeight(Building.Level(storey) + 0.65f));
        }
        if (building.Glazing is not (Glazing.Ribbon or Glazing.Curtain))
            b.Ledge(Palette.Gunmetal, length / 2 - 0.2f, 0, 0.1f, building.Height - 0.4f, 0.16f);
    }
}
