/*
 * Builds sample screens out of the menu and HUD blocks, with fixed figures in place of a game's
 * state, and lists them by name. Listing them builds nothing: each entry holds a lambda that sets
 * up a fresh page and hands it to a method that fills it. Those methods keep nothing between them,
 * so a sample can be changed without touching another.
 */
using System.Reflection;

namespace Torvane.Content;

/// <summary>The building blocks of screens, staged for the gallery.</summary>
public static class ScreenExhibits
{
    private const string Briefing =
        "An exchange is taking place at the street café. The courier wears a <color=#FF0000>blue hat</color> "
        + "– don’t let him reach <color=orange>the metro</color>.";

    /// <summary>
    /// The two HUD entries share one method, told apart by the scoped flag. Each read of this
    /// property makes a new list.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            new("theme-menu", () => Menu(Page())),
            new("theme-blocks", () => Blocks(Page())),
            new("theme-dialog", () => Result(Page()), Frames: 20),
            new("theme-icons", () => IconSheet(Page())),
            new("theme-pictures", () => Pictures(Page())),
            new("theme-loading", () => Page().LoadingScreen().Bar.Fill = 0.6f),
            new("theme-hud", () => Hud(Page(), scoped: false), Frames: 20),
            new("theme-scope", () => Hud(Page(), scoped: true), Frames: 20),
        ];

    private static SceneObject Page()
    {
        Gallery.Studio();
        Gallery.View(new(0, 1.6f, -8), new(0, 1.2f, 0));
        return Screens.New("Sample").Object;
    }

    /// <summary>
    /// Fills the click parameters that the button blocks do not let be null.
    /// </summary>
    private static void Nothing() { }

    private static void Menu(SceneObject page)
    {
        page.SideShade();
        var menu = page.Column().At(Anchor.Left, 72).Wide(380);
        menu.Image(Lettering.Title).Sized(380, 110);
        menu.MainButton("PLAY", Nothing, Icons.Play).Tall(64);
        menu.Button("RIFLES", Nothing, Icons.Rifle);
        menu.Button("MISSIONS", Nothing, Icons.Lock).CanBeWorked = false;
        var small = menu.Row(justify: 0);
        // The cast gives the bracketed list a type, which foreach cannot infer. Wide then replaces
        // the square width that IconButton sets, so that the four share the row.
        foreach (var icon in (Sprite[])[Icons.Gear, Icons.Share, Icons.Gift, Icons.Power])
            small.IconButton("Sample", icon, Nothing).Wide();
        page.Image(Lettering.Emblem).At(Anchor.BottomRight, Theme.Margin, Theme.Margin);
    }

    private static void Blocks(SceneObject page)
    {
        var bar = page.Dimmed(0.35f).TopBar("SELECT A LEVEL", Nothing);
        foreach (var icon in (Sprite[])[Icons.Energy, Icons.Gold, Icons.Cash])
            bar.Right.Wallet(icon).Show(250);
        bar.Right.Wallet(Icons.Coin, Nothing).Show(12750);

        var halves = page.Content().Row(20).Tall();
        var levels = halves.Panel().Tall();
        levels.Tabs(("CITY", Nothing), ("FACTORY", Nothing), ("OUTPOST", Nothing));
        var grid = levels.Scroller().Object.Grid(6);
        // In six columns, 49 tiles make eight full rows and a ninth of one tile, which gives the
        // scroller a long list. Levels 1 to 8 are cleared, 9 is next and 10 to 49 are locked.
        for (var level = 1; level <= 49; level++)
        {
            var tile = grid.Tile($"{level}", Nothing);
            tile.Face.Colour =
                level < 9 ? Theme.TileCleared
                : level == 9 ? Theme.TileNext
                : Theme.TileLocked;
            (tile.Tick.IsShown, tile.Ring.IsShown, tile.Lock.IsShown) = (level < 9, level == 9, level > 9);
            // Levels up to 9 can be clicked; the locked rest take the dimmer look that Tile sets
            // for disabled buttons.
            tile.Button.CanBeWorked = level <= 9;
        }

        var detail = halves.Panel(440, gap: 12).Tall();
        var head = detail.Row(justify: 0);
        head.Heading("LEVEL 9");
        head.Badge("NEW");
        detail.Body(Briefing).Aligned(Anchor.TopLeft);
        foreach (var (name, icon, value) in new[] { ("DAMAGE", Icons.Skull, 70), ("ZOOM", Icons.Zoom, 45) })
        {
            // The bar takes a share of 1 and the label the plain number: 70 fills 0.7 and reads
            // 70. Dividing by the whole number 100 would give 0.
            var stat = detail.StatBar(name, icon);
            (stat.Bar.Fill, stat.Value.Text) = (value / 100f, $"{value}");
        }
        detail.Setting("Music", Icons.Music).Slider().Value = 0.6f;
        detail.TextField("Your name");
        // Takes up the height left in the column, which pushes the buttons to the panel's foot.
        detail.Spacer();
        var buttons = detail.Row();
        buttons.Button("BUY", Nothing).Object.Amount(Icons.Coin, "500");
        buttons.MainButton("START", Nothing, Icons.Play).Wide();
    }

    private static void Result(SceneObject page)
    {
        var dialog = page.Dialog("MISSION COMPLETE", close: Nothing);
        dialog.Body.Body("The courier never reached the metro.").Coloured(Theme.Muted);
        dialog.Body.Entry("Head shots", Icons.HeadShot, "200");
        dialog.Body.Entry("Reward", Icons.Coin, "1500");
        dialog.Buttons.IconButton("Menu", Icons.Home, Nothing);
        dialog.Buttons.Button("DOUBLE", Nothing, Icons.Video);
        dialog.Buttons.MainButton("NEXT", Nothing, Icons.Play).Wide();
        dialog.Controller.Show();
    }

    private static void IconSheet(SceneObject page)
    {
        var grid = page.Dimmed(1).Grid(12, gap: 16).Inset(Theme.Margin);
        // Reads the icons by reflection, so a new public static property of Icons turns up here
        // unlisted. Each must be a Sprite, or the cast throws.
        foreach (var icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = grid.Column(4);
            cell.Icon((Sprite)icon.GetValue(null)!, 56);
            cell.Text(icon.Name, Theme.Body with { Size = 14 }).Coloured(Theme.Muted);
        }
    }

    private static void Pictures(SceneObject page)
    {
        var sheet = page.Dimmed(1).Column(20).Inset(Theme.Margin);
        var rifles = sheet.Grid(3);
        foreach (var design in Rifles.Chapter)
            rifles.Image(Portrait.Of(design));
        var reticles = sheet.Row(20);
        // Passes over the first reticle and shows up to five after it; a shorter list just gives
        // fewer. Each lies on a muted disc as its child.
        foreach (var reticle in Sights.Reticles.Skip(1).Take(5))
            reticles.Icon(Icons.Disc, Sights.ReticleSize, Theme.Muted).Object.Image(reticle);
    }

    private static void Hud(SceneObject page, bool scoped)
    {
        var view = Screens.New("View", Sorting.Scope).Object;
        if (scoped)
            view.ScopeOverlay().Range.Text = "88 ft";
        else
        {
            view.Crosshair();
            view.BloodVignette();
        }
        // One target stands near the middle of the view that Page sets, the other 30 units to the
        // side, to show the marker in both cases.
        foreach (var x in (float[])[1.2f, 30])
            new SceneObject("Target") { Position = new(x, 2, 0) }.Add(new TargetMarker { Look = Sights.TargetMarker });

        page.PauseButton().At(Anchor.TopLeft, 24, 24);
        // Zoom rises from 0 to 4 here, so the scoped sample stands at three quarters and the other
        // at rest.
        page.ZoomSlider(0, 4).At(Anchor.Right, 24).Value = scoped ? 3 : 0;
        var keys = page.Row().At(Anchor.BottomRight, 24, 24);
        keys.KeyHint("R", "RELOAD");
        keys.FireButton();
        page.BreathButton().At(Anchor.BottomLeft, 92, 24);
        // Starting at 24 and 56 wide, the ring ends at 80, 12 units short of the breath button at
        // 92. Change these together.
        var breath = page.Icon(Icons.Ring, 56, Theme.Accent).At(Anchor.BottomLeft, 24, 16);
        (breath.FillWay, breath.Fill) = (FillWay.Round, 0.7f);
        breath.Object.Icon(Icons.Lungs, 28);
    }
}
