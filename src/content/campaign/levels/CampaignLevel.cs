namespace Torvane.Content;

/// <summary>One level of the campaign: where and when it plays, what it tells the player, and its story.</summary>
public sealed record CampaignLevel(Set Set, Perch Perch, Sky Sky)
{
    /// <summary>Its place in the campaign, from 0.</summary>
    public int Index { get; init; }

    /// <summary>Under the statement in the briefing: where to look, and what to beware of.</summary>
    public required string Briefing { get; init; }

    /// <summary>The reminder that stays on the screen during play.</summary>
    public required string TargetLine { get; init; }

    /// <summary>
    /// Why the level was lost by a broken rule. Shown from the 36th level on, and before that for any rule but the
    /// one that spares innocents.
    /// </summary>
    public string FailText { get; init; } = ResultTexts.KilledInnocent;

    /// <summary>The praise for a win. Shown from the 32nd level on.</summary>
    public string WinText { get; init; } = "WELL DONE!";

    /// <summary>Degrees that the view can turn to either side.</summary>
    public float LookLimit { get; init; } = 50;

    public required Action<Stage> Story { get; init; }

    public string Statement => MissionStatements.Plain[Index];

    /// <summary>Rises so that the pay alone buys each gun part by the level at which the list advises it.</summary>
    public int Reward => 1000 + 350 * Index;

    public Template Template => new($"Level_{Index + 1}_new", root => Stage.Build(root, this));

    /// <summary>The same level with more to its story.</summary>
    public CampaignLevel Adding(Action<Stage> twist) => this with { Story = Story + twist };

    /// <summary>The slow part of building it, for a background load.</summary>
    public void Prepare() => Set.Prepare(Sky);
}
