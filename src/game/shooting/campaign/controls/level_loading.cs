namespace Torvane.Game;

/// <summary>
/// The magazine's HUD. It counts the presses of the fire button, apart from the rifle's own count, and after a
/// magazine of them locks the controls for a reload. It also fades the scene in.
/// </summary>
public sealed class level_loading : Component
{
    private const double LockSeconds = 3.5;
    private const float ReloadSpeed = 1.1f;

    public static level_loading? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>Makes the classic fail screen keep the scene's own text.</summary>
    public static bool failed { get; set; }

    public required Canvas touch_canvas { get; init; }
    public required SceneObject action_Camera { get; init; }
    public required Label ammos { get; init; }

    /// <summary>One image a cartridge.</summary>
    public required IReadOnlyList<SceneObject> ammo_white { get; init; }
    public required Picture whiteScreen { get; init; }
    public required SceneObject FireButton { get; init; }
    public required SceneObject MyScope { get; init; }
    public required Slider ZoomSlider { get; init; }

    /// <summary>Shown for the length of a reload.</summary>
    public required SceneObject ReloadSound { get; init; }
    public required SceneObject pause_btn { get; init; }

    /// <summary>The hint that the car chase shows.</summary>
    public SceneObject? level17_text { get; set; }

    /// <summary>No reload is under way.</summary>
    public bool ReloadFlag { get; private set; } = true;

    /// <summary>Presses since the last refill.</summary>
    public int bullet_count { get; private set; }

    /// <summary>Images still shown.</summary>
    public int WhiteBullets { get; private set; }

    /// <summary>The scope was up when the reload began.</summary>
    private bool flag;

    private static int Capacity => Store.GetInt(SavedKeys.NumOfBullets);
    private static Gun? RifleInUse => Scene.FindTagged(Tags.GunUsed)?.Get<Gun>();

    /// <summary>Counts the rest of the magazine as spent, so that the HUD joins in a reload made by hand.</summary>
    public void DropMagazine()
    {
        while (ReloadFlag && WhiteBullets > 0)
            SpendBullet();
    }

    protected override void OnCreate()
    {
        instance = this;
        Run(FadeIn());
        pause_btn.IsShown = Progress.IsReturningPlayer;
    }

    protected override void OnStart()
    {
        Audio.Volume = Store.GetFloat(SavedKeys.Sound);
        failed = false;
        action_Camera.Hide();
        touch_canvas.Enabled = false;
        WhiteBullets = Capacity;
    }

    protected override void OnFrame()
    {
        if (Controls.Pressed(Controls.Fire1))
        {
            if (WhiteBullets < 1)
                return;

            SpendBullet();
        }

        var isLevelRunning = Store.GetText(SavedKeys.LevelFailedComplete) == LevelOutcome.Running;
        if (bullet_count >= Capacity && ReloadFlag && isLevelRunning)
            Lock();
        ammos.Show($"{Store.GetInt(SavedKeys.Ammo) + 1} / {Store.GetInt(SavedKeys.AmmoPack)}");
    }

    private IEnumerable<Wait> FadeIn()
    {
        whiteScreen.FadeTo(1, 2);
        yield return Wait.Seconds(1);
        whiteScreen.FadeTo(0, 2);
    }

    private void SpendBullet()
    {
        ammo_white.ElementAtOrDefault(--WhiteBullets)?.Hide();
        bullet_count++;
    }

    private void Lock()
    {
        ReloadFlag = false;
        FireButton.Hide();
        ZoomSlider.CanBeWorked = false;
        if (Gun.ModelInUse is { } model)
        {
            model[ClipNames.Reload]?.Speed = ReloadSpeed;
            model.Play(ClipNames.Reload);
        }
        ReloadSound.Show();
        After(LockSeconds, Refill);
        flag = RifleInUse?.Zooming ?? false;
        MyScope.Hide();
    }

    private void Refill()
    {
        if (EnemyCounter.instance is { TotalEnemies: 0 } || Gun.dummyVar)
            return;

        (bullet_count, WhiteBullets, ReloadFlag) = (0, Capacity, true);
        foreach (var image in ammo_white.Take(Gun.MagazineSize))
            image.Show();
        FireButton.Show();
        ZoomSlider.CanBeWorked = true;
        Gun.ModelInUse?.Stop(ClipNames.Reload);
        ReloadSound.Hide();
        RifleInUse?.Zooming = flag;
    }
}
