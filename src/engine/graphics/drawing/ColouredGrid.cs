namespace Torvane.Engine;

/// <summary>Builds an unlit, two-sided mesh from sheets whose colour is given at each corner.</summary>
internal sealed class ColouredGrid
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private bool sheetBegun;

    /// <summary>Adds a row of corners, at fractions from 0 to 1, and joins it to the sheet's last row.</summary>
    public void Row(int cells, Func<float, (Vector3 Position, Colour Colour)> corner)
    {
        for (var i = 0; i <= cells; i++)
        {
            var (position, colour) = corner((float)i / cells);
            var (here, below) = (vertices.Count, vertices.Count - cells - 1);
            vertices.Add(new Vertex { Position = position, Colour = colour.Packed });
            if (sheetBegun && i > 0)
                indices.AddRange(below - 1, here - 1, below, below, here - 1, here);
        }
        sheetBegun = true;
    }

    public void EndSheet() => sheetBegun = false;

    public Mesh Build() => new([.. vertices], [.. indices]);
}
