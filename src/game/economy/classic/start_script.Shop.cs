namespace Torvane.Game;

/// <summary>The stats of the attachment shop's guns, by their names in saved keys.</summary>
public enum ShopStat
{
    Damage,
    Range,
    Zoom,
    Stability,
}

/// <summary>The attachment shop's page for one kind of part.</summary>
/// <param name="Models">Gun 1's models of the attachments, and gun 2's.</param>
/// <param name="Purchase">A buy button for each attachment.</param>
public sealed record AttachmentPage(
    PartKind Kind,
    IReadOnlyList<IReadOnlyList<SceneObject>> Models,
    SceneObject Purchase_bar,
    IReadOnlyList<Button> Purchase,
    SceneObject Left,
    SceneObject Right
);

// The attachment shop: gun 1 is the single-shot rifle and gun 2 the semi-automatic. Attachments count from 1.
public sealed partial class start_script
{
    private static readonly float[][] BaseStats =
    [
        [0.5f, 0.6f, 0.5f, 0.4f],
        [0.4f, 0.5f, 0.2f, 0.3f],
    ];
    private static readonly float[][] ScopeZooms =
    [
        [0.4f, 0.6f, 0.4f, 0.8f],
        [0.3f, 0.4f, 0.2f, 0.6f],
    ];

    /// <summary>
    /// The zoom stat of shop gun 1 or 2 as its scope makes it, from 0 to 1, which the shop's zoom bar shows as the
    /// maker's figure: a level zooms as far as the rifle's card in the gun scene says, whatever the scope. A chosen
    /// scope's stat is the one that choosing it writes, and the scope that the rifle came with has a tenth of the zoom
    /// of the rifle's card. The saved stat is written back to the gun's base at every start, so it is not read here.
    /// </summary>
    public static float ZoomOf(int shopGun)
    {
        var scope = PartKind.Scope.Chosen(shopGun);
        var rifle = shopGun == 1 ? ClassicArmoury.SingleShot : ClassicArmoury.SemiAutomatic;
        return scope > 0 ? ScopeZooms[shopGun - 1][scope - 1] : ClassicArmoury.Rifles[rifle].Zoom.Bar / 10;
    }

    public required IReadOnlyList<SceneObject> gun;
    public required IReadOnlyList<Label> gun_name;

    // The attachment models of each kind, gun 1's and gun 2's, each list counting from attachment 1.
    public required IReadOnlyList<SceneObject> gun_single_shot_scope,
        gun_single_shot_muzzle,
        gun_single_shot_magazine,
        gun_single_shot_ammo;
    public required IReadOnlyList<SceneObject> gun_semi_shot_scope,
        gun_semi_shot_muzzle,
        gun_semi_shot_magazine,
        gun_semi_shot_ammo;

    /// <summary>The purchase bar of each page.</summary>
    public required SceneObject Purchase_bar_scope,
        Purchase_bar_muzzle,
        Purchase_bar_magazine,
        Purchase_bar_ammo;

    // A buy button for each attachment.
    public required Button Purchase_scope_1,
        Purchase_scope_2,
        Purchase_scope_3,
        Purchase_scope_4;
    public required Button Purchase_muzzle_1,
        Purchase_muzzle_2,
        Purchase_magazine_1,
        Purchase_magazine_2,
        Purchase_ammo_1,
        Purchase_ammo_2;

    /// <summary>The arrows of each page.</summary>
    public required SceneObject scopeLeft,
        scopeRight,
        muzzleLeft,
        muzzleRight,
        magazineLeft,
        magazineRight,
        ammoLeft,
        ammoRight;
    public required SceneObject scope_cam;
    public required Camera main_cam;

    /// <summary>The three messages.</summary>
    public required SceneObject no_Coins,
        purchased,
        purchase_It;

    /// <summary>The gun page's arrows, its play button, and the offer of the second gun.</summary>
    public required SceneObject left,
        right,
        play,
        gun_purchase;
    public required Slider Damage,
        Range,
        Zoom,
        Stability;

    /// <summary>Of the attachment that is about to be bought.</summary>
    private int price;

    /// <summary>The scope on show, from 0.</summary>
    private int panel;

    /// <summary>The fields of each kind of part, in the order of <see cref="PartKind.All"/>.</summary>
    private IReadOnlyList<AttachmentPage> Pages =>
        field ??= [
            new(
                PartKind.Scope,
                [gun_single_shot_scope, gun_semi_shot_scope],
                Purchase_bar_scope,
                [Purchase_scope_1, Purchase_scope_2, Purchase_scope_3, Purchase_scope_4],
                scopeLeft,
                scopeRight
            ),
            new(
                PartKind.Muzzle,
                [gun_single_shot_muzzle, gun_semi_shot_muzzle],
                Purchase_bar_muzzle,
                [Purchase_muzzle_1, Purchase_muzzle_2],
                muzzleLeft,
                muzzleRight
            ),
            new(
                PartKind.Magazine,
                [gun_single_shot_magazine, gun_semi_shot_magazine],
                Purchase_bar_magazine,
                [Purchase_magazine_1, Purchase_magazine_2],
                magazineLeft,
                magazineRight
            ),
            new(
                PartKind.Ammo,
                [gun_single_shot_ammo, gun_semi_shot_ammo],
                Purchase_bar_ammo,
                [Purchase_ammo_1, Purchase_ammo_2],
                ammoLeft,
                ammoRight
            ),
        ];

    /// <summary>The shop's gun, or null while the shared key holds another flow's number.</summary>
    private static int? ShopGun => Store.GetInt(SavedKeys.Gun) is var number and (1 or 2) ? number : null;

    public void gunSingleShot()
    {
        Store.SetInt(SavedKeys.Gun, 1);
        Present(1);
    }

    /// <summary>Offers the second gun, and leaves the first the shop's.</summary>
    public void gunSemiShot() => Present(2);

    /// <summary>Makes the second gun the shop's, if it is owned.</summary>
    public void TakeSemiShot()
    {
        if (!ClassicArmoury.IsOwned(ClassicArmoury.SemiAutomatic))
            return;

        Present(2);
        Store.SetInt(SavedKeys.Gun, 2);
        (gun_purchase.IsShown, play.IsShown) = (false, true);
    }

    /// <summary>Turns the shop's number for its gun back into the hub's, by which a level takes its rifle.</summary>
    public static void LeaveShop()
    {
        if (ShopGun == 1)
            Store.SetInt(SavedKeys.Gun, ClassicArmoury.SingleShot);
    }

    public void Scope() => OpenPage(PartKind.Scope);

    public void muzzle() => OpenPage(PartKind.Muzzle);

    public void magazie() => OpenPage(PartKind.Magazine);

    public void ammo() => OpenPage(PartKind.Ammo);

    public void back_To_Gun() => OpenPage(null);

    public void scope_right() => StepScope(1);

    public void scope_left() => StepScope(-1);

    public void muzzle_Right() => Choose(PartKind.Muzzle, 2);

    public void muzzle_Left() => Choose(PartKind.Muzzle, 1);

    public void magazine_Right() => Choose(PartKind.Magazine, 2);

    public void magazine_Left() => Choose(PartKind.Magazine, 1);

    public void ammo_Right() => Choose(PartKind.Ammo, 2);

    public void ammo_Left() => Choose(PartKind.Ammo, 1);

    public void assign_price_tag(int price1) => price = price1;

    public void Scope_1_transaction() => Sell(PartKind.Scope, 1);

    public void Scope_2_transaction() => Sell(PartKind.Scope, 2);

    public void Scope_3_transaction() => Sell(PartKind.Scope, 3);

    public void Scope_4_transaction() => Sell(PartKind.Scope, 4);

    public void muzzle_1_transaction() => Sell(PartKind.Muzzle, 1);

    public void muzzle_2_transaction() => Sell(PartKind.Muzzle, 2);

    public void magazine_1_transaction() => Sell(PartKind.Magazine, 1);

    public void magazine_2_transaction() => Sell(PartKind.Magazine, 2);

    public void ammo_1_transaction() => Sell(PartKind.Ammo, 1);

    public void ammo_2_transaction() => Sell(PartKind.Ammo, 2);

    /// <summary>Shows an attachment on the shop's gun. One that is owned is fitted, and one that is not is offered.</summary>
    public void Choose(PartKind kind, int number)
    {
        if (ShopGun is not { } shopGun)
            return;

        var (page, owned) = (Pages.First(each => each.Kind == kind), kind.IsOwned(shopGun, number));
        page.Models[shopGun - 1].ShowOnly(number - 1);
        foreach (var (i, button) in page.Purchase.Index())
            button.CanBeWorked = !owned && i == number - 1;
        if (kind == PartKind.Scope)
            panel = number - 1;
        if (!owned)
        {
            Say(purchase_It, seconds: 1);
            return;
        }

        Store.SetInt(SavedKeys.AttachmentChosen(shopGun, kind), number);
        if (kind == PartKind.Scope)
            Store.SetFloat(SavedKeys.ShopGunStat(shopGun, ShopStat.Zoom), ScopeZooms[shopGun - 1][panel]);
    }

    private void OpenShop()
    {
        foreach (var (i, stats) in BaseStats.Index())
        {
            foreach (var stat in Enum.GetValues<ShopStat>())
                Store.SetFloat(SavedKeys.ShopGunStat(i + 1, stat), stats[(int)stat]);
        }

        foreach (var scope in gun_single_shot_scope.Skip(1))
            scope.Hide();
        Hide(gun_purchase, purchased, no_Coins);
        ShowControlsOf(null);
        gun[0].Show();
        gun_name[1].Enabled = false;
    }

    private void Present(int number)
    {
        (play.IsShown, gun_purchase.IsShown) = (number == 1, number == 2);
        (gun_name[0].Enabled, gun_name[1].Enabled) = (number == 1, number == 2);
        gun.ShowOnly(number - 1);
        foreach (var (slider, stat) in new[] { Damage, Range, Zoom, Stability }.Zip(Enum.GetValues<ShopStat>()))
            slider.Value = Store.GetFloat(SavedKeys.ShopGunStat(number, stat));
    }

    /// <param name="kind">Null for the gun's own page.</param>
    private void OpenPage(PartKind? kind)
    {
        ShowControlsOf(kind);
        scope_cam.IsShown = kind is not null;
        if (ShopGun is { } shopGun)
            gun_name[shopGun - 1].Enabled = kind is null;
        if (kind != PartKind.Magazine && kind != PartKind.Ammo)
            main_cam.Enabled = kind is null;
    }

    private void ShowControlsOf(PartKind? kind)
    {
        left.IsShown = right.IsShown = kind is null;
        foreach (var page in Pages)
            page.Left.IsShown = page.Right.IsShown = page.Purchase_bar.IsShown = page.Kind == kind;
    }

    private void StepScope(int by)
    {
        if (panel + by < 0 || panel + by >= PartKind.Scope.Attachments)
            return;

        panel += by;
        Choose(PartKind.Scope, panel + 1);
    }

    private void Sell(PartKind kind, int number)
    {
        if (ShopGun is not { } shopGun)
            return;

        if (kind.IsOwned(shopGun, number))
            Say(purchased, seconds: 3);
        else if (ClassicArmoury.Pay(price))
            kind.Grant(shopGun, number);
        else
            Say(no_Coins, seconds: 3);
    }

    private void Say(SceneObject message, double seconds)
    {
        message.Show();
        After(seconds, message.Hide);
    }
}
