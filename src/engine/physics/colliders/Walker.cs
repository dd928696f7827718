namespace Torvane.Engine;

/// <summary>
/// An upright capsule, with its object at its feet, that goes where it is told as far as the scene lets it: it slides
/// along walls and climbs slopes and kerbs. It has no weight of its own.
/// </summary>
public sealed class Walker : CapsuleCollider
{
    /// <summary>The cosine of the steepest contact that still bears it. The round foot takes a kerb of half its radius.</summary>
    private const float LeastFooting = 0.45f;
    private const int MostStrides = 200;
    private const int Passes = 3;

    public Walker(float height = 1.8f, float radius = 0.35f) =>
        (Height, Radius, Centre) = (height, radius, Vector3.Up * height / 2);

    /// <summary>The last move ended on something that bears it.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went, in metres a scaled second.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsRunning || (motion == default && Time.Delta == 0))
            return;

        var start = Solid with { Rotation = Quaternion.Identity };
        var capsule = start;
        var near = Physics.Colliders.Near(start.Bounds.Swept(motion).Grown(start.Shape.Radius));

        // Strides shorter than the radius cannot carry the capsule's core into a wall.
        var strides = Math.Clamp((int)MathF.Ceiling(2 * motion.Length() / start.Shape.Radius), 1, MostStrides);
        for (var stride = 0; stride < strides; stride++)
        {
            capsule = capsule.Moved(motion / strides);
            IsGrounded = false;
            for (var pass = 0; pass < Passes && PushOut(ref capsule, near); pass++) { }
        }

        Object.Position += capsule.Position - start.Position;
        Velocity = Time.Delta > 0 ? (capsule.Position - start.Position) / Time.Delta : default;
    }

    private bool PushOut(ref Solid capsule, List<Collider> near)
    {
        var pushed = false;
        foreach (var other in near)
        {
            if (!other.Blocks || other.Object.IsWithin(Object) || !Physics.LayerTable.Meet(Layer, other.Layer))
                continue;

            var way = capsule.WayOutOf(other.Solid);
            var (depth, normal) = (way.Length(), way.Direction);
            if (depth < 1e-6f)
                continue;

            // Ground lifts it straight up, so that it stands still on a slope, and a steep face gives it no lift at all.
            var bears = normal.Y >= LeastFooting;
            capsule = capsule.Moved(
                bears ? Vector3.Up * depth / normal.Y
                : normal.Y > 0 ? way.Flat / normal.Flat.LengthSquared()
                : way
            );
            IsGrounded |= bears;
            pushed = true;
        }
        return pushed;
    }
}
