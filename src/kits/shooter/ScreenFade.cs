namespace Torvane.Kits;

/// <summary>Fades the view out of a colour or into one, in real time, with a picture that covers it.</summary>
public sealed class ScreenFade : Component
{
    public required Picture Cover { get; init; }

    public void FadeIn(Colour from, float seconds) => Fade(from, 1, 0, seconds);

    public void FadeOut(Colour to, float seconds) => Fade(to, 0, 1, seconds);

    protected override void OnCreate() => Cover.Alpha = 0;

    private void Fade(Colour colour, float from, float to, float seconds)
    {
        (Cover.Colour, Cover.Alpha) = (colour, from);
        Cover.FadeTo(to, seconds);
    }
}
