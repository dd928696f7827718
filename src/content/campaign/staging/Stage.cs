namespace Torvane.Content;

/// <summary>
/// What a campaign level is written on. It casts people and vehicles, gives them their cues, and enters them in the
/// level's record as the rules expect.
/// </summary>
public sealed partial class Stage : StreetStage<Role>
{
    private readonly BriefingShot briefing;
    private readonly List<Role> roles = [];
    private readonly Cues cues;
    private readonly SceneObject playerStart;

    private Stage(SceneObject root, CampaignLevel level)
        : base(root, level.Set, level.Perch, level.Index)
    {
        Rules = root.Add(new mission_initial_work { indicator_bool = true, show_headshot_indicator_check = true });

        // The rules take the first three children for the briefing camera's start, its subject and the player's start.
        var (start, subject) = (root.AddChild("Briefing start"), root.AddChild("Briefing subject"));
        briefing = subject.Add(new BriefingShot { Start = start, Eye = Perch.Eye });
        playerStart = Mark("Player start", Perch.Stand, root);

        level.Set.Place(level.Sky, root);
        Characters = root.AddChild(Names.Characters);

        // Hidden until play begins, so that no clock runs while the player reads.
        Scripts = new SceneObject("script_obj", root) { IsShown = false };
        cues = Scripts.Add(new Cues());
        root.Add(new Cues()).When(() => mission_briefing_script.instance?.briefing_bool != true, Scripts.Show);

        // The fail panel takes some seconds to come, and a shot in that time must not turn a loss into a win.
        When(
            () => GameStat.instance is { HasEnded: true, a: false },
            () => GameStat.instance?.fail_quick_responce_fun()
        );
    }

    /// <summary>The level's record, which holds its rules.</summary>
    public mission_initial_work Rules { get; }

    /// <summary>The parent of the story's people, in the order of casting.</summary>
    public SceneObject Characters { get; }

    /// <summary>Carries the level's scripts. They start when play does.</summary>
    public SceneObject Scripts { get; }

    /// <summary>Scaled seconds of play so far.</summary>
    public double Elapsed => cues.Elapsed;

    public IEnumerable<Role> Targets => roles.Where(role => role.IsTarget);

    internal static void Build(SceneObject root, CampaignLevel level)
    {
        var stage = new Stage(root, level);
        level.Story(stage);
        stage.Finish();
    }

    /// <summary>The level's only target, whom any hit kills.</summary>
    public Role Target(Outfit outfit, Prop? carrying = null) => Cast("Target", Tags.Target, outfit, carrying);

    /// <summary>One of several targets.</summary>
    public Role Criminal(Outfit outfit, Prop? carrying = null) =>
        Cast($"Criminal {Targets.Count() + 1}", Tags.Criminal, outfit, carrying);

    /// <summary>Someone in the story who must not be shot.</summary>
    public Role Innocent(Outfit outfit, Prop? carrying = null) => Cast("Innocent", Tags.Innocent, outfit, carrying);

    /// <summary>A target who counts as an innocent until a script has proved him guilty.</summary>
    public Role Suspect(Outfit outfit, Prop? carrying = null) =>
        Cast("Suspect", Tags.Target, outfit, carrying).Undercover();

    public T Script<T>(T script)
        where T : Component => Scripts.Add(script);

    /// <summary>Does something so many seconds into play.</summary>
    public void At(double seconds, Action action) => cues.At(seconds, action);

    /// <summary>Does something once, the first time that a condition holds during play.</summary>
    public void When(Func<bool> condition, Action action) => cues.When(condition, action);

    /// <summary>The target is lost after so many seconds, with a warning a third of the way.</summary>
    public void LostAfter(float seconds, SceneObject target) =>
        Script(new Level2FailDueToLostTarget { FailureTime = seconds, Target = target });

    /// <summary>Does something some seconds after the first of the targets has fallen, if the player's turn goes on.</summary>
    public void AfterFirstKill(double seconds, Action action) =>
        When(
            () => EnemyCounter.instance is { } counter && counter.TotalEnemies < counter.a,
            () => At(Elapsed + seconds, () => When(() => Gun.Active, action))
        );

    /// <summary>A hidden, empty object for a script to show, and what then happens.</summary>
    public SceneObject Signal(string name, Action whenShown, SceneObject? parent = null)
    {
        var signal = new SceneObject(name, parent ?? Marks) { IsShown = false };
        When(() => signal.IsShown, whenShown);
        return signal;
    }

    /// <summary>
    /// What the briefing shows, when not the first target. A span of 2 takes in twice as much. Looked at from a point
    /// rather than from the perch, it shows what lies beyond the subject.
    /// </summary>
    public void BriefOn(SceneObject subject, float span = 1, Vector3? from = null) =>
        (briefing.Subject, briefing.Span, briefing.From) = (subject, span, from);

    /// <summary>Turns the player's start toward a point, and with it the middle of his range of view.</summary>
    public void StartFacing(Vector3 point) => playerStart.Rotation = Perch.Stand.Toward(point).Rotation;

    /// <summary>The point at which a fleeing target is lost. All of a level's are children of one object.</summary>
    internal void EscapePoint(Vector3 at) =>
        Trigger(Names.FailCube, at, radius: 0.8f, Root.Child(Names.FailCubes) ?? Root.AddChild(Names.FailCubes));

    private Role Cast(string name, string tag, Outfit outfit, Prop? carrying)
    {
        var role = Enrol(new SceneObject(name, Characters) { Tag = tag }, outfit, carrying);
        Rules.humans.Add(role.Object);
        if (role.IsTarget)
            Crowd.Avoid(outfit);
        return role;
    }

    private Role Enrol(SceneObject root, Outfit outfit, Prop? carrying)
    {
        var role = new Role(this, root, outfit, carrying);
        roles.Add(role);
        Rules.all_humans.Add(role.Mind);
        return role;
    }

    private void Finish()
    {
        foreach (var role in roles)
            role.Finish();

        // The record marks the first of its people, so the targets go first.
        var targets = Targets.ToList();
        Rules.humans.RemoveAll(human => targets.Exists(target => target.Object == human));
        Rules.humans.InsertRange(0, targets.Select(target => target.Object));
        Rules.indicator = new SceneObject?[targets.Count];
        Rules.enemy.AddRange(targets.Select(target => target.Mind));
        Rules.head_shot_indicators.AddRange(targets.Select(target => target.BriefingArrow));
        briefing.Subject ??= targets.FirstOrDefault()?.Object;
    }
}
