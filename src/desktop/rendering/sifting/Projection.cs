using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Torvane.Desktop;

/// <summary>
/// Finds where an item's vertices come on the screen, as the shaders will: a pixel (x, y), and a nearness (z) that is
/// one over the distance ahead, or negative before the near plane.
/// </summary>
internal static class Projection
{
    [ThreadStatic]
    private static Vector4[]? corners;

    /// <summary>Numbered like the mesh's vertices, and good until this thread asks again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ReadOnlySpan<Vector4> Of(in DrawItem item, CameraView view, in Matrix4x4 worldToPixels)
    {
        if (corners is null || corners.Length < item.Mesh.Vertices.Length)
            corners = new Vector4[item.Mesh.Vertices.Length];

        var vertices = item.Mesh.Vertices.AsSpan(item.Vertices);
        var projected = corners.AsSpan(0, item.Mesh.Vertices.Length)[item.Vertices];
        var near = view.Camera.Near;
        if (item.BoneCount == 0)
        {
            var matrix = item.Matrix * worldToPixels;
            for (var i = 0; i < vertices.Length; i++)
                projected[i] = Divide(Vector4.Transform(vertices[i].Position, matrix), near);
            return corners;
        }

        Span<Matrix4x4> bones = stackalloc Matrix4x4[item.BoneCount];
        for (var i = 0; i < bones.Length; i++)
            bones[i] = view.Bones[item.FirstBone + i] * worldToPixels;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var first = Vector4.Transform(vertex.Position, bones[vertex.Bone]);
            var second = Vector4.Transform(vertex.Position, bones[vertex.SecondBone]);
            projected[i] = Divide(first + (second - first) * vertex.SecondWeight, near);
        }
        return corners;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Divide(Vector4 clip, float near) =>
        clip.W < near ? -Vector4.UnitZ : clip.WithElement(2, 1) / clip.W;
}
