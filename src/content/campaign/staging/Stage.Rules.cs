namespace Torvane.Content;

// The rules that a level can be played under, and the dangers that it can put the player in.
public sealed partial class Stage
{
    private const int HeadScore = 200;

    /// <summary>What the player sees of the fire that he is under.</summary>
    internal Wounds Wounds => field ??= Wounds.AddTo(Root, Perch.Eye);

    /// <summary>The fewest kills that could still win the level.</summary>
    private int KillsNeeded =>
        Rules.score_based_level_check
            ? (Rules.score_required_val - Store.GetInt(SavedKeys.TotalScore) + HeadScore - 1) / HeadScore
            : EnemyCounter.TargetsLeft;

    public void NeedsHeadShots(int count) => (Rules.headshot, Rules.head_shot_range) = (true, count);

    /// <summary>The last target must be running when he is hit.</summary>
    public void NeedsRunningKill() => (Rules.running_killing, Rules.running_killing_number) = (true, 1);

    public void NeedsScore(int score) => (Rules.score_based_level_check, Rules.score_required_val) = (true, score);

    /// <summary>There is one bullet for each target cast so far, so the first miss loses the level.</summary>
    public void AllowsNoMiss()
    {
        (Rules.bullet_check, Rules.bullets_check_number, Rules.show_bullet_lost_img) = (true, Targets.Count(), true);
        When(
            () =>
                mission_briefing_script.instance is { bullet_lost_img.IsShown: true }
                && GameStat.instance is { HasEnded: false },
            () => Gun.instance?.failed_by_any_mean()
        );
    }

    /// <summary>There are more targets than must die: the level is lost once too many have reached their exits.</summary>
    public void LostWhenTooFewStay(IReadOnlyList<(Role Who, Vector3 Exit)> runners)
    {
        var staying = runners.Count;
        foreach (var (who, exit) in runners)
        {
            var death = who.Object.Get<DecreaseCounter>()!;
            When(
                () => !death.flag || who.IsAt(exit),
                () =>
                {
                    staying--;
                    if (death.flag)
                        who.Object.Hide();
                }
            );
        }
        When(
            () => staying < KillsNeeded && Gun.Active && GameStat.instance is { HasEnded: false },
            () => GameStat.instance?.FailFun2()
        );
    }

    /// <summary>A minute on the clock, which stops at the winning shot and not only when its bullet lands.</summary>
    public void BombClock()
    {
        var clock = Script(new Level36Work());
        When(() => Gun.dummyVar || GameStat.instance is { HasEnded: true }, () => clock.TimeFlag = false);
    }

    /// <summary>Adds a script whose enemies shoot back, and shows the player what they do to him.</summary>
    public T UnderFire<T>(T script)
        where T : Component, IEnemyFire
    {
        Wounds.Fire = script;
        return Script(script);
    }

    /// <summary>A red barrel, which kills whoever stands within five metres when it is shot.</summary>
    public void Barrel(Vector3 at) => Barrels.Explosive(at, Root).Add(new explosive_barrel());
}
