namespace Torvane.Content;

/// <summary>The strip along the top of a page. Wallets and small buttons go in <paramref name="Right"/>.</summary>
public sealed record TopBar(SceneObject Object, Label Title, Button? Back, SceneObject Right);

/// <summary>A panel over a dimmed screen. It starts hidden, and fades in when its object or its controller is shown.</summary>
public sealed record Dialog(
    SceneObject Object,
    UIController Controller,
    Label Title,
    SceneObject Body,
    SceneObject Buttons
);

/// <summary>A cover with the game's name, a bar (which starts empty) and a line for a percentage.</summary>
public sealed record LoadingScreen(SceneObject Object, Picture Bar, Label Status);

/// <summary>Canvases, and the blocks that make up a whole page of one.</summary>
public static class Screens
{
    /// <summary>Nearly solid at the left, and easing away to nothing at the right.</summary>
    private static readonly Sprite Fading = new Sprite(128, 2) { IsSoft = true }.Fill(
        Figure.Box(0, 0, 128, 2),
        p => Colour.White.WithAlpha(0.88f * Maths.Smooth((128 - p.X) / 110))
    );

    /// <summary>A new canvas. See <see cref="Sorting"/> for the orders.</summary>
    public static Canvas New(string name, int sortingOrder = Sorting.Menu, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Canvas { StackOrder = sortingOrder });

    /// <summary>A layer as large as the window, to be shown and hidden as one.</summary>
    public static SceneObject Page(this Canvas canvas, string name) => canvas.Object.Layer(name);

    extension(SceneObject page)
    {
        /// <summary>Dims all that lies behind the page and keeps clicks from it. At 1 it hides it altogether.</summary>
        public SceneObject Dimmed(float darkness = 0.66f)
        {
            var top = Theme.Ink.Mix(Theme.Raised, darkness < 1 ? 0 : 0.55f).WithAlpha(darkness);
            page.Add(
                new Picture
                {
                    Colour = top,
                    EndColour = Theme.Ink.WithAlpha(darkness),
                    Blocks = true,
                }
            );
            return page;
        }

        /// <summary>Darkens the left of the 3D backdrop, for a menu to stand on.</summary>
        public Picture SideShade(float width = 720)
        {
            var shade = page.Wash(Theme.Ink).At(Anchor.Left).Wide(width).Tall();
            (shade.Sprite, shade.Stretches) = (Fading, true);
            return shade;
        }

        public TopBar TopBar(string title = "", Action? back = null)
        {
            var bar = page.Row(16).Named("Top bar").At(Anchor.Top).Wide().Tall(Theme.TopBarHeight);
            bar.Padded(new(Theme.Margin, 0));
            bar.Add(new Picture { Colour = Theme.Ink.WithAlpha(0.88f), EndColour = Theme.Ink.WithAlpha(0.72f) });
            bar.Divider().Floating().At(Anchor.Bottom).Wide();
            var button = back is null ? null : bar.IconButton("Back", Icons.Left, back, 44);
            var heading = bar.Heading(title).Wide().Aligned(Anchor.Left);
            return new(bar, heading, button, bar.Row(10).Wide(LayoutBox.Fit));
        }

        /// <summary>The room under a top bar, within the margins.</summary>
        public SceneObject Content() =>
            page.Layer("Content").Inset(new(Theme.Margin, Theme.TopBarHeight + 24, Theme.Margin, Theme.Margin));

        /// <summary>A balance with its coin. With an action, a plus button leads to more.</summary>
        public Label Wallet(Sprite icon, Action? more = null)
        {
            var chip = page.Chip(44).Named("Wallet").Padded(new(10, 0, more is null ? 16 : 6, 0));
            chip.Icon(icon, 26);
            var balance = chip.Strong("0");
            if (more is not null)
                chip.IconButton("More", Icons.Plus, more, 32).Inset(new(6, 0, 0, 0));
            return balance;
        }

        /// <summary>With <paramref name="close"/>, it has a cross in its corner.</summary>
        public Dialog Dialog(string title, float width = 560, Action? close = null)
        {
            var root = page.Layer(title).Floating().Hidden().Dimmed();
            var panel = root.Panel(width, gap: 20).Padded(new(32, 28, 32, 32));
            panel.Wash(Theme.Accent).At(Anchor.Top).Sized(96, 3);
            var heading = panel.Heading(title).Inset(new(close is null ? 0 : 32, 0));
            var (body, buttons) = (panel.Column().Named("Body"), panel.Row().Named("Buttons"));
            if (close is not null)
                panel.IconButton("Close", Icons.Cross, close, 36).Floating().At(Anchor.TopRight, 14, 14);
            return new(root, root.Add(new UIController { Body = panel }), heading, body, buttons);
        }

        public LoadingScreen LoadingScreen(string status = "LOADING")
        {
            var cover = page.Layer("Loading").Dimmed(1);
            cover.Image(Lettering.Title).At(Anchor.Centre, 0, -50);
            var foot = cover.Column(14).At(Anchor.Bottom, 0, 120).Wide(440);
            var bar = foot.ProgressBar(6);
            var line = foot.Row(10);
            line.Spinner(18);
            return new(cover, bar, line.Caption(status));
        }
    }
}
