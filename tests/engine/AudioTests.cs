/*
 * Steps a world with sound sources in it and examines the samples that the mixer makes. Hear
 * connects to the mixer, runs a number of frames and returns the two sides, so each call also
 * moves the game on and the next one continues from there. Most clips are a tone of 1 kHz at half
 * level, whose cycles show the pitch and whose peaks show the volume. Tests that only need to know
 * whether a source is playing step the world without a mixer.
 */
namespace Torvane.Tests.Engine;

public sealed class AudioTests : WorldTest
{
    /// <summary>
    /// The counts written out in the tests take 44,100 samples a second and 60 frames, which makes
    /// 735 a frame and 441 in 10 ms.
    /// </summary>
    private const int SamplesInFrame = SoundClip.SampleRate / Clock.FramesPerSecond;

    [Fact]
    public void Without_speakers_a_clip_plays_for_its_length_and_is_never_made()
    {
        // The clip's maker fails the test if it is ever called. Half a second is 30 frames.
        var clip = new SoundClip("unheard", 0.5f, _ => Assert.Fail("Nothing is listening."));
        var source = Source(new() { Clip = clip, PlaysWhenEnabled = true });

        Assert.Equal(30, StepUntil(() => !source.IsPlaying));
        Assert.False(clip.IsReady);
    }

    /// <summary>
    /// A pause stops beds and music but not the interface. Slow motion lowers world sounds and beds
    /// alike, to 0.725 at a quarter of the speed, and leaves music alone. When time stands still
    /// without a pause, world sounds stop and beds play at full pitch.
    /// </summary>
    [Theory]
    [InlineData(SoundKind.World, 1f, false, 1f)]
    [InlineData(SoundKind.World, 0.25f, false, 0.725f)]
    [InlineData(SoundKind.World, 0f, false, 0f)]
    [InlineData(SoundKind.Bed, 0.25f, false, 0.725f)]
    [InlineData(SoundKind.Bed, 0f, false, 1f)]
    [InlineData(SoundKind.Bed, 1f, true, 0f)]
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

        // Counts the steps from below zero up to zero or more, one for each cycle. A second of the
        // tone has 1000 of them, 725 at a pitch of 0.725, and silence has none.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0));
        Assert.InRange(cycles, 1000 * pitch - 2, 1000 * pitch + 2);
    }

    [Fact]
    public void A_scheduled_sound_begins_on_its_sample_between_two_frames()
    {
        // 0.105 s is 6.3 frames, so a start rounded to a frame would be hundreds of samples off.
        Source(new() { Clip = Tone() }).PlayAt(Audio.Now + 0.105);

        var first = Array.FindIndex(Hear(12).Left, sample => sample != 0);

        // The tone's own first sample is the sine of 0, so the first that can be heard is the one
        // after it, within the margin of two.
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

        // At a distance of 40 and with a range of 10, the level falls to 10 / 40 of the tone's
        // 0.5, which is 0.125.
        Assert.Equal(0.5f / 4, right.Max(), 0.005f);
        Assert.True(left.Max() < right.Max() / 2);
    }

    [Fact]
    public void A_crowd_of_sounds_stays_in_range_and_hiding_their_source_ends_them_without_a_click()
    {
        var (source, clip) = (Source(new()), Tone());
        for (var i = 0; i < 20; i++)
            source.PlayOnce(clip);
        // Twenty tones at 0.5 add up to 10, so something has to hold the sum below 1 while keeping
        // it loud.
        Assert.InRange(Hear(5).Left.Max(), 0.9f, 1);

        source.Object.Hide();

        // The sound still goes on 20 samples after the hiding, as a cut to zero would click. Two
        // frames later it has died away.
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

        // The clip lasts 60 frames and 20 were played before the pause, so 40 are left. The 100
        // paused ones don't count.
        Assert.Equal(40, StepUntil(() => !source.IsPlaying));
    }

    /// <summary>
    /// The cosine starts at its peak of 0.5, so without a swell the first step from silence would
    /// be 0.5.
    /// </summary>
    [Fact]
    public void A_loop_that_begins_at_full_level_swells_in_without_a_step()
    {
        var clip = Made(
            new(
                "crest",
                1,
                stereo => Wave(stereo, i => 0.5f * MathF.Cos(MathF.Tau * 1000 * i / SoundClip.SampleRate)),
                SoundKind.Music
            )
        );
        Source(
            new()
            {
                Clip = clip,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );

        // From the silence before it.
        float[] left = [0, .. Hear(2).Left];

        // No step is larger than those of the tone itself, 0.07 at most.
        var steps = left.Take(441).Zip(left.Skip(1)).Max(pair => MathF.Abs(pair.Second - pair.First));
        Assert.InRange(steps, 0, 0.075f);
        // The swell has to be over after 441 samples, or 10 ms.
        Assert.InRange(left.Skip(441).Take(441).Max(MathF.Abs), 0.45f, 0.5f);
    }

    [Fact]
    public void Sources_of_one_loop_started_in_one_frame_do_not_sound_as_one()
    {
        // A fixed seed gives the same noise in each run.
        var dice = new Dice(7);
        var hiss = Made(new("hiss", 1, stereo => Wave(stereo, _ => (dice.Next() - 0.5f) * 0.5f)));
        for (var i = 0; i < 2; i++)
            Source(
                new()
                {
                    Clip = hiss,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            );

        // The first 4410 samples, or 0.1 s, are left out, so that the swell at the start doesn't
        // lower the average.
        var left = Hear(30).Left[4410..];

        // Either alone has a level of 0.144. Apart they add to 0.204, and in step they would double it.
        Assert.InRange(MathF.Sqrt(left.Average(sample => sample * sample)), 0.18f, 0.23f);
    }

    [Fact]
    public void A_loud_clip_ducks_the_beds_for_its_echoes_and_lets_them_back()
    {
        Source(
            new()
            {
                Clip = Tone(SoundKind.Bed),
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
        Pass(0.5);

        // The loud clip is itself silent, so only the bed is heard and measured.
        Audio.Play(Made(new("report", 3, _ => { }) { Ducks = true }));
        var left = Hear(180).Left;
        // Gives the highest level between two times, in seconds from the start of the loud clip.
        float Peak(double from, double to) =>
            left[(int)(from * SoundClip.SampleRate)..(int)(to * SoundClip.SampleRate)].Max(MathF.Abs);

        // It falls by 12 dB for the first 1.2 s of the loud clip, and is back after 2.4 s.
        Assert.InRange(Peak(0.1, 1.1), 0.11f, 0.135f);
        Assert.InRange(Peak(2.5, 3), 0.48f, 0.5f);
    }

    [Fact]
    public void A_source_can_swell_in_and_die_away()
    {
        var source = Source(
            new()
            {
                Clip = Tone(),
                Loops = true,
                PlaysWhenEnabled = true,
                FadeIn = 0.4f,
                FadeOut = 0.1f,
            }
        );
        var rising = Hear(30).Left;
        source.Enabled = false;
        var falling = Hear(12).Left;

        // In the first 50 ms of a fade of 0.4 s an even rise gets to 0.5 / 8, about 0.06. After
        // half a second it is complete.
        Assert.InRange(rising[..2205].Max(MathF.Abs), 0, 0.1f);
        Assert.InRange(rising[^441..].Max(MathF.Abs), 0.48f, 0.5f);
        // 40 to 50 ms into a fade of 100 ms about half the level is left. The last 50 ms of the 12
        // frames come after its end and have to be silent.
        Assert.InRange(falling[1764..2205].Max(MathF.Abs), 0.15f, 0.35f);
        Assert.All(falling[^2205..], sample => Assert.Equal(0, sample));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Music_that_the_next_scene_shares_plays_on_across_the_change()
    {
        // A rising ramp, so that the level tells how far into the clip the music is.
        var music = Made(new("ramp", 1, stereo => Wave(stereo, i => 0.5f * i / SoundClip.SampleRate), SoundKind.Music));
        // Each scene makes a source of its own, so the clip is all that the menu and the hub have
        // in common.
        SceneDefinition Playing(string name, SoundClip? clip) =>
            new(
                name,
                () =>
                    new SceneObject(name).Add(
                        new SoundSource
                        {
                            Clip = clip,
                            Loops = true,
                            PlaysWhenEnabled = true,
                        }
                    )
            );
        Restart(new() { Scenes = [Playing("menu", music), Playing("hub", music), Playing("level", null)] });
        Scenes.Load("menu");

        Hear(30);
        Scenes.Load("hub");
        var across = Hear(6).Left;
        Scenes.Load("level");
        var after = Hear(6).Left;

        // 30 frames in the menu and 6 in the hub are 0.6 s, where the ramp stands at 0.5 * 0.6 =
        // 0.3. Music begun again in the hub would be at 0.05.
        Assert.InRange(across[^1], 0.29f, 0.32f);
        // The last scene has no clip, so its last frame of 735 samples has to be silent.
        Assert.All(after[^735..], sample => Assert.Equal(0, sample));
    }

    private static SoundSource Source(SoundSource source) => new SceneObject("Speaker").Add(source);

    /// <summary>A second of 1 kHz at half level, with its samples made.</summary>
    private static SoundClip Tone(SoundKind kind = SoundKind.World) =>
        Made(
            new(
                "tone",
                1,
                stereo => Wave(stereo, i => 0.5f * MathF.Sin(MathF.Tau * 1000 * i / SoundClip.SampleRate)),
                kind
            )
        );

    private static SoundClip Made(SoundClip clip)
    {
        // Reading Samples has them made here, so a test doesn't depend on when the mixer would get
        // them.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>Fills both sides with a wave of the sample's number.</summary>
    private static void Wave(float[] stereo, Func<int, float> wave)
    {
        // The two sides alternate in the array, so entries 2n and 2n + 1 are the left and right of
        // sample n.
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = wave(i / 2);
    }

    /// <summary>
    /// Each frame steps the world first and then fills that frame's share of the array, so what a
    /// step starts or stops is heard in the same frame. Even entries are the left side and odd ones
    /// the right.
    /// </summary>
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
