/*
 * Shapes the torso, the upper garment and the seat of the trousers. Torso picks a table by sex and
 * fattens or thins it once per model; TrunkAt then reads a padded slice from it at any height.
 * Trunk draws the seat unless a long hem hides it, then the garment from hem to neck, and last
 * calls Tailor and, if worn, BombVest. Cut sets the hem and padding, which the arms and legs read
 * too.
 */
namespace Torvane.Content;

internal sealed partial class PersonModel
{
    private const float BeltLine = 0.99f;
    private const float WaistLine = 1.03f;
    private const float NeckLine = 1.525f;

    private static readonly Vector2[] TrunkSection = RingSurface.Mirrored(
        new(0, 1),
        new(0.58f, 0.93f),
        new(0.95f, 0.45f),
        new(1, -0.25f),
        new(0.66f, -0.9f),
        new(0, -1)
    );

    private static readonly Slice[] MansTrunk =
    [
        new(0.89f, 0.176f, 0.100f, -0.118f),
        new(WaistLine, 0.156f, 0.104f, -0.100f),
        new(1.13f, 0.154f, 0.110f, -0.096f),
        new(1.25f, 0.170f, 0.124f, -0.108f),
        new(1.35f, 0.184f, 0.128f, -0.118f),
        new(1.43f, 0.192f, 0.098f, -0.11f),
        new(1.478f, 0.158f, 0.064f, -0.088f),
        new(NeckLine, 0.064f, 0.044f, -0.066f),
    ];

    private static readonly Slice[] WomansTrunk =
    [
        new(0.89f, 0.184f, 0.094f, -0.128f),
        new(WaistLine, 0.152f, 0.092f, -0.100f),
        new(1.13f, 0.122f, 0.086f, -0.076f),
        new(1.25f, 0.140f, 0.106f, -0.088f),
        new(1.32f, 0.154f, 0.142f, -0.096f),
        new(1.42f, 0.164f, 0.084f, -0.094f),
        new(1.47f, 0.136f, 0.052f, -0.074f),
        new(NeckLine - 0.012f, 0.052f, 0.036f, -0.056f),
    ];

    /// <summary>
    /// Share of the physique's extra flesh by height, fullest at 1.15.
    /// </summary>
    private static readonly Curve Paunch = new(
        (0.85f, 0.35f),
        (1.03f, 0.85f),
        (1.15f, 1),
        (1.35f, 0.45f),
        (1.52f, 0.1f)
    );

    private static readonly Func<Vector3, SkinWeight> Backbone = Along(
        (WaistLine, Bone.Hips),
        (1.13f, Bone.Spine),
        (1.25f, Bone.Chest)
    );

    private Slice[] Torso => field ??= Array.ConvertAll(outfit.IsWoman ? WomansTrunk : MansTrunk, Fleshed);

    /// <summary>How far down the upper garment hangs, and how far it stands off the body.</summary>
    private (float Hem, float Padding) Cut =>
        outfit.Garment switch
        {
            Garment.TShirt => (0.96f, 0.006f),
            Garment.Jacket or Garment.Hoodie => (0.95f, 0.014f),
            Garment.Suit => (0.85f, 0.012f),
            Garment.Coat => (0.56f, 0.016f),
            Garment.Dress => (0.56f, 0.002f),
            _ => (WaistLine, 0.003f),
        };

    /// <summary>
    /// Flesh goes mostly to the belly. At the waist a heavy man's extra is 0.85, which moves his
    /// front from 0.104 to 0.174 but his back only from -0.100 to -0.122.
    /// </summary>
    private Slice Fleshed(Slice slice)
    {
        var extra =
            Paunch.At(slice.Y)
            * outfit.Physique switch
            {
                Physique.Heavy => 1,
                Physique.Slim => -0.25f,
                _ => 0,
            };
        return new(slice.Y, slice.Half + extra * 0.052f, slice.Front + extra * 0.082f, slice.Back - extra * 0.026f);
    }

    private Slice TrunkAt(float y, float padding)
    {
        // Below the lowest torso ring, at 0.89, the cloth flares. A coat's hem at 0.56 gains
        // sqrt(0.33) * 0.07 = 0.04 at the sides and back, but 0.012 in front. The Max keeps
        // heights above that ring from giving the root of a negative number.
        var flare = MathF.Sqrt(Math.Max(0, Torso[0].Y - y)) * 0.07f;
        var slice = Slice.Within(Torso, y).Padded(padding + flare);
        return slice with { Front = slice.Front - flare * 0.7f };
    }

    private RingSurface TrunkSurface(float padding, params float[] heights) =>
        new(mesh, TrunkSection, Array.ConvertAll(heights, y => TrunkAt(y, padding)), WeighTrunk);

    /// <summary>Whatever hangs below the hips follows the nearer thigh, so that legs never step through it.</summary>
    private static SkinWeight WeighTrunk(Vector3 point)
    {
        if (point.Y > 0.94f)
            return Backbone(point);

        // The front passes to the thigh sooner than the back: at 0.86 its share is 0.5, against
        // 0.25 behind. At 0.94 the share is 0, which meets the hips' full weight just above.
        var share = Maths.Fraction(0.94f, point.Z > 0 ? 0.78f : 0.62f, point.Y);
        if (point.X != 0)
            return new((int)Bone.Hips, (int)Bone.RightThigh.OnSide(MathF.Sign(point.X)), share);
        // Points on the midline have no nearer thigh, so they stay with the hips until almost the
        // full drop and then hang evenly between both.
        return share > 0.9f ? new((int)Bone.LeftThigh, (int)Bone.RightThigh, 0.5f) : new((int)Bone.Hips);
    }

    private void Trunk()
    {
        var (hem, padding) = Cut;
        if (hem > 0.8f)
            Seat(belted: hem >= WaistLine);

        var ribbed = outfit.Garment is Garment.Jacket or Garment.Hoodie;
        // Ribbing needs a band of its own, and a long skirt an extra ring at 0.76 so that it can
        // bend with the thighs.
        float[] lower =
            ribbed ? [hem, BeltLine]
            : hem < 0.7f ? [hem, 0.76f]
            : [hem];
        Paint cloth = outfit.Garment == Garment.Overalls ? outfit.Undershirt : outfit.Colour;
        var top = TrunkSurface(padding, [.. lower, .. Torso.Select(slice => slice.Y).Where(y => y > lower[^1])])
            .Cover((band, _) => ribbed && band == 0 ? cloth.Shade(0.78f) : cloth)
            .CapBottom(cloth.Shade(0.45f))
            .CapTop(outfit.Skin.Shade(0.85f));

        mesh.Bone = (int)Bone.Chest;
        Tailor(top);
        if (outfit.HasBombVest)
            BombVest();
    }

    private void Seat(bool belted)
    {
        // The small lowest ring closes the crotch between the legs. The top one uses the same
        // 0.003 padding as garments that end at the waist, so belt and hem meet flush; change both
        // together.
        Slice[] slices =
        [
            new(0.82f, 0.06f, 0.04f, -0.06f),
            TrunkAt(0.89f, -0.004f),
            TrunkAt(BeltLine, 0),
            TrunkAt(WaistLine, 0.003f),
        ];
        var leather = outfit.Garment is Garment.Prisoner or Garment.Overalls
            ? outfit.Colour.Shade(0.8f)
            : outfit.Shoes.Shade(0.8f);
        // Without a belt the last ring is dropped, and band 2 with it.
        var seat = new RingSurface(mesh, TrunkSection, belted ? slices : slices[..3], On(Bone.Hips)).Cover(
            (band, _) => band == 2 ? leather : outfit.Trousers
        );
        // These garments fall to the default Cut, so the belt under the buckle is there.
        if (outfit.Garment is Garment.Shirt or Garment.Police or Garment.Soldier)
            seat.Print(Brass, Layer, RingSurface.Oblong(-0.02f, BeltLine + 0.005f, 0.02f, WaistLine - 0.005f));
    }
}
