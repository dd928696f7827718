/*
 * Builds two dialogs in the constructor and exposes their objects, so that other code decides when
 * to show them. In the first, a handler's draw decides which of three product tiles has its rim
 * lit, and a watcher keeps the rims in step with it. Clicks on the tiles and link buttons are
 * passed on to the hub.
 */
namespace Torvane.Content.Chapter;

/// <summary>The maker's other games, of which one at a time is picked out, and the notice that no link can open.</summary>
internal sealed class LinkDialogs
{
    public LinkDialogs(ChapterMenu menu)
    {
        var dialog = menu.Dialogs.Dialog("MORE GAMES", 680);
        MoreGames = dialog.Object;
        dialog.Body.Body("Each opens a store page in your browser.").Coloured(Theme.Muted);
        var shelf = dialog.Body.Row();
        SceneObject[] rims =
        [
            Product(shelf, "FENNOW", Icons.Shield, Palette.Teal, () => menu.Hub.FennowAd()),
            Product(shelf, "OSTREL", Icons.Trophy, Palette.Maroon, () => menu.Hub.Ostrel()),
            Product(shelf, "VARQUIN", Icons.Skull, Palette.Navy, () => menu.Hub.Varquin()),
        ];
        var draw = menu.Dialogs.Add(new VideoBannerHandler());
        // The draw counts from 1 and the array from 0, so a draw of 2 lights the rim of the second
        // tile, at index 1.
        shelf.Add(new Watcher(() => rims.ShowOnly(draw.adRandom - 1)));
        dialog.Buttons.Button("CLOSE", dialog.Controller.Hide).Wide().OnKey(Key.Escape);
        dialog.Buttons.MainButton("ALL OUR GAMES", () => menu.Hub.MoreFunction(), Icons.Link).Wide();

        const string why = "That page needs the internet, and the game could not reach it.";
        Offline = menu.Dialogs.Notice("NO CONNECTION", Icons.Warning, why, () => menu.Hub.OkButton()).Object;
    }

    public SceneObject MoreGames { get; }
    public SceneObject Offline { get; }

    private static SceneObject Product(SceneObject shelf, string name, Sprite icon, Colour face, Action clicked)
    {
        var tile = shelf.Column(14).Named(name).Tall(170).Laid(box => box.Justify = 0.5f);
        // Clickable has to come first, since it gives the tile the picture whose end colour is set
        // here.
        tile.Clickable(clicked, face).Get<Picture>()!.EndColour = face.Shade(0.5f);
        tile.Icon(icon, 64);
        tile.Strong(name);
        return tile.Rim();
    }
}
