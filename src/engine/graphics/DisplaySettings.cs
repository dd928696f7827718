namespace Torvane.Engine;

/// <summary>How much a picture may cost. The lower levels draw coarser stand-ins and cheaper shadows.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
}

/// <summary>The window as the game sees it. The host sets the size; the game chooses the rest.</summary>
public sealed class DisplaySettings
{
    // A minimised window reports no size at all, and much is divided by these.
    public int Width
    {
        get;
        set => field = Math.Max(1, value);
    } = 1280;
    public int Height
    {
        get;
        set => field = Math.Max(1, value);
    } = 720;
    public float DotsPerInch { get; set; } = 96;
    public Vector2 Size => new(Width, Height);
    public Quality Quality { get; set; } = Quality.High;

    /// <summary>The share of the window's pixels, each way, at which the 3D picture is drawn.</summary>
    public float RenderScale { get; private set; } = 1;

    /// <summary>Sets the render scale. The window keeps its size, and widgets stay sharp.</summary>
    public void RequestResolution(int width, int height) =>
        RenderScale = Math.Clamp(Math.Max((float)width / Width, (float)height / Height), 0.5f, 1);
}
