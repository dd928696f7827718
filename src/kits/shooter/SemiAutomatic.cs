namespace Torvane.Kits;

/// <summary>A scoped rifle that sends a bullet along the middle of the view at each press of the fire button.</summary>
public sealed class SemiAutomatic : Component
{
    /// <summary>A press this soon before the action has cycled is kept, so that a quick finger loses no shot.</summary>
    private const double EarlyPress = 0.12;

    /// <summary>The share of the way to a new field of view that a frame covers.</summary>
    private const float ZoomEase = 0.35f;

    private double readyAt;
    private bool isPulled;

    public required Camera View { get; init; }
    public required Template Bullet { get; init; }

    /// <summary>Chooses among <see cref="FieldsOfView"/>.</summary>
    public required Slider Zoom { get; init; }

    /// <summary>The naked eye's, and then the scope's steps.</summary>
    public required IReadOnlyList<float> FieldsOfView { get; init; }

    /// <summary>The scaled seconds between two shots.</summary>
    public double Cycle { get; init; } = 0.3;

    public event Action? Fired;

    public bool IsScoped => Zoom.Value > 0;
    public bool IsReady => Time.Now >= readyAt;

    protected override void OnFrame()
    {
        View.FieldOfView = Maths.Lerp(View.FieldOfView, FieldsOfView.Nearest((int)Zoom.Value), ZoomEase);
        isPulled |= Controls.Pressed(Controls.Fire1) && Time.Now >= readyAt - EarlyPress;
        if (!isPulled || !IsReady)
            return;

        (isPulled, readyAt) = (false, Time.Now + Cycle);
        Bullet.Spawn(View.Object.Position, View.Object.Rotation);
        Fired?.Invoke();
    }
}
