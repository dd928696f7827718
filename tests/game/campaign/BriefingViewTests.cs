/*
 * Checks in campaign level 44 that the camera really shows the van, and in the briefing the man
 * too. Both tests enter the level through CampaignFlow and let time pass, the second clicking
 * START on the way, and then project points of the world onto the screen. Being inside the picture
 * and being unhidden are separate questions, answered by Camera.ToScreen and CameraRoom.Sees.
 * Sizes are converted to a picture 720 pixels high, so the limits do not depend on the window.
 */
namespace Torvane.Tests.Game;

/// <summary>A briefing that names where the target is going shows it beyond him, and so does the first view of play.</summary>
public sealed class BriefingViewTests
{
    [Fact]
    public void Campaign_44s_briefing_shows_the_man_and_the_van_that_he_walks_to()
    {
        var player = new CampaignFlow().Enter(44);
        player.Wait(4);

        var camera = Scene.Find(Names.BriefingCamera)!.GetBelow<Camera>()!;
        // One unit up is on the body of the van or the man, where the ground does not get in the
        // way.
        var van = Scene.Find(nameof(VehicleKind.MediaVan))!.Position + Vector3.Up;
        var man = Scene.Find(Names.RealTarget)!.Position + Vector3.Up;
        foreach (var point in (ReadOnlySpan<Vector3>)[van, man])
        {
            var seen = camera.ToScreen(point);
            // A point behind the camera can also land inside the picture, so its depth must be
            // positive as well.
            Assert.True(seen.Z > 0 && camera.Pixels.Contains(new(seen.X, seen.Y)), $"{point} is out of the picture.");
            Assert.True(CameraRoom.Sees(camera.Object.Position, [point]), $"{point} is hidden.");
        }
    }

    [Fact]
    public void Campaign_44s_first_view_shows_the_media_van_standing_clear_above_the_street()
    {
        var player = new CampaignFlow().Enter(44);
        player.Wait(1.2);
        player.Click("START");
        player.Wait(1);

        var camera = Camera.Main!;
        var van = Scene.Find(nameof(VehicleKind.MediaVan))!;
        // The van is made of several meshes, and their boxes are joined into one. The mast counts
        // too, so the top of the box is its tip.
        var box = van.AllBelow<MeshView>()
            .Aggregate(Bounds.Empty, (all, view) => all.With(view.WorldBounds.Min).With(view.WorldBounds.Max));
        var top = box.Centre with { Y = box.Max.Y };
        foreach (var point in (ReadOnlySpan<Vector3>)[van.Position + Vector3.Up, top])
            Assert.True(CameraRoom.Sees(camera.Object.Position, [point]), $"{point} is hidden.");

        var (foot, high) = (camera.ToScreen(box.Centre with { Y = box.Min.Y }), camera.ToScreen(top));
        // In a picture 1080 high, 60 pixels would count as 40 here and just pass.
        var tall = MathF.Abs(foot.Y - high.Y) * 720 / camera.Pixels.Height;
        Assert.True(tall >= 40, $"The van stands {tall:0} px tall at 720p.");

        // Seen end on, a van is a white square, and only its side shows what it is.
        var across = (
            from x in (float[])[box.Min.X, box.Max.X]
            from z in (float[])[box.Min.Z, box.Max.Z]
            select camera.ToScreen(new(x, box.Min.Y, z)).X
        ).ToList();
        // The four corners of the floor are projected, and the outermost two give the width, from
        // whatever side the van is seen.
        var wide = (across.Max() - across.Min()) * 720 / camera.Pixels.Height;
        Assert.True(wide >= 30, $"The van is {wide:0} px wide at 720p.");
        Assert.True(camera.Pixels.Contains(new(high.X, high.Y)), "The top of the van's mast is out of the picture.");
    }
}
