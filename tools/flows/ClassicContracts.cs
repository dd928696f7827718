/*
 * Checks a loaded classic scene against what its rules expect and gives a line of text for each
 * breach, so an empty result means that none was found. Broken joins the shared checks of
 * Contracts with the private ones below. They read the live Scene, so the level must be entered
 * first, and the whole list is built during the call, not when it is read.
 */
using Torvane.Content.Classic;

namespace Torvane.Tools;

/// <summary>What the classic rules, and fairness, expect of the level that is loaded.</summary>
internal static class ClassicContracts
{
    /// <summary>
    /// HeadVariant is used as an index into deadbody, hence one entry more. A bomber's crowd needs
    /// five bodies however small it is: 3 civilians ask for 5, and 8 ask for 8.
    /// </summary>
    public static IEnumerable<string> Broken(ClassicLevel level) =>
        [
            .. Contracts.Named(Names.FPSCamera, Names.GunView),
            .. Contracts.Tagged(Tags.Player, Tags.GunUsed, Tags.FirstGunUsed, Tags.Scope),
            .. Scene
                .Every<Gun>()
                .SelectMany(gun => Contracts.Clips(gun.Object, gun.IdlePose, gun.BoltPose, gun.ReloadPose)),
            .. Scene
                .Every<DamageManager>()
                .SelectMany(who =>
                    Contracts.AtLeast(DamageReceiver.HeadVariant + 1, $"the bodies of {who.Object}", who.deadbody)
                ),
            .. Scene
                .Every<level_12>()
                .SelectMany(bomber =>
                    Contracts.AtLeast(Math.Max(5, bomber.civil.Length), "the crowd's bodies", bomber.civil_ragdols)
                ),
            .. Scene
                .Every<Errand>()
                .Where(errand => errand.Legs.Enabled)
                .SelectMany(errand => Contracts.Walkable(errand.Object, WayOf(errand))),
            .. Boxes(),
            .. Scene.All<Quarry>().SelectMany(target => Fairness(target.Object, level)),
            .. Watchers(),
            .. Variety(level),
        ];

    private static IEnumerable<Vector3> WayOf(Errand errand) =>
        errand.Route.Concat(errand.Goals.Select(goal => goal.Position));

    /// <summary>The rifle takes any box for a head, and then sends no bullet.</summary>
    private static IEnumerable<string> Boxes() =>
        from box in Scene.Every<BoxCollider>()
        where !box.IsTrigger && Layers.Shootable.Has(box.Layer)
        select $"{box.Object} has a solid box collider";

    private static IEnumerable<string> Fairness(SceneObject target, ClassicLevel level)
    {
        var ahead = Scene.FindTagged(Tags.Player)!.Forward.Yaw;
        // One fair place is enough. The target's own position is added so that someone with an
        // empty route is still judged where he stands.
        var places = WayOf(target.Get<Errand>()!).Append(target.Position);
        if (!places.Any(feet => RifleContracts.IsFairShot(level.Perch.Eye, feet, ahead, ClassicScene.LookLimit)))
            yield return $"{target} is nowhere in clear view, in range and large enough";
    }

    /// <summary>
    /// An InnocentsWatch does not count, so a level with no other watcher is reported.
    /// </summary>
    private static IEnumerable<string> Watchers() =>
        Scene.All<OutcomeWatcher>().Exists(watcher => watcher is not InnocentsWatch)
            ? []
            : ["no watcher can report a win"];

    /// <summary>
    /// Index 0 has no level before it, and testing that first keeps the lookup from index -1.
    /// </summary>
    private static IEnumerable<string> Variety(ClassicLevel level) =>
        level.Index > 0 && ClassicLevels.All[level.Index - 1].Perch == level.Perch
            ? ["the level before has the same perch"]
            : [];
}
