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

    /// <summary>Waypoints, and the small shapes by which walkers notice them without a swinging limb touching twice.</summary>
    public const int Waypoints = 7;

    /// <summary>The volumes within which someone hears the player's bullets pass.</summary>
    public const int Earshot = 8;

    /// <summary>What a shot can strike.</summary>
    public static LayerSet Shootable => LayerSet.Of(Scenery, Actors);

    /// <summary>Which layers touch and stop each other.</summary>
    public static LayerTable Table { get; } =
        new(
            (Scenery, LayerSet.Of(Scenery, Actors, Player, Debris, Bullets)),
            (Actors, LayerSet.Of(Actors, Player, Bullets)),
            (Waypoints, LayerSet.Of(Waypoints)),
            (Earshot, LayerSet.Of(Bullets)),
            (Player, LayerSet.Of(Fences))
        );
}
