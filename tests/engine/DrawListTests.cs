/*
 * Places objects before a camera, fills one draw list and checks what its first view then holds:
 * solids, see-through items and lights. The constructor sets up the camera and leaves out the
 * Hands layer, and Put makes the objects. The tests call Fill after a change and before they read
 * the list, because the list and its shadow version are judged only by what a Fill leaves in them.
 */
namespace Torvane.Tests.Engine;

public sealed class DrawListTests : WorldTest
{
    private static readonly Mesh Cube = MeshBuilder.Make(m => m.Box(Colour.White, Vector3.Zero, Vector3.One));
    private readonly DrawList list = new();

    public DrawListTests() => Gallery.View(Vector3.Zero, Vector3.Forward).Sees = LayerSet.AllBut(Layers.Hands);

    [Fact]
    public void Only_what_the_camera_can_see_is_listed_solids_near_first_and_glass_far_first()
    {
        Display.Quality = Quality.Medium;
        foreach (var z in (float[])[30, 10, -10, 2000, 20])
        {
            Put(new(0, 0, z), new() { Mesh = Cube });
            Put(new(0, 0, z), new() { Mesh = Cube, Shading = Shading.Translucent });
        }
        // At x 20 this cube is out of view to the side, while the last one below, at the same x,
        // is 30 wide and reaches into view. The z values 11 to 14 occur once each, so a wrong
        // entry in the list tells which rule let it through.
        Put(new(20, 0, 11), new() { Mesh = Cube });
        Put(new(0, 0, 12), new() { Mesh = Cube }).Hide();
        Put(new(0, 0, 13), new() { Mesh = Cube }).Layer = Layers.Hands;
        Put(new(0, 0, 14), new() { Mesh = Cube, LowestQuality = Quality.High });
        Put(new(20, 0, 15), new() { Mesh = Cube }).LocalScale = new(30, 1, 1);

        list.Fill();

        // The wide cube comes last although its z is 15, so solids are not ordered by z alone.
        Assert.Equal([10, 20, 30, 15], list.Views[0].Solids.Select(item => item.Matrix.Translation.Z));
        Assert.Equal([30, 20, 10], list.Views[0].SeeThrough.Select(item => item.Matrix.Translation.Z));
    }

    [Fact]
    public void Merged_scenery_is_culled_in_pieces()
    {
        var street = MeshBuilder.Make(m =>
        {
            for (var x = -1000; x < 1000; x++)
                m.Box(Colour.White, new(x, 0, 10), Vector3.One);
        });
        Put(Vector3.Zero, new() { Mesh = street });

        list.Fill();

        // At 36 indices a box the street has 72,000, so the limits stand for 13 and 200 of its
        // 2,000 boxes.
        Assert.InRange(list.Views[0].Solids.Sum(item => item.IndexCount), 13 * 36, street.Indices.Length / 10);
    }

    [Fact]
    public void A_far_person_is_drawn_coarsely_at_full_size_until_the_scope_is_on_him()
    {
        Person.Dress(new SceneObject("Man") { Position = new(0, 0, 100) }, Outfit.Police);
        var whole = Scene.Find<SkinnedMeshView>()!.Mesh;

        list.Fill();
        var coarse = Assert.Single(list.Views[0].Solids).Mesh;
        Assert.InRange(coarse.Indices.Length, 300, whole.Indices.Length * 2 / 3);
        Assert.Equal(whole.Bounds.Size.Y, coarse.Bounds.Size.Y, tolerance: 0.1f);

        // A narrow view enlarges him at the same distance, so distance alone must not pick the
        // coarse mesh.
        Camera.Main!.FieldOfView = 5;
        list.Fill();
        Assert.Same(whole, Assert.Single(list.Views[0].Solids).Mesh);
    }

    [Fact]
    public void The_shadow_map_is_due_again_only_when_a_fixed_caster_or_the_sun_changes()
    {
        var air = new SceneObject("Air").Add(new Atmosphere { Daylight = new() });
        var house = Put(Vector3.Zero, new() { Mesh = Cube, Shadow = Shadow.Fixed });
        var walker = Put(Vector3.Zero, new() { Mesh = Cube, Shadow = Shadow.Moving });
        list.Fill();

        Assert.False(Redraws(() => walker.Position = Vector3.One));
        Assert.False(Redraws(() => air.Daylight = air.Daylight with { HazeEnd = 300 }));
        Assert.True(Redraws(() => air.Daylight = air.Daylight with { ToSun = Vector3.Up }));
        Assert.True(Redraws(() => house.Position = Vector3.One));
        Assert.True(Redraws(house.Hide));

        // Reads the version on both sides of a change and the Fill that takes it in. The changes
        // add up: each call starts from the world that the one before left.
        bool Redraws(Action change)
        {
            var before = list.ShadowVersion;
            change();
            list.Fill();
            return list.ShadowVersion != before;
        }
    }

    [Fact]
    public void The_nearest_of_many_lights_are_kept_and_a_picture_allocates_nothing()
    {
        Gallery.View(Vector3.One, Vector3.Forward);
        // Built from far to near, so the expected order of the lights is the reverse of the order
        // they were made in.
        for (var z = 40; z > 0; z -= 5)
        {
            Put(new(0, 0, z), new() { Mesh = Cube, Shadow = Shadow.Moving }).Add(new Light());
            Put(new(1, 0, z), new() { Mesh = Cube, Shadow = Shadow.Fixed });
        }
        // Two fills let one-time allocations happen before the count is taken.
        list.Fill();
        list.Fill();

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill();

        // The second reading is taken as an argument, before Assert.Equal can allocate anything
        // itself.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([5, 10, 15], list.Views[0].Lights.Select(light => light.Object.Position.Z));
    }

    private static SceneObject Put(Vector3 position, MeshView view) =>
        new SceneObject("Thing") { Position = position }
            .Add(view)
            .Object;
}
