namespace Torvane.Tests.Play;

/// <summary>What the player hears as the kill camera rides the bullet home.</summary>
public sealed class KillCameraSoundTests
{
    /// <summary>The tutorial, and a later level; the bot takes both with a head shot.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void The_whine_comes_with_the_flight_and_the_hit_is_heard_whole(int level)
    {
        var player = new CampaignFlow().Enter(level, seed: level);
        double? fired = null,
            whining = null,
            struck = null,
            heard = null,
            silent = null;
        player.Stepped += () =>
        {
            if (Scene.Every<bullet_follow_action>() is not [var flight])
                return;

            var now = Time.RealNow;
            fired ??= now;
            if (flight.BulletToBeShown.Get<SoundSource>()!.IsPlaying)
                whining ??= now;
            if (!flight.DeadFlag)
                struck ??= now;
            var hit = flight.Object.Child(3)!.Get<SoundSource>();
            if (hit is { IsPlaying: true })
                heard ??= now;
            else if (heard is not null)
                silent ??= now;
        };

        Assert.Equal(Outcome.Won, new CampaignFlow().Bot(player, PlayStyle.Win, level).Play().Outcome);
        player.Wait(1);

        Assert.Equal(1, Gun.HeadshotCounter);
        Assert.InRange(whining!.Value - fired!.Value, 0.4, 0.55);
        Assert.True(heard.HasValue, "The hit was never heard.");
        Assert.InRange(heard.Value - struck!.Value, 0, 0.04);
        Assert.InRange((silent ?? Time.RealNow) - heard.Value, Sounds.ImpactFlesh.Seconds - 0.04, 1);
    }

    /// <summary>The chapter's slow bullet, heard alone: its whine dies away at the hit rather than stopping dead.</summary>
    [Fact]
    public void The_chapter_bullet_whine_dies_away_into_the_hit()
    {
        var flow = new ChapterFlow();
        var player = flow.Enter(1, seed: 1);
        var (mixer, frame) = (Audio.Connect(), new float[2 * SoundClip.SampleRate / Clock.FramesPerSecond]);
        var (left, whined, ended) = (new List<float>(), false, -1);
        player.Stepped += () =>
        {
            var whine = Scene.Every<SoundSource>().Where(source => source.Clip == Sounds.BulletFlight).ToList();
            foreach (var other in Scene.Every<SoundSource>().Except(whine))
                other.Muted = true;
            mixer.Fill(frame);
            left.AddRange(frame.Where((_, i) => i % 2 == 0));
            var whining = whine.Exists(source => source.IsPlaying);
            if (whined && !whining && ended < 0)
                ended = left.Count;
            whined |= whining;
        };

        Assert.Equal(Outcome.Won, flow.Bot(player, PlayStyle.Win, 1).Play().Outcome);
        player.Wait(1);

        Assert.True(ended > 0, "The whine was never heard to end.");
        float Level(double from, double to) =>
            Rms(left, ended + (int)(from * SoundClip.SampleRate), ended + (int)(to * SoundClip.SampleRate));

        // Cut off, it would be silent two frames on. It dies away instead, and is gone within a fifth of a second.
        var before = Level(-0.1, -0.02);
        Assert.InRange(Level(0.03, 0.06), before / 5, 1);
        Assert.InRange(Level(0.2, 0.3), 0, before / 100);
    }

    private static float Rms(List<float> samples, int from, int to) =>
        MathF.Sqrt(samples[from..to].Sum(sample => sample * sample) / (to - from));
}
