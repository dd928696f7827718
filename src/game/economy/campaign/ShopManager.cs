/*
 * Runs a shop where guns are previewed, then paid for with coins or earned by videos. GunChange
 * only changes what is on show, while Gun sets guncount, the static number that the price, the buy
 * and play buttons, BuyBtnClick and Buy all go by. A purchase runs from BuyBtnClick through the
 * confirmation to Buy, and a video goes through GunWatch. Both ways end in Grant, which saves the
 * ownership mark that IsOwned reads back. OnStart has to store the video counters before GunWatch
 * counts them down.
 */
namespace Torvane.Game;

/// <summary>The coin gun shop: six guns, of which the last five are bought, or earned by three videos each.</summary>
public sealed class ShopManager : Component
{
    /// <summary>
    /// One row for each gun, indexed by its number. GunChange unpacks a row by position, so the
    /// order damage, stability, range, zoom, name must stay the same in the rows, in Skills and
    /// there. Row 2, for example, fills damage and stability to 0.35, range to 0.6 and zoom to 0.5.
    /// </summary>
    private static readonly Skills[] Table =
    [
        new(0.3f, 0.2f, 0.35f, 0.22f, ""),
        new(0.35f, 0.25f, 0.35f, 0.3f, "GATALING"),
        new(0.35f, 0.35f, 0.6f, 0.5f, "RIFLE"),
        new(0.7f, 0.75f, 0.6f, 0.5f, "M24_FIRE"),
        new(0.8f, 0.85f, 0.74f, 0.5f, "AIRSOFT"),
        new(0.9f, 1, 1, 0.9f, "WS_45"),
    ];

    /// <summary>The gun whose buy or play button is on show.</summary>
    public static int guncount { get; private set; }

    public required IReadOnlyList<Picture> gunbtnimg { get; init; }
    public required Sprite Selectimg { get; init; }
    public required Sprite nonselect { get; init; }
    public required Picture damagefill { get; init; }
    public required Picture rangefill { get; init; }
    public required Picture stabilityfill { get; init; }
    public required Picture zoomfill { get; init; }
    public required Label Gunnametxt { get; init; }
    public required Label confirmguntxt { get; init; }
    public required Label Gunrecived_text { get; init; }
    public required Label GunPricetxt { get; init; }
    public required IReadOnlyList<string> gunname { get; init; }
    /// <summary>
    /// Indexed by gun number from 0. Gun(0) reads the first entry too, so gun 0 needs one although
    /// it is not for sale.
    /// </summary>
    public required IReadOnlyList<int> GunPrice { get; init; }
    public required IReadOnlyList<SceneObject> guns { get; init; }

    /// <summary>The video buttons of guns 1 to 5, and their counters.</summary>
    public required IReadOnlyList<SceneObject> btnwatch { get; init; }

    /// <inheritdoc cref="btnwatch"/>
    public required IReadOnlyList<Label> watchtxt { get; init; }
    public required SceneObject Wtachadstxt { get; init; }
    public required Label textadsadvice { get; init; }
    public required SceneObject Mainpenal { get; init; }
    public required SceneObject shoppeanal { get; init; }
    public required SceneObject gunpenal { get; init; }
    public required SceneObject confirmpenal { get; init; }
    public required SceneObject gunrec_Penal { get; init; }
    public required SceneObject nocoinpenal { get; init; }
    public required SceneObject btnbuy { get; init; }
    public required SceneObject btnplay { get; init; }

    /// <summary>The gun on show, which is put away when one is earned.</summary>
    public required SceneObject Gun3D { get; init; }
    public required SoundSource AudioNew { get; init; }

    /// <summary>
    /// Worked out anew at each read, so Buy tests the balance at the moment of confirming and not
    /// when the panel opened. Coins equal to the price are enough.
    /// </summary>
    private bool CanPay => Coin_Manager.Coin >= GunPrice[guncount];

    public void ShopOpen() => (Mainpenal.IsShown, shoppeanal.IsShown) = (false, true);

    public void ShopClose() => (Mainpenal.IsShown, shoppeanal.IsShown) = (true, false);

    /// <summary>Shows a gun's model, skills and video button.</summary>
    public void GunChange(int j)
    {
        AudioNew.Play();
        guns.ShowOnly(j);
        for (var i = 0; i < gunbtnimg.Count; i++)
            gunbtnimg[i].Sprite = i == j ? Selectimg : nonselect;

        Gunnametxt.Text = gunname[j];
        (damagefill.Fill, stabilityfill.Fill, rangefill.Fill, zoomfill.Fill, var name) = Table[j];
        // Gun 0 needs no question, because BuyBtnClick does not open the confirmation for it.
        if (j > 0)
            confirmguntxt.Text = $"ARE YOU SURE YOU WANT TO BUY {name} GUN ?";
        // The video buttons start at gun 1, so gun 3 has index 2. An owned gun passes -1, which
        // matches no button; gun 0 counts as owned and takes that way too.
        btnwatch.ShowOnly(IsOwned(j) ? -1 : j - 1);
        Wtachadstxt.IsShown = !IsOwned(j) && j <= 2;
    }

    /// <summary>Makes a gun the one that the buy and play buttons stand for.</summary>
    public void Gun(int number)
    {
        guncount = number;
        GunPricetxt.Show(GunPrice[number]);
        ShowButtons(IsOwned(number));
    }

    public void Gun0() => Gun(0);

    public void Gun1() => Gun(1);

    public void Gun2() => Gun(2);

    public void Gun3() => Gun(3);

    public void Gun4() => Gun(4);

    public void Gun5() => Gun(5);

    public void BuyBtnClick()
    {
        gunpenal.Hide();
        // Gun 0 opens neither panel. For the others exactly one of the two is shown, depending on
        // the balance.
        if (guncount > 0)
            (confirmpenal.IsShown, nocoinpenal.IsShown) = (CanPay, !CanPay);
    }

    public void Buy()
    {
        // Ownership is tested again along with the balance, so confirming for a gun that is
        // already owned takes no coins.
        if (!IsOwned(guncount) && CanPay)
        {
            CampaignWallet.AddInMemory(-GunPrice[guncount]);
            Grant(guncount);
        }
        else if (!IsOwned(guncount) && guncount != 3)
            nocoinpenal.Show();
        // Reached on every outcome, so the gun panel that BuyBtnClick hid comes back whether or
        // not the sale went through.
        Confirmpenalclose();
    }

    public void Confirmpenalclose() => (confirmpenal.IsShown, gunpenal.IsShown) = (false, true);

    public void btnwatchclose() => btnwatch.ShowOnly(-1);

    public void Gun1Watch() => GunWatch(1);

    public void Gun2Watch() => GunWatch(2);

    public void Gun3Watch() => GunWatch(3);

    public void Gun4Watch() => GunWatch(4);

    public void Gun5Watch() => GunWatch(5);

    /// <summary>Counts one finished video toward gun 1 to 5.</summary>
    private void GunWatch(int gun)
    {
        // The count is saved at once, so progress toward a gun outlasts the visit. The grant comes
        // only when it lands on exactly 0: from 3, the calls leave 2, 1 and then 0. Later calls go
        // below 0 and return early.
        var left = Store.AddInt(SavedKeys.ShopVideosLeft(gun), -1);
        watchtxt[gun - 1].Show(left);
        if (left != 0)
            return;

        Gun3D.Hide();
        textadsadvice.Enabled = false;
        // Guns 4 and 5 are granted without this notice.
        if (gun <= 3)
        {
            gunrec_Penal.Show();
            Gunrecived_text.Text = $"YOU RECEIVED {Table[gun].Name} GUN";
        }
        Grant(gun);
    }

    public void Home()
    {
        Scenes.Load(SceneNames.Splash);
        if (Store.GetInt(SavedKeys.LevelNum) == 1)
            AdBanner.InScene?.HideBanner();
    }

    /// <summary>
    /// The play button stands until Gun is called and decides by ownership.
    /// </summary>
    protected override void OnCreate() => ShowButtons(owned: true);

    protected override void OnStart()
    {
        for (var gun = 1; gun <= watchtxt.Count; gun++)
        {
            var left = Store.GetInt(SavedKeys.ShopVideosLeft(gun), RewardTypes.VideosForGun);
            // Writes the default back, so that a counter exists before GunWatch subtracts from it.
            // A count already under way is stored unchanged.
            Store.SetInt(SavedKeys.ShopVideosLeft(gun), left);
            watchtxt[gun - 1].Show(left);
        }
    }

    /// <summary>The chapter keeps a 1 under the same key. That counts too, or a sale here would take its rifle away.</summary>
    private static bool IsOwned(int gun) =>
        gun == 0 || Store.GetInt(SavedKeys.GunOwned(gun)) is var mark && (mark == gun || mark == 1);

    private void Grant(int gun)
    {
        // An existing mark, whether the gun's own number or the chapter's 1, is left as it is.
        if (!IsOwned(gun))
            Store.SetInt(SavedKeys.GunOwned(gun), gun);
        ShowButtons(owned: true);
        btnwatchclose();
    }

    private void ShowButtons(bool owned) => (btnplay.IsShown, btnbuy.IsShown) = (owned, !owned);

    private sealed record Skills(float Damage, float Stability, float Range, float Zoom, string Name);
}
