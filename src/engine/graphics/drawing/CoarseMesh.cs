using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>A stand-in for a mesh that is small on the screen: corners that share a cell of a grid become one point.</summary>
internal static class CoarseMesh
{
    /// <summary>In metres. No corner moves further than this, each way.</summary>
    public const float Cell = 0.07f;

    public static Mesh Of(Mesh mesh)
    {
        var snapped = Snap(mesh.Vertices);
        var renumbered = new int?[snapped.Length];
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var (a, b, c) = (snapped[corners[0]].Position, snapped[corners[1]].Position, snapped[corners[2]].Position);
            if (a == b || b == c || c == a)
                continue;

            foreach (var corner in corners)
            {
                indices.Add(renumbered[corner] ??= vertices.Count);
                if (indices[^1] == vertices.Count)
                    vertices.Add(snapped[corner]);
            }
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Moves each vertex to the mean of those in its cell and on its bone. It keeps its own colour.</summary>
    private static Vertex[] Snap(Vertex[] vertices)
    {
        Dictionary<Vector4, Vector4> sums = [];
        foreach (var vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, CellOf(vertex), out _) += new Vector4(vertex.Position, 1);
        return Array.ConvertAll(vertices, vertex => vertex with { Position = Mean(sums[CellOf(vertex)]) });

        static Vector4 CellOf(Vertex vertex) => new(Vector3.Round(vertex.Position / Cell), vertex.Bone);
        static Vector3 Mean(Vector4 sum) => sum.AsVector3() / sum.W;
    }
}
