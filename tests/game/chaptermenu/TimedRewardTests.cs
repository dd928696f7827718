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

        Assert.Equal([(1000, 0, 1), (3000, 0, 2), (6000, 0, 3), (6000, 100, 4), (6000, 300, 0), (7000, 300, 1)], days);
    }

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
        ComeBack(hours: 100);
        Assert.False(WheelOfFortune.LetsSpin);

        Click("DAILY BONUS", "CLAIM", "OK", "CLOSE", "LUCKY WHEEL");
        ChapterMenuShots.SpinToPrize(Player, "Paid spin");
        ComeBack(hours: 12);

        Assert.Equal((false, true), (BonusWaits, WheelOfFortune.LetsSpin));
    }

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
        Click("LUCKY WHEEL", "SPIN FREE");
        HoldUntilStopped(angle);

        Assert.Equal((cash, gold, after, text is null), (Cash, Gold, Energy, WheelOfFortune.LetsSpin));
        Assert.Equal(text, Wheel.CashReward_Panel.IsActive ? Wheel.rewardText.Text : null);
        Widgets.Arrange();
        var uppermost = Wheel.Object.Children.MinBy(spoke => spoke.GetBelow<Picture>()!.Pixels.Centre.Y)!;
        Assert.Equal(text?.Split(' ')[0], uppermost.GetBelow<Label>()?.Text);
    }

    [Fact]
    public void Every_paid_spin_costs_once_and_pays_once_and_one_between_sectors_goes_on()
    {
        OpenHub((SavedKeys.Gold, 29));
        Click("LUCKY WHEEL");
        for (var spin = 1; spin <= 2; spin++)
        {
            Click("Paid spin");
            Wheel.VipSpin();
            Wheel.SpinFunction();
            Assert.False(Offers("CLOSE"));
            Assert.False(Player.WaitFor(() => IsStoppedAt(10), 12));
            HoldUntilStopped(46);
            Wheel.GiveReward();
            Click("OK");
            Assert.Equal((500 * spin, 29 - 10 * spin, 0), (Cash, Gold, Store.GetInt("first")));
        }
        Assert.False(Offers("Paid spin"));
    }

    private static bool IsStoppedAt(float angle)
    {
        Wheel.Object.LocalAngles = new(0, 0, angle);
        return !Wheel.spin;
    }

    private void HoldUntilStopped(float angle) => Player.WaitUntil(() => IsStoppedAt(angle), 12);
}
