namespace Torvane.Content;

/// <summary>The tutorial's three cards, each with the part of the mouse that it asks for.</summary>
public sealed class TutorialPrompts
{
    public TutorialPrompts(SceneObject page)
    {
        Object = page.Layer("Tutorial").Hidden();
        Zoom = Add(1, Icons.MouseRight, "Right-click to raise the scope");
        Aim = Add(2, Icons.Mouse, "Move the mouse onto the marked man");
        Fire = Add(3, Icons.MouseLeft, "Left-click to take the shot");
    }

    public SceneObject Object { get; }
    public (SceneObject Card, Label Words) Zoom { get; }
    public (SceneObject Card, Label Words) Aim { get; }
    public (SceneObject Card, Label Words) Fire { get; }

    private (SceneObject, Label) Add(int step, Sprite mouse, string words)
    {
        var card = Object.Row(16, justify: 0).Named("Prompt").At(Anchor.Bottom, 0, 88).Sized(500, 76).Hidden();
        card.Padded(new(20, 0)).Plate(Theme.Panel, radius: 12);
        card.Add(new UIController { Body = card });
        card.Icon(mouse, 46).Pulsing(1.15f);
        var lines = card.Column(0);
        lines.Caption($"STEP {step} OF 3").Aligned(Anchor.Left).Coloured(Theme.Accent);
        return (card, lines.Body(words).Tall(30).Aligned(Anchor.Left));
    }
}
