namespace Torvane.Tools;

/// <summary>Something that the bot wants to hit: the middle of a collider, or a point on it.</summary>
public readonly record struct Mark(Collider Collider, Vector3? FixedPoint = null)
{
    /// <summary>Follow it, but do not shoot yet.</summary>
    public bool HoldFire { get; init; }

    public Vector3 Point => FixedPoint ?? Collider.Bounds.Centre;

    /// <summary>Nothing stands between an eye and the mark.</summary>
    public bool IsSeenFrom(Vector3 eye) => IsStruckBy(new(eye, (Point - eye).Direction));

    /// <summary>For a point, anything within a pace of it will do.</summary>
    public bool IsStruckBy(Ray ray) =>
        Physics.Raycast(ray, 1500, Layers.Shootable) is { } hit
        && (
            hit.Collider == Collider
            || FixedPoint is { } point && hit.Collider.Layer == Collider.Layer && Vector3.Distance(hit.Point, point) < 1
        );

    /// <summary>A piece of scenery near where an eye looks, well clear of anyone.</summary>
    public static Mark? SceneryBefore(SceneObject eye)
    {
        for (var turn = 0; turn < 400; turn++)
        {
            var (sin, cos) = MathF.SinCos(turn * 2.4f);
            var aside = Quaternion.FromAngles(sin * turn * 0.05f, cos * turn * 0.05f, 0);
            var ray = new Ray(eye.Position, eye.Rotation * aside * Vector3.Forward);
            if (
                Physics.Raycast(ray, 400, Layers.Shootable) is { Collider.Layer: Layers.Scenery, Distance: > 20 } hit
                && Physics.SweepBall(ray, 2, hit.Distance, LayerSet.Of(Layers.Actors)) is null
            )
                return new(hit.Collider, hit.Point);
        }
        return null;
    }
}
