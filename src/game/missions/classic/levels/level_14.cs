namespace Torvane.Game;

/// <summary>The car's end of the robber's shuttle. He drops a sack here three times, and the fourth time drives off.</summary>
public sealed class level_14 : Component
{
    internal const int SackCount = 3;

    private const float CarSpeed = 10;
    private const float WheelDegreesPerSecond = 1000;

    public required Animator anim;

    /// <summary>The robber, the sack in his arms, and his figure at the wheel.</summary>
    public required SceneObject Civilian,
        Sack,
        car_civilian;

    /// <summary>The pile by the car.</summary>
    public required IReadOnlyList<SceneObject> sacks;
    public required SceneObject car,
        FL,
        FR,
        RL,
        RR;

    /// <summary>His arrivals so far.</summary>
    private int count;

    /// <summary>The car is off.</summary>
    public bool check { get; private set; }

    protected override void OnStart() => anim.SetFlag(AnimatorParameters.BoxJog, true);

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Bank)
            return;

        Civilian.TurnTo(0);
        Sack.Hide();
        if (count < SackCount)
            sacks[count].Show();
        else if (count == SackCount)
            (Civilian.IsShown, car_civilian.IsShown, check) = (false, true, true);
        count++;
    }

    protected override void OnFrame()
    {
        if (!check)
            return;

        car.Position += car.Forward * CarSpeed * Time.Delta;
        foreach (var wheel in (ReadOnlySpan<SceneObject>)[FL, FR, RL, RR])
            wheel.Turn(WheelDegreesPerSecond * Time.Delta, 0, 0);
    }
}

/// <summary>The bank's end of the robber's shuttle, where he takes a sack.</summary>
public sealed class level_14_1 : Component
{
    public required SceneObject Civilian,
        Sack;

    /// <summary>The pile by the door.</summary>
    public required IReadOnlyList<SceneObject> Sacks;

    /// <summary>The sacks that he has taken.</summary>
    private int count1;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Bank)
            return;

        Civilian.TurnTo(-180);
        Sack.Show();
        if (count1 < level_14.SackCount)
            Sacks[count1++].Hide();
    }
}
