namespace Torvane.Content;

/// <summary>
/// The red rim of a view under fire. It flickers at each shot that is aimed at the player, flares when he is hit, and
/// deepens as his health goes.
/// </summary>
internal sealed class Wounds(Picture blood, Vector3 eye) : Component
{
    private const float FullHealth = 100;
    private const float NearMiss = 0.35f;
    private const float Hit = 0.8f;
    private const float FadePerSecond = 0.8f;

    /// <summary>Some scripts hurt a little in every frame, which is felt as one hit in this many seconds.</summary>
    private const double BetweenHits = 0.9;

    private float felt = FullHealth;
    private float flare;
    private double nextHitAt;

    public IEnemyFire? Fire { get; set; }

    public static Wounds AddTo(SceneObject level, Vector3 eye)
    {
        // Over the scope's dark rim, and under the controls.
        var page = Screens.New("Wounds", Sorting.Scope + 1, level).Object;
        var blood = page.BloodVignette();
        blood.Alpha = 0;
        return page.Add(new Wounds(blood, eye));
    }

    /// <summary>Someone has fired, which matters only if he faces the player.</summary>
    public void Flinch(SceneObject shooter)
    {
        if (Vector3.Dot(shooter.Forward, (eye - shooter.Position).Flat.Direction) > 0.98f)
            flare = Math.Max(flare, NearMiss);
    }

    protected override void OnLateFrame()
    {
        var health = Fire?.PlayerHealth ?? FullHealth;
        if (
            health < felt
            && Time.Now >= nextHitAt
            && !Gun.dummyVar
            && GameStat.instance is { FailPanel.IsShown: false }
        )
        {
            (felt, flare, nextHitAt) = (health, Hit, Time.Now + BetweenHits);
            Audio.Play(Sounds.PlayerHit);
        }

        flare = Maths.Approach(flare, 0, FadePerSecond * Time.Delta);
        var isSafe = Gun.dummyVar || GameStat.instance is { a: true };
        blood.Alpha = isSafe ? 0 : Maths.Clamp01(flare + 0.8f * (1 - health / FullHealth));
        blood.Enabled = blood.Alpha > 0;
    }
}
