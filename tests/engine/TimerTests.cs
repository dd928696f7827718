/*
 * Checks delayed calls, repeated calls and sequences against scaled time, real time and the state
 * of their owner. The tests hang work on the owner probe, run frames and read the calls counter,
 * which xUnit starts afresh for each case.
 */
namespace Torvane.Tests.Engine;

public sealed class TimerTests : WorldTest
{
    private readonly Probe owner;
    private int calls;

    public TimerTests() => owner = new SceneObject("owner").Add(new Probe("a", []));

    /// <summary>
    /// At 60 frames a second, 0.75 s takes 45 frames at scale 1 and 90 at 0.5; 0.001 s at scale
    /// 0.0005 takes 2 real seconds, or 120 frames.
    /// </summary>
    [Theory]
    [InlineData(1, 0.75, 45)]
    [InlineData(1, 0, 1)]
    [InlineData(0.5, 0.75, 90)]
    [InlineData(0.3, 0.001, 1)]
    [InlineData(0.0005, 0.001, 120)]
    public void A_delayed_call_waits_in_scaled_time(float scale, double seconds, int frames)
    {
        // Near 1000 s, floats lie about 0.00006 apart, so a clock summed in floats would lose the
        // smallest step used here, 0.0005 / 60.
        Pass(1000);
        Time.Scale = scale;
        owner.After(seconds, () => calls++);

        Assert.Equal(frames, StepUntil(() => calls > 0));
    }

    [Fact]
    public void At_time_scale_0_only_frames_and_real_waits_go_on()
    {
        List<string> journal = [];
        owner.Object.Add(new Probe("b", journal));
        Time.Scale = 0;
        owner.After(0.001, () => journal.Add("delayed"));
        // The sequence counts at 0, 0.5 and 1 s of real time, hence three calls.
        owner.Run(Count(Wait.RealSeconds(0.5)));

        Pass(1);

        Assert.Equal(3, calls);
        Assert.Equal(60, journal.Count(entry => entry == "b:frame"));
        Assert.DoesNotContain(journal, entry => entry is "b:fixed" or "delayed");
    }

    [Fact]
    public void A_delayed_call_survives_disabling_and_hiding_but_not_removal()
    {
        // Due at 0.5 and 1.5 s, so two calls fall within the first 2 s.
        owner.Every(1, () => calls++, firstAfter: 0.5);
        owner.Enabled = false;
        owner.Object.Hide();
        Pass(2);
        Assert.Equal(2, calls);

        owner.Object.Remove();
        Pass(2);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_sequence_begins_at_once_survives_disabling_and_stops_when_hidden()
    {
        var sequence = owner.Run(Count(Wait.Frame));
        Assert.Equal(1, calls);

        owner.Enabled = false;
        Step(2);
        // Hiding ends the sequence for good; showing the owner again does not revive it.
        owner.Object.Hide();
        owner.Object.Show();
        Step(2);

        Assert.Equal(3, calls);
        Assert.False(sequence.IsPending);
    }

    private IEnumerable<Wait> Count(Wait between)
    {
        while (true)
        {
            calls++;
            yield return between;
        }
    }
}
