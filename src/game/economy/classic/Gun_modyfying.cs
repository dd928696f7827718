namespace Torvane.Game;

/// <summary>
/// Fits the attachments that were chosen in the shop as a classic level starts. Each list holds the part that the gun
/// came with and then the attachments, and is empty for a gun that is not in the level.
/// </summary>
public sealed class Gun_modyfying : Component
{
    public IReadOnlyList<SceneObject> gun_1_Scope = [],
        gun_1_Muzzle = [],
        gun_1_Magazine = [];
    public IReadOnlyList<SceneObject> gun_2_Scope = [],
        gun_2_Muzzle = [],
        gun_2_Magazine = [];

    protected override void OnStart()
    {
        gun_1_Scope.ShowOnly(PartKind.Scope.Chosen(1));
        gun_1_Muzzle.ShowOnly(PartKind.Muzzle.Chosen(1));
        gun_1_Magazine.ShowOnly(PartKind.Magazine.Chosen(1));
        gun_2_Scope.ShowOnly(PartKind.Scope.Chosen(2));
        gun_2_Muzzle.ShowOnly(PartKind.Muzzle.Chosen(2));
        gun_2_Magazine.ShowOnly(PartKind.Magazine.Chosen(2));
    }
}
