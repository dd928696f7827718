namespace Torvane.Tools;

/// <summary>Something that the bot wants to hit: the middle of a collider, or a point on it.</summary>
public readonly record struct Mark(Collider Collider, Vector3? FixedPoint = null)
{
    /// <summary>Metres round a stray shot at which the way must be clear, close enough together to find a lamp post.</summary>
    private static readonly float[] Margins = [0.03f, 0.06f, 0.1f, 0.15f, 0.25f];

    /// <summary>Follow it, but do not shoot yet.</summary>
    public bool HoldFire { get; init; }

    public Vector3 Point => FixedPoint ?? Collider.Bounds.Centre;

    /// <summary>Nothing stands between an eye and the mark.</summary>
    public bool IsSeenFrom(Vector3 eye) => IsStruckBy(new(eye, (Point - eye).Direction));

    /// <summary>An arm across a chest is as good as the chest. For a point, anything within a pace of it will do.</summary>
    public bool IsStruckBy(Ray ray) =>
        Physics.Raycast(ray, 1500, Layers.Shootable) is { } hit
        && (
            hit.Collider == Collider
            || Collider is CapsuleCollider && hit.Collider is CapsuleCollider && hit.Object == Collider.Object
            || FixedPoint is { } point && hit.Collider.Layer == Collider.Layer && Vector3.Distance(hit.Point, point) < 1
        );

    /// <summary>A piece of scenery near where an eye looks, well clear of anyone and of any edge that a hand would waver over.</summary>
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
                && new Mark(hit.Collider, hit.Point) is var mark
                && Margins.All(margin => mark.HasRoom(eye, ray, margin))
            )
                return mark;
        }
        return null;
    }

    /// <summary>A shot so many metres to any side of this one, as an eye sees it, would strike the mark too.</summary>
    public bool HasRoom(SceneObject eye, Ray ray, float margin)
    {
        var (mark, right, up) = (this, eye.Right * margin, eye.Up * margin);
        return new[] { right, -right, up, -up }.All(aside => mark.IsStruckBy(ray with { Origin = ray.Origin + aside }));
    }
}
