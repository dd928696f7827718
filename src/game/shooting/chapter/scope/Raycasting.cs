namespace Torvane.Game;

/// <summary>The scope sniper's line of aim. A target dies at once, except the last, whom a slow-motion bullet takes.</summary>
public sealed class Raycasting : Component
{
    /// <summary>How far below its launch point the bullet appears.</summary>
    public const float LaunchDrop = 0.4f;
    private const float Reach = 10000;

    /// <summary>A bullet is to be launched.</summary>
    public static bool shoot;
    public static bool bodyShot;

    /// <summary>The latest kill, by either rifle, was a head shot that has not been counted.</summary>
    public static bool headShot;

    /// <summary>Where the aim met the last target, and the parent of the part that it met.</summary>
    public static Vector3 target;
    public static SceneObject? targetparent
    {
        get => field.Live();
        set;
    }

    /// <summary>The targets still alive, in missions that count them.</summary>
    public static int numberOfTargets;

    public required Template bullet;

    private SceneObject? instantiationPoint;

    public void CharactersCheck() =>
        numberOfTargets =
            MissionCatalogue.Current == MissionCatalogue.Count
                ? 5
                : MissionCatalogue.CountedTargetsOf(MissionCatalogue.Current) ?? 0;

    /// <summary>Calls off a launch that is still pending a moment from now.</summary>
    public void ShootBoolHandler() => After(0.25, static () => shoot = false);

    protected override void OnStart()
    {
        instantiationPoint = Scene.FindTagged(Tags.BulletPoint);
        shoot = bodyShot = headShot = false;
        CharactersCheck();
    }

    protected override void OnFixedStep()
    {
        var fired = Player_Controller.shootNow;
        if (Physics.Raycast(new(Object.Position, Object.Forward), Reach, Layers.Shootable) is not { } hit)
        {
            // The shot stays live, and strikes whatever comes into the aim before it is cleared.
            Player_Controller.detected = LastTarget.NotAimedAt;
            Player_Controller.chaosNow |= fired;
            return;
        }

        Player_Controller.shootNow = false;
        if (hit.Object.Tag is Tags.Body or Tags.Head)
            MeetTarget(hit, fired);
        else if (hit.Object.Tag == Tags.Pedestrian)
        {
            Player_Controller.detected = LastTarget.NotAimedAt;
            if (fired)
                hit.Object.GetAbove<DoNotKillCafcs>()?.dead = true;
        }
    }

    protected override void OnFrame()
    {
        if (!shoot)
            return;

        shoot = false;
        if (instantiationPoint is { } point)
            bullet.Spawn(point.Position + Vector3.Down * LaunchDrop, point.Rotation);
    }

    private void ChaosHandler(double waitForChaos) =>
        After(waitForChaos, static () => Player_Controller.chaosNow = true);

    private void MeetTarget(RayHit hit, bool fired)
    {
        if (MissionCatalogue.Current == 1)
            TutorialScript.aimed = AimStep.OnTarget;

        var isLast = numberOfTargets < 2;
        Player_Controller.detected = isLast ? LastTarget.AimedAt : LastTarget.NotAimedAt;
        if (fired && isLast)
        {
            shoot = bodyShot = true;
            (target, targetparent) = (hit.Point, hit.Object.Parent);
            ChaosHandler(waitForChaos: 4);
        }
        else if (fired)
        {
            headShot = hit.Object.Tag == Tags.Head;
            hit.Object.GetAbove<CharacterGenericHandler>()?.dead = true;
        }
    }
}
