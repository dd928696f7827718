namespace Torvane.Content;

/// <summary>Lights a light, and perhaps a mesh, whenever its object is shown, and lets them die away.</summary>
internal sealed class Flare(float seconds, float intensity) : Component
{
    private float age;

    public required Light Light { get; init; }
    public MeshView? View { get; init; }

    protected override void OnEnable() => Burn(age = 0);

    protected override void OnAnimate()
    {
        if (age < seconds)
            Burn(age += Time.Delta);
    }

    private void Burn(float time)
    {
        var left = 1 - Maths.Clamp01(time / seconds);
        (Light.Intensity, Light.Enabled) = (intensity * left, left > 0);
        View?.Tint = Colour.White.WithAlpha(Maths.Clamp01(2 * left));
        View?.Enabled = left > 0;
    }
}

/// <summary>The flame at a muzzle: a long tongue and five short ones, each with a paler heart.</summary>
internal static class FlashStar
{
    public static readonly Mesh Mesh = MeshBuilder.Make(m =>
    {
        Tongues(m, Colour.Hex(0xFF8A24, 0.55f), 1);
        Tongues(m, Colour.Hex(0xFFD84F, 0.75f), 0.72f);
        Tongues(m, Colour.Hex(0xFFFBE6), 0.42f);
    });

    private static void Tongues(MeshBuilder m, Colour colour, float size)
    {
        using var _ = m.At(default, scale: new(size));
        m.Turned(colour, default, Vector3.Forward, "0,0 0.12,0.06 0.45,0", 5);
        for (var i = 0; i < 5; i++)
            m.Turned(
                colour,
                default,
                Quaternion.FromAngles(0, 0, i * 72) * new Vector3(0, 1, 0.55f),
                "0,0 0.07,0.035 0.23,0",
                4
            );
    }
}
