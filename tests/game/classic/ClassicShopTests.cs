/*
 * Checks the two places where classic rifles and parts are sold, the gun scene run by gun_upgrade
 * and the attachment shop of start_script, and what a level makes of the choice. Most tests open
 * the menu with given coins and saved keys, click their way to a purchase and then compare coins,
 * ownership and buttons. Those that go on into a level read Gun.instance after AwaitLevel. Both
 * shops and the level share saved keys, so a test often checks that a key was left alone as well
 * as that it was written.
 */
namespace Torvane.Tests.Game;

public sealed class ClassicShopTests : ClassicTest
{
    private static start_script Desk => Scene.Find<start_script>()!;

    private static Button[] Scopes =>
        [Desk.Purchase_scope_1, Desk.Purchase_scope_2, Desk.Purchase_scope_3, Desk.Purchase_scope_4];

    /// <summary>
    /// The rifle costs 2000. One coin short, nothing is taken and the level is played with rifle 0;
    /// with the exact sum, rifle 1 is carried.
    /// </summary>
    [Theory]
    [InlineData(1999, 1999, 0)]
    [InlineData(2000, 0, 1)]
    public void Only_a_rifle_that_has_been_paid_for_is_taken_into_a_level(int coins, int left, int carried)
    {
        OpenMenu(coins: coins);
        Click("PLAY", "Next rifle");
        Assert.Equal(
            (true, false, false),
            (Player.Sees("DSR 50"), Player.CanClick("TAKE THIS ONE"), Player.CanClick("PARTS"))
        );

        Scene.Find<gun_upgrade>()!.Buy_Gun();
        // The second call must not charge again for a rifle that is already owned.
        Scene.Find<gun_upgrade>()!.Buy_Gun();
        Click("Back", "LEVELS", "START");
        AwaitLevel();

        Assert.Equal((left, Rifles.Classic[carried].Name), (ClassicCoins, Gun.instance!.Name));
    }

    [Theory]
    [InlineData(2, "KM50", "750ft", false)]
    [InlineData(6, "HUNTING RIFLE", "500ft", true)]
    public void The_gun_scene_opens_with_the_name_the_stats_and_the_offer_of_the_rifle_on_show(
        int saved,
        string name,
        string range,
        bool owned
    )
    {
        OpenMenu(saved: (SavedKeys.Gun, saved));

        Click("PLAY");
        Player.Step(2);

        Assert.Equal((true, true, owned), (Player.Sees(name), Player.Sees(range), Player.CanClick("TAKE THIS ONE")));
        // Opening the scene must not rewrite the saved rifle, not even 6, which lies past the last
        // classic rifle, 3.
        Assert.Equal(saved, Store.GetInt(SavedKeys.Gun));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_rifle_zooms_in_a_level_as_far_as_its_card_says(int rifle)
    {
        // The rifle is marked as owned too, since one that has not been paid for would not be
        // taken into the level.
        Enter(1, (SavedKeys.Gun, rifle), (SavedKeys.ClassicRifleOwned(rifle), 1));
        Player.Wait(1);

        Player.Tap(Key.MouseRight);
        for (var notch = 0; notch < 12; notch++)
            Player.Scroll(1);
        Player.Wait(1);

        // The card gives the furthest zoom as text, such as "4x", so the slider is read after
        // twelve notches and its fraction is cut off.
        Assert.Equal(ClassicArmoury.Rifles[rifle].Zoom.Text, $"{(int)Gun.instance!.slide.Value}x");
    }

    /// <summary>
    /// In the order of the gun scene's cards: the steadier the card, the less the rifle sways in a level. The first
    /// rifle, with which every level is first played, sways as every rifle did before the cards set the sway.
    /// </summary>
    [Fact]
    public void A_rifle_sways_in_a_level_as_the_stability_on_its_card_says()
    {
        // ToList makes each level run once, in the order of the cards. Without it, each later pass
        // over the query would enter the levels again and read a different scene.
        var held = ClassicArmoury
            .Rifles.Select(
                (card, rifle) =>
                {
                    Enter(1, (SavedKeys.Gun, rifle), (SavedKeys.ClassicRifleOwned(rifle), 1));
                    Player.Step(2);
                    var look = FPSController.instance!;
                    Assert.Equal((Rifles.Classic[rifle].Name, look.noiseX), (Gun.instance!.Name, look.noiseY));
                    return (Figure: card.Stability.Bar, Sway: look.noiseX);
                }
            )
            .ToList();

        // This is the premise of the next check: falling sway proves something only if the
        // stability figures strictly rise from card to card.
        Assert.True(
            held.Zip(held.Skip(1)).All(pair => pair.First.Figure < pair.Second.Figure),
            "The cards are in order."
        );
        Assert.True(held.Zip(held.Skip(1)).All(pair => pair.First.Sway > pair.Second.Sway));
        Assert.Equal(RifleHandling.MiddlingSway, held[0].Sway);
    }

    /// <summary>
    /// Every hit fells a man, whatever the rifle; and the shop's zoom and stability are not those of the rifle's card,
    /// which a level follows.
    /// </summary>
    [Theory]
    [InlineData(false, "ZOOM", "STABILITY", Gauges.MakersFigures)]
    [InlineData(true, "ZOOM*", "STABILITY*", Gauges.SwayOnOtherCard)]
    public void Each_rifle_card_marks_what_a_level_does_not_follow(
        bool inShop,
        string zoom,
        string stability,
        string footnote
    )
    {
        OpenMenu();
        Click(inShop ? ["SHOP", "ATTACHMENTS"] : ["SHOP", "RIFLES"]);
        Player.Step(2);
        Assert.Equal(
            (true, true, true, true, true),
            (
                Player.Sees("DAMAGE*"),
                Player.Sees("RANGE*"),
                Player.Sees(zoom),
                Player.Sees(stability),
                Player.Sees(footnote)
            )
        );
        // The gun scene must show these two labels without a star, so finding the plain words
        // there is not enough.
        Assert.Equal((inShop, inShop), (Player.Sees("ZOOM*"), Player.Sees("STABILITY*")));
    }

    [Fact]
    public void A_parts_page_flies_to_the_part_and_leaves_the_campaigns_turntables_free()
    {
        OpenMenu();
        Click(
            "PLAY",
            "PARTS",
            "MUZZLE",
            "Previous variant",
            "Next variant",
            "Next variant",
            "Next variant",
            "Next variant"
        );
        Player.Wait(1);

        // One step back and four on, among four variants, must end on the last. The camera is then
        // expected within 0.2 to 0.3 of the part, once the flight has had its second.
        var muzzle = Scene.FindTagged(PartKind.Muzzle.Key)!;
        Assert.Equal([false, false, false, true], muzzle.Children.Select(variant => variant.IsShown));
        Assert.InRange(Vector3.Distance(Camera.Main!.Object.Position, muzzle.Position), 0.2, 0.3);

        Click("Back");
        // Both flags are static and so outlive the scene; left set, they would still hold when the
        // campaign's turntables come up.
        Assert.Equal((false, false), (follow_camera.temp, follow_camera.rot_gun));
    }

    /// <summary>
    /// Rifles 0 and 3 are the two ends of the row, so the test steps left from the one and right
    /// from the other.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_arrow_past_the_end_of_the_rifles_leaves_the_rifle_and_its_parts_as_they_are(int rifle)
    {
        OpenMenu(saved: [(SavedKeys.Gun, rifle), (SavedKeys.ClassicRifleOwned(rifle), 1)]);
        Click("PLAY", "PARTS", "MUZZLE", "Next variant");
        var rules = Scene.Find<gun_upgrade>()!;

        if (rifle == 0)
            rules.Left_gun();
        else
            rules.Right_gun();
        Player.Step();

        var muzzle = Scene.FindTagged(PartKind.Muzzle.Key)!;
        // Variant 1 was put on before the arrow was used. If the rifle were loaded anew, the
        // display would fall back to another variant.
        Assert.Equal([false, true, false, false], muzzle.Children.Select(variant => variant.IsShown));
        Assert.Equal((rifle, 1, false), (Store.GetInt(SavedKeys.Gun), rules.IDii, rules.buy_btn.IsShown));
    }

    [Fact]
    public void A_dragged_rifle_spins_and_drifts_back_to_its_slow_turn()
    {
        OpenMenu();
        Click("PLAY");
        Player.Wait(0.5);
        var turntable = Scene.FindTagged(Tags.ShownRifle)!;
        Player.PointAt(new(450, 350));
        Player.Hold(Key.MouseLeft);
        Player.Step(2);

        // A drag of 120 pixels within one step turns the rifle by 20 degrees. Eight seconds after
        // the release it must be back to 7.5 degrees a second.
        Assert.Equal(
            20,
            TurnDuring(() =>
            {
                Player.MoveMouse(new(120, 0));
                Player.Step();
            }),
            tolerance: 0.1
        );
        Player.Release(Key.MouseLeft);
        Player.Wait(8);
        Assert.Equal(7.5, TurnDuring(() => Player.Wait(1)), tolerance: 0.1);

        float TurnDuring(Action action)
        {
            var before = turntable.Angles.Y;
            action();
            return Maths.TurnBetween(before, turntable.Angles.Y);
        }
    }

    /// <summary>
    /// The scope costs 1000. With 900 coins both clicks are refused; with 5000 the first succeeds
    /// and the second is refused, so 4000 remain. Buying does not fit the scope, and the chosen one
    /// stays 0.
    /// </summary>
    [Theory]
    [InlineData(900, 900, "Not enough coins")]
    [InlineData(5000, 4000, "You own this one already")]
    public void An_attachment_is_paid_for_once_and_a_refusal_shows_for_three_seconds(
        int coins,
        int left,
        string message
    )
    {
        OpenMenu(coins: coins);

        Click("SHOP", "ATTACHMENTS", "SCOPE", "Buy Marksman", "Buy Marksman");

        Assert.Equal((left, true, 0), (ClassicCoins, Player.Sees(message), PartKind.Scope.Chosen(1)));
        Player.Wait(3.1);
        Assert.False(Player.Sees(message));
    }

    [Fact]
    public void The_arrows_offer_what_is_not_owned_and_fit_what_is()
    {
        OpenMenu();
        // Only scope 4 is owned, so the first arrow meets a scope for sale: its button comes up
        // and nothing is fitted. Once the arrows reach scope 4, it is fitted at once and its zoom
        // figure of 0.8 is saved with it.
        PartKind.Scope.Grant(1, 4);

        Click("SHOP", "ATTACHMENTS", "SCOPE", "Next scope");
        Assert.Equal([false, true, false, false], Scopes.Select(button => button.CanBeWorked));
        Assert.Equal((true, 0), (Desk.purchase_It.IsShown, PartKind.Scope.Chosen(1)));

        Click("Next scope", "Next scope", "Next scope");
        Assert.Equal((4, 0.8f), (Store.GetInt("gun_1_scope"), Store.GetFloat("gun_1_Zoom")));
        Assert.DoesNotContain(Scopes, button => button.CanBeWorked);
    }

    [Theory]
    [InlineData(1, ClassicArmoury.SingleShot)]
    [InlineData(2, ClassicArmoury.SemiAutomatic)]
    public void Chosen_attachments_show_on_the_shops_gun_in_a_level(int gun, int rifle)
    {
        OpenMenu(coins: 20000, saved: (SavedKeys.ClassicRifleOwned(1), 1));
        Click("SHOP", "ATTACHMENTS");
        if (gun == 2)
            Click("Next gun", "Buy rifle");

        // A scope is bought with one click and fitted with a second on its name, whereas the
        // magazine is fitted by the arrow that reaches it.
        Click("SCOPE", "Buy Offset", "Offset", "MAGAZINE", "Buy Curved", "Next magazine", "TO THE LEVELS", "START");
        AwaitLevel();

        var carried = Gun.instance!.Object;
        Assert.Equal(Rifles.Classic[rifle].Name, carried.Name);
        // Single throws unless exactly one part of a slot is shown, so a part left on beside the
        // chosen one would fail here too. The muzzle was never touched and stays at 0.
        Assert.Equal(
            ["Scope 4", "Muzzle 0", "Magazine 2"],
            ((string[])["Scope", "Muzzle", "Magazine"]).Select(slot =>
                carried.Descendant(slot)!.Children.Single(part => part.IsShown).Name
            )
        );
    }

    /// <summary>
    /// The shop's zoom bar shows its scope's own figure, and a level zooms as far as the rifle's card in the gun scene
    /// says, whichever scope is fitted: no purchase makes a rifle worse.
    /// </summary>
    [Theory]
    [InlineData(1, null, 0.4f, 4)]
    [InlineData(1, "Offset", 0.8f, 4)]
    [InlineData(2, null, 0.6f, 6)]
    [InlineData(2, "Rangefinder", 0.2f, 6)]
    public void A_level_zooms_as_its_card_says_whichever_scope_the_shop_fitted(
        int gun,
        string? scope,
        float figure,
        int zoom
    )
    {
        OpenMenu(coins: 20000);
        Click("SHOP", "ATTACHMENTS");
        if (gun == 2)
            Click("Next gun", "Buy rifle");
        if (scope is not null)
            Click("SCOPE", $"Buy {scope}", scope);
        Player.Step(2);
        // The bar has to be read before the level starts, because the desk belongs to the menu's
        // scene.
        var bar = Desk.Zoom.Value;

        Click("TO THE LEVELS", "START");
        AwaitLevel();
        Player.Wait(1);
        Player.Tap(Key.MouseRight);
        for (var notch = 0; notch < 12; notch++)
            Player.Scroll(1);
        Player.Wait(1);

        Assert.Equal((figure, zoom), (bar, (int)Gun.instance!.slide.Value));
    }

    [Fact]
    public void With_another_flows_rifle_in_the_shared_key_the_shop_sells_and_fits_nothing()
    {
        OpenMenu(coins: 5000, saved: (SavedKeys.Gun, 6));
        Click("MISSION DESK");

        // The coins would cover the price of 1000, so an unchanged 5000 shows that the transaction
        // was refused on account of the rifle and not for want of money.
        Desk.Scope();
        Desk.scope_right();
        Desk.assign_price_tag(1000);
        Desk.Scope_2_transaction();

        Assert.Equal((5000, false), (ClassicCoins, Desk.purchase_It.IsShown));
    }

    [Fact]
    public void A_plain_display_shows_the_saved_rifle_and_on_request_its_saved_part()
    {
        OpenMenu(saved: [(SavedKeys.Gun, 1), ("gun_muzzle_1", 1)]);
        SceneObject[] rifles = [.. Enumerable.Range(0, 4).Select(_ => new SceneObject("Rifle").Hidden())];
        SceneObject[] muzzles = [new("Plain") { Tag = "muzzle" }, new("Brake") { Tag = "muzzle" }];
        var display = new SceneObject("Display").Add(new sniper_purchase { Gun = rifles });
        Player.Step();
        // The first step has shown the rifle. Hiding the muzzles now means that a visible one can
        // only come from Muzzle_m.
        Array.ForEach(muzzles, muzzle => muzzle.Hide());

        display.Muzzle_m();

        // Filtering both arrays together also proves that no other rifle or muzzle is shown.
        Assert.Equal([rifles[1], muzzles[1]], rifles.Concat(muzzles).Where(item => item.IsShown));
    }
}
