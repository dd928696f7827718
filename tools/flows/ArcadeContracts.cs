using Torvane.Content.Arcade;

namespace Torvane.Tools;

/// <summary>What the arcade's rules, and fairness, expect of the level that is loaded.</summary>
internal static class ArcadeContracts
{
    private const float Stride = 0.25f;
    private const float Nearest = 35;
    private const float Furthest = 90;

    /// <summary>Half the width of the opening view in the narrowest window.</summary>
    private const float WidestBearing = 31;

    public static IEnumerable<string> Broken(ArcadeLevel level)
    {
        var game = Scene.Find<GamePlay>()!;
        return
        [
            .. Contracts.Named(Names.PlayerTrigger),
            .. Contracts.Tagged(Tags.Player, Tags.HitPoint, Tags.WalkPoint, Tags.Refuge, Tags.Civilian),
            .. Contracts.AtLeast(GamePlay.LevelCount, "the list of soldiers", game.Enemy),
            .. Contracts.AtLeast(level.Soldiers, "the patrol", Scene.All<Enemy>()),
            .. Scene.All<Patroller>().SelectMany(who => Contracts.Walkable(who.Object, Steps(who))),
            .. Scene.All<Patroller>().SelectMany(Trespasses),
            .. Scene.All<Enemy>().SelectMany(soldier => Fairness(soldier, level.Perch)),
        ];
    }

    private static IEnumerable<Vector3> Steps(Patroller who) =>
        who
            .WalkingPoint.Zip([.. who.WalkingPoint.Skip(1), who.WalkingPoint[0]])
            .SelectMany(leg =>
            {
                var (from, to) = (leg.First.Position, leg.Second.Position);
                var count = (int)(Vector3.Distance(from, to) / Stride);
                return Enumerable.Range(0, count).Select(step => Vector3.Lerp(from, to, (float)step / count));
            });

    /// <summary>A walker takes any waypoint for the next of his own.</summary>
    private static IEnumerable<string> Trespasses(Patroller who) =>
        from point in Scene.AllTagged(Tags.WalkPoint).Concat(Scene.AllTagged(Tags.Refuge)).Except(who.WalkingPoint)
        where Steps(who).Any(step => Vector3.Distance(step, point.Position) < 1.2f)
        select $"{who.Object} walks over another's waypoint at {point.Position:0.0}";

    /// <summary>An alerted soldier stops where he is and the player cannot move, so all of a beat must be in view.</summary>
    private static IEnumerable<string> Fairness(Enemy soldier, Perch perch) =>
        Steps(soldier)
            .Select(step => step + Vector3.Up * 1.2f)
            .Where(chest =>
                Physics.Between(perch.Eye, chest, LayerSet.Of(Layers.Scenery)) is not null
                || Vector3.Distance(perch.Eye, chest) is < Nearest or > Furthest
                || MathF.Abs(Maths.TurnBetween(perch.Stand.Yaw, (chest - perch.Eye).Yaw)) > WidestBearing
            )
            .Take(1)
            .Select(chest => $"{soldier.Object} is hidden, out of range or out of the opening view at {chest:0.0}");
}
