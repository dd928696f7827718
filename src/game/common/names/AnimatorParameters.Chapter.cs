/*
 * Names the chapter's animator parameters, with the weapon script's triggers split into two nested
 * classes, so that one action can have a name for the weapon or figure and another for the view.
 */
namespace Torvane.Game;

public static partial class AnimatorParameters
{
    /// <summary>Sends a start cinematic, or the follow bullet's camera, into its second shot.</summary>
    public const string Switch = "switch";

    /// <summary>The weapon script's triggers for the weapon in hand and for the player's own figure.</summary>
    public static class Weapon
    {
        public const string Ready = "Ready";
        public const string Neutral = "Neutral";
        /// <summary>
        /// Same text as the outer Fire, which counts as a switch; here it is a trigger, so the
        /// animator addressed decides which kind is meant.
        /// </summary>
        public const string Fire = "Fire";
        public const string Pump = "Pump";
        public const string Reload = "Reload";
        public const string ReloadSingle = "ReloadSingle";
        public const string ReloadLast = "ReloadLast";
        public const string Sprinting = "Sprinting";
        public const string SprintingReverse = "SprintingReverse";
        public const string Melee = "Melee";
        public const string OffhandMelee = "OffhandMelee";
        public const string MeleeSwingLeft = "MeleeSwingLeft";
        public const string MeleeSwingRight = "MeleeSwingRight";
        public const string SwingLeft = "SwingLeft";
        public const string SwingRight = "SwingRight";
        public const string Pull = "Pull";
        public const string BowPull = "BowPull";
        public const string Release = "Release";
        public const string Throw = "Throw";
    }

    /// <summary>The weapon script's triggers for the view.</summary>
    public static class Cam
    {
        public const string Idle = "CamIdle";
        /// <summary>
        /// Holds "CamSwitch", whereas the outer Switch holds "switch"; leaving out the Cam
        /// qualifier still compiles but names another parameter.
        /// </summary>
        public const string Switch = "CamSwitch";
        public const string ReloadPistol = "CamReloadPistol";
        /// <summary>
        /// The view's reloads go by kind of gun, so Weapon.Reload has no single "CamReload"
        /// partner.
        /// </summary>
        public const string ReloadLongGun = "CamReloadAK47";
        public const string ReloadShortGun = "CamReloadMP5";
        public const string ReloadSingle = "CamReloadSingle";
        public const string MeleeSwingLeft = "CamMeleeSwingLeft";
        public const string MeleeSwingRight = "CamMeleeSwingRight";
    }
}
