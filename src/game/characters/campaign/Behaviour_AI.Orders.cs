namespace Torvane.Game;

// The orders that a level gives.
public sealed partial class Behaviour_AI
{
    /// <summary>The child that is shown when it dies on order.</summary>
    private const int WoundChild = 3;

    /// <summary>Its gun, whose first child is the muzzle flash.</summary>
    public SceneObject? gun_mine { get; set; }

    /// <summary>The pose that the gun takes when it is aimed.</summary>
    public SceneObject? gunpoint { get; set; }

    /// <summary>A gun held ready, which takes the place of the first.</summary>
    public SceneObject? gun_mine_2 { get; set; }

    /// <summary>Tells those of these who are still there to run, whatever their capabilities.</summary>
    public static void Scatter(params IEnumerable<Behaviour_AI> characters)
    {
        foreach (var character in characters)
            character.Live()?.run_fun();
    }

    public void walk_fun()
    {
        (idle, run, walk) = (false, false, true);
        anim?.SetFlag(AnimatorParameters.Walk, true);
        agent?.Speed = WalkSpeed;
    }

    /// <summary>The only order that ends the freeze for the kill camera.</summary>
    public void run_fun()
    {
        (idle, walk, wait_for_bullet, run) = (false, false, false, true);
        anim?.Enabled = true;
        anim?.SetFlag(AnimatorParameters.Walk, false);
        anim?.SetFlag(AnimatorParameters.Run, true);
        agent?.Speed = RunSpeed;
    }

    public void goback_fun()
    {
        (run, goback) = (true, true);
        anim?.SetFlag(AnimatorParameters.Run, true);
        agent?.Speed = RunSpeed;
    }

    public void panic_fun()
    {
        StandStill();
        anim?.SetFlag(AnimatorParameters.Run, false);
        anim?.SetFlag(AnimatorParameters.Nervous, true);
        anim?.PullTrigger(AnimatorParameters.Panic);
    }

    public void shoot_at_player()
    {
        FacePlayer();
        if (gunpoint is not null)
            gun_mine?.PlaceAt(gunpoint);
        OpenFire();
    }

    /// <summary>Stops, changes to the second gun and shoots.</summary>
    public void shoot_at_player_fun2()
    {
        FacePlayer();
        if (gun_mine is not null && gun_mine_2 is not null)
        {
            if (agent is not null)
                StandStill();
            gun_mine.Hide();
            gun_mine_2.Show();
        }
        OpenFire();
    }

    public void wait_for_bullet_fun()
    {
        wait_for_bullet = true;
        Freeze();
    }

    public void passive_enemy_death_fun()
    {
        death = true;
        halt_position_only();
        anim?.SetFlag(AnimatorParameters.Die, true);
        Object.Child(WoundChild)?.Show();
    }

    public void death_target_with_passive_fun() => After(1.5, death_target_with_passive_fun_invoke);

    public void death_fun() => (idle, run, scared, walk, death) = (false, false, false, false, true);

    /// <summary>Freezes after four seconds, whatever it has been told meanwhile.</summary>
    public void halt_every_one() => After(4, halt_invoke);

    public void halt_position_only() => agent?.Speed = 0;

    /// <summary>Breaks off a walk, which the next walk order takes up again.</summary>
    public void StopWalking()
    {
        walk = false;
        halt_position_only();
        anim?.SetFlag(AnimatorParameters.Walk, false);
    }

    public void halt_car() => halt_position_only();

    /// <summary>A halted vehicle drives on.</summary>
    public void halt_not_car() => agent?.Speed = VehicleSpeed;

    private void death_target_with_passive_fun_invoke() => passive_enemy_death_fun();

    private void halt_invoke()
    {
        (idle, run, walk) = (false, false, false);
        Freeze();
    }

    private void Freeze()
    {
        halt_position_only();
        anim?.Enabled = false;
    }

    private void StandStill()
    {
        run = false;
        StopWalking();
    }

    private void FacePlayer() => Object.Face(mission_briefing_script.instance?.player);

    private void OpenFire()
    {
        After(1, OnMuzzle);
        anim?.SetFlag(AnimatorParameters.Shoot, true);
    }

    private void OnMuzzle()
    {
        gun_mine?.Child(0)?.Show();
        After(0.15, OffMuzzle);
    }

    private void OffMuzzle()
    {
        gun_mine?.Child(0)?.Hide();
        After(1, OnMuzzle);
    }
}
