/*
 * Manages off-screen framebuffers with a colour texture and, on request, a depth renderbuffer. Fit
 * is the way in, since the constructor is private: the caller keeps the reference, and Fit
 * rebuilds the target when the wanted format changes. After drawing, BindColour offers the picture
 * for sampling, or Read copies it into memory. The caller disposes the last target.
 */
namespace Torvane.Desktop;

internal readonly record struct TargetFormat(int Width, int Height, bool HasDepth = false);

/// <summary>A picture to draw into, off the screen, whose colour can then be sampled.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>The framebuffer of the window itself.</summary>
    public const uint Window = 0;

    private readonly uint colour = Gl.Make(Gl.GenTextures);
    /// <summary>
    /// Stays 0 without depth, and OpenGL ignores 0 when Dispose deletes it.
    /// </summary>
    private readonly uint depth;

    private RenderTarget(TargetFormat format)
    {
        Format = format;
        // Building leaves this framebuffer and its texture bound, whereas Fit binds nothing when
        // it keeps a target, so bind before drawing.
        Gl.BindFramebuffer(Gl.Framebuffer, Name);
        BindColour();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, format.Width, format.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, colour, 0);
        if (!format.HasDepth)
            return;

        depth = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorage(Gl.Renderbuffer, Gl.DepthComponent32F, format.Width, format.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    /// <summary>
    /// Made before the constructor's body runs, which binds it at once.
    /// </summary>
    public uint Name { get; } = Gl.Make(Gl.GenFramebuffers);
    public TargetFormat Format { get; }

    /// <summary>Keeps a target that has this format, and replaces one that has not.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, TargetFormat format)
    {
        // Formats compare by value, and a null target never equals one, so it falls through to be
        // made.
        if (target?.Format == format)
            return target;

        target?.Dispose();
        return target = new RenderTarget(format);
    }

    /// <summary>Binds its colour to be sampled, smoothly and clamped at the edges.</summary>
    public void BindColour() => Gl.BindTexture(Gl.Texture2D, colour);

    /// <summary>Its pixels, all opaque.</summary>
    public Texture Read()
    {
        var picture = new Texture(Format.Width, Format.Height);
        var rows = new uint[picture.Pixels.Length];
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Name);
        fixed (uint* first = rows)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, first);
        // OpenGL's first row is the bottom one, so the rows are turned over: at height 3, row 0 is
        // filled from row 2.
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
        Gl.Free(Gl.DeleteTextures, colour);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }
}
