/*
 * Drives the campaign's rifle with simulated mouse and key input and checks the shots, reloads,
 * zoom, sway, breath and view limits that follow. A test builds a FiringRange, often with a
 * callback that writes a gun and its upgrades to the save, and calls Begin before it touches the
 * player. Results are then read from static instances such as Gun and FPSController, and from what
 * the scene displays. Because those instances are shared, the sway test reads one rifle's figures
 * before it begins the next level.
 */
using System.Globalization;

namespace Torvane.Tests.Game;

public sealed class RifleTests
{
    /// <summary>
    /// Looked up afresh on each use, so it follows the current instance; using a member before a
    /// level has set one would throw.
    /// </summary>
    private static Gun Rifle => Gun.instance!;
    private static level_loading Magazine => level_loading.instance!;

    /// <summary>The HUD's count of the presses that fire before the reload.</summary>
    private static string ShotsLeft =>
        string.Join(' ', Scene.Find("Shots left")!.AllBelow<Label>().Select(label => label.Text));

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 1, 3)]
    [InlineData(0, 3, 4)]
    [InlineData(5, 0, 4)]
    public void Every_press_that_the_HUD_counts_fires_and_the_reload_shows_on_the_trigger_as_it_begins(
        int gun,
        int upgrade,
        int size
    )
    {
        var range = new FiringRange(
            [Tags.Target],
            saved: store =>
            {
                FiringRange.Equip(store, gun);
                store.SetInt(SavedKeys.GunMagazine, upgrade);
            }
        ).Begin();

        // Three magazines' worth of shots, so the count and the flag are also checked after a
        // refill.
        for (var shot = 1; shot <= 3 * size; shot++)
        {
            // With a size of 3, shots 1, 2 and 3 give 3, 2 and 1 left, and shot 4 starts again at
            // 3.
            var left = size - (shot - 1) % size;
            // The flag is true while the rifle can fire and false during a reload, so this waits
            // out the reload that the previous magazine's last shot began.
            range.Player.WaitUntil(() => Magazine.ReloadFlag, what: "the refill");
            Assert.Equal(left == 1 ? "1 SHOT, THEN RELOAD" : $"{left} SHOTS, THEN RELOAD", ShotsLeft);

            range.ShootSky();
            Assert.Equal(shot, Rifle.bullets_fired);
            Assert.Equal(shot % size != 0, Magazine.ReloadFlag);
            if (left > 1)
                continue;

            // Only the shot that empties the magazine gets here. Nothing waits between that shot
            // and these checks, so the counter, the hidden fire button and the reload sign must
            // all have changed by the time ShootSky returns.
            Assert.Equal("0 RELOADING", ShotsLeft);
            Assert.Equal(
                (false, true),
                (Scene.Find<FPSInputControllerNew>()!.FireButton.Object.IsActive, Scene.Find("Reloading") is not null)
            );
        }
    }

    [Fact]
    public void The_reload_key_refills_the_rifle_and_the_HUD_together()
    {
        var range = new FiringRange([Tags.Target]).Begin();
        range.ShootSky();
        range.Player.Wait(1);

        range.Player.Tap(Key.R);
        Assert.True(range.Player.Sees("RELOADING"));
        range.ShootSky();
        range.ShootSky();

        // One shot before the key and two after it make three. The lowered flag shows that the
        // third emptied the magazine, so the key had restored the round already spent.
        Assert.Equal((3, false), (Rifle.bullets_fired, Magazine.ReloadFlag));
    }

    /// <summary>A record of -1 stands for a save from before the campaign kept one.</summary>
    [Theory]
    [InlineData(3, -1, 0, 0)]
    [InlineData(2, -1, 2, 2)]
    [InlineData(1, 4, 4, 4)]
    [InlineData(5, 5, 0, 0)]
    public void A_level_holds_only_a_rifle_that_the_campaign_owns_and_last_equipped(
        int shared,
        int record,
        int owned,
        int held
    )
    {
        new FiringRange(
            [Tags.Target],
            saved: store =>
            {
                store.SetInt(SavedKeys.Gun, shared);
                // For -1 the key is left unwritten, so the level meets a missing record and falls
                // back on the shared gun if that is owned. With shared 1 and record 4, the record
                // wins; with 5 in both but nothing owned, rifle 0 is held.
                if (record >= 0)
                    store.SetInt(SavedKeys.CampaignGun, record);
                // The ownership keys start at rifle 1, hence the index one lower; rifle 0 has no
                // key here and is held without one.
                if (owned > 0)
                    store.SetInt(SavedKeys.CampaignRiflesOwned[owned - 1], 1);
            }
        ).Begin();

        Assert.Equal(Rifles.Campaign[held].Name, Rifle.Name);
    }

    /// <summary>Past the tutorial the wheel stops where the carousel's card says the rifle's zoom ends.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 0)]
    public void The_wheel_stops_at_the_zoom_on_the_rifles_card(int gun, int scope)
    {
        var player = new FiringRange(
            [Tags.Target],
            saved: store =>
            {
                FiringRange.Equip(store, gun);
                store.SetInt(SavedKeys.GunScope, scope);
            }
        ).Begin().Player;
        // StatsOf is given the gun but not the scope, so a scope upgrade can reach the card only
        // by way of the save. The card is therefore read after the level has begun.
        var card = RifleCatalogue.StatsOf(gun)[2].Text;

        player.Tap(Key.MouseRight);
        for (var notch = 0; notch < 12; notch++)
            player.Scroll(1);
        player.Wait(1);

        // The cast drops the fraction of the slide's value, and lower case makes a card's "8X"
        // match "8x".
        Assert.Equal(card.ToLowerInvariant(), $"{(int)Rifle.slide.Value}x");
        Assert.True(player.Sees(card.ToLowerInvariant()));
    }

    /// <summary>
    /// In the carousel's order, and the first rifle with each magazine: the steadier a card says the rifle is, the less
    /// the scope sways with it in hand, and the same figure sways the same.
    /// </summary>
    [Fact]
    public void The_rifle_in_hand_sways_as_the_stability_on_its_card_says()
    {
        (int Gun, int Magazine)[] cards =
        [
            (0, 0),
            (0, 1),
            (0, 2),
            (0, 3),
            (1, 0),
            (2, 0),
            (3, 0),
            (4, 0),
            (5, 0),
            (6, 0),
        ];
        // ToList runs the levels here, once and in order. Left lazy, the query would begin all ten
        // again for each pass over it below.
        var held = cards
            .Select(card =>
            {
                new FiringRange(
                    [Tags.Target],
                    saved: store =>
                    {
                        FiringRange.Equip(store, card.Gun);
                        store.SetInt(SavedKeys.GunMagazine, card.Magazine);
                    }
                ).Begin();
                // The invariant culture keeps a decimal point readable on a machine whose locale
                // writes a comma.
                var figure = float.Parse(RifleCatalogue.StatsOf(card.Gun)[3].Text, CultureInfo.InvariantCulture);
                var look = FPSController.instance!;
                return (Card: card, Figure: figure, Sway: look.noiseX, Both: look.noiseX == look.noiseY);
            })
            .ToList();

        Assert.All(held, rifle => Assert.True(rifle.Both));
        foreach (var steadier in held)
        {
            foreach (var other in held.Where(other => other.Figure < steadier.Figure))
                Assert.True(steadier.Sway < other.Sway, $"{steadier.Card} sways no less than {other.Card}");
            // This includes the rifle itself; what matters is that two rifles with equal figures
            // have exactly equal sway, with no tolerance.
            foreach (var same in held.Where(same => same.Figure == steadier.Figure))
                Assert.Equal(steadier.Sway, same.Sway);
        }
    }

    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(6, 0, 3)]
    [InlineData(6, 2, 7)]
    [InlineData(6, 6, 5)]
    public void The_wheel_zooms_as_far_as_the_rifle_reaches_and_the_right_button_returns_there(
        int level,
        int gun,
        int reach
    )
    {
        var player = new FiringRange([Tags.Target], level, saved: store => FiringRange.Equip(store, gun))
            .Begin()
            .Player;
        player.Tap(Key.MouseRight);
        for (var notch = 0; notch < 9; notch++)
            player.Scroll(1);
        // This click leaves the scope and the next one enters it again, so the reach checked below
        // is a zoom that was remembered, not one just scrolled to.
        player.Tap(Key.MouseRight);
        Assert.False(Rifle.Zooming);

        player.Tap(Key.MouseRight);
        player.Wait(2);

        Assert.Equal((true, reach), (Rifle.Zooming, (int)Rifle.slide.Value));
        // Size over distance times focal length gives pixels: a head 0.24 m wide at 100 m covers
        // 14 of them once the focal length is about 5,834.
        Assert.True(0.24f / 100 * Camera.Main!.FocalLength >= 14, "A head at 100 m is too small.");
    }

    [Fact]
    public void A_full_breath_slows_the_game_until_it_is_spent_and_cannot_be_held_again_at_once()
    {
        var player = new FiringRange([Tags.Target]).Begin().Player;
        player.Tap(Key.MouseRight);

        player.Tap(Key.Shift);
        player.Wait(4.5);
        Assert.Equal(0.5f, Time.Scale);
        // The breath still holds at 4.5 and is spent by 5.5. The tap that follows must leave time
        // at full speed, which shows that a new breath needs a rest first.
        player.Wait(1);
        player.Tap(Key.Shift);
        Assert.Equal(1, Time.Scale);

        player.Wait(20);
        player.Tap(Key.Shift);
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void The_view_stops_at_the_levels_limit_and_comes_back_at_once()
    {
        var player = new FiringRange([Tags.Target]).Begin().Player;

        player.MoveMouse(new(5000, 0));
        player.Wait(2);
        Assert.Equal(50, Camera.Main!.Object.Forward.Yaw, 0.1);
        // A hundred units turn the view 10 degrees, so the 5,000 above asked for 500. Had the
        // excess past 50 been stored, this small move back would not have shown.
        player.MoveMouse(new(-100, 0));
        player.Wait(2);

        Assert.Equal(40, Camera.Main.Object.Forward.Yaw, 0.1);
    }

    [Fact]
    public void The_tutorial_gives_the_zoom_then_the_look_then_the_trigger()
    {
        var range = new FiringRange([Tags.Target], level: 0).Begin();
        var (player, look) = (range.Player, FPSController.instance!);
        var yaw = look.rotationX;
        player.WaitUntil(() => player.Sees("Right-click"));
        // Until the scope has been used, moving the mouse must not turn the view.
        player.MoveMouse(new(300, 0));
        player.Step(10);
        Assert.Equal(yaw, look.rotationX);

        player.Tap(Key.MouseRight);
        player.WaitUntil(() => player.Sees("Move the mouse"));
        player.Tap(Key.MouseLeft);
        Assert.Equal(0, Rifle.bullets_fired);

        // Turns left a little each frame until the fire button shows, then holds still but keeps
        // stepping until the prompt is seen. The bound of -20 ends the search if the turn goes
        // that far without it.
        while (!player.Sees("Left-click") && look.rotationX > -20)
        {
            player.MoveMouse(new(Rifle.FireButton.IsShown ? 0 : -3, 0));
            player.Step();
        }
        range.ShootBody(0);

        Assert.Equal("CONGRATS!", range.AwaitResult());
        Assert.True(Progress.IsReturningPlayer && Progress.HasWonTutorial);
    }
}
