/*
 * Drives the weapon screen from OnFrame, which keeps the scroll in bounds, moves a glide along and
 * redraws the badge, bars and buttons for selectedGun. CarouselFollower sets selectedGun from the
 * scroll position, but holds it during a glide, so the arrow buttons act by moving the scroll and
 * not by changing the number. Ownership and the equipped rifle are read from the store each frame,
 * so a purchase or an equip shows without further calls.
 */
namespace Torvane.Game;

/// <summary>The chapter's weapon screen: a carousel of nine rifles, of which three can be bought and equipped.</summary>
public sealed partial class WeaponSelection : Component
{
    private const float FurthestScroll = 0.3f;
    /// <summary>
    /// Two steps of CarouselFollower.Pitch, 2 × 0.111. OnFrame puts the scroll back here once it
    /// passes FurthestScroll, so it does not come to rest on rifles 4 to 9.
    /// </summary>
    private const float ThirdRifle = 0.222f;
    /// <summary>
    /// Added once a frame, whatever the frame's length.
    /// </summary>
    private const float GlidePerFrame = 0.01f;
    private const double GlideSeconds = 0.25;

    // Where a glide from each rifle ends. The ends of the scale stand for no glide at all.
    private static readonly float[] ForwardStops = [0.108f, 0.223f, 0.341f, 0.441f, 0.563f, 0.668f, 0.774f, 0.889f, 0];
    /// <summary>
    /// Indexed by the number of the rifle being left, less 1. Going back from rifle 3 at 0.222, the
    /// stop is 0.106: steps of 0.01 run to about 0.102, and CarouselFollower then settles the
    /// scroll on rifle 2 at 0.111.
    /// </summary>
    private static readonly float[] BackwardStops = [1, 0, 0.106f, 0.219f, 0.339f, 0.439f, 0.561f, 0.666f, 0.772f];
    private static readonly string[] PendingKeys = [SavedKeys.PendingWeapon, SavedKeys.PendingScope];

    /// <summary>
    /// The timer last started for each pending key, in the order of PendingKeys.
    /// </summary>
    private readonly Scheduled?[] clearings = new Scheduled?[PendingKeys.Length];
    private Scheduled? glideEnd;
    private bool moveForward;
    private bool moveBackward;

    /// <summary>The rifle on show, from 1.</summary>
    public static int selectedGun { get; set; }

    public required SceneObject weaponPanel { get; init; }
    public required IReadOnlyList<SceneObject> guns { get; init; }
    public required IReadOnlyList<SceneObject> locks { get; init; }
    public required ScrollView gunScroll { get; init; }
    public required SceneObject gunNextButton { get; init; }
    public required SceneObject gunPreviousButton { get; init; }

    public required Label name { get; init; }
    public required Label tier { get; init; }
    public required Picture damage { get; init; }
    public required Picture range { get; init; }
    public required Picture stability { get; init; }
    public required Picture reloadtime { get; init; }
    public required SceneObject lockedImage { get; init; }
    public required SceneObject unlockedImage { get; init; }
    public required SceneObject equippedImage { get; init; }
    public required SceneObject comingSoonImage { get; init; }

    /// <summary>The equip button.</summary>
    public required SceneObject nextButton { get; init; }
    public required SceneObject buyGunButton { get; init; }
    public required SceneObject loadingPanel { get; init; }
    public required SceneObject loadingImage { get; init; }
    public float progress { get; private set; }
    public bool IsGliding => moveForward || moveBackward;

    public void NextGunFunction() => BeginGlide(forward: true);

    public void PreviousGunFunction() => BeginGlide(forward: false);

    /// <summary>Equips the rifle on show, if it is owned.</summary>
    public void NextButton()
    {
        if (!ChapterRifle.IsOwned(selectedGun))
            return;

        ChapterRifle.Equipped = selectedGun;
        // Needed here, because ShowOwnership leaves this button alone once the rifle on show is
        // the equipped one.
        nextButton.Hide();
    }

    public void BackButton()
    {
        MainMenuScript.leveltoload = 0;
        Run(CoveredLoad.Of(ScenePositions.Splash, done => progress = done, loadingPanel, loadingImage));
    }

    /// <summary>
    /// selectedGun is static and would otherwise keep its number from an earlier visit, out of step
    /// with a scroll that starts at 0.
    /// </summary>
    protected override void OnStart()
    {
        (gunScroll.Value, selectedGun) = (0, 1);
        Store.SetInt(SavedKeys.InGameScope, 1);
    }

    protected override void OnFrame()
    {
        if (gunScroll.Value > FurthestScroll)
            gunScroll.Value = ThirdRifle;
        if (comingSoonImage.IsActive)
            buyGunButton.Hide();
        // A number outside 1 to 9 skips the whole block, which keeps the stop arrays and the model
        // index in range.
        if (ChapterRifle.Find(selectedGun) is { } rifle)
        {
            ShowBadge();
            Glide();
            ShowRifle(rifle);
            if (weaponPanel.IsActive)
                ShowOwnership();
        }
        CoveredLoad.Spin(loadingImage);
        TimeRefusal();
        for (var i = 0; i < PendingKeys.Length; i++)
        {
            // A key that is set gets cleared half a second after it is noticed. Without the
            // IsPending test a new timer would start on every frame of that wait.
            if (Store.GetInt(PendingKeys[i]) != 0 && clearings[i] is not { IsPending: true })
                clearings[i] = ClearSoon(PendingKeys[i]);
        }
    }

    private Scheduled ClearSoon(string key) => After(0.5, () => Store.SetInt(key, 0));

    private void BeginGlide(bool forward)
    {
        (moveForward, moveBackward) = (forward, !forward);
        // The earlier timer would otherwise end the new glide before its quarter second is up.
        glideEnd?.Stop();
        glideEnd = After(GlideSeconds, () => moveForward = moveBackward = false);
    }

    private void Glide()
    {
        // The test comes before the step, so a glide may overshoot its stop by less than one step:
        // from 0 toward 0.108 it ends near 0.11.
        if (moveForward && gunScroll.Value < ForwardStops[selectedGun - 1])
            gunScroll.Value += GlidePerFrame;
        if (moveBackward && gunScroll.Value > BackwardStops[selectedGun - 1])
            gunScroll.Value -= GlidePerFrame;
    }

    private void ShowBadge()
    {
        // Exactly one badge is shown, and equipped takes precedence over owned.
        var (isEquipped, isOwned) = (ChapterRifle.Equipped == selectedGun, ChapterRifle.IsOwned(selectedGun));
        equippedImage.IsShown = isEquipped;
        unlockedImage.IsShown = !isEquipped && isOwned;
        lockedImage.IsShown = !isEquipped && !isOwned;
    }

    private void ShowRifle(ChapterRifle rifle)
    {
        (damage.Fill, range.Fill) = (rifle.Damage, rifle.Range);
        (stability.Fill, reloadtime.Fill) = (rifle.Stability, rifle.ReloadTime);
        guns.ShowOnly(selectedGun - 1);
        comingSoonImage.IsShown = selectedGun > ChapterRifle.ForSale;
        // Rifles past ForSale get their model and bars, but the arrows, name and tier keep their
        // last values.
        if (comingSoonImage.IsShown)
            return;

        (gunNextButton.IsShown, gunPreviousButton.IsShown) = (true, selectedGun > 1);
        name.Text = rifle.Name;
        tier.Show($"TIER {selectedGun}");
    }

    private void ShowOwnership()
    {
        var isOwned = ChapterRifle.IsOwned(selectedGun);
        // With rifle 1 equipped and rifle 2 owned, showing rifle 2 offers equip and hides buy. An
        // unowned rifle gets the reverse.
        if (!isOwned || ChapterRifle.Equipped != selectedGun)
            (nextButton.IsShown, buyGunButton.IsShown) = (isOwned, !isOwned);
        else if (selectedGun == 1)
            buyGunButton.Hide();

        for (var i = 0; i < locks.Count; i++)
            locks[i].IsShown &= !ChapterRifle.IsOwned(i + 1);
    }
}
