namespace Torvane.Engine;

/// <summary>The start of a touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points out of <paramref name="Other"/>.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The same touch, as the other side sees it.</summary>
    public Contact Reversed => new(Other, Own, Point, -Normal);

    internal bool IsTrigger => Own.IsTrigger || Other.IsTrigger;
}
