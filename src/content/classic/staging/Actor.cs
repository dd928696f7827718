namespace Torvane.Content.Classic;

/// <summary>Someone on a <see cref="ClassicStage"/>. Each direction returns the actor, so that they read as one sentence.</summary>
public sealed class Actor
{
    private const float RunningPace = 3;

    /// <param name="outfit">In a bomb vest, he is set off by a hit anywhere but in the head.</param>
    internal Actor(SceneObject root, Outfit outfit, Activity doing, params ReadOnlySpan<Prop?> carrying)
    {
        Object = root;
        Person = Person.Dress(root, outfit, carrying);
        Person.AddHitShapesWithOwnHead();
        Legs = root.Add(new Navigator());
        Errand = root.Add(new Errand { Legs = Legs });
        Anim = Person.Animate(doing);

        // The third way of dying is the one that a hit to the head chooses.
        Corpse = Person.DeadBody(_ => Fall(byHeadShot: false));
        Health = root.Add(
            new DamageManager { deadbody = [Corpse, Corpse, Person.DeadBody(_ => Fall(byHeadShot: true))] }
        );
        if (outfit.HasBombVest)
            AddZones<level_12_failed1, level_12_failed>();
        else
            AddZones<Hit_Head, Hit_Body>();
    }

    public event Action? Fell;

    public SceneObject Object { get; }
    public Person Person { get; }
    public Navigator Legs { get; }
    public Errand Errand { get; }
    public Animator Anim { get; }
    public DamageManager Health { get; }
    public Template Corpse { get; }

    public Vector3 Position => Object.Position;
    public bool IsDead => Object.IsGone;
    public bool HasArrived => !IsDead && Errand.HasArrived;

    /// <summary>His pistol or his rifle, which he must have been cast with.</summary>
    public SceneObject Gun => Person.Gun!.Object;

    public static implicit operator SceneObject(Actor actor) => actor.Object;

    /// <summary>Goes by way of these points, and stays at the last.</summary>
    public Actor Walks(params IReadOnlyList<Vector3> route)
    {
        Errand.Go(route);
        return this;
    }

    public Actor Patrols(params IReadOnlyList<Vector3> loop)
    {
        Errand.Go(loop, forEver: true);
        return this;
    }

    /// <summary>Makes for whichever of these a script has shown.</summary>
    public Actor Seeks(params IReadOnlyList<SceneObject> goals)
    {
        Errand.Goals = goals;
        return this;
    }

    public Actor AtPace(float metresPerSecond)
    {
        Legs.Speed = metresPerSecond;
        return this;
    }

    /// <summary>Where he runs once he is told to turn and run.</summary>
    public Actor FleesTo(params IReadOnlyList<Vector3> way) => WhenAlarmed(() => Walks(way));

    /// <summary>Like <see cref="FleesTo"/>, for someone who has no way out and so stays in view.</summary>
    public Actor FleesRound(params IReadOnlyList<Vector3> loop) => WhenAlarmed(() => Patrols(loop));

    /// <summary>Has trigger volumes meet him under a tag.</summary>
    public Actor Bears(string tag, float height = 1)
    {
        ClassicStage.Token(Object, tag, height);
        return this;
    }

    /// <summary>Keeps his gun out of sight until he draws it.</summary>
    public Actor Concealing()
    {
        Gun.Hide();
        return this;
    }

    /// <summary>Sits in a vehicle. He must have been cast driving or riding.</summary>
    public Actor SitsIn(Vehicle vehicle, int seat = 0)
    {
        Object.SetParent(vehicle.Seats[seat]);
        (Object.LocalPosition, Object.LocalRotation, Legs.Enabled) = (default, Quaternion.Identity, false);
        return this;
    }

    public void TakesFright() => Anim.PullTrigger(AnimatorParameters.TurnAndRun);

    /// <summary>Stops, turns to a point and raises his gun.</summary>
    public void AimsAt(Vector3 point)
    {
        Legs.Enabled = false;
        Object.Angles = new(0, (point - Position).Yaw, 0);
        Gun.Show();
        Anim.SetFlag(AnimatorParameters.Shoot, true);
    }

    public void Fires()
    {
        if (!Object.IsActive || Person.Gun is not { Flash: var flash })
            return;

        flash.Hide();
        flash.Show();
        Audio.PlayAt(Sounds.EnemyShot, Position, range: 120);
    }

    private void Fall(bool byHeadShot)
    {
        if (byHeadShot)
            Game.Gun.instance?.head_shot_responsive();
        else
            Audio.PlayAt(Person.Outfit.IsWoman ? Sounds.WomanCry : Sounds.ManCry, Position, range: 60);
        Fell?.Invoke();
    }

    private Actor WhenAlarmed(Action run)
    {
        Errand.Alarmed = () =>
        {
            AtPace(Math.Max(Legs.Speed, RunningPace));
            run();
        };
        return this;
    }

    private void AddZones<THead, TBody>()
        where THead : HitZone<DamageManager>, new()
        where TBody : HitZone<DamageManager>, new()
    {
        Person.Head.Add(new THead { damageManage = Health, Effects = Effects.OnFlesh });
        Object.Add(new TBody { damageManage = Health, Effects = Effects.OnFlesh });
    }
}
