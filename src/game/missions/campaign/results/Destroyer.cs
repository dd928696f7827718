namespace Torvane.Game;

/// <summary>Hides two objects a while after it is enabled.</summary>
public sealed class Destroyer : Component
{
    public bool isDestructable { get; init; }

    /// <summary>Scaled seconds.</summary>
    public float DestroyAfter { get; init; }
    public SceneObject? main { get; init; }
    public SceneObject? second { get; init; }

    protected override void OnEnable()
    {
        if (isDestructable)
            After(DestroyAfter, HideBoth);
    }

    private void HideBoth()
    {
        main?.Hide();
        second?.Hide();
    }
}
