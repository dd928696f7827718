namespace Torvane.Content;

/// <summary>
/// The sound of the kill camera's hit. The rules show it as the bullet comes within half a metre, and the bullet then
/// takes a third of a second more to touch, so it waits for the touch; a bullet that touches nothing is heard to land
/// all the same.
/// </summary>
internal sealed class StrikeSound : Component
{
    private const double LongestWait = 0.6;

    public required bullet_follow_action Flight { get; init; }
    public required SoundSource Sound { get; init; }

    private double shownAt;

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void OnFrame()
    {
        if (Flight.DeadFlag && Time.RealNow - shownAt < LongestWait)
            return;

        Sound.Play();
        Enabled = false;
    }
}
