namespace Torvane.Content;

/// <summary>The buttons of a hub's main page, which stand straight on the backdrop.</summary>
public static class MenuButtons
{
    public static readonly Colour Face = Theme.Panel.WithAlpha(0.8f);

    extension(SceneObject parent)
    {
        /// <summary>A way to another screen, with a note on what is there.</summary>
        public void Way(string name, string note, Sprite icon, Action clicked, float height = 56)
        {
            var button = parent.Button(name, clicked, icon).Tall(height);
            button.Get<Picture>()!.Colour = Face;
            button.Object.Spacer();
            button.Object.Caption(note);
        }

        /// <summary>An icon over a word, for a row of lesser things.</summary>
        public Button Small(string name, Sprite icon, Action clicked)
        {
            var tile = parent.Column(3).Named(name).Tall(58).Laid(box => box.Justify = 0.5f);
            var button = tile.Clickable(clicked, Face);
            tile.Icon(icon, 22);
            tile.Text(name, Theme.Caption with { Size = 12 }).Coloured(Theme.Muted);
            return button;
        }
    }
}
