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

    /// <summary>The player's bullets, which pass the player. Shots at the player fly on <see cref="Actors"/>.</summary>
    public const int Bullets = 6;

    /// <summary>What a shot can strike.</summary>
    public static LayerSet Shootable => LayerSet.Of(Scenery, Actors);

    /// <summary>Which layers touch and stop each other.</summary>
    public static LayerTable Table { get; } =
        new(
            (Scenery, LayerSet.Of(Scenery, Actors, Player, Debris, Bullets)),
            (Actors, LayerSet.Of(Actors, Player, Bullets)),
            (Player, LayerSet.Of(Fences))
        );
}
