namespace Torvane.Game;

/// <summary>What the classic levels' scripts tell a character's animator and navigator.</summary>
internal static class Directions
{
    extension(SceneObject character)
    {
        public void Act(string parameter, bool on = true) => character.Get<Animator>()?.SetFlag(parameter, on);

        public void TurnAndRun() => character.Get<Animator>()?.PullTrigger(AnimatorParameters.TurnAndRun);

        /// <summary>Switches its navigator on or off.</summary>
        public void LetWalk(bool may = true) => character.Get<Navigator>()?.Enabled = may;

        public void SetPace(float metresPerSecond) => character.Get<Navigator>()?.Speed = metresPerSecond;

        /// <summary>Turns it to a heading, keeping its pitch and roll.</summary>
        public void TurnTo(float yaw) => character.Angles = character.Angles with { Y = yaw };
    }
}
