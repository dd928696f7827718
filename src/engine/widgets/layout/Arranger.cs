/*
 * Turns the object trees under the running canvases into one flat list of widgets, each with its
 * size and the setting it is painted with. Arrange sorts the canvases and starts Place at each
 * root; Place fixes one object's box, and PlaceChildren divides that box and calls Place for each
 * child. Setting is a struct passed by value down this recursion, so a change reaches an object's
 * descendants but not its siblings.
 */
namespace Torvane.Engine;

/// <summary>What a widget inherits from the objects above it.</summary>
public record struct Setting(Matrix3x2 ToPixels, Rect Clip, float Opacity, bool TakesInput)
{
    /// <summary>It is within a row or column whose children stick out of it.</summary>
    internal bool IsCrowded { get; set; }

    internal static Setting OfWindow =>
        new(Matrix3x2.CreateScale(Canvas.Scale), Rect.At(Vector2.Zero, Display.Size), 1, true);

    /// <summary>The pixels round a box of this size.</summary>
    internal readonly Rect PixelsOf(Vector2 size)
    {
        // The matrix rows are the box's sides in pixels per unit. Adding their absolute spans
        // gives the upright rectangle round a turned box: 100 by 40, turned a quarter at scale 1,
        // gives 40 by 100.
        var (across, down) = (new Vector2(ToPixels.M11, ToPixels.M12), new Vector2(ToPixels.M21, ToPixels.M22));
        var extent = Vector2.Abs(across * size.X) + Vector2.Abs(down * size.Y);
        return Rect.Around(Vector2.Transform(size / 2, ToPixels), extent);
    }
}

/// <summary>Walks the canvases, gives every showing widget its place, and lists them from back to front.</summary>
internal sealed class Arranger
{
    private readonly List<Canvas> canvases = [];

    /// <summary>
    /// WidgetLayer hands this very list to its PointerRouter once, so it is cleared and refilled,
    /// not replaced.
    /// </summary>
    public List<Widget> Showing { get; } = [];

    /// <summary>How many of the widgets lie under the overlay.</summary>
    public int UnderOverlay { get; private set; }

    public void Arrange()
    {
        canvases.Clear();
        var all = Scene.Every<Canvas>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsRunning && Canvas.Shows(all[i].Object))
                canvases.Add(all[i]);
        }
        // List.Sort is not stable, so Serial settles equal orders. Negative orders come first,
        // which lets UnderOverlay be a plain count from the front.
        canvases.Sort(static (a, b) => (a.StackOrder, a.Serial).CompareTo((b.StackOrder, b.Serial)));

        Showing.Clear();
        UnderOverlay = 0;
        foreach (var canvas in canvases)
        {
            Place(canvas.Object, Rect.At(Vector2.Zero, Canvas.Size), Setting.OfWindow);
            if (canvas.StackOrder < 0)
                UnderOverlay = Showing.Count;
        }
    }

    private static Matrix3x2 Pose(SceneObject item, Vector2 corner, Vector2 size)
    {
        var shift = Matrix3x2.CreateTranslation(corner + new Vector2(item.LocalPosition.X, -item.LocalPosition.Y));
        if (item.LocalRotation.IsIdentity && item.LocalScale == Vector3.One)
            return shift;

        var right = item.LocalRotation * Vector3.Right;
        // The leftmost matrix acts first: scale and turn about the centre, then shift. The angle
        // is negated because y points up for the object but down here.
        return Matrix3x2.CreateScale(item.LocalScale.X, item.LocalScale.Y, size / 2)
            * Matrix3x2.CreateRotation(-MathF.Atan2(right.Y, right.X), size / 2)
            * shift;
    }

    private void Place(SceneObject item, Rect room, Setting setting)
    {
        var box = Measure.BoxOf(item);
        var size = Measure.SizeIn(item, room.Size);
        room = box.Margin.Inside(room);
        var corner = room.Corner + (room.Size - size) * new Vector2(box.Anchor.X, box.Anchor.Y) + box.Offset;
        setting.ToPixels = Pose(item, corner, size) * setting.ToPixels;
        // A scale of 0 flattens the box, so neither its widgets nor its children are listed.
        if (setting.ToPixels.GetDeterminant() == 0)
            return;
        if (box.Clips)
            setting.Clip = setting.Clip.Intersect(setting.PixelsOf(size));

        var first = Showing.Count;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not Widget { IsRunning: true } widget)
                continue;

            widget.Size = size;
            widget.Prepare(ref setting);
            Showing.Add(widget);
        }
        // A later widget's Prepare may still change the setting, so all of the object's widgets
        // get the final one: a WidgetGroup that comes last also fades those before it.
        for (var i = first; i < Showing.Count; i++)
            Showing[i].Setting = setting;

        PlaceChildren(item, box, Rect.At(Vector2.Zero, size), setting);
    }

    private void PlaceChildren(SceneObject item, LayoutBox box, Rect whole, Setting setting)
    {
        var inner = box.Padding.Inside(whole);
        var (share, unused) = Measure.Spare(item, box, inner.Size);
        setting.IsCrowded |= -unused > 1 + (box.Arrangement == Arrangement.Row ? box.Padding.Across : box.Padding.Down);
        // With 100 units unused and Justify 0.5, the first child starts at 50.
        var (along, tallest, count) = (unused * box.Justify, 0f, 0);
        for (var i = 0; item.Child(i) is { } child; i++)
        {
            // A nested canvas is skipped because Arrange places it as a root of its own.
            if (!child.IsShown || child.Get<Canvas>() is not null)
                continue;

            var own = Measure.BoxOf(child);
            var room = own.Floats ? whole : inner with { Width = Measure.RoomFor(child, box, inner.Width, share) };
            // A floating child matches no case, so it keeps the whole box and does not move its
            // siblings along.
            switch (own.Floats ? Arrangement.Layered : box.Arrangement)
            {
                case Arrangement.Row:
                    room = room with { X = inner.X + along };
                    along += room.Width + box.Gap;
                    break;
                case Arrangement.Column:
                    var height = own.Height == LayoutBox.Fill ? share : Measure.OuterHeight(child, room.Width);
                    room = room with { Y = inner.Y + along, Height = height };
                    along += height + box.Gap;
                    break;
                case Arrangement.Grid:
                    // With 3 columns of width 100 and a gap of 10, the fifth child has count 4 and
                    // lands at 110. A full line then moves on by its tallest child.
                    var x = inner.X + count % box.Columns * (room.Width + box.Gap);
                    room = new(x, inner.Y + along, room.Width, Measure.OuterHeight(child, room.Width));
                    tallest = Math.Max(tallest, room.Height);
                    if (++count % box.Columns == 0)
                        (along, tallest) = (along + tallest + box.Gap, 0);
                    break;
            }
            Place(child, room, setting);
        }
    }
}
