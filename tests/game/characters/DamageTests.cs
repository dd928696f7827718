/*
 * Checks how hits and lost health turn into deaths, bodies left behind, points and blood stains.
 * Some tests fly a BallisticBullet from the origin at a figure along Z, so that a hit zone passes
 * the damage to the receiver on the same object; others set hp or call the score directly. Results
 * are read from the receiver, from the static shot flags of the zones, from the ScoreManager and
 * from the scene, where a spawned body bears its template's name with "(Clone)" added.
 */
namespace Torvane.Tests.Game;

public sealed class DamageTests : WorldTest
{
    private static readonly Template[] Bodies = [Body("First"), Body("Second"), Body("Third")];

    /// <summary>
    /// A hit of 40 kills through the head but not through the body, which needs more, here 100. The
    /// man stands 25.5 units off and the points count threefold, so a head shot brings 3 * 50 =
    /// 150.
    /// </summary>
    [Theory]
    [InlineData(true, 40, "Third", 50)]
    [InlineData(false, 100, "First", 10)]
    [InlineData(false, 40, null, 0)]
    public void A_bullet_in_a_zone_leaves_that_zones_body_in_the_same_pose(
        bool head,
        int damage,
        string? body,
        int worth
    )
    {
        var score = new SceneObject("Score").Add(new ScoreManager());
        var man = new SceneObject("Man") { Position = new(0, 0, 25.5f) };
        man.AddChild("Arm", new(0.4f, 1, 0));
        man.Add(new SphereCollider());
        man.Add(new DamageManager { deadbody = Bodies });
        man.Add<Component>(head ? new Hit_Head() : new Hit_Body());

        // The rifle's tracers fly in pairs, and a man dies only once.
        for (var i = 0; i < 2; i++)
            new SceneObject("Bullet").Add(new BallisticBullet { Damage = damage });
        Step(10);

        Assert.Equal((head, !head), (Hit_Head.head_shot, Hit_Body.body_shot));
        Assert.Equal((body is not null, 3 * worth), (man.IsGone, score.Score));
        // The template's own arm has no offset, so this position can come only from the dead man's
        // pose. With no body the path is "(Clone)/Arm", which finds nothing, and null equals null.
        Assert.Equal(body is null ? null : new Vector3(0.4f, 1, 25.5f), Scene.Find($"{body}(Clone)/Arm")?.Position);
    }

    [Theory]
    [InlineData(nameof(DamageManager), 1, true, 10)]
    [InlineData(nameof(DamageManager1), 0, false, 10)]
    [InlineData(nameof(damage_manager_2), 1, true, 10)]
    [InlineData(nameof(damage_manager_1), 1, false, 0)]
    public void Each_kind_of_receiver_dies_once_in_its_own_way(string kind, int bodies, bool gone, int points)
    {
        var score = new SceneObject("Score").Add(new ScoreManager());
        Template[] one = [Bodies[0]];
        var receiver = new SceneObject("Man").Add<DamageReceiver>(
            kind switch
            {
                nameof(DamageManager) => new DamageManager { deadbody = one },
                nameof(DamageManager1) => new DamageManager1 { deadbody = one },
                nameof(damage_manager_2) => new damage_manager_2 { deadbody = one },
                _ => new damage_manager_1 { deadbody = one },
            }
        );

        // No bullet is involved: the receiver has to notice the low hp by itself. The hp is not
        // restored during the two seconds, so a receiver that died again at a later step would
        // leave more bodies or points.
        receiver.hp = -101;
        Pass(2);

        Assert.Equal(bodies, Scene.Objects.Count(item => item.Name == "First(Clone)"));
        Assert.Equal((gone, points), (receiver.IsGone, score.Score));
    }

    [Fact]
    public void A_long_shot_multiplies_the_score()
    {
        var score = new SceneObject("Score").Add(new ScoreManager());

        score.AddScore(10, 1200);

        Assert.Equal(6050, score.Score);
    }

    [Theory]
    [InlineData(nameof(Hit_Body1))]
    [InlineData(nameof(hit_body_1))]
    public void The_other_zones_pass_a_bullet_to_their_own_kind_of_receiver(string kind)
    {
        var isFirst = kind == nameof(Hit_Body1);
        var man = new SceneObject("Man") { Position = new(0, 0, 20) };
        man.Add(new SphereCollider());
        // The numbers in the names run crosswise: Hit_Body1 goes with damage_manager_2, and
        // hit_body_1 with damage_manager_1.
        var receiver = man.Add<DamageReceiver>(isFirst ? new damage_manager_2() : new damage_manager_1());
        man.Add<Component>(isFirst ? new Hit_Body1() : new hit_body_1());

        new SceneObject("Bullet").Add(new BallisticBullet { Damage = 30 });
        Step(10);

        Assert.Equal((70, isFirst, !isFirst), (receiver.hp, Hit_Body1.body_shot, hit_body_1.body_shot));
    }

    [Theory]
    [InlineData(nameof(Ragdoll), 1.5f, 0.8f, 0)]
    [InlineData(nameof(RagdollHandler), 3, 1, 2)]
    public void A_stain_comes_where_the_body_lies(string kind, float seconds, float y, float z)
    {
        var body = new SceneObject("Body");
        var (blood, chest) = (body.AddChild("Blood").Hidden(), body.AddChild("Chest", new(3, 1, 2)));
        body.Add<Component>(
            kind == nameof(Ragdoll)
                ? new Ragdoll { blood = blood, bloodPoint = chest }
                : new RagdollHandler { blood = blood, bloodPoint = chest }
        );

        Assert.Equal(seconds, StepUntil(() => blood.IsShown) / 60f, 0.04f);
        // The chest lies at (3, 1, 2). RagdollHandler puts the stain exactly there, while Ragdoll
        // puts it 0.2 lower and leaves z at 0.
        Shapes.AssertNear(new(3, y, z), blood.Position);
    }

    private static Template Body(string name) => new(name, root => root.AddChild("Arm"));
}
