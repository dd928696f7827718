namespace Torvane.Tests.Play;

/// <summary>
/// The bot wins every level of the flows whose kills are shown from close by, and the kill picture is watched while it
/// lasts: no more than a fifth of the fallen target's body is hidden, and walls before him fill less than half of it.
/// </summary>
public sealed class KillFramingTests
{
    /// <summary>A kill picture stands this near its victim, and the player's view is always farther.</summary>
    private const float NearVictim = 32;

    /// <summary>Frames after a fall within which a picture that cuts in is its kill picture.</summary>
    private const int CutDelay = 30;

    private const int Columns = 16;
    private const int Rows = 9;

    /// <summary>The arcade shows no kill from close by. Campaign 31 ends on a helicopter, and 47 pulls far back from the boss.</summary>
    public static TheoryData<string, int> Levels =>
        [.. RestingTests.EveryLevel.Where(level => level is not ("arcade", _) and not ("campaign", 31 or 47))];

    [Theory, MemberData(nameof(Levels))]
    public void The_kill_picture_frames_the_fallen_target_clear_of_walls(string name, int level)
    {
        var flow = Flow.All.Single(each => each.Name == name);
        var player = flow.Enter(level, seed: level);
        var (frames, hidden, walled) = (0, 0f, 0f);
        var (fallen, cameras, now) = (
            new List<(Collapse Fall, Camera? Seen, int At)>(),
            new Dictionary<Camera, int>(),
            0
        );
        player.Stepped += () =>
        {
            var camera = Picture();
            now++;
            foreach (var fall in Scene.Every<Collapse>())
                if (fall.HasBegun && !fallen.Exists(each => each.Fall == fall))
                    fallen.Add((fall, camera, now));
            if (camera is null)
                return;
            cameras.TryAdd(camera, now);

            // His kill picture is the one that saw him fall, or that cut in just after.
            if (fallen is not [.., var (last, seen, at)] || !IsNear(camera, last))
                return;
            if (seen != camera && cameras[camera] > at + CutDelay)
                return;
            var eye = camera.Object.Position;
            frames++;
            hidden +=
                last.Figure.Bones.Count(bone => !CameraRoom.Sees(eye, [bone.Position]))
                / (float)last.Figure.Bones.Count;
            walled += WallShare(camera, Vector3.Distance(eye, last.Middle) - 1);
        };

        Assert.Equal(Outcome.Won, flow.Bot(player, PlayStyle.Win, level).Play().Outcome);

        Assert.True(frames > 0, "No kill was seen from close by.");
        Assert.InRange(hidden / frames, 0, 0.2f);
        Assert.InRange(walled / frames, 0, 0.5f);
    }

    /// <summary>The camera whose picture is on the screen, over any others that see the world.</summary>
    private static Camera? Picture() =>
        Scene
            .Every<Camera>()
            .Where(camera => camera.IsRunning && camera.Sees.Has(Layers.Scenery))
            .MaxBy(camera => camera.Depth);

    /// <summary>The latest to fall is near enough to the camera for this to be his kill picture.</summary>
    private static bool IsNear(Camera camera, Collapse fall) =>
        fall.Object.IsActive && Vector3.Distance(fall.Middle, camera.Object.Position) < NearVictim;

    /// <summary>The share of the picture that walls fill within so many metres of the camera. Floors do not count.</summary>
    private static float WallShare(Camera camera, float within)
    {
        var (pixels, near) = (camera.Pixels, 0);
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var pixel = pixels.Corner + pixels.Size * new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
            if (Physics.Raycast(camera.RayThrough(pixel), within, LayerSet.Of(Layers.Scenery)) is { Normal.Y: < 0.7f })
                near++;
        }
        return near / (float)(Columns * Rows);
    }
}
