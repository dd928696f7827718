namespace Torvane.Content;

/// <summary>
/// What shots, hits and blasts look like. Each plays as it appears, along its z axis if it has a direction. All but the fire,
/// the smoke and the stain then remove themselves.
/// </summary>
public static class Effects
{
    public static readonly Template MuzzleFlash = Brief("Muzzle flash", 1, root => AddMuzzleFlash(root));

    /// <summary>An enemy's shot, which can be picked out at 150 m without the scope.</summary>
    public static readonly Template DistantFlash = Brief("Distant flash", 1, root => AddDistantFlash(root));

    public static readonly Template Dust = Brief("Dust", 2, root => Emit(root, Specks.Dust, Specks.Chips));

    public static readonly Template Sparks = Brief("Sparks", 1, root => Emit(root, Specks.MuzzleSmoke, Specks.Sparks));

    /// <summary>A small pool that spreads on level ground.</summary>
    public static readonly Template BloodStain = new("Blood stain", root => root.Add(new Stain()));

    /// <summary>A puff of blood, which leaves a stain on the ground below.</summary>
    public static readonly Template Blood = Brief(
        "Blood",
        1,
        root =>
        {
            Emit(root, Specks.BloodPuff, Specks.BloodDrops);
            root.Add(new Drip(BloodStain));
        }
    );

    public static readonly Template Explosion = Brief(
        "Explosion",
        4,
        root =>
        {
            var upward = root.AddChild("Plume");
            upward.LocalAngles = new(-90, 0, 0);
            Emit(upward, Specks.BlastSmoke, Specks.Fireball, Specks.Embers);
            root.Add(new Flare(seconds: 0.6f, intensity: 5) { Light = AddLight(root, range: 16) });
        }
    );

    public static readonly Template Smoke = new("Smoke", root => Emit(root, Specks.Smoke));

    public static readonly Template Fire = new(
        "Fire",
        root =>
        {
            Emit(root, Specks.Smoke, Specks.Flames);
            AddLight(root.AddChild("Glow", Vector3.Up), range: 7);
            root.Add(
                new SoundSource
                {
                    Clip = Sounds.Fire,
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Range = 25,
                }
            );
        }
    );

    /// <summary>A case light enough for a rifle's push to throw it clear. It starts with a hop of its own.</summary>
    public static readonly Template SpentCase = Brief(
        "Spent case",
        5,
        root =>
        {
            root.Layer = Layers.Debris;
            root.Add(new MeshView { Mesh = Cartridges.Spent });
            // Timed by the fall from the shoulder, since not every perch has a floor that the case could strike.
            var chime = root.Add(new SoundSource { Clip = Sounds.CaseDrop });
            chime.After(0.7, chime.Play);
            root.Add(HullCollider.Block(default, new(0.016f, 0.016f, 0.056f)));
            root.Add(
                new Body
                {
                    Mass = 0.035f,
                    Bounce = 0.3f,
                    SpinDrag = 1,
                    Velocity = Vector3.Up * 1.5f,
                }
            );
        }
    );

    /// <summary>A harmless streak that kicks up dust where it lands, or whatever the thing that it strikes prefers.</summary>
    public static readonly Template Tracer = new(
        "Tracer",
        root =>
        {
            root.Add(
                new BallisticBullet
                {
                    Damage = 0,
                    HitForce = 0,
                    Effects = OnStone,
                }
            );

            // A shot leaves from the eye, where a streak along its own line could not be seen.
            AddTracerStreak(root.AddChild("Streak", new(0.1f, -0.1f, 1.2f)));
        }
    );

    public static HitEffects OnStone => new(Dust, Sounds.ImpactStone);
    public static HitEffects OnWood => new(Dust, Sounds.ImpactWood);
    public static HitEffects OnMetal => new(Sparks, Sounds.ImpactMetal);
    public static HitEffects OnFlesh => new(Blood, Sounds.ImpactFlesh);

    /// <summary>A hand-sized star of flame about the z axis, for <see cref="Shading.Translucent"/>.</summary>
    public static Mesh FlashMesh => FlashStar.Mesh;

    /// <summary>Makes an object flash as a muzzle does, each time it is shown.</summary>
    public static SceneObject AddMuzzleFlash(SceneObject muzzle, float size = 1)
    {
        Emit(muzzle, Specks.MuzzleSmoke, Specks.MuzzleSparks);
        var star = muzzle.AddChild("Flame").Add(new MeshView { Mesh = FlashMesh, Shading = Shading.Translucent });
        star.Object.LocalScale = new(size);
        star.Object.LocalAngles = new(0, 0, DecorChance.Range(0, 360));
        muzzle.Add(new Flare(seconds: 0.1f, intensity: 2.5f) { Light = AddLight(muzzle, range: 3), View = star });
        return muzzle;
    }

    /// <summary>Like <see cref="AddMuzzleFlash"/>, with a glare that carries a long way.</summary>
    public static SceneObject AddDistantFlash(SceneObject muzzle)
    {
        Emit(muzzle.AddChild("Glare", Vector3.Forward * 0.3f), Specks.DistantGlare, Specks.DistantCore);
        return AddMuzzleFlash(muzzle, size: 2.5f);
    }

    /// <summary>The bright line behind a shot at full speed.</summary>
    public static Trail AddTracerStreak(SceneObject bullet) =>
        bullet.Add(
            new Trail
            {
                Life = 0.06f,
                Width = 0.035f,
                Colour = Colour.Hex(0xFFD873),
                Glows = false,
            }
        );

    /// <summary>The pale wake behind a kill camera's bullet.</summary>
    public static Trail AddWake(SceneObject bullet) =>
        bullet.Add(
            new Trail
            {
                Life = 0.5f,
                Width = 0.026f,
                EndWidth = 0.11f,
                Spacing = 0.1f,
                Colour = Colour.Hex(0xFFE9C4, 0.6f),
                Glows = false,
            }
        );

    /// <summary>Adds emitters that play whenever the object is shown. Later ones are drawn over earlier ones.</summary>
    public static void Emit(SceneObject source, params ReadOnlySpan<ParticleStyle> styles)
    {
        foreach (var style in styles)
            source.Add(new ParticleEmitter { Style = style, PlaysOnEnable = true });
    }

    private static Light AddLight(SceneObject source, float range) =>
        source.Add(new Light { Colour = Colour.Hex(0xFFB35C), Range = range });

    private static Template Brief(string name, double seconds, Action<SceneObject> build) =>
        new(
            name,
            root =>
            {
                build(root);
                root.RemoveAfter(seconds);
            }
        );
}
