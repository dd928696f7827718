using Torvane.Content.Classic;

namespace Torvane.Tests.Game;

/// <summary>The burglar of level 11 climbs with the rope between himself and the wall, and so falls on his side of it.</summary>
public sealed class RopeTests : ClassicTest
{
    /// <summary>More than the flesh of a head or a chest about its middle.</summary>
    private const float Flesh = 0.15f;

    /// <summary>The rope's thickness about its middle, and a little more.</summary>
    private const float Strand = 0.05f;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void The_rope_goes_behind_the_burglar_wherever_he_is_shot_on_it(double secondsOnIt)
    {
        Enter(11);
        var burglar = Scene.Find<Quarry>()!;
        Player.WaitUntil(() => burglar.IsDue, 60, "the rope");
        Player.Wait(secondsOnIt);

        var head = burglar.Object.GetBelow<Hit_Head>()!.Get<Collider>()!.Bounds.Centre;
        var from = Maths.Approach(head, ClassicLevels.Current.Perch.Eye, 50);
        Gun.instance!.Bullets!.Spawn(from, Quaternion.Facing(head - from));
        AssertSees("LEVEL COMPLETE");
        var fall = Assert.Single(Scene.Every<Collapse>(), each => each.HasBegun);
        Player.WaitFor(() => fall.IsAtRest, 8);

        var rope = Scene
            .Every<MeshView>()
            .Single(view => view.Object is { Name: "Rope", IsShown: true } && view.Object.Get<Collider>() is null);
        var eyes = (ReadOnlySpan<Vector3>)[Scene.Find("Cut camera")!.Position, ClassicLevels.Current.Perch.Eye];
        var strands = Strands(rope);
        foreach (var bone in fall.Figure.Bones)
        foreach (var strand in strands)
        foreach (var eye in eyes)
            Assert.InRange(Hides(eye, bone.Position, strand), 0, 0);
    }

    /// <summary>Points every few centimetres along the middle of the rope, from the rings of its mesh.</summary>
    private static List<Vector3> Strands(MeshView rope)
    {
        var rings = new List<Vector3>();
        foreach (var vertex in rope.Mesh.Vertices)
        {
            var at = rope.Object.ToWorld(vertex.Position);
            if (!rings.Exists(ring => Vector3.Distance(ring, at) < 0.1f))
                rings.Add(at);
        }
        var path = rings.OrderBy(ring => ring.Y).ToList();
        var strands = new List<Vector3>();
        for (var i = 1; i < path.Count; i++)
        for (var step = 0f; step < 1; step += 0.05f / Math.Max(0.05f, Vector3.Distance(path[i - 1], path[i])))
            strands.Add(Vector3.Lerp(path[i - 1], path[i], step));
        return strands;
    }

    /// <summary>1 where a strand of the rope lies on the line from an eye to a part of him, short of the part's flesh.</summary>
    private static int Hides(Vector3 eye, Vector3 part, Vector3 strand)
    {
        var (way, length) = ((part - eye).Direction, Vector3.Distance(eye, part) - Flesh);
        var along = Vector3.Dot(strand - eye, way);
        return along > 0 && along < length && Vector3.Distance(eye + way * along, strand) < Strand ? 1 : 0;
    }
}
