namespace Torvane.Content;

/// <summary>One picture of the gallery: a scene with a camera, photographed after some frames.</summary>
public sealed record Exhibit(string Name, Action Build, int Frames = 2);

/// <summary>Every model, pose and set, staged to be looked at.</summary>
public static class Gallery
{
    public static IEnumerable<Exhibit> Exhibits =>
        [
            .. ScreenExhibits.All,
            .. Finishes.Exhibits,
            .. PeopleExhibits.All,
            .. RifleExhibits.All,
            .. HandExhibits.All,
            .. SetExhibits.All,
            .. VehicleExhibits.All,
            .. StoryProps.Exhibits,
            .. EffectExhibits.All,
        ];

    /// <summary>Puts a camera at a point, looking at another.</summary>
    public static Camera View(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        var eye = new SceneObject("Gallery camera") { Tag = Camera.MainTag, Position = from };
        eye.LookAt(at);
        return eye.Add(new Camera { FieldOfView = fieldOfView, Near = 0.05f });
    }

    /// <summary>Plain daylight over a plain floor.</summary>
    public static void Studio()
    {
        var studio = new SceneObject("Studio");
        studio.Add(new Atmosphere { Daylight = new(), ShadowArea = new(new(-20, 0, -20), new(20, 10, 20)) });
        var floor = MeshBuilder.Make(m => m.Box(Colour.Hex(0x9A9C9E), new(0, -0.5f, 0), new(600, 1, 600)));
        studio.Add(new MeshView { Mesh = floor, Shadow = Shadow.Fixed });
    }
}
