/*
 * Puts headwear on the head. Hat picks the pieces for each kind, and Dome, Brim and Peak shape
 * them from HatBand, so moving that one slice moves the hats built on it. Hat runs last in Head,
 * while the mesh still has the head's scale and bone. CrashHelmet is separate: Head calls it in
 * place of the face, the hair and Hat.
 */
namespace Torvane.Content;

internal sealed partial class PersonModel
{
    /// <summary>Where a hat grips the head.</summary>
    private static readonly Slice HatBand = new(1.742f, 0.096f, 0.107f, -0.114f);

    /// <summary>
    /// A mask has no case because FacePaint already colours the face as one.
    /// </summary>
    private void Hat()
    {
        Paint paint = outfit.HeadwearColour;
        var shiny = paint with { Gloss = 0.5f };
        switch (outfit.Headwear)
        {
            case Headwear.Cap:
                Dome(paint, paint, (0, 0), (0.045f, -0.004f), (0.078f, -0.028f), (0.09f, -0.07f));
                Peak(paint.Shade(0.7f), reach: 0.105f, droop: 0.018f);
                break;
            case Headwear.Hat:
                Dome(
                    paint,
                    paint.Shade(0.35f),
                    (0.004f, 0),
                    (0.034f, -0.002f),
                    (0.105f, -0.014f),
                    (0.112f, -0.034f),
                    (0.1f, -0.06f)
                );
                Brim(paint, width: 0.062f, rise: 0.008f);
                break;
            case Headwear.Beanie:
                Dome(
                    paint,
                    paint.Shade(0.8f),
                    (-0.008f, 0.004f),
                    (0.03f, 0.004f),
                    (0.07f, -0.014f),
                    (0.098f, -0.042f),
                    (0.106f, -0.075f)
                );
                break;
            // The third step stands out 0.024 beyond the band, and the last draws in by 0.05,
            // which gives the wide, flat top.
            case Headwear.PeakedCap:
                Dome(
                    paint,
                    Colour.Hex(0xDADDE2),
                    (0, 0),
                    (0.026f, 0),
                    (0.066f, 0.024f),
                    (0.084f, 0.012f),
                    (0.09f, -0.05f)
                );
                Peak(new Paint(Dark, Gloss: 0.7f), reach: 0.06f, droop: 0.02f);
                // The badge's height is halfway between the second and third steps, where the
                // front of the cap is at about 0.119. At 0.121 the badge sits on that slope.
                mesh.Ball(Brass, new(0, 1.788f, 0.121f), new(0.019f, 0.02f, 0.012f), sides: 4);
                break;
            case Headwear.Helmet:
                Dome(
                    paint,
                    paint.Shade(0.8f),
                    (-0.008f, 0.018f),
                    (0.012f, 0.014f),
                    (0.055f, 0.006f),
                    (0.088f, -0.024f),
                    (0.102f, -0.068f)
                );
                // The skirt covers the sides and back of the head below the dome. It starts from
                // the skull's own slice to close the gap underneath, and its top, at 1.742, tucks
                // inside the dome, which starts at 1.734 and is 0.002 wider. The two front sides
                // are left out to keep the face clear.
                Slice[] skirt = [HatBand.Padded(0.018f) with { Y = 1.675f }, HatBand.Padded(0.016f)];
                new RingSurface(mesh, HeadSection, [Skull[4], .. skirt], On(Bone.Head)).Cover(
                    (_, side) => side < 2 ? null : paint.Shade(0.8f)
                );
                break;
            case Headwear.HardHat:
                Dome(shiny, shiny, (0, 0.006f), (0.05f, 0), (0.088f, -0.026f), (0.104f, -0.07f));
                Brim(shiny, width: 0.022f, rise: -0.004f);
                Peak(shiny, reach: 0.055f, droop: 0.006f);
                break;
            case Headwear.Bandana:
                // This is only the cloth below the chin, narrowing to a small corner that hangs in
                // front of the neck at 1.49. FacePaint colours the part over the face.
                Slice[] cloth = [new(1.49f, 0.004f, 0.1f, 0.09f), Skull[1].Padded(0.004f)];
                new RingSurface(mesh, HeadSection, cloth, On(Bone.Head)).Cover(paint);
                break;
        }
    }

    /// <summary>A crown over the hat band, from steps of height and of padding. Its first step is the band.</summary>
    private void Dome(Paint paint, Paint band, params (float Rise, float Padding)[] steps)
    {
        // Steps are relative to the band: (0.045, -0.004) gives a ring at 1.787 that is 0.004
        // narrower than HatBand. They must run from low to high, and at least two are needed for a
        // wall between them.
        var slices = Array.ConvertAll(steps, step => HatBand.Padded(step.Padding) with { Y = HatBand.Y + step.Rise });
        new RingSurface(mesh, HeadSection, slices, On(Bone.Head))
            .Cover((row, _) => row == 0 ? band : paint)
            .CapBottom(band.Shade(0.5f))
            .CapTop(paint);
    }

    private void Brim(Paint paint, float width, float rise)
    {
        // The rings go out from the band to the edge and back in, so the brim has an underside and
        // a top. It is 0.012 thick at the band and thins to nothing at the edge. A negative rise
        // slopes it downwards.
        Slice[] slices =
        [
            HatBand with
            {
                Y = HatBand.Y - 0.003f,
            },
            HatBand.Padded(width) with
            {
                Y = HatBand.Y + rise,
            },
            HatBand with
            {
                Y = HatBand.Y + 0.009f,
            },
        ];
        new RingSurface(mesh, HeadSection, slices, On(Bone.Head)).Cover(paint);
    }

    private void Peak(Paint paint, float reach, float droop)
    {
        // The outline is drawn flat, as x against distance forward. Its back edge, at 0.05, is
        // well inside the dome, so the join is hidden.
        var tip = HatBand.Front + reach;
        Vector2[] outline =
        [
            new(-0.088f, 0.05f),
            new(0.088f, 0.05f),
            new(0.076f, tip - 0.03f),
            new(0.04f, tip),
            new(-0.04f, tip),
            new(-0.076f, tip - 0.03f),
        ];
        // A droop of 0.018 over a reach of 0.105 gives a pitch of nearly 10 degrees. The reach
        // divides here and below, so it must be above zero.
        var pitch = MathF.Atan2(droop, reach) * Maths.ToDegrees;
        // Turning by 90 degrees lays the outline level, and the pitch then tips its front down.
        // The tilt starts at the head's axis, so the peak is first raised by the drop it makes
        // over 0.09, about 0.015 for the cap, to bring it back to the band at the forehead.
        using (mesh.At(new(0, HatBand.Y + 0.004f + droop / reach * 0.09f, 0), Quaternion.FromAngles(90 + pitch, 0, 0)))
            mesh.Extrude(paint, outline, -0.004f, 0.004f);
    }

    private void CrashHelmet()
    {
        var (shell, visor) = (new Paint(outfit.HeadwearColour, Gloss: 0.8f), new Paint(Colour.Hex(0x151B26), Gloss: 1));
        Slice[] slices =
        [
            new(1.56f, 0.085f, 0.125f, -0.075f),
            new(1.645f, 0.11f, 0.142f, -0.115f),
            new(1.74f, 0.114f, 0.128f, -0.13f),
            new(1.8f, 0.092f, 0.092f, -0.105f),
            new(1.835f, 0.04f, 0.035f, -0.05f),
        ];
        // Band 1 runs from 1.645 to 1.74, across the eye line, and its first three sides from the
        // front form the visor. The paint is not see-through, and the dark cap closes the bottom,
        // so the absence of a head inside does not show.
        new RingSurface(mesh, HeadSection, slices, On(Bone.Head))
            .Cover((band, side) => band == 1 && side < 3 ? visor : shell)
            .CapBottom(Dark)
            .CapTop(shell);
    }
}
