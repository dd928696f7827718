namespace Torvane.Game;

/// <summary>
/// The scope sniper's slow-motion bullet, on a child of its template. Time quickens as it flies, slows again near the
/// mark, and runs at half speed while a second camera shows the fall.
/// </summary>
public sealed class Action_Bullet : Component
{
    private const float LaunchScale = 0.0005f;
    private const float NearScale = 0.05f;
    private const float HalfSpeed = 0.5f;
    private const float NearDistance = 5;
    private const float StrikingDistance = 0.2f;
    private const float Damage = 100;

    /// <summary>A bullet has struck something in this mission.</summary>
    public static bool trueHit;

    /// <summary>The camera that rides with the bullet.</summary>
    public required SceneObject mainCamera;

    /// <summary>The camera that shows the strike, on a hidden object.</summary>
    public required Camera effectCam;
    public required SceneObject bulletMesh;
    public required Template impactEffect;
    public required Template bloodeffect;
    public required MeshView bulletBack;
    public required Trail trailColor;

    // The bullet's base and its trail take one of three pairs of colours.
    public Colour orange,
        blue,
        red,
        tOrange,
        tblue,
        tRed;

    /// <summary>The pair of colours, from 1 to 3: orange, blue or red.</summary>
    private int rando;

    // The player's own things, which are put away for the flight.
    private SceneObject? Camera;
    private SceneObject? Canvas;
    private SceneObject? touchUi;
    private SceneObject? noScopePanel;

    private SoundSource? headShot;
    private SceneObject? target;
    private SceneObject? struck;
    private float speed = 50;
    private float deathTime = 1.5f;

    /// <summary>The time scale has climbed to half speed, and climbs no more.</summary>
    private bool init;

    /// <summary>The view of the fall has set half speed once.</summary>
    private bool slowMo;
    private bool struckNearby;

    /// <summary>Gives the player his view back after two seconds, whether or not the bullet has struck.</summary>
    public IEnumerable<Wait> PracticeEnder()
    {
        yield return Wait.Seconds(2);
        ShowPlayersView(true);
        Object.Remove();
    }

    protected override void OnCreate()
    {
        touchUi = Scene.FindTagged(Tags.TouchControls);
        touchUi?.Hide();
    }

    protected override void OnStart()
    {
        Time.Scale = LaunchScale;
        trueHit = false;
        rando = DecorChance.Whole(1, 4);
        (bulletBack.Tint, trailColor.Colour) = rando switch
        {
            1 => (orange, tOrange),
            2 => (blue, tblue),
            _ => (red, tRed),
        };
        headShot = Scene.FindTagged(Tags.HeadShotSound)?.Get<SoundSource>();
        target = Scene.FindTagged(Tags.AimMark);
        Camera = Scene.FindTagged(Engine.Camera.MainTag);
        Canvas = Scene.FindTagged(Tags.Hud);
        noScopePanel = Canvas?.Child(2)?.Child(0);
        noScopePanel?.Hide();
        ShowPlayersView(false);

        target?.Position = Raycasting.target;
        target?.SetParent(Raycasting.targetparent);
        if (target is not null && (Raycasting.headShot || Raycasting.bodyShot))
            Object.LookAt(target.Position);
        Raycasting.headShot = Raycasting.bodyShot = false;
    }

    protected override void OnFrame()
    {
        // A panel has stopped time, and it is not the bullet's to start again.
        if (Time.Scale == 0)
            return;

        if (!init)
            After(LaunchScale, Quicken);
        if (target is not null)
            Steer(target.Position);

        Object.Position += Object.Forward * speed * Time.Delta;
        bulletMesh.Turn(0, 0, speed * 200);
        if (struck is not null)
            WatchFall(struck);
    }

    protected override void OnCollision(Contact contact)
    {
        var touched = contact.Other.Object;
        if (touched.Tag is Tags.Head or Tags.Body)
        {
            Raycasting.headShot = touched.Tag == Tags.Head;
            Wound(touched);
        }

        Strike(touched);
    }

    private void Quicken()
    {
        if (init || Time.Scale == 0)
            return;

        init = Time.Scale >= HalfSpeed;
        Time.Scale = init ? HalfSpeed : Time.Scale + 2 * Time.Delta;
    }

    private void Steer(Vector3 mark)
    {
        var distance = Vector3.Distance(Object.Position, mark);
        Object.LookAt(mark);
        if (distance < NearDistance)
            Time.Scale = NearScale;
        if (distance <= StrikingDistance && !struckNearby)
            SastaCollision();
    }

    /// <summary>Strikes the marked character without having touched him.</summary>
    private void SastaCollision()
    {
        struckNearby = true;
        var victim = Raycasting.targetparent ?? Object;
        Wound(victim);
        Strike(victim);
    }

    private void Wound(SceneObject part)
    {
        part.GetAbove<CharacterGenericHandler>()?.health -= Damage;
        if (Raycasting.headShot)
            headShot?.Play();
    }

    private void Strike(SceneObject victim)
    {
        target?.SetParent(null);
        (struck, target, speed, trueHit) = (victim, null, 0, true);
        Player_Controller.detected = LastTarget.Struck;

        mainCamera.Hide();
        bulletMesh.Hide();
        Get<BoxCollider>()?.Enabled = false;
        Get<SoundSource>()?.Stop();
        Get<Body>()?.RemoveComponent();
        foreach (var effect in (ReadOnlySpan<Template>)[impactEffect, bloodeffect, bloodeffect])
            effect.Spawn(victim.Position, victim.Rotation);

        effectCam.Object.Show();
        effectCam.Object.LookAt(victim.Position);
        touchUi?.Show();
        ShowPlayersView(true);
        Time.Scale = HalfSpeed;
    }

    /// <summary>The view runs a shade above half speed, held there for as long as the struck object is left.</summary>
    private void WatchFall(SceneObject victim)
    {
        if (victim.Exists())
            Time.Scale = HalfSpeed;
        effectCam.Object.LookAt(victim.Position);
        if (deathTime > 0)
        {
            if (!slowMo)
                (Time.Scale, slowMo) = (HalfSpeed, true);
            deathTime -= Time.Delta;
            Time.Scale += 0.00001f;
            return;
        }

        Time.Scale = 1;
        ShowPlayersView(true);
        noScopePanel?.Show();
        (Object.Parent ?? Object).Remove();
    }

    private void ShowPlayersView(bool shown)
    {
        Camera?.IsShown = shown;
        Canvas?.IsShown = shown;
    }
}
