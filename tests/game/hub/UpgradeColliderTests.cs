/*
 * Moves a trigger box onto the collider of an upgrade row and checks that the panel selects that
 * row, which is found by the name of the object entered.
 */
namespace Torvane.Tests.Game;

public sealed class UpgradeColliderTests : WorldTest
{
    [Fact]
    public void The_trigger_selects_the_row_that_it_enters()
    {
        SceneObject[] marks = [new("1"), new("2"), new("3"), new("4")];
        var panel = new WeaponsUpgrasHandler
        {
            Rows = [.. marks.Select(mark => new UpgradeRow(mark, mark, new(), []))],
            selectionBox = new("Selection"),
            speed = 1,
        };
        new SceneObject("StabilityUpgradeUnselected") { Position = new(5, 0, 0) }.Add(new BoxCollider());
        var box = new SceneObject("Box").Add(new BoxCollider { IsTrigger = true });
        box.Object.Add(new UpgradeColliderCheck { upgradeScript = panel, thisCollider = box });
        Step(5);

        // The box starts 5 units away, so the selection comes from entering the collider and not
        // from the start.
        box.Object.Position = new(5, 0, 0);
        Step(5);

        // Rows count from one: selecting 3 shows marks[2] and hides the others.
        Assert.Equal((3, true), (panel.selectedUpgrade, panel.move));
        Assert.Equal([false, false, true, false], marks.Select(mark => mark.IsShown));
    }
}
