namespace Torvane.Kits;

/// <summary>What an <see cref="Arsenal"/> asks of a weapon.</summary>
public interface IWeapon
{
    SceneObject Object { get; }

    /// <summary>It has been taken in hand.</summary>
    void InitializeWeapon();

    /// <summary>Whatever has been drawn back is let down without a shot.</summary>
    void CancelWeaponPull(bool neutralAnim);
}

/// <summary>The player's weapons, of which one is in hand: at the start, the first.</summary>
public sealed class Arsenal : Component
{
    private const double SwitchSeconds = 0.3;

    private IWeapon? inHand;
    private double switchEnds;

    public List<IWeapon> Weapons { get; } = [];

    /// <summary>The weapon that an offhand throw takes out.</summary>
    public IWeapon? Grenade { get; set; }
    public bool PullsGrenade { get; set; }
    public bool ThrowsOffhand { get; set; }

    /// <summary>An offhand throw has just ended, so the next weapon comes up quickly.</summary>
    public bool HasThrown { get; set; }

    /// <summary>The sun, and the colour of a weapon that it does not reach.</summary>
    public SceneObject? Sun { get; init; }
    public Colour Shade { get; init; } = new(0.5f, 0.5f, 0.55f);
    public Colour FlashUnderWater { get; init; } = new(0.5f, 0.8f, 1);

    public bool IsSwitching => Time.Now < switchEnds;

    public void Select(int slot)
    {
        inHand?.CancelWeaponPull(neutralAnim: true);
        inHand = Weapons[slot];
        switchEnds = Time.Now + SwitchSeconds;
        Object.GetAbove<ShooterRig>()?.Legs.HidesWeapon = false;
        foreach (var weapon in Weapons)
            weapon.Object.IsShown = weapon == inHand;
        inHand.InitializeWeapon();
    }

    protected override void OnStart()
    {
        if (Weapons.Count > 0)
            Select(0);
    }
}
