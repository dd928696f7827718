/*
 * Each scope method calls Tube for the body, lenses and mounts, then adds its own bands, turrets
 * or housing. Rifle picks a method from All by index and hangs its mesh 6.2 above the bore. The
 * eye is at negative z: Rifle puts its Eyepiece 19 behind the origin, and the longest scope
 * reaches back to 17.5, so a longer one would swallow it.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>The eight scopes, in centimetres about the middle of the tube. The first four are the workshop's levels.</summary>
internal static class Scopes
{
    /// <summary>
    /// The index is the number used in Fitting.Scope, and Rifle takes scopes from the front of the
    /// list, four unless told otherwise. Add new ones at the end, or existing fittings will show a
    /// different scope.
    /// </summary>
    public static readonly Action<MeshBuilder>[] All =
    [
        Hunter,
        Marksman,
        Desert,
        Rangefinder,
        Offset,
        Prism,
        Night,
        Thermal,
    ];

    private static void Hunter(MeshBuilder m)
    {
        Tube(m, Blued, "-15,1.7 -10,1.7 -8,1.15 8,1.15 11,1.75 14,1.75", Palette.PaleBlue);
        Turrets(m, Blued, 0.7f);
    }

    private static void Marksman(MeshBuilder m)
    {
        Tube(m, Polymer, "-16,2.05 -10.5,2.05 -8,1.45 7.5,1.45 13,2.7 18,2.7", Palette.Green);
        Band(m, Satin(Palette.Green), -10.6f, 2.05f);
        Band(m, Satin(Palette.Green), 15.5f, 2.7f);
        Turrets(m, Satin(Palette.Green), 1);
    }

    private static void Desert(MeshBuilder m)
    {
        Tube(m, Satin(Palette.Tan), "-16,2.2 -10,2.2 -8,1.6 7,1.6 12,3 25,3", Palette.Orange);
        Band(m, Polymer, -11, 2.2f);
        Band(m, Polymer, 15, 3);
        Band(m, Polymer, 23.4f, 3);
        Turrets(m, Polymer, 1.25f);
        // The front lens cover, flipped up. It has the tube's radius of 3 and is centred at 5.9,
        // so its lower edge meets the top of the rim.
        m.Turned(Polymer, new(0, 5.9f, 25), new(0, -0.25f, 1), "0,0 0,3 0.6,3 0.6,0");
    }

    private static void Rangefinder(MeshBuilder m)
    {
        Tube(m, Lacquer(Palette.Black), "-16.5,2.4 -10,2.4 -8,1.8 7,1.8 12,3.3 22,3.3", Palette.Red);
        foreach (var (z, radius) in new[] { (-15f, 2.4f), (-11.5f, 2.4f), (13, 3.3f), (20, 3.3f) })
            Band(m, Brass, z, radius);
        Turrets(m, Brass, 1.2f);
        m.Plate(Polymer, "3.5,1.5 3.5,5 5,6.2 13,6.2 14,5 14,2.8 10,1.5", 3.6f, 0.6f);
        m.Turned(Lamp(Palette.Red), new(0, 4.6f, 14), Vector3.Forward, "-0.2,0.9 0.2,0.9 0.3,0");
        // Slightly wider than the 3.6 housing, so it shows as a lit strip on both sides.
        m.Box(Lamp(Palette.Red), new(0, 4.5f, 8.5f), new(3.7f, 0.6f, 5));
    }

    private static void Offset(MeshBuilder m)
    {
        Tube(m, Satin(Palette.Granite), "-12,1.8 -8,1.8 -7,1.4 6,1.4 6.5,1.9 16,1.9", Palette.Yellow);
        // The rubber eyecup. The profile goes back along the inside and returns in ridges along
        // the outside, so the cup stays open and the rear lens at -12 can be seen through it.
        m.Turned(
            Rubber,
            default,
            Vector3.Forward,
            "-12,1.4 -17.5,1.9 -17.5,2.4 -16,1.8 -15,2.3 -14,1.8 -13,2.3 -12,1.8"
        );
        m.Plate(Satin(Palette.Granite), "-5,-3.8 -5,1 -3.5,2 3.5,2 5,1 5,-3.8", 3.6f, 0.6f);
        Turrets(m, Polymer, 1.05f);
    }

    private static void Prism(MeshBuilder m)
    {
        var shell = Satin(Palette.Limestone);
        Tube(m, shell, "-14,2 -9,2 -8,1.7 6,1.7 8,2.6 13,2.6", Palette.NeonBlue);
        m.Plate(shell, "-8,-2.2 -8,1.6 -5,3 7,3 9,2.2 9,-2.2", 4.8f, 0.9f);
        m.Pipe(Lamp(Palette.NeonBlue), 0.3f, new(0, 3.2f, -4), new(0, 3.2f, 7));
        // Longer than the shell is wide, so one cylinder makes a knob on each side.
        m.Turned(Polymer, default, Vector3.Right, "-3.3,0 -3.3,1.2 3.3,1.2 3.3,0");
    }

    private static void Night(MeshBuilder m)
    {
        var shell = Satin(Palette.Olive);
        Tube(m, shell, "-16,2.1 -11,2.1 -9,2.8 5,2.8 9,3.7 19,3.7", Palette.NeonGreen);
        Band(m, Rubber, 11, 3.7f);
        Band(m, Rubber, 17.4f, 3.7f);
        Band(m, Rubber, -15.6f, 2.1f);
        m.Turned(Polymer, new(0, 4, 0), Vector3.Forward, "-6,0 -6,1.3 5,1.3 6,1.7 8,1.7 8,0");
        m.Turned(shell, new(0, 0, -2), Vector3.Right, "-4.4,0 -4.4,1.3 4.4,1.3 4.4,0");
    }

    private static void Thermal(MeshBuilder m)
    {
        Tube(m, Polymer, "-16,2.3 -12,2.3 -11,1.8 9,1.8 11,3.1 16,3.1", Palette.NeonPink);
        m.Plate(Satin(Palette.Gunmetal), "-11,-2.4 -11,2.4 -8,4.2 5,4.2 11,2.8 11,-2.4", 5.6f, 1);
        m.Plate(Lamp(Palette.Orange), "-7,-0.4 -6,1.6 -1,1.6 -2,-0.4", 5.7f, 0.05f);
        // Each pass adds a rib on top, at z -5, -1.6 and 1.8, and a vent at 2.5, 4.5 and 6.5 that
        // shows on both sides.
        for (var i = 0; i < 3; i++)
        {
            m.BevelledBox(Rubber, new(0, 4.3f, -5 + 3.4f * i), new(2, 0.8f, 2.2f), 0.3f);
            m.Box(Hollow, new(0, 0.6f, 2.5f + 2 * i), new(5.7f, 2.6f, 0.7f));
        }
    }

    /// <summary>The tube with a lens sunk into each end, on its two mounts.</summary>
    private static void Tube(MeshBuilder m, Paint paint, string profile, Colour coating)
    {
        m.Turned(paint, default, Vector3.Forward, profile, 16);
        // The same profile places the lenses, so they fit whatever tube is given. It must run from
        // the eye end to the front, because the first point gets the lens that faces backwards.
        var points = Outline.Parse(profile);
        Lens(m, paint, new(Colour.Hex(0x16304A).Mix(coating, 0.2f), 1, 0.35f), points[0], -1);
        Lens(m, paint, new(coating.Shade(0.8f), 1, 0.45f), points[^1], 1);
        foreach (var z in new[] { -5.5f, 5.5f })
        {
            Band(m, Blued, z - 0.7f, 1.55f);
            // The foot's underside is at -3.7, which is 2.5 above the bore once mounted. That is
            // within the height of the rail's ridges, so the scope sits on the rail.
            m.BevelledBox(Blued, new(0, -2.4f, z), new(2.8f, 2.6f, 1.8f), 0.35f);
            m.Tube(Steel, new(-1.9f, -3, z), new(1.9f, -3, z), 0.5f, sides: 6);
        }
    }

    private static void Lens(MeshBuilder m, Paint rim, Paint glass, Vector2 end, float outward)
    {
        // The lens is drawn at radius 1 and scaled to the tube's end, while its depth keeps its
        // size. An outward of -1 mirrors it along z: for Hunter's rear end at -15 the rim stands
        // out to -15.15 and the edge of the glass lies at -14.5.
        using var _ = m.At(new(0, 0, end.X), scale: new(end.Y, end.Y, outward));
        m.Turned(rim, default, Vector3.Forward, "0,1 0.15,0.94 0.15,0.86", 16);
        m.Turned(Hollow, default, Vector3.Forward, "0.15,0.86 -0.5,0.82", 16);
        m.Turned(glass, default, Vector3.Forward, "-0.5,0.82 -0.25,0.45 -0.15,0", 16);
    }

    /// <summary>
    /// z is the band's rear edge and it runs 1.4 forward, which is why the mounts pass z - 0.7 to
    /// be centred. Give the tube's own radius at that place: the inner edge is at 0.6 of it,
    /// buried, and the outer at 1.12.
    /// </summary>
    private static void Band(MeshBuilder m, Paint paint, float z, float radius)
    {
        using (m.At(new(0, 0, z), scale: new(radius, radius, 1)))
            m.Turned(paint, default, Vector3.Forward, "0,0.6 0,1.04 0.2,1.12 1.2,1.12 1.4,1.04 1.4,0.6", 16);
    }

    private static void Turrets(MeshBuilder m, Paint cap, float size)
    {
        // Scales the block as well as the caps, so size has to keep the block outside the tube: at
        // 0.7 it reaches 1.26 from the middle, round Hunter's tube of 1.15.
        using var _ = m.At(default, scale: new(size));
        m.BevelledBox(Blued, default, new(3.6f, 3.6f, 4.2f), 0.9f);
        // Top, right and left. The underside is left bare, towards the rifle.
        foreach (var axis in new[] { Vector3.Up, Vector3.Right, -Vector3.Right })
        {
            m.Turned(Steel, default, axis, "1.6,1 2.3,1", 10);
            m.Turned(cap, default, axis, "2.3,0 2.3,1.3 3.3,1.3 3.6,1 3.6,0", 10);
        }
    }
}
