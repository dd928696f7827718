using static Torvane.Tests.Shapes;

namespace Torvane.Tests.Game;

public sealed class HelperTests : WorldTest
{
    private readonly SceneObject thing;

    public HelperTests() => thing = new("thing", new SceneObject("parent"));

    [Theory]
    [InlineData(nameof(DestroyObject), 2)]
    [InlineData(nameof(AutoDestroy), 1.25f)]
    [InlineData(nameof(Effect_AutoDestruct), 0.77f)]
    [InlineData(nameof(SettingParentNull), 2)]
    [InlineData(nameof(OnBlood), 2)]
    [InlineData(nameof(RotateCaneraOf11), 0.1f)]
    public void A_timer_acts_after_its_scaled_seconds(string kind, float seconds)
    {
        var blood = new SceneObject("blood") { IsShown = false };
        (Component Timer, Func<bool> Done) test = kind switch
        {
            nameof(DestroyObject) => (new DestroyObject { Time = 2 }, () => thing.IsGone),
            nameof(AutoDestroy) => (new AutoDestroy(), () => thing.IsGone),
            nameof(Effect_AutoDestruct) => (new Effect_AutoDestruct(), () => thing.IsGone),
            nameof(SettingParentNull) => (new SettingParentNull { Time = 2 }, () => thing.Parent is null),
            nameof(OnBlood) => (new OnBlood { Time = 2, blood = blood }, () => blood.IsShown),
            _ => (new RotateCaneraOf11(), () => thing.Forward.X > 0.99f),
        };
        Time.Scale = 0.5f;
        thing.Add(test.Timer);

        Assert.Equal(seconds, StepUntil(test.Done) / 120f, 0.02f);
    }

    [Fact]
    public void An_object_that_hides_itself_does_so_each_time_it_is_shown()
    {
        thing.Add(new self_off { self_off_val = 1 });
        StepUntil(() => !thing.IsShown);
        thing.Show();

        Assert.Equal(60, StepUntil(() => !thing.IsShown));
    }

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

        thing.Position = new(9.5f, 0, 0);
        Step();
        Assert.True(thing.IsGone);
    }

    [Fact]
    public void The_trigger_is_tagged_as_the_player_whenever_it_appears()
    {
        thing.Add(new sample());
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
        Step(9, motion with { Held = Key.MouseLeft });
        Step(3, motion);

        AssertNear(Vector3.Right, thing.Position);
    }

    [Fact]
    public void A_tween_takes_one_small_step_and_no_more()
    {
        thing.Add(new MyTween { from = default, to = new(100, 0, 0) });
        Step(10);

        AssertNear(new(0.57f, 0, 0), thing.Position, 0.02f);
    }
}
