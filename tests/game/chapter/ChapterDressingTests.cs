/*
 * Checks the smaller parts around a chapter's missions: the slow-motion slider, the plain
 * completion check, the tutorial, the follow camera, the zoom sound and a flickering light. Each
 * test adds one such component to a bare scene, sets the static state or calls the methods that
 * drive it, and steps time. Exact frame counts, at 60 to the second, pin down the delays.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Game;

public sealed class ChapterDressingTests : ChapterTest
{
    [Theory]
    [InlineData(Names.Slider, 1)]
    [InlineData("Wall", 0.2f)]
    public void A_touch_ends_slow_motion_only_on_the_slider(string touched, float scale)
    {
        new SceneObject("Eye") { Tag = Camera.MainTag }
            .Add(new Camera())
            .Object.Add(new SetTimeScaleToOneOnSlider());
        Block(touched, new(0, 0, 5), Vector3.One);
        Time.Scale = 0.2f;

        // The pointer is at the middle of the display and the block straight ahead of the camera,
        // so the touch lands on the block.
        Step(2, new() { Held = Key.MouseLeft, Pointer = Display.Size / 2 });

        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void The_plain_completion_check_is_met_by_any_one_death()
    {
        CharacterGenericHandler[] targets = [Target(default), Target(Vector3.Right)];
        Point(default).Add(new Chapter1CompletionHandler { levelTargets = targets });
        Step(2);
        Assert.False(General.complete);

        // The first target stays alive, so one death among two has to be enough.
        targets[1].dead = true;
        Step();

        Assert.True(General.complete);
    }

    [Fact]
    public void The_scope_snipers_tutorial_goes_from_dragging_to_the_shot()
    {
        PlayMission(1);
        var lesson = Point(default)
            .Add(
                new TutorialScript
                {
                    tutorial = Hidden(),
                    draggingUi = Point(default),
                    zoomUi = Hidden(),
                    AimUi = Hidden(),
                    shootUi = Hidden(),
                    dragButton = Point(default),
                    zoomButton = Point(default),
                    shootButton = Point(default),
                }
            );
        Target(new(0, 0, 10));
        // Placed 1 m up, level with the ball for the target's body 10 m ahead, so that there is a
        // target to aim at.
        Point(Vector3.Up).Add(new Raycasting { bullet = Nothing });
        Pass(2);
        // Called before the dragging has ended, this must not move the lesson on. The two buttons
        // started out shown, so the check below also proves that the lesson hid them.
        lesson.ZoomingStop();
        Pass(2);
        Assert.False(lesson.zoomButton.IsShown || lesson.shootButton.IsShown || lesson.shootUi.IsShown);

        lesson.DraggingStop();
        // The steps have to be finished in order: the zoom follows the drag after 180 frames, or
        // three seconds, and the aim follows the zoom after 15.
        Assert.Equal(180, StepUntil(() => lesson.zoomUi.IsShown && lesson.zoomButton.IsShown));
        lesson.ZoomingStop();
        Assert.Equal(15, StepUntil(() => lesson.AimUi.IsShown && lesson.shootButton.IsShown));
        Assert.InRange(StepUntil(() => lesson.shootUi.IsShown), 61, 63);
        lesson.ShootingStop();
        Assert.False(lesson.tutorial.IsShown);

        // Prompts start hidden, so one that is showing must have been shown by the lesson.
        static SceneObject Hidden() => new("Prompt") { IsShown = false };
    }

    [Fact]
    public void The_follow_camera_waits_for_play_and_then_settles_behind_the_player()
    {
        var player = new SceneObject("Player") { Tag = Tags.Player, Angles = new(0, 90, 0) };
        var camera = Point(default).Add(new SmoothFollowCSharp()).Object;
        Pass(1);
        Assert.Equal(default, camera.Position);
        General.allowGameStart = true;
        Pass(6);
        // The player faces along X after a turn of 90 degrees, so ten metres behind and five above
        // is (-10, 5, 0). Six seconds let the smoothing settle to within a centimetre.
        AssertNear(new(-10, 5, 0), camera.Position, 0.01f);
        AssertNear((player.Position - camera.Position).Direction, camera.Forward);
    }

    [Fact]
    public void A_zoom_is_heard_when_the_view_narrows_or_a_moment_after_it_is_asked_for()
    {
        var camera = new SceneObject("Eye") { Tag = Tags.ZoomCamera }.Add(new Camera { FieldOfView = 30 });
        var (source, click) = (camera.Object.Add(new SoundSource()), Torvane.Content.Sounds.ZoomIn);
        var zoom = camera.Object.Add(
            new ZoomSoundHandler
            {
                zoomSound = source,
                zoomIn = click,
                zoomOut = click,
            }
        );
        Step(5);
        Assert.False(source.IsPlaying);

        camera.FieldOfView = 20;
        Step();
        Assert.True(source.IsPlaying);

        // Silenced first, so that the sound heard next can come only from the request, 12 frames
        // or 0.2 seconds later.
        source.Stop();
        zoom.PlayZoomInSoon();
        Assert.Equal(12, StepUntil(() => source.IsPlaying));
    }

    [Fact]
    public void A_light_follows_its_curve_period_after_period()
    {
        var light = Point(default).Add(new Light());
        light.Object.Add(
            new LightBehaviorAuto
            {
                LightCurve = new((0, 0), (1, 8)),
                GraphScaleX = 2,
                GraphScaleY = 4,
            }
        );
        for (var period = 0; period < 2; period++)
        {
            Pass(1.5);
            // The curve is stretched to two seconds, so 1.5 s falls at 0.75 along it. A straight
            // line to 8 gives 6 there, and dividing by the Y scale of 4 gives 1.5.
            Assert.Equal(1.5f, light.Intensity, 0.03f);
            // Completes the two-second period, so the second pass samples the same point of the
            // curve.
            Pass(0.5);
        }
    }
}
