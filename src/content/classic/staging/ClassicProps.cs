namespace Torvane.Content.Classic;

/// <summary>The things that only the classic stories use.</summary>
internal static class ClassicProps
{
    public const float RopeLength = 9.6f;

    /// <summary>How deep the low parapet before the wall is, which the rope runs up and over.</summary>
    public const float LedgeDepth = 0.3f;

    private const float RopeRadius = 0.035f;

    private static readonly Vector3 Shed = new(5, 2.6f, 3.6f);

    /// <summary>Dashes round a unit circle, about the z axis.</summary>
    public static readonly StoryProp Ring = new("Ring", DrawRing);
    public static readonly StoryProp Store = new("Store", DrawStore) { Impact = Effects.OnMetal };
    public static readonly StoryProp Ruin = new("Ruin", DrawRuin);

    /// <summary>
    /// A rope that hangs from a hook on a parapet down the wall before it, over a low parapet at the wall's foot and down
    /// that parapet's face, which stands on the rope's origin and faces away from z. Slack, its foot lies loose.
    /// </summary>
    public static readonly StoryProp SlackRope = new("Slack rope", m => DrawRope(m, sag: -0.35f)) { Slender = true };
    public static readonly StoryProp TautRope = new("Taut rope", m => DrawRope(m, sag: 0)) { Slender = true };

    private static void DrawRing(MeshBuilder m)
    {
        for (var dash = 0; dash < 10; dash++)
        {
            using var _ = m.At(default, Quaternion.FromAngles(0, 0, dash * 36));
            m.Box(Palette.White, Vector3.Up, new(0.42f, 0.16f, 0.02f));
        }
    }

    private static void DrawStore(MeshBuilder m)
    {
        var tin = Palette.Olive.Shade(1.3f);
        m.Box(tin, Vector3.Up * Shed.Y / 2, Shed);
        for (var x = -2.3f; x < 2.4f; x += 0.46f)
            m.Box(tin.Shade(0.8f), new(x, Shed.Y / 2, 0), new(0.08f, Shed.Y - 0.05f, Shed.Z + 0.08f));
        m.Extrude(Palette.Rust, [new(-2.7f, Shed.Y), new(2.7f, Shed.Y), new(0, Shed.Y + 0.9f)], -2, 2);
        m.Box(Palette.Charcoal, new(-1, 1.05f, Shed.Z / 2), new(1.2f, 2.1f, 0.14f));
        m.Box(new Paint(Palette.Lamplight, Glow: 1), new(1.2f, 1.6f, Shed.Z / 2), new(1.1f, 0.7f, 0.14f));
        using var _ = m.At(new(0.1f, 1.5f, Shed.Z / 2), Quaternion.FromAngles(0, 0, 45));
        m.Box(Palette.Yellow, default, new(0.42f, 0.42f, 0.14f));
    }

    private static void DrawRuin(MeshBuilder m)
    {
        var dice = new Dice(10);
        m.Box(Palette.Black, Vector3.Up * 0.05f, Shed with { Y = 0.1f });
        for (var sheet = 0; sheet < 16; sheet++)
        {
            var at = new Vector3(dice.Range(-2.6f, 2.6f), dice.Range(0.1f, 0.4f), dice.Range(-2, 2));
            using var _ = m.At(at, Quaternion.FromAngles(dice.Range(-35, 35), dice.Range(0, 180), 0));
            m.Box(sheet % 3 == 0 ? Palette.Rust : Palette.Charcoal, default, new(0.9f, 0.05f, 1.7f));
        }
        foreach (var corner in Plot.Around(default, Shed.X, Shed.Z).Corners(0))
            m.Tube(Palette.Charcoal, corner, corner * 1.1f + Vector3.Up * dice.Range(1, 2.2f), 0.08f);
    }

    private static void DrawRope(MeshBuilder m, float sag)
    {
        var ledge = Vector3.Up * (Building.Parapet + RopeRadius);
        var wall = Vector3.Forward * (LedgeDepth - RopeRadius);
        var top = Vector3.Up * (RopeLength + Building.Parapet) + wall;
        m.Pipe(
            Palette.Orange,
            RopeRadius,
            new(sag, RopeRadius, sag),
            new(0, ledge.Y / 2, 0),
            ledge,
            ledge + wall,
            (ledge + wall + top) / 2 + Vector3.Forward * sag,
            top,
            top + Vector3.Forward
        );
    }
}
