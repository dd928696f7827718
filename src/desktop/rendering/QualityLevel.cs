namespace Torvane.Desktop;

/// <summary>What the renderer spends at one of the three quality levels.</summary>
internal readonly record struct QualityLevel(int ShadowMapSize, bool SoftShadows, int Samples)
{
    public static QualityLevel Current =>
        Display.Quality switch
        {
            Quality.Low => new(2048, SoftShadows: false, Samples: 0),
            Quality.Medium => new(4096, SoftShadows: true, Samples: 0),
            _ => new(4096, SoftShadows: true, Samples: 4),
        };
}
