/*
 * Checks which contacts are reported, to whom, how often and in what order, when objects move far
 * in one frame. Things, bullets and zones carry a ContactLog that collects what they are told,
 * while Flight or a direct write to Position moves them. Contacts come from the path between two
 * frames, so several tests turn on what counts as a path and what as a mere change of place.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Engine;

public sealed class ContactTests : WorldTest
{
    private static readonly Vector3 Sheet = new(1, 1, 0.002f);

    private static ContactLog Bullet(bool trigger = true) =>
        Thing("bullet", default, new BoxCollider { Size = new(0.01f), IsTrigger = trigger }, Layers.Bullets)
            .Add(new ContactLog());

    private static ContactLog Zone(Vector3 at) =>
        Thing("zone", at, new BoxCollider { IsTrigger = true }, Layers.Scenery).Add(new ContactLog());

    /// <summary>
    /// At 900 m/s a frame covers 15 m at scale 1 or in real time, 4.5 m at 0.3 and only 7.5 mm at
    /// 0.0005. The slowest flight needs about 290 s to pass 130 m, which is why the wait allows
    /// 400.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0.3f, false, false)]
    [InlineData(0.0005f, false, true)]
    [InlineData(0.0005f, true, false)]
    [InlineData(0, true, true)]
    public void A_fast_bullet_strikes_a_thin_target_once_and_both_are_told(float scale, bool realTime, bool trigger)
    {
        Time.Scale = scale;
        var target = Thing("target", new(0, 0, 100.3f), new BoxCollider { Size = Sheet }).Add(new ContactLog());
        // This sheet's edge is at x = 0.02 and the bullet reaches only 0.005, so it passes with
        // 1.5 cm to spare.
        var beside = Thing("beside", new(0.52f, 0, 50), new BoxCollider { Size = Sheet }).Add(new ContactLog());
        var bullet = Bullet(trigger);
        if (!trigger)
            bullet.Object.Add(new Body { HasGravity = false });
        bullet.Object.Add(new Flight(900, realTime));

        StepUntil(() => bullet.Object.Position.Z > 130, withinSeconds: 400);

        Assert.Equal(["target"], bullet.Names);
        Assert.Equal(["bullet"], target.Names);
        Assert.Empty(beside.Names);
        // A trigger bullet is told of a touch but gets no collision; a solid one gets a single
        // collision, with its normal pointing back along the flight.
        Assert.Equal(trigger ? 0 : 1, bullet.Collisions.Count);
        Assert.All(bullet.Collisions, contact => AssertNear(-Vector3.Forward, contact.Normal, 0.02f));
    }

    [Theory]
    [InlineData(false, "near", "middle", "far")]
    [InlineData(true, "near")]
    public void Contacts_come_in_order_of_travel_until_the_collider_is_switched_off(bool stops, params string[] told)
    {
        // The sheets are made out of order, so the expected order cannot come from creation. One
        // 15 m frame crosses all three.
        Block("far", new(0, 0, 9), Sheet);
        Block("near", new(0, 0, 3), Sheet);
        Block("middle", new(0, 0, 6), Sheet);
        var bullet = Bullet();
        // Switching the collider off inside the callback must also cancel the contacts still to
        // come in the same frame.
        bullet.Then = () => bullet.Get<Collider>()!.Enabled = !stops;
        bullet.Object.Add(new Flight(900, true));

        Step();

        Assert.Equal(told, bullet.Names);
    }

    [Fact]
    public void A_man_of_many_shapes_enters_once_with_the_first_of_them_and_again_after_leaving()
    {
        var zone = Zone(new(0, 0, 3));
        var man = new SceneObject("man") { Layer = Layers.Actors };
        man.Add(new CapsuleCollider { Radius = 0.3f, Follows = man.AddChild("spine") });
        // The hand reaches 0.7 ahead of the man and the spine 0.3, so the hand enters first.
        // Disabling it while the spine is still inside must not count as a new entry.
        var hand = man.Add(new SphereCollider { Radius = 0.1f, Follows = man.AddChild("hand", at: new(0, 0, 0.6f)) });
        man.Add(new Flight(2, true));

        Pass(1.5);
        hand.Enabled = false;
        Pass(1.5);
        Assert.Equal([hand], zone.Triggers);

        // By now the man has walked 6 m and is past the zone; writing Position sweeps him back
        // through it, which is the second entry.
        man.Position = default;
        Step();
        Assert.Equal(2, zone.Triggers.Count);
    }

    [Fact]
    public void Two_movers_that_cross_the_same_spot_at_different_moments_do_not_touch()
    {
        var bullet = Bullet();
        var early = Thing("early", new(-1, 0, 9), new BoxCollider());
        var timely = Thing("timely", new(-5, 0, 5), new BoxCollider());
        // This frame settles the starting poses, so that the moves below count as paths.
        Step();

        bullet.Object.Position += new Vector3(0, 0, 10);
        // The bullet reaches z = 9 after 0.9 of the frame, but this box crosses x = 0 after 0.1.
        // The timely one and the bullet both reach the crossing at 0.5.
        early.Position += new Vector3(10, 0, 0);
        timely.Position += new Vector3(10, 0, 0);
        Step();

        Assert.Equal(["timely"], bullet.Names);
    }

    [Fact]
    public void Placing_teleporting_and_showing_sweep_through_nothing()
    {
        var zone = Zone(new(0, 0, 5));
        var man = Thing("man", default, new CapsuleCollider());
        // Each of the three moves jumps across the zone at z = 5: before the first frame, by
        // Teleport, and while hidden.
        man.Position = new(0, 0, 10);
        Step();
        man.Teleport(default);
        Step();
        man.Hide();
        man.Position = new(0, 0, 10);
        man.Show();
        Step();

        Assert.Empty(zone.Names);
    }

    [Fact]
    public void A_trigger_tells_of_whoever_stands_in_it_but_not_of_scenery_or_layers_that_it_does_not_meet()
    {
        Ground();
        Thing("rifle", default, new BoxCollider(), Layers.Hands);
        Thing("man", default, new CapsuleCollider());
        var zone = Zone(default);

        Step(5);

        Assert.Equal(["man"], zone.Names);
    }

    private sealed class Flight(float speed, bool realTime) : Component
    {
        /// <summary>
        /// Position is written directly, without a velocity, so contacts have to be found from the
        /// change of pose.
        /// </summary>
        protected override void OnFrame() =>
            Object.Position += Vector3.Forward * speed * (realTime ? Clock.RealDelta : Time.Delta);
    }
}
