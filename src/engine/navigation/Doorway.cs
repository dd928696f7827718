namespace Torvane.Engine;

/// <summary>The stretch of edge through which one patch leads into another, with its ends as a walker passes them.</summary>
internal readonly record struct Doorway(int Into, Vector3 Left, Vector3 Right)
{
    /// <summary>Edges this close count as shared, which closes the gaps where slivers were dropped.</summary>
    private const float Gap = 0.02f;
    private const float RampMargin = 0.25f;

    /// <summary>The doorways out of each patch. The patches come in order from west to east.</summary>
    public static List<Doorway>[] Between(Patch[] patches)
    {
        var doorways = Array.ConvertAll(patches, _ => new List<Doorway>());
        var bounds = Array.ConvertAll(patches, patch => patch.Bounds);
        for (var a = 0; a < patches.Length; a++)
        {
            var reach = bounds[a].Grown(new Vector3(Gap, WalkableArea.Step, Gap));
            for (var b = a + 1; b < patches.Length && bounds[b].Min.X <= reach.Max.X; b++)
            {
                if (!reach.Meets(bounds[b]) || SharedEdge(patches[a], patches[b]) is not var (left, right))
                    continue;

                // Along the very edge of a ramp, a walker could not tell it from the floor beside it.
                if (bounds[a].Size.Y + bounds[b].Size.Y > WalkableArea.Step)
                    (left, right) = Narrowed(left, right);
                doorways[a].Add(new(b, left, right));
                doorways[b].Add(new(a, right, left));
            }
        }
        return doorways;
    }

    /// <summary>The point of the doorway that makes the shortest way from one point to another.</summary>
    public Vector3 Crossing(Vector3 from, Vector3 to)
    {
        var edge = (Left, Right);
        var (before, beyond) = (MathF.Abs(Patch.Inside(edge, from)), MathF.Abs(Patch.Inside(edge, to)));
        var along = Maths.Lerp(
            Patch.Along(edge, from),
            Patch.Along(edge, to),
            Maths.Fraction(0, before + beyond, before)
        );
        return Maths.Lerp(Left, Right, along);
    }

    private static (Vector3, Vector3) Narrowed(Vector3 left, Vector3 right)
    {
        var margin = Math.Min(RampMargin, Vector3.Distance(left, right) / 4);
        return (Maths.Approach(left, right, margin), Maths.Approach(right, left, margin));
    }

    private static (Vector3 Left, Vector3 Right)? SharedEdge(Patch own, Patch other)
    {
        for (var i = 0; i < own.Corners.Length; i++)
        {
            var edge = own.Edge(i);
            for (var j = 0; j < other.Corners.Length; j++)
            {
                // Neighbours run along the edge that they share in opposite directions.
                var facing = other.Edge(j);
                var (start, end) = (Patch.Along(edge, facing.To), Patch.Along(edge, facing.From));
                var (right, left) = (Maths.Lerp(edge.From, edge.To, start), Maths.Lerp(edge.From, edge.To, end));
                var middle = (left + right) / 2;
                if (
                    start < end
                    && Vector3.Distance(left, right) > Gap
                    && MathF.Abs(Patch.Inside(facing, left)) < Gap
                    && MathF.Abs(Patch.Inside(facing, right)) < Gap
                    && MathF.Abs(other.HeightAt(middle) - middle.Y) <= WalkableArea.Step
                )
                    return (left, right);
            }
        }
        return null;
    }
}
