/*
 * Adds the details that set one garment apart from another to a trunk surface built beforehand.
 * Tailor picks a method by outfit.Garment, and that method prints flat outlines on the surface,
 * builds raised pieces such as collars, belts and vests on the shared mesh, or does both. Outlines
 * are in metres-like body coordinates, with x measured from the middle of the body and y as
 * height. Where prints overlap, their lifts are different multiples of Layer, so the larger
 * multiple shows on top. Neckline, Pocket, Lapels, Band, Vest and Collar are the shared parts that
 * the garments combine.
 */
using static Torvane.Content.RingSurface;

namespace Torvane.Content;

// What tells one garment from another: collars, lapels, pockets, badges and vests.
internal sealed partial class PersonModel
{
    /// <summary>The gap between one print on the clothes and the next.</summary>
    private const float Layer = 0.003f;

    private Paint Cloth => outfit.Colour;

    /// <summary>The cloth, set off just enough to show on dark and on light colours.</summary>
    private Paint Trim =>
        outfit.Colour is { R: < 0.3f, G: < 0.3f, B: < 0.4f }
            ? outfit.Colour.Mix(Colour.White, 0.09f)
            : Cloth.Shade(0.8f);

    /// <summary>
    /// A garment without a case gets no added detail. Soldier takes no surface because it prints
    /// nothing: its pieces are all solids or surfaces of their own.
    /// </summary>
    private void Tailor(RingSurface top)
    {
        // csharpier-ignore
        switch (outfit.Garment)
        {
            case Garment.TShirt: TShirt(top); break;
            case Garment.Shirt: Shirt(top); break;
            case Garment.Jacket: Jacket(top); break;
            case Garment.Suit: Suit(top); break;
            case Garment.Coat: Coat(top); break;
            case Garment.Hoodie: Hoodie(top); break;
            case Garment.Dress: Dress(top); break;
            case Garment.Overalls: Overalls(top); break;
            case Garment.Police: Police(top); break;
            case Garment.Soldier: Soldier(); break;
            case Garment.Prisoner: Prisoner(top); break;
        }
    }

    private void TShirt(RingSurface top)
    {
        // The trim scoop is 0.015 wider on each side and 0.015 lower than the skin scoop printed
        // over it, so what stays visible is an even ribbed edge.
        top.Print(Trim, Layer, Neckline(0.07f, 1.452f, 0.035f));
        top.Print(outfit.Skin, 2 * Layer, Neckline(0.055f, 1.467f, 0.027f));
    }

    private void Shirt(RingSurface top)
    {
        // The button strip runs up to 1.45, but the skin V starts at 1.44 and lies a layer higher,
        // so it hides the strip's top end.
        top.Print(Trim, Layer, Oblong(-0.01f, WaistLine, 0.01f, 1.45f));
        top.Print(Trim, Layer, Pocket(-0.085f, 1.35f));
        top.Print(outfit.Skin, 2 * Layer, Neckline(0.04f, 1.44f));
        Collar(Cloth.Shade(1.12f), 0.03f, top);
    }

    private void Jacket(RingSurface top)
    {
        // The shirt shows as a strip down the open front, 0.08 wide at the hem and 0.11 at the
        // neck. It needs the lowest layer, since the skin at the throat is printed across its top.
        top.Print(
            outfit.Undershirt,
            Layer,
            new(-0.04f, Cut.Hem),
            new(0.04f, Cut.Hem),
            new(0.055f, NeckLine),
            new(-0.055f, NeckLine)
        );
        top.Print(outfit.Skin, 2 * Layer, Neckline(0.05f, 1.475f, 0.025f));
        top.PrintPair(Trim, 2 * Layer, new(0.048f, 1.37f), new(0.115f, 1.45f), new(0.08f, 1.51f), new(0.052f, 1.51f));
        top.PrintPair(
            Trim,
            Layer,
            new(0.08f, 1.13f),
            new(0.094f, 1.13f),
            new(0.13f, WaistLine),
            new(0.116f, WaistLine)
        );
        Collar(Trim, 0.042f);
    }

    private void Suit(RingSurface top)
    {
        // The shirt opening lies at one layer and the lapels at three, which leaves the second
        // layer free for bare skin or a tie between them.
        Lapels(top, outfit.Undershirt, closesAt: 1.16f);
        if (outfit.IsWoman)
            top.Print(outfit.Skin, 2 * Layer, Neckline(0.04f, 1.41f));
        else
        {
            // The tie is 0.021 to either side at height 1.25, where the lapels' inner edges are
            // about 0.017 from the middle. The lapels lie a layer higher and so cover its edges
            // there, as on a buttoned jacket.
            top.Print(
                outfit.Accent,
                2 * Layer,
                new(0, 1.2f),
                new(0.021f, 1.25f),
                new(0.008f, 1.465f),
                new(-0.008f, 1.465f),
                new(-0.021f, 1.25f)
            );
            // The knot starts 0.003 below the top of the blade and one layer above it, so no gap
            // shows between the two.
            top.Print(
                outfit.Accent.Shade(0.8f),
                3 * Layer,
                new(-0.008f, 1.462f),
                new(0.008f, 1.462f),
                new(0.02f, 1.512f),
                new(-0.02f, 1.512f)
            );
            top.Print(outfit.Undershirt, Layer, new(-0.135f, 1.355f), new(-0.095f, 1.355f), new(-0.118f, 1.378f));
        }
        top.PrintPair(Trim, Layer, Oblong(0.075f, 0.985f, 0.15f, 1.005f));
        Collar(outfit.Undershirt, 0.026f);
    }

    private void Coat(RingSurface top)
    {
        Lapels(top, outfit.Accent, closesAt: 1.25f);
        // These buttons stay clear of the lapels. At 1.25, the top of the upper pair, the lapels
        // reach only about 0.011 from the middle, while the buttons start at 0.04.
        top.PrintPair(Dark, Layer, Oblong(0.04f, 1.13f, 0.06f, 1.15f));
        top.PrintPair(Dark, Layer, Oblong(0.04f, 1.23f, 0.06f, 1.25f));
        Band(Trim, WaistLine, WaistLine + 0.045f);
        Collar(Trim, 0.058f);
    }

    private void Hoodie(RingSurface top)
    {
        top.Print(Trim, Layer, new(-0.11f, WaistLine), new(0.11f, WaistLine), new(0.07f, 1.13f), new(-0.07f, 1.13f));
        top.PrintPair(outfit.Undershirt, Layer, Oblong(0.028f, 1.33f, 0.036f, 1.48f));
        // The hood hangs down behind the neck. Its lowest ring lies wholly behind the body's axis,
        // from -0.14 to -0.1, and the rings above widen and come forward round the neck. The cap
        // is much darker than the outside, so that a closed shape reads as an open hood.
        Slice[] hood =
        [
            new(1.37f, 0.03f, -0.1f, -0.14f),
            new(1.455f, 0.105f, 0.02f, -0.175f),
            new(1.5f, 0.125f, 0.088f, -0.17f),
            new(1.555f, 0.092f, 0.045f, -0.135f),
        ];
        new RingSurface(mesh, Octagon, hood, On(Bone.Chest)).Cover(Cloth.Shade(0.92f)).CapTop(Cloth.Shade(0.55f));
    }

    private void Dress(RingSurface top)
    {
        top.Print(outfit.Skin, Layer, Neckline(0.085f, 1.39f, 0.03f));
        Band(outfit.Accent, 1.1f, 1.13f);
    }

    private void Overalls(RingSurface top)
    {
        // The bib and straps are printed once with each sign of lift, while the pocket and buckles
        // below use only the positive one. The outer edge of each strap, at 0.1, meets the top
        // corner of the bib.
        foreach (var lift in (ReadOnlySpan<float>)[Layer, -Layer])
        {
            top.Print(Cloth, lift, new(-0.13f, WaistLine), new(0.13f, WaistLine), new(0.1f, 1.35f), new(-0.1f, 1.35f));
            top.PrintPair(Trim, lift, Oblong(0.066f, 1.35f, 0.1f, NeckLine));
        }
        top.Print(Trim, 2 * Layer, Pocket(0, 1.33f));
        // The buckles sit on the bib just below 1.35, where the straps begin, and are narrower
        // than the straps: 0.018 against 0.034.
        top.PrintPair(Brass, 2 * Layer, Oblong(0.074f, 1.33f, 0.092f, 1.35f));
    }

    private void Police(RingSurface top)
    {
        top.PrintPair(Trim, Layer, Pocket(0.085f, 1.34f));
        top.Print(
            Dark,
            Layer,
            new(0, 1.13f),
            new(0.02f, 1.16f),
            new(0.012f, 1.51f),
            new(-0.012f, 1.51f),
            new(-0.02f, 1.16f)
        );
        // The badge is centred on x = -0.085, the same as the pocket on that side, and its lowest
        // point is 0.015 above the pocket's top edge.
        top.Print(
            Brass,
            Layer,
            new(-0.085f, 1.355f),
            new(-0.065f, 1.38f),
            new(-0.065f, 1.41f),
            new(-0.105f, 1.41f),
            new(-0.105f, 1.38f)
        );
        top.Print(outfit.Undershirt, -Layer, Oblong(-0.11f, 1.35f, 0.11f, 1.4f));
        Collar(Trim, 0.03f, top);
        mesh.Box(Dark, new(0.1f, 1.42f, TrunkAt(1.42f, 0).Front), new(0.036f, 0.065f, 0.03f));
        // Boxes follow the bone last set on the mesh, so this must come after the chest box and
        // before the one at the hip, which has to swing with the hips. The bone is not set back
        // here, so anything rigid drawn next needs its own.
        mesh.Bone = (int)Bone.Hips;
        mesh.Box(Dark, new(TrunkAt(0.95f, 0.014f).Half, 0.95f, -0.04f), new(0.036f, 0.15f, 0.07f));
    }

    private void Soldier()
    {
        var webbing = Cloth.Shade(0.62f);
        Vest(webbing);
        Collar(Cloth, 0.036f);
        // The three pouches are centred at -0.074, 0 and 0.074. Each is 0.062 wide, so gaps of
        // 0.012 remain between them.
        for (var i = -1; i <= 1; i++)
            mesh.Box(
                Cloth.Shade(0.82f),
                new(i * 0.074f, 1.22f, TrunkAt(1.22f, 0.036f).Front),
                new(0.062f, 0.11f, 0.04f)
            );
        mesh.Box(Cloth.Shade(0.74f), new(0, 1.3f, TrunkAt(1.3f, 0.05f).Back), new(0.21f, 0.24f, 0.08f));
    }

    private void Prisoner(RingSurface top)
    {
        top.Print(outfit.Undershirt, Layer, Neckline(0.055f, 1.39f));
        top.Print(Trim, Layer, Oblong(-0.006f, WaistLine, 0.006f, 1.39f));
        top.Print(outfit.Undershirt, Layer, Oblong(-0.135f, 1.31f, -0.045f, 1.35f));
        top.Print(outfit.Undershirt, -Layer, Oblong(-0.1f, 1.27f, 0.1f, 1.39f));
        // The digits are plain bars 0.036 wide with gaps of 0.018: -0.072 to -0.036, -0.018 to
        // 0.018, and 0.036 to 0.072. That centres them on the patch printed just before. Their
        // lift has the same sign as the patch's and twice its size, to keep them on the outside of
        // it.
        for (var digit = 0; digit < 3; digit++)
            top.Print(Dark, -2 * Layer, Oblong(-0.072f + digit * 0.054f, 1.29f, -0.036f + digit * 0.054f, 1.37f));
        Collar(Trim, 0.03f, top);
    }

    private void BombVest()
    {
        Vest(Colour.Hex(0x3A352C));
        // One cross-section, taken at height 1.23, places everything on the vest. Its padding is
        // twice the vest's own 0.018 beyond the cut, so the pieces stand outside the cloth.
        var chest = TrunkAt(1.23f, Cut.Padding + 0.036f);
        // Zero degrees points straight ahead, because the sine goes to x and the cosine to the
        // front. The gap from -20 to 20 leaves room for the box in the middle, and the last four
        // angles are spaced evenly about 180, on the back.
        foreach (var degrees in (ReadOnlySpan<int>)[-52, -36, -20, 20, 36, 52, 156, 172, 188, 204])
        {
            var (sin, cos) = float.SinCos(degrees * Maths.ToRadians);
            var stick = chest.At(new Vector2(sin, cos) * 1.04f);
            mesh.Tube(Colour.Hex(0xD5392B), stick with { Y = 1.15f }, stick with { Y = 1.33f }, 0.023f, sides: 5);
        }
        mesh.Box(Dark, new(0, 1.27f, chest.Front), new(0.085f, 0.07f, 0.035f));
        // The lit panel is 0.018 ahead of the box's centre, just over half the box's depth of
        // 0.035, so it shows on the front face instead of being buried.
        mesh.Box(
            new Paint(Colour.Hex(0x7CFF6B), Glow: 1),
            new(0, 1.275f, chest.Front + 0.018f),
            new(0.06f, 0.028f, 0.01f)
        );
    }

    private void Vest(Paint paint)
    {
        // The vest takes its heights from the torso's own slices, leaving out the lowest two, so
        // its rings bend where the body does. Changing the number of torso slices also moves the
        // openings below, which are chosen by band number.
        var heights = Torso[2..].Select(slice => slice.Y).ToArray();
        TrunkSurface(Cut.Padding + 0.018f, heights)
            .Cover((band, side) => band >= 3 && side == 2 ? null : paint)
            .CapBottom(paint.Shade(0.6f));
    }

    /// <summary>
    /// Draws an open front that closes at the given height. The lapels start 0.02 below that point,
    /// so they already have some width where the V ends and cover its tip. The thin dark line
    /// carries the front edge on down to 0.95.
    /// </summary>
    private void Lapels(RingSurface top, Paint beneath, float closesAt)
    {
        top.Print(beneath, Layer, Neckline(0.066f, closesAt));
        top.PrintPair(
            Trim,
            3 * Layer,
            new(0, closesAt - 0.02f),
            new(0.105f, 1.42f),
            new(0.085f, 1.515f),
            new(0.058f, 1.515f)
        );
        top.Print(Cloth.Shade(0.55f), Layer, Oblong(-0.003f, 0.95f, 0.003f, closesAt));
    }

    private void Band(Paint paint, float bottom, float top) =>
        TrunkSurface(Cut.Padding + 0.005f, bottom, top).Cover(paint);

    /// <summary>Stands a collar round the neck, open in front. Its points are printed on the shirt, if one is given.</summary>
    private void Collar(Paint paint, float height, RingSurface? shirt = null)
    {
        // The rings go up the outside of the collar and back down its inside, which gives it two
        // faces. Band 0 is the outside in full colour and band 1 the inside at 0.7, so the inside
        // looks shaded.
        var neck = Torso[^1].Padded(Cut.Padding * 0.6f);
        Slice[] slices =
        [
            neck.Padded(0.022f) with
            {
                Y = neck.Y - 0.016f,
            },
            neck.Padded(0.005f) with
            {
                Y = neck.Y + height,
            },
            neck.Padded(-0.012f),
        ];
        // Returning null for a side leaves it out, and side 0 is the one at the front.
        new RingSurface(mesh, TrunkSection, slices, On(Bone.Chest)).Cover(
            (band, side) => side == 0 ? null : paint.Shade(1 - band * 0.3f)
        );
        // The points lie at three layers to stay above the skin of a neckline, which is printed at
        // two.
        shirt?.PrintPair(
            paint,
            3 * Layer,
            new(0.016f, 1.48f),
            new(0.052f, 1.445f),
            new(0.08f, 1.51f),
            new(0.038f, neck.Y)
        );
    }

    /// <summary>A V, or a scoop when it has a width at the bottom.</summary>
    private static Vector2[] Neckline(float half, float bottom, float bottomHalf = 0) =>
        bottomHalf == 0
            ? [new(0, bottom), new(half, NeckLine), new(-half, NeckLine)]
            :
            [
                new(-bottomHalf, bottom),
                new(bottomHalf, bottom),
                new(half, bottom + 0.03f),
                new(half, NeckLine),
                new(-half, NeckLine),
                new(-half, bottom + 0.03f),
            ];

    /// <summary>
    /// The pocket hangs from its top edge and is centred on x. Pocket(0, 1.33f) spans -0.034 to
    /// 0.034 across and 1.255 to 1.33 in height.
    /// </summary>
    private static Vector2[] Pocket(float x, float top) => Oblong(x - 0.034f, top - 0.075f, x + 0.034f, top);
}
