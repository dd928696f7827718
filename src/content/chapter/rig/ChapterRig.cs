/*
 * Builds what both shooting paths share: the player, his head and view, the loadout from the
 * equipped rifle and the saved scope, and the hands that hold it. The base constructor runs before
 * the body of a derived one, so a path's rig finds these parts in place and adds its own
 * components to them. Order matters here, as the hands need the loadout and the scope controller
 * needs the hands' rifle.
 */
namespace Torvane.Content.Chapter;

/// <summary>The player on his perch, with the rifle and scope that he has equipped. Each shooting path builds on this.</summary>
internal abstract class ChapterRig
{
    protected ChapterRig(MissionHud hud, float pitch)
    {
        Hud = hud;
        Object = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        Head = Object.AddChild("Head", Vector3.Up * Perch.EyeHeight);
        Head.LocalAngles = new(pitch, 0, 0);
        View = ChapterCameras.AddView(Head.AddChild("View"));
        hud.LookThrough(View);
        new SceneObject("Aim mark").Tag = Tags.AimMark;

        Holder = Head.AddChild("Weapons");
        // Rifles are numbered from 1 while Rifles.Chapter is indexed from 0, so an equipped number
        // of 0 is raised to 1 and picks Chapter[0]. The weapons array below is indexed by the
        // number itself.
        var number = Math.Clamp(WeaponsController.Equip(), 1, WeaponsController.RifleCount);
        var design = Rifles.Chapter[number - 1];
        var scope = Math.Clamp(Store.GetInt(SavedKeys.InGameScope), 0, ScopeController.ScopeCount - 1);
        Loadout = new(design, design.Fitting with { Scope = scope });

        Weapon = Holder.AddChild("Weapon");
        Hands = new Hands(design, Weapon, Loadout.Fitting, ScopeController.ScopeCount);
        Holder.Add(new WeaponsController()).weapons[number] = Hands.Object.Hidden();
        Holder.Add(
            new ScopeController
            {
                scopes = Hands.Rifle.Scope.Variants,
                gpScope = hud.Scope.Reticle,
                scopeList = Sights.Reticles,
            }
        );
    }

    /// <summary>At his feet.</summary>
    public SceneObject Object { get; }

    protected MissionHud Hud { get; }
    protected SceneObject Head { get; }
    protected Camera View { get; }
    protected SceneObject Holder { get; }
    protected SceneObject Weapon { get; }
    protected Hands Hands { get; }
    protected Loadout Loadout { get; }

    /// <summary>The source with which a slow-motion bullet sounds its hit.</summary>
    protected static void AddHitSound(string tag, SoundClip clip) =>
        new SceneObject("Hit sound") { Tag = tag }.Add(new SoundSource { Clip = clip });
}
