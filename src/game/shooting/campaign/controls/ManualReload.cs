namespace Torvane.Game;

/// <summary>
/// Brings the magazine's HUD into a reload that the rifle began without it, as the reload key makes it do. The HUD
/// would otherwise count presses that fire nothing.
/// </summary>
public sealed class ManualReload : Component
{
    public required level_loading Magazine { get; init; }

    protected override void OnFrame()
    {
        if (Gun.instance is { gunState: GunState.Reloading })
            Magazine.DropMagazine();
    }
}
