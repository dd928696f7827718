/*
 * Builds each soldier and civilian as a walking root with the person drawn on it, and a child, the
 * flesh, that carries the hit shapes. Walker makes this common part; MakeSoldier and AddCivilians
 * then add the rules' components, the sounds and a way to die. Both deaths end in Fall, which
 * hides the flesh and starts the ragdoll: a soldier gets there straight from the hit, a civilian
 * from a check of the health after each frame. Prepare makes the outfits ready beforehand and has
 * to cover the ones that the two builders use.
 */
namespace Torvane.Content.Arcade;

/// <summary>Puts the arcade's soldiers and civilians together, and wires up their deaths.</summary>
public static class ArcadeCast
{
    /// <summary>What one of the player's bullets takes from a civilian, who survives the first.</summary>
    public const float CivilianWound = 60;

    /// <summary>A soldier lands about one shot a second, so one alone cannot kill within a level but ten soon do.</summary>
    private const float SoldierDamage = 2;

    /// <summary>
    /// Soldiers and civilians alike set out at this speed.
    /// </summary>
    private const float Pace = 1.2f;
    /// <summary>
    /// The radius of the trigger round a soldier's ears, so it reaches well beyond the hit shapes.
    /// </summary>
    private const float NearMiss = 2.2f;

    private static readonly Mesh Tracer = MeshBuilder.Make(m =>
        m.Turned(Colour.Hex(0xFFA23C), default, Vector3.Forward, "-1.1,0 -0.1,0.05 0,0", 4)
    );

    /// <summary>
    /// ArcadeScene runs this on a background task, beside the making of the set, and waits for it
    /// at the end of its build.
    /// </summary>
    public static void Prepare(ArcadeChapter chapter)
    {
        foreach (var outfit in chapter.Locals.Append(chapter.Soldier))
            Person.Prepare(outfit);
    }

    /// <summary>
    /// Runs when the soldier's object is first shown, so those whom a level never shows cost
    /// nothing.
    /// </summary>
    public static void MakeSoldier(SceneObject root, ArcadeChapter chapter, Route beat)
    {
        root.Tag = Tags.Enemy;
        var (person, flesh) = Walker(root, beat, chapter.Soldier, Prop.Rifle);
        // The gun is there because Walker was given a rifle to carry; without that prop the muzzle
        // and the bullet would have nothing to start from.
        var soldier = root.Add(
            new Enemy
            {
                WalkingPoint = Waypoints(beat),
                OwnFirePoint = person.Gun!.Muzzle,
                Bullet = BulletFrom(person.Gun),
                Shoot = Sounds.EnemyShot,
                EnemyDie = Sounds.ManCry,
            }
        );
        person.StandOverHead(root.AddChild("Marker").Add(new TargetMarker { Look = Sights.TargetMarker }));

        // The senses hang on the flesh, so that they go with it: the dead neither see, hear nor are hit again.
        var eyes = flesh.AddChild("Eyes", Vector3.Up * 1.65f);
        // Added before the sensor, which has to find the eyes already aimed in the same frame.
        eyes.Add(new Vigil { Soldier = soldier });
        eyes.Add(new DetectAndAlert());
        var ears = flesh.AddChild("Ears", Vector3.Up);
        ears.Layer = Layers.Earshot;
        ears.Add(new SphereCollider { Radius = NearMiss, IsTrigger = true });
        ears.Add(new bullet_hit_alert { enemy = root });

        flesh.Add(new Mortal(Die) { Effects = Effects.OnFlesh });

        void Die()
        {
            // The rules hear of the death first. Fall then hides the flesh, so no later bullet can
            // bring the same soldier here again.
            soldier.EnemyHit();
            Fall(person, flesh);
        }
    }

    /// <summary>
    /// Makes one civilian for each stroll and deals the outfits out in turn: with two locals,
    /// strolls 0, 1 and 2 wear outfits 0, 1 and 0. A chapter therefore needs at least one local.
    /// </summary>
    public static void AddCivilians(ArcadeChapter chapter, SceneObject parent)
    {
        // All the chapter's civilians share this one place to run to.
        var refuge = Waypoint(chapter.Set.Refuge, Tags.Refuge, radius: 1);
        foreach (var (number, stroll) in chapter.Set.Strolls.Index())
        {
            var (root, outfit) = (parent.AddChild("Civilian"), chapter.Locals[number % chapter.Locals.Length]);
            var (person, flesh) = Walker(root, stroll, outfit);
            flesh.Tag = Tags.Civilian;
            flesh.Add(new HitReceiver { Effects = Effects.OnFlesh });
            // Of 100 health the first bullet's 60 leaves 40, and the second takes it below zero.
            var civilian = root.Add(
                new Civilian
                {
                    WalkingPoint = Waypoints(stroll),
                    Health = 100,
                    Blood = Effects.BloodStain.Spawn(root).Hidden(),
                    Running = refuge,
                    EnemyDie = outfit.IsWoman ? Sounds.WomanCry : Sounds.ManCry,
                }
            );
            // The watcher hangs on the flesh, which Fall hides, so it stops with the death and the
            // fall begins only once.
            flesh.Add(
                new Watcher(() =>
                {
                    if (civilian.Health <= 0)
                        Fall(person, flesh);
                })
            );
        }
    }

    /// <summary>Someone on the way to a route's first point. The hit shapes are on a child, the flesh.</summary>
    private static (Person Person, SceneObject Flesh) Walker(
        SceneObject root,
        Route route,
        Outfit outfit,
        Prop? carrying = null
    )
    {
        root.Position = Vector3.Lerp(route.Points[0], route.Points[^1], Chance.Range(0.3f, 0.8f));
        root.LookAt(route.Points[0]);
        var person = Person.Dress(root, outfit, carrying);
        var flesh = root.AddChild("Flesh");
        person.AddHitShapesTo(flesh);
        person.Animate();

        // The root shares the waypoints' layer, and its small sphere is there to meet their
        // triggers. The hit shapes stay apart on the flesh.
        root.Layer = Layers.Waypoints;
        root.Add(new SphereCollider { Radius = 0.1f });
        root.Add(new Navigator { Speed = Pace });
        root.Add(new SoundSource { Range = 80 });
        return (person, flesh);
    }

    private static void Fall(Person person, SceneObject flesh)
    {
        flesh.Hide();
        person.AddRagdoll().Begin();
    }

    /// <summary>
    /// The points are made apart from the walker, since points hung on the root would move along
    /// with it.
    /// </summary>
    private static SceneObject[] Waypoints(Route route) =>
        [.. route.Points.Select(point => Waypoint(point, Tags.WalkPoint, radius: 0.2f))];

    private static SceneObject Waypoint(Vector3 at, string tag, float radius)
    {
        var point = new SceneObject(tag)
        {
            Tag = tag,
            Layer = Layers.Waypoints,
            Position = at,
        };
        return point.Add(new SphereCollider { Radius = radius, IsTrigger = true }).Object;
    }

    /// <summary>
    /// The recipe also works the flash of the gun it was made for, so each soldier needs a template
    /// of his own.
    /// </summary>
    private static Template BulletFrom(HeldGun gun) =>
        new(
            "Enemy bullet",
            bullet =>
            {
                bullet.Layer = Layers.Actors;
                bullet.Add(new BoxCollider { Size = new(0.1f), IsTrigger = true });
                bullet.Add(new MeshView { Mesh = Tracer, Shading = Shading.Unlit });
                bullet.Add(new MoveBullet());
                bullet.Add(new InstantShot { Damage = SoldierDamage });
                // Hidden first, so that the flash starts afresh even if the last one is still
                // showing.
                gun.Flash.Hide();
                gun.Flash.Show();
                // Shorter than the 0.12 seconds that Vigil leaves between the glances of a burst,
                // so the flash goes out between shots.
                bullet.Get<MoveBullet>()!.After(0.08, gun.Flash.Hide);
            }
        );

    /// <summary>Dies of any bullet.</summary>
    private sealed class Mortal(Action die) : HitReceiver
    {
        public override void OnHit(RayHit hit, BallisticBullet bullet)
        {
            die();
            base.OnHit(hit, bullet);
        }
    }
}
