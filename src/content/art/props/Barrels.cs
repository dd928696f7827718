/*
 * Makes plain drums, one prop per colour, and an explosive barrel with the wreck that replaces it.
 * Explosive places the shared Red prop and adds a tag and a BreakableBarrel that holds the Wreck
 * template. BuildWreck fills that wreck with a scorch mark, fire, an explosion and loose pieces,
 * each made by Piece. The drawing methods share the drum's shape, so a change to its wall or hoops
 * also affects the markings on the red barrel.
 */
using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>Steel drums, and the red one that blows up.</summary>
public static class Barrels
{
    private const int Staves = 6;
    private const float Radius = 0.3f;
    private const float Height = 0.9f;

    private static readonly ArtCache<Colour, StoryProp> Drums = new(colour => new("Drum", m => DrawDrum(m, colour)));

    internal static readonly StoryProp Red = new("Barrel", DrawExplosive);

    private static readonly StoryProp Stave = new("Stave", DrawStave);
    private static readonly StoryProp Lid = new(
        "Lid",
        m => m.Tube(Palette.Maroon, new(0, -0.02f, 0), new(0, 0.02f, 0), Radius, sides: 12)
    );
    private static readonly StoryProp Scorch = new(
        "Scorch",
        m => m.Lathe(Palette.Black, Outline.Parse("0.75,0 0.7,0.015 0.3,0.03 0.3,0.14 0.26,0.05"), 9)
    );

    /// <summary>
    /// Stays below the props that BuildWreck uses, since static fields are set in textual order.
    /// </summary>
    private static readonly Template Wreck = new("Barrel wreck", BuildWreck);

    /// <summary>A harmless drum.</summary>
    public static StoryProp Drum(Colour colour) => Drums[colour];

    /// <summary>Sets down a red barrel with a <see cref="BreakableBarrel"/>. What its blast harms is for the rules to add.</summary>
    public static SceneObject Explosive(Vector3 at, SceneObject? parent = null)
    {
        var barrel = Red.Place(at, parent: parent);
        barrel.Tag = Tags.Barrel;
        barrel.Add(new BreakableBarrel { Wreck = Wreck, Sound = Sounds.Explosion });
        return barrel;
    }

    private static void DrawDrum(MeshBuilder m, Colour colour)
    {
        // Pairs give the distance along the axis, then the radius. The wall rises to 0.9, turns in
        // by 0.02 and drops to a lid at 0.87, which leaves a raised rim.
        m.Turned(Satin(colour), default, Vector3.Up, "0,0.29 0.9,0.29 0.9,0.27 0.87,0.27 0.87,0", 12);
        foreach (var y in new[] { 0, 0.28f, 0.58f, 0.86f })
            m.Turned(Satin(colour.Shade(0.72f)), Vector3.Up * y, Vector3.Up, "0,0.29 0.02,0.31 0.04,0.29", 12);
        m.Tube(Steel, new(0.15f, 0.87f, 0), new(0.15f, 0.9f, 0), 0.04f, sides: 6);
    }

    private static void DrawExplosive(MeshBuilder m)
    {
        DrawDrum(m, Palette.Red);
        // Stands 0.004 outside the wall so that it shows, and fits between the hoops that end at
        // 0.32 and start at 0.58.
        m.Turned(Satin(Palette.Yellow), default, Vector3.Up, "0.33,0.294 0.57,0.294", 12);
        for (var side = 0; side < 4; side++)
        {
            // On a 12-sided band of radius 0.294 the middle of a flat is 0.294 * cos 15° = 0.284
            // from the axis. The extra 15 degrees and the plate's last argument set the flame
            // there.
            using (m.At(Vector3.Up * 0.36f, side * 90 + 15))
                m.Plate(
                    Palette.Black,
                    "-0.035,0 -0.065,0.05 -0.045,0.12 -0.025,0.085 0.005,0.19 0.065,0.07 0.04,0",
                    0.01f,
                    0.001f,
                    0.284f
                );
        }
    }

    private static void DrawStave(MeshBuilder m)
    {
        m.Plate(
            Palette.Red.Shade(0.7f),
            "-0.14,-0.4 -0.16,0.1 -0.08,0.22 -0.1,0.4 0.05,0.3 0.15,0.38 0.11,0 0.16,-0.3 0.02,-0.24",
            0.04f,
            0.012f
        );
        // At 0.046 it is thicker than the 0.04 plate, so the yellow shows on both faces.
        m.Box(Palette.Mustard, new(0, -0.05f, 0), new(0.046f, 0.18f, 0.22f));
    }

    private static void BuildWreck(SceneObject wreck)
    {
        wreck.Add(new MeshView { Mesh = Scorch.Mesh });
        Effects.Fire.Spawn(wreck).LocalPosition = Vector3.Up * 0.3f;
        Effects.Explosion.Spawn(wreck).LocalPosition = Vector3.Up * Height;
        Piece(wreck, Lid, new(0.05f, Height + 0.05f, 0), Quaternion.Identity);
        for (var stave = 0; stave < Staves; stave++)
        {
            // The one rotation both carries the stave round the axis, 60 degrees per step, and
            // turns it to match.
            var turn = Quaternion.FromAngles(0, stave * 360f / Staves, 0);
            Piece(wreck, Stave, turn * new Vector3(Radius + 0.04f, Height / 2, 0), turn);
        }
    }

    /// <summary>
    /// The hull is centred on the piece's origin, so a shape passed here must be drawn about its
    /// own middle, as Stave and Lid are.
    /// </summary>
    private static void Piece(SceneObject wreck, StoryProp shape, Vector3 at, Quaternion turn)
    {
        var piece = wreck.AddChild("Piece", at);
        (piece.LocalRotation, piece.Layer) = (turn, Layers.Debris);
        piece.Add(new MeshView { Mesh = shape.Mesh });
        piece.Add(HullCollider.Block(default, shape.Mesh.Bounds.Size));
        piece.Add(
            new Body
            {
                Mass = 3,
                Bounce = 0.2f,
                Drag = 0.2f,
            }
        );
    }
}
