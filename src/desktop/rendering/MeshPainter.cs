namespace Torvane.Desktop;

/// <summary>Draws meshes, and keeps those in use on the graphics card.</summary>
internal sealed unsafe class MeshPainter(Shaders shaders)
{
    private readonly GpuCache<Mesh, VertexArray<Vertex>> meshes = new(Upload);
    private readonly uint siftedIndices = Gl.Make(Gl.GenBuffers);
    private int indicesSinceFlush;

    /// <summary>
    /// A software renderer places triangles on this thread and fills them on others, but only after a flush. Flushing
    /// now and then lets the two go on at once. Each flush walks the whole target.
    /// </summary>
    private const int IndicesBetweenFlushes = 3 * 4000;

    /// <summary>Chooses the shader and places the item. The caller sets what else it needs, and then draws.</summary>
    public Shader Prepare(string shaderFile, Variant variant, in DrawItem item, ReadOnlySpan<Matrix4x4> bones = default)
    {
        var skinned = item.BoneCount > 0;
        var shader = shaders.Use(shaderFile, variant | Variant.Mesh | (skinned ? Variant.Skinned : Variant.None));
        if (skinned)
            shader.Set("bones", bones.Slice(item.FirstBone, item.BoneCount));
        else
            shader.Set("model", item.Matrix);
        Gl.FrontFace(item.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        return shader;
    }

    /// <summary>Takes the indices that sifted items refer to.</summary>
    public void Send(ReadOnlySpan<int> sifted)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, siftedIndices);
        Gl.Upload(Gl.ArrayBuffer, sifted, Gl.StreamDraw);
    }

    public void Draw(in DrawItem item)
    {
        if (item.IsSifted)
            meshes[item.Mesh].Draw(siftedIndices, item.FirstIndex, item.IndexCount);
        else
            meshes[item.Mesh].Draw(item.FirstIndex, item.IndexCount);
        indicesSinceFlush += item.IndexCount;
        if (indicesSinceFlush < IndicesBetweenFlushes)
            return;

        indicesSinceFlush = 0;
        Gl.Flush();
    }

    public void Sweep() => meshes.Sweep();

    private static VertexArray<Vertex> Upload(Mesh mesh) =>
        new VertexArray<Vertex>(
            VertexField.Floats(3),
            VertexField.Floats(3),
            VertexField.Bytes,
            VertexField.Bytes,
            VertexField.Floats(1)
        ).Keep(mesh.Vertices, mesh.Indices);
}
