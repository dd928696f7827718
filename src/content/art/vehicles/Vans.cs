using static Torvane.Content.Finish;

namespace Torvane.Content;

/// <summary>The panel van, and the media van that is made from it.</summary>
internal static class Vans
{
    private static readonly Coachwork Shell = new()
    {
        Sections =
        [
            new(-2.5f, 0.34f, 1.25f, 0.98f),
            new(1.65f, 0.26f, 1.25f, 0.98f),
            new(2.25f, 0.28f, 1.08f, 0.94f),
            new(2.5f, 0.32f, 0.92f, 0.82f),
        ],
        Axles = [1.68f, -1.45f],
        WheelRadius = 0.37f,
        Pillars = [(1.65f, 1.02f), (0.25f, 0.25f), (-2.5f, -2.46f)],
        DoorsASide = 1,
        RoofHeight = 2.08f,
        RoofHalfWidth = 0.82f,
        SeatHeight = 0.88f,
        Panelled = true,
    };

    public static void Plain(Blueprint plan)
    {
        Shell.Draw(plan);
        LoadSpace(plan);
        var m = plan.Body.Metal;
        for (var rib = -1; rib <= 1; rib++)
            m.Box(plan.Paint.Shade(0.88f), new(rib * 0.38f, 2.15f, -0.8f), new(0.12f, 0.04f, 2.7f));
    }

    public static void Media(Blueprint plan)
    {
        (Shell with { Stripe = Lacquer(Palette.Red) }).Draw(plan);
        LoadSpace(plan);
        var m = plan.Body.Metal;
        plan.Block(Steel, new(0, 2.19f, -0.9f), new(1.3f, 0.08f, 2.6f));
        plan.Block(Palette.Limestone, new(0, 2.32f, 0.05f), new(0.7f, 0.22f, 0.6f), 0.06f);

        foreach (var side in new[] { -1, 1 })
        {
            // The lettering leans in with the van's side.
            using (m.At(new(side * 0.875f, 1.66f, -1.1f), Quaternion.FromAngles(-6.2f, side * 90, 0)))
                m.Write(Palette.Red, "NEWS 24", default, 0.34f, widest: 2.3f);
        }

        var (hub, aim) = (new Vector3(0, 2.72f, -1.2f), new Vector3(0.25f, 0.75f, 0.65f).Direction);
        m.Tube(Polymer, hub with { Y = 2.2f }, hub, 0.16f, 0.08f);
        m.Turned(Satin(Palette.White), hub, aim, "-0.04,0 0.02,0.4 0.2,0.75 0.23,0.73 0.07,0.4 0.02,0", 14);
        m.Tube(Steel, hub, hub + aim * 0.7f, 0.02f, sides: 4);
        m.Ball(Satin(Palette.Red), hub + aim * 0.7f, new(0.07f), 6);
        Mast(m, new(-0.5f, 2.2f, -2.1f));
        Board(plan, new(0, 2.2f, 0.7f));
        using (m.At(new(0, 0.88f, -2.52f), Quaternion.FromAngles(0, 180, 0)))
        {
            m.Box(Lacquer(Palette.Red), default, new(1.1f, 0.34f, 0.02f));
            m.Write(Palette.White, "NEWS", new(0, 0, 0.015f), 0.22f, widest: 0.9f);
        }
    }

    /// <summary>
    /// The link mast, raised while the van is on air. Its dish and lamp stand well above the street, so that the van
    /// is known from far off. The dish faces out to one side, so that a van seen side on shows it whole.
    /// </summary>
    private static void Mast(MeshBuilder m, Vector3 foot)
    {
        const string Sections = "0,0.12 2.2,0.12 2.2,0.09 4,0.09 4,0.065 5.4,0.065 5.4,0.045 6.6,0.045 6.6,0";
        m.Turned(Steel, foot, Vector3.Up, Sections, 8);
        m.Tube(Lacquer(Palette.Red), foot + Vector3.Up * 5.4f, foot + Vector3.Up * 6.6f, 0.05f);
        foreach (var (collar, radius) in (ReadOnlySpan<(float, float)>)[(2.2f, 0.135f), (4, 0.105f), (5.4f, 0.08f)])
            m.Tube(Polymer, foot + Vector3.Up * (collar - 0.08f), foot + Vector3.Up * collar, radius);
        var (hub, aim) = (foot + Vector3.Up * 5.7f, new Vector3(0.6f, 0.3f, -1).Direction);
        m.Turned(Satin(Palette.White), hub, aim, "-0.04,0 0.03,0.4 0.18,0.7 0.22,0.68 0.07,0.4 0.01,0", 16);
        m.Turned(Lacquer(Palette.Red), hub, aim, "0.19,0.6 0.22,0.745 0.235,0.745 0.205,0.6", 16);
        m.Tube(Steel, hub, hub + aim * 0.6f, 0.025f, sides: 4);
        m.Ball(Satin(Palette.Red), hub + aim * 0.6f, new(0.1f), 6);
        m.Ball(Lamp(Palette.Red), foot + Vector3.Up * 6.7f, new(0.09f), 6);
    }

    /// <summary>A lit board across the roof that reads the same from ahead and behind.</summary>
    private static void Board(Blueprint plan, Vector3 foot)
    {
        var m = plan.Body.Metal;
        m.BothSides(() => m.Box(Steel, foot + new Vector3(0.6f, 0.2f, 0), new(0.05f, 0.4f, 0.05f)));
        var middle = foot + Vector3.Up * 0.72f;
        plan.Block(Lacquer(Palette.Red), middle, new(1.7f, 0.66f, 0.14f), 0.03f);
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using (m.At(middle, Quaternion.FromAngles(0, turn, 0)))
            {
                m.Box(Lamp(Palette.Yellow), new(0, 0, 0.075f), new(1.56f, 0.52f, 0.01f));
                m.Write(Palette.Red, "NEWS", new(0, 0, 0.085f), 0.4f, widest: 1.4f);
            }
        }
    }

    /// <summary>The rear doors with their dark windows, and the rail of the sliding one.</summary>
    private static void LoadSpace(Blueprint plan)
    {
        var m = plan.Body.Metal;
        m.Box(plan.Paint.Shade(0.35f), new(0, 1.28f, -2.49f), new(0.02f, 1.55f, 0.04f));
        m.BothSides(() =>
        {
            plan.Block(new(Palette.Glass.Shade(0.6f), 0.9f), new(0.4f, 1.68f, -2.47f), new(0.6f, 0.46f, 0.06f), 0.025f);
            m.Box(Polymer, new(0.98f, 1.07f, -1.3f), new(0.02f, 0.03f, 1.7f));
            m.Box(Polymer, new(0.98f, 1.02f, 0.05f), new(0.04f, 0.04f, 0.18f));
        });
    }
}
