/*
 * Builds the dialogs for a pause, a win and a loss, which ArcadeScene hands to the rules to show.
 * Their buttons call the PauseGame on the rules object, looked up only when pressed. That lets the
 * panels be made first, as both GamePlay and PauseGame are given panels when they are created.
 * Follow comes last and adds the watchers that fill in the end panels' figures.
 */
namespace Torvane.Content.Arcade;

/// <summary>A level's pause panel and its two end panels.</summary>
public sealed class ArcadePanels
{
    public const string OutOfTime = "Time ran out.";
    public const string ShotDown = "You were shot down.";

    private readonly SceneObject rules;
    private readonly Label timeLeft;
    private readonly Label healthLeft;
    private readonly Label reason;
    private readonly Label soldiersLeft;

    /// <param name="rules">The object that will carry the <see cref="PauseGame"/>.</param>
    internal ArcadePanels(ArcadeLevel level, SceneObject rules)
    {
        this.rules = rules;
        var page = Screens.New("Panels", Sorting.Dialogs).Object;
        var place = $"LEVEL {level.Number}  •  {level.Chapter.Title}";

        var paused = Dialog(page, "PAUSED", Theme.Text, place);
        paused.Body.MainButton("RESUME", () => Pause.RGame(), Icons.Play).OnKey(Key.Escape);
        paused.Body.Button("REPLAY", () => Pause.Reload(), Icons.Restart);
        // The button returned is left without a key here, since Escape already resumes.
        WaysOut(paused);
        Paused = paused.Object;

        var isLast = level.Number == GamePlay.LevelCount;
        var won = Dialog(page, isLast ? "ARCADE CLEARED" : "LEVEL COMPLETE", Theme.Good, place);
        timeLeft = won.Body.Entry("Seconds to spare", Icons.Clock);
        healthLeft = won.Body.Entry("Health left", Icons.Heart);
        // Made on the last level too, because the rules are handed this button whatever the level.
        Next = won.Body.MainButton("CHOOSE NEXT LEVEL", () => Pause.Next(), Icons.Play).OnEnterOrEscape().Object;
        if (isLast)
        {
            won.Body.MainButton("ARCADE MENU", static () => Scenes.Load(SceneNames.ArcadeMenu), Icons.Trophy)
                .OnEnterOrEscape();
        }
        won.Buttons.Button("REPLAY", () => Pause.Reload(), Icons.Restart).Wide();
        HomeButton(won);
        Won = won.Object;
        Won.Announce(Sounds.Win);

        var lost = Dialog(page, "GAME OVER", Theme.Danger, place);
        reason = lost.Body.Body().Named("Reason");
        soldiersLeft = lost.Body.Entry("Soldiers left", Icons.Skull);
        lost.Body.MainButton("REPLAY", () => Pause.Reload(), Icons.Restart).OnKey(Key.Enter);
        // Nothing can be resumed after a loss, so Escape goes to the list of levels instead.
        WaysOut(lost).OnKey(Key.Escape);
        Lost = lost.Object;
        Lost.Announce(Sounds.Loss);
    }

    internal SceneObject Paused { get; }
    internal SceneObject Won { get; }
    internal SceneObject Lost { get; }
    internal SceneObject Next { get; }

    /// <summary>
    /// Looked up afresh at each use, since the component does not exist yet while the panels are
    /// built. Keeping it in a field from the constructor would keep a null.
    /// </summary>
    private PauseGame Pause => rules.Get<PauseGame>()!;

    /// <summary>
    /// Call after GamePlay has been added. The watchers hang on the panels themselves, so the
    /// figures are refreshed only while their panel is shown.
    /// </summary>
    internal void Follow(GamePlay game, Vitality vitality)
    {
        Won.Add(
            new Watcher(() =>
            {
                timeLeft.Show(game.LevelTime);
                // Rounded to a whole number for show: 37.6 left reads 38%.
                healthLeft.Show($"{vitality.Left:0}%");
            })
        );
        Lost.Add(
            new Watcher(() =>
            {
                // The reason is worked out from the health alone: with any left, the loss is put
                // down to the clock, otherwise to the soldiers.
                reason.Text = vitality.Left > 0 ? OutOfTime : ShotDown;
                soldiersLeft.Show(game.CurrentEnemies);
            })
        );
    }

    /// <summary>
    /// The common frame of all three panels, each of which names the level and the chapter under
    /// its title. The callers add their own entries and buttons.
    /// </summary>
    private static Dialog Dialog(SceneObject page, string title, Colour colour, string place)
    {
        var dialog = page.Dialog(title, width: 540);
        dialog.Title.Coloured(colour).Style = Theme.Title;
        dialog.Body.Caption(place).Inset(new(0, 0, 0, 8));
        return dialog;
    }

    /// <returns>The button back to the list.</returns>
    private Button WaysOut(Dialog dialog)
    {
        var list = dialog.Buttons.Button("LEVELS", () => Pause.Next(), Icons.List).Wide();
        HomeButton(dialog);
        return list;
    }

    /// <summary>The arcade's home is the menu of the campaign's second chapter.</summary>
    private void HomeButton(Dialog dialog) => dialog.Buttons.Button("CHAPTER 2 MENU", () => Pause.Home(), Icons.Home);
}
