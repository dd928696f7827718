namespace Torvane.Game;

// The mission chapter's tags.
public static partial class Tags
{
    // A target's hit shapes, and those of someone who must not be shot.
    public const string Head = "head";
    public const string Body = "body";
    public const string Pedestrian = "pedestrian";

    /// <summary>A generous shape round the tutorial's target, which the aim need only brush.</summary>
    public const string Detection = "Detection";
    public const string Water = "Water";

    /// <summary>Where a saboteur runs once his work is done.</summary>
    public const string SecondDestination = "SecondDestination";

    /// <summary>Where the scope sniper's camera sits while scoped.</summary>
    public const string ScopePoint = "scopepoint";

    /// <summary>"bp": where the scope sniper's bullet sets out.</summary>
    public const string BulletPoint = "bp";

    /// <summary>"target": marks the point to which a slow-motion bullet flies.</summary>
    public const string AimMark = "target";

    // The sources of the sounds with which those bullets strike.
    public const string HeadShotSound = "headshot";
    public const string HurtSound = "s";

    /// <summary>"canvas": the root of the HUD.</summary>
    public const string Hud = "canvas";

    /// <summary>"touch": the holder of the controls.</summary>
    public const string TouchControls = "touch";

    /// <summary>"ecam": the camera that draws the weapon.</summary>
    public const string WeaponCamera = "ecam";

    /// <summary>"GPCamera": the camera whose zoom is heard.</summary>
    public const string ZoomCamera = "GPCamera";
    public const string Ball = "ball";
}
