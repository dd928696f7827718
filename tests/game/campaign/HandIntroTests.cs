/*
 * Builds the hand intro from bare scene objects, without a campaign level, and follows it through
 * its two phases: the game held with the prompt up, then the change to the rifle view after
 * SetTimeScaleOne takes the place of the click.
 */
namespace Torvane.Tests.Game;

public sealed class HandIntroTests : WorldTest
{
    [Fact]
    public void The_hand_shows_the_target_and_holds_the_game_until_a_click_brings_the_rifle_up()
    {
        Progress.SelectLevel(1);
        Sprite[] faces = [new(1, 1), new(1, 1)];
        var hand = new SceneObject("Hand").Add(new ClipPlayer { Clips = [new AnimationClip(ClipNames.Hand, 2)] });
        var intro = new SceneObject("Intro").Add(
            new HandAnimationScript
            {
                HandModel = hand,
                HandAnimationCamera = new("Hand camera"),
                GunViewCamera = new("Gun camera") { IsShown = false },
                BlackShade = new("Shade") { IsShown = false },
                TapAnywhere = new("Prompt") { IsShown = false },
                SlideButton = new SceneObject("Slide").Add(new Button { CanBeWorked = false }),
                ZoomSlider = new SceneObject("Zoom").Add(new Slider { CanBeWorked = false }),
                TargetImage = new SceneObject("Photograph").Add(new Picture()),
                ImagesOfTarget = faces,
            }
        );

        Pass(5);
        // Level 1 was selected above, so the second of the two faces is due.
        Assert.Same(faces[1], intro.TargetImage.Sprite);
        Assert.Equal((0, true, true), (Time.Scale, intro.TapAnywhere.IsShown, intro.SlideButton.CanBeWorked));
        // The clip has to stop part of the way through, not run out, while the game is held.
        Assert.Equal(0.375f, hand[ClipNames.Hand]!.Progress, 0.02f);

        intro.SetTimeScaleOne();

        // Steps are counted at 60 to the second, so 2 with a tolerance of 0.04 allows 118 to 122
        // of them.
        Assert.Equal(2, StepUntil(() => intro.GunViewCamera.IsShown) / 60f, 0.04f);
        Assert.Equal(
            (false, true, true),
            (hand.Object.IsShown, intro.ZoomSlider.CanBeWorked, intro.gun_on_for_crosshair)
        );
    }
}
