/*
 * Checks how ammunition moves from reserve to clip, and what starts, cuts short or prevents a
 * reload. Tests set the clip, reserve and timings, drive the keys frame by frame, and compare clip
 * and reserve together so that no round is lost or made. ArmWithShotgun prepares the
 * shell-by-shell cases by firing the single round in the clip.
 */
namespace Torvane.Tests.Game;

public sealed class WeaponReloadTests : ShooterTest
{
    [Theory]
    [InlineData(20, 5, 15)]
    [InlineData(3, 3, 0)]
    [InlineData(0, 0, 0)]
    public void An_empty_clip_is_reloaded_by_itself_from_the_reserve(int reserve, int clipAfter, int reserveAfter)
    {
        var gun = Arm(w => (w.bulletsPerClip, w.bulletsLeft, w.ammo) = (5, 1, reserve));
        // A reload lowers the sights, so the zoom survives only where the reserve is 0 and no
        // reload starts.
        Rig.Sights.Zoom.Value = 10;
        Press(FireKey);
        // The clip is still empty at 1.7 s and filled by 2 s; fire stays held to show that it does
        // not stop this reload.
        Pass(1.7, Holding(FireKey));
        Assert.Equal((0, reserve == 0), (gun.bulletsLeft, Rig.Sights.IsZoomed));
        Pass(0.3);
        Assert.Equal((clipAfter, reserveAfter), (gun.bulletsLeft, gun.ammo));
    }

    [Theory]
    [InlineData(0.5, 10)]
    [InlineData(1, 30)]
    public void A_sprint_cancels_a_reload_or_finishes_one_that_is_half_done(double after, int clip)
    {
        var gun = Arm(w => w.bulletsLeft = 10);
        Press(Key.R);
        Pass(after);
        Step(2, Holding(Key.Shift, Key.W));
        Assert.Equal((clip, false), (gun.bulletsLeft, Rig.Sights.IsReloading));
        // Long enough for a cancelled reload to finish if it were still running. The total of 160
        // is the 10 in the clip and 150 in reserve.
        Pass(3);
        Assert.Equal((clip, 160), (gun.bulletsLeft, gun.bulletsLeft + gun.ammo));
    }

    [Fact]
    public void The_reload_key_does_nothing_while_fire_is_held()
    {
        Arm(w => w.semiAuto = true);
        Pass(0.5, Holding(FireKey));
        Step(2, Holding(FireKey, Key.R));
        Assert.False(Rig.Sights.IsReloading);
    }

    [Theory]
    [InlineData(20, 6)]
    [InlineData(4, 4)]
    public void Shells_go_in_one_by_one_until_the_clip_is_full_or_the_reserve_is_empty(int reserve, int loaded)
    {
        var gun = ArmWithShotgun(reserve);
        for (var shell = 1; shell <= loaded; shell++)
        {
            Assert.Equal((shell, shell < loaded), (gun.bulletsLeft, Rig.Sights.IsReloading));
            Pass(0.5);
        }

        Pass(2);
        Assert.Equal((loaded, reserve - loaded), (gun.bulletsLeft, gun.ammo));
    }

    [Fact]
    public void Holding_fire_cuts_a_shell_reload_short_once_two_are_in()
    {
        var gun = ArmWithShotgun(reserve: 20);
        gun.semiAuto = false;
        var frames = 0;
        for (; !gun.shooting && frames < 600; frames++)
            Step(input: Holding(FireKey));
        // Sixty frames are two shells at 0.5 s. One of the two is then fired, leaving 1 in the
        // clip and 20 - 2 = 18 in reserve.
        Assert.InRange(frames, 60, 62);
        Pass(3);
        Assert.Equal((1, 18), (gun.bulletsLeft, gun.ammo));
    }

    [Fact]
    public void A_weapon_without_a_clip_spends_its_reserve_and_is_put_away()
    {
        // Without a clip the shots come out of ammo, so bulletsLeft keeps its 30.
        var gun = Arm(w => (w.doReload, w.ammo) = (false, 3));
        Pass(1, Holding(FireKey));
        Assert.Equal((0, 30, true), (gun.ammo, gun.bulletsLeft, Rig.Legs.HidesWeapon));
    }

    /// <summary>It has just been emptied, and the first shell has gone in.</summary>
    private WeaponBehavior ArmWithShotgun(int reserve)
    {
        var gun = Arm(w =>
            (w.bulletsPerClip, w.bulletsToReload, w.bulletsLeft, w.ammo, w.reloadTime, w.fireRate) = (
                6,
                1,
                1,
                reserve,
                0.5f,
                0.4f
            )
        );
        Press(FireKey);
        StepUntil(() => Rig.Sights.IsReloading);
        return gun;
    }
}
