/*
 * Checks a loaded mission for the tags its rig needs, for a cast that fits the rules of its
 * number, and for targets that can be seen and hit from the perch. The shooting path decides which
 * tags are required and which casting rules apply. Fairness is then judged target by target, at
 * the place where he stands or along his route, by one test of sight, range and apparent head
 * size. All of it reads the running scene, so the mission must be entered first.
 */
using Torvane.Content.Chapter;

namespace Torvane.Tools;

/// <summary>What the chapter's rules, and fairness, expect of the mission that is loaded.</summary>
internal static class ChapterContracts
{
    /// <summary>
    /// World units, turned into pixels on screen by the fairness test.
    /// </summary>
    private const float HeadHeight = 0.24f;
    private const float FewestHeadPixels = 14;

    /// <summary>A target with a route must be in clear view over this share of it.</summary>
    private const float LeastShareInView = 0.75f;
    /// <summary>
    /// Measured from the eye to the target's foot, not to his head.
    /// </summary>
    private const float NearestRange = 38;

    /// <summary>
    /// Searched again at each use, so it reflects the scene that is running at that moment.
    /// </summary>
    private static IReadOnlyList<CharacterGenericHandler> Targets => Scene.Every<CharacterGenericHandler>();

    public static IEnumerable<string> Broken(Mission mission) =>
        [
            .. Contracts.Tagged(Camera.MainTag, Tags.Hud, Tags.TouchControls, Tags.AimMark, Tags.Head, Tags.Body),
            .. mission.Path == ShootingPath.ScopeSniper
                ? Contracts.Tagged(Tags.ScopePoint, Tags.BulletPoint, Tags.HeadShotSound, Tags.ZoomCamera)
                : Contracts.Tagged(Tags.WeaponCamera, Tags.HurtSound),
            .. mission.Number is 4 or 11 ? Contracts.Tagged(Tags.SecondDestination) : [],
            .. Cast(mission),
            .. Targets.SelectMany(target => Fairness(target, mission.Perch.Eye)),
        ];

    /// <summary>
    /// The rules are independent, so one mission can yield several lines. An empty cast also
    /// satisfies the All conditions, and so can bring up the missing destination and the missing
    /// gunman besides the wrong count.
    /// </summary>
    private static IEnumerable<string> Cast(Mission mission)
    {
        var (number, isScoped) = (mission.Number, mission.Path == ShootingPath.ScopeSniper);
        var startsAlarmed = number is 21 or 25 or 30;
        if (Targets.Count != MissionCatalogue.TargetsOf(number))
            yield return $"{MissionCatalogue.TargetsOf(number)} targets must die, and {Targets.Count} are cast";
        if (!isScoped && Scene.Every<DoNotKillCafcs>().Any(civilian => civilian.Get<TargetMarker>() is not null))
            yield return "it has someone to protect, whom the weapon script cannot hit";
        if (!isScoped && General.HasReturnFire(number) && !startsAlarmed)
            yield return "its return fire waits for an alarm that the weapon script never raises";
        if (isScoped && number is 1 or MissionCatalogue.Count)
            yield return "the tutorial, and the last mission's count, need the weapon script";
        if (startsAlarmed && Targets.All(target => target.destination is null))
            yield return "nobody has a destination, so nobody raises the alarm";
        if (General.HasReturnFire(number) && Targets.All(target => target.characterClass != CharacterClass.Soldier))
            yield return "there is return fire, and no gunman";
        // Mission numbers start at 1 and the list at 0, so mission 5 is compared with index 3,
        // which is mission 4.
        if (number > 1 && Missions.All[number - 2].Perch == mission.Perch)
            yield return "the mission before has the same perch";
    }

    private static IEnumerable<string> Fairness(CharacterGenericHandler target, Vector3 eye)
    {
        // Spreads 720 pixels evenly over the fully zoomed angle. If that were 5 degrees, a radian
        // would span about 8250 pixels, and a head 0.24 high at range 100 about 19.8, which is
        // above the 14 required.
        var pixelsPerRadian = 720 / (Player_Controller.FullZoom * Maths.ToRadians);
        // Throws if no sphere has the head tag; the command's inspection then reports that fault
        // in place of the mission's other findings.
        var skull = target.Object.AllBelow<SphereCollider>().First(shape => shape.Tag == Tags.Head);
        // Taken from his present pose and added to each point of the route, so that sight is
        // tested at head level.
        var height = Vector3.Up * (skull.Bounds.Centre.Y - target.Object.Position.Y);
        var route = Route(target);
        // A target with an enabled mover is excused here, since he will leave this spot, and is
        // judged by his route alone.
        if (target.Get<BezierMover>() is not { Enabled: true } && !IsFair(target.Object.Position))
            yield return $"{target.Object} does not stand in clear view at a fair range";
        // Of 20 points at least 15 must be fair, so 14 is reported. An empty route compares 0 with
        // 0 and passes.
        if (route.Count(IsFair) < LeastShareInView * route.Count)
            yield return $"{target.Object} is in clear view at a fair range at only {route.Count(IsFair)} of {route.Count} points";
        foreach (var fault in Contracts.Walkable(target.Object, route))
            yield return fault;

        // Only scenery blocks the line, so other people in the way do not count against a point.
        bool IsFair(Vector3 foot) =>
            Physics.Between(eye, foot + height, LayerSet.Of(Layers.Scenery)) is null
            && Vector3.Distance(eye, foot) is >= NearestRange and var range
            && HeadHeight / range * pixelsPerRadian >= FewestHeadPixels;
    }

    /// <summary>The points of his path, as far as the one that lies nearest to his destination.</summary>
    private static List<Vector3> Route(CharacterGenericHandler target)
    {
        // A missing mover or waypoint container gives an empty route, not a fault.
        var points =
            target.Get<BezierMover>()?.waypointscontainer?.Children.Select(point => point.Position).ToList() ?? [];
        // An object tagged as second destination takes precedence over the target's own, for all
        // targets in the scene.
        var end = Scene.FindTagged(Tags.SecondDestination) ?? target.destination;
        // The first point within 1.5 of the end closes the route, even if a later one lies closer.
        // A match at index 4 keeps five points; with no match, or no end at all, the index is -1
        // and the whole path is kept.
        var last = points.FindIndex(point => end is not null && Vector3.Distance(point, end.Position) < 1.5f);
        return last < 0 ? points : points[..(last + 1)];
    }
}
