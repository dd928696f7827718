namespace Torvane.Game;

/// <summary>
/// The breath meter. A full breath can be held, which halves the game's speed and steadies the aim until the meter is
/// empty. While it refills it keeps the game at full speed, whatever else would slow it.
/// </summary>
public sealed class Stealth_recovery : Component
{
    private const float DrainPerSecond = 0.4f;
    private const float RefillPerSecond = 0.05f;
    private const float Empty = 0.01f;

    private enum Breath
    {
        Refilling,
        Ready,
        Held,
    }

    /// <summary>The meter, whose fill is the breath left.</summary>
    public required Picture stealth { get; init; }

    private FPSController? fps;
    private Breath breath;

    /// <summary>Asks for the offers' video for coins, which pays only in a scene that has the offers.</summary>
    public void Coin50k() => AdRewarded.Instance?.Coin50k();

    protected override void OnStart() => fps = Scene.FindTagged(Tags.Player)?.Get<FPSController>();

    protected override void OnFrame()
    {
        if (stealth.Fill >= 1 && Controls.KeyHeld(Key.P))
            breath = Breath.Held;
        if (breath == Breath.Held)
            Hold();
        if (breath == Breath.Refilling)
            Refill();
    }

    private void Hold()
    {
        stealth.Fill -= DrainPerSecond * Time.Delta;
        if (Gun.Active)
            Time.Scale = 0.5f;
        fps?.Holdbreath(0);
        if (stealth.Fill <= Empty)
            breath = Breath.Refilling;
    }

    private void Refill()
    {
        stealth.Fill += RefillPerSecond * Time.Delta;
        fps?.Holdbreath(1);
        Time.Scale = 1;
        if (stealth.Fill >= 1)
            breath = Breath.Ready;
    }
}
