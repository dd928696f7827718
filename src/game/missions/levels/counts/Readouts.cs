namespace Torvane.Game;

/// <summary>A bomb's clock. It runs on the screen while targets are left, and fails the level at zero.</summary>
public sealed class Level36Work : Component
{
    /// <summary>The clock runs.</summary>
    public bool TimeFlag { get; set; } = true;

    /// <summary>Seconds left.</summary>
    public int time { get; private set; } = 60;

    /// <summary>The clock on the controls' canvas, whose child 0 holds the figures.</summary>
    private SceneObject? Timer;

    protected override void OnStart()
    {
        Timer = GameStat.instance?.TouchCanvas.Object.Descendant(Names.Timer);
        Timer?.Show();
        After(1, myFun);
    }

    protected override void OnFrame()
    {
        if (time <= 0 && TimeFlag)
        {
            TimeFlag = false;
            GameStat.instance?.FailFun5();
        }

        var (minutes, seconds) = Math.DivRem(time, 60);
        Timer?.Child(0)?.Get<Label>()?.Show($"{minutes}:{seconds / 10}{seconds % 10}");
    }

    private void myFun()
    {
        if (EnemyCounter.TargetsLeft <= 0 || !TimeFlag)
            return;

        time--;
        After(1, myFun);
    }
}

/// <summary>Keeps the score on the screen.</summary>
public sealed class level42work : Component
{
    internal static void ShowScore()
    {
        if (mission_briefing_script.instance?.score_text is not { } line)
            return;

        line.Object.Show();
        line.Show($"Score {Store.GetInt(SavedKeys.TotalScore)}");
    }

    protected override void OnFrame() => ShowScore();
}
