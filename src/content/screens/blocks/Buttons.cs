namespace Torvane.Content;

/// <summary>A square of a level grid or a shop shelf. Its lock and tick start hidden, and so does its ring.</summary>
public sealed record Tile(
    Button Button,
    Picture Face,
    Label Label,
    SceneObject Lock,
    SceneObject Tick,
    SceneObject Ring
);

/// <summary>Buttons. One is a row, as wide as its words need, so more can be put in it: a price, say.</summary>
public static class Buttons
{
    extension(SceneObject parent)
    {
        /// <summary>The one obvious thing to do on a screen.</summary>
        public Button MainButton(string text, Action clicked, Sprite? icon = null)
        {
            var button = Worded(parent, text, clicked, icon, Theme.Accent.Mix(Colour.White, 0.14f), Theme.Ink);
            button.Get<Picture>()!.EndColour = Theme.Accent.Mix(Theme.Danger, 0.2f);
            return button.Padded(new(36, 0));
        }

        public Button Button(string text, Action clicked, Sprite? icon = null) =>
            Worded(parent, text, clicked, icon, Theme.Raised, Theme.Text);

        /// <summary>A square with an icon alone. The name says what it does.</summary>
        public Button IconButton(string name, Sprite icon, Action clicked, float size = Theme.ButtonHeight)
        {
            var button = parent.Layer(name).Sized(size, size).Clickable(clicked, Theme.Raised);
            button.Object.Icon(icon, MathF.Round(size / 4) * 2);
            return button;
        }

        /// <summary>Makes the object itself a button with a face, to be filled with anything.</summary>
        public Button Clickable(Action? clicked, Colour face)
        {
            parent.Plate(face);
            return parent.Add(new Button { Clicked = clicked, Sound = static () => Audio.Play(Sounds.Click) });
        }

        /// <summary>A tile, as wide as its cell of a grid unless given a width.</summary>
        public Tile Tile(string text, Action clicked, float height = 84)
        {
            var tile = parent.Layer(text).Tall(height);
            var button = tile.Clickable(clicked, Theme.Raised);
            button.DisabledOpacity = 0.6f;
            var label = tile.Heading(text).Tall().Inset(8);
            var padlock = tile.Icon(Icons.Lock, 18, Theme.Muted).Named("Lock").At(Anchor.TopRight, 7, 7).Hidden();
            var tick = tile.Icon(Icons.Tick, 18, Theme.Text).Named("Tick").At(Anchor.TopRight, 7, 7).Hidden();
            var ring = tile.Layer("Ring").Add(new Picture { Sprite = Theme.Rim(6, 3), Colour = Theme.Text }).Hidden();
            return new(button, tile.Get<Picture>()!, label, padlock.Object, tick.Object, ring.Object);
        }

        /// <summary>A row of buttons of which the last one clicked, or at first the first, is underlined.</summary>
        public IReadOnlyList<Button> Tabs(params (string Text, Action Chosen)[] tabs)
        {
            var row = parent.Row(4).Named("Tabs");
            List<Button> buttons = [];
            List<SceneObject> marks = [];
            foreach (var (index, tab) in tabs.Index())
            {
                buttons.Add(row.Button(tab.Text, () => Mark(index)).Wide().Tall(44));
                buttons[index].Clicked += tab.Chosen;
                marks.Add(buttons[index].Underline());
            }
            Mark(0);
            return buttons;

            void Mark(int chosen) => marks.ForEach(mark => mark.IsShown = mark == marks[chosen]);
        }
    }

    extension(Button button)
    {
        /// <summary>The label of its words.</summary>
        public Label Label => button.Object.GetBelow<Label>()!;

        /// <summary>Lets a key click it. Only where the game's rules do not answer that key themselves.</summary>
        public Button OnKey(Key key)
        {
            button.Shortcut = key;
            return button;
        }

        /// <summary>Lets Enter click it as well as Escape, for the one button that both confirms and closes.</summary>
        public Button OnEnterOrEscape()
        {
            (button.Shortcut, button.OtherShortcut) = (Key.Enter, Key.Escape);
            return button;
        }

        /// <summary>For a button whose operation plays a sound of its own.</summary>
        public Button Silent()
        {
            button.Sound = null;
            return button;
        }

        /// <summary>Adds the line that marks it as the chosen one of several.</summary>
        public SceneObject Underline() =>
            button.Object.Wash(Theme.Accent).Named("Chosen").At(Anchor.Bottom).Wide().Tall(3).Inset(new(6, 0)).Object;
    }

    private static Button Worded(SceneObject parent, string text, Action clicked, Sprite? icon, Colour face, Colour ink)
    {
        var inColumn = parent.Get<LayoutBox>() is { Arrangement: Arrangement.Column or Arrangement.Grid };
        var row = parent.Row(10).Named(text).Padded(new(22, 0));
        row.Sized(inColumn ? LayoutBox.Fill : LayoutBox.Fit, Theme.ButtonHeight);
        if (icon is not null)
            row.Icon(icon, 22, Icons.HasColours(icon) ? Colour.White : ink);
        row.Strong(text).Coloured(ink);
        return row.Clickable(clicked, face);
    }
}
