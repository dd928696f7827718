using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>A corner of a mesh. It carries its whole finish, so that any number of surfaces share one draw.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>See <see cref="Engine.Colour.Packed"/>.</summary>
    public uint Colour;

    /// <summary>From matt (0) to polished (255).</summary>
    public byte Gloss;

    /// <summary>How much of its colour shows without any light: 255 for a lamp or a lit window.</summary>
    public byte Glow;

    /// <summary>The two bones that carry a skinned vertex, and the share of the second.</summary>
    public byte Bone,
        SecondBone;
    public float SecondWeight;
}

/// <summary>A run of a mesh's indices, the run of vertices that they use, and the box round those.</summary>
public readonly record struct MeshPiece(int First, int Count, Range Vertices, Bounds Bounds);

/// <summary>Triangles that never change, shared between objects and threads. A face looks along (b - a) × (c - a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.With(vertex.Position));

    /// <summary>The mesh in runs of neighbouring triangles, so that merged scenery is still culled and sorted.</summary>
    internal MeshPiece[] Pieces => field ??= [.. Split()];

    internal Mesh Coarse => field ??= CoarseMesh.Of(this);

    private IEnumerable<MeshPiece> Split()
    {
        const int indicesInPiece = 3 * 1024;
        for (var first = 0; first < indices.Length; first += indicesInPiece)
        {
            var (count, bounds) = (Math.Min(indicesInPiece, indices.Length - first), Bounds.Empty);
            var (lowest, highest) = (int.MaxValue, 0);
            for (var i = first; i < first + count; i++)
            {
                bounds = bounds.With(vertices[indices[i]].Position);
                (lowest, highest) = (Math.Min(lowest, indices[i]), Math.Max(highest, indices[i]));
            }
            yield return new(first, count, lowest..(highest + 1), bounds);
        }
    }
}
