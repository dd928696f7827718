namespace Torvane.Content.Campaign;

/// <summary>Leads a player who has never been to the workshop from the level list's advice to his first part.</summary>
internal static class FirstUpgradeGuide
{
    /// <summary>The indent that brings an arrow over the right of a dialog's two buttons.</summary>
    private const float RightButton = 236;

    private static bool IsNewToWorkshop =>
        Store.GetInt(SavedKeys.UpgradeTutorial) == 0 && RiflePart.All.All(part => part.Level == 0);

    public static void Add(SceneObject hub, Notice advice, WorkshopPage workshop)
    {
        if (!IsNewToWorkshop)
            return;

        var advised = Prompt(advice.Dialog.Body, "Your first upgrade: press WORKSHOP", RightButton);
        var buy = Prompt(workshop.AboveBuy, "Press BUY");
        var confirm = Prompt(workshop.Confirm.Dialog.Body, "Press BUY to fit it", RightButton);
        var overlay = hub.AddChild("Upgrade tutorial").Hidden();
        var tutorial = overlay.Add(
            new UpgradeTutorial
            {
                UpgradeTopTutorialImage = workshop.Banner,
                BottomPanelBG = workshop.Shade,
                RecommendedArrow = advised.Arrow,
                RecommendedImage = advised.Words,
                BuyArrow = buy.Arrow,
                BuyImage = buy.Words,
                ConfirmBuyArrow = confirm.Arrow,
                ConfirmBuyImage = confirm.Words,
                RecommendedImage_cancel = CancelOf(advice),
                ConfirmCancelButton = CancelOf(workshop.Confirm),
                ConfirmPanel = workshop.Confirm.Object,
            }
        );

        // There is no cancelling, so it begins only for a player who can pay for the part that is advised.
        var cues = hub.Add(new Cues());
        cues.When(
            () =>
                advice.Object.IsActive
                && IsNewToWorkshop
                && hub.Get<MyLevelSelection>() is { PartDue: { } part }
                && CampaignWallet.Saved >= part.PriceOf(1),
            () =>
            {
                overlay.Show();
                cues.When(HasEnded, End);
            }
        );

        void End()
        {
            tutorial.Guide(false);
            workshop.Confirm.Object.Hide();
        }

        bool HasEnded() => !IsNewToWorkshop || !(advice.Object.IsActive || workshop.Object.IsActive);
    }

    /// <summary>Words and an arrow that points down at a button. Both start hidden.</summary>
    private static (SceneObject Words, SceneObject Arrow) Prompt(SceneObject column, string words, float indent = 0)
    {
        var line = column.Strong(words).Coloured(Theme.Accent).Object.Hidden();
        var arrow = column.Row().Padded(new(indent, 0, 0, 0)).Hidden();
        arrow.Icon(Icons.Down, 24, Theme.Accent).Object.Pulsing();
        return (line, arrow);
    }

    private static Button CancelOf(Notice question) => question.Dialog.Buttons.GetBelow<Button>()!;
}
