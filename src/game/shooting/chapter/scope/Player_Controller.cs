using Clips = Torvane.Game.ClipNames.Chapter;

namespace Torvane.Game;

/// <summary>How the scope sniper stands toward the mission's last target.</summary>
public enum LastTarget
{
    NotAimedAt = 0,
    AimedAt = 1,
    Struck = 2,
}

/// <summary>The scope sniper, on the pivot of his view: looking, scoping and firing. <see cref="Raycasting"/> resolves the shot.</summary>
public sealed class Player_Controller : Component
{
    /// <summary>The zoom slider's ends, which are fields of view.</summary>
    public const float NoZoom = 30,
        FullZoom = 5;
    public const float PlainFieldOfView = 57;

    /// <summary>Seconds between the press and the shot.</summary>
    public const double TriggerDelay = 0.2;
    private const float ScopeDelay = 0.3f;

    /// <summary>The gauge's fill for ranges of the slider. The first that fits counts, and between them it stays.</summary>
    // csharpier-ignore
    private static readonly (float From, float To, float Fill)[] ZoomFills =
    [
        (5, 5, 1), (4, 9, 0.8f), (10, 11, 0.8f), (12, 14, 0.7f), (15, 16, 0.6f), (17, 19, 0.5f),
        (20, 21, 0.4f), (22, 24, 0.3f), (25, 26, 0.2f), (27, 29, 0.1f), (30, 30, 0),
    ];

    /// <summary>A shot has been fired and has struck nothing yet.</summary>
    public static bool shootNow;

    /// <summary>The mission's alarm: people flee, or fire back.</summary>
    public static bool chaosNow;
    public static LastTarget detected;

    public required ClipPlayer sniperAnim;
    public required SceneObject defaultPoint;
    public required Camera Camera;
    public required LayerSet zoomedOutCulling;
    public required LayerSet zoomedInCulling;
    public required SceneObject scopePanel;
    public required SceneObject noScopePanel;
    public required Slider zoomSlide;
    public required Picture zoomFiller;
    public required SceneObject muzzle;
    public required float scopingSpeed;
    public required SoundSource gunSounds;
    public SoundClip? sniperShoot;
    public SoundClip? sniperReload;

    private SceneObject? scopePoint;
    private bool scopeIn;
    private bool scopeOut;
    private float delayForScope = ScopeDelay;

    public bool zoomed { get; private set; }

    /// <summary>The rifle has come to rest since the last shot.</summary>
    public bool ready { get; private set; } = true;

    public void ShootButtonFunction() => Run(ShootingDelayFunction());

    public void ScopeInFunction() => (scopeIn, scopeOut) = (!scopeIn, scopeIn);

    public void CloseScopeAuto() => (zoomSlide.Value, scopeIn, scopeOut) = (NoZoom, false, true);

    public void ZoomFillerValue()
    {
        foreach (var (from, to, fill) in ZoomFills)
        {
            if (zoomSlide.Value < from || zoomSlide.Value > to)
                continue;
            zoomFiller.Fill = fill;
            return;
        }
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        (chaosNow, shootNow, detected) = (false, false, LastTarget.NotAimedAt);
        noScopePanel.Show();
    }

    protected override void OnFrame()
    {
        ZoomFillerValue();
        if (Controls.KeyPressed(Key.A))
            ShootButtonFunction();
        if (shootNow)
            ShootBoolFalse();
        scopePoint = scopePoint.Live() ?? Scene.FindTagged(Tags.ScopePoint);
        if (detected == LastTarget.Struck)
            DetectedCorutine();

        Look();
        if (sniperAnim.Playing is null or { IsOver: true })
        {
            sniperAnim.Play(Clips.Idle);
            ready = true;
        }

        MoveScope();
        Camera.Sees = zoomed ? zoomedInCulling : zoomedOutCulling;
        Camera.FieldOfView = zoomed ? zoomSlide.Value : PlainFieldOfView;
        (scopePanel.IsShown, noScopePanel.IsShown) = (zoomed, !zoomed);
        if (zoomSlide.Value is <= 28 or >= 29)
            (scopeIn, scopeOut) = (zoomSlide.Value <= 28, zoomSlide.Value >= 29);
    }

    private void Look()
    {
        var turn = Controls.PadAxes(Controls.CameraPad);
        if (turn == default)
            return;

        // Past the vertical the angles read back turned about, and the view would flip from frame to frame.
        var angles = Object.LocalAngles;
        Object.LocalAngles = new(Math.Clamp(Maths.TurnBetween(0, angles.X) - turn.Y, -89, 89), angles.Y + turn.X, 0);
    }

    private void MoveScope()
    {
        var point =
            scopeIn ? scopePoint
            : scopeOut ? defaultPoint
            : null;
        if (point is not null)
            Camera.Object.Position = Maths.Approach(Camera.Object.Position, point.Position, scopingSpeed * Time.Delta);

        if (scopeOut)
            (delayForScope, zoomed) = (ScopeDelay, false);
        else if (scopeIn && delayForScope > 0)
            delayForScope -= Time.Delta;
        else if (scopeIn)
            zoomed = true;
    }

    private IEnumerable<Wait> ShootingDelayFunction()
    {
        yield return Wait.Seconds(TriggerDelay);
        if (!ready)
            yield break;

        gunSounds.PlayOnce(sniperShoot);
        shootNow = true;
        ChaosRoutine();
        MuzzleFlash();
        Run(Shoot());
    }

    private void ShootBoolFalse() => After(0.5, static () => shootNow = false);

    private void ChaosRoutine() => After(2, static () => chaosNow = true);

    private void MuzzleFlash()
    {
        muzzle.Show();
        After(0.05, muzzle.Hide);
    }

    private void DetectedCorutine()
    {
        detected = LastTarget.NotAimedAt;
        After(1.5, Reload);
    }

    private IEnumerable<Wait> Shoot()
    {
        if (detected == LastTarget.NotAimedAt)
        {
            Recoil();
            yield return Wait.Seconds(1);
            Reload();
        }

        // For the last target, the reload waits until the bullet has struck.
        if (detected == LastTarget.AimedAt)
            Recoil();
    }

    private void Recoil()
    {
        ready = false;
        sniperAnim.Play(Clips.Shoot);
        CloseScope();
    }

    private void CloseScope()
    {
        zoomSlide.Value = NoZoom;
        After(0.25, () => (scopeIn, scopeOut) = (false, true));
    }

    private void Reload()
    {
        gunSounds.PlayOnce(sniperReload);
        sniperAnim.Play(Clips.Reload);
        shootNow = false;
    }
}
