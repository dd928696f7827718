namespace Torvane.Tests.Game;

public sealed class CompletionTests
{
    private const string Won = "WELL DONE!";
    private const string Lost = FiringRange.OwnFailText;
    private const int Level = 40;

    /// <param name="shots">
    /// In order: H for a head and B for a body, or in lower case at a running man, with his place; - for a miss.
    /// </param>
    // csharpier-ignore
    [Theory]
    [InlineData(3, "", "B0 B1 B2", Won)]
    [InlineData(3, "", "B0 B1", null)]
    [InlineData(3, "heads=2", "H0 H1 B2", Won)]
    [InlineData(3, "heads=3", "H0 B1 H2", Lost)]
    [InlineData(3, "score=400", "H0 H1", Won)]
    [InlineData(3, "score=500", "B0 B1 H2", Lost)]
    [InlineData(2, "running=1", "B0 h1", Won)]
    [InlineData(2, "heads=2 running=1", "H0 h1", Won)]
    [InlineData(2, "bullets=2", "B0 B1", Won)]
    [InlineData(2, "bullets=2", "B0 -", Lost)]
    // The named man counts whenever he was shot in the head, and only then. A wrong shot at the last man kills him when
    // he has no more than its 100 hit points, and the count then finds the named man's head taken.
    [InlineData(2, "heads=1 boss", "H1 H0", Won)]
    [InlineData(2, "heads=1 boss", "H0 H1", Won)]
    [InlineData(2, "heads=1 boss", "B0 H1", Lost)]
    // The rifle lets these last kills through, and the count then finds the rule unmet.
    [InlineData(2, "running=1", "B0 b1", Lost)]
    [InlineData(2, "heads=1 running=1", "H0 h1", Lost)]
    public void A_level_ends_by_its_rule(int targets, string rules, string shots, string? panel)
    {
        var range = new FiringRange(
            [.. Enumerable.Repeat(Tags.Criminal, targets)],
            Level,
            LevelRules.Of(rules)
        ).Begin();

        foreach (var shot in shots.Split(' '))
            Take(range, shot);

        Assert.Equal(panel, range.AwaitResult());
        Assert.Equal(panel == Won ? Level + 1 : Level, Progress.LevelsCleared);
    }

    /// <summary>The last man outlives a wrong shot, so the rifle's rule alone decides.</summary>
    // csharpier-ignore
    [Theory]
    [InlineData("H1 H0", Won)]
    [InlineData("H0 B1", Won)]
    [InlineData("H0 H1", Lost)]
    [InlineData("B0 H1", Lost)]
    public void The_last_man_falls_only_while_the_named_man_is_the_last_shot_in_the_head(string shots, string panel)
    {
        var range = new FiringRange([Tags.Criminal, Tags.Criminal], Level, LevelRules.Of("heads=1 boss")).Begin();
        var last = shots[^1] - '0';
        range[last].Object.Get<DamageManager>()!.hp = 200;

        foreach (var shot in shots.Split(' '))
            Take(range, shot);

        Assert.Equal(panel, range.AwaitResult());
    }

    /// <summary>
    /// The kill camera's bullet has yet to touch the last man, and nothing can save him: what his death will decide is
    /// on its way to the disk already, the win with its pay, or nothing.
    /// </summary>
    // csharpier-ignore
    [Theory]
    [InlineData(1, "", "B0", true)]
    [InlineData(3, "score=400", "H0 H1", true)]
    [InlineData(2, "heads=1 boss", "H1 H0", true)]
    [InlineData(2, "running=1", "B0 b1", false)]
    [InlineData(2, "heads=1 running=1", "H0 h1", false)]
    public void The_shot_that_settles_a_level_saves_its_win_while_the_kill_camera_flies(
        int targets,
        string rules,
        string shots,
        bool wins
    )
    {
        List<SaveData> handedOn = [];
        var range = new FiringRange(
            [.. Enumerable.Repeat(Tags.Criminal, targets)],
            Level,
            LevelRules.Of(rules),
            saved: store => store.SetInt(SavedKeys.CampaignCoins, 5000),
            handedOn: handedOn.Add
        ).Begin();

        foreach (var shot in shots.Split(' '))
            Take(range, shot);

        var last = range[shots[^1] - '0'].Object.Get<DamageManager>()!;
        Assert.True(Gun.dummyVar && last.IsAlive);
        var atShot = handedOn[^1];
        var pay = wins
            ? CampaignLevels.All[Level].Reward
                + Store.GetInt(SavedKeys.BodyShotScore)
                + Store.GetInt(SavedKeys.HeadShotScore)
            : 0;
        Assert.Equal(
            (wins ? Level + 1 : Level, 5000 + pay),
            (atShot.Int[SavedKeys.LevelComplete], atShot.Int[SavedKeys.CampaignCoins])
        );
        range.Player.Wait(0.5);
        Assert.True(Scene.Find<bullet_follow_action>() is { DeadFlag: true } && last.IsAlive);

        Assert.Equal(wins ? Won : Lost, range.AwaitResult());
        range.Player.Wait(3);
        Assert.False(last.IsAlive);
        Assert.Equal((wins ? Level + 1 : Level, 5000 + pay), (Progress.LevelsCleared, CampaignWallet.Saved));
    }

    [Fact]
    public void A_failure_after_a_win_never_shows()
    {
        var range = new FiringRange([Tags.Target]).Begin();
        range.ShootBody(0);
        range.Player.WaitUntil(() => FiringRange.Result.HasEnded);

        FiringRange.Result.FailFun4();
        range.Player.Wait(8);

        Assert.True(FiringRange.Result.CompletePanel.IsShown);
        Assert.False(range.Player.Sees("MISSION FAILED"));
        Assert.False(range.Player.CanClick("WATCH"));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(140)]
    public void The_kill_camera_keeps_above_the_ground_with_the_bullet_or_the_target_in_view(float distance)
    {
        var range = new FiringRange([Tags.Criminal]).Begin();
        range[0].Object.Get<Navigator>()!.Enabled = false;
        range[0].Object.Teleport(new(0, 0, distance));
        range.ShootBody(0);
        range.Player.Step(2);
        var bullet = Scene.Find<bullet_follow_action>()!;

        while (!FiringRange.Result.CompletePanel.IsShown && Time.RealNow < 30)
        {
            var camera = Camera.Main!;
            var seen = camera.ToScreen(bullet.DeadFlag ? bullet.Object.Position : new(0, 0.6f, distance));
            Assert.True(camera.Object.IsWithin(bullet.Object) && camera.Object.Position.Y > 0.2f);
            Assert.True(seen.Z > 0 && camera.Pixels.Contains(new(seen.X, seen.Y)), $"Lost at {Time.RealNow} s.");
            range.Player.Step();
        }

        Assert.True(FiringRange.Result.CompletePanel.IsShown);
        Assert.Equal(1, Time.Scale);
    }

    private static void Take(FiringRange range, string shot)
    {
        if (shot == "-")
        {
            range.ShootGround();
            return;
        }

        var place = shot[1] - '0';
        range[place].Mind.run = char.IsLower(shot[0]);
        if (shot[0] is 'H' or 'h')
            range.ShootHead(place);
        else
            range.ShootBody(place);
    }
}
