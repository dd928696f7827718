namespace Torvane.Content;

/// <summary>The shell of a car, a van or a truck's cab, drawn from a few measurements in metres.</summary>
internal sealed partial record Coachwork
{
    private const float ArchGap = 0.07f;

    /// <summary>The body below the windows, from tail to nose.</summary>
    public required Section[] Sections { get; init; }

    /// <summary>Where the axles lie along z, front first.</summary>
    public required float[] Axles { get; init; }
    public required float WheelRadius { get; init; }

    /// <summary>Where each side window begins and ends along z, from the windscreen back: at its foot and at the roof.</summary>
    public required (float Foot, float Head)[] Pillars { get; init; }

    /// <summary>How many of the spaces between pillars are doors, from the front.</summary>
    public required int DoorsASide { get; init; }
    public required float RoofHeight { get; init; }
    public required float RoofHalfWidth { get; init; }
    public required float SeatHeight { get; init; }

    /// <summary>It has sheet metal in place of the windows behind its doors.</summary>
    public bool Panelled { get; init; }

    /// <summary>The paint of a band along each side, and that of the doors and the roof, if not the body's.</summary>
    public Paint? Stripe { get; init; }
    public Paint? SecondTone { get; init; }

    private Section Tail => Sections[0];
    private Section Nose => Sections[^1];
    private float HalfWidth => Sections.Max(section => section.HalfWidth);

    public void Draw(Blueprint plan)
    {
        foreach (var axle in Axles)
            Wheels.Axle(plan, axle, WheelRadius, HalfWidth + 0.015f);
        for (var door = 0; door < DoorsASide * 2; door++)
            plan.Doors.Add(new(Belt(Pillars[door / 2].Foot) with { X = HalfWidth * (door % 2 * 2 - 1) }));

        foreach (var side in new[] { -1, 1 })
        {
            Flank(plan, side);
            SideWindows(plan, side);
        }
        Roof(plan);
        Ends(plan);
        Inside(plan);
        Hulls(plan);
    }

    /// <summary>The right-hand corners of a cut, from the sill up to the middle of the bonnet.</summary>
    private Vector3[] Profile(float z)
    {
        var (_, bottom, top, width) = At(z);
        var arch = Axles.Max(axle => ArchHeight(z - axle));
        Vector3 Corner(float x, float y) => new(x, Math.Max(y, Math.Min(arch, top - 0.04f)), z);
        var depth = top - bottom;
        return
        [
            Corner(width - 0.05f, bottom),
            Corner(width, bottom + 0.15f * depth),
            Corner(width, top - 0.4f * depth),
            Corner(width, top - 0.17f * depth),
            Corner(width - 0.07f, top),
            Corner(width * 0.55f, top + 0.04f),
            Corner(0, top + 0.05f),
        ];
    }

    private float ArchHeight(float fromAxle) =>
        MathF.Pow(WheelRadius + ArchGap, 2) - fromAxle * fromAxle is > 1e-4f and var square
            ? WheelRadius + MathF.Sqrt(square)
            : 0;

    private Vector3 Belt(float z) => Profile(z)[4];

    private Section At(float z)
    {
        var next = Math.Max(1, Array.FindIndex(Sections, section => section.Z >= z));
        var (a, b) = (Sections[next - 1], Sections[next]);
        var t = Maths.Fraction(a.Z, b.Z, z);
        return new(
            z,
            Maths.Lerp(a.Bottom, b.Bottom, t),
            Maths.Lerp(a.Top, b.Top, t),
            Maths.Lerp(a.HalfWidth, b.HalfWidth, t)
        );
    }

    private void Flank(Blueprint plan, int side)
    {
        float[] arch = plan.IsParked ? [-1, -0.55f, 0.55f, 1] : [-1, -0.85f, -0.5f, 0, 0.5f, 0.85f, 1];
        var cuts = Sections
            .Select(section => section.Z)
            .Concat(Pillars.Select(pillar => pillar.Foot))
            .Concat(Axles.SelectMany(axle => arch.Select(share => axle + share * (WheelRadius + ArchGap))))
            .Where(z => z >= Tail.Z && z <= Nose.Z)
            .Distinct()
            .Order()
            .ToArray();

        for (var cut = 1; cut < cuts.Length; cut++)
        {
            var (back, front) = (Profile(cuts[cut - 1]), Profile(cuts[cut]));
            var space = Pillars.Count(pillar => pillar.Foot >= cuts[cut]) - 1;
            var part = PartOf(plan, space, side);
            var paint = part == plan.Body ? plan.Paint : SecondTone ?? plan.Paint;
            var open = space >= 0 && space < Pillars.Length - 1;
            using var _ = part.Metal.At(default, scale: new(side, 1, 1));
            for (var row = 0; row < (open ? 4 : 6); row++)
            {
                var finish = row switch
                {
                    0 => Finish.Polymer,
                    2 => Stripe ?? paint,
                    _ => paint,
                };
                if (back[row].Y < back[row + 1].Y || front[row].Y < front[row + 1].Y)
                    plan.Sheet(part, finish, back[row], back[row + 1], front[row + 1], front[row]);
            }
        }
    }

    /// <summary>What a space between pillars belongs to: a door, or the body.</summary>
    private VehiclePart PartOf(Blueprint plan, int space, int side) =>
        space >= 0 && space < DoorsASide ? plan.Doors[2 * space + (side + 1) / 2] : plan.Body;

    private void Hulls(Blueprint plan)
    {
        var (screen, cabinBack) = (Pillars[0], Pillars[DoorsASide].Foot);
        var cabin = At(screen.Foot);
        plan.Hull(HalfWidth - 0.01f, cabin.Bottom, cabin.Top, Tail.Z, screen.Foot);
        plan.Hull(HalfWidth - 0.04f, cabin.Bottom, (cabin.Top + Nose.Top) / 2, screen.Foot, Nose.Z);
        plan.Hull(RoofHalfWidth, RoofHeight - 0.02f, RoofHeight + 0.05f, Pillars[^1].Head, screen.Head);
        if (Panelled)
            plan.Hull(RoofHalfWidth + 0.04f, cabin.Top, RoofHeight, Tail.Z, cabinBack);
    }
}
