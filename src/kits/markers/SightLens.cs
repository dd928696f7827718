namespace Torvane.Kits;

/// <summary>
/// The round glass of sights that are up, which alone shows the view while it runs: markers keep inside it, and point
/// from its edge to what lies beyond it. Put it on the object that is shown with the lens.
/// </summary>
public sealed class SightLens : Component
{
    /// <summary>Its clear middle in the window's pixels, found again every frame, since the lens may move and grow.</summary>
    public required Func<(Vector2 Centre, float Radius)> Glass { get; init; }

    /// <summary>The glass of the first lens that is up in the scene, or null while none is.</summary>
    public static (Vector2 Centre, float Radius)? Up
    {
        get
        {
            var lenses = Scene.Every<SightLens>();
            for (var i = 0; i < lenses.Count; i++)
            {
                if (lenses[i].IsRunning)
                    return lenses[i].Glass();
            }
            return null;
        }
    }
}
