namespace Torvane.Game;

/// <summary>
/// Answers Escape whenever the pause menu does not: in the tutorial, the briefing and the kill camera. Once the level
/// has ended it only closes a pause that is still up, and leaves the key to the result panel's own way back. It keeps
/// no state of its own but goes by the panel, so that the two can never disagree.
/// </summary>
public sealed class EscapeButtonGamePlay : Component
{
    /// <summary>Closes the pause panel, whoever opened it.</summary>
    public void Resume()
    {
        if (pause_game.instance is { PauseFlag: true } menu)
            menu.resume_game();
        GameStat.instance?.ResumeFun();
    }

    protected override void OnFrame()
    {
        if (!Controls.KeyPressed(Key.Escape) || pause_game.instance is { AnswersPauseKey: true })
            return;

        if (GameStat.instance is not { } result)
            return;

        if (result.PausePanel.IsShown)
            Resume();
        else if (!result.HasEnded)
            result.PauseFun();
    }
}
