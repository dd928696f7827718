/*
 * Lists the attachments for sale and builds, for one kind of part, a page with two arrows and a
 * bar of cards. AddPage finds the kind's shelf and numbers its wares from 1, and AddWare makes a
 * card whose face tries or fits that number and whose button buys it. The number is also the index
 * into the slot's variants, so the order of wares on a shelf matters. The shelves are static and
 * hold no shop, so their actions are handed the rules when they run.
 */
namespace Torvane.Content.Classic;

// What the shop sells, and the page for each kind of part.
internal sealed partial class AttachmentShop
{
    // csharpier-ignore
    private static readonly Shelf[] Shelves =
    [
        new(PartKind.Scope, rules => rules.scope_left(), rules => rules.scope_right(),
            new("Marksman", 1000, rules => rules.Scope_1_transaction()),
            new("Desert", 2000, rules => rules.Scope_2_transaction()),
            new("Rangefinder", 3000, rules => rules.Scope_3_transaction()),
            new("Offset", 5000, rules => rules.Scope_4_transaction())),
        new(PartKind.Muzzle, rules => rules.muzzle_Left(), rules => rules.muzzle_Right(),
            new("Flash hider", 500, rules => rules.muzzle_1_transaction()),
            new("Brake", 1500, rules => rules.muzzle_2_transaction())),
        new(PartKind.Magazine, rules => rules.magazine_Left(), rules => rules.magazine_Right(),
            new("Box", 750, rules => rules.magazine_1_transaction()),
            new("Curved", 1500, rules => rules.magazine_2_transaction())),
        new(PartKind.Ammo, rules => rules.ammo_Left(), rules => rules.ammo_Right(),
            new("Match", 500, rules => rules.ammo_1_transaction()),
            new("Heavy", 1000, rules => rules.ammo_2_transaction())),
    ];

    private AttachmentPage AddPage(PartKind kind)
    {
        // Single throws unless exactly one shelf has this kind, so a kind added to PartKind.All
        // needs a shelf before the shop can be built.
        var shelf = Shelves.Single(each => each.Kind == kind);
        var (left, right) = view.Arrows(kind.Key, () => shelf.Left(Rules), () => shelf.Right(Rules));
        var bar = view.Row(8).Named($"{kind.Name} bar").At(Anchor.Bottom).Wide();
        // Variant 0 is the part that the gun came with, so the slice starts at 1. A kind with 2
        // attachments gives 1..3, which is variants 1 and 2, the same numbers that its two wares
        // get.
        return new(
            kind,
            [.. pieces.Select(piece => piece.Rifle.SlotNamed(kind.Name).Variants[1..(kind.Attachments + 1)])],
            bar,
            [.. shelf.Wares.Select((ware, i) => AddWare(bar, kind, ware, number: i + 1))],
            left,
            right
        );
    }

    /// <summary>A card that tries an attachment on, or fits it, above its buy button, which is returned.</summary>
    private Button AddWare(SceneObject bar, PartKind kind, Ware ware, int number)
    {
        var card = bar.Panel(200, gap: 8).Padded(10);
        var face = card.Column(2).Named(ware.Name).Padded(8);
        var mark = face.Clickable(Try, Theme.Raised).Underline();
        face.Strong(ware.Name);
        var state = face.Caption();

        var buy = card.MainButton($"{ware.Price}", Buy, Icons.Coin).Named($"Buy {ware.Name}").Tall(44).Padded(0);
        // Asks for the gun on show at each run, so the underline follows a change of gun too. It
        // marks what is visible, even if that is only being tried on.
        card.Add(
            new Watcher(() => mark.IsShown = pieces[ShopGun - 1].Rifle.SlotNamed(kind.Name).Variants[number].IsShown)
        );
        card.Add(new Watcher(Refresh));
        return buy;

        void Try() => Rules.Choose(kind, number);

        void Buy()
        {
            // The price is set first, because the ware's action is handed the rules and no price.
            // The sound depends on the wallet: if the coins did not go down, nothing was paid and
            // nothing is played.
            var before = ClassicArmoury.Coins;
            Rules.assign_price_tag(ware.Price);
            ware.Buy(Rules);
            if (ClassicArmoury.Coins < before)
                Audio.Play(Sounds.Purchase);
        }

        void Refresh()
        {
            // Ownership is asked before the choice. If number 2 is owned while number 1 is chosen,
            // card 2 says "CLICK TO FIT"; a ware that is not owned says "CLICK TO TRY" and keeps
            // its price on the button.
            var owned = kind.IsOwned(ShopGun, number);
            (state.Text, state.Colour) =
                !owned ? ("CLICK TO TRY", Theme.Muted)
                : kind.Chosen(ShopGun) == number ? ("FITTED", Theme.Good)
                : ("CLICK TO FIT", Theme.Accent);
            if (owned)
                buy.Label.Text = "OWNED";
            else
                buy.Label.Show(ware.Price);
        }
    }

    /// <summary>An attachment for sale, and what buying it does.</summary>
    private sealed record Ware(string Name, int Price, Action<start_script> Buy);

    /// <summary>A kind of part, what its two arrows do, and its wares.</summary>
    private sealed record Shelf(
        PartKind Kind,
        Action<start_script> Left,
        Action<start_script> Right,
        params Ware[] Wares
    );
}
