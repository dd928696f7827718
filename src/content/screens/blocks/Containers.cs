namespace Torvane.Content;

/// <summary>Blocks that hold others. Each makes a child of the object it is called on.</summary>
public static class Containers
{
    extension(SceneObject parent)
    {
        /// <summary>As large as its parent, with its children lying over each other.</summary>
        public SceneObject Layer(string name) => new(name, parent);

        /// <summary>Side by side, in the middle unless told to keep to the start (0) or the end (1).</summary>
        public SceneObject Row(float gap = Theme.Gap, float justify = 0.5f) =>
            Line(parent, Arrangement.Row, gap).Laid(box => box.Justify = justify);

        public SceneObject Column(float gap = Theme.Gap) => Line(parent, Arrangement.Column, gap);

        public SceneObject Grid(int columns, float gap = Theme.Gap) =>
            Line(parent, Arrangement.Grid, gap).Laid(box => box.Columns = columns);

        /// <summary>Takes up what is left of a row or a column.</summary>
        public SceneObject Spacer() => new("Spacer", parent);

        /// <summary>A column on a dark plate, which keeps clicks from what lies behind it.</summary>
        public SceneObject Panel(float width = LayoutBox.Fill, float gap = 16)
        {
            var panel = parent.Column(gap).Named("Panel").Wide(width).Padded(24);
            panel.Plate(Theme.Panel, radius: 12).Blocks = true;
            return panel;
        }

        /// <summary>A row on a faint plate, for one entry within a panel.</summary>
        public SceneObject Card()
        {
            var card = parent.Row(justify: 0).Named("Card").Padded(new(16, 12));
            card.Add(new Picture { Sprite = Theme.Rounded(8), Colour = Colour.White.WithAlpha(0.06f) });
            return card;
        }

        /// <summary>A row on dark glass, for a read-out over the view.</summary>
        public SceneObject Chip(float height = 40)
        {
            var chip = parent.Row(8).Named("Chip").Sized(LayoutBox.Fit, height).Padded(new(12, 0));
            chip.Plate(Theme.Glass, radius: 8);
            return chip;
        }

        /// <summary>A list that fills its room. Give its object one row, column or grid.</summary>
        public ScrollView Scroller(bool horizontal = false) =>
            parent
                .Layer("Scroller")
                .Padded(horizontal ? new(0, 0, 0, ScrollView.BarRoom) : new(0, 0, ScrollView.BarRoom, 0))
                .Add(
                    new ScrollView
                    {
                        IsHorizontal = horizontal,
                        BarSprite = Theme.Rounded(3),
                        BarColour = Theme.Accent,
                    }
                );

        /// <summary>Gives the object itself a rounded ground with a fine edge, and returns the ground.</summary>
        public Picture Plate(Colour colour, float radius = 6)
        {
            var ground = parent.Add(new Picture { Sprite = Theme.Rounded(radius), Colour = colour });
            parent.Add(new Picture { Sprite = Theme.Rim(radius), Colour = Theme.Hairline });
            return ground;
        }

        /// <summary>A plain colour over all of the parent, for fades and flashes. Clicks pass through it.</summary>
        public Picture Wash(Colour colour) => parent.Layer("Wash").Floating().Add(new Picture { Colour = colour });

        public Picture Divider() => parent.Layer("Divider").Tall(1).Add(new Picture { Colour = Theme.Hairline });

        public Picture Icon(Sprite sprite, float size = 24, Colour? colour = null) =>
            parent
                .Layer("Icon")
                .Sized(size, size)
                .Add(new Picture { Sprite = sprite, Colour = colour ?? Colour.White });

        /// <summary>A sprite at its natural size.</summary>
        public Picture Image(Sprite sprite) => parent.Icon(sprite).Named("Image").Sized(sprite.Size.X, sprite.Size.Y);
    }

    private static SceneObject Line(SceneObject parent, Arrangement arrangement, float gap) =>
        new SceneObject($"{arrangement}", parent)
            .Add(
                new LayoutBox
                {
                    Arrangement = arrangement,
                    Gap = gap,
                    Height = LayoutBox.Fit,
                }
            )
            .Object;
}
