/*
 * Builds the arms, hands, legs and shoes, one side per call, as stacks of rings skinned to bones.
 * Arm and Leg choose the ring heights, Limb turns each height into a slice, and a RingSurface
 * paints the bands between. Arm ends by calling Hand, and Leg by calling Shoe, whose tops overlap
 * the limb's lower end. Side must be 1 or -1, since it both mirrors x and picks the bone.
 */
namespace Torvane.Content;

internal sealed partial class PersonModel
{
    /// <summary>
    /// Rings run from the bottom up, as Slice.Within needs, and lie about the limb's own axis. The
    /// top ring's X of -0.036 leans the shoulder towards the body on either side.
    /// </summary>
    private static readonly Slice[] BareArm =
    [
        new(0.875f, 0.021f, 0.029f, -0.029f),
        new(1.09f, 0.036f, 0.046f, -0.044f),
        new(1.145f, 0.035f, 0.042f, -0.046f),
        new(1.2f, 0.038f, 0.047f, -0.047f),
        new(1.39f, 0.049f, 0.062f, -0.062f),
        new(1.44f, 0.046f, 0.058f, -0.06f, -0.008f),
        new(1.474f, 0.02f, 0.036f, -0.046f, -0.036f),
    ];

    private static readonly Slice[] BareLeg =
    [
        new(0.09f, 0.028f, 0.032f, -0.036f),
        new(0.34f, 0.05f, 0.046f, -0.068f),
        new(0.44f, 0.047f, 0.048f, -0.054f),
        new(0.5f, 0.049f, 0.06f, -0.046f),
        new(0.56f, 0.055f, 0.062f, -0.056f),
        new(0.84f, 0.08f, 0.086f, -0.092f),
        new(0.95f, 0.066f, 0.08f, -0.09f, -0.004f),
    ];

    /// <summary>
    /// The switch binds before the product, so a heavy woman gets 0.88 * 1.22 = 1.07.
    /// </summary>
    private float Girth =>
        (outfit.IsWoman ? 0.88f : 1)
        * outfit.Physique switch
        {
            Physique.Heavy => 1.22f,
            Physique.Slim => 0.9f,
            _ => 1,
        };

    /// <summary>
    /// Padding is added after girth has scaled the body, so cloth stands equally far off thin and
    /// thick limbs.
    /// </summary>
    private static Slice Limb(Slice[] shape, float y, float padding, int side, float x, float girth)
    {
        var slice = Slice.Within(shape, y);
        return new Slice(y, slice.Half * girth, slice.Front * girth, slice.Back * girth, (x + slice.X) * side).Padded(
            padding
        );
    }

    private void Arm(int side)
    {
        var x = HumanSkeleton.ShoulderOf(outfit);
        // At the arm's top ring, 1.474, the chest carries (1.474 - 1.4) / 0.2 = 37%, so the
        // shoulder follows the trunk as well as the arm.
        var weigh = Along(
            (1.09f, Bone.RightForearm.OnSide(side)),
            (1.2f, Bone.RightUpperArm.OnSide(side)),
            (1.4f, Bone.RightUpperArm.OnSide(side)),
            (1.6f, Bone.Chest)
        );
        var cuff = outfit.Garment switch
        {
            Garment.Dress => 1.35f,
            Garment.TShirt or Garment.Prisoner or Garment.Overalls => 1.27f,
            _ => 0.9f,
        };
        Paint sleeve = outfit.Garment == Garment.Overalls ? outfit.Undershirt : outfit.Colour;
        var edging = outfit.Garment == Garment.Suit ? outfit.Undershirt : sleeve.Shade(0.82f);
        var padding = 0.004f + Cut.Padding * 0.4f;

        // Table rings less than 0.03 above the cuff are left out, or a sliver of a band would
        // follow the edging. A T-shirt's sleeve gets rings at 1.27, 1.292, 1.39, 1.44 and 1.474.
        Stretch([cuff, cuff + 0.022f, .. Heights(BareArm, cuff + 0.03f, 2)], padding)
            .Cover((band, _) => band == 0 ? edging : sleeve)
            .CapBottom(sleeve.Shade(0.5f))
            .CapTop(sleeve);
        // Bare skin ends exactly where a short sleeve begins. A long sleeve stops at 0.9, just
        // below the hand's top ring at 0.905, so the wrist shows no gap.
        if (cuff > 1)
            Stretch([.. Heights(BareArm, 0, cuff), cuff], 0).Cover(outfit.Skin);
        Hand(side, x);

        RingSurface Stretch(float[] heights, float padding) =>
            new(
                mesh,
                RingSurface.Hexagon,
                Array.ConvertAll(heights, y => Limb(BareArm, y, padding, side, x, Girth)),
                weigh
            );
    }

    private void Hand(int side, float x)
    {
        Paint skin =
            outfit.Garment == Garment.Soldier || outfit.Headwear is Headwear.Mask or Headwear.CrashHelmet
                ? Colour.Hex(0x33312F)
                : outfit.Skin;
        Slice[] shape =
        [
            new(0.718f, 0.011f, 0.034f, -0.026f, -0.034f),
            new(0.748f, 0.016f, 0.046f, -0.042f, -0.008f),
            new(0.795f, 0.02f, 0.05f, -0.048f),
            new(0.85f, 0.023f, 0.044f, -0.04f),
            new(0.905f, 0.018f, 0.025f, -0.025f),
        ];
        // Size narrows a woman's hand but leaves its heights alone, so it still meets the sleeve.
        var (size, hand) = (outfit.IsWoman ? 0.86f : 1, Bone.RightHand.OnSide(side));
        var weigh = Along((0.76f, Bone.RightFingers.OnSide(side)), (0.83f, hand));
        new RingSurface(
            mesh,
            RingSurface.Hexagon,
            Array.ConvertAll(shape, slice => Limb(shape, slice.Y, 0, side, x, size)),
            weigh
        )
            .Cover(skin)
            .CapBottom(skin);

        // The thumb's tube is passed no weights, so its bone is set on the builder first.
        mesh.Bone = (int)hand;
        mesh.Tube(
            skin,
            new((x - 0.006f) * side, 0.862f, 0.022f),
            new((x - 0.03f) * side, 0.79f, 0.058f * size),
            0.019f * size,
            0.012f * size,
            sides: 4
        );
    }

    private void Leg(int side)
    {
        var (shin, thigh) = (Bone.RightShin.OnSide(side), Bone.RightThigh.OnSide(side));
        var weigh = Along((0.44f, shin), (0.56f, thigh), (0.84f, thigh), (1, Bone.Hips));
        var (bare, booted) = (outfit.Garment == Garment.Dress, outfit.Garment == Garment.Soldier);
        // Legs take only part of the girth: a heavy man's 1.22 becomes 1.176, a heavy woman's 1.07
        // about 1.03.
        var girth = Maths.Lerp(Girth, 1, outfit.IsWoman ? 0.6f : 0.2f);

        // Inside a long hem the leg stops short and takes the hem's colour, since there it can only poke through.
        float[] heights = Cut.Hem < 0.7f ? [.. Heights(BareLeg, 0, 0.6f), 0.68f] : Heights(BareLeg, 0, 2);
        var slices = heights
            .Select(y => Limb(BareLeg, y, bare ? 0 : Slack(y), side, HumanSkeleton.HipWidth, girth))
            .ToList();
        if (booted)
        {
            // Narrowing comes first so that the copy at 0.23 is narrow too. Rings then stand at
            // 0.09, 0.23, 0.25 and 0.34: band 0 is the boot, and the trousers flare out over it in
            // band 1.
            slices[0] = slices[0].Padded(-0.006f);
            slices.InsertRange(1, slices[0] with { Y = 0.23f }, slices[1] with { Y = 0.25f });
        }
        // A band takes the hem's colour only if its lower ring is at or above the hem. The long
        // hems, at 0.56, match a ring of BareLeg; between two rings, the change of colour would
        // move up to the next one.
        new RingSurface(mesh, RingSurface.Octagon, [.. slices], weigh).Cover(
            (band, _) =>
                Cut.Hem < 0.7f && slices[band].Y >= Cut.Hem ? outfit.Colour
                : bare ? outfit.Skin
                : booted && band == 0 ? outfit.Shoes
                : outfit.Trousers
        );
        Shoe(side);

        // Trousers hang loosest at the ankle: a man's stand off by 0.019 at the ground, narrowing
        // to 0.003 at 0.85.
        float Slack(float y) => Maths.Lerp(outfit.IsWoman ? 0.009f : 0.019f, 0.003f, y / 0.85f);
    }

    private void Shoe(int side)
    {
        // The top ring, at 0.112, reaches above the leg's lowest at 0.09 and so hides its open
        // end.
        Slice[] shape =
        [
            new(0, 0.047f, HumanSkeleton.Toe + 0.012f, HumanSkeleton.Heel),
            new(0.02f, 0.05f, HumanSkeleton.Toe + 0.018f, HumanSkeleton.Heel - 0.004f),
            new(0.056f, 0.044f, HumanSkeleton.Toe - 0.012f, HumanSkeleton.Heel),
            new(0.112f, 0.032f, 0.05f, -0.044f),
        ];
        var width = outfit.IsWoman ? 0.84f : 1;
        var slices = Array.ConvertAll(
            shape,
            slice =>
                slice with
                {
                    Half = slice.Half * width,
                    Front = slice.Front * width,
                    X = HumanSkeleton.HipWidth * side,
                }
        );
        var (upper, sole) = (new Paint(outfit.Shoes, Gloss: 0.25f), outfit.Shoes.Shade(0.6f));
        new RingSurface(mesh, RingSurface.Octagon, slices, On(Bone.RightFoot.OnSide(side)))
            .Cover((band, _) => band == 0 ? sole : upper)
            .CapBottom(sole)
            .CapTop(upper);
    }

    /// <summary>
    /// Both bounds are exclusive, so a caller can add the bound itself as a ring without doubling
    /// it.
    /// </summary>
    private static float[] Heights(Slice[] shape, float above, float below) =>
        [.. shape.Select(slice => slice.Y).Where(y => y > above && y < below)];
}
