namespace Torvane.Engine;

/// <summary>A place that a trail's object has passed, and how many scaled seconds ago.</summary>
public record struct TrailPoint(Vector3 Position, float Age = 0);

/// <summary>A ribbon along the way that its object has come, fading with age. Hiding or disabling it clears it.</summary>
public sealed class Trail : SoftView
{
    private const int MostPoints = 64;

    /// <summary>Any thinner, and a far ribbon would break up into dashes.</summary>
    private const float LeastPixels = 3;

    private readonly List<TrailPoint> points = new(MostPoints);

    /// <summary>The scaled seconds for which a piece of the ribbon lasts.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>The width in metres at the object, and at the end of its life.</summary>
    public float Width { get; set; } = 0.05f;
    public float EndWidth { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Glows { get; init; } = true;

    /// <summary>The way that the object must go before the ribbon gains a corner.</summary>
    public float Spacing { get; init; } = 0.25f;

    /// <summary>The corners left behind, oldest first. The ribbon runs on from the last to the object.</summary>
    public IReadOnlyList<TrailPoint> Points => points;

    /// <summary>Begins anew from where the object stands, as after a jump.</summary>
    public void Clear()
    {
        points.Clear();
        points.Add(new(Object.Position));
    }

    public override void Draw(SoftShapes shapes)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[points.Count + 1];
        for (var i = 0; i < points.Count; i++)
        {
            var spent = Maths.Clamp01(points[i].Age / Life);
            ribbon[i] = new(
                points[i].Position,
                Maths.Lerp(Width, EndWidth, spent),
                Colour.WithAlpha(Colour.A * (1 - spent))
            );
        }
        ribbon[^1] = new(Object.Position, Width, Colour);
        foreach (ref var point in ribbon)
            point = point with { Width = Math.Max(point.Width, LeastPixels * shapes.PixelAt(point.Position)) };
        shapes.Ribbon(ribbon, new(Glows, Hardness: 0.2f));
    }

    protected override void OnEnable() => Clear();

    protected override void OnDisable() => points.Clear();

    protected override void OnLateFrame()
    {
        for (var i = 0; i < points.Count; i++)
            points[i] = points[i] with { Age = points[i].Age + Time.Delta };

        // The newest dead corner stays, so that the tail fades out and does not jump from corner to corner.
        while (points.Count >= MostPoints || (points.Count > 1 && points[1].Age >= Life))
            points.RemoveAt(0);
        if (Vector3.Distance(points[^1].Position, Object.Position) >= Spacing)
            points.Add(new(Object.Position));
    }
}
