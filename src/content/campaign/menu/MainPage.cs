/*
 * Builds the first panel of the menu and routes its buttons: to the rules objects held by the
 * menu, to another menu scene through LeaveFor, or to the gun shop through OpenGunShop. The
 * visible parts hang from Front, which other pages can hide while Object stays. The play button
 * and the backdrop's sniper each get an animator from Repeating, and AnimDelry receives both with
 * their clips. The Coins label and FirstOffer tile are exposed for others to use.
 */
namespace Torvane.Content.Campaign;

/// <summary>The main panel: the ways to play down the left, and the wallet and the offers on the right.</summary>
internal sealed class MainPage
{
    /// <summary>
    /// Used for the column and the title image alike, so the title spans the column exactly.
    /// </summary>
    private const float Width = 392;

    /// <summary>The play button swells twice, to draw the eye.</summary>
    private static readonly AnimationClip Beckon = new("Beckon", 1.6f)
    {
        Drive = static (button, time) =>
            button.LocalScale = new(1 + 0.02f * MathF.Pow(MathF.Sin(time / 0.8f * MathF.PI), 2)),
    };

    private readonly CampaignMenu menu;

    public MainPage(CampaignMenu menu)
    {
        this.menu = menu;
        Object = menu.Pages.Page("Main panel");
        Front = Object.Layer("Front");
        Front.SideShade(820);

        var column = Front.Column(10).At(Anchor.Left, 72).Wide(Width);
        column.Image(Lettering.Title).Sized(Width, 112).Inset(new(0, 0, 0, 10));
        var play = PlayButton(column);
        column.Way("CHAPTERS", "THE STORY SO FAR", Icons.Flag, () => menu.Chapters.OpenCh());
        column.Way("CLASSIC", "22 LEVELS", Icons.Target, static () => LeaveFor(SceneNames.ClassicMenu));
        column.Way("ARCADE", "AGAINST THE CLOCK", Icons.Clock, static () => LeaveFor(SceneNames.ArcadeMenu));

        var shops = column.Row(10).Inset(new(0, 14, 0, 0));
        shops.Button("GUN SHOP", OpenGunShop, Icons.Cart).Wide();
        shops.Button("OFFERS", () => menu.Hub.gun_offer(), Icons.Gift).Wide();
        var small = column.Row(10);
        small.Small("SETTINGS", Icons.Gear, () => menu.Hub.OpenSettings());
        small.Small("RATE", Icons.Star, () => menu.Hub.RateUS());
        small.Small("GAMES", Icons.Link, () => menu.Hub.MorePanel.Show());
        small.Small("QUIT", Icons.Power, () => menu.Hub.OpenQuit());

        Coins = Front.Row().At(Anchor.TopRight, Theme.Margin, 16).Wallet(Icons.Coin, () => menu.Hub.GetCoinsPlus());
        FirstOffer = OfferTile();
        // Sits on Object and not on Front, so hiding Front does not hide its owner. Each animator
        // is paired with the very clip in its graph. Beckon reaches a scale of 1.02 at 0.4 s and
        // 1.2 s and is back at 1 at 0.8 s and 1.6 s, so the return to Rest makes no jump.
        Object.Add(
            new AnimDelry
            {
                Anim = Repeating(play.Object, Beckon, AnimatorParameters.MenuMotion),
                anim = Beckon,
                GunAnim = Repeating(menu.Backdrop.Sniper, HandMotions.Bolt, AnimatorParameters.MenuShot),
                gunanim = HandMotions.Bolt,
            }
        );
    }

    public SceneObject Object { get; }

    /// <summary>What the chapter panel and the gun shop take the place of.</summary>
    public SceneObject Front { get; }
    public Label Coins { get; }
    public SceneObject FirstOffer { get; }

    /// <summary>An animator that rests, and plays a clip once at each pull of a trigger.</summary>
    private static Animator Repeating(SceneObject item, AnimationClip clip, string trigger) =>
        item.Add(
            new Animator
            {
                Graph = new(
                    [new(new AnimationClip("Rest", 1)), new(clip)],
                    [new(clip.Name) { Trigger = trigger }, new("Rest") { From = clip.Name, AfterProgress = 1 }]
                ),
            }
        );

    /// <summary>These flows show no ads, and a banner left up would lie over their levels.</summary>
    private static void LeaveFor(string menuScene)
    {
        // With no banner in the scene this is skipped, and the scene still loads.
        AdBanner.InScene?.HideBanner();
        Scenes.Load(menuScene);
    }

    /// <summary>
    /// NextLevel counts from 0, so 12 reads as MISSION 13. The caption is written once, when the
    /// page is built.
    /// </summary>
    private Button PlayButton(SceneObject column)
    {
        var play = column.MainButton("PLAY", menu.Play, Icons.Play).Tall(72).Padded(new(22, 0));
        play.Label.Style = Theme.Heading;
        play.Object.Spacer();
        play.Object.Caption($"MISSION {Progress.NextLevel + 1} OF {Progress.LevelCount}").Coloured(Theme.Ink);
        return play;
    }

    /// <summary>
    /// Shows Campaign[1], the rifle of the first card on the offers page, and a click calls Gun1.
    /// OffersPage passes this tile to its rules as Gunoffer.
    /// </summary>
    private SceneObject OfferTile()
    {
        var tile = Front.Column(4).Named("First offer").At(Anchor.TopRight, Theme.Margin, 72).Wide(240).Padded(14);
        tile.Clickable(() => menu.Offers.Gun1(), MenuButtons.Face);
        var head = tile.Row(8, justify: 0);
        head.Badge("FREE");
        head.Strong(Rifles.Campaign[1].Name.ToUpperInvariant());
        head.Spacer();
        head.Icon(Icons.Video, 22, Theme.Muted);
        tile.Image(Portrait.Of(Rifles.Campaign[1])).Sized(212, 56);

        // Starts 700 units to the side; the layer below gives move_image_code the point to head
        // for.
        tile.LocalPosition = new(700, 0, 0);
        tile.Add(new move_image_code { toward_point = Front.Layer("First offer's place") });
        return tile;
    }

    /// <summary>
    /// The shop opens first, and guncount is read only afterwards, so a change made by ShopOpen is
    /// respected.
    /// </summary>
    private void OpenGunShop()
    {
        menu.GunShop.ShopOpen();
        GunShopPage.Choose(menu.GunShop, ShopManager.guncount);
    }
}
