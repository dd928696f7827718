namespace Torvane.Content;

/// <summary>A rectangle of ground along the axes: x from west to east, z from south to north.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public bool IsEmpty => Width < 0.001f || Depth < 0.001f;
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    /// <summary>The middle of each side, facing outward, and the side's length.</summary>
    public (Spot Middle, float Length)[] Sides =>
        [
            (new(Centre.X, North, Compass.North), Width),
            (new(East, Centre.Z, Compass.East), Depth),
            (new(Centre.X, South, Compass.South), Width),
            (new(West, Centre.Z, Compass.West), Depth),
        ];

    public static Plot Between(Vector3 a, Vector3 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z), Math.Max(a.X, b.X), Math.Max(a.Z, b.Z));

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>The ground behind a spot that faces along an axis.</summary>
    public static Plot Behind(Spot front, float width, float depth) =>
        Between(front.Step(-width / 2, 0), front.Step(width / 2, -depth));

    public Plot Grown(float by) => new(West - by, South - by, East + by, North + by);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public Plot Within(Plot other) =>
        new(
            Math.Max(West, other.West),
            Math.Max(South, other.South),
            Math.Min(East, other.East),
            Math.Min(North, other.North)
        );

    /// <summary>What is left when another plot is cut out: up to four pieces.</summary>
    public IEnumerable<Plot> Without(Plot hole)
    {
        var cut = Within(hole);
        if (cut.IsEmpty)
            return [this];

        Plot[] pieces =
        [
            this with
            {
                North = cut.South,
            },
            this with
            {
                South = cut.North,
            },
            cut with
            {
                West = West,
                East = cut.West,
            },
            cut with
            {
                West = cut.East,
                East = East,
            },
        ];
        return pieces.Where(piece => !piece.IsEmpty);
    }

    /// <summary>The corners at a height, clockwise from above.</summary>
    public Vector3[] Corners(float y) =>
        [new(West, y, South), new(West, y, North), new(East, y, North), new(East, y, South)];

    public Vector3 Anywhere(Dice dice) => new(dice.Range(West, East), 0, dice.Range(South, North));
}
