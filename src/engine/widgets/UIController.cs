namespace Torvane.Engine;

/// <summary>A panel that fades in when its object is shown and out before it is hidden, in real time.</summary>
public sealed class UIController : Widget
{
    public const float Seconds = 0.2f;
    private const float ClosedScale = 0.92f;
    private float openness;
    private bool isMoving;

    /// <summary>The part that grows as the panel opens.</summary>
    public SceneObject? Body { get; set; }

    /// <summary>Once hidden, its object is removed.</summary>
    public bool RemovedWhenHidden { get; init; }

    public event Action? Shown;
    public event Action? Hidden;

    /// <summary>Shown, or on its way in.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Opens the panel. One that is open and at rest only raises <see cref="Shown"/> again.</summary>
    public void Show()
    {
        if (IsRunning && IsOpen && !isMoving)
        {
            Shown?.Invoke();
            return;
        }
        Object.Show();
        (IsOpen, isMoving) = (true, true);
    }

    public void Hide()
    {
        (IsOpen, isMoving) = (false, IsRunning);
        if (!IsRunning)
            Object.Hide();
    }

    protected override void OnEnable()
    {
        (IsOpen, isMoving) = (true, true);
        Open(0);
    }

    protected override void OnDisable() => (IsOpen, isMoving) = (false, false);

    protected override void OnAnimate()
    {
        if (!isMoving)
            return;

        var goal = IsOpen ? 1 : 0;
        Open(Maths.Approach(openness, goal, Clock.RealDelta / Seconds));
        if (openness != goal)
            return;

        isMoving = false;
        if (IsOpen)
            Shown?.Invoke();
        else
            Close();
    }

    protected internal override void Prepare(ref Setting setting)
    {
        setting.Opacity *= Maths.Smooth(openness);
        setting.TakesInput &= IsOpen;
    }

    private void Open(float to)
    {
        openness = to;
        Body?.LocalScale = new(Maths.Lerp(1, ClosedScale, (1 - to) * (1 - to)));
    }

    private void Close()
    {
        Object.Hide();
        if (RemovedWhenHidden)
            Object.Remove();
        Hidden?.Invoke();
    }
}
