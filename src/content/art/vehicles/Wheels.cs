/*
 * Draws wheels as separate parts of a Blueprint, so that each can turn about its own hub. Axle and
 * Spoked first call Add to record the part and its radius, then draw it in a unit space where x
 * from -1 to 1 is the width and 1 is the radius; At scales that to size. RoadWheel holds the shape
 * that Axle uses, with a cheaper one for parked vehicles. Vehicle later reads the recorded radius
 * and passes it to Outline for the hull.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>Draws wheels, whose spokes let the eye see them turn.</summary>
internal static class Wheels
{
    /// <summary>A left and a right wheel, whose outer faces are <paramref name="halfTrack"/> from the middle.</summary>
    public static void Axle(Blueprint plan, float z, float radius, float halfTrack)
    {
        var width = radius * 0.72f;
        // Left comes first because Vehicle makes its tyres in the order they are added here. For
        // the same reason the front axle has to be drawn before the rear.
        foreach (var side in new[] { -1, 1 })
        {
            var wheel = Add(plan, new(side * (halfTrack - width / 2), radius, z), radius);
            // The negative x scale on the left mirrors the wheel, so the face drawn at x = 1
            // points outwards on both sides.
            using (wheel.Metal.At(wheel.Pivot, scale: new(side * width / 2, radius, radius)))
                RoadWheel(wheel.Metal, plan.IsParked);
        }
    }

    public static void Spoked(Blueprint plan, float z, float radius, float width)
    {
        var wheel = Add(plan, new(0, radius, z), radius);
        var m = wheel.Metal;
        using var _ = m.At(wheel.Pivot, scale: new(width / 2, radius, radius));
        m.Turned(Rubber, default, Vector3.Right, "-0.6,0.7 -1,0.8 -0.7,0.95 0,1 0.7,0.95 1,0.8 0.6,0.7", 16);
        m.Turned(Steel, default, Vector3.Right, "0.6,0.7 0,0.6 -0.6,0.7", 16);
        m.Turned(Steel, default, Vector3.Right, "-0.5,0 -0.5,0.3 0.5,0.3 0.5,0", 10);
        for (var spoke = 0; spoke < 5; spoke++)
        {
            // Each bar reaches from 0.25 to 0.65 of the radius, which buries its ends in the hub
            // at 0.3 and the rim at 0.6.
            using (m.At(default, Quaternion.FromAngles(spoke * 72, 0, 0)))
                m.Box(Polymer, new(0, 0.45f, 0), new(0.4f, 0.4f, 0.1f));
        }
    }

    /// <summary>The corners of a wheel's hull.</summary>
    public static Vector3[] Outline(float radius, float width) =>
        [
            .. Enumerable
                .Range(0, 16)
                .Select(i => Quaternion.FromAngles(i / 2 * 45, 0, 0) * new Vector3((i % 2 - 0.5f) * width, radius, 0)),
        ];

    private static VehiclePart Add(Blueprint plan, Vector3 hub, float radius)
    {
        plan.Wheels.Add((new(hub), radius));
        return plan.Wheels[^1].Part;
    }

    private static void RoadWheel(MeshBuilder m, bool plain)
    {
        if (plain)
        {
            // Profiles are pairs of x and radius. This one starts at the tread, not at the axis,
            // so the parked wheel has no inner face.
            m.Turned(Rubber, default, Vector3.Right, "-1,1 0.9,1 1,0.6", 10);
            m.Turned(Steel, default, Vector3.Right, "1,0.6 0.8,0", 10);
            return;
        }

        m.Turned(Rubber, default, Vector3.Right, "-1,0 -1,1 0.7,1 1,0.88 1,0.66", 14);
        m.Turned(Chrome, default, Vector3.Right, "1,0.66 0.9,0.57", 14);
        m.Turned(Hollow, default, Vector3.Right, "0.9,0.57 0.5,0", 14);
        m.Turned(Chrome, default, Vector3.Right, "0.5,0.22 1,0.18 1,0", 5);
        for (var spoke = 0; spoke < 5; spoke++)
        {
            // The spokes stand at x 0.92 to 0.98, in front of the hollow that starts at 0.9, so
            // the gaps between them show it.
            using (m.At(default, Quaternion.FromAngles(spoke * 72, 0, 0)))
                m.Face(
                    Chrome,
                    new(0.98f, 0.1f, 0.09f),
                    new(0.98f, 0.1f, -0.09f),
                    new(0.92f, 0.59f, -0.09f),
                    new(0.92f, 0.59f, 0.09f)
                );
        }
    }
}
