namespace Torvane.Game;

/// <summary>The animator parameters that the rules set, all switches unless said.</summary>
public static partial class AnimatorParameters
{
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Nervous = "Nervous";
    public const string Shoot = "Shoot";
    public const string Fire = "Fire";
    public const string FiringRifle = "Firing Rifle";
    public const string Pick = "Pick";
    public const string Barking = "Barking";
    public const string Die = "Die";
    public const string Death = "Death";

    /// <summary>Staggering from a wound.</summary>
    public const string Drunk = "Drunk";

    /// <summary>A trigger.</summary>
    public const string Panic = "panic_trig";
}
