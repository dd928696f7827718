/*
 * Builds two dialogs on one page: the win panel with its bill, and the panel that pays the doubled
 * reward. The constructor makes both, then AddBill creates the bill's rows and buttons, most of
 * them hidden, and hands them to CompleteMissionAnimatedScore, which works the reveal. Button
 * clicks go to GameStat or pause_game, looked up at the moment of the click, so they do nothing
 * while no instance exists.
 */
namespace Torvane.Content;

/// <summary>The panel of a won level with its bill, and the one that pays the doubled reward.</summary>
public sealed class WinScreen
{
    /// <summary>
    /// Four rows share this height: 232 less three gaps of 8 leaves 208, or 52 apiece. A fifth row
    /// would need more.
    /// </summary>
    private const float BillHeight = 232;

    public WinScreen(SceneObject page, IReadOnlyList<int> rewards)
    {
        var dialog = page.Dialog("MISSION COMPLETE");
        dialog.Title.Coloured(Theme.Good).Style = Theme.Strong;
        Panel = dialog.Object;
        Panel.Announce(Sounds.Win);
        Praise = dialog.Body.Title("WELL DONE!").Tall(52);
        Purse = Panel.Purse();

        var doubled = page.Dialog("REWARD DOUBLED", width: 460);
        Doubled = doubled.Object.Dimmed(0.85f);
        Doubled.Announce(Sounds.Coins);
        PlainTotal = doubled.Body.Entry("Earned", Icons.Coin);
        DoubledTotal = doubled.Body.Entry("With the video", Icons.Video);
        var collect = doubled.Buttons.MainButton("COLLECT", static () => GameStat.instance?.AddCoinsToReward());
        collect.Wide().OnEnterOrEscape();

        // The label created inside COLLECT belongs to the second dialog but is passed along,
        // because the script that runs the bill takes it as double_reward_text2.
        AddBill(dialog, rewards, collect.Object.Strong().Coloured(Theme.Ink));
    }

    public SceneObject Panel { get; }
    public Label Praise { get; }
    public Purse Purse { get; }
    public SceneObject Doubled { get; }
    public Label PlainTotal { get; }
    public Label DoubledTotal { get; }

    private void AddBill(Dialog dialog, IReadOnlyList<int> rewards, Label toCollect)
    {
        // Room is kept for all that the reveal will show, so that nothing moves under the pointer.
        var bill = dialog.Body.Column(8).Tall(BillHeight);
        // The column has a fixed height, so the space for the video button is held while the
        // button is hidden.
        var offer = dialog.Body.Column().Tall(Theme.ButtonHeight);
        var video = offer
            .Button("DOUBLE IT", static () => GameStat.instance?.DubbleCoinRewarded(), Icons.Video)
            .Hidden();

        // On the last level Home is left out, and AddWayOn supplies a button that leads to the
        // mission list instead.
        if (Progress.Level < Progress.LastLevel)
            dialog.Buttons.HomeButton();
        // An empty slot, not a plate, until the reveal brings the button: a blank face would read as a dead button.
        var replay = dialog.Buttons.Layer("Slot").Sized(Theme.ButtonHeight, Theme.ButtonHeight);
        var onward = AddWayOn(dialog.Buttons).Named("Next").Wide().OnEnterOrEscape();

        // Initializers run in written order, and each Row call appends to the bill, so the order
        // of these assignments is also the order of the lines on screen.
        Panel.Add(
            new CompleteMissionAnimatedScore
            {
                LevelRewards = rewards,
                MissionRewardText = Row(bill, "Mission reward", Icons.Flag),
                EnemiesKilledReward = Row(bill, "Body shots", Icons.Target),
                HeadshotText = Row(bill, "Head shots", Icons.HeadShot),
                TotalText = Row(bill, "Total", Icons.Coin),
                double_you_coin_btn = video.Object,
                double_reward_text1 = video.Object.Amount(Icons.Coin),
                double_reward_text2 = toCollect,
                RestartButton = replay
                    .IconButton("Replay", Icons.Restart, static () => GameStat.instance?.RestartFun())
                    .Hidden(),
                Glow = onward
                    .Object.Layer("Glow")
                    .Floating()
                    .Add(new Picture { Sprite = Theme.Rim(6, 2) })
                    .Object.Hidden(),
                RatePenal = AddRating(),
            }
        );
    }

    /// <summary>Next leads nowhere from the last level, so there the button goes straight to the list.</summary>
    private static Button AddWayOn(SceneObject row) =>
        Progress.Level switch
        {
            0 => row.MainButton("CONTINUE", static () => GameStat.instance?.NextButton(), Icons.Play),
            Progress.LastLevel => row.MainButton(
                "MISSIONS",
                static () => pause_game.instance?.load_levels(),
                Icons.List
            ),
            _ => row.MainButton("MISSIONS", static () => GameStat.instance?.NextButton(), Icons.List),
        };

    private static Label Row(SceneObject bill, string name, Sprite icon)
    {
        var amount = bill.Entry(name, icon);
        // Entry returns just the amount's label, so its parent is hidden to take the name and icon
        // with it. The coin sound sits on that same row and plays when the row is shown.
        var row = amount.Object.Parent!.Hidden();
        row.Add(new UIController { Body = row });
        row.Announce(Sounds.Coin);
        return amount;
    }

    private SceneObject AddRating()
    {
        var card = Panel.SideOffer(Icons.Star, "ENJOYING TORVANE?", "A rating helps other players to find the game.");
        // Hide is added as a second click handler, so asking to rate also closes the card.
        card.Button("RATE IT", static () => pause_game.instance?.Rate(), Icons.Link).Clicked += card.Hide;
        card.Button("LATER", card.Hide).OnKey(Key.Escape);
        return card;
    }
}
