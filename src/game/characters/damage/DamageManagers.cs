namespace Torvane.Game;

/// <summary>The usual receiver: the character gives way to its dead body, and the kill is scored.</summary>
public sealed class DamageManager : DamageReceiver
{
    protected override void Die(int suffix)
    {
        if (LeaveBody(suffix, seconds: 200))
            Object.RemoveAfter(0.001);
        AfterDead(suffix);
    }
}

/// <summary>The character stays and acts its death out.</summary>
public sealed class DamageManager1 : DamageReceiver
{
    protected override void Die(int suffix)
    {
        if (suffix >= 0 && suffix < deadbody.Count)
            Get<Animator>()?.SetFlag(AnimatorParameters.Death, true);
        AfterDead(suffix);
    }
}

/// <summary>The character is hidden at once, and its body does not lie for long.</summary>
public sealed class damage_manager_2 : DamageReceiver
{
    protected override void Die(int suffix)
    {
        if (LeaveBody(suffix, seconds: 15))
        {
            Object.Hide();
            Object.RemoveAfter(1);
        }
        AfterDead(suffix);
    }
}

/// <summary>The object stays, the first template appears where it stands, and nothing is scored.</summary>
public sealed class damage_manager_1 : DamageReceiver
{
    protected override void Die(int suffix) => deadbody.FirstOrDefault()?.Spawn(Object.Position, Object.Rotation);
}
