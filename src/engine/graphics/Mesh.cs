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

/// <summary>Triangles that never change, shared between objects and threads. A face looks along (b - a) × (c - a).</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.With(vertex.Position));
}
