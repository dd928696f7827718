namespace Torvane.Content;

/// <summary>The tutorial's three cards, each with the part of the mouse that it asks for.</summary>
public sealed class TutorialPrompts
{
    public TutorialPrompts(SceneObject page)
    {
        Object = page.Layer("Tutorial").Hidden();
        Zoom = Object.Prompt(1, Icons.MouseRight, "Right-click to raise the scope");
        Aim = Object.Prompt(2, Icons.Mouse, "Move the mouse onto the marked man");
        Fire = Object.Prompt(3, Icons.MouseLeft, "Left-click to take the shot");
    }

    public SceneObject Object { get; }
    public (SceneObject Card, Label Words) Zoom { get; }
    public (SceneObject Card, Label Words) Aim { get; }
    public (SceneObject Card, Label Words) Fire { get; }
}
