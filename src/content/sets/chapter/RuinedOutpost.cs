/*
 * Replaces the camp of Outpost with its wreckage, while the ground, the outer wall, the crags, the
 * desert and the spots still come from the base class. The rubble and wrecks are placed from the
 * same static positions as the intact camp, so they lie where things stood. Fires is shared by
 * BuildCamp, which lights each place, and Enliven, which adds the flames and smoke.
 */
using static Torvane.Content.Palette;

namespace Torvane.Content;

/// <summary>The <see cref="Outpost"/> after a raid: breached, flattened and still burning.</summary>
public sealed class RuinedOutpost : Outpost
{
    /// <summary>
    /// Ahead with a negative distance goes back from a door or flap into the building: 3.5 m is the
    /// middle of a tent 7 m deep.
    /// </summary>
    private static readonly Vector3[] Fires =
    [
        FuelDump,
        HutDoor.Ahead(-6),
        Tents[1].Ahead(-3.5f),
        Trucks[0].AtHeight(1.6f),
    ];

    protected override void BuildCamp(SetBuilder b)
    {
        // The two runs leave a breach from x 14 to 23, and the rubble lies at its middle, 18.5.
        b.Gabions(new(4.5f, 0, 0), new(14, 0, 0));
        b.Gabions(new(23, 0, 0), new(Compound.East, 0, 0));
        b.Rubble(new(18.5f, 0, 0), 3.2f, Khaki);
        b.Tent(Tents[0], Olive.Mix(Black, 0.45f));
        b.Rubble(Tents[1].Ahead(-3.5f), 2.6f, Olive);
        b.Rubble(Tents[2].Ahead(-3.5f), 2.4f, Olive);
        b.Rubble(FuelDump, 3, Rust);
        b.Rubble(GateTower.AtHeight(0), 2.4f, Wood);
        b.Rubble(new(-14, 0, 38), 3, Khaki);
        b.Rubble(HutDoor.Ahead(-6), 4, Olive);
        using (b.At(HutDoor))
        {
            b.Mesh.Extrude(
                Olive.Mix(Black, 0.4f),
                [new(-4, 0), new(-0.7f, 0), new(-0.7f, 2.3f), new(-1.4f, 3.6f), new(-2.9f, 2.8f), new(-3.7f, 1.5f)],
                -0.3f,
                0
            );
            b.Mesh.Extrude(
                Olive.Mix(Black, 0.55f),
                [new(0.7f, 0), new(4, 0), new(3.7f, 1.5f), new(2.4f, 1.1f), new(0.7f, 1.9f)],
                -0.3f,
                0
            );
            // Rib 1 has six points and stops at 112.5 degrees; rib 4 has nine and makes the full
            // half circle, so the hut is more whole towards the back. Radius and steps match the
            // arch in NissenHut.
            for (var rib = 1; rib <= 4; rib++)
                b.Mesh.Pipe(
                    Iron,
                    0.09f,
                    [
                        .. Enumerable
                            .Range(0, 5 + rib)
                            .Select(i => new Vector3(4 * float.CosPi(i / 8f), 4 * float.SinPi(i / 8f), -3.2f * rib)),
                    ]
                );
        }
        foreach (var stump in Plot.Around(GateTower, 4.4f, 4.4f).Corners(0))
            b.Rod(Black, stump, stump + new Vector3(0.3f, b.Dice.Range(1.2f, 3.6f), 0.2f), 0.17f);

        b.Truss(White.Shade(0.7f), RadioMast, RadioMast with { Y = 6 }, 1.1f);
        // The upper part hangs from the 6 m stump and comes down at (11, 0.4, 26).
        b.Truss(Red.Shade(0.7f), RadioMast with { Y = 6 }, RadioMast + new Vector3(4, 0.4f, -11), 1.1f);
        foreach (var truck in Trucks)
            b.Wreck(truck, VehicleKind.Truck);
        foreach (var crater in (Vector3[])[new(-6, 0, 19), new(8, 0, 16), new(-15, 0, -10), new(-16, 0, 5)])
            b.Scorch(crater, 2.6f);
        foreach (var fire in Fires)
            b.Shine(fire + Vector3.Up * 2, 16, Orange);
    }

    /// <summary>
    /// The base method is not called, so the hearth gives no steam here.
    /// </summary>
    protected override void Enliven(SceneObject place)
    {
        foreach (var fire in Fires)
            Effects.Emit(place.AddChild("Fire", fire), Plumes.Blaze, Plumes.Smoulder);
    }
}
