namespace Torvane.Content.Chapter;

/// <summary>
/// What a mission is written on. It casts the targets, in the order of the rules' slots, and everyone and everything
/// round them. Two seconds of the story run under the start cinematic.
/// </summary>
public sealed partial class MissionStage
{
    private readonly List<Hostile> hostiles = [];
    private readonly List<Civilian> civilians = [];
    private readonly Cues cues;
    private WeaponBehavior? weapon;

    internal MissionStage(Mission mission)
    {
        Mission = mission;
        Root = new SceneObject($"Mission {mission.Number}") { IsShown = false };
        mission.Set.Place(mission.Sky, Root);
        Paths = new Paths(Root.AddChild("Paths"), mission.Set.Prepare(mission.Sky).Walkable);
        Sniper = Paths.Mark("Sniper", Perch.Eye);
        Crowd = new Crowd(mission.Number);
        cues = Root.Add(new Cues());
        mission.Story(this);
        hostiles.ForEach(hostile => hostile.Finish());
        foreach (var (i, civilian) in civilians.Index())
            civilian.Finish(reaction: i * 0.035);
    }

    public Mission Mission { get; }
    public SceneObject Root { get; }
    public Perch Perch => Mission.Perch;
    public IReadOnlyList<Hostile> Hostiles => hostiles;

    /// <summary>Deals out the bystanders' outfits. It avoids each target's colour and headwear by itself.</summary>
    public Crowd Crowd { get; }

    /// <summary>Whom the start cinematic closes in on and the player starts out facing: unless set, the first target.</summary>
    public SceneObject Featured
    {
        get => field ?? hostiles[0].Object;
        set;
    }

    /// <summary>The place that the start cinematic opens on. Without one it opens on the whole set.</summary>
    public Vector3? AtStake { get; set; }

    /// <summary>How many metres from whom it features the cinematic stops.</summary>
    public float FeaturedFrom { get; set; } = 8;

    /// <summary>The alarm is up, or the weapon script, which raises none, has been fired.</summary>
    private bool IsDisturbed =>
        Player_Controller.chaosNow
        || (weapon ??= Scene.Find<WeaponBehavior>()) is { } gun && gun.bulletsLeft < gun.bulletsPerClip;

    /// <summary>A slow-motion bullet has the last target.</summary>
    internal bool IsLastShotFired => WeaponBehavior.lastBullet || Action_Bullet.trueHit;

    internal Paths Paths { get; }

    /// <summary>What gunmen shoot at.</summary>
    internal SceneObject Sniper { get; }

    /// <summary>A target who is no soldier. At the alarm he runs, by his route or for the nearest way out.</summary>
    public Hostile Suspect(Outfit outfit, Prop? carrying = null) => Cast(CharacterClass.Plain, outfit, carrying);

    /// <summary>A target with a gun, by default a rifle. At the alarm he opens fire, unless he is told to run first.</summary>
    public Hostile Gunman(Outfit outfit, Prop? gun = null) => Cast(CharacterClass.Soldier, outfit, gun ?? Prop.Rifle);

    public Civilian Civilian(Outfit outfit, Prop? carrying = null)
    {
        civilians.Add(new Civilian(this, Person.Dress(Root.AddChild("Civilian"), outfit, carrying)));
        return civilians[^1];
    }

    /// <summary>Does something so many seconds into the story.</summary>
    public void At(double seconds, Action action) => cues.At(seconds, action);

    /// <summary>Does something once, the first time that a condition holds.</summary>
    public void When(Func<bool> condition, Action action) => cues.When(condition, action);

    internal void AfterDisturbance(double seconds, Action action) =>
        When(() => IsDisturbed, () => cues.After(seconds, action));

    /// <summary>Adds a marker, not yet enabled, that keeps just above someone's head whether they stand or kneel.</summary>
    internal static TargetMarker Pin(Person person, MarkerLook look) =>
        person.StandOverHead(person.Root.Add(new TargetMarker { Look = look, Enabled = false }));

    /// <summary>The set's way out that lies nearest to a point.</summary>
    internal Vector3 ExitNear(Vector3 point) => Mission.Set.Exits.MinBy(exit => Vector3.Distance(exit, point));

    private Hostile Cast(CharacterClass kind, Outfit outfit, Prop? carrying)
    {
        Crowd.Avoid(outfit);
        var person = Person.Dress(Root.AddChild($"Target {hostiles.Count + 1}"), outfit, carrying);
        hostiles.Add(new Hostile(this, person, kind));
        return hostiles[^1];
    }
}
