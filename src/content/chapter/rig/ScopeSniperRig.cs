/*
 * Fits out the shared rig for a path in which one camera draws both the world and the hands. The
 * constructor places the tagged points for the scope and the bullet, then gives the view, HUD
 * parts, sounds and rifle clips to Player_Controller, whose ShootButtonFunction the fire button
 * calls. Showing the muzzle flash wakes Streaker, and an event in the bolt clip throws the spent
 * case.
 */
using Clips = Torvane.Game.ClipNames.Chapter;

namespace Torvane.Content.Chapter;

/// <summary>The rig of <see cref="ShootingPath.ScopeSniper"/>: one camera, which moves up to the rifle's eyepiece.</summary>
internal sealed class ScopeSniperRig : ChapterRig
{
    /// <summary>The recoil holds until the rules work the bolt, a second after the shot, or the rifle would be ready too soon.</summary>
    private const float RecoilSeconds = 1.1f;

    public ScopeSniperRig(MissionHud hud, float pitch)
        : base(hud, pitch)
    {
        View.Near = 0.04f;
        var rifle = Hands.Rifle;
        // The eyepiece is measured in the head's space, and the point lies 0.12 behind it. The
        // near plane of 0.04 is closer than that, so the eyepiece is not clipped away from there.
        Head.AddChild("Scope point", Head.ToLocal(rifle.Eyepiece.Position) - Vector3.Forward * 0.12f).Tag =
            Tags.ScopePoint;
        View.Object.AddChild("Bullet point", new(0, Raycasting.LaunchDrop, 1.2f)).Tag = Tags.BulletPoint;
        View.Object.Add(new Raycasting { bullet = SlowBullets.OfScopeSniper(Loadout) });
        AddHitSound(Tags.HeadShotSound, Sounds.HeadShot);

        var muzzle = Effects.AddMuzzleFlash(rifle.MuzzlePoint.AddChild("Flash").Hidden());
        muzzle.Add(new Streaker(View));
        var sounds = Head.Add(new SoundSource());
        // TakeZoomGauge also clears the slider's own Bar, so that slider and controller do not
        // both fill it; a second call would return null. The zoomed-in layers leave out the hands.
        var sniper = Head.Add(
            new Player_Controller
            {
                sniperAnim = Hands.Object.Add(new ClipPlayer { Clips = RifleClips(rifle) }),
                defaultPoint = Head.AddChild("Default point"),
                Camera = View,
                zoomedOutCulling = LayerSet.All,
                zoomedInCulling = ChapterCameras.World,
                scopePanel = hud.Scope.Object,
                noScopePanel = hud.Crosshair,
                zoomSlide = hud.Zoom,
                zoomFiller = hud.TakeZoomGauge(),
                muzzle = muzzle,
                scopingSpeed = 0.9f,
                gunSounds = sounds,
                sniperShoot = Sounds.HeavyShot,
                sniperReload = Sounds.Bolt,
            }
        );
        hud.Fire.Pushed = sniper.ShootButtonFunction;
        Head.Add(
            new ZoomSoundHandler
            {
                zoomSound = sounds,
                zoomIn = Sounds.ZoomIn,
                zoomOut = Sounds.ZoomOut,
            }
        );
    }

    private static AnimationClip[] RifleClips(Rifle rifle) =>
        [
            HandMotions.Idle with
            {
                Name = Clips.Idle,
            },
            HandMotions.Shoot with
            {
                Name = Clips.Shoot,
                Length = RecoilSeconds,
            },
            HandMotions.Bolt with
            {
                Name = Clips.Reload,
                Events = [new(HandMotions.Bolt.Length * HandMotions.CaseEjection, _ => Eject(rifle.CasePort))],
            },
        ];

    private static void Eject(SceneObject port) =>
        Effects.SpentCase.Spawn(port.Position, port.Rotation).Get<Body>()!.Velocity += port.Right * 1.5f;

    /// <summary>Sends a harmless streak with each flash, to raise dust where the shot lands. The last shot has its own bullet.</summary>
    private sealed class Streaker(Camera view) : Component
    {
        protected override void OnEnable()
        {
            // A ray that meets nothing gives null, which is neither head nor body, so a miss still
            // sends a streak. A hit on either sends one only while numberOfTargets is 2 or more;
            // at 1 it is held back.
            var struck = Physics.Raycast(view.CentreRay, layers: Layers.Shootable)?.Object.Tag;
            if (struck is not (Tags.Head or Tags.Body) || Raycasting.numberOfTargets >= 2)
                Effects.Tracer.Spawn(view.Object.Position, view.Object.Rotation);
        }
    }
}
