namespace Torvane.Game;

/// <summary>Loads a scene behind a bar and a percentage, and enters it once the bar is full.</summary>
public sealed class _loading_screen : Component
{
    public static _loading_screen? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>The position of the scene to load.</summary>
    public required int _scene_index { get; set; }
    public required Label _loading_percentage { get; init; }
    public required Picture _loading_bar { get; init; }

    public void _start_loading() => Run(_change_scene());

    protected override void OnCreate() => instance = this;

    private IEnumerable<Wait> _change_scene()
    {
        var load = Scenes.LoadInBackground(_scene_index, held: true);
        while (load.Progress < BackgroundLoad.Ready)
            yield return FillToward(load.Progress, " %");
        while (_loading_bar.Fill < 1)
            yield return FillToward(1, "%");

        yield return Wait.Seconds(0.5);
        load.Held = false;
    }

    private Wait FillToward(float progress, string unit)
    {
        _loading_bar.Fill = Maths.Approach(_loading_bar.Fill, progress, Time.Delta);
        _loading_percentage.Show($"{_loading_bar.Fill * 100:F0}{unit}");
        return Wait.Frame;
    }
}
