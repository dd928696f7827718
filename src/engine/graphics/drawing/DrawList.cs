using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>Everything in one picture of the running world. Filling it changes nothing there and allocates nothing.</summary>
public sealed class DrawList
{
    private static readonly Daylight PlainDay = new();

    private readonly List<CameraView> views = [];
    private readonly List<DrawItem> casters = [];
    private int viewCount;

    /// <summary>The running cameras that show in the window, in the order of drawing.</summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(views)[..viewCount];

    public Daylight Daylight { get; private set; } = PlainDay;
    public Bounds ShadowArea { get; private set; }

    /// <summary>What the sun's shadow map shows.</summary>
    public ReadOnlySpan<DrawItem> FixedCasters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Rises when the fixed casters, the sun or the shadow area differ from the picture before.</summary>
    public int ShadowVersion { get; private set; }

    /// <summary>The widgets, drawn over everything.</summary>
    public FlatPicture Flat { get; } = new();

    public void Fill()
    {
        var (sunBefore, areaBefore) = (Daylight.ToSun, ShadowArea);
        ReadAtmosphere();
        if (GatherCasters() || Daylight.ToSun != sunBefore || ShadowArea != areaBefore)
            ShadowVersion++;

        GatherViews();
        Flat.Clear();
        Widgets.Paint(Flat);
    }

    /// <summary>A higher camera paints over the whole window, so this one's picture would be wasted.</summary>
    private static bool IsCovered(Camera camera, IReadOnlyList<Camera> cameras)
    {
        for (var i = 0; i < cameras.Count; i++)
        {
            if (
                cameras[i] is { IsRunning: true, Backdrop: not Backdrop.Keep } other
                && other.Depth > camera.Depth
                && other.Viewport is { X: <= 0, Y: <= 0, Right: >= 0.9999f, Bottom: >= 0.9999f }
            )
                return true;
        }
        return false;
    }

    private void ReadAtmosphere()
    {
        var all = Scene.Every<Atmosphere>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsRunning)
            {
                (Daylight, ShadowArea) = (all[i].Daylight, all[i].ShadowArea);
                return;
            }
        }
        (Daylight, ShadowArea) = (PlainDay, new Bounds().Grown(1));
    }

    /// <summary>True when they have changed.</summary>
    private bool GatherCasters()
    {
        var before = casters.Count;
        var all = Scene.Every<MeshView>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is { Shadow: Shadow.Fixed, IsDrawn: true } view)
                casters.Add(new(view.Mesh, view.Object.Matrix));
        }
        var changed = !FixedCasters[..before].SequenceEqual(FixedCasters[before..]);
        casters.RemoveRange(0, before);
        return changed;
    }

    private void GatherViews()
    {
        viewCount = 0;
        var window = new Rect(0, 0, Display.Width, Display.Height);
        var cameras = Scene.Every<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (!cameras[i].IsRunning || cameras[i].Pixels.Intersect(window) is not { Width: >= 1, Height: >= 1 })
                continue;
            if (IsCovered(cameras[i], cameras))
                continue;
            if (viewCount == views.Count)
                views.Add(new CameraView());
            views[viewCount++].Fill(cameras[i], Daylight.ToSun.Direction);
        }
        CollectionsMarshal
            .AsSpan(views)[..viewCount]
            .Sort(static (a, b) => (a.Camera.Depth, a.Camera.Serial).CompareTo((b.Camera.Depth, b.Camera.Serial)));
    }
}
