/*
 * Yields an exhibit for each perch of every set, followed by one from the street, all lazily; a
 * set is placed only when the exhibit's own delegate runs.
 */
namespace Torvane.Content;

/// <summary>Every set from each perch, each at another hour, and from the street.</summary>
public static class SetExhibits
{
    public static IEnumerable<Exhibit> All => Sets.All.SelectMany(Of);

    private static IEnumerable<Exhibit> Of(Set set, int number)
    {
        foreach (var (index, perch) in set.Perches.Index())
            yield return View(perch.Name, HourAt(index), perch.Eye, perch.LooksAt, 50);

        var landmark = set.Landmarks[0].Position + Vector3.Up * 2;
        var toPerch = (set.Perches[0].Eye - landmark).Flat.Direction;
        yield return View("street", Sky.Noon, landmark + toPerch * 16, landmark + Vector3.Up, 55);

        // Sets outside the arcade step through the four skies from an offset of their own number:
        // number 3 at perch 2 gives 5 % 4 = 1, noon.
        Sky HourAt(int perch) => (set as ArcadeSet)?.HourAt(perch) ?? Sky.All[(number + perch) % Sky.All.Count];

        Exhibit View(string name, Sky sky, Vector3 from, Vector3 at, float fieldOfView) =>
            new(
                $"set-{set.Name}-{name.Replace(' ', '-')}-{sky.Name}".ToLowerInvariant(),
                () =>
                {
                    set.Place(sky);
                    Gallery.View(from, at, fieldOfView).Near = 0.3f;
                }
            );
    }
}
