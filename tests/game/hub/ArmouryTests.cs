/*
 * Buys, earns, equips and inspects rifles and their parts through the hub's buttons, then reads
 * the purse, the saved keys and the rifle held in the level. Each test opens the hub with chosen
 * coins and saved values. Its clicks follow the pages in order, since a button can be clicked only
 * once the page before has led to it. Several tests also call a confirming method directly, past
 * the buttons, to show that the method itself refuses or charges nothing more.
 */
namespace Torvane.Tests.Game;

public sealed class ArmouryTests : MenuTest
{
    private static UpgradationOfGuns Workshop => Hub.Get<UpgradationOfGuns>()!;
    private static GunSelection Carousel => GunSelection.instance!;

    [Fact]
    public void A_bought_rifle_is_equipped_and_held_in_the_level()
    {
        Open(coins: 300000);

        // The first BUY asks and the second confirms. The rifle costs 18000, which leaves 282000
        // of 300000.
        Click("PLAY", "WHITEOUT", "BUY", "BUY");
        StartLevel();
        Click("START");

        Assert.Equal(282000, Coins);
        Player.WaitUntil(() => Scene.Find(Rifles.Campaign[4].Name) is not null, 10, "the rifle");
        // The first rifle must be gone, not merely joined by the new one.
        Assert.Null(Scene.Find(Rifles.Campaign[0].Name));
    }

    [Fact]
    public void The_classic_armoury_neither_lends_nor_takes_away_the_campaigns_rifle()
    {
        // Key 3 of the owned rifles belongs to rifle 4 of the campaign list, which is equipped
        // next.
        Open(saved: (SavedKeys.CampaignRiflesOwned[3], 1));
        Click("PLAY", Rifles.Campaign[4].Name, "Equip", "Back", "Back", "CLASSIC");
        Player.WaitForScene(SceneNames.ClassicMenu);
        Player.Step(2);

        // The gun scene writes the rifle on show, and the attachment shop its gun and then the hub's first rifle.
        Click("COLLECT", "PLAY", "Next rifle", "Next rifle", "Back", "SHOP", "ATTACHMENTS");
        // The classic pages have left 1 in this key, and the campaign must still come back to
        // rifle 4, so its choice cannot rest on this value.
        Assert.Equal(1, Store.GetInt(SavedKeys.Gun));
        Click("Back", "CAMPAIGN", "LEAVE");
        Player.WaitForScene(SceneNames.CampaignMenu);
        Player.Step(2);
        Click("PLAY");
        Assert.Equal(4, Carousel.active_gun_val);
        StartLevel();
        Click("START");

        Assert.Equal(Rifles.Campaign[4].Name, Gun.instance!.Name);
    }

    [Theory]
    [InlineData("THUNDER", 299999, 300000)]
    [InlineData("IRONCLAD 50", 599999, 600000)]
    public void A_refusal_names_the_balance_that_is_needed(string rifle, int coins, int needed)
    {
        Open(coins: coins);

        Click("PLAY", rifle, "BUY");

        AssertSees($"hold {needed} coins");
        // Confirms without the dialog's consent; one coin short, the purse must stay as it is.
        Carousel.ConfirmGunBuy();
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void A_rifle_that_is_not_owned_cannot_be_equipped()
    {
        Open();
        Click("PLAY", "Next rifle");
        Assert.False(Player.CanClick("Equip"));
        // Enter must not get round the missing Equip button either.
        Player.Tap(Key.Enter);

        // A bare step leaves the first rifle's buttons up.
        Click("Previous rifle");
        // Moves to the rifle that is not owned while the owned one's Equip can still be clicked.
        // That click must neither equip the new rifle nor open the level selection.
        Carousel.Right();
        Click("Equip");

        Assert.Equal((0, false), (Progress.Rifle, Hub.LevelSelection.IsActive));
    }

    [Fact]
    public void The_turntable_turns_by_itself_and_follows_a_drag()
    {
        Open();
        Click("PLAY");
        Player.Wait(2);
        var turntable = Carousel.Guns[0].Children[0];
        // Two seconds at about 10 degrees a second.
        Assert.Equal(20, turntable.Angles.Y, 1f);

        Player.PointAt(Camera.Main!.Pixels.Centre);
        Player.Hold(Key.MouseLeft);
        // One frame with the button down and the mouse still, so that the drag has begun before
        // the move.
        Player.Step();
        Player.MoveMouse(new(-100, 0));
        Player.Step();

        // The move of -100 adds about 50 degrees to the 20 already turned; the wider tolerance
        // leaves room for the turntable's own motion meanwhile.
        Assert.Equal(70, turntable.Angles.Y, 1.5f);
    }

    [Fact]
    public void A_better_scope_and_magazine_give_more_zoom_and_more_shots()
    {
        Assert.Equal((3, 2), Level());
        Assert.Equal(
            (4, 3),
            Level("WORKSHOP", "Scope", "Higher level", "BUY", "BUY", "Magazine", "BUY", "BUY", "DONE")
        );
        // The scope page opens on level 1, so Higher level leads to level 2 at 9000. The
        // magazine's first level costs 5000, and 6000 is left.
        Assert.Equal(20000 - 9000 - 5000, Coins);

        (float Zoom, int Shots) Level(params string[] shopping)
        {
            // Opens the hub anew with a full 20000, so the purse read at the end reflects the
            // second call only.
            Open(coins: 20000);
            Click(["PLAY", .. shopping]);
            StartLevel();
            Click("START");
            Player.Wait(5);
            // Ten notches take the slider to its end, so that the value read is the highest zoom
            // the scope allows.
            for (var notch = 0; notch < 10; notch++)
                Player.Scroll(1);
            return (Gun.instance!.slide.Value, Store.GetInt(SavedKeys.NumOfBullets));
        }
    }

    [Theory]
    [InlineData("Scope", 0, "", 1, 4000)]
    [InlineData("Scope", 1, "<<>", 1, 0)]
    [InlineData("Muzzle", 1, ">>>", 3, 21000)]
    [InlineData("Magazine", 2, "<<", 1, 5000)]
    [InlineData("Ammo", 2, "", 3, 24000)]
    [InlineData("Ammo", 3, "", 3, 0)]
    public void One_variant_is_on_show_and_its_price_is_charged_once(
        string name,
        int owned,
        string steps,
        int shown,
        int charge
    )
    {
        var part = RiflePart.All.Single(part => part.Name == name);
        // The purse holds exactly the price, so a single charge empties it.
        Open(coins: charge, saved: (part.Key, owned));
        Click("PLAY", "WORKSHOP", name);
        // The page opens one level above the owned one, up to 3, and the steps stop at the ends.
        // Scope 1 opens at 2, and "<<>" goes 1, 0, 1, which is owned and free. Muzzle 1 opens at
        // 2, and ">>>" stays at 3 after the first step.
        foreach (var step in steps)
            Player.Tap(step == '<' ? Key.Left : Key.Right);

        Assert.Equal([shown], LevelsOnShow(part));
        Assert.Equal(charge > 0, Player.CanClick($"BUY {charge}"));
        if (charge > 0)
            Click("BUY", "BUY");
        // A repeated confirmation must neither charge again nor change the level.
        Workshop.ConfirmBuyPart();

        // The level bought replaces the owned one even when it is lower: magazine 2 becomes 1 for
        // 5000.
        Assert.Equal((0, shown), (Coins, part.Level));
    }

    /// <summary>The zoom and the shots are those that the level gives; a muzzle and rounds change no shot.</summary>
    [Theory]
    [InlineData("Scope", 0, "<", "The zoom reaches 3x")]
    [InlineData("Scope", 0, "", "The zoom reaches 3x")]
    [InlineData("Scope", 2, "", "The zoom reaches 5x")]
    [InlineData("Magazine", 0, "", "3 shots before each reload")]
    [InlineData("Magazine", 2, "", "4 shots before each reload")]
    [InlineData("Muzzle", 0, "", "Every shot stays the same")]
    [InlineData("Ammo", 1, "", "Every shot stays the same")]
    public void A_part_page_says_what_the_part_does_in_a_mission(string name, int owned, string steps, string words)
    {
        var part = RiflePart.All.Single(part => part.Name == name);
        // The words describe the level on show, one above the owned: scope 2 shows level 3 with
        // 5x, and magazine 0 shows level 1 with 3 shots.
        Open(saved: (part.Key, owned));
        Click("PLAY", "WORKSHOP", name);
        foreach (var step in steps)
            Player.Tap(step == '<' ? Key.Left : Key.Right);

        AssertSees(words);
    }

    /// <summary>A level's rules set every hit and let every shot carry; the cards say that their figures do not.</summary>
    [Theory]
    [InlineData("PLAY")]
    [InlineData("PLAY", "WORKSHOP")]
    public void A_rifle_card_marks_its_damage_and_range_as_figures_that_change_no_shot(params string[] way)
    {
        Open();
        Click(way);
        Player.Step(2);
        Assert.Equal(
            (true, true, true),
            (Player.Sees("DAMAGE*"), Player.Sees("RANGE*"), Player.Sees(Gauges.MakersFigures))
        );
        Assert.False(Player.Sees("STABILITY*"));
    }

    [Fact]
    public void A_part_that_cannot_be_paid_for_is_refused_and_taken_off_again()
    {
        Open(coins: 6999);
        Click("PLAY", "WORKSHOP", "Muzzle", "BUY");
        AssertSees("NOT ENOUGH COINS");
        // With the refusal on the screen, a direct confirmation must not sell the part either.
        Workshop.ConfirmBuyPart();

        Click("CANCEL", "Back");

        Assert.Equal(6999, Coins);
        // The muzzle was fitted only for viewing, so leaving its page must bring level 0 back.
        Assert.Equal([0], LevelsOnShow(RiflePart.Muzzle));
    }

    [Theory]
    [InlineData("Earn Thunder", 1, "waiting among your rifles")]
    [InlineData("Earn AWM Fire", 3, "AWM_FIRE GUN RECEIVED")]
    public void Three_finished_videos_earn_a_rifle(string offer, int rifle, string notice)
    {
        Open();
        Click("OFFERS", offer);
        WatchVideo("WATCH");
        WatchVideo("WATCH");
        Click("WATCH");
        // Closes the third video half a second before its end. It must not count, so one video is
        // still owed and the rifle is not yet owned.
        Player.Wait(LocalAds.VideoSeconds - 0.5);
        Player.CloseAds();
        Player.Wait(2);
        AssertSees(" WATCH 1 VIDEOS");
        Assert.False(RifleCatalogue.IsOwned(rifle));

        WatchVideo("WATCH");

        AssertSees(notice);
        Click("OK", "Back", "PLAY", Rifles.Campaign[rifle].Name, "Equip");
        Assert.Equal(rifle, Progress.Rifle);
    }

    [Fact]
    public void The_first_offer_closes_once_it_has_paid_wherever_the_carousel_stands()
    {
        Open(saved: (SavedKeys.OfferVideosLeft(1), 1));
        // Leaves the carousel at rifle 2, so that a payment to the rifle on show, and not to rifle
        // 1, would be noticed.
        Click("PLAY", Rifles.Campaign[2].Name, "Back", "First offer");
        WatchVideo("WATCH");

        AssertSees("waiting among your rifles");
        var offers = Scene.Find<InAppButton>()!;
        Assert.Equal(
            (true, 1, false, false),
            (
                RifleCatalogue.IsOwned(1),
                Store.GetInt(SavedKeys.OfferClosed),
                offers.adpenal.IsShown,
                offers.Gunoffer.IsShown
            )
        );

        // Starts again on the same store, as the closed offer must outlast the run.
        Launch(Store);
        Assert.False(Player.CanClick("First offer"));
    }

    [Fact]
    public void The_gun_shop_sells_for_coins_or_videos_and_leaves_the_chapters_rifles_alone()
    {
        Open(coins: 25000, saved: (SavedKeys.GunOwned(4), 1));
        Click("GUN SHOP", "RIFLE", "BUY");
        AssertSees("ARE YOU SURE YOU WANT TO BUY RIFLE GUN ?");
        Click("BUY", "M24_FIRE", "BUY");
        AssertSees("NOT ENOUGH COINS");
        Click("OK");
        // The refused purchase took nothing, and three videos earn the same gun instead.
        for (var i = 0; i < 3; i++)
            WatchVideo("Watch");
        AssertSees("YOU RECEIVED M24_FIRE GUN");
        Click("OK", "AIRSOFT");

        Assert.False(Player.CanClick("BUY"));
        Assert.Equal(5000, Coins);
        // Guns 2 and 3 are stored as 2 and 3, gun 4 keeps the 1 it was saved with, and guns 1 and
        // 5 stay at 0.
        Assert.Equal([0, 2, 3, 1, 0], Enumerable.Range(1, 5).Select(gun => Store.GetInt(SavedKeys.GunOwned(gun))));
    }

    /// <summary>
    /// Gives all the levels whose model is active, so that two at once, or none, fail a comparison
    /// with a single level.
    /// </summary>
    private static IEnumerable<int> LevelsOnShow(RiflePart part) =>
        Enumerable.Range(0, 4).Where(level => Carousel.Gun1Parts[part][level].IsActive);
}
