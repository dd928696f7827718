namespace Torvane.Game;

/// <summary>A trigger on the upgrade panel, which selects the stat row that it touches.</summary>
public sealed class UpgradeColliderCheck : Component
{
    private static readonly string[] RowNames =
    [
        "DamageUpgradeUnselected",
        "rangeUpgradeUnselected",
        "StabilityUpgradeUnselected",
        "ZoomUpgradeUnselected",
    ];

    /// <summary>The names of the rows' objects, in the order of the upgrades.</summary>
    public static IReadOnlyList<string> Rows => RowNames;

    public required WeaponsUpgrasHandler upgradeScript { get; init; }
    public required BoxCollider thisCollider { get; init; }

    public void EnablingCollider() => thisCollider.Enabled = true;

    public void DisablingCollider() => thisCollider.Enabled = false;

    protected override void OnStart() => thisCollider.Object.Add(new Body { HasGravity = false });

    protected override void OnTrigger(Collider other)
    {
        var row = Array.IndexOf(RowNames, other.Name);
        if (row < 0)
            return;

        upgradeScript.Select(row + 1);
        upgradeScript.Mark(row + 1);
    }
}
