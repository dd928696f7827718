namespace Torvane.Tools;

public sealed class CampaignBot(Player player, PlayStyle style, int seed) : CampaignRifleBot(player, style, seed)
{
    private double? decidedAt;
    private int? leftBefore;

    protected override bool IsInPlay =>
        mission_briefing_script.instance is { briefing_bool: false } && GameStat.instance is { HasEnded: false };

    protected override Verdict? Ending =>
        GameStat.instance switch
        {
            { CompletePanel.IsActive: true } result => new(Outcome.Won, result.CompleteText.Text),
            { FailPanel.IsActive: true } result => new(Outcome.Lost, result.FailReason.Text),
            _ => null,
        };

    protected override bool MustAimFirst => Scene.Find<TutorialLevel>() is { Enabled: true, FireArrow.IsShown: false };

    private static mission_initial_work Rules => mission_initial_work.instance!;

    protected override void Open()
    {
        Player.Wait(4);
        Note("briefing");
        Player.Click("Start");
        Player.Wait(0.5);
        Note("wide");
    }

    protected override void Watch()
    {
        var left = EnemyCounter.instance?.TotalEnemies;
        if (Gun.dummyVar && left < leftBefore)
            decidedAt ??= Time.RealNow;
        leftBefore = left;
        if (Time.RealNow > decidedAt + 0.3)
            Note("kill");
    }

    protected override IEnumerable<Mark> RightMarks()
    {
        if (Scene.Find<Level17>() is { Enabled: false } && Scene.Find(Names.RealCar) is { } car)
        {
            foreach (var hull in car.Components.OfType<HullCollider>())
                yield return new(hull);
            yield break;
        }

        // The named man goes first, since he may be about to hide.
        foreach (var target in Living(Tags.Target, Tags.Criminal).OrderBy(who => who.Name != Rules.head_shot_char_name))
        {
            var holdFire = Rules.running_killing && !target.Get<Behaviour_AI>()!.run;
            if (HeadOf(target) is { } head)
                yield return new(head) { HoldFire = holdFire };
            if (!Rules.headshot && !Rules.score_based_level_check && ChestOf(target) is { } chest)
                yield return new(chest) { HoldFire = holdFire };
        }
    }

    protected override IEnumerable<Mark> WrongMarks() =>
        Living(Rules.headshot ? [Tags.Target, Tags.Innocent] : [Tags.Innocent])
            .OrderBy(who =>
                (who.Tag == Tags.Innocent, who.Parent?.Name != Names.Characters, who.Get<Behaviour_AI>()?.walk)
            )
            // An innocent's head, since the arms of someone who talks keep covering his chest.
            .Select(who => who.Tag == Tags.Innocent ? who.Get<SphereCollider>() : ChestOf(who))
            .OfType<Collider>()
            .Select(part => new Mark(part));

    private static IEnumerable<SceneObject> Living(params string[] tags) =>
        Scene.All<DamageManager>().Where(who => who.IsAlive && tags.Contains(who.Tag)).Select(who => who.Object);

    private static BoxCollider? HeadOf(SceneObject person) =>
        person.Get<BoxCollider>() is { Enabled: true } head ? head : null;

    private static Collider? ChestOf(SceneObject person) =>
        person.Components.OfType<CapsuleCollider>().Where(shape => shape.Enabled).MaxBy(shape => shape.Radius);
}
