namespace Torvane.Desktop;

/// <summary>The switches of a shader file. Each is a <c>#define</c> there, in capitals.</summary>
[Flags]
internal enum Variant
{
    None = 0,
    Mesh = 1,
    Skinned = 2,
    Lights = 4,
    SoftShadows = 8,
    Translucent = 16,
    Additive = 32,
    Cast = 64,
    Textured = 128,
    CornerShadows = 256,
    SmoothEdges = 512,
}

/// <summary>Compiles each variant of a shader when it is first drawn with, which keeps the launch short.</summary>
internal sealed class Shaders
{
    private readonly Dictionary<(string File, Variant Variant), Shader> compiled = [];
    private Shader? inUse;

    public Shader Use(string file, Variant variant = Variant.None)
    {
        if (!compiled.TryGetValue((file, variant), out var shader))
            shader = compiled[(file, variant)] = new Shader(file, Definitions(variant));
        if (shader != inUse)
            (inUse = shader).Use();
        return shader;
    }

    private static IEnumerable<string> Definitions(Variant variant) =>
        [
            $"MOST_LIGHTS {CameraView.MostLights}",
            $"MOST_BONES {SkinnedMeshView.MostBones}",
            .. variant.ToString().Split(", ").Select(System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName),
        ];
}
