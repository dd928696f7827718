/*
 * Runs the intro as a chain. OnStart sets the picture and plays the hand's clip, and 1.5 seconds
 * later SetTimeScaleZero stops time and makes the button usable. The chain then waits until
 * SetTimeScaleOne is called, which restores time and schedules HandAnimationOff to swap the hand's
 * view for the rifle's.
 */
namespace Torvane.Game;

/// <summary>An intro in which a hand shows the target's picture and the game waits for a click, before the rifle comes up.</summary>
public sealed class HandAnimationScript : Component
{
    public required SceneObject HandAnimationCamera { get; init; }
    public required ClipPlayer HandModel { get; init; }
    public required SceneObject GunViewCamera { get; init; }
    public required Button SlideButton { get; init; }
    public required SceneObject BlackShade { get; init; }
    public required Slider ZoomSlider { get; init; }
    public required SceneObject TapAnywhere { get; init; }
    public required Picture TargetImage { get; init; }

    /// <summary>By level.</summary>
    public required IReadOnlyList<Sprite> ImagesOfTarget { get; init; }

    /// <summary>The intro is over.</summary>
    public bool gun_on_for_crosshair { get; private set; }

    /// <summary>The player's click.</summary>
    public void SetTimeScaleOne()
    {
        Time.Scale = 1;
        TapAnywhere.Hide();
        SlideButton.Object.Hide();
        After(2, HandAnimationOff);
    }

    protected override void OnStart()
    {
        TargetImage.Sprite = ImagesOfTarget.Nearest(Progress.Level);
        // A missing clip is skipped. At 0.5 the clip takes twice its normal length.
        HandModel[ClipNames.Hand]?.Speed = 0.5f;
        HandModel.Play(ClipNames.Hand);
        After(1.5, SetTimeScaleZero);
    }

    private void SetTimeScaleZero()
    {
        Time.Scale = 0;
        SlideButton.CanBeWorked = true;
        TapAnywhere.Show();
    }

    private void HandAnimationOff()
    {
        BlackShade.Show();
        GunViewCamera.Show();
        HandAnimationCamera.Hide();
        HandModel.Object.Hide();
        Gun.ModelInUse?.Play(ClipNames.StartGun);
        ZoomSlider.CanBeWorked = true;
        // Goes true once and is not reset, so a reader may poll it.
        gun_on_for_crosshair = true;
        // Both must hold: nothing saved under the tutorial key, and no tutorial won.
        if (Store.GetInt(SavedKeys.Tutorial) == 0 && !Progress.HasWonTutorial)
            Get<TutorialLevel>()?.Enabled = true;
    }
}
