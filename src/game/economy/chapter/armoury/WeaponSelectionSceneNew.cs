/*
 * Shows six rifles on a scrolling carousel and lets the player move in close on one. The rifle
 * buttons and WeaponColliderCheck both call Select, which only records the number and starts a
 * glide; OnFrame then moves the scroll and refreshes models, padlocks, buttons and balances.
 * Inspect mode works the same way: Inspect sets flags, and OnFrame moves the set and the camera a
 * little each frame. The drift of the pivot is left to WeaponSelectionCameraRotate, through its
 * static inspectBool.
 */
namespace Torvane.Game;

/// <summary>A rifle of the showroom: its title, its place on the carousel, and the name of its trigger object.</summary>
public sealed record ShowroomRifle(string Title, float Position, string Trigger);

/// <summary>The chapter's showroom: six rifles to look at, closely if the player likes. It sells nothing.</summary>
public sealed class WeaponSelectionSceneNew : Component
{
    private const float MoveSpeed = 5;
    private const float TurnSpeed = 200;
    /// <summary>
    /// Scroll travel per second. From rifle 1 at 0.85 to rifle 2 at 0.675 is 0.175, which takes
    /// 0.35 seconds.
    /// </summary>
    private const float GlideSpeed = 0.5f;
    private const string ShownPrice = "100";

    // Inspect mode is moving in, or out. Each stays set after the arrival.
    private bool moveToFocused;
    /// <summary>
    /// Both flags start false, so nothing moves until Inspect is first called.
    /// </summary>
    private bool moveToInitial;

    /// <summary>
    /// Positions fall as the numbers rise, so rifle 1 sits at 0.85 and rifle 6 at 0.
    /// WeaponColliderCheck compares Trigger with the name of the touching object, so it has to
    /// match the scene exactly, whatever the title says: DMR500 goes with Dmr25_Unselected.
    /// </summary>
    public static IReadOnlyList<ShowroomRifle> Rifles { get; } =
    [
        new("XM109", 0.85f, "Xm109_Unselected"),
        new("TAC330", 0.675f, "Tac330_Unselected"),
        new("XM500", 0.512f, "Xm500_Unselected"),
        new("CHEYATAM200", 0.342f, "Cheyatam200_Unselected"),
        new("DMR500", 0.174f, "Dmr25_Unselected"),
        new("DSR50", 0, "Dsr50_Unselected"),
    ];

    public required Label cash { get; init; }
    public required Label gold { get; init; }
    public required IReadOnlyList<SceneObject> guns { get; init; }
    public required IReadOnlyList<SceneObject> selectedGunsImages { get; init; }

    /// <summary>The padlocks, from rifle 2.</summary>
    public required IReadOnlyList<SceneObject> locks { get; init; }
    public required ScrollView weaponScroll { get; init; }
    public required SceneObject weaponsPanel { get; init; }
    public required UIController mainPanel { get; init; }
    public required UIController upgradePanel { get; init; }
    public required SceneObject equipButton { get; init; }
    public required SceneObject upgradeButton { get; init; }
    public required SceneObject BuyButton { get; init; }

    public required UIController buyPanel { get; init; }
    /// <summary>
    /// Indexed by rifle number less 1, as guns and selectedGunsImages are.
    /// </summary>
    public required IReadOnlyList<Sprite> gunPictures { get; init; }
    public required Picture buyImage { get; init; }
    public required Label cashPrice { get; init; }
    public required Label goldPrice { get; init; }
    public required Label BuyTitleText { get; init; }

    public required SceneObject animationButton { get; init; }
    public required SceneObject animationCloseButton { get; init; }

    /// <summary>The set, and after it the points at which it rests and is inspected.</summary>
    public required SceneObject gunsAndAmbiance { get; init; }
    public required SceneObject cameraInitailPoint { get; init; }
    public required SceneObject cameraFocusedPoint { get; init; }

    /// <summary>The camera, and after it the same two points of its own and the pivot that it orbits.</summary>
    public required SceneObject initialCamera { get; init; }
    public required SceneObject initcameraPoint { get; init; }
    public required SceneObject focusedCamera { get; init; }
    public required SceneObject cameraRotatePoint { get; init; }

    /// <summary>The rifle on show, from 1.</summary>
    public int selectedGun { get; private set; } = 1;

    /// <summary>The carousel is gliding to the rifle on show.</summary>
    public bool buttonPressed { get; private set; }

    /// <summary>
    /// Does not check its argument. OnFrame uses it to index Rifles, so it has to be 1 to 6.
    /// </summary>
    public void Select(int rifle) => (selectedGun, buttonPressed) = (rifle, true);

    public void Gun1Button() => Select(1);

    public void Gun2Button() => Select(2);

    public void Gun3Button() => Select(3);

    public void Gun4Button() => Select(4);

    public void Gun5Button() => Select(5);

    public void Gun6Button() => Select(6);

    public void BuyButtonFunction()
    {
        // Rifle 1 counts as owned without any saved mark, so there is nothing to offer.
        if (selectedGun == 1)
            return;

        buyPanel.Show();
        (buyImage.Sprite, BuyTitleText.Text) = (gunPictures[selectedGun - 1], Rifles[selectedGun - 1].Title);
        cashPrice.Text = goldPrice.Text = ShownPrice;
    }

    public void UpgradesButton()
    {
        upgradePanel.Show();
        weaponsPanel.Hide();
    }

    public void BackFromUpgrade()
    {
        upgradePanel.Hide();
        weaponsPanel.Show();
    }

    /// <summary>Enters inspect mode.</summary>
    public void AnimationButton()
    {
        mainPanel.Hide();
        upgradePanel.Hide();
        animationCloseButton.Show();
        Inspect(true);
    }

    public void AnimationCloseFunction()
    {
        mainPanel.Show();
        Inspect(false);
    }

    public void BackToMain() => Scenes.Load(ScenePositions.Splash);

    /// <summary>
    /// An iterator, so calling it does nothing by itself: the wait and the change of cameras happen
    /// as it is stepped through.
    /// </summary>
    public IEnumerable<Wait> FocusedCameraToBeActive()
    {
        yield return Wait.Seconds(1);
        initialCamera.Hide();
        focusedCamera.Show();
    }

    protected override void OnFrame()
    {
        // Inspect always sets the two flags to opposite values, so the set and camera are not
        // pulled toward both ends in one frame.
        if (moveToFocused)
            MoveToward(cameraFocusedPoint, focusedCamera);
        if (moveToInitial)
        {
            MoveToward(cameraInitailPoint, initcameraPoint);
            // Only the way out turns the pivot, undoing what drifting and dragging did to it.
            // Inspect has cleared inspectBool by then, so the drift does not work against this.
            var resting = initcameraPoint.LocalRotation;
            cameraRotatePoint.Rotation = Maths.Approach(cameraRotatePoint.Rotation, resting, TurnSpeed * Time.Delta);
        }

        // Uses the same saved marks as the weapon screen, so a rifle number bought there counts as
        // owned here.
        var isOwned = selectedGun == 1 || ChapterRifle.IsOwned(selectedGun);
        (equipButton.IsShown, upgradeButton.IsShown, BuyButton.IsShown) = (isOwned, isOwned, !isOwned);
        // The padlocks start at rifle 2, so rifle 2 has index 0 and rifle 1 would give -1. Only
        // the selected rifle's padlock is updated; the others keep their state until they are
        // selected.
        if (selectedGun > 1)
            locks[selectedGun - 2].IsShown = !isOwned;
        cash.Show(Store.GetInt(SavedKeys.Cash));
        gold.Show(Store.GetInt(SavedKeys.Gold));
        guns.ShowOnly(selectedGun - 1);

        if (buttonPressed)
        {
            var place = Rifles[selectedGun - 1].Position;
            weaponScroll.Value = Maths.Approach(weaponScroll.Value, place, GlideSpeed * Time.Delta);
            // The glide ends on exact equality, so it relies on Approach landing on the target and
            // not stepping past it.
            buttonPressed = weaponScroll.Value != place;
        }
    }

    private void Inspect(bool closely)
    {
        // One argument sets all four values, which keeps the movement, the drift and the inspect
        // button in step.
        moveToFocused = WeaponSelectionCameraRotate.inspectBool = closely;
        moveToInitial = animationButton.IsShown = !closely;
    }

    private void MoveToward(SceneObject forSet, SceneObject forCamera)
    {
        // Scaled by frame time, so a frame of 0.02 seconds moves each object by up to 0.1. The set
        // and the camera take equal steps and may arrive at different times.
        var step = MoveSpeed * Time.Delta;
        gunsAndAmbiance.Position = Maths.Approach(gunsAndAmbiance.Position, forSet.Position, step);
        initialCamera.Position = Maths.Approach(initialCamera.Position, forCamera.Position, step);
    }
}
