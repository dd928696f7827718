/*
 * Builds small scenes of coloured boxes, photographs them through the shared darkroom and compares
 * single pixels with colours worked out by hand. A test sets the display and the air first, then
 * the boxes and the camera, and takes its picture last. Points in the world become pixels through
 * the camera's ToScreen, and AssertShows reads the picture there. Unless a test asks for light,
 * its boxes are unlit, so that their own colours can be expected.
 */
namespace Torvane.Tests.Desktop;

public sealed class RendererTests(Darkroom darkroom) : WorldTest, IClassFixture<Darkroom>
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Sand = Colour.Hex(0xB09060);

    /// <summary>
    /// The sun stands at 45 degrees towards +x, so the post, 6 high, throws a shadow 6 long towards
    /// -x, from its side at x = -1 to x = -7. The point (-4, 0, 0) therefore lies in shade and (-4,
    /// 0, -5) in the sun, until the post moves to z = -5 and the two change places. In the shade
    /// only the sky's light is left of the ground's colour.
    /// </summary>
    [Theory]
    [InlineData(Quality.Low, Shadow.Fixed)]
    [InlineData(Quality.High, Shadow.Fixed)]
    [InlineData(Quality.High, Shadow.Moving)]
    public void Sunlit_ground_keeps_its_colour_and_a_shadow_follows_its_caster(Quality quality, Shadow shadow)
    {
        Display.Quality = quality;
        var day = new Daylight { ToSun = new(1, 1, 0) };
        new SceneObject("Day").Add(new Atmosphere { Daylight = day });
        Box(Sand, new(0, -0.5f, 0), new(100, 1, 100), Shading.Lit, Shadow.Fixed);
        var post = Box(Red, new(0, 3, 0), new(2, 6, 2), Shading.Lit, shadow);
        var camera = Gallery.View(new(0, 20, -12), Vector3.Zero);
        var (first, second) = (camera.ToScreen(new(-4, 0, 0)), camera.ToScreen(new(-4, 0, -5)));

        var picture = darkroom.Photograph();
        AssertShows(Sand * day.SkyLight, picture, first, within: 0.09f);
        // A whole row, since a shadow map that shades its own ground does so in stripes.
        for (var x = -100; x < 100; x++)
            AssertShows(Sand, picture, second with { X = second.X + x }, within: 0.04f);

        // A caster marked Fixed is moved here too, so its shadow must not stay where it was first
        // drawn.
        post.Position = new(0, 0, -5);
        picture = darkroom.Photograph();
        AssertShows(Sand, picture, first, within: 0.04f);
        AssertShows(Sand * day.SkyLight, picture, second, within: 0.09f);
    }

    /// <summary>
    /// The front faces lie at 150.52 - 0.5 = 150.02 for the wall and 150.5 - 0.5 = 150 for the
    /// detail. The view of 3 degrees is about 8 high at that distance, well inside the detail's 40,
    /// so from each of the three places every pixel has to be exactly green.
    /// </summary>
    [Fact]
    public void A_detail_two_centimetres_proud_of_a_far_wall_never_flickers_in_the_scope()
    {
        // The wall is the larger and so is drawn second: it would win wherever the two depths came out equal.
        Box(Red, new(0, 0, 150.52f), new(50, 50, 1));
        Box(Green, new(0, 0, 150.5f), new(40, 40, 1));
        var camera = Gallery.View(Vector3.Zero, Vector3.Forward, fieldOfView: 3);

        foreach (var side in (float[])[-30, 0.37f, 45])
        {
            camera.Object.Position = new(side, 9, 0);
            camera.Object.LookAt(new(0, 0, 150));
            Assert.Equal([Green.Packed], darkroom.Photograph().Pixels.Distinct());
        }
    }

    /// <summary>
    /// The opening runs from x = -0.5 to 0.5 at a distance of about 10, which at the sheet's
    /// distance of 50 is more than its 4 units of width, so the walls hide none of it.
    /// </summary>
    [Theory]
    [InlineData(Quality.Low, 1)]
    [InlineData(Quality.High, 1)]
    [InlineData(Quality.High, -1)]
    public void A_sheet_of_triangles_smaller_than_a_pixel_has_no_holes_through_an_opening_in_a_wall(
        Quality quality,
        int mirror
    )
    {
        Display.Quality = quality;
        Box(Red, new(-5.5f, 0, 10), new(10, 20, 1));
        Box(Red, new(5.5f, 0, 10), new(10, 20, 1));
        var sheet = MeshBuilder.Make(m =>
        {
            // The boxes are 0.02 apart and 0.0201 wide. Neighbours overlap by 0.0001, so a hole in
            // the picture can't come from a gap in the mesh.
            for (var i = 0; i < 200 * 200; i++)
                m.Box(Green, new Vector3(i % 200 - 100, i / 200 - 100, 0) / 50, new(0.0201f));
        });
        // A mirror of -1 turns the winding of the triangles round, and their front faces still
        // have to be the ones drawn.
        var far = new SceneObject("Sheet") { Position = new(0, 0, 50), LocalScale = new(mirror, 1, 1) };
        far.Add(new MeshView { Mesh = sheet, Shading = Shading.Unlit });
        var camera = Gallery.View(Vector3.Zero, Vector3.Forward);

        var picture = darkroom.Photograph();

        // Checks a block of 70 by 70 pixels about the sheet's centre, with offsets from -35 to 34
        // each way.
        for (var i = 0; i < 70 * 70; i++)
            AssertShows(Green, picture, camera.ToScreen(far.Position) + new Vector3(i % 70 - 35, i / 70 - 35, 0));
    }

    /// <summary>
    /// The red box is nearer than the green one, yet green has to show: the inset is drawn later,
    /// for its greater depth, and sees only the hands. Where it has nothing of its own to draw,
    /// Backdrop.Keep leaves the red of the first camera.
    /// </summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(640)]
    public void Cameras_stack_by_depth_in_their_viewports_under_the_widgets_at_any_render_scale(int resolution)
    {
        Display.RequestResolution(resolution, 1);
        var inset = Gallery.View(Vector3.Zero, Vector3.Forward);
        (inset.Depth, inset.Backdrop, inset.Sees) = (1, Backdrop.Keep, LayerSet.Of(Layers.Hands));
        // The viewport hangs over the screen's edge, as 0.6 + 0.6 = 1.2 and it begins at -0.1, so
        // ToScreen and the drawing must agree on the part that is cut off.
        inset.Viewport = new(0.6f, -0.1f, 0.6f, 0.6f);
        Gallery.View(Vector3.Zero, Vector3.Forward).Sees = LayerSet.AllBut(Layers.Hands);
        Box(Red, new(0, 0, 2), new(9, 9, 1));
        Box(Green, new(1, 0, 20), Vector3.One).Layer = Layers.Hands;
        var screen = new SceneObject("Screen");
        screen.Add(new Canvas());
        var corner = screen.AddChild("Corner");
        corner.Add(
            new LayoutBox
            {
                Width = 101,
                Height = 50,
                Anchor = Anchor.TopLeft,
            }
        );
        corner.Add(new Picture { Colour = Sand });

        var picture = darkroom.Photograph();

        AssertShows(Green, picture, inset.ToScreen(new(1, 0, 20)));
        AssertShows(Red, picture, inset.ToScreen(new(-1, 0, 20)));
        // The widget's 101 columns are pixels 0 to 100, so its edge falls between 100 and 101 at
        // either resolution.
        AssertShows(Sand, picture, new(100, 10, 0));
        AssertShows(Red, picture, new(101, 10, 0));
    }

    /// <summary>
    /// Behind the green face stands a red wall. Unlit ignores the alpha of 0.5 and shows pure
    /// green, Translucent mixes half of each, and Additive keeps all the red and adds half the
    /// green.
    /// </summary>
    [Theory]
    [InlineData(Shading.Unlit, 0, 1)]
    [InlineData(Shading.Translucent, 0.5f, 0.5f)]
    [InlineData(Shading.Additive, 1, 0.5f)]
    public void A_large_skinned_mesh_follows_its_bone_in_every_shading(Shading shading, float red, float green)
    {
        var mesh = MeshBuilder.Make(m =>
        {
            // These points push the face's vertices past 65,535, the most that a 16-bit index can
            // reach.
            for (var i = 0; i < 70_000; i++)
                m.Point(Red, Vector3.Zero, Vector3.Up);
            m.Bone = 1;
            m.Face(Green.WithAlpha(0.5f), new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0));
        });
        // The bone's place in the world is (0, 0, -50) + (3, 1, 60) = (3, 1, 10), where the face
        // is looked for. Had it followed the figure instead, it would be behind the camera.
        var figure = new SceneObject("Figure") { Position = new(0, 0, -50) };
        figure.Add(
            new SkinnedMeshView
            {
                Mesh = mesh,
                Shading = shading,
                Bones = [figure, figure.AddChild("Bone", new(3, 1, 60))],
                MeshToBone = [Matrix4x4.Identity, Matrix4x4.Identity],
            }
        );
        Box(Red, new(0, 0, 20), new(99, 99, 1));
        var camera = Gallery.View(Vector3.Zero, Vector3.Forward);

        AssertShows(new(red, green, 0), darkroom.Photograph(), camera.ToScreen(new(3, 1, 10)));
    }

    private static SceneObject Box(
        Colour colour,
        Vector3 centre,
        Vector3 size,
        Shading shading = Shading.Unlit,
        Shadow shadow = Shadow.None
    )
    {
        // Air whose haze begins beyond all that is drawn keeps the colours exact. A test with an
        // atmosphere of its own must add it before its first box, or this one is made as well.
        if (Scene.Find<Atmosphere>() is null)
            new SceneObject("Clear air").Add(new Atmosphere { Daylight = new() { HazeStart = 500 } });
        var box = new SceneObject("Box");
        var mesh = MeshBuilder.Make(m => m.Box(colour, centre, size));
        box.Add(
            new MeshView
            {
                Mesh = mesh,
                Shading = shading,
                Shadow = shadow,
            }
        );
        return box;
    }

    /// <summary>
    /// Red is in the lowest byte of a packed pixel, then green, then blue. The usual tolerance of
    /// 0.01 is about two and a half of the 255 steps. The pixel must lie within the picture, as an
    /// x past its width would read from the next row.
    /// </summary>
    private static void AssertShows(Colour expected, Texture picture, Vector3 pixel, float within = 0.01f)
    {
        var packed = picture.Pixels[(int)pixel.Y * picture.Width + (int)pixel.X];
        var shown = new Vector3(packed & 255, packed >> 8 & 255, packed >> 16 & 255) / 255;
        var error = Vector3.Abs(shown - new Vector3(expected.R, expected.G, expected.B));
        Assert.True(Vector3.LessThanAll(error, new(within)), $"Pixel {pixel} shows {shown} and not {expected}.");
    }
}
