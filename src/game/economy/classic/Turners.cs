namespace Torvane.Game;

/// <summary>A model that the pointer spins, and that drifts back to a slow turn when it is let go.</summary>
public sealed class gun_rotatation : Component
{
    private const float speed = 10;
    private const float RestingSpin = 0.75f;

    private float rotSpeed;

    protected override void OnFrame()
    {
        var (axis, step) = (Controls.Axis(Controls.MouseX), Time.Delta * speed);
        var isHeld = Controls.Held(Controls.Fire1);
        rotSpeed = isHeld ? -axis * step : Maths.Lerp(rotSpeed, RestingSpin, Time.Delta);
        Object.Turn(0, (isHeld ? Controls.FirstTouch?.Movement.X ?? axis : rotSpeed) * step, 0);
    }
}

/// <summary>Spins its object about its own z axis.</summary>
public sealed class rotatinGuns : Component
{
    protected override void OnFixedStep() => Object.Turn(0, 0, 0.5f);
}

/// <summary>Circles a target, and twice as fast while the pointer drags over its collider.</summary>
public sealed class obj_rotate : Component
{
    private const float DegreesPerSecond = 10;

    public required SceneObject Target;

    private bool IsDragged => Controls.FirstTouch is { } touch && Object.IsUnder(touch.Position);

    protected override void OnFrame() =>
        Object.Orbit(Target.Position, Object.Up, DegreesPerSecond * Time.Delta * (IsDragged ? 2 : 1));
}

/// <summary>Shows the selected rifle, and on request the saved variant of one of its parts.</summary>
public sealed class sniper_purchase : Component
{
    public required IReadOnlyList<SceneObject> Gun;

    private Dictionary<PartKind, List<SceneObject>> variants = [];

    public void Scope_m() => ShowPart(PartKind.Scope);

    public void Muzzle_m() => ShowPart(PartKind.Muzzle);

    public void Magazine_m() => ShowPart(PartKind.Magazine);

    public void Ammo_m() => ShowPart(PartKind.Ammo);

    protected override void OnStart()
    {
        Gun[ClassicArmoury.OnShow].Show();
        variants = PartKind.All.ToDictionary(kind => kind, kind => Scene.AllTagged(kind.Key));
    }

    private void ShowPart(PartKind kind)
    {
        var rifle = ClassicArmoury.OnShow;
        Gun[rifle].Show();
        variants.GetValueOrDefault(kind)?.ElementAtOrDefault(Store.GetInt(SavedKeys.PartVariant(kind, rifle)))?.Show();
    }
}
