/*
 * Checks each arcade set's ten levels, where perch index n gives n + 1 beats. From the second
 * level on, the beats must spread out and must drop at least a third of the previous level's.
 */
namespace Torvane.Tests.Content;

public sealed class ArcadeSetTests
{
    public static TheoryData<string> Names => [.. Sets.Arcade.Select(set => set.Name)];

    [Theory, MemberData(nameof(Names))]
    public void EachLevelSearchesPlacesOfItsOwnAcrossTheSet(string name)
    {
        var set = Sets.Arcade.OfType<ArcadeSet>().Single(set => set.Name == name);
        var levels = Enumerable.Range(0, set.Perches.Count).Select(perch => set.BeatsFrom(perch)).ToList();

        Assert.Equal(Enumerable.Range(1, 10), levels.Select(beats => beats.Count));
        foreach (var (perch, beats) in levels.Index().Skip(1))
        {
            var middles = beats.Select(beat => (beat.Points[0] + beat.Points[^1]) / 2).ToList();
            var spread = middles.Max(a => middles.Max(b => Vector3.Distance(a, b)));
            Assert.True(spread > 12, $"{set.Perches[perch].Name}'s soldiers all stand within {spread:0} m");

            // Not the level before with more men: most of those walk elsewhere now.
            var before = levels[perch - 1];
            // At most two thirds may stay: none of 1, 2 of 3, 6 of 9. The first level is skipped
            // above, having none before it.
            var kept = beats.Count(before.Contains);
            Assert.True(
                kept * 3 <= before.Count * 2,
                $"{set.Perches[perch].Name} keeps {kept} of {before.Count} walks"
            );
        }
    }
}
