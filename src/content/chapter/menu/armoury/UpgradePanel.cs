namespace Torvane.Content.Chapter;

/// <summary>The showroom's four stats along the foot of the page, with the box that travels to the selected one.</summary>
internal static class UpgradePanel
{
    private const int Levels = 5;
    private const float Pitch = 294;
    private static readonly Vector2 Card = new(Pitch - 10, 108);

    // Nothing sells an upgrade, and the levels that the pips show change nothing in a mission, so a card says only that.
    private static readonly (string Name, Sprite Icon, string Said)[] Stats =
    [
        ("DAMAGE", Icons.Skull, "No damage upgrade on sale"),
        ("RANGE", Icons.Range, "No range upgrade on sale"),
        ("STABILITY", Icons.Shield, "No stability upgrade on sale"),
        ("ZOOM", Icons.Zoom, "No zoom upgrade on sale"),
    ];

    public static UIController AddTo(SceneObject content)
    {
        var panel = content
            .Panel(gap: 12)
            .Named("Upgrade panel")
            .At(Anchor.Bottom)
            .Wide()
            .Padded(new(24, 16, 24, 20))
            .Hidden();
        var head = panel.Row();
        head.Strong("UPGRADES").Wide().Aligned(Anchor.Left);
        head.Barred("NOT ON SALE", 24).Wide(LayoutBox.Fit);

        // The rules move the box by position, so the cards are placed by position too.
        var rack = panel.Layer("Rack").Tall(Card.Y);
        Action<int>? pick = null;
        UpgradeRow[] rows = [.. Enumerable.Range(0, Stats.Length).Select(i => Row(rack, i, () => pick!(i + 1)))];
        var box = rack.Rim().Named("Selection box").Sized(Card.X, Card.Y);
        (box.LocalPosition, box.IsShown) = (rows[0].Point.LocalPosition, true);

        var rules = panel.Add(
            new WeaponsUpgrasHandler
            {
                Rows = rows,
                selectionBox = box,
                speed = 2400,
            }
        );
        var sensor = box.Add(new BoxCollider { IsTrigger = true });
        var trigger = box.Add(new UpgradeColliderCheck { upgradeScript = rules, thisCollider = sensor });

        // The trigger is off while the box travels, or it would choose the first card on the way.
        pick = rules.Select + (Action<int>)(_ => trigger.DisablingCollider());
        panel.Add(new Watcher(() => sensor.Enabled |= !rules.move));
        return panel.Add(new UIController());
    }

    private static UpgradeRow Row(SceneObject rack, int index, Action clicked)
    {
        var (name, icon, said) = Stats[index];
        var card = rack.Column(8).Named(UpgradeColliderCheck.Rows[index]).Sized(Card.X, Card.Y).Padded(new(16, 14));
        card.LocalPosition = new((index - 1.5f) * Pitch, 0, 0);
        card.Clickable(clicked, Theme.Raised);
        card.Add(new BoxCollider { Size = new(Card, 1) });
        var marker = card.Wash(Theme.Accent.WithAlpha(0.14f)).Hidden();
        marker.Sprite = Theme.Rounded();

        var head = card.Row(10, justify: 0);
        head.Icon(icon, 22, Theme.Accent);
        head.Strong(name);
        var gauge = card.Row(4);
        SceneObject[] pips = [.. Enumerable.Range(0, Levels).Select(_ => Pip(gauge))];
        return new(card, marker.Object, card.Text(said, Theme.Body with { Size = 17 }).Aligned(Anchor.Left), pips);
    }

    private static SceneObject Pip(SceneObject gauge)
    {
        var pip = gauge.ProgressBar();
        pip.Fill = 1;
        return pip.Object;
    }
}
