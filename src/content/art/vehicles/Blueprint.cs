namespace Torvane.Content;

/// <summary>A rigid piece of a vehicle. It is drawn in the vehicle's space, and its meshes lie about its pivot.</summary>
internal sealed class VehiclePart
{
    private readonly Lazy<Mesh> solid;
    private readonly Lazy<Mesh> glass;

    public VehiclePart(Vector3 pivot = default)
    {
        Pivot = pivot;
        Metal.At(-pivot);
        Panes.At(-pivot);
        (solid, glass) = (new(Metal.Build), new(Panes.Build));
    }

    public Vector3 Pivot { get; }
    public MeshBuilder Metal { get; } = new();
    public MeshBuilder Panes { get; } = new();
    public Mesh Solid => solid.Value;
    public Mesh Glass => glass.Value;
}

/// <summary>Everything that one kind of vehicle is made of, in one colour.</summary>
internal sealed class Blueprint
{
    private readonly Lazy<Mesh> merged;

    public Blueprint(VehicleKind kind, Colour colour, bool parked)
    {
        (Paint, IsParked, merged) = (Finish.Lacquer(colour), parked, new(Merge));
        Action<Blueprint> draw = kind switch
        {
            VehicleKind.Saloon => Cars.Saloon,
            VehicleKind.PoliceCar => Cars.Police,
            VehicleKind.Van => Vans.Plain,
            VehicleKind.MediaVan => Vans.Media,
            VehicleKind.Truck => Truck.Draw,
            VehicleKind.Motorbike => Motorbike.Draw,
            _ => Helicopter.Draw,
        };
        draw(this);
    }

    public Paint Paint { get; }

    /// <summary>It will be scenery: what cannot be seen from outside or from afar is left out.</summary>
    public bool IsParked { get; }

    public Paint Glass => IsParked ? new Paint(Palette.Glass.Shade(0.8f), 0.9f) : Colour.Hex(0x35536B, 0.38f);

    public VehiclePart Body { get; } = new();
    public List<VehiclePart> Doors { get; } = [];
    public List<VehiclePart> Beacons { get; } = [];
    public List<(VehiclePart Part, float Radius)> Wheels { get; } = [];
    public List<(VehiclePart Part, Vector3 Axis)> Rotors { get; } = [];
    public List<Vector3> Seats { get; } = [];
    public List<Bounds> Hulls { get; } = [];
    public Mesh Merged => merged.Value;

    /// <summary>A block that stops shots, across the vehicle's middle.</summary>
    public void Hull(float halfWidth, float bottom, float top, float back, float front) =>
        Hulls.Add(new(new(-halfWidth, bottom, back), new(halfWidth, top, front)));

    /// <summary>A box on the body, which is bevelled unless the vehicle is parked.</summary>
    public void Block(Paint paint, Vector3 centre, Vector3 size, float bevel = 0.03f)
    {
        if (IsParked)
            Body.Metal.Box(paint, centre, size);
        else
            Body.Metal.BevelledBox(paint, centre, size, bevel);
    }

    /// <summary>A sheet of a part's skin, lined on its inner side.</summary>
    public void Sheet(VehiclePart part, Paint paint, params Span<Vector3> corners)
    {
        part.Metal.Face(paint, corners);
        if (IsParked)
            return;

        corners.Reverse();
        part.Metal.Face(Palette.Charcoal, corners);
    }

    /// <summary>A pane in a frame that is cut from the same four corners.</summary>
    public void Window(VehiclePart part, Paint frame, float border, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> pane = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            var (along, back) = (
                (corners[(i + 1) % 4] - corners[i]).Direction,
                (corners[(i + 3) % 4] - corners[i]).Direction
            );
            pane[i] = corners[i] + (along + back) * border / Vector3.Cross(along, back).Length();
        }
        part.Panes.Face(Glass, pane);
        for (var i = 0; i < 4; i++)
            Sheet(part, frame, corners[i], corners[(i + 1) % 4], pane[(i + 1) % 4], pane[i]);
    }

    public void Seat(Vector3 cushion)
    {
        Seats.Add(cushion);
        if (IsParked)
            return;

        var cloth = Colour.Hex(0x5A5048);
        Block(cloth, cushion + new Vector3(0, -0.08f, 0.1f), new(0.52f, 0.16f, 0.52f), 0.05f);
        using (Body.Metal.At(cushion + new Vector3(0, 0, -0.2f), Quaternion.FromAngles(-10, 0, 0)))
            Block(cloth, new(0, 0.27f, 0), new(0.5f, 0.6f, 0.12f), 0.05f);
    }

    private Mesh Merge() =>
        MeshBuilder.Make(m =>
        {
            VehiclePart[] parts =
            [
                Body,
                .. Doors,
                .. Beacons,
                .. Wheels.Select(w => w.Part),
                .. Rotors.Select(r => r.Part),
            ];
            foreach (var part in parts)
            {
                using var _ = m.At(part.Pivot);
                m.Add(part.Solid);
                m.Add(part.Glass);
            }
        });
}
