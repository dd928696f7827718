namespace Torvane.Kits;

/// <summary>Brings the view up out of a colour, in real time, with a picture that covers it.</summary>
public sealed class ScreenFade : Component
{
    public required Picture Cover { get; init; }

    public void FadeIn(Colour from, float seconds)
    {
        (Cover.Colour, Cover.Alpha) = (from, 1);
        Cover.FadeTo(0, seconds);
    }

    protected override void OnCreate() => Cover.Alpha = 0;
}
