namespace Torvane.Game;

/// <summary>Keeps its object turned toward the briefing's camera.</summary>
public sealed class look : Component
{
    private SceneObject? target;

    protected override void OnStart() => target = Scene.Find(Names.BriefingCamera);

    protected override void OnFrame()
    {
        if (target is not null)
            Object.LookAt(target.Position);
    }
}

/// <summary>Puts the player at the level's point from a list.</summary>
public sealed class SetPositionOfPlayer : Component
{
    public required IReadOnlyList<SceneObject> LevelPositions { get; init; }
    public required SceneObject player { get; init; }

    protected override void OnStart()
    {
        var start = LevelPositions.Nearest(Progress.Level);
        player.Teleport(start.Position);
        player.Rotation = start.Rotation;
    }
}

/// <summary>Writes the level's target line from a list.</summary>
public sealed class ShowingTargerText : Component
{
    public required Label TargetText { get; init; }
    public required IReadOnlyList<string> Texts { get; init; }

    protected override void OnStart() => TargetText.Text = Texts.Nearest(Progress.Level);
}
