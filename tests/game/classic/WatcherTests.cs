/*
 * Tests the outcome watchers on bare objects, with no level loaded. Watch wires six numbered
 * people into the fields of one level's watcher. The tests then remove people, move a runner into
 * a trigger or fire a bullet, and step the world so that the watcher can judge. The verdict is
 * read from the saved text, which stays empty while nothing is decided.
 */
namespace Torvane.Tests.Game;

public sealed class WatcherTests : WorldTest
{
    private const string Complete = LevelOutcome.Complete;
    private const string Failed = LevelOutcome.Failed;

    private readonly SceneObject[] people;

    /// <summary>
    /// The test framework builds a new instance for each row, so removed people do not carry over.
    /// </summary>
    public WatcherTests() => people = [.. Enumerable.Range(0, 6).Select(i => new SceneObject($"Person {i}"))];

    private static string Outcome => Store.GetText(SavedKeys.LevelFailedComplete);

    /// <param name="deaths">People by number. Those between two spaces die in the same frame.</param>
    [Theory]
    [InlineData(1, "0", Complete)]
    [InlineData(1, "2 0", Failed)]
    [InlineData(1, "02", Complete)]
    [InlineData(2, "2", Complete)]
    [InlineData(2, "02", Failed)]
    [InlineData(2, "12", Complete)]
    [InlineData(4, "0", "")]
    [InlineData(4, "1", Failed)]
    [InlineData(4, "15", Complete)]
    [InlineData(6, "1", "")]
    [InlineData(6, "1 4", Complete)]
    [InlineData(6, "1 5 4", Failed)]
    [InlineData(13, "01", Failed)]
    [InlineData(17, "01", Complete)]
    [InlineData(20, "0 2", "")]
    [InlineData(20, "0 2 1", Complete)]
    public void The_first_test_that_holds_decides_the_level_for_good(int level, string deaths, string outcome)
    {
        // On level 1, "2 0" fails at person 2, and the death of 0, which would win alone, comes
        // too late. With "02" both are gone in one frame and the win is found first; on level 2
        // the same pair fails.
        Watch(level);

        foreach (var together in deaths.Split(' '))
        {
            foreach (var person in together)
                people[person - '0'].Remove();
            // Lets the watcher judge this group before the next one dies.
            Step(2);
        }

        Assert.Equal(outcome, Outcome);
    }

    [Fact]
    public void Someone_hidden_is_not_gone()
    {
        Watch(1);

        // Person 0 is among them, whose removal would win level 1, so a watcher that took hidden
        // for gone would show here.
        Array.ForEach(people, person => person.Hide());
        Step(2);

        Assert.Equal("", Outcome);
    }

    [Theory]
    [InlineData(Tags.CivilEnemy, Failed)]
    [InlineData(Tags.Civilian, Complete)]
    public void Only_the_escape_tag_fails_the_level_and_a_later_death_changes_nothing(string tag, string outcome)
    {
        Watch(1).Add(new SphereCollider { IsTrigger = true });
        var runner = new SceneObject("Runner")
        {
            Tag = tag,
            Layer = Layers.Actors,
            Position = new(5, 0, 0),
        };
        runner.Add(new SphereCollider());
        // The runner spends a frame outside, so that the move to the origin is an entry into the
        // trigger.
        Step();

        runner.Position = default;
        Step();
        // This death wins level 1 if nothing is decided yet. Complete therefore shows that the
        // civilian's entry did not count, and Failed that the escape stands.
        people[0].Remove();
        Step(2);

        Assert.Equal(outcome, Outcome);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bullet_in_the_bomb_fails_the_level_and_is_noted_with_or_without_a_receiver(bool receiver)
    {
        var bomb = new SceneObject("Bomb") { Position = new(0, 0, 20) };
        bomb.Add(new SphereCollider());
        if (receiver)
            bomb.Add(new DamageManager());
        bomb.Add(new level_12_failed());
        Step();
        // The flag is static, so a true left by the other row must be cleared by now.
        Assert.False(level_12_failed.hit_bomb);

        new SceneObject("Bullet").Add(new BallisticBullet { Damage = 30 });
        Step(10);

        Assert.Equal((true, Failed), (level_12_failed.hit_bomb, Outcome));
        // A hit of 30 leaves 70 of 100; without a receiver there is no health to read, and both
        // sides are null.
        Assert.Equal(receiver ? 70 : null, bomb.Get<DamageManager>()?.hp);
    }

    private SceneObject Watch(int level)
    {
        var (a, b, c) = (people[0], people[1], people[2]);
        // A number without an arm of its own gets the level 20 watcher, so a row for another level
        // needs its arm here first.
        OutcomeWatcher watcher = level switch
        {
            1 => new level_1_failed
            {
                civil_red = a,
                civil_blue = b,
                civil_green = c,
            },
            2 => new level_2_failed
            {
                civil_red = a,
                civil_blue = b,
                civil_green = c,
            },
            4 => new level_4_failed
            {
                civil = [a, b, c],
                civil_enemy = people[5],
                gun = people[4],
            },
            6 => new level_6_failed
            {
                civil_red = a,
                civil_blue = b,
                civil_green = c,
                civil_red1 = people[3],
                civil_blue1 = people[4],
                civil_green1 = people[5],
            },
            13 => new level_13_failed { civil = a, villian = b },
            17 => new level_17 { civil_security = a, civil_gangster = b },
            _ => new level_20_failed
            {
                civil_red = a,
                civil_blue = b,
                civil_green = c,
            },
        };
        return new SceneObject("Watcher").Add(watcher).Object;
    }
}
