namespace Torvane.Engine;

/// <summary>What one camera sees in one picture, culled and in the order of drawing.</summary>
public sealed partial class CameraView
{
    public const int MostLights = 3;

    private readonly Frustum frustum = new();
    private Vector3 eye;
    private Vector3 toSun;
    private float focalLength;

    public Camera Camera { get; private set; } = null!;

    /// <summary>From near to far, so that hidden pixels are never shaded. People, who hide few, come last and together.</summary>
    public List<DrawItem> Solids { get; } = [];

    /// <summary>Translucent and additive meshes, from far to near.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public SoftShapes SoftShapes { get; } = new();

    /// <summary>The lights that matter most, the strongest first.</summary>
    public List<Light> Lights { get; } = [];

    /// <summary>For each bone of each skinned item, the matrix from its mesh's space to the world.</summary>
    public List<Matrix4x4> Bones { get; } = [];

    internal void Fill(Camera camera, Vector3 sunDirection)
    {
        (Camera, eye, toSun, focalLength) = (camera, camera.Object.Position, sunDirection, camera.FocalLength);
        frustum.Fit(camera);
        GatherLights();
        GatherMeshes();
        GatherSoftShapes();
    }

    private void GatherLights()
    {
        Lights.Clear();
        var all = Scene.Every<Light>();
        for (var i = 0; i < all.Count; i++)
        {
            var light = all[i];
            if (light is not { IsRunning: true, Intensity: > 0, Range: > 0 })
                continue;
            if (!frustum.Touches(Bounds.Round(light.Object.Position, light.Range)))
                continue;

            var rank = 0;
            while (rank < Lights.Count && Weight(Lights[rank]) >= Weight(light))
                rank++;
            Lights.Insert(rank, light);
            if (Lights.Count > MostLights)
                Lights.RemoveAt(MostLights);
        }
    }

    private float Weight(Light light) =>
        light.Intensity * light.Range / (light.Range + Vector3.Distance(eye, light.Object.Position));

    private void GatherMeshes()
    {
        Solids.Clear();
        SeeThrough.Clear();
        Bones.Clear();
        CastShadows.Clear();
        ContactShadows.Clear();
        var all = Scene.Every<MeshView>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsDrawn && Camera.Sees.Has(all[i].Object.Layer))
                Gather(all[i]);
        }
        Solids.Sort(static (a, b) => (a.BoneCount > 0, a.Distance).CompareTo((b.BoneCount > 0, b.Distance)));
        SeeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void Gather(MeshView view)
    {
        // Scenery is never made coarse: its markings and signs would sink into what they lie on.
        var mayBeCoarse = view is SkinnedMeshView || (view.Shadow == Shadow.Moving && Display.Quality == Quality.Low);
        // The stand-in is made for the first picture, and not in the middle of play when its owner comes into view.
        if (mayBeCoarse)
            _ = view.Mesh.Coarse;

        var bounds = view.WorldBounds;
        if (!frustum.Touches(view.Shadow == Shadow.Moving ? WithShadow(bounds) : bounds))
            return;

        var item = Whole(view);
        if (view.Shadow == Shadow.Moving)
            AddShadows(view, item, bounds);
        if (mayBeCoarse)
        {
            Add(CoarseIfUnseen(item, bounds, toleratedPixels: Display.Quality == Quality.Low ? 2.5f : 1.3f), bounds);
            return;
        }
        foreach (var piece in view.Mesh.Pieces)
            Add(
                item with
                {
                    FirstIndex = piece.First,
                    IndexCount = piece.Count,
                    Vertices = piece.Vertices,
                },
                piece.Bounds.Transformed(item.Matrix)
            );
    }

    private DrawItem Whole(MeshView view)
    {
        var item = new DrawItem(view.Mesh, view.Object.Matrix) { Shading = view.Shading, Tint = view.Tint };
        if (view is not SkinnedMeshView skinned)
            return item;

        var first = Bones.Count;
        for (var i = 0; i < skinned.Bones.Count; i++)
            Bones.Add(skinned.MeshToBone[i] * skinned.Bones[i].Matrix);
        return item with { FirstBone = first, BoneCount = skinned.Bones.Count };
    }

    private float PixelsPerMetre(in Bounds bounds) => focalLength / Math.Max(Camera.Near, bounds.DistanceTo(eye));

    private DrawItem CoarseIfUnseen(in DrawItem item, in Bounds bounds, float toleratedPixels) =>
        CoarseMesh.Cell * PixelsPerMetre(bounds) < toleratedPixels
            ? item with
            {
                Mesh = item.Mesh.Coarse,
                IndexCount = item.Mesh.Coarse.Indices.Length,
            }
            : item;

    private void Add(in DrawItem item, in Bounds bounds)
    {
        if (!frustum.Touches(bounds))
            return;

        if (item.Shading is Shading.Translucent or Shading.Additive)
        {
            SeeThrough.Add(item with { Distance = Vector3.Distance(eye, bounds.Centre) });
            return;
        }

        // Going by the far side puts the ground, which is near but lies under everything, after what stands on it.
        var farSide = Vector3.Max(Vector3.Abs(bounds.Min - eye), Vector3.Abs(bounds.Max - eye));
        Solids.Add(
            item with
            {
                Distance = farSide.Length(),
                NearLight = IsNearLight(bounds),
                PixelsPerMetre = PixelsPerMetre(bounds),
            }
        );
    }

    private bool IsNearLight(in Bounds bounds)
    {
        foreach (var light in Lights)
        {
            if (bounds.DistanceTo(light.Object.Position) < light.Range)
                return true;
        }
        return false;
    }

    private void GatherSoftShapes()
    {
        SoftShapes.Begin(Camera);
        var all = Scene.Every<SoftView>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsRunning && Camera.Sees.Has(all[i].Object.Layer))
                all[i].Draw(SoftShapes);
        }
    }
}
