/*
 * Checks the shape of each set: places lie on walkable ground, perches see the landmarks but no
 * way out, and the larger tiles of low quality leave no hole. Place builds a set at noon and steps
 * the world, after which tests can cast rays at its scenery; the walkable area comes from Prepare
 * instead. Members finds a set's places by reflection, so a new public property is checked without
 * a change here, and AssertNone gathers the faults into one report.
 */
namespace Torvane.Tests.Content;

public sealed class SetTests : WorldTest
{
    private static readonly LayerSet Scenery = LayerSet.Of(Layers.Scenery);
    private static readonly Vector3 Chest = Vector3.Up * 1.3f;
    private static readonly Vector3 Head = Vector3.Up * 1.7f;

    public static TheoryData<string> Names => [.. Sets.All.Select(set => set.Name)];

    [Theory, MemberData(nameof(Names))]
    public void SpotsRoutesAndRoadsLieOnTheWalkableArea(string name)
    {
        var set = Named(name);
        var area = set.Prepare(Sky.Noon).Walkable;
        // Each place becomes a pair of name and point, with routes and roads sampled along their
        // sides as well as at their corners. The query runs only when AssertNone reads it, and
        // each name is reported once, with its first bad point.
        var points = Members<Spot>(set)
            .Select(spot => (spot.Name, spot.Value.Position))
            .Concat(
                Members<Route>(set).SelectMany(route => Along(route.Value.Points).Select(point => (route.Name, point)))
            )
            .Concat(Members<Road>(set).SelectMany(road => Along(road.Value.Loop).Select(point => (road.Name, point))));

        AssertNone(
            points
                .Where(point => !area.Contains(point.Item2))
                .DistinctBy(point => point.Name)
                .Select(point => $"{point}")
        );
    }

    [Theory, MemberData(nameof(Names))]
    public void EveryPerchSeesTheLandmarksAndNoWayOut(string name)
    {
        var set = Place(name);
        Spot[] hidden = [.. set.Exits, .. set.Roads.SelectMany(road => (Spot[])[road.Start, road.End])];

        // A landmark must be in sight at both chest and head height, while for an exit or road end
        // a visible head alone is a fault.
        AssertNone(
            set.Perches.SelectMany(perch =>
                set.Landmarks.Where(spot => !Sees(perch, spot.Position + Chest) || !Sees(perch, spot.Position + Head))
                    .Select(spot =>
                        $"{perch.Name} cannot see {spot.Position}: {Physics.Between(perch.Eye, spot.Position + Chest, Scenery)?.Point}"
                    )
                    .Concat(
                        hidden
                            .Where(spot => Sees(perch, spot.Position + Head))
                            .Select(spot => $"{perch.Name} sees {spot.Position}")
                    )
            )
        );
    }

    [Theory, MemberData(nameof(Names))]
    public void EveryPerchHasAFloorAFenceAndAFairRange(string name)
    {
        foreach (var perch in Place(name).Perches)
        {
            // No floor within 5 m counts as a distance of 0, which cannot match the eye's height.
            Assert.Equal(
                Perch.EyeHeight,
                Physics.Raycast(new(perch.Eye, Vector3.Down), 5, Scenery)?.Distance ?? 0,
                0.02f
            );
            Assert.All(
                perch.Stand.Ring(8, 4),
                outside =>
                    Assert.NotNull(Physics.Between(perch.Eye, outside.Position + Head, LayerSet.Of(Layers.Fences)))
            );
            Assert.InRange(Vector3.Distance(perch.Eye, perch.LooksAt), 40, 150);
            Assert.InRange(perch.Pitch, -10, 25);
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void WhoeverStandsAboutOnTheGroundCanRunToAnExit(string name)
    {
        var set = Named(name);
        var area = set.Prepare(Sky.Noon).Walkable;
        // Spots 2 m up or higher are left out; for the rest, one reachable exit is enough.
        var stranded = set
            .Landmarks.Concat(set.Standing)
            .Concat(set.Seats)
            .Where(spot => spot.Position.Y < 2 && !set.Exits.Any(exit => area.FindPath(spot, exit, [])));

        AssertNone(stranded.Select(spot => $"{spot.Position}"));
    }

    [Fact]
    public void TheHourChangesTheLightAndNotTheShapes()
    {
        static Vertex[] Vertices(Sky sky) =>
            [.. Sets.CafeSquare.Place(sky).Components.OfType<MeshView>().SelectMany(view => view.Mesh.Vertices)];

        var (noon, night) = (Vertices(Sky.Noon), Vertices(Sky.Night));

        Assert.True(noon.Select(vertex => vertex.Position).SequenceEqual(night.Select(vertex => vertex.Position)));
        // Strictly more than five times, so if nothing glows at noon something must at night.
        Assert.True(night.Count(vertex => vertex.Glow > 0) > 5 * noon.Count(vertex => vertex.Glow > 0));
    }

    [Theory, MemberData(nameof(Names))]
    public void TheLargerTilesOfLowQualityLeaveNoHoleInTheGround(string name)
    {
        var views = Named(name).Place(Sky.Noon).Components.OfType<MeshView>().ToList();
        var large = Triangles(views.Where(view => view.HighestQuality == Quality.Low)).ToList();
        var fine = Triangles(
                views.Where(view =>
                    view is { LowestQuality: > Quality.Low, Shadow: Shadow.None }
                    && Array.TrueForAll(view.Mesh.Vertices, vertex => vertex.Normal == Vector3.Up)
                )
            )
            .ToList();
        Assert.NotEmpty(fine);
        Assert.InRange(large.Count, 1, fine.Count / 2);

        // Each large tile is filed under every square of a coarse grid that its box touches.
        const float Square = 8;
        // Filing spares each small tile a search of all the large ones. A triangle from x = 6 to x
        // = 10 spans squares 0 and 1, so it is filed under both.
        var filed = large
            .SelectMany(triangle =>
            {
                var box = triangle.Aggregate(Bounds.Empty, (box, corner) => box.With(corner));
                var ((west, south), (east, north)) = (SquareOf(box.Min), SquareOf(box.Max));
                return from x in Enumerable.Range(west, east - west + 1)
                    from z in Enumerable.Range(south, north - south + 1)
                    select (Square: (x, z), Triangle: triangle);
            })
            .ToLookup(entry => entry.Square, entry => entry.Triangle);
        // A tile is judged by its middle alone. Only the middle's own square is searched, which is
        // enough because a triangle covering it has a box that touches that square.
        var holes = fine.Select(triangle => (triangle[0] + triangle[1] + triangle[2]) / 3)
            .Where(middle => !filed[SquareOf(middle)].Any(triangle => Covers(triangle, middle)));
        AssertNone(holes.Take(5).Select(middle => $"{middle}"));

        // Floor keeps squares even across zero: x = -1 falls in square -1, where a plain cast
        // would give 0 and merge it with its neighbour.
        static (int, int) SquareOf(Vector3 point) =>
            ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Z / Square));

        static IEnumerable<Vector3[]> Triangles(IEnumerable<MeshView> views) =>
            views.SelectMany(view =>
                view.Mesh.Indices.Chunk(3)
                    .Select(corners =>
                        Array.ConvertAll(
                            corners,
                            i => Vector3.Transform(view.Mesh.Vertices[i].Position, view.Object.Matrix)
                        )
                    )
            );

        // Seen from above, on the same level.
        static bool Covers(Vector3[] triangle, Vector3 point)
        {
            // Three sides of one sign, or zero on an edge, put the point inside, whichever way the
            // corners wind. For (0, 0), (4, 0), (0, 4) in x and z, the point (1, 1) gives 4, 8 and
            // 4.
            var sides = Enumerable.Range(0, 3).Select(i => Side(triangle[i], triangle[(i + 1) % 3])).ToList();
            return (sides.All(side => side >= 0) || sides.All(side => side <= 0))
                && MathF.Abs(triangle[0].Y - point.Y) < 0.001f;

            float Side(Vector3 from, Vector3 to) =>
                (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X);
        }
    }

    [Fact]
    public void OnlyTheSceneryInUseIsKept()
    {
        // Asking for noon, night and noon again returns the same object, so two skies are kept at
        // once. After two others, noon must have been dropped and is made anew.
        var first = Sets.Park.Prepare(Sky.Noon);
        Sets.Park.Prepare(Sky.Night);
        Assert.Same(first, Sets.Park.Prepare(Sky.Noon));

        Sets.Park.Prepare(Sky.Sunset);
        Sets.Park.Prepare(Sky.Morning);
        Assert.NotSame(first, Sets.Park.Prepare(Sky.Noon));
    }

    private static Set Named(string name) => Sets.All.First(set => set.Name == name);

    private static Set Place(string name)
    {
        var set = Named(name);
        set.Place(Sky.Noon);
        Step();
        return set;
    }

    private static bool Sees(Perch perch, Vector3 point) => Physics.Between(perch.Eye, point, Scenery) is null;

    private static void AssertNone(IEnumerable<string> faults)
    {
        // Joining runs the query; an empty text means no fault, and otherwise all of them are
        // shown together.
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }

    /// <summary>Everything of a kind that a set names, singly or in lists.</summary>
    private static IEnumerable<(string Name, T Value)> Members<T>(Set set) =>
        set.GetType()
            .GetProperties()
            .SelectMany(property =>
                property.GetValue(set) switch
                {
                    T one => [(property.Name, one)],
                    IEnumerable<T> many => many.Select((each, i) => ($"{property.Name}[{i}]", each)),
                    _ => [],
                }
            );

    /// <summary>Points half a metre apart round a closed line.</summary>
    private static IEnumerable<Vector3> Along(IReadOnlyList<Vector3> corners) =>
        corners.SelectMany(
            (from, i) =>
            {
                var to = corners[(i + 1) % corners.Count];
                // A side of 3 m gives 7 steps, 0.43 m apart. The far corner is left to the next
                // side, and a side of no length still gives one point without dividing by zero.
                var steps = 1 + (int)(2 * Vector3.Distance(from, to));
                return Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps));
            }
        );
}
