/*
 * Polls the saved outcome each frame and acts on the first Complete or Failed it finds. Win or
 * Lose updates the counters, then level_complete or level_failed does the saving and starts a
 * routine that waits a second and calls Freeze. Other scripts only need to call Report, and
 * ClassicBreaks reads temp to learn that the level is over.
 */
namespace Torvane.Game;

/// <summary>
/// Ends a classic level at the first outcome that its scripts save: it pays or counts the failure, and a second later
/// freezes the scene behind the result.
/// </summary>
public sealed class level_failed_complete : LevelOutcomeReset
{
    public const int WinPay = 500;
    public const int HeadShotPay = 1000;

    /// <summary>
    /// Wins counted before the counter starts over: from 0, five wins bring it to 5, and the sixth
    /// sets it back to 0.
    /// </summary>
    private const int TriesPerRound = 5;

    public required SceneObject failed_canvas { get; init; }
    public required SceneObject complete_canvas { get; init; }
    public required Canvas touch_canvas { get; init; }

    /// <summary>Hidden under the fail screen.</summary>
    public required SceneObject action_Camera { get; init; }
    public required SceneObject top_bar { get; init; }

    /// <summary>Shows the campaign's money.</summary>
    public required Label bar_text { get; init; }

    // The amounts of the complete screen.
    public required Label headshot { get; init; }
    public required Label bodyshot { get; init; }
    public required Label total { get; init; }

    /// <summary>The zoom.</summary>
    public required Slider slide { get; init; }
    public required Label failed_text { get; init; }

    /// <summary>An outcome has been read.</summary>
    public bool temp { get; private set; }

    /// <summary>How a level's scripts end it, with a text of <see cref="LevelOutcome"/>.</summary>
    public static void Report(string outcome) => Store.SetText(SavedKeys.LevelFailedComplete, outcome);

    public void level_complete()
    {
        // A win with a head shot pays 1000 + 500 = 1500, any other 500. The flag is static, so it
        // is cleared once read, or the next win would be paid for it too.
        var (head, body) = (Hit_Head.head_shot ? HeadShotPay : 0, WinPay);
        Hit_Head.head_shot = false;
        Post(SavedKeys.HeadShotPay, headshot, head);
        Post(SavedKeys.BodyShotPay, bodyshot, body);
        Post(SavedKeys.TotalPay, total, head + body);
        Store.AddInt(SavedKeys.ClassicCoins, head + body);
        Run(complete());

        static void Post(string key, Label label, int amount)
        {
            Store.SetInt(key, amount);
            label.Show(amount);
        }
    }

    public void level_failed()
    {
        Store.SetInt(SavedKeys.FailureMark(ClassicProgress.Level), 0);
        Run(failed());
    }

    protected override void OnStart()
    {
        base.OnStart();
        failed_canvas.Hide();
        complete_canvas.Hide();
        top_bar.Hide();
    }

    protected override void OnFrame()
    {
        // Stands before the early return so that the bar still follows the money while the result
        // is up.
        bar_text.Show(CampaignWallet.Saved);
        var outcome = Store.GetText(SavedKeys.LevelFailedComplete);
        if (temp || outcome is not (LevelOutcome.Complete or LevelOutcome.Failed))
            return;

        (slide.Value, temp) = (0, true);
        // Takes the outcome out of the store, so that it cannot be read as the result of a later
        // level.
        Report(LevelOutcome.Running);
        if (outcome == LevelOutcome.Complete)
            Win();
        else
            Lose();
    }

    private void Win()
    {
        if (Store.GetInt(SavedKeys.TryCounter) >= TriesPerRound)
        {
            // On this win touch stops at once; on the others it lasts until Freeze, a second
            // later.
            touch_canvas.Enabled = false;
            Store.SetInt(SavedKeys.TryCounter, 0);
        }
        else
            Store.AddInt(SavedKeys.TryCounter, 1);
        level_complete();
    }

    private void Lose()
    {
        // InnocentsWatch clears this flag when the player has killed someone who must be spared.
        // Otherwise the label keeps the text it already has.
        if (!level_loading.failed)
            failed_text.Text = "You Killed Wrong Person";
        Store.AddInt(SavedKeys.FailedCounter, 1);
        level_failed();
    }

    private IEnumerable<Wait> complete()
    {
        Scene.Find(Names.GunView)?.Hide();
        // Progress is saved before the wait, not with the screen, so it does not depend on the
        // player staying for the result.
        ClassicProgress.ClearLevel();
        yield return Wait.Seconds(1);
        Freeze(0.000001f, complete_canvas);
    }

    private IEnumerable<Wait> failed()
    {
        yield return Wait.Seconds(1);
        action_Camera.Hide();
        Freeze(0.00001f, failed_canvas);
    }

    private void Freeze(float timeScale, SceneObject screen)
    {
        // Without a tagged object or a Gun on it, the assignment is skipped and the freeze goes
        // on.
        Scene.FindTagged(Tags.GunUsed)?.Get<Gun>()?.Enabled = false;
        Time.Scale = timeScale;
        touch_canvas.Enabled = false;
        top_bar.IsShown = Progress.IsReturningPlayer;
        screen.Show();
    }
}
