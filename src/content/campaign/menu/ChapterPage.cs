/*
 * Builds the page on which the player picks a chapter, and prepares the component that runs it.
 * The constructor lays out two cards and stores a delegate; Rules calls that delegate later to
 * make a chapter_Manager holding the widgets. Button actions reach that component through the
 * menu, so they work only after the menu has stored it.
 */
namespace Torvane.Content.Campaign;

/// <summary>The two chapters side by side, the second locked until enough of the first is cleared.</summary>
internal sealed class ChapterPage
{
    /// <summary>
    /// Holds the constructor's local widgets until the menu asks for the rules, so they need no
    /// fields. Each call makes a new component.
    /// </summary>
    private readonly Func<chapter_Manager> rules;

    public ChapterPage(CampaignMenu menu, SceneObject loading)
    {
        var page = menu.Pages.Page("Chapters").Dimmed(0.5f).Hidden();
        page.Add(new On_eneble_chack());
        var bar = page.TopBar("CHAPTERS", () => menu.Chapters.CloseCh());
        bar.Back!.OnKey(Key.Escape);
        // This label goes to two components: the chapter rules and the menu's Coin_Manager.
        Coins = bar.Right.Wallet(Icons.Coin);

        var cards = page.Content().Row(24);
        var first = Card(
            cards,
            1,
            "THE CITY",
            Rifles.Campaign[0],
            "Contracts from the rooftops. Read the briefing, find your man, and spare the crowd."
        );
        var cleared = first.Entry("Cleared, to open chapter 2", Icons.Flag);
        // The method can be passed directly because it belongs to the menu, which exists already,
        // and reads Hub only when it runs.
        first.MainButton("PLAY CHAPTER 1", menu.Play, Icons.Play);

        var second = Card(
            cards,
            2,
            "BEHIND THE LINES",
            Rifles.Chapter[2],
            "Factories, docks and outposts. One miss raises the alarm, and they shoot back."
        );
        var mission = second.Entry("Current mission", Icons.Flag);
        var open = second.Button("PLAY CHAPTER 2", () => menu.Chapters.ChapterTow(), Icons.Play);
        // As tall as a button, to stand in the place of the one above. Neither is hidden here; the
        // rules receive both.
        var locked = second.Row().Named("Locked").Tall(Theme.ButtonHeight);
        locked.Icon(Icons.Lock, 22, Theme.Muted);
        locked.Strong($"CLEAR {chapter_Manager.LevelsToUnlock} MISSIONS OF CHAPTER 1").Coloured(Theme.Muted);

        rules = () =>
            new()
            {
                btnlock = locked,
                btnselect = open.Object,
                leveltxt = cleared,
                ch2leveltxt = mission,
                CH_coin_txt = Coins,
                Ch_penal = page,
                MainMenu = menu.Main.Front,
                Loading = loading,
            };
    }

    public Label Coins { get; }

    public chapter_Manager Rules() => rules();

    /// <summary>
    /// Entries and buttons that the caller adds to the returned card come below the blurb.
    /// </summary>
    private static SceneObject Card(SceneObject row, int number, string title, RifleDesign rifle, string blurb)
    {
        var card = row.Panel(480, gap: 14).Tall(480);
        card.Caption($"CHAPTER {number}").Coloured(Theme.Accent);
        card.Heading(title);
        card.Showcase(rifle, 140);
        card.Body(blurb).Coloured(Theme.Muted).Tall();
        return card;
    }
}
