namespace Torvane.Game;

/// <summary>
/// Runs a mission of the chapter, from its start cinematic to its result. It must come before the player in the
/// scene, so that it can put him away before he starts.
/// </summary>
public sealed partial class General : Component
{
    private const double OpeningSeconds = 2;
    private const float FadeInSeconds = 2.5f;
    private const double BannerSeconds = 2;

    /// <summary>The targets are down. Whether that wins depends on what came before.</summary>
    public static bool complete;

    /// <summary>A rule of the mission has been broken.</summary>
    public static bool fail;

    /// <summary>The return fire may not begin another round.</summary>
    public static bool damageOff;

    /// <summary>The start cinematic is over.</summary>
    public static bool allowGameStart;

    /// <summary>The player has left by Next, and the menu should open on its list of missions.</summary>
    public static bool nextBool;

    // By mission, from 0. A scene need fill in only the one that is played.
    public readonly SceneObject?[] levels = new SceneObject?[MissionCatalogue.Count];
    public readonly SceneObject?[] positions = new SceneObject?[MissionCatalogue.Count];
    public readonly SceneObject?[] cinematics = new SceneObject?[MissionCatalogue.Count];
    public readonly Animator?[] levelAnimator = new Animator?[MissionCatalogue.Count];

    // The scene's objects call back into this one, so it is made first and they are set afterwards.
    public SceneObject player = null!;
    public Canvas thisCanvas = null!;
    public ScreenFade playerFader = null!;
    public SceneObject missionPanel = null!;
    public SceneObject missionStart = null!;
    public Label missionName = null!;
    public Label missionDetails = null!;
    public Label mainObjective = null!;

    /// <summary>The banner for a head shot.</summary>
    public SceneObject headShot = null!;
    public SceneObject lOADING = null!;
    public required SoundSource bgSoundCalm;
    public required SoundSource bgSoundChaos;

    private Camera? pauserCamera;
    private int missionNumber;
    private int headShotCount;

    /// <summary>The music has changed to the alarm's.</summary>
    private bool bg;

    public void OnMissionPanelShow()
    {
        missionPanel.Show();
        missionStart.Show();
        if (MissionCatalogue.Find(missionNumber) is { } entry)
            (missionName.Text, missionDetails.Text, mainObjective.Text) = (
                entry.Title,
                entry.Briefing,
                entry.Objective
            );
    }

    public void OnStartMission()
    {
        missionPanel.Hide();
        missionStart.Hide();
        OfMission(levelAnimator)?.SetFlag(AnimatorParameters.Switch, true);
    }

    public void OnLevelStart()
    {
        player.Show();
        thisCanvas.Enabled = true;
        OfMission(cinematics)?.Hide();
        pauserCamera = Scene.FindTagged(Camera.MainTag)?.Get<Camera>();
        Time.Scale = 1;
        playerFader.FadeIn(Colour.Black, FadeInSeconds);
        allowGameStart = true;
    }

    protected override void OnCreate()
    {
        missionNumber = MissionCatalogue.Current;
        lOADING.Hide();
        CampaignWallet.Load();
        RestoreSound();
        allowGameStart = nextBool = Mission4.explode = Player_Controller.chaosNow = false;
        LevelStarter();
        SettingPlayerPosition();
    }

    protected override void OnStart()
    {
        After(OpeningSeconds, waitTime);
        player.Hide();
        thisCanvas.Enabled = false;
        OfMission(cinematics)?.Show();
        bgSoundCalm.Play();
        complete = fail = damageOff = WeaponBehavior.lastBullet = Action_Bullet.trueHit = false;
        LevelStartAnalytic();
        Store.AddInt(SavedKeys.DeathCount, 1);
        AdBanner.InScene?.HideBanner();
    }

    protected override void OnFrame()
    {
        TakeFire();
        if (Player_Controller.chaosNow && !bg)
        {
            bgSoundCalm.Stop();
            bgSoundChaos.Play();
            bg = true;
        }

        CountHeadShot();
        WindUp();
    }

    private T? OfMission<T>(T?[] slots)
        where T : class => slots.ElementAtOrDefault(missionNumber - 1);

    // A retry inherits stopped time, and then this call falls due during play.
    private static void waitTime()
    {
        if (!allowGameStart)
            Time.Scale = 0;
    }

    private void LevelStarter() => OfMission(levels)?.Show();

    private void SettingPlayerPosition()
    {
        if (OfMission(positions) is { } start)
            player.PlaceAt(start);
    }

    private void LevelStartAnalytic() => Analytics.MissionStarted(missionNumber);

    private void CountHeadShot()
    {
        if (!Raycasting.headShot && !ChapterBullet.headShot)
            return;

        headShotCount++;
        Raycasting.headShot = ChapterBullet.headShot = false;
        showHeadShotImage();
    }

    private void showHeadShotImage()
    {
        headShot.Show();
        After(BannerSeconds, headShot.Hide);
    }
}
