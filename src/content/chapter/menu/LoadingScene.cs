namespace Torvane.Content.Chapter;

/// <summary>"Loading": the cover that stays in view while the router leads into the chapter.</summary>
public static class LoadingScene
{
    public static void Build()
    {
        var router = new SceneObject("Router");
        router.Add(new Camera { Backdrop = Backdrop.Colour, Sees = LayerSet.Of() });
        var cover = Screens.New("Cover", Sorting.Loading).Object.LoadingScreen();
        router.Add(new LoadingNew { loadingBar = cover.Bar });

        // The music of the campaign's menu plays on under the cover and into the chapter's.
        MenuMusic.AddTo(router);
    }
}
