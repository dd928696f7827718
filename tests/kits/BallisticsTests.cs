/*
 * Fires a bullet through a stepped world and checks what it touches, what it raises and where it
 * ends; a further test breaks a barrel. Fire spawns the bullet at z = 10 with Dust as its effect,
 * so an impact shows up as an object named dust(Clone). Triggers and a receiver placed along z
 * record the flight, and are read once the bullet has gone.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Kits;

public sealed class BallisticsTests : WorldTest
{
    private static readonly Template Dust = new("dust", _ => { });

    private static SceneObject Fire() =>
        new Template(
            "bullet",
            bullet =>
            {
                bullet.Layer = Layers.Bullets;
                bullet.Add(new SphereCollider { Radius = 0.02f });
                bullet.Add(new BallisticBullet { Effects = new(Dust) });
            }
        ).Spawn(new(0, 0, 10), Quaternion.Identity);

    [Theory]
    [InlineData(1)]
    [InlineData(0.01f)]
    public void A_bullet_alarms_what_it_passes_and_ends_at_the_first_receiver(float scale)
    {
        Time.Scale = scale;
        ContactLog Alarm(float z) =>
            Thing("alarm", new(0, 0, z), new BoxCollider { IsTrigger = true }).Add(new ContactLog());
        // The shot starts at z = 10, so 5 is behind it, 108 is on its way and 111 is past the
        // receiver at 110.
        var (behind, before, beyond) = (Alarm(5), Alarm(108), Alarm(111));
        var zone = Thing("man", new(0, 0, 110), new BoxCollider { Size = new(1, 1, 0.002f) }).Add(new Zone());

        var bullet = Fire();
        StepUntil(() => bullet.IsGone);

        // The receiver's near face is at 109.999, so the distance from 10 is 99.999, within the
        // tolerance. Single fails if one shot reports two hits.
        Assert.Equal(100, Assert.Single(zone.Distances), 0.01f);
        Assert.Equal((0, 1, 0), (behind.Triggers.Count, before.Triggers.Count, beyond.Triggers.Count));
        Assert.Null(Scene.Find("dust(Clone)"));
    }

    [Fact]
    public void A_bullet_raises_dust_from_a_wall()
    {
        Block("wall", new(0, 0, 30), new(2));
        Fire();
        Pass(0.1);

        var dust = Scene.Find("dust(Clone)")!;
        // The wall is 2 thick about z = 30, which puts its near face at 29; the dust faces back
        // along the shot.
        AssertNear(new(0, 0, 29), dust.Position);
        AssertNear(-Vector3.Forward, dust.Forward);
    }

    [Fact]
    public void A_barrel_bursts_once_and_throws_its_pieces_outward()
    {
        var wreck = new Template(
            "wreck",
            root =>
            {
                var piece = root.AddChild("piece", at: new(0.3f, 0.5f, 0));
                piece.Add(new BoxCollider { Size = new(0.2f) });
                piece.Add(new Body());
            }
        );
        var barrel = Thing("barrel", default, new CapsuleCollider()).Add(new BreakableBarrel { Wreck = wreck });

        barrel.Crush();
        // A second wreck from this call would leave two bodies and fail Single below.
        barrel.Crush();
        Pass(0.5);

        Assert.True(Assert.Single(Scene.All<Body>()).Object.Position is { X: > 1, Y: > 2 });
        Assert.Empty(Physics.Overlap(default, 1));
    }

    private sealed class Zone : HitReceiver
    {
        public List<float> Distances { get; } = [];

        public override void OnHit(RayHit hit, BallisticBullet bullet) =>
            Distances.Add(Vector3.Distance(bullet.pointShoot, hit.Point));
    }
}
