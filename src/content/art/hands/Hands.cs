namespace Torvane.Content;

/// <summary>
/// The player's gloved hands holding a rifle, on <see cref="Layers.Hands"/>, posed for a camera at the origin of
/// <see cref="Object"/>. The clips move only what lies below that object, which is the rules' to sway.
/// </summary>
public sealed class Hands
{
    /// <summary>The lens and the near plane that the pose is composed for.</summary>
    public const float FieldOfView = 50;
    public const float Near = 0.02f;

    public Hands(RifleDesign design, SceneObject? parent = null, Fitting? fitting = null, int scopes = 4)
    {
        Object = new SceneObject($"{design.Name} in hand", parent) { Layer = Layers.Hands };
        var hold = Object.AddChild(HandMotions.Hold, HandMotions.HoldRest);
        hold.LocalAngles = HandMotions.HoldAngles;
        Rifle = new Rifle(design, hold, fitting, scopes);
        AddArm(
            Rifle.Part(hold, HandMotions.LeftHand, Gloves.Left, HandMotions.LeftRest),
            Gloves.LeftWrist,
            new(-0.2f, -0.48f, 0.36f)
        );
        var right = Rifle.Part(hold, HandMotions.RightHand, Gloves.Right, HandMotions.RightRest);
        AddArm(right, Gloves.RightWrist, new(0.42f, -0.42f, 0.05f));
        RightFist = right.AddChild("Fist", Gloves.RightFist * Rifle.Unit);
    }

    public SceneObject Object { get; }
    public Rifle Rifle { get; }

    /// <summary>What the right hand holds is here: a knob that it works lies in this fist.</summary>
    public SceneObject RightFist { get; }

    /// <summary>The camera that draws hands over the view.</summary>
    public static Camera NewCamera() =>
        new()
        {
            FieldOfView = FieldOfView,
            Near = Near,
            Far = 10,
            Depth = 1,
            Sees = LayerSet.Of(Layers.Hands),
            Backdrop = Backdrop.Keep,
        };

    /// <summary>Puts a player of every <see cref="HandMotions"/> clip on the object, idling.</summary>
    public ClipPlayer AddClipPlayer() =>
        Object.Add(
            new ClipPlayer
            {
                Clips = HandMotions.All,
                DefaultClip = HandMotions.Idle.Name,
                PlaysWhenEnabled = true,
            }
        );

    private void AddArm(SceneObject hand, Vector3 wrist, Vector3 elbow) =>
        Rifle.Part(hand, "Sleeve", Gloves.Sleeve, wrist * Rifle.Unit).Add(new Forearm(Object, elbow));

    /// <summary>Keeps a sleeve running from the wrist to an elbow out of sight, wherever the hand goes.</summary>
    private sealed class Forearm(SceneObject body, Vector3 elbow) : Component
    {
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame() => Object.LookAt(body.ToWorld(elbow), body.Up);
    }
}
