namespace Torvane.Content;

/// <summary>The controls of play. Each shows its key, and is worked by it only while it shows.</summary>
public static class HudControls
{
    extension(SceneObject parent)
    {
        /// <summary>A key's cap with its name on it.</summary>
        public SceneObject KeyCap(string key)
        {
            var cap = parent.Row().Named("Key").Sized(key.Length == 1 ? 26 : LayoutBox.Fit, 24).Padded(new(7, 0));
            cap.Add(new Picture { Sprite = Theme.Rounded(4), Colour = Theme.Text });
            cap.Text(key, Theme.Caption with { Spacing = 0 }).Coloured(Theme.Ink);
            return cap;
        }

        /// <summary>Says what a key does.</summary>
        public SceneObject KeyHint(string key, string does) => Hint(parent, does, chip => chip.KeyCap(key));

        /// <summary>Says what a part of the mouse does: <see cref="Icons.MouseLeft"/> and its like.</summary>
        public SceneObject KeyHint(Sprite mouse, string does) => Hint(parent, does, chip => chip.Icon(mouse, 26));

        /// <summary>The pad has no picture: the whole view is the pad.</summary>
        public LookPad LookPad() => parent.Layer("Look pad").Floating().Add(new LookPad());

        /// <summary>The pad of a look that takes its axes as degrees and does not slow down by itself.</summary>
        public LookPad CameraPad(Camera lens) =>
            parent
                .Layer("Look pad")
                .Floating()
                .Add(
                    new LookPad
                    {
                        Pad = Controls.CameraPad,
                        PerCount = Kits.LookPad.DegreesPerCount,
                        Lens = lens,
                    }
                );

        public ControlButton FireButton(Action? pushed = null) =>
            parent
                .KeyHint(Icons.MouseLeft, "FIRE")
                .Add(
                    new ControlButton
                    {
                        Action = Controls.Fire1,
                        Keys = Key.MouseLeft,
                        Pushed = pushed,
                    }
                );

        public ControlButton BreathButton() =>
            parent
                .KeyHint("Shift", "HOLD BREATH")
                .Add(new ControlButton { Keys = (KeySet)Key.Shift + Key.P, StandsFor = Key.P });

        /// <summary>
        /// Shows Esc, and can be clicked while the pointer is free. With an action, both call it. Without one, a click
        /// is reported as <see cref="Controls.Pause"/> and the key is left to the rules.
        /// </summary>
        public Button PauseButton(Action? pause = null)
        {
            var chip = parent.KeyHint("Esc", "PAUSE");
            chip.Add(new ControlButton { Action = Controls.Pause, Keys = default });
            return chip.Add(
                new Button
                {
                    Clicked = pause,
                    Shortcut = pause is null ? null : Key.Escape,
                    WantsPointer = false,
                }
            );
        }

        /// <summary>
        /// An upright slider from no zoom to the strongest, which may be the lower value. The right button and the
        /// wheel work it. Its track is its child "Track", for marks to be put on.
        /// </summary>
        public Slider ZoomSlider(float rest, float strongest, float step = 1)
        {
            var zoom = parent.Column(8).Named("Zoom slider").Sized(74, LayoutBox.Fit).Padded(new(0, 12));
            zoom.Plate(Theme.Glass, radius: 8);
            zoom.Icon(Icons.MouseWheel, 26);
            zoom.Caption("ZOOM").Coloured(Theme.Text);
            var track = zoom.Layer("Track").Tall(170);
            var bar = track.ProgressBar(6);
            bar.Object.Parent!.Named("Groove").Wide(6).Tall();
            var knob = track.Layer("Knob").Sized(28, 10).Add(new Picture { Sprite = Theme.Rounded(3) });
            zoom.Icon(Icons.MouseRight, 26);
            zoom.Caption("SCOPE").Coloured(Theme.Text);

            var rising = strongest > rest;
            bar.FillWay = FillWay.Upward;
            zoom.Add(new ZoomKeys { Step = rising ? step : -step });
            return zoom.Add(
                new Slider
                {
                    Min = Math.Min(rest, strongest),
                    Max = Math.Max(rest, strongest),
                    Value = rest,
                    Way = rising ? FillWay.Upward : FillWay.Downward,
                    Bar = bar,
                    Handle = knob.Get<LayoutBox>(),
                    WantsPointer = false,
                    Blocks = false,
                }
            );
        }
    }

    private static SceneObject Hint(SceneObject parent, string does, Action<SceneObject> addKey)
    {
        var chip = parent.Chip().Named(does).Padded(new(8, 0, 14, 0));
        addKey(chip);
        chip.Caption(does).Coloured(Theme.Text);
        return chip;
    }
}
