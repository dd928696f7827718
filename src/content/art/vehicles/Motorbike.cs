/*
 * Draws the whole bike in one pass into the body's metal and panes, apart from the wheels, which
 * Wheels.Spoked is called for first. Parts are joined by sharing coordinates rather than by any
 * check: fork and swinging arm end at the axles, and pipes end inside or against their neighbours,
 * so moving one means moving the other. Heights are measured from the ground, which puts an axle
 * as high as its wheel's radius, 0.32.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>A road bike with one saddle.</summary>
internal static class Motorbike
{
    public static void Draw(Blueprint plan)
    {
        var (m, paint) = (plan.Body.Metal, plan.Paint);
        Wheels.Spoked(plan, 0.74f, 0.32f, 0.13f);
        Wheels.Spoked(plan, -0.7f, 0.32f, 0.18f);

        m.Sweep(
            paint,
            [
                new(-0.06f, 0.7f, 0.82f, 0.1f),
                new(0.1f, 0.66f, 0.96f, 0.18f),
                new(0.32f, 0.68f, 0.98f, 0.19f),
                new(0.46f, 0.76f, 0.92f, 0.09f),
            ]
        );
        // The saddle's front end, at z = 0, lies within the tank, which begins at -0.06, so no gap
        // shows.
        m.Sweep(
            Polymer,
            [
                new(-0.68f, 0.76f, 0.88f, 0.11f),
                new(-0.48f, 0.72f, 0.86f, 0.15f),
                new(-0.34f, 0.7f, 0.8f, 0.16f),
                new(0, 0.7f, 0.81f, 0.11f),
            ],
            0.6f
        );
        m.Sweep(
            paint,
            [new(-1, 0.84f, 0.9f, 0.06f), new(-0.7f, 0.72f, 0.88f, 0.14f), new(-0.15f, 0.56f, 0.74f, 0.14f)],
            0.6f
        );
        m.Box(Lamp(Palette.Red), new(0, 0.86f, -1), new(0.12f, 0.05f, 0.04f));
        // The mudguard's underside peaks at 0.66 above the axle, 2 cm clear of the tyre's top at
        // 0.32 + 0.32 = 0.64.
        m.Plate(paint, "0.46,0.52 0.56,0.66 0.74,0.71 0.92,0.66 1,0.58 0.9,0.62 0.74,0.66 0.58,0.62", 0.16f, 0.012f);

        plan.Block(Steel, new(0, 0.33f, 0.03f), new(0.34f, 0.24f, 0.5f), 0.06f);
        // Fins 0.024 thick and 0.04 apart leave gaps of 16 mm, and each lies 12 mm further
        // forward, so the cylinder leans.
        for (var fin = 0; fin < 5; fin++)
            m.Box(Blued, new(0, 0.47f + fin * 0.04f, 0.12f + fin * 0.012f), new(0.32f, 0.024f, 0.26f));
        // The bowl is 0.13 deep, from 0.54 to 0.67, and ends with radius 0.105, just where the
        // lens starts.
        m.Turned(Polymer, new(0, 0.9f, 0.54f), Vector3.Forward, "0,0 0.03,0.08 0.13,0.105");
        m.Turned(Lamp(Colour.Hex(0xFFF6DC)), new(0, 0.9f, 0.67f), Vector3.Forward, "0,0.105 0.03,0");
        plan.Body.Panes.Face(
            plan.Glass,
            new(0.13f, 1, 0.6f),
            new(0.1f, 1.24f, 0.48f),
            new(-0.1f, 1.24f, 0.48f),
            new(-0.13f, 1, 0.6f)
        );

        m.BothSides(() =>
        {
            m.Pipe(Chrome, 0.022f, new(0.09f, 0.32f, 0.74f), new(0.09f, 1, 0.46f));
            m.Pipe(
                Polymer,
                0.022f,
                new(0.04f, 0.86f, 0.48f),
                new(0.11f, 0.3f, 0.33f),
                new(0.12f, 0.22f, -0.2f),
                new(0.12f, 0.68f, -0.3f)
            );
            m.Pipe(Blued, 0.03f, new(0.12f, 0.36f, -0.2f), new(0.12f, 0.32f, -0.7f));
            m.Pipe(Satin(Palette.Yellow), 0.028f, new(0.13f, 0.36f, -0.62f), new(0.13f, 0.7f, -0.46f));
            // Handlebars start at x = 0, so that the mirrored halves join; the grips begin at
            // 0.25, just before the bar's end at 0.26, and sleeve it.
            m.Pipe(Chrome, 0.015f, new(0, 1, 0.46f), new(0.16f, 1.06f, 0.42f), new(0.26f, 1.06f, 0.36f));
            m.Pipe(Rubber, 0.022f, new(0.25f, 1.06f, 0.365f), new(0.36f, 1.05f, 0.32f));
            m.Pipe(Chrome, 0.007f, new(0.2f, 1.06f, 0.4f), new(0.28f, 1.2f, 0.4f));
            m.Ball(Polymer, new(0.29f, 1.22f, 0.4f), new(0.06f, 0.04f, 0.015f));
            m.Pipe(
                Chrome,
                0.024f,
                new(0.08f, 0.54f, 0.28f),
                new(0.14f, 0.4f, 0.37f),
                new(0.19f, 0.2f, 0.24f),
                new(0.2f, 0.24f, -0.35f)
            );
            // Starts at the exhaust pipe's last point with the pipe's radius, 0.024.
            m.Turned(
                Chrome,
                new(0.2f, 0.24f, -0.35f),
                new(0, 0.25f, -1),
                "0,0.024 0.1,0.05 0.52,0.06 0.56,0.03 0.5,0",
                8
            );
            m.Pipe(Rubber, 0.018f, new(0.15f, 0.32f, -0.08f), new(0.3f, 0.32f, -0.08f));
        });

        // Added straight to the list, because Seat would also draw a car's cushion and backrest.
        plan.Seats.Add(new(0, 0.8f, -0.22f));
        // The block fits between the tyres, which reach -0.7 + 0.32 = -0.38 and 0.74 - 0.32 =
        // 0.42, and it ends just below the seat's point at 0.8.
        plan.Hull(0.16f, 0.22f, 0.78f, -0.36f, 0.42f);
    }
}
