namespace Torvane.Content;

/// <summary>A line of news that goes away by itself, in real time, whether it was told to speak or merely shown.</summary>
public sealed class Toast : Component
{
    private const double Seconds = 2.5;
    private double shownAt;

    public required Label Label { get; init; }
    public required UIController Panel { get; init; }

    public void Say(string text)
    {
        (Label.Text, shownAt) = (text, Time.RealNow);
        Panel.Show();
    }

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void OnFrame()
    {
        if (Panel.IsOpen && Time.RealNow > shownAt + Seconds)
            Panel.Hide();
    }
}
