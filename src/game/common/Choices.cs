namespace Torvane.Game;

/// <summary>For lists of objects of which one is on show at a time.</summary>
public static class Choices
{
    /// <summary>Shows the entry at an index and hides the rest. An index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> choices, int index)
    {
        for (var i = 0; i < choices.Count; i++)
            choices[i].IsShown = i == index;
    }
}
