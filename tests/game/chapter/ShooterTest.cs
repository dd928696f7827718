/*
 * Builds a player rig in code for the weapon tests, with no mission or story around it. The
 * constructor ties keys to actions and joins the rig's parts, Arm adds a weapon to the finished
 * rig, and Press and Holding make the input that Step and Pass feed to the frames.
 */
namespace Torvane.Tests.Game;

/// <summary>A first-person rig at the origin, looking along z from the height of a head, with a key for every action.</summary>
public abstract class ShooterTest : ChapterTest
{
    protected const Key FireKey = Key.MouseLeft,
        MeleeKey = Key.V,
        ModeKey = Key.X,
        LightKey = Key.Z;

    protected ShooterTest()
    {
        var hud = Screens.New("HUD").Object;
        hud.Add(new MoveStick());
        (string, Key)[] bindings =
        [
            (ShooterActions.Fire, FireKey),
            (ShooterActions.Reload, Key.R),
            (ShooterActions.Sprint, Key.Shift),
            (ShooterActions.Melee, MeleeKey),
            (ShooterActions.FireMode, ModeKey),
            (ShooterActions.Flashlight, LightKey),
        ];
        foreach (var (action, key) in bindings)
            hud.Add(new ControlButton { Action = action, Keys = key });

        // View and Weapons are siblings under the head: both turn with it, but moving the view
        // does not carry the weapon along.
        var feet = new SceneObject("Player") { Layer = Layers.Player };
        var head = feet.AddChild("Head", Vector3.Up * HeadHeight);
        var (eye, holder) = (head.AddChild("View"), head.AddChild("Weapons"));
        // Add hands back the component it attached, so the parts are mounted and wired in one
        // expression. The zoom slider runs from 30, unzoomed, down to 5.
        Rig = feet.Add(
            new ShooterRig
            {
                Legs = feet.Add(new ShooterLegs { Capsule = feet.Add(new Walker()) }),
                Look = head.Add(new ShooterLook()),
                View = eye.Add(new ShooterView()),
                Sights = holder.Add(new WeaponSights { View = eye.Add(new Camera()), Zoom = hud.ZoomSlider(30, 5) }),
                Arsenal = holder.Add(new Arsenal()),
                Pool = feet.Add(new Pool()),
            }
        );
    }

    protected ShooterRig Rig { get; }

    /// <summary>
    /// Folds the keys into one set that counts as held for as long as the record is passed in.
    /// </summary>
    protected static InputRecord Holding(params Key[] keys) =>
        new() { Held = keys.Aggregate(default(KeySet), (set, key) => set + key) };

    /// <summary>
    /// The key is struck for one frame, unlike the keys of Holding.
    /// </summary>
    protected static void Press(Key key) => Step(input: new() { Struck = key });

    /// <summary>Puts a weapon with a full clip in the player's hand, and waits until it can do anything.</summary>
    protected WeaponBehavior Arm(Action<WeaponBehavior>? settings = null)
    {
        var holder = Rig.Arsenal.Object.AddChild("Weapon");
        for (var i = 0; i < 3; i++)
            holder.Add(new SoundSource());
        var weapon = new WeaponBehavior
        {
            weaponMesh = holder.AddChild("Model"),
            bulletsLeft = 30,
            numberOfTargets = 9,
        };
        // Settings are applied before the weapon is attached, so it starts with them. They may
        // also replace the defaults above, such as the 9 targets that keep an ordinary shot from
        // being the last.
        settings?.Invoke(weapon);
        Rig.Arsenal.Weapons.Add(holder.Add(weapon));
        // Waits out the draw, during which the weapon does not fire.
        Pass(2.5);
        return weapon;
    }
}
