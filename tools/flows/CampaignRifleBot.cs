namespace Torvane.Tools;

/// <summary>A bot that holds the campaign's rifle, which the classic levels use too.</summary>
public abstract class CampaignRifleBot(Player player, PlayStyle style, int seed) : LevelBot(player, style, seed)
{
    /// <summary>The level has neither been decided nor taken the view away.</summary>
    protected abstract bool IsInPlay { get; }

    protected override View? View =>
        IsInPlay && Gun.Active && FPSController.instance is { FPSCamera.IsRunning: true } look
            ? new(
                look.FPSCamera,
                LookPad.MouseAxisPerCount * look.sensitivityX * look.sensitivityXMult,
                new(look.rotationXtemp - look.rotationX, look.rotationY - look.rotationYtemp + look.stunY),
                look.delayMouse - 1
            )
            : null;

    protected override bool CanFire =>
        Gun.instance is { gunState: GunState.Idle, AmmoIn: > 0, FireButton.IsActive: true }
        && Scene.Find<FPSInputControllerNew>() is { ShootButtonFlag: true, FireButton.Enabled: true };

    protected override bool IsScoped => Gun.instance?.slide.Value > 0;

    protected override bool CanZoomFurther =>
        Gun.instance?.slide is { Object.IsActive: true } slider && slider.Value < slider.Max;

    protected override bool CanTurn => Scene.Find<LookPad>() is { Locked: false };

    /// <summary>
    /// Waits, for up to seconds, for the rifle to come to rest in the picture. It rises from below when the view first
    /// becomes the player's, which in a level that opens on another camera is only once that camera has cut away.
    /// </summary>
    protected void AwaitRifleUp(double seconds = 3)
    {
        const int SteadyFrames = 8;
        var (last, steady) = (Gun.instance?.Object.LocalPosition, 0);
        Player.WaitFor(
            () =>
            {
                var now = Gun.instance?.Object.LocalPosition;
                steady = now is { } at && last is { } before && Vector3.Distance(at, before) < 0.0005f ? steady + 1 : 0;
                last = now;
                return now is null || steady >= SteadyFrames;
            },
            seconds
        );
    }
}
