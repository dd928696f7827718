namespace Torvane.Content.Classic;

/// <summary>What a classic level is written on. It casts the people, and carries the level's scripts and cues.</summary>
public sealed partial class ClassicStage : StreetStage<Actor>
{
    private readonly List<Actor> cast = [];
    private readonly Cues cues;
    private readonly InnocentsWatch watch;
    private (Vector3 Place, double Time)? lastFall;

    internal ClassicStage(ClassicLevel level, RifleRig rig, player_hit playerHit, Label order)
        : base(new($"Level {level.Index + 1}"), level.Set, level.Perch, seed: 100 + level.Index)
    {
        (Rig, PlayerHit, Order) = (rig, playerHit, order);
        level.Set.Place(level.Sky, Root);
        cues = Root.Add(new Cues());
        watch = Root.Add(new InnocentsWatch());
        NextExtra = Crowd.Next;
    }

    public RifleRig Rig { get; }

    /// <summary>The line at the top of the view that says what to do now.</summary>
    public Label Order { get; }

    /// <summary>Where the player looks at the start, when not at the first target.</summary>
    public Vector3? Focus { get; set; }

    /// <summary>Dresses the bystanders.</summary>
    public Func<Outfit> NextExtra { get; set; }

    internal Vector3 FirstSight => Focus ?? cast.First(IsTarget).Position + Vector3.Up;

    protected override IEnumerable<(Vector3 Position, bool IsTarget)> Placed =>
        cast.Select(actor => (actor.Position, IsTarget(actor)));

    private player_hit PlayerHit { get; }

    public Actor Target(Outfit outfit, Spot at, Activity doing = Activity.Stand, params ReadOnlySpan<Prop?> carrying)
    {
        Crowd.Avoid(outfit);
        return Hunt(Cast("Target", outfit, at, doing, carrying));
    }

    /// <summary>Someone whose death loses the level.</summary>
    public Actor Innocent(
        Outfit outfit,
        Spot at,
        Activity doing = Activity.Stand,
        params ReadOnlySpan<Prop?> carrying
    ) => Spare(Cast("Innocent", outfit, at, doing, carrying));

    /// <summary>
    /// A hidden second figure of a target, for a script to show in his place once he is in a vehicle or on a roof.
    /// Its death is his.
    /// </summary>
    public Actor Double(Actor target, Spot at, Activity doing)
    {
        var second = Target(target.Person.Outfit, at, doing);
        second.Object.Hide();
        When(() => second.IsDead, target.Object.Remove);
        return second;
    }

    /// <summary>Counts a target as an innocent, and gives him no pin, until something holds.</summary>
    public void SpareUntil(Actor target, Func<bool> isDue, string order)
    {
        var quarry = target.Object.Get<Quarry>()!;
        quarry.IsDue = false;
        Spare(target);
        When(
            () => isDue() && !target.IsDead,
            () =>
            {
                (quarry.IsDue, Order.Text) = (true, order);
                watch.Innocents.Remove(target);
            }
        );
    }

    /// <summary>Has these people run for the nearest way out after the player's first shot, each in his own time.</summary>
    public void Scatter(params IEnumerable<Actor> people)
    {
        foreach (var person in people)
        {
            var reaction = 0.4 + cast.IndexOf(person) % 7 * 0.15;
            person.FleesTo(ExitNear(person.Position));
            When(static () => Gun.instance is { bullets_fired: > 0 }, () => After(reaction, person.TakesFright));
        }
    }

    public T Script<T>(T script)
        where T : Component => Root.Add(script);

    /// <summary>Does something so many seconds from now.</summary>
    public void After(double seconds, Action action) => cues.After(seconds, action);

    /// <summary>Does something once, the first time that a condition holds.</summary>
    public void When(Func<bool> condition, Action action) => cues.When(condition, action);

    protected override Actor Bystander(Spot spot, Activity doing)
    {
        var bystander = Spare(Cast("Bystander", NextExtra(), spot, doing));
        Scatter(bystander);
        return bystander;
    }

    protected override void Stroller(IReadOnlyList<Vector3> loop) =>
        Bystander(new Spot(loop[0]).Toward(loop[1]), Activity.Stand).Patrols([.. loop.Skip(1)]);

    protected override void SeatDriver(Vehicle car) =>
        Spare(Cast("Driver", NextExtra(), default, Activity.Drive)).SitsIn(car);

    private static bool IsTarget(Actor actor) => actor.Object.Get<Quarry>() is not null;

    private static Actor Hunt(Actor actor)
    {
        var marker = actor.Person.StandOverHead(actor.Object.Add(new TargetMarker { Look = Sights.TargetMarker }));
        actor.Object.Add(new Quarry { Marker = marker });
        return actor;
    }

    private Actor Spare(Actor actor)
    {
        watch.Innocents.Add(actor);
        return actor;
    }

    private Actor Cast(string name, Outfit outfit, Spot at, Activity doing, params ReadOnlySpan<Prop?> carrying)
    {
        var actor = new Actor(Mark(name, at, Root), outfit, doing, carrying);
        actor.Fell += () => lastFall = (actor.Position, Time.Now);
        cast.Add(actor);
        return actor;
    }
}
