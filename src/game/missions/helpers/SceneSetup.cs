namespace Torvane.Game;

/// <summary>Takes the text out of the label on its object, and keeps it to be typed.</summary>
public sealed class UITextTypeWriter : Component
{
    public string story { get; private set; } = "";

    protected override void OnCreate()
    {
        if (Get<Label>() is { } txt)
            (story, txt.Text) = (txt.Text, "");
    }
}

/// <summary>Waits for the object named "Trigger" to appear, and tags it as the player.</summary>
public sealed class sample : Component
{
    public SceneObject? ta { get; private set; }

    protected override void OnStart() => Run(TagWhenThere());

    private IEnumerable<Wait> TagWhenThere()
    {
        while ((ta = Scene.Find(Names.PlayerTrigger)) is null)
            yield return Wait.Frame;
        ta.Tag = Tags.Player;
    }
}

/// <summary>Sets time running at its normal speed as its scene opens.</summary>
public sealed class Test : Component
{
    protected override void OnCreate() => Time.Scale = 1;
}

/// <summary>Keeps hold of the widget on its child named "Pointer".</summary>
public sealed class Pointer : Component
{
    public Widget? pointerRect { get; private set; }

    protected override void OnCreate() => pointerRect = Object.Child(Names.Pointer)?.Get<Widget>();
}
