namespace Torvane.Game;

/// <summary>Removes its object some seconds after it starts.</summary>
public sealed class DestroyObject : Component
{
    public required float Time;

    protected override void OnStart() => Object.RemoveAfter(Time);
}

/// <summary>Removes its object 1.25 s after its first frame.</summary>
public sealed class AutoDestroy : Component
{
    protected override void OnStart() => Object.RemoveAfter(1.25);
}

/// <summary>Removes its object 0.75 s after its first fixed step.</summary>
public sealed class Effect_AutoDestruct : Component
{
    private bool isDoomed;

    protected override void OnFixedStep()
    {
        if (!isDoomed)
            Object.RemoveAfter(0.75);
        isDoomed = true;
    }
}

/// <summary>Frees its object from its parent, where it stands, some seconds after it starts.</summary>
public sealed class SettingParentNull : Component
{
    public required float Time;

    protected override void OnStart() => After(Time, () => Object.SetParent(null));
}

/// <summary>Shows a stain some seconds after it starts.</summary>
public sealed class OnBlood : Component
{
    public required float Time;
    public required SceneObject blood;

    protected override void OnStart() => After(Time, blood.Show);
}

/// <summary>Hides its object some seconds after each time that it is shown.</summary>
public sealed class self_off : Component
{
    public required float self_off_val;

    protected override void OnEnable() => After(self_off_val, Object.Hide);
}

/// <summary>Turns its object to face east, just after it starts.</summary>
public sealed class RotateCaneraOf11 : Component
{
    protected override void OnStart() => After(0.1, () => Object.Angles = new(0, 90, 0));
}
