/*
 * Plays the bolt and reload clips on a pair of hands holding a rifle, and measures as the world
 * steps. One test follows the moving part out and back to its rest; the other follows the hands,
 * using Gap to find how far a hand is from the rifle's visible triangles. Gap in turn asks
 * NearestOnTriangle for the closest point of each.
 */
namespace Torvane.Tests.Content;

public sealed class HandsTests : WorldTest
{
    [Theory]
    [InlineData(ClipNames.Bolt, "Bolt", 0.9f, 0.72f)]
    [InlineData(ClipNames.Reload, "Magazine", 0.8f, 3)]
    public void AMotionWorksItsPartAndPutsItBackBeforeTheNextShot(
        string clip,
        string partName,
        float progress,
        float seconds
    )
    {
        var hands = new Hands(Rifles.Campaign[0]);
        var player = hands.AddClipPlayer();
        var part = hands.Rifle.Object.Child(partName)!;
        // The rest position is read before the clip starts, since everything after is measured
        // from it.
        var (rest, furthest) = (part.LocalPosition, 0f);

        player.BlendTo(clip, 0.5f);
        StepUntil(
            () =>
            {
                // The condition runs as the world steps, so it also records the greatest travel;
                // the end position alone could not show that the part had moved.
                furthest = Math.Max(furthest, Vector3.Distance(rest, part.LocalPosition));
                return player[clip]!.Progress > progress;
            },
            withinSeconds: seconds
        );

        Assert.True(furthest > 0.06f);
        // Compared exactly, though the clip has not ended: the part must be home by 0.9 of the
        // bolt clip and 0.8 of the reload.
        Assert.Equal(rest, part.LocalPosition);
        Assert.Equal(Vector3.Zero, hands.Object.LocalPosition);
    }

    /// <summary>
    /// Each hand is posed about the middle of what it holds, so that middle never leaves the rifle's skin by more than
    /// a finger's breadth, and while the bolt is off its rest the knob lies in the right hand's fist.
    /// </summary>
    [Theory]
    [MemberData(nameof(MotionsOfEveryRifle))]
    public void TheHandsKeepHoldOfTheRifleThroughAMotion(string clip, string handName, int rifle)
    {
        const float FingerBreadth = 0.025f;
        var hands = new Hands(Rifles.Campaign[rifle]);
        var player = hands.AddClipPlayer();
        var hand = hands.Object.Descendant(handName)!;
        var bolt = hands.Rifle.Object.Child("Bolt")!;
        var boltRest = (bolt.LocalPosition, bolt.LocalRotation);
        var (widest, furthestFromKnob) = (0f, 0f);

        player.BlendTo(clip, 0);
        StepUntil(
            () =>
            {
                widest = Math.Max(widest, Gap(hand.Position, hands.Rifle.Object));
                // A bolt at rest sets no demand on the right hand, so the knob is measured only
                // while its position or rotation differs. Left-hand rows leave the distance at 0.
                if (handName == "Right hand" && (bolt.LocalPosition, bolt.LocalRotation) != boltRest)
                {
                    var knob = hands.Rifle.BoltKnob.Position;
                    furthestFromKnob = Math.Max(furthestFromKnob, Vector3.Distance(hands.RightFist.Position, knob));
                }
                return player[clip]!.Progress >= 1;
            },
            withinSeconds: 5
        );

        Assert.InRange(widest, 0, FingerBreadth);
        Assert.InRange(furthestFromKnob, 0, 0.01f);
    }

    public static TheoryData<string, string, int> MotionsOfEveryRifle()
    {
        var rows = new TheoryData<string, string, int>();
        // Four rows for each rifle: two clips by two hands.
        for (var rifle = 0; rifle < Rifles.Campaign.Count; rifle++)
        {
            foreach (var clip in (string[])[ClipNames.Reload, ClipNames.Bolt])
            {
                rows.Add(clip, "Left hand", rifle);
                rows.Add(clip, "Right hand", rifle);
            }
        }
        return rows;
    }

    /// <summary>Metres from a point to the nearest surface of what is shown of a rifle.</summary>
    private static float Gap(Vector3 point, SceneObject rifle)
    {
        // Stays at the largest float when nothing is shown, which would fail the caller's range.
        var nearest = float.MaxValue;
        foreach (var view in rifle.AllBelow<MeshView>())
        {
            if (!view.IsRunning)
                continue;
            var (mesh, matrix) = (view.Mesh, view.Object.Matrix);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var corners = (
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, matrix),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, matrix),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, matrix)
                );
                // A triangle with no area gives no number, and the comparison passes it over.
                if (Vector3.Distance(point, NearestOnTriangle(point, corners)) is var gap && gap < nearest)
                    nearest = gap;
            }
        }
        return nearest;
    }

    /// <summary>The point of a triangle nearest to a point, found by the region of the triangle that it faces.</summary>
    private static Vector3 NearestOnTriangle(Vector3 p, (Vector3 A, Vector3 B, Vector3 C) t)
    {
        var (a, b, c) = t;
        Vector3 ab = b - a,
            ac = c - a,
            ap = p - a;
        float d1 = Vector3.Dot(ab, ap),
            d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp),
            d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        // A weight for corner c, as vb and va are for b and a; one that is not positive puts the
        // point on or beyond the opposite edge. With a = (0, 0, 0), b = (1, 0, 0), c = (0, 1, 0)
        // and p = (0.5, -1, 0), vc is -1, d1 is 0.5 and d3 is -0.5, giving (0.5, 0, 0).
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp),
            d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // Corners and edges are ruled out by now, so the point lies over the face. For the same
        // triangle and p = (0.25, 0.25, 1), va is 0.5 and vb and vc are 0.25, giving (0.25, 0.25,
        // 0).
        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
