/*
 * Draws two cars from one set of measurements. Both methods hand the plan to Coachwork.Draw, which
 * adds four doors, wheels, body and seats to it; Police passes a copy with white doors and roof,
 * then puts its own gear on top. That gear relies on the doors that Draw has already added, so
 * Draw must come first.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>The saloon, and the police car that is made from it.</summary>
internal static class Cars
{
    /// <summary>
    /// Sections must run in rising z and Pillars in falling z, since Coachwork searches and counts
    /// them in that order. Four pillars bound three spaces; with two doors a side, the third falls
    /// to the body and is filled with sheet.
    /// </summary>
    private static readonly Coachwork Shell = new()
    {
        Sections =
        [
            new(-2.25f, 0.34f, 0.88f, 0.74f),
            new(-2.05f, 0.27f, 0.97f, 0.87f),
            new(-1.68f, 0.2f, 0.98f, 0.9f),
            new(1, 0.2f, 0.93f, 0.9f),
            new(1.83f, 0.22f, 0.83f, 0.88f),
            new(2.1f, 0.26f, 0.77f, 0.82f),
            new(2.25f, 0.28f, 0.68f, 0.7f),
        ],
        Axles = [1.42f, -1.38f],
        WheelRadius = 0.34f,
        Pillars = [(1, 0.36f), (-0.15f, -0.24f), (-1.15f, -0.92f), (-1.68f, -1.14f)],
        DoorsASide = 2,
        RoofHeight = 1.47f,
        RoofHalfWidth = 0.66f,
        SeatHeight = 0.5f,
    };

    public static void Saloon(Blueprint plan) => Shell.Draw(plan);

    public static void Police(Blueprint plan)
    {
        (Shell with { SecondTone = Lacquer(Palette.White) }).Draw(plan);
        var m = plan.Body.Metal;
        // The roof's crown lies at 1.47 + 0.07 = 1.54 and this bar's underside at 1.53, so no gap
        // shows.
        plan.Block(Polymer, new(0, 1.56f, -0.2f), new(1.1f, 0.06f, 0.26f));
        plan.Block(Chrome, new(0, 1.63f, -0.2f), new(0.2f, 0.11f, 0.22f));
        foreach (var (side, colour) in new[] { (-1, Palette.Red), (1, Palette.Blue) })
        {
            // Each lamp is a part of its own because Beacon tints a whole mesh.
            plan.Beacons.Add(new());
            plan.Beacons[^1]
                .Metal.BevelledBox(
                    new(colour.Shade(1.25f), 0.8f, 1),
                    new(side * 0.33f, 1.64f, -0.2f),
                    new(0.44f, 0.13f, 0.24f),
                    0.04f
                );
            // Doors are listed left then right, front pair first, so side -1 gives 0 and side 1
            // gives 1. Positions are still in the vehicle's space, as the part takes off its
            // pivot; 0.908 is 8 mm outside the 0.9 flank.
            var door = plan.Doors[(side + 1) / 2].Metal;
            using (door.At(new(side * 0.908f, 0.56f, 0.42f), yaw: side * 90))
                door.Write(Palette.Navy, "POLICE", default, 0.17f);
            var rearDoor = plan.Doors[2 + (side + 1) / 2].Metal;
            rearDoor.Turned(
                Brass,
                new(side * 0.9f, 0.55f, -0.55f),
                Vector3.Right * side,
                "0,0.15 0.01,0.15 0.012,0",
                5
            );
        }

        // The pipe ends at x = 0, where its mirrored half meets it.
        m.BothSides(() =>
            m.Pipe(
                Polymer,
                0.03f,
                new(0.3f, 0.3f, 2.3f),
                new(0.3f, 0.4f, 2.42f),
                new(0.3f, 0.78f, 2.38f),
                new(0, 0.78f, 2.38f)
            )
        );
        m.Tube(Polymer, new(0.5f, 1, -1.9f), new(0.5f, 1.6f, -2), 0.008f, sides: 4);
    }
}
