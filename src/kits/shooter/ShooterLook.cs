namespace Torvane.Kits;

/// <summary>Turns the player's head, on which it sits, by the camera pad, and his body with it.</summary>
public sealed class ShooterLook : Component
{
    private const float PitchLimit = 85;

    /// <summary>The share of the waiting recoil that a frame works off.</summary>
    private const float RecoilRate = 0.25f;

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; set; }

    /// <summary>Degrees, to the right and up, by which shots have yet to move the view.</summary>
    public Vector2 Recoil { get; set; }

    /// <summary>The weapon points about within the view, and not always at its middle.</summary>
    public bool AimsFreely { get; set; }

    /// <summary>It goes on doing so through the sights.</summary>
    public bool ZoomsFreely { get; set; }

    protected override void OnFrame()
    {
        var climb = Time.Scale > 0 ? Recoil * RecoilRate : default;
        Recoil -= climb;
        var turn = Controls.PadAxes(Controls.CameraPad) + climb;
        Pitch = Math.Clamp(Pitch - turn.Y, -PitchLimit, PitchLimit);
        Object.LocalAngles = new(Pitch, 0, 0);
        if (turn.X != 0)
            Object.Parent?.Turn(0, turn.X, 0);
    }
}

/// <summary>The player's camera, on which it sits below his head. It settles after a kick, and can stand back behind him.</summary>
public sealed class ShooterView : Component
{
    private const float SettlingRate = 9;

    /// <summary>Moves the view in reloads and swings.</summary>
    public Animator? Animator { get; init; }
    public bool IsThirdPerson { get; set; }

    /// <summary>How far behind the head it stands in the third person.</summary>
    public float Distance { get; set; } = 3;

    /// <summary>It is circling the player, and not looking where he aims.</summary>
    public bool IsTurning { get; set; }

    protected override void OnFrame()
    {
        Object.LocalPosition = Vector3.Forward * (IsThirdPerson ? -Distance : 0);
        Object.LocalRotation = Maths.Slerp(Object.LocalRotation, Quaternion.Identity, SettlingRate * Time.Delta);
    }
}
