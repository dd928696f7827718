namespace Torvane.Content.Chapter;

/// <summary>Small blocks that several of the chapter's screens use.</summary>
internal static class MenuParts
{
    /// <summary>The width of a page's content in the narrowest window. Wider windows leave room at the sides.</summary>
    public static readonly float PageWidth = Canvas.DesignSize.X - 2 * Theme.Margin;

    public static Sprite IconOf(string wallet) =>
        wallet switch
        {
            SavedKeys.Cash => Icons.Cash,
            SavedKeys.Gold => Icons.Gold,
            _ => Icons.Energy,
        };

    /// <summary>Makes the bar creep on while the cover is up, since a mission's start is mostly a fixed wait.</summary>
    public static LoadingScreen WithDrift(this LoadingScreen cover)
    {
        cover.Object.Add(new Watcher(() => cover.Bar.Fill = Maths.Lerp(cover.Bar.Fill, 1, Time.Delta)));
        return cover;
    }

    extension(SceneObject parent)
    {
        /// <summary>A wallet that keeps itself up to date.</summary>
        public Label Balance(string wallet, Action? more = null)
        {
            var balance = parent.Wallet(IconOf(wallet), more);
            balance.Object.Add(new Watcher(() => balance.Show(SpinningRewardSystem.AsShown(wallet))));
            return balance;
        }

        /// <summary>A page's top bar, whose back button is also worked by Escape.</summary>
        public TopBar PageBar(string title, Action back)
        {
            var bar = parent.TopBar(title, back);
            bar.Back!.OnKey(Key.Escape);
            return bar;
        }

        /// <summary>A bright edge that picks the object out. It starts hidden.</summary>
        public SceneObject Rim() =>
            parent
                .Layer("Rim")
                .Floating()
                .Add(new Picture { Sprite = Theme.Rim(6, 3), Colour = Theme.Accent })
                .Object.Hidden();

        /// <summary>A figure under its name, on a faint plate.</summary>
        public Label Fact(string name, Sprite icon)
        {
            var plate = parent.Column(6).Named(name).Padded(new(4, 10));
            plate.Add(new Picture { Sprite = Theme.Rounded(8), Colour = Colour.White.WithAlpha(0.06f) });
            plate.Caption(name);
            return plate.Amount(icon);
        }

        /// <summary>A line with the red target before it.</summary>
        public Label Objective()
        {
            var card = parent.Card().Named("Objective");
            card.Icon(Icons.Target, 22, Theme.Danger);
            return card.Strong().Wide().Aligned(Anchor.Left);
        }

        /// <summary>Says, in a start button's place, why there is none.</summary>
        public SceneObject Barred(string why, float height = Theme.ButtonHeight)
        {
            var line = parent.Row(10).Named("Barred").Tall(height);
            line.Icon(Icons.Lock, 18, Theme.Muted);
            line.Caption(why);
            return line;
        }
    }
}
