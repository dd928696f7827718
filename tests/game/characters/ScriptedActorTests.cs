/*
 * Tries actors driven by Behaviour_AI on a route of three corners, alone and under the orders of a
 * mission_initial_work. Actor builds each one with a Navigator, a DamageManager and its points;
 * the tests then give orders, let time pass and read the position, the run flag or the agent's
 * speed.
 */
namespace Torvane.Tests.Game;

public sealed class ScriptedActorTests : WorldTest
{
    private static readonly Vector3[] Corners = [new(0, 0, 4), new(4, 0, 4), new(4, 0, 0)];

    [Fact]
    public void A_walker_goes_round_his_route_until_he_is_sent_back()
    {
        var guard = Actor(new() { walk = true });

        // The first corner comes up again at the end, so the walker must begin a second round.
        foreach (var corner in (Vector3[])[.. Corners, Corners[0]])
            StepUntil(() => Vector3.Distance(guard.Object.Position, corner) < 0.6f, withinSeconds: 5);
        Pass(1);
        guard.goback_fun();
        Pass(10);

        Assert.True(Vector3.Distance(guard.Object.Position, Corners[1]) < 0.1f);
    }

    [Fact]
    public void A_broadcast_reaches_only_the_living_who_are_able()
    {
        Behaviour_AI[] cast = [Actor(new() { can_run = true }), Actor(new()), Actor(new() { can_run = true })];
        var level = new SceneObject("Level").Add(new mission_initial_work { all_humans = [.. cast] });
        // The third actor may run but is dead, and the second lives but may not run, so each
        // condition is tried alone.
        cast[2].Get<DamageManager>()!.hp = 0;

        level.run_fun();

        Assert.Equal([true, false, false], cast.Select(actor => actor.run));
    }

    [Fact]
    public void A_halt_takes_hold_after_four_seconds_whatever_comes_between()
    {
        var runner = Actor(new());

        runner.halt_every_one();
        runner.run_fun();
        Pass(3.9);
        Assert.Equal(Behaviour_AI.RunSpeed, runner.agent!.Speed);
        Pass(0.2);

        Assert.Equal((false, 0f), (runner.run, runner.agent.Speed));
    }

    private static Behaviour_AI Actor(Behaviour_AI mind)
    {
        var body = new SceneObject("Actor");
        body.Add(new Navigator());
        body.Add(new DamageManager());
        mind.points = [.. Corners.Select(corner => new SceneObject("Point") { Position = corner })];
        return body.Add(mind);
    }
}
