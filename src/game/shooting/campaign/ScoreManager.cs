namespace Torvane.Game;

/// <summary>Scores each kill by the distance of its shot, and draws the score over the picture.</summary>
public sealed class ScoreManager : Component
{
    private const double PopupSeconds = 3;

    /// <summary>A skinned award fades in and out over this.</summary>
    private const double FadeSeconds = 0.25;

    /// <summary>Between a skinned name and its figure.</summary>
    private const float NameGap = 18;

    /// <summary>Unskinned, the words are black and stand on nothing.</summary>
    public ScoreSkin? skin { get; init; }

    public int Score { get; private set; }
    public float BestDistance { get; private set; }
    public float lastestDistance { get; private set; }

    /// <summary>The last award.</summary>
    public int scorePlus { get; private set; }

    /// <summary>The popup with the last award is open.</summary>
    public bool showdistance { get; private set; }

    /// <summary>When the popup opened.</summary>
    private double timeTemp;

    // Written when they change, since they are drawn every frame.
    private string scoreLine = "SCORE 0";
    private string bestLine = "BEST 0 M.";
    private string popup = "";
    private string score = "0";
    private string best = "0 M.";
    private string distance = "";
    private string award = "";

    /// <summary>The skinned plates, measured when their words change.</summary>
    private Vector2 readoutSize;
    private float popupWidth;
    private readonly TextBlock measure = new();

    public void AddScore(int score, float distance)
    {
        var multiplier = distance switch
        {
            > 1500 => 10,
            > 1000 => 5,
            > 500 => 2,
            _ => 1,
        };
        scorePlus = ((int)(distance * 0.1f) + 1) * score * multiplier;
        Score += scorePlus;
        lastestDistance = distance;
        BestDistance = Math.Max(BestDistance, distance);
        (showdistance, timeTemp) = (true, Time.Now);

        (this.score, best) = ($"{Score}", $"{(int)BestDistance} M.");
        (this.distance, award) = ($"{(int)lastestDistance} M.", $"+{scorePlus}");
        scoreLine = $"SCORE {this.score}";
        bestLine = $"BEST {best}";
        popup = $"{this.distance}\n{award}";
        Measure();
    }

    protected override void OnStart() => Measure();

    protected override void OnFrame() => showdistance &= Time.Now < timeTemp + PopupSeconds;

    protected override void OnOverlay()
    {
        // Before play the view belongs to the briefing.
        var playHasBegun = mission_briefing_script.instance?.gun_cross_hair_bool ?? true;
        if (skin is null)
            DrawPlain(playHasBegun);
        else
            DrawSkinned(skin, playHasBegun);
    }

    private void DrawPlain(bool playHasBegun)
    {
        if (playHasBegun)
        {
            Write(scoreLine, new(20, 20, 300, 40), 35, Anchor.Left);
            Write(bestLine, new(20, 60, 300, 40), 20, Anchor.Left);
        }
        if (showdistance)
            Write(popup, Rect.At(Canvas.Size / 2 - new Vector2(150, 50), new(300, 100)), 35, Anchor.Centre);
    }

    private static void Write(string text, Rect box, float size, Anchor align) =>
        Overlay.Write(text, Pixels(box), size, Colour.Black, align);

    /// <summary>
    /// The award comes out beside the score, its figure level with the score's and its distance with the best, so that
    /// it covers neither the aim nor the fall of the body nor a notice at the top of the view.
    /// </summary>
    private void DrawSkinned(ScoreSkin look, bool playHasBegun)
    {
        if (look.GivesWayTo is { IsShown: true })
            return;

        var plate = Rect.At(look.Corner, readoutSize);
        if (playHasBegun)
        {
            DrawPlate(look, plate, look.RimColour, 1);
            var (top, bottom) = Rows(look, plate);
            Write("SCORE", top, look.Caption, look.Muted, Anchor.Left);
            Write(score, top, look.Figure, look.Ink, Anchor.Right);
            Write("BEST", bottom, look.Caption, look.Muted, Anchor.Left);
            Write(best, bottom, look.Caption, look.Ink, Anchor.Right);
        }
        if (!showdistance)
            return;

        var shown = Time.Now - timeTemp;
        var opacity = (float)Math.Clamp(Math.Min(shown, PopupSeconds - shown) / FadeSeconds, 0, 1);
        var left = plate.Right + look.Gap * opacity;
        var card = new Rect(left, plate.Y, popupWidth, plate.Height);
        DrawPlate(look, card, look.Accent, opacity);
        var (upper, lower) = Rows(look, card);
        Write(award, upper, look.Figure, Faded(look.Accent, opacity), Anchor.Centre);
        Write(distance, lower, look.Caption, Faded(look.Ink, opacity), Anchor.Centre);
    }

    private static void DrawPlate(ScoreSkin look, Rect box, Colour rim, float opacity)
    {
        Overlay.Draw(look.Plate, Pixels(box), Faded(look.Ground, opacity));
        if (look.Rim is { } edge)
            Overlay.Draw(edge, Pixels(box), Faded(rim, opacity));
    }

    private static Colour Faded(Colour colour, float opacity) => colour.WithAlpha(colour.A * opacity);

    /// <summary>A line of figures over a line of captions.</summary>
    private static (Rect Figures, Rect Captions) Rows(ScoreSkin look, Rect plate)
    {
        var inside = new Edges(look.Padding.X, look.Padding.Y).Inside(plate);
        var height = LineHeight(look.Figure);
        return (
            inside with
            {
                Height = height,
            },
            inside with
            {
                Y = inside.Y + height,
                Height = inside.Height - height,
            }
        );
    }

    private static void Write(string text, Rect box, TextStyle style, Colour colour, Anchor align) =>
        Overlay.Write(text, Pixels(box), style, colour, align);

    private static float LineHeight(TextStyle style) => style.Size * style.LineHeight;

    private void Measure()
    {
        if (skin is not { } look)
            return;

        float Width(string text, TextStyle style) => measure.Set(text, style).Size.X;

        var names = Math.Max(Width("SCORE", look.Caption), Width("BEST", look.Caption));
        var figures = Math.Max(Width(score, look.Figure), Width(best, look.Caption));
        readoutSize =
            new Vector2(names + NameGap + figures, LineHeight(look.Figure) + LineHeight(look.Caption))
            + 2 * look.Padding;

        popupWidth = Math.Max(Width(award, look.Figure), Width(distance, look.Caption)) + 2 * look.Padding.X;
    }

    private static Rect Pixels(Rect box) => Rect.At(box.Corner * Canvas.Scale, box.Size * Canvas.Scale);
}
