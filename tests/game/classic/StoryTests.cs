/*
 * Brings a level to one turn of its story and checks how it ends or what has changed hands. Each
 * test enters its level, lets the story run for a fixed time or until a condition holds, and then
 * looks or steps in. Stepping in means spawning a bullet, calling the damage directly, setting a
 * static flag or holding a key. The bullets start from points worked out here, so the player's own
 * aim plays no part.
 */
using Torvane.Content.Classic;

namespace Torvane.Tests.Game;

/// <summary>The turns of the classic stories that the bot, who shoots at its first chance, never sees.</summary>
public sealed class StoryTests : ClassicTest
{
    [Theory]
    [InlineData(1, "He got away.")]
    [InlineData(20, "A robber reached the van.")]
    public void A_bullet_that_passes_close_by_starts_the_escape(int level, string reason)
    {
        Enter(level);
        // Aiming 3 above the target's position makes the bullet pass near him without a hit, which
        // leaves the alarm to end the level.
        var (eye, past) = (Gun.instance!.NormalCamera!.Object.Position, Target.Position + Vector3.Up * 3);

        Gun.instance.Bullets!.Spawn(eye, Quaternion.Facing(past - eye));

        Player.WaitUntil(() => End.failed_canvas.IsActive, 45, "the escape");
        Assert.Equal(reason, End.failed_text.Text);
    }

    [Theory]
    [InlineData(8, 5)]
    [InlineData(11, 4)]
    [InlineData(14, 0.5)]
    [InlineData(18, 5)]
    public void A_target_who_has_boarded_or_climbed_can_still_be_brought_down(int level, double secondsLater)
    {
        Enter(level);
        // Taken while they are still on foot. TrueForAll holds at once for an empty list, so the
        // level must already have its targets here.
        var onFoot = Scene.All<Quarry>();
        Player.WaitUntil(() => onFoot.TrueForAll(target => !target.IsRunning), 60, "the boarding");
        Player.Wait(secondsLater);

        // Asks the scene afresh after the boarding instead of reusing the earlier list.
        foreach (var target in Scene.All<Quarry>())
        {
            // The shot goes at the collar, under a car's roof, and leads him by the one frame that it takes over 50 m.
            var head = target.Object.GetBelow<Hit_Head>()!.Get<Collider>()!;
            var before = head.Bounds.Centre;
            Player.Step();
            // Twice the new centre less the old one adds one more equal step: a head that went
            // from 10.0 to 10.1 is aimed at 10.2.
            var aim = 2 * head.Bounds.Centre - before + Vector3.Down * 0.25f;
            // Starts 50 short of the aim, on the line to the perch. A longer flight would need a
            // longer lead than the single frame above.
            var from = Maths.Approach(aim, ClassicLevels.Current.Perch.Eye, 50);
            Gun.instance!.Bullets!.Spawn(from, Quaternion.Facing(aim - from));
        }

        AssertSees("LEVEL COMPLETE");
    }

    [Fact]
    public void The_mugging_is_watched_for_eight_seconds_and_then_played()
    {
        Enter(3);

        // The two looks, at 7.5 and 8.5 seconds, lie on either side of the handover at eight.
        Player.Wait(7.5);
        Assert.Equal(("Cut camera", false), (Camera.Main!.Name, Input.PointerCaptured));
        Player.Wait(1);
        Assert.Equal((Names.FPSCamera, true), (Camera.Main.Name, Input.PointerCaptured));
    }

    [Fact]
    public void The_briefcase_changes_hands_and_the_buyer_walks_off_with_it()
    {
        Enter(5);
        var cases = Scene.Find<level_5>()!.brief_case;
        Player.WaitUntil(() => level_5_failed.check, what: "the deal");
        // Noted at the moment of the deal, as the walk is measured from here.
        var meeting = Target.Position;
        Assert.Equal((true, false), (cases[0].IsShown, cases[1].IsShown));

        Player.Wait(6);

        Assert.Equal((false, true), (cases[0].IsShown, cases[1].IsShown));
        Assert.True(Vector3.Distance(meeting, Target.Position) > 3);
    }

    [Fact]
    public void Stepping_onto_the_ring_blows_the_store_up_and_wins()
    {
        Enter(10);
        var blast = Scene.Find<level_10>()!;
        Player.Wait(1.5);

        Player.Hold(Key.D);
        AssertSees("The fuse is lit");
        Player.Release(Key.D);
        Player.Wait(12);

        Assert.Equal(
            (false, true, blast.cam),
            (blast.building_1.IsShown, blast.building_2.IsShown, Camera.Main!.Object)
        );
        AssertSees("LEVEL COMPLETE");
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void A_bomber_shot_with_the_detonator_raised_harms_nobody()
    {
        Enter(12);
        var story = Scene.Find<level_12>()!;
        Player.WaitUntil(() => story.gun.IsShown, 60, "the detonator");
        Player.Wait(2.6);

        // Kills him without a bullet, so the test depends on the moment and not on a hit.
        Target.Get<DamageManager>()!.Dead(0);

        AssertSees("LEVEL COMPLETE");
        Assert.False(story.Explosion.IsShown);
        Assert.All(story.civil, person => Assert.True(person.IsActive));
    }

    [Fact]
    public void A_body_shot_of_an_earlier_level_does_not_free_the_hostage()
    {
        Enter(13);
        Hit_Body.body_shot = true;
        // The flag is static and outlives the scene, so the newly loaded level has to drop it.
        Scenes.Load(SceneNames.ClassicLevel);
        Player.Step(5);
        var hostage = Scene.Find<level_13>()!.female2.Get<Animator>()!;
        Assert.False(hostage.GetFlag(AnimatorParameters.HostageRun));

        // The same flag, raised during the level, does free her, which shows that the check above
        // watched a link that works.
        Hit_Body.body_shot = true;
        Player.Step();

        Assert.True(hostage.GetFlag(AnimatorParameters.HostageRun));
    }

    [Fact]
    public void The_robber_moves_all_three_sacks_before_he_drives_off()
    {
        Enter(14);
        var (car, bank) = (Scene.Find<level_14>()!, Scene.Find<level_14_1>()!);

        Player.WaitUntil(() => car.check, 60, "the getaway");

        // No sack may be left on show in the bank once three are on show in the car.
        Assert.Equal((0, 3), (bank.Sacks.Count(sack => sack.IsShown), car.sacks.Count(sack => sack.IsShown)));
    }
}
