using Torvane.Content.Chapter;

namespace Torvane.Tools;

/// <summary>What the chapter's rules, and fairness, expect of the mission that is loaded.</summary>
internal static class ChapterContracts
{
    private const float HeadHeight = 0.24f;
    private const float FewestHeadPixels = 14;

    /// <summary>A target who moves must be in clear view over at least this many points of his path.</summary>
    private const int FewestPointsInView = 3;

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

    private static IEnumerable<string> Cast(Mission mission)
    {
        var (number, isScoped) = (mission.Number, mission.Path == ShootingPath.ScopeSniper);
        var startsAlarmed = number is 21 or 25 or 30;
        if (Targets.Count != MissionCatalogue.TargetsOf(number))
            yield return $"{MissionCatalogue.TargetsOf(number)} targets must die, and {Targets.Count} are cast";
        if (!isScoped && Scene.Every<DoNotKillCafcs>().Count > 0)
            yield return "the weapon script cannot hit its civilians";
        if (!isScoped && General.HasReturnFire(number) && !startsAlarmed)
            yield return "its return fire waits for an alarm that the weapon script never raises";
        if (isScoped && number is 1 or MissionCatalogue.Count)
            yield return "the tutorial, and the last mission's count, need the weapon script";
        if (startsAlarmed && Targets.All(target => target.destination is null))
            yield return "nobody has a destination, so nobody raises the alarm";
        if (General.HasReturnFire(number) && Targets.All(target => target.characterClass != CharacterClass.Soldier))
            yield return "there is return fire, and no gunman";
        if (number > 1 && Missions.All[number - 2].Perch == mission.Perch)
            yield return "the mission before has the same perch";
    }

    private static IEnumerable<string> Fairness(CharacterGenericHandler target, Vector3 eye)
    {
        var pixelsPerRadian = 720 / (Player_Controller.FullZoom * Maths.ToRadians);
        var height =
            target.Object.AllBelow<SphereCollider>().First(shape => shape.Tag == Tags.Head).Bounds.Centre
            - target.Object.Position;
        if (target.Get<BezierMover>() is { Enabled: true, waypointscontainer: { } path })
        {
            if (path.Children.Count(point => IsFair(point.Position + height)) < FewestPointsInView)
                yield return $"{target.Object} is hardly ever in clear view and large enough";
        }
        else if (!IsFair(target.Object.Position + height))
            yield return $"{target.Object} does not stand in clear view and large enough";

        bool IsFair(Vector3 head) =>
            Physics.Between(eye, head, LayerSet.Of(Layers.Scenery)) is null
            && HeadHeight / Vector3.Distance(eye, head) * pixelsPerRadian >= FewestHeadPixels;
    }
}
