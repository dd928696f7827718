/*
 * Checks a loaded campaign level for what its scripts look up by name, tag, clip or list index,
 * and for whether it can be won fairly. One list gathers the findings of small independent checks,
 * each of which yields a line per fault and nothing when all is well. They read the running scene
 * and its static instances, so the level must have been entered and stepped first. The level
 * record itself supplies only the perch, the look limit and the place in the order of levels.
 */
namespace Torvane.Tools;

/// <summary>What the campaign's rules, and fairness, expect of the level that is loaded.</summary>
internal static class CampaignContracts
{
    public static IEnumerable<string> Broken(CampaignLevel level) =>
        [
            .. Contracts.Named(Names.DravikScript, Names.Levels, Names.FPSCamera, Names.GunView, Names.WarningImage),
            .. Contracts.Tagged(
                Tags.Player,
                Tags.PlayerCube,
                Tags.GunUsed,
                Tags.FirstGunUsed,
                Tags.HitMarker,
                Tags.Scope
            ),
            .. Scene.Every<Gun>().SelectMany(Rifle),
            .. Lists(),
            .. Boxes(),
            .. Count(),
            .. Scene
                .Every<Behaviour_AI>()
                .Where(who => who is { it_is_vehicle: false, agent.Enabled: true })
                .SelectMany(Route),
            .. Scene.Every<DecreaseCounter>().SelectMany(target => Fairness(target.Object, level)),
            .. Variety(level),
        ];

    /// <summary>
    /// Each gun needs its three clips, but only the current one is tied to the zoom slider. The
    /// slider's values count from 0, so a Max of 3 needs 4 entries in the list.
    /// </summary>
    private static IEnumerable<string> Rifle(Gun gun) =>
        Contracts
            .Clips(gun.Object, gun.IdlePose, gun.BoltPose, gun.ReloadPose)
            .Concat(
                gun == Gun.instance ? Contracts.AtLeast((int)gun.slide.Max + 1, "the zoom list", gun.ZoomFOVLists) : []
            );

    private static IEnumerable<string> Lists() =>
        Contracts.AtLeast(Progress.LevelCount, "the list of fail texts", GameStat.instance!.fail_reason_statements);

    /// <summary>The rifle takes any box for a head.</summary>
    private static IEnumerable<string> Boxes() =>
        from box in Scene.Every<BoxCollider>()
        where
            !box.IsTrigger
            && Layers.Shootable.Has(box.Layer)
            && (box.Follows is null || box.Get<DecreaseCounter>() is null)
        select $"{box.Object} has a box collider that is not a target's head";

    private static IEnumerable<string> Count()
    {
        // The number of kills the level asks for, against all the objects that can lower the
        // counter.
        var (needed, cast) = (EnemyCounter.instance!.a, Scene.Every<DecreaseCounter>());
        if (cast.Count < needed)
            yield return $"{needed} targets must die, and {cast.Count} can";
        if (needed > 1 && cast.Any(target => target.Tag == Tags.Target))
            yield return $"one of {needed} targets is tagged \"{Tags.Target}\", so his death ends the player's turn";
    }

    /// <summary>
    /// Checks the waypoints themselves, not the ground between them.
    /// </summary>
    private static IEnumerable<string> Route(Behaviour_AI who) =>
        Contracts.Walkable(who.Object, who.points.Select(point => point.Position));

    /// <summary>Somewhere on his way a target must be in clear view, within the look's range and large enough.</summary>
    private static IEnumerable<string> Fairness(SceneObject target, CampaignLevel level)
    {
        // The yaw of the level's third child is the direction from which the look limit is
        // measured, so the order of those children matters.
        var ahead = mission_briefing_script.instance!.mylevel.Children[2].Forward.Yaw;
        // Someone without a Behaviour_AI has no waypoints and is judged only where he stands.
        var way = target.Get<Behaviour_AI>()?.points ?? [];
        // His present place is added to the waypoints, and a single fair point among them is
        // enough.
        if (
            !way.Append(target)
                .Any(point => RifleContracts.IsFairShot(level.Perch.Eye, point.Position, ahead, level.LookLimit))
        )
            yield return $"{target} is nowhere in clear view, in range and large enough";
    }

    /// <summary>
    /// The first level has index 0 and nothing before it to compare with.
    /// </summary>
    private static IEnumerable<string> Variety(CampaignLevel level) =>
        level.Index > 0 && CampaignLevels.All[level.Index - 1].Perch == level.Perch
            ? ["the level before has the same perch"]
            : [];
}
