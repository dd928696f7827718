namespace Torvane.Game;

/// <summary>Walks a first-time player through one purchase in the workshop, with no way to cancel it.</summary>
public sealed class UpgradeTutorial : Component
{
    // The banner over the workshop, and the shade behind the buttons of its parts.
    public required SceneObject UpgradeTopTutorialImage { get; init; }
    public required SceneObject BottomPanelBG { get; init; }

    // An arrow and its words for each of the three presses: the advice, the buy button and the confirmation.
    public required SceneObject RecommendedArrow { get; init; }
    public required SceneObject RecommendedImage { get; init; }
    public required SceneObject BuyArrow { get; init; }
    public required SceneObject BuyImage { get; init; }
    public required SceneObject ConfirmBuyArrow { get; init; }
    public required SceneObject ConfirmBuyImage { get; init; }

    public required Button RecommendedImage_cancel { get; init; }
    public required Button ConfirmCancelButton { get; init; }
    public required SceneObject ConfirmPanel { get; init; }

    /// <summary>Shows the guides and takes the ways out, or the reverse.</summary>
    public void Guide(bool on)
    {
        UpgradeTopTutorialImage.IsShown = BottomPanelBG.IsShown = on;
        RecommendedArrow.IsShown = RecommendedImage.IsShown = on;
        BuyArrow.IsShown = BuyImage.IsShown = on;
        ConfirmBuyArrow.IsShown = ConfirmBuyImage.IsShown = on;
        ConfirmCancelButton.CanBeWorked = RecommendedImage_cancel.CanBeWorked = !on;
    }

    protected override void OnStart() => Guide(true);

    protected override void OnFrame() => BuyArrow.IsShown &= !ConfirmPanel.IsActive;
}
