/*
 * Feeds made-up picture times to a FramePacer and made-up presses to an InputQueue, so pacing and
 * input are checked without a display or a real clock.
 */
namespace Torvane.Tests.Desktop;

public sealed class PacingTests
{
    [Theory]
    [InlineData(240, 600)]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(2, 20 * FramePacer.MostFramesInPicture)]
    public void Ten_seconds_are_as_many_frames_on_any_display_down_to_the_cap(int pictureRate, int frames)
    {
        var pacer = new FramePacer();

        // At 25 pictures a second, 250 pictures must carry 600 frames, 2.4 on average; at 2 a
        // second, each of the 20 pictures is held to the cap.
        var run = Enumerable.Range(0, 10 * pictureRate).Sum(_ => pacer.Take(TimeSpan.FromSeconds(1.0 / pictureRate)));

        Assert.InRange(run, frames - 1, frames + 1);
    }

    [Fact]
    public void An_uneven_60_Hz_display_settles_on_one_frame_for_each_picture()
    {
        var pacer = new FramePacer();

        var frames = Enumerable
            .Range(0, 600)
            .Select(i => pacer.Take(TimeSpan.FromSeconds((i % 2 == 0 ? 1.1 : 0.9) / 60)));

        // The first two pictures are left out, as the pacer may still be settling.
        Assert.All(frames.ToList()[2..], count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_double_click_within_one_picture_is_two_clicks_and_the_motion_counts_once()
    {
        var queue = new InputQueue
        {
            Held = Key.MouseLeft,
            Pointer = new(9, 9),
            Motion = new(5, 0),
        };
        queue.Press(Key.MouseLeft, new(1, 1));
        queue.Press(Key.MouseLeft, new(2, 2));

        // With a second press waiting, the first picture reports the button as struck but not
        // held, at the place of its own click. The final pointer comes only once both presses are
        // used up.
        Assert.Equal(
            new()
            {
                Struck = Key.MouseLeft,
                Pointer = new(1, 1),
                Motion = new(5, 0),
            },
            queue.Next()
        );
        Assert.Equal(
            new()
            {
                Struck = Key.MouseLeft,
                Held = Key.MouseLeft,
                Pointer = new(2, 2),
            },
            queue.Next()
        );
        Assert.Equal(new() { Held = Key.MouseLeft, Pointer = new(9, 9) }, queue.Next());
    }
}
