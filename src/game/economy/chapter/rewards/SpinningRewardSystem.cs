namespace Torvane.Game;

/// <summary>The turns of the wheel, in degrees, between which it rests on a prize or on a blank.</summary>
public sealed record WheelSector(float From, float To, Prize? Prize);

/// <summary>
/// The reward wheel, on the object that turns. Resting between two sectors, it spins on. Where a spin stops is known
/// when it starts, so its price and its prize are saved together then, and the turning wheel is only a show: no way
/// out of the game can take the price without the prize.
/// </summary>
public sealed class SpinningRewardSystem : Component
{
    public const int SpinPrice = 10;
    private const float DegreesPerSecondLeft = 1.5f;

    /// <summary>A wheel that rests between sectors so often in a row stops there, with nothing won.</summary>
    private const int MostWindings = 100;

    /// <summary>Seconds of spin left, or those of the next spin while the wheel stands.</summary>
    public float timer { get; private set; }

    /// <summary>The prize sector of the last spin on to a prize, from 1 to 6, or 0 before any.</summary>
    private int rewardIndex;

    /// <summary>The prize of the last spin has been credited. Each spin on to a prize clears it, so a paid spin pays too.</summary>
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

    /// <summary>The angles at which the windings still to come in this spin end: the wheel spins on after each but the last.</summary>
    private readonly Queue<float> rests = [];

    /// <summary>The seconds of the winding after each of those, the last being the next spin's first.</summary>
    private readonly Queue<float> windings = [];

    public required SceneObject CashReward_Panel { get; init; }
    public required Picture rewardImage { get; init; }
    public required Label rewardText { get; init; }
    public required Sprite cashRewardImage { get; init; }
    public required Sprite goldRewardImage { get; init; }
    public required Sprite energyRewardImage { get; init; }

    /// <summary>The wheel is turning.</summary>
    public bool spin { get; private set; }

    /// <summary>The sector on which the spin under way will stop, or the last one stopped on.</summary>
    public WheelSector? Landing { get; private set; }
    public bool CanSpinFree => !spin && WheelOfFortune.LetsSpin;
    public bool CanSpinForGold => !spin && Store.GetInt(SavedKeys.Gold) >= SpinPrice;

    /// <summary>
    /// What a turning wheel has credited already, which the wallets' counters hold back until it stops, so that they
    /// do not tell the prize before the wheel does.
    /// </summary>
    public static (string Wallet, int Amount) Unshown { get; private set; } = ("", 0);

    /// <summary>A wallet's balance as its counters show it.</summary>
    public static int AsShown(string wallet) => Store.GetInt(wallet) - (Unshown.Wallet == wallet ? Unshown.Amount : 0);

    /// <summary>The sector on which the wheel would rest if it stopped now.</summary>
    public WheelSector? UnderPointer => SectorAt(Object.LocalAngles.Z);

    /// <summary>The degrees that the wheel turns, slowing down, in a winding of so many seconds.</summary>
    public static float Winding(float seconds)
    {
        var degrees = 0f;
        while (seconds > 0)
        {
            seconds -= Clock.FixedDelta;
            degrees += seconds * DegreesPerSecondLeft;
        }
        return degrees;
    }

    public void SpinFunction()
    {
        if (!CanSpinFree)
            return;

        Store.SetInt(SavedKeys.WheelSpun, 1);
        Start();
    }

    public void VipSpin()
    {
        if (!CanSpinForGold)
            return;

        Store.AddInt(SavedKeys.Gold, -SpinPrice);
        Start();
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

        // The winding rests where it was foreseen to, whatever the turns have rounded.
        Object.LocalAngles = Object.LocalAngles with
        {
            Z = rests.Dequeue(),
        };
        timer = windings.Dequeue();
        if (rests.Count == 0)
            Stop();
    }

    private static WheelSector? SectorAt(float angle)
    {
        foreach (var sector in Sectors)
        {
            if (angle > sector.From && angle < sector.To)
                return sector;
        }
        return null;
    }

    private void WindUp() => timer = NewWinding();

    private int NewWinding() => Chance.Whole(4, 12);

    /// <summary>Foresees where the wheel will stop, and credits the prize there with the price, in this frame.</summary>
    private void Start()
    {
        spin = true;
        rests.Clear();
        windings.Clear();
        var (angle, seconds) = (Object.LocalAngles.Z, timer);
        do
        {
            angle = (angle + Winding(seconds)) % 360;
            seconds = NewWinding();
            rests.Enqueue(angle);
            windings.Enqueue(seconds);
            Landing = SectorAt(angle);
        } while (Landing is null && rests.Count < MostWindings);

        if (Landing?.Prize is not { } prize)
            return;

        (rewardIndex, re) = (Array.IndexOf(Prizes, prize) + 1, false);
        SavedDates.SaveNow(SavedKeys.WheelRewarded);
        var before = Store.GetInt(prize.Wallet);
        GiveReward();
        Unshown = (prize.Wallet, Store.GetInt(prize.Wallet) - before);
    }

    protected override void OnRemove() => Unshown = ("", 0);

    private void Stop()
    {
        spin = false;
        Unshown = ("", 0);
        if (Landing?.Prize is not { } prize)
            return;

        WheelOfFortune.LetsSpin = false;
        CashReward_Panel.Show();
        rewardImage.Sprite = prize.Wallet switch
        {
            SavedKeys.Cash => cashRewardImage,
            SavedKeys.Gold => goldRewardImage,
            _ => energyRewardImage,
        };
        rewardText.Text = prize.Text;
    }
}
