namespace Torvane.Game;

public static partial class ClipNames
{
    /// <summary>The clips of the mission chapter's people and of its scope rifle.</summary>
    public static class Chapter
    {
        /// <summary>Not <see cref="ClipNames.Idle"/>, which is what a plain target stands in.</summary>
        public const string Idle = "idle";
        public const string Talking = "talking";
        public const string Walk = "walk";
        public const string Run = "run";
        public const string Work = "work";
        public const string Kneel = "kneel";
        public const string Shoot = "shoot";
        public const string Reload = "reload";
        public const string RifleIdle = "rifleidle";
        public const string RifleWalk = "riflewalk";
        public const string RifleRun = "riflerun";
    }
}
