namespace Torvane.Tests.Engine;

public sealed class AudioTests : WorldTest
{
    private const int SamplesInFrame = SoundClip.SampleRate / Clock.FramesPerSecond;

    [Fact]
    public void Without_speakers_a_clip_plays_for_its_length_and_is_never_made()
    {
        var clip = new SoundClip("unheard", 0.5f, _ => Assert.Fail("Nothing is listening."));
        var source = Source(new() { Clip = clip, PlaysWhenEnabled = true });

        Assert.Equal(30, StepUntil(() => !source.IsPlaying));
        Assert.False(clip.IsReady);
    }

    [Theory]
    [InlineData(SoundKind.World, 1f, false, 1f)]
    [InlineData(SoundKind.World, 0.25f, false, 0.725f)]
    [InlineData(SoundKind.World, 0f, false, 0f)]
    [InlineData(SoundKind.Music, 0.25f, false, 1f)]
    [InlineData(SoundKind.Music, 1f, true, 0f)]
    [InlineData(SoundKind.Interface, 0f, true, 1f)]
    public void Pitch_follows_slow_motion_and_the_pause_by_kind(SoundKind kind, float scale, bool paused, float pitch)
    {
        (Time.Scale, Audio.Paused) = (scale, paused);
        Source(
            new()
            {
                Clip = Tone(kind),
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );

        var left = Hear(60).Left;

        var cycles = left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0));
        Assert.InRange(cycles, 1000 * pitch - 2, 1000 * pitch + 2);
    }

    [Fact]
    public void A_scheduled_sound_begins_on_its_sample_between_two_frames()
    {
        Source(new() { Clip = Tone() }).PlayAt(Audio.Now + 0.105);

        var first = Array.FindIndex(Hear(12).Left, sample => sample != 0);

        Assert.InRange(first, 0.105 * SoundClip.SampleRate - 2, 0.105 * SoundClip.SampleRate + 2);
    }

    [Fact]
    public void A_far_source_is_fainter_and_heard_from_its_side()
    {
        new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera());
        Source(
            new()
            {
                Clip = Tone(),
                PlaysWhenEnabled = true,
                Range = 10,
            }
        ).Object.Position = new(40, 0, 0);

        var (left, right) = Hear(10);

        Assert.Equal(0.5f / 4, right.Max(), 0.005f);
        Assert.True(left.Max() < right.Max() / 2);
    }

    [Fact]
    public void A_crowd_of_sounds_stays_in_range_and_hiding_their_source_ends_them_without_a_click()
    {
        var (source, clip) = (Source(new()), Tone());
        for (var i = 0; i < 20; i++)
            source.PlayOnce(clip);
        Assert.InRange(Hear(5).Left.Max(), 0.9f, 1);

        source.Object.Hide();

        Assert.NotEqual(0, Hear(2).Left[20]);
        Assert.All(Hear(1).Left, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_paused_source_goes_on_from_where_it_was()
    {
        var source = Source(new() { Clip = Tone(), PlaysWhenEnabled = true });
        Step(20);
        source.Pause();
        Step(100);
        source.Resume();

        Assert.Equal(40, StepUntil(() => !source.IsPlaying));
    }

    private static SoundSource Source(SoundSource source) => new SceneObject("Speaker").Add(source);

    /// <summary>A second of 1 kHz at half level, with its samples made.</summary>
    private static SoundClip Tone(SoundKind kind = SoundKind.World)
    {
        var clip = new SoundClip("tone", 1, Fill, kind);
        _ = clip.Samples;
        return clip;

        static void Fill(float[] stereo)
        {
            for (var i = 0; i < stereo.Length; i++)
                stereo[i] = 0.5f * (float)Math.Sin(Math.Tau * 1000 * (i / 2) / SoundClip.SampleRate);
        }
    }

    private static (float[] Left, float[] Right) Hear(int frames)
    {
        var mixer = Audio.Connect();
        var stereo = new float[2 * SamplesInFrame * frames];
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            mixer.Fill(stereo.AsSpan(2 * SamplesInFrame * frame, 2 * SamplesInFrame));
        }
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
