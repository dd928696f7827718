namespace Torvane.Kits;

/// <summary>A barrel that can be blown to pieces, once. Its object stays, without its looks and its colliders.</summary>
public sealed class BreakableBarrel : Component
{
    private const float WreckSeconds = 20;
    private const float SoundRange = 120;

    /// <summary>Made in the barrel's place: the fire, the smoke, and the pieces as bodies.</summary>
    public Template? Wreck { get; init; }
    public SoundClip? Sound { get; init; }

    /// <summary>The speed in metres a second at which the blast throws the loose bodies next to it.</summary>
    public float ThrowSpeed { get; init; } = 9;
    public float ThrowRadius { get; init; } = 5;
    public bool IsCrushed { get; private set; }

    public void Crush()
    {
        if (IsCrushed)
            return;

        IsCrushed = true;
        foreach (var part in Object.AllBelow<Component>().Where(part => part is MeshView or Collider or Body).ToList())
            part.Enabled = false;

        var centre = Object.Position;
        Wreck?.Spawn(centre, Object.Rotation).RemoveAfter(WreckSeconds);
        if (Sound is not null)
            Audio.PlayAt(Sound, centre, range: SoundRange);

        foreach (
            var body in Physics.Overlap(centre, ThrowRadius).Select(collider => collider.Body).OfType<Body>().Distinct()
        )
        {
            body.AddBlast(ThrowSpeed * body.Mass, centre, ThrowRadius, lift: 0.5f);
            if (!body.IsKinematic)
                body.Spin += DecorChance.InSphere() * ThrowSpeed;
        }
    }
}
