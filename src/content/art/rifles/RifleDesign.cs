namespace Torvane.Content;

/// <summary>The outline of a rifle's stock.</summary>
public enum StockStyle
{
    Sporter,
    Marksman,
    Thumbhole,
    Skeleton,
    Chassis,
    Armoured,
}

/// <summary>What is under and round the barrel ahead of the receiver.</summary>
public enum ForeEndStyle
{
    Slim,
    Banded,
    Beavertail,
    Slotted,
    Shroud,
}

/// <summary>The section of the receiver, which holds the bolt.</summary>
public enum ReceiverStyle
{
    Round,
    Flat,
    Heavy,
}

/// <summary>What the barrel looks like along its length.</summary>
public enum BarrelStyle
{
    Tapered,
    Fluted,
    Finned,
    GasTube,
}

/// <summary>Which variant of each swappable part is on show.</summary>
public readonly record struct Fitting(int Scope = 0, int Muzzle = 0, int Magazine = 0, int Ammo = 0);

/// <summary>What one rifle is put together from. All have their grip, bolt and magazine in the same place.</summary>
public sealed record RifleDesign(
    string Name,
    StockStyle Stock,
    ForeEndStyle ForeEnd,
    ReceiverStyle Receiver,
    BarrelStyle Barrel
)
{
    /// <summary>The finish of the stock and the fore-end.</summary>
    public required Paint Furniture { get; init; }
    public Paint Metal { get; init; } = Finish.Blued;

    /// <summary>The finish of the cheek rest and other small parts.</summary>
    public Paint Trim { get; init; } = Finish.Polymer;

    /// <summary>From the middle of the receiver to the end of the barrel, in centimetres.</summary>
    public float Reach { get; init; } = 64;
    public bool Bipod { get; init; }

    /// <summary>The parts that it is sold with.</summary>
    public Fitting Fitting { get; init; }
}
