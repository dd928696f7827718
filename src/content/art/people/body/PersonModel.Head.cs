/*
 * Builds the neck, the head and the features of the face, then calls the methods that add hair and
 * headwear. Head sets the bone and the head's scale on the shared mesh first, and the shapes drawn
 * after that depend on both. The skull is a stack of slices joined by a common outline, and
 * FacePaint colours it by band, counted upwards, and by side, counted from the front. Eyes, mouth
 * and brows are prints on that surface, while nose, ears and spectacles are separate shapes. A
 * crash helmet replaces everything above the neck.
 */
using static Torvane.Content.RingSurface;

namespace Torvane.Content;

internal sealed partial class PersonModel
{
    /// <summary>
    /// The two lip heights are also slices of the skull, only 0.005 apart. The jaw's weight changes
    /// between them, so the mouth can open there.
    /// </summary>
    private const float LowerLip = 1.613f;
    private const float UpperLip = 1.618f;
    private const float EyeLine = 1.694f;
    private const float Crown = 1.812f;

    /// <summary>The gap between one print on the face and the next.</summary>
    private const float Film = 0.0015f;

    /// <summary>
    /// The outline of the head at unit size: x runs to the sides, and y from 1 at the front to -1
    /// at the back. Hairlines hold one height for each of these seven points, so adding a point
    /// means adding a height there too.
    /// </summary>
    private static readonly Vector2[] HeadSection = Mirrored(
        new(0, 1),
        new(0.64f, 0.87f),
        new(0.96f, 0.4f),
        new(1, -0.12f),
        new(0.86f, -0.6f),
        new(0.48f, -0.92f),
        new(0, -1)
    );

    /// <summary>
    /// Each slice gives height, half width, front and back, from the chin up. Band n lies between
    /// slices n and n + 1. FacePaint, the hair, the helmet and the bandana all pick slices or bands
    /// by number, so inserting one here shifts them.
    /// </summary>
    private static readonly Slice[] MansSkull =
    [
        new(1.558f, 0.036f, 0.088f, 0.02f),
        new(1.584f, 0.064f, 0.1f, -0.03f),
        new(LowerLip, 0.076f, 0.101f, -0.058f),
        new(UpperLip, 0.077f, 0.101f, -0.062f),
        new(1.668f, 0.087f, 0.099f, -0.094f),
        new(1.72f, 0.087f, 0.1f, -0.106f),
        new(1.766f, 0.083f, 0.093f, -0.1f),
        new(1.798f, 0.06f, 0.064f, -0.074f),
        new(Crown, 0.024f, 0.022f, -0.034f),
    ];

    /// <summary>
    /// These curves scale the width by height, and a heavy woman gets both: at the chin 0.66 * 1.4
    /// = 0.924, so 0.036 becomes about 0.033. Both reach 1 at 1.72, so the skull at the hat band is
    /// the same for everyone.
    /// </summary>
    private static readonly Curve WomansJaw = new((1.558f, 0.66f), (LowerLip, 0.88f), (1.668f, 0.97f), (1.72f, 1));
    private static readonly Curve Jowls = new((1.558f, 1.4f), (LowerLip, 1.14f), (1.72f, 1));

    /// <summary>
    /// Worked out on first use and then kept, so a later change to the physique would not show.
    /// </summary>
    private Slice[] Skull =>
        field ??= Array.ConvertAll(
            MansSkull,
            slice =>
                slice with
                {
                    Half =
                        slice.Half
                        * (outfit.IsWoman ? WomansJaw.At(slice.Y) : 1)
                        * (outfit.Physique == Physique.Heavy ? Jowls.At(slice.Y) : 1),
                }
        );

    /// <summary>Fair brows and beards are darker than the hair, or they would vanish against the skin.</summary>
    private Colour Bristles => outfit.Hair.Mix(Complexions.DarkHair[1], 0.3f);

    /// <summary>
    /// The jaw's share is a product of two fractions. It grows from nothing at the upper lip to
    /// full at the lower one, and from nothing at z = 0 to full at 0.08 in front. The back of the
    /// head therefore stays still while the chin moves.
    /// </summary>
    private static SkinWeight WeighHead(Vector3 point) =>
        new(
            (int)Bone.Head,
            (int)Bone.Jaw,
            Maths.Fraction(UpperLip, LowerLip, point.Y) * Maths.Fraction(0, 0.08f, point.Z)
        );

    private void Head()
    {
        var masked = outfit.Headwear == Headwear.Mask;
        // The girth is drawn a quarter of the way back to 1, so the neck varies less than the
        // body: a girth of 1.2 counts as 1.15.
        var neck = 0.057f * Maths.Lerp(Girth, 1, 0.25f);
        Slice[] column =
        [
            Slice.Round(1.5f, neck + 0.002f, -0.012f),
            Slice.Round(1.56f, neck - 0.003f, -0.008f),
            Slice.Round(1.64f, neck + 0.004f, -0.01f),
        ];
        // The neck is built before the head is enlarged, so it keeps the body's scale where it
        // meets the chest. Its weights pass from chest to neck to head, to let it bend smoothly.
        new RingSurface(mesh, Octagon, column, Along((1.5f, Bone.Chest), (1.56f, Bone.Neck), (1.62f, Bone.Head))).Cover(
            (masked ? outfit.HeadwearColour : outfit.Skin).Shade(0.88f)
        );

        mesh.Bone = (int)Bone.Head;
        // This scale holds until the method returns, including the early return below, so it also
        // applies to the hair, the spectacles and the hat.
        using var enlarged = mesh.At(HumanSkeleton.HeadShift, scale: new(HumanSkeleton.HeadScale));
        if (outfit.Headwear == Headwear.CrashHelmet)
        {
            CrashHelmet();
            return;
        }

        var bushy = outfit.Whiskers == Whiskers.Beard && !masked;
        // A beard thickens only the two slices below the lower lip and drops them by 0.014, so the
        // chin goes from 1.558 to 1.544. The lip slices keep their place, because the mouth is
        // printed there.
        var slices = Array.ConvertAll(
            Skull,
            slice => bushy && slice.Y < LowerLip ? slice.Padded(0.009f) with { Y = slice.Y - 0.014f } : slice
        );
        // FacePaint returns null only from band 7 up, so band 0 has a colour for the cap.
        var face = new RingSurface(mesh, HeadSection, slices, WeighHead)
            .Cover(FacePaint)
            .CapBottom(FacePaint(0, 0)!.Value.Shade(0.8f));
        // The last band is number 7. It has no paint when hair grows there, and then the top is
        // left open for the hair or hat to close.
        if (FacePaint(slices.Length - 2, 0) is { } scalp)
            face.CapTop(scalp);

        if (masked)
            face.Print(
                outfit.Skin,
                Film,
                new(-0.058f, 1.674f),
                new(0.058f, 1.674f),
                new(0.07f, 1.695f),
                new(0.06f, 1.728f),
                new(-0.06f, 1.728f),
                new(-0.07f, 1.695f)
            );
        // On a mask the eyes are raised by one more Film, because the skin showing through its
        // opening already takes the first.
        Eyes(face, masked ? Film : 0);
        var muffled = masked || outfit.Headwear == Headwear.Bandana;
        // Behind a mask or bandana the nose is still built, but in the colour of the cloth, so it
        // pushes the cloth out; the mouth is left out.
        Nose(muffled ? outfit.HeadwearColour : outfit.Skin);
        if (!muffled)
            Mouth(face);
        if (!masked)
        {
            Ears();
            Hair();
        }
        Spectacles();
        Hat();
    }

    /// <summary>
    /// Chooses the paint for one patch of the face, or null where hair will cover it. Headwear is
    /// tested first, so a mask is coloured right up to the crown whatever the hairstyle. A bandana
    /// stops after band 3, at height 1.668, just above the tip of the nose.
    /// </summary>
    private Paint? FacePaint(int band, int side)
    {
        if (outfit.Headwear == Headwear.Mask || (outfit.Headwear == Headwear.Bandana && band <= 3))
            return outfit.HeadwearColour;
        if (band >= 7 && outfit.Hairstyle is not (Hairstyle.Bald or Hairstyle.Receding))
            return null;

        // Bands 0 to 2 are chin and jaw up to the upper lip. The one extra patch in band 3 carries
        // the beard up the cheek towards the ear.
        var onJaw = (band <= 2 && side <= 2) || (band == 3 && side == 2);
        return outfit.Whiskers switch
        {
            Whiskers.Beard when onJaw => Bristles,
            Whiskers.Stubble when onJaw => outfit.Skin.Mix(outfit.Hair, 0.3f),
            _ => outfit.Skin,
        };
    }

    private void Eyes(RingSurface face, float lift)
    {
        var (lid, lash) = (EyeLine + (outfit.Scowls ? 0.005f : 0.007f), outfit.IsWoman ? 0.004f : 0.0025f);
        // The whites and pupils use the same surface but follow the eye bone, so they can move
        // while the lashes and brows stay with the face.
        var eyeballs = face.CarriedBy(On(Bone.Eyes));
        eyeballs.PrintPair(
            Colour.Hex(0xF4F1EA),
            lift + Film,
            new(0.019f, EyeLine - 0.003f),
            new(0.028f, EyeLine - 0.008f),
            new(0.046f, EyeLine - 0.008f),
            new(0.054f, EyeLine - 0.001f),
            new(0.05f, lid),
            new(0.023f, lid)
        );
        eyeballs.PrintPair(
            Colour.Hex(0x2A211E),
            lift + 2 * Film,
            new(0.031f, EyeLine - 0.007f),
            new(0.04f, EyeLine - 0.007f),
            new(0.0435f, EyeLine),
            new(0.043f, lid),
            new(0.028f, lid),
            new(0.0275f, EyeLine)
        );
        // White, pupil and lash share the height of the lid, so a scowl lowers all three by 0.002
        // together and opens no gap.
        face.PrintPair(
            outfit.Skin.Shade(0.3f),
            lift + 2 * Film,
            new(0.021f, lid),
            new(0.052f, lid - 0.001f),
            new(0.051f + lash, lid + lash),
            new(0.024f, lid + 0.002f)
        );

        // A scowl drops the inner end of the brow to 1.704 and leaves the outer end at 1.715,
        // which slants it down towards the nose.
        var (inner, thickness) = (outfit.Scowls ? 1.704f : 1.715f, outfit.IsWoman ? 0.005f : 0.009f);
        face.PrintPair(
            Bristles.Shade(0.75f),
            lift + Film,
            new(0.014f, inner),
            new(0.061f, 1.715f),
            new(0.05f, 1.717f + thickness),
            new(0.015f, inner + thickness)
        );
    }

    private void Nose(Paint paint)
    {
        var size = outfit.IsWoman ? 0.8f : 1;
        var (bridge, tip, root) = (
            new Vector3(0, 1.705f, 0.1f),
            new Vector3(0, 1.652f, 0.1f + 0.026f * size),
            new Vector3(0, 1.64f, 0.1f)
        );
        // One half is described and then mirrored by scaling x by -1. The halves share tip, bridge
        // and root, which have x = 0, so they meet without a gap.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var wing = new Vector3(0.019f * size, 1.647f, 0.095f);
            using (mesh.At(default, scale: new(side, 1, 1)))
            {
                mesh.Face(paint.Shade(0.97f), tip, wing, bridge);
                mesh.Face(paint.Shade(0.8f), root, wing, tip);
            }
        }
    }

    private void Mouth(RingSurface face)
    {
        var lips = outfit.Skin.Mix(Colour.Hex(0xA83A42), outfit.IsWoman ? 0.65f : 0.22f);
        // The lower edge of this dark strip lies where the jaw has its full weight and the upper
        // edge where it has none, so it stretches open as the jaw drops.
        face.Print(
            Colour.Hex(0x5A2626),
            2 * Film,
            new(-0.018f, LowerLip),
            new(0.018f, LowerLip),
            new(0.026f, UpperLip),
            new(-0.026f, UpperLip)
        );
        face.Print(
            lips,
            Film,
            new(-0.011f, LowerLip - 0.007f),
            new(0.011f, LowerLip - 0.007f),
            new(0.02f, LowerLip),
            new(-0.02f, LowerLip)
        );
        if (outfit.IsWoman)
            face.Print(
                lips,
                Film,
                new(-0.024f, UpperLip),
                new(0.024f, UpperLip),
                new(0.008f, UpperLip + 0.005f),
                new(-0.008f, UpperLip + 0.005f)
            );
        // A beard needs this print as well, because FacePaint leaves the front of band 3, under
        // the nose, in skin colour.
        if (outfit.Whiskers is Whiskers.Moustache or Whiskers.Beard)
            face.Print(
                Bristles,
                Film,
                new(-0.042f, UpperLip),
                new(0.042f, UpperLip),
                new(0.024f, 1.638f),
                new(-0.024f, 1.638f)
            );
    }

    private void Ears()
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The second and third angles change sign with the side, so that the ears mirror each
            // other; the first tilts both the same way.
            using (mesh.At(new(side * 0.088f, 1.678f, -0.008f), Quaternion.FromAngles(-12, side * -22, side * -8)))
                mesh.Ball(outfit.Skin.Shade(0.94f), default, new(0.012f, 0.029f, 0.022f), sides: 4);
        }
    }

    private void Spectacles()
    {
        if (outfit.Eyewear == Eyewear.None)
            return;

        Vector3[] rim =
        [
            new(0.011f, 1.707f, 0.111f),
            new(0.016f, 1.677f, 0.11f),
            new(0.059f, 1.675f, 0.101f),
            new(0.069f, 1.708f, 0.1f),
        ];
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var mirror = mesh.At(default, scale: new(side, 1, 1));
            if (outfit.Eyewear == Eyewear.Sunglasses)
                mesh.Face(new Paint(Colour.Hex(0x14171C), Gloss: 0.9f), rim);
            else
                Wire(rim);
            // This path starts with half the bridge and ends at the ear. On the way it crosses
            // from rim[0] to rim[3], which draws the top edge that the open rim path leaves out.
            Wire(new(0, 1.704f, 0.112f), rim[0], rim[3], new(0.09f, 1.706f, 0.045f), new(0.092f, 1.702f, -0.01f));
        }

        void Wire(params Vector3[] path)
        {
            for (var i = 1; i < path.Length; i++)
                mesh.Tube(Dark, path[i - 1], path[i], 0.0032f, sides: 3);
        }
    }
}
