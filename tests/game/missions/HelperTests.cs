/*
 * Checks small scene components by attaching them to a bare object and stepping the world frame by
 * frame. The tests share the field named thing, which the constructor makes anew for each case
 * because xUnit builds a new instance of the class every time. Where one test covers several
 * components, a switch on the type name pairs the component with a Done condition, which is read
 * again after the steps. Surroundings such as colliders, labels and the time scale are mostly put
 * in place before the component, so that it finds them when it starts.
 */
using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Game;

public sealed class HelperTests : WorldTest
{
    /// <summary>
    /// It has a parent because some components act on one: SettingParentNull detaches from it,
    /// Destroyer hides it here and CameraScript orbits it.
    /// </summary>
    private readonly SceneObject thing;

    public HelperTests() => thing = new("thing", new SceneObject("parent"));

    [Theory]
    [InlineData(nameof(DestroyObject), 2)]
    [InlineData(nameof(AutoDestroy), 1.25f)]
    [InlineData(nameof(Effect_AutoDestruct), 0.77f)]
    [InlineData(nameof(SettingParentNull), 2)]
    [InlineData(nameof(OnBlood), 2)]
    [InlineData(nameof(Destroyer), 2)]
    [InlineData(nameof(RotateCaneraOf11), 0.1f)]
    public void A_timer_acts_after_its_scaled_seconds(string kind, float seconds)
    {
        // Starts hidden, as OnBlood is done once it shows this object.
        var blood = new SceneObject("blood") { IsShown = false };
        (Component Timer, Func<bool> Done) test = kind switch
        {
            nameof(DestroyObject) => (new DestroyObject { Time = 2 }, () => thing.IsGone),
            nameof(AutoDestroy) => (new AutoDestroy(), () => thing.IsGone),
            nameof(Effect_AutoDestruct) => (new Effect_AutoDestruct(), () => thing.IsGone),
            nameof(SettingParentNull) => (new SettingParentNull { Time = 2 }, () => thing.Parent is null),
            nameof(OnBlood) => (new OnBlood { Time = 2, blood = blood }, () => blood.IsShown),
            nameof(Destroyer) => (
                new Destroyer
                {
                    isDestructable = true,
                    DestroyAfter = 2,
                    main = thing,
                    second = thing.Parent,
                },
                () => !thing.IsShown && !thing.Parent!.IsShown
            ),
            _ => (new RotateCaneraOf11(), () => thing.Forward.X > 0.99f),
        };
        // At half speed a step of 1/60 second advances game time by 1/120. That is why the steps
        // are divided by 120 below: a timer of 2 seconds takes 240 steps, and 240 / 120 gives 2.
        Time.Scale = 0.5f;
        thing.Add(test.Timer);

        Assert.Equal(seconds, StepUntil(test.Done) / 120f, 0.02f);
    }

    [Fact]
    public void An_object_that_hides_itself_does_so_each_time_it_is_shown()
    {
        thing.Add(new self_off { self_off_val = 1 });
        // Lets the first countdown run out, so that the measured one starts from showing the
        // object again.
        StepUntil(() => !thing.IsShown);
        thing.Show();

        // At normal speed 60 steps make one second, the whole of self_off_val, so the countdown
        // starts afresh and keeps nothing of the first run.
        Assert.Equal(60, StepUntil(() => !thing.IsShown));
    }

    /// <summary>
    /// Three steps at speed 10 give 30 degrees about the named axis, even with a time scale of 0,
    /// so the turn goes by frames and not by seconds. Axis names are case-sensitive: "X" matches
    /// none and leaves the object still.
    /// </summary>
    [Theory]
    [InlineData("x", 30, 0, 0)]
    [InlineData("y", 0, 30, 0)]
    [InlineData("z", 0, 0, 30)]
    [InlineData("X", 0, 0, 0)]
    public void A_tyre_turns_by_frames_even_while_time_stands(string axis, float x, float y, float z)
    {
        Time.Scale = 0;
        thing.Add(new RotateTyre { axis = axis, speed = 10 });
        Step(3);

        AssertNear(new(x, y, z), thing.Angles, 0.01f);
    }

    [Fact]
    public void A_marker_points_at_the_base_and_goes_when_it_gets_there()
    {
        Thing("base", new(10, 0, 0), new BoxCollider { IsTrigger = true }).Tag = Tags.Base;
        thing.Add(new SphereCollider());
        thing.Add(new IndicateBase());
        Step();
        AssertNear(Vector3.Right, thing.Forward);

        // Brings the marker's sphere into the trigger box of the base, at which the marker removes
        // itself.
        thing.Position = new(9.5f, 0, 0);
        Step();
        Assert.True(thing.IsGone);
    }

    [Fact]
    public void The_trigger_is_tagged_as_the_player_whenever_it_appears()
    {
        thing.Add(new sample());
        // A second passes with no trigger in the scene, so the component has to go on looking
        // after its start; one step after the trigger appears, it must be tagged.
        Pass(1);
        var trigger = new SceneObject(Names.PlayerTrigger);
        Step();

        Assert.Equal(Tags.Player, trigger.Tag);
    }

    [Fact]
    public void A_camera_orbits_its_target_only_while_the_button_is_held()
    {
        new SceneObject("screen")
            .Add(new Canvas())
            .Object.AddChild("pad")
            .Add(new LookPad { ByDragging = true, PerCount = 1 });
        thing.Position = Vector3.Forward;
        thing.Add(new CameraScript { RotateTarget = thing.Parent! });
        var motion = new InputRecord { Motion = new(2, 0) };

        Step(3, motion);
        // Only these nine steps may count. The three before and the three after carry the same
        // mouse motion without the button, and would push the camera beyond the quarter turn from
        // forward to right.
        Step(9, motion with { Held = Key.MouseLeft });
        Step(3, motion);

        AssertNear(Vector3.Right, thing.Position);
    }

    [Fact]
    public void A_tween_takes_one_small_step_and_no_more()
    {
        thing.Add(new MyTween { from = default, to = new(100, 0, 0) });
        Step(10);

        // After ten steps the object has covered 0.57 of a way of 100. A tween that ran on would
        // show here as a greater distance.
        AssertNear(new(0.57f, 0, 0), thing.Position, 0.02f);
    }

    /// <summary>
    /// The camera stands to the right of the object, which is yaw 90, and is itself turned to yaw
    /// 40. BillBoard takes on the camera's own yaw, look turns towards its position, and
    /// CharacterRotating ends a quarter turn past that direction.
    /// </summary>
    [Theory]
    [InlineData(nameof(BillBoard), 0, 40)]
    [InlineData(nameof(look), 0, 90)]
    [InlineData(nameof(CharacterRotating), 90, 180)]
    public void A_facer_turns_to_its_subject(string kind, float cameraPitch, float yaw)
    {
        var view = new SceneObject(Names.BriefingCamera) { Tag = Camera.MainTag, Angles = new(cameraPitch, 40, 0) };
        // A pitched camera, as in the CharacterRotating row, is raised to a height of 20; the
        // others stay level with the object.
        view.Position = new(10, cameraPitch > 0 ? 20 : 0, 0);
        var camera = view.Add(new Camera());
        thing.Add<Component>(
            kind switch
            {
                nameof(BillBoard) => new BillBoard(),
                nameof(look) => new look(),
                _ => new CharacterRotating { cam = camera },
            }
        );

        Pass(2, new() { Pointer = Display.Size / 2 });

        // Compares directions and not angles, so that equal turns written differently still match;
        // it also demands that the object stays upright.
        AssertNear(Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward, thing.Forward, 0.01f);
    }

    [Theory]
    [InlineData(nameof(EdgeClimbTriggerActivate))]
    [InlineData(nameof(Respawn))]
    [InlineData(nameof(PlayParkourAnimation))]
    public void A_trigger_acts_when_something_enters_it(string kind)
    {
        var visitor = Thing(Names.RunPoint, new(5, 0, 0), new SphereCollider());
        // The collider starts disabled so that EdgeClimbTriggerActivate has something to switch
        // on. The same object, 30 units off, serves as the place to respawn.
        var start = Thing("start", new(0, 0, 30), new BoxCollider { Enabled = false });
        var ledge = start.Get<BoxCollider>()!;
        var animator = thing.Add(Switchboard());
        (Component Trigger, Func<bool> Done) test = kind switch
        {
            nameof(EdgeClimbTriggerActivate) => (
                new EdgeClimbTriggerActivate { triggerToActivate = ledge },
                () => ledge.Enabled
            ),
            nameof(Respawn) => (new Respawn { RespawnNode = start }, () => visitor.Position == start.Position),
            _ => (
                new PlayParkourAnimation(),
                () => animator.GetFlag(AnimatorParameters.Run) && thing.Forward.X < -0.99f
            ),
        };
        thing.Add(new BoxCollider { IsTrigger = true });
        thing.Add(test.Trigger);
        Step(2);
        // The visitor is still 5 units away. This shows that the condition does not hold from the
        // start, which would make the last check worthless.
        Assert.False(test.Done());

        visitor.Position = default;
        Step();

        Assert.True(test.Done());
    }

    [Theory]
    [InlineData(nameof(UITextTypeWriter))]
    [InlineData(nameof(Torvane.Game.Test))]
    [InlineData(nameof(Torvane.Game.Pointer))]
    [InlineData(nameof(onAnimatoionOnStartOfAnimator))]
    [InlineData(nameof(SetPositionOfPlayer))]
    [InlineData(nameof(ShowingTargerText))]
    public void A_starter_sets_its_scene_up(string kind)
    {
        // Level 1 is the second entry in lists that count from zero: it picks the text "Second"
        // and the position of the arrow, at z 4.
        Progress.SelectLevel(1);
        // Time stands still, so the starters must do their work without game time passing, and
        // Test has a scale other than 1 to put right.
        Time.Scale = 0;
        var label = thing.Add(new Label { Text = "Once" });
        var animator = thing.Add(Switchboard());
        // Has the name under which Pointer finds its picture, and sits at z 4 so that
        // SetPositionOfPlayer can tell it from the object at zero.
        var arrow = thing.AddChild(Names.Pointer, new(0, 0, 4)).Add(new Picture());
        var player = new SceneObject("player");
        (Component Starter, Func<bool> Done) test = kind switch
        {
            nameof(UITextTypeWriter) => (
                new UITextTypeWriter(),
                () => (label.Text, thing.Get<UITextTypeWriter>()!.story) == ("", "Once")
            ),
            nameof(Torvane.Game.Test) => (new Torvane.Game.Test(), () => Time.Scale == 1),
            nameof(Torvane.Game.Pointer) => (
                new Torvane.Game.Pointer(),
                () => thing.Get<Torvane.Game.Pointer>()!.pointerRect == arrow
            ),
            nameof(onAnimatoionOnStartOfAnimator) => (
                new onAnimatoionOnStartOfAnimator { NameOfAnim = "Wave" },
                () => animator.GetFlag("Wave")
            ),
            nameof(SetPositionOfPlayer) => (
                new SetPositionOfPlayer { LevelPositions = [thing, arrow.Object], player = player },
                () => player.Position.Z == 4
            ),
            _ => (
                new ShowingTargerText { TargetText = label, Texts = ["First", "Second"] },
                () => label.Text == "Second"
            ),
        };

        thing.Add(test.Starter);
        Step();

        Assert.True(test.Done());
    }

    [Fact]
    public void A_scrolling_pattern_slips_back_each_time_it_repeats()
    {
        thing.Add(new AnimatedUVs { PatternLength = 4 });

        Pass(2.5);

        // The pattern ends 1 unit to the left, within its length of 4, because it starts over
        // instead of drifting on.
        AssertNear(Vector3.Right * -1, thing.Position, 0.05f);
    }

    [Fact]
    public void Space_swaps_a_figure_for_its_ragdoll()
    {
        thing.Position = Vector3.Right;
        thing.Add(new testingAnimation { refeenceRagdoll = new("Doll", _ => { }) });
        Step(2);
        // Without the key, two steps must leave the figure in place.
        Assert.False(thing.IsGone);

        Step(1, new() { Held = Key.Space });

        // The ragdoll is a copy, hence the "(Clone)" in its name, and appears where the figure
        // stood.
        Assert.Equal((true, Vector3.Right), (thing.IsGone, Scene.Find("Doll(Clone)")?.Position));
    }

    /// <summary>
    /// One idle clip is enough for the graph, as the tests read only the flags that components set
    /// on the animator.
    /// </summary>
    private static Animator Switchboard() => new() { Graph = new([new(new AnimationClip("Idle", 1))], []) };
}
