/*
 * Runs one check over each clip in Sounds.All, found again by its name, so two clips of one name
 * fail too. Loudness, balance and ends are measured on samples scaled to about -1 to 1.
 */
namespace Torvane.Tests.Content;

public sealed class SoundsTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_does_not_clip_and_has_no_click_at_its_ends(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        // Even indexes only: the left channel of interleaved samples.
        var left = clip.Samples.ToArray().Where((_, i) => i % 2 == 0).Select(s => s / (float)short.MaxValue).ToArray();

        Assert.InRange(left.Max(MathF.Abs), 0.05f, 0.96f);
        Assert.InRange(MathF.Sqrt(left.Average(s => s * s)), 0.005f, 0.3f);
        Assert.InRange(left.Average(), -0.005f, 0.005f);
        if (Sounds.Loops.Contains(clip))
        {
            // The step across the seam is no larger than the steps about it.
            float[] around = [.. left[^200..], .. left[..200]];
            // Step i joins samples i and i + 1, so step 199 joins the clip's last sample to its
            // first.
            var steps = around.Zip(around.Skip(1), (a, b) => MathF.Abs(a - b)).ToList();
            var seam = steps[199];
            steps.RemoveAt(199);
            Assert.InRange(seam, 0, steps.Max() * 1.1f);
        }
        else
        {
            Assert.InRange(left[0], -0.01f, 0.01f);
            Assert.InRange(left[^1], -0.001f, 0.001f);
        }
    }
}
