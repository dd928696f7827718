namespace Torvane.Content;

/// <summary>The cards with which a tutorial asks for one of its three steps.</summary>
public static class Prompts
{
    /// <summary>A card low in the window, with the part of the mouse that it asks for. It starts hidden.</summary>
    public static (SceneObject Card, Label Words) Prompt(this SceneObject page, int step, Sprite mouse, string words)
    {
        var card = page.Row(16, justify: 0).Named("Prompt").At(Anchor.Bottom, 0, 88).Sized(500, 76).Hidden();
        card.Padded(new(20, 0)).Plate(Theme.Panel, radius: 12);
        card.Add(new UIController { Body = card });
        card.Icon(mouse, 46).Pulsing(1.15f);
        var lines = card.Column(0);
        lines.Caption($"STEP {step} OF 3").Aligned(Anchor.Left).Coloured(Theme.Accent);
        return (card, lines.Body(words).Tall(30).Aligned(Anchor.Left));
    }
}
