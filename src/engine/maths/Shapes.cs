namespace Torvane.Engine;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public static Bounds Round(Vector3 centre, float radius) => new Bounds(centre, centre).Grown(radius);

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Grown(float margin) => Grown(new Vector3(margin));

    public Bounds Grown(Vector3 margin) => new(Min - margin, Max + margin);

    /// <summary>The box that holds this one all along a move.</summary>
    public Bounds Swept(Vector3 travel) => new(Vector3.Min(Min, Min + travel), Vector3.Max(Max, Max + travel));

    public bool Meets(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether a line meets the box within so many steps, and after how many: 0 if it begins inside.</summary>
    public bool IsCrossedBy(Vector3 origin, Vector3 step, float steps, out float entry)
    {
        step = Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(step), new(1e-20f)), step);
        var (toMin, toMax) = ((Min - origin) / step, (Max - origin) / step);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        entry = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        return entry <= Math.Min(Math.Min(far.X, far.Y), Math.Min(far.Z, steps));
    }

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The box round this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(Centre, matrix), Size / 2);
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}

/// <summary>A rectangle. On the screen, x runs right and y down from the top left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;

    public static Rect At(Vector2 corner, Vector2 size) => new(corner.X, corner.Y, size.X, size.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => At(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Intersect(Rect other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new(
            x,
            y,
            Math.Max(0, Math.Min(Right, other.Right) - x),
            Math.Max(0, Math.Min(Bottom, other.Bottom) - y)
        );
    }
}

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;
}
