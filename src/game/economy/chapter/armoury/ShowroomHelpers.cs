namespace Torvane.Game;

/// <summary>A trigger on the showroom's carousel, which selects the rifle that passes through it.</summary>
public sealed class WeaponColliderCheck : Component
{
    /// <summary>The object ahead of the first rifle, which stands for that rifle too.</summary>
    public const string Leader = "Dummy";

    public required WeaponSelectionSceneNew weaponScript { get; init; }
    public required BoxCollider thisCollider { get; init; }

    public void EnablingCollider() => thisCollider.Enabled = true;

    public void DisablingCollider() => thisCollider.Enabled = false;

    protected override void OnTrigger(Collider other)
    {
        foreach (var (i, rifle) in WeaponSelectionSceneNew.Rifles.Index())
        {
            if (other.Name != rifle.Trigger && !(i == 0 && other.Name == Leader))
                continue;

            weaponScript.Select(i + 1);
            weaponScript.selectedGunsImages.ShowOnly(i);
        }
    }
}

/// <summary>The pivot of inspect mode. It drifts round by itself, and the player drags it.</summary>
public sealed class WeaponSelectionCameraRotate : Component
{
    public const string Pad = "rot";
    private const float DriftPerStep = 0.1f;

    public static bool inspectBool { get; set; }

    protected override void OnStart() => inspectBool = false;

    protected override void OnFixedStep()
    {
        if (inspectBool)
            Object.LocalAngles = new(
                0,
                Object.LocalAngles.Y + DriftPerStep + Controls.Axis(Pad, Controls.Horizontal),
                0
            );
    }
}
