using System.Runtime.CompilerServices;

namespace Torvane.Content;

// The ground is a patchwork in which no piece lies over another, since every pixel drawn twice costs dearly.
public sealed partial class SetBuilder
{
    /// <summary>The haze has swallowed the ground well before it ends.</summary>
    private const float Horizon = 960;

    /// <summary>Beyond this the ground is too far off for its tiles to show.</summary>
    private static readonly Plot Tiled = new(-84, -66, 84, 90);

    /// <summary>The lowest quality lays the ground in tiles this many times as wide, which are far fewer to draw.</summary>
    private const int LargeTileScale = 2;

    private List<(Plot Plot, Surface Surface)> patches =
    [
        (new(-Horizon, -Horizon, Horizon, Horizon), Surface.Pavement),
    ];

    private readonly List<(Colour Colour, Vector3 From, Vector3 To, float Radius)> wear = [];

    /// <summary>Covers all the ground, out to the horizon. Call it first.</summary>
    public void Land(Surface surface) => patches = [(new(-Horizon, -Horizon, Horizon, Horizon), surface)];

    /// <summary>Lays a surface in place of what was there, and keeps the town from building on it.</summary>
    public void Pave(Plot plot, Surface surface)
    {
        Plan.KeepOpen(plot);
        Inlay(plot, surface);
    }

    /// <summary>Lays a surface in place of what was there.</summary>
    public void Inlay(Plot plot, Surface surface) =>
        patches = [
            .. patches.SelectMany(patch => patch.Plot.Without(plot).Select(piece => (piece, patch.Surface))),
            (plot, surface),
        ];

    /// <summary>Turns soft ground another colour along a track, or round a single point, with a ragged edge.</summary>
    public void Wear(Colour colour, float width, params (float X, float Z)[] through)
    {
        for (var i = 0; i < Math.Max(1, through.Length - 1); i++)
        {
            var (from, to) = (through[i], through.Nearest(i + 1));
            wear.Add((colour, new(from.X, 0, from.Z), new(to.X, 0, to.Z), width / 2));
        }
    }

    public Surface SurfaceAt(Vector3 point) => patches.FindLast(patch => patch.Plot.Contains(point)).Surface;

    private void LayGround()
    {
        foreach (var (plot, surface) in patches)
        {
            hulls.Add([.. plot.Corners(surface.Level), .. plot.Corners(surface.Level - 2)]);
            if (surface.Walkable && plot.Within(Walked) is { IsEmpty: false } floor)
                Floor(floor, surface.Level);

            var firstTile = Mesh.TriangleCount;
            Tiles(surface, plot.Within(Tiled), surface.Tile, isGround: true);
            tiles.Add(firstTile..Mesh.TriangleCount);
            foreach (var piece in plot.Without(Tiled))
                Mesh.Face(surface.Paint, piece.Corners(surface.Level));
            LayBanks(plot, surface);
        }
    }

    /// <summary>The ground's tiles again, larger, and with no gap where the smaller ones have none.</summary>
    private Range LayLargeTiles()
    {
        var first = Mesh.TriangleCount;
        foreach (var (plot, surface) in patches)
            Tiles(surface, plot.Within(Tiled), LargeTileScale * surface.Tile, isGround: true);
        return first..Mesh.TriangleCount;
    }

    /// <summary>The upright faces round a sunken patch: the kerbs of a road, the sides of a basin.</summary>
    private void LayBanks(Plot plot, Surface surface)
    {
        foreach (var (other, higher) in patches)
        {
            if (higher.Level <= surface.Level || other.Grown(0.01f).Within(plot) is not { IsEmpty: false } seam)
                continue;

            var size = new Vector3(seam.Width, higher.Level - surface.Level - 0.002f, seam.Depth);
            this.Box(Palette.Granite.Shade(1.15f), seam.Centre with { Y = surface.Level }, size);
        }
    }

    /// <summary>Draws a surface's tiles over a plot.</summary>
    public void Tiles(Surface surface, Plot plot) => Tiles(surface, plot, surface.Tile, isGround: false);

    /// <summary>Tiles of the given side. Ground that lies under a building is left out.</summary>
    private void Tiles(Surface surface, Plot plot, float side, bool isGround)
    {
        foreach (var (tile, origin) in Grid(plot, side))
        {
            if (!(isGround && IsBuiltOver(tile, surface.Tile)))
                LayTile(tile.Corners(surface.Level), surface, origin);
        }
    }

    /// <summary>The squares of a grid, cut to a plot, and the corner from which each was cut.</summary>
    private static IEnumerable<(Plot Tile, Vector3 Origin)> Grid(Plot plot, float side)
    {
        if (plot.IsEmpty)
            yield break;

        for (var z = MathF.Floor(plot.South / side) * side; z < plot.North; z += side)
        {
            for (var x = MathF.Floor(plot.West / side) * side; x < plot.East; x += side)
            {
                if (new Plot(x, z, x + side, z + side).Within(plot) is { IsEmpty: false } tile)
                    yield return (tile, new(x, 0, z));
            }
        }
    }

    /// <summary>Whether buildings cover each corner of every tile of the smaller side that makes up this one.</summary>
    private bool IsBuiltOver(Plot tile, float side)
    {
        foreach (var (part, _) in Grid(tile, side))
        {
            if (!Array.TrueForAll(part.Corners(0), corner => Plan.HeightAt(corner) > 0))
                return false;
        }
        return true;
    }

    private void LayTile(Vector3[] corners, Surface surface, Vector3 origin)
    {
        var first = Mesh.Vertices.Length;
        foreach (var corner in corners)
        {
            var noise = surface.Blended ? Noise(corner / surface.Tile) : Noise(origin * 7);
            var paint = surface is { Blended: true, Walkable: true }
                ? Worn(surface.Paint, corner.Flat, noise)
                : surface.Paint;
            Mesh.Point(paint.Shade(1 + noise * surface.Mottle), corner, Vector3.Up);
        }
        Mesh.Join(first, first + 1, first + 2);
        Mesh.Join(first, first + 2, first + 3);
    }

    [MethodImpl(MeshBuilder.Hot)]
    private Paint Worn(Paint paint, Vector3 point, float noise)
    {
        const float Fringe = 1.3f;
        foreach (var (colour, from, to, radius) in wear)
        {
            var along = Vector3.Dot(point - from, to - from) / Math.Max(1, (to - from).LengthSquared());
            var inside = radius + noise * 0.7f - Vector3.Distance(point, Maths.Lerp(from, to, along));
            if (inside > -Fringe)
                paint = paint with { Colour = paint.Colour.Mix(colour, Maths.Fraction(-Fringe, Fringe, inside)) };
        }
        return paint;
    }

    /// <summary>From -1 to 1, and smooth between whole coordinates, so that cut tiles match their neighbours.</summary>
    private static float Noise(Vector3 at)
    {
        var (x, z) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Z));
        return float.Lerp(Along(z), Along(z + 1), at.Z - z);

        float Along(int row) => float.Lerp(Hash(x, row), Hash(x + 1, row), at.X - x);

        static float Hash(int x, int z) => new Dice(x * 7919 + z * 104729).Range(-1, 1);
    }
}
