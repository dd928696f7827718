namespace Torvane.Desktop;

/// <summary>What the renderer spends at one of the three quality levels.</summary>
/// <param name="WideScale">The highest render scale of a wide view. A scope's view is cheap, and must be sharp.</param>
/// <param name="SmoothEdges">Blends the steps along edges once the picture is drawn.</param>
internal readonly record struct QualityLevel(int ShadowMapSize, bool SoftShadows, bool SmoothEdges, float WideScale = 1)
{
    private const float WidestScope = 30;

    public static QualityLevel Current =>
        Display.Quality switch
        {
            Quality.Low => new(2048, SoftShadows: false, SmoothEdges: false, WideScale: 0.75f),
            Quality.Medium => new(4096, SoftShadows: true, SmoothEdges: false),
            _ => new(4096, SoftShadows: true, SmoothEdges: true),
        };

    public float ScaleFor(Camera camera) =>
        Math.Min(Display.RenderScale, camera.FieldOfView > WidestScope ? WideScale : 1);
}
