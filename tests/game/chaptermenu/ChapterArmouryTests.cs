/*
 * Walks through the armoury, where rifles are sold, and the showroom, where they are viewed,
 * inspected and equipped. OpenHub saves the wallets and rifles a case needs, clicks lead to the
 * screen, and the results are read from the save and from the screen's component. Armoury and Room
 * look that component up at each use, so they follow the scene now open. A rifle counts as owned
 * only when its saved value is 1.
 */
namespace Torvane.Tests.Game;

public sealed class ChapterArmouryTests : ChapterMenuTest
{
    private static WeaponSelection Armoury => Scene.Find<WeaponSelection>()!;
    private static WeaponSelectionSceneNew Room => Scene.Find<WeaponSelectionSceneNew>()!;

    /// <summary>
    /// Refused rows bring one less than the price and accepted rows the price itself: 20 gold for
    /// the first rifle, 4000 cash or 400 gold for the second, 10000 cash for the third.
    /// </summary>
    [Theory]
    [InlineData(1, "gold", 19, "NOT ENOUGH GOLD!!!")]
    [InlineData(1, "gold", 20, null)]
    [InlineData(2, "cash", 3999, "Not Enough Cash!!!")]
    [InlineData(2, "gold", 400, null)]
    [InlineData(3, "cash", 9999, "UNLOCKABLE IN VAVIV IVAROVI!!!")]
    [InlineData(3, "cash", 10000, null)]
    public void A_rifle_is_sold_for_its_price_or_refused_for_two_seconds(
        int rifle,
        string wallet,
        int money,
        string? refusal
    )
    {
        // The campaign's coin shop writes a 2 here, which is not ownership.
        OpenHub((wallet, money), ("gun2", 2));
        Click("ARMOURY", ChapterRifle.All[rifle - 1].Name, "BUY", $"Buy for {wallet}");

        Assert.Equal(refusal, Armoury.cantBuyPanel.IsActive ? Armoury.cantBuyText.Text : null);
        // A sale leaves 0 because the wallet held just the price. The first rifle stays equipped
        // either way, since buying does not equip.
        Assert.Equal(
            refusal is null ? (true, 0, 1) : (false, money, 1),
            (ChapterRifle.IsOwned(rifle), Store.GetInt(wallet), ChapterRifle.Equipped)
        );
        Player.Wait(2);
        Assert.False(Armoury.cantBuyPanel.IsActive);
    }

    [Fact]
    public void The_rifle_on_show_follows_the_carousel_by_arrow_and_by_wheel_as_far_as_the_third()
    {
        // The saved 4 lies past the third rifle, and opening the armoury must put it back to 0.
        OpenHub(("weapon", 4));
        Click("ARMOURY");
        Assert.False(Offers("Previous rifle"));
        Assert.Equal(0, Store.GetInt("weapon"));

        // From rifle 1, two steps right reach 3, the third step stays there, and one left gives 2.
        // The query is lazy, so the keys are tapped one by one as the comparison walks it.
        Assert.Equal(
            [2, 3, 3, 2],
            new[] { Key.Right, Key.Right, Key.Right, Key.Left }.Select(key => After(() => Player.Tap(key)))
        );
        Player.PointAt(Armoury.gunScroll.Pixels.Centre);
        // The wheel goes on from rifle 2: one notch up gives 1, two down give 3, and nine more
        // cannot pass it.
        Assert.Equal([1, 2, 3, 3], new[] { 1, -1, -1, -9 }.Select(notches => After(() => Player.Scroll(notches))));

        int After(Action act)
        {
            act();
            Player.Wait(1);
            // Turns the one active model into a rifle number counted from 1, after checking that
            // its tile stands in the middle to within a pixel.
            var shown = Armoury.guns.ToList().FindIndex(gun => gun.IsActive);
            var tile = Armoury.locks[shown].GetAbove<Button>()!;
            Assert.Equal(Armoury.gunScroll.Pixels.Centre.X, tile.Pixels.Centre.X, 1f);
            return shown + 1;
        }
    }

    [Fact]
    public void A_glide_under_the_buy_panel_does_not_change_what_is_bought_and_a_rifle_to_come_is_not_sold()
    {
        OpenHub((SavedKeys.Cash, 50000));
        // BUY is clicked before the carousel has left the first rifle, so the panel belongs to
        // rifle 1 although rifle 2 arrives beneath it during the wait. The 1000 cash spent is the
        // price of rifle 1.
        Click("ARMOURY", "Next rifle", "BUY");
        Player.Wait(1);
        Click("Buy for cash");
        Assert.Equal((49000, true), (Cash, ChapterRifle.IsOwned(1)));

        // The carousel stops at the third rifle, so the fourth is selected by hand and the button
        // handlers are called directly. Cash must stay at 49000.
        WeaponSelection.selectedGun = 4;
        Armoury.BuyGunGenericButton();
        Armoury.BuyMainFunctionCash();
        Player.Step();
        Assert.Equal(("AMR-2", true, 49000), (Armoury.buyGunName.Text, Armoury.comingSoonImage.IsShown, Cash));
    }

    [Fact]
    public void The_showroom_glides_to_a_rifle_past_others_and_equips_only_one_that_is_owned()
    {
        // Only the third rifle is owned here; the 2 saved for the second is not ownership.
        OpenHub(("gun2", 2), ("gun3", 1));
        Click("SHOWROOM", "XM500");
        Player.Wait(1);
        Assert.Equal((3, 0.512f, false), (Room.selectedGun, Room.weaponScroll.Value, Offers("SEE PRICE")));
        Click("EQUIP", "TAC330");
        // Moving on to a rifle that is not owned must leave the third equipped and offer no EQUIP.
        Assert.Equal((3, false), (ChapterRifle.Equipped, Offers("EQUIP")));

        Click("XM109");
        Player.Wait(1);
        Player.PointAt(Room.weaponScroll.Pixels.Centre);
        // One notch moves one rifle, and here the way is open to the sixth. Models are indexed
        // from 0, so rifle 2 is model 1, and it must be the only one active.
        foreach (var rifle in (int[])[2, 3, 4, 5, 6])
        {
            Player.Scroll(-1);
            Player.Wait(1);
            Assert.Equal([rifle - 1], Enumerable.Range(0, 6).Where(i => Room.guns[i].IsActive));
            Assert.Equal(WeaponSelectionSceneNew.Rifles[rifle - 1].Position, Room.weaponScroll.Value);
        }
    }

    [Fact]
    public void Inspect_mode_is_dragged_round_and_returns_to_where_it_began()
    {
        OpenHub();
        Click("SHOWROOM");
        // Taken before INSPECT moves anything, as the place the camera must come back to.
        var resting = Camera.Main!.Object.Position;
        Click("INSPECT");
        Player.Wait(1);
        Assert.Equal(Room.cameraFocusedPoint.Position, Room.gunsAndAmbiance.Position);

        Player.PointAt(Display.Size / 2);
        Player.Hold(Key.MouseLeft);
        // Thirty frames of 10 add up to a drag of 300, which must turn the view by 90 to 120
        // degrees.
        for (var frame = 0; frame < 30; frame++)
        {
            Player.MoveMouse(new(10, 0));
            Player.Step();
        }
        Player.Release(Key.MouseLeft);
        Assert.InRange(Room.cameraRotatePoint.LocalAngles.Y, 90, 120);

        Player.Tap(Key.Escape);
        // The camera glides back, so its position is compared only after three seconds and with a
        // small tolerance.
        Player.Wait(3);
        Assert.InRange(Vector3.Distance(resting, Camera.Main!.Object.Position), 0, 0.002f);
        Assert.Equal((true, false), (Offers("INSPECT"), Offers("DONE")));
    }

    [Fact]
    public void The_upgrade_box_travels_past_other_stats_and_pips_are_only_ever_hidden()
    {
        OpenHub(("gun1damage", 3), ("gun1range", 4));
        Click("SHOWROOM", "UPGRADES", "ZoomUpgradeUnselected");
        Player.Tap(Key.Space);
        Player.Wait(1);

        var panel = Scene.Find<WeaponsUpgrasHandler>()!;
        // The box has come to rest on zoom, the fourth stat. Damage was saved as 3 and must read 1
        // by now.
        Assert.Equal((4, false, 1), (panel.selectedUpgrade, panel.move, Store.GetInt("gun1damage")));
        // Only the last row may be lit, so the rows that the box passed on its way must have been
        // unlit again.
        Assert.Equal(
            [false, false, false, true],
            panel.Rows.Select(row => row.Selected.IsShown || row.Increased.Enabled)
        );
        // Range was saved as 4 and shows four pips; the other rows show none.
        Assert.Equal([0, 4, 0, 0], panel.Rows.Select(row => row.Images.Count(pip => pip.IsShown)));
        Click("Back", "Back");
        Assert.True(Offers("PLAY"));
    }

    /// <summary>No rifle of the chapter hits, reaches, holds or reloads unlike another, so all four bars are marked.</summary>
    [Fact]
    public void The_weapon_screen_marks_all_four_bars_as_the_makers_figures()
    {
        OpenHub();
        Click("ARMOURY");
        Assert.Equal(
            (true, true, true, true, true),
            (
                Player.Sees("DAMAGE*"),
                Player.Sees("RANGE*"),
                Player.Sees("STABILITY*"),
                Player.Sees("RELOAD TIME*"),
                Player.Sees(Gauges.MakersFiguresOnly)
            )
        );
        Assert.False(Player.Sees("RELOAD SPEED"));
    }

    [Fact]
    public void The_upgrade_panel_says_of_each_stat_that_no_upgrade_is_on_sale()
    {
        OpenHub();
        Click("SHOWROOM", "UPGRADES");
        var panel = Scene.Find<WeaponsUpgrasHandler>()!;

        // Nothing is clicked until the comparison below walks this query. Single throws unless
        // exactly one row shows its text, so a row left lit by the card before it fails the test.
        var said = UpgradeColliderCheck.Rows.Select(card =>
        {
            Click(card);
            Player.Wait(1);
            return panel.Rows.Single(row => row.Increased.Enabled).Increased.Text;
        });

        Assert.Equal(
            [
                "No damage upgrade on sale",
                "No range upgrade on sale",
                "No stability upgrade on sale",
                "No zoom upgrade on sale",
            ],
            said
        );
        Assert.Equal((true, false), (Player.Sees("NOT ON SALE"), Player.Sees("NOT ON SALE YET")));
    }
}
