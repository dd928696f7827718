/*
 * Builds the win, loss and pause panels on one canvas, then hangs the components that work with
 * them on a single judge object. The constructor calls this last, because the wiring reads the rig
 * and its HUD, which must exist by then. GameStat and pause_game receive the same win and loss
 * panels and the same loading screen, so a change that one makes to them is seen by the other.
 */
namespace Torvane.Content;

// What ends or interrupts a level: the count of targets, the results and the pause.
public sealed partial class CampaignScene
{
    private void AddLevelEnd()
    {
        var canvas = Screens.New("Panels", Sorting.Hud);
        // The rewards go in as an array with one entry per level, in the order of the level list.
        // The praise is a single text, picked here once for the level nearest to the current
        // progress.
        var win = new WinScreen(canvas.Object, Each(level => level.Reward));
        win.Praise.Text = levels.Nearest(Progress.Level).WinText;
        var loss = new LossScreen(canvas.Object);
        var pause = new PauseScreen(canvas.Object);
        var loading = canvas.Object.LoadingScreen().Object.Hidden();

        var judge = new SceneObject(Names.DravikScript);

        // The levels that the counter's own table leaves out have one target each.
        judge.Add(new EnemyCounter { TotalEnemies = 1 });
        LevelMusic.AddTo(judge);
        judge.Add(
            new GameStat
            {
                CanvasOfPanel = canvas,
                TouchCanvas = Hud.Canvas,
                GunView = rig.GunView.Object,
                Scope = Hud.Scope,
                StealthButton = Hud.Breath,
                PausePanel = pause.Panel,
                CompletePanel = win.Panel,
                CompleteText = win.Praise,
                TopBar_complete = win.Purse.Object,
                reward_panel = win.Doubled,
                total_reward_mission_text = win.PlainTotal,
                double_reward_text = win.DoubledTotal,
                FailPanel = loss.Panel,
                FailReason = loss.Reason,
                TopBar_fail = loss.Purse.Object,
                home_btn = loss.Home,
                skip_level_panel = loss.SkipOffer,
                loading_panel = loading,
                fail_reason_statements = Each(level => level.FailText),
            }
        );
        // The rig's guns are all passed, not just the one in hand. Each of the three panels has
        // its own purse, so three separate coin labels are wired.
        judge.Add(
            new pause_game
            {
                touch_canvas = Hud.Canvas,
                action_Camera = Hud.Readouts,
                bullets_text = Hud.Ammunition.Object,
                gun = rig.Guns,
                pause_canvas = pause.Panel,
                top_bar = pause.Purse.Object,
                coins_text = pause.Purse.Coins,
                CompletePanel = win.Panel,
                coins_complete = win.Purse.Coins,
                FailPanel = loss.Panel,
                coins_text_fail = loss.Purse.Coins,
                loading_canvas = loading,
                RateNew = Links.GamePage,
            }
        );
        judge.Add(new EscapeButtonGamePlay());
    }
}
