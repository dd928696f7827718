namespace Torvane.Game;

/// <summary>What the last shot did to the level.</summary>
public enum ShotOutcome
{
    None = 0,

    /// <summary>It started the kill camera.</summary>
    Kill = 1,

    /// <summary>It failed the level, or struck the helicopter.</summary>
    Failed = 2,

    /// <summary>It started the kill camera on the last target, under the level's rules.</summary>
    LastTarget = 4,

    /// <summary>It struck a "Criminal", and play goes on.</summary>
    CriminalHit = 5,
}

// The signals that shots leave for the level, and the two ways in which one ends it: a kill and a failure.
public sealed partial class Gun
{
    public static ShotOutcome Var1 { get; set; }

    /// <summary>The kill camera has taken over.</summary>
    public static bool dummyVar { get; set; }
    public static int HeadshotCounter { get; set; }
    public static int running_killing_counter { get; set; }

    /// <summary>The kill camera's bullet.</summary>
    public required Template my_Bullet { get; init; }
    public required SceneObject BulletInstantiatePoint { get; init; }

    /// <summary>The marker that a kill shot pins to its target, for the bullet to fly to.</summary>
    public required SceneObject go { get; init; }

    /// <summary>The target of the kill shot.</summary>
    public SceneObject? MyEnemy
    {
        get => field.Live();
        private set;
    }

    /// <summary>What the kill shot struck of its target: its head, or a part of its body.</summary>
    public Collider? MyEnemyPart { get; private set; }

    /// <summary>A kill or a failure has been recorded in this level.</summary>
    private bool a;

    /// <summary>Starts the kill camera.</summary>
    public void MyFun()
    {
        var level = mission_initial_work.instance;
        level?.turn_off_indicator_for_alllevels();
        my_Bullet.Spawn(BulletInstantiatePoint.Position, Quaternion.Identity);
        Scene.Find(Names.FPSCamera)?.Get<Camera>()?.Enabled = false;
        level?.wait_for_bullet_hit_fun();
        HideTargetLine();
        Scene.Find(Names.TargetImageBg)?.Hide();
    }

    /// <summary>Stills the level's characters and hides the target line.</summary>
    public void MyFun1()
    {
        foreach (var character in Scene.Find(Names.Characters)?.Children ?? [])
            character.Get<Animator>()?.Enabled = false;
        HideTargetLine();
    }

    /// <summary>Fails the level and takes the trigger away.</summary>
    public void failed_by_any_mean(bool killedInnocent = false)
    {
        Var1 = ShotOutcome.Failed;
        GameStat.instance?.FailFun(killedInnocent);
        HideTrigger();
        LevelAIScript.Wake();
    }

    /// <summary>Shows the head-shot banner for a moment.</summary>
    public void head_shot_responsive() => After(0, head_shot_on);

    private void head_shot_on()
    {
        HeadshotImage.Show();
        After(1.5, head_shot_off);
    }

    private void head_shot_off() => HeadshotImage.Hide();

    private void ForgetShots()
    {
        Store.SetText(SavedKeys.Person, head_shot_person_name);
        Store.SetInt(SavedKeys.TotalScore, 0);
        Store.SetInt(SavedKeys.HeadShotScore, 0);
        Store.SetInt(SavedKeys.BodyShotScore, 0);
        (Var1, dummyVar, HeadshotCounter, running_killing_counter) = (ShotOutcome.None, false, 0, 0);
    }

    /// <summary>Gives the view to the kill camera, whose bullet does the killing.</summary>
    private void HandOver(RayHit hit, ShotOutcome outcome)
    {
        After(0.001, MyFun);
        EndTurn(hit, outcome);
    }

    private void EndTurn(RayHit hit, ShotOutcome outcome)
    {
        go.SetParent(hit.Object);
        go.Position = hit.Point;
        (MyEnemy, MyEnemyPart) = (hit.Object, hit.Collider);
        (Var1, dummyVar, Active) = (outcome, true, false);
        MyScope.Hide();
        HideTrigger();
        TouchCanvas.Enabled = false;
        EnemyCounter.instance?.Foresee(hit.Object);
    }

    /// <summary>The wrong shot: it hurts its victim at once, and fails the level.</summary>
    private bool FailOn(RayHit hit, int damage, bool killedInnocent = false)
    {
        if (hit.Object.Get<DamageManager>() is not { } receiver)
            return false;

        receiver.TakeShot(damage, hit.Distance);
        failed_by_any_mean(killedInnocent);
        return true;
    }

    private void HideTrigger()
    {
        FireButton.Hide();
        Slider.Hide();
    }

    private static void HideTargetLine() => Scene.Find(Names.TargetText)?.Get<Label>()?.Enabled = false;
}
