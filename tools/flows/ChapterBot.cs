/*
 * Plays a chapter mission with whichever of two rigs the scene holds: the scoped
 * Player_Controller, or the weapon scripts when that is absent. Readiness, trigger delay and the
 * choice of wrong marks all depend on which is present, while the view, the zoom slider and the
 * outcome are read the same way for both. Right marks are ordered by how soon each living target
 * reaches his destination. Nothing is stored here; each property looks its objects up in the
 * running scene.
 */
namespace Torvane.Tools;

/// <summary>Plays a mission of the chapter, with either rig.</summary>
public sealed class ChapterBot(Player player, PlayStyle style, int seed) : LevelBot(player, style, seed)
{
    protected override Verdict? Ending =>
        Controller switch
        {
            { completePanel.IsActive: true } won => new(Outcome.Won, $"{won.combinedCash.Text} cash"),
            { failedUi.IsActive: true } lost => new(
                Outcome.Lost,
                lost.failedUi.Descendant("Reason")!.Get<Label>()!.Text
            ),
            _ => null,
        };

    /// <summary>
    /// There is a view only while the mission is undecided, a main camera exists and the look pad
    /// is live; otherwise null.
    /// </summary>
    protected override View? View =>
        Controller.Outcome == General.Ending.None
        && Camera.Main is { } eye
        && Scene.Find<LookPad>() is { IsLive: true } pad
            ? new(eye, pad.Rate)
            : null;

    /// <summary>
    /// A live fire button is needed with either rig. The scoped one must also be ready and zoomed;
    /// the other must have cycled, hold a bullet, and have its sights up with no reload under way.
    /// </summary>
    protected override bool CanFire =>
        Scene.All<ControlButton>().Exists(button => button is { Action: Controls.Fire1, IsLive: true })
        && (
            Sniper is { ready: true, zoomed: true }
            || Scene.Find<WeaponBehavior>() is { HasCycled: true, bulletsLeft: > 0 }
                && Scene.Find<WeaponSights>() is { IsUp: true, IsReloading: false }
        );

    protected override bool MustAimFirst => Scene.Find<TutorialController>() is { fireB.IsShown: false };

    /// <summary>
    /// This slider runs downwards: Max is the unzoomed end, so any value below it counts as scoped,
    /// and there is more zoom to be had until Min.
    /// </summary>
    protected override bool IsScoped => Zoom.Value < Zoom.Max;

    protected override bool CanZoomFurther => Zoom.Object.IsActive && Zoom.Value > Zoom.Min;

    // The shot is resolved in the fixed step after it is fired.
    protected override double TriggerDelay =>
        Sniper is null ? 0 : Player_Controller.TriggerDelay + 2 * Clock.FixedDelta;

    private static General Controller => Scene.Find<General>()!;
    private static Player_Controller? Sniper => Scene.Find<Player_Controller>();
    private static Slider Zoom => Scene.Every<ZoomKeys>()[0].Get<Slider>()!;

    protected override void Open()
    {
        // The briefing has to be on show before it is noted and the mission begun; the second wait
        // lets the view settle before the wide note.
        Player.Wait(5);
        Note("briefing");
        ChapterFlow.Begin(Player);
        Player.Wait(2.5);
        Note("wide");
    }

    protected override void Watch() => NoteKill(isDecided: General.complete || General.fail, after: 0.5);

    protected override IEnumerable<Mark> RightMarks()
    {
        // Whoever is nearest to getting away goes first, and a moving man is taken in the chest.
        var living = Scene.All<CharacterGenericHandler>().Where(target => target is { dead: false, health: > 0 });
        foreach (var target in living.OrderBy(SecondsToArrive))
        {
            // Both shapes are offered for each target, and only their order depends on whether he
            // is moving.
            var (head, chest) = (Largest(target.Object, Tags.Head), Largest(target.Object, Tags.Body));
            var isMoving = target.thisMover is { Enabled: true };
            yield return new(isMoving ? chest : head);
            yield return new(isMoving ? head : chest);
        }
    }

    /// <summary>A civilian; or else one shot at the scenery, if that is what draws the enemy's fire; or else nothing.</summary>
    protected override IEnumerable<Mark> WrongMarks()
    {
        // False sorts before true, so civilians who are not walking come first. Without the scoped
        // rig none are offered.
        foreach (
            var civilian in Scene
                .All<DoNotKillCafcs>()
                .Where(_ => Sniper is not null)
                .OrderBy(civilian => civilian.currentState == CharacterStates.Walking)
        )
            yield return new(Largest(civilian.Object, Tags.Pedestrian));

        // Offered after the civilians, and only until the first shot has been fired.
        if (Sniper is not null && ShotsFired == 0 && Mark.SceneryBefore(Controller.player.Children[0]) is { } scenery)
            yield return scenery;
    }

    /// <summary>
    /// Three bands keep the order. A walker with 30 to go at speed 3 scores 10, one who has a
    /// destination but is not moving scores 1030 for the same distance, and one without a
    /// destination comes last.
    /// </summary>
    private static float SecondsToArrive(CharacterGenericHandler target) =>
        target.destination is null ? float.MaxValue
        : target.thisMover is { Enabled: true, speed: > 0 } mover ? target.distance / mover.speed
        : 1000 + target.distance;

    /// <summary>
    /// Colliders other than capsules count as radius 0, so they win only where no capsule has the
    /// tag. The person must carry at least one shape with the tag, as an empty search gives null.
    /// </summary>
    private static Collider Largest(SceneObject person, string tag) =>
        person
            .AllBelow<Collider>()
            .Where(shape => shape.Tag == tag)
            .MaxBy(shape => (shape as CapsuleCollider)?.Radius ?? 0)!;
}
