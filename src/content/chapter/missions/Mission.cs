namespace Torvane.Content.Chapter;

/// <summary>The chapter's two ways of shooting. The controls are the same.</summary>
public enum ShootingPath
{
    /// <summary>Every shot raises the alarm, and civilians can be hit. For missions that need either.</summary>
    ScopeSniper,

    /// <summary>Its shots raise no alarm and harm only targets, so its missions protect nobody.</summary>
    WeaponScript,
}

/// <summary>One mission of the chapter: where and when it plays, with which rifle rig, and its story.</summary>
public sealed record Mission(Set Set, Perch Perch, Sky Sky, ShootingPath Path, Action<MissionStage> Story)
{
    /// <summary>From 1. It decides the briefing, the number of targets, and what their arrival means.</summary>
    public int Number { get; init; }

    /// <summary>The slow part of building it, for a background load.</summary>
    public void Prepare() => Set.Prepare(Sky);
}
