namespace Torvane.Engine;

// Moving things are not in the sun's shadow map. Each gets a dark patch at its foot and, when it is large enough on
// the screen to repay a second draw, its own shape laid flat along the sun's rays.
public sealed partial class CameraView
{
    /// <summary>The sine of the sun's lowest height for moving shadows, which keeps them from growing without end.</summary>
    private const float LowestSun = 0.2f;

    /// <summary>Shadows lie this high, clear of paving and road markings.</summary>
    private const float Lift = 0.025f;

    private const float SmallestCastPixels = 24;
    private const float PatchSpread = 0.72f;
    private const float FigurePatchRadius = 0.45f;

    private static readonly Mesh Patch = MakePatch();

    /// <summary>Meshes to be flattened onto their <see cref="DrawItem.Ground"/>.</summary>
    public List<DrawItem> CastShadows { get; } = [];

    /// <summary>Soft patches that seat things on the ground in shade too.</summary>
    public List<DrawItem> ContactShadows { get; } = [];

    /// <summary>Takes a point along the sun's rays to where a moving shadow lies, on ground of this height.</summary>
    public Matrix4x4 Flattening(float ground)
    {
        var slant = -toSun.Flat / Math.Max(toSun.Y, LowestSun);
        return Matrix4x4.Identity with
        {
            Y = new(slant, 0),
            Translation = Vector3.Up * (ground + Lift) - slant * ground,
        };
    }

    private Bounds WithShadow(in Bounds bounds)
    {
        var reach = -toSun.Flat * bounds.Size.Y / Math.Max(toSun.Y, LowestSun);
        return bounds.Swept(reach);
    }

    private void AddShadows(MeshView view, in DrawItem item, in Bounds bounds)
    {
        var ground = view.Object.Position.Y;
        var spread = view is SkinnedMeshView ? new Vector3(FigurePatchRadius) : view.Mesh.Bounds.Size * PatchSpread;
        var place =
            Matrix4x4.CreateScale(spread * Vector3.Abs(view.Object.Scale) with { Y = 1 })
            * Matrix4x4.CreateRotationY(view.Object.Forward.Yaw * Maths.ToRadians)
            * Matrix4x4.CreateTranslation(bounds.Centre with { Y = ground });
        ContactShadows.Add(new(Patch, place) { Ground = ground });

        var pixels = view.Mesh.Bounds.Size.Length() * PixelsPerMetre(bounds);
        if (Display.Quality > Quality.Low && pixels >= SmallestCastPixels)
            CastShadows.Add(CoarseIfUnseen(item, bounds, toleratedPixels: 4) with { Ground = ground });
    }

    /// <summary>A level square round a disc of radius 1, which is all of it that shows.</summary>
    private static Mesh MakePatch()
    {
        var grid = new ColouredGrid();
        grid.Row(1, t => (new(2 * t - 1, 0, -1), Colour.Black));
        grid.Row(1, t => (new(2 * t - 1, 0, 1), Colour.Black));
        return grid.Build();
    }
}
