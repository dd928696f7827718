namespace Torvane.Content.Campaign;

/// <summary>The short statement of each mission, by level index.</summary>
public static class MissionTitles
{
    // csharpier-ignore
    public static IReadOnlyList<string> All { get; } =
    [
        "The Double Agent", "After the Concert", "Head of the Table", "The Dealer", "High Ground",
        "Human Shield", "The Man in Green", "Stolen Papers", "Armed and Loose", "Cover Blown",
        "The Associate", "Leaving Town", "Three on the Run", "Remote Support", "Café Exchange",
        "Before the Door", "The Getaway Car", "Agent Torrik", "Breaking News", "The Biker",
        "The Planners", "Dropped Off", "The Vest", "Street Gang", "The Bodyguard",
        "Dask and Company", "Rooftop Guards", "The Back Door", "Unseen", "Prison Yard",
        "The Helicopter", "The Ulveth Family", "Fetch", "The Retreat", "The Informers",
        "One Clean Shot", "Moving Target", "Three Heads", "The Rifleman", "The Chip",
        "High Score", "No Misses", "On the Run", "Short of the Van", "Four Bullets",
        "Double Duty", "The Boss", "Brute Force", "Occupied City",
    ];
}
