namespace Torvane.Content;

/// <summary>What each square metre of a set is used for: nothing yet, open ground, or a building of some height.</summary>
public sealed class SitePlan
{
    /// <summary>How far a set reaches from its origin. Beyond lies only the backdrop.</summary>
    public const int Reach = 128;

    private const float Open = -1;
    private const int Side = 2 * Reach;
    private readonly float[] cells = new float[Side * Side];

    public static Plot Whole => new(-Reach, -Reach, Reach, Reach);

    /// <summary>The open spaces that buildings may front, in the order of their claim.</summary>
    public List<Plot> Spaces { get; } = [];

    /// <summary>The middles of the crossings, which street lamps keep away from.</summary>
    public List<Vector3> Crossings { get; } = [];

    public void KeepOpen(Plot plot)
    {
        Spaces.Add(plot.Within(Whole));
        Mark(plot, Open);
    }

    public void BuildOn(Plot plot, float height) => Mark(plot, height);

    public bool IsFree(Vector3 point) => Cell(point) == 0;

    public float HeightAt(Vector3 point) => Math.Max(0, Cell(point));

    /// <summary>The height up to which the buildings hide a place from an eye.</summary>
    public float HiddenBelow(Vector3 place, Vector3 eye)
    {
        const float stride = 3;
        var (along, distance) = ((place - eye).Flat.Direction, (place - eye).Flat.Length());
        var slope = -eye.Y / distance;
        for (var gone = stride; gone < distance; gone += stride)
            slope = Math.Max(slope, (HeightAt(eye + along * gone) - eye.Y) / gone);
        return eye.Y + slope * distance;
    }

    private float Cell(Vector3 point)
    {
        var (x, z) = ((int)MathF.Floor(point.X) + Reach, (int)MathF.Floor(point.Z) + Reach);
        return (uint)x < Side && (uint)z < Side ? cells[z * Side + x] : Open;
    }

    private void Mark(Plot plot, float use)
    {
        plot = plot.Within(Whole);
        for (var z = Line(plot.South); z < Line(plot.North); z++)
        {
            for (var x = Line(plot.West); x < Line(plot.East); x++)
            {
                ref var cell = ref cells[z * Side + x];
                cell = cell > 0 ? Math.Max(cell, use) : use;
            }
        }

        static int Line(float metres) => (int)MathF.Round(metres) + Reach;
    }
}
