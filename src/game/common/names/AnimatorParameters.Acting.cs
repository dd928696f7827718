/*
 * Names the parameters through which level scripts drive their actors' animators, as constants
 * that add to the class's shared set. TurnAndRun alone is marked here as a trigger.
 */
namespace Torvane.Game;

// What the level scripts tell their actors.
public static partial class AnimatorParameters
{
    public const string Talking = "Talking";
    public const string EnteringCar = "Entering Car";
    public const string HandsUp = "Hands Up";
    public const string ChairSitting = "Chair Sitting";

    /// <summary>An arcade civilian's flight.</summary>
    public const string RunToSafety = "RunT";

    /// <summary>
    /// Not interchangeable with Talking: "talk" and "Talking" are separate names.
    /// </summary>
    public const string Talk = "talk";
    public const string CellTalk = "cell_talk";
    public const string DrawGun = "draw_gun";
    public const string HandShake = "hand_shake";
    public const string RopeClimb = "rope_climb";
    public const string Boom = "boom";
    /// <summary>
    /// The text, not the constant's name, must equal the animator's parameter, so its spelling can
    /// change only on both sides together.
    /// </summary>
    public const string Villain = "villian";
    public const string Victim = "victim";
    public const string HostageRun = "hostage_run";
    public const string BoxJog = "box_jog";
    public const string Pray = "pray";
    public const string Aim = "aim";

    /// <summary>A trigger.</summary>
    public const string TurnAndRun = "turn_run_0";
}
