namespace Torvane.Game;

// Which part the owner of the first rifle should buy next.
public sealed partial class MyLevelSelection
{
    private const string AdviceOpening = "It is recommend to upgrade your gun's  ";
    private const int Never = int.MaxValue;

    /// <summary>Of the rules that hold, the last one counts.</summary>
    private static readonly Advice[] Rules =
    [
        new(RiflePart.Scope, "Scope", AdvisedAfter: [2, 9, 17], OpenedAfter: [1, 9, 17]),
        new(RiflePart.Magazine, "Magazine", AdvisedAfter: [5, 12, 23], OpenedAfter: [5, 12, 23]),
        new(RiflePart.Muzzle, "Muzzle to increase the Range", AdvisedAfter: [7, 15, 27], OpenedAfter: [7, 15, 27]),
        new(RiflePart.Ammo, "Ammo to increase the Damage", AdvisedAfter: [13, 29, Never], OpenedAfter: [13, 29, 23]),
    ];

    public required SceneObject RecommendationPanel { get; init; }
    public required Label RecText { get; init; }

    /// <summary>The part on whose page the advice opens the workshop.</summary>
    public RiflePart? PartDue => Array.FindLast(Rules, static rule => rule.IsDue(rule.OpenedAfter))?.Part;

    /// <summary>Opens the workshop's page on the next level of the part that is due.</summary>
    public void GoToUpgrade()
    {
        if (PartDue is { } part)
            Get<UpgradationOfGuns>()?.Open(part, part.Level + 1);
    }

    public void RecClose() => RecommendationPanel.Hide();

    /// <summary>Writes the advice, or nothing when there is none.</summary>
    public void Advise()
    {
        var due = Progress.Rifle == 0 ? Array.FindLast(Rules, static rule => rule.IsDue(rule.AdvisedAfter)) : null;
        RecText.Text = due is null ? "" : AdviceOpening + due.Wording;
        RecClose();
    }

    /// <summary>The two lists give, for a part at level 0, 1 and 2, the cleared levels beyond which its next is due.</summary>
    private sealed record Advice(RiflePart Part, string Wording, int[] AdvisedAfter, int[] OpenedAfter)
    {
        public bool IsDue(int[] after) => Part.Level < after.Length && Progress.LevelsCleared > after[Part.Level];
    }
}
