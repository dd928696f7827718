namespace Torvane.Desktop;

/// <summary>The depth of the fixed scenery as the sun sees it, drawn again only when that changes.</summary>
internal sealed unsafe class ShadowMap(MeshPainter meshes, DepthRange depthRange)
{
    private readonly GpuTexture texture = new();
    private readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    private readonly uint unfiltered = MakeUnfilteredSampler();
    private int version;
    private bool isFiltered = true;

    /// <summary>Takes the world to the map: 0..1 across, up and away from the sun.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public int Size { get; private set; }
    public float TexelMetres { get; private set; }

    /// <summary>Brings the map up to date and binds it.</summary>
    public void Refresh(DrawList list)
    {
        texture.Bind();
        // The map is not made until it is needed, and then kept: making it for each level would fragment the memory.
        var size = list.FixedCasters.IsEmpty ? Math.Max(Size, 4) : QualityLevel.Current.ShadowMapSize;
        if (size == Size && version == list.ShadowVersion)
            return;

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (size != Size)
            Allocate(size);
        version = list.ShadowVersion;
        Fit(list.ShadowArea, list.Daylight.ToSun);
        Draw(list.FixedCasters);
    }

    /// <summary>Unfiltered, a look-up reads one texel and not four. Turn it back on before any other texture is used.</summary>
    public void Filter(bool on)
    {
        if (on != isFiltered)
            Gl.BindSampler(0, on ? 0 : unfiltered);
        isFiltered = on;
    }

    private static uint MakeUnfilteredSampler()
    {
        var sampler = Gl.Make(Gl.GenSamplers);
        Gl.SamplerParameteri(sampler, Gl.TextureMinFilter, Gl.Nearest);
        Gl.SamplerParameteri(sampler, Gl.TextureMagFilter, Gl.Nearest);
        Gl.SamplerParameteri(sampler, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.SamplerParameteri(sampler, Gl.TextureWrapT, Gl.ClampToEdge);
        Gl.SamplerParameteri(sampler, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        return sampler;
    }

    private void Allocate(int size)
    {
        Size = size;
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture.Name, 0);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }

    private void Fit(Bounds area, Vector3 toSun)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(-toSun)));
        var box = area.Grown(1).Transformed(toSunSpace);
        WorldToMap = toSunSpace * Matrix4x4.CreateTranslation(-box.Min) * Matrix4x4.CreateScale(Vector3.One / box.Size);
        TexelMetres = Math.Max(box.Size.X, box.Size.Y) / Math.Max(Size, 1024);
    }

    private void Draw(ReadOnlySpan<DrawItem> casters)
    {
        Gl.Viewport(0, 0, Size, Size);
        Gl.Disable(Gl.ScissorTest);
        Gl.DepthMask(1);
        DepthRange.UseWhole();
        Gl.ClearDepth(1);
        Gl.Clear(Gl.DepthBufferBit);

        // The rim stays clear, so that everything outside the map is in the sun.
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(1, 1, Size - 2, Size - 2);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Less);
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1, 3);
        foreach (ref readonly var caster in casters)
        {
            meshes.Prepare("caster", Variant.None, caster).Set("worldToMap", WorldToMap * depthRange.TextureToClip);
            meshes.Draw(caster);
        }
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }
}
