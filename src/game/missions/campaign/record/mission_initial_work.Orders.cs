/*
 * Each order picks a roster, a test and a call, and Order applies them to one character after
 * another. Most orders go only to the living who have the matching ability, but vehicles and halts
 * use other tests. Passive deaths have their own loop because each victim dies in one of two ways.
 */
namespace Torvane.Game;

// The level's roster, and the orders that are broadcast to it.
public sealed partial class mission_initial_work
{
    /// <summary>Every scripted character.</summary>
    public List<Behaviour_AI> all_humans { get; init; } = [];
    /// <summary>
    /// Used for the orders to go back and to panic alone. Running, shooting and halting read
    /// all_humans, so an enemy must be in both lists to get them all.
    /// </summary>
    public List<Behaviour_AI> enemy { get; init; } = [];

    /// <summary>Those who die on order.</summary>
    public List<Behaviour_AI> pasive_enemy { get; init; } = [];
    public List<Behaviour_AI> enemy_vehicle { get; init; } = [];

    public void run_fun() => Order(Living(all_humans), static who => who.can_run, static who => who.run_fun());

    public void panic_fun() => Scare(all_humans);

    public void panic_fun_only_enemy() => Scare(enemy);

    public void goback_fun() => Order(Living(enemy), static who => who.can_go_back, static who => who.goback_fun());

    public void shoot_at_player_fun() =>
        Order(Living(all_humans), static who => who.can_shoot, static who => who.shoot_at_player());

    public void shoot_at_player_fun_2() =>
        Order(Living(all_humans), static who => who.can_shoot, static who => who.shoot_at_player_fun2());

    /// <summary>
    /// A vehicle gets this order even when it has no living DamageManager.
    /// </summary>
    public void wait_for_bullet_hit_fun() =>
        Order(all_humans, static who => IsAlive(who) || who.it_is_vehicle, static who => who.wait_for_bullet_fun());

    /// <summary>
    /// Asks for no ability, so every living character is halted.
    /// </summary>
    public void halt_everyone() => Order(all_humans, IsAlive, static who => who.halt_every_one());

    public void halt_car_fun() => Order(enemy_vehicle, static who => who.it_is_vehicle, static who => who.halt_car());

    /// <summary>
    /// Reaches the same members as halt_car_fun; only the call differs.
    /// </summary>
    public void halt_not_car_fun() =>
        Order(enemy_vehicle, static who => who.it_is_vehicle, static who => who.halt_not_car());

    public void passive_enemy_death_fun()
    {
        foreach (var victim in Living(pasive_enemy))
        {
            if (victim.can_die_with_passive)
                victim.death_target_with_passive_fun();
            else
                victim.passive_enemy_death_fun();
        }
    }

    private static void Scare(List<Behaviour_AI> roster) =>
        Order(Living(roster), static who => who.can_getscared, static who => who.panic_fun());

    /// <summary>
    /// A character without a DamageManager counts as not alive, and so misses the orders meant for
    /// the living.
    /// </summary>
    private static bool IsAlive(Behaviour_AI character) => character.Get<DamageManager>() is { IsAlive: true };

    /// <summary>
    /// Evaluated lazily: life is tested as the loop reaches each character, so one killed by an
    /// earlier step of the same broadcast is passed over.
    /// </summary>
    private static IEnumerable<Behaviour_AI> Living(List<Behaviour_AI> roster) => roster.Where(IsAlive);

    private static void Order(
        IEnumerable<Behaviour_AI> roster,
        Func<Behaviour_AI, bool> obeys,
        Action<Behaviour_AI> order
    )
    {
        // An order must not add to or remove from the roster it came from, since changing a list
        // during its foreach throws.
        foreach (var character in roster)
        {
            if (character.Exists() && obeys(character))
                order(character);
        }
    }
}
