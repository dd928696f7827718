namespace Torvane.Game;

/// <summary>Lies disabled until the getaway car is shot. Then the car stops, and its two men step out in turn.</summary>
public sealed class Level17 : Component
{
    /// <summary>Its first four children are the wheels.</summary>
    public required SceneObject Tyre { get; init; }
    public required RotationTween Door { get; init; }

    /// <summary>The mark on the car.</summary>
    public required SceneObject RedImage { get; init; }

    /// <summary>Each man as he leaves the car, and once he is out.</summary>
    public required SceneObject Target1 { get; init; }
    public required SceneObject Target1_2 { get; init; }
    public required SceneObject Target2 { get; init; }
    public required SceneObject Target2_2 { get; init; }

    protected override void OnStart()
    {
        RedImage.Hide();
        foreach (var wheel in Tyre.Children.Take(4))
            wheel.Get<RotateTyre>()?.Enabled = false;
        hint_text();
        After(1.5, DoorOpen);
    }

    private static void hint_text()
    {
        mission_briefing_script.instance?.TargetText.Object.Hide();
        level_loading.instance?.level17_text?.Show();
    }

    private void DoorOpen()
    {
        Door.Enabled = true;
        Target1.Show();
        After(3, MyFun);
    }

    private void MyFun()
    {
        Target1.Hide();
        Target1_2.Show();
        Target2.Show();
        After(3, MyFun1);
    }

    private void MyFun1()
    {
        Target2.Hide();
        Target2_2.Show();
    }
}
