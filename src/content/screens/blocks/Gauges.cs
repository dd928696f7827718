namespace Torvane.Content;

/// <summary>A named bar with its value in words. The rules may set either the bar's fill or the slider.</summary>
public sealed record StatBar(SceneObject Object, Picture Bar, Label Value)
{
    /// <summary>Puts a slider that the player cannot move on the object, to drive the bar.</summary>
    public Slider AsSlider(float max = 1) =>
        Object.Add(
            new Slider
            {
                Max = max,
                Bar = Bar,
                CanBeWorked = false,
                DisabledOpacity = 1,
            }
        );
}

/// <summary>Blocks that show or set a value.</summary>
public static class Gauges
{
    /// <summary>Marks the name of a stat that the footnote of its card explains.</summary>
    public const string Marked = "*";

    /// <summary>
    /// The footnote of a rifle's card whose damage and range are marked: every hit does what the flow's rules say, and
    /// every shot reaches as far, whatever the rifle.
    /// </summary>
    public const string MakersFigures = "* The maker's figures. They do not change a shot.";

    /// <summary>The footnote of a card whose every figure is marked, as none of them changes how the rifle handles.</summary>
    public const string MakersFiguresOnly = "* The maker's figures. They change nothing in a mission.";

    /// <summary>
    /// The footnote of the classic attachment shop, whose zoom and stability are its own figures too. Its two guns are
    /// two of the rifles that the classic menu sells, which zoom and sway as their cards there say.
    /// </summary>
    public const string SwayOnOtherCard =
        "* The maker's figures, which change nothing in a level. A rifle zooms and sways as its card under RIFLES says.";

    private const float KnobSize = 24;

    extension(SceneObject parent)
    {
        /// <summary>A track with a bar in it. Returns the bar, whose parent is the track.</summary>
        public Picture ProgressBar(float height = 8, Colour? colour = null)
        {
            var track = parent.Layer("Track").Tall(height);
            var shape = Theme.Rounded(Math.Min(4, height / 2));
            track.Add(new Picture { Sprite = shape, Colour = Colour.White.WithAlpha(0.16f) });
            return track
                .Layer("Bar")
                .Add(
                    new Picture
                    {
                        Sprite = shape,
                        Colour = colour ?? Theme.Accent,
                        Fill = 0,
                    }
                );
        }

        /// <summary>Its value's label is its child 4, where the classic menus look for it.</summary>
        public StatBar StatBar(string name, Sprite? icon = null)
        {
            var stat = parent.Layer(name).Tall(38);
            stat.Icon(icon ?? Icons.Target, 18, Theme.Muted).At(Anchor.TopLeft, 0, 2).Enabled = icon is not null;
            stat.Caption(name).At(Anchor.TopLeft, icon is null ? 0 : 26, 2);
            var bar = stat.Layer("Gauge").At(Anchor.Bottom).Wide().ProgressBar();
            Notches(stat.Row(0).Named("Notches").At(Anchor.Bottom).Wide().Tall(8));
            return new(stat, bar, stat.Strong().At(Anchor.TopRight, 0, -2));
        }

        /// <summary>A small muted line under a card's stats, which explains its marked names.</summary>
        public Label Footnote(string text = MakersFigures) =>
            parent
                .Text(text, Theme.Body with { Size = 16 })
                .Coloured(Theme.Muted)
                .Named("Footnote")
                .Aligned(Anchor.Left);

        public Slider Slider(float min = 0, float max = 1, Action<float>? changed = null)
        {
            var slider = parent.Layer("Slider").Tall(32);
            var bar = slider.ProgressBar();
            bar.Object.Parent!.Inset(new(KnobSize / 2, 0));
            var knob = slider.Icon(Icons.Disc, KnobSize, Theme.Text).Named("Knob");
            return slider.Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    Changed = changed,
                    Bar = bar,
                    Handle = knob.Get<LayoutBox>(),
                }
            );
        }

        /// <summary>A line of a settings panel, with its icon and name. Put a slider or buttons in it.</summary>
        public SceneObject Setting(string name, Sprite icon)
        {
            var card = parent.Card().Named(name);
            card.Icon(icon, colour: Theme.Muted);
            card.Body(name).Wide(130).Aligned(Anchor.Left);
            return card;
        }

        public TextField TextField(string placeholder = "")
        {
            var field = parent.Layer("Text field").Tall(Theme.ButtonHeight).Padded(new(16, 0));
            field.Plate(Theme.Ink);
            var hint = field.Body(placeholder).Aligned(Anchor.Left).Coloured(Theme.Muted.WithAlpha(0.6f));
            var text = field.Body().Aligned(Anchor.Left);
            text.Wraps = false;
            return field.Add(new TextField { Label = text, Placeholder = hint });
        }

        /// <summary>A ring that turns for as long as it shows.</summary>
        public Picture Spinner(float size = 32)
        {
            var ring = parent.Icon(Icons.Busy, size, Theme.Accent).Named("Spinner");
            ring.Object.Add(
                new RotationTween(default, new(0, 0, -360))
                {
                    Style = TweenStyle.Loop,
                    Eased = false,
                    InRealTime = true,
                }
            );
            return ring;
        }
    }

    private static void Notches(SceneObject row)
    {
        row.Spacer();
        for (var notch = 1; notch < 10; notch++)
        {
            row.Layer("Notch").Wide(2).Add(new Picture { Colour = Theme.Panel });
            row.Spacer();
        }
    }
}
