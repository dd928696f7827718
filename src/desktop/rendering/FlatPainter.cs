/*
 * Draws batches of triangles over whatever the target already holds, in the picture's order. Draw
 * sends all the vertices once, then each batch sets its own clip, texture and shader variant and
 * draws its range of them. It sets the state it needs itself, and turns blending and scissoring
 * off again at the end.
 */
using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>Draws the widgets into the bound target, at the window's full resolution.</summary>
internal sealed unsafe class FlatPainter(Shaders shaders)
{
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new GpuTexture());
    private readonly VertexArray<FlatVertex> triangles = new(
        VertexField.Floats(2),
        VertexField.Floats(2),
        VertexField.Bytes
    );

    public void Draw(FlatPicture picture)
    {
        var window = new Rect(0, 0, Display.Width, Display.Height);
        Gl.Viewport(0, 0, Display.Width, Display.Height);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.ScissorTest);
        Gl.Enable(Gl.Blend);
        // The alpha factors 0 and 1 leave the target's own alpha as it was, however see-through
        // the widget.
        Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.Zero, Gl.One);
        triangles.Send(CollectionsMarshal.AsSpan(picture.Vertices));
        foreach (var batch in picture.Batches)
        {
            var clip = PixelArea.Of(batch.Clip.Intersect(window), Vector2.One, Display.Height);
            Gl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
            if (batch.Texture is { } texture)
                textures[texture].Bind(texture);
            shaders
                .Use("flat", batch.Texture is null ? Variant.None : Variant.Textured)
                .Set("window", new Vector4(Display.Size, 0, 0));
            triangles.Draw(batch.First, batch.Count);
        }
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.ScissorTest);
    }

    public void Sweep() => textures.Sweep();
}
