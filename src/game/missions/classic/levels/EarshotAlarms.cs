namespace Torvane.Game;

/// <summary>A trigger volume round some people, who flee when a bullet passes through it.</summary>
public abstract class EarshotAlarm : Component
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Bullet)
            Raise();
    }

    protected abstract void Raise();
}

/// <summary>An alarm for three people.</summary>
public abstract class TrioAlarm : EarshotAlarm
{
    public required SceneObject anim1,
        anim2,
        anim3;

    protected SceneObject[] Trio => [anim1, anim2, anim3];

    protected override void Raise() => Array.ForEach(Trio, Directions.TurnAndRun);
}

/// <summary>Three people talk until they are shot at.</summary>
public sealed class bullet_trigger : TrioAlarm
{
    protected override void OnStart() => Array.ForEach(Trio, person => person.Act(AnimatorParameters.Talk));
}

/// <summary>A shot swaps the goal of a quiet walk for that of a flight.</summary>
public sealed class bullet_trigger_level2 : TrioAlarm
{
    /// <summary>The goals of the flight and of the walk.</summary>
    public required SceneObject goal_1_1,
        goal_1_2;

    protected override void OnStart() => (goal_1_1.IsShown, goal_1_2.IsShown) = (false, true);

    protected override void Raise()
    {
        (goal_1_1.IsShown, goal_1_2.IsShown) = (true, false);
        base.Raise();
        Array.ForEach(Trio, person => person.SetPace(4));
    }
}

/// <summary>Opens its level with a scene that the player only watches, in which the second man runs from the first.</summary>
public sealed class bullet_trigger_level3 : EarshotAlarm
{
    public required SceneObject anim1,
        anim2,
        player,
        cam;

    protected override void OnStart()
    {
        player.Hide();
        anim1.LetWalk(false);
        anim2.LetWalk(false);
        Run(Opening());
    }

    protected override void Raise()
    {
        foreach (var person in (ReadOnlySpan<SceneObject>)[anim1, anim2])
        {
            person.LetWalk();
            person.TurnAndRun();
            person.SetPace(3);
        }
    }

    private IEnumerable<Wait> Opening()
    {
        yield return Wait.Seconds(5);
        anim2.LetWalk();
        anim2.TurnAndRun();
        anim1.SetPace(4);
        yield return Wait.Seconds(3);
        player.Show();
        cam.Hide();
    }
}

/// <summary>The second of three makes a speech until they are shot at.</summary>
public sealed class bullet_trigger_level_22 : TrioAlarm
{
    protected override void OnStart() => anim2.Act(AnimatorParameters.Talk);
}
