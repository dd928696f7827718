namespace Torvane.Content;

/// <summary>A small pool of blood that spreads for a moment and then stays.</summary>
internal sealed class Stain : Component
{
    private const float Seconds = 1.5f;

    private static readonly Mesh Pool = MeshBuilder.Make(m =>
    {
        var paint = new Paint(Palette.Blood.Shade(0.8f), 0.5f);
        foreach (
            var (x, z, radius) in new[]
            {
                (0, 0, 0.2f),
                (0.16f, 0.1f, 0.13f),
                (-0.12f, -0.14f, 0.11f),
                (0.36f, 0.02f, 0.04f),
                (-0.2f, 0.24f, 0.05f),
            }
        )
            m.Tube(paint, new(x, 0, z), new(x, 0.015f, z), radius, sides: 9);
    });

    private float age;

    protected override void OnCreate()
    {
        Object.Add(new MeshView { Mesh = Pool });
        OnAnimate();
    }

    protected override void OnAnimate()
    {
        age += Time.Delta;
        var spread = Maths.Lerp(0.2f, 1, Maths.Smooth(age / Seconds));
        Object.LocalScale = new(spread, 1, spread);
        Enabled = age < Seconds;
    }
}

/// <summary>Leaves a mark on the level scenery a little way below its object, if there is any.</summary>
internal sealed class Drip(Template mark) : Component
{
    private const float Reach = 2.5f;

    protected override void OnStart()
    {
        if (
            Physics.Raycast(new(Object.Position, Vector3.Down), Reach, LayerSet.Of(Layers.Scenery)) is
            { Normal.Y: > 0.95f } ground
        )
            mark.Spawn(ground.Point, Quaternion.FromAngles(0, DecorChance.Range(0, 360), 0));
    }
}
