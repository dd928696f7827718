namespace Torvane.Desktop;

/// <summary>A texture on the graphics card, smoothly sampled and clamped at its edges.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private int? version;

    public GpuTexture()
    {
        Bind();
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
    }

    public uint Name { get; } = Gl.Make(Gl.GenTextures);

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Name);

    /// <summary>Binds it, with the pixels of its source as they are now.</summary>
    public void Bind(Texture source)
    {
        Bind();
        if (version == source.Version)
            return;

        version = source.Version;
        fixed (uint* pixels = source.Pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, source.Width, source.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);
}
