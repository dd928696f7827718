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
}
