namespace Torvane.Content.Arcade;

/// <summary>
/// Aims a soldier's sensor, which must run after it. The sensor looks level, under any perch, until the soldier has
/// faced the player's way for a while or been alerted. From then on it glances up at the player. The soldier fires in
/// every frame of sight, so a glance lasts one frame, and the glances come in bursts.
/// </summary>
internal sealed class Vigil : Component
{
    private const float WidestGlance = 75;
    private const int ShotsABurst = 3;
    private const float BetweenShots = 0.12f;
    private const float BetweenBursts = 1.25f;

    /// <summary>The seconds that he must still spend facing the player to make him out.</summary>
    private float doubt = Chance.Range(3, 7);
    private float untilGlance = 0.5f;
    private int glances;

    public required Enemy Soldier { get; init; }

    protected override void OnFrame()
    {
        Object.LocalRotation = Quaternion.Identity;
        if (Soldier.Player is not { } player)
            return;

        var toPlayer = player.Position - Object.Position;
        if (Maths.Angle(Object.Forward, toPlayer.Flat) < WidestGlance)
            doubt -= Time.Delta;
        if ((doubt > 0 && !Soldier.FollowPlayer) || (untilGlance -= Time.Delta) > 0)
            return;

        Object.LookAt(player.Position + Vector3.Up * Perch.EyeHeight);
        untilGlance = ++glances % ShotsABurst == 0 ? BetweenBursts * Chance.Range(0.8f, 1.2f) : BetweenShots;
    }
}
