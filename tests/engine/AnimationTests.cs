/*
 * Plays made-up clips on a small tree of objects and checks where they put the arm after a given
 * time. Slide makes clips that move only the arm's x, evenly over one second, so its position
 * tells how far a clip has come. The first two tests use the ClipPlayer and the last one an
 * Animator with a graph of states.
 */
namespace Torvane.Tests.Engine;

public sealed class AnimationTests : WorldTest
{
    /// <summary>
    /// The arm is two levels below the root that holds the player, and a track finds it by its name
    /// alone.
    /// </summary>
    private readonly SceneObject root;
    private readonly SceneObject arm;

    public AnimationTests()
    {
        root = new SceneObject("root");
        arm = root.AddChild("body").AddChild("arm");
    }

    private static AnimationClip Slide(string name, float from, float to) =>
        new(name, 1) { Tracks = [new("arm") { Position = new((0, new(from, 0, 0)), (1, new(to, 0, 0))) }] };

    [Fact]
    public void A_clip_plays_on_when_asked_for_again_and_then_gives_way_to_the_queue()
    {
        var player = root.Add(new ClipPlayer { Clips = [Slide("out", 0, 1), Slide("back", 1, 0)] });
        player.Play("out");
        Pass(0.25);
        player.Play("out");
        player.Queue("back");
        Pass(0.25);
        // A clip started over by the second Play would have the arm at 0.25.
        Assert.Equal(0.5, arm.LocalPosition.X, 0.02);

        Pass(0.75);
        // After 1.25 s the first clip has ended at 1 and the queued one is 0.25 s in, so the arm
        // is at 1 - 0.25 = 0.75.
        Assert.True(player.IsPlaying("back"));
        Assert.Equal(0, player["out"]!.Progress);
        Assert.Equal(0.75, arm.LocalPosition.X, 0.03);
    }

    [Fact]
    public void A_fade_eases_back_to_rest_what_the_next_clip_does_not_move()
    {
        var player = root.Add(new ClipPlayer { Clips = [Slide("held", 4, 4), new("still", 1) { Loops = true }] });
        player.Play("held");
        player.BlendTo("still", 0.5f);

        Pass(0.25);
        // The second clip has no tracks, so the arm goes from 4 to its rest at 0. Halfway through
        // the fade of 0.5 s it is at 2.
        Assert.Equal(2, arm.LocalPosition.X, 0.1);
        Pass(0.5);
        Assert.Equal(0, arm.LocalPosition.X);
    }

    [Fact]
    public void An_animator_in_real_time_follows_its_parameters_and_fires_each_event_once()
    {
        var events = 0;
        var wave = Slide("wave", 0, 1) with { Events = [new(0, _ => events++), new(1, _ => events += 10)] };
        // The earlier row wins: after one second both the second and the third hold, and the
        // animator stays in the wave. Past a progress of 1.5 the second fails and the run flag
        // decides. The last row has no condition and is what remains.
        var graph = new AnimatorGraph(
            [new(Slide("idle", 0, 0)), new(Slide("run", 0, 1) with { Loops = true }), new(wave)],
            [
                new("wave") { Trigger = "wave" },
                new("wave") { From = "wave", When = a => a.Progress < 1.5f },
                new("run") { Flag = "run" },
                new("idle"),
            ]
        );
        var animator = root.Add(new Animator { Graph = graph, InRealTime = true });
        // Game time stands still, so only an animator in real time gets anywhere.
        Time.Scale = 0;

        animator.SetFlag("run", true);
        animator.PullTrigger("wave");
        Pass(1);
        Assert.Equal("wave", animator.State);
        Pass(1);
        // The first event adds 1 and the second 10, so 11 means once each. A repeat would give 12
        // or 21.
        Assert.Equal(("run", 11), (animator.State, events));

        // The running clip loops and moves the arm, so a disabled animator that still played would
        // show.
        animator.Enabled = false;
        var frozen = arm.LocalPosition;
        Pass(0.3);
        Assert.Equal(frozen, arm.LocalPosition);
    }
}
