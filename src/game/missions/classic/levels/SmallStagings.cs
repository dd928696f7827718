namespace Torvane.Game;

/// <summary>Sends a walker on to his second goal when he reaches the volume at his first.</summary>
public sealed class level_2 : Component
{
    public required SceneObject p1,
        p2;

    protected override void OnStart() => p2.Hide();

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Civilian)
            (p1.IsShown, p2.IsShown) = (false, true);
    }
}

/// <summary>A man holds a woman, who breaks free once someone has been shot in the body.</summary>
public sealed class level_13 : Component
{
    public required SceneObject male,
        female2;

    protected override void OnStart()
    {
        // A hit of an earlier level would free her at once.
        Hit_Body.body_shot = false;
        male.Act(AnimatorParameters.Villain);
        female2.Act(AnimatorParameters.Victim);
    }

    protected override void OnFrame()
    {
        if (Hit_Body.body_shot)
            female2.Act(AnimatorParameters.HostageRun);
        Hit_Body.body_shot = false;
    }
}

/// <summary>One man prays, and another aims at him.</summary>
public sealed class level_15 : Component
{
    public required SceneObject animvictim,
        animvillian;

    protected override void OnStart()
    {
        animvictim.Act(AnimatorParameters.Pray);
        animvillian.Act(AnimatorParameters.Aim);
    }
}

/// <summary>Spins a marker about its own z axis.</summary>
public sealed class checkpoint_rotation : Component
{
    protected override void OnFrame() => Object.Turn(0, 0, 20 * Time.Delta);
}

// These levels need no staging, so their scripts do nothing.
public sealed class level_3 : Component;

public sealed class level_4 : Component;

public sealed class level_7 : Component;
