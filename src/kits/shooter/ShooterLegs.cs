namespace Torvane.Kits;

/// <summary>How low the player holds himself.</summary>
public enum Stance
{
    Standing,
    Crouched,
    Prone,
}

/// <summary>How the player stands and moves. The controls walk him, where he has a motor; the scene sets the rest.</summary>
public sealed class ShooterLegs : Component
{
    private const float SprintBoost = 1.8f;

    private float lastFooting;

    public required Walker Capsule { get; init; }
    public FootMotor? Motor { get; init; }

    /// <summary>How much taller than usual he is, as a share.</summary>
    public float ExtraHeight { get; init; }
    public bool ReloadsWhileSprinting { get; init; }
    public bool SprintsOnlyForward { get; init; }

    public Stance Stance { get; set; }

    /// <summary>He has left the ground that he lay on, and his eyes are not yet at their full height.</summary>
    public bool IsRising { get; set; }

    /// <summary>Something has ended the sprint, though its button is still held.</summary>
    public bool SprintCancelled { get; set; }
    public bool HidesWeapon { get; set; }
    public bool IsClimbing { get; set; }
    public bool IsSwimming { get; set; }
    public bool IsUnderWater { get; set; }
    public bool HoldsObject { get; set; }

    /// <summary>To the right and ahead.</summary>
    public Vector2 MoveInput { get; private set; }
    public bool IsSprinting { get; private set; }
    public bool IsMoving => MoveInput != default;
    public bool IsJumping => IsAirborne && Capsule.Velocity.Y > 0;

    /// <summary>Metres below where he last stood.</summary>
    public float Fallen => IsAirborne ? lastFooting - Object.Position.Y : 0;

    private bool IsAirborne => Motor is not null && !Capsule.IsGrounded;

    protected override void OnStart() => lastFooting = Object.Position.Y;

    protected override void OnFrame()
    {
        MoveInput = Controls.PadAxes(null);
        IsSprinting = Controls.Held(ShooterActions.Sprint);
        SprintCancelled &= IsSprinting;
        if (!IsAirborne)
            lastFooting = Object.Position.Y;
        if (Motor is null)
            return;

        Motor.MoveInput = Object.Right * MoveInput.X + Object.Forward * MoveInput.Y;
        Motor.JumpInput = Controls.Held(Controls.Jump);
        Motor.Boost = IsSprinting && !SprintCancelled ? SprintBoost : 1;
    }
}
