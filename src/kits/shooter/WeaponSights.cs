namespace Torvane.Kits;

/// <summary>
/// Brings the weapon's sights to the eye as the zoom slider leaves its maximum, and sets the cameras' lenses. It sits
/// on the weapons' holder, which it sways as the view turns.
/// </summary>
public sealed class WeaponSights : Component
{
    private const float RaisingSeconds = 0.2f;
    private const float SwayPerDegree = 0.004f;
    private const float MostSway = 0.02f;

    private float raised;

    public required Camera View { get; init; }

    /// <summary>Draws the weapon. It is off while the player looks through the sights.</summary>
    public Camera? WeaponCamera { get; init; }

    /// <summary>Its value is the field of view through the sights.</summary>
    public required Slider Zoom { get; init; }
    public float PlainFieldOfView { get; init; } = 60;
    public float WeaponFieldOfView { get; init; } = 50;

    /// <summary>The holder's shift that puts the sights before the eye.</summary>
    public Vector3 RaisedAt { get; init; }
    public SceneObject? ZoomedOverlay { get; init; }
    public SceneObject? PlainOverlay { get; init; }

    public bool IsReloading { get; set; }

    /// <summary>Metres by which the weapon is lowered, when negative, to free the hands.</summary>
    public float ClimbOffset { get; set; }

    /// <summary>Degrees that the scene adds to the weapon's yaw and roll.</summary>
    public Vector2 MountOffset { get; set; }

    /// <summary>Degrees of roll from the player's stride.</summary>
    public float StrideRoll { get; set; }

    /// <summary>Metres that the weapon trails to the right.</summary>
    public float Sway { get; private set; }

    public bool IsZoomed => Zoom.Value < Zoom.Max;

    /// <summary>The sights have reached the eye.</summary>
    public bool IsUp => raised >= 1;

    public void Lower() => Zoom.Value = Zoom.Max;

    protected override void OnFrame()
    {
        if (IsReloading)
            Lower();
        raised = Maths.Approach(raised, IsZoomed ? 1 : 0, Time.Delta / RaisingSeconds);
        var trailing = -Controls.Axis(Controls.CameraPad, Controls.Horizontal) * SwayPerDegree;
        Sway = Maths.Lerp(Sway, Math.Clamp(trailing, -MostSway, MostSway), 8 * Time.Delta);
        Object.LocalPosition = RaisedAt * Maths.Smooth(raised) + new Vector3(Sway, ClimbOffset, 0);

        View.FieldOfView = IsUp ? Zoom.Value : PlainFieldOfView;
        WeaponCamera?.FieldOfView = WeaponFieldOfView;
        WeaponCamera?.Enabled = !IsUp;
        ZoomedOverlay?.IsShown = IsUp;
        PlainOverlay?.IsShown = !IsUp;
    }
}
