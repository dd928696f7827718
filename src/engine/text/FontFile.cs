/*
 * Reads glyph numbers, advances and outlines straight from the bytes of a font, which are kept
 * rather than copied and so must not change afterwards. The constructor maps each table's tag to
 * its offset, and the other methods start from there. GlyphOf turns a character into the glyph
 * number that Advance and Trace take. Trace sends a simple outline to TraceContours and a composed
 * one to TraceParts, which calls Trace again for each part.
 */
using System.Buffers.Binary;
using System.Text;

namespace Torvane.Engine;

/// <summary>The tables of a TrueType file: characters, advances and outlines, in the file's own units with y up.</summary>
internal sealed partial class FontFile
{
    private readonly byte[] bytes;
    private readonly Dictionary<string, int> tables = [];

    public FontFile(byte[] bytes)
    {
        this.bytes = bytes;
        // The directory follows a 12-byte header, with 16 bytes to an entry: the tag comes first,
        // the table's offset 8 bytes in.
        for (var entry = 12; entry < 12 + 16 * U16(4); entry += 16)
            tables[Encoding.ASCII.GetString(bytes, entry, 4)] = I32(entry + 8);
    }

    public int UnitsPerEm => U16(tables["head"] + 18);
    public int CapitalHeight => I16(tables["OS/2"] + 88);

    /// <summary>The character's glyph, or 0 (the "missing" box).</summary>
    public int GlyphOf(char character)
    {
        const int GroupedFormat = 12;
        var maps = tables["cmap"];
        // A font without a map of this format makes First throw.
        var map = Enumerable
            .Range(0, U16(maps + 2))
            .Select(i => maps + I32(maps + 8 + 8 * i))
            .First(at => U16(at) == GroupedFormat);
        // Groups ascend by character, so the loop can stop early. In a group from 65 to 90 that
        // starts at glyph 36, character 67 gives 36 + 67 - 65 = 38.
        for (var group = map + 16; group < map + 16 + 12 * I32(map + 12) && I32(group) <= character; group += 12)
        {
            if (character <= I32(group + 4))
                return I32(group + 8) + character - I32(group);
        }
        return 0;
    }

    /// <summary>
    /// Glyphs past the last stored advance share it: with 3 stored, glyph 7 reads entry 2.
    /// </summary>
    public int Advance(int glyph) => U16(tables["hmtx"] + 4 * Math.Min(glyph, U16(tables["hhea"] + 34) - 1));

    public void Trace(int glyph, Matrix3x2 transform, Figure into)
    {
        var at = GlyphStart(glyph);
        // A glyph without an outline, such as a space, has no length. Reading on would take the
        // next glyph's data for its own.
        if (at == GlyphStart(glyph + 1))
            return;

        // A negative contour count marks a glyph made of parts. The data follows a 10-byte header.
        if (I16(at) < 0)
            TraceParts(at + 10, transform, into);
        else
            TraceContours(at + 10, I16(at), transform, into);
    }

    /// <summary>
    /// The short form stores half the offset, hence the doubling.
    /// </summary>
    private int GlyphStart(int glyph) =>
        tables["glyf"]
        + (I16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * glyph) : I32(tables["loca"] + 4 * glyph));

    /// <summary>A glyph made of others, such as a letter with an accent.</summary>
    private void TraceParts(int at, Matrix3x2 transform, Figure into)
    {
        const int WordOffsets = 1,
            EvenScale = 8,
            MoreParts = 32,
            TwoScales = 64,
            FullMatrix = 128;
        for (var flags = MoreParts; (flags & MoreParts) != 0; )
        {
            (flags, var part) = (U16(at), U16(at + 2));
            var wide = (flags & WordOffsets) != 0;
            // The offset's width also decides where the optional scale begins.
            var offset = wide ? new Vector2(I16(at + 4), I16(at + 6)) : new((sbyte)bytes[at + 4], (sbyte)bytes[at + 5]);
            at += wide ? 8 : 6;

            var (placing, length) = (flags & (EvenScale | TwoScales | FullMatrix)) switch
            {
                EvenScale => (Matrix3x2.CreateScale(Fixed(at)), 2),
                TwoScales => (Matrix3x2.CreateScale(Fixed(at), Fixed(at + 2)), 4),
                FullMatrix => (new Matrix3x2(Fixed(at), Fixed(at + 2), Fixed(at + 4), Fixed(at + 6), 0, 0), 8),
                _ => (Matrix3x2.Identity, 0),
            };
            at += length;
            // The leftmost matrix applies first, so a part's own scale does not stretch its
            // offset.
            Trace(part, placing * Matrix3x2.CreateTranslation(offset) * transform, into);
        }
    }

    private void TraceContours(int ends, int contours, Matrix3x2 transform, Figure into)
    {
        const int OnCurve = 1,
            Repeated = 8;
        // The last contour's end is the index of the last point, so one more is the number of
        // points.
        var flags = new byte[U16(ends + 2 * contours - 2) + 1];
        // Skips the contour ends, then the instructions and their two-byte length.
        var at = ends + 2 * contours + 2 + U16(ends + 2 * contours);
        for (var i = 0; i < flags.Length; )
        {
            var flag = bytes[at++];
            // The extra byte counts further copies: a 3 there makes four points share the flag.
            var count = 1 + ((flag & Repeated) != 0 ? bytes[at++] : 0);
            flags.AsSpan(i, count).Fill(flag);
            i += count;
        }
        // All x values come before the y values, so the order of these two calls matters.
        var xs = Coordinates(flags, ref at, isByte: 2, isSame: 16);
        var ys = Coordinates(flags, ref at, isByte: 4, isSame: 32);

        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var count = U16(ends + 2 * contour) + 1 - first;
            bool IsOn(int i) => (flags[first + i % count] & OnCurve) != 0;
            Vector2 Point(int i) => Vector2.Transform(new(xs[first + i % count], ys[first + i % count]), transform);

            // Between two control points lies an unwritten point on the curve.
            Vector2 Beside(int control, int other) => IsOn(other) ? Point(other) : (Point(control) + Point(other)) / 2;

            // A contour may begin on a control point. The pen then starts where the last curve
            // will end, as point number count wraps round to point 0.
            into.MoveTo(IsOn(0) ? Point(0) : Beside(0, 1));
            for (var i = 1; i <= count; i++)
            {
                if (IsOn(i))
                    into.LineTo(Point(i));
                else
                    into.CurveTo(Point(i), Beside(i, i + 1));
            }
            first += count;
        }
    }

    private int[] Coordinates(byte[] flags, ref int at, int isByte, int isSame)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            // Values are stored as steps from the previous point. For a one-byte step this flag is
            // the sign, so 5 means +5 or -5; otherwise it means no step, and no bytes are read.
            var same = (flags[i] & isSame) != 0;
            if ((flags[i] & isByte) != 0)
                value += same ? bytes[at++] : -bytes[at++];
            else if (!same)
                (value, at) = (value + I16(at), at + 2);
            values[i] = value;
        }
        return values;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    /// <summary>
    /// A signed number with 14 fractional bits: 8192 gives 0.5.
    /// </summary>
    private float Fixed(int at) => I16(at) / 16384f;
}
