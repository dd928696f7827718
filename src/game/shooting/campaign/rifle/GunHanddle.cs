namespace Torvane.Game;

/// <summary>Holds the player's rifles, takes up the equipped one, and passes every order on to it.</summary>
public sealed class GunHanddle : Component
{
    public required Camera FPScamera { get; init; }

    /// <summary>By rifle number. Left empty, it is filled from the objects below.</summary>
    public IReadOnlyList<Gun> Guns { get; set; } = [];
    public int GunIndex { get; private set; }
    public Gun? CurrentGun { get; private set; }

    public void Shoot() => CurrentGun?.Shoot();

    public void Reload() => CurrentGun?.Reload();

    public void Zoom() => CurrentGun?.Zoom();

    public void ZoomToggle() => CurrentGun?.ZoomToggle();

    public void ZoomAdjust(int delta) => CurrentGun?.ZoomDelta(delta);

    public void OffsetAdjust(Vector2 delta) => CurrentGun?.OffsetAdjust(delta);

    public void HoldBreath(int noiseMult) => CurrentGun?.Object.Root.GetBelow<FPSController>()?.Holdbreath(noiseMult);

    /// <summary>Takes up the next rifle, and the first after the last.</summary>
    public void SwitchGun() => SwitchGun(GunIndex + 1 < Guns.Count ? GunIndex + 1 : 0);

    /// <summary>Puts every rifle away and takes up this one, if there is such a rifle.</summary>
    public void SwitchGun(int index)
    {
        if (!FPScamera.Enabled)
            return;

        foreach (var gun in Guns)
            gun.SetActive(false);
        if (index < 0 || index >= Guns.Count)
            return;

        (GunIndex, CurrentGun) = (index, Guns[index]);
        CurrentGun.SetActive(true);
    }

    protected override void OnStart()
    {
        if (Guns.Count == 0)
            Guns = [.. Object.AllBelow<Gun>()];
        foreach (var gun in Guns)
            (gun.NormalCamera, gun.fovTemp) = (FPScamera, FPScamera.FieldOfView);
        SwitchGun(Math.Min(Gun.Held, Guns.Count - 1));
    }
}
