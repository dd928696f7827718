namespace Torvane.Desktop;

/// <summary>Draws the running world at the size of its <see cref="Display"/>. It needs an open window.</summary>
public sealed unsafe class Renderer
{
    private const int PicturesBetweenSweeps = 1800;

    private readonly DrawList list = new();
    private readonly MeshPainter meshes;
    private readonly ShadowMap shadows;
    private readonly ViewPainter views;
    private readonly FlatPainter widgets;
    private readonly Presenter presenter;
    private RenderTarget? scene;
    private RenderTarget? photograph;
    private (World? World, int Loads) sweptIn;
    private int picturesSinceSweep;

    internal Renderer()
    {
        var (shaders, depthRange) = (new Shaders(), new DepthRange());
        meshes = new(shaders);
        shadows = new(meshes, depthRange);
        views = new(shaders, meshes, shadows, depthRange);
        widgets = new(shaders);
        presenter = new(shaders);
    }

    /// <summary>Draws the picture that the window shows next.</summary>
    public void Draw() => Draw(RenderTarget.Window);

    /// <summary>Draws the same picture off the screen, whatever the window's size, and returns its pixels.</summary>
    public Texture Photograph()
    {
        var target = RenderTarget.Fit(ref photograph, new(Display.Width, Display.Height));
        Draw(target.Name);
        return target.Read();
    }

    private static void ClearToBlack()
    {
        Gl.Disable(Gl.ScissorTest);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBufferBit);
    }

    private void Draw(uint output)
    {
        SweepWhenDue();
        list.Fill();
        if (list.Views.IsEmpty)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, output);
            ClearToBlack();
        }
        else
        {
            var views = DrawViews();
            Gl.BindFramebuffer(Gl.Framebuffer, output);
            presenter.Draw(views, Display.Width, Display.Height, QualityLevel.Current.SmoothEdges);
        }
        widgets.Draw(list.Flat);
    }

    private RenderTarget DrawViews()
    {
        var lowest = list.Views[0].Camera;
        var size = Vector2.Max(Vector2.One, Vector2.Round(Display.Size * QualityLevel.Current.ScaleFor(lowest)));
        var target = RenderTarget.Fit(ref scene, new((int)size.X, (int)size.Y, HasDepth: true));
        // Making a target binds its colour in the place where the views look for the shadow map.
        shadows.Refresh(list);
        Gl.BindFramebuffer(Gl.Framebuffer, target.Name);
        if (lowest.Backdrop == Backdrop.Keep || lowest.Viewport != Rect.Unit)
            ClearToBlack();
        views.Draw(list.Views, list.Daylight, target);
        return target;
    }

    private void SweepWhenDue()
    {
        var now = (World.Current, Scenes.Loads);
        if (now == sweptIn && ++picturesSinceSweep < PicturesBetweenSweeps)
            return;

        // Sending a mesh again takes less than keeping two scenes' worth.
        if (now != sweptIn)
            meshes.Sweep();
        (sweptIn, picturesSinceSweep) = (now, 0);
        meshes.Sweep();
        widgets.Sweep();
    }
}
