namespace Torvane.Engine;

/// <summary>Something drawn from soft shapes that are made anew for each picture, such as smoke or a trail.</summary>
public abstract class SoftView : Component
{
    /// <summary>Called once for each camera that sees the object's layer. It must change nothing but the shapes.</summary>
    public abstract void Draw(SoftShapes shapes);
}

/// <summary>How a soft shape meets what lies behind it.</summary>
/// <param name="Additive">It adds its light, as fire does, and hides nothing.</param>
/// <param name="Hardness">From fading all the way from the middle (0) to a crisp edge (1).</param>
public readonly record struct SoftFinish(bool Additive = false, float Hardness = 0);

/// <summary>A corner of a soft shape, which fades out where the length of <paramref name="Offset"/> reaches 1.</summary>
public readonly record struct SoftVertex(Vector3 Position, Vector2 Offset, uint Colour, float Hardness, float Cover);

/// <summary>A point that a ribbon passes through.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour);

/// <summary>Unlit shapes that face one camera, in world space, drawn in the order in which they were added.</summary>
public sealed class SoftShapes
{
    private Vector3 right;
    private Vector3 up;
    private float focalLength;

    /// <summary>Three to a triangle.</summary>
    public List<SoftVertex> Vertices { get; } = [];

    /// <summary>Where the camera stands.</summary>
    public Vector3 Eye { get; private set; }

    /// <summary>How many metres one pixel spans at a point, so that a far shape can be kept from vanishing.</summary>
    public float PixelAt(Vector3 point) => Vector3.Distance(point, Eye) / focalLength;

    /// <summary>A round billboard.</summary>
    public void Disc(Vector3 centre, float radius, Colour colour, SoftFinish finish = default) =>
        Oval(centre, right * radius, up * radius, colour, finish);

    /// <summary>A billboard drawn out both ways by <paramref name="stretch"/>, like a spark in flight.</summary>
    public void Streak(Vector3 centre, Vector3 stretch, float radius, Colour colour, SoftFinish finish = default)
    {
        var across = Vector3.Cross(stretch, centre - Eye).Direction;
        if (across == Vector3.Zero)
            Disc(centre, radius, colour, finish);
        else
            Oval(
                centre,
                across * radius,
                stretch + Vector3.Cross(centre - Eye, across).Direction * radius,
                colour,
                finish
            );
    }

    /// <summary>An oval that keeps its own plane, given by its two half axes: a stain, or a pool of light.</summary>
    public void Oval(Vector3 centre, Vector3 across, Vector3 along, Colour colour, SoftFinish finish = default)
    {
        Quad(At(-1, -1), At(1, -1), At(-1, 1), At(1, 1));

        SoftVertex At(float x, float y) => Corner(centre + across * x + along * y, new(x, y), colour, finish);
    }

    /// <summary>An unbroken strip through the points, with soft sides.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points, SoftFinish finish = default)
    {
        (SoftVertex Left, SoftVertex Right) last = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, colour) = points[i];
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along, position - Eye).Direction * width / 2;
            var next = (
                Left: Corner(position - side, -Vector2.UnitX, colour, finish),
                Right: Corner(position + side, Vector2.UnitX, colour, finish)
            );
            if (i > 0)
                Quad(last.Left, last.Right, next.Left, next.Right);
            last = next;
        }
    }

    internal void Begin(Camera camera)
    {
        var eye = camera.Object;
        (Eye, right, up, focalLength) = (eye.Position, eye.Right, eye.Up, camera.FocalLength);
        Vertices.Clear();
    }

    private static SoftVertex Corner(Vector3 position, Vector2 offset, Colour colour, SoftFinish finish) =>
        new(position, offset, colour.Packed, finish.Hardness, finish.Additive ? 0 : 1);

    private void Quad(SoftVertex a, SoftVertex b, SoftVertex c, SoftVertex d) => Vertices.AddRange(a, b, c, c, b, d);
}
