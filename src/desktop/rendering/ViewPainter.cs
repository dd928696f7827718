/*
 * Draws the cameras' views in order into one target, pairing a view with the next where that
 * merely lies over it. Begin clears, LookThrough sends the camera's uniforms, and a sieve picks
 * what to draw; solids come first, then sky and shadows, then the see-through. The passes hand
 * graphics state on to each other: depth writing, blending and the shadow map's filter are set in
 * one and relied on or restored in a later one, so their order matters.
 */
using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Torvane.Desktop;

/// <summary>Draws what each camera sees: solids, the sky behind them, moving shadows, then all that is see-through.</summary>
internal sealed unsafe class ViewPainter(Shaders shaders, MeshPainter meshes, ShadowMap shadows, DepthRange depthRange)
{
    // A shadow's edge is worth filtering, and then softening, only where the map's texels are this large on the screen.
    private const float FilteredTexelPixels = 1.5f;
    /// <summary>
    /// Being above the filter's limit, this makes every softened look-up a filtered one too.
    /// </summary>
    private const float SoftenedTexelPixels = 4;

    private readonly Sieve sieve = new();
    private readonly uint uniforms = Gl.Make(Gl.GenBuffers);
    private readonly VertexArray<SoftVertex> softShapes = new(
        VertexField.Floats(3),
        VertexField.Floats(2),
        VertexField.Bytes,
        VertexField.Floats(2)
    );
    private (Daylight? Day, Mesh Dome) sky;

    /// <summary>Draws into the bound target, which is the one given.</summary>
    public void Draw(ReadOnlySpan<CameraView> views, Daylight day, RenderTarget target)
    {
        var size = new Vector2(target.Format.Width, target.Format.Height);
        for (var i = 0; i < views.Length; i++)
        {
            var view = views[i];
            // Taking the next view along moves i past it: if view 1 lies over view 0, both are
            // drawn here and the loop goes on at 2.
            var front = i + 1 < views.Length && LiesOver(views[i + 1], view) ? views[++i] : null;
            var area = PixelArea.Of(view.Camera.Viewport, size, size.Y);
            Begin(view.Camera, day, area);
            sieve.Begin(area);

            // The hands go first, which spares the pixels behind them. What lies behind them is sifted meanwhile.
            if (front is not null)
            {
                LookThrough(front, day, isFront: true);
                StartSifting(front, day);
                FinishSifting();
            }
            StartSifting(view, day);
            // Must come before the next FinishSifting, which overwrites the front's indices, and
            // before LookThrough replaces its uniforms.
            if (front is not null)
                DrawSolids(front);
            LookThrough(view, day, isFront: false);
            FinishSifting();
            DrawSolids(view);
            DrawSkyAndShadows(view);
            DrawSeeThrough(view);
            if (front is not null)
            {
                LookThrough(front, day, isFront: true);
                DrawSeeThrough(front);
            }
        }
    }

    /// <summary>
    /// A paired upper view gets no Begin and no sky or contact shadows of its own, so it must want
    /// none, and must fill the same area.
    /// </summary>
    private static bool LiesOver(CameraView upper, CameraView lower) =>
        upper is { Camera.Backdrop: Backdrop.Keep, ContactShadows.Count: 0 }
        && upper.Camera.Viewport == lower.Camera.Viewport;

    private void LookThrough(CameraView view, Daylight day, bool isFront)
    {
        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniforms);
        Gl.Upload(Gl.UniformBuffer, [new ViewUniforms(view, day, shadows, depthRange)], Gl.StreamDraw);
        DepthRange.UseHalf(near: isFront);
    }

    private void StartSifting(CameraView view, Daylight day) =>
        sieve.Start(view, DomeFor(view, day), depthRange.WorldToClip(view.Camera));

    private void FinishSifting()
    {
        sieve.Finish();
        meshes.Send(sieve.Indices);
    }

    /// <summary>Draws the solids that passed the last sifting.</summary>
    private void DrawSolids(CameraView view)
    {
        Gl.Enable(Gl.CullFace);
        DrawItems(AsSpan(sieve[Sieve.Kind.Solid]), view);
        Gl.Disable(Gl.CullFace);
    }

    private void DrawSkyAndShadows(CameraView view)
    {
        // Depth is only tested from here until the next Begin, so see-through things do not hide
        // one another.
        Gl.DepthMask(0);
        foreach (var dome in sieve[Sieve.Kind.Sky])
        {
            shaders.Use("sky", Variant.Mesh);
            meshes.Draw(dome);
        }

        // A solid's alpha is what is left of it in shade. A shadow multiplies by that and then sets it to 1, so
        // shadows that overlap each other, or one from the map, are no darker than one alone.
        Gl.Enable(Gl.Blend);
        // Where the alpha is 0.4, the first shadow keeps 0.4 of the colour; the next finds 1, so
        // its factors are 0 and 1 and nothing changes.
        Gl.BlendFuncSeparate(Gl.OneMinusDstAlpha, Gl.DstAlpha, Gl.One, Gl.Zero);
        // Stays off until DrawItems, called from DrawSeeThrough, turns it on again, which it does
        // even for an empty list.
        shadows.Filter(false);
        DrawShadows(AsSpan(sieve[Sieve.Kind.Shadow]), Variant.Cast, view);

        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.Zero, Gl.One);
        DrawShadows(AsSpan(view.ContactShadows), Variant.None, view);
    }

    /// <summary>
    /// Relies on the blending that DrawSkyAndShadows leaves switched on, so it must follow that.
    /// </summary>
    private void DrawSeeThrough(CameraView view)
    {
        DrawItems(AsSpan(view.SeeThrough), view);
        DrawSoftShapes(AsSpan(view.SoftShapes.Vertices));
    }

    private void Begin(Camera camera, Daylight day, PixelArea area)
    {
        Gl.Viewport(area.X, area.Y, area.Width, area.Height);
        Gl.Scissor(area.X, area.Y, area.Width, area.Height);
        // A clear ignores the viewport but obeys the scissor, which here keeps it inside this
        // camera's area.
        Gl.Switch(Gl.ScissorTest, camera.Viewport != Rect.Unit);
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.GreaterOrEqual);
        // The depth clear below obeys this mask, which the previous view left at 0.
        Gl.DepthMask(1);
        Gl.ClearDepth(depthRange.Farthest);
        // Below the horizon the sky is all haze.
        var backdrop = camera.Backdrop == Backdrop.Sky ? day.Haze : camera.BackdropColour;
        // Alpha 1 means that shade takes nothing away, so cast shadows leave a bare backdrop
        // alone.
        Gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        Gl.Clear(Gl.DepthBufferBit | (camera.Backdrop == Backdrop.Keep ? 0 : Gl.ColorBufferBit));
    }

    private void DrawItems(ReadOnlySpan<DrawItem> items, CameraView view)
    {
        var softens = QualityLevel.Current.SoftShadows;
        foreach (ref readonly var item in items)
        {
            // The width of one map texel on the screen: at 100 pixels per metre and 0.05 metres it
            // is 5, which is filtered and may be softened; at 20 pixels per metre it is 1, which
            // is neither.
            var texelPixels = item.PixelsPerMetre * shadows.TexelMetres;
            var sunlit =
                view.Camera.Backdrop == Backdrop.Keep ? Variant.CornerShadows
                : softens && texelPixels > SoftenedTexelPixels ? Variant.SoftShadows
                : Variant.None;
            shadows.Filter(texelPixels > FilteredTexelPixels);
            var (file, variant) = item.Shading switch
            {
                Shading.Lit => ("lit", item.NearLight ? sunlit | Variant.Lights : sunlit),
                Shading.Translucent => ("unlit", Variant.Translucent),
                Shading.Additive => ("unlit", Variant.Additive),
                _ => ("unlit", Variant.None),
            };
            var (r, g, b, a) = item.Tint;
            meshes.Prepare(file, variant, item, AsSpan(view.Bones)).Set("tint", new Vector4(r, g, b, a));
            meshes.Draw(item);
        }
        shadows.Filter(true);
    }

    private Mesh? DomeFor(CameraView view, Daylight day) => view.Camera.Backdrop == Backdrop.Sky ? DomeFor(day) : null;

    private Mesh DomeFor(Daylight day)
    {
        // One dome is kept, and made again only when the day differs from the last.
        if (sky.Day != day)
            sky = (day, SkyDome.For(day));
        return sky.Dome;
    }

    private void DrawShadows(ReadOnlySpan<DrawItem> items, Variant variant, CameraView view)
    {
        foreach (ref readonly var item in items)
        {
            meshes
                .Prepare("ground-shadow", variant, item, AsSpan(view.Bones))
                .Set("flattening", view.Flattening(item.Ground));
            meshes.Draw(item);
        }
    }

    private void DrawSoftShapes(ReadOnlySpan<SoftVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        shaders.Use("soft");
        softShapes.Send(vertices);
        softShapes.Draw(0, vertices.Length);
    }
}
