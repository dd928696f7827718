namespace Torvane.Game;

// The names that the mission chapter looks for.
public static partial class Names
{
    public const string Slider = "Slider";
    public const string FootballCamera = "FootballCamera";
}
