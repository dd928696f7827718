/*
 * Builds the truck's shape into a Blueprint. Draw has the Cab table lay down the front body and
 * wheels, then adds the load bed, its fittings and the canvas to the body's metal mesh, and ends
 * with two hulls. Canvas forms the cover from nine hoops, each a list of points at its own z.
 * Front is positive z, so the load lies behind the cab towards negative z.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>A six-wheeled truck with a bonnet, and a canvas over its load.</summary>
internal static class Truck
{
    /// <summary>
    /// The sections span only z 0.6 to 3.6. The axles at -1.35 and -2.55 sit under the load that
    /// Draw adds.
    /// </summary>
    private static readonly Coachwork Cab = new()
    {
        Sections =
        [
            new(0.6f, 0.62f, 1.68f, 1.14f),
            new(2.1f, 0.62f, 1.68f, 1.14f),
            new(3.35f, 0.62f, 1.55f, 1.08f),
            new(3.6f, 0.62f, 1.42f, 0.92f),
        ],
        Axles = [2.72f, -1.35f, -2.55f],
        WheelRadius = 0.52f,
        Pillars = [(2.1f, 1.82f), (0.92f, 0.92f), (0.6f, 0.64f)],
        DoorsASide = 1,
        RoofHeight = 2.46f,
        RoofHalfWidth = 0.98f,
        SeatHeight = 1.28f,
        Panelled = true,
    };

    public static void Draw(Blueprint plan)
    {
        Cab.Draw(plan);
        var m = plan.Body.Metal;
        m.Box(Polymer, new(0, 0.8f, -1.4f), new(1.3f, 0.6f, 4.2f));
        plan.Block(plan.Paint, new(0, 1.5f, -1.55f), new(2.4f, 0.74f, 4.1f), 0.04f);
        Canvas(m, Colour.Hex(0xB9AE8C).Mix(plan.Paint.Colour, 0.3f));
        m.BothSides(() =>
        {
            // Gives five posts, at z -3.5, -2.525, -1.55, -0.575 and 0.4, centred on the load
            // block's middle at -1.55.
            for (var z = -3.5f; z < 0.5f; z += 0.975f)
                m.Box(plan.Paint.Shade(0.7f), new(1.2f, 1.5f, z), new(0.06f, 0.74f, 0.1f));
            m.Plate(
                Polymer,
                "-3.25,0.55 -3.15,1.14 -0.75,1.14 -0.62,0.75 -0.68,0.75 -0.8,1.08 -3.1,1.08 -3.2,0.55",
                0.46f,
                0.01f,
                0.97f
            );
            m.Tube(Steel, new(0.88f, 0.76f, -0.5f), new(0.88f, 0.76f, 0.4f), 0.27f, smooth: true);
            m.Box(Steel, new(1.14f, 0.6f, 1.45f), new(0.24f, 0.06f, 0.8f));
            m.Box(Lamp(Palette.Red), new(0.95f, 1.05f, -3.56f), new(0.3f, 0.14f, 0.06f));
            m.Box(Lamp(Palette.Orange), new(0.6f, 2.53f, 1.62f), new(0.14f, 0.06f, 0.1f));
        });
        m.Pipe(Chrome, 0.06f, new(1.16f, 1, 0.55f), new(1.16f, 2.8f, 0.55f), new(1.22f, 2.95f, 0.45f));
        plan.Hull(1.2f, 1.1f, 3.1f, -3.6f, 0.5f);
        plan.Hull(0.65f, 0.5f, 1.1f, -3.5f, 0.6f);
    }

    /// <summary>It sags between its hoops.</summary>
    private static void Canvas(MeshBuilder m, Colour cloth)
    {
        Vector3[] Hoop(int i)
        {
            // Hoops 0 to 8 run from z -3.56 to 0.46. The odd ones sink by 0.06, so the ridge goes
            // 3.18, 3.12, 3.18.
            var (z, sag) = (-3.56f + i * 0.5025f, i % 2 * 0.06f);
            Vector3[] right =
            [
                new(1.17f, 1.85f, z),
                new(1.19f - sag, 2.7f, z),
                new(0.98f - sag, 3.04f - sag, z),
                new(0.4f, 3.18f - sag, z),
            ];
            // The mirrored half is reversed so that the eight points go up one side and down the
            // other without crossing.
            return [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
        }

        m.Loft(cloth, [.. Enumerable.Range(0, 9).Select(Hoop)]);
        m.Face(cloth.Shade(0.3f), new(-0.55f, 1.87f, -3.57f), new(0, 2.95f, -3.57f), new(0.55f, 1.87f, -3.57f));
    }
}
