using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>Two gloved hands and a sleeve, in centimetres. Each hand is drawn about the middle of what it holds.</summary>
internal static class Gloves
{
    public static readonly Vector3 LeftWrist = new(-2.8f, -6, -5.5f);
    public static readonly Vector3 RightWrist = new(3.4f, -1.5f, -6.5f);

    /// <summary>The middle of the room that the right hand's three lower fingers curl round.</summary>
    public static readonly Vector3 RightFist = new(0.3f, -1, 2.6f);

    private static readonly Paint Leather = Satin(Colour.Hex(0x4B4A44));
    private static readonly Paint Padding = Satin(Colour.Hex(0x8A7350));
    private static readonly Paint Cloth = Colour.Hex(0x56613F);

    /// <summary>Cupped under a fore-end, with the thumb along its left side.</summary>
    public static void Left(MeshBuilder m)
    {
        using (m.At(new(-0.4f, -4.4f, -0.8f), Quaternion.FromAngles(-14, 36, -8)))
            Palm(m);
        for (var i = 0; i < 4; i++)
        {
            using (m.At(new(0.15f * i, 0, 3.6f - 2.05f * i)))
                Finger(
                    m,
                    1.05f - 0.04f * i,
                    new(1.9f, -3.8f, 0),
                    new(3.7f, -1.6f, 1.3f),
                    new(3.7f, 0.9f - 0.3f * i, 2.2f),
                    new(3, 2.6f - 0.5f * i, 2.6f)
                );
        }
        m.Ball(Leather, new(-3.1f, -3.7f, -2.2f), new(1.9f, 2.3f, 3.3f), 10, smooth: true);
        Finger(m, 1.3f, new(-3.3f, -3.4f, -1.6f), new(-3.9f, -1.4f, 1.4f), new(-3.8f, 0, 4), new(-3.5f, 0.7f, 6.2f));
        m.Ball(Leather, LeftWrist, new(2.9f), 10, smooth: true);
    }

    /// <summary>Round a grip, with the forefinger on the trigger.</summary>
    public static void Right(MeshBuilder m)
    {
        using (m.At(new(3.2f, 0, -1.2f), Quaternion.FromAngles(-10, 0, 90)))
            Palm(m);
        Finger(m, 1.05f, new(3.2f, 3.4f, 3), new(2.9f, 3.5f, 6.8f), new(1.7f, 3.1f, 9.2f), new(0, 2.9f, 10.2f));
        for (var i = 0; i < 3; i++)
        {
            using (m.At(new(0, 1.1f - 2.05f * i, -0.6f * i)))
                Finger(
                    m,
                    1.05f - 0.05f * i,
                    new(3.2f, 0.2f, 3),
                    new(1.6f, -0.2f, 5.4f),
                    new(-1.3f, -0.3f, 5.1f),
                    new(-2.6f, -0.2f, 3)
                );
        }
        Finger(m, 1.3f, new(2.6f, 2.6f, -3.6f), new(-0.6f, 4.2f, -3.2f), new(-2.7f, 4, -0.8f), new(-2.9f, 3.4f, 1.8f));
        m.Ball(Leather, RightWrist, new(2.9f), 10, smooth: true);
    }

    /// <summary>From the wrist along z.</summary>
    public static void Sleeve(MeshBuilder m)
    {
        m.Turned(Leather, default, Vector3.Forward, "0,2.8 4.5,3.1");
        m.Turned(Padding, default, Vector3.Forward, "1.2,2.8 1.4,3.25 3.2,3.35 3.4,3");
        m.Turned(Cloth.Shade(0.8f), default, Vector3.Forward, "4.2,0 4.2,3.6 4.6,3.9 7.6,4 8,3.6");

        // Rings that lean this way and that make the folds of the cloth.
        (float Z, float Radius, float Lean)[] folds =
        [
            (7.8f, 3.8f, 0),
            (10, 4.7f, 12),
            (13, 4.4f, -8),
            (16, 5.2f, 10),
            (22, 5, -10),
            (28, 5.8f, 6),
            (60, 6.4f, 0),
        ];
        Vector3[] Ring((float Z, float Radius, float Lean) fold) =>
            Array.ConvertAll(
                MeshBuilder.RingOf(new(0, -fold.Radius, fold.Radius, fold.Radius * 0.92f), 0),
                point =>
                    Quaternion.FromAngles(fold.Lean, fold.Lean * 0.7f, fold.Z * 4) * point + Vector3.Forward * fold.Z
            );
        m.Loft(Cloth, Array.ConvertAll(folds, Ring));
    }

    /// <summary>From the wrist along z, with its back down.</summary>
    private static void Palm(MeshBuilder m)
    {
        m.Sweep(
            Leather,
            [
                new(-5.5f, -1.9f, 1.9f, 2.6f),
                new(-2, -1.8f, 1.7f, 3.9f),
                new(3, -1.4f, 1.2f, 4.2f),
                new(4.6f, -0.8f, 0.7f, 3.6f),
            ],
            smooth: true
        );
        m.BevelledBox(Padding, new(0, -1.4f, 2.6f), new(7.2f, 1.2f, 2.6f), 0.5f);
        m.BevelledBox(Padding, new(0, -1.6f, -1.2f), new(5, 0.8f, 3.4f), 0.35f);
    }

    /// <summary>Through its joints from the knuckle to the tip, which is padded.</summary>
    private static void Finger(MeshBuilder m, float radius, params ReadOnlySpan<Vector3> joints)
    {
        m.Ball(Leather, joints[0], new(radius * 1.1f), sides: 6, smooth: true);
        for (var i = 1; i < joints.Length; i++, radius *= 0.92f)
        {
            var paint = i == joints.Length - 1 ? Padding : Leather;
            m.Tube(paint, joints[i - 1], joints[i], radius, radius * 0.92f, sides: 6, smooth: true);
            m.Ball(paint, joints[i], new(radius * 0.96f), sides: 6, smooth: true);
        }
    }
}
