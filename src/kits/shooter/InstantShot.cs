namespace Torvane.Kits;

/// <summary>
/// Decides a shot at the player as it leaves the muzzle: it wounds him if he is the first thing along its object's z
/// axis. What then flies may be as slow and as short-lived as looks best.
/// </summary>
public sealed class InstantShot : Component
{
    private const float Range = 300;
    private static readonly LayerSet Strikes = LayerSet.Of(Layers.Scenery, Layers.Player);

    public required float Damage { get; init; }

    protected override void OnStart() =>
        Physics
            .Raycast(new(Object.Position, Object.Forward), Range, Strikes)
            ?.Object.GetAbove<Vitality>()
            ?.Wound(Damage, Object.Position);
}
