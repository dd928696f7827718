namespace Torvane.Content;

/// <summary>A place on a rifle for a swappable part. The variants are its only children, from plainest to finest.</summary>
public sealed record RifleSlot(SceneObject Object, SceneObject[] Variants)
{
    /// <summary>Shows one variant and hides the rest.</summary>
    public void Fit(int variant)
    {
        var chosen = Variants.Nearest(variant);
        foreach (var each in Variants)
            each.IsShown = each == chosen;
    }
}

/// <summary>A rifle in the scene, about 1.15 m long. Its bore runs along z through its origin, mid-receiver.</summary>
public sealed class Rifle
{
    /// <summary>Rifles are drawn in centimetres.</summary>
    internal const float Unit = 0.01f;

    internal static readonly Vector3 BoltRest = new(0, 0, -0.09f);
    internal static readonly Vector3 MagazineRest = new(0, -0.05f, 0.01f);

    private static readonly Vector3 ScopeRest = new(0, 0.062f, 0);
    private static readonly Vector3 AmmoRest = new(0, -0.022f, 0.135f);
    private static readonly ArtCache<RifleDesign, Mesh> Bodies = new(design => Model(m => RifleBody.Draw(m, design)));
    private static readonly ArtCache<Action<MeshBuilder>, Mesh> Parts = new(Model);

    /// <param name="fitting">The variants to show, if not those that the rifle is sold with.</param>
    /// <param name="scopes">How many scopes it can take, up to eight. Its own fitting is always among them.</param>
    public Rifle(RifleDesign design, SceneObject? parent = null, Fitting? fitting = null, int scopes = 4)
    {
        var fitted = fitting ?? design.Fitting;
        Object = new SceneObject(design.Name, parent);
        Object.Add(MeshView.Deferred(() => Bodies[design]));
        BoltKnob = Part(Object, "Bolt", RifleBody.Bolt, BoltRest).AddChild("Knob", RifleBody.BoltKnob * Unit);
        Scope = Slot("Scope", ScopeRest, Scopes.All.Take(Math.Max(scopes, fitted.Scope + 1)), fitted.Scope);
        Muzzle = Slot("Muzzle", MuzzleRest(design), Muzzles.All, fitted.Muzzle);
        Magazine = Slot("Magazine", MagazineRest, Magazines.All, fitted.Magazine);
        Ammo = Slot("Ammo", AmmoRest, Cartridges.Carriers, fitted.Ammo);

        var muzzleLength = Parts[Muzzles.All.Nearest(fitted.Muzzle)].Bounds.Max.Z;
        MuzzlePoint = Object.AddChild("Muzzle point", Muzzle.Object.LocalPosition + Vector3.Forward * muzzleLength);
        CasePort = Object.AddChild("Case port", new(0.035f, 0.01f, 0.01f));
        Eyepiece = Object.AddChild("Eyepiece", Scope.Object.LocalPosition - Vector3.Forward * 0.19f);
    }

    public SceneObject Object { get; }

    public RifleSlot Scope { get; }
    public RifleSlot Muzzle { get; }
    public RifleSlot Magazine { get; }
    public RifleSlot Ammo { get; }

    /// <summary>The slot whose part has this name, as the shops name their parts: Scope, Muzzle, Magazine or Ammo.</summary>
    public RifleSlot SlotNamed(string part)
    {
        foreach (var slot in (ReadOnlySpan<RifleSlot>)[Scope, Muzzle, Magazine, Ammo])
        {
            if (slot.Object.Name == part)
                return slot;
        }
        throw new ArgumentException($"A rifle has no slot for a {part}.", nameof(part));
    }

    /// <summary>The middle of the bolt's knob, which goes with the bolt.</summary>
    public SceneObject BoltKnob { get; }

    /// <summary>Where the shot leaves, looking along it.</summary>
    public SceneObject MuzzlePoint { get; }

    /// <summary>Where a spent case appears. It is thrown along this object's x axis.</summary>
    public SceneObject CasePort { get; }

    /// <summary>Just behind the scope's rear lens, looking through it.</summary>
    public SceneObject Eyepiece { get; }

    /// <summary>The meshes of a rifle as it is sold, each with its place.</summary>
    internal static IEnumerable<(Mesh, Matrix4x4)> PartsOf(RifleDesign design)
    {
        yield return (Bodies[design], Matrix4x4.Identity);
        yield return At(RifleBody.Bolt, BoltRest);
        yield return At(Scopes.All.Nearest(design.Fitting.Scope), ScopeRest);
        yield return At(Muzzles.All.Nearest(design.Fitting.Muzzle), MuzzleRest(design));
        yield return At(Magazines.All.Nearest(design.Fitting.Magazine), MagazineRest);
        yield return At(Cartridges.Carriers.Nearest(design.Fitting.Ammo), AmmoRest);

        static (Mesh, Matrix4x4) At(Action<MeshBuilder> part, Vector3 at) =>
            (Parts[part], Matrix4x4.CreateTranslation(at));
    }

    /// <summary>A mesh from a drawing in centimetres.</summary>
    internal static Mesh Model(Action<MeshBuilder> draw) =>
        MeshBuilder.Make(m =>
        {
            using (m.At(Vector3.Zero, scale: new(Unit)))
                draw(m);
        });

    internal static SceneObject Part(SceneObject parent, string name, Action<MeshBuilder> draw, Vector3 at = default) =>
        parent.AddChild(name, at).Add(MeshView.Deferred(() => Parts[draw])).Object;

    private static Vector3 MuzzleRest(RifleDesign design) => new(0, 0, design.Reach * Unit);

    private RifleSlot Slot(string name, Vector3 at, IEnumerable<Action<MeshBuilder>> variants, int fitted)
    {
        var holder = Object.AddChild(name, at);
        var slot = new RifleSlot(holder, [.. variants.Select((draw, i) => Part(holder, $"{name} {i}", draw))]);
        slot.Fit(fitted);
        return slot;
    }
}
