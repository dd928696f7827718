namespace Torvane.Game;

/// <summary>
/// One rifle of the campaign and the classic levels. This file holds what the scene supplies and the frame's order of
/// work; the others hold the action, the sights, the shot and its rules.
/// </summary>
public sealed partial class Gun : Component
{
    /// <summary>The rifle in use.</summary>
    public static Gun? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>It is the player's turn. A kill shot ends it for the rest of the level.</summary>
    public static bool Active { get; set; } = true;

    /// <summary>
    /// The number of the rifle in hand, by which the level sizes its magazine and finds its model. The scene sets it as
    /// it builds the player: the campaign from its own record, the classic levels from the key that they share.
    /// </summary>
    public static int Held { get; set; }

    /// <summary>The magazine's size for rifle 0, by the level of its magazine. Every other rifle holds the most.</summary>
    private static readonly int[] MagazineSizes = [2, 3, 4, 4];

    public required Slider slide { get; init; }

    /// <summary>The scope's overlay. Its second child's first child carries the range text.</summary>
    public required SceneObject MyScope { get; init; }

    /// <summary>The hold-breath button.</summary>
    public required SceneObject StealthButton { get; init; }
    public required SceneObject FireButton { get; init; }

    /// <summary>The zoom slider's object.</summary>
    public required SceneObject Slider { get; init; }
    public required Canvas TouchCanvas { get; init; }
    public required IReadOnlyList<SceneObject> BulletsImage { get; init; }
    public required SceneObject HeadshotImage { get; init; }

    /// <summary>The view, whose field is the zoom. The holder sets it.</summary>
    public Camera? NormalCamera { get; set; }

    private FPSController? FPSmotor;
    private SoundSource? audiosource;
    private ClipPlayer? clips;

    /// <summary>The cartridges in a full magazine of the equipped rifle.</summary>
    public static int MagazineSize => Held == 0 ? FirstRifleMagazine(RiflePart.Magazine.Level) : MagazineSizes[^1];

    /// <summary>The cartridges in a full magazine of rifle 0 with its magazine at this level.</summary>
    public static int FirstRifleMagazine(int level) => MagazineSizes[level];

    /// <summary>The clips of the rifle in use, found by its tag.</summary>
    public static ClipPlayer? ModelInUse =>
        Scene.FindTagged(Held == 0 ? Tags.FirstGunUsed : Tags.GunUsed)?.GetBelow<ClipPlayer>();

    /// <summary>Takes the rifle up or puts it away.</summary>
    public void SetActive(bool active)
    {
        Active = active;
        Object.IsShown = active;
        Zooming = false;
        slide.Value = 0;
        Lower();
        NormalCamera?.FieldOfView = fovTemp;
    }

    protected override void OnCreate()
    {
        (positionTemp, rotationTemp) = (Object.LocalPosition, Object.LocalRotation);
        Lower();
    }

    protected override void OnStart()
    {
        instance = this;
        ForgetShots();
        FillMagazine();

        FPSmotor = Object.Root.GetBelow<FPSController>();
        audiosource = Get<SoundSource>();
        clips = Object.GetBelow<ClipPlayer>();
        Zooming = false;
        fovTemp = NormalCamera?.FieldOfView ?? fovTemp;
        After(1, Set_FOV_tutorial_gun);
    }

    protected override void OnFixedStep()
    {
        if (Active && FPSmotor is not null)
            Sway(FPSmotor);
    }

    protected override void OnFrame()
    {
        TuneLook();
        if (Var1 == ShotOutcome.Failed)
            FireButton.Hide();
        ShowRange();
        Store.SetInt(SavedKeys.BulletCount, Clip);
        if (HideGunWhileZooming && IsViewOn)
            FPSmotor?.HideGun(!Zooming);

        if (!Active || clips is null)
            return;

        WorkAction(clips);
        SteadyLook();
        EaseZoom();
        audiosource?.Pitch = Math.Max(0.5f, Time.Scale);
    }

    protected override void OnOverlay()
    {
        if (!Active || !IsViewOn)
            return;

        if (Zooming)
            ShowScope();
        else
            ShowCrosshair();
    }

    private void FillMagazine()
    {
        Store.SetInt(SavedKeys.NumOfBullets, MagazineSize);
        Clip = ClipSize = Store.GetInt(SavedKeys.NumOfBullets);
        foreach (var image in BulletsImage.Take(Clip))
            image.Show();
        Store.SetInt(SavedKeys.AmmoPack, Clip);
        Store.SetInt(SavedKeys.BulletCount, Clip);
        AmmoPack = Store.GetInt(SavedKeys.Ammo);
        AmmoIn = Math.Min(AmmoIn, 1);
    }
}
