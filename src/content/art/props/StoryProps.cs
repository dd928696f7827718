/*
 * Holds the loose props of a level as shared StoryProp values, each pairing a name with a method
 * that draws it in metres, standing on its origin. The drawing runs once, when a prop's Mesh is
 * first read, and later placings reuse the result. Lamp positions are set beside the props but
 * depend on sizes inside the drawing methods, so the two must change together. Exhibits sets the
 * props out in rows through LineUp for viewing.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>The loose things that briefings speak of.</summary>
public static class StoryProps
{
    public static readonly StoryProp Crate = new("Crate", DrawCrate) { Impact = Effects.OnWood };

    /// <summary>A long green case of explosives, with a bomb on its lid.</summary>
    public static readonly StoryProp BombCrate = new("Bomb crate", DrawBombCrate) { Lamp = new(0.14f, 0.86f, 0) };
    /// <summary>
    /// The lamp sits at the top of the control box, which ends at 0.25. BombCrate draws this same
    /// bomb 0.6 higher, hence its lamp at 0.86.
    /// </summary>
    public static readonly StoryProp Bomb = new("Bomb", DrawBomb) { Lamp = new(0.14f, 0.26f, 0) };
    public static readonly StoryProp Holdall = new("Holdall", DrawHoldall);
    public static readonly StoryProp MoneySack = new("Money sack", DrawMoneySack);
    /// <summary>
    /// The tripod's feet reach 0.48 from the middle, so a hull of the full bounds would stop shots
    /// in the empty air between the legs.
    /// </summary>
    public static readonly StoryProp NewsCamera = new("News camera", DrawNewsCamera)
    {
        Lamp = new(0, 1.72f, 0.16f),
        Slender = true,
    };

    /// <summary>A post with a big red button and a pair of horns.</summary>
    public static readonly StoryProp AlarmPost = new("Alarm post", DrawAlarmPost)
    {
        Lamp = new(0, 2.62f, 0),
        Slender = true,
    };

    public static readonly StoryProp Chair = new("Chair", DrawChair) { Slender = true, Impact = Effects.OnWood };

    /// <summary>A metre of it, hanging straight, to be stretched.</summary>
    public static readonly StoryProp Rope = new(
        "Rope",
        m => m.Tube(Palette.Sand, default, Vector3.Up, 0.03f, sides: 5)
    );

    /// <summary>
    /// StoryProp.Place borrows just the Mesh of this one, so a lamp brings no hull of its own.
    /// </summary>
    internal static readonly StoryProp RedLamp = new(
        "Lamp",
        m => m.Ball(new(Colour.Hex(0xFF3020), 0.5f, 1), default, new(0.035f))
    );

    /// <summary>
    /// The rows are wrapped in functions, so reading this list places nothing; the props are set
    /// down when an exhibit's function is called.
    /// </summary>
    internal static IEnumerable<Exhibit> Exhibits =>
        [
            new(
                "props-large",
                () => LineUp(1.5f, Crate, BombCrate, Barrels.Red, Barrels.Drum(Palette.Blue), NewsCamera, AlarmPost)
            ),
            new("props-small", () => LineUp(0.75f, Bomb, Holdall, MoneySack)),
        ];

    private static void DrawChair(MeshBuilder m)
    {
        // The centre is half a thickness below ChairHeight, which puts the top of the seat exactly
        // at that height. The front legs below have a fixed height of 0.4 and don't follow it.
        m.Box(Palette.Wood, new(0, Motion.ChairHeight - 0.025f, 0), new(0.46f, 0.05f, 0.44f));
        m.Box(Palette.Wood, new(0, 0.78f, -0.24f), new(0.46f, 0.24f, 0.04f));
        m.BothSides(() =>
        {
            m.Box(Palette.Bark, new(0.2f, 0.45f, -0.24f), new(0.045f, 0.9f, 0.045f));
            m.Box(Palette.Bark, new(0.2f, 0.2f, 0.18f), new(0.045f, 0.4f, 0.045f));
        });
    }

    private static void LineUp(float pitch, params StoryProp[] props)
    {
        Gallery.Studio();
        // Centres the row on the origin: three props at a pitch of 0.75 stand at -0.75, 0 and
        // 0.75. The 2f matters, as whole-number division would push an even count off centre. A
        // yaw of 160 turns the fronts towards the viewer, 20 degrees askew.
        for (var i = 0; i < props.Length; i++)
            props[i].Place(new((i - (props.Length - 1) / 2f) * pitch, 0, 0), yaw: 160);
        // The view scales with the row: six props at 1.5 make a width of 9, seen from 3.15 up and
        // 7.2 back.
        var width = pitch * props.Length;
        Gallery.View(new Vector3(0, 0.35f, -0.8f) * width, Vector3.Up * width * 0.11f);
    }

    private static void DrawCrate(MeshBuilder m)
    {
        var batten = Palette.Tan;
        // One index serves two jobs: it stacks the wall planks by height and lays the lid's boards
        // side by side, from x -0.36 to 0.36. Both leave gaps of 0.01.
        for (var plank = 0; plank < 5; plank++)
        {
            var wood = Palette.Wood.Shade(plank % 2 == 0 ? 1 : 0.88f);
            m.Box(wood, new(0, 0.1f + plank * 0.2f, 0), new(0.92f, 0.19f, 0.92f));
            m.Box(wood, new((plank - 2) * 0.18f, 0.99f, 0), new(0.17f, 0.03f, 0.9f));
        }
        for (var side = 0; side < 4; side++)
        {
            // Lasts until the end of this pass, so the turns don't add up. The origin moves to
            // half height, which is why the rails are at plus and minus 0.45. One corner post per
            // side makes four.
            using var _ = m.At(new(0, 0.51f, 0), side * 90);
            m.BevelledBox(batten, new(0.44f, 0, 0.44f), new(0.13f, 1.02f, 0.13f), 0.012f);
            m.Box(batten, new(0, 0.45f, 0.46f), new(0.8f, 0.11f, 0.07f));
            m.Box(batten, new(0, -0.45f, 0.46f), new(0.8f, 0.11f, 0.07f));
            // Turns within the side's own frame. The brace is 0.05 deep against the rails' 0.07,
            // so its face lies 0.01 behind theirs and the surfaces don't flicker where they cross.
            using (m.At(default, Quaternion.FromAngles(0, 0, 46)))
                m.Box(batten.Shade(0.92f), new(0, 0, 0.46f), new(1.15f, 0.11f, 0.05f));
        }
    }

    private static void DrawBombCrate(MeshBuilder m)
    {
        m.BevelledBox(Palette.Olive, new(0, 0.28f, 0), new(1.2f, 0.46f, 0.66f), 0.02f);
        m.BevelledBox(Palette.Olive.Shade(1.15f), new(0, 0.555f, 0), new(1.26f, 0.09f, 0.72f), 0.025f);
        // Goes right through the case and is 0.01 deeper, so a yellow panel shows 0.005 proud at
        // front and back.
        m.Box(Palette.Yellow, new(0, 0.28f, 0), new(0.8f, 0.2f, 0.67f));
        // The word is turned by 180 degrees for the back, since a mirrored copy would read
        // backwards.
        foreach (var yaw in new[] { 0, 180 })
        {
            using (m.At(default, yaw))
                m.Write(Palette.Black, "DANGER", new(0, 0.28f, 0.34f), 0.12f);
        }
        m.BothSides(() =>
        {
            m.BevelledBox(Palette.Iron, new(0.48f, 0.305f, 0), new(0.08f, 0.61f, 0.735f), 0.015f);
            m.Pipe(
                Palette.Tan,
                0.015f,
                new(0.6f, 0.42f, -0.12f),
                new(0.65f, 0.3f, -0.08f),
                new(0.65f, 0.3f, 0.08f),
                new(0.6f, 0.42f, 0.12f)
            );
        });
        // The lid's top is at 0.555 + 0.045 = 0.6, where the bomb's base must rest.
        using (m.At(Vector3.Up * 0.6f))
            DrawBomb(m);
    }

    private static void DrawBomb(MeshBuilder m)
    {
        for (var stick = 0; stick < 7; stick++)
        {
            // Sticks 0 to 3 lie in the bottom row, at z -0.135 to 0.135, and 4 to 6 in the hollows
            // between them, at -0.09, 0 and 0.09. The rise of 0.078 is 0.09 * sin 60°, so that the
            // rows touch.
            var at = stick < 4 ? new Vector3(0, 0.045f, (stick - 1.5f) * 0.09f) : new(0, 0.123f, (stick - 5) * 0.09f);
            m.Turned(Palette.Red, at, Vector3.Right, "-0.26,0 -0.26,0.045 0.26,0.045 0.26,0", 8);
        }
        m.BothSides(() =>
        {
            m.Plate(
                Polymer,
                "-0.16,0 -0.19,0.05 -0.13,0.16 -0.09,0.175 0.09,0.175 0.13,0.16 0.19,0.05 0.16,0",
                0.05f,
                0.004f,
                0.15f
            );
            m.Pipe(
                Palette.Yellow,
                0.008f,
                new(0.17f, 0.21f, 0.03f),
                new(0.27f, 0.25f, 0.06f),
                new(0.32f, 0.17f, 0.09f),
                new(0.26f, 0.12f, 0.09f)
            );
            m.Pipe(
                Palette.Blue,
                0.008f,
                new(0.17f, 0.21f, -0.03f),
                new(0.3f, 0.22f, -0.03f),
                new(0.31f, 0.14f, 0),
                new(0.26f, 0.12f, 0)
            );
        });
        m.BevelledBox(Satin(Palette.Gunmetal), new(0, 0.21f, 0), new(0.36f, 0.08f, 0.18f), 0.012f);
        // Set off to one side, ending at x 0.06, to leave room for the lamp at 0.14.
        m.Box(Lamp(Palette.NeonGreen), new(-0.04f, 0.25f, 0), new(0.2f, 0.008f, 0.1f));
    }

    private static void DrawHoldall(MeshBuilder m)
    {
        // Sweep runs along z, so the quarter turn lays the bag's length across the front. It holds
        // to the end of the method, for straps and handles too.
        using var _ = m.At(default, 90);
        m.Sweep(
            Palette.Navy,
            [
                new(-0.34f, 0.05f, 0.24f, 0.11f),
                new(-0.29f, 0, 0.3f, 0.16f),
                new(0, 0, 0.28f, 0.175f),
                new(0.29f, 0, 0.3f, 0.16f),
                new(0.34f, 0.05f, 0.24f, 0.11f),
            ]
        );
        m.Box(Brass, new(0, 0.295f, 0), new(0.015f, 0.015f, 0.54f));
        // These are the near edges of straps 0.04 wide, which therefore lie evenly about the
        // middle, from -0.15 to -0.11 and from 0.11 to 0.15.
        foreach (var z in new[] { -0.15f, 0.11f })
            m.Sweep(Palette.Tan, [new(z, 0, 0.298f, 0.178f), new(z + 0.04f, 0, 0.298f, 0.178f)]);
        m.BothSides(() =>
            m.Pipe(
                Palette.Tan,
                0.013f,
                new(0.1f, 0.27f, -0.13f),
                new(0.03f, 0.42f, -0.07f),
                new(0.03f, 0.42f, 0.07f),
                new(0.1f, 0.27f, 0.13f)
            )
        );
    }

    private static void DrawMoneySack(MeshBuilder m)
    {
        // Lathe takes the radius first and then the height, the reverse of the pairs that Turned
        // takes below.
        m.Lathe(Palette.Sandstone, Outline.Parse("0.17,0 0.26,0.08 0.27,0.24 0.2,0.4 0.06,0.5 0.13,0.6 0.04,0.57"), 9);
        m.Turned(Palette.Brown, Vector3.Up * 0.48f, Vector3.Up, "0,0.08 0.02,0.09 0.04,0.07", 9);
        for (var bundle = 0; bundle < 3; bundle++)
        {
            // Whole-number division stacks the third bundle: 0 and 1 lie on the ground at x 0.2
            // and 0.1, and 2 goes to x 0.2 again, 0.04 higher, on top of the first.
            using var _ = m.At(new(0.2f - 0.1f * (bundle % 2), 0.02f + 0.04f * (bundle / 2), 0.3f), bundle * 25);
            m.Box(Palette.Green.Mix(Palette.Sage, 0.5f), default, new(0.08f, 0.04f, 0.17f));
            m.Box(Palette.White, default, new(0.084f, 0.044f, 0.04f));
        }
    }

    private static void DrawNewsCamera(MeshBuilder m)
    {
        for (var leg = 0; leg < 3; leg++)
            m.Tube(
                Steel,
                Quaternion.FromAngles(0, leg * 120, 0) * new Vector3(0, 0, 0.48f),
                new(0, 1.36f, 0),
                0.014f,
                0.028f,
                6
            );
        m.Tube(Polymer, new(0, 1.28f, 0), new(0, 1.44f, 0), 0.07f);
        m.Pipe(Polymer, 0.014f, new(0.06f, 1.38f, 0), new(0.16f, 1.28f, -0.42f));
        m.Plate(Satin(Palette.Gunmetal), "-0.26,1.44 -0.26,1.62 -0.18,1.68 0.2,1.68 0.2,1.44", 0.17f, 0.02f);
        m.Turned(Polymer, new(0, 1.55f, 0.2f), Vector3.Forward, "0,0.065 0.13,0.065 0.22,0.11 0.15,0.06");
        // The glass lies at 0.35, where the hood's profile ends on its way back in, so it sits
        // 0.07 behind the rim at 0.42.
        m.Turned(Lacquer(Palette.Water), new(0, 1.55f, 0.35f), Vector3.Forward, "0,0.06 0.01,0");
        m.Pipe(
            Polymer,
            0.015f,
            new(0, 1.66f, -0.16f),
            new(0, 1.76f, -0.12f),
            new(0, 1.76f, 0.06f),
            new(0, 1.66f, 0.1f)
        );
    }

    private static void DrawAlarmPost(MeshBuilder m)
    {
        m.Turned(Satin(Palette.Gunmetal), default, Vector3.Up, "0,0.2 0.08,0.18 0.12,0.05 2.6,0.05 2.6,0", 8);
        m.BevelledBox(Satin(Palette.Yellow), new(0, 1.3f, 0.08f), new(0.34f, 0.44f, 0.18f), 0.025f);
        m.Turned(
            Lacquer(Palette.Red),
            new(0, 1.3f, 0.17f),
            Vector3.Forward,
            "0,0.05 0.03,0.05 0.03,0.1 0.06,0.08 0.07,0"
        );
        // The profile flares to 0.21 at 0.44 and then returns to the axis at 0.3, which makes an
        // open mouth rather than a solid cone.
        m.BothSides(() =>
            m.Turned(
                Satin(Palette.Red),
                new(0, 2.35f, 0),
                new(1, -0.1f, 0.4f),
                "0,0.07 0.16,0.07 0.32,0.11 0.44,0.21 0.3,0.07 0.3,0"
            )
        );
    }
}
