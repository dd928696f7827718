/*
 * Models each held thing by adding boxes, tubes, lathed shapes and extruded slabs to a
 * MeshBuilder. Prop passes these methods to MeshBuilder.Make, which runs when a prop's mesh is
 * first asked for. Coordinates are measured from the fist at the origin, so luggage hangs below
 * zero and guns point along positive z. The two long guns share LongGun, and outlines drawn from
 * the side go through Side. The barrel ends must agree with the Muzzle points in Prop.
 */
namespace Torvane.Content;

/// <summary>The things that people hold, kept plain: they are seen through a scope, never in a showroom.</summary>
internal static class PropModels
{
    /// <summary>Where the left hand holds a rifle.</summary>
    public static readonly Vector3 Foregrip = new(0, 0.045f, 0.25f);

    private static readonly Paint Metal = new(Palette.Iron, Gloss: 0.5f);
    private static readonly Paint Screen = new(Colour.Hex(0x8FD8FF), Glow: 0.9f);

    public static void Briefcase(MeshBuilder m)
    {
        var leather = new Paint(Colour.Hex(0x7A4322), Gloss: 0.3f);
        // The drop of 0.05 brings the handle's ends exactly to the top of the case, at -0.205 +
        // 0.155 = -0.05.
        Handle(m, Palette.Black, 0.06f, 0.05f);
        m.Box(leather, new(0, -0.205f, 0), new(0.095f, 0.31f, 0.44f));
        // A thin slab, 0.008 larger in height and length, stands out 0.004 around the edge as a
        // seam.
        m.Box(leather.Shade(0.55f), new(0, -0.205f, 0), new(0.02f, 0.318f, 0.448f));
        foreach (var z in (ReadOnlySpan<float>)[-0.13f, 0.13f])
            m.Box(new Paint(Palette.Brass, Gloss: 0.8f), new(0, -0.068f, z), new(0.105f, 0.05f, 0.04f));
    }

    public static void Bag(MeshBuilder m)
    {
        Handle(m, Palette.Black, 0.09f, 0.11f);
        m.Tube(Palette.Maroon, new(-0.03f, -0.2f, -0.23f), new(-0.03f, -0.2f, 0.23f), 0.115f);
        // The straps sit where the handle comes down, at 0.09 either way, and their radius is
        // 0.006 more than the bag's so that they show.
        foreach (var z in (ReadOnlySpan<float>)[-0.09f, 0.09f])
            m.Tube(Palette.Black, new(-0.03f, -0.2f, z - 0.015f), new(-0.03f, -0.2f, z + 0.015f), 0.121f);
    }

    public static void Sack(MeshBuilder m)
    {
        // Flattens everything below to 0.8 of its width; the scale lasts until the method returns.
        using var slim = m.At(default, scale: new(0.8f, 1, 1));
        m.Lathe(
            Colour.Hex(0xCDB584),
            [
                new(0.12f, -0.52f),
                new(0.19f, -0.44f),
                new(0.18f, -0.28f),
                new(0.1f, -0.13f),
                new(0.025f, -0.04f),
                new(0.025f, 0.03f),
                new(0.07f, 0.09f),
            ],
            sides: 7
        );
        // The band is slightly wider than the sack at the same heights. It has the same seven
        // sides, because with another count the sack's corners would poke through.
        m.Lathe(Palette.Forest, [new(0.194f, -0.39f), new(0.19f, -0.32f)], sides: 7);
    }

    public static void Laptop(MeshBuilder m)
    {
        var shell = new Paint(Palette.Chrome, Gloss: 0.5f);
        m.Box(shell, new(0.08f, 0.005f, 0), new(0.33f, 0.016f, 0.23f));
        m.Box(Palette.Charcoal, new(0.08f, 0.012f, 0.03f), new(0.29f, 0.01f, 0.12f));
        // Moves the origin to the rear edge of the base, 0.23 / 2 = 0.115, so that the lid tilts
        // about its hinge. Anything added after this line is placed in the lid's space.
        using var lid = m.At(new(0.08f, 0.01f, 0.115f), Quaternion.FromAngles(20, 0, 0));
        m.Box(shell, new(0, 0.11f, 0), new(0.33f, 0.22f, 0.012f));
        m.Box(Screen, new(0, 0.115f, -0.006f), new(0.3f, 0.185f, 0.008f));
    }

    public static void Phone(MeshBuilder m)
    {
        m.Box(Metal, new(0, 0, 0.035f), new(0.016f, 0.086f, 0.19f));
        m.Box(Screen, new(-0.007f, 0, 0.035f), new(0.008f, 0.074f, 0.17f));
    }

    public static void Detonator(MeshBuilder m)
    {
        m.Box(Palette.Yellow, new(0, 0.025f, 0), new(0.04f, 0.14f, 0.05f));
        m.Tube(new Paint(Palette.Red, Glow: 1), new(0, 0.095f, -0.005f), new(0, 0.118f, -0.005f), 0.017f, sides: 6);
        m.Tube(Metal, new(0, 0.095f, 0.02f), new(0, 0.24f, 0.02f), 0.005f, sides: 4);
    }

    public static void Pistol(MeshBuilder m)
    {
        Side(
            m,
            Palette.Black,
            0.03f,
            new(-0.04f, -0.06f),
            new(0.012f, -0.06f),
            new(0.035f, 0.02f),
            new(0.15f, 0.028f),
            new(0.15f, 0.046f),
            new(-0.025f, 0.046f)
        );
        // The front end is at 0.07 + 0.22 / 2 = 0.18 and the middle at 0.062, which is the
        // pistol's Muzzle.
        m.Box(new Paint(Palette.Gunmetal, Gloss: 0.7f), new(0, 0.062f, 0.07f), new(0.034f, 0.036f, 0.22f));
    }

    public static void Rifle(MeshBuilder m)
    {
        LongGun(m, Palette.Wood.Shade(0.85f), muzzle: 0.62f);
        Side(
            m,
            Metal,
            0.03f,
            new(0.09f, 0.04f),
            new(0.1f, -0.05f),
            new(0.15f, -0.13f),
            new(0.205f, -0.095f),
            new(0.165f, -0.03f),
            new(0.155f, 0.04f)
        );
        Side(m, Metal, 0.012f, new(0.53f, 0.08f), new(0.57f, 0.08f), new(0.565f, 0.135f), new(0.55f, 0.135f));
    }

    public static void SniperRifle(MeshBuilder m)
    {
        LongGun(m, Palette.Olive, muzzle: 0.88f);
        m.Box(Metal, new(0, 0.115f, 0.09f), new(0.02f, 0.04f, 0.12f));
        m.Tube(Metal, new(0, 0.15f, -0.04f), new(0, 0.15f, 0.26f), 0.02f, 0.032f, sides: 6);
        // The lens is narrower than the scope's wide end and protrudes 0.005 from it, so it is not
        // buried inside.
        m.Tube(Screen, new(0, 0.15f, 0.26f), new(0, 0.15f, 0.265f), 0.025f, sides: 6);
    }

    private static void LongGun(MeshBuilder m, Paint furniture, float muzzle)
    {
        Side(m, furniture, 0.038f, new(-0.27f, -0.02f), new(-0.05f, 0.045f), new(-0.05f, 0.09f), new(-0.27f, 0.095f));
        Side(m, Palette.Black, 0.03f, new(-0.04f, -0.06f), new(0.005f, -0.06f), new(0.03f, 0.04f), new(-0.02f, 0.04f));
        m.Box(Metal, new(0, 0.07f, 0.07f), new(0.044f, 0.068f, 0.25f));
        m.Box(furniture, new(0, 0.07f, 0.295f), new(0.05f, 0.06f, 0.2f));
        // The barrel starts 0.005 inside the fore-end, which leaves no gap, and runs on to the
        // given muzzle.
        m.Tube(Metal, new(0, 0.075f, 0.39f), new(0, 0.075f, muzzle), 0.014f, sides: 5);
    }

    private static void Handle(MeshBuilder m, Paint paint, float half, float drop)
    {
        // The grip is the level middle stretch, 0.1 long and through the origin. From there the
        // ends slope down by drop and out to half.
        Vector3[] path = [new(0, -drop, -half), new(0, 0, -0.05f), new(0, 0, 0.05f), new(0, -drop, half)];
        for (var i = 1; i < path.Length; i++)
            m.Tube(paint, path[i - 1], path[i], 0.011f, sides: 4);
    }

    /// <summary>A slab whose outline is drawn from the side, in z and y.</summary>
    private static void Side(MeshBuilder m, Paint paint, float width, params Vector2[] outline)
    {
        // The turn lays the outline's first coordinate along z and the extrusion across x, where
        // equal halves of the width keep the slab centred on the fist.
        using (m.At(default, yaw: -90))
            m.Extrude(paint, outline, -width / 2, width / 2);
    }
}
