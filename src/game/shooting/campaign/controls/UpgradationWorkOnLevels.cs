namespace Torvane.Game;

/// <summary>Sets how far the zoom slider reaches: further with each tutorial level, then by the rifle and its scope.</summary>
public sealed class UpgradationWorkOnLevels : Component
{
    public required Slider ZoomSlider { get; init; }

    /// <summary>A marker on the slider, shown once the rifle sets its reach.</summary>
    public required SceneObject RedDot { get; init; }

    private static int? TutorialReach =>
        (Store.GetInt(SavedKeys.TutorialLevel1), Store.GetInt(SavedKeys.TutorialLevel2)) switch
        {
            (0, _) => 1,
            (1, 0) => 2,
            (1, 1) => 3,
            _ => null,
        };

    private static int? RifleReach =>
        (Gun.Held, Store.GetInt(SavedKeys.GunScope)) switch
        {
            (0, 0 or 1) => 3,
            (0, 2) => 4,
            (0, 3) or (1, _) => 5,
            (2, _) => 7,
            _ => null,
        };

    protected override void OnStart()
    {
        switch (Store.GetInt(SavedKeys.TutorialLevel3))
        {
            case 0 when TutorialReach is { } reach:
                ZoomSlider.Max = reach;
                break;
            case 1 when RifleReach is { } reach:
                ZoomSlider.Max = reach;
                RedDot.Show();
                break;
        }
    }
}
