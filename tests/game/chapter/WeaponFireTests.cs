/*
 * Checks how a weapon on the bare rig fires: rate and modes, spread and recoil, what a shot hits,
 * when it is refused, and its flash, shell and light. A test calls Arm with its settings, drives
 * frames with Press, Holding and Pass, and usually counts shots by the fall in bulletsLeft from
 * 30. Effects and pool kinds are prepared before Arm, so the weapon finds them when it starts.
 */
namespace Torvane.Tests.Game;

public sealed class WeaponFireTests : ShooterTest
{
    [Theory]
    [InlineData(true, false, 0.1f, 1)]
    [InlineData(false, true, 0.1f, 3)]
    [InlineData(false, false, 0.1f, 20)]
    [InlineData(false, false, 0.5f, 4)]
    public void Holding_fire_gives_one_shot_one_burst_or_a_run_at_the_rate(bool semi, bool burst, float rate, int shots)
    {
        var gun = Arm(w => (w.semiAuto, w.burstFire, w.fireRate) = (semi, burst, rate));
        Pass(1.85, Holding(FireKey));
        // At a rate of 0.1, 1.85 seconds hold shots at 0, 0.1 and so on to 1.8, which is 19, and
        // frame timing may add one. The integer division allows that slack for 20 shots alone and
        // demands exact counts of 1, 3 and 4.
        Assert.InRange(30 - gun.bulletsLeft, shots - shots / 20, shots);
    }

    /// <summary>
    /// At one shot a second, a press after 0.7 seconds is dropped and one after a full second
    /// fires. The two seconds that follow show that the dropped press is not fired late.
    /// </summary>
    [Theory]
    [InlineData(0.7, 1)]
    [InlineData(1, 2)]
    public void A_press_that_comes_too_soon_is_lost(double gap, int shots)
    {
        var gun = Arm(w => (w.semiAuto, w.fireRate) = (true, 1));
        Press(FireKey);
        Pass(gap);
        Press(FireKey);
        Pass(2);
        Assert.Equal(30 - shots, gun.bulletsLeft);
    }

    [Fact]
    public void The_mode_key_goes_from_single_shots_to_bursts_to_automatic_and_back()
    {
        var gun = Arm(w => w.semiAuto = w.fireModeSelectable = w.burstAndAuto = true);
        List<int> shots = [];
        for (var mode = 0; mode < 4; mode++)
        {
            // The clip is refilled for each mode so that the rounds can be counted apart.
            gun.bulletsLeft = 30;
            Pass(1, Holding(FireKey));
            // The cap at 10 stands for "kept firing", since the exact automatic count does not
            // matter here.
            shots.Add(Math.Min(10, 30 - gun.bulletsLeft));
            Pass(0.5);
            Press(ModeKey);
        }

        Assert.Equal([1, 3, 10, 1], shots);
    }

    [Fact]
    public void Holding_the_mode_key_switches_once()
    {
        var gun = Arm(w => w.semiAuto = w.fireModeSelectable = w.burstAndAuto = true);

        Pass(1, Holding(ModeKey));
        Pass(0.5);
        Pass(1, Holding(FireKey));

        // Three rounds gone means one burst, hence one switch. A second switch would have reached
        // automatic fire, and a third single shots again.
        Assert.Equal(27, gun.bulletsLeft);
    }

    /// <summary>
    /// Sights cut the spread to a third, and a selectable fire mode set to single shots cuts that
    /// on to a fifth. Crouching without sights leaves 0.375, so 0.1 becomes 0.0375.
    /// </summary>
    [Theory]
    [InlineData(false, false, Stance.Standing, 1)]
    [InlineData(true, false, Stance.Standing, 1 / 3f)]
    [InlineData(true, true, Stance.Standing, 0.2f)]
    [InlineData(false, true, Stance.Crouched, 0.375f)]
    public void Sights_single_shots_and_crouching_narrow_the_spread(
        bool zoomed,
        bool selectable,
        Stance stance,
        float share
    )
    {
        var gun = Arm(w => (w.semiAuto, w.fireModeSelectable, w.shotSpread) = (true, selectable, 0.1f));
        (Rig.Sights.Zoom.Value, Rig.Legs.Stance) = (zoomed ? 10 : 30, stance);
        Assert.Equal(0.1f * share, Widest(gun), 0.001f);
    }

    [Fact]
    public void A_long_run_widens_the_spread_and_lifts_the_aim()
    {
        var gun = Arm(w =>
            (w.useRecoilIncrease, w.useViewClimb, w.shotSpread, w.viewClimbSide, w.viewClimbRight) = (
                true,
                true,
                0.1f,
                0,
                0
            )
        );
        // With recoil increase on, even the rested spread is 0.12 instead of the 0.1 that was set.
        Assert.Equal(0.12f, Widest(gun), 0.002f);
        // Holds fire until five rounds are gone, which widens the spread to 0.152. A second of
        // rest brings it back.
        while (gun.bulletsLeft > 25)
            Step(input: Holding(FireKey));
        Assert.Equal(0.152f, Widest(gun), 0.002f);
        Pass(1);
        Assert.Equal(0.12f, Widest(gun), 0.002f);
        // Negative pitch looks up. The climb is still there after the rest, unlike the wider
        // spread.
        Assert.True(Rig.Look.Pitch < -1);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(30, 3)]
    [InlineData(1, 0)]
    public void Targets_die_at_once_until_the_last_who_gets_the_follow_bullet(int mission, int instantKills)
    {
        // The mission is chosen before the weapon is attached. Its target count decides which shot
        // is the last, not the five targets standing: mission 3 gives two plain kills, and mission
        // 1 gives none.
        PlayMission(mission);
        var gun = Arm(w =>
            (w.semiAuto, w.numberOfTargets, w.bullet, w.bulletPoint) = (true, 0, Nothing, Point(default))
        );
        var targets = Enumerable.Range(1, 5).Select(i => Target(new(0, 0, 10 * i))).ToList();
        // Runs once more than the instant kills, and that extra shot is the one that sends the
        // follow bullet.
        for (var shot = 0; shot <= instantKills; shot++)
        {
            Assert.False(WeaponBehavior.lastBullet);
            Pass(0.5);
            Press(FireKey);
        }

        Assert.Equal(instantKills, targets.Count(target => target.dead));
        Assert.Equal(instantKills > 0, Raycasting.headShot);
        // The enemy marked for the bullet is the next in line, still alive, because the bullet and
        // not the shot has to kill him.
        Assert.True(WeaponBehavior.lastBullet && WeaponBehavior.enemy!.IsWithin(targets[instantKills].Object));
        Assert.NotNull(Scene.Find("Nothing(Clone)"));
        Assert.True(gun.Get<SoundSource>()!.Muted);
    }

    [Theory]
    [InlineData(Tags.Water, false, true)]
    [InlineData("", false, false)]
    [InlineData(Tags.Water, true, true)]
    [InlineData("", true, false)]
    public void A_shot_passes_water_but_no_wall_in_either_view(string tag, bool thirdPerson, bool kills)
    {
        var gun = Arm();
        Rig.View.IsThirdPerson = thirdPerson;
        var target = Target(new(0, 0, 20));
        // The block stands halfway to the target and is large enough to cover it, so its tag alone
        // decides whether the shot gets through.
        Shapes.Block("between", new(0, 1, 10), new(5, 5, 1)).Tag = tag;
        Step(2);
        Press(FireKey);
        Assert.Equal(kills, target.dead);
        // In third person the first-person model is shrunk to almost nothing rather than switched
        // off.
        Assert.Equal(thirdPerson ? 0.001f : 1, gun.weaponMesh.LocalScale.X);
    }

    [Theory]
    [InlineData("under water")]
    [InlineData("climbing")]
    [InlineData("dead")]
    [InlineData("just drawn")]
    [InlineData("just out of a sprint")]
    public void There_is_no_shot_while_the_player_is(string state)
    {
        var gun = Arm();
        (Rig.Legs.IsUnderWater, Rig.Legs.IsClimbing) = (state == "under water", state == "climbing");
        Rig.HitPoints = state == "dead" ? 0 : 100;
        // Selecting the weapon again restarts its draw, which Arm had already waited out.
        if (state == "just drawn")
            Rig.Arsenal.Select(0);
        if (state == "just out of a sprint")
            Pass(1, Holding(Key.Shift, Key.W));
        // Firing begins straight after the state is set, as the draw and the sprint wear off by
        // themselves within moments.
        Pass(0.35, Holding(FireKey));
        Assert.Equal(30, gun.bulletsLeft);

        (Rig.Legs.IsUnderWater, Rig.Legs.IsClimbing, Rig.HitPoints) = (false, false, 100);
        // The same hold now fires, which proves that the state and not the input stopped it
        // before.
        Pass(0.35, Holding(FireKey));
        Assert.True(gun.bulletsLeft < 30);
    }

    [Fact]
    public void A_shot_flashes_and_throws_a_shell_and_the_flash_dies_away()
    {
        // Kind 1 matches the shellRBPoolIndex given to the weapon below.
        Rig.Pool.Kinds[1] = new(
            "Shell",
            shell => shell.Add(new Body { Mass = 0.1f }).Object.Add(new SphereCollider { Radius = 0.01f })
        );
        var (flash, light) = (
            Point(default).Add(new MeshView { Mesh = Effects.FlashMesh }),
            Point(default).Add(new Light())
        );
        Arm(w =>
            (w.muzzleFlash, w.muzzleLightObj, w.spawnShell, w.shellRBPoolIndex, w.shellEjectPosition) = (
                flash,
                light,
                true,
                1,
                Point(new(1, 1, 1))
            )
        );
        Assert.False(flash.Enabled || light.Enabled);
        Press(FireKey);
        Assert.True(flash.Enabled && light.Enabled);
        Pass(0.25);
        Assert.False(flash.Enabled || light.Enabled);
        // The shell starts at x = 1, so a position beyond 1.2 shows that it was thrown to the
        // right and not just dropped.
        Assert.True(Scene.Find("Shell(Clone)")!.Position.X > 1.2f);
    }

    [Fact]
    public void The_weapon_darkens_out_of_the_sun_and_its_light_answers_its_key()
    {
        var lamp = Point(default).Add(new Light());
        MeshView? skin = null;
        // The model is created inside Arm, so its mesh can be added and kept for the check only
        // from within this callback.
        Arm(w =>
        {
            (w.useLight, w.spotLight, w.shadeWeapon, w.manualShadingMode, w.shaded) = (true, lamp, true, true, true);
            skin = w.weaponMesh.Add(new MeshView { Mesh = Cartridges.Spent });
        });
        Assert.Equal(Rig.Arsenal.Shade.R, skin!.Tint.R, 0.01f);
        Assert.False(lamp.Enabled);
        Press(LightKey);
        Assert.True(lamp.Enabled);
        Shapes.AssertNear(Rig.View.Object.Position, lamp.Object.Position);
    }

    /// <summary>
    /// Draws 1000 spray directions without firing and keeps the largest sideways part. A sampled
    /// maximum falls just short of the true limit, so callers compare it with a small tolerance.
    /// </summary>
    private static float Widest(WeaponBehavior gun) =>
        Enumerable.Range(0, 1000).Max(_ => MathF.Abs(gun.SprayDirection().X));
}
