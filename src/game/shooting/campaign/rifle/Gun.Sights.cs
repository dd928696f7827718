namespace Torvane.Game;

// The zoom, the scope's overlay, the crosshair, and the feel of the look.
public sealed partial class Gun
{
    /// <summary>The last level in which the hold-breath button stays hidden.</summary>
    private const int LastLevelWithoutBreath = 2;

    /// <summary>The field of view at each step of the zoom slider.</summary>
    public required float[] ZoomFOVLists { get; init; }

    /// <summary>The fields of view that a new player has in the tutorial level.</summary>
    public IReadOnlyList<int> fov_cam_zoom_gun { get; init; } = [];
    public Sprite? CrosshairImg { get; init; }

    /// <summary>The look's multiplier while the scope is down.</summary>
    public float MouseSensitive { get; init; } = 1;

    /// <summary>The look's multiplier while the scope is up, which follows the field of view.</summary>
    public float MouseSensitiveZoom { get; private set; } = 0.5f;

    /// <summary>The scope is up.</summary>
    public bool Zooming { get; set; }
    public bool HideGunWhileZooming { get; set; } = true;

    /// <summary>The field of view while the scope is down.</summary>
    public float fovTemp { get; set; } = 60;
    public Vector2 Offset { get; private set; }

    /// <summary>The overlay has yet to pop in.</summary>
    private bool ScopeFlag = true;

    private bool IsViewOn => NormalCamera is { Enabled: true };
    private bool CanZoomFurther => slide.Value < ZoomFOVLists.Length - 1;

    public void Zoom() => Zooming = !Zooming;

    /// <summary>Zooms a step further, or lowers the scope after the last step.</summary>
    public void ZoomToggle()
    {
        Zooming = CanZoomFurther;
        slide.Value = Zooming ? slide.Value + 1 : 0;
    }

    public void ZoomDelta(int plus)
    {
        if (Active && (plus > 0 ? CanZoomFurther : slide.Value > 0))
            slide.Value += plus > 0 ? 1 : -1;
    }

    public void OffsetAdjust(Vector2 adj) => Offset += adj;

    /// <summary>Pops the overlay to its full size.</summary>
    public void Zoomin() => MyScope.LocalScale = new(1.1f);

    public void Set_FOV_tutorial_gun()
    {
        if (!Progress.IsTutorialRun || !Object.IsActive)
            return;

        for (var step = 0; step < Math.Min(ZoomFOVLists.Length, fov_cam_zoom_gun.Count); step++)
            ZoomFOVLists[step] = fov_cam_zoom_gun[step];
    }

    private void TuneLook()
    {
        if (FPSController.instance is not { } look)
            return;

        look.sensitivityX = look.sensitivityY = Zooming ? 9 : 15;
        look.delayMouse = Zooming ? 4 : 6;
    }

    private void SteadyLook()
    {
        if (FPSmotor is null)
            return;

        FPSmotor.sensitivityXMult = FPSmotor.sensitivityYMult = Zooming ? MouseSensitiveZoom : MouseSensitive;
        FPSmotor.Noise = Zooming;
    }

    private void EaseZoom()
    {
        if (NormalCamera is null || (Zooming && ZoomFOVLists.Length == 0))
            return;

        var wanted = Zooming ? ZoomFOVLists.Nearest((int)slide.Value) : fovTemp;
        if (Zooming)
            MouseSensitiveZoom = MouseSensitive * 0.16f / 10 * wanted;
        NormalCamera.FieldOfView += (wanted - NormalCamera.FieldOfView) / 10;
    }

    private void ShowRange()
    {
        var range = Zooming && NormalCamera is not null ? 100 - (int)MathF.Round(NormalCamera.FieldOfView) : 10;
        MyScope.Child(1)?.Child(0)?.Get<Label>()?.Show($"{range} ft");
    }

    private void ShowScope()
    {
        if (Progress.Template > LastLevelWithoutBreath)
            StealthButton.Show();
        MyScope.Show();
        if (!ScopeFlag)
            return;

        ScopeFlag = false;
        MyScope.LocalScale = Vector3.Zero;
        After(0.4, Zoomin);
    }

    private void ShowCrosshair()
    {
        MyScope.Hide();
        StealthButton.Hide();
        ScopeFlag = true;

        // The classic levels have neither a briefing nor a need to wait for one.
        var playHasBegun = mission_briefing_script.instance?.gun_cross_hair_bool ?? true;
        if (CrosshairImg is not null && playHasBegun && pause_game.instance?.PauseFlag != true)
            Overlay.Draw(CrosshairImg, Display.Size / 2, Colour.White.WithAlpha(0.8f));
    }
}
