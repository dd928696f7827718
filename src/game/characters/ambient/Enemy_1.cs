namespace Torvane.Game;

/// <summary>A background figure that by turns runs toward a random far point and stands.</summary>
public sealed class Enemy_1 : Component
{
    private const int Running = 0;
    private const int Range = 200;
    private const float Gravity = 90;
    private const float TurnRate = 5;
    private const float Fade = 0.3f;

    public float GravityMult = 1;

    /// <summary>How quickly its course swings toward the target.</summary>
    public float Slip = 10;
    public float Speed = 3;
    public float DistanceToGround = 0.1f;
    public string RunPose = ClipNames.RunWalk;
    public string IdlePose = ClipNames.Idle;

    /// <summary>The figure that turns and plays the clips. By default, its own object.</summary>
    public SceneObject? Myself;

    public float fallvelocity;
    public Vector3 moveDirection;
    public Vector3 targetPosition;

    /// <summary>Frames until the next choice.</summary>
    public int timethink;

    /// <summary>0 while it runs, 1 while it stands.</summary>
    public int state;
    public bool isGrounded;

    private Walker? characterController;

    protected override void OnStart() => characterController = Get<Walker>();

    protected override void OnFrame()
    {
        if (timethink <= 0)
            Choose();
        else
            timethink--;

        isGrounded = GroundChecking();
        var figure = Myself ?? Object;
        targetPosition.Y = figure.Position.Y;
        var way = (targetPosition - figure.Position).Direction;
        if (way != default)
            figure.Rotation = Maths.Slerp(figure.Rotation, Quaternion.Facing(way), Time.Delta * TurnRate);

        figure.Get<ClipPlayer>()?.BlendTo(state == Running ? RunPose : IdlePose, Fade);
        moveDirection = state == Running ? Maths.Lerp(moveDirection, way, Time.Delta * Slip) : default;
        characterController?.Move((moveDirection with { Y = fallvelocity }) * Speed * Time.Delta);
        if (!isGrounded)
            fallvelocity -= GravityMult * Gravity * Time.Delta;
    }

    private void Choose()
    {
        targetPosition = new(Chance.Whole(-Range, Range), 0, Chance.Whole(-Range, Range));
        timethink = Chance.Whole(100, 500);
        state = Chance.Whole(0, 2);
    }

    private bool GroundChecking() =>
        Get<Collider>() is { } shape
        && (
            characterController is { IsGrounded: true }
            || Physics.Raycast(new(shape.Bounds.Centre, Vector3.Down), DistanceToGround + 0.1f, ignoring: Object)
                is not null
        );
}
