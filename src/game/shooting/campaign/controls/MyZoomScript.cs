namespace Torvane.Game;

/// <summary>Makes the zoom slider the master of the scope, and offers the fire button only while the scope is up.</summary>
public sealed class MyZoomScript : Component
{
    /// <summary>By rifle number.</summary>
    public required IReadOnlyList<Gun> MyGuns { get; init; }
    public required Slider ZoomSlider { get; init; }
    public required Camera GunView { get; init; }
    public required Label ZoomingText { get; init; }
    public required SceneObject ZoomImage { get; init; }
    public required SceneObject FireButton { get; init; }
    public required level_loading Scr { get; init; }
    public required CameraZoominEffect Scr1 { get; init; }

    /// <summary>The rifle has yet to be hidden for this zoom.</summary>
    private bool flag = true;
    private bool wasZoomed;

    private Gun Gun => field ??= MyGuns.Nearest(Gun.Held);

    protected override void OnFrame()
    {
        Gun.Zooming = ZoomSlider.Value > 0 && Scr.ReloadFlag;
        if (Gun.Zooming)
            RaiseScope();
        else
            LowerScope();
        wasZoomed = Gun.Zooming;

        if (ZoomSlider.Value == 0)
            Rest();
        else
            ZoomingText.Show($"{(int)MathF.Ceiling(ZoomSlider.Value)}x");
    }

    private void RaiseScope()
    {
        Scr1.Enabled = true;

        // Until the tutorial is won, it decides when the player may fire.
        if (Progress.HasWonTutorial)
            FireButton.Show();
        if (flag)
            After(0.18, () => Gun.HideGunWhileZooming = true);
        flag = false;
    }

    private void LowerScope()
    {
        FireButton.Hide();
        if (wasZoomed)
            After(0.5, () => Scr1.Enabled = false);
    }

    private void Rest()
    {
        flag = true;
        ZoomImage.Hide();
        Gun.HideGunWhileZooming = false;
        GunView.Enabled = true;
        ZoomingText.Text = "";
    }
}
