using System.Collections.Concurrent;

namespace Torvane.Content;

/// <summary>
/// The save's messages, which may come from any thread, shown one after another as a short notice over whatever
/// screen is up. The notice takes no click, so play goes on beneath it.
/// </summary>
public sealed class SaveNotices
{
    private readonly ConcurrentQueue<string> waiting = new();

    public void Tell(string message) => waiting.Enqueue(message);

    /// <summary>Puts up the board on which the notices appear, for this scene and every later one.</summary>
    public void Start()
    {
        var canvas = Screens.New("Save notices", Sorting.Notices);
        canvas.Object.OutlivesScene = true;
        var card = canvas.Object.Row(16).Named("Save notice").At(Anchor.Top, 0, 92).Sized(700, LayoutBox.Fit).Hidden();
        card.Padded(new(22, 16)).Plate(Theme.Panel, radius: 12);
        card.Icon(Icons.Flag, 30, Theme.Accent);
        var lines = card.Column(2).Wide();
        lines.Caption("YOUR PROGRESS").Aligned(Anchor.Left).Coloured(Theme.Accent);
        var words = lines.Body().Aligned(Anchor.Left);
        canvas.Object.Add(new Board(waiting, card, words));
    }

    private sealed class Board(ConcurrentQueue<string> waiting, SceneObject card, Label words) : Component
    {
        private const double ShownFor = 5;
        private double shownUntil;

        protected override void OnFrame()
        {
            if (Time.RealNow < shownUntil)
                return;
            if (!waiting.TryDequeue(out var message))
            {
                card.Hide();
                return;
            }

            words.Text = message;
            card.Show();
            shownUntil = Time.RealNow + ShownFor;
        }
    }
}
