namespace Torvane.Tools;

/// <summary>What fairness means with the rifle that the campaign and the classic levels share.</summary>
internal static class RifleContracts
{
    private const float HeadHeight = 0.24f;
    private const float FewestHeadPixels = 14;

    /// <summary>The head of someone who stands here is in clear view, within the look's range and large enough.</summary>
    /// <param name="ahead">The yaw in the middle of the look's range.</param>
    public static bool IsFairShot(Vector3 eye, Vector3 feet, float ahead, float lookLimit)
    {
        var (gun, head) = (Gun.instance ?? Scene.Every<Gun>()[0], feet + Vector3.Up * 1.65f);
        var pixelsPerRadian = 720 / (gun.ZoomFOVLists.Nearest((int)gun.slide.Max) * Maths.ToRadians);
        return Physics.Between(eye, head, LayerSet.Of(Layers.Scenery)) is null
            && MathF.Abs(Maths.TurnBetween(ahead, (head - eye).Yaw)) < lookLimit
            && HeadHeight / Vector3.Distance(eye, head) * pixelsPerRadian >= FewestHeadPixels;
    }
}
