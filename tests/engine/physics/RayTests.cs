/*
 * Checks rays, swept balls and overlaps against shapes whose exact answers are known. Most tests
 * shoot the shared ray Ahead, from the origin along +Z, at objects set up in its way, and look at
 * which is struck and where. Queries see objects as they are at the moment of the call, so the
 * tests need not run a frame first.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Engine;

public sealed class RayTests : WorldTest
{
    private static readonly Ray Ahead = new(default, Vector3.Forward);

    /// <summary>
    /// Each shape reaches 0.1 from its centre both towards the ray and upwards, so a single set of
    /// expected numbers serves for them all. The block is 3 long but turned by 90 degrees, which
    /// lays its length across the ray.
    /// </summary>
    private static Collider Shape(string kind) =>
        kind switch
        {
            "box" => new BoxCollider { Size = new(0.2f) },
            "sphere" => new SphereCollider { Radius = 0.1f },
            "capsule" => CapsuleCollider.Between(-Vector3.Right, Vector3.Right, 0.1f),
            "turned block" => HullCollider.Block(default, new(0.2f, 0.2f, 3), Quaternion.FromAngles(0, 90, 0)),
            _ => HullCollider.Round([new(-1, -1, -0.1f), new(1, -1, -0.1f), new(0, 0.1f, -0.1f), new(0, 0, 1)]),
        };

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("turned block")]
    [InlineData("points")]
    public void A_long_ray_strikes_a_small_scaled_shape_on_its_skin_and_misses_it_by_a_hair(string kind)
    {
        // Scale 2 turns the reach of 0.1 into 0.2: the skin is at 900 - 0.2 = 899.8, a ray raised
        // by 0.205 misses, and one of length 899.7 stops short.
        Thing("target", new(0, 0, 900), Shape(kind)).LocalScale = new(2);

        var hit = Physics.Raycast(Ahead, 1500)!.Value;

        AssertNear(new(0, 0, 899.8f), hit.Point, 0.002f);
        AssertNear(-Vector3.Forward, hit.Normal, 0.05f);
        Assert.Null(Physics.Raycast(Ahead with { Origin = new(0, 0.205f, 0) }, 1500));
        Assert.Null(Physics.Raycast(Ahead, 899.7f));
    }

    [Fact]
    public void A_ray_passes_what_it_begins_in_triggers_other_layers_and_whatever_is_off()
    {
        Thing("self", default, new CapsuleCollider());
        Thing("trigger", new(0, 0, 3), new BoxCollider { IsTrigger = true });
        Thing("debris", new(0, 0, 5), new BoxCollider(), Layers.Debris);
        Thing("disabled", new(0, 0, 7), new BoxCollider()).Get<Collider>()!.Enabled = false;
        Thing("hidden", new(0, 0, 9), new BoxCollider()).Hide();
        // The farther wall is made first, so that returning the first match instead of the nearest
        // would fail.
        Block("far wall", new(0, 0, 20), Vector3.One);
        Block("wall", new(0, 0, 11), Vector3.One);

        Assert.Equal("wall", Physics.Raycast(Ahead, 50, Layers.Shootable)?.Object.Name);
        Assert.Equal("debris", Physics.Raycast(Ahead)?.Object.Name);
        Assert.Equal("trigger", Physics.Raycast(Ahead, triggers: true)?.Object.Name);
    }

    [Fact]
    public void A_shape_on_a_bone_is_struck_where_the_bone_is_now_and_belongs_to_the_root()
    {
        var man = new SceneObject("man") { Position = new(5, 0, 50) };
        var bone = man.AddChild("head", at: new(0, 1.7f, 0));
        man.Add(new BoxCollider { Size = new(0.25f), Follows = bone });
        Step();

        // No frame runs between this move and the rays, so the shape's place must be worked out
        // from the bone at once. The first ray passes beneath the head at 1.7.
        man.Position = new(0, 0, 50);
        Assert.Null(Physics.Raycast(Ahead));
        bone.LocalPosition = default;

        Assert.Same(man, Physics.Raycast(Ahead)?.Object);
    }

    [Fact]
    public void A_cast_sphere_and_an_overlap_go_by_the_shape_and_not_by_its_box()
    {
        Thing("ball", new(0, 1.2f, 10), new SphereCollider { Radius = 1 });
        Thing("corner", new(1.2f, 1.2f, 0), new SphereCollider { Radius = 1 });

        // The radii add up to 1.5 and the ball's centre is 1.2 off the line, so they touch
        // sqrt(1.5² - 1.2²) = 0.9 before z = 10. Its bounding box would be met at 8.5.
        Assert.Equal(9.1f, Physics.SweepBall(Ahead, 0.5f, 20)!.Value.Distance, 0.01f);
        // The centre is 1.70 away and the surface 0.70, between the two radii tried; the bounding
        // box comes as near as 0.28.
        Assert.Empty(Physics.Overlap(default, 0.65f));
        Assert.Equal(["corner"], Physics.Overlap(default, 0.75f).Select(collider => collider.Name));
    }
}
