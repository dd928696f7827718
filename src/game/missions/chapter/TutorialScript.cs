/*
 * Walks the player through the prompts by showing and hiding objects, one step opening the next.
 * DraggingStop, ZoomingStop and ShootingStop are called from outside, while the aiming step is
 * polled in OnFrame through the static aimed. Short delays separate most steps.
 */
namespace Torvane.Game;

/// <summary>How far the aiming step of <see cref="TutorialScript"/> has come.</summary>
public enum AimStep
{
    NotAsked = 0,
    Asked = 1,
    OnTarget = 3,
}

/// <summary>Mission 1's tutorial for the scope sniper: drag, zoom, aim, shoot. The controls report each step.</summary>
public sealed class TutorialScript : Component
{
    public static AimStep aimed;

    public required SceneObject tutorial;

    // The prompts, in their order.
    public required SceneObject draggingUi;
    public required SceneObject zoomUi;
    public required SceneObject AimUi;
    public required SceneObject shootUi;

    public required SceneObject dragButton;
    public required SceneObject zoomButton;
    public required SceneObject shootButton;

    /// <summary>
    /// Keeps the switch to the shooting prompt from being scheduled again on each frame of the
    /// second before AimUi is hidden.
    /// </summary>
    private bool aimStepDone;

    private static bool IsFirstMission => MissionCatalogue.Current == 1;

    public void DraggingStop()
    {
        dragButton.Hide();
        After(3, () => (draggingUi.IsShown, zoomUi.IsShown, zoomButton.IsShown) = (false, true, true));
    }

    public void ZoomingStop()
    {
        // A zoom counts only while its prompt is up, so zooming early or later on does not bring
        // back the aiming prompt.
        if (IsFirstMission && zoomUi.IsShown)
            After(0.25, AskForAim);
    }

    public void ShootingStop()
    {
        if (IsFirstMission)
            shootUi.IsShown = tutorial.IsShown = false;
    }

    protected override void OnStart()
    {
        tutorial.Show();
        // The field is static and would otherwise carry the last run's step into this one.
        aimed = AimStep.NotAsked;
        zoomButton.IsShown = shootButton.IsShown = false;
    }

    protected override void OnFrame()
    {
        if (aimed != AimStep.OnTarget || !AimUi.IsShown || aimStepDone)
            return;

        aimStepDone = true;
        if (IsFirstMission)
            After(1, () => (AimUi.IsShown, shootUi.IsShown) = (false, true));
    }

    private void AskForAim()
    {
        zoomUi.Hide();
        AimUi.IsShown = shootButton.IsShown = true;
        aimed = AimStep.Asked;
    }
}
