/*
 * Tests the rewards that depend on the clock: the daily bonus and the lucky wheel. Host.Now is
 * moved by hand and ComeBack reopens the hub, so waits of hours take no real time. The wheel is
 * made predictable by Aim, which turns it beforehand so that the next winding ends at a chosen
 * angle; it must be called while the wheel stands and before the spin is clicked. Prizes are then
 * checked in the wallets, in the save and on screen.
 */
using System.Globalization;

namespace Torvane.Tests.Game;

public sealed class TimedRewardTests : ChapterMenuTest
{
    private static SpinningRewardSystem Wheel => Scene.Find<SpinningRewardSystem>()!;
    private static string Countdown => Scene.Find<WheelOfFortune>()!.hrstime.Text;
    private static bool BonusWaits => Scene.Find<DailyBonus>()!.claimButton.IsShown;

    [Fact]
    public void Five_days_pay_the_five_slots_and_the_cycle_begins_again()
    {
        OpenHub();
        List<(int, int, int)> days = [];
        for (var day = 0; day < 6; day++)
        {
            Click("DAILY BONUS", "CLAIM", "OK");
            Assert.False(Offers("CLAIM"));
            days.Add((Cash, Gold, Scene.Find<DailyBonus>()!.checkmarks.Count(tick => tick.IsShown)));
            Click("CLOSE");
            Host.Now += TimeSpan.FromDays(1);
        }

        // Running totals: the days pay 1000, 2000 and 3000 cash, then 100 and 200 gold. The fifth
        // claim clears the ticks, and the sixth pays 1000 again.
        Assert.Equal([(1000, 0, 1), (3000, 0, 2), (6000, 0, 3), (6000, 100, 4), (6000, 300, 0), (7000, 300, 1)], days);
    }

    /// <summary>
    /// The free spin is back from 11 hours on and the bonus from 24. A clock set back by 40.5 hours
    /// must give neither, and the countdown then reads as it does at the start.
    /// </summary>
    [Theory]
    [InlineData(0, false, "11 : 59 : 60")]
    [InlineData(10.5, false, "1 : 29 : 60")]
    [InlineData(11, false, "SPIN NOW !!!")]
    [InlineData(23.9, false, "SPIN NOW !!!")]
    [InlineData(24, true, "SPIN NOW !!!")]
    [InlineData(25, true, "SPIN NOW !!!")]
    [InlineData(-40.5, false, "11 : 59 : 60")]
    public void The_waits_hold_when_the_clock_moves_either_way_and_the_culture_changes(
        double hours,
        bool bonus,
        string countdown
    )
    {
        var usual = CultureInfo.CurrentCulture;
        // The dates are saved under this unusual culture and read after the usual one is restored,
        // so a format that depends on the culture would fail here.
        CultureInfo.CurrentCulture = new("")
        {
            DateTimeFormat =
            {
                ShortDatePattern = "dd.MM.yyyy",
                DateSeparator = ".",
                TimeSeparator = "-",
                AMDesignator = "fm",
                PMDesignator = "em",
            },
        };
        try
        {
            OpenHub();
            Click("DAILY BONUS", "CLAIM", "OK", "CLOSE", "LUCKY WHEEL");
            ChapterMenuShots.SpinToPrize(Player, "SPIN FREE");
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        ComeBack(hours);

        Assert.Equal((bonus, countdown, hours >= 11), (BonusWaits, Countdown, WheelOfFortune.LetsSpin));
    }

    [Fact]
    public void Unreadable_dates_give_no_free_spin_and_are_mended_by_the_next_reward()
    {
        OpenHub(("first", 1), (SavedKeys.Gold, 200));
        Store.SetText("DailyBonus", "99/99/9999");
        Store.SetText("timeHr", "");
        // A hundred hours would be enough for a free spin if the saved time could be read.
        ComeBack(hours: 100);
        Assert.False(WheelOfFortune.LetsSpin);

        Click("DAILY BONUS", "CLAIM", "OK", "CLOSE", "LUCKY WHEEL");
        ChapterMenuShots.SpinToPrize(Player, "Paid spin");
        // Twelve hours are enough for the spin but not for the bonus, which shows that both dates
        // were written anew and can be read.
        ComeBack(hours: 12);

        Assert.Equal((false, true), (BonusWaits, WheelOfFortune.LetsSpin));
    }

    /// <summary>
    /// Energy stops at 10, so 9 + 2 and 10 + 1 both give 10. The blank sectors at 90 and 270 pay
    /// nothing and leave the spin free.
    /// </summary>
    [Theory]
    [InlineData(46, 0, "500 CASH", 500, 0, 0)]
    [InlineData(90, 0, null, 0, 0, 0)]
    [InlineData(136, 7, "2 ENERGY REWARD", 0, 0, 9)]
    [InlineData(136, 9, "2 ENERGY REWARD", 0, 0, 10)]
    [InlineData(180, 0, "15 GOLD", 0, 15, 0)]
    [InlineData(225, 0, "1500 CASH", 1500, 0, 0)]
    [InlineData(270, 0, null, 0, 0, 0)]
    [InlineData(315, 0, "45 GOLD", 0, 45, 0)]
    [InlineData(350, 10, "1 ENERGY REWARD", 0, 0, 10)]
    public void The_wheel_pays_what_is_drawn_under_its_pointer(
        float angle,
        int energy,
        string? text,
        int cash,
        int gold,
        int after
    )
    {
        OpenHub((SavedKeys.Energy, energy));
        Click("LUCKY WHEEL");
        Aim(angle);
        Click("SPIN FREE");
        Player.WaitUntil(() => !Wheel.spin, 12);

        Assert.Equal((cash, gold, after, text is null), (Cash, Gold, Energy, WheelOfFortune.LetsSpin));
        Assert.Equal(text, Wheel.CashReward_Panel.IsActive ? Wheel.rewardText.Text : null);
        // Positions in pixels are read next, so the widgets must be laid out at the wheel's final
        // angle first.
        Widgets.Arrange();
        // Y grows downwards, so the smallest is the topmost spoke. Its label must match the first
        // word of the reward text, such as 500, and a blank sector has no label.
        var uppermost = Wheel.Object.Children.MinBy(spoke => spoke.GetBelow<Picture>()!.Pixels.Centre.Y)!;
        Assert.Equal(text?.Split(' ')[0], uppermost.GetBelow<Label>()?.Text);
    }

    /// <summary>
    /// From 29 gold, a paid spin leaves 19. A free one that wins 15 gold gives 44, and one that
    /// wins 2 energy gives 7 + 2 = 9.
    /// </summary>
    [Theory]
    [InlineData("Paid spin", 46, 500, 19, 7)]
    [InlineData("SPIN FREE", 180, 0, 44, 7)]
    [InlineData("SPIN FREE", 136, 0, 29, 9)]
    [InlineData("Paid spin", 90, 0, 19, 7)]
    public void A_spin_saves_its_price_and_its_prize_together_as_it_starts_and_the_turning_is_only_a_show(
        string button,
        float angle,
        int cash,
        int gold,
        int energy
    )
    {
        // Collects the saves as the store hands them on, so the one made when the spin starts can
        // be examined.
        List<SaveData> handedOn = [];
        var store = new SavedStore(save: handedOn.Add);
        ChapterMenuShots.Regular(store, mission: 1, cash: 0, gold: 29, energy: 7);
        store.SetInt(SavedKeys.WheelSpun, 0);
        Launch(store, SceneNames.ChapterMenu);
        Click("LUCKY WHEEL");
        var clock = store.GetText(SavedKeys.WheelRewarded);
        // Moves the time on, so that a stamp written by the spin differs from the one read above.
        Host.Now += TimeSpan.FromHours(1);
        Aim(angle);
        Click(button);

        Assert.True(Wheel.spin);
        var started = handedOn.Last();
        int Saved(string key) => started.Int.GetValueOrDefault(key);
        Assert.Equal(
            (cash, gold, energy, button == "SPIN FREE" ? 1 : 0),
            (Saved(SavedKeys.Cash), Saved(SavedKeys.Gold), Saved(SavedKeys.Energy), Saved(SavedKeys.WheelSpun))
        );
        var prized = Wheel.Landing?.Prize is not null;
        // Only a prize renews the stamp; a blank leaves it as it was, and the next spin is free.
        Assert.Equal(prized, started.Text[SavedKeys.WheelRewarded] != clock);
        Assert.False(Wheel.CashReward_Panel.IsActive);
        string[] wallets = [SavedKeys.Cash, SavedKeys.Gold, SavedKeys.Energy];
        var price = button == "SPIN FREE" ? 0 : SpinningRewardSystem.SpinPrice;
        Player.Wait(1);
        // While the wheel turns the screen shows the price taken but not the prize, although the
        // save already holds both.
        Assert.Equal([0, 29 - price, 7], wallets.Select(SpinningRewardSystem.AsShown));
        Assert.Equal(("0", $"{29 - price}"), (ChapterHub.cash.Text, ChapterHub.gold.Text));

        Player.WaitUntil(() => !Wheel.spin, 12);
        Assert.Equal([cash, gold, energy], wallets.Select(SpinningRewardSystem.AsShown));
        Assert.Equal((cash, gold, energy), (Cash, Gold, Energy));
        Assert.Same(Wheel.Landing, Wheel.UnderPointer);
        Assert.Equal(prized, Wheel.CashReward_Panel.IsActive);
        Assert.Equal(!prized, WheelOfFortune.LetsSpin);
    }

    [Fact]
    public void Every_paid_spin_costs_once_and_pays_once_and_one_between_sectors_goes_on()
    {
        OpenHub((SavedKeys.Gold, 29));
        Click("LUCKY WHEEL");
        for (var spin = 1; spin <= 2; spin++)
        {
            var (cash, gold, energy) = (Cash, Gold, Energy);
            var firstWinding = Wheel.timer;
            // An angle of 10 lies between two sectors, so the first spin must go on past its first
            // winding. At 46 the second stops on a prize.
            Aim(spin == 1 ? 10 : 46);
            Click("Paid spin");
            // Further calls during a spin must neither charge again nor start another.
            Wheel.VipSpin();
            Wheel.SpinFunction();
            Assert.False(Offers("CLOSE"));
            Player.Wait(firstWinding + 0.5);
            Assert.Equal(spin == 1, Wheel.spin);
            Player.WaitUntil(() => !Wheel.spin, 12);
            // The prize has been paid by now, so this call must add nothing.
            Wheel.GiveReward();

            var prize = Wheel.UnderPointer?.Prize;
            if (prize is not null)
                Click("OK");
            int Won(string wallet) => prize?.Wallet == wallet ? prize.Amount : 0;
            Assert.Equal(
                (cash + Won(SavedKeys.Cash), gold - 10 + Won(SavedKeys.Gold), energy + Won(SavedKeys.Energy)),
                (Cash, Gold, Energy)
            );
        }
        Assert.Equal(0, Store.GetInt("first"));
        // Two spins leave 9 of the 29 gold, so a third is offered only if the first one won some.
        Assert.Equal(Gold >= 10, Offers("Paid spin"));
    }

    /// <summary>Turns the standing wheel so that its next winding ends at an angle.</summary>
    private static void Aim(float angle) =>
        Wheel.Object.LocalAngles = new(0, 0, angle - SpinningRewardSystem.Winding(Wheel.timer));
}
