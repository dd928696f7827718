using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>The bullet of a kill camera: 12 cm long, larger than life, and flying along z about its middle.</summary>
public sealed class BulletModel
{
    public BulletModel(SceneObject? parent = null)
    {
        Object = new SceneObject("Bullet model", parent);
        View("Jacket", DrawJacket);
        View("Tip", m => m.Turned(Copper, default, Vector3.Forward, "3.6,0.8 5,0.42 6,0", 16));
        Back = View(
            "Back",
            m => m.Turned(Lamp(Colour.White), default, Vector3.Forward, "-5.7,0 -6,0.8 -6,1 -5.4,1.12", 16)
        );
        Back.Tint = Palette.Orange;
    }

    /// <summary>Its three children carry the three views. Turn it about z to spin the bullet.</summary>
    public SceneObject Object { get; }

    /// <summary>The glowing base, which takes the colour of its tint.</summary>
    public MeshView Back { get; }

    private static void DrawJacket(MeshBuilder m)
    {
        m.Turned(Brass, default, Vector3.Forward, "-5.4,1.12 -4,1.4 -1.2,1.4", 16);
        m.Turned(Copper.Shade(0.5f), default, Vector3.Forward, "-1.2,1.4 -1.1,1.28 -0.7,1.28 -0.6,1.4", 16);
        m.Turned(Brass.Shade(1.12f), default, Vector3.Forward, "-0.6,1.4 0.6,1.36 2.2,1.14 3.6,0.8", 16);

        // The rifling's marks are what let the eye see the spin.
        for (var groove = 0; groove < 5; groove++)
        {
            using (m.At(default, Quaternion.FromAngles(0, 0, groove * 72)))
                m.Tube(Copper.Shade(0.55f), new(-0.2f, 1.3f, -3.9f), new(0.2f, 1.3f, -1.3f), 0.16f, sides: 4);
        }
    }

    private MeshView View(string name, Action<MeshBuilder> draw) => Rifle.Part(Object, name, draw).Get<MeshView>()!;
}
