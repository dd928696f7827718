namespace Torvane.Kits;

/// <summary>A first-person player, at his feet: the parts that a weapon works with.</summary>
public sealed class ShooterRig : Component
{
    private const float ChestHeight = 0.8f;

    public required ShooterLegs Legs { get; init; }
    public required ShooterLook Look { get; init; }
    public required ShooterView View { get; init; }
    public required WeaponSights Sights { get; init; }
    public required Arsenal Arsenal { get; init; }
    public required Pool Pool { get; init; }
    public Tracers? Tracers { get; init; }
    public Canvas? Hud { get; init; }
    public AmmoDisplay? AmmoDisplay { get; init; }

    /// <summary>The player's own figure, which the third-person view shows.</summary>
    public Animator? Figure { get; init; }
    public bool ShowsAmmo { get; set; } = true;
    public float HitPoints { get; set; } = 100;
    public bool CanBackstab { get; set; }

    public Vector3 Chest => Object.Position + Object.Up * ChestHeight;
}

/// <summary>The rounds in the clip and in reserve, on a plate of their own.</summary>
public sealed record AmmoDisplay(SceneObject Plate, Label Figures)
{
    /// <summary>A weapon without a clip shows its reserve alone.</summary>
    public void Show(int clip, int reserve, bool hasClip)
    {
        if (hasClip)
            Figures.Show($"{clip} / {reserve}");
        else
            Figures.Show(reserve);
    }
}

/// <summary>The actions of a first-person player. A scene offers those that it has a <see cref="ControlButton"/> for.</summary>
public static class ShooterActions
{
    public const string Fire = Controls.Fire1;
    public const string Zoom = Controls.Fire2;
    public const string Reload = "Reload";
    public const string FireMode = "Fire Mode";
    public const string PadUp = "Pad Up";
    public const string Melee = "Melee";
    public const string Flashlight = "Flashlight";
    public const string Sprint = "Sprint";
}
