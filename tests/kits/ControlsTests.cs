/*
 * Drives the on-screen controls with made-up input and checks which of them answer, and who holds
 * the pointer. The constructor builds a HUD with a look pad and a fire button whose shots are
 * counted in a field. Tests either pass a whole InputRecord to Step or act through the player,
 * whose Tap runs its own steps while Strike needs a Step after it. A look pad captures the
 * pointer, and an open panel or Escape frees it, so several tests follow one click across that
 * change.
 */
namespace Torvane.Tests.Kits;

public sealed class ControlsTests : WorldTest
{
    private readonly Player player = new();
    private readonly Canvas hud;
    private readonly LookPad pad;
    private readonly ControlButton fire;
    private int shots;

    public ControlsTests()
    {
        hud = Screens.New("HUD", Sorting.Hud);
        pad = hud.Object.LookPad();
        fire = hud.Object.FireButton(() => shots++);
    }

    [Theory]
    [InlineData("live", true)]
    [InlineData("hidden", false)]
    [InlineData("locked", false)]
    [InlineData("disabled", false)]
    [InlineData("not interactable", false)]
    [InlineData("canvas disabled", false)]
    public void OnlyALiveControlAnswersItsKey(string state, bool answers)
    {
        var zoom = hud.Object.ZoomSlider(0, 4);
        // Stands outside the HUD, so there is still a pad to capture the pointer when the HUD's
        // canvas is disabled. Without it that case could fail to answer for the wrong reason.
        new SceneObject("Keeps the pointer captured").LookPad();
        foreach (
            var control in (Control[])
                [fire, hud.Object.BreathButton(), zoom.Get<ZoomKeys>()!, hud.Object.Layer("Stick").Add(new MoveStick())]
        )
        {
            control.Object.IsShown = state != "hidden";
            (control.Locked, control.Enabled) = (state == "locked", state != "disabled");
            // Some of these controls may have no Interactive of their own, so a Button is added to
            // carry the setting.
            if (state == "not interactable")
                (control.Get<Interactive>() ?? control.Object.Add(new Button())).CanBeWorked = false;
        }
        hud.Enabled = state != "canvas disabled";

        // One step feeds all four controls: the left button for fire, P for breath, W for the
        // stick and the wheel for zoom.
        Step(input: new() { Held = (KeySet)Key.MouseLeft + Key.P + Key.W, Wheel = 1 });

        bool[] worked =
        [
            Controls.Pressed(Controls.Fire1),
            Controls.KeyHeld(Key.P),
            zoom.Value > 0,
            Controls.Axis(Controls.Vertical) > 0,
        ];
        Assert.Equal([answers, answers, answers, answers], worked);
    }

    [Fact]
    public void EachPadAnswersOnlyUnderItsOwnNameAndALockedOneNotAtAll()
    {
        hud.Object.CameraPad(new SceneObject("Eye").Add(new Camera { FieldOfView = 6 }));
        var motion = new InputRecord { Motion = new(150, -300) };

        Step(input: motion);
        // The same motion is read on two scales: 150 counts give 1 here and 1.5 on the camera pad.
        // The vertical sign is turned over, so -300 gives 2.
        Assert.Equal(1, Controls.Axis(Controls.MouseX), 3);
        Assert.Equal(2, Controls.Axis(Controls.MouseY), 3);
        Assert.Equal(1.5, Controls.Axis(Controls.CameraPad, Controls.Horizontal), 3);
        Assert.Equal(0, Controls.Axis(Controls.Horizontal));

        pad.Locked = true;
        Step(input: motion);
        Assert.Equal(0, Controls.Axis(Controls.MouseX));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelFreesThePointerAndTheClickThatClosesItDoesNotFire(bool withinOneFrame)
    {
        var panel = Screens.New("Panel").Object;
        panel.Button("RESUME", panel.Hide);
        // The middle of the screen is where the RESUME button stands, so the click below lands on
        // it.
        player.PointAt(Display.Size / 2);
        player.MoveMouse(new(50, 0));
        player.Step();
        Assert.Equal((false, 0), (Input.PointerCaptured, Controls.Axis(Controls.MouseX)));

        if (withinOneFrame)
            player.Strike(Key.MouseLeft);
        else
            player.Tap(Key.MouseLeft);
        player.Step(2);
        // The click hid the panel and the pointer is captured again, yet that same click must not
        // go on to the fire button. The next tap proves that firing works.
        Assert.Equal((true, 0), (Input.PointerCaptured, shots));

        player.Tap(Key.MouseLeft);
        Assert.Equal(1, shots);
    }

    [Fact]
    public void EscapeFreesThePointerAndTheClickThatTakesItBackDoesNotFire()
    {
        player.Tap(Key.Escape);
        Assert.False(Input.PointerCaptured);

        player.Hold(Key.MouseLeft);
        // The button stays down for three steps, so the click that recaptures the pointer must not
        // turn into fire on a later frame either.
        player.Step(3);
        Assert.Equal((true, false, 0), (Input.PointerCaptured, Controls.Held(Controls.Fire1), shots));

        // With the HUD goes its look pad, and nothing is left to hold the pointer.
        hud.Object.Remove();
        player.Step(2);
        Assert.False(Input.PointerCaptured);
    }

    [Fact]
    public void EscapePausesAndResumesOneStepAPress()
    {
        var pause = Screens.New("Panels", Sorting.Dialogs).Object.Dialog("PAUSED");
        // The pause button and RESUME both answer Escape. If one press reached both, the dialog
        // would open and close at once, so each press must do one thing.
        pause.Buttons.MainButton("RESUME", pause.Object.Hide).OnKey(Key.Escape);
        hud.Object.PauseButton(pause.Object.Show).At(Anchor.TopLeft);

        player.Tap(Key.Escape);
        Assert.Equal((true, false), (pause.Object.IsActive, Input.PointerCaptured));

        player.Tap(Key.Escape);
        Assert.Equal((false, true), (pause.Object.IsActive, Input.PointerCaptured));
    }

    [Theory]
    [InlineData(0, 4, 1, 1, 3)]
    [InlineData(30, 5, 5, 25, 15)]
    public void TheRightButtonGoesBetweenRestAndTheLastZoom(
        float rest,
        float strongest,
        float step,
        float first,
        float third
    )
    {
        var zoom = hud.Object.ZoomSlider(rest, strongest, step);
        List<float> seen = [];
        void Note(Action act)
        {
            act();
            seen.Add(zoom.Value);
        }

        // With rest 30, strongest 5 and step 5 the values run 25, 15, 30, 15, 5: one step in, two
        // notches more, back to rest, back to the remembered 15, then nine notches stopped at the
        // limit. The range may run downwards, as it does here.
        Note(() => player.Tap(Key.MouseRight));
        Note(() => player.Scroll(2));
        Note(() => player.Tap(Key.MouseRight));
        Note(() => player.Tap(Key.MouseRight));
        Note(() => player.Scroll(9));

        Assert.Equal([first, third, rest, third, strongest], seen);
    }

    [Fact]
    public void ARuleThatNudgesTheSliderAsItLeavesRestDoesNotMakeTheZoomCreep()
    {
        var zoom = hud.Object.ZoomSlider(0, 4);
        player.Strike(Key.MouseRight);
        player.Step();
        // Stands for a rule that changes the slider from outside. The value must end at 1, the
        // first step from rest, and not at the 2 that both changes together would give.
        zoom.Value++;

        player.Step();

        Assert.Equal(1, zoom.Value);
    }

    [Theory]
    [InlineData(Key.A, false, false)]
    [InlineData(Key.H, false, false)]
    [InlineData(Key.H, true, true)]
    [InlineData(Key.R, false, true)]
    public void DebugKeysNeedControlAndShift(Key key, bool withModifiers, bool reaches)
    {
        // A and H are held back without the modifiers, while R gets through without them.
        Step(input: new() { Held = withModifiers ? (KeySet)Key.Control + Key.Shift : default, Struck = key });

        Assert.Equal(reaches, Controls.KeyPressed(key));
    }

    [Fact]
    public void AShowroomIsDraggedWithTheFreePointerButNotFromAButton()
    {
        // Hiding the HUD takes its pad away, which leaves the pointer free for dragging.
        hud.Object.Hide();
        var menu = Screens.New("Menu").Object;
        menu.Add(new LookPad { ByDragging = true, PerCount = 1 });
        menu.Button("BUY", () => { });
        var drag = new InputRecord { Held = Key.MouseLeft, Motion = new(4, 0) };

        Step(input: drag);
        Assert.Equal((4, TouchStage.Landed), (Controls.Axis(Controls.MouseX), Controls.FirstTouch?.Stage));

        // A step with nothing held ends the first drag, so the next one is a new press, this time
        // begun over the BUY button.
        Step();
        Step(input: drag with { Pointer = Display.Size / 2 });
        Assert.Equal((0, null), (Controls.Axis(Controls.MouseX), Controls.FirstTouch));
    }
}
