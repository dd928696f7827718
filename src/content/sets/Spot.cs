namespace Torvane.Content;

/// <summary>The headings of a set. North is along z and east along x.</summary>
public static class Compass
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;
}

/// <summary>A point on a floor, and the way that someone or something there faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    /// <summary>A spot at the level of the pavement.</summary>
    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw) { }

    public Quaternion Rotation => Quaternion.FromAngles(0, Yaw, 0);
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The same spot at the level of the carriageway, which lies a kerb lower.</summary>
    public Spot OnRoad => AtHeight(Surface.RoadLevel);

    public static implicit operator Vector3(Spot spot) => spot.Position;

    public Spot AtHeight(float y) => this with { Position = Position with { Y = y } };

    /// <summary>The spot some metres to its own right and ahead.</summary>
    public Spot Step(float right, float ahead) =>
        this with
        {
            Position = Position + Rotation * new Vector3(right, 0, ahead),
        };

    public Spot Ahead(float metres) => Step(0, metres);

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Toward(Vector3 point) => this with { Yaw = (point - Position).Yaw };

    /// <summary>Spots side by side, centred on this one.</summary>
    public Spot[] Row(int count, float spacing)
    {
        var middle = this;
        return [.. Enumerable.Range(0, count).Select(i => middle.Step((i - (count - 1) / 2f) * spacing, 0))];
    }

    /// <summary>Spots round this one, facing it. The first lies ahead.</summary>
    public Spot[] Ring(int count, float radius)
    {
        var middle = this;
        return [.. Enumerable.Range(0, count).Select(i => middle.Turned(360f * i / count).Ahead(radius).Turned(180))];
    }
}
