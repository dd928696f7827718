namespace Torvane.Game;

/// <summary>The background load that the chapter's screens share.</summary>
internal static class CoveredLoad
{
    /// <summary>Shows the cover, loads the scene at a position, and reports the progress in every frame.</summary>
    public static IEnumerable<Wait> Of(int position, Action<float> report, params SceneObject[] cover)
    {
        foreach (var part in cover)
            part.Show();
        var load = Scenes.LoadInBackground(position);
        while (!load.IsDone)
        {
            report(load.Progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>Turns a cover's spinner by one frame's worth.</summary>
    public static void Spin(SceneObject spinner) => spinner.Turn(0, 0, -5);
}
