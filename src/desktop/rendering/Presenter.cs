namespace Torvane.Desktop;

/// <summary>Brings the drawn views to the output at its full size, blending stepped edges where the quality asks.</summary>
internal sealed unsafe class Presenter(Shaders shaders)
{
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);

    /// <summary>Draws over the whole of the bound output, which is <paramref name="width"/> by <paramref name="height"/>.</summary>
    public void Draw(RenderTarget views, int width, int height, bool smoothEdges)
    {
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        views.BindColour();
        shaders
            .Use("present", smoothEdges ? Variant.SmoothEdges : Variant.None)
            .Set("texel", new Vector4(1f / views.Format.Width, 1f / views.Format.Height, 0, 0));
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
