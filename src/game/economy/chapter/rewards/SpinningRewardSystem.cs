namespace Torvane.Game;

/// <summary>The turns of the wheel, in degrees, between which it rests on a prize or on a blank.</summary>
public sealed record WheelSector(float From, float To, Prize? Prize);

/// <summary>The reward wheel, on the object that turns. Resting between two sectors, it spins on.</summary>
public sealed class SpinningRewardSystem : Component
{
    public const int SpinPrice = 10;
    private const float DegreesPerSecondLeft = 1.5f;

    /// <summary>Seconds of spin left.</summary>
    private float timer;

    /// <summary>The prize sector on which the wheel stopped last, from 1 to 6, or 0 before any.</summary>
    private int rewardIndex;

    /// <summary>The prize of the last stop has been credited. Each stop on a prize clears it, so a paid spin pays too.</summary>
    private bool re;

    /// <summary>An angle reads back below 360, so the last sector's far side pays nothing.</summary>
    public static IReadOnlyList<WheelSector> Sectors { get; } =
    [
        new(24.032f, 68.227f, new("SMALL CASH REWARD", 500, SavedKeys.Cash)),
        new(69.957f, 113.516f, null),
        new(115, 157.73f, new("TWO ENERGY REWARD", 2, SavedKeys.Energy)),
        new(159.35f, 201.92f, new("BIG GOLD REWARD", 15, SavedKeys.Gold)),
        new(203.62f, 245.72f, new("BIG CASH REWARD", 1500, SavedKeys.Cash)),
        new(247.85f, 290.327f, null),
        new(292.87f, 336.11f, new("SMALL GOLD REWARD", 45, SavedKeys.Gold)),
        new(338.66f, 381.99f, new("ONE ENERGY REWARD", 1, SavedKeys.Energy)),
    ];

    /// <summary>The prizes of the sectors, by their numbers from 1.</summary>
    private static readonly Prize[] Prizes = [.. Sectors.Select(sector => sector.Prize).OfType<Prize>()];

    public required SceneObject CashReward_Panel { get; init; }
    public required Picture rewardImage { get; init; }
    public required Label rewardText { get; init; }
    public required Sprite cashRewardImage { get; init; }
    public required Sprite goldRewardImage { get; init; }
    public required Sprite energyRewardImage { get; init; }

    /// <summary>The wheel is turning.</summary>
    public bool spin { get; private set; }
    public bool CanSpinFree => !spin && WheelOfFortune.LetsSpin;
    public bool CanSpinForGold => !spin && Store.GetInt(SavedKeys.Gold) >= SpinPrice;

    /// <summary>The sector on which the wheel would rest if it stopped now.</summary>
    public WheelSector? UnderPointer
    {
        get
        {
            var angle = Object.LocalAngles.Z;
            for (var i = 0; i < Sectors.Count; i++)
            {
                if (angle > Sectors[i].From && angle < Sectors[i].To)
                    return Sectors[i];
            }
            return null;
        }
    }

    public void SpinFunction()
    {
        if (!CanSpinFree)
            return;

        spin = true;
        Store.SetInt(SavedKeys.WheelSpun, 1);
    }

    public void VipSpin()
    {
        if (!CanSpinForGold)
            return;

        spin = true;
        Store.AddInt(SavedKeys.Gold, -SpinPrice);
    }

    /// <summary>Credits the prize of the latest stop, once.</summary>
    public void GiveReward()
    {
        if (re || rewardIndex == 0)
            return;

        var prize = Prizes[rewardIndex - 1];
        rewardText.Text = prize.Text;
        prize.Credit();
        re = true;
    }

    protected override void OnStart()
    {
        (rewardIndex, re) = (0, false);
        WindUp();
    }

    protected override void OnFixedStep()
    {
        if (!spin)
            return;

        if (timer > 0)
        {
            timer -= Clock.FixedDelta;
            Object.Turn(0, 0, timer * DegreesPerSecondLeft);
            return;
        }

        if (UnderPointer is { } resting)
            Stop(resting.Prize);
        WindUp();
    }

    private void WindUp() => timer = Chance.Whole(4, 12);

    private void Stop(Prize? prize)
    {
        spin = false;
        if (prize is null)
            return;

        (rewardIndex, re) = (Array.IndexOf(Prizes, prize) + 1, false);
        SavedDates.SaveNow(SavedKeys.WheelRewarded);
        WheelOfFortune.LetsSpin = false;
        CashReward_Panel.Show();
        rewardImage.Sprite = prize.Wallet switch
        {
            SavedKeys.Cash => cashRewardImage,
            SavedKeys.Gold => goldRewardImage,
            _ => energyRewardImage,
        };
        GiveReward();
    }
}
