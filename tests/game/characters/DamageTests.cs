namespace Torvane.Tests.Game;

public sealed class DamageTests : WorldTest
{
    private static readonly Template[] Bodies = [Body("First"), Body("Second"), Body("Third")];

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

    private static Template Body(string name) => new(name, root => root.AddChild("Arm"));
}
