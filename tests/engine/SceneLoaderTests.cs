/*
 * Checks when a requested scene takes over and what it leaves standing. The constructor restarts
 * the world with two scenes and hands their background work a task that stays open until a test
 * completes it, so the test decides when preparation ends. Probes made by the scenes write their
 * life cycle into the shared journal.
 */
namespace Torvane.Tests.Engine;

public sealed class SceneLoaderTests : WorldTest
{
    private readonly List<string> journal = [];
    private readonly TaskCompletionSource preparation = new();

    public SceneLoaderTests() =>
        Restart(new() { Scenes = [Define("one"), Define("two")], InBackground = _ => preparation.Task });

    private SceneDefinition Define(string name) =>
        new(
            name,
            () =>
            {
                new SceneObject(name).Add(new Probe("a", journal));
                new SceneObject("other").Add(new Probe("b", journal));
            }
        )
        {
            Prepare = () => () => { },
        };

    [Fact]
    public void The_last_request_of_a_frame_wins_and_only_what_outlives_a_scene_stays()
    {
        var (passing, lasting) = (new SceneObject("passing"), new SceneObject("lasting") { OutlivesScene = true });
        Time.Scale = 0.25f;
        Scenes.Load("one");
        // Index 1 means "two". Both requests fall in one frame, and the load count of 1 shows that
        // "one" was dropped, not loaded and replaced.
        Scenes.Load(1);

        Step(2);

        Assert.Equal(("two", 1, 0.25f), (Scenes.ActiveName, Scenes.Loads, Time.Scale));
        Assert.Equal((true, false), (passing.IsGone, lasting.IsGone));
        Assert.Equal(["a:create", "a:enable", "b:create", "b:enable", "a:start", "b:start"], journal.Take(6));
    }

    [Fact]
    public void A_background_load_lets_frames_run_and_waits_when_held()
    {
        var load = Scenes.LoadInBackground("two", held: true);
        Pass(2);
        Assert.InRange(load.Progress, 0.1f, 0.89f);

        // Once prepared, a held load stops at 0.9 with no scene active; clearing Held lets the
        // next frame finish it.
        preparation.SetResult();
        Pass(2);
        Assert.Equal((0.9f, ""), (load.Progress, Scenes.ActiveName));

        load.Held = false;
        Step();
        Assert.Equal((true, "two"), (load.IsDone, Scenes.ActiveName));
    }
}
