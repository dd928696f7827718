namespace Torvane.Game;

// The model lags behind the look, and swings with the player's steps.
public sealed partial class Gun
{
    /// <summary>The model's pose at rest.</summary>
    private Vector3 positionTemp;
    private Quaternion rotationTemp;

    /// <summary>Puts the model below the picture, from where the sway raises it.</summary>
    private void Lower() => Object.LocalPosition = positionTemp + Vector3.Down;

    private void Sway(FPSController look)
    {
        var (amplitude, frequency) = look.Gait switch
        {
            > 2 => (0.2f, 1.4f),
            >= 1 => (0.1f, 1f),
            _ => (0.05f, 0f),
        };
        var position = positionTemp + FPSController.Bob(amplitude, frequency);
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, position, Clock.FixedDelta * 4);

        var angles = rotationTemp.Angles + look.rotationDif with { Z = look.direction.X * 7 };
        Object.LocalRotation = Maths.Slerp(Object.LocalRotation, Quaternion.FromAngles(angles), Clock.FixedDelta * 3);
    }
}
