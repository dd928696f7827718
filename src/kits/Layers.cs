namespace Torvane.Kits;

/// <summary>The layers that objects stand on.</summary>
public static class Layers
{
    public const int Scenery = 0;

    /// <summary>People, animals and vehicles.</summary>
    public const int Actors = 1;

    /// <summary>The player's own body.</summary>
    public const int Player = 2;

    /// <summary>The rifle and hands, which their own camera draws over the view.</summary>
    public const int Hands = 3;

    /// <summary>Ragdolls, cases and splinters: they land on scenery, and shots pass through them.</summary>
    public const int Debris = 4;

    /// <summary>Unseen fences round a perch, which stop only the player.</summary>
    public const int Fences = 5;

    public const int Bullets = 6;

    /// <summary>What a shot can strike.</summary>
    public static LayerSet Shootable => LayerSet.Of(Scenery, Actors);
}
