using System.Runtime.CompilerServices;
using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Torvane.Desktop;

/// <summary>
/// Picks out the triangles of a view that can show. Three in four face away, lie off the screen or between its samples,
/// or are behind a wall, and a software renderer takes far longer to find that out, on one thread.
/// </summary>
internal sealed class Sieve
{
    /// <summary>In square pixels. A smaller triangle hides too little to repay the trouble.</summary>
    private const float SmallestOccluder = 12;

    private const float SkyDistance = 10_000;

    private readonly Occluders occluders = new();
    private readonly List<Batch> batches = [];
    private readonly List<Candidate> candidates = [];
    private readonly List<int> indices = [];
    private readonly List<DrawItem>[] passed =
    [
        [],
        [],
        [],
    ];
    private readonly SharedLoop nominating;
    private readonly SharedLoop droppingHidden;
    private CameraView view = null!;
    private Matrix4x4 worldToPixels;
    private Vector2 size;
    private SamplePattern samples;

    public Sieve() => (nominating, droppingHidden) = (new(Nominate), new(DropHidden));

    public enum Kind
    {
        Solid,
        Shadow,
        Sky,
    }

    /// <summary>The triangles that have passed, of which each sifted item has a run.</summary>
    public ReadOnlySpan<int> Indices => AsSpan(indices);

    public List<DrawItem> this[Kind kind] => passed[(int)kind];

    /// <summary>Forgets what hides what. Until then, the solids of one view also hide those of the next.</summary>
    public void Begin(PixelArea area)
    {
        (size, samples) = (new(area.Width, area.Height), SamplePattern.PixelCentres.From(area));
        occluders.Clear(size);
    }

    /// <summary>
    /// Begins to sift a view on other threads. Until <see cref="Finish"/>, what passed the last sifting stays as it
    /// was, and may be drawn meanwhile.
    /// </summary>
    public void Start(CameraView seen, Mesh? dome, Matrix4x4 worldToClip)
    {
        view = seen;
        worldToPixels =
            worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(size / 2, 1));
        batches.Clear();
        candidates.Clear();
        MakeRoom(AsSpan(view.Solids), Kind.Solid);
        MakeRoom(AsSpan(view.CastShadows), Kind.Shadow);
        if (dome is not null)
            MakeRoom(
                [new(dome, Matrix4x4.CreateScale(SkyDistance) with { Translation = view.Camera.Object.Position })],
                Kind.Sky
            );

        nominating.Start(batches.Count);
    }

    public void Finish()
    {
        nominating.Finish();
        droppingHidden.Run(batches.Count);
        Collect();
    }

    private void MakeRoom(ReadOnlySpan<DrawItem> items, Kind kind)
    {
        foreach (ref readonly var item in items)
        {
            batches.Add(new(item, kind, candidates.Count));
            SetCount(candidates, candidates.Count + item.IndexCount / 3);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Nominate(int number)
    {
        ref var batch = ref AsSpan(batches)[number];
        var item = batch.Item;
        var at = Projection.Of(
            item,
            view,
            batch.Kind == Kind.Shadow ? view.Flattening(item.Ground) * worldToPixels : worldToPixels
        );
        var all = item.Mesh.Indices;
        var kept = AsSpan(candidates)[batch.First..];
        var (second, third) = item.IsMirrored ? (1, 2) : (2, 1);
        var (pattern, screen, kind, count) = (samples, size, batch.Kind, 0);
        for (var i = item.FirstIndex; i < item.FirstIndex + item.IndexCount; i += 3)
        {
            var (a, b, c) = (at[all[i]], at[all[i + second]], at[all[i + third]]);
            var min = Vector4.MinNative(a, Vector4.MinNative(b, c));
            var max = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
            if (min.Z < 0)
            {
                // It reaches past the near plane, where its corners have no place on the screen.
                if (max.Z > 0)
                    kept[count++] = new(i, Vector4.Zero, Vector4.PositiveInfinity);
                continue;
            }

            var (toB, toC) = (b - a, c - a);
            var area = (toB.X * toC.Y - toB.Y * toC.X) / 2;
            // The sky has no back.
            if (kind == Kind.Sky && area < 0)
                (b, c, area) = (c, b, -area);
            if (area <= 0 || max.X < 0 || max.Y < 0 || min.X > screen.X || min.Y > screen.Y)
                continue;

            if (area >= SmallestOccluder && kind == Kind.Solid)
                occluders.Add(a, b, c, min, max);
            if (pattern.MayCover(a, b, c, min, max))
                kept[count++] = new(i, min, max);
        }
        batch.Count = count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DropHidden(int number)
    {
        ref var batch = ref AsSpan(batches)[number];
        var triangles = AsSpan(candidates).Slice(batch.First, batch.Count);
        var isPerson = batch is { Kind: Kind.Solid, Item.BoneCount: > 0 };
        var count = 0;
        foreach (var triangle in triangles)
        {
            if (occluders.Hide(triangle.Min, triangle.Max))
                continue;
            // The occluders can miss a slit, so a person is drawn whole or not at all.
            if (isPerson)
                return;
            triangles[count++] = triangle;
        }
        batch.Count = count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collect()
    {
        var focalLength = view.Camera.FocalLength * size.Y / view.Camera.Pixels.Height;
        indices.Clear();
        Array.ForEach(passed, static items => items.Clear());
        foreach (ref readonly var batch in AsSpan(batches))
        {
            if (batch.Count == 0)
                continue;

            var (all, first) = (batch.Item.Mesh.Indices, indices.Count);
            SetCount(indices, first + 3 * batch.Count);
            var run = AsSpan(indices)[first..];
            var triangles = AsSpan(candidates).Slice(batch.First, batch.Count);
            var nearest = 0f;
            for (var i = 0; i < triangles.Length; i++)
            {
                var from = triangles[i].FirstIndex;
                (run[3 * i], run[3 * i + 1], run[3 * i + 2]) = (all[from], all[from + 1], all[from + 2]);
                nearest = float.MaxNative(nearest, triangles[i].Max.Z);
            }
            var sifted = batch.Item with
            {
                FirstIndex = first,
                IndexCount = run.Length,
                IsSifted = true,
                PixelsPerMetre = Math.Min(batch.Item.PixelsPerMetre, nearest * focalLength),
            };
            this[batch.Kind].Add(sifted);
        }
    }

    /// <summary>An item, and its run of the candidates.</summary>
    private record struct Batch(DrawItem Item, Kind Kind, int First, int Count = 0);

    /// <summary>A triangle that shows unless it is hidden, and the box round its projected corners.</summary>
    private readonly record struct Candidate(int FirstIndex, Vector4 Min, Vector4 Max);
}
