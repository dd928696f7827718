namespace Torvane.Content;

/// <summary>The panel of a failed level, with the offer to skip it.</summary>
public sealed class LossScreen
{
    public LossScreen(SceneObject page)
    {
        var dialog = page.Dialog("MISSION FAILED");
        dialog.Title.Coloured(Theme.Danger).Style = Theme.Title;
        Panel = dialog.Object;
        Panel.Announce(Sounds.Loss);
        Purse = Panel.Purse();
        Reason = dialog.Body.Body().Inset(new(0, 0, 0, 8));

        Home = dialog.Buttons.HomeButton().Object;
        Home.IsShown = Progress.IsReturningPlayer;

        // Escape goes back to the list. A new player, whom the menu would only send back here, tries again.
        var list = Progress.IsReturningPlayer
            ? dialog.Buttons.Button("MISSIONS", static () => pause_game.instance?.load_levels(), Icons.List)
            : null;
        var retry = dialog.Buttons.MainButton("TRY AGAIN", static () => GameStat.instance?.RestartFun(), Icons.Restart);
        if (list is null)
            retry.Wide().OnEnterOrEscape();
        else
        {
            list.OnKey(Key.Escape);
            retry.Wide().OnKey(Key.Enter);
        }

        SkipOffer = Panel.SideOffer(Icons.Skip, "SKIP THIS MISSION?", "Watch a short video to open the next one.");
        SkipOffer.Button("WATCH", static () => GameStat.instance?.SkipLevelRewarded(), Icons.Video);
        SkipOffer.Button("NO THANKS", static () => GameStat.instance?.close_skip_level_panel()).OnKey(Key.Escape);
    }

    public SceneObject Panel { get; }
    public Label Reason { get; }
    public Purse Purse { get; }
    public SceneObject Home { get; }
    public SceneObject SkipOffer { get; }
}
