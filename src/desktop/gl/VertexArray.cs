namespace Torvane.Desktop;

/// <summary>How one field of a vertex is stored. Bytes reach the shader as fractions from 0 to 1.</summary>
internal readonly record struct VertexField(int Count, int Type)
{
    public static VertexField Bytes => new(4, Gl.UnsignedByte);

    public int Size => Type == Gl.Float ? Count * sizeof(float) : Count;

    public static VertexField Floats(int count) => new(count, Gl.Float);
}

/// <summary>Triangles on the graphics card: kept, with indices, or sent anew for each picture.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable
    where T : unmanaged
{
    private readonly uint array = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Make(Gl.GenBuffers);
    private uint indexBuffer;

    /// <param name="fields">The fields of <typeparamref name="T"/>, in order.</param>
    public VertexArray(params ReadOnlySpan<VertexField> fields)
    {
        Bind();
        for (int i = 0, offset = 0; i < fields.Length; offset += fields[i++].Size)
        {
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, fields[i].Count, fields[i].Type, 1, sizeof(T), offset);
        }
    }

    public VertexArray<T> Keep(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer = Gl.Make(Gl.GenBuffers));
        Gl.Upload(Gl.ArrayBuffer, vertices, Gl.StaticDraw);
        Gl.Upload(Gl.ElementArrayBuffer, indices, Gl.StaticDraw);
        return this;
    }

    public void Send(ReadOnlySpan<T> vertices)
    {
        Bind();
        Gl.Upload(Gl.ArrayBuffer, vertices, Gl.StreamDraw);
    }

    /// <summary>Draws a run of the indices, or of the vertices where there are none.</summary>
    public void Draw(int first, int count)
    {
        Gl.BindVertexArray(array);
        if (indexBuffer == 0)
            Gl.DrawArrays(Gl.Triangles, first, count);
        else
            Draw(indexBuffer, first, count);
    }

    /// <summary>Draws a run of other indices than its own, from a buffer that holds them.</summary>
    public void Draw(uint indices, int first, int count)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indices);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    private void Bind()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
    }
}
