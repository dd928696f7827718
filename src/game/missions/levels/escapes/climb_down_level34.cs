namespace Torvane.Game;

/// <summary>On a climber: carries him straight to a point, and sets him running at the trigger named "Run".</summary>
public sealed class climb_down_level34 : Component
{
    public required SceneObject target { get; init; }

    /// <summary>Metres a second.</summary>
    public float speed { get; init; } = 1;

    public bool reached_bool { get; private set; }

    /// <summary>His navigator has been switched off for the climb.</summary>
    private bool nav_bool;

    protected override void OnFrame()
    {
        if (reached_bool || mission_initial_work.instance is not { disable_enable_bool: true })
            return;

        if (!nav_bool)
            Get<Navigator>()?.Enabled = false;
        nav_bool = true;
        if (Get<Behaviour_AI>() is not { wait_for_bullet: true })
            Object.Position = Maths.Approach(Object.Position, target.Position, speed * Time.Delta);
    }

    protected override void OnTrigger(Collider other)
    {
        if (reached_bool || other.Name != Names.RunPoint)
            return;

        reached_bool = true;
        Get<Navigator>()?.Enabled = true;
        Get<Behaviour_AI>()?.run_fun();
    }
}
