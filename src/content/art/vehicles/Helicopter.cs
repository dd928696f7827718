/*
 * Builds the helicopter as a ring-shaped cabin with four doors, a tail boom and two rotors, then
 * adds the engine housing, mast, skids and the blocks that stop shots. Cabin joins neighbouring
 * rings of Fuselage with twelve panels a bay, and Panel decides whether each belongs to a door or
 * the body and whether it is glass or sheet. The tail reuses the first section, and the mast ends
 * at the main rotor's pivot, so these measurements must change together.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>A four-seat helicopter on skids, with its mast above its origin.</summary>
internal static class Helicopter
{
    /// <summary>
    /// Shared by the cabin's rings and the tail boom, so that their outlines match where they join.
    /// </summary>
    private const float Squareness = 0.35f;

    /// <summary>The first section of the rear doors. The front doors and then the glazed nose follow.</summary>
    private const int CabinStart = 2;

    /// <summary>
    /// Each entry is z, bottom, top and half-width, from tail to nose. Seven sections make six
    /// bays.
    /// </summary>
    private static readonly Section[] Fuselage =
    [
        new(-2.5f, 1.45f, 2.05f, 0.3f),
        new(-1.5f, 0.7f, 2.2f, 0.82f),
        new(-0.6f, 0.45f, 2.25f, 0.98f),
        new(0.5f, 0.45f, 2.25f, 1),
        new(1.55f, 0.46f, 2.14f, 0.92f),
        new(2.3f, 0.54f, 1.66f, 0.68f),
        new(2.8f, 0.76f, 1.2f, 0.28f),
    ];

    public static void Draw(Blueprint plan)
    {
        Cabin(plan);
        Tail(plan);
        Rotors(plan);
        var m = plan.Body.Metal;
        // Its underside lies below the cabin's roof all along, so no gap opens between them.
        m.Sweep(
            plan.Paint,
            [
                new(-2, 2, 2.36f, 0.26f),
                new(-1.3f, 2, 2.66f, 0.5f),
                new(0.3f, 2.15f, 2.66f, 0.48f),
                new(1.1f, 2.15f, 2.26f, 0.28f),
            ],
            0.5f
        );
        // The outline rises 0.5 from 2.6 and so ends at 3.1, the height of the main rotor's pivot.
        m.Turned(Steel, new(0, 2.6f, 0), Vector3.Up, "0,0.24 0.14,0.2 0.18,0.08 0.5,0.08", 8);
        m.BothSides(() =>
        {
            // The last point goes back inside, from 0.55 to 0.3, which hollows the exhaust's
            // mouth.
            m.Turned(Blued, new(0.3f, 2.38f, -1.5f), new(0.35f, 0.2f, -1), "0,0.15 0.55,0.14 0.55,0.11 0.3,0", 8);
            m.Box(Hollow, new(0.47f, 2.42f, -0.5f), new(0.06f, 0.16f, 0.7f));
            m.Pipe(
                Polymer,
                0.05f,
                new(1.08f, 0.05f, -1.3f),
                new(1.08f, 0.05f, 1.7f),
                new(1.08f, 0.14f, 2),
                new(1.08f, 0.3f, 2.16f)
            );
            foreach (var z in new[] { -0.7f, 1.2f })
                m.Pipe(Polymer, 0.045f, new(1.08f, 0.05f, z), new(0.98f, 0.38f, z), new(0.6f, 0.56f, z));
        });

        // The cabin's block ends at 1.35 though the roof is at 2.25, so a shot can pass through
        // the cabin above it.
        plan.Hull(0.95f, 0.45f, 1.35f, -0.6f, 2.55f);
        plan.Hull(0.8f, 0.6f, 2.2f, -1.9f, -0.6f);
        plan.Hull(0.55f, 2.12f, 2.66f, -1.8f, 1.1f);
        plan.Hull(0.24f, 1.55f, 2.1f, -6.2f, -1.9f);
    }

    private static void Cabin(Blueprint plan)
    {
        var rings = Array.ConvertAll(Fuselage, section => MeshBuilder.RingOf(section, Squareness));
        // Doors must exist before the panels, which look them up. They come front pair first, left
        // before right, each hinged at its front edge: doors 0 and 1 at section 4 (z = 1.55), 2
        // and 3 at section 3 (z = 0.5). Each door has a seat 0.68 behind its hinge.
        for (var door = 0; door < 4; door++)
        {
            var (side, hinge) = (door % 2 * 2 - 1, Fuselage[CabinStart + 2 - door / 2]);
            plan.Doors.Add(new(new(side * hinge.HalfWidth, 1.3f, hinge.Z)));
            plan.Seat(new(side * 0.42f, 1.02f, hinge.Z - 0.68f));
        }

        for (var bay = 0; bay < rings.Length - 1; bay++)
        {
            for (var edge = 0; edge < 12; edge++)
                Panel(
                    plan,
                    bay - CabinStart,
                    edge,
                    [
                        rings[bay][edge],
                        rings[bay][(edge + 1) % 12],
                        rings[bay + 1][(edge + 1) % 12],
                        rings[bay + 1][edge],
                    ]
                );
        }
        plan.Body.Metal.Face(Polymer, rings[^1]);
        // It goes round in the same order as the nose cap, so it faces forward and closes the
        // cabin behind the rear seats.
        plan.Body.Metal.Face(Palette.Charcoal, rings[CabinStart]);
        plan.Block(Polymer, new(0, 1.1f, 1.85f), new(0.9f, 0.55f, 0.4f), 0.1f);
    }

    /// <summary>Edges count anticlockwise seen from behind: 11 is the middle of the right side, 2 the top, 5 the left.</summary>
    private static void Panel(Blueprint plan, int bay, int edge, Vector3[] corners)
    {
        // Bay counts from CabinStart, so it runs from -2 to 3: 0 is the rear doors, 1 the front
        // doors and 2 the glazed nose. A right-hand panel in bay 0 gives door 2 * (1 - 0) + 1 = 3.
        var (right, left) = (edge is 10 or 11 or 0, edge is 4 or 5 or 6);
        var isDoor = bay is 0 or 1 && (right || left);
        var part = isDoor ? plan.Doors[2 * (1 - bay) + (right ? 1 : 0)] : plan.Body;
        // Doors keep sheet on their lowest edge, 6 or 10, which carries the white band along the
        // whole cabin. In the nose bay the glass also goes over the top.
        if (isDoor ? edge is 0 or 4 or 5 or 11 : bay == 2 && edge is <= 5 or 11)
            plan.Window(part, plan.Paint, 0.035f, corners);
        else
            plan.Sheet(
                part,
                edge is 6 or 10 ? Lacquer(Palette.White)
                    : edge is 7 or 8 or 9 ? plan.Paint.Shade(0.6f)
                    : plan.Paint,
                corners
            );
    }

    private static void Tail(Blueprint plan)
    {
        var m = plan.Body.Metal;
        m.Sweep(plan.Paint, [new(-6.2f, 1.86f, 2.1f, 0.1f), Fuselage[0]], Squareness);
        m.Plate(plan.Paint, "-5.5,2 -6.2,3.2 -6.6,3.2 -6.25,2 -6.45,1.25 -6.2,1.25", 0.09f, 0.025f);
        // It is 0.1 thick against the fin's 0.09, so the white stands out from the paint.
        m.Plate(Lacquer(Palette.White), "-5.96,2.8 -6.08,3 -6.55,3 -6.49,2.8", 0.1f, 0.005f);
        plan.Block(plan.Paint, new(0, 1.92f, -4.7f), new(1.9f, 0.06f, 0.44f));
        // The end plates stand at 0.95, half the tailplane's width of 1.9.
        m.BothSides(() =>
            m.Plate(Lacquer(Palette.White), "-4.45,1.92 -4.8,2.24 -5,2.24 -4.92,1.7 -4.75,1.7", 0.04f, 0.01f, 0.95f)
        );
        m.Tube(Steel, new(0, 2, -6.05f), new(0.26f, 2, -6.05f), 0.05f);
        plan.Beacons.Add(new());
        plan.Beacons[0].Metal.Ball(Lamp(Palette.Red), new(0, 3.25f, -6.42f), new(0.07f), 6);
    }

    private static void Rotors(Blueprint plan)
    {
        // The main rotor must be added first, as the calls to Blades pick them by index.
        plan.Rotors.Add((new(new(0, 3.1f, 0)), Vector3.Up));
        plan.Rotors.Add((new(new(0.24f, 2, -6.05f)), Vector3.Right));
        Blades(plan.Rotors[0], 4, 4.8f, 0.3f);
        Blades(plan.Rotors[1], 2, 0.75f, 0.14f);
    }

    private static void Blades((VehiclePart Part, Vector3 Axis) rotor, int count, float length, float width)
    {
        var m = rotor.Part.Metal;
        // Moving to the pivot cancels the shift that the part's builder starts with, so the hub
        // lies at the mesh's own origin, and blades are drawn as if the axis pointed up.
        using var _ = m.At(rotor.Part.Pivot, Quaternion.Between(Vector3.Up, rotor.Axis));
        m.Ball(Steel, default, new(width, width * 0.4f, width));
        for (var blade = 0; blade < count; blade++)
        {
            // Undone after each blade, or the turns would add up. Four blades stand at 30, 120,
            // 210 and 300 degrees, each tipped by 7.
            using var turned = m.At(default, Quaternion.FromAngles(0, 30 + blade * 360f / count, 7));
            // Along the length, the root covers 0 to 0.16, the blade 0.14 to 0.9 and the yellow
            // tip 0.9 to 1.
            m.Box(Steel, new(0, 0, length * 0.08f), new(width * 0.35f, 0.06f, length * 0.16f));
            m.Box(Polymer, new(0, 0, length * 0.52f), new(width, 0.035f, length * 0.76f));
            m.Box(Palette.Yellow, new(0, 0, length * 0.95f), new(width, 0.035f, length * 0.1f));
        }
    }
}
