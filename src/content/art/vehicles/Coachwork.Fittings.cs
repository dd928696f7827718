/*
 * Closes the shell above and at both ends, then fills the cabin. Draw calls SideWindows once for
 * each side, then Roof, Ends and Inside, after it has added the doors that PartOf looks up. Shapes
 * are worked out for the right-hand side and mirrored, by a scale of -1 or by Across. Belt and
 * Eave give the window corners, and the roof starts from the same eaves, so a change to a pillar
 * or to the roof's size moves glass, frame and roof together.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

// What stands on the body: windows and roof, lamps and bumpers, and the cabin.
internal sealed partial record Coachwork
{
    private static Vector3 Across(Vector3 point) => point with { X = -point.X };

    private Vector3 Eave(float z) => new(RoofHalfWidth, RoofHeight, z);

    /// <summary>
    /// Corners are the right-hand ones, and a side of -1 flips them in x. Metal and panes are both
    /// scaled because Window draws into both, and both scales end with each turn of the loop.
    /// </summary>
    private void SideWindows(Blueprint plan, int side)
    {
        for (var space = 0; space < Pillars.Length - 1; space++)
        {
            var (front, back, part) = (Pillars[space], Pillars[space + 1], PartOf(plan, space, side));
            using var metal = part.Metal.At(default, scale: new(side, 1, 1));
            using var panes = part.Panes.At(default, scale: new(side, 1, 1));
            Vector3[] corners = [Belt(back.Foot), Eave(back.Head), Eave(front.Head), Belt(front.Foot)];
            // Spaces behind the doors are sheet here whatever Panelled says; that flag changes the
            // rear window and the hulls. Sheet may reverse the array in place, so the corners must
            // not be used after it.
            if (part == plan.Body)
            {
                plan.Sheet(part, plan.Paint, corners);
                continue;
            }

            plan.Window(part, SecondTone ?? plan.Paint, 0.04f, corners);
            if (!plan.IsParked)
                DoorFurniture(part.Metal, plan.Paint, front.Foot, back.Foot, hasMirror: space == 0);
        }
    }

    /// <summary>
    /// Expects the builder to be mirrored already, so it uses positive x for either side.
    /// </summary>
    private void DoorFurniture(MeshBuilder m, Paint paint, float front, float back, bool hasMirror)
    {
        m.Box(Polymer, new(HalfWidth, Belt(back).Y - 0.17f, back + 0.2f), new(0.04f, 0.035f, 0.17f));
        if (hasMirror)
            m.BevelledBox(paint, Belt(front - 0.2f) + new Vector3(0.11f, 0.08f, 0), new(0.22f, 0.13f, 0.09f), 0.03f);
        // Dark seams, 8 mm inside the door's front and rear edges. Profile lifts its lower points
        // over a wheel arch, so a seam shortens there: at the back of the saloon's rear door it
        // runs from about 0.67 to 0.84, not from 0.32.
        foreach (var z in new[] { front - 0.008f, back + 0.008f })
        {
            var edge = Profile(z);
            m.Box(paint.Shade(0.35f), (edge[1] + edge[3]) / 2, new(0.008f, edge[3].Y - edge[1].Y, 0.014f));
        }
    }

    private void Roof(Blueprint plan)
    {
        var (body, front, back) = (plan.Body, Pillars[0], Pillars[^1]);
        // Inset narrows the ring on all sides, but 1.6 times as much at the front, so the roof
        // slopes back more gently there. With no inset or rise, its corners are the eaves that the
        // windows use.
        Vector3[] Ring(float inset, float rise)
        {
            var (ahead, behind) = (
                new Vector3(RoofHalfWidth - inset, RoofHeight + rise, front.Head - 1.6f * inset),
                new Vector3(RoofHalfWidth - inset, RoofHeight + rise, back.Head + inset)
            );
            return [ahead, behind, Across(behind), Across(ahead)];
        }

        body.Metal.Loft(SecondTone ?? plan.Paint, [Ring(0, 0), Ring(0.05f, 0.04f), Ring(0.2f, 0.07f)]);
        plan.Window(
            body,
            plan.Paint,
            0.055f,
            Belt(front.Foot),
            Eave(front.Head),
            Across(Eave(front.Head)),
            Across(Belt(front.Foot))
        );
        // The corners go round the opposite way to the windscreen's, so that this face looks
        // backwards.
        Vector3[] rear = [Across(Belt(back.Foot)), Across(Eave(back.Head)), Eave(back.Head), Belt(back.Foot)];
        if (Panelled)
            plan.Sheet(body, plan.Paint, rear);
        else
            plan.Window(body, plan.Paint, 0.07f, rear);
    }

    private void Ends(Blueprint plan)
    {
        var m = plan.Body.Metal;
        // Scaling z by outward makes positive z point away from the car at both ends, so one set
        // of offsets serves nose and tail. Block draws through the same builder, so it is placed
        // likewise.
        foreach (var (end, outward) in new[] { (Nose, 1), (Tail, -1) })
        {
            // Z is cleared because the builder already moves everything to the end's z.
            var half = Profile(end.Z).Select(point => point with { Z = 0 }).ToArray();
            using var _ = m.At(new(0, 0, end.Z), scale: new(1, 1, outward));
            // The middle corner, at x = 0, is left out of the mirrored half so that it is not
            // doubled: 7 + 6 = 13 corners.
            m.Face(plan.Paint, [.. half, .. half[..^1].Reverse().Select(Across)]);

            var (width, lampHeight) = (end.HalfWidth, end.Top - 0.11f);
            plan.Block(Polymer, new(0, end.Bottom + 0.05f, -0.08f), new(2 * width + 0.12f, 0.19f, 0.32f), 0.06f);
            m.Box(Palette.White, new(0, end.Bottom + 0.07f, 0.08f), new(0.44f, 0.11f, 0.02f));
            m.BothSides(() =>
            {
                var lamp = outward > 0 ? Lamp(Colour.Hex(0xFFF6DC)) : Lamp(Palette.Red);
                plan.Block(lamp, new(width - 0.19f, lampHeight, -0.02f), new(0.34f, 0.13f, 0.09f));
                if (!plan.IsParked)
                    m.Box(Lamp(Palette.Orange), new(width, lampHeight, -0.05f), new(0.06f, 0.09f, 0.1f));
            });
        }

        // Half the grille is the nose's half-width less 0.4, while the lamps' inner edges lie at
        // that half-width less 0.36, which leaves 4 cm on each side. The saloon's grille is 0.6
        // wide and 0.16 high, with bars at -0.04 and 0.03 from its middle.
        var (height, grille) = (Math.Max(0.15f, Nose.Top - Nose.Bottom - 0.24f), 2 * Nose.HalfWidth - 0.8f);
        var middle = new Vector3(0, Nose.Top - 0.04f - height / 2, Nose.Z);
        m.Box(Hollow, middle, new(grille, height, 0.03f));
        for (var y = 0.04f - height / 2; y < height / 2 && !plan.IsParked; y += 0.07f)
            m.Box(Chrome, middle + Vector3.Up * y, new(grille, 0.018f, 0.05f));
    }

    private void Inside(Blueprint plan)
    {
        var (m, screen, cabinBack) = (plan.Body.Metal, At(Pillars[0].Foot), Pillars[DoorsASide].Foot);
        void Fill(float halfWidth, float top, float back, float front) =>
            m.Box(
                Hollow,
                new(0, (screen.Bottom + top) / 2, (back + front) / 2),
                new(2 * halfWidth, top - screen.Bottom, front - back)
            );

        // Dark blocks close the wheel arches, so that no daylight shows through the car.
        var core = HalfWidth - 0.7f * WheelRadius;
        // The three blocks meet end to end, and the outer two stop 5 cm short of nose and tail to
        // stay behind the end faces. The last is only a floor, 5 cm thick.
        Fill(core, Nose.Top, screen.Z, Nose.Z - 0.05f);
        Fill(core, Tail.Top, Tail.Z + 0.05f, cabinBack - 0.15f);
        Fill(core, screen.Bottom + 0.05f, cabinBack - 0.15f, screen.Z);
        // A parked shell therefore gets no entries in Seats from here.
        if (plan.IsParked)
            return;

        var seatX = HalfWidth * 0.44f;
        // Seats follow the order of the doors, left before right and front row first, each row
        // 0.25 ahead of its door's rear pillar.
        for (var seat = 0; seat < DoorsASide * 2; seat++)
            plan.Seat(new(seatX * (seat % 2 * 2 - 1), SeatHeight, Pillars[seat / 2 + 1].Foot + 0.25f));
        plan.Block(Polymer, new(0, screen.Top - 0.1f, screen.Z - 0.1f), new(2 * HalfWidth - 0.2f, 0.26f, 0.36f), 0.06f);
        // Seats[0] is the front left seat only if nothing was seated in the plan before this.
        var wheel = plan.Seats[0] + new Vector3(0, 0.44f, 0.46f);
        // The outline ends where it began, which makes a ring rather than a disc.
        m.Turned(Polymer, wheel, new(0, 0.4f, -1), "0,0.15 -0.02,0.17 0,0.19 0.02,0.17 0,0.15");
        m.Tube(Polymer, wheel, wheel + new Vector3(0, -0.12f, 0.3f), 0.05f);
        m.Box(Polymer, wheel, new(0.32f, 0.04f, 0.02f));
    }
}
