namespace Torvane.Desktop;

internal readonly record struct TargetFormat(int Width, int Height, int Samples = 0, bool HasDepth = false);

/// <summary>A picture to draw into, off the screen.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>The framebuffer of the window itself.</summary>
    public const uint Window = 0;

    private readonly uint colour;
    private readonly uint depth;

    private RenderTarget(TargetFormat format)
    {
        Format = format;
        Gl.BindFramebuffer(Gl.Framebuffer, Name);
        colour = Attach(Gl.ColorAttachment0, Gl.Rgba8);
        if (format.HasDepth)
            depth = Attach(Gl.DepthAttachment, Gl.DepthComponent32F);
        Samples = format.Samples == 0 ? SamplePattern.PixelCentres : AskForSamples();
    }

    public uint Name { get; } = Gl.Make(Gl.GenFramebuffers);
    public TargetFormat Format { get; }
    public SamplePattern Samples { get; }

    /// <summary>Keeps a target that has this format, and replaces one that has not.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, TargetFormat format)
    {
        if (target?.Format == format)
            return target;

        target?.Dispose();
        return target = new RenderTarget(format);
    }

    public void CopyTo(uint framebuffer, int width, int height)
    {
        var filter = (width, height) == (Format.Width, Format.Height) ? Gl.Nearest : Gl.Linear;
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Name);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Format.Width, Format.Height, 0, 0, width, height, Gl.ColorBufferBit, filter);
    }

    /// <summary>Its pixels, all opaque.</summary>
    public Texture Read()
    {
        var picture = new Texture(Format.Width, Format.Height);
        var rows = new uint[picture.Pixels.Length];
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Name);
        fixed (uint* first = rows)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, first);
        for (var y = 0; y < picture.Height; y++)
        {
            var (from, to) = ((picture.Height - 1 - y) * picture.Width, y * picture.Width);
            for (var x = 0; x < picture.Width; x++)
                picture.Pixels[to + x] = rows[from + x] | 0xFF000000;
        }
        return picture;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Name);
        Gl.Free(Gl.DeleteRenderbuffers, colour);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }

    private static SamplePattern AskForSamples()
    {
        const int count = 4;
        if (Gl.Ask(Gl.Samples) != count)
            return SamplePattern.Everywhere;

        var at = stackalloc Vector2[count];
        for (var i = 0; i < count; i++)
            Gl.GetMultisamplefv(Gl.SamplePosition, i, &at[i].X);
        return new(new(at[0].X, at[1].X, at[2].X, at[3].X), new(at[0].Y, at[1].Y, at[2].Y, at[3].Y), Period: 1);
    }

    private uint Attach(int attachment, int storage)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Format.Samples, storage, Format.Width, Format.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
