namespace Torvane.Game;

/// <summary>The splash: it sends a returning player to the campaign's menu, and a new one straight into the tutorial.</summary>
public sealed class NewSplashScript : Component
{
    public required SceneObject bg_panel { get; init; }
    public required SceneObject loading_panel { get; init; }
    public required Picture _loading_bar { get; init; }

    /// <summary>The position of the scene to load.</summary>
    public int _scene_index { get; private set; }

    /// <summary>Loads the chosen scene without the bar.</summary>
    public void load_lvl() => Scenes.Load(_scene_index);

    protected override void OnStart()
    {
        Time.Scale = 1;
        Volumes.WriteDefaults();
        After(2, MyFun);
    }

    private void MyFun()
    {
        bg_panel.Show();
        loading_panel.Show();
        if (Progress.IsNewPlayer)
        {
            Progress.SelectLevel(0);
            _scene_index = ScenePositions.CampaignLevel;
            Analytics.TutorialStarted();
        }
        else
        {
            Store.SetInt(SavedKeys.User, 1);
            _scene_index = ScenePositions.CampaignMenu;
        }
        After(1, _start_loading);
    }

    private void _start_loading() => Run(_change_scene());

    /// <summary>The new scene ends this sequence as it comes in.</summary>
    private IEnumerable<Wait> _change_scene()
    {
        var load = Scenes.LoadInBackground(_scene_index);
        while (!load.IsDone)
        {
            Log.Write($"{load.Progress}");
            _loading_bar.Fill = Maths.Approach(_loading_bar.Fill, load.Progress, Time.Delta);
            yield return Wait.Frame;
        }
    }
}
