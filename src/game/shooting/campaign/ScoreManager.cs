namespace Torvane.Game;

/// <summary>Scores each kill by the distance of its shot, and draws the score over the picture.</summary>
public sealed class ScoreManager : Component
{
    private const double PopupSeconds = 3;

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

        scoreLine = $"SCORE {Score}";
        bestLine = $"BEST {(int)BestDistance} M.";
        popup = $"{(int)lastestDistance} M.\n+{scorePlus}";
    }

    protected override void OnFrame() => showdistance &= Time.Now < timeTemp + PopupSeconds;

    protected override void OnOverlay()
    {
        var popupCorner = Canvas.Size / 2 - new Vector2(150, 50);
        Write(scoreLine, new(20, 20, 300, 40), 35, Anchor.Left);
        Write(bestLine, new(20, 60, 300, 40), 20, Anchor.Left);
        if (showdistance)
            Write(popup, Rect.At(popupCorner, new(300, 100)), 35, Anchor.Centre);
    }

    private static void Write(string text, Rect box, float size, Anchor align)
    {
        Overlay.Write(text, Rect.At(box.Corner * Canvas.Scale, box.Size * Canvas.Scale), size, Colour.Black, align);
    }
}
