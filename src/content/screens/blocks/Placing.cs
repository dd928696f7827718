namespace Torvane.Content;

/// <summary>Sizes and places a block, which is an object or a component on one, and hands it back.</summary>
public static class Placing
{
    extension<T>(T block)
        where T : IRemovable
    {
        /// <summary>
        /// Pins it to a point of its parent, some way in from the edges (or right and down from a middle). What would
        /// have filled the parent now hugs its content.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var box = BoxOf(block);
            (box.Anchor, box.Offset) = (anchor, new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
            return block.Sized(Hugging(box.Width), Hugging(box.Height));
        }

        public T Sized(float width, float height) => block.Wide(width).Tall(height);

        public T Wide(float width = LayoutBox.Fill) => block.Laid(box => box.Width = width);

        public T Tall(float height = LayoutBox.Fill) => block.Laid(box => box.Height = height);

        public T Padded(Edges padding) => block.Laid(box => box.Padding = padding);

        /// <summary>Keeps room round it.</summary>
        public T Inset(Edges margin) => block.Laid(box => box.Margin = margin);

        /// <summary>Takes it out of its parent's row or column, to be placed against the parent's edges.</summary>
        public T Floating() => block.Laid(box => box.Floats = true);

        /// <summary>Changes anything else about its box.</summary>
        public T Laid(Action<LayoutBox> change)
        {
            change(BoxOf(block));
            return block;
        }

        public T Named(string name)
        {
            ObjectOf(block).Name = name;
            return block;
        }

        public T Hidden()
        {
            ObjectOf(block).Hide();
            return block;
        }

        /// <summary>Swells and shrinks for ever, to catch the eye.</summary>
        public T Pulsing(float scale = 1.08f)
        {
            ObjectOf(block).Add(new ScaleTween(1, scale) { Style = TweenStyle.Pulse, InRealTime = true });
            return block;
        }
    }

    private static float Hugging(float length) => length == LayoutBox.Fill ? LayoutBox.Fit : length;

    private static SceneObject ObjectOf(IRemovable block) => block as SceneObject ?? ((Component)block).Object;

    private static LayoutBox BoxOf(IRemovable block) =>
        ObjectOf(block).Get<LayoutBox>() ?? ObjectOf(block).Add(new LayoutBox());
}
