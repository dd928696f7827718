namespace Torvane.Game;

/// <summary>Shows a stain under a dead body once it has fallen.</summary>
public sealed class Ragdoll : Component
{
    public required SceneObject blood { get; init; }
    public required SceneObject bloodPoint { get; init; }

    protected override void OnStart() => Run(Bleed());

    private IEnumerable<Wait> Bleed()
    {
        yield return Wait.Seconds(1.5);
        blood.Show();
        blood.Position = new(bloodPoint.Position.X, bloodPoint.Position.Y - 0.2f, Object.Position.Z);
    }
}

/// <summary>Lays a stain flat where a dead body has come to rest. The stain outlasts the body.</summary>
public sealed class RagdollHandler : Component
{
    public required SceneObject blood { get; init; }
    public required SceneObject bloodPoint { get; init; }

    protected override void OnStart()
    {
        blood.SetParent(null);
        blood.LocalAngles = new(90, 0, 0);
        After(3, Bleed);
    }

    private void Bleed()
    {
        blood.Position = bloodPoint.Position;
        blood.Show();
    }
}

/// <summary>A mark that a scene may put on a character.</summary>
public sealed class health : Component
{
    public bool death { get; set; }
}
