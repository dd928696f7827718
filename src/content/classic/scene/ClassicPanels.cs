/*
 * Builds the dialogs for pausing, winning and losing a classic level, with the coin balances and
 * the loading screen on the same canvas. It decides nothing about the outcome: ClassicScene hands
 * the panels and labels to the rules, which show and fill them. The buttons work through Breaks,
 * which the scene sets once the rules exist, so no button may be worked before that. Result builds
 * what winning and losing have in common, and the constructor adds the rest.
 */
namespace Torvane.Content.Classic;

/// <summary>The pause and the two results of a classic level, and the wallets that show above them.</summary>
internal sealed class ClassicPanels
{
    private readonly SceneObject page = Screens.New("Panels", Sorting.Menu).Object;

    public ClassicPanels(ClassicLevel level)
    {
        Paused = AddPause(level);

        var won = Result("LEVEL COMPLETE", Theme.Good, Sounds.Win, level);
        Won = won.Object;
        BodyShot = won.Body.Entry("Target down", Icons.Target);
        HeadShot = won.Body.Entry("Head shot", Icons.HeadShot);
        Total = won.Body.Entry("Total", Icons.Coin);
        won.Buttons.IconButton("Replay", Icons.Restart, () => Breaks.Retry());
        // Indexes count from 0, and the level at LastLevel has none after it, so its button leads
        // to the menu. Either way Enter works the main button.
        if (level.Index < ClassicProgress.LastLevel)
            won.Buttons.MainButton("NEXT LEVEL", () => Breaks.NextLevel(), Icons.Play).Wide().OnKey(Key.Enter);
        else
            won.Buttons.MainButton("FINISH", () => Breaks.Menu(), Icons.Trophy).Wide().OnKey(Key.Enter);

        var lost = Result("LEVEL FAILED", Theme.Danger, Sounds.Loss, level);
        Lost = lost.Object;
        // Starts with the level's own words for failing, and is kept as a label so that the rules
        // can put another reason in their place.
        Reason = lost.Body.Body(level.FailText).Inset(new(0, 4, 0, 8));
        lost.Buttons.MainButton("TRY AGAIN", () => Breaks.Retry(), Icons.Restart).Wide().OnKey(Key.Enter);

        // Must be assigned before the calls to Wallet below, which add their balances to this row.
        Wallets = page.Row(10).Named("Wallets").At(Anchor.TopRight, Theme.Margin, RifleHud.Edge).Hidden();
        CampaignCoins = Wallet("CAMPAIGN");
        var coins = Wallet("CLASSIC");
        // The classic balance is read from the armoury by this watcher, while the campaign's is
        // left as a bare label for the rules to fill.
        Wallets.Add(new Watcher(() => coins.Show(ClassicArmoury.Coins)));
        Loading = page.LoadingScreen().Object.Hidden();
    }

    /// <summary>What the buttons work. It is made after the panels.</summary>
    public ClassicBreaks Breaks { get; set; } = null!;

    public SceneObject Paused { get; }
    public SceneObject Won { get; }
    public SceneObject Lost { get; }
    public SceneObject Loading { get; }
    public SceneObject Wallets { get; }
    public Label CampaignCoins { get; }
    public Label BodyShot { get; }
    public Label HeadShot { get; }
    public Label Total { get; }
    public Label Reason { get; }

    private SceneObject AddPause(ClassicLevel level)
    {
        var dialog = page.Dialog("PAUSED");
        dialog.Body.Strong(level.Heading.ToUpperInvariant()).Coloured(Theme.Accent);
        dialog.Body.Body(level.Description).Coloured(Theme.Muted);
        dialog.Buttons.IconButton("Classic menu", Icons.Home, () => Breaks.Menu());
        dialog.Buttons.IconButton("Restart", Icons.Restart, () => Breaks.Retry());
        dialog.Buttons.Button("LEVELS", () => Breaks.LevelList(), Icons.List);
        // Resuming goes straight to pause_game, where the other buttons here go through methods of
        // ClassicBreaks itself.
        dialog.Buttons.MainButton("RESUME", () => Breaks.Pause.resume_game(), Icons.Play).Wide();
        return dialog.Object;
    }

    /// <summary>A result's dialog, with the ways back to the menu.</summary>
    private Dialog Result(string title, Colour colour, SoundClip sting, ClassicLevel level)
    {
        var dialog = page.Dialog(title, width: 640);
        dialog.Title.Coloured(colour).Style = Theme.Title;
        dialog.Object.Announce(sting);
        dialog.Body.Caption($"LEVEL {level.Index + 1}  •  {level.Heading.ToUpperInvariant()}");
        dialog.Buttons.IconButton("Classic menu", Icons.Home, () => Breaks.Menu());
        dialog.Buttons.IconButton("Rifles", Icons.Cart, () => Breaks.Armoury());
        dialog.Buttons.Button("LEVELS", () => Breaks.LevelList(), Icons.List).OnKey(Key.Escape);
        return dialog;
    }

    /// <summary>
    /// Adds one balance to the row and names the purse it belongs to. The caption goes to the
    /// balance's parent, so that it stands beside the figure and is not part of the label that gets
    /// rewritten.
    /// </summary>
    private Label Wallet(string flow)
    {
        var balance = Wallets.Wallet(Icons.Coin);
        balance.Object.Parent!.Caption(flow);
        return balance;
    }
}
