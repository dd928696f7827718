/*
 * Lists the gallery's exhibits, each a name with an action that sets its scene up. An action calls
 * Studio, places its models and then sets the view. Nothing is built until the action runs.
 */
namespace Torvane.Content;

/// <summary>The gallery's pictures of rifles and their parts.</summary>
internal static class RifleExhibits
{
    /// <summary>
    /// Names come from the designs: "Ironclad 50" becomes rifle-ironclad-50, so two designs must
    /// not differ only in case.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            .. Rifles.All.Select(design => new Exhibit(
                $"rifle-{design.Name.Replace(' ', '-').ToLowerInvariant()}",
                () => Show(design)
            )),
            new("rifle-parts-levels", () => Rack(level => new(level, level, level, level))),
            new("rifle-parts-scopes", () => Rack(row => new(4 + row))),
            new("rifle-bullet", Bullet),
        ];

    private static void Show(RifleDesign design)
    {
        Gallery.Studio();
        new Rifle(design).Object.Place(new(-0.17f, 1, 0), Quaternion.FromAngles(0, 90, 0));
        Gallery.View(new(0.2f, 1.26f, -1.22f), new(0.04f, 0.97f, 0));
    }

    /// <summary>
    /// Calls fitting with rows 0 to 3, top to bottom. The scopes picture adds 4 to show variants 4
    /// to 7, which Rifle allows by raising its scope count to fit.
    /// </summary>
    private static void Rack(Func<int, Fitting> fitting)
    {
        Gallery.Studio();
        for (var row = 0; row < 4; row++)
        {
            var rifle = new Rifle(Rifles.Campaign[0], fitting: fitting(row));
            rifle.Object.Place(new(-0.17f, 1.52f - 0.33f * row, 0), Quaternion.FromAngles(0, 90, 0));
        }
        Gallery.View(new(0.2f, 1.2f, -2.05f), Vector3.Up);
    }

    private static void Bullet()
    {
        Gallery.Studio();
        new BulletModel().Object.Position = Vector3.Up;
        new SceneObject("Case") { Position = new(0, 0.96f, 0) }.Add(new MeshView { Mesh = Cartridges.Spent });
        Gallery.View(new(0.17f, 1.05f, -0.13f), new(0, 0.99f, 0));
    }
}
