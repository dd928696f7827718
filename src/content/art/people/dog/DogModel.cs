/*
 * Builds the one skinned mesh that dogs share. Trunk, tail, neck, head, jaw and legs are separate
 * surfaces that overlap rather than join, each a stack of slices with bone weights and a paint
 * picked by band and side. Lengthwise lays the slices along the body, while the neck and legs
 * stack them upward. Positions are those of the rest pose, with the ground at height 0 and the
 * nose along z, so the weights must change along with the skeleton's joints.
 */
namespace Torvane.Content;

/// <summary>The dog's mesh: tan, with a dark saddle and muzzle.</summary>
internal static class DogModel
{
    private static readonly Paint Tan = Colour.Hex(0xC48A48);
    private static readonly Paint Pale = Colour.Hex(0xE3C08C);
    private static readonly Paint Dark = Colour.Hex(0x352A25);

    /// <summary>
    /// Half an outline, from y = 1 to y = -1. Its five points bound four sides, numbered 0 to 3,
    /// which the paint rules test. Lengthwise turns side 0 to the belly; on the upright neck it is
    /// the throat.
    /// </summary>
    private static readonly Vector2[] Section = RingSurface.Mirrored(
        new(0, 1),
        new(0.88f, 0.62f),
        new(1.05f, -0.15f),
        new(0.75f, -0.82f),
        new(0, -1)
    );

    /// <summary>
    /// Stays below the paints and Section, since static fields are set in textual order and the
    /// building reads them.
    /// </summary>
    public static Mesh Mesh { get; } =
        MeshBuilder.Make(m =>
        {
            Trunk(m);
            Head(m);
            foreach (var leg in DogLeg.All)
                Leg(m, leg);
        });

    private static void Trunk(MeshBuilder m)
    {
        // Six cuts make bands 0 to 4. The saddle covers the upper sides of bands 1 to 3, from z =
        // -0.3 to 0.24. The weight stops match two of the cuts, so the trunk has rings where the
        // bend begins and ends.
        Lengthwise(
            m,
            SkinWeight.Along((-0.15f, (int)DogBone.Hips), (0.06f, (int)DogBone.Chest)),
            (band, side) =>
                side >= 2 && band is > 0 and < 4 ? Dark
                : band == 4 || side == 0 ? Pale
                : Tan,
            Cut(-0.41f, 0.05f, 0.48f, 0.58f),
            Cut(-0.3f, 0.1f, 0.42f, 0.625f),
            Cut(-0.15f, 0.085f, 0.45f, 0.63f),
            Cut(0.06f, 0.115f, 0.35f, 0.645f),
            Cut(0.24f, 0.112f, 0.36f, 0.66f),
            Cut(0.35f, 0.06f, 0.45f, 0.6f)
        );
        // Runs from tip to root. The root goes past the trunk's rear end at -0.41, which hides the
        // seam when the tail wags.
        Lengthwise(
            m,
            _ => new((int)DogBone.Tail),
            (_, side) => side >= 2 ? Dark : Tan,
            Cut(-0.74f, 0.006f, 0.47f, 0.48f),
            Cut(-0.62f, 0.034f, 0.42f, 0.51f),
            Cut(-0.5f, 0.034f, 0.47f, 0.57f),
            Cut(-0.37f, 0.022f, 0.55f, 0.61f)
        );

        // The thin band 1, from 0.66 to 0.685, is the red collar. The ends need no caps, as
        // heights 0.54 and 0.78 lie within the trunk and the head.
        Slice[] neck =
        [
            new(0.54f, 0.1f, 0.35f, 0.12f),
            new(0.66f, 0.085f, 0.41f, 0.22f),
            new(0.685f, 0.083f, 0.42f, 0.245f),
            new(0.78f, 0.066f, 0.45f, 0.33f),
        ];
        new RingSurface(
            m,
            Section,
            neck,
            SkinWeight.Along((0.54f, (int)DogBone.Chest), (0.66f, (int)DogBone.Neck), (0.78f, (int)DogBone.Head))
        ).Cover(
            (band, side) =>
                band == 1 ? Palette.Red
                : side == 0 ? Pale
                : Tan
        );
    }

    private static void Head(MeshBuilder m)
    {
        Lengthwise(
            m,
            _ => new((int)DogBone.Head),
            (band, _) => band == 3 ? Dark : Tan,
            Cut(0.33f, 0.05f, 0.72f, 0.81f),
            Cut(0.4f, 0.08f, 0.685f, 0.84f),
            Cut(0.485f, 0.064f, 0.7f, 0.825f),
            Cut(0.52f, 0.04f, 0.722f, 0.785f),
            Cut(0.63f, 0.026f, 0.722f, 0.768f)
        );
        // On a bone of its own so that the mouth can open. The pink side 3 is its top, which lies
        // against or inside the muzzle until the jaw turns down.
        Lengthwise(
            m,
            _ => new((int)DogBone.Jaw),
            (_, side) =>
                side == 3 ? Palette.Pink
                : side == 0 ? Pale
                : Dark,
            Cut(0.45f, 0.042f, 0.685f, 0.725f),
            Cut(0.61f, 0.02f, 0.702f, 0.722f)
        );

        // The balls and tubes below are given no weights, so they take their bone from the
        // builder.
        m.Bone = (int)DogBone.Head;
        m.Ball(new Paint(Palette.Black, Gloss: 0.6f), new(0, 0.757f, 0.632f), new(0.02f), sides: 5);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            m.Ball(new Paint(Palette.Black, Gloss: 0.9f), new(side * 0.042f, 0.797f, 0.492f), new(0.013f), sides: 5);
            m.Tube(Dark, new(side * 0.046f, 0.815f, 0.39f), new(side * 0.072f, 0.94f, 0.385f), 0.04f, 0, sides: 3);
        }
    }

    private static void Leg(MeshBuilder m, DogLeg leg)
    {
        var haunch = leg.IsFront ? 0.062f : 0.095f;
        Slice[] slices =
        [
            new(0, 0.03f, 0.066f, -0.026f),
            new(0.03f, 0.03f, 0.058f, -0.026f),
            Slice.Round(0.06f, 0.021f),
            Slice.Round(0.24f, 0.023f),
            Slice.Round(0.31f, 0.029f),
            new(0.45f, 0.044f, haunch, -haunch * 0.8f),
            new(0.58f, 0.026f, haunch * 0.7f, -haunch * 0.6f),
        ];
        using (m.At(leg.Top.Flat))
        {
            // A bone named at two stops holds the stretch between them stiff, so the bending falls
            // at 0.03 to 0.06, 0.24 to 0.31 and 0.45 to 0.58. The leg's three bones must have
            // consecutive indices.
            new RingSurface(
                m,
                RingSurface.Hexagon,
                slices,
                SkinWeight.Along(
                    (0.03f, leg.Upper + 2),
                    (0.06f, leg.Upper + 1),
                    (0.24f, leg.Upper + 1),
                    (0.31f, leg.Upper),
                    (0.45f, leg.Upper),
                    (0.58f, (int)leg.Parent)
                )
            )
                .Cover((band, _) => band < 3 ? Pale : Tan)
                .CapBottom(Dark)
                .CapTop(Tan);
        }
    }

    /// <summary>
    /// The quarter turn in Lengthwise sends a slice's depth to minus height, hence the signs.
    /// </summary>
    private static Slice Cut(float z, float half, float bottom, float top) => new(z, half, -bottom, -top);

    /// <summary>A closed surface whose slices follow each other along z. Its sides count from the belly.</summary>
    private static void Lengthwise(
        MeshBuilder m,
        Func<Vector3, SkinWeight> weigh,
        Func<int, int, Paint?> paintOf,
        params Slice[] cuts
    )
    {
        // Turns up into forward, so cuts go from rear to front and the top cap is the front end.
        // That cap takes the colour of side 1 in the last band, which for six cuts is band 4; the
        // paint rule must not give null there.
        using (m.At(default, Quaternion.FromAngles(90, 0, 0)))
            new RingSurface(m, Section, cuts, weigh)
                .Cover(paintOf)
                .CapBottom(Tan)
                .CapTop(paintOf(cuts.Length - 2, 1)!.Value);
    }
}
