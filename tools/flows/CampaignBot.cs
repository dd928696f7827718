/*
 * Chooses what to shoot in a campaign level, and tells from the level's live rule objects when a
 * kill is settled and how the level ended. The base class reads the rifle's state, while this one
 * offers marks in order of preference: the right ones to win and the wrong ones to lose. Both
 * lists rest on the same small searches for living people, heads and chests, and read the scene
 * afresh whenever they are enumerated. The one thing remembered between frames is the last count
 * of enemies, which shows when one has fallen.
 */
namespace Torvane.Tools;

/// <summary>Plays a campaign contract by its rule: heads, runners, a vehicle to stop, or the score.</summary>
public sealed class CampaignBot(Player player, PlayStyle style, int seed) : CampaignRifleBot(player, style, seed)
{
    /// <summary>
    /// Null until the first count is taken. A comparison with null is false, so the first frame
    /// can't pass for a kill.
    /// </summary>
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
    private static bool NeedsHeads => Rules.headshot || Rules.score_based_level_check;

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
        // Only the frame in which the count drops qualifies: going from 3 to 2 does, and the next
        // frame, 2 against 2, does not. The previous count must be replaced after this test, or no
        // drop would show.
        NoteKill(isDecided: (Gun.dummyVar || left == 0) && left < leftBefore, after: 0.3);
        leftBefore = left;
    }

    protected override IEnumerable<Mark> RightMarks()
    {
        // While there is a vehicle to stop, no person is offered at all, and its hulls come
        // largest first.
        if (VehicleToStop() is { } vehicle)
        {
            foreach (var hull in vehicle.Components.OfType<HullCollider>().OrderByDescending(Size))
                yield return new(hull);
            yield break;
        }

        // Dask is spared until his buyer is known, and only the last target's running counts.
        var awaitsBuyer = Scene.Find<Level26Work>() is { RealTarget2: { IsGone: false, Tag: Tags.Innocent } };
        // With two targets left nobody is spared for standing still; with one left, he is until he
        // runs.
        var awaitsRun = Rules.running_killing && EnemyCounter.TargetsLeft == 1;
        foreach (var target in Living(Tags.Target, Tags.Criminal).OrderBy(Urgency))
        {
            // Waiting for the buyer holds fire on all targets, but waiting for a run only on those
            // not running. The marks are still offered, so that the aim can rest on them
            // meanwhile.
            var holdFire = awaitsBuyer || awaitsRun && !IsRunning(target);
            if (HeadOf(target) is { } head)
                yield return new(head) { HoldFire = holdFire };
            if (!NeedsHeads && ChestOf(target) is { } chest)
                yield return new(chest) { HoldFire = holdFire };
        }
    }

    /// <summary>A body where heads count, a target who is not running yet where running does, and else an innocent.</summary>
    protected override IEnumerable<Mark> WrongMarks() =>
        Living(Tags.Target, Tags.Criminal)
            .Where(target => NeedsHeads || Rules.running_killing && !IsRunning(target))
            .Where(_ => !Rules.score_based_level_check || Rules.bullet_check)
            .Concat(
                Living(Tags.Innocent)
                    .OrderBy(who => (who.Parent?.Name != Names.Characters, who.Get<Behaviour_AI>()?.walk))
            )
            .Select(ChestOf)
            .OfType<Collider>()
            .Select(chest => new Mark(chest));

    /// <summary>
    /// A Level17 that is present but disabled selects the named car. If it is enabled or absent,
    /// the first living helicopter is taken, or null, which sends the marks on to people.
    /// </summary>
    private static SceneObject? VehicleToStop() =>
        Scene.Find<Level17>() is { Enabled: false }
            ? Scene.Find(Names.RealCar)
            : Living(Tags.Helicopter).FirstOrDefault();

    /// <summary>
    /// The squared diagonal of the bounds, which is enough for ordering.
    /// </summary>
    private static float Size(Collider shape) => shape.Bounds.Size.LengthSquared();

    /// <summary>The named man goes first, since he may be about to hide, and then whoever is shooting or running.</summary>
    private static int Urgency(SceneObject target) =>
        target.Name == Rules.head_shot_char_name ? 0
        : IsRunning(target) || target.Get<Animator>()?.GetFlag(AnimatorParameters.FiringRifle) == true ? 1
        : 2;

    private static bool IsRunning(SceneObject person) => person.Get<Behaviour_AI>() is { run: true };

    private static IEnumerable<SceneObject> Living(params string[] tags) =>
        Scene.All<DamageManager>().Where(who => who.IsAlive && tags.Contains(who.Tag)).Select(who => who.Object);

    /// <summary>
    /// A disabled box counts as no head, so such a target yields at most a chest mark.
    /// </summary>
    private static BoxCollider? HeadOf(SceneObject person) =>
        person.Get<BoxCollider>() is { Enabled: true } head ? head : null;

    /// <summary>
    /// The widest enabled capsule on the person is taken for the chest; without one the result is
    /// null and no mark is made.
    /// </summary>
    private static Collider? ChestOf(SceneObject person) =>
        person.Components.OfType<CapsuleCollider>().Where(shape => shape.Enabled).MaxBy(shape => shape.Radius);
}
