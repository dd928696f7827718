namespace Torvane.Game;

/// <summary>One stat of the upgrade panel.</summary>
/// <param name="Point">Where the selection box rests on it.</param>
/// <param name="Selected">Its marker, and <paramref name="Increased"/> its text: both show only while it is selected.</param>
/// <param name="Images">The five pips of its level.</param>
public sealed record UpgradeRow(
    SceneObject Point,
    SceneObject Selected,
    Label Increased,
    IReadOnlyList<SceneObject> Images
);

/// <summary>The showroom's upgrade panel: four stats with their levels, and a box that travels to the selected one.</summary>
public sealed class WeaponsUpgrasHandler : Component
{
    private static readonly string[] LevelKeys =
    [
        SavedKeys.Gun1Damage,
        SavedKeys.Gun1Range,
        SavedKeys.Gun1Stability,
        SavedKeys.Gun1Zoom,
    ];

    /// <summary>Damage, range, stability and zoom.</summary>
    public required IReadOnlyList<UpgradeRow> Rows { get; init; }
    public required SceneObject selectionBox { get; init; }

    /// <summary>The box's speed, in units a second.</summary>
    public required float speed { get; init; }

    /// <summary>The selected row, from 1.</summary>
    public int selectedUpgrade { get; private set; } = 1;

    /// <summary>The selection box is on its way to the selected row.</summary>
    public bool move { get; private set; }

    public void DamageButton() => Select(1);

    public void RangeButton() => Select(2);

    public void StabilityButton() => Select(3);

    public void ZoomButton() => Select(4);

    public void Select(int upgrade) => (selectedUpgrade, move) = (upgrade, true);

    /// <summary>Shows this row's marker alone.</summary>
    public void Mark(int upgrade)
    {
        for (var i = 0; i < Rows.Count; i++)
            Rows[i].Selected.IsShown = i + 1 == upgrade;
    }

    protected override void OnStart()
    {
        Store.SetInt(SavedKeys.UpgradedGun, 1);
        Store.SetInt(SavedKeys.Gun1Damage, 0);
    }

    protected override void OnFrame()
    {
        MoveBox();
        if (Store.GetInt(SavedKeys.UpgradedGun) == 1)
            HideUnearnedPips();
        if (Controls.KeyPressed(Key.Space))
            Store.AddInt(SavedKeys.Gun1Damage, 1);
    }

    private void MoveBox()
    {
        var target = Rows[selectedUpgrade - 1].Point.Position;
        var distance = (target - selectionBox.Position).AsVector2().Length();
        if (move)
            selectionBox.Position = Maths.Approach(selectionBox.Position, target, speed * Time.Delta);
        if (distance > 1)
            return;

        move = false;
        Mark(selectedUpgrade);
        for (var i = 0; i < Rows.Count; i++)
            Rows[i].Increased.Enabled = i + 1 == selectedUpgrade;
    }

    private void HideUnearnedPips()
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            var pips = Rows[i].Images;
            for (var pip = Store.GetInt(LevelKeys[i]); pip >= 0 && pip < pips.Count; pip++)
                pips[pip].Hide();
        }
    }
}
