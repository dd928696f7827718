namespace Torvane.Game;

/// <summary>Completes the mission once its targets are dead.</summary>
public sealed class MissionCompletionScript : Component
{
    /// <summary>The slot, from 0, that the last mission does not test.</summary>
    public const int UntestedSlot = 3;

    /// <summary>The target slots of the mission that is played, in order.</summary>
    public required IReadOnlyList<CharacterGenericHandler?> missionChars;

    protected override void OnFrame()
    {
        var mission = MissionCatalogue.Current;
        var targets = MissionCatalogue.TargetsOf(mission);
        if (targets == 0 || (mission is 4 or 11 && Mission4.explode))
            return;

        for (var target = 0; target < targets; target++)
        {
            var slot = target < UntestedSlot ? target : target + 1;
            if (slot >= missionChars.Count || missionChars[slot] is not { dead: true })
                return;
        }

        General.complete = General.damageOff = true;
    }
}

/// <summary>Completes whichever mission is played once any one of its targets is dead.</summary>
public sealed class Chapter1CompletionHandler : Component
{
    /// <summary>The targets of missions 1 to 6.</summary>
    public required CharacterGenericHandler[] levelTargets;

    protected override void OnFrame() => General.complete |= Array.Exists(levelTargets, static target => target.dead);
}
