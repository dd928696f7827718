/*
 * Builds the hair as a shell of rings round the skull, from the hairline up to the crown. Haircut
 * turns the hairstyle into a hairline, a depth and a lift, and the local function Ring turns those
 * into the points of one ring. Under a hat the shell is thinner and stops early, so that the hat
 * can close over it. Buns and ponytails are added as separate shapes. Head calls this with the
 * mesh already scaled for the head.
 */
namespace Torvane.Content;

internal sealed partial class PersonModel
{
    /// <summary>Below this, long hair falls straight instead of following the skull.</summary>
    private const float WidestOfSkull = 1.72f;

    /// <summary>
    /// A hairline needs seven heights, one for each corner of HeadSection from front to back; the
    /// other half of the head reads the same entries in reverse.
    /// </summary>
    private static readonly float[] ShortHairline = [1.766f, 1.768f, 1.7f, 1.708f, 1.655f, 1.63f, 1.625f];
    private static readonly float[] TiedHairline = [1.77f, 1.752f, 1.705f, 1.7f, 1.66f, 1.64f, 1.635f];

    /// <summary>The hairline's height at each corner of the head from brow to nape, the hair's depth, and its lift in front.</summary>
    private (float[] Hairline, float Depth, float Quiff) Haircut =>
        outfit.Hairstyle switch
        {
            Hairstyle.Cropped or Hairstyle.Receding => (ShortHairline, 0.005f, 0),
            Hairstyle.Swept => (ShortHairline, 0.012f, 0.026f),
            Hairstyle.Curly => (ShortHairline, 0.026f, 0.004f),
            Hairstyle.Bob => ([1.738f, 1.734f, 1.6f, 1.59f, 1.585f, 1.585f, 1.585f], 0.018f, 0),
            Hairstyle.Long => ([1.772f, 1.738f, 1.58f, 1.53f, 1.49f, 1.44f, 1.43f], 0.018f, 0),
            Hairstyle.Ponytail or Hairstyle.Bun => (TiedHairline, 0.01f, 0.004f),
            _ => (ShortHairline, 0.013f, 0.008f),
        };

    /// <summary>
    /// A bandana does not count, because it is worn over the lower face and leaves the crown bare.
    /// </summary>
    private bool CrownIsCovered => outfit.Headwear is not (Headwear.None or Headwear.Bandana);

    private void Hair()
    {
        if (outfit.Hairstyle == Hairstyle.Bald)
            return;

        var (hairline, depth, quiff) = Haircut;
        var fringeOnly = CrownIsCovered || outfit.Hairstyle == Hairstyle.Receding;
        var falls = outfit.Hairstyle is Hairstyle.Bob or Hairstyle.Long;
        // At the hat band's height the skull is about 0.085 to the side and the band 0.096, so
        // hair deeper than about 0.011 would come through the hat.
        if (CrownIsCovered)
            (depth, quiff) = (Math.Min(depth, 0.008f), 0);

        // A height of 0 is raised to the hairline in Ring, so the first two rings share that line,
        // one on the skin and one at full depth. The band between them is the cut edge of the
        // hair, painted darker below.
        Vector3[][] rings = fringeOnly
            ? [Ring(0, 0), Ring(0, depth), Ring(Skull[4].Y, depth), Ring(WidestOfSkull, depth), Ring(1.755f, 0.001f)]
            :
            [
                Ring(0, 0),
                Ring(0, depth),
                Ring(Skull[4].Y, depth),
                Ring(WidestOfSkull, depth),
                Ring(1.77f, depth),
                Ring(1.798f, depth),
                Ring(Crown, depth),
            ];
        var paint = new Paint(outfit.Hair, Gloss: 0.15f);
        // The weights pass from head to chest down to 1.43, the lowest point of long hair, so its
        // ends rest with the shoulders when the head turns.
        var hair = new RingSurface(mesh, rings, Along((1.43f, Bone.Chest), (1.62f, Bone.Head))).Cover(
            (band, side) => fringeOnly && !falls && side < 2 ? null : paint.Shade(band == 0 ? 0.7f : 1)
        );
        if (!fringeOnly)
            hair.CapTop(paint);

        // Under a hat the bun moves down to the back of the head, below the hat band at 1.742.
        if (outfit.Hairstyle == Hairstyle.Bun)
            mesh.Ball(paint, CrownIsCovered ? new(0, 1.68f, -0.12f) : new(0, 1.79f, -0.105f), new(0.047f), sides: 6);
        if (outfit.Hairstyle == Hairstyle.Ponytail)
        {
            Slice[] tail =
            [
                Slice.Round(1.53f, 0.006f, -0.135f),
                Slice.Round(1.63f, 0.03f, -0.152f),
                Slice.Round(1.71f, 0.032f, -0.142f),
                Slice.Round(1.738f, 0.016f, -0.112f),
            ];
            new RingSurface(mesh, RingSurface.Hexagon, tail, On(Bone.Head)).Cover(paint).CapTop(paint);
        }

        Vector3[] Ring(float height, float standOff) =>
            [
                .. HeadSection.Select(
                    (unit, i) =>
                    {
                        // Corners 1 and 11 of the twelve both read entry 1. Where a ring is lower
                        // than the hairline it is raised to it, so the bands there shrink to
                        // nothing.
                        var y = Math.Max(height, hairline[Math.Min(i, HeadSection.Length - i)]);
                        var hangs = falls && y < WidestOfSkull;
                        // The outer rings of falling hair take their width from the widest part of
                        // the skull. The inner ring follows the skull, but no lower than the lip,
                        // where it narrows to the chin.
                        var root = Slice
                            .Within(Skull, hangs && standOff > 0 ? WidestOfSkull : Math.Max(y, hangs ? LowerLip : 0))
                            .At(unit);
                        var outward = (root - new Vector3(0, 1.7f, 0)).Direction;

                        // A quiff rises to one side, like a parting.
                        var lift = height > WidestOfSkull ? quiff * Math.Max(0, unit.Y) * (1 + unit.X * 0.6f) : 0;
                        // With a quiff of 0.026, the corner at x = 0.64 rises by about 0.031 and
                        // its mirror image by 0.014. The test above uses the ring's height, not
                        // the raised y, so the hairline itself stays down.
                        return root with { Y = y } + outward * standOff + new Vector3(0, lift, lift * 0.7f);
                    }
                ),
            ];
    }
}
