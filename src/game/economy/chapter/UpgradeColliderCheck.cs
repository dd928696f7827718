namespace Torvane.Game;

/// <summary>The chapter's upgrade panel: four stat rows, of which one is selected.</summary>
public sealed partial class WeaponsUpgrasHandler : Component
{
    public required SceneObject damageSelected { get; init; }
    public required SceneObject rangeSelected { get; init; }
    public required SceneObject stabilitySelected { get; init; }
    public required SceneObject zoomSelected { get; init; }

    /// <summary>1 to 4: damage, range, stability, zoom.</summary>
    public int selectedUpgrade { get; set; } = 1;

    /// <summary>The selection box is on its way to the selected row.</summary>
    public bool move { get; set; }
}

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

        var panel = upgradeScript;
        (panel.selectedUpgrade, panel.move) = (row + 1, true);
        SceneObject[] markers =
        [
            panel.damageSelected,
            panel.rangeSelected,
            panel.stabilitySelected,
            panel.zoomSelected,
        ];
        markers.ShowOnly(row);
    }
}
