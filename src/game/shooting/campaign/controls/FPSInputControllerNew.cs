/*
 * Polls the input once a frame and hands it on: look, steps and jump to the FPSController, the
 * rest to the GunHanddle. Two flags carry state from frame to frame. ShootButtonFlag spaces out
 * the shots, and temp makes one pull of the slider toggle the zoom once.
 */
namespace Torvane.Game;

/// <summary>Reads the on-screen controls each frame, and drives the look, the motor and the rifle with them.</summary>
public sealed class FPSInputControllerNew : Component
{
    private const double RearmSeconds = 0.75;

    private static readonly (Key Key, Vector2 Nudge)[] OffsetKeys =
    [
        (Key.Z, new(0, -1)),
        (Key.X, new(0, 1)),
        (Key.C, new(-1, 0)),
        (Key.V, new(1, 0)),
    ];

    public required GunHanddle gunHanddle { get; init; }
    public required FPSController FPSmotor { get; init; }

    /// <summary>The zoom slider.</summary>
    public required Slider s { get; init; }
    public required ControlButton FireButton { get; init; }

    /// <summary>The fire button is armed.</summary>
    public bool ShootButtonFlag { get; private set; } = true;

    /// <summary>The slider has reached 1 since it was last at rest.</summary>
    private bool temp;

    public void SetShootFlag() => ShootButtonFlag = true;

    protected override void OnCreate() => gunHanddle.ZoomToggle();

    protected override void OnFrame()
    {
        // Sent even when the axes read zero, since the controller keeps the last values and would
        // go on turning or walking.
        FPSmotor.Aim(new(Controls.Axis(Controls.MouseX), Controls.Axis(Controls.MouseY)));
        FPSmotor.Move(new(Controls.Axis(Controls.Horizontal), 0, Controls.Axis(Controls.Vertical)));
        FPSmotor.Jump(Controls.Held(Controls.Jump));
        ReadTrigger();
        ReadZoom();
        ReadKeys();
    }

    private void ReadTrigger()
    {
        // A held button fires again whenever the flag is re-armed, by the timer below or by an
        // earlier call to SetShootFlag.
        if (ShootButtonFlag && Controls.Held(Controls.Fire1))
        {
            gunHanddle.Shoot();
            ShootButtonFlag = false;
            After(RearmSeconds, SetShootFlag);
        }
        FireButton.Enabled = ShootButtonFlag;
    }

    private void ReadZoom()
    {
        // Slider readings of 0, 0.6, 1.2, 0.5, 1.5 and 0 toggle once, at 1.2, and call Zoom once,
        // at the last 0.
        if (!temp && s.Value >= 1)
        {
            temp = true;
            gunHanddle.ZoomToggle();
        }
        if (temp && s.Value == 0)
        {
            temp = false;
            gunHanddle.Zoom();
        }

        if (Controls.Pressed(Controls.Fire2))
            gunHanddle.Zoom();
        // Only the direction counts: a reading of -3 adjusts by -1.
        if (Controls.Axis(Controls.ScrollWheel) is not 0 and var notches)
            gunHanddle.ZoomAdjust(Math.Sign(notches));
    }

    private void ReadKeys()
    {
        if (Controls.KeyPressed(Key.R))
            gunHanddle.Reload();
        if (Controls.KeyPressed(Key.Q))
            gunHanddle.SwitchGun();
        // Keys pressed in the same frame each send their own nudge.
        foreach (var (key, nudge) in OffsetKeys)
        {
            if (Controls.KeyPressed(key))
                gunHanddle.OffsetAdjust(nudge);
        }
    }
}
