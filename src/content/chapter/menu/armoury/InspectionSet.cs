namespace Torvane.Content.Chapter;

/// <summary>The showroom's studio, and the points between which inspect mode moves it and its camera.</summary>
internal sealed class InspectionSet
{
    public InspectionSet(SceneObject parent)
    {
        var studio = new Showroom("Studio", parent, depth: MenuBackdrop.Depth + 2);
        Room = studio.Object;
        var pieces = Rifles
            .Chapter.Take(WeaponSelectionSceneNew.Rifles.Count)
            .Select(design => studio.Add(design))
            .ToList();
        Guns = [.. pieces.Select(piece => piece.Object)];

        // Here it is the camera that goes round.
        pieces.ForEach(piece => piece.Turntable.Get<rotate_object>()!.Enabled = false);

        // At rest the set stands a little high, to clear the carousel.
        RoomAtRest = parent.AddChild("Set at rest", Room.Position);
        RoomInspected = parent.AddChild("Set inspected", Room.Position + Vector3.Down * 0.02f);
        Pivot = parent.AddChild("Pivot", RoomInspected.Position);
        Pivot.Add(new WeaponSelectionCameraRotate());
        EyeAtRest = Pivot.AddChild("Resting view", new(0.1f, 0.22f, -0.66f));
        EyeClose = Pivot.AddChild("Close view", new(0.05f, 0.11f, -0.53f));
        Eye = Pivot.AddChild("Eye", EyeAtRest.LocalPosition);

        // The rules cover so short a way in a few frames, so the lens trails behind them.
        var (lens, trailing) = (studio.Camera.Object, Eye.LocalPosition);
        parent.Add(new Watcher(Follow));

        void Follow()
        {
            trailing = Maths.Lerp(trailing, Eye.LocalPosition, 0.1f);
            lens.Position = Pivot.ToWorld(trailing);
            lens.LookAt(Pivot.Position);
        }
    }

    public IReadOnlyList<SceneObject> Guns { get; }
    public SceneObject Room { get; }
    public SceneObject RoomAtRest { get; }
    public SceneObject RoomInspected { get; }
    public SceneObject Pivot { get; }
    public SceneObject Eye { get; }
    public SceneObject EyeAtRest { get; }
    public SceneObject EyeClose { get; }
}
