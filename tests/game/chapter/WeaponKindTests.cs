/*
 * Exercises weapons other than a plain gun: melee, offhand strikes, and throwers whose shot leaves
 * on release. A test arms a weapon with a few fields replaced, presses or holds a key for a
 * measured time, then reads the target, the projectile or the ammunition. Throwers come from
 * ArmWithThrower, which swaps in a projectile of the test's own before arming.
 */
namespace Torvane.Tests.Game;

public sealed class WeaponKindTests : ShooterTest
{
    [Theory]
    [InlineData(0, 1.8f, true)]
    [InlineData(0.22f, 1.8f, true)]
    [InlineData(0, 2.6f, false)]
    public void A_melee_weapon_strikes_what_is_in_reach_at_the_end_of_its_swing(float aside, float ahead, bool kills)
    {
        // The strike is due at 0.3 s, so the two waits look at 0.25 s and 0.35 s. The clip starts
        // at 0 and must read 30 with the reserve still at 150, so filling it takes nothing from
        // the reserve.
        var knife = Arm(w => (w.meleeSwingDelay, w.range, w.fireRate, w.bulletsLeft) = (0.3f, 2, 0.6f, 0));
        var target = Target(new(aside, 0, ahead));
        Press(FireKey);
        Pass(0.25);
        Assert.False(target.dead);
        Pass(0.1);
        Assert.Equal((kills, 30, 150), (target.dead, knife.bulletsLeft, knife.ammo));
    }

    [Theory]
    [InlineData(MeleeKey, 5, 1.2f, true)]
    [InlineData(MeleeKey, 5, 3, false)]
    [InlineData(FireKey, 0, 1.2f, true)]
    public void A_gun_strikes_offhand_by_its_key_or_when_it_is_empty(Key key, int rounds, float ahead, bool kills)
    {
        // With no reserve, no reload can get in the way of the strike on an empty clip.
        var gun = Arm(w => (w.offhandMeleeAttack, w.meleeIfNoAmmo, w.bulletsLeft, w.ammo) = (true, true, rounds, 0));
        var target = Target(new(0, 0, ahead));
        Press(key);
        Assert.False(target.dead);
        Pass(0.5);
        Assert.Equal((kills, rounds), (target.dead, gun.bulletsLeft));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(4, 1)]
    public void A_bow_looses_one_arrow_after_the_release_as_hard_as_it_was_drawn(double heldFor, float draw)
    {
        var bow = ArmWithThrower(arrow => arrow.Add(new ArrowShot { FullDrawBonus = 80 }));
        // Draw is the time held over maxHoldTime, capped at 1: 1 s of 2 gives 0.5, so a bonus of
        // 40 and a speed of 11.5, while 4 s gives 1.
        Pass(heldFor, Holding(FireKey));
        Pass(0.45);
        Assert.Null(Scene.Find<ArrowShot>());

        Pass(0.2);
        var arrow = Scene.Find<ArrowShot>()!;
        Assert.Equal(80 * draw, arrow.DamageBonus, 1f);
        Assert.Equal(20 * draw + 1.5f, arrow.Get<Body>()!.Velocity.Z, 0.3f);
        // Time enough for a second arrow to leave if one release could loose two.
        Pass(3);
        Assert.Equal(2, bow.ammo);
    }

    [Fact]
    public void A_grenade_that_was_held_goes_off_sooner()
    {
        ArmWithThrower(grenade => grenade.Add(new Grenade { Blast = Nothing }));
        Pass(1.5, Holding(FireKey));
        StepUntil(() => Scene.Find<Grenade>() is not null);
        // StepUntil counts frames at 60 a second, and the clone of Blast marks the explosion.
        Assert.Equal(0.7f, StepUntil(() => Scene.Find("Nothing(Clone)") is not null) / 60f, 0.05f);
    }

    [Fact]
    public void Changing_weapons_lets_a_drawn_bow_down()
    {
        var bow = ArmWithThrower(_ => { });
        // The second weapon only has to be there to switch to; hiding it leaves the bow in hand.
        Arm().Object.Hide();
        Pass(1, Holding(FireKey));
        Rig.Arsenal.Select(1);
        Pass(1);
        Rig.Arsenal.Select(0);
        Pass(3);
        Assert.Equal(3, bow.ammo);
    }

    private WeaponBehavior ArmWithThrower(Action<SceneObject> finish)
    {
        // The slot must match the projectilePoolIndex of 1 set below.
        Rig.Pool.Kinds[1] = new(
            "Projectile",
            root =>
            {
                root.Layer = Layers.Bullets;
                root.Add(new SphereCollider { Radius = 0.05f });
                root.Add(new Body());
                finish(root);
            }
        );
        return Arm(w =>
            (w.fireOnRelease, w.projectilePoolIndex, w.projectileForce, w.maxHoldTime, w.doReload, w.ammo) = (
                true,
                1,
                20,
                2,
                false,
                3
            )
        );
    }
}
