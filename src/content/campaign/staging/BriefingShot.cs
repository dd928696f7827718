namespace Torvane.Content;

/// <summary>
/// What the briefing's camera follows. It keeps to the subject's chest, and puts the camera on the line of fire: the
/// one direction from which the subject is sure to be in view.
/// </summary>
internal sealed class BriefingShot : Component
{
    /// <summary>How far up the line of fire the camera stands.</summary>
    private const float Distance = 9;

    public required SceneObject Start { get; init; }
    public required Vector3 Eye { get; init; }
    public SceneObject? Subject { get; set; }

    /// <summary>Multiplies the camera's distance.</summary>
    public float Span { get; set; } = 1;

    /// <summary>Where the camera looks from, if not from the eye down the line of fire: to take in what lies beyond.</summary>
    public Vector3? From { get; set; }

    protected override void OnCreate()
    {
        OnFrame();
        Start.Position = Maths.Approach(Object.Position, From ?? Eye, Distance * Span);
    }

    protected override void OnFrame()
    {
        if (Subject.Exists())
            Object.Position = Subject.Position + Vector3.Up * 1.2f;
    }
}
