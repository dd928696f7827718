namespace Torvane.Content;

/// <summary>The player's coins in the corner of a panel. It starts hidden.</summary>
public sealed record Purse(SceneObject Object, Label Coins);

/// <summary>What the panels of a campaign level have in common, and the sound that any page can come up with.</summary>
public static class PanelParts
{
    extension(SceneObject page)
    {
        public Purse Purse()
        {
            var corner = page.Row().Named("Purse").At(Anchor.TopRight, Theme.Margin, RifleHud.Edge).Hidden();
            return new(corner, corner.Wallet(Icons.Coin));
        }

        /// <summary>An offer beside a dialog, which leaves the dialog free to be used. It starts hidden.</summary>
        public SceneObject SideOffer(Sprite icon, string title, string words)
        {
            var card = page.Panel(gap: 12).Named(title).At(Anchor.Centre, 454).Wide(300).Hidden();
            card.Add(new UIController { Body = card });
            card.Icon(icon, 40, Theme.Accent);
            card.Strong(title);
            card.Body(words).Coloured(Theme.Muted);
            return card;
        }

        /// <summary>Plays a sound whenever the page comes up.</summary>
        public void Announce(SoundClip sound, bool loops = false, float volume = 1) =>
            page.Add(
                new SoundSource
                {
                    Clip = sound,
                    PlaysWhenEnabled = true,
                    Loops = loops,
                    Volume = volume,
                }
            );

        public Button HomeButton() =>
            page.IconButton("Home", Icons.Home, static () => pause_game.instance?.load_home());
    }
}
