namespace Torvane.Game;

/// <summary>Passes the start cinematic's two events on to the mission.</summary>
public sealed class CinematicsController : Component
{
    public required General generalController;

    public void AnimComplete() => generalController.OnMissionPanelShow();

    public void AnimComplete2() => generalController.OnLevelStart();
}

/// <summary>Switches the camera on its object off again two seconds after it comes on.</summary>
public sealed class EndCameraHandler : Component
{
    private Camera? thisCamera;
    private Scheduled? switchingOff;

    protected override void OnStart() => thisCamera = Get<Camera>();

    protected override void OnFrame()
    {
        if (thisCamera is { Enabled: true } && switchingOff is not { IsPending: true })
            switchingOff = After(2, SwitchOff);
    }

    private void SwitchOff()
    {
        thisCamera?.Enabled = false;
        Scene.FindTagged(Camera.MainTag)?.Get<Camera>()?.Far = 12000;
    }
}
