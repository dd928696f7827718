namespace Torvane.Content;

/// <summary>Capitals and digits for signs, as strokes on a grid 4 wide and 6 high.</summary>
public static class StrokeFont
{
    private const float Height = 6;
    private const float Advance = 5.9f;
    private const float Weight = 0.5f;
    private const string Round = "100105163645413010";

    /// <summary>Each stroke is a run of points, and each point two digits: across, then up.</summary>
    // csharpier-ignore
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "002640 1232", ['B'] = "00063645443303 3342413000", ['C'] = "4536160501103041",
        ['D'] = "00062644422000", ['E'] = "46060040 0333", ['É'] = "46060040 0333 2738", ['F'] = "460600 0333",
        ['G'] = "45361605011030414323", ['H'] = "0006 4046 0343", ['I'] = "2026 1030 1636", ['J'] = "4641301001",
        ['K'] = "0006 4602 2440", ['L'] = "060040", ['M'] = "0006224640", ['N'] = "00064046", ['O'] = Round,
        ['P'] = "00063645443303", ['Q'] = Round + " 2240", ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001", ['T'] = "0646 2620", ['U'] = "060110304146", ['V'] = "062046",
        ['W'] = "0610243046", ['X'] = "0046 0640", ['Y'] = "062346 2320", ['Z'] = "06460040", ['0'] = Round,
        ['1'] = "152620 1030", ['2'] = "05163645440040", ['3'] = "05163645443323 334241301001", ['4'] = "30360242",
        ['5'] = "4606043443413000", ['6'] = "36160501103041423303", ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233", ['9'] = "10304145361605041343", ['-'] = "1333",
        ['.'] = "2021", ['\''] = "2625", ['+'] = "0343 2125", ['!'] = "2623 2021", ['/'] = "1036", [' '] = "",
        ['$'] = "453616050413334241301001 2720", ['>'] = "0343 254321", ['<'] = "0343 250321",
    };

    /// <summary>The width of a line whose letters are one unit high.</summary>
    public static float Measure(string text) => (text.Length * Advance - (Advance - 4)) / Height;

    extension(SetBuilder b)
    {
        /// <summary>Writes on the set's mesh.</summary>
        public void Write(Paint paint, string text, Vector3 centre, float height, float widest = float.MaxValue) =>
            b.Mesh.Write(paint, text, centre, height, widest);
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>Letters that look along z, centred on a point, and smaller than asked if they would not fit.</summary>
        public void Write(Paint paint, string text, Vector3 centre, float height, float widest = float.MaxValue)
        {
            height = Math.Min(height, widest / Measure(text));
            var scale = height / Height;
            var corner = centre + new Vector3(Measure(text) * height / 2, -height / 2, 0);

            // A reader stands further along z and looks back, so his right is toward negative x.
            using var line = mesh.At(corner, scale: new(-scale, scale, 1));
            for (var i = 0; i < text.Length; i++)
            {
                foreach (var stroke in Glyphs[char.ToUpperInvariant(text[i])].Split(' '))
                {
                    for (var k = 0; k + 3 < stroke.Length; k += 2)
                        Stroke(mesh, paint, Point(stroke, k, i), Point(stroke, k + 2, i));
                }
            }
        }
    }

    private static Vector3 Point(string stroke, int at, int letter) =>
        new(stroke[at] - '0' + letter * Advance, stroke[at + 1] - '0', 0);

    private static void Stroke(MeshBuilder mesh, Paint paint, Vector3 from, Vector3 to)
    {
        var along = (to - from).Direction * Weight;
        var across = new Vector3(-along.Y, along.X, 0);
        var overhang = along.X == 0 || along.Y == 0 ? along * 0.8f : along * 0.35f;
        (from, to) = (from - overhang, to + overhang);
        mesh.Face(paint, from - across, to - across, to + across, from + across);
    }
}
