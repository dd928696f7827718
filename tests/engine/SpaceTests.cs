/*
 * Pins down the signs and range of rotation angles and the arithmetic that links a child's pose to
 * its parent's.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Engine;

public sealed class SpaceTests : WorldTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 45, 0, 0, -1)]
    public void Positive_yaw_looks_right_and_positive_pitch_down(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz
    ) => AssertNear(new(dx, dy, dz), Quaternion.FromAngles(x, y, z) * Vector3.Forward);

    /// <summary>
    /// Negative angles come back with a full turn added: -20 as 340, -110 as 250.
    /// </summary>
    [Fact]
    public void Angles_read_back_between_0_and_360() =>
        AssertNear(new(340, 250, 30), Quaternion.FromAngles(-20, -110, 30).Angles);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var parent = new SceneObject("parent") { LocalScale = new(2) };
        var child = parent.AddChild("child", at: Vector3.Forward);
        AssertNear(new(0, 0, 2), child.Position);

        // The child's offset of 1 is doubled by the parent's scale and turned to the right, giving
        // x = 10 + 2 = 12. Moving the parent after the release must not shift it.
        parent.Place(new(10, 0, 0), Quaternion.Facing(Vector3.Right));
        child.SetParent(null);
        parent.Position = default;

        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2), child.Scale);
    }
}
