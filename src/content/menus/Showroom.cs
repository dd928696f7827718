namespace Torvane.Content;

/// <summary>A rifle on its turntable. <paramref name="Object"/> is what the rules show, hide and follow.</summary>
public sealed record Showpiece(SceneObject Object, SceneObject Turntable, Rifle Rifle);

/// <summary>
/// A dark studio with a plinth, its own light and its own camera, far below any set. Rifles stand at
/// <see cref="Object"/>'s origin with the muzzle to the right, and the camera looks at them from -z.
/// </summary>
public sealed class Showroom
{
    /// <summary>Rifles are shown as miniatures, so that they fit the picture from the distances that the rules use.</summary>
    public const float RifleScale = 0.56f;

    private const float Table = -0.12f;

    /// <summary>How far ahead of its receiver a rifle's middle lies, which is what it turns about.</summary>
    private const float Middle = 0.22f;
    private const float FocalLength = 790;
    private static readonly Vector3 RestingView = new(0.18f, 0.31f, -0.7f);

    private static readonly Daylight Lighting = new()
    {
        ToSun = new Vector3(0.35f, 0.75f, -0.6f).Direction,
        Sun = Colour.Hex(0xFFF3E2),
        SkyLight = Colour.Hex(0xAEBEDA),
        GroundLight = Colour.Hex(0x8C8478),
        Zenith = Colour.Hex(0xB8C8E0),
        Haze = Colour.Hex(0x0B1119),
        HazeStart = 1.3f,
        HazeEnd = 6,
    };

    private static readonly Lazy<Mesh> Studio = new(() => MeshBuilder.Make(DrawStudio));
    private static readonly Lazy<Mesh> Stand = new(() => MeshBuilder.Make(DrawStand));

    /// <param name="depth">Its camera's depth. The first running atmosphere lights a scene, so make the higher room first.</param>
    /// <param name="shift">How far right of the window's middle the rifle stands, in canvas units, to clear a panel.</param>
    public Showroom(string name, SceneObject? parent = null, int depth = 0, float shift = 0)
    {
        Object = new SceneObject(name, parent) { Position = new(40 * depth, -60, 0) };
        // The shadow map is kept well away, or the set overhead would put the room in its shade.
        Object.Add(new Atmosphere { Daylight = Lighting, ShadowArea = Bounds.Round(Vector3.Up * 500, 1) });
        Object.Add(new MeshView { Mesh = Studio.Value });

        var eye = Object.AddChild($"{name} camera", RestingView);
        eye.Tag = Camera.MainTag;
        eye.LookAt(Object.Position);
        Camera = eye.Add(
            new Camera
            {
                Near = 0.02f,
                Far = 8,
                Depth = depth,
                Backdrop = Backdrop.Colour,
                BackdropColour = Lighting.Haze,
            }
        );
        eye.Add(new Watcher(() => Frame(shift)));
        Frame(shift);
    }

    public SceneObject Object { get; }
    public Camera Camera { get; }

    /// <summary>Puts a rifle on a turntable that turns and can be dragged. It starts hidden.</summary>
    public Showpiece Add(RifleDesign design, Fitting? fitting = null, int scopes = 4)
    {
        var piece = new SceneObject(design.Name, Object) { Tag = Tags.ShownRifle, IsShown = false };
        var turntable = piece.AddChild("Turntable");
        var rifle = new Rifle(design, turntable, fitting, scopes);
        rifle.Object.LocalPosition = new(-Middle * RifleScale, 0, 0);
        (rifle.Object.LocalAngles, rifle.Object.LocalScale) = (new(0, 90, 0), new(RifleScale));
        turntable.Add(new MeshView { Mesh = Stand.Value });
        turntable.Add(new BoxCollider { Size = new(0.8f, 0.3f, 0.3f) });
        turntable.Add(new rotate_object());
        return new(piece, turntable, rifle);
    }

    private static void DrawStudio(MeshBuilder m)
    {
        const float floor = Table - 0.05f;
        var glow = new Paint(Theme.Accent, Glow: 1);
        Disc(Colour.Hex(0x0E151F), 7, floor);
        Disc(new(Colour.Hex(0x1C2839), Glow: 1), 1.25f, floor + 0.002f);
        Disc(Colour.Hex(0x0A0F16), 0.335f, Table - 0.002f);
        Disc(glow, 0.316f, Table - 0.001f);

        // A ring of wall panels with a strip of light between each two.
        for (var panel = 0; panel < 28; panel++)
        {
            using var turned = m.At(Vector3.Zero, panel * 360f / 28);
            m.BevelledBox(Finish.Satin(Colour.Hex(0x253246)), new(0, 0.8f, 1.9f), new(0.4f, 2, 0.08f), 0.02f);
            m.Box(
                panel % 4 == 0 ? glow : new(Colour.Hex(0x4F7299), Glow: 1),
                new(0.218f, 0.8f, 1.93f),
                new(0.012f, 2, 0.02f)
            );
        }

        void Disc(Paint paint, float radius, float top) =>
            m.Lathe(paint, [new(radius, floor - 0.1f), new(radius, top), new(0, top)], 64);
    }

    private static void DrawStand(MeshBuilder m)
    {
        m.Lathe(Colour.Hex(0x36435A), [new(0.31f, Table - 0.004f), new(0.308f, Table), new(0, Table)], 64);
        foreach (var (x, top) in new[] { (-0.265f, -0.025f), (0.03f, -0.008f) })
        {
            m.BevelledBox(Finish.Polymer, new(x, Table + 0.004f, 0), new(0.035f, 0.008f, 0.08f), 0.003f);
            m.Pipe(Finish.Chrome, 0.0035f, new Vector3(x, Table, 0), new Vector3(x, top, 0));
        }
    }

    /// <summary>Keeps the rifle the same size as the widgets about it, whatever the window's shape.</summary>
    private void Frame(float shift)
    {
        var extra = 2 * shift / Canvas.Size.X;
        Camera.Viewport = new(Math.Min(0, extra), 0, 1 + MathF.Abs(extra), 1);
        Camera.FieldOfView = 2 * MathF.Atan(Canvas.Size.Y / 2 / FocalLength) * Maths.ToDegrees;
    }
}
