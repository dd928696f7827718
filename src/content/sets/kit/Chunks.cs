using System.Runtime.CompilerServices;

namespace Torvane.Content;

/// <summary>One draw of a set's scenery, and the qualities that draw it.</summary>
public readonly record struct Chunk(Mesh Mesh, bool CastsShadow, Quality Lowest, Quality Highest);

/// <summary>
/// Which of a set's triangles are what: furniture comes first, then the town, then the ground. The ground's tiles are
/// laid twice, and the larger ones are for the lowest quality alone.
/// </summary>
public readonly record struct TriangleOrder(
    int FirstOfTown,
    int FirstOfGround,
    List<Range> Trimmings,
    List<Range> Tiles,
    Range LargeTiles
);

/// <summary>A lamp whose light is painted into the scenery, so that any number of them cost nothing to draw.</summary>
public readonly record struct Lamplight(Vector3 Position, float Range, Colour Colour);

/// <summary>Cuts a set's faces into pieces by where they lie, so that a narrow view draws only a few.</summary>
public static class Chunks
{
    private const float CellSide = 2f * SitePlan.Reach / CellsAcross;
    private const int CellsAcross = 6;
    private const int Cells = CellsAcross * CellsAcross;

    /// <summary>The backdrop is cut like a cake.</summary>
    private const int Sectors = 12;

    /// <summary>For each kind of triangle, the lowest and the highest quality that draw it.</summary>
    private static readonly (Quality Lowest, Quality Highest)[] DrawnAt =
    [
        (Quality.Low, Quality.High),
        (Quality.Medium, Quality.High),
        (Quality.Medium, Quality.High),
        (Quality.Low, Quality.Low),
    ];

    private static int Kinds => DrawnAt.Length;

    private enum Kind
    {
        Plain,
        Trimming,
        Tile,
        LargeTile,
    }

    [MethodImpl(MeshBuilder.Hot)]
    public static List<Chunk> Split(MeshBuilder whole, TriangleOrder order, List<Lamplight> lamps, float dusk)
    {
        var vertices = whole.Vertices;
        var indices = whole.Indices;
        var (firstOfTown, firstOfGround, trimmings, tiles, largeTiles) = order;
        var kinds = new Kind[whole.TriangleCount];
        foreach (var range in trimmings)
            kinds.AsSpan(range).Fill(Kind.Trimming);
        foreach (var range in tiles)
            kinds.AsSpan(range).Fill(Kind.Tile);
        kinds.AsSpan(largeTiles).Fill(Kind.LargeTile);

        // Each place has a pile of each kind.
        var piles = new List<int>?[Kinds * (Cells + Sectors + 1)];
        for (var n = 0; n < whole.TriangleCount; n++)
        {
            // Details are added after what they lie on. Drawn before it, they spare the pixels that they cover.
            var i =
                3
                * (
                    n < firstOfTown ? firstOfTown - 1 - n
                    : n < firstOfGround ? firstOfTown + firstOfGround - 1 - n
                    : n
                );
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var place = PlaceOf(vertices[a].Position, vertices[b].Position, vertices[c].Position, n >= firstOfGround);
            (piles[Kinds * place + (int)kinds[i / 3]] ??= []).AddRange(a, b, c);
        }

        List<Chunk> chunks = [];
        var renumbered = new int[vertices.Length];
        for (var pile = 0; pile < piles.Length; pile++)
        {
            if (piles[pile] is not { } corners)
                continue;

            var (mesh, place, kind) = (Gather(vertices, corners, renumbered), pile / Kinds, (Kind)(pile % Kinds));
            if (dusk > 0 && place < Cells)
                Illuminate(mesh, lamps, dusk);
            // The ground has nothing to shade but itself.
            var castsShadow = place is < Cells or Cells + Sectors && kind is Kind.Plain or Kind.Trimming;
            var (lowest, highest) = DrawnAt[(int)kind];
            chunks.Add(new(mesh, castsShadow, lowest, highest));
        }
        return chunks;
    }

    [MethodImpl(MeshBuilder.Hot)]
    private static int PlaceOf(Vector3 a, Vector3 b, Vector3 c, bool isGround)
    {
        // The great sheets of the outer ground would stretch the bounds of any chunk that they joined.
        if (isGround && Vector3.Distance(a, b) + Vector3.Distance(a, c) > CellSide)
            return Cells + Sectors;

        var middle = (a + b + c) / 3;
        if (!SitePlan.Whole.Contains(middle))
            return Cells + (int)(Maths.Wrap(middle.Yaw, 360) / 360 * Sectors) % Sectors;

        return Cell(middle.Z) * CellsAcross + Cell(middle.X);

        static int Cell(float metres) => Math.Min(CellsAcross - 1, (int)((metres + SitePlan.Reach) / CellSide));
    }

    [MethodImpl(MeshBuilder.Hot)]
    private static Mesh Gather(ReadOnlySpan<Vertex> all, List<int> corners, int[] renumbered)
    {
        var (indices, count) = (new int[corners.Count], 0);
        foreach (var corner in corners)
            renumbered[corner] = -1;
        for (var i = 0; i < indices.Length; i++)
            indices[i] = renumbered[corners[i]] is >= 0 and var known ? known : renumbered[corners[i]] = count++;

        var vertices = new Vertex[count];
        for (var i = 0; i < indices.Length; i++)
            vertices[indices[i]] = all[corners[i]];
        return new(vertices, indices);
    }

    [MethodImpl(MeshBuilder.Hot)]
    private static void Illuminate(Mesh mesh, List<Lamplight> lamps, float dusk)
    {
        var (min, max) = mesh.Bounds;
        var near = lamps.FindAll(lamp =>
            Vector3.Distance(Vector3.Clamp(lamp.Position, min, max), lamp.Position) < lamp.Range
        );
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            var (strength, tint) = (0f, Vector3.Zero);
            foreach (var lamp in near)
            {
                var toLamp = lamp.Position - vertex.Position;
                if (toLamp.LengthSquared() >= lamp.Range * lamp.Range)
                    continue;

                var facing = Maths.Clamp01(0.45f + Vector3.Dot(toLamp.Direction, vertex.Normal));
                var share = Maths.Smooth(1.25f * (1 - toLamp.Length() / lamp.Range)) * facing;
                strength += share;
                tint += new Vector3(lamp.Colour.R, lamp.Colour.G, lamp.Colour.B) * share;
            }
            if (strength > 0 && vertex.Glow == 0)
                Brighten(ref vertex, tint / strength, Math.Min(1, strength) * dusk * dusk);
        }
    }

    private static void Brighten(ref Vertex vertex, Vector3 tint, float amount)
    {
        var packed = vertex.Colour;
        var own = new Vector3(packed & 255, packed >> 8 & 255, packed >> 16 & 255) / 255;
        var lit = Vector3.Lerp(own, (own * 1.1f + new Vector3(0.14f)) * tint, amount);
        vertex.Colour = new Colour(lit.X, lit.Y, lit.Z).Packed;
        vertex.Glow = (byte)(amount * 215);
    }
}
