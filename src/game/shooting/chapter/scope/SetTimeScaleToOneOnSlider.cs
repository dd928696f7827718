namespace Torvane.Game;

/// <summary>Ends slow motion when a touch begins on an object named "Slider".</summary>
public sealed class SetTimeScaleToOneOnSlider : Component
{
    protected override void OnFrame()
    {
        if (
            Controls.FirstTouch is { Stage: TouchStage.Landed } touch
            && Camera.Main is { } camera
            && Physics.Raycast(camera.RayThrough(touch.Position))?.Object.Name == Names.Slider
        )
            Time.Scale = 1;
    }
}
