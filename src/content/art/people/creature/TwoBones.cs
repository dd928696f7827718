namespace Torvane.Content;

/// <summary>An arm or a leg that hangs straight down at rest, with a hinge across x in its middle.</summary>
/// <param name="Fold">1 when the lower bone folds backward, like a knee; -1 when it folds forward, like an elbow.</param>
internal readonly record struct TwoBones(float Upper, float Lower, int Fold)
{
    /// <summary>
    /// The turns that put its end at an offset from its root, or as near as it gets, with the hinge pointing a given way.
    /// The lower turn is in the upper bone's space.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 offset, Vector3 hingeToward)
    {
        var distance = Math.Clamp(offset.Length(), MathF.Abs(Upper - Lower) + 0.05f, Upper + Lower - 0.001f);
        var (along, spread) = (offset.Direction, AngleOpposite(Lower, Upper, distance));
        var straight = Quaternion.Facing((hingeToward - along * Vector3.Dot(hingeToward, along)) * Fold, -along);
        return (
            straight * Quaternion.FromAngles(-spread * Fold, 0, 0),
            Quaternion.FromAngles((180 - AngleOpposite(distance, Upper, Lower)) * Fold, 0, 0)
        );
    }

    private static float AngleOpposite(float side, float a, float b) =>
        MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)) * Maths.ToDegrees;
}
