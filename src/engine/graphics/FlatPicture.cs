namespace Torvane.Engine;

/// <summary>Pixels (see <see cref="Colour.Packed"/>) in rows from the top.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Rises with every <see cref="MarkChanged"/>, which tells the renderer to read the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}

/// <summary>A corner of a flat triangle: its pixel in the window, its place in the texture (0..1) and its tint.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>A run of vertices, three to a triangle, with one texture (or none) and one clipping rectangle.</summary>
public readonly record struct FlatBatch(Texture? Texture, Rect Clip, int First, int Count);

/// <summary>What is drawn over the 3D picture, from back to front, blended by alpha and seen from both sides.</summary>
public sealed class FlatPicture
{
    public List<FlatVertex> Vertices { get; } = [];
    public List<FlatBatch> Batches { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    public void Triangle(Texture? texture, Rect clip, FlatVertex a, FlatVertex b, FlatVertex c)
    {
        if (Batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            Batches[^1] = last with { Count = last.Count + 3 };
        else
            Batches.Add(new(texture, clip, Vertices.Count, 3));
        Vertices.AddRange(a, b, c);
    }
}
