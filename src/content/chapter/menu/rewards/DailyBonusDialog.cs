namespace Torvane.Content.Chapter;

/// <summary>The five days' prizes in a row, with the claimed ones ticked and the next one lit.</summary>
internal sealed class DailyBonusDialog
{
    private readonly Dialog dialog;

    public DailyBonusDialog(SceneObject dialogs)
    {
        dialog = dialogs.Dialog("DAILY BONUS", 900);
        var advice = dialog.Body.Body().Coloured(Theme.Muted);
        var row = dialog.Body.Row(10);
        var slots = DailyBonus.Slots.Select((prize, day) => Slot(row, prize, day)).ToList();
        dialog.Buttons.Button("CLOSE", dialog.Controller.Hide).Wide(220).OnKey(Key.Escape);

        // It starts shown, so that an unreadable date is mended by one claim and does not bar the bonus for good.
        var claim = dialog.Buttons.MainButton("CLAIM", () => Rules!.ClaimButton(), Icons.Gift).Wide(220);
        dialog.Object.Add(
            new Watcher(() =>
                advice.Text = IsWaiting
                    ? "Today's prize is waiting."
                    : "Come back a day after your last claim for the next prize."
            )
        );

        Rules = new()
        {
            claimButton = claim.Object,
            checkmarks = [.. slots.Select(slot => slot.Tick)],
            glow = [.. slots.Select(slot => slot.Glow)],
            rewardPanel = dialogs.RewardDialog(),
            cashimg = Icons.Cash,
            goldimg = Icons.Gold,
        };
    }

    /// <summary>For an object that stays active, since the hub tells whether a claim is waiting.</summary>
    public DailyBonus Rules { get; }
    public bool IsWaiting => Rules.claimButton.IsShown;

    public void Open()
    {
        Rules.DayCheck();
        dialog.Controller.Show();
    }

    private static (SceneObject Tick, SceneObject Glow) Slot(SceneObject row, Prize prize, int day)
    {
        var card = row.Column(10).Named($"Day {day + 1}").Tall(230).Padded(new(10, 18));
        card.Plate(Theme.Raised).EndColour = Theme.TileLocked;
        var glow = card.Rim();
        glow.Add(
            new Picture
            {
                Sprite = Theme.Rounded(),
                Colour = Theme.Accent.WithAlpha(0.32f),
                EndColour = Theme.Accent.WithAlpha(0),
            }
        );
        card.Caption($"DAY {day + 1}").Coloured(Theme.Text);
        card.Layer("Prize").Tall().Icon(MenuParts.IconOf(prize.Wallet), 56 + 10 * (day % 3));
        card.Heading($"{prize.Amount}");
        card.Caption(prize.Title).Tall(36);

        var tick = card.Icon(Icons.Disc, 28, Theme.Good).Floating().At(Anchor.TopRight, 10, 12).Hidden().Object;
        tick.Icon(Icons.Tick, 16, Theme.Ink);
        return (tick, glow);
    }
}
