namespace Torvane.Game;

/// <summary>Runs an arcade level: its soldiers must all fall before the countdown ends or the player does.</summary>
public sealed class GamePlay : Component
{
    public const int LevelCount = 50;

    /// <summary>The levels of a group, which are also its soldiers: each level adds one.</summary>
    public const int GroupSize = 10;

    private const double PanelDelay = 1;

    public required SceneObject CanvasPlayPanel;
    public required SceneObject PlayPanel;
    public required SceneObject LevelCompletePanel;
    public required SceneObject GameOverPanel;
    public required SceneObject NextBtn;
    public required Label EnemySoldiersLeftText;
    public required Label TimerText;

    /// <summary>The scenery of each group.</summary>
    public required IReadOnlyList<SceneObject> Mission;

    /// <summary>The soldiers of every group, in order.</summary>
    public required IReadOnlyList<SceneObject> Enemy;
    public int TotalEnemies;
    public int CurrentEnemies;

    /// <summary>The seconds that are left.</summary>
    public int LevelTime = 20;
    public float PlayerHealth;

    /// <summary>The level, from 1.</summary>
    public int LevelCheck;

    private Scheduled? countdown;

    /// <summary>Every soldier is down: the level has ended in a win, whatever reaches the player after.</summary>
    private bool won;

    public bool HasBeenWon => won;

    public void enemyLeft()
    {
        CurrentEnemies--;
        ShowCount();
        if (CurrentEnemies == 0)
            OnLevelComplete();
    }

    public void Handledamege(float currenthealth)
    {
        PlayerHealth = currenthealth;
        if (PlayerHealth > 0 || won)
            return;

        OnGameOver();
        countdown?.Stop();
        foreach (var soldier in Scene.AllTagged(Tags.Enemy))
            soldier.Get<Enemy>()?.PlayerDied();
    }

    public void OnLevelComplete()
    {
        countdown?.Stop();
        won = true;

        // The next level opens in the frame of the win, so that one who leaves before the panel keeps it.
        if (LevelCheck != LevelCount && Store.GetInt(SavedKeys.MissionCheck) == LevelCheck)
            Store.SetInt(SavedKeys.MissionCheck, LevelCheck + 1);
        Run(Complete());
    }

    public void OnGameOver() => EndWith(GameOverPanel);

    public IEnumerable<Wait> Failed()
    {
        yield return Wait.Seconds(PanelDelay);
        OnGameOver();
    }

    protected override void OnCreate()
    {
        if (Store.GetInt(SavedKeys.ArcadeLevel) == 1 && Store.GetInt(SavedKeys.MissionCheck) == 0)
            Store.SetInt(SavedKeys.MissionCheck, 1);
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        LevelCheck = Store.GetInt(SavedKeys.ArcadeLevel);
        SetUpGroup();
        TotalEnemies = CurrentEnemies = Scene.AllTagged(Tags.Enemy).Count;
        ShowCount();
        countdown = Run(TimerCo());
    }

    private void SetUpGroup()
    {
        var exists = LevelCheck is >= 1 and <= LevelCount;
        var group = exists ? (LevelCheck - 1) / GroupSize : 0;
        if (exists)
            Mission.ShowOnly(group);
        for (var i = 0; i < (exists ? LevelCount : GroupSize); i++)
            Enemy[i].IsShown = exists && i / GroupSize == group && i < LevelCheck;
    }

    private void ShowCount() => EnemySoldiersLeftText.Show($"{CurrentEnemies} / {TotalEnemies}");

    private IEnumerable<Wait> TimerCo()
    {
        while (LevelTime > 0)
        {
            yield return Wait.Seconds(1);
            TimerText.Show(LevelTime--);
        }
        OnGameOver();
    }

    private IEnumerable<Wait> Complete()
    {
        yield return Wait.Seconds(PanelDelay);
        if (LevelCheck == LevelCount)
            NextBtn.Hide();
        EndWith(LevelCompletePanel);
    }

    private void EndWith(SceneObject panel)
    {
        CanvasPlayPanel.Hide();
        PlayPanel.Hide();
        panel.Show();
        Time.Scale = 0;
    }
}
