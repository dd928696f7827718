namespace Torvane.Content.Classic;

/// <summary>
/// The words at the top of a classic level's view. A level starts without a briefing, so its description stays up
/// until the player raises the scope or has had time to read it, or there is news, and then gives way to one line.
/// </summary>
internal sealed class LevelCard
{
    private const double ReadingSeconds = 10;

    public LevelCard(ClassicLevel level, RifleHud hud)
    {
        var canvas = Screens.New("Level card", Sorting.Hud).Object;
        Object = canvas.Layer("Words");

        var card = Object.Column(4).Named("Description").At(Anchor.Top, 0, RifleHud.Edge).Wide(660).Padded(new(24, 14));
        card.Plate(Theme.Glass.WithAlpha(0.78f), radius: 10);
        card.Strong($"LEVEL {level.Index + 1}  •  {level.Heading.ToUpperInvariant()}").Coloured(Theme.Accent);
        card.Text(level.Description, Theme.Body with { Size = 18 });

        var line = Object.Chip().Named("Order").At(Anchor.Top, 0, RifleHud.Edge).Padded(new(14, 0, 18, 0)).Hidden();
        line.Icon(Icons.Target, 22, Theme.Danger);
        Order = line.Strong(level.Order);

        var began = Time.Now;
        canvas
            .Add(new Cues())
            .When(
                () => hud.Zoom.Value > 0 || Order.Text != level.Order || Time.Now > began + ReadingSeconds,
                () => (card.IsShown, line.IsShown) = (false, true)
            );
    }

    public SceneObject Object { get; }
    public Label Order { get; }
}
