namespace Torvane.Desktop;

/// <summary>What the renderer spends at one of the three quality levels.</summary>
/// <param name="WideScale">The highest render scale of a wide view. A scope's view is cheap, and must be sharp.</param>
internal readonly record struct QualityLevel(int ShadowMapSize, bool SoftShadows, int Samples, float WideScale = 1)
{
    private const float WidestScope = 30;

    public static QualityLevel Current =>
        Display.Quality switch
        {
            Quality.Low => new(2048, SoftShadows: false, Samples: 0, WideScale: 0.75f),
            Quality.Medium => new(4096, SoftShadows: true, Samples: 0),
            _ => new(4096, SoftShadows: true, Samples: 4),
        };

    public float ScaleFor(Camera camera) =>
        Math.Min(Display.RenderScale, camera.FieldOfView > WidestScope ? WideScale : 1);
}
