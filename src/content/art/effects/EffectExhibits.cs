/*
 * Lists named pictures, each pairing a lambda that builds a scene with the number of frames to let
 * pass before the effect is seen. Show and the barrel and tracer scenes begin with Stage, which
 * lays ground and sets the camera by distance; InHand and Wake place their own camera after
 * Gallery.Studio. The effects play as they spawn, so spawning is what starts the clock.
 */
namespace Torvane.Content;

/// <summary>The gallery's pictures of effects, each at a telling moment.</summary>
internal static class EffectExhibits
{
    /// <summary>
    /// Each read builds a new list, but no scene is made until a lambda runs. The four explosions
    /// share one scene and differ in frames, padded to three digits so that the names sort in order
    /// of time.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            new("effect-muzzle-flash", () => InHand(Effects.MuzzleFlash, rifle => rifle.MuzzlePoint)),
            new("effect-case", () => InHand(Effects.SpentCase, rifle => rifle.CasePort), Frames: 10),
            new("effect-distant-flash-near", () => Show(Effects.DistantFlash, 1.5f, distance: 6, pitch: 0)),
            new("effect-distant-flash-150m", () => Show(Effects.DistantFlash, 1.5f, distance: 150, pitch: 0)),
            new("effect-dust", () => Show(Effects.Dust, 0, distance: 4), Frames: 16),
            new("effect-sparks", () => Show(Effects.Sparks, 0.3f, distance: 4), Frames: 9),
            new("effect-blood", () => Show(Effects.Blood, 1, distance: 3, pitch: -10), Frames: 10),
            new("effect-blood-stain", () => Show(Effects.Blood, 1, distance: 3), Frames: 100),
            new("effect-fire", () => Show(Effects.Fire, 0.3f, distance: 9, pitch: 0), Frames: 240),
            new("effect-smoke", () => Show(Effects.Smoke, 0, distance: 12), Frames: 240),
            .. new[] { 6, 18, 45, 200 }.Select(frames => new Exhibit($"effect-explosion-{frames:000}", Barrel, frames)),
            new("effect-tracer", Tracer, Frames: 5),
            new("effect-tracer-own", () => InHand(Effects.Tracer, rifle => rifle.Object.Root)),
            new("effect-wake", Wake, Frames: 40),
        ];

    /// <summary>
    /// The camera stands at 0.4 of the distance in height. At 4 it is 1.6 up and looks at height
    /// 0.88; from about 13.6 onwards the aim stays at 3.
    /// </summary>
    private static void Stage(float distance)
    {
        Gallery.Studio();
        // Centred one below the origin and two high, so its top lies at height zero.
        new SceneObject("Ground").Add(HullCollider.Block(Vector3.Down, new(100, 2, 100)));
        Gallery.View(new Vector3(0, 0.4f, -1) * distance, Vector3.Up * Math.Min(3, distance * 0.22f), 50);
    }

    /// <summary>
    /// A pitch of -90 turns the effect's z axis straight up, and 0 leaves it level. The yaw of 120
    /// then points it to the right and partly towards the camera.
    /// </summary>
    private static void Show(Template effect, float height, float distance, float pitch = -90)
    {
        Stage(distance);
        effect.Spawn(Vector3.Up * height, Quaternion.FromAngles(pitch, 120, 0));
    }

    private static void InHand(Template effect, Func<Rifle, SceneObject> at)
    {
        Gallery.Studio();
        var camera = Gallery.View(new(0, 1.7f, 0), new(0, 1.7f, 10), Hands.FieldOfView);
        var source = at(new Hands(Rifles.Campaign[0], camera.Object).Rifle);
        // Only an effect with a Body, such as the spent case, gets the sideways push; for the
        // others the null check skips it.
        effect.Spawn(source.Position, source.Rotation).Get<Body>()?.AddForce(source.Right * 2);
    }

    private static void Barrel()
    {
        Stage(distance: 14);
        StoryProps.Crate.Place(new(5, 0, 0));
        var barrel = Barrels.Explosive(default).Get<BreakableBarrel>()!;
        barrel.After(0, barrel.Crush);
    }

    private static void Tracer()
    {
        Stage(distance: 30);
        // Flies to the right with its nose 3 degrees down, so from 50 out it drops about 2.6 and
        // crosses the middle near height 3.4, close to where the camera aims.
        Effects.Tracer.Spawn(new(-50, 6, 0), Quaternion.FromAngles(3, 90, 0));
    }

    private static void Wake()
    {
        Gallery.Studio();
        var bullet = new SceneObject("Bullet") { Position = Vector3.Up * 2 };
        _ = new BulletModel(bullet);
        Effects.AddWake(bullet);
        bullet.Add(new BallisticBullet { Speed = 5 });
        // Riding on the bullet keeps it in frame. At speed 5 and a trail life of 0.5 seconds, the
        // wake grows to about 2.5 long.
        Gallery.View(new(0.4f, 2.12f, -0.7f), bullet.Position).Object.SetParent(bullet);
    }
}
