namespace Torvane.Game;

/// <summary>
/// Raises the alarm when the player gives himself away. It lies disabled until the first miss or failure, and reacts
/// once. This file holds the warning and the failures; the other holds each mission's reaction.
/// </summary>
public sealed partial class LevelAIScript : Component
{
    /// <summary>The second level, counted from 0 as the saved level is.</summary>
    private const int LevelWithoutWarning = 1;

    /// <summary>Set only once the reactions have begun.</summary>
    public static LevelAIScript? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>The scene's component, awake or not.</summary>
    public static LevelAIScript? InScene => Scene.Find(Names.Levels)?.Get<LevelAIScript>();

    /// <summary>The warning. Its child 0 holds the line as its child 1, and the mark of failure as its child 2.</summary>
    public required SceneObject WarningImage { get; init; }
    public required ControlButton FireButton { get; init; }

    private static SceneObject? LoneFlash => Scene.Find(Names.EnemyGun)?.Child(0);

    private Label? WarningLine => WarningImage.Child(0)?.Child(1)?.Get<Label>();

    /// <summary>Begins the reactions, unless they have begun.</summary>
    public static void Wake() => InScene?.Enabled = true;

    /// <summary>The first three missions react to every miss, and not only to the first.</summary>
    public void HearMiss()
    {
        switch (Progress.Level + 1)
        {
            case 1:
                Level1();
                break;
            case 2:
                Level2();
                break;
            case 3:
                Level3();
                break;
        }
    }

    /// <summary>Reports the player dead.</summary>
    public void Fail()
    {
        WarningImage.Child(0)?.Child(2)?.Show();
        GameStat.instance?.FailFun3();
    }

    /// <summary>Reports the target lost, unless a bullet is on its way to him.</summary>
    public void Fail2()
    {
        if (!Gun.dummyVar)
            GameStat.instance?.FailFun2();
    }

    /// <summary>Flashes the muzzle of the level's one enemy gun.</summary>
    public void OnMuzzle()
    {
        LoneFlash?.Show();
        After(0.25, OffMuzzle);
    }

    /// <summary>Flashes the muzzles of the numbered enemy guns, again and again.</summary>
    public void OnMuzzle1()
    {
        EnemyGuns.Flash(true);
        After(0.15, OffMuzzle1);
    }

    /// <summary>The first of the level's characters falls dead.</summary>
    public void NewFun1()
    {
        var victim = Scene.Find(Names.Characters)?.Child(0);
        victim?.Get<Animator>()?.SetFlag(AnimatorParameters.Die, true);
        victim?.Child(3)?.Show();
    }

    protected override void OnStart()
    {
        instance = this;
        After(0.01, () => React(Progress.Level + 1));
        After(0.5, Warn);
    }

    private static void OffMuzzle() => LoneFlash?.Hide();

    private void OffMuzzle1()
    {
        EnemyGuns.Flash(false);
        After(1, OnMuzzle1);
    }

    private void Warn()
    {
        if (Progress.Level == LevelWithoutWarning)
            return;

        WarningImage.Show();
        if (!Progress.IsReturningPlayer)
            WarningLine?.Text = "You can do it, try again";
    }

    private void Alert(string line)
    {
        WarningLine?.Text = line;
        WarningLine?.Colour = new(1, 0, 0);
    }
}
