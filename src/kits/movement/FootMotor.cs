namespace Torvane.Kits;

/// <summary>Walks, falls and jumps with the <see cref="Engine.Walker"/> on its object, on scaled time.</summary>
public sealed class FootMotor : Component
{
    private const float Gravity = 20;
    private const float FastestFall = 30;

    /// <summary>Keeps its feet on a slope or a step that leads down.</summary>
    private const float GroundingSpeed = 2;

    private Vector3 run;
    private float rise;
    private bool jumpIsSpent;

    public required Walker Walker { get; init; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3;
    public float Acceleration { get; set; } = 20;
    public float JumpHeight { get; set; } = 0.6f;

    /// <summary>The world direction in which to walk, at full speed when its length is 1.</summary>
    public Vector3 MoveInput { get; set; }

    /// <summary>Held to jump. One press gives one jump.</summary>
    public bool JumpInput { get; set; }

    /// <summary>Multiplies the speed.</summary>
    public float Boost { get; set; } = 1;

    public Vector3 Velocity => Walker.Velocity;

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;

        var wish = Maths.Approach(default, MoveInput.Flat, 1) * Speed * Boost;
        run = Maths.Approach(run, wish, Acceleration * Time.Delta);

        jumpIsSpent &= JumpInput;
        if (!Walker.IsGrounded)
            rise = Math.Max(-FastestFall, rise - Gravity * Time.Delta);
        else if (JumpInput && !jumpIsSpent)
            (rise, jumpIsSpent) = (MathF.Sqrt(2 * Gravity * JumpHeight), true);
        else
            rise = -GroundingSpeed;

        Walker.Move((run + Vector3.Up * rise) * Time.Delta);
    }
}
