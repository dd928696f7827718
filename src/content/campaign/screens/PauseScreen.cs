namespace Torvane.Content;

/// <summary>The one pause panel, which both the pause menu and the Escape key open.</summary>
public sealed class PauseScreen
{
    public PauseScreen(SceneObject page)
    {
        var dialog = page.Dialog("PAUSED", width: 480);
        Panel = dialog.Object;
        Purse = Panel.Purse();
        dialog.Buttons.Hide();

        var menu = dialog.Body;
        menu.Add(new AnimatedText2 { MissionStateMent = Campaign.MissionTitles.All, text_short_desp = menu.Strong() });
        menu.Add(new AnimatedText3 { mission_briefing = menu.Body() });
        menu.Divider();
        var waiting = menu.Body("The mission goes on while you wait.").Coloured(Theme.Muted).Object;
        Panel.Add(new WhileRunning(waiting));
        menu.MainButton("RESUME", static () => Scene.Find<EscapeButtonGamePlay>()?.Resume(), Icons.Play);
        menu.Button("RESTART", static () => pause_game.instance?.restart_level(), Icons.Restart);

        // The menu would only send a new player straight back here.
        if (!Progress.IsReturningPlayer)
            return;

        menu.Button("MISSIONS", static () => pause_game.instance?.load_levels(), Icons.List);
        menu.Button("MAIN MENU", static () => pause_game.instance?.load_home(), Icons.Home);
    }

    public SceneObject Panel { get; }
    public Purse Purse { get; }

    /// <summary>Escape opens the panel over a result too, where there is no longer a mission to go on.</summary>
    private sealed class WhileRunning(SceneObject line) : Component
    {
        protected override void OnEnable() => line.IsShown = GameStat.instance is not { HasEnded: true };
    }
}
