/*
 * Runs the enemy's return fire and keeps the player's health, from which OnLateFrame judges a
 * death. OnFrame calls TakeFire, which may end the fire, clears the blood overlay, starts the fire
 * once the alarm is up and redraws the health bar. Damage and gunfire sound run as two separate
 * loops, and CeaseFire ends both. WindUp also calls CeaseFire on each frame once there is an
 * outcome.
 */
namespace Torvane.Game;

// The enemy's fire after the alarm, and the player's health.
public sealed partial class General
{
    private const float FullHealth = 100;

    public float health = FullHealth;
    public Picture heathFg = null!;
    public SceneObject bloodUi = null!;
    public required SoundSource shootingSound;
    public required SoundSource endAudio;
    public SoundClip? attackClip;
    public SoundClip? damageClip;

    /// <summary>Mission 25's gunman, and mission 29's two. The fire ends with them.</summary>
    public CharacterGenericHandler? m25,
        m29_1,
        m29_2;

    private Scheduled? damageLoop;
    private Scheduled? gunfireLoop;
    private Scheduled? bloodFading;

    /// <summary>
    /// An empty slot counts as alive, so the fire of mission 25 or 29 goes on until the gunmen it
    /// needs are set and dead.
    /// </summary>
    private bool AreGunmenDown =>
        missionNumber switch
        {
            25 => m25 is { dead: true },
            29 => m29_1 is { dead: true } && m29_2 is { dead: true },
            _ => false,
        };

    /// <summary>Whether the enemy of a mission shoots back once the alarm is raised.</summary>
    public static bool HasReturnFire(int mission) =>
        mission is 3 or 6 or 7 or 8 or 10 or 12 or 13 or 14 or 17 or 18 or 21 or 23 or 25 or 28 or 29 or 30;

    private void TakeFire()
    {
        if (WeaponBehavior.lastBullet)
            CeaseFire();
        StoppingBlood();
        DamageHandlerForSpecificLevels();
        heathFg.Fill = health / FullHealth;
    }

    private void StoppingBlood()
    {
        // The overlay stays up for many frames, so without the pending test each of them would
        // schedule another hide.
        if (bloodUi.IsShown && bloodFading is not { IsPending: true })
            bloodFading = After(1, bloodUi.Hide);
    }

    private void DamageHandlerForSpecificLevels()
    {
        if (AreGunmenDown)
        {
            CeaseFire();
            bloodUi.Hide();
        }
        else if (damageLoop is null && Player_Controller.chaosNow && HasReturnFire(missionNumber))
        {
            // The handle is kept after a stop, so the null test above lets the fire start only
            // once in a mission.
            damageLoop = Run(DamagePlayer());
            gunfireLoop = Run(ShootingDealy());
            endAudio.PlayOnce(attackClip);
        }
    }

    private void CeaseFire()
    {
        damageLoop?.Stop();
        gunfireLoop?.Stop();
        shootingSound.Stop();
        shootingSound.Volume = 0;
    }

    private IEnumerable<Wait> DamagePlayer()
    {
        // damageOff is read only between rounds, so a hit already being waited for still lands.
        // The first hit comes after 6 seconds and later ones 4 apart (2 after the hit, then 2
        // more). At 10 a hit, full health is gone at the tenth, about 42 seconds in.
        for (var damageDelay = 6; !damageOff; damageDelay = 2)
        {
            yield return Wait.Seconds(damageDelay);
            health -= missionNumber == 3 ? 5 : 10;
            endAudio.PlayOnce(damageClip);
            bloodUi.Show();
            yield return Wait.Seconds(2);
        }
    }

    private IEnumerable<Wait> ShootingDealy() => ShootingSound().Prepend(Wait.Seconds(2));

    private IEnumerable<Wait> ShootingSound()
    {
        while (true)
        {
            yield return Wait.Seconds(DecorChance.Range(0.25f, 1.25f));
            shootingSound.Play();
            yield return Wait.Seconds(DecorChance.Range(0.25f, 1.25f));
            shootingSound.Stop();
        }
    }
}
