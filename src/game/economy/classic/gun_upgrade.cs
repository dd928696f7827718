namespace Torvane.Game;

/// <summary>The classic hub's gun scene: it shows and sells four rifles, and steps through the variants of their parts.</summary>
public sealed class gun_upgrade : Component
{
    public required IReadOnlyList<SceneObject> guns;
    public required SceneObject left_btn,
        right_btn,
        back_btn,
        parts_buy_btn;

    /// <summary>Its child 0 shows the price.</summary>
    public required SceneObject buy_btn;
    public required follow_camera foc;
    public required ClassicRifleCard Card;

    /// <summary>The parent of the parts of the rifle on show.</summary>
    private SceneObject? gunn;

    /// <summary>The state of the open part's page has been loaded.</summary>
    public static bool temp { get; set; }

    /// <summary>The variant on show, and how many the open part has.</summary>
    public int IDii { get; private set; }
    public int parts { get; private set; }

    /// <summary>The rifle on show.</summary>
    private static int IDi => ClassicArmoury.OnShow;

    public void Left_gun() => StepGun(-1);

    public void Right_gun() => StepGun(1);

    public void Buy_Gun()
    {
        ClassicArmoury.Buy(IDi);
        check_Gun_purchase();
    }

    /// <summary>Offers the rifle on show if it is not owned, and its parts if it is.</summary>
    public void check_Gun_purchase()
    {
        var owned = ClassicArmoury.IsOwned(IDi);
        Scene.FindTagged(Tags.UpgradeButton)?.Get<Button>()?.CanBeWorked = owned;
        buy_btn.IsShown = !owned;
        buy_btn.Child(0)?.Get<Label>()?.Show(Store.GetInt(SavedKeys.ClassicRiflePrice(IDi)));
    }

    public void Scope_Upgrade() => OpenPart(PartKind.Scope);

    public void Muzzle_Upgrade() => OpenPart(PartKind.Muzzle);

    public void Magazine_Upgrade() => OpenPart(PartKind.Magazine);

    public void Ammo_Upgrade() => OpenPart(PartKind.Ammo);

    public void Left_Parts() => StepPart(-1);

    public void Right_Parts() => StepPart(1);

    public void Buy_Parts()
    {
        if (follow_camera.Page is { } kind && Store.GetInt(SavedKeys.PartPurchased(kind, IDi)) > 0)
            parts_buy_btn.Show();
    }

    public void Left_Right_btns_on() => ShowArrows(true);

    public void Left_Right_btns_off() => ShowArrows(false);

    /// <summary>Shows the saved rifle alone, with the parts that it has.</summary>
    public void ShowGun()
    {
        guns.ShowOnly(IDi);
        gunn = Scene.FindTagged(Tags.RifleParts);
        foreach (var kind in PartKind.All)
            VariantsOf(kind).ShowOnly(Store.GetInt(SavedKeys.PartPurchased(kind, IDi)));
        Card.Show(IDi);
        check_Gun_purchase();
    }

    protected override void OnStart()
    {
        temp = false;
        Store.SetInt(SavedKeys.ClassicRifleOwned(0), 1);
        foreach (var (number, rifle) in ClassicArmoury.Rifles.Index())
            Store.SetInt(SavedKeys.ClassicRiflePrice(number), rifle.Price);
        ClassicArmoury.ShowCoins();
        ShowGun();

        if (pause_game.gun_up)
        {
            pause_game.gun_up = false;
            Left_gun();
        }
    }

    protected override void OnFrame()
    {
        if (!temp && follow_camera.Page is { } kind)
            (IDii, parts, temp) = (Store.GetInt(SavedKeys.PartVariant(kind, IDi)), VariantsOf(kind).Count, true);
        if (Controls.KeyPressed(Key.Escape))
            Left_gun();
    }

    private IReadOnlyList<SceneObject> VariantsOf(PartKind kind) => gunn?.Child(kind.Key)?.Children ?? [];

    /// <summary>At either end the rifle on show stays as it is, parts and all, and only its offer is shown again.</summary>
    private void StepGun(int by)
    {
        if (!ClassicArmoury.IsRifle(IDi + by))
        {
            check_Gun_purchase();
            return;
        }

        Store.SetInt(SavedKeys.Gun, IDi + by);
        ShowGun();
    }

    private void OpenPart(PartKind kind)
    {
        foc.Follow(kind);
        VariantsOf(kind).ElementAtOrDefault(Store.GetInt(SavedKeys.PartShown(kind)))?.Show();
        follow_camera.stop_cam = true;
    }

    private void StepPart(int by)
    {
        if (follow_camera.Page is { } kind && IDii + by >= 0 && IDii + by < parts)
            VariantsOf(kind).ShowOnly(IDii += by);
    }

    private void ShowArrows(bool shown) =>
        (left_btn.IsShown, right_btn.IsShown, back_btn.IsShown) = (shown, shown, !shown);
}
