namespace Torvane.Tests.Game;

/// <summary>A briefing that names where the target is going shows it beyond him.</summary>
public sealed class BriefingViewTests
{
    [Fact]
    public void Campaign_44s_briefing_shows_the_man_and_the_van_that_he_walks_to()
    {
        var player = new CampaignFlow().Enter(44);
        player.Wait(4);

        var camera = Scene.Find(Names.BriefingCamera)!.GetBelow<Camera>()!;
        var van = Scene.Find(nameof(VehicleKind.MediaVan))!.Position + Vector3.Up;
        var man = Scene.Find(Names.RealTarget)!.Position + Vector3.Up;
        foreach (var point in (ReadOnlySpan<Vector3>)[van, man])
        {
            var seen = camera.ToScreen(point);
            Assert.True(seen.Z > 0 && camera.Pixels.Contains(new(seen.X, seen.Y)), $"{point} is out of the picture.");
            Assert.True(CameraRoom.Sees(camera.Object.Position, [point]), $"{point} is hidden.");
        }
    }
}
