namespace Torvane.Game;

/// <summary>
/// The workshop. Parts are fitted to rifle 0, so a page always shows that rifle: one variant of the page's part, its
/// price, and the camera close by.
/// </summary>
public sealed class UpgradationOfGuns : Component
{
    /// <summary>The level on show for each part whose page has been opened in this visit.</summary>
    private readonly Dictionary<RiflePart, int> shown = [];

    /// <summary>The rifle that the carousel showed when the workshop opened.</summary>
    private int active_gun_val;

    public required GunSelection Carousel { get; init; }
    public required SceneObject UpgradePanel { get; init; }
    public required SceneObject BuyButton { get; init; }

    /// <summary>The button that leaves the workshop.</summary>
    public required SceneObject EquipButton { get; init; }
    public required SceneObject ConfirmPanel { get; init; }
    public required SceneObject SorryPanel { get; init; }
    public required Label PriceOfPart { get; init; }
    public required RifleCard Card { get; init; }

    /// <summary>The page buttons' faces, on objects named after their parts.</summary>
    public required IReadOnlyList<Picture> upgrade_btns { get; init; }
    public required Colour pressed_color { get; init; }
    public required Colour normal_color { get; init; }
    public required Template ClickSound { get; init; }
    public required Template SoundOfGunUpgrade { get; init; }
    public SceneObject? TutorialTopImage { get; init; }

    /// <summary>The part whose page is open.</summary>
    public RiflePart? Dummy { get; private set; }

    /// <summary>The level on show on the open page.</summary>
    public int ShownLevel => Dummy is null ? 0 : shown[Dummy];

    /// <summary>Any level but the plain one and the fitted one is for sale, lower ones too.</summary>
    private bool IsForSale => ShownLevel != 0 && ShownLevel != Dummy?.Level;
    private int Price => Dummy?.PriceOf(ShownLevel) ?? 0;

    public void UpgradeButtonWork()
    {
        Carousel.GunSelectionPanel.Hide();
        UpgradePanel.Show();
        Get<MainMenu>()?.BackString = BackStates.Workshop;
        active_gun_val = Carousel.active_gun_val;
        Carousel.gun_lookat_cam.Follow(Carousel.Guns[active_gun_val], GunSelection.WideView);
        Card.Show(active_gun_val, Carousel.gunnames[active_gun_val]);
        ShowOffer();
    }

    public void ScopeOpen() => Open(RiflePart.Scope);

    public void MuzzleOpen() => Open(RiflePart.Muzzle);

    public void MagazineOpen() => Open(RiflePart.Magazine);

    public void AmmoOpen() => Open(RiflePart.Ammo);

    /// <summary>Opens a page on the given level, or else where it was left, or else on the next to buy.</summary>
    public void Open(RiflePart part, int? level = null)
    {
        ClickSound.Spawn();
        Dummy = part;
        Carousel.Guns.ShowOnly(0);
        SwitchTurntables(on: false);
        if (Scene.FindTagged(part.CameraTag) is { } target)
            Carousel.gun_lookat_cam.Follow(target, part.CameraOffset);
        foreach (var button in upgrade_btns)
            button.Colour = button.Name == part.Name ? pressed_color : normal_color;
        Show(part, level ?? shown.GetValueOrDefault(part, part.Level + 1));
    }

    public void Right() => Step(1);

    public void Left() => Step(-1);

    public void BuyPart()
    {
        ClickSound.Spawn();
        if (IsForSale)
            (CampaignWallet.Saved >= Price ? ConfirmPanel : SorryPanel).Show();
    }

    public void ConfirmBuyPart()
    {
        ConfirmPanel.Hide();
        if (Dummy is not { } part || !IsForSale || CampaignWallet.Saved < Price)
            return;

        SoundOfGunUpgrade.Spawn();
        TutorialTopImage?.Hide();
        Scene.Find(Names.UpgradeImage)?.Hide();
        Scene.Find(Names.TutorialBackground)?.Hide();
        CampaignWallet.AddInMenu(-Price);
        Store.SetInt(part.Key, ShownLevel);
        Show(part, ShownLevel);
    }

    public void CancelBuyPart()
    {
        ClickSound.Spawn();
        SorryPanel.Hide();
        ConfirmPanel.Hide();
    }

    public void Equip() => Get<MainMenu>()?.Back();

    public void butons_normal_color()
    {
        foreach (var button in upgrade_btns)
            button.Colour = normal_color;
    }

    /// <summary>Forgets the visit, and gives the showroom back to the carousel with the parts that are owned.</summary>
    internal void Close()
    {
        Dummy = null;
        shown.Clear();
        butons_normal_color();
        SwitchTurntables(on: true);
        Carousel.Present(active_gun_val);
    }

    private void Step(int by)
    {
        if (Dummy is not { } part || ShownLevel + by is < 0 or > RiflePart.TopLevel)
            return;

        ClickSound.Spawn();
        Show(part, ShownLevel + by);
    }

    private void Show(RiflePart part, int level)
    {
        Carousel.Gun1Parts[part].ShowOnly(shown[part] = Math.Min(level, RiflePart.TopLevel));
        Card.Show(0, Carousel.gunnames[0]);
        ShowOffer();
    }

    private void ShowOffer()
    {
        PriceOfPart.Show(Price);
        (BuyButton.IsShown, EquipButton.IsShown) = (IsForSale, !IsForSale);
    }

    private void SwitchTurntables(bool on)
    {
        foreach (var turntable in Carousel.Guns.Select(gun => gun.Children[0]))
        {
            turntable.Get<rotate_object>()?.Enabled = on;
            turntable.Get<Collider>()?.Enabled = on;
            turntable.Rotation = Quaternion.Identity;
        }
    }
}
