/*
 * Stages two exhibits of the same six samples, which differ in paint, shading and shadow. Samples
 * builds the studio, the camera and the row; AtNight runs it and then changes the light, so both
 * pictures stay comparable. Nothing is built until an exhibit's Build action is called.
 */
namespace Torvane.Content;

/// <summary>A sample of every way in which a mesh can be drawn, by day and by night.</summary>
public static class Finishes
{
    private static readonly Daylight Night = new()
    {
        Sun = Colour.Hex(0x56648C),
        SkyLight = Colour.Hex(0x3A4668),
        GroundLight = Colour.Hex(0x262836),
        Zenith = Colour.Hex(0x070C22),
        Haze = Colour.Hex(0x222C4C),
        Cloud = Colour.Hex(0x3A4466),
        ToSun = new(-0.3f, 0.3f, 1),
        Stars = true,
    };

    public static IEnumerable<Exhibit> Exhibits => [new("finishes-day", Samples), new("finishes-night", AtNight)];

    private static void Samples()
    {
        Gallery.Studio();
        // Looks along +z, so the samples stand from left to right in order of x.
        Gallery.View(new(0, 2.6f, -10), new(0, 2.2f, 0), 50);
        Sample(-5, Palette.Brick, Shading.Lit, Shadow.Fixed);
        Sample(-3, new Paint(Palette.Navy, Gloss: 1), Shading.Lit, Shadow.Moving);
        Sample(-1, new Paint(Colour.Hex(0xFFD27A), Glow: 1), Shading.Lit, Shadow.Fixed);
        Sample(1, Palette.Leaf, Shading.Unlit, Shadow.None);
        Sample(3, Palette.Navy.WithAlpha(0.4f), Shading.Translucent, Shadow.None);
        Sample(5, Palette.Brick.WithAlpha(0.5f), Shading.Additive, Shadow.None);
    }

    private static void AtNight()
    {
        // Must come first, because it makes the Atmosphere that the next line looks up.
        Samples();
        Scene.Find<Atmosphere>()!.Daylight = Night;
        // Stands between the first two samples and in front of them, at the height of their balls,
        // so that a matt and a glossy paint are both lit from close by.
        new SceneObject("Fire") { Position = new(-4, 1.5f, -1.5f) }.Add(new Light { Colour = Colour.Hex(0xFFB060) });
    }

    private static void Sample(float x, Paint paint, Shading shading, Shadow shadow)
    {
        // The box stands on the floor and the ball rests on it, touching at y 1. Together they
        // show each finish on flat faces and on a smooth curve.
        var mesh = MeshBuilder.Make(m =>
        {
            m.Box(paint, new(0, 0.5f, 0), Vector3.One);
            m.Ball(paint, new(0, 1.5f, 0), new(0.5f), sides: 20, smooth: true);
        });
        var sample = new SceneObject("Sample") { Position = new(x, 0, 0), Angles = new(0, 30, 0) };
        sample.Add(
            new MeshView
            {
                Mesh = mesh,
                Shading = shading,
                Shadow = shadow,
            }
        );
    }
}
