namespace Torvane.Content.Classic;

/// <summary>One classic level: where and when it plays, what it tells the player, and its story.</summary>
public sealed record ClassicLevel(Set Set, Perch Perch, Sky Sky)
{
    /// <summary>Its place among the classic levels, from 0.</summary>
    public int Index { get; init; }

    public required string Heading { get; init; }

    /// <summary>Whom to shoot, and when.</summary>
    public required string Description { get; init; }

    /// <summary>The reminder that stays on the screen during play.</summary>
    public required string Order { get; init; }

    /// <summary>Why the level was lost, when it was not by shooting the wrong person.</summary>
    public string FailText { get; init; } = "He got away.";

    public required Action<ClassicStage> Story { get; init; }
}
