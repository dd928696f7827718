/*
 * Checks the mission rules for targets, saboteurs, bomb carriers and hostages, on a bare scene of
 * stick figures. A test that depends on the mission stores its number with PlayMission before it
 * builds anyone, then steps frames and watches the characters' states. Outcomes arrive in static
 * flags: General.fail and General.complete for the mission, and Player_Controller.chaosNow for the
 * alarm. StepUntil returns the number of frames it took, at 60 to the second, which is how delays
 * are measured.
 */
using static Torvane.Game.CharacterClass;

namespace Torvane.Tests.Game;

public sealed class ChapterCharacterTests : ChapterTest
{
    [Fact]
    public void The_arrow_over_a_target_goes_when_he_runs()
    {
        var target = Target(default);
        var arrow = new SceneObject("Arrow").Add(new Arrow { thisChar = target });
        Step(2);
        Assert.False(arrow.IsGone);

        target.releventState = CharacterStates.Running;
        Step();

        Assert.True(arrow.IsGone);
    }

    [Theory]
    [InlineData(1, Plain, 1)]
    [InlineData(6, Soldier, 3)]
    [InlineData(14, Soldier, 2)]
    [InlineData(16, Plain, 2)]
    [InlineData(19, Plain, 1)]
    [InlineData(25, Soldier, 4)]
    [InlineData(27, Plain, 2)]
    [InlineData(30, Plain, 1)]
    public void A_target_who_comes_near_enough_to_his_destination_loses_the_mission(
        int mission,
        CharacterClass kind,
        float metres
    )
    {
        PlayMission(mission);
        var walker = Walker(kind);
        StepUntil(() => General.fail);
        // The wait stops on the frame of the loss, so the distance can be only slightly under the
        // mission's limit: between 2.95 and 3 m for mission 6.
        Assert.InRange(walker.distance, metres - 0.05f, metres);
        // Of the missions listed, only these two raise the alarm as well when they are lost.
        Assert.Equal(mission is 25 or 30, Player_Controller.chaosNow);
    }

    [Theory]
    [InlineData(3, "", true)]
    [InlineData(19, "", true)]
    [InlineData(30, "", true)]
    [InlineData(23, SoldierTypes.Runner, true)]
    [InlineData(23, "", false)]
    [InlineData(12, "", false)]
    public void In_other_missions_a_soldier_opens_fire_at_his_destination_or_passes_it(
        int mission,
        string type,
        bool fires
    )
    {
        PlayMission(mission);
        var soldier = Walker(Soldier, type);
        var flash = soldier.muzzleFlash = new SceneObject("flash") { IsShown = false };
        Pass(14);
        Assert.False(General.fail);
        // He walks about a metre a second towards a destination at 10 m. One who opens fire has
        // stopped a metre short, at 9, while one who passes it has reached 14 after 14 seconds.
        Assert.Equal(fires ? 9 : 14, soldier.Object.Position.Z, 0.2f);
        // The flash need not be showing at this very moment, so it is given a quarter of a second
        // to appear.
        if (fires)
            StepUntil(() => flash.IsShown, withinSeconds: 0.25);
    }

    [Fact]
    public void A_target_whom_the_rule_has_posed_does_not_slide_on()
    {
        PlayMission(6);
        var soldier = Walker(Soldier);
        Pass(12);
        // Mission 6 is lost 3 m short of the destination at 10 m, so he must stay at 7; had he
        // slid on, he would be near 12 by now.
        Assert.Equal(7, soldier.Object.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(2, Plain, "", true, CharacterStates.Running)]
    [InlineData(1, Plain, "", true, CharacterStates.Talking)]
    [InlineData(12, Soldier, SoldierTypes.Runner, true, CharacterStates.Running)]
    [InlineData(12, Soldier, SoldierTypes.Stopper, true, CharacterStates.Shoot)]
    [InlineData(12, Soldier, "", true, CharacterStates.Walking)]
    [InlineData(12, Soldier, SoldierTypes.Runner, false, CharacterStates.Shoot)]
    public void The_alarm_changes_what_a_target_does(
        int mission,
        CharacterClass kind,
        string type,
        bool hasDestination,
        string state
    )
    {
        PlayMission(mission);
        var target = Walker(kind, type);
        // Without a destination even a Runner stands and shoots, as the last case shows.
        target.destination = hasDestination ? target.destination : null;
        Step(5);
        Player_Controller.chaosNow = true;
        Step(2);
        Assert.Equal(state, target.releventState);
        // Only a shooter's mover is switched off; a runner's goes half as fast again, and the
        // others keep their speed.
        Assert.Equal(state != CharacterStates.Shoot, target.thisMover!.Enabled);
        Assert.Equal(state == CharacterStates.Running ? 1.5f : 1, target.thisMover.speed);
    }

    [Fact]
    public void A_target_without_health_falls_is_counted_once_and_is_taken_away()
    {
        var target = Target(default);
        // The second child is the ball for the body, since Target adds the head first. Its Body
        // stays kinematic until the death lets it fall.
        var body = target.Object.Children[1].Add(new Body());
        target.Object.Add(new RagDollActivator());
        var arrow = new SceneObject("arrow").Add(new Arrow { thisChar = target });
        Raycasting.numberOfTargets = 3;
        Step();
        Assert.True(body.IsKinematic);

        target.health = 0;
        Step(2);
        Assert.True(target.dead && CharacterGenericHandler.ragDollActivated && !body.IsKinematic && arrow.IsGone);
        // He is hidden 96 frames, or 1.6 seconds, later. He has been dead all that while, so a
        // count of 2 shows that he was subtracted once and not on each frame.
        Assert.Equal(96, StepUntil(() => !target.Object.IsShown));
        Assert.Equal(2, Raycasting.numberOfTargets);
    }

    [Fact]
    public void A_saboteur_works_for_ten_seconds_and_then_gets_away()
    {
        PlayMission(4);
        var saboteur = Walker();
        Point(new(0, 0, 25)).Tag = Tags.SecondDestination;
        Point(default).Add(new Mission4 { character = saboteur, explosion = Nothing });
        StepUntil(() => saboteur.releventState == CharacterStates.Work);
        // Ten seconds are 600 frames; two more are allowed for the change of state.
        Assert.InRange(StepUntil(() => saboteur.releventState == CharacterStates.Running), 600, 602);
        Assert.False(General.fail);
        StepUntil(() => General.fail);
        // The mission is lost a metre short of the second destination at 25 m, by his escape and
        // not by an explosion.
        Assert.Equal(24, saboteur.Object.Position.Z, 0.1f);
        Assert.False(Mission4.explode);
    }

    [Theory]
    [InlineData(4.9, false)]
    [InlineData(5.1, true)]
    public void A_bomb_goes_off_five_seconds_after_its_carrier_stops_unless_he_is_shot(double shotAfter, bool goesOff)
    {
        PlayMission(10);
        var (carrier, crate) = (Walker(Soldier), Point(default));
        Point(default)
            .Add(
                new Mission4
                {
                    character = carrier,
                    explosion = Nothing,
                    crate = crate,
                }
            );
        StepUntil(() => carrier.releventState == CharacterStates.Shoot);
        Pass(shotAfter);
        // Nothing has shot him yet, so if he is dead here the bomb itself killed him.
        Assert.Equal(goesOff, carrier.dead);
        carrier.dead = true;
        // Runs on past the five seconds, so in the first case a countdown that his death had not
        // stopped would show.
        Pass(1);
        Assert.Equal(
            (goesOff, goesOff, goesOff),
            (General.fail, crate.IsGone, Scene.Find("Nothing(Clone)") is not null)
        );
    }

    /// <summary>
    /// An x is a dead target and a dash a living one. Mission 30 ignores its fourth slot but needs
    /// the fifth, and mission 3 is not complete with two slots, even when both are dead.
    /// </summary>
    [Theory]
    [InlineData(3, "xx-", false)]
    [InlineData(3, "xxx", true)]
    [InlineData(3, "xx", false)]
    [InlineData(30, "xxx-x", true)]
    [InlineData(30, "xxxx-", false)]
    [InlineData(31, "x", false)]
    public void A_mission_is_complete_when_its_tested_slots_are_dead(int mission, string slots, bool complete)
    {
        PlayMission(mission);
        var targets = slots.Select(_ => Target(default)).ToArray();
        Point(default).Add(new MissionCompletionScript { missionChars = targets });
        Step();
        foreach (var (target, slot) in targets.Zip(slots))
            target.dead = slot == 'x';
        Step();
        Assert.Equal((complete, complete), (General.complete, General.damageOff));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hostage_runs_to_safety_at_the_alarm_unless_shot(bool isShot)
    {
        var root = new SceneObject("Hostage");
        // The mover starts switched off, so the hostage stays put until the alarm.
        Mover(root, default, new(0, 0, 10), new(0, 0, 20)).Enabled = false;
        var hostage = root.Add(
            new DoNotKillCafcs
            {
                currentState = CharacterStates.Hostage,
                ralaventRagdoll = Nothing,
                destination = Point(new(0, 0, 11)),
            }
        );
        Pass(1);
        Assert.Equal(default, root.Position);

        (hostage.dead, Player_Controller.chaosNow) = (isShot, true);
        var seconds = StepUntil(() => !root.IsActive) / 60f;
        // A shot hostage is gone almost at once, while one who runs takes about four seconds to
        // reach safety.
        Assert.Equal(isShot ? 0 : 4, seconds, 0.2f);
        Assert.Equal((isShot, isShot), (General.fail, Scene.Find("Nothing(Clone)") is not null));
    }
}
