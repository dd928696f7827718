namespace Torvane.Game;

/// <summary>On a bomber's dead body: his vest goes off unless he was shot in the head.</summary>
public sealed class Level23BodyHitBlastOnRagdoll : Component
{
    public required SceneObject Blast { get; init; }

    protected override void OnStart()
    {
        if (Gun.HeadshotCounter == 0)
            Blast.Show();
    }
}
