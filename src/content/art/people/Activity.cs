namespace Torvane.Content;

/// <summary>What a person does while nothing else is asked of them. See <see cref="Motion"/> for where each must stand.</summary>
public enum Activity
{
    Stand,
    Talk,
    Listen,
    Guard,
    Phone,
    Type,
    Work,
    ShakeHands,
    Nervous,
    HandsUp,
    Aim,

    // These belong to a spot: whoever has walked off from it simply stands.
    Lean,
    Sit,
    SitTalk,
    SitPhone,
    SitType,
    Kneel,
    Pray,
    Plant,
    PickUp,
    EnterCar,
    HoldHostage,
    BeHeld,
    Prone,

    // In these the person is moved without walking, and answers only to death.
    Climb,
    Ride,
    Drive,
}
