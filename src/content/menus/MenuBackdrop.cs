namespace Torvane.Content;

/// <summary>
/// The living picture behind a menu: a sniper on a perch at the right, the set below him with people walking, and a
/// camera that drifts. The left of the picture is left quiet for the menu. Hiding <see cref="Object"/> hides it all.
/// </summary>
public sealed class MenuBackdrop
{
    /// <summary>Above a <see cref="Showroom"/>'s camera, unless that is given a depth.</summary>
    public const int Depth = 1;

    public MenuBackdrop(Set set, Sky sky, int perch = 0, RifleDesign? rifle = null, SceneObject? parent = null)
    {
        Object = new SceneObject("Backdrop", parent);
        set.Place(sky, Object);
        var post = set.Perches[perch];
        var eye = new SceneObject("Backdrop camera", Object) { Tag = Camera.MainTag, Position = post.Eye };
        eye.LookAt(post.LooksAt);
        eye.Add(
            new Camera
            {
                FieldOfView = Hands.FieldOfView,
                Near = Hands.Near,
                Depth = Depth,
            }
        );
        Sniper = new Hands(rifle ?? Rifles.Campaign[0], eye).Object;
    }

    public SceneObject Object { get; }
    public SceneObject Sniper { get; }

    /// <summary>Makes the slow part of a backdrop ahead of need, on any thread.</summary>
    public static void Prepare(Set set, Sky sky) => set.Prepare(sky);
}
