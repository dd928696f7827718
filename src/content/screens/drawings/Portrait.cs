/*
 * Renders meshes to pixels in plain code, as a sprite that draws itself. The constructors only
 * pair each mesh with its matrix into view space. Draw then frames the parts, lights and projects
 * their vertices, exposes the triangles on a Film finer than the picture, and averages the samples
 * down. The parts come either from a live scene object, read at once, or from a rifle design,
 * whose portrait is cached.
 */
namespace Torvane.Content;

/// <summary>A still picture of a model, on a clear ground, for tiles and panels. It outlasts the model.</summary>
public sealed class Portrait : Sprite
{
    /// <summary>Samples to a pixel, each way.</summary>
    private const int Fineness = 2;

    private static readonly Vector3 ToLamp = Vector3.Normalize(new(-0.3f, 0.8f, -0.6f));
    /// <summary>
    /// Halfway between the lamp and the eye, which lies towards -Z in view space. Static fields are
    /// set in written order, so this must stay below ToLamp.
    /// </summary>
    private static readonly Vector3 ToGlint = Vector3.Normalize(ToLamp - Vector3.UnitZ);

    private static readonly ArtCache<RifleDesign, Portrait> OfRifles = new(design =>
        new(Rifle.PartsOf(design), new(-1, -0.12f, -0.1f), 360, 110)
    );

    /// <summary>
    /// A lazy query that each drawing walks twice, in Framing and again in Draw, so its source must
    /// give the same parts each time.
    /// </summary>
    private readonly IEnumerable<(Mesh Mesh, Matrix4x4 ToView)> parts;

    /// <summary>Takes the rigid meshes that show on and below an object, as seen along a direction of its own.</summary>
    public Portrait(SceneObject model, Vector3 lookingAlong, float width, float height)
        : this(PartsOf(model), lookingAlong, width, height) { }

    private Portrait(IEnumerable<(Mesh Mesh, Matrix4x4 ToModel)> model, Vector3 lookingAlong, float width, float height)
        : base(width, height)
    {
        // The conjugate undoes the turn that faces lookingAlong, which makes that direction the
        // view's depth axis.
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(lookingAlong)));
        parts = model.Select(part => (part.Mesh, part.ToModel * toView));
    }

    /// <summary>A rifle from its right side, pointing right. Its meshes are made when it is first drawn.</summary>
    public static Portrait Of(RifleDesign design) => OfRifles[design];

    protected override Vector4[] Draw(int pixelsWide, int pixelsHigh)
    {
        var film = new Film(pixelsWide * Fineness, pixelsHigh * Fineness);
        var toFilm = Framing(new(film.Width, film.Height));
        foreach (var (mesh, toView) in parts)
        {
            var corners = Array.ConvertAll(
                mesh.Vertices,
                v => new Corner(Vector3.Transform(v.Position, toView * toFilm), Lit(v, toView))
            );
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                film.Expose(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        }

        var pixels = new Vector4[pixelsWide * pixelsHigh];
        // Integer division finds the pixel that owns a sample. With 360 pixels across, the film is
        // 720 wide: sample 1445 is row 2, column 5, and goes to row 1, column 2, index 362. Empty
        // samples add nothing, so an edge pixel with three of its four covered gets an alpha of
        // 0.75 and colour weighted to match.
        for (var i = 0; i < film.Colours.Length; i++)
            pixels[i / film.Width / Fineness * pixelsWide + i % film.Width / Fineness] +=
                film.Colours[i] / (Fineness * Fineness);
        return pixels;
    }

    /// <summary>
    /// The model's inverse matrix cancels its own place and turn in the world. The list is filled
    /// here and now, so later moves in the scene don't alter the portrait.
    /// </summary>
    private static List<(Mesh, Matrix4x4)> PartsOf(SceneObject model)
    {
        Matrix4x4.Invert(model.Matrix, out var toModel);
        return
        [
            .. from view in model.AllBelow<MeshView>()
            where view.Object.IsActive
            select (view.Mesh, view.Object.Matrix * toModel),
        ];
    }

    /// <summary>Brighter than daylight, so that black steel shows on a dark panel.</summary>
    private static Vector3 Lit(Vertex vertex, Matrix4x4 toView)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, toView).Direction;
        var paint = new Vector3((byte)vertex.Colour, (byte)(vertex.Colour >> 8), (byte)(vertex.Colour >> 16)) / 255;
        var glint = MathF.Pow(Math.Max(0, Vector3.Dot(normal, ToGlint)), 12) * vertex.Gloss / 255 * 0.35f;
        // The added 0.1 gives black paint something to reflect: 0.06 facing away from the lamp,
        // 0.13 facing it.
        return (paint + new Vector3(0.1f)) * (0.6f + 0.7f * Math.Max(0, Vector3.Dot(normal, ToLamp)))
            + new Vector3(glint);
    }

    private Matrix4x4 Framing(Vector2 size)
    {
        var bounds = parts
            .SelectMany(part => part.Mesh.Vertices, (part, vertex) => Vector3.Transform(vertex.Position, part.ToView))
            .Aggregate(Bounds.Empty, (all, point) => all.With(point));
        // The tighter side decides. A 720 by 220 film and bounds of 1.2 by 0.3 allow 600 and 733,
        // so the scale is 588. Y is negated below because film rows run downwards, and Z keeps its
        // scale because it only ranks depth.
        var scale = 0.98f * Math.Min(size.X / bounds.Size.X, size.Y / bounds.Size.Y);
        return Matrix4x4.CreateTranslation(-bounds.Centre)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(new(size / 2, 0));
    }

    private readonly record struct Corner(Vector3 At, Vector3 Colour)
    {
        public Vector2 Sample => new(At.X, At.Y);
    }

    /// <summary>Keeps the nearest colour at each sample.</summary>
    private sealed record Film(int Width, int Height)
    {
        /// <summary>
        /// Needs no far value to start with, because a colour whose W is 0 marks a sample as empty
        /// and lets the first triangle in.
        /// </summary>
        private readonly float[] depths = new float[Width * Height];

        public Vector4[] Colours { get; } = new Vector4[Width * Height];

        public void Expose(Corner a, Corner b, Corner c)
        {
            var (p, q, r) = (a.Sample, b.Sample, c.Sample);
            var area = Vector2.Cross(q - p, r - p);
            var (least, most) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
            // A triangle seen edge-on has no area and is skipped, which also avoids dividing by
            // zero. Nothing is clipped to the film here: the margin left by Framing keeps the
            // indices in range.
            for (var y = (int)least.Y; area != 0 && y < most.Y; y++)
            {
                for (var x = (int)least.X; x < most.X; x++)
                {
                    var (sample, i) = (new Vector2(x + 0.5f, y + 0.5f), y * Width + x);
                    // The weights of corners a and b; c has the rest. Dividing by the signed area
                    // makes them positive inside a triangle of either winding, so back faces are
                    // drawn too and depth sorts them out.
                    var (u, v) = (
                        Vector2.Cross(q - sample, r - sample) / area,
                        Vector2.Cross(r - sample, p - sample) / area
                    );
                    var depth = u * a.At.Z + v * b.At.Z + (1 - u - v) * c.At.Z;
                    if (u >= 0 && v >= 0 && u + v <= 1 && (Colours[i].W == 0 || depth < depths[i]))
                        (depths[i], Colours[i]) = (depth, new(u * a.Colour + v * b.Colour + (1 - u - v) * c.Colour, 1));
                }
            }
        }
    }
}
