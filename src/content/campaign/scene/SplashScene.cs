/*
 * Builds the opening scene in a single call: a camera, a title page, and a shade and loading strip
 * that both start hidden. NewSplashScript receives the hidden parts together with the progress
 * bar, so bringing them up is left to that component.
 */
namespace Torvane.Content;

/// <summary>The first screen: the game's name, and a bar while the next scene loads.</summary>
public static class SplashScene
{
    public static void Build()
    {
        StandIns.AddAds();
        var splash = new SceneObject("Splash");
        // With an empty layer set the camera draws no scene objects, just the plain ink backdrop.
        splash.Add(
            new Camera
            {
                Backdrop = Backdrop.Colour,
                BackdropColour = Theme.Ink,
                Sees = LayerSet.Of(),
            }
        );
        splash.Add(new Device_Size());

        var page = Screens.New("Splash screen").Page("Title").Dimmed(1);
        page.Icon(Icons.Target, 680, Colour.White.WithAlpha(0.025f)).At(Anchor.Centre, 0, -50).Pulsing(1.02f);
        var name = page.Column(18).At(Anchor.Centre, 0, -50).Wide(640);
        name.Image(Lettering.Title);
        name.Caption("ONE BREATH. ONE SHOT.");
        name.Add(new UIController { Body = name });

        var shade = page.Wash(Theme.Ink.WithAlpha(0)).At(Anchor.Bottom).Wide().Tall(260).Hidden();
        shade.EndColour = Theme.Ink;
        var foot = page.Column(14).Named("Loading").At(Anchor.Bottom, 0, 120).Wide(440).Hidden();
        var bar = foot.ProgressBar(6);
        var line = foot.Row(10);
        line.Icon(Icons.Busy, 18, Theme.Accent).Object.Add(new RotateLoading());
        line.Caption("LOADING");

        // This comes last because its initializer needs the shade, the strip and the bar to exist
        // already.
        splash.Add(
            new NewSplashScript
            {
                bg_panel = shade.Object,
                loading_panel = foot,
                _loading_bar = bar,
            }
        );
    }
}
