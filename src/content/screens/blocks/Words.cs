namespace Torvane.Content;

/// <summary>Texts. In a row one is as wide as its words; elsewhere it has its parent's width, wraps, and is centred.</summary>
public static class Words
{
    extension(SceneObject parent)
    {
        public Label Title(string text = "") => parent.Text(text, Theme.Title);

        public Label Heading(string text = "") => parent.Text(text, Theme.Heading);

        /// <summary>Bold, at about the size of the body: names, values and prices.</summary>
        public Label Strong(string text = "") => parent.Text(text, Theme.Strong);

        public Label Body(string text = "") => parent.Text(text, Theme.Body);

        /// <summary>Small and muted, for capitals that name a value.</summary>
        public Label Caption(string text = "") => parent.Text(text, Theme.Caption).Coloured(Theme.Muted);

        public Label Text(string text, TextStyle style)
        {
            var inRow = parent.Get<LayoutBox>() is { Arrangement: Arrangement.Row };
            return parent
                .Layer("Text")
                .Sized(inRow ? LayoutBox.Fit : LayoutBox.Fill, LayoutBox.Fit)
                .Add(
                    new Label
                    {
                        Text = text,
                        Style = style,
                        Colour = Theme.Text,
                        TagColours = Theme.Legible,
                    }
                );
        }

        /// <summary>A short word on a coloured tag, such as "NEW".</summary>
        public Label Badge(string text, Colour? colour = null)
        {
            var badge = parent.Row().Named("Badge").Sized(LayoutBox.Fit, 24).Padded(new(8, 0));
            badge.Add(new Picture { Sprite = Theme.Rounded(4), Colour = colour ?? Theme.Accent });
            return badge.Caption(text).Coloured(Theme.Ink);
        }

        /// <summary>An icon with a number or a word after it, such as a price.</summary>
        public Label Amount(Sprite icon, string text = "")
        {
            var row = parent.Row(8).Named("Amount").Wide(LayoutBox.Fit);
            row.Icon(icon);
            return row.Strong(text);
        }

        /// <summary>A line of a bill: a name on the left and its value, which is returned, on the right.</summary>
        public Label Entry(string name, Sprite? icon = null, string value = "")
        {
            var card = parent.Card().Named(name);
            if (icon is not null)
                card.Icon(icon);
            card.Body(name).Wide().Aligned(Anchor.Left);
            return card.Strong(value).Coloured(Theme.Accent);
        }
    }

    extension(Label label)
    {
        public Label Coloured(Colour colour)
        {
            label.Colour = colour;
            return label;
        }

        /// <summary>Where the words stand within the label's own box.</summary>
        public Label Aligned(Anchor align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>For words that stand straight on the 3D picture.</summary>
        public Label Shadowed()
        {
            label.HasShadow = true;
            return label;
        }
    }
}
