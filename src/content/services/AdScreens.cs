/*
 * Builds the banner, the still ad and the video from one small set of posters. Both full-screen
 * ads open a Cover and have Card lay out the poster on it. Card also returns a function that sets
 * the poster to any moment: Video drives it from the clock, while Interstitial ignores it and
 * shows the finished layout. The caller supplies a serial number that picks the poster, and learns
 * the outcome through the cover's Closed event or the watched callback.
 */
namespace Torvane.Content;

/// <summary>What <see cref="LocalAds"/> shows: posters for the game's own ways to play.</summary>
public static class AdScreens
{
    /// <summary>The name of the button that closes an ad.</summary>
    public const string CloseButton = "Close ad";

    /// <summary>The banner's room, in the middle of the window's top edge. Screens keep their controls out of it.</summary>
    public static readonly Vector2 BannerSize = new(360, 40);

    /// <summary>
    /// Order matters: the banner takes its rifle and first colour from the first entry and its end
    /// colour from the third. The last number of each is an index into Rifles.Campaign.
    /// </summary>
    private static readonly Poster[] Posters =
    [
        new("ARCADE", "Fifty levels against the clock.", Colour.Hex(0x3B2A6B), Colour.Hex(0xF58A5B), 6),
        new("THE SECOND CHAPTER", "Thirty missions. They shoot back.", Colour.Hex(0x123B55), Colour.Hex(0x63C6B5), 5),
        new("CLASSIC", "One rifle, one target, one chance.", Colour.Hex(0x55203A), Colour.Hex(0xF5B85B), 4),
    ];

    /// <summary>
    /// The key is both the seed and the divisor of the towers' heights, so each number is one fixed
    /// kind of skyline.
    /// </summary>
    private static readonly ArtCache<int, Sprite> Skylines = new(DrawSkyline);

    /// <summary>
    /// The caller owns the returned root. It outlives the scene, so it stays until the caller
    /// removes it.
    /// </summary>
    internal static SceneObject Banner()
    {
        var root = Screens.New("Banner", Sorting.Dialogs - 1).Object;
        root.OutlivesScene = true;
        var strip = root.Row(10).At(Anchor.Top).Sized(BannerSize.X, BannerSize.Y).Padded(new(10, 0));
        strip.Add(
            new Picture
            {
                Colour = Posters[0].Night,
                EndColour = Posters[2].Night,
                GradientAcross = true,
            }
        );
        strip.Badge("AD");
        strip.Image(Portrait.Of(Rifles.Campaign[Posters[0].Rifle])).Sized(112, 34);
        strip.Caption("TORVANE ARCADE").Coloured(Theme.Text).Wide();
        return root;
    }

    /// <summary>
    /// Returns the cover while it is still open, so that the caller can subscribe to Closed.
    /// </summary>
    internal static Cover Interstitial(int serial)
    {
        var cover = Cover.Open("Interstitial");
        var (card, _) = Card(cover, serial);
        card.MainButton("CONTINUE", cover.Close).Named(CloseButton);
        return cover;
    }

    /// <summary>Plays for its seconds, then closes and reports that it was watched. Closed before that, it reports nothing.</summary>
    internal static void Video(int serial, float seconds, Action watched)
    {
        var cover = Cover.Open("Video");
        var (card, pose) = Card(cover, serial);
        var bar = card.ProgressBar();
        var foot = card.Row();
        var status = foot.Body().Wide().Aligned(Anchor.Left).Coloured(Theme.Muted);
        foot.Button("CLOSE", cover.Close, Icons.Cross).Named(CloseButton);

        // Real time, because a cover holds the game still while it is up.
        var (began, isOpen) = (Time.RealNow, true);
        cover.Closed += () => isOpen = false;
        cover.Object.Add(new Watcher(Play));

        void Play()
        {
            // Two seconds into a video of five, left is 3, and the bar and the pose both stand at
            // 0.4. The last frame may overshoot and make left negative, so the text below never
            // counts under 1.
            var left = seconds - (float)(Time.RealNow - began);
            pose(bar.Fill = 1 - left / seconds);
            status.Show($"Ends in {Math.Max(1, (int)MathF.Ceiling(left))} s. A video closed early earns nothing.");
            // The isOpen test denies the reward when the cover was closed early, even if time has
            // since run out.
            if (left > 0 || !isOpen)
                return;

            // Closing first clears isOpen through the Closed event, so a further call can't report
            // twice, and the watched handlers run with the cover already closed.
            cover.Close();
            watched();
        }
    }

    /// <summary>A poster on a card, and what poses it for a moment of the video, from 0 to 1. It starts at the end.</summary>
    private static (SceneObject Card, Action<float> Pose) Card(Cover cover, int serial)
    {
        // Serials cycle through the posters: with three of them, serial 4 shows the second.
        var poster = Posters[serial % Posters.Length];
        var card = cover.Object.Dimmed(1).Panel(880);
        // Clipping hides what lies outside the poster, such as the rifle before it slides in.
        var screen = card.Layer("Poster").Tall(440).Laid(box => box.Clips = true);
        screen.Add(new Picture { Colour = poster.Night, EndColour = poster.Glow });
        var sun = screen.Icon(Icons.Disc, 200, poster.Glow.Mix(Colour.White, 0.55f)).At(Anchor.Centre, 250, -30).Object;
        var far = screen.Image(Skylines[1]).At(Anchor.Bottom, 0, 50);
        var near = screen.Image(Skylines[2]).At(Anchor.Bottom);
        (far.Colour, near.Colour) = (poster.Night.Mix(poster.Glow, 0.4f), poster.Night.Shade(0.75f));
        // Rests at the same spot as the sun, so the search ends with the target over the disc.
        var sight = screen.Icon(Icons.Target, 110, poster.Night).At(Anchor.Centre, 250, -30).Object;
        var rifle = screen
            .Image(Portrait.Of(Rifles.Campaign[poster.Rifle]))
            .Sized(520, 130)
            .At(Anchor.BottomLeft, 30, 70)
            .Object;

        var words = screen.Column(4).At(Anchor.TopLeft, 36, 26).Wide(640);
        words.Image(Lettering.Title).Sized(200, 58).At(Anchor.Left);
        words.Title(poster.Title).Aligned(Anchor.Left).Shadowed();
        words.Body(poster.Line).Aligned(Anchor.Left).Shadowed();
        var fade = words.Add(new WidgetGroup());
        screen.Badge("ADVERTISEMENT").Object.Parent!.At(Anchor.TopRight, 12, 12);
        return (card, Pose);

        // Positions are offsets from the laid-out places and shrink to nothing at moment 1, which
        // is why an unposed card shows the end. At 0.5 the far skyline is 25 off and the near one
        // 65, and that difference gives depth. The rifle arrives at 0.25, the words are in by 0.3
        // and the sight settles at 0.8.
        void Pose(float moment)
        {
            var (left, searching) = (1 - moment, 1 - Maths.Smooth(moment / 0.8f));
            (far.Object.LocalPosition, near.Object.LocalPosition) = (new(50 * left, 0, 0), new(130 * left, 0, 0));
            sun.LocalPosition = new(0, -90 * left, 0);
            rifle.LocalPosition = new(-600 * (1 - Maths.Smooth(moment / 0.25f)), 0, 0);
            sight.LocalPosition =
                new Vector3(MathF.Cos(moment * 9) * 160 - 80, MathF.Sin(moment * 13) * 90, 0) * searching;
            fade.Alpha = Maths.Fraction(0.1f, 0.3f, moment);
        }
    }

    /// <summary>
    /// Needs a seed above zero, since it divides by it. Seed 1 gives towers of 80 to 220, and seed
    /// 2 lower ones of 55 to 125.
    /// </summary>
    private static Sprite DrawSkyline(int seed)
    {
        var (dice, towers) = (new Dice(seed), new Figure());
        for (var x = 0f; x < 1120; )
        {
            var (width, height) = (dice.Range(36, 84), dice.Range(50, 190) / seed + 30);
            // One unit wider than its step, so that neighbours overlap and no seam shows. The roof
            // piece below overlaps its tower by one unit too.
            towers.Add(Figure.Box(x, 230 - height, width + 1, height));
            towers.Add(Figure.Box(x + width * 0.3f, 222 - height, width * dice.Range(0.06f, 0.4f), 9));
            x += width;
        }
        return new Sprite(1120, 230).Fill(towers);
    }

    /// <summary>An advert for another way to play: its words, its colours, and the rifle that it shows.</summary>
    private sealed record Poster(string Title, string Line, Colour Night, Colour Glow, int Rifle);
}
