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
}
