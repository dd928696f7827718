namespace Torvane.Game;

// What the chapter's screens and its missions share.
public sealed partial class MainMenuScript : Component
{
    /// <summary>Where the loading router should lead.</summary>
    public static int leveltoload;

    /// <summary>1 low, 2 medium, 3 high.</summary>
    public static int qualityLevel;
}
