namespace Torvane.Game;

/// <summary>An arrow over a target, which goes once he runs or dies.</summary>
public sealed class Arrow : Component
{
    public CharacterGenericHandler? thisChar;

    protected override void OnFrame()
    {
        if (thisChar is { releventState: CharacterStates.Running } or { dead: true })
            Object.Remove();
    }
}
