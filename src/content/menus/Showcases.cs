namespace Torvane.Content;

/// <summary>Rifles on cards that have no camera of their own.</summary>
public static class Showcases
{
    /// <summary>A rifle's portrait on a lit ground, as wide as its parent.</summary>
    public static SceneObject Showcase(this SceneObject parent, RifleDesign design, float height)
    {
        var ground = parent.Layer("Showcase").Tall(height).Padded(new(14, 6));
        ground.Add(
            new Picture
            {
                Sprite = Theme.Rounded(8),
                Colour = Colour.Hex(0x4A5C7A),
                EndColour = Theme.Raised,
            }
        );
        ground.Layer(design.Name).Add(new Picture { Sprite = Portrait.Of(design) });
        return ground;
    }
}
