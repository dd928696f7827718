namespace Torvane.Game;

/// <summary>A plain splash, which goes on to the campaign's menu after two seconds.</summary>
public sealed class SplashScript : Component
{
    public void MyFun() => After(2, MyFun2);

    public void MyFun2() => Scenes.Load(SceneNames.CampaignMenu);

    protected override void OnStart() => MyFun();
}

/// <summary>A plain splash, which goes on to the campaign's menu after half a second.</summary>
public sealed class initial_scene : Component
{
    public void loaddd() => Scenes.Load(ScenePositions.CampaignMenu);

    protected override void OnStart() => After(0.5, loaddd);
}

/// <summary>A spinner.</summary>
public sealed class RotateLoading : Component
{
    protected override void OnFrame() => Object.Turn(0, 0, -10);
}

/// <summary>Fills a slider by one a frame, whatever is really being loaded.</summary>
public sealed class SliderScript : Component
{
    public required Slider loadingBar { get; init; }

    protected override void OnFrame()
    {
        if (loadingBar.Value <= 100)
            loadingBar.Value++;
    }
}

/// <summary>Measures the display. Despite their names, the measures are centimetres, each times a factor of its own.</summary>
public sealed class Device_Size : Component
{
    public static float ScreenHeightInInches { get; private set; }
    public static float ScreenWidthInInches { get; private set; }

    protected override void OnStart()
    {
        if (Display.DotsPerInch <= 0)
            return;

        var centimetres = Display.Size / Display.DotsPerInch * 2.54f;
        (ScreenWidthInInches, ScreenHeightInInches) = (centimetres.X * 25.2f, centimetres.Y * 47.5f);
    }
}
