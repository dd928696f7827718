namespace Torvane.Game;

/// <summary>The rifle carousel: it shows one rifle at a time, sells it and equips it.</summary>
public sealed class GunSelection : Component
{
    private static readonly Vector3 PickedView = new(0.18f, 0.31f, -0.7f);

    /// <summary>The camera's offset after a step, and in the workshop.</summary>
    internal static readonly Vector3 WideView = new(0, 0.3f, -1);

    public static GunSelection? instance
    {
        get => field.Live();
        private set;
    }

    /// <summary>1 when the latest rifle shown that is not owned was rifle 1, which the first video offer gives.</summary>
    public static int guncount { get; private set; }

    public required SceneObject GunSelectionPanel { get; init; }
    public required SceneObject LevelPanel { get; init; }
    public required SceneObject TopPenal { get; init; }
    public required SceneObject BuyConfirmPanel { get; init; }
    public required SceneObject SorryPanel { get; init; }
    public required Label SorryGunNameText { get; init; }
    public required Label ConfirmGunNameText { get; init; }

    /// <summary>Tells the refused player what balance is needed.</summary>
    public required Label SorryBalanceText { get; init; }

    /// <summary>The models. Child 0 of each is its turntable.</summary>
    public required IReadOnlyList<SceneObject> Guns { get; init; }

    /// <summary>The variants of each part on rifle 0's model, by level.</summary>
    public required IReadOnlyDictionary<RiflePart, IReadOnlyList<SceneObject>> Gun1Parts { get; init; }
    public required IReadOnlyList<string> gunnames { get; init; }

    /// <summary>The selection marks of the name buttons.</summary>
    public required IReadOnlyList<SceneObject> Selectimg { get; init; }
    public required RifleCard Card { get; init; }
    public required SceneObject EquipButton { get; init; }
    public required SceneObject EquippedText { get; init; }
    public required SceneObject UpgradeButton { get; init; }
    public required SceneObject BuyButtonPrize { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>The price labels of rifles 1 to 6.</summary>
    public required IReadOnlyList<string> guns_coins_prizes { get; init; }
    public required MyCameraFollow gun_lookat_cam { get; init; }
    public required Template ClickSound { get; init; }

    /// <summary>The rifle on show.</summary>
    public int active_gun_val { get; private set; }

    private bool IsOwned => RifleCatalogue.IsOwned(active_gun_val);
    private bool IsOffered => !IsOwned && CampaignWallet.Saved >= RifleCatalogue.ThresholdOf(active_gun_val);

    /// <summary>Shows the equipped rifle.</summary>
    public void start_changed() => Present(Progress.Rifle);

    public void select_gun_fun(int val)
    {
        ClickSound.Spawn();
        Present(val);
    }

    /// <summary>Steps the model alone: the stats and the buttons wait for <see cref="gun_stats"/>.</summary>
    public void Left() => Step(-1);

    /// <inheritdoc cref="Left"/>
    public void Right() => Step(1);

    public void gun_stats()
    {
        var rifle = active_gun_val;
        Card.Show(rifle, gunnames[rifle]);
        EquipButton.IsShown = UpgradeButton.IsShown = IsOwned;
        EquippedText.IsShown = IsOwned && rifle <= 2;
        BuyButtonPrize.IsShown = !IsOwned;
        if (!IsOwned)
        {
            guncount = rifle == 1 ? 1 : 0;
            PriceText.Text = guns_coins_prizes[rifle - 1];
        }
        foreach (var (part, variants) in Gun1Parts)
            variants.ShowOnly(part.Level);
    }

    public void BuyGun()
    {
        ClickSound.Spawn();
        if (IsOwned)
            return;

        SorryGunNameText.Text = ConfirmGunNameText.Text = gunnames[active_gun_val];
        TellBalance();
        (IsOffered ? BuyConfirmPanel : SorryPanel).Show();
    }

    public void ConfirmGunBuy()
    {
        Close(BuyConfirmPanel);
        if (IsOffered)
        {
            CampaignWallet.AddInMenu(-RifleCatalogue.PriceOf(active_gun_val));
            RifleCatalogue.Grant(active_gun_val);
        }
        gun_stats();
    }

    public void CancelBuy() => Close(BuyConfirmPanel);

    public void SorryGetCoins() => Close(SorryPanel);

    public void SorryCancel() => Close(SorryPanel);

    /// <summary>Equips the rifle on show, if it is owned, and goes on to the level list.</summary>
    public void Equip()
    {
        ClickSound.Spawn();
        if (!IsOwned)
        {
            gun_stats();
            return;
        }

        TopPenal.Show();
        Progress.EquipRifle(active_gun_val);
        MainMenu.instance?.BackString = BackStates.LevelList;
        Guns.ShowOnly(-1);
        After(0.05, SetScrollBar);
        LevelPanel.Show();
        GunSelectionPanel.Hide();
    }

    public void SetScrollBar() => MyLevelSelection.instance?.SetScrollBar();

    /// <summary>Puts a rifle on show, square to the camera, with its stats and its buttons.</summary>
    internal void Present(int rifle)
    {
        Show(rifle, PickedView);
        Selectimg.ShowOnly(rifle);
        Guns[rifle].Child(0)?.Rotation = Quaternion.Identity;
        gun_stats();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => start_changed();

    /// <summary>A count-up may go on behind the refusal, and its balance goes with the other counters.</summary>
    protected override void OnFrame()
    {
        if (SorryPanel.IsActive)
            TellBalance();
    }

    private void TellBalance() =>
        SorryBalanceText.Text =
            $"It is sold only to those who hold {RifleCatalogue.ThresholdOf(active_gun_val)} coins or more. "
            + $"You have {CampaignWallet.Counted}.";

    private void Step(int by)
    {
        var rifle = Math.Clamp(active_gun_val + by, 0, Guns.Count - 1);
        if (rifle != active_gun_val)
            ClickSound.Spawn();
        Show(rifle, WideView);
    }

    private void Show(int rifle, Vector3 view)
    {
        Guns.ShowOnly(active_gun_val = rifle);
        gun_lookat_cam.Follow(Guns[rifle], view);
    }

    private void Close(SceneObject panel)
    {
        ClickSound.Spawn();
        panel.Hide();
    }
}
