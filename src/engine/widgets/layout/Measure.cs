/*
 * Sizes a tree of scene objects by recursion and stores nothing between calls. A width comes from
 * the box, from the room if it fills, or from the label and children; a height is then worked out
 * for that width. Widths never ask for a height, which keeps the recursion from going round in a
 * circle. Only children that are in line count towards a parent's size.
 */
namespace Torvane.Engine;

/// <summary>The sizes that boxes ask for. Widths come first, since the height of a text depends on its width.</summary>
internal static class Measure
{
    /// <summary>
    /// Shared by all objects without a box of their own, so it must stay unchanged.
    /// </summary>
    private static readonly LayoutBox Whole = new();

    public static LayoutBox BoxOf(SceneObject item) => item.Get<LayoutBox>() ?? Whole;

    /// <summary>It takes a place in its parent's row, column or grid.</summary>
    public static bool IsInLine(SceneObject item) => item.IsShown && !BoxOf(item).Floats;

    /// <summary>The size that an object takes in some room, margins apart.</summary>
    public static Vector2 SizeIn(SceneObject item, Vector2 room)
    {
        // The width has to be settled first, as Height needs it. A height that fills takes the
        // room less the margin, whatever the content.
        var (box, width) = (BoxOf(item), WidthIn(item, room.X));
        return new(width, box.Height == LayoutBox.Fill ? room.Y - box.Margin.Down : Height(item, width));
    }

    /// <summary>The width, with margins, that a child has as its room.</summary>
    public static float RoomFor(SceneObject child, LayoutBox parent, float innerWidth, float share) =>
        parent.Arrangement switch
        {
            Arrangement.Row => BoxOf(child).Width == LayoutBox.Fill ? share : OuterWidth(child),
            Arrangement.Grid => (innerWidth + parent.Gap) / parent.Columns - parent.Gap,
            _ => innerWidth,
        };

    public static float OuterHeight(SceneObject item, float roomWidth) =>
        Height(item, WidthIn(item, roomWidth)) + BoxOf(item).Margin.Down;

    /// <summary>What is left of a row or column for each child that fills, or for nobody if none does.</summary>
    public static (float Share, float Unused) Spare(SceneObject item, LayoutBox box, Vector2 inner)
    {
        if (box.Arrangement is not (Arrangement.Row or Arrangement.Column))
            return default;

        var isRow = box.Arrangement == Arrangement.Row;
        // One gap too many is added here because the loop takes one off for each child. With 100
        // of room, gaps of 10 and three children, two of them 20 wide and one filling, 110 - 30 -
        // 40 leaves 40 to the filler.
        var (left, fillers) = ((isRow ? inner.X : inner.Y) + box.Gap, 0);
        for (var i = 0; item.Child(i) is { } child; i++)
        {
            if (!IsInLine(child))
                continue;

            left -= box.Gap;
            if ((isRow ? BoxOf(child).Width : BoxOf(child).Height) == LayoutBox.Fill)
                fillers++;
            else
                left -= isRow ? OuterWidth(child) : OuterHeight(child, inner.X);
        }
        // Fillers get 0 when the room is too small, but without fillers the rest is below 0 if the
        // children overflow.
        return fillers > 0 ? (Math.Max(0, left) / fillers, 0) : (0, left);
    }

    /// <summary>
    /// The room includes the margin and the result does not.
    /// </summary>
    private static float WidthIn(SceneObject item, float room) =>
        BoxOf(item).Width == LayoutBox.Fill ? room - BoxOf(item).Margin.Across : Width(item);

    private static float OuterWidth(SceneObject item) => Width(item) + BoxOf(item).Margin.Across;

    private static float Width(SceneObject item)
    {
        var box = BoxOf(item);
        if (box.Width >= 0)
            return box.Width;

        // Starting at minus one gap cancels the gap after the last child: 30 and 50 with gaps of
        // 10 give 90.
        var (sum, widest) = (-box.Gap, 0f);
        for (var i = 0; item.Child(i) is { } child; i++)
        {
            if (IsInLine(child) && OuterWidth(child) is var width)
                (sum, widest) = (sum + width + box.Gap, Math.Max(widest, width));
        }
        // Grid columns are all as wide as the widest child, so 50 in three columns with gaps of 10
        // makes 170.
        var children = box.Arrangement switch
        {
            Arrangement.Row => sum,
            Arrangement.Grid => (widest + box.Gap) * box.Columns - box.Gap,
            _ => widest,
        };
        return Math.Max(item.Get<Label>()?.NaturalWidth ?? 0, children + box.Padding.Across);
    }

    private static float Height(SceneObject item, float width)
    {
        var box = BoxOf(item);
        if (box.Height >= 0)
            return box.Height;

        var inner = width - box.Padding.Across;
        // Children of a row need their share of the width before their heights can be known. Spare
        // does not read the 0 for a row.
        var share = box.Arrangement == Arrangement.Row ? Spare(item, box, new(inner, 0)).Share : 0;
        var perLine = box.Arrangement switch
        {
            Arrangement.Column => 1,
            Arrangement.Grid => box.Columns,
            _ => int.MaxValue,
        };
        var (above, tallest, count) = (0f, 0f, 0);
        for (var i = 0; item.Child(i) is { } child; i++)
        {
            if (!IsInLine(child))
                continue;
            // A line is closed only when another child follows, so the last one is still open
            // after the loop and is added in the result. Five children in two columns close a line
            // before the third and the fifth.
            if (count > 0 && count % perLine == 0)
                (above, tallest) = (above + tallest + box.Gap, 0);
            tallest = Math.Max(tallest, OuterHeight(child, RoomFor(child, box, inner, share)));
            count++;
        }
        return Math.Max(item.Get<Label>()?.HeightAt(width) ?? 0, above + tallest + box.Padding.Down);
    }
}
