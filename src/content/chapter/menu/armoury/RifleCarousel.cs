namespace Torvane.Content.Chapter;

/// <summary>A strip of rifles that slides under the middle of its window, from where the rules' scroll values put it.</summary>
internal sealed class RifleCarousel
{
    /// <summary>Under two notches of the wheel, so that one notch is nearer to the next rifle than to the last.</summary>
    private const float Pitch = 160;
    private const float Gap = 8;
    private const float Height = 92;
    private const float Width = 5 * Pitch + 3 * Gap;

    private readonly SceneObject strip;

    /// <param name="first">The scroll value at which the first rifle is in the middle.</param>
    /// <param name="step">The change of that value from one rifle to the next.</param>
    public RifleCarousel(SceneObject parent, float first, float step)
    {
        // The scroll bar lies outside the clip, since the rules keep the carousel to a part of its range.
        var window = parent.Layer("Carousel").Sized(Width, Height + 2 * Gap).Laid(box => box.Clips = true);
        window.Plate(Theme.Panel, radius: 10);
        Scroll = window
            .Layer("Scroller")
            .Inset(new(Gap, Gap, Gap, -ScrollView.BarRoom))
            .Add(
                new ScrollView
                {
                    IsHorizontal = true,
                    IsReversed = step < 0,
                    Value = first,
                }
            );

        var (visible, travel) = (Width - 2 * Gap, Pitch / MathF.Abs(step));
        var lead = (visible - Pitch + Gap) / 2 + travel * (step < 0 ? 1 - first : first);
        strip = Scroll.Object.Row(Gap, justify: 0).Sized(visible + travel, Height).Padded(new(lead, 0, 0, 0));
    }

    public ScrollView Scroll { get; }

    public (SceneObject Tile, SceneObject Mark, SceneObject Lock) Add(RifleDesign design, string name, Action clicked)
    {
        var (mark, padlock) = Campaign.CarouselPage.RifleTile(strip, design, name, clicked);
        return (mark.Object.Parent!.Wide(Pitch - Gap), mark.Object.Hidden(), padlock);
    }
}
