namespace Torvane.Content.Classic;

/// <summary>The blocks that both classic front ends are made of.</summary>
internal static class ClassicBlocks
{
    /// <summary>Of the panel beside a showroom.</summary>
    public const float SideWidth = 340;

    /// <summary>Moves a showroom's rifle clear of that panel.</summary>
    public const float ShowroomShift = -180;

    extension(SceneObject parent)
    {
        /// <summary>The left side of a front page, under the game's name. Returns the column for its buttons.</summary>
        public SceneObject FrontColumn(string subtitle)
        {
            const float Width = 392;
            parent.SideShade(820);
            var column = parent.Column(10).At(Anchor.Left, 72).Wide(Width);
            column.Image(Lettering.Title).Sized(Width, 112);
            column.Heading(subtitle).Coloured(Theme.Accent).Inset(new(0, 0, 0, 12));
            return column;
        }

        /// <summary>
        /// The bars of a rifle's damage, range, zoom and stability. Any hit on a man fells him, whatever the rifle, so
        /// damage and range are always marked for the card's <see cref="Gauges.Footnote"/>.
        /// </summary>
        /// <param name="handlesAsShown">
        /// The rifle zooms and sways in a level as the zoom and stability bars say; otherwise they are marked too.
        /// </param>
        public Slider[] RifleStats(float max, bool handlesAsShown = true)
        {
            var mark = handlesAsShown ? "" : Gauges.Marked;
            return
            [
                parent.StatBar("DAMAGE" + Gauges.Marked, Icons.Skull).AsSlider(max),
                parent.StatBar("RANGE" + Gauges.Marked, Icons.Range).AsSlider(max),
                parent.StatBar("ZOOM" + mark, Icons.Zoom).AsSlider(max),
                parent.StatBar("STABILITY" + mark, Icons.Shield).AsSlider(max),
            ];
        }

        /// <summary>An arrow at each side, which the arrow keys work too.</summary>
        public (SceneObject Left, SceneObject Right) Arrows(string of, Action left, Action right) =>
            (
                parent.IconButton($"Previous {of}", Icons.Left, left).OnKey(Key.Left).At(Anchor.Left).Object,
                parent.IconButton($"Next {of}", Icons.Right, right).OnKey(Key.Right).At(Anchor.Right).Object
            );

        /// <summary>A main button whose child 0 is its price. It is dimmed while the wallet does not cover the rifle.</summary>
        public Button BuyRifleButton(Func<int> rifle, Action buy)
        {
            var button = parent.MainButton("", buy).Named("Buy rifle");
            button.Label.Named("Price");
            button.Object.Icon(Icons.Coin);
            var words = button.Object.Strong().Coloured(Theme.Ink);
            button.Sound = static () => Audio.Play(Sounds.Purchase);
            button.Object.Add(
                new Watcher(() =>
                {
                    button.CanBeWorked = ClassicArmoury.Coins >= ClassicArmoury.Rifles[rifle()].Price;
                    words.Text = button.CanBeWorked ? "BUY" : "NEEDED";
                })
            );
            return button;
        }
    }

    public static Sprite IconOf(PartKind kind) =>
        kind == PartKind.Scope ? Icons.Scope
        : kind == PartKind.Muzzle ? Icons.Muzzle
        : kind == PartKind.Magazine ? Icons.Magazine
        : Icons.Ammo;
}
