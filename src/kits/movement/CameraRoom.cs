namespace Torvane.Kits;

/// <summary>Keeps a camera that follows something out of walls and above the ground.</summary>
public static class CameraRoom
{
    private const float Clearance = 0.25f;

    /// <summary>The point at an offset from another, or as far toward it as the scenery allows.</summary>
    public static Vector3 ClearOfScenery(Vector3 from, Vector3 offset)
    {
        var ray = new Ray(from, offset.Direction);
        var room = Physics.Raycast(ray, offset.Length() + Clearance, LayerSet.Of(Layers.Scenery))?.Distance;
        return room is { } distance ? ray.At(Math.Max(distance - Clearance, distance / 2)) : from + offset;
    }
}
