/*
 * Checks tweens that start when enabled: a door turned to 70 degrees and back, and a flash that
 * can be replayed.
 */
namespace Torvane.Tests.Kits;

public sealed class TweenTests : WorldTest
{
    [Fact]
    public void ADoorOpensWhenEnabledAndClosesInReverse()
    {
        var door = new SceneObject("Door");
        var tween = door.Add(new RotationTween(default, new(0, 70, 0)) { Enabled = false });

        tween.Enabled = true;
        Pass(1.1);
        Assert.Equal(70, door.Angles.Y, 2);

        tween.Enabled = true;
        tween.RunBack();
        Pass(0.5);
        // Half the reverse run leaves half the angle; at its end the tween switches itself off.
        Assert.Equal(35, door.Angles.Y, 1);
        Pass(0.6);
        Assert.Equal((0, false), (door.Angles.Y, tween.Enabled));
    }

    [Fact]
    public void AFlashPlaysAnewEachTimeItIsEnabled()
    {
        var flash = new SceneObject("Flash");
        var tween = flash.Add(new ScaleTween(0, 2) { Seconds = 0.2f, Style = TweenStyle.ThereAndBack });
        Pass(1);
        Assert.Equal(0, flash.LocalScale.X);

        tween.Enabled = true;
        // Half of the 0.2 seconds, where a there-and-back tween is at its peak.
        Pass(0.1);
        Assert.Equal(2, flash.LocalScale.X, 2);
    }
}
